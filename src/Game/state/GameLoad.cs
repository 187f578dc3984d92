using System.Globalization;
using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;

namespace Creakhouse.Game.State;

/// <summary>
/// Starts a level run in a chapter scene: resets the per-level state, writes a new door code onto the code
/// plate, puts the keys, the screwdriver, the wire cutters and a wheel on one of their spawn markers each,
/// shows the mode icon and sets the pursuers' kick. In chapter 2 the dog barks twice in every 50 s.
/// </summary>
public sealed class GameLoad : Behaviour
{
    private const string Chapter2 = "game2";
    private const string DogVoice = "sound/soundDogVoice";

    // Spawn-marker tag and the item moved onto one of its markers, in this order.
    private static readonly (string Tag, string Item)[] Placements =
    [
        ("GreenKey", "gm_KeyGreen"),
        ("RedKey", "gm_KeyRed"),
        ("SpawnScrewdriver", "gm_screwdriver"),
        ("Kusachki", "gm_kusachki"),
        ("SpawnWheel", "gm_wheel1"),
    ];

    /// <summary>The markers of the row being placed.</summary>
    public List<SceneObject> respawns = new();
    public int SelectSpawn;
    public Scene? sceneName;
    /// <summary>0 nothing played in this cycle, 1 first bark, 2 second bark.</summary>
    public int StateSoundDog;
    /// <summary>Seconds since the current bark cycle began.</summary>
    public float TimeAll;

    private bool InChapter2 => sceneName?.Name == Chapter2;

    protected override void Create()
    {
        ResetLevelRun();
        StateSoundDog = 0;
        TimeAll = 0f;
        sceneName = Scene;
        VariblesGlobal.ShowADinter = true;

        if (InChapter2) RecordMeat();
        else Destroy(Find("PanelBlock"));

        RestartCamera();
        WriteDoorCode();
        foreach (var (tag, item) in Placements) PlaceItem(tag, item);
        ShowModeIcon();
    }

    protected override void Tick()
    {
        TimeAll += Time.DeltaTime;
        if (TimeAll > 15f && StateSoundDog == 0 && InChapter2)
        {
            StateSoundDog = 1;
            Bark();
        }
        if (TimeAll > 38f && StateSoundDog == 1 && InChapter2)
        {
            StateSoundDog = 2;
            Bark();
        }
        if (TimeAll > 50f)
        {
            StateSoundDog = 0;
            TimeAll = 0f;
        }
    }

    /// <summary>A whole number with min ≤ n &lt; max from a generator seeded from the clock for this one draw.</summary>
    public int RandomNumber(int min, int max) => Random.CreateClockSeeded().Range(min, max);

    private static void ResetLevelRun()
    {
        VariblesGlobal.PlayerHide = 0;
        VariblesGlobal.Death = 0;
        VariblesGlobal.Ammo = 0;
        VariblesGlobal.BankaEnergy = 0;
        VariblesGlobal.EnergySpeed = 0f;
        VariblesGlobal.game2_OpenDoor = 0;
        VariblesGlobal.game2_PosGrandPA = 0;
        VariblesGlobal.Wrench = 0;
        VariblesGlobal.Wrench2 = 0;
        VariblesGlobal.Wrench3 = 0;
        VariblesGlobal.Wrench4 = 0;
        VariblesGlobal.carKluch = 0;
        VariblesGlobal.game2_Gvozdi = 0;
        VariblesGlobal.carKoleso = 0;
        VariblesGlobal.carBenzin = 0;
        VariblesGlobal.PauseGame = false;
        VariblesGlobal.SelectObject = "";
        VariblesGlobal.SelectObjectOld = "";
    }

    private void RecordMeat()
    {
        if (Required("gm_meat") is { } meat) VariblesGlobal.game2_meatCoor = meat.Transform.Position;
    }

    // Switching the player's camera off and on again makes it the one that renders from the first frame.
    private void RestartCamera()
    {
        if (Required("CameraFPS")?.Get<Camera>() is not { } camera) return;
        camera.Enabled = false;
        camera.Enabled = true;
    }

    private void WriteDoorCode()
    {
        var code = RandomNumber(1001, 9999).ToString(CultureInfo.InvariantCulture);
        VariblesGlobal.CODEnumberGenerate = code;
        if (Required("textcode")?.Get<Text3D>() is { } plate) plate.Text = code;
    }

    // A tag without markers, or a missing item, skips this row only; the markers go in any case.
    private void PlaceItem(string tag, string itemName)
    {
        respawns.Clear();
        Scene.FindAllWithTag(tag, respawns);
        if (respawns.Count == 0)
        {
            Log.Warning($"GameLoad: no spawn point tagged '{tag}' in '{Scene.Name}'; '{itemName}' stays where it is");
            return;
        }
        SelectSpawn = Random.Range(0, respawns.Count);
        if (Required(itemName) is { } item) item.Transform.Position = respawns[SelectSpawn].Transform.Position;
        foreach (var marker in respawns) Destroy(marker);
    }

    private void ShowModeIcon()
    {
        var mode = VariblesGlobal.GameMode;
        if (mode == 0) AttachIcon("UI/icoGhost", "icoGhost");
        if (mode == 2) AttachIcon("UI/icoDevil", "icoDevil");
        if (mode == 3) AttachIcon("UI/IcoChick", "IcoChick");
        if (VariblesGlobal.GameMode == 2) VariblesGlobal.SpeedKick = 750f;
        if (VariblesGlobal.GameMode == 3) VariblesGlobal.SpeedKick = 250f;
    }

    private void AttachIcon(string resource, string name)
    {
        if (Required("Canvas") is not { } canvas) return;
        if (Instantiate(resource) is not { } icon) return;
        icon.Name = name;
        // The icon keeps its place relative to its anchors (a corner of the screen), whatever the canvas size.
        var rect = icon.Get<RectTransform>();
        var anchored = rect?.AnchoredPosition ?? Vector2.Zero;
        icon.Transform.SetParent(canvas.Transform, keepWorld: false);
        if (rect != null) rect.AnchoredPosition = anchored;
    }

    private void Bark()
    {
        if (Required("DogGrandPa") is { } dog) Instantiate(DogVoice, dog.Transform.Position, Quaternion.Identity);
    }

    private SceneObject? Required(string name)
    {
        var found = Find(name);
        if (found == null) Log.Warning($"GameLoad: '{Scene.Name}' has no object '{name}'; that step is skipped");
        return found;
    }
}
