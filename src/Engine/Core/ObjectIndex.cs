/*
 * Files each object under its current name and tag, in lists that keep filing order, so a look-up
 * scans only objects sharing the key and the earliest filed match wins. Active and destroyed
 * states are tested at look-up, so showing or hiding an object needs no update here. Renames and
 * retags must be reported with the old key, since removal searches only under the object's present
 * name and tag.
 */
namespace Creakhouse.Engine.Core;

/// <summary>Name and tag look-ups of a scene, kept current as objects are renamed, retagged and destroyed.</summary>
internal sealed class ObjectIndex
{
    private readonly Dictionary<string, List<SceneObject>> _byName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<SceneObject>> _byTag = new(StringComparer.Ordinal);

    public void Add(SceneObject o)
    {
        Bucket(_byName, o.Name).Add(o);
        Bucket(_byTag, o.Tag).Add(o);
    }

    public void Remove(SceneObject o)
    {
        if (_byName.TryGetValue(o.Name, out var n)) n.Remove(o);
        if (_byTag.TryGetValue(o.Tag, out var t)) t.Remove(o);
    }

    public void Rename(SceneObject o, string oldName, string newName)
    {
        // An object not filed under the old name, such as one already removed, is not added back.
        // A moved one goes last: with A, B under one name, renaming A away and back gives B, A.
        if (_byName.TryGetValue(oldName, out var list) && list.Remove(o)) Bucket(_byName, newName).Add(o);
    }

    public void Retag(SceneObject o, string oldTag, string newTag)
    {
        if (_byTag.TryGetValue(oldTag, out var list) && list.Remove(o)) Bucket(_byTag, newTag).Add(o);
    }

    public SceneObject? FirstActiveByName(string name)
    {
        if (!_byName.TryGetValue(name, out var list)) return null;
        for (var i = 0; i < list.Count; i++)
            if (list[i].ActiveInHierarchy && !list[i].IsDestroyed) return list[i];
        return null;
    }

    public SceneObject? FirstByName(string name)
    {
        if (!_byName.TryGetValue(name, out var list)) return null;
        for (var i = 0; i < list.Count; i++)
            if (!list[i].IsDestroyed) return list[i];
        return null;
    }

    public SceneObject? FirstActiveByTag(string tag)
    {
        if (!_byTag.TryGetValue(tag, out var list)) return null;
        for (var i = 0; i < list.Count; i++)
            if (list[i].ActiveInHierarchy && !list[i].IsDestroyed) return list[i];
        return null;
    }

    /// <summary>
    /// Appends in filing order without clearing the list, so a caller that reuses one empties it
    /// first.
    /// </summary>
    public void AllActiveByTag(string tag, List<SceneObject> into)
    {
        if (!_byTag.TryGetValue(tag, out var list)) return;
        for (var i = 0; i < list.Count; i++)
            if (list[i].ActiveInHierarchy && !list[i].IsDestroyed) into.Add(list[i]);
    }

    private static List<SceneObject> Bucket(Dictionary<string, List<SceneObject>> map, string key)
    {
        // Only filing creates a list; an emptied one stays for the next object with that key.
        if (!map.TryGetValue(key, out var list)) map[key] = list = new List<SceneObject>(1);
        return list;
    }
}
