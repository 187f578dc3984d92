/*
 * Checks how achievements show in the main menu's panel and how the radio earns the fourth one.
 * The flags are static fields of VariblesGlobal: one test sets them directly, another puts them in
 * the save file, and the radio test watches one change. Each test builds a fresh world, loads a
 * scene, acts, and then reads objects, labels or the save file.
 */
using System.Numerics;
using Creakhouse.Engine.Audio;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Tests.Menus;

public class AchievementsTests
{
    [Theory]
    [InlineData("English", 0, 0, 0, 0, "Escape by car.", "Turn on the radio.")]
    [InlineData("Russian", 1, 0, 0, 0, null, "Включить радио.")]
    [InlineData("German", 1, 1, 0, 1, null, "Turn on the radio.")]
    [InlineData("Japanese", 1, 1, 1, 1, null, "Turn on the radio.")]
    public void The_panel_names_the_four_and_keeps_a_check_mark_only_where_earned(string language, int a1, int a2, int a3, int a4,
        string? firstName, string fourthName)
    {
        using var w = GameWorld.Menus(language: language);
        // Loaded twice because the menu panel with its buttons waits for the intro on a first
        // visit and is up at once on a second.
        w.Load("main").Load("main");
        VariblesGlobal.Achievement1 = a1;
        VariblesGlobal.Achievement2 = a2;
        VariblesGlobal.Achievement3 = a3;
        VariblesGlobal.Achievement4 = a4;
        w.Click("ButtonAchievements");
        w.Frames(1);

        int[] flags = [a1, a2, a3, a4];
        // Flags count from 0 and the check marks from 1, so German's 1, 1, 0, 1 leaves only
        // Acheck3 hidden.
        for (var i = 0; i < 4; i++)
            Assert.True((flags[i] == 1) == w.IsShown("Acheck" + (i + 1)), $"check mark {i + 1}");
        // Only the English row gives a first name; null in the others leaves that label unchecked.
        if (firstName != null) Assert.Equal(firstName, w.LabelText("TextAchive1"));
        Assert.Equal(VariblesGlobalText.Text60, w.LabelText("TextAchive2"));
        Assert.Equal(VariblesGlobalText.Text59, w.LabelText("TextAchive3"));
        Assert.Equal(fourthName, w.LabelText("TextAchive4"));
    }

    [Fact]
    public void After_the_car_escape_the_first_check_mark_stays()
    {
        using var w = GameWorld.Menus();
        // The save must be on disk before the menu loads, and WriteAllText does not create a
        // missing folder.
        Directory.CreateDirectory(Path.GetDirectoryName(w.SaveFile)!);
        File.WriteAllText(w.SaveFile, "{\"Sensitivity\":0.4,\"Level\":1,\"Achievement1\":1,\"Achievement2\":0,\"Achievement3\":0,\"Achievement4\":0}");
        w.Load("main").Load("main");
        w.Click("ButtonAchievements");
        w.Frames(1);
        Assert.True(w.IsShown("Acheck1"));
        Assert.False(w.IsShown("Acheck2"));
    }

    [Fact]
    public void The_radio_saves_the_achievement_once_and_toggles_its_sound_within_reach()
    {
        using var w = GameWorld.Menus();
        RadioAchiv? radio = null;
        AudioSource? sound = null;
        w.Runtime.LoadSceneNow("radio-room", s =>
        {
            s.CreateObject("FPSController").Transform.Position = new Vector3(0, 0, 0);
            var o = s.CreateObject("Radio");
            o.Transform.Position = new Vector3(3, 0, 0);
            sound = o.Add(new AudioSource { Loop = true });
            radio = o.Add(new RadioAchiv());
        });
        Assert.Equal(0f, sound!.Volume);

        radio!.TakeObject();
        Assert.Equal(1, VariblesGlobal.Achievement4);
        Assert.Equal(1f, sound.Volume);
        var firstWrite = File.GetLastWriteTimeUtc(w.SaveFile);
        // With the save gone, its absence at the end shows that the third press, which turns the
        // sound on again, wrote nothing.
        File.Delete(w.SaveFile);

        radio.TakeObject();
        Assert.Equal(0f, sound.Volume);
        radio.TakeObject();
        Assert.Equal(1f, sound.Volume);
        Assert.False(File.Exists(w.SaveFile), "switching on again saves nothing");
        Assert.NotEqual(default, firstWrite);
    }
}
