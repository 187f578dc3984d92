namespace Creakhouse.Game.Flow;

/// <summary>
/// The loading overlay: "UI/PanelLoad" named "PanelLoad" under "Canvas", covering the screen until the next scene.
/// Every way out of a scene puts it up (the menus, the escape car, the canoe, the bridge), so it stands apart
/// from all of them.
/// </summary>
public static class LoadingOverlay
{
    public const string ResourcePath = "UI/PanelLoad";
    public const string ObjectName = "PanelLoad";

    /// <summary>Puts the overlay up; throws when the scene has no "Canvas".</summary>
    public static SceneObject? Show(Scene scene)
    {
        var canvas = scene.Find("Canvas") ?? throw new InvalidOperationException("scene object 'Canvas' is missing");
        var panel = scene.Runtime.Instantiate(ResourcePath);
        if (panel == null) return null;
        panel.Name = ObjectName;
        panel.Transform.SetParent(canvas.Transform, keepWorld: false);
        return panel;
    }

    /// <summary>Takes every loading overlay off the scene: a load that was refused leaves the player where they were.</summary>
    public static void Lift(Scene scene)
    {
        foreach (var o in scene.Objects)
            if (o.Name == ObjectName && !o.IsDestroyed) scene.Runtime.Destroy(o);
    }

    /// <summary>Overlay, then the named scene at the end of the frame.</summary>
    public static void ShowAndLoad(Scene scene, string sceneName)
    {
        Show(scene);
        scene.Runtime.LoadScene(sceneName);
    }
}
