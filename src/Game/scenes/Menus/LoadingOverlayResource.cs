/*
 * Builds the loading overlay as a canvas of its own, registered under LoadingOverlay's resource
 * path and named with its object name.
 */
using Creakhouse.Engine.UI;
using Creakhouse.Game.Flow;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Scenes.Menus;

/// <summary>The loading overlay: a black screen with a quiet "loading" line, above every other canvas.</summary>
public static class LoadingOverlayResource
{
    /// <summary>
    /// Other canvases must stay below this number, or they would show over the loading screen.
    /// </summary>
    public const int SortOrder = 100;

    [Resource(LoadingOverlay.ResourcePath)]
    public static SceneObject Make(Scene scene)
    {
        var root = MenuKit.Rect(scene, null, LoadingOverlay.ObjectName, UiRectSpec.Fill());
        root.Add(new Canvas { Scaling = CanvasScaling.ScaleWithScreenSize, SortOrder = SortOrder });
        // Covers the whole canvas and takes the pointer, so that clicks do not reach the menus
        // underneath while loading.
        MenuKit.Image(root, "PanelLoadBlack", UiRectSpec.Fill(), MenuStyle.Night, takesPointer: true);
        MenuKit.Label(root, "TextLoading", MenuTexts.Get(MenuText.Loading), UiRectSpec.At(1f, 0f, -40, 30, 400, 50), 30,
            MenuStyle.TextDim, TextAnchor.LowerRight);
        MenuKit.Image(root, "PanelLoadLine", UiRectSpec.At(0.5f, 0f, 0, 22, 1280, 3), MenuStyle.ButtonEdge);
        return root;
    }
}
