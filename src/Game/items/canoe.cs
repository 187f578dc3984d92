using Creakhouse.Game.Flow;

namespace Creakhouse.Game.Items;

/// <summary>The canoe on the shore: with the paddle in hand the player sails away and chapter 2 ends by boat.</summary>
public sealed class canoe : TapRule
{
    /// <summary>Kept for the scenes that set it; the canoe does not use it.</summary>
    public SceneObject? set_ladderLong;

    protected override float Range => 4f;
    protected override bool PressCondition() => VariblesGlobal.SelectObject == "canoePaddle";
    protected override string? RefusalMessage => VariblesGlobalText.Text46;

    public void TakeObject()
    {
        VariblesGlobal.Achievement3 = 1;
        if (VariblesGlobal.Level <= 2) VariblesGlobal.Level = 2;
        SaveLoadG.SaveData();
        VariblesGlobal.game2_Final = 0;
        LoadingOverlay.Show(Scene);
        SoundComplete();
        Runtime.LoadScene("final2");
    }

    public void SoundComplete() => Instantiate("Sound/SoundComplete");

    protected override void TapCompleted() => TakeObject();
}
