/*
 * Tests captions first through a small script of steps and then through a door and a crate in the
 * game. Captions.Say hands a line to the Captions behaviour found in the scene, and the tests read
 * it back from Showing or Text after time has run. The captions setting is static and shared
 * between worlds, so the test that turns it off must put it back.
 */
using System.Numerics;
using Creakhouse.Game.Items;
using Creakhouse.Game.Menus;
using Creakhouse.Game.Player;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Scenes.Items;
using Creakhouse.Game.Scenes.Pursuers;

namespace Creakhouse.Game.Tests.Player;

/// <summary>
/// Caption lines for the sounds that matter: two at most, newest at the bottom, a few seconds each, the same
/// line not twice; a locked door, a noise the granny hears, and nothing at all with captions off.
/// </summary>
public sealed class CaptionsTests
{
    /// <summary>
    /// Steps: "say:x" captions x, "off" turns captions off, "N" runs N seconds, "=a|b" expects these lines
    /// oldest first ("=" alone: none).
    /// </summary>
    [Theory]
    [InlineData("a line shows and goes", "say:one 3 =one 0.6 =")]
    [InlineData("a third line pushes the oldest out", "say:one say:two say:three 0.1 =two|three")]
    [InlineData("the same line again is shown once and longer", "say:one 3 say:one 3 =one 0.6 =")]
    [InlineData("lines go in the order they came", "say:one 2 say:two 1.6 =two 2 =")]
    [InlineData("with captions off nothing is said", "off say:one 0.1 =")]
    public void Caption_lines_take_their_turn(string _, string steps)
    {
        using var w = GameWorld.PlayerRoom();
        w.Frames();
        var captions = w.Scene.Find(Captions.ObjectName)!.Get<Captions>()!;
        // The restore sits in a finally because a failed assertion would otherwise leave captions
        // off for the tests that follow.
        try
        {
            // Steps run left to right on one clock. In "say:one 3 say:one 3 =one 0.6 =" the line
            // is renewed at 3 s, still shows at 6 s and is gone at 6.6 s, so a line lasts between
            // 3 and 3.6 s from its last call.
            foreach (var step in steps.Split(' '))
            {
                // Any word other than "one" or "two" becomes the dog's line, so a misspelt step is
                // not reported here.
                if (step.StartsWith("say:", StringComparison.Ordinal)) Captions.Say(w.Scene, Enum.Parse<HudText>(step[4..] switch
                {
                    "one" => nameof(HudText.CaptionFootsteps), "two" => nameof(HudText.CaptionDoorCreaks), _ => nameof(HudText.CaptionDogBarks),
                }));
                else if (step == "off") DesktopSettings.Captions = false;
                else if (step.StartsWith('=')) Assert.Equal(step[1..], string.Join("|", captions.Showing.Select(Short)));
                else w.Seconds(float.Parse(step, System.Globalization.CultureInfo.InvariantCulture));
            }
        }
        finally { DesktopSettings.Captions = true; }
    }

    /// <summary>
    /// Turns the shown text back into the word used in the steps; an unknown line passes through
    /// unchanged and so appears in the failure message.
    /// </summary>
    private static string Short(string line) => line switch
    {
        "[footsteps nearby]" => "one", "[a door creaks]" => "two", "[the dog barks]" => "three", _ => line,
    };

    [Theory]
    [InlineData("locked door", "[the door rattles: locked]")]
    [InlineData("code door", "[the door rattles: locked]")]
    [InlineData("open door", "")]
    public void A_locked_door_answers_with_a_caption(string kind, string caption)
    {
        SceneObject? door = null;
        // The plain door is locked only when it is given a key name; with null it opens on the tap
        // and must stay silent.
        using var w = GameWorld.Items(s => door = kind == "code door"
            ? DoorModels.CodeDoor(s, new Vector3(-0.5f, 0, 2f), 0f, 90f)
            : DoorModels.Door(s, "door", new Vector3(-0.5f, 0, 2f), 0f, 90f, kind == "locked door" ? "KeyRed" : null));
        w.Tap(door!);
        w.Frames();
        Assert.Equal(caption, w.Scene.Find(Captions.ObjectName)!.Get<Captions>()!.Text);
    }

    [Theory]
    [InlineData(true, false, "[the granny hears the crate]")]
    [InlineData(true, true, "")]
    [InlineData(false, false, "")]
    public void Breaking_a_crate_says_that_the_granny_heard_it_if_she_can(bool granny, bool stunned, string caption)
    {
        SceneObject? crate = null;
        using var w = GameWorld.Items(s =>
        {
            crate = ObstacleModels.Crate(s, "crate", new Vector3(0, 0, 1.5f));
            // She stands about 27 m from the crate, and the first case expects her to hear it from
            // there.
            if (granny) PursuerRigs.Granny(s, new Vector3(20, 0, 20));
        });
        if (stunned)
        {
            // The stun is written straight into her fields, so the case does not depend on any
            // weapon hitting her.
            var ma = w.Scene.Find("GrandMA")!.Get<HumanMa>()!;
            ma.State = 2;
            ma.TimerDie = HumanMa.StunTime;
        }
        VariblesGlobal.SelectObject = "Axe";
        w.Tap(crate!);
        w.Frames();
        // The crate must break in each case, so an empty caption cannot be the result of a tap
        // that missed.
        Assert.True(crate!.IsDestroyed);
        Assert.Equal(caption, w.Scene.Find(Captions.ObjectName)!.Get<Captions>()!.Text);
        // The noise is recorded where the player stands even with no granny or a stunned one; only
        // the caption depends on her.
        Assert.Equal(w.Player.Transform.Position, NoiseLure.LastLureIn(w.Scene));
    }
}
