using Creakhouse.Engine.Physics;

namespace Creakhouse.Game.Items;

/// <summary>A flap that swings about x, silently. A pursuer bumping into it toggles it, also shut again.</summary>
public sealed class DoorV2 : TapRule
{
    public bool Lock;
    public bool Open;
    public float Angle;
    public float AngleX;

    protected override float Range => 4f;
    protected override bool PressCondition() => !Lock;
    protected override bool ReleaseCondition() => !Lock;

    protected override void Created() => AngleX = Transform.LocalEulerAngles.X;

    public void OpenClose()
    {
        Open = !Open;
        Swing.AboutX(Transform, Open ? AngleX + Angle : AngleX);
    }

    protected override void TapCompleted() => OpenClose();

    protected override void Collided(Collision collision)
    {
        if (collision.Object.Tag == "Bot") OpenClose();
    }
}
