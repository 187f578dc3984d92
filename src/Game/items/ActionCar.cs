using Creakhouse.Game.Flow;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Items;

/// <summary>
/// The old car in the garage: fit both front wheels, pour in petrol, and start it with the car key in
/// hand to drive off and end the chapter. Each tap does at most one fitting or pouring (the hand empties)
/// and then says what is still missing.
/// </summary>
public sealed class ActionCar : TapRule
{
    public const string LeftWheelName = "NormalCar1_FrontLeftWheel";
    public const string RightWheelName = "NormalCar1_FrontRightWheel";

    public SceneObject? NormalCar1_FrontLeftWheel;
    public SceneObject? NormalCar1_FrontRightWheel;

    protected override void Created()
    {
        NormalCar1_FrontLeftWheel = Find(LeftWheelName);
        NormalCar1_FrontRightWheel = Find(RightWheelName);
        NormalCar1_FrontLeftWheel?.SetActive(false);
        NormalCar1_FrontRightWheel?.SetActive(false);
        VariblesGlobal.carKoleso = 0;
        VariblesGlobal.carBenzin = 0;
    }

    public void TakeObject()
    {
        if (VariblesGlobal.SelectObject == "wheel1") Fit(NormalCar1_FrontLeftWheel);
        if (VariblesGlobal.SelectObject == "wheel2") Fit(NormalCar1_FrontRightWheel);
        if (VariblesGlobal.SelectObject == "jerrycan")
        {
            VariblesGlobal.carBenzin++;
            VariblesGlobal.SelectObject = "";
            SoundComplete();
        }
        if (VariblesGlobal.carKoleso <= 1) MessageBox.Show(Scene, VariblesGlobalText.Text5);
        else if (VariblesGlobal.carBenzin == 0) MessageBox.Show(Scene, VariblesGlobalText.Text6);
        else if (VariblesGlobal.SelectObject != "keycar") MessageBox.Show(Scene, VariblesGlobalText.Text7);
        else Escape();
    }

    public void SoundComplete() => Instantiate("Sound/SoundComplete");

    protected override void TapCompleted() => TakeObject();

    private void Fit(SceneObject? wheel)
    {
        wheel?.SetActive(true);
        VariblesGlobal.carKoleso++;
        VariblesGlobal.SelectObject = "";
        SoundComplete();
    }

    private void Escape()
    {
        if (VariblesGlobal.Level <= 1)
        {
            VariblesGlobal.Level = 1;
            SaveLoadG.SaveData();
        }
        LoadingOverlay.Show(Scene);
        SoundComplete();
        VariblesGlobal.Achievement1 = 1;
        SaveLoadG.SaveData();
        Runtime.LoadScene("final");
    }
}
