using System.Numerics;
using System.Reflection;

namespace Creakhouse.Game.State;

/// <summary>
/// The game's shared state: every behaviour reads and writes these fields directly. They live for the
/// whole run of the application; the level set-up resets the per-level ones, the progress file keeps
/// <see cref="Sensitivity"/>, <see cref="Level"/> and the four achievements.
/// </summary>
public static class VariblesGlobal
{
    public static bool MouseLookControll = true;
    public static float Sensitivity = 0.4f;
    public static float SpeedKick = 350f;
    /// <summary>0 Ghost, 1 Classic, 2 Hard, 3 Easy.</summary>
    public static int GameMode = 1;
    public static int Level = 0;
    public static int MainMenuLoadCols = 0;
    /// <summary>Language name picked in the language panel; empty: the device language.</summary>
    public static string SelectLanguage = "";
    /// <summary>0 nothing pending, 1 drop requested, 2 the previous item falls.</summary>
    public static int ActionDropDown = 0;
    public static int Ammo = 0;
    public static float bankaEnergyTime = 0f;
    public static int BankaEnergy = 0;
    public static float EnergySpeed = 0f;
    public static float BankaEnergyTime = 0f;
    public static string CODEnumber = "";
    public static string CODEnumberGenerate = "";
    public static string CODEnumberGenerateOpen = "CLOSE";
    /// <summary>The item in hand; empty: an empty hand.</summary>
    public static string SelectObject = "";
    public static string SelectObjectOld = "";
    public static int Wrench = 0;
    public static int Wrench2 = 0;
    public static int Wrench3 = 0;
    public static int Wrench4 = 0;
    public static int Camera01 = 0;
    public static string infoboxText = "Test";
    public static int tCanvasBlood = 0;
    public static int tCanvasUpDown = 0;
    public static int PlayerHide = 0;
    public static int PaSee = 0;
    public static int MaSee = 0;
    public static int DogSee = 0;
    public static int PartPistol = 0;
    public static int Death = 0;
    public static bool PositionUP = false;
    public static int carKoleso = 0;
    public static int carBenzin = 0;
    public static int carKluch = 0;
    public static int game2_Gvozdi = 0;
    public static bool PauseGame = false;
    // The advertising identifiers of this build (no behaviour reads them; the stand-in ad service needs none).
    public static string ADapp = "creakhouse-app";
    public static string ADbanner = "creakhouse-banner";
    public static string ADinter = "creakhouse-interstitial";
    public static string ADrewad = "creakhouse-rewarded";
    public static int AdmobNPA = 0;
    public static bool ShowADinter = false;
    public static bool ShowADinterClosed = false;
    public static bool ShowADrewad = false;
    public static bool ShowADrewadClosed = false;
    public static bool PresentWaitADrewad = false;
    public static string LoadScene = "";
    public static bool LoadSceneBool = false;
    public static int ADcounter = 0;
    public static int ADrewadShowed = 0;
    public static int game2_OpenDoor = 0;
    public static int game2_PosGrandPA = 0;
    public static int game2_Final = 0;
    public static Vector3 game2_meatCoor = Vector3.Zero;
    public static int BadEndDog1 = 0;
    public static int BadEndNumber = 0;
    public static int Achievement1 = 0;
    public static int Achievement2 = 0;
    public static int Achievement3 = 0;
    public static int Achievement4 = 0;

    // Taken right after the initialisers above ran, so tests can start from a fresh run of the application.
    private static readonly (FieldInfo Field, object? Value)[] InitialValues =
        GameStateSnapshot.PublicStaticFields(typeof(VariblesGlobal)).Select(f => (f, f.GetValue(null))).ToArray();

    /// <summary>Tests only: puts every field back to its value at the start of the application.</summary>
    internal static void ResetToInitialValuesForTests()
    {
        foreach (var (field, value) in InitialValues) field.SetValue(null, value);
    }
}
