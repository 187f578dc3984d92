using System.Globalization;
using Creakhouse.Engine.Animation;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Player;

/// <summary>
/// The player's body as the player sees it: every frame it turns the item name in hand into exactly one
/// hand model in its pose, lets the previous item fall back into the level when the hand changes, shows
/// the icons that go with the item, hides the blood overlay and the crouch toggle when they do not
/// belong, and runs the energy drink's timer.
/// </summary>
public sealed class MeHuman : Behaviour
{
    /// <summary>The energy drink gives extra speed only while more than this many seconds are left.</summary>
    public const float DrinkFadeSeconds = 2f;
    public const float DrinkSpeedBonus = 2f;

    public SceneObject? FPSimpulse;
    public SceneObject? Player;
    public SceneObject? MyHand;
    public SceneObject? IcoShoot;
    public SceneObject? IcoDropDown;
    public SceneObject? IcoBullet;
    public SceneObject? CanvasBlood;
    public SceneObject? icoDownUp;

    /// <summary>The hand models by name, as found at creation.</summary>
    public readonly Dictionary<string, SceneObject?> HandModels = new(StringComparer.Ordinal);
    /// <summary>The ground items by name; an absent or inactive one stays null (the board is looked up again).</summary>
    public readonly Dictionary<string, SceneObject?> GroundItems = new(StringComparer.Ordinal);

    /// <summary>The hand pose last selected; null until the first, empty after a drop.</summary>
    public string? AnimT2;
    /// <summary>The item handled in the current frame.</summary>
    public string TMP_selectObject = "";

    protected override void Create()
    {
        FPSimpulse = Find("FPSimpulse");
        Player = Find("FPSController");
        MyHand = Find("FPSHand2");
        foreach (var name in HeldItems.HandModels) HandModels[name] = Find(name);
        MyHand!.SetActive(false);
        foreach (var name in HeldItems.HandModels) HandModels[name]!.SetActive(false);
        foreach (var name in HeldItems.GroundItems) GroundItems[name] = Find(name);
        SetAnimate(HeldItems.PosePistol);
        IcoShoot = Find("IcoShoot");
        IcoShoot!.SetActive(false);
        IcoDropDown = Find("IcoDropDown");
        IcoDropDown!.SetActive(false);
        IcoBullet = Find("IcoBullet");
        IcoBullet!.SetActive(false);
        CanvasBlood = Find("CanvasBlood");
        icoDownUp = Find("icoDownUp");
    }

    /// <summary>Selects a hand pose; the same pose twice in a row changes nothing.</summary>
    public void SetAnimate(string name)
    {
        if (name == AnimT2) return;
        AnimT2 = name;
        var animator = MyHand!.Get<Animator>()!;
        foreach (var pose in HeldItems.Poses) animator.SetBool(pose, false);
        animator.SetBool(name, true);
    }

    protected override void Tick()
    {
        if (VariblesGlobal.tCanvasBlood != 1) CanvasBlood!.SetActive(false);
        // In the shaft the player cannot stand; in a hiding place the leave button stands where the toggle was.
        icoDownUp!.SetActive(VariblesGlobal.tCanvasUpDown == 0 && VariblesGlobal.PlayerHide == 0);
        RunEnergyDrink();
        var handled = DetectChange();
        TMP_selectObject = handled;
        var row = HeldItems.Find(handled);
        if (row == null) EmptyHand();
        else Handle(row);
    }

    private void RunEnergyDrink()
    {
        if (VariblesGlobal.BankaEnergyTime <= 0f) return;
        VariblesGlobal.BankaEnergyTime -= Time.DeltaTime;
        VariblesGlobal.EnergySpeed = VariblesGlobal.BankaEnergyTime > DrinkFadeSeconds ? DrinkSpeedBonus : 0f;
    }

    // The frame that notices a new item still handles the old one, with a drop pending, so the old
    // item falls before the new one is shown.
    private string DetectChange()
    {
        if (VariblesGlobal.SelectObjectOld == VariblesGlobal.SelectObject) return VariblesGlobal.SelectObject;
        if (VariblesGlobal.SelectObjectOld.Length > 0) Instantiate(PlayerSounds.PutDown);
        VariblesGlobal.ActionDropDown = 2;
        var old = VariblesGlobal.SelectObjectOld;
        VariblesGlobal.SelectObjectOld = VariblesGlobal.SelectObject;
        return old;
    }

    private void Handle(HeldItem row)
    {
        var ground = GroundItems.GetValueOrDefault(row.GroundItem);
        if (row.Name == "Wood")
        {
            ground ??= GroundItems[row.GroundItem] = Find(row.GroundItem);
            ground?.SetActive(false);
        }
        else if (row.Name == "meat") ground?.SetActive(false);

        var model = HandModels.GetValueOrDefault(row.HandModel);
        IcoDropDown!.SetActive(true);
        // The hand hangs from the player's own camera: seen from inside a cabinet it would float in the room.
        MyHand!.SetActive(VariblesGlobal.PlayerHide == 0);
        model!.SetActive(true);
        SetAnimate(row.Pose);

        ShowExtras(row.Name, ground);

        if (IsUsedUp(row.Name))
        {
            IcoDropDown.SetActive(false);
            VariblesGlobal.ActionDropDown = 0;
            MyHand.SetActive(false);
            model.SetActive(false);
            VariblesGlobal.SelectObject = "";
            AnimT2 = "";
            return;
        }
        if (VariblesGlobal.ActionDropDown < 1) return;

        if (row.Name == "Pistol") IcoBullet!.SetActive(false);
        IcoDropDown.SetActive(false);
        if (row.Name == "Pistol") IcoShoot!.SetActive(false);
        VariblesGlobal.ActionDropDown = 0;
        MyHand.SetActive(false);
        model.SetActive(false);
        // A ground item missing from the scene cannot fall back; the hand still empties.
        if (ground != null)
        {
            ground.SetActive(true);
            ground.Transform.Position = FPSimpulse!.Transform.Position + row.DropOffset;
        }
        AnimT2 = "";
    }

    private void ShowExtras(string item, SceneObject? ground)
    {
        switch (item)
        {
            case "Code":
                Find("FPS_textcode")!.Get<Text3D>()!.Text = VariblesGlobal.CODEnumberGenerate;
                break;
            case "Pistol":
                IcoShoot!.SetActive(true);
                IcoBullet!.SetActive(true);
                Find("IcoBulletText")!.Get<UiLabel>()!.Text = VariblesGlobal.Ammo.ToString(CultureInfo.InvariantCulture);
                break;
            case "meat":
                if (ground != null) ground.Transform.Position = VariblesGlobal.game2_meatCoor;
                break;
        }
    }

    private bool IsUsedUp(string item) => item switch
    {
        "Wood" => Find("set_wood") != null,
        "wheel1" => Find("NormalCar1_FrontLeftWheel") != null,
        "wheel2" => Find("NormalCar1_FrontRightWheel") != null,
        "jerrycan" => VariblesGlobal.carBenzin != 0,
        _ => false,
    };

    private void EmptyHand()
    {
        MyHand!.SetActive(false);
        IcoDropDown!.SetActive(false);
        VariblesGlobal.ActionDropDown = 0;
        AnimT2 = "";
    }
}
