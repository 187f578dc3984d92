/*
 * Taps each obstacle with the wrong and the right tool and checks the refusal, the range, what is
 * destroyed or revealed, and which sounds and debris appear. Most tests build one obstacle three
 * metres ahead, place the player before it, set VariblesGlobal.SelectObject and tap. Screw counts,
 * nails and the item in hand are static fields, so a test sets them after its world is built.
 * Paths passed to Record yield recorded objects that can be counted and located; a test that needs
 * the real debris leaves its path out. The last two tests walk the player with the stick instead
 * of tapping.
 */
using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Items;
using Creakhouse.Game.Pursuers;
using Creakhouse.Game.Scenes.Items;
using Creakhouse.Game.Scenes.Kit;

namespace Creakhouse.Game.Tests.Items;

/// <summary>The tool-gated obstacles played through taps: what they need, how far they answer, what they leave.</summary>
public sealed class ObstacleTests
{
    /// <summary>
    /// Each row holds the kind passed to Build, the tool that works and the message for any other
    /// tool. The test uses the crowbar as the wrong tool, so no row may name it as the right one,
    /// and a new kind also needs an arm in Build.
    /// </summary>
    public static TheoryData<string, string, string> Refusals => new()
    {
        { "barrel", "Axe", VariblesGlobalText.Text18 },
        { "crate", "Axe", VariblesGlobalText.Text18 },
        { "wall", "Molotok", VariblesGlobalText.Text15 },
        { "screw", "wrench01", VariblesGlobalText.Text17 },
        { "board", "Saw", VariblesGlobalText.Text8 },
        { "meat", "Knife", VariblesGlobalText.Text49 },
    };

    /// <summary>
    /// Returns the object to tap, which is not always the one the model method returns: for the
    /// screw kind that is the cover, so its first screw is looked up by name instead. An unknown
    /// kind throws.
    /// </summary>
    private static SceneObject Build(Scene s, string kind) => kind switch
    {
        "barrel" => ObstacleModels.Barrel(s, "barrel", new Vector3(0, 0, 3)),
        "crate" => ObstacleModels.Crate(s, "crate", new Vector3(0, 0, 3)),
        "wall" => ObstacleModels.BreakableWall(s, "wall", new Vector3(0, 0, 3), 3f, 3f),
        "screw" => ObstacleModels.Screwed<screwObject>(s, "Krishka", new Vector3(0, 0.9f, 3), new Vector2(0.6f, 0.6f)).Scene.Find("Krishka_screw1")!,
        "board" => ObstacleModels.Barricade(s, new Vector3(0, 0, 3), 1.1f),
        "meat" => Meat(s),
        _ => throw new ArgumentException(kind),
    };

