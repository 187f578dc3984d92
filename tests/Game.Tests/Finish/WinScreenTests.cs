/*
 * Covers two separate parts of the finish: the line of text FinishStats builds from what LevelRun
 * recorded, and the picture of the camera in the final scene. The first sets static state, so it
 * resets GameStatics before and after. The second plays the scene in quarter-second steps and
 * projects the box colliders onto the screen at each step.
 */
using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Menus;
using Creakhouse.Game.Scenes.Final;

namespace Creakhouse.Game.Tests.Finish;

/// <summary>
/// The win screen says how the chapter went (time, captures, items found), and the finish camera keeps its view
/// clear: nothing near it stands up across the whole height of the picture while it follows the car.
/// </summary>
public sealed class WinScreenTests
{
    /// <summary>
    /// Seconds round to the nearest whole one, so 59.6 reads 1:00 and 183.4 reads 3:03. Hours
    /// appear only once reached: 3725 = 3600 + 2 × 60 + 5 gives 1:02:05.
    /// </summary>
    [Theory]
    [InlineData("", 0f, 0, 0, "English", "")]
    [InlineData("game", 183.4f, 0, 15, "English", "Time 3:03 · never caught · 15 items found")]
    [InlineData("game", 3725f, 2, 3, "English", "Time 1:02:05 · caught 2 times · 3 items found")]
    [InlineData("game2", 59.6f, 1, 9, "Russian", "Время 1:00 · пойман 1 раз · найдено предметов: 9")]
    public void The_line_says_the_time_the_captures_and_the_items(string scene, float seconds, int captures, int items, string language, string line)
    {
        GameStatics.Reset();
        try
        {
            VariblesGlobal.SelectLanguage = language;
            LevelRun.Begin(scene);
            LevelRun.Played(seconds, captures, items);
            // The row without a scene records a run and then drops it, so its line must come out
            // empty.
            if (scene.Length == 0) LevelRun.Reset();
            Assert.Equal(line, FinishStats.Line());
        }
        finally { GameStatics.Reset(); }
    }

    [Fact]
    public void Nothing_stands_up_across_the_finish_cameras_view_while_it_follows_the_car()
    {
        using var w = GameWorld.Menus(stubLevels: false).Load(FinalScene.Name);
        var cam = w.Scene.Find(FinalScene.CameraName)!.Get<Camera>()!;
        var screen = w.Runtime.Screen;
        for (var t = 0f; t < 14f; t += 0.25f)
        {
            w.Seconds(0.25f);
            foreach (var o in w.Scene.Objects)
            {
                if (o.Get<BoxCollider>() is not { } box || o.Name.StartsWith("lane", StringComparison.Ordinal)
                    || o.Name.StartsWith("field", StringComparison.Ordinal)) continue;
                var (min, max) = box.Bounds;
                // The three low bits of i pick min or max for X, Y and Z: i = 5 (binary 101) is
                // max X, min Y, max Z.
                var corners = Enumerable.Range(0, 8).Select(i => new Vector3(
                    (i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z)).ToList();
                var onScreen = corners.Select(c => cam.WorldToScreenPoint(c, screen)).ToList();
                // A corner at or behind the near plane has no usable screen position, so a box
                // with even one such corner is left out at this step.
                if (onScreen.Any(p => p.Z <= cam.NearClip)) continue;
                var left = MathF.Max(0, onScreen.Min(p => p.X));
                var right = MathF.Min(screen.Width, onScreen.Max(p => p.X));
                var top = MathF.Max(0, onScreen.Min(p => p.Y));
                var bottom = MathF.Min(screen.Height, onScreen.Max(p => p.Y));
                // After clamping, a box wholly beside the picture has right <= left and does not
                // count. Width is otherwise ignored, so a thin post covering three quarters of the
                // height fails.
                var looms = right > left && bottom - top >= screen.Height * 0.75f;
                Assert.False(looms, $"at {t + 0.25f:0.00} s '{o.Name}' stands across the view ({left:0}..{right:0} × {top:0}..{bottom:0})");
            }
        }
    }
}
