namespace Creakhouse.Game.Text;

/// <summary>The languages of the text table and every cell they hold (for the font build and its checks).</summary>
public static class TextTableLanguages
{
    /// <summary>English first, then the languages that overwrite some of its slots.</summary>
    public static IReadOnlyList<string> Names => VariblesGlobalText.Languages;

    /// <summary>Every slot's text in every language. The slots hold what they held before when this returns.</summary>
    public static List<(string Language, string Slot, string Text)> AllCells()
    {
        var fields = GameStateSnapshot.TextSlotFields();
        var saved = fields.Select(f => f.GetValue(null)).ToArray();
        var cells = new List<(string, string, string)>();
        try
        {
            foreach (var language in Names)
            {
                VariblesGlobalText.Fill(language);
                foreach (var (slot, text) in GameStateSnapshot.TextSlots()) cells.Add((language, slot, text));
            }
        }
        finally
        {
            for (var i = 0; i < fields.Length; i++) fields[i].SetValue(null, saved[i]);
        }
        return cells;
    }
}
