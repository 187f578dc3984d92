/*
 * Runs small scene behaviours for a known stretch of time and checks what they leave visible:
 * sizes, colours, texts, transforms. Objects are mostly added in the room's setup callback and
 * kept in locals for the checks afterwards. Several tests use frames of 0.125 seconds, which add
 * up exactly in binary, so a run ends on the intended moment without rounding drift.
 */
using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Player;

namespace Creakhouse.Game.Tests.Player;

/// <summary>The small presentation behaviours: the camera warning, the breathing lamp, signs, self-removal, the frame-rate overlay.</summary>
public sealed class PresentationTests
{
    [Fact]
    public void The_camera_warning_pulses_between_140_and_180_pixels()
    {
        using var w = GameWorld.PlayerRoom();
        var icon = w.Runtime.Instantiate("UI/IcoCamera")!;
        icon.Name = "IcoCamera";
        // The icon keeps its local layout values under the canvas instead of being adjusted to
        // hold its world placement.
        icon.Transform.SetParent(w.Scene.Find("Canvas")!.Transform, keepWorld: false);
        var sizes = new List<float>();
        for (var i = 0; i < 400; i++)
        {
            w.Frames();
            sizes.Add(icon.Get<RectTransform>()!.SizeDelta.X);
        }
        // The bounds leave room for the size to stop slightly short of a turning point or step
        // past it within a frame.
        Assert.InRange(sizes.Min(), 139f, 141f);
        Assert.InRange(sizes.Max(), 179f, 181.5f);
        // It turns both ways more than once in about 6.7 s.
        Assert.True(sizes.Skip(100).Any(s => s < 141f) && sizes.Skip(100).Any(s => s > 179f));
    }

    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(0.5f, 0.25f)]
    [InlineData(1f, 0f)]
    [InlineData(4f, 0f)]
    [InlineData(7.5f, 0.25f)]
    public void The_breathing_lamp_is_mid_grey_every_eight_seconds_and_black_between(float at, float grey)
    {
        Light? light = null;
        using var w = GameWorld.PlayerRoom(s =>
        {
            var lamp = s.CreateObject("lamp");
            light = lamp.Add<Light>();
            lamp.Add<LightChange>();
        }, frameDuration: 0.125f);
        // Starts counting after one full cycle. The grey falls from 0.5 to 0 within a second,
        // stays black, and climbs again in the last second: 7.5 is half a second before the next
        // peak, hence 0.25.
        w.Seconds(8f + at);
        Assert.Equal(grey, light!.Color.R, 3);
        Assert.Equal(1f, light.Color.A);
    }

    [Theory]
    [InlineData(0, "scene text")]
    [InlineData(3, "Workbench")]
    [InlineData(9, "scene text")]
    public void A_sign_shows_the_text_its_number_picks(int number, string expected)
    {
        // Number 3 picks this text. Numbers 0 and 9 pick none, so the sign keeps what the scene
        // gave it.
        VariblesGlobalText.Text19 = "Workbench";
        Text3D? text = null;
        using var w = GameWorld.PlayerRoom(s =>
        {
            var sign = s.CreateObject("sign");
            text = sign.Add(new Text3D { Text = "scene text" });
            sign.Add<Pictures>(p => p.Number = number);
        });
        w.Frames();
        Assert.Equal(expected, text!.Text);
    }

    [Fact]
    public void A_timed_object_removes_itself_when_its_timer_runs_out()
    {
        SceneObject? effect = null;
        using var w = GameWorld.PlayerRoom(s => (effect = s.CreateObject("effect")).Add<Creakhouse.Game.Player.Destroy>(d => d.DestroyTimer = 1f),
            frameDuration: 0.125f);
        // Seven frames make 0.875 seconds, still short of the timer; the eighth reaches exactly 1.
        w.Frames(7);
        Assert.False(effect!.IsDestroyed);
        w.Frames();
        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void An_invisible_blocker_hides_its_mesh_only()
    {
        MeshRenderer? mesh = null;
        SceneObject? wall = null;
        using var w = GameWorld.PlayerRoom(s =>
        {
            wall = s.CreateObject("blocker");
            mesh = wall.Add(new MeshRenderer { Mesh = Primitives.Cube });
            wall.Add(new Engine.Physics.BoxCollider());
            wall.Add<NoRender>();
        });
        w.Frames();
        Assert.False(mesh!.Enabled);
        // The collider must stay in force, since the blocker still has to stop the player.
        Assert.True(wall!.Get<Engine.Physics.BoxCollider>()!.IsActiveAndEnabled);
    }

    [Fact]
    public void The_frame_rate_overlay_reports_the_rate_of_the_frames()
    {
        using var w = GameWorld.PlayerRoom(s => s.CreateObject("fps").Add<FPS>(), frameDuration: 1f / 50f);
        w.Frames(3);
        var label = Assert.Single(w.Runtime.Ui.Immediate.Labels);
        // All frames last 1/50 second, so the lowest and highest rates are both 50.
        Assert.Equal("FPS Min:50 Max:50", label.Text);
        Assert.Equal(new Vector4(10, 10, 400, 100), label.Rect);
        Assert.Equal(30f, label.FontSize);
        Assert.Equal(900, w.Runtime.App.TargetFrameRate);
    }

    [Fact]
    public void The_film_camera_rises_and_keeps_looking_at_its_drifting_target()
    {
        SceneObject? cam = null, sphere = null;
        using var w = GameWorld.PlayerRoom(s =>
        {
            sphere = s.CreateObject("PromoSphere");
            sphere.Transform.Position = new Vector3(0, 5, 40);
            cam = s.CreateObject("film");
            cam.Transform.Position = new Vector3(0, 2, 30);
            cam.Add<CameraFilm>(c => c.Timer1 = 1f);
        }, frameDuration: 0.125f);
        w.Seconds(3f);
        // The climb is 0.1 units a second, so 3 seconds lift the camera from 2 to 2.3.
        Assert.Equal(2f + 0.1f * 3f, cam!.Transform.Position.Y, 2);
        Assert.True(sphere!.Transform.Position.X > 0.1f && sphere.Transform.Position.X < 0.3f);
        var toTarget = Vector3.Normalize(sphere.Transform.Position - cam.Transform.Position);
        // A dot product above 0.999 keeps the aim within about 2.6 degrees of the target, which
        // has moved sideways meanwhile.
        Assert.True(Vector3.Dot(toTarget, cam.Transform.Forward) > 0.999f);
    }
}
