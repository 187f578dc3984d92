/*
 * Checks the enter, exit and collide callbacks between colliders by comparing the lists that
 * CallbackRecorder components keep. An entry names the kind of event and the other object, as in
 * enter:Player. The expected lists are complete, so a repeated, missing or misplaced event fails a
 * test. A change, such as moving, hiding or destroying an object, is made between steps, and the
 * steps after it give the simulation time to report it.
 */
using System.Numerics;
using Creakhouse.Engine.Physics;

namespace Creakhouse.Engine.Tests.Physics;

public class TriggerTests
{
    public enum Mover { Capsule, Body, Agent }

    /// <summary>
    /// Zone spans x from -0.5 to 0.5 and the walker starts at -4. Each kind moves 0.08 a step,
    /// either as a speed of 4 over 0.02 s or by hand, so 100 steps bring it to about x = 4, well
    /// past the exit.
    /// </summary>
    [Theory]
    [InlineData(Mover.Capsule)]
    [InlineData(Mover.Body)]
    [InlineData(Mover.Agent)]
    public void Walking_through_a_trigger_enters_and_leaves_exactly_once_on_both_sides(Mover kind)
    {
        SceneObject walker = null!, zone = null!;
        var w = PhysicsScene.Build(s =>
        {
            zone = PhysicsScene.Box(s, "Zone", new Vector3(0, 1, 0), new Vector3(1, 2, 1), trigger: true);
            zone.Add<CallbackRecorder>();
            walker = PhysicsScene.Place(s, "Player", new Vector3(-4, 1, 0), isStatic: false);
            walker.Add<CallbackRecorder>();
            switch (kind)
            {
                case Mover.Capsule:
                    walker.Add<CharacterCapsule>(c => { c.Height = 1.8f; c.Radius = 0.4f; });
                    walker.Add<CapsuleWalker>(m => m.Velocity = new Vector3(4, 0, 0));
                    break;
                case Mover.Body:
                    walker.Add<SphereCollider>(c => c.Radius = 0.3f);
                    walker.Add<RigidBody>(b => { b.UseGravity = false; b.Velocity = new Vector3(4, 0, 0); });
                    break;
                case Mover.Agent:
                    walker.Add<CapsuleCollider>(c => { c.Radius = 0.3f; c.Height = 1.8f; });
                    walker.Add<Creakhouse.Engine.Navigation.NavAgent>();
                    break;
            }
        });
        for (var i = 0; i < 100; i++)
        {
            // The agent is given no destination, so the test moves its transform itself, before
            // the step that has to notice the change.
            if (kind == Mover.Agent) walker.Transform.Position += new Vector3(0.08f, 0, 0);
            w.Steps(1);
        }
        // Checked first, so a walker that the trigger blocks is reported with its position and not
        // as a missing exit.
        Assert.True(walker.Transform.Position.X > 3f, $"the walker got stuck at {walker.Transform.Position}");
        var onZone = zone.Get<CallbackRecorder>()!;
        var onWalker = walker.Get<CallbackRecorder>()!;
        // Entries that begin with hit are dropped, since they would upset the comparison of enter
        // and exit.
        Assert.Equal(new[] { "enter:Player", "exit:Player" }, onZone.Events.Where(e => !e.StartsWith("hit", StringComparison.Ordinal)));
        Assert.Equal(new[] { "enter:Zone", "exit:Zone" }, onWalker.Events.Where(e => !e.StartsWith("hit", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The player stays in place while the zone is switched off and on around it. Hiding the zone
    /// must yield the exit that walking out would, and showing it again counts as a fresh entry.
    /// </summary>
    [Fact]
    public void A_volume_hidden_while_occupied_owes_an_exit_and_a_new_enter_when_shown()
    {
        SceneObject walker = null!, zone = null!;
        var w = PhysicsScene.Build(s =>
        {
            zone = PhysicsScene.Box(s, "Zone", Vector3.Zero, new Vector3(4, 4, 4), trigger: true);
            walker = PhysicsScene.Place(s, "Player", Vector3.Zero, isStatic: false);
            walker.Add<CharacterCapsule>();
            walker.Add<CallbackRecorder>();
        });
        var rec = walker.Get<CallbackRecorder>()!;
        w.Steps(3);
        zone.SetActive(false);
        w.Steps(3);
        zone.SetActive(true);
        w.Steps(3);
        Assert.Equal(new[] { "enter:Zone", "exit:Zone", "enter:Zone" }, rec.Events);
    }

    /// <summary>
    /// Both behaviours sit on the same object and are told of the same entry, so the exception from
    /// one must be caught before it can keep the event from the other.
    /// </summary>
    [Fact]
    public void A_fault_in_one_handler_does_not_stop_the_others()
    {
        SceneObject zone = null!;
        var w = PhysicsScene.Build(s =>
        {
            zone = PhysicsScene.Box(s, "Zone", Vector3.Zero, new Vector3(4, 4, 4), trigger: true);
            zone.Add<Throwing>();
            zone.Add<CallbackRecorder>();
            var p = PhysicsScene.Place(s, "Player", Vector3.Zero, isStatic: false);
            p.Add<CharacterCapsule>();
        });
        w.Steps(2);
        Assert.Equal(new[] { "enter:Player" }, zone.Get<CallbackRecorder>()!.Events);
        // The fault must leave a trace as well: the log names the callback in which it happened.
        Assert.True(w.Runtime.Log.Contains("failed in trigger enter"));
    }

    private sealed class Throwing : Behaviour
    {
        protected internal override void TriggerEntered(Collider other) => throw new InvalidOperationException("boom");
    }

    /// <summary>
    /// The door's near face is at x = 1.95, so the agent, with radius 0.3, first touches it at x =
    /// 1.65, after 33 of the 60 moves. Later steps in which the two still touch must add no further
    /// event on either side.
    /// </summary>
    [Fact]
    public void An_agent_walking_into_a_door_reports_one_collision_to_both()
    {
        SceneObject granny = null!, door = null!;
        var w = PhysicsScene.Build(s =>
        {
            door = PhysicsScene.Box(s, "Door", new Vector3(2, 1, 0), new Vector3(0.1f, 2, 1), isStatic: false);
            door.Add<CallbackRecorder>();
            granny = PhysicsScene.Place(s, "Granny", new Vector3(0, 0, 0), isStatic: false);
            granny.Tag = "Bot";
            // With half the height at 0.9, this centre leaves the capsule's lower end 0.05 above
            // the object's origin.
            granny.Add<CapsuleCollider>(c => { c.Radius = 0.3f; c.Height = 1.8f; c.Center = new Vector3(0, 0.95f, 0); });
            granny.Add<Creakhouse.Engine.Navigation.NavAgent>();
            granny.Add<CallbackRecorder>();
        });
        for (var i = 0; i < 60; i++)
        {
            granny.Transform.Position += new Vector3(0.05f, 0, 0);
            w.Steps(1);
        }
        Assert.Equal(new[] { "collide:Granny" }, door.Get<CallbackRecorder>()!.Events);
        Assert.Equal(new[] { "collide:Door" }, granny.Get<CallbackRecorder>()!.Events);
    }

    /// <summary>
    /// The bolt starts inside the volume and is destroyed there, without ever moving out. The exit
    /// must still arrive with the name of the destroyed object, and the five steps that follow
    /// would show up a second one.
    /// </summary>
    [Fact]
    public void A_body_destroyed_inside_a_volume_leaves_it_with_one_exit()
    {
        SceneObject zone = null!, bolt = null!;
        var w = PhysicsScene.Build(s =>
        {
            zone = PhysicsScene.Box(s, "Granny", Vector3.Zero, new Vector3(2, 2, 2), trigger: true);
            zone.Add<CallbackRecorder>();
            bolt = PhysicsScene.Sphere(s, "bullet", Vector3.Zero, 0.05f, isStatic: false);
            bolt.Add<RigidBody>(b => b.UseGravity = false);
        });
        w.Steps(3);
        w.Runtime.Destroy(bolt);
        w.Steps(5);
        Assert.Equal(new[] { "enter:bullet", "exit:bullet" }, zone.Get<CallbackRecorder>()!.Events);
    }
}
