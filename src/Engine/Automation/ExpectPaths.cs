/*
 * Resolves dotted paths from a script to text, looking at the running game afresh on each call.
 * Read picks a source by the first part and the number of parts, and hands over to one helper per
 * source. Any other path of two or more parts is taken as a class name and a member, which is read
 * from a live behaviour or as a static. Values found by reflection and object positions are
 * formatted by AutomationValues, so the text suits its Compare.
 */
using System.Reflection;
using System.Text.Json;

namespace Creakhouse.Engine.Automation;

/// <summary>
/// Reads the value at an expectation path of a script (<c>scene</c>, <c>globals.FIELD</c>, <c>texts.SLOT</c>,
/// <c>save.KEY</c>, <c>object.NAME.active|drawn|x|y|z|text</c>, <c>CLASS.FIELD</c>, <c>log</c>) as text. An unknown
/// path or a missing object throws <see cref="KeyNotFoundException"/> with what is missing.
/// </summary>
public sealed class ExpectPaths(Runtime runtime, AutomationHooks hooks)
{
    /// <summary>The current value at an expectation path, as text.</summary>
    public string Read(string path)
    {
        var parts = path.Split('.');
        // A reserved word with the wrong number of parts matches no case and falls through:
        // "texts.A.B" is then looked up as a class named "texts", and "globals" alone is an
        // unknown path.
        switch (parts[0])
        {
            case "scene" when parts.Length == 1: return runtime.Scene.Name;
            case "log" when parts.Length == 1: return string.Join("\n", runtime.Log.Recent);
            case "globals" when parts.Length >= 2: return StaticValue(hooks.GlobalsType, parts, "the game state");
            case "texts" when parts.Length == 2: return StaticValue(hooks.TextsType, parts, "the text table");
            case "save" when parts.Length == 2: return SaveValue(parts[1]);
            case "object" when parts.Length == 3: return ObjectValue(parts[1], parts[2]);
            // Object names may contain dots, so only the last part is the property:
            // "object.Door.Left.x" asks for x of "Door.Left".
            case "object" when parts.Length > 3: return ObjectValue(string.Join('.', parts[1..^1]), parts[^1]);
        }
        if (parts.Length >= 2) return ClassValue(parts);
        throw new KeyNotFoundException($"unknown path '{path}'");
    }

    private static string StaticValue(Type? type, string[] parts, string what)
    {
        // A type that was not set in the hooks gives the same error as a missing field.
        var field = type?.GetField(parts[1], BindingFlags.Public | BindingFlags.Static)
                    ?? throw new KeyNotFoundException($"{what} has no field '{parts[1]}'");
        var v = field.GetValue(null);
        // Parts after the field pick vector components, as in "globals.FIELD.x"; on any other
        // value they throw.
        for (var i = 2; i < parts.Length; i++) v = AutomationValues.Component(v, parts[i]);
        return AutomationValues.Format(v);
    }

    private string SaveValue(string key)
    {
        var file = hooks.SaveFilePath?.Invoke(runtime);
        // No hook, a null path and a missing file all count as having no save.
        if (file == null || !File.Exists(file)) throw new KeyNotFoundException("there is no save file");
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(file));
            if (doc.RootElement.ValueKind != JsonValueKind.Object || !doc.RootElement.TryGetProperty(key, out var v))
                throw new KeyNotFoundException($"the save file has no key '{key}'");
            // Strings come back without quotes or escapes; everything else keeps its spelling in
            // the file, so 1.50 reads as "1.50" and an object as its JSON text.
            return v.ValueKind == JsonValueKind.String ? v.GetString() ?? "" : v.GetRawText();
        }
        catch (JsonException) { throw new KeyNotFoundException("the save file is not JSON"); }
    }

    private string ObjectValue(string name, string what)
    {
        var obj = runtime.Scene.Find(name) ?? runtime.Scene.FindIncludingInactive(name);
        // Answered before the null test below: a missing object reads as "false" here, while every
        // other property of it throws.
        if (what == "active") return obj is { ActiveInHierarchy: true } ? "true" : "false";
        if (obj == null) throw new KeyNotFoundException($"no object '{name}'");
        // Drawn: on screen as far as the scene goes (active, with its picture or text switched on).
        if (what == "drawn")
            return obj.ActiveInHierarchy && (obj.Get<UI.UiImage>() is { Enabled: true } || obj.Get<UI.UiLabel>() is { Enabled: true }) ? "true" : "false";
        if (what == "text")
            return obj.Get<UI.UiLabel>()?.Text ?? throw new KeyNotFoundException($"'{name}' shows no text");
        var p = obj.Transform.Position;
        return what switch
        {
            "x" => AutomationValues.Format(p.X),
            "y" => AutomationValues.Format(p.Y),
            "z" => AutomationValues.Format(p.Z),
            _ => throw new KeyNotFoundException($"objects have active, drawn, x, y, z and text, not '{what}'"),
        };
    }

    private string ClassValue(string[] parts)
    {
        var type = FindType(parts[0]) ?? throw new KeyNotFoundException($"unknown path '{string.Join('.', parts)}'");
        // This may be null. Static members can still be read then, and the error below tells a
        // missing behaviour from a missing member.
        var instance = FirstActiveBehaviour(parts[0]);
        if (!AutomationValues.TryReadMember(type, instance, parts[1], out var v))
            throw new KeyNotFoundException(instance == null
                ? $"no active {parts[0]} and no static field '{parts[1]}'"
                : $"{parts[0]} has no field '{parts[1]}'");
        for (var i = 2; i < parts.Length; i++) v = AutomationValues.Component(v, parts[i]);
        return AutomationValues.Format(v);
    }

    private Type? FindType(string className)
    {
        // Matches the short name without its namespace. The assemblies from the hooks are searched
        // before the engine's own, and the first match wins.
        foreach (var asm in hooks.BehaviourAssemblies.Append(typeof(Runtime).Assembly))
            foreach (var t in asm.GetTypes())
                if (t.Name == className) return t;
        return null;
    }

    /// <summary>The first live behaviour of that class in the scene (for <c>CLASS.FIELD</c> and <c>call CLASS.METHOD</c>).</summary>
    public Behaviour? FirstActiveBehaviour(string className)
    {
        // Takes the first match in scene order. The name must be that of the object's own class,
        // so a behaviour derived from the named class does not count.
        foreach (var o in runtime.Scene.Objects)
        {
            if (!o.ActiveInHierarchy) continue;
            foreach (var comp in o.Components)
                if (comp is Behaviour { IsActiveAndEnabled: true } b && b.GetType().Name == className) return b;
        }
        return null;
    }
}
