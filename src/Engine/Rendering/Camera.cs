using System.Numerics;
using Creakhouse.Engine.Physics;

namespace Creakhouse.Engine.Rendering;

/// <summary>
/// A view into the scene. Of all enabled cameras on active objects the one with the highest
/// <see cref="Depth"/> renders (capture, cabinet and cutscene cameras take over while enabled).
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float NearClip { get; set; } = 0.05f;
    public float FarClip { get; set; } = 300f;
    public float Depth { get; set; }
    public Color Background { get; set; } = Color.Black;
    /// <summary>The camera the player looks through ("MainCamera" tag in the scene data).</summary>
    public bool IsMain { get; set; }

    /// <summary>The camera that renders: enabled, on an active object, highest depth (the latest wins a tie).</summary>
    public static Camera? Rendering(Scene scene)
    {
        Camera? best = null;
        foreach (var c in scene.Registry<Camera>())
            if (best == null || c.Depth >= best.Depth) best = c;
        return best;
    }

    /// <summary>The main camera: the first live one marked main, else the rendering one.</summary>
    public static Camera? Main(Scene scene)
    {
        foreach (var c in scene.Registry<Camera>())
            if (c.IsMain) return c;
        return Rendering(scene);
    }

    /// <summary>The ray from the lens through a screen point (pixels, origin top left).</summary>
    public Ray ScreenPointToRay(Vector2 pixel, ScreenInfo screen)
    {
        var aspect = screen.Width / (float)screen.Height;
        var ndcX = 2f * pixel.X / screen.Width - 1f;
        var ndcY = 1f - 2f * pixel.Y / screen.Height;
        var tan = MathF.Tan(FieldOfView * 0.5f * Euler.Deg2Rad);
        var local = new Vector3(ndcX * tan * aspect, ndcY * tan, 1f);
        var dir = Vector3.Normalize(Transform.TransformDirection(local));
        return new Ray(Transform.Position + dir * NearClip, dir);
    }

    /// <summary>Screen pixel of a world point and its depth along the view (negative: behind the camera).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world, ScreenInfo screen)
    {
        var local = Transform.InverseTransformDirection(world - Transform.Position);
        var tan = MathF.Tan(FieldOfView * 0.5f * Euler.Deg2Rad);
        var aspect = screen.Width / (float)screen.Height;
        var z = local.Z;
        var safeZ = MathF.Abs(z) < 1e-6f ? 1e-6f : z;
        var ndcX = local.X / (safeZ * tan * aspect);
        var ndcY = local.Y / (safeZ * tan);
        return new Vector3((ndcX + 1f) * 0.5f * screen.Width, (1f - ndcY) * 0.5f * screen.Height, z);
    }

    protected internal override void Activated() => Scene.Registry<Camera>().Add(this);
    protected internal override void Deactivated() => Scene.Registry<Camera>().Remove(this);
}
