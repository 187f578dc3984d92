using System.Numerics;
using Creakhouse.Engine.Physics;

namespace Creakhouse.Bench;

/// <summary>
/// A 60 m × 60 m level of about 2,000 static colliders: a floor, 6 × 6 rooms of 10 m walled off from one another
/// with a doorway in every wall, and some fifty pieces of furniture (boxes, balls, capsules, turned at random) per room.
/// </summary>
internal static class PhysicsLevel
{
    public const float Size = 60f;
    public const int Rooms = 6;

    public static int Build(Scene s, int furniturePerRoom = 52)
    {
        var rng = new Random(7);
        var count = 0;
        SceneObject Static(string name, Vector3 at, Vector3 euler = default)
        {
            var o = s.CreateObject(name);
            o.IsStatic = true;
            o.Transform.Position = at;
            o.Transform.EulerAngles = euler;
            count++;
            return o;
        }

        Static("Floor", new Vector3(Size / 2, -0.1f, Size / 2)).Add<BoxCollider>(c => c.Size = new Vector3(Size, 0.2f, Size));
        const float room = Size / Rooms;
        for (var i = 0; i <= Rooms; i++)
        for (var j = 0; j < Rooms; j++)
        {
            // A wall along z at x = i·room and one along x at z = i·room, each with a 1.4 m doorway in its middle.
            var mid = j * room + room / 2;
            foreach (var along in new[] { false, true })
            {
                var a0 = j * room;
                var lengths = new[] { (a0 + (mid - 0.7f - a0) / 2, mid - 0.7f - a0), (mid + 0.7f + (a0 + room - mid - 0.7f) / 2, a0 + room - mid - 0.7f) };
                foreach (var (centre, length) in lengths)
                {
                    var boundary = i is 0 or Rooms;
                    var len = boundary ? room : length;
                    var c = boundary ? mid : centre;
                    var at = along ? new Vector3(c, 1.5f, i * room) : new Vector3(i * room, 1.5f, c);
                    var size = along ? new Vector3(len, 3f, 0.2f) : new Vector3(0.2f, 3f, len);
                    Static("Wall", at).Add<BoxCollider>(b => b.Size = size);
                    if (boundary) break;
                }
            }
        }
        for (var rx = 0; rx < Rooms; rx++)
        for (var rz = 0; rz < Rooms; rz++)
        for (var k = 0; k < furniturePerRoom; k++)
        {
            // Furniture keeps off the room's middle cross so the doorways stay connected.
            var fx = rx * room + 1.2f + (float)rng.NextDouble() * (room - 2.4f);
            var fz = rz * room + 1.2f + (float)rng.NextDouble() * (room - 2.4f);
            if (MathF.Abs(fx - (rx * room + room / 2)) < 1.2f || MathF.Abs(fz - (rz * room + room / 2)) < 1.2f) { k--; continue; }
            var kind = k % 3;
            var o = Static("Furniture", new Vector3(fx, 0.4f, fz), new Vector3(0, (float)rng.NextDouble() * 360f, 0));
            switch (kind)
            {
                case 0: o.Add<BoxCollider>(c => c.Size = new Vector3(0.4f + (float)rng.NextDouble(), 0.8f, 0.4f + (float)rng.NextDouble())); break;
                case 1: o.Add<SphereCollider>(c => c.Radius = 0.3f); break;
                default: o.Add<CapsuleCollider>(c => { c.Radius = 0.25f; c.Height = 0.8f; }); break;
            }
        }
        return count;
    }
}
