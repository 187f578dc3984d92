/*
 * Checks the reuse of instantiated resources through a small World that counts builds and journals
 * lifecycle events. A test instantiates the registered path, calls PutAway and runs a frame,
 * because the object is only put away when the frame ends. The next Instantiate then shows, by
 * object identity and by Built, whether the kept object came back or a new one was made.
 */
using System.Numerics;

namespace Creakhouse.Engine.Tests.Core;

/// <summary>
/// A resource's object put away at the end of the frame and shown again by the next instantiation of the same
/// resource, as a newly built one would stand: at the place asked for (else the origin), activated again.
/// </summary>
public class PutAwayTests
{
    private const string Path = "fx/thing";

    private sealed class World
    {
        public readonly Runtime Rt = new(new RuntimeOptions { Seed = 1, DataDir = TestFolder.ForRun("runtime") });
        public readonly List<string> Journal = new();
        public int Built;

        public World()
        {
            Rt.Resources.Register(Path, s =>
            {
                // Counted inside the builder, so reusing a kept object leaves the number
                // unchanged.
                Built++;
                var o = s.CreateObject("thing");
                o.Add(new Probe { Label = "thing", Journal = Journal });
                // The child writes to the same journal, which shows that putting away and showing
                // again reach the whole tree.
                s.CreateObject("part", o).Add(new Probe { Label = "part", Journal = Journal });
                return o;
            });
            Rt.LoadSceneNow("t", _ => { });
        }

        public void Frame() => Rt.Frame(1 / 60f);
    }

    [Fact]
    public void A_put_away_object_goes_at_the_end_of_the_frame_and_comes_back_at_the_next_instantiation_as_a_new_one_would()
    {
        var w = new World();
        var first = w.Rt.Instantiate(Path, new Vector3(1, 2, 3), Euler.ToQuaternion(0, 90, 0))!;
        // Moved away from the default so that the later check against one proves the scale is
        // reset on reuse.
        first.Transform.LocalScale = new Vector3(2, 2, 2);
        w.Frame();

        w.Rt.PutAway(first);
        Assert.Same(first, w.Rt.Scene.Find("thing"));
        w.Journal.Clear();
        w.Frame();
        Assert.Null(w.Rt.Scene.Find("thing"));
        Assert.Null(w.Rt.Scene.Find("part"));
        Assert.False(first.IsDestroyed);
        Assert.True(first.IsPutAway);
        // Both objects still tick in the frame of the request and are deactivated afterwards.
        // There is no "removed" entry, because the object is kept and not destroyed.
        Assert.Equal(new[] { "tick thing", "tick part", "deactivated thing", "deactivated part" }, w.Journal);

        w.Journal.Clear();
        var again = w.Rt.Instantiate(Path);
        Assert.Same(first, again);
        Assert.Equal(1, w.Built);
        Assert.False(again!.IsPutAway);
        Assert.Same(again, w.Rt.Scene.Find("thing"));
        Assert.Equal(Vector3.Zero, again.Transform.Position);
        Assert.Equal(Quaternion.Identity, again.Transform.Rotation);
        Assert.Equal(Vector3.One, again.Transform.LocalScale);
        // Created once, activated again.
        Assert.Equal(new[] { "activated thing", "activated part" }, w.Journal);

        w.Rt.PutAway(again);
        w.Frame();
        // A placement passed in applies to a reused object too, so it does not return where it was
        // put away.
        Assert.Equal(new Vector3(4, 0, 4), w.Rt.Instantiate(Path, new Vector3(4, 0, 4), Quaternion.Identity)!.Transform.Position);
        Assert.Equal(1, w.Built);
    }

    [Fact]
    public void Each_object_still_in_use_leaves_the_next_instantiation_to_build_a_new_one()
    {
        var w = new World();
        var a = w.Rt.Instantiate(Path)!;
        var b = w.Rt.Instantiate(Path)!;
        Assert.NotSame(a, b);
        w.Rt.PutAway(a);
        w.Frame();
        // This call takes the one kept object. The next finds none left, since b is still in use,
        // and builds the third.
        Assert.Same(a, w.Rt.Instantiate(Path));
        Assert.NotSame(b, w.Rt.Instantiate(Path));
        Assert.Equal(3, w.Built);
    }

    public enum Kind { PlainObject, PartOfAResource }

    [Theory]
    [InlineData(Kind.PlainObject)]
    [InlineData(Kind.PartOfAResource)]
    public void Only_a_resources_own_root_is_put_away_anything_else_is_destroyed(Kind kind)
    {
        var w = new World();
        var thing = w.Rt.Instantiate(Path)!;
        // The part belongs to an instantiated resource but is not its root, so it is treated like
        // the plain object.
        var target = kind == Kind.PlainObject ? w.Rt.Scene.CreateObject("plain") : thing.FindChild("part")!;
        w.Rt.PutAway(target);
        w.Frame();
        Assert.True(target.IsDestroyed);
        Assert.False(target.IsPutAway);
    }

    public enum Loss { DestroyedWhileKept, DestroyedInTheSameFrame, SceneChanged }

    [Theory]
    [InlineData(Loss.DestroyedWhileKept)]
    [InlineData(Loss.DestroyedInTheSameFrame)]
    [InlineData(Loss.SceneChanged)]
    public void A_kept_object_that_is_gone_is_not_shown_again(Loss loss)
    {
        var w = new World();
        var first = w.Rt.Instantiate(Path)!;
        w.Rt.PutAway(first);
        // With both requests pending in one frame, destruction wins and nothing is kept.
        if (loss == Loss.DestroyedInTheSameFrame) w.Rt.Destroy(first);
        w.Frame();
        // The frame above has already put the object away, so this destroys one that is being
        // kept; a further frame is needed to carry it out.
        if (loss == Loss.DestroyedWhileKept)
        {
            w.Rt.Destroy(first);
            w.Frame();
        }
        if (loss == Loss.SceneChanged) w.Rt.LoadSceneNow("t2", _ => { });
        var next = w.Rt.Instantiate(Path)!;
        Assert.NotSame(first, next);
        Assert.False(next.IsDestroyed);
        Assert.Equal(2, w.Built);
    }
}
