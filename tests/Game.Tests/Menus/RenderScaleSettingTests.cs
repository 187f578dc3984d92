using System.Text.Json;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Tests.Menus;

/// <summary>The size the 3D view is drawn at: the settings row, the progress file and the game's own choice.</summary>
public class RenderScaleSettingTests
{
    private const string Llvmpipe = "llvmpipe (LLVM 15.0.7, 256 bits)";
    private const string Card = "NVIDIA GeForce RTX 3060/PCIe/SSE2";

    // (renderer, the presses, what the row shows after each, the value the file holds after the last)
    [Theory]
    [InlineData(Llvmpipe, "Up,Up,Up,Down,Down,Down", "75%,100%,100%,75%,50%,50%", 0.5f)]
    [InlineData(Llvmpipe, "Down", "50%", 0.5f)]
    [InlineData(Llvmpipe, "Up", "75%", 0.75f)]
    [InlineData(Card, "Down,Down,Up", "75%,50%,75%", 0.75f)]
    [InlineData(Card, "Up", "100%", 1f)]
    public void The_row_steps_through_the_three_sizes_saves_each_and_the_screen_takes_it(string renderer, string presses, string shown, float saved)
    {
        using var w = GameWorld.Menus().Load("main").Load("main");
        w.Runtime.Screen.Renderer = renderer;
        w.Click("IcoSetup");
        Assert.Equal(renderer == Llvmpipe ? "50%" : "100%", w.LabelText("RenderScaleValue"));

        var expected = shown.Split(',');
        var buttons = presses.Split(',');
        for (var i = 0; i < buttons.Length; i++)
        {
            w.Click("RenderScale" + buttons[i]);
            Assert.Equal(expected[i], w.LabelText("RenderScaleValue"));
        }
        Assert.Equal(saved, w.Runtime.Screen.EffectiveRenderScale);
        using (var file = JsonDocument.Parse(File.ReadAllText(w.SaveFile)))
            Assert.Equal(saved, file.RootElement.GetProperty("RenderScale").GetSingle());

        // The next start reads it back, whatever the renderer.
        DesktopSettings.ResetToDefaults();
        DesktopSettings.Load(w.Runtime);
        Assert.Equal(saved, DesktopSettings.RenderScale);
        Assert.Equal(saved, w.Runtime.Screen.RenderScale);
    }

    // (what the file holds, the choice taken, what llvmpipe then draws at): a choice the file does not hold leaves it to the game.
    [Theory]
    [InlineData("1", 1f, 1f)]
    [InlineData("0.5", 0.5f, 0.5f)]
    [InlineData("0.6", 0.5f, 0.5f)]
    [InlineData("0.8", 0.75f, 0.75f)]
    [InlineData("7", 1f, 1f)]
    [InlineData("0", RenderScale.Automatic, 0.5f)]
    [InlineData("-3", RenderScale.Automatic, 0.5f)]
    [InlineData("1e39", RenderScale.Automatic, 0.5f)]
    [InlineData("\"half\"", RenderScale.Automatic, 0.5f)]
    public void A_stored_scale_is_taken_as_one_of_the_sizes(string inFile, float chosen, float drawn)
    {
        using var w = GameWorld.Menus().Load("main");
        w.WriteSave("{\"Sensitivity\":0.4,\"Level\":0,\"Achievement1\":0,\"Achievement2\":0,\"Achievement3\":0,\"Achievement4\":0,"
                    + $"\"RenderScale\":{inFile},\"Captions\":false}}");
        w.Runtime.Screen.Renderer = Llvmpipe;
        DesktopSettings.Load(w.Runtime);

        Assert.Equal(chosen, DesktopSettings.RenderScale);
        Assert.Equal(drawn, w.Runtime.Screen.EffectiveRenderScale);
        Assert.False(DesktopSettings.Captions); // the settings after it are read as they stand
    }

    [Fact]
    public void A_first_start_leaves_the_size_to_the_game_and_saves_no_choice()
    {
        using var w = GameWorld.Menus().Load("main").Load("main");
        w.Runtime.Screen.Renderer = Llvmpipe;
        Assert.Equal(0.5f, w.Runtime.Screen.EffectiveRenderScale);
        w.Click("IcoSetup");
        w.Click("VolumeDown"); // another setting saved: the size stays the game's to pick
        using var file = JsonDocument.Parse(File.ReadAllText(w.SaveFile));
        Assert.Equal(RenderScale.Automatic, file.RootElement.GetProperty("RenderScale").GetSingle());
    }

    // The line under the rows says why the view starts smaller, in the game's language, and only when it does.
    [Theory]
    [InlineData("English", Llvmpipe, "No graphics driver found: the 3D view starts at 50%.")]
    [InlineData("Russian", Llvmpipe, "Видеодрайвер не найден: 3D-изображение по умолчанию 50%.")]
    [InlineData("German", Llvmpipe, "Kein Grafiktreiber gefunden: Die 3D-Ansicht startet mit 50%.")]
    [InlineData("Turkish", Llvmpipe, "Grafik sürücüsü bulunamadı: 3B görüntü 50% ile başlar.")]
    [InlineData("Spanish", Llvmpipe, "No se encontró un controlador gráfico: la vista 3D empieza al 50%.")]
    [InlineData("Japanese", Llvmpipe, "グラフィックドライバーが見つからないため、3D表示を50%にしています。")]
    [InlineData("English", Card, "")]
    [InlineData("English", "", "")]
    public void The_settings_say_when_the_game_drew_the_view_smaller(string language, string renderer, string note)
    {
        using var w = GameWorld.Menus(language: language).Load("main").Load("main");
        w.Runtime.Screen.Renderer = renderer;
        w.Click("IcoSetup");
        Assert.Equal(note, w.LabelText("RenderScaleNote"));
    }
}
