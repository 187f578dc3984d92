/*
 * Checks the hint a player gets for the object aimed at, by two routes. The table tests build one
 * object in a GameWorld, set the hand, state or language through the static fields of
 * VariblesGlobal, and ask TapPrompts.For directly, without running a frame. The crosshair test
 * goes the long way: it places the object ahead, turns the camera onto it with Aim, and reads what
 * TapTargetHint shows on screen. Tests that need an object keep one order, world first, then
 * statics, then prompt, because the object exists only once the GameWorld.Items callback has run.
 */
using System.Numerics;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Items;
using Creakhouse.Game.Player;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Scenes.Items;
using Creakhouse.Game.Scenes.Kit;
using Creakhouse.Game.Scenes.Player;

namespace Creakhouse.Game.Tests.Player;

/// <summary>
/// The prompt under the crosshair: what a tap on each kind of object would do, and, when the press would be
/// refused, what it lacks (without a key in front, and drawn in its own colour).
/// </summary>
public sealed class TapPromptTests
{
    /// <summary>The objects of the table, all built by the game's own models, away from the player.</summary>
    private static SceneObject Build(Scene s, string kind) => kind switch
    {
        "axe" => GroundItems.Create(s, "gm_axe", new Vector3(0, 0, 30)),
        "red key" => GroundItems.Create(s, "gm_KeyRed", new Vector3(0, 0, 30)),
        "tablet" => GroundItems.Create(s, "gm_tabcode", new Vector3(0, 0, 30)),
        "wheel" => GroundItems.Create(s, "gm_wheel2", new Vector3(0, 0, 30)),
        "crate" => ObstacleModels.Crate(s, "crate", new Vector3(0, 0, 30)),
        "barrel" => ObstacleModels.Barrel(s, "barrel", new Vector3(0, 0, 30)),
        "wall" => ObstacleModels.BreakableWall(s, "wall", new Vector3(0, 0, 30), 3f, 2.5f),
        "grate" => DoorModels.Grate(s, new Vector3(0, 0, 30), 2f, 1f),
        "safe" => DoorModels.Safe(s, new Vector3(0, 0, 30)) is { } ? s.FindIncludingInactive("DoorSafe")! : null!,
        "red door" => DoorModels.Door(s, "doorKeyRed", new Vector3(0, 0, 30), 0f, 90f, "KeyRed"),
        "front door" => DoorModels.Door(s, "doorFront", new Vector3(0, 0, 30), 0f, 90f, "FrontDoorKey"),
        "door" => DoorModels.Door(s, "doorPlain", new Vector3(0, 0, 30), 0f, 90f),
        "code door" => DoorModels.CodeDoor(s, new Vector3(0, 0, 30), 0f, 90f),
        "keypad 5" => DoorModels.Keypad(s, new Vector3(0, 1, 30)).FindChild("CODE5")!,
        "car" => EscapeModels.Car(s, new Vector3(0, 0, 30)),
        "cabinet" => Cabinet(s),
        _ => throw new ArgumentException(kind),
    };

    private static SceneObject Cabinet(Scene s)
    {
        var cabinet = Props.Cabinet(s, "cabinet", new Vector3(0, 0, 30), 180f, Palette.DarkWood, 1.2f, 2.1f);
        // Added by hand to the plain prop, since hiding is the component's business and the
        // cabinet rows are about hiding.
        cabinet.Add<CameraHide>();
        return cabinet;
    }

