namespace Creakhouse.Engine.UI;

/// <summary>
/// Lays the canvases of a scene out for the current screen: each canvas object goes to the screen centre
/// with its scale factor, then every widget below it (hidden ones too, so that a panel shown later is
/// already in place) is placed top down, parents before children. On-screen sticks move their handles here.
/// Allocates nothing once its scratch list has grown.
/// </summary>
internal static class UiLayout
{
    public static void Run(Scene scene, List<Canvas> scratch)
    {
        SortedCanvases(scene, scratch);
        for (var i = 0; i < scratch.Count; i++)
        {
            var canvas = scratch[i];
            canvas.Place();
            var children = canvas.Transform.Children;
            for (var c = 0; c < children.Count; c++) LayOut(children[c].Object);
        }
    }

    private static void LayOut(SceneObject obj)
    {
        if (obj.IsDestroyed || obj.Get<Canvas>() != null) return;
        obj.Get<RectTransform>()?.Layout();
        var stick = obj.Get<UiJoystick>();
        if (stick is { IsActiveAndEnabled: true }) stick.MoveHandle();
        var children = obj.Transform.Children;
        for (var i = 0; i < children.Count; i++) LayOut(children[i].Object);
    }

    /// <summary>The live canvases back to front: by sort order, then in the order they were shown.</summary>
    public static void SortedCanvases(Scene scene, List<Canvas> into)
    {
        into.Clear();
        var live = scene.Registry<Canvas>();
        for (var i = 0; i < live.Count; i++)
        {
            var c = live[i];
            if (c == null || !c.IsActiveAndEnabled) continue;
            // Insertion keeps equal orders stable (List.Sort would not) and the list is short.
            var at = into.Count;
            while (at > 0 && into[at - 1].SortOrder > c.SortOrder) at--;
            into.Insert(at, c);
        }
    }
}
