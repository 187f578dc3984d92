/*
 * Builds the moving figures of the night finish, each as a root object with its drawn parts
 * beneath it and the behaviours that drive it on top. Final2Scene places all three, then hands the
 * canoe and the walker to the EndingView cameras, which show only while their figure remains. The
 * canoe and walker are carried by navigation agents, so they need walkable ground under their
 * start and goal. The police car has no agent; it reuses CarModel and is given a speed instead.
 * Lamp and Pose are small helpers for the car's flashing lights and the rower's joints.
 */
using System.Numerics;
using Creakhouse.Engine.Animation;
using Creakhouse.Engine.Navigation;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Chapters;
using Creakhouse.Game.Scenes.Final;
using Creakhouse.Game.Scenes.Items;
using Creakhouse.Game.Scenes.Kit;
using Creakhouse.Game.Walker;
using static Creakhouse.Game.Scenes.Kit.LevelKit;

namespace Creakhouse.Game.Scenes.Final2;

/// <summary>What moves in the chapter-2 finish: the canoe with the player paddling it, the player walking off the bridge, the police car.</summary>
internal static class Final2Figures
{
    public const string CanoeName = "EscapeCanoe";
    public const string WalkerName = "EscapeWalker";

    public static readonly Material PolicePaint = new() { Color = Color.Rgb(214, 216, 222), Pattern = Pattern.Metal };
    public static readonly Material PoliceBand = new() { Color = Color.Rgb(30, 44, 96), Pattern = Pattern.Metal };
    /// <summary>
    /// The on and off pairs differ in emission as well as colour; CopLights swaps them on the lamp
    /// cubes as the turns change.
    /// </summary>
    public static readonly Material RedOn = new() { Color = Color.Rgb(255, 40, 30), Emission = new Color(1f, 0.1f, 0.08f) };
    public static readonly Material RedOff = new() { Color = Color.Rgb(90, 20, 18) };
    public static readonly Material BlueOn = new() { Color = Color.Rgb(40, 90, 255), Emission = new Color(0.15f, 0.35f, 1f) };
    public static readonly Material BlueOff = new() { Color = Color.Rgb(18, 26, 80) };

