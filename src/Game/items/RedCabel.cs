namespace Creakhouse.Game.Items;

/// <summary>
/// The red power cable, cut with the wire cutters. In chapter 1 it powers the garage camera; in chapter 2
/// the door under power, whose green lamp "CodeDoorGreen" lights once the cable is cut.
/// </summary>
public sealed class RedCabel : TapRule
{
    public SceneObject? CodeDoorGreen;
    public string sceneName = "";

    protected override bool PressCondition() => VariblesGlobal.SelectObject == "Kusachki";

    protected override void Created()
    {
        sceneName = Scene.Name;
        if (sceneName != "game2") return;
        CodeDoorGreen = Find("CodeDoorGreen");
        CodeDoorGreen?.SetActive(false);
    }

    public void TakeObject()
    {
        if (sceneName == "game") VariblesGlobal.Camera01 = 1;
        else if (sceneName == "game2")
        {
            VariblesGlobal.game2_OpenDoor = 1;
            Instantiate("sound/SoundElectricalReset");
            CodeDoorGreen?.SetActive(true);
        }
        Destroy(Object);
    }

    protected override void TapCompleted() => TakeObject();
}
