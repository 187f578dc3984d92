using System.Numerics;

namespace Creakhouse.Game.Player;

/// <summary>The film camera of the chapter-2 intro: rises slowly and keeps looking at a target that starts drifting after a delay.</summary>
public sealed class CameraFilm : Behaviour
{
    /// <summary>Current height of the camera.</summary>
    public float StartPos;
    /// <summary>Seconds before the target starts to drift.</summary>
    public float Timer1;
    public SceneObject? PromoSphere;

    protected override void Create()
    {
        StartPos = Transform.Position.Y;
        PromoSphere = Find("PromoSphere");
    }

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        StartPos += 0.1f * dt;
        Transform.Position = Transform.Position with { Y = StartPos };
        Timer1 -= dt;
        if (Timer1 < 0f) PromoSphere!.Transform.Position += new Vector3(0.1f * dt, 0.1f * dt, 0f);
        Transform.LookAt(PromoSphere!.Transform.Position);
    }
}
