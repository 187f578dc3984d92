using System.Numerics;
using Creakhouse.Engine.Audio;

namespace Creakhouse.Game.Chapters;

/// <summary>
/// The fly-over that opens chapter 2, on its own camera: it comes in low, slows and drifts aside while it
/// climbs, then follows its look point up into the sky. After 4 + 6 + 7 s the chapter title shows, the
/// input block goes and the camera removes itself; the pursuers hold still until its last second.
/// </summary>
public sealed class PromoGame2 : Behaviour
{
    public const string TitleResource = "UI/Chapter2";
    public const string TitleName = "Chapter2";

    public SceneObject? Player;
    public SceneObject? PromoSphere;
    public float Xpos, Ypos, Zpos;
    public float YYpos;
    public float Yrot;
    public float SpeedX = 5f;
    public float TimeLeft1 = 4f;
    public float TimeLeft2;
    public float TimerLeft3;
    public int State1, State2, State3;

    private AudioSource? _music;

    protected override void Create()
    {
        Transform.Position += new Vector3(0f, 3f, 0f);
        Player = Find("FPSController");
        PromoSphere = Find("PromoSphere");
        var p = Transform.Position;
        Xpos = p.X;
        Ypos = p.Y;
        Zpos = p.Z;
        if (PromoSphere != null) YYpos = PromoSphere.Transform.Position.Y;
        Yrot = 90f;
        Transform.EulerAngles = new Vector3(0f, Yrot, 0f);
        _music = Object.Get<AudioSource>();
        VariblesGlobal.PauseGame = true;
    }

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        if (State1 == 0)
        {
            TimeLeft1 -= dt;
            if (TimeLeft1 > 0f)
            {
                // Coming in low: down to head height, no lower.
                if (Transform.Position.Y > 1.8f) Ypos -= 0.9f * dt;
            }
            else
            {
                TimeLeft2 = 6f;
                State1 = 1;
                State2 = 1;
            }
        }
        if (State2 == 1)
        {
            TimeLeft2 -= dt;
            if (TimeLeft2 > 0f)
            {
                if (SpeedX > 1f)
                {
                    SpeedX -= 0.9f * dt;
                    Zpos += 0.9f * dt;
                }
                Ypos += 0.2f * dt;
            }
            else
            {
                TimerLeft3 = 7f;
                State2 = 0;
                State3 = 1;
            }
        }
        if (State3 == 1)
        {
            TimerLeft3 -= dt;
            if (TimerLeft3 > 0f)
            {
                YYpos += 1.5f * dt;
                if (PromoSphere != null) PromoSphere.Transform.Position = PromoSphere.Transform.Position with { Y = YYpos };
            }
            else End();
            // The last second: the music fades and the old couple and the dog start to move.
            if (TimerLeft3 < 1f)
            {
                if (_music != null) _music.Volume -= dt;
                VariblesGlobal.PauseGame = false;
            }
        }
        Xpos += SpeedX * dt;
        if (PromoSphere != null) Transform.LookAt(PromoSphere.Transform.Position);
        Transform.Position = new Vector3(Xpos, Ypos, Zpos);
    }

    private void End()
    {
        var title = Instantiate(TitleResource);
        if (title != null)
        {
            title.Name = TitleName;
            var canvas = Find("Canvas");
            if (canvas != null) title.Transform.SetParent(canvas.Transform, keepWorld: false);
        }
        Destroy(Find("PanelBlock"));
        Destroy(Object);
    }
}
