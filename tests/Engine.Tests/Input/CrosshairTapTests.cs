using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.Tests.Input;

/// <summary>
/// The interact key's tap at the crosshair, fed only with keys as the window or a script feeds them:
/// a door straight ahead of the camera gets the press and the release, whoever held the key.
/// </summary>
public sealed class CrosshairTapTests
{
    private readonly Runtime _rt = new(new RuntimeOptions { Seed = 1 });
    private readonly Door _door;

    public CrosshairTapTests()
    {
        Door? door = null;
        _rt.LoadSceneNow("room", s =>
        {
            s.CreateObject("Camera").Add(new Camera());
            var o = s.CreateObject("Door");
            o.Transform.Position = new Vector3(0, 0, 3);
            o.Add(new BoxCollider());
            door = o.Add<Door>();
        });
        _door = door!;
    }

    private void Frame() => _rt.Frame(1f / 60f);

    public static TheoryData<Key[], Key[], Key, int> Taps() => new()
    {
        // bound keys, keys held besides, the key pressed, presses on the door
        { [], [], Key.E, 1 },
        { [], [], Key.GamepadA, 1 },
        { [], [], Key.F, 0 },
        { [], [Key.MouseLeft], Key.E, 0 }, // the left button owns the mouse's pointer
        { [Key.F], [], Key.F, 1 },
        { [Key.F], [], Key.E, 0 },
        { [Key.F, Key.GamepadX], [], Key.GamepadX, 1 },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void A_bound_key_presses_and_releases_at_the_crosshair(Key[] bound, Key[] besides, Key key, int presses)
    {
        if (bound.Length > 0)
        {
            _rt.Input.CrosshairTap.Keys.Clear();
            _rt.Input.CrosshairTap.Keys.AddRange(bound);
        }
        foreach (var k in besides) _rt.Input.KeyDown(k);

        _rt.Input.KeyDown(key);
        Frame();
        Assert.Equal((presses, 0), (_door.Presses, _door.Releases));
        Assert.Equal(presses == 1, _rt.Input.CrosshairTap.IsHeld);
        Frame(); // held: one press, however long
        _rt.Input.KeyUp(key);
        Frame();

        Assert.Equal((presses, presses), (_door.Presses, _door.Releases));
        Assert.False(_rt.Input.CrosshairTap.IsHeld);
    }

    [Fact]
    public void After_the_tap_the_mouse_is_back_where_it_was()
    {
        _rt.Input.QueuePointer(new PointerEvent(InputState.MousePointerId, new Vector2(20, 30), PointerPhase.Move));
        Frame();
        _rt.Input.KeyDown(Key.E);
        Frame();
        Assert.Equal(new Vector2(640, 360), _rt.Input.MousePosition);
        _rt.Input.KeyUp(Key.E);
        Frame();
        Assert.Equal(new Vector2(20, 30), _rt.Input.MousePosition);
    }

    public sealed class Door : Behaviour
    {
        public int Presses;
        public int Releases;

        protected internal override void Pressed() => Presses++;
        protected internal override void Released() => Releases++;
    }
}