    /// <summary>The canoe on the water, bow to +z, the escaped player in it with a double paddle.</summary>
    public static SceneObject Canoe(Scene s, Vector3 at)
    {
        var o = s.CreateObject(CanoeName);
        o.Transform.Position = at;
        // At speed 1.6 the canoe covers at most about 30 units in the 19 seconds before the finish
        // buttons appear, well short of its goal some 107 away, so it is still paddling then.
        o.Add(new NavAgent { Speed = 1.6f, Acceleration = 0.6f, AngularSpeed = 30f, Radius = 0.8f, Height = 1.2f, StoppingDistance = 1f });
        // Spans y -0.05 to 0.25 about the origin, so with the origin at water level the hull dips
        // slightly below the surface.
        Visual(s, CanoeName + "_hull", Primitives.Cube, new Vector3(0, 0.1f, 0), new Vector3(0.72f, 0.3f, 2.8f), ObstaclePalette.CanoeHull, o);
        // A cube turned 45 degrees makes each pointed end: half its diagonal is about 0.34, so the
        // tip reaches 1.84 while the hull stops at 1.4.
        foreach (var end in new[] { -1f, 1f })
            Visual(s, CanoeName + "_bow", Primitives.Cube, new Vector3(0, 0.12f, end * 1.5f), new Vector3(0.48f, 0.28f, 0.48f), ObstaclePalette.CanoeHull, o,
                new Vector3(0, 45f, 0));
        // The hull is a solid block, so this dark sheet, its top 0.015 above the hull's, stands in
        // for the hollow.
        Visual(s, CanoeName + "_inside", Primitives.Cube, new Vector3(0, 0.255f, 0), new Vector3(0.58f, 0.02f, 2.6f), Palette.DarkWood, o);
        Visual(s, CanoeName + "_seat", Primitives.Cube, new Vector3(0, 0.27f, 0.9f), new Vector3(0.66f, 0.04f, 0.25f), Palette.PaleWood, o);

        var rower = s.CreateObject(CanoeName + "_rower", o);
        rower.Transform.LocalPosition = new Vector3(0, -0.04f, -0.35f);
        WalkerFigure.Build(rower);
        // The figure must be built before any Pose call, since Pose throws on a joint it can't
        // find. The hips drop 0.55 from standing height to seat the rower.
        Pose(rower, "Hips", position: new Vector3(0, WalkerFigure.HipsHeight - 0.55f, 0));
        foreach (var side in new[] { "Left", "Right" })
        {
            // Sitting low with the knees up, both hands forward on the shaft.
            Pose(rower, "Thigh" + side, rotation: new Vector3(-105f, 0, 0));
            Pose(rower, "Shin" + side, rotation: new Vector3(55f, 0, 0));
            // The roll is mirrored, 14 degrees on the left and -14 on the right, to keep the arms
            // symmetrical.
            Pose(rower, "Arm" + side, rotation: new Vector3(-62f, 0, side == "Left" ? 14f : -14f));
            Pose(rower, "Forearm" + side, rotation: new Vector3(-38f, 0, 0));
        }
        var torso = rower.FindChild("Torso");
        // Hanging the paddle on the torso makes it follow the body; its position below is relative
        // to the torso, not the canoe.
        var paddle = s.CreateObject(CanoeName + "_paddle", torso);
        paddle.Transform.LocalPosition = new Vector3(0, 0.3f, 0.4f);
        Visual(s, CanoeName + "_shaft", Primitives.Cube, Vector3.Zero, new Vector3(2.3f, 0.04f, 0.04f), Palette.PaleWood, paddle);
        foreach (var end in new[] { -1f, 1f })
            Visual(s, CanoeName + "_blade", Primitives.Cube, new Vector3(end * 1.2f, 0, 0), new Vector3(0.38f, 0.17f, 0.025f), Palette.Wood, paddle);
        rower.Add(new PaddleStroke { Torso = torso, Paddle = paddle, PaddleTilt = 40f });

        o.Add(new Game2Canoe());
        return o;
    }

    /// <summary>The escaped player on foot, facing west along the road, stepping as fast as the agent carries them.</summary>
    public static SceneObject Walker(Scene s, Vector3 at)
    {
        var o = s.CreateObject(WalkerName);
        o.Transform.Position = at;
        // Unturned figures face +z, so a yaw of -90 points the walker to -x, which is west.
        o.Transform.LocalEulerAngles = new Vector3(0, -90f, 0);
        o.Add(new NavAgent { Speed = 1.4f, Acceleration = 2.5f, AngularSpeed = 240f, Radius = 0.3f, Height = 1.8f, StoppingDistance = 0.2f });
        // The parameters are declared before AgentGait, added below, starts writing
        // HorizontalSpeed to this animator.
        CharacterAnimator.DeclareParameters(o.Add(new Animator()));
        CharacterAnimatorController.Build(o.Add(new AnimatorStateMachine()));
        WalkerFigure.Build(o);
        o.Add(new CharacterPoser());
        // Looks up the agent and animator once, in its Create, and stays idle if either is
        // missing, so it is added after both.
        o.Add(new AgentGait());
        o.Add(new game2WalkFinish());
        return o;
    }

