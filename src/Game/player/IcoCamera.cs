using System.Numerics;
using Creakhouse.Engine.UI;

namespace Creakhouse.Game.Player;

/// <summary>The camera icon that tells the player a surveillance camera has spotted them: it pulses between 140 and 180 pixels.</summary>
public sealed class IcoCamera : Behaviour
{
    /// <summary>Current edge length of the icon in pixels.</summary>
    public float Size = 140f;
    /// <summary>Change of <see cref="Size"/> per frame, fixed at the last turning point.</summary>
    public float SizePlus;

    protected override void Tick()
    {
        var rect = Object.Get<RectTransform>();
        if (rect != null) rect.SizeDelta = new Vector2(Size, Size);
        if (Size <= 140f) SizePlus = 70f * Time.DeltaTime;
        if (Size >= 180f) SizePlus = -70f * Time.DeltaTime;
        Size += SizePlus;
    }
}
