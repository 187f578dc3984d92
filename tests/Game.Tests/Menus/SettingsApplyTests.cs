/*
 * Checks that a setting reaches the running game and not just its label. The values live in the
 * static DesktopSettings, and tests either set them before a level loads or change them in the
 * panel while it runs. Two tests register their own "game" scene with a known ambient light and a
 * 60° camera, so the expected results can be worked out.
 */
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Menus;

namespace Creakhouse.Game.Tests.Menus;

/// <summary>The desktop settings reach what they change: the sound, the light, the player's lens and the window.</summary>
public class SettingsApplyTests
{
    private static GameWorld LevelWithCamera(out Camera camera)
    {
        var w = GameWorld.Menus();
        // The builder below runs only when the scene loads, so the camera is null until
        // Load("game") returns and is handed out after that.
        Camera? cam = null;
        w.Runtime.Scenes.Register("game", s =>
        {
            s.Render.Ambient = new Color(0.2f, 0.1f, 0.1f);
            cam = s.CreateObject("PlayerCamera").Add(new Camera { IsMain = true, FieldOfView = 60 });
            GameWorld.StandInLevel(s, chapter: true);
        });
        w.Load("game");
        camera = cam!;
        return w;
    }

    [Fact]
    public void Changes_from_the_pause_settings_reach_the_lens_the_light_and_the_sound_at_once()
    {
        using var w = LevelWithCamera(out var camera);
        w.Runtime.Input.KeyTap(Key.Escape);
        w.Frames(1);
        w.Click("ButtonPauseSettings");
        w.Click("FieldOfViewUp");
        w.Click("FieldOfViewUp");
        w.Click("BrightnessUp");
        w.Click("BrightnessUp");
        w.Click("VolumeDown");

        Assert.Equal(70f, camera.FieldOfView);
        // Brightness went 1 → 1.1 → 1.2 and scales the level's own light: 0.2 × 1.2 = 0.24.
        // Scaling the already brightened light again would give 0.2 × 1.1 × 1.2 = 0.264.
        Assert.Equal(0.24f, w.Scene.Render.Ambient.R, 4);
        Assert.Equal(0.12f, w.Scene.Render.Ambient.G, 4);
        Assert.Equal(0.9f, w.Runtime.Audio.MasterVolume, 4);
    }

    [Fact]
    public void A_level_loads_with_the_saved_lens_and_light_and_the_menus_keep_their_own_lens()
    {
        using var w = GameWorld.Menus();
        DesktopSettings.FieldOfView = 80f;
        DesktopSettings.Brightness = 0.5f;
        w.Runtime.Scenes.Register("game", s =>
        {
            s.Render.Ambient = new Color(0.2f, 0.2f, 0.2f);
            s.CreateObject("PlayerCamera").Add(new Camera { IsMain = true, FieldOfView = 60 });
            GameWorld.StandInLevel(s, chapter: true);
        });
        w.Load("game");
        Assert.Equal(80f, Camera.Main(w.Scene)!.FieldOfView);
        Assert.Equal(0.1f, w.Scene.Render.Ambient.R, 4);

        w.Load("infocharacter");
        // The saved 80° must not reach this menu scene's camera.
        Assert.Equal(45f, Camera.Main(w.Scene)!.FieldOfView);
    }

    [Fact]
    public void A_full_screen_toggle_from_the_keyboard_is_kept_as_the_setting()
    {
        using var w = GameWorld.Menus().Load("main");
        // Only the screen's flag changes here; the following load has to carry it into the setting
        // and not overwrite it with the old one.
        w.Runtime.Screen.FullScreen = true; // F11 in the window
        w.Load("main");
        Assert.True(DesktopSettings.FullScreen);
        w.Click("IcoSetup");
        Assert.Equal("On", w.LabelText("FullScreenValue"));
    }

    [Fact]
    public void Head_bob_follows_the_setting_in_chapter_one_at_load_and_when_toggled()
    {
        using var w = GameWorld.Menus();
        DesktopSettings.HeadBob = false;
        w.Load("game");
        var walker = w.Behaviour<Creakhouse.Game.Player.FirstPersonController>();
        Assert.False(walker.m_UseHeadBob);

        // The icon is found by its component, so the test does not depend on its name in this
        // scene.
        w.Click(w.Scene.Objects.First(o => o.Get<IcoSetup>() != null).Name);
        w.Click("HeadBobToggle");
        w.Frames(1);
        Assert.True(walker.m_UseHeadBob);
    }
}
