using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Player;

/// <summary>A frame-rate overlay: the lowest and highest rate of the last two seconds, in white, top left.</summary>
public sealed class FPS : Behaviour
{
    /// <summary>Screen area of the overlay: x, y, width, height in pixels.</summary>
    public Vector4 fpsRect;
    public float MinFPS = 9999f;
    public float MaxFPS;
    public float timeLeft = 2f;

    /// <summary>While the overlay exists the display is not capped, so it shows what the machine can do.</summary>
    public const int UncappedFrameRate = 900;

    protected override void Create()
    {
        Runtime.App.TargetFrameRate = UncappedFrameRate;
        fpsRect = new Vector4(10, 10, 400, 100);
    }

    protected override void Gui(ImmediateGui gui)
    {
        var dt = Time.DeltaTime;
        timeLeft -= dt;
        if (timeLeft < 0f)
        {
            timeLeft = 2f;
            MinFPS = 9999f;
            MaxFPS = 0f;
        }
        if (dt > 0f)
        {
            var rate = MathF.Round(1f / dt, MidpointRounding.ToEven);
            if (rate < MinFPS) MinFPS = rate;
            if (rate > MaxFPS) MaxFPS = rate;
        }
        gui.Label(fpsRect.X, fpsRect.Y, fpsRect.Z, fpsRect.W, "FPS Min:" + MinFPS + " Max:" + MaxFPS, 30f, Color.White);
    }
}
