using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Items;

/// <summary>
/// The fire icon: each press sends an electric bolt along the view. The gun holds ten charges when the
/// icon first shows; batteries add more. Hidden in a cabinet the gun does not fire.
/// </summary>
// After the player body, which hides the icon at its creation: the charges are loaded when it first shows.
[RunOrder(100)]
public sealed class IcoShoot : Behaviour
{
    public const int FullCharge = 10;
    public const float LaunchForce = 1300f;

    public SceneObject? PlayerC;
    public SceneObject? BulletPos;

    protected override void Create()
    {
        PlayerC = Find("FirstPersonCharacter");
        BulletPos = Find("BulletPos");
        VariblesGlobal.Ammo = FullCharge;
    }

    public void Shoot()
    {
        if (VariblesGlobal.PlayerHide == 1) return;
        if (VariblesGlobal.Ammo < 1)
        {
            MessageBox.Show(Scene, VariblesGlobalText.Text1);
            return;
        }
        VariblesGlobal.Ammo--;
        CountLabel.Show(Find("IcoBulletText"), VariblesGlobal.Ammo);
        if (BulletPos == null || PlayerC == null) return;
        var bolt = Instantiate("bullet", BulletPos.Transform.Position, PlayerC.Transform.Rotation);
        bolt?.Get<RigidBody>()?.AddForce(PlayerC.Transform.Forward * LaunchForce);
        Instantiate("Sound/electricsound", Transform.Position, Quaternion.Identity);
    }
}
