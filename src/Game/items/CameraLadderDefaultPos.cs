using Creakhouse.Engine.Physics;

namespace Creakhouse.Game.Items;

/// <summary>
/// The climbing camera: it rises up the ladder (drifting a little sideways, more and more) for four
/// seconds, then puts the player at the top ("tp_ladder") and removes itself.
/// </summary>
public sealed class CameraLadderDefaultPos : Behaviour
{
    public const float ClimbSpeed = 0.9f;
    public const float TopHeight = 6f;
    public const float DriftGrowth = 0.003f;

    public SceneObject? Player;
    public SceneObject? TP_ladder;
    public float Ypos;
    public float Xpos;
    public float TimeLeft = 4f;

    protected override void Create()
    {
        TP_ladder = Find("tp_ladder");
        Player = Find("FPSController");
        Ypos = Transform.Position.Y;
    }

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        if (Transform.Position.Y < TopHeight) Ypos += ClimbSpeed * dt;
        Xpos += DriftGrowth * dt;
        var p = Transform.Position;
        Transform.Position = new System.Numerics.Vector3(p.X + Xpos, Ypos, p.Z);
        TimeLeft -= dt;
        if (TimeLeft >= 0f) return;
        if (Player != null && TP_ladder != null)
        {
            var capsule = Player.Get<CharacterCapsule>();
            if (capsule != null) capsule.Enabled = false;
            Player.Transform.Position = TP_ladder.Transform.Position;
            if (capsule != null) capsule.Enabled = true;
        }
        Destroy(Object);
    }
}