    /// <summary>
    /// The police car "CopCar", facing +x and driving along the road at <paramref name="speed"/>: its origin sits at
    /// the middle of the body (the camera that follows it looks there), headlights on, the bar flashing.
    /// </summary>
    public static SceneObject CopCar(Scene s, Vector3 center, float speed)
    {
        var car = s.CreateObject("CopCar");
        car.Transform.Position = center;
        // CarModel's origin is at ground level, so it goes 0.7 below the centre: a centre at y 0.7
        // puts the model at y 0.
        var model = CarModel.Build(s, "CopCarModel", center - new Vector3(0, 0.7f, 0), paint: PolicePaint);
        // The model was placed in world space; keepWorld holds it there, leaving a local offset of
        // (0, -0.7, 0). Without it the world position would be read as local and shift the car.
        model.Transform.SetParent(car.Transform, keepWorld: true);
        Visual(s, "CopCar_band", Primitives.Cube, new Vector3(0.1f, 0.05f, 0), new Vector3(2.0f, 0.28f, 1.82f), PoliceBand, car);
        // The cabin roof is at 1.65 in the model, or 0.95 here, exactly where the bar's underside
        // rests.
        Visual(s, "CopCar_bar", Primitives.Cube, new Vector3(-0.3f, 0.99f, 0), new Vector3(0.42f, 0.08f, 1.4f), Palette.Black, car);
        // Red starts lit and blue dark because CopLights gives red the first turn, while its count
        // is still 0.
        var red = Visual(s, "CopCar_red", Primitives.Cube, new Vector3(-0.3f, 1.1f, -0.36f), new Vector3(0.36f, 0.16f, 0.6f), RedOn, car);
        var blue = Visual(s, "CopCar_blue", Primitives.Cube, new Vector3(-0.3f, 1.1f, 0.36f), new Vector3(0.36f, 0.16f, 0.6f), BlueOff, car);
        var redLight = Lamp(s, car, "CopCar_redLight", new Vector3(-0.3f, 1.6f, -0.6f), new Color(1f, 0.12f, 0.1f), 18f);
        var blueLight = Lamp(s, car, "CopCar_blueLight", new Vector3(-0.3f, 1.6f, 0.6f), new Color(0.2f, 0.35f, 1f), 18f);
        // FlashesPerSecond keeps its default of 2.5, so each colour holds for 0.4 seconds before
        // the other takes over.
        car.Add(new CopLights
        {
            Red = redLight, Blue = blueLight, RedLamp = red.Get<MeshRenderer>(), BlueLamp = blue.Get<MeshRenderer>(),
            RedOn = RedOn, RedOff = RedOff, BlueOn = BlueOn, BlueOff = BlueOff, Intensity = 3f,
        });
        foreach (var z in new[] { -0.6f, 0.6f })
        {
            var beam = s.CreateObject("CopCar_headlight", car);
            // Height 0.1 here is 0.8 in the model, level with its headlight cubes, and x 2.3 puts
            // the beam just ahead of their faces at 2.25.
            beam.Transform.LocalPosition = new Vector3(2.3f, 0.1f, z);
            // A yaw of 90 turns the beam from +z to the car's +x, and the pitch of 6 dips it
            // towards the road.
            beam.Transform.LocalEulerAngles = new Vector3(6f, 90f, 0);
            beam.Add(new Light { Kind = LightKind.Spot, Color = new Color(1f, 0.93f, 0.78f), Range = 32f, SpotAngle = 48f, Intensity = 1.7f });
        }
        car.Add(new game2FinishTaxi { Speed = speed });
        return car;
    }

    /// <summary>
    /// Starts at zero intensity; CopLights sets the brightness on every tick, so the lamp is dark
    /// until then.
    /// </summary>
    private static Light Lamp(Scene s, SceneObject parent, string name, Vector3 local, Color color, float range)
    {
        var o = s.CreateObject(name, parent);
        o.Transform.LocalPosition = local;
        return o.Add(new Light { Kind = LightKind.Point, Color = color, Range = range, Intensity = 0f });
    }

    /// <summary>
    /// Sets a joint's local position, rotation in degrees, or both, replacing the old value rather
    /// than adding to it; an argument left null keeps what the figure was built with.
    /// </summary>
    private static void Pose(SceneObject figure, string joint, Vector3? position = null, Vector3? rotation = null)
    {
        var t = figure.FindChild(joint)?.Transform ?? throw new InvalidOperationException($"the figure has no joint '{joint}'");
        if (position is { } p) t.LocalPosition = p;
        if (rotation is { } r) t.LocalRotation = Euler.ToQuaternion(r);
    }
}
