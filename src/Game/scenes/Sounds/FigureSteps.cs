using System.Numerics;
using Creakhouse.Engine;
using Creakhouse.Engine.Audio;
using Creakhouse.Engine.Navigation;
using Creakhouse.Game.Pursuers;

namespace Creakhouse.Game.Sounds;

/// <summary>
/// The footsteps of a walking figure — the granny, the grandpa, the dog — fired one at a time as it walks: a
/// step for every stride it covers, so they quicken when it hurries and stop when it stops. A figure that
/// walks on the spot (the character screen) steps at its gait's own pace. The steps are heard through the
/// figure's own audio source, so the pursuer's step volume (up while it walks, down otherwise) still holds.
/// </summary>
public sealed class FigureSteps : Behaviour
{
    /// <summary>A move longer than this in one frame is a warp (a respawn), not a walk.</summary>
    public const float WarpDistance = 1.5f;

    /// <summary>The step's clip name (see <see cref="ClipNames"/>).</summary>
    public string Clip = "";
    /// <summary>Metres walked per step.</summary>
    public float Stride = 1f;
    /// <summary>Steps per second when walking on the spot.</summary>
    public float Cadence = 2f;
    public float Volume = 1f;

    private AudioSource? _source;
    private AudioClip? _clip;
    private PursuerPose? _pose;
    private bool _hasAgent;
    private bool _looked;
    private Vector3 _last;
    private float _toNext;
    private bool _walking;

    /// <summary>Steps fired since the figure was made.</summary>
    public int Steps { get; private set; }

    protected override void Create()
    {
        _source = Object.Get<AudioSource>();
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
        var at = Transform.Position;
        var moved = new Vector2(at.X - _last.X, at.Z - _last.Z).Length();
        _last = at;
        if (moved > WarpDistance) moved = 0f;
        var gait = _pose?.Kind is PursuerPoseKind.Walk or PursuerPoseKind.Run || (_pose == null && moved > 0f);
        if (!gait)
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
        _toNext -= moved > 1e-4f || _hasAgent ? moved : Stride * Cadence * Time.DeltaTime;
        if (_toNext > 0f) return;
        _toNext = MathF.Max(_toNext + Stride, Stride * 0.5f);
        Steps++;
        _source?.PlayOneShot(_clip, Volume);
    }
}
