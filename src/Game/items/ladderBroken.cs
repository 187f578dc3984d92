namespace Creakhouse.Game.Items;

/// <summary>The broken ladder: hammer in hand and the nails in the pocket mend it.</summary>
public sealed class ladderBroken : ToolObstacle
{
    /// <summary>The mended ladder "ladderLong811u82", hidden until the repair.</summary>
    public SceneObject? set_ladderLong;

    protected override string NeededItem => "Molotok";
    protected override bool PressCondition() => base.PressCondition() && VariblesGlobal.game2_Gvozdi > 0;
    protected override string? RefusalMessage => VariblesGlobalText.Text44;

    protected override void Created()
    {
        set_ladderLong = Find("ladderLong811u82");
        set_ladderLong?.SetActive(false);
    }

    public override void TakeObject()
    {
        Instantiate("Sound/SoundComplete");
        set_ladderLong?.SetActive(true);
        Destroy(Object);
    }
}