    /// <summary>
    /// Columns are the kind for Build, the item in hand, the state to set, the expected words and
    /// whether the press is refused. Neighbouring rows pin the edge of a rule: a saw is no use on
    /// the crate, the axe breaks crate and barrel but not the wall, and the red door names its
    /// missing key where the front door says only "Locked". The car key alone still gives "Look at
    /// the car"; the car starts only with "car ready" set as well.
    /// </summary>
    [Theory]
    [InlineData("axe", "", "", "E — Take the axe", false)]
    [InlineData("red key", "", "", "E — Take the red key", false)]
    [InlineData("tablet", "", "", "E — Take the tablet", false)]
    [InlineData("wheel", "Axe", "", "E — Take the wheel", false)]
    [InlineData("crate", "", "", "Needs a tool", true)]
    [InlineData("crate", "Saw", "", "Needs a tool", true)]
    [InlineData("crate", "Axe", "", "E — Break the crate", false)]
    [InlineData("barrel", "Axe", "", "E — Break the barrel", false)]
    [InlineData("wall", "Axe", "", "Needs a hammer", true)]
    [InlineData("wall", "Molotok", "", "E — Break the wall", false)]
    [InlineData("grate", "", "", "Needs a crowbar", true)]
    [InlineData("grate", "Crowbar", "", "E — Force the grate open", false)]
    [InlineData("safe", "", "", "Needs a screwdriver", true)]
    [InlineData("safe", "Screwdriver", "", "E — Break open the safe", false)]
    [InlineData("red door", "", "", "Locked: needs the red key", true)]
    [InlineData("red door", "KeyGreen", "", "Locked: needs the red key", true)]
    [InlineData("red door", "KeyRed", "", "E — Unlock the door", false)]
    [InlineData("front door", "KeyRed", "", "Locked", true)]
    [InlineData("door", "", "", "E — Open the door", false)]
    [InlineData("door", "", "open", "E — Close the door", false)]
    [InlineData("code door", "", "", "Locked: needs the code", true)]
    [InlineData("code door", "", "code typed", "E — Open the door", false)]
    [InlineData("keypad 5", "", "", "E — Press 5", false)]
    [InlineData("car", "", "", "E — Look at the car", false)]
    [InlineData("car", "wheel1", "", "E — Fit the wheel", false)]
    [InlineData("car", "jerrycan", "", "E — Pour in the petrol", false)]
    [InlineData("car", "keycar", "", "E — Look at the car", false)]
    [InlineData("car", "keycar", "car ready", "E — Start the car", false)]
    [InlineData("cabinet", "", "", "E — Hide", false)]
    [InlineData("cabinet", "", "granny sees", "They can see you", true)]
    public void The_prompt_says_what_a_tap_would_do_or_what_it_lacks(string kind, string inHand, string state, string words, bool refused)
    {
        // Filled by the callback that GameWorld.Items runs while building the scene, so the
        // null-forgiving uses below hold only after that call.
        SceneObject? target = null;
        using var w = GameWorld.Items(s => target = Build(s, kind));
        VariblesGlobal.SelectObject = inHand;
        // A row whose state matches no case leaves the world as built. A misspelt state would do
        // the same without an error, so a new state needs its own case here.
        switch (state)
        {
            // One call toggles the shut door to open, and the prompt must offer closing at once,
            // as no frame runs before it is read.
            case "open": target!.Get<Door>()!.OpenClose(); break;
            // Only the code's field changes here; the door itself is not opened, which is why the
            // expected words offer to open it.
            case "code typed": VariblesGlobal.CODEnumberGenerateOpen = "OPEN"; break;
            case "car ready": VariblesGlobal.carKoleso = 2; VariblesGlobal.carBenzin = 1; break;
            case "granny sees": VariblesGlobal.MaSee = 1; break;
        }
        var prompt = TapPrompts.For(target!);
        Assert.NotNull(prompt);
        // The key is passed in and shows only in prompts that would act: "E" gives "E — Break the
        // crate", while a refusal such as "Needs a tool" leaves it out.
        Assert.Equal(words, prompt.Value.Words("E"));
        Assert.Equal(refused, prompt.Value.Refused);
    }

    /// <summary>
    /// The French row pins the fallback: its axe prompt comes out in English. The language is set
    /// after the axe is built, so the words must follow it without a rebuild.
    /// </summary>
    [Theory]
    [InlineData("Russian", "E — Взять топор")]
    [InlineData("German", "E — Axt nehmen")]
    [InlineData("Japanese", "E — 斧を取る")]
    [InlineData("French", "E — Take the axe")]
    public void The_prompt_speaks_the_language_of_the_game(string language, string words)
    {
        SceneObject? axe = null;
        using var w = GameWorld.Items(s => axe = Build(s, "axe"));
        VariblesGlobal.SelectLanguage = language;
        Assert.Equal(words, TapPrompts.For(axe!)!.Value.Words("E"));
    }

