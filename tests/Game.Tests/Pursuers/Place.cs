using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Game.Pursuers;

namespace Creakhouse.Game.Tests.Pursuers;

/// <summary>Puts pursuers and test bodies where a case needs them.</summary>
public static class Place
{
    /// <summary>
    /// Puts the pursuer <paramref name="distance"/> straight south of the player (same height, so the
    /// distance is exact) and turns it so the player lies <paramref name="angle"/> degrees off its forward.
    /// It stands searching there, so it does not walk off before the case is tested.
    /// </summary>
    public static void Facing(Pursuer p, GameWorld w, float distance, float angle)
    {
        var q = w.Player.Transform.Position;
        p.Agent!.ResetPath();
        p.Transform.Position = new Vector3(q.X, q.Y, q.Z - distance);
        p.Transform.LocalEulerAngles = new Vector3(0, angle, 0);
        p.State = 1;
        p.TimerSearch = 5f;
    }

    /// <summary>A stun-gun bullet resting at the pursuer's chest: its trigger reports it on the next step.</summary>
    public static SceneObject Bullet(GameWorld w, Pursuer p)
    {
        var b = w.Scene.CreateObject("Bullet");
        b.Tag = "bullet";
        b.Transform.Position = p.Transform.Position + new Vector3(0, 1f, 0);
        b.Add(new SphereCollider { Radius = 0.05f });
        b.Add(new RigidBody { UseGravity = false, IsKinematic = true });
        return b;
    }
}
