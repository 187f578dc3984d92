using System.Numerics;
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Physics;

namespace Creakhouse.Game.Chapters;

/// <summary>
/// The camera of a bad-end cutscene: a timeline of 13 timed steps. Each tick the camera slides while
/// <see cref="TimerMove"/> lasts, the current step's timer runs down (one step at most per tick), the step
/// moves the look target and fires its events once, and the camera is held on its scripted position
/// until physics takes it over.
/// </summary>
public abstract class CutsceneCamera : Behaviour
{
    public Vector3 CamPos;
    public Vector3 LookPos;
    public SceneObject? LookCamera1;
    public AudioSource? Drag;
    public float[] TimerLook = [];
    public float TimerMove = 17.5f;
    public int StateLook;
    public int StateAddForce;
    public int StateDeath;

    /// <summary>The cutscene's look target by name.</summary>
    protected abstract string LookTargetName { get; }
    /// <summary>Which <see cref="VariblesGlobal.BadEndNumber"/> plays this cutscene.</summary>
    protected abstract int BadEnd { get; }
    /// <summary>How the camera slides while <see cref="TimerMove"/> lasts (units per second).</summary>
    protected abstract Vector3 SlideVelocity { get; }
    /// <summary>The last step during which the camera is held on <see cref="CamPos"/>.</summary>
    protected abstract int LastHeldStep { get; }
    /// <summary>Look target velocity per step (null: the target stays).</summary>
    protected abstract Vector3?[] TargetVelocity { get; }

    /// <summary>Runs before the cutscene decides whether it plays.</summary>
    protected virtual void BeforeSelection() { }

    protected override void Create()
    {
        BeforeSelection();
        if (VariblesGlobal.BadEndNumber != BadEnd)
        {
            Destroy(Object);
            return;
        }
        CamPos = Transform.Position;
        LookCamera1 = Find(LookTargetName) ?? throw new InvalidOperationException($"no {LookTargetName}");
        LookPos = LookCamera1.Transform.Position;
        Drag = Object.Get<AudioSource>();
    }

    protected override void Tick()
    {
        if (LookCamera1 == null) return;
        var dt = Time.DeltaTime;
        TimerMove -= dt;
        if (TimerMove > 0f) CamPos += SlideVelocity * dt;
        BeforeStep();

        if (StateLook <= 12)
        {
            TimerLook[StateLook] -= dt;
            if (TimerLook[StateLook] < 0f) StateLook += 1;
        }
        if (StateLook <= 12)
        {
            if (TargetVelocity[StateLook] is { } v)
            {
                LookPos += v * dt;
                LookCamera1.Transform.Position = LookPos;
            }
            Step(StateLook, dt);
        }

        if (StateLook <= LastHeldStep) Transform.Position = CamPos;
        AfterStep();
    }

    /// <summary>Called every tick before the step timer (the granny's camera looks at the target here).</summary>
    protected virtual void BeforeStep() { }
    /// <summary>Called every tick at the end (the grandpa's camera looks at the target here).</summary>
    protected virtual void AfterStep() { }
    /// <summary>The events of the current step.</summary>
    protected abstract void Step(int step, float dt);

    protected void LookAtTarget()
    {
        if (LookCamera1 != null) Transform.LookAt(LookCamera1.Transform.Position);
    }

    /// <summary>The camera object gets a physics body (if it has none) and one push.</summary>
    protected void Push(Vector3 force)
    {
        var body = Object.Get<RigidBody>() ?? Object.Add(new RigidBody());
        if (Object.Get<Collider>() == null) Object.Add(new SphereCollider { Radius = 0.2f });
        body.AddForce(force);
    }

    protected void Play(string path)
    {
        var sound = Instantiate(path);
        if (sound != null) sound.Transform.Position = Transform.Position;
    }

    protected void ShowDeathPanel()
    {
        var panel = Instantiate("UI/PanelDeath");
        if (panel == null) return;
        panel.Name = "mPanelDead";
        var canvas = Find("Canvas") ?? throw new InvalidOperationException("no Canvas");
        panel.Transform.SetParent(canvas.Transform, keepWorld: false);
    }
}
