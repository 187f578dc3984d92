using System.Numerics;
using Creakhouse.Engine.Audio;
using Creakhouse.Game.Pursuers;

namespace Creakhouse.Game.Scenes.Sounds;

/// <summary>
/// The player's heartbeat: silent while the house is calm, it rises — faster and louder — while a pursuer
/// chases the player or the player hides with one close by, and it settles slowly once the danger has passed.
/// It reads the pursuers' sight flags, their states and where they are; it changes nothing of theirs.
/// </summary>
public sealed class Heartbeat : Behaviour
{
    public const float CalmBpm = 70f;
    public const float PanicBpm = 155f;
    /// <summary>A pursuer this close to the player's hiding place is heard breathing.</summary>
    public const float HideDanger = 8f;
    /// <summary>A chase is worst within arm's length and eases off over this distance.</summary>
    public const float ChaseReach = 20f;
    /// <summary>Below this fear no beat is heard.</summary>
    public const float Threshold = 0.08f;
    private const float RiseSeconds = 0.6f;
    private const float FallSeconds = 4f;
    private const float LookAgainSeconds = 1f;

    private readonly List<SceneObject> _bodies = new();
    private readonly List<Pursuer> _pursuers = new();
    private AudioSource? _source;
    private AudioClip? _beat;
    private SceneObject? _player;
    private float _phase;
    private float _lookAgain;

    /// <summary>0 calm … 1 terror.</summary>
    public float Fear { get; private set; }
    public float BeatsPerMinute => CalmBpm + (PanicBpm - CalmBpm) * Fear;
    public int Beats { get; private set; }

    protected override void Create()
    {
        _source = Object.Get<AudioSource>();
        _beat = Runtime.Clips.Get(ClipNames.Heartbeat);
        _player = Find("FPSController");
    }

    protected override void Tick()
    {
        var dt = Time.DeltaTime;
        if (dt <= 0f) return;
        _lookAgain -= dt;
        if (_lookAgain <= 0f)
        {
            _lookAgain = LookAgainSeconds;
            FindPursuers();
        }
        var target = Danger();
        var tau = target > Fear ? RiseSeconds : FallSeconds;
        Fear += (target - Fear) * (1f - MathF.Exp(-dt / tau));
        if (Fear < Threshold)
        {
            // The next beat comes soon once fear returns.
            _phase = 0.7f;
            return;
        }
        _phase += BeatsPerMinute / 60f * dt;
        if (_phase < 1f) return;
        _phase -= MathF.Floor(_phase);
        Beats++;
        // Louder with fear; a faint beat just over the threshold.
        var u = (Fear - Threshold) / (1f - Threshold);
        _source?.PlayOneShot(_beat, 0.25f + 0.75f * u);
    }

    /// <summary>How frightening this moment is, 0 to 1.</summary>
    private float Danger()
    {
        if (_player == null || _player.IsDestroyed) return 0f;
        var me = _player.Transform.Position;
        var chased = VariblesGlobal.MaSee == 1 || VariblesGlobal.PaSee == 1 || VariblesGlobal.DogSee == 1;
        var hiding = VariblesGlobal.PlayerHide != 0;
        var danger = 0f;
        foreach (var p in _pursuers)
        {
            if (p.Object.IsDestroyed || !p.Object.ActiveInHierarchy) continue;
            // Caught: the heart pounds.
            if (p.State is 3 or 4) return 1f;
            if (p.State == 2) continue;
            var d = Vector3.Distance(p.Transform.Position, me);
            if (chased) danger = MathF.Max(danger, 0.55f + 0.45f * Close(d, 2f, ChaseReach));
            else if (hiding && d < HideDanger) danger = MathF.Max(danger, 0.3f + 0.6f * Close(d, 1.5f, HideDanger));
        }
        return danger;
    }

    private static float Close(float distance, float near, float far) => Math.Clamp(1f - (distance - near) / (far - near), 0f, 1f);

    private void FindPursuers()
    {
        _pursuers.Clear();
        Scene.FindAllWithTag("Bot", _bodies);
        foreach (var body in _bodies)
            if (body.Transform.Parent?.Object.Get<Pursuer>() is { } p && !_pursuers.Contains(p)) _pursuers.Add(p);
        _bodies.Clear();
    }
}
