using System.Numerics;
using BenchmarkDotNet.Attributes;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;

namespace Creakhouse.Bench;

/// <summary>
/// A head-up display of the size a level carries: a scaled canvas with a stick, a touch field, a dozen
/// icons with counters, a message box and hidden panels (about 60 widgets).
/// </summary>
[MemoryDiagnoser]
public class UiBench
{
    private Runtime _runtime = null!;
    private PointerEvent _move;

    [GlobalSetup]
    public void Setup()
    {
        _runtime = new Runtime(new RuntimeOptions { Seed = 1, DataDir = Path.GetTempPath() });
        _runtime.Log.EchoToConsole = false;
        _runtime.LoadSceneNow("hud", scene =>
        {
            var canvas = UiBuilder.Canvas(scene);
            UiBuilder.Image(canvas, "TouchField", UiAnchors.Stretch, Vector2.Zero, Vector2.Zero, Color.Clear);
            UiBuilder.Joystick(canvas, "Fixed Joystick", UiAnchors.BottomLeft, new Vector2(200, 200));
            for (var i = 0; i < 12; i++)
            {
                var icon = UiBuilder.Button(canvas, $"Ico{i}", "", null, null, UiAnchors.BottomRight,
                    new Vector2(-80 - 110 * (i % 4), 80 + 110 * (i / 4)), new Vector2(100, 100), sprite: "circle");
                UiBuilder.Label(icon, $"Ico{i}Text", "3", UiAnchors.TopRight, Vector2.Zero, new Vector2(40, 40), 24);
            }
            var box = UiBuilder.Panel(canvas, "infobox", UiAnchors.TopCenter, new Vector2(700, 120), Color.Black, new Vector2(0, -60));
            UiBuilder.Label(box, "infoboxText", "You found an energy drink. Drink increases the speed.", UiAnchors.Stretch,
                Vector2.Zero, new Vector2(-20, -20));
            for (var p = 0; p < 4; p++)
            {
                var panel = UiBuilder.FullScreen(canvas, $"Panel{p}", Color.Black.WithAlpha(0.7f));
                for (var b = 0; b < 4; b++) UiBuilder.Button(panel, $"Panel{p}Button{b}", "OK", null, null, position: new Vector2(0, 80 * b));
                panel.SetActive(false);
            }
        });
        _runtime.Input.Stick = new Vector2(0.3f, 0.8f);
        _move = new PointerEvent(0, new Vector2(700, 400), PointerPhase.Move);
        for (var i = 0; i < 120; i++) _runtime.Frame(1 / 60f);
        _runtime.Ui.BuildDrawList();
        _runtime.Ui.Dispatch(_move);
    }

    /// <summary>Layout of every canvas for the screen (what each frame does before the GUI pass).</summary>
    [Benchmark]
    public void Layout() => _runtime.Ui.Layout();

    /// <summary>Layout and the list the window backend draws.</summary>
    [Benchmark]
    public int DrawList() => _runtime.Ui.BuildDrawList().Count;

    /// <summary>One pointer event through the widgets (layout, hit test, held stick).</summary>
    [Benchmark]
    public void PointerMove() => _runtime.Ui.Dispatch(_move);
}
