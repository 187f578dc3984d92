/*
 * Walks a NavAgent through the house built by NavHouse, and queries that house's navigation grid
 * directly. House builds the level with an agent in it; a test then sets a destination, advances
 * the simulation with Steps or RunSeconds, and compares where the agent stands with the target or
 * with a search over the grid. Positions in the assertions come from the measurements in NavHouse,
 * so a change to that layout changes the numbers here too.
 */
using System.Numerics;
using Creakhouse.Engine.Navigation;
using Creakhouse.Engine.Tests.Physics;

namespace Creakhouse.Engine.Tests.Navigation;

public class NavAgentTests
{
    private static (PhysicsScene W, SceneObject Granny, NavAgent Agent) House(Vector3 at)
    {
        // Assigned inside the build callback, which has run by the time Build returns; until then
        // it is null.
        SceneObject g = null!;
        var w = PhysicsScene.Build(s =>
        {
            NavHouse.Build(s);
            g = PhysicsScene.Place(s, "Granny", at, isStatic: false);
            g.Add<NavAgent>(a => { a.Radius = 0.35f; a.Speed = 3.5f; });
        });
        return (w, g, g.Get<NavAgent>()!);
    }

    public static TheoryData<string, Vector3> Targets => new()
    {
        { "upstairs", NavHouse.Upstairs },
        { "the cellar", NavHouse.Cellar },
        { "the far room, given as a body centre above the floor", new Vector3(17, 0.9f, 10) },
    };

