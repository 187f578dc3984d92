/*
 * Covers how navigation responds when a door changes after the level has loaded. TwoRooms builds
 * two rooms whose one connection is blocked by a door leaf, and the tests move or switch off that
 * leaf and ask again for a path between the rooms. With FollowLevelChanges off, the scene's grid
 * stays as it was and only a separately baked one sees the change; with it on, the scene's grid
 * catches up after a delay, so those tests must let time run before they look.
 */
using System.Numerics;
using Creakhouse.Engine.Navigation;
using Creakhouse.Engine.Tests.Physics;

namespace Creakhouse.Engine.Tests.Navigation;

public class NavAsItStandsTests
{
    // Two rooms split by a wall along z = 0 whose only doorway is shut by a door leaf.
    private static PhysicsScene TwoRooms(out SceneObject door, bool followChanges = false)
    {
        // A lambda cannot capture an out parameter, so the leaf goes through a local.
        SceneObject leaf = null!;
        var w = PhysicsScene.Build(s =>
        {
            s.Physics.NavigationSettings.FollowLevelChanges = followChanges;
            PhysicsScene.Box(s, "floor", new Vector3(0, -0.1f, 0), new Vector3(12, 0.2f, 12));
            PhysicsScene.Box(s, "wall_west", new Vector3(-3.5f, 1.5f, 0), new Vector3(5, 3, 0.2f));
            // The walls span x from -6 to -1 and from 1 to 6, leaving a gap of 2 m that the leaf
            // fills exactly.
            PhysicsScene.Box(s, "wall_east", new Vector3(3.5f, 1.5f, 0), new Vector3(5, 3, 0.2f));
            leaf = PhysicsScene.Box(s, "door", new Vector3(0, 1.1f, 0), new Vector3(2, 2.2f, 0.1f));
        });
        door = leaf;
        return w;
    }

    [Fact]
    public void A_door_opened_after_the_load_shows_in_a_fresh_grid_and_changes_the_stamp_but_not_the_scene_grid()
    {
        var w = TwoRooms(out var door);
        var path = new List<Vector3>();
        var from = new Vector3(0, 0, -4);
        var to = new Vector3(0, 0, 4);
        w.Scene.Navigation!.FindPath(from, to, path);
        Assert.False(w.Scene.Navigation.LastPathReachedGoal);

        var before = w.Physics.StaticLayoutStamp();
        // Reading the stamp twice with nothing moved must give the same value, or it could not
        // serve to detect a change.
        Assert.Equal(before, w.Physics.StaticLayoutStamp());
        // The leaf now covers x from -2.9 to -0.9 at z = 1, which leaves the gap almost wholly
        // free.
        door.Transform.Position = new Vector3(-1.9f, 1.1f, 1f); // swung aside into the far room
        var moved = w.Physics.StaticLayoutStamp();
        Assert.NotEqual(before, moved);

        var fresh = w.Physics.BakeNavigationAsItStands()!;
        fresh.FindPath(from, to, path);
        Assert.True(fresh.LastPathReachedGoal);
        w.Scene.Navigation.FindPath(from, to, path);
        Assert.False(w.Scene.Navigation.LastPathReachedGoal);

        // Switching the leaf off must change the stamp as well, not only moving it.
        door.SetActive(false);
        Assert.NotEqual(moved, w.Physics.StaticLayoutStamp());
    }

    [Fact]
    public void A_scene_that_follows_level_changes_walks_through_a_door_opened_a_second_ago_and_not_through_one_shut_again()
    {
        var w = TwoRooms(out var door, followChanges: true);
        var path = new List<Vector3>();
        var from = new Vector3(0, 0, -4);
        var to = new Vector3(0, 0, 4);
        bool Reaches()
        {
            w.Scene.Navigation!.FindPath(from, to, path);
            return w.Scene.Navigation.LastPathReachedGoal;
        }
        Assert.False(Reaches());

        door.SetActive(false);
        w.Host.RunSeconds(0.3f);
        Assert.False(Reaches()); // the new grid is still being baked
        w.Host.RunSeconds(1.0f);
        Assert.True(Reaches());

        door.SetActive(true);
        w.Host.RunSeconds(1.3f);
        Assert.False(Reaches());
    }

    /// <summary>
    /// An inactive door is an open one. In the first case the agent plans against the shut door,
    /// which then opens; in the second it plans through the open door, which then shuts.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void An_agent_plans_its_way_again_once_the_level_it_planned_on_has_changed(bool shutAfterPlanning, bool reaches)
    {
        var w = TwoRooms(out var door, followChanges: true);
        if (!shutAfterPlanning) door.SetActive(true);
        else
        {
            door.SetActive(false);
            // The scene's grid needs this time to take in the open door before the walker plans on
            // it.
            w.Host.RunSeconds(1.3f);
        }
        var walker = PhysicsScene.Place(w.Scene, "walker", new Vector3(0, 0, -4), isStatic: false);
        var agent = walker.Add(new NavAgent { Radius = 0.35f });
        var goal = new Vector3(0, 0, 4);
        agent.SetDestination(goal);
        Assert.Equal(shutAfterPlanning, agent.PathReachesDestination);

        // The door opens (or shuts) while the walker stands; asked for the same goal, it follows the new level.
        door.SetActive(shutAfterPlanning);
        w.Host.RunSeconds(1.3f);
        // The goal is the same as before, so a changed answer can only come from planning again on
        // the new grid.
        agent.SetDestination(goal);
        Assert.Equal(reaches, agent.PathReachesDestination);
    }
}
