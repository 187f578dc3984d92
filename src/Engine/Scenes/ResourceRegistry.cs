namespace Creakhouse.Engine.Scenes;

/// <summary>
/// Resources by path ("UI/infobox", "Sound/SoundPut", "bullet", …): factories that build an object
/// hierarchy into a scene and return its root.
/// </summary>
public sealed class ResourceRegistry
{
    private readonly Dictionary<string, Func<Scene, SceneObject>> _factories = new(StringComparer.Ordinal);

    public IEnumerable<string> Paths => _factories.Keys;

    public void Register(string path, Func<Scene, SceneObject> factory) => _factories[path] = factory;

    public bool Contains(string path) => _factories.ContainsKey(path);

    internal bool TryGet(string path, out Func<Scene, SceneObject> factory) =>
        _factories.TryGetValue(path, out factory!);
}
