using Creakhouse.Game.Items;
using Creakhouse.Game.Menus;
using Creakhouse.Game.Pursuers;

namespace Creakhouse.Game.Player;

/// <summary>
/// What a tap on an object would do, in words for the prompt under the crosshair: the pick-up it takes, the
/// obstacle it clears with the tool in hand, or, when the press would be refused, what is missing.
/// </summary>
public static class TapPrompts
{
    /// <summary>The "take" phrase of each item name a pick-up puts in hand.</summary>
    private static readonly Dictionary<string, HudText> Takes = new(StringComparer.Ordinal)
    {
        ["Axe"] = HudText.TakeAxe, ["Crowbar"] = HudText.TakeCrowbar, ["KeyDark"] = HudText.TakeDarkKey,
        ["KeyGreen"] = HudText.TakeGreenKey, ["KeyRed"] = HudText.TakeRedKey, ["Knife"] = HudText.TakeKnife,
        ["Kusachki"] = HudText.TakeCutters, ["Molotok"] = HudText.TakeHammer, ["Saw"] = HudText.TakeSaw,
        ["Screwdriver"] = HudText.TakeScrewdriver, ["wrench01"] = HudText.TakeSpanner, ["Code"] = HudText.TakeTablet,
        ["map"] = HudText.TakeMap, ["keycar"] = HudText.TakeCarKey, ["canoePaddle"] = HudText.TakePaddle,
        ["wheel1"] = HudText.TakeWheel, ["wheel2"] = HudText.TakeWheel, ["jerrycan"] = HudText.TakePetrol,
        ["meat"] = HudText.TakeMeat, ["Wood"] = HudText.TakeBoard,
    };

    /// <summary>What the lock of an ordinary door asks for, by the key that opens it.</summary>
    private static readonly Dictionary<string, HudText> LockedFor = new(StringComparer.Ordinal)
    {
        ["KeyDark"] = HudText.LockedNeedsDarkKey, ["KeyGreen"] = HudText.LockedNeedsGreenKey, ["KeyRed"] = HudText.LockedNeedsRedKey,
    };

    /// <summary>The "take" phrase of an item name, or null for a name no pick-up gives.</summary>
    public static HudText? TakePhrase(string itemName) => Takes.TryGetValue(itemName, out var t) ? t : null;

    /// <summary>The prompt for a tap on <paramref name="target"/> now, or null when a tap there does nothing worth saying.</summary>
    public static TapPrompt? For(SceneObject target)
    {
        if (target.Get<RadioAchiv>() is { } radio)
            return TapPrompt.Act(radio.AudioSource1 is { Volume: > 0f } ? HudText.RadioOff : HudText.RadioOn);
        var rule = target.Get<TapRule>();
        return rule == null ? null : For(rule);
    }

    public static TapPrompt? For(TapRule rule)
    {
        var refused = rule.WouldRefuse;
        TapPrompt Tool(HudText act, HudText lacks) => refused ? TapPrompt.Lacks(lacks) : TapPrompt.Act(act);
        return rule switch
        {
            PickUp p => TakePhrase(p.Item) is { } take ? TapPrompt.Act(take) : null,
            PartPistol => TapPrompt.Act(HudText.TakeGunPart),
            Battery => TapPrompt.Act(HudText.TakeBattery),
            BankaEnergy => TapPrompt.Act(HudText.TakeDrink),
            Pistol => TapPrompt.Act(HudText.TakeStunGun),
            Gvozi => TapPrompt.Act(HudText.TakeNails),
            ladder => TapPrompt.Act(HudText.ClimbLadder),
            ActionBox => Tool(HudText.BreakCrate, HudText.NeedsTool),
            ActionBochka => Tool(HudText.BreakBarrel, HudText.NeedsTool),
            WallBreak => Tool(HudText.BreakWall, HudText.NeedsHammer),
            Wood => Tool(HudText.SawBoard, HudText.NeedsSaw),
            ScrewStep => Tool(HudText.UndoScrew, HudText.NeedsSpanner),
            meatbig => Tool(HudText.CutMeat, HudText.NeedsKnife),
            ActionWood => Tool(HudText.LayBoard, HudText.NeedsBoard),
            ladderBroken => Tool(HudText.RepairLadder, HudText.NeedsHammerAndNails),
            RedCabel => Tool(HudText.CutCable, HudText.NeedsCutters),
            DoorReshetka => Tool(HudText.ForceGrate, HudText.NeedsCrowbar),
            DoorSafe safe => Tool(safe.Open ? HudText.CloseSafe : HudText.BreakSafe, HudText.NeedsScrewdriver),
            canoe => Tool(HudText.SailAway, HudText.NeedsPaddle),
            CameraHide => Tool(HudText.Hide, HudText.CannotHideSeen),
            Door door => DoorPrompt(door),
            DoorGame2 door => refused ? TapPrompt.Lacks(HudText.UnderPower) : TapPrompt.Act(door.Open ? HudText.CloseDoor : HudText.OpenDoor),
            DoorCode door => VariblesGlobal.CODEnumberGenerateOpen == "OPEN"
                ? TapPrompt.Act(door.Open ? HudText.CloseDoor : HudText.OpenDoor)
                : TapPrompt.Lacks(HudText.LockedNeedsCode),
            DoorV2 flap => refused ? TapPrompt.Lacks(HudText.Locked) : TapPrompt.Act(flap.Open ? HudText.CloseDoor : HudText.OpenDoor),
            CODE key => TapPrompt.Act(HudText.PressKey, key.NameB),
            ActionCar => CarPrompt(),
            warbench bench => bench.State == 1 ? null
                : TapPrompt.Act(VariblesGlobal.PartPistol > 1 ? HudText.AssembleStunGun : HudText.UseWorkbench),
            _ => null,
        };
    }

    private static TapPrompt DoorPrompt(Door door)
    {
        if (!door.Lock) return TapPrompt.Act(door.Open ? HudText.CloseDoor : HudText.OpenDoor);
        if (VariblesGlobal.SelectObject == door.LockNameKey) return TapPrompt.Act(HudText.UnlockDoor);
        return TapPrompt.Lacks(LockedFor.TryGetValue(door.LockNameKey, out var t) ? t : HudText.Locked);
    }

    /// <summary>The car does one thing per tap, in the order its tap handles them.</summary>
    private static TapPrompt CarPrompt() => VariblesGlobal.SelectObject switch
    {
        "wheel1" or "wheel2" => TapPrompt.Act(HudText.FitWheel),
        "jerrycan" => TapPrompt.Act(HudText.PourPetrol),
        "keycar" when VariblesGlobal.carKoleso > 1 && VariblesGlobal.carBenzin > 0 => TapPrompt.Act(HudText.StartCar),
        _ => TapPrompt.Act(HudText.LookAtCar),
    };
}
