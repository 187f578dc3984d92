using System.Numerics;

namespace Creakhouse.Game.Items;

/// <summary>The ladder up: a tap from below starts the climbing camera, which carries the player up.</summary>
public sealed class ladder : TapRule
{
    /// <summary>Below this height the player stands at the foot of the ladder.</summary>
    public const float TopHeight = 3.0f;

    /// <summary>Where the climbing camera starts.</summary>
    public Vector3 CameraLadderDefaultPos;

    protected override void Created() => CameraLadderDefaultPos = new Vector3(-89.54f, 2.2f, -90.0f);

    public void TakeObject()
    {
        if (Player!.Transform.Position.Y >= TopHeight) return;
        Instantiate("CameraLaddern", CameraLadderDefaultPos, Euler.ToQuaternion(0f, 90f, 0f));
    }

    protected override void TapCompleted() => TakeObject();
}
