using System.Reflection;

namespace Creakhouse.Game.State;

/// <summary>What the state dump shows of the shared record and of the text slots, field by field in declaration order.</summary>
public static class GameStateSnapshot
{
    /// <summary>Every field of <see cref="VariblesGlobal"/> with its current value.</summary>
    public static IEnumerable<(string Name, object? Value)> GameStateFields()
    {
        foreach (var f in PublicStaticFields(typeof(VariblesGlobal))) yield return (f.Name, f.GetValue(null));
    }

    /// <summary>Every text slot of <see cref="VariblesGlobalText"/> (Text1 … Text61, NO_translate1, NO_translate2) with its text.</summary>
    public static IEnumerable<(string Name, string Value)> TextSlots()
    {
        foreach (var f in TextSlotFields()) yield return (f.Name, (string?)f.GetValue(null) ?? "");
    }

    internal static FieldInfo[] TextSlotFields() =>
        PublicStaticFields(typeof(VariblesGlobalText)).Where(f => f.FieldType == typeof(string)).ToArray();

    /// <summary>The public static fields of a type in the order they are declared.</summary>
    internal static FieldInfo[] PublicStaticFields(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly)
            .Where(f => !f.IsLiteral && !f.IsInitOnly)
            .OrderBy(f => f.MetadataToken)
            .ToArray();
}
