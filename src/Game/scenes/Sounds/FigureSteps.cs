using System.Numerics;
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Navigation;
using Creakhouse.Game.Pursuers;

namespace Creakhouse.Game.Scenes.Sounds;

/// <summary>
/// The footsteps of a walking figure — the granny, the grandpa, the dog — fired one at a time as it walks: a
/// step for every stride its agent carries it, so they quicken when it hurries and stop when it stops, whatever
/// it is doing meanwhile (a granny searching as she goes is heard going). A figure without an agent that
/// walks on the spot (the character screen, the cutscenes) steps at its gait's own pace while its own step
/// source is up (the character screen keeps the old couple's down). The steps are heard at the figure's feet.
/// </summary>
public sealed class FigureSteps : Behaviour
{
    /// <summary>A move longer than this in one frame is a warp (a respawn), not a walk.</summary>
    public const float WarpDistance = 1.5f;
    /// <summary>
    /// A pause in the walk (or in the step source's volume) shorter than this does not stop the steps: a
    /// frame without a physics step leaves a walking figure still (and its pose idle) for that frame.
    /// </summary>
    public const float SettleSeconds = 0.25f;

    /// <summary>The step's clip name (see <see cref="ClipNames"/>).</summary>
    public string Clip = "";
    /// <summary>Metres walked per step.</summary>
    public float Stride = 1f;
    /// <summary>Steps per second when walking on the spot.</summary>
    public float Cadence = 2f;
    public float Volume = 1f;
    /// <summary>Where the steps are heard.</summary>
    public AudioSource? Feet;
    /// <summary>The figure's own step source: while its volume is down, a figure without an agent makes no step.</summary>
    public AudioSource? Gate;

    private AudioClip? _clip;
    private PursuerPose? _pose;
    private bool _hasAgent;
    private bool _looked;
    private Vector3 _last;
    private float _toNext;
    private bool _walking;
    private float _stillFor = SettleSeconds;
    private float _mutedFor = SettleSeconds;

    /// <summary>Steps fired since the figure was made.</summary>
    public int Steps { get; private set; }

    protected override void Create()
    {
        _clip = Runtime.Clips.Get(Clip);
        _last = Transform.Position;
    }

    protected override void Tick()
    {
        if (!_looked)
        {
            // The pose and the agent are put on the figure after its steps.
            _looked = true;
            _pose = Object.Get<PursuerPose>();
            _hasAgent = Object.Get<NavAgent>() != null;
        }
        var dt = Time.DeltaTime;
        var at = Transform.Position;
        var moved = new Vector2(at.X - _last.X, at.Z - _last.Z).Length();
        _last = at;
        if (moved > WarpDistance) moved = 0f;
        var going = _hasAgent || _pose == null ? moved > 1e-4f : _pose.Kind is PursuerPoseKind.Walk or PursuerPoseKind.Run;
        _stillFor = going ? 0f : _stillFor + dt;
        _mutedFor = _hasAgent || Gate == null || Gate.Volume > 0f ? 0f : _mutedFor + dt;
        if (_stillFor >= SettleSeconds)
        {
            _walking = false;
            return;
        }
        if (!_walking)
        {
            // The first step lands soon after setting off.
            _walking = true;
            _toNext = Stride * 0.3f;
        }
        _toNext -= moved > 1e-4f || _hasAgent ? moved : Stride * Cadence * dt;
        if (_toNext > 0f) return;
        _toNext = MathF.Max(_toNext + Stride, Stride * 0.5f);
        if (_mutedFor >= SettleSeconds) return;
        Steps++;
        Feet?.PlayOneShot(_clip, Volume);
    }
}