    [Fact]
    public void Every_kind_of_tap_target_has_a_prompt_in_every_language()
    {
        // Walks the whole HudText enum against each listed language, so a new value with blank
        // text in one of them fails here, and the message names the pair. Only blank text fails;
        // the wording is not compared.
        foreach (var text in Enum.GetValues<HudText>())
            foreach (var language in HudTexts.LanguageNames)
                Assert.False(string.IsNullOrWhiteSpace(HudTexts.Get(text, language)), $"{text} in {language}");
    }

    [Theory]
    [InlineData("axe", "", "E — Take the axe", false)]
    [InlineData("red door", "", "Locked: needs the red key", true)]
    [InlineData("cabinet", "", "E — Hide", false)]
    public void Under_the_crosshair_the_prompt_shows_with_its_look(string kind, string inHand, string words, bool refused)
    {
        SceneObject? target = null;
        using var w = GameWorld.Items(s => target = Build(s, kind));
        VariblesGlobal.SelectObject = inHand;
        // Straight ahead, 2.5 m away, level with the eye.
        target!.Transform.Position = new Vector3(0, 0, 2.5f);
        Aim(w, target);
        var hint = w.Object(TapTargetHint.CrosshairName).Get<TapTargetHint>()!;
        Assert.Equal(target, hint.Target);
        Assert.Equal(words, hint.PromptWords);
        Assert.Equal(refused, hint.PromptRefused);
        var prompt = w.Object(TapTargetHint.PromptName);
        Assert.True(prompt.ActiveInHierarchy);
        var label = prompt.FindChild(TapTargetHint.PromptTextName)!.Get<UiLabel>()!;
        Assert.Equal(words, label.Text);
        // Label and crosshair have separate colour pairs, so a refusal has to switch both.
        Assert.Equal(refused ? TapTargetHint.RefusedPromptColor : TapTargetHint.PromptColor, label.Color);
        Assert.Equal(refused ? TapTargetHint.RefusedColor : TapTargetHint.ActiveColor, w.Object(TapTargetHint.CrosshairName).Get<UiImage>()!.Color);

        // The view still points at the target, so it is hiding alone that must switch the prompt
        // off and empty its words.
        VariblesGlobal.PlayerHide = 1;
        w.Frames(2);
        Assert.False(prompt.ActiveInHierarchy);
        Assert.Equal("", hint.PromptWords);
    }

    /// <summary>Turns the view until the crosshair rests on the middle of the target's collider.</summary>
    private static void Aim(GameWorld w, SceneObject target)
    {
        // An item that went on falling would leave the spot the angles are worked out for, so the
        // fall is stopped before the bounds are read.
        var fall = target.Get<ItemFall>();
        if (fall != null) fall.Enabled = false;
        w.Frames(2);
        // The object's own collider wins; one built from parts is aimed at through a collider
        // among its children.
        var collider = target.Get<Engine.Physics.Collider>() ?? target.GetInChildren<Engine.Physics.Collider>()!;
        var (min, max) = collider.Bounds;
        var aimAt = (min + max) * 0.5f;
        var cam = w.Scene.Find("CameraFPS")!;
        var d = aimAt - cam.Transform.Position;
        // Angles in degrees from a level view along +Z: an offset of (1, 0, 1) gives yaw 45 and
        // pitch 0, and (0, -1, 1) gives pitch -45. They are fed in as a turn, so Aim relies on a
        // view that has not been turned yet.
        var pitch = MathF.Atan2(d.Y, new Vector2(d.X, d.Z).Length()) * 180f / MathF.PI;
        var yaw = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
        // Divided by the sensitivity so that the turn comes out in the degrees computed above,
        // whatever the setting is.
        w.Runtime.Input.LookDelta = new Vector2(yaw, pitch) / VariblesGlobal.Sensitivity;
        w.Frames(2);
    }
}
