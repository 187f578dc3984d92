namespace Creakhouse.Engine.Scenes;

/// <summary>The build list: scene names in build order, each with the code that builds it.</summary>
public sealed class SceneCatalog
{
    private readonly List<(string Name, Action<Scene> Build)> _scenes = new();

    public int Count => _scenes.Count;
    public IEnumerable<string> Names => _scenes.Select(s => s.Name);

    /// <summary>Adds or replaces a scene; a new one goes to the end of the build list.</summary>
    public void Register(string name, Action<Scene> build)
    {
        var i = IndexOf(name);
        if (i >= 0) _scenes[i] = (name, build);
        else _scenes.Add((name, build));
    }

    public int IndexOf(string name) => _scenes.FindIndex(s => s.Name == name);

    public string? NameAt(int index) => index >= 0 && index < _scenes.Count ? _scenes[index].Name : null;

    internal Action<Scene>? BuilderOf(string name)
    {
        var i = IndexOf(name);
        return i < 0 ? null : _scenes[i].Build;
    }
}
