/*
 * Puts a wall behind the pivot and checks how far the camera's local z is pulled in by the
 * occlusion probe. The character does not move (startmove: false), so the wall alone decides the
 * distance, between the pivot and the wanted 2.5.
 */
using System.Numerics;
using Creakhouse.Engine.Physics;

namespace Creakhouse.Game.Tests.Walker;

public class OcclusionTests : LookAnglesReset
{
    /// <summary>A flat wall facing the camera whose face stands <paramref name="gap"/> behind the pivot.</summary>
    private static WalkerStage StageWithWall(float gap, int layer = 0) => new(startmove: false, extra: scene =>
    {
        var wall = scene.CreateObject("Wall");
        wall.Layer = layer;
        // Half the wall's thickness, 0.25, is added so that the near face lies at −gap: for 1.0
        // the centre is at −1.25 and the face at −1.0.
        wall.Transform.Position = new Vector3(0, 1.62f, -gap - 0.25f);
        wall.Transform.LocalScale = new Vector3(4, 4, 0.5f);
        wall.Add(new BoxCollider());
    });

    [Fact]
    public void A_wall_one_unit_behind_the_pivot_pulls_the_camera_to_it_and_letting_go_returns_it()
    {
        var stage = StageWithWall(1.0f);
        stage.Frames(1);
        // The pivot's 1.6 plus the walker's starting height of 0.02.
        Assert.Equal(1.62f, stage.Pivot.Position.Y, 3);
        stage.Seconds(0.1f);
        Assert.Equal(-1.0f, stage.CameraTransform.LocalPosition.Z, 2);

        stage.Scene.FindIncludingInactive("Wall")!.SetActive(false);
        stage.Seconds(0.15f);
        Assert.Equal(-2.5f, stage.CameraTransform.LocalPosition.Z, 2);
    }

    [Theory]
    [InlineData(0.6f, -0.6f)]
    [InlineData(1.8f, -1.8f)]
    [InlineData(2.45f, -2.45f)] // the face inside the probe's reach (2.5 less the near plane, plus the radius)
    [InlineData(3.5f, -2.5f)]   // out of reach: the wanted distance
    public void The_camera_stops_where_the_probe_touches(float gap, float expectedZ)
    {
        var stage = StageWithWall(gap);
        stage.Seconds(0.3f);
        Assert.Equal(expectedZ, stage.CameraTransform.LocalPosition.Z, 2);
    }

    [Fact]
    public void Ignored_layers_never_occlude()
    {
        // The same wall on layer 0 would hold the camera at −1.0; this layer is in the stage's
        // ignore mask.
        var stage = StageWithWall(1.0f, layer: WalkerStage.CharacterLayer);
        stage.Seconds(0.3f);
        Assert.Equal(-2.5f, stage.CameraTransform.LocalPosition.Z, 2);
    }

    [Fact]
    public void The_camera_slides_in_rather_than_jumping()
    {
        var stage = StageWithWall(1.0f);
        stage.Frames(1);
        var first = stage.CameraTransform.LocalPosition.Z;
        // Strictly between the wanted −2.5 and the wall's −1.0: moving, but not there yet.
        Assert.InRange(first, -2.49f, -1.01f);
    }
}
