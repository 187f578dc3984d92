namespace Creakhouse.Engine.Scenes;

/// <summary>
/// Marks a static method <c>void Build(Scene scene)</c> that builds a scene of the game.
/// <see cref="BuildIndex"/> places it in the build list (lower first; unplaced scenes follow by name).
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneBuilderAttribute(string name) : Attribute
{
    public string Name { get; } = name;
    public int BuildIndex { get; set; } = int.MaxValue;
}

/// <summary>Marks a static method <c>SceneObject Make(Scene scene)</c> that builds the resource at a path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class ResourceAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
