/*
 * Exercises the settings panel and the save file behind it. Tests open the panel with its icon,
 * click by widget name and compare the places that must agree: the static value, the label and the
 * JSON on disk. Sensitivity lives in VariblesGlobal and the desktop settings in DesktopSettings,
 * yet both are written to the same file. The restart test resets the statics and builds a second
 * runtime on a copy of the data folder, so what it finds must have come from disk.
 */
using System.Text.Json;
using Creakhouse.Game.Menus;
using Creakhouse.Game.Scenes.Menus;

namespace Creakhouse.Game.Tests.Menus;

public class SettingsPanelTests
{
    /// <summary>
    /// Columns are the start value, the button, the number of presses and the value after each
    /// press, so the array needs one entry per press. Steps are 0.05 and stop at 0.05 and 3.0. The
    /// two directions differ at the top: plus goes from 2.0 straight to 3.0, while minus goes from
    /// 3.0 to 2.95.
    /// </summary>
    public static TheoryData<float, string, int, float[]> Sequences => new()
    {
        { 0.4f, "ButtonSensMinus", 8, [0.35f, 0.3f, 0.25f, 0.2f, 0.15f, 0.1f, 0.05f, 0.05f] },
        { 1.95f, "ButtonSensPlus", 3, [2.0f, 3.0f, 3.0f] },
        { 3.0f, "ButtonSensMinus", 3, [2.95f, 2.9f, 2.85f] },
        { 0.05f, "ButtonSensPlus", 2, [0.1f, 0.15f] },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void Sensitivity_steps_show_and_save_each_value(float start, string button, int presses, float[] expected)
    {
        using var w = GameWorld.Menus().Load("main").Load("main");
        // Set after the loads, since loading takes the sensitivity from the file and would replace
        // it.
        VariblesGlobal.Sensitivity = start;
        w.Click("IcoSetup");
        w.Frames(1);
        Assert.Equal(PanelSetup.Format(start), w.LabelText("TextSensitivity"));

        for (var i = 0; i < presses; i++)
        {
            w.Click(button);
            // Compared without tolerance: after eight presses the value must still be the float
            // nearest to the decimal, with no error built up from repeated subtraction.
            Assert.Equal(expected[i], VariblesGlobal.Sensitivity);
            Assert.Equal(expected[i].ToString(System.Globalization.CultureInfo.InvariantCulture), w.LabelText("TextSensitivity"));
            // Read inside the loop, so each press has to save by itself.
            using var file = JsonDocument.Parse(File.ReadAllText(w.SaveFile));
            Assert.Equal(expected[i], file.RootElement.GetProperty("Sensitivity").GetSingle());
        }
    }

    // (sensitivity in the file, what play takes, after one press of "-")
    [Theory]
    [InlineData("3e38", 3.0f, 2.95f)]
    [InlineData("-5", 0.05f, 0.05f)]
    [InlineData("0", 0.05f, 0.05f)]
    [InlineData("3.5", 3.0f, 2.95f)]
    [InlineData("2.5", 2.5f, 2.45f)]
    public void A_loaded_sensitivity_outside_the_panels_range_is_brought_into_it(string inFile, float taken, float afterMinus)
    {
        using var w = GameWorld.Menus();
        // The file must be in place before the first load, which reads it; the folder may not
        // exist yet, and creating an existing one does no harm.
        Directory.CreateDirectory(Path.GetDirectoryName(w.SaveFile)!);
        File.WriteAllText(w.SaveFile,
            $"{{\"Sensitivity\":{inFile},\"Level\":1,\"Achievement1\":1,\"Achievement2\":0,\"Achievement3\":0,\"Achievement4\":0}}");
        w.Load("main").Load("main");
        // Values are pulled to the nearer end: 3e38, which still fits a float, and 3.5 become 3.0,
        // while -5 and 0 become 0.05. 2.5 lies inside the range and is kept.
        Assert.Equal(taken, VariblesGlobal.Sensitivity);
        Assert.Equal(1, VariblesGlobal.Level); // the rest of the file is read as it stands

        w.Click("IcoSetup");
        Assert.Equal(PanelSetup.Format(taken), w.LabelText("TextSensitivity"));
        w.Click("ButtonSensMinus");
        Assert.Equal(afterMinus, VariblesGlobal.Sensitivity);
        using var file = JsonDocument.Parse(File.ReadAllText(w.SaveFile));
        Assert.Equal(afterMinus, file.RootElement.GetProperty("Sensitivity").GetSingle());
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(w.SaveFile)!)); // not taken for a damaged file
    }

    // Two panels open (the icon opens one per press); closing either leaves the other one stepping and saving.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void With_two_panels_open_each_works_with_its_own_labels_and_closes_itself(int closed)
    {
        using var w = GameWorld.Menus().Load("main").Load("main");
        w.Click("IcoSetup");
        w.Click("IcoSetup");
        // ToArray fixes the pair now. A lazy query would run again after the close, leave out the
        // destroyed panel and shift the index of the other.
        var panels = w.Scene.Objects.Where(o => o.Name == "PanelSetup" && !o.IsDestroyed).ToArray();
        Assert.Equal(2, panels.Length);
        var kept = panels[1 - closed];

        // Both panels hold widgets of the same names, so the button is looked up under its own
        // panel and not in the whole scene.
        w.Click(panels[closed].FindChild("ButtonCloseSetup")!);
        w.Frames(1);
        Assert.True(panels[closed].IsDestroyed);
        Assert.False(kept.IsDestroyed);

        w.Click(kept.FindChild("ButtonSensPlus")!);
        // One step up from the default 0.4; 0.5 would mean that the press was counted twice.
        Assert.Equal(0.45f, VariblesGlobal.Sensitivity);
        Assert.Equal("0.45", kept.FindChild("TextSensitivity")!.Get<Engine.UI.UiLabel>()!.Text);
        using var file = JsonDocument.Parse(File.ReadAllText(w.SaveFile));
        Assert.Equal(0.45f, file.RootElement.GetProperty("Sensitivity").GetSingle());
        Assert.DoesNotContain(w.Runtime.Log.Recent, l => l.Contains("is missing"));
    }

    [Fact]
    public void The_caption_reads_the_sensitivity_slot()
    {
        using var w = GameWorld.Menus(language: "Japanese").Load("main").Load("main");
        w.Click("IcoSetup");
        Assert.Equal("感度", w.LabelText("TextTitleSens"));
    }

    [Fact]
    public void In_the_main_menu_the_main_menu_button_only_closes_the_panel()
    {
        using var w = GameWorld.Menus().Load("main").Load("main");
        w.Click("IcoSetup");
        Assert.True(w.IsShown("PanelSetup"));
        w.Click("ButtonMainMenu");
        w.Frames(1);
        Assert.Equal("main", w.Scene.Name);
        Assert.False(w.IsShown("PanelSetup"));
        Assert.Null(w.Scene.Find("PanelLoad"));
    }

    [Fact]
    public void In_a_level_the_main_menu_button_loads_build_position_0_without_an_overlay()
    {
        using var w = GameWorld.Menus();
        // A scene built on the spot with nothing but the level menus. It is not "main", so the
        // button has to load a scene here instead of only closing the panel.
        w.Runtime.LoadSceneNow("level", s => LevelMenus.AddTo(s, MenuKit.Canvas(s, "Canvas", Engine.UI.CanvasScaling.ScaleWithScreenSize)));
        w.Click("IcoSetup");
        w.Click("ButtonMainMenu");
        // Checked before the frame runs, because the level and any overlay in it are gone once
        // "main" has loaded.
        Assert.Null(w.Scene.Find("PanelLoad"));
        w.Frames(1);
        Assert.Equal("main", w.Scene.Name);
    }

    [Fact]
    public void Every_press_of_the_icon_asks_for_an_ad_and_opens_another_panel_and_close_removes_one()
    {
        using var w = GameWorld.Menus().Load("main").Load("main");
        w.Frames(2); // the ad service starts and the first interstitial loads
        w.Click("IcoSetup");
        w.Click("IcoSetup");
        w.Frames(1);
        Assert.Equal(2, w.Scene.Objects.Count(o => o.Name == "PanelSetup" && !o.IsDestroyed));
        Assert.Equal(2, w.Runtime.Log.Recent.Count(l => l.Contains("Showing Ad: ")));

        // Two buttons bear this name now; whichever one the click finds, exactly one panel must
        // go.
        w.Click("ButtonCloseSetup");
        w.Frames(1);
        Assert.Single(w.Scene.Objects, o => o.Name == "PanelSetup" && !o.IsDestroyed);
    }

    [Fact]
    public void The_settings_panel_does_not_pause_the_game()
    {
        using var w = GameWorld.Menus().Load("main").Load("main");
        w.Click("IcoSetup");
        var before = w.Runtime.Time.Time;
        w.Frames(10);
        Assert.Equal(1f, w.Runtime.Time.TimeScale);
        // The pause panel stops this clock; under the settings panel it has to keep running.
        Assert.True(w.Runtime.Time.Time > before);
        Assert.False(VariblesGlobal.PauseGame);
    }

    [Fact]
    public void Desktop_settings_are_saved_under_their_own_keys_and_the_progress_keys_stay()
    {
        using var w = GameWorld.Menus().Load("main").Load("main");
        w.Click("IcoSetup");
        // Each control is pressed once from its default: volume 1 → 0.9, field of view 60 → 65,
        // brightness 1 → 1.1, sensitivity 0.4 → 0.45. The toggles flip, so head bob and captions,
        // on by default, end up off.
        w.Click("VolumeDown");
        w.Click("FieldOfViewUp");
        w.Click("BrightnessUp");
        w.Click("InvertLookToggle");
        w.Click("HeadBobToggle");
        w.Click("FullScreenToggle");
        w.Click("CaptionsToggle");
        w.Click("ButtonSensPlus");

        using var file = JsonDocument.Parse(File.ReadAllText(w.SaveFile));
        var root = file.RootElement;
        Assert.Equal(0.45f, root.GetProperty("Sensitivity").GetSingle());
        Assert.Equal(0, root.GetProperty("Level").GetInt32());
        Assert.Equal(0.9f, root.GetProperty("MasterVolume").GetSingle());
        Assert.Equal(65f, root.GetProperty("FieldOfView").GetSingle());
        Assert.Equal(1.1f, root.GetProperty("Brightness").GetSingle());
        Assert.True(root.GetProperty("InvertLook").GetBoolean());
        Assert.False(root.GetProperty("HeadBob").GetBoolean());
        Assert.True(root.GetProperty("FullScreen").GetBoolean());
        Assert.False(root.GetProperty("Captions").GetBoolean());
        Assert.Equal("Off", w.LabelText("CaptionsValue"));
        Assert.True(w.Runtime.Screen.FullScreen);
        Assert.Equal("Off", w.LabelText("HeadBobValue"));
        // The label follows the mixer's curve, not the plain ratio: 20 × log10(0.9) would be about
        // −0.9 dB.
        Assert.Equal("−3 dB", w.LabelText("VolumeValue"));
    }

    /// <summary>
    /// Each step down takes 3 dB, so 7 steps read −21 dB. The tenth reaches silence, and presses
    /// beyond it change nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "0 dB")]
    [InlineData(1, "−3 dB")]
    [InlineData(2, "−6 dB")]
    [InlineData(7, "−21 dB")]
    [InlineData(9, "−27 dB")]
    [InlineData(10, "Off")]
    [InlineData(12, "Off")]
    public void The_volume_reads_in_decibels_as_the_mixer_plays_it_and_off_at_the_bottom(int stepsDown, string shown)
    {
        using var w = GameWorld.Menus().Load("main").Load("main");
        w.Click("IcoSetup");
        for (var i = 0; i < stepsDown; i++) w.Click("VolumeDown");
        Assert.Equal(shown, w.LabelText("VolumeValue"));
        var gain = Engine.Audio.VolumeCurve.Gain(DesktopSettings.MasterVolume);
        Assert.Equal(shown == "Off", gain == 0f);
        // Works the label out again from the gain: about 0.708 gives 20 × log10(0.708) ≈ −3. Abs
        // drops the number's own sign because the label uses the typographic minus, and full gain
        // gets no sign, so it reads "0 dB" and not "−0 dB".
        if (gain > 0f) Assert.Equal(shown, $"{(gain >= 0.999f ? "" : "−")}{MathF.Abs(MathF.Round(20f * MathF.Log10(gain))):0} dB");
    }

    [Fact]
    public void Desktop_settings_come_back_on_the_next_start_and_survive_progress_saves()
    {
        string dir;
        using (var first = GameWorld.Menus().Load("main").Load("main"))
        {
            first.Click("IcoSetup");
            first.Click("FieldOfViewDown");
            first.Click("InvertLookToggle");
            first.Click("LanguageUp"); // English → Russian; the menu reloads in Russian
            first.Frames(1);
            Assert.Equal("СТАРТ", first.LabelText("TextStart"));
            // A progress save writes the same file, so it must carry along the desktop settings
            // already stored there.
            SaveLoadG.SaveData();
            dir = first.DataDir;
            // Copied while the first world is still open, so the second start does not depend on
            // that world's folder after it is disposed.
            var copy = TestFolder.NewPath("menus-keep");
            CopyDir(dir, copy);
            dir = copy;
        }
        // Without this the statics would still hold the first run's values, and the checks below
        // could pass without reading the file.
        GameStatics.Reset();
        // English is asked for here, yet the saved Russian has to win.
        var rt = GameSetup.CreateRuntime(new RuntimeOptions { DataDir = dir, Language = "English" });
        rt.Log.EchoToConsole = false;
        try
        {
            Assert.Equal(55f, DesktopSettings.FieldOfView);
            Assert.True(DesktopSettings.InvertLook);
            Assert.Equal("Russian", VariblesGlobal.SelectLanguage);
            rt.LoadSceneNow("main");
            Assert.Equal("СТАРТ", rt.Scene.FindIncludingInactive("TextStart")!.Get<Engine.UI.UiLabel>()!.Text);
        }
        finally
        {
            // Runs even when an assertion fails, so neither the Russian texts nor the changed
            // settings reach the next test.
            GameStatics.Reset();
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void A_first_start_writes_the_progress_file_without_any_desktop_key()
    {
        using var w = GameWorld.Menus().Load("main");
        // The whole text is compared, so key order and spacing count as well as the values.
        Assert.Equal("{\"Sensitivity\":0.4,\"Level\":0,\"Achievement1\":0,\"Achievement2\":0,\"Achievement3\":0,\"Achievement4\":0}",
            File.ReadAllText(w.SaveFile));
    }

    /// <summary>
    /// Columns are value, step, lower end, upper end and result. A step past an end stops there:
    /// 100 + 5 stays 100, and 0 − 0.1 stays 0.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.1f, 0f, 1f, 1f)]
    [InlineData(0.1f, -0.1f, 0f, 1f, 0f)]
    [InlineData(0f, -0.1f, 0f, 1f, 0f)]
    [InlineData(0.7f, 0.1f, 0f, 1f, 0.8f)]
    [InlineData(100f, 5f, 50f, 100f, 100f)]
    public void Desktop_steps_land_on_clean_values_inside_the_range(float value, float step, float min, float max, float expected) =>
        Assert.Equal(expected, DesktopSettingsPanel.Step(value, step, min, max));

    /// <summary>
    /// Folders are made before the files that go into them, and the target itself is made even when
    /// the source has no subfolders. File.Copy does not overwrite, so the target must not hold
    /// these files yet.
    /// </summary>
    private static void CopyDir(string from, string to)
    {
        foreach (var d in Directory.GetDirectories(from, "*", SearchOption.AllDirectories)) Directory.CreateDirectory(d.Replace(from, to));
        Directory.CreateDirectory(to);
        foreach (var f in Directory.GetFiles(from, "*", SearchOption.AllDirectories)) File.Copy(f, f.Replace(from, to));
    }
}
