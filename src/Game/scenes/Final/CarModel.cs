/*
 * Assembles a car from cubes and cylinders under one root object, which Build returns so the
 * caller can move it or attach behaviours. Part positions are local to that root, whose origin
 * lies at ground level below the middle of the body. Build calls Wheel for each tyre and hub. The
 * lamps here are only glowing materials, so a scene that wants light on the road adds its own
 * Light objects.
 */
using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Scenes.Kit;
using static Creakhouse.Game.Scenes.Kit.LevelKit;

namespace Creakhouse.Game.Scenes.Final;

/// <summary>The old estate car the player escapes in, facing +x, its wheels on the ground.</summary>
public static class CarModel
{
    public static readonly Material Paint = new() { Color = Color.Rgb(70, 86, 74), Pattern = Pattern.Metal };
    public static readonly Material Tyre = new() { Color = Color.Rgb(20, 20, 22) };
    public static readonly Material Chrome = new() { Color = Color.Rgb(170, 170, 176), Pattern = Pattern.Metal };
    public static readonly Material Headlight = new() { Color = Color.Rgb(255, 240, 200), Emission = Color.Rgb(255, 230, 170) };
    public static readonly Material TailLight = new() { Color = Color.Rgb(180, 20, 20), Emission = Color.Rgb(200, 30, 20) };

    /// <summary>
    /// A null paint falls back to Paint and colours only the body and cabin; frontWheels false
    /// leaves off the front pair and changes nothing else.
    /// </summary>
    public static SceneObject Build(Scene s, string name, Vector3 position, bool frontWheels = true, Material? paint = null)
    {
        var car = s.CreateObject(name);
        var body = paint ?? Paint;
        car.Transform.Position = position;
        Visual(s, name + "_body", Primitives.Cube, new Vector3(0, 0.75f, 0), new Vector3(4.4f, 0.7f, 1.8f), body, car);
        Visual(s, name + "_cabin", Primitives.Cube, new Vector3(-0.3f, 1.35f, 0), new Vector3(2.6f, 0.6f, 1.64f), body, car);
        // At 1.66 wide against the cabin's 1.64, the glass stands 0.01 proud on each side; being
        // shorter than the cabin, it stays hidden inside at front and back.
        Visual(s, name + "_windows", Primitives.Cube, new Vector3(-0.3f, 1.37f, 0), new Vector3(2.5f, 0.45f, 1.66f), Palette.Glass, car);
        Visual(s, name + "_bumperF", Primitives.Cube, new Vector3(2.25f, 0.5f, 0), new Vector3(0.12f, 0.2f, 1.8f), Chrome, car);
        Visual(s, name + "_bumperB", Primitives.Cube, new Vector3(-2.25f, 0.5f, 0), new Vector3(0.12f, 0.2f, 1.8f), Chrome, car);
        // The body ends at x 2.2, and this lamp spans 2.19 to 2.25, so it is sunk slightly and
        // still shows.
        Visual(s, name + "_lightL", Primitives.Cube, new Vector3(2.22f, 0.8f, -0.6f), new Vector3(0.06f, 0.16f, 0.3f), Headlight, car);
        Visual(s, name + "_lightR", Primitives.Cube, new Vector3(2.22f, 0.8f, 0.6f), new Vector3(0.06f, 0.16f, 0.3f), Headlight, car);
        Visual(s, name + "_tailL", Primitives.Cube, new Vector3(-2.22f, 0.8f, -0.65f), new Vector3(0.06f, 0.14f, 0.25f), TailLight, car);
        Visual(s, name + "_tailR", Primitives.Cube, new Vector3(-2.22f, 0.8f, 0.65f), new Vector3(0.06f, 0.14f, 0.25f), TailLight, car);
        Wheel(s, car, name + "_wheelRL", new Vector3(-1.4f, 0.38f, -0.9f));
        Wheel(s, car, name + "_wheelRR", new Vector3(-1.4f, 0.38f, 0.9f));
        if (frontWheels)
        {
            Wheel(s, car, name + "_wheelFL", new Vector3(1.4f, 0.38f, -0.9f));
            Wheel(s, car, name + "_wheelFR", new Vector3(1.4f, 0.38f, 0.9f));
        }
        return car;
    }

    /// <summary>A tyre with its hub, axle along z.</summary>
    public static SceneObject Wheel(Scene s, SceneObject parent, string name, Vector3 localPosition)
    {
        // The 90 degree turn about x lays the cylinder's upright axis along z. A diameter of 0.76
        // gives radius 0.38, the height Build mounts it at, so the tyre just touches the ground.
        var wheel = Visual(s, name, Primitives.UnitCylinder, localPosition, new Vector3(0.76f, 0.12f, 0.76f), Tyre, parent, new Vector3(90, 0, 0));
        // Sizes here multiply the wheel's own: 0.5 of 0.76 is 0.38 across, and 1.05 makes the hub
        // 5 per cent thicker than the tyre, so it shows on both faces.
        Visual(s, name + "_hub", Primitives.UnitCylinder, Vector3.Zero, new Vector3(0.5f, 1.05f, 0.5f), Chrome, wheel);
        return wheel;
    }
}
