using System.Numerics;

namespace Creakhouse.Engine.Tests.Input;

/// <summary>
/// The walking keys, fed only with keys and the pad's stick as the window or a script feeds them: the walk stick
/// they make, the keys the player chose in place of W A S D, and the rule that they write the stick only when what
/// they make of it changes, so a script's or a bot's stick stands meanwhile.
/// </summary>
public sealed class WalkKeysTests
{
    private readonly Runtime _rt = new(new RuntimeOptions { Seed = 1 });

    public WalkKeysTests() => _rt.LoadSceneNow("room", _ => { });

    private InputState Input => _rt.Input;

    private void Frame() => _rt.Frame(1f / 60f);

    public static TheoryData<Key[], Key[], float, float> Walks() => new()
    {
        // keys chosen for forward (none: W), keys held, the stick
        { [], [Key.W], 0f, 1f },
        { [], [Key.S], 0f, -1f },
        { [], [Key.A, Key.Up], -0.70710677f, 0.70710677f },
        { [], [Key.Right, Key.D], 1f, 0f },
        { [], [Key.W, Key.S], 0f, 0f },
        { [], [Key.Left, Key.Right, Key.Down], 0f, -1f },
        { [], [Key.Q], 0f, 0f },
        { [Key.I, Key.Up], [Key.I], 0f, 1f },
        { [Key.I, Key.Up], [Key.Up, Key.D], 0.70710677f, 0.70710677f },
        { [Key.I, Key.Up], [Key.W], 0f, 0f },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void Held_walking_keys_lean_the_stick_their_way_and_let_it_go_on_release(Key[] forward, Key[] held, float x, float y)
    {
        if (forward.Length > 0)
        {
            Input.WalkKeys.Forward.Clear();
            Input.WalkKeys.Forward.AddRange(forward);
        }
        foreach (var k in held) Input.KeyDown(k);
        Frame();
        Assert.Equal(new Vector2(x, y), Input.Stick);

        foreach (var k in held) Input.KeyUp(k);
        Frame();
        Assert.Equal(Vector2.Zero, Input.Stick);
    }

    [Fact]
    public void The_pad_walks_while_no_walking_key_is_held_and_a_key_wins_over_it()
    {
        (string Step, Action Do, Vector2 Stick)[] steps =
        [
            ("the pad alone", () => Input.PadStick = new Vector2(0.5f, -0.25f), new Vector2(0.5f, -0.25f)),
            ("a key over the pad", () => Input.KeyDown(Key.W), new Vector2(0f, 1f)),
            ("the key let go, the pad still held", () => Input.KeyUp(Key.W), new Vector2(0.5f, -0.25f)),
            ("the pad let go", () => Input.PadStick = Vector2.Zero, Vector2.Zero),
        ];
        foreach (var (step, act, stick) in steps)
        {
            act();
            Frame();
            Assert.True(stick == Input.Stick, $"{step}: the stick is {Input.Stick}");
        }
    }

    [Fact]
    public void A_stick_set_from_outside_stands_until_the_keys_change_what_they_make()
    {
        Input.Stick = new Vector2(0.3f, 0.9f); // a script's joy
        Frame();
        Frame();
        Assert.Equal(new Vector2(0.3f, 0.9f), Input.Stick);

        // A key that is no walking key changes nothing; a walking key takes the stick, and its release lets it go.
        Input.KeyDown(Key.Q);
        Frame();
        Assert.Equal(new Vector2(0.3f, 0.9f), Input.Stick);
        Input.KeyDown(Key.D);
        Frame();
        Assert.Equal(new Vector2(1f, 0f), Input.Stick);
        Input.KeyUp(Key.D);
        Frame();
        Assert.Equal(Vector2.Zero, Input.Stick);

        Input.Stick = new Vector2(0f, 1f);
        Frame();
        Assert.Equal(new Vector2(0f, 1f), Input.Stick);
    }

    [Fact]
    public void The_walk_axes_of_the_third_person_controls_follow_the_keys_chosen()
    {
        Input.WalkKeys.Left.Clear();
        Input.WalkKeys.Left.AddRange([Key.J, Key.Left]);
        Input.KeyDown(Key.J);
        Assert.Equal(-1f, Input.GetAxis(NamedAxesBindings.Horizontal));
        Input.KeyUp(Key.J);
        Input.KeyDown(Key.A);
        Assert.Equal(0f, Input.GetAxis(NamedAxesBindings.Horizontal));
    }
}
