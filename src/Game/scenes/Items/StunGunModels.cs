using System.Numerics;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Items;
using Creakhouse.Game.Scenes.Kit;
using Creakhouse.Game.Scenes.Player;

namespace Creakhouse.Game.Scenes.Items;

/// <summary>The workbench with the stun gun, the gun's two parts, batteries, drink cans, and the fire icon's wiring.</summary>
public static class StunGunModels
{
    /// <summary>
    /// The workbench standing on <paramref name="floor"/> (its long side along x after <paramref name="yaw"/>), with the
    /// assembled gun "gm_Pistol" on top, which the bench hides until it is given both parts.
    /// </summary>
    public static SceneObject Workbench(Scene s, Vector3 floor, float yaw = 0f)
    {
        var bench = Props.Solid(s, "warbench", floor, new Vector3(1.8f, 0.95f, 0.8f), yaw, isStatic: false);
        Props.Part(s, bench, "warbench_top", new Vector3(0, 0.85f, 0), new Vector3(1.8f, 0.1f, 0.8f), Palette.DarkWood);
        foreach (var (x, z) in new[] { (-0.82f, -0.32f), (0.82f, -0.32f), (-0.82f, 0.32f), (0.82f, 0.32f) })
            Props.Part(s, bench, "warbench_leg", new Vector3(x, 0, z), new Vector3(0.1f, 0.85f, 0.1f), Palette.DarkWood);
        Props.Part(s, bench, "warbench_shelf", new Vector3(0, 0.25f, 0), new Vector3(1.6f, 0.05f, 0.7f), Palette.Wood);
        Props.Part(s, bench, "warbench_vice", new Vector3(0.7f, 0.95f, -0.3f), new Vector3(0.18f, 0.14f, 0.16f), ObstaclePalette.Steel);
        Props.Part(s, bench, "warbench_wires", new Vector3(-0.5f, 0.95f, 0.15f), new Vector3(0.3f, 0.03f, 0.2f), ObstaclePalette.CableRed);
        bench.Add<warbench>();
        var gun = GroundItems.Create(s, "gm_Pistol", bench.Transform.TransformPoint(new Vector3(0.1f, 0.95f, -0.1f)), yaw + 30f);
        gun.Add<Pistol>();
        return bench;
    }

    /// <summary>A stun-gun part: the grip with its coil, or the barrel with the prongs.</summary>
    public static SceneObject Part(Scene s, string name, Vector3 floor, bool grip)
    {
        var o = Shapes.Root(s, name, floor, new Vector3(0, 0.08f, 0), new Vector3(0.3f, 0.16f, 0.3f));
        if (grip)
        {
            Shapes.Box(o, name + "_grip", new Vector3(0, 0.07f, 0), new Vector3(0.06f, 0.14f, 0.05f), ObstaclePalette.GunBody, new Vector3(0, 0, 70f));
            Shapes.Cylinder(o, name + "_coil", new Vector3(0.06f, 0.05f, 0), 0.05f, 0.08f, ObstaclePalette.Brass, new Vector3(0, 0, 90f));
        }
        else
        {
            Shapes.Box(o, name + "_barrel", new Vector3(0, 0.035f, 0), new Vector3(0.18f, 0.06f, 0.06f), ObstaclePalette.GunYellow);
            foreach (var z in new[] { -0.02f, 0.02f })
                Shapes.Box(o, name + "_prong", new Vector3(0.1f, 0.04f, z), new Vector3(0.04f, 0.01f, 0.01f), ObstaclePalette.Steel);
        }
        o.Add<PartPistol>();
        return o;
    }

    public static SceneObject Battery(Scene s, string name, Vector3 floor)
    {
        var o = Shapes.Root(s, name, floor, new Vector3(0, 0.1f, 0), new Vector3(0.25f, 0.25f, 0.25f));
        Shapes.Cylinder(o, name + "_cell", new Vector3(0, 0.07f, 0), 0.07f, 0.14f, ObstaclePalette.BatteryBlue);
        Shapes.Cylinder(o, name + "_tip", new Vector3(0, 0.15f, 0), 0.025f, 0.02f, ObstaclePalette.Steel);
        Shapes.Cylinder(o, name + "_band", new Vector3(0, 0.11f, 0), 0.072f, 0.02f, ObstaclePalette.GunYellow);
        o.Add<Battery>();
        return o;
    }

    public static SceneObject DrinkCan(Scene s, string name, Vector3 floor)
    {
        var o = Shapes.Root(s, name, floor, new Vector3(0, 0.1f, 0), new Vector3(0.25f, 0.25f, 0.25f));
        Shapes.Cylinder(o, name + "_can", new Vector3(0, 0.065f, 0), 0.066f, 0.13f, ObstaclePalette.CanGreen);
        Shapes.Cylinder(o, name + "_lid", new Vector3(0, 0.133f, 0), 0.058f, 0.006f, ObstaclePalette.Steel);
        Shapes.Box(o, name + "_stripe", new Vector3(0, 0.07f, -0.034f), new Vector3(0.03f, 0.08f, 0.004f), ObstaclePalette.GunYellow, new Vector3(0, 0, 15f));
        o.Add<BankaEnergy>();
        return o;
    }

    /// <summary>Gives the head-up fire icon its behaviour and binds its button to <see cref="IcoShoot.Shoot"/>.</summary>
    public static void WireFireIcon(Scene s)
    {
        var icon = s.FindIncludingInactive("IcoShoot");
        if (icon == null || icon.Get<IcoShoot>() != null) return;
        icon.Add<IcoShoot>();
        icon.Get<UiButton>()?.Bind(icon, nameof(IcoShoot.Shoot));
    }
}
