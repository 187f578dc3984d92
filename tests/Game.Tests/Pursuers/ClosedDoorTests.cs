using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Game.Items;
using Creakhouse.Game.Pursuers;

namespace Creakhouse.Game.Tests.Pursuers;

/// <summary>
/// A shut door that the old couple do not open holds them: the garage camera calls the grandpa to the player
/// deep in the garage, and the shut code door keeps him in the kitchen; the den's door, an ordinary one, he
/// pushes open on his way as always; once the code door stands open he gets through.
/// </summary>
public sealed class ClosedDoorTests
{
    /// <summary>Inside the garage (the kitchen's east wall at x 12 to the garage's far wall at x 20).</summary>
    private static bool InGarage(Vector3 p) => p.X > 12.2f && p.X < 19.8f && p.Z > -7.8f && p.Z < 3.8f && p.Y < 2f;

    [Fact]
    public void The_shut_code_door_holds_the_grandpa_and_the_open_one_lets_him_through()
    {
        using var w = GameWorld.Menus(stubLevels: false).Load("game");
        VariblesGlobal.GameMode = 1;
        w.Frames(5);
        // The player stands by the car, out of his sight; the camera reports them.
        var capsule = w.Player.Get<CharacterCapsule>()!;
        capsule.Enabled = false;
        w.Player.Transform.Position = new Vector3(17.5f, 0.92f, -5.5f);
        capsule.Enabled = true;
        HumanPa.State2 = 1;
        var grandpa = w.Scene.Find("GrandPA")!;
        for (var t = 0f; t < 25f; t += 0.5f)
        {
            w.Seconds(0.5f);
            Assert.False(InGarage(grandpa.Transform.Position), $"after {t + 0.5f} s the grandpa is in the garage at {grandpa.Transform.Position}, through the shut code door");
        }
        Assert.True(w.Behaviour<Door>("doorKeyDark").Open, "he pushes the den's door open on his way");
        Assert.Equal(0, VariblesGlobal.Death);

        VariblesGlobal.CODEnumberGenerateOpen = "OPEN";
        w.Behaviour<DoorCode>("DoorCode").OpenClose();
        HumanPa.State2 = 1;
        var through = false;
        for (var t = 0f; t < 20f && !through; t += 0.5f)
        {
            w.Seconds(0.5f);
            through = InGarage(grandpa.Transform.Position);
        }
        Assert.True(through, $"with the door open the grandpa stays at {grandpa.Transform.Position}");
    }
}
