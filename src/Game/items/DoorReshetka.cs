using System.Numerics;
using Creakhouse.Engine.Physics;

namespace Creakhouse.Game.Items;

/// <summary>
/// The grate: the crowbar levers it open once. It tips by its angle, drops 0.62 m and stops blocking and
/// taking taps (its collider is off).
/// </summary>
public sealed class DoorReshetka : TapRule
{
    public const float Drop = 0.62f;

    public bool Open;
    public float Angle;
    public float AngleX;

    protected override float Range => 4f;
    protected override bool PressCondition() => VariblesGlobal.SelectObject == "Crowbar";
    protected override string? RefusalMessage => VariblesGlobalText.Text20;
    protected override bool ReleaseCondition() => VariblesGlobal.SelectObject == "Crowbar";

    protected override void Created() => AngleX = Transform.LocalEulerAngles.X;

    public void OpenClose()
    {
        Open = !Open;
        if (Open)
        {
            Swing.AboutX(Transform, AngleX + Angle);
            Transform.Position -= new Vector3(0f, Drop, 0f);
            var box = Object.Get<BoxCollider>();
            if (box != null) box.Enabled = false;
        }
        else Swing.AboutX(Transform, AngleX);
        Instantiate("Sound/OpenMetal", Transform.Position, Quaternion.Identity);
    }

    protected override void TapCompleted() => OpenClose();
}
