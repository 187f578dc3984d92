using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Items;

/// <summary>Hides or shows the meshes an object is drawn with (its own and its children's), leaving it in play.</summary>
public static class OwnLook
{
    public static void Hide(SceneObject o) => Set(o, false);

    public static void Show(SceneObject o) => Set(o, true);

    public static void Set(SceneObject o, bool shown)
    {
        foreach (var r in o.GetAll<MeshRenderer>()) r.Enabled = shown;
        foreach (var child in o.Transform.Children) Set(child.Object, shown);
    }
}
