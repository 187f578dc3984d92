/*
 * Pulls the camera towards its pivot when something stands behind the pivot, and lets it back out
 * when the way is clear. Create derives the cast radius once from the lens and the screen shape;
 * LateTick then casts every frame and eases the camera's local Z to the result.
 */
using System.Numerics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Game.Walker;

/// <summary>
/// Keeps the follow camera out of walls: a sphere the size of the (enlarged) near plane is cast from the
/// pivot backwards, and the camera slides in to where it would touch.
/// </summary>
public sealed class CameraOcclusionProtector : Behaviour
{
    public const float MIN_DISTANCE_TO_PLAYER = 2f;
    public const float MAX_DISTANCE_TO_PLAYER = 5f;
    public const float MIN_NEAR_CLIP_PLANE_EXTENT_MULTIPLIER = 1f;
    public const float MAX_NEAR_CLIP_PLANE_EXTENT_MULTIPLIER = 2f;
    public const float MIN_OCCLUSION_MOVE_TIME = 0f;
    public const float MAX_OCCLUSION_MOVE_TIME = 1f;

    // Scene settings.
    public float distanceToTarget = 2.5f;
    public float nearClipPlaneExtentMultiplier = 1.2f;
    public float occlusionMoveTime = 0.025f;
    /// <summary>Layers that never occlude (one bit per layer).</summary>
    public int ignoreLayerMask;

    private Camera? camera;
    private Transform? pivot;
    private Vector3 cameraVelocity;
    private float nearClipPlaneHalfHeight;
    private float nearClipPlaneHalfWidth;
    private float sphereCastRadius;

    public float SphereCastRadius => sphereCastRadius;

    protected override void Create()
    {
        camera = Object.Get<Camera>();
        pivot = Transform.Parent;
        if (camera == null) return;
        // Half the near plane's height is tan(half the field of view) times the near distance,
        // then enlarged. With 60 degrees, 0.1 and 1.2 that is about 0.069; at 16:9 the half width
        // is 0.123 and the radius, the half diagonal, 0.141.
        var h = MathF.Tan(camera.FieldOfView * 0.5f * Euler.Deg2Rad) * camera.NearClip * nearClipPlaneExtentMultiplier;
        var screen = Runtime.Screen;
        var aspect = screen.Height > 0 ? screen.Width / (float)screen.Height : 1f;
        nearClipPlaneHalfHeight = h;
        nearClipPlaneHalfWidth = h * aspect;
        sphereCastRadius = MathF.Sqrt(nearClipPlaneHalfWidth * nearClipPlaneHalfWidth + nearClipPlaneHalfHeight * nearClipPlaneHalfHeight);
    }

    protected override void LateTick()
    {
        var d = distanceToTarget;
        if (pivot != null && camera != null)
        {
            // If the near plane is at or beyond the wanted distance, no cast is made and the full
            // distance stands. A hit at 1.0 with radius 0.14 gives 1.14, so local Z heads for
            // -1.14.
            var length = distanceToTarget - camera.NearClip;
            if (length > 0f && Scene.Physics.SphereCast(pivot.Position, sphereCastRadius, -Transform.Forward, out var hit, length, ~ignoreLayerMask))
                d = hit.Distance + sphereCastRadius;
        }
        var local = Transform.LocalPosition;
        var wanted = new Vector3(local.X, local.Y, -d);
        Transform.LocalPosition = Easing.SmoothDamp(local, wanted, ref cameraVelocity, occlusionMoveTime, Time.DeltaTime);
    }
}