    private static SceneObject Meat(Scene s)
    {
        // Parked well away from the block, so that its later place under the block can only come
        // from the cut.
        s.CreateObject("gm_meat").Transform.Position = new Vector3(5, 0, 5);
        return ObstacleModels.MeatBlock(s, new Vector3(0, 1.2f, 3));
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Without_the_tool_a_press_shows_the_refusal_and_with_it_the_tap_works(string kind, string tool, string refusal)
    {
        SceneObject? target = null;
        using var w = GameWorld.Items(s => target = Build(s, kind));
        // Must come before the taps, since only resources made after this call are recorded.
        w.Record("Sound/breakwood", "Sound/wallBreak", "Sound/SoundPut", "BochkaEmu", "BoxEmu", "WallEmu");
        w.StandBefore(target!, 2f);
        // The crowbar opens none of these, so each kind must answer with its own refusal and stay
        // whole.
        VariblesGlobal.SelectObject = "Crowbar";
        w.Tap(target!);
        Assert.Equal(refusal, VariblesGlobal.infoboxText);
        Assert.False(target!.IsDestroyed);

        VariblesGlobal.SelectObject = tool;
        w.Tap(target!);
        w.Frames();
        // The meat block survives its cut: the piece moves to exactly one metre below it. The
        // other kinds are destroyed.
        if (kind == "meat") Assert.Equal(target.Transform.Position - Vector3.UnitY, w.Object("gm_meat").Transform.Position);
        else Assert.True(target.IsDestroyed);
        // These tools are not used up, unlike the board that is laid over the hole.
        Assert.Equal(tool, VariblesGlobal.SelectObject);
    }

    [Theory]
    [InlineData("barrel", 4.9f, true)]
    [InlineData("barrel", 5.3f, false)]
    [InlineData("board", 7.8f, true)]
    [InlineData("board", 8.3f, false)]
    public void The_board_is_sawn_from_8_m_the_rest_need_5(string kind, float distance, bool done)
    {
        // The distances lie on both sides of each limit, 4.9 and 5.3 around 5, 7.8 and 8.3 around
        // 8. They keep some slack and do not test the exact edge.
        SceneObject? target = null;
        using var w = GameWorld.Items(s => target = Build(s, kind));
        w.Record("Sound/breakwood", "BochkaEmu");
        w.StandBefore(target!, distance);
        VariblesGlobal.SelectObject = kind == "board" ? "Saw" : "Axe";
        w.Tap(target!);
        w.Frames();
        Assert.Equal(done, target!.IsDestroyed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loud_barrel_calls_the_granny_to_where_the_player_stands(bool soundKick)
    {
        SceneObject? barrel = null;
        // The barrel stands off to the side at x = 2, so the player stands away from the origin
        // and a call to the wrong place would show.
        using var w = GameWorld.Items(s => barrel = ObstacleModels.Barrel(s, "barrel", new Vector3(2, 0, 3), soundKick));
        w.Record("BochkaEmu", "Sound/breakwood");
        w.StandBefore(barrel!, 3f);
        // Taken before the tap, because the tap destroys the barrel.
        var barrelAt = barrel!.Transform.Position;
        VariblesGlobal.SelectObject = "Axe";
        w.Tap(barrel);
        var stood = w.Player.Transform.Position;
        // A quiet barrel must leave the target at -99 on each axis, the value that means nobody
        // has been called.
        Assert.Equal(soundKick ? stood : new Vector3(-99f), HumanMa.PositionGo);
        // The debris appears at a fixed offset from the barrel, while the sound plays at the
        // barrel itself.
        Assert.Equal(barrelAt + new Vector3(1.5f, 0.6f, 1.5f), w.Made("BochkaEmu").Single().Transform.Position);
        Assert.Equal(barrelAt, w.Made("Sound/breakwood").Single().Transform.Position);
    }

    [Fact]
    public void The_broken_barrel_falls_apart_into_pieces_with_bodies_that_are_cleared_away()
    {
        SceneObject? barrel = null;
        // Nothing is recorded here, so breaking the barrel builds the real debris with its pieces.
        using var w = GameWorld.Items(s => barrel = ObstacleModels.Barrel(s, "barrel", new Vector3(0, 0, 3)));
        w.StandBefore(barrel!, 2f);
        VariblesGlobal.SelectObject = "Axe";
        w.Tap(barrel!);
        var debris = w.Scene.Find("BochkaEmu")!;
        var pieces = debris.Transform.Children.Select(c => c.Object).ToList();
        Assert.True(pieces.Count > 3);
        Assert.All(pieces, p => Assert.NotNull(p.Get<RigidBody>()));
        // The average is compared because a single piece may be thrown or bounce upwards while the
        // heap as a whole falls.
        var heightBefore = pieces.Average(p => p.Transform.Position.Y);
        w.Seconds(1f);
        Assert.True(pieces.Average(p => p.Transform.Position.Y) < heightBefore);
        // Together with the second already run, this passes the debris lifetime by about one
        // second.
        w.Seconds(ItemResources.DebrisLife);
        Assert.True(debris.IsDestroyed);
    }

    [Fact]
    public void Three_screws_only_vanish_the_fourth_drops_the_door_pushed_along_the_player_facing_and_it_is_gone_2_s_later()
    {
        SceneObject? door = null;
        using var w = GameWorld.Items(s => door = ObstacleModels.Screwed<screwObject3>(s, "Dver", new Vector3(0, 1.2f, 3), new Vector2(1f, 2f), door: true));
        w.Record("sound/SoundDoorCrash");
        w.StandBefore(door!, 2f);
        // The player turns half right before the last screw: the door must fly that way.
        VariblesGlobal.SelectObject = "wrench01";
        // Collected up front, so that each screw can still be checked after it has been destroyed.
        var screws = Enumerable.Range(1, 4).Select(i => w.Object("Dver_screw" + i)).ToList();
        for (var i = 0; i < 3; i++)
        {
            w.Tap(screws[i]);
            Assert.True(screws[i].IsDestroyed);
            // The door gets a rigid body only when it is let go, so a missing body means it still
            // hangs.
            Assert.Null(door!.Get<RigidBody>());
        }
        Assert.Equal(3, VariblesGlobal.Wrench3);
        w.Player.Transform.LocalEulerAngles = new Vector3(0, 30f, 0);
        w.Frames();
        // Read before the tap, as the push follows the way the player faces at that moment.
        var facing = w.Player.Transform.Forward;
        w.Tap(screws[3]);
        var body = door!.Get<RigidBody>();
        Assert.NotNull(body);
        Assert.Single(w.Made("sound/SoundDoorCrash"));
        w.Frames(3);
        // The vertical part is dropped, because gravity adds to it from the first frames on.
        var flat = body!.Velocity with { Y = 0 };
        // Above 0.95 the directions differ by less than about 18 degrees. A door pushed straight
        // along +z would be 30 degrees off, give 0.87 and fail.
        Assert.True(Vector3.Dot(Vector3.Normalize(flat), Vector3.Normalize(facing with { Y = 0 })) > 0.95f);
        // The two waits check the door shortly before and shortly after the 2 s mark.
        w.Seconds(1.8f);
        Assert.False(door.IsDestroyed);
        w.Seconds(0.3f);
        Assert.True(door.IsDestroyed);
    }

    [Fact]
    public void The_counters_are_global_so_the_two_cover_screw_kinds_count_apart()
    {
        using var w = GameWorld.Items(s =>
        {
            var cover = ObstacleModels.Screwed<screwObject>(s, "Krishka", new Vector3(0, 0.9f, 3), new Vector2(0.6f, 0.6f));
            cover.Add(new Engine.Rendering.MeshRenderer());
        });
        VariblesGlobal.SelectObject = "wrench01";
        // With the other kind's counter already at 3, a shared count would make this screw the
        // fourth and drop the cover. Instead Wrench goes from 0 to 1, Wrench2 stays at 3 and the
        // cover gets no body.
        VariblesGlobal.Wrench2 = 3;
        w.StandBefore(w.Object("Krishka"), 2f);
        w.Tap(w.Object("Krishka_screw1"));
        Assert.Equal(1, VariblesGlobal.Wrench);
        Assert.Equal(3, VariblesGlobal.Wrench2);
        Assert.Null(w.Object("Krishka").Get<RigidBody>());
    }

    [Theory]
    [InlineData("Molotok", 0, false)]
    [InlineData("", 1, false)]
    [InlineData("Saw", 1, false)]
    [InlineData("Molotok", 1, true)]
    public void The_ladder_wants_both_the_hammer_and_the_nails(string inHand, int nails, bool mended)
    {
        // The rows cover the hammer without nails, nails with an empty hand, and nails with the
        // wrong tool. All three give the same message, so the player is not told which of the two
        // is missing.
        SceneObject? ladder = null;
        using var w = GameWorld.Items(s => ladder = ObstacleModels.BrokenLadder(s, new Vector3(0, 0, 3), 3f));
        w.Record("Sound/SoundComplete");
        // The whole ladder is in the scene from the start but inactive; mending destroys the
        // broken one and switches this one on.
        Assert.False(w.Object("ladderLong811u82").ActiveSelf);
        w.StandBefore(ladder!, 2f);
        VariblesGlobal.SelectObject = inHand;
        VariblesGlobal.game2_Gvozdi = nails;
        w.Tap(ladder!);
        Assert.Equal(mended, ladder!.IsDestroyed);
        Assert.Equal(mended, w.Object("ladderLong811u82").ActiveSelf);
        if (!mended) Assert.Equal(VariblesGlobalText.Text44, VariblesGlobal.infoboxText);
    }

    [Fact]
    public void Sawing_the_barricade_frees_the_boards_within_the_frame()
    {
        SceneObject? board = null;
        using var w = GameWorld.Items(s => board = ObstacleModels.Barricade(s, new Vector3(0, 0, 3), 1.1f));
        // The loose boards exist but are inactive, so they cannot be taken before the barricade is
        // sawn.
        Assert.False(w.Object("gm_wood").ActiveSelf);
        w.StandBefore(board!, 3f);
        VariblesGlobal.SelectObject = "Saw";
        w.Tap(board!);
        // No extra frame runs after the tap, so the boards must be ready as soon as it returns.
        Assert.True(board!.IsDestroyed);
        Assert.True(w.Object("gm_wood").ActiveSelf);
        // Taking the boards replaces the saw in the hand with the wood.
        w.Tap(w.Object("gm_wood"));
        Assert.Equal("Wood", VariblesGlobal.SelectObject);
    }

    [Fact]
    public void A_board_laid_over_the_hole_is_used_up_and_the_hole_stays_for_another()
    {
        SceneObject? hole = null;
        using var w = GameWorld.Items(s => hole = ObstacleModels.Hole(s, -0.9f, 0.9f, 3f, 5f, 1.2f));
        w.StandBefore(hole!, 2.5f);
        VariblesGlobal.SelectObject = "Axe";
        // A wrong item lays nothing and stays in the hand.
        w.Tap(hole!);
        Assert.False(w.Object("set_wood").ActiveSelf);
        Assert.Equal("Axe", VariblesGlobal.SelectObject);

        VariblesGlobal.SelectObject = "Wood";
        w.Tap(hole!);
        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.True(w.Object("set_wood").ActiveSelf);
        // Once the hole is covered its own renderers are switched off, but the object stays and
        // can still be tapped.
        Assert.All(hole!.GetAllInChildren<MeshRenderer>(), r => Assert.False(r.Enabled));

        VariblesGlobal.SelectObject = "Wood";
        // A second board is used up too, although the first already lies there, and the hole
        // remains.
        w.Tap(hole);
        Assert.Equal("", VariblesGlobal.SelectObject);
        Assert.False(hole.IsDestroyed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Walking_into_a_hint_shows_it_once_and_a_busy_box_keeps_it_waiting(bool boxAlreadyOpen)
    {
        // The zone reaches from z = 2.5 to 3.5 across the player's path, so walking forward must
        // cross it.
        using var w = GameWorld.Items(s => ObstacleModels.Hint<HelpShkaff>(s, new Vector3(0, 1, 3), new Vector3(4, 2, 1)));
        var hint = w.Object("HelpShkaff");
        Assert.All(hint.GetAll<MeshRenderer>(), r => Assert.False(r.Enabled));
        if (boxAlreadyOpen) Creakhouse.Game.Player.MessageBox.Show(w.Scene, "busy");
        w.Runtime.Input.Stick = new Vector2(0, 1);
        w.Seconds(1.5f);
        w.Runtime.Input.Stick = Vector2.Zero;
        // The hint goes at the first touch in both cases. With a busy box its message is still to
        // come, so the waiting text must outlive the hint object.
        Assert.True(hint.IsDestroyed);
        Assert.Equal(boxAlreadyOpen ? "busy" : VariblesGlobalText.Text13, VariblesGlobal.infoboxText);
        // Long enough for the busy text to close and the waiting hint to take its place.
        w.Seconds(3.6f);
        Assert.Equal(VariblesGlobalText.Text13, VariblesGlobal.infoboxText);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Walking_at_the_hole_drops_the_player_through_unless_the_board_is_laid(bool boardLaid)
    {
        const float deck = 1.2f;
        using var w = GameWorld.Items(s =>
        {
            // The two decks end at z = 3 and begin again at z = 5, and the hole fills exactly that
            // gap, so only the hole decides whether the player gets across.
            LevelKit.Floor(s, "deck_south", -3, 3, -2, 3, deck, Palette.FloorBoards);
            LevelKit.Floor(s, "deck_north", -3, 3, 5, 12, deck, Palette.FloorBoards);
            ObstacleModels.Hole(s, -3f, 3f, 3f, 5f, deck);
        });
        if (boardLaid)
        {
            VariblesGlobal.SelectObject = "Wood";
            // Lays the board without a tap, so the player need not stand near or aim at the hole
            // first.
            w.Behaviour<ActionWood>("ActionWood").TakeObject();
        }
        var capsule = w.Player.Get<CharacterCapsule>()!;
        // The capsule is off only while the position is set. It must be on again before the frames
        // run, as the player needs its collision to stand on the deck.
        capsule.Enabled = false;
        w.Player.Transform.Position = new Vector3(0.4f, deck + 0.95f, 1f);
        capsule.Enabled = true;
        w.Frames(10);
        w.Runtime.Input.Stick = new Vector2(0, 1);
        w.Seconds(2f);
        w.Runtime.Input.Stick = Vector2.Zero;
        // With the stick released, a fall that has begun can finish before the position is read.
        w.Seconds(1f);
        var at = w.Player.Transform.Position;
        // Success means past the far edge at z = 5 and still above the deck; a player who stops
        // short fails as well.
        if (boardLaid) Assert.True(at.Z > 5f && at.Y > deck, $"stopped at {at}");
        else Assert.True(at.Y < deck, $"stopped at {at}");
    }
}
