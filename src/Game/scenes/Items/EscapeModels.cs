using System.Numerics;
using Creakhouse.Engine.Physics;
using Creakhouse.Game.Items;
using Creakhouse.Game.Scenes.Final;
using Creakhouse.Game.Scenes.Kit;

namespace Creakhouse.Game.Scenes.Items;

/// <summary>The ways out: the old car up on bricks without its front wheels, and the canoe on the shore.</summary>
public static class EscapeModels
{
    /// <summary>The car facing +x after <paramref name="yaw"/>, its front on bricks and both front wheels hidden until fitted.</summary>
    public static SceneObject Car(Scene s, Vector3 floor, float yaw = 0f)
    {
        var car = CarModel.Build(s, "ActionCar", floor, frontWheels: false);
        car.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        car.Add(new BoxCollider { Center = new Vector3(0, 0.85f, 0), Size = new Vector3(4.5f, 1.4f, 1.9f) });
        CarModel.Wheel(s, car, ActionCar.LeftWheelName, new Vector3(1.4f, 0.38f, 0.9f));
        CarModel.Wheel(s, car, ActionCar.RightWheelName, new Vector3(1.4f, 0.38f, -0.9f));
        foreach (var z in new[] { -0.75f, 0.75f })
            Shapes.Box(car, "ActionCar_bricks", new Vector3(1.4f, 0.19f, z), new Vector3(0.3f, 0.38f, 0.2f), ObstaclePalette.Brick);
        car.Add<ActionCar>();
        return car;
    }

    /// <summary>A canoe lying on the ground along x, with its seats.</summary>
    public static SceneObject Canoe(Scene s, Vector3 floor, float yaw = 0f)
    {
        var o = Shapes.Root(s, "canoe", floor, new Vector3(0, 0.2f, 0), new Vector3(3.6f, 0.4f, 0.8f), yaw);
        Shapes.Box(o, "canoe_hull", new Vector3(0, 0.12f, 0), new Vector3(2.8f, 0.24f, 0.7f), ObstaclePalette.CanoeHull);
        foreach (var end in new[] { -1f, 1f })
            Shapes.Box(o, "canoe_bow", new Vector3(end * 1.55f, 0.16f, 0), new Vector3(0.6f, 0.22f, 0.45f), ObstaclePalette.CanoeHull, new Vector3(0, 45f, 0));
        // The floor boards a little proud of the hull's top, so the two do not flicker into each other.
        Shapes.Box(o, "canoe_inside", new Vector3(0, 0.235f, 0), new Vector3(2.6f, 0.03f, 0.56f), Palette.DarkWood);
        foreach (var x in new[] { -0.7f, 0.7f })
            Shapes.Box(o, "canoe_seat", new Vector3(x, 0.26f, 0), new Vector3(0.25f, 0.04f, 0.66f), Palette.PaleWood);
        o.Add<canoe>();
        return o;
    }
}
