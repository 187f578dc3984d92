using System.Numerics;

namespace Creakhouse.Game.Items;

/// <summary>
/// One key of the keypad. The pad keeps the last four keys typed; when they spell the level's code the
/// lamp turns green and the code door opens from then on. There is no clear key and no limit on attempts.
/// </summary>
public sealed class CODE : TapRule
{
    /// <summary>How far an accepted press pushes the key in.</summary>
    public const float Travel = 0.015f;

    public string NameB = "";
    public float PositionX;
    public bool ActivateCode;
    public SceneObject? CodeColorRed;
    public SceneObject? CodeColorGreen;

    protected override void Created()
    {
        PositionX = Transform.LocalPosition.X;
        CodeColorRed = Find("CodeColorRed");
        CodeColorGreen = Find("CodeColorGreen");
        if (CodeColorGreen != null) OwnLook.Hide(CodeColorGreen);
    }

    protected override void PressAccepted() => SetX(PositionX + Travel);

    protected override void Released()
    {
        // Held too long: the key springs back and types nothing. Walked away: it stays pushed in.
        if (Time.Time - clickTime > TapWindow + 1e-4f)
        {
            SetX(PositionX);
            return;
        }
        if (!PlayerInReach) return;
        SetX(PositionX);
        TakeObject();
    }

    protected override void TapCompleted() => TakeObject();

    public void TakeObject()
    {
        if (!ActivateCode)
        {
            var typed = VariblesGlobal.CODEnumber + NameB;
            VariblesGlobal.CODEnumber = typed.Length > 4 ? typed[^4..] : typed;
            if (VariblesGlobal.CODEnumber == VariblesGlobal.CODEnumberGenerate)
            {
                ActivateCode = true;
                if (CodeColorRed != null) OwnLook.Hide(CodeColorRed);
                if (CodeColorGreen != null) OwnLook.Show(CodeColorGreen);
                VariblesGlobal.CODEnumberGenerateOpen = "OPEN";
                Instantiate("Sound/openCode", Transform.Position, Quaternion.Identity);
            }
        }
        Instantiate("Sound/soundBeep", Transform.Position, Quaternion.Identity);
    }

    private void SetX(float x)
    {
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
    }
}
