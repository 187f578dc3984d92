namespace Creakhouse.Game.Menus;

/// <summary>A scene object that a screen needs is not in the scene (or not active).</summary>
public sealed class MissingSceneObjectException(string name) : Exception($"scene object '{name}' is missing")
{
    public string ObjectName { get; } = name;
}
