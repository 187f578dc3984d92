using Creakhouse.Engine.Physics;
using Creakhouse.Game.Flow;
using Creakhouse.Game.Items;

namespace Creakhouse.Game.Chapters;

/// <summary>Across the bridge: the chapter is won on foot; the progress is saved and the walk's ending plays.</summary>
public sealed class Game2FinishMost : Behaviour
{
    public SceneObject? Player;

    protected override void Create()
    {
        Player = Find("FPSController");
        OwnLook.Hide(Object);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (other.Object.Tag != "Player") return;
        VariblesGlobal.Achievement2 = 1;
        if (VariblesGlobal.Level <= 2) VariblesGlobal.Level = 2;
        SaveLoadG.SaveData();
        VariblesGlobal.game2_Final = 1;
        LoadingOverlay.Show(Scene);
        Instantiate("Sound/SoundComplete");
        Runtime.LoadScene("final2");
    }
}
