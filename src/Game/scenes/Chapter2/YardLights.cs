using System.Numerics;
using Creakhouse.Engine.Rendering;
using static Creakhouse.Game.Scenes.Kit.LevelKit;

namespace Creakhouse.Game.Scenes.Chapter2;

/// <summary>
/// The night of chapter 2: a moon strong enough to read the grass, the paths and the water by, and warm lamps
/// where the chain leads — the porch, the barn's doors, the campfire, the hut, the landing and the bridge.
/// </summary>
public static class YardLights
{
    public static void Build(Scene s)
    {
        s.Render.Ambient = new Color(0.15f, 0.16f, 0.21f);
        s.Render.FogColor = new Color(0.04f, 0.05f, 0.08f);
        s.Render.FogDensity = 0.018f;
        s.Render.Sky = new Color(0.03f, 0.04f, 0.08f);
        var moon = s.CreateObject("moonlight");
        moon.Transform.EulerAngles = new Vector3(42f, -60f, 0f);
        moon.Add(new Light { Kind = LightKind.Directional, Color = new Color(0.55f, 0.62f, 0.85f), Intensity = 0.75f });

        var warm = new Color(1f, 0.75f, 0.45f);
        Lamp(s, "lamp_porch", new Vector3(-112f, 3.0f, -74.2f), 10f, 1.2f, warm);
        Lamp(s, "lamp_barn_doors", new Vector3(-93.4f, 3.3f, Barn.Z1 + 0.5f), 11f, 1.2f, warm);
        Lamp(s, "lamp_barn", new Vector3(-93f, 3.6f, -89f), 12f, 1.4f, warm);
        Lamp(s, "lamp_barn_stalls", new Vector3(-84f, 3.4f, -91f), 8f, 1.0f, warm);
        Lamp(s, "lamp_barn_back", new Vector3(-85.2f, 2.9f, Barn.Z0 - 0.5f), 9f, 1.1f, warm);
        Lamp(s, "lamp_loft", new Vector3(-84f, 6.0f, -90f), 9f, 1.0f, warm);
        Lamp(s, "lamp_tack", new Vector3(-95.5f, 2.7f, -94.5f), 5f, 0.8f, warm);
        Lamp(s, "lamp_woodshed", new Vector3(-118f, 2.5f, -114f), 7f, 0.9f, warm);
        Lamp(s, "lamp_westyard", new Vector3(-108.2f, 3.8f, -84.2f), 14f, 1.1f, warm);
        Lamp(s, "lamp_kitchen", new Vector3(-117.5f, 3.1f, -66f), 7f, 0.9f, warm);
        Lamp(s, "lamp_hall", new Vector3(-112f, 3.1f, -66f), 6f, 0.8f, warm);
        Lamp(s, "lamp_workshop", new Vector3(-106.5f, 3.1f, -66f), 7f, 0.9f, warm);
        Lamp(s, "lamp_hut", new Vector3(-79f, 2.3f, -62.5f), 8f, 0.9f, new Color(0.6f, 0.9f, 0.7f));
        // Over the hut's open front, so the grandpa at his post and the dog at his feet stand out from the gate.
        Lamp(s, "lamp_hut_front", new Vector3(-77.5f, 2.5f, -66.3f), 10f, 1.2f, warm);
        Lamp(s, "lamp_landing", new Vector3(-62.15f, RiverCrossings.LandingDeckY + 1.75f, RiverCrossings.LandingZ + 0.85f), 13f, 1.5f, warm);
        Lamp(s, "lamp_bridge_w", new Vector3(-67.6f, 1.9f, RiverCrossings.BridgeZ - RiverCrossings.BridgeHalfWidth - 0.15f), 13f, 1.5f, warm);
        Lamp(s, "lamp_bridge_e", new Vector3(-54.5f, 1.9f, RiverCrossings.BridgeZ - RiverCrossings.BridgeHalfWidth - 0.15f), 13f, 1.5f, warm);
        Lamp(s, "lamp_boatshed", new Vector3(-74f, 2.3f, -116.5f), 6f, 0.7f, warm);
        Lamp(s, "lamp_smokehouse", new Vector3(-83.5f, 2.3f, -117.6f), 5f, 0.7f, new Color(1f, 0.6f, 0.35f));
        var fire = s.CreateObject("campfire_light");
        fire.Transform.Position = new Vector3(-96f, 1.0f, -78f);
        fire.Add(new Light { Kind = LightKind.Point, Color = new Color(1f, 0.55f, 0.2f), Range = 12f, Intensity = 1.5f });
    }
}
