using System.Numerics;

namespace Creakhouse.Game.Items;

/// <summary>The safe's door: the screwdriver forces it. Opening turns it and slides it 1.34 m along x; closing undoes both.</summary>
public sealed class DoorSafe : TapRule
{
    public const float Slide = 1.34f;

    public bool Lock;
    public bool Open;
    public float Angle;
    public float AngleY;

    protected override float Range => 4f;
    protected override bool PressCondition() => VariblesGlobal.SelectObject == "Screwdriver";
    protected override string? RefusalMessage => VariblesGlobalText.Text12;

    protected override void Created() => AngleY = Transform.LocalEulerAngles.Y;

    public void OpenClose()
    {
        Open = !Open;
        Swing.AboutY(Transform, Open ? AngleY + Angle : AngleY);
        Transform.Position += new Vector3(Open ? Slide : -Slide, 0f, 0f);
        Instantiate("Sound/safeclick", Transform.Position, Quaternion.Identity);
    }

    protected override void TapCompleted() => OpenClose();
}