    /// <summary>
    /// The targets lie on three levels, and the start is on the ground floor west of the table. The
    /// agent must plan a complete path, keep off the table on its way, end on the target's storey
    /// and then stand still.
    /// </summary>
    [Theory]
    [MemberData(nameof(Targets))]
    public void An_agent_walks_round_the_table_through_the_doorway_to_another_floor(string name, Vector3 target)
    {
        var (w, g, agent) = House(NavHouse.Start);
        Assert.NotNull(w.Scene.Navigation);
        Assert.True(agent.SetDestination(target), name);
        Assert.True(agent.PathReachesDestination);
        var crossedDoor = false;
        var last = g.Transform.Position;
        // At least two steps run even if the remaining distance already reads as small, and 1500
        // steps bound a walk that never arrives.
        for (var i = 0; i < 1500 && (agent.RemainingDistance > 0.05f || i < 2); i++)
        {
            w.Steps(1);
            var p = g.Transform.Position;
            // The table is centred on x = 6, z = 6 and measures 1 by 3 m, hence the half sizes 0.5
            // and 1.5. The extra 0.3 m is a little under the agent's radius of 0.35, which leaves
            // some slack for cut corners. The height limit exempts the upper floor, where the same
            // x and z are free to walk.
            Assert.False(MathF.Abs(p.X - 6) < 0.5f + 0.3f && MathF.Abs(p.Z - 6) < 1.5f + 0.3f && p.Y < 1f, $"walked over the table at {p}");
            // Two successive positions on different sides of x = 10 at ground level mean the inner
            // wall was passed. That counts as using the doorway when z is between 5.65 and 6.35,
            // the opening less 0.25 m at each side.
            if ((last.X < 10) != (p.X < 10) && p.Y > -0.5f && p.Y < 0.5f)
                crossedDoor |= p.Z is > (NavHouse.DoorZMin + 0.25f) and < (NavHouse.DoorZMax - 0.25f);
            last = p;
        }
        var end = g.Transform.Position;
        // The target takes the agent's own height, so this measures across the floor only: the far
        // room's target is given at 0.9 m while the agent stands at 0. The storey is checked
        // separately below.
        Assert.True(Vector3.Distance(end, target with { Y = end.Y }) < 0.2f, $"ended at {end}");
        var floorY = target.Y > 2 ? 3f : target.Y < -1 ? -3f : 0f;
        Assert.Equal(floorY, end.Y, 1);
        // Only the far room's target has x above 10; the upstairs one is at x = 8 although its
        // stairs start at x = 12.
        if (target.X > 10) Assert.True(crossedDoor, "did not use the doorway");
        w.Steps(3);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void An_agent_asked_every_step_for_a_goal_that_creeps_away_follows_it_to_where_it_went()
    {
        // A pursuer chasing a walking player asks for the player's place every frame; it moves a few
        // centimetres each time, far less than a re-plan needs, but metres over a few seconds.
        var (w, g, agent) = House(NavHouse.Start);
        var goal = new Vector3(4, 0, 2);
        for (var i = 0; i < 400; i++)
        {
            // From x = 4 the goal needs 240 steps of 0.05 m to reach 16, then stays there for the
            // other 160. On the way it passes through the inner wall at x = 10, where z = 2 is
            // solid, so the agent has to go round by the doorway.
            goal.X = MathF.Min(16f, goal.X + 0.05f);
            agent.SetDestination(goal);
            w.Steps(1);
        }
        w.Host.RunSeconds(5f);
        // The goal ends at x = 16, z = 2, inside the footprint of the stairs up (x 12 to 16.5, z 1
        // to 2.2), so the agent is asked only to come within 1 m across the floor.
        Assert.True(Vector3.Distance(g.Transform.Position, goal with { Y = g.Transform.Position.Y }) < 1f,
            $"stopped at {g.Transform.Position}, the goal is at {goal}");
    }

    /// <summary>
    /// SetDestination must accept a target that cannot be reached, and the agent must finish its
    /// walk at a place about as near to it as the grid allows.
    /// </summary>
    [Theory]
    [InlineData("inside a closed room", 4f, 3f, 4f)]
    [InlineData("outside the house", 30f, 0f, 6f)]
    [InlineData("in the air", 8f, 40f, 9f)]
    [InlineData("a kilometre away", 1000f, 0f, -1000f)]
    public void An_unreachable_target_takes_the_agent_to_the_nearest_reachable_point(string name, float x, float y, float z)
    {
        var target = new Vector3(x, y, z);
        var (w, g, agent) = House(NavHouse.Start);
        Assert.True(agent.SetDestination(target), name);
        // Only the closed room has y below 10 and x below 20, so it is the one case in which the
        // path must be reported as incomplete; the others leave the flag open.
        Assert.False(agent.PathReachesDestination && y < 10f && x < 20f);
        w.Host.RunSeconds(20f);
        var end = g.Transform.Position;
        Assert.True(agent.RemainingDistance < 0.05f, $"still walking at {end}");
        // Nothing reachable lies nearer the target than where the agent stopped.
        var grid = w.Scene.Navigation!;
        Assert.True(grid.SamplePosition(end, 0.5f, out _));
        var best = Nearest(grid, target, agent.Radius);
        // The allowance of 0.5 m equals the spacing at which Nearest samples the house.
        Assert.True(Vector3.Distance(end, target) <= Vector3.Distance(best, target) + 0.5f, $"stopped at {end}, but {best} is nearer");
    }

    private static Vector3 Nearest(NavGrid grid, Vector3 target, float radius)
    {
        // Brute force over the grid: the nearest node that a path from the start reaches.
        var path = new List<Vector3>();
        var best = NavHouse.Start;
        // Samples x from 0.5 to 19.5 and z from 0.5 to 11.5 on the three storeys. The start is the
        // first best, so there is a result even if no sample improves on it.
        for (var x = 0.5f; x < 20; x += 0.5f)
        for (var z = 0.5f; z < 12; z += 0.5f)
        foreach (var y in new[] { -3f, 0f, 3f })
        {
            var p = new Vector3(x, y, z);
            if (!grid.SamplePosition(p, 0.3f, radius, out var on)) continue;
            // Comparing distances first spares a path search for points that could not become the
            // best.
            if (Vector3.Distance(on, target) >= Vector3.Distance(best, target)) continue;
            // The second condition keeps out points for which the search ended somewhere other
            // than the goal.
            if (grid.FindPath(NavHouse.Start, on, path, radius) && grid.LastPathReachedGoal) best = on;
        }
        return best;
    }

    [Fact]
    public void The_bots_path_for_the_player_keeps_off_walls_and_tables()
    {
        var w = PhysicsScene.Build(NavHouse.Build);
        var grid = w.Scene.Navigation!;
        var path = new List<Vector3>();
        Assert.True(grid.FindPath(NavHouse.Start, NavHouse.Upstairs, path, 0.4f));
        Assert.True(grid.LastPathReachedGoal);
        Assert.Equal(NavHouse.Start, path[0]);
        Assert.Equal(NavHouse.Upstairs.X, path[^1].X, 3);
        Assert.Equal(NavHouse.Upstairs.Z, path[^1].Z, 3);
        // At least one corner lies between the two ends, and the upper bound requires a short list
        // of corners for a walk of many metres.
        Assert.InRange(path.Count, 3, 16);
        // Every corner is clear of solid things at body height.
        foreach (var p in path)
            Assert.Equal(0, w.Physics.OverlapSphere(p + new Vector3(0, 1f, 0), 0.4f, new List<Creakhouse.Engine.Physics.Collider>()));
    }

    [Fact]
    public void It_stops_short_by_its_stopping_distance_holds_still_when_stopped_and_faces_its_way()
    {
        // From x = 11 to a goal at 18 with a stopping distance of 2, the agent should come to rest
        // at x = 16 with 2 m remaining. Five metres at 3.5 m/s take about 1.4 s, well within the
        // time given at the end.
        var (w, g, agent) = House(new Vector3(11, 0, 6));
        agent.StoppingDistance = 2f;
        agent.SetDestination(new Vector3(18, 0, 6));
        w.Steps(40);
        Assert.True(g.Transform.Forward.X > 0.99f, $"faces {g.Transform.Forward}");
        Assert.True(agent.Velocity.X > 0.5f);
        // Stopping freezes position and velocity but keeps the path, so clearing the flag resumes
        // the walk without a new SetDestination.
        agent.IsStopped = true;
        var held = g.Transform.Position;
        w.Steps(20);
        Assert.Equal(held, g.Transform.Position);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.True(agent.HasPath);
        agent.IsStopped = false;
        w.Host.RunSeconds(4f);
        Assert.Equal(16f, g.Transform.Position.X, 1);
        Assert.Equal(2f, agent.RemainingDistance, 1);
    }

    [Fact]
    public void Warp_puts_it_down_at_once_and_drops_the_path()
    {
        var (w, g, agent) = House(NavHouse.Start);
        agent.SetDestination(NavHouse.Upstairs);
        w.Steps(5);
        // The height of 0.3 is dropped to the floor: the agent is expected at exactly y = 0.
        Assert.True(agent.Warp(new Vector3(15, 0.3f, 8)));
        Assert.False(agent.HasPath);
        Assert.Equal(new Vector3(15, 0, 8), g.Transform.Position);
        // A goal where the agent already stands must not shift it.
        agent.SetDestination(g.Transform.Position);
        w.Steps(5);
        Assert.Equal(new Vector3(15, 0, 8), g.Transform.Position);
        agent.ResetPath();
        Assert.Equal(0f, agent.RemainingDistance);
    }

    [Fact]
    public void The_bake_blocks_furniture_and_wall_footprints_and_keeps_table_tops_apart()
    {
        var w = PhysicsScene.Build(NavHouse.Build);
        var grid = w.Scene.Navigation!;
        // The arguments after the point are the search range and the clearance radius. Neither the
        // floor under the table nor the base of the inner wall may offer a node.
        Assert.False(grid.SamplePosition(new Vector3(6, 0, 6), 0.2f, 0.3f, out _));
        Assert.False(grid.SamplePosition(new Vector3(10, 0, 3), 0.1f, 0.3f, out _));
        Assert.True(grid.SamplePosition(new Vector3(6, 0.8f, 6), 0.2f, 0.3f, out var top));
        Assert.Equal(0.8f, top.Y, 2);
        var path = new List<Vector3>();
        // The table top has nodes of its own at 0.8 m, but no walk from the floor may reach them.
        grid.FindPath(NavHouse.Start, new Vector3(6, 0.8f, 6), path, 0.3f);
        Assert.False(grid.LastPathReachedGoal);
    }
}
