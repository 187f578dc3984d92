namespace Creakhouse.Game.Player;

/// <summary>What the notes call each item the hand can hold.</summary>
public static class ItemWords
{
    private static readonly Dictionary<string, HudText> Nouns = new(StringComparer.Ordinal)
    {
        ["Axe"] = HudText.ItemAxe, ["Crowbar"] = HudText.ItemCrowbar, ["KeyDark"] = HudText.ItemDarkKey,
        ["KeyGreen"] = HudText.ItemGreenKey, ["KeyRed"] = HudText.ItemRedKey, ["Knife"] = HudText.ItemKnife,
        ["Kusachki"] = HudText.ItemCutters, ["Molotok"] = HudText.ItemHammer, ["Saw"] = HudText.ItemSaw,
        ["Screwdriver"] = HudText.ItemScrewdriver, ["wrench01"] = HudText.ItemSpanner, ["Code"] = HudText.ItemTablet,
        ["map"] = HudText.ItemMap, ["keycar"] = HudText.ItemCarKey, ["canoePaddle"] = HudText.ItemPaddle,
        ["wheel1"] = HudText.ItemWheel, ["wheel2"] = HudText.ItemWheel, ["jerrycan"] = HudText.ItemPetrol,
        ["meat"] = HudText.ItemMeat, ["Wood"] = HudText.ItemBoard, ["Pistol"] = HudText.ItemStunGun,
    };

    /// <summary>The item's name in the current language, or null for a name no item has.</summary>
    public static string? NounOf(string itemName) => Nouns.TryGetValue(itemName, out var t) ? HudTexts.Get(t) : null;
}
