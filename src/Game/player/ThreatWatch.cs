using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Engine.UI;
using Creakhouse.Game.Items;
using Creakhouse.Game.Pursuers;

namespace Creakhouse.Game.Player;

/// <summary>
/// What the player would hear, shown for a player who cannot: a red eye at the top of the screen and a red
/// glow at its edges while a pursuer has the player in sight, an amber eye while the granny walks to a noise the
/// player made, and caption lines for the footsteps of a pursuer close by (on the stairs or not), the dog's bark
/// when it spots the player, and the garage camera calling the grandpa.
/// </summary>
public sealed class ThreatWatch : Behaviour
{
    public const string EyeName = "ThreatEye";
    public const string EdgesName = "ThreatEdges";
    public static readonly Color SeenColor = new(0.9f, 0.12f, 0.1f, 0.95f);
    public static readonly Color ComingColor = new(1f, 0.7f, 0.2f, 0.85f);
    public static readonly Color EdgeColor = new(0.7f, 0f, 0f, 0.3f);

    /// <summary>How near a walking pursuer's steps are heard, in metres.</summary>
    public const float StepsHeardWithin = 10f;
    /// <summary>Seconds before the same pursuer's steps are captioned again.</summary>
    public const float StepsCaptionEvery = 6f;
    /// <summary>Below this speed a pursuer is standing, not walking (m/s).</summary>
    private const float WalkingSpeed = 0.3f;

    private readonly Dictionary<Pursuer, (float At, HudText Caption)> _stepsCaptioned = new();
    private readonly List<Pursuer> _pursuers = new();
    private SceneObject? _eye;
    private SceneObject? _edges;
    private SceneObject? _player;
    private bool _looked;
    private int _dogSeeBefore;
    private bool _cameraBefore;

    /// <summary>What the cue shows now.</summary>
    public ThreatCue Cue { get; private set; }

    protected override void Create()
    {
        _eye = Find(EyeName);
        _edges = Find(EdgesName);
        _eye?.SetActive(false);
        _edges?.SetActive(false);
    }

    protected override void LateTick()
    {
        if (!_looked) LookAround();
        Cue = VariblesGlobal.MaSee == 1 || VariblesGlobal.PaSee == 1 || VariblesGlobal.DogSee == 1 ? ThreatCue.Seen
            : GrannyComingToNoise() ? ThreatCue.Coming : ThreatCue.None;
        ShowCue();
        CaptionSounds();
    }

    private void LookAround()
    {
        _looked = true;
        _player = Find("FPSController");
        foreach (var o in Scene.Objects)
            if (o.Get<Pursuer>() is { } p)
                _pursuers.Add(p);
    }

    private bool GrannyComingToNoise()
    {
        if (NoiseLure.LastLureIn(Scene) is not { } lure || HumanMa.PositionGo != lure) return false;
        foreach (var p in _pursuers)
            if (p is HumanMa { IsActiveAndEnabled: true, State: 0 } granny
                && Vector3.Distance(granny.Transform.Position, lure) > HumanMa.Arrival)
                return true;
        return false;
    }

    private void ShowCue()
    {
        // Shown in a hiding place too: the granny coming to the cabinet is what a hidden player most needs to know.
        _eye?.SetActive(Cue != ThreatCue.None);
        _edges?.SetActive(Cue == ThreatCue.Seen);
        // A slow pulse, so the cue is seen at the edge of the eye without covering anything.
        var pulse = 0.75f + 0.25f * MathF.Sin(Time.Time * 6f);
        if (_eye?.Get<UiImage>() is { } eye)
            eye.Color = Cue == ThreatCue.Seen ? SeenColor with { A = SeenColor.A * pulse } : ComingColor;
        if (_edges != null && Cue == ThreatCue.Seen)
            foreach (var t in _edges.Transform.Children)
                if (t.Object.Get<UiImage>() is { } edge)
                    edge.Color = EdgeColor with { A = EdgeColor.A * pulse };
    }

    private void CaptionSounds()
    {
        var dogSees = VariblesGlobal.DogSee;
        if (dogSees == 1 && _dogSeeBefore == 0) Captions.Say(Scene, HudText.CaptionDogBarks);
        _dogSeeBefore = dogSees;

        var camera = Find("IcoCamera") != null;
        if (camera && !_cameraBefore) Captions.Say(Scene, HudText.CaptionCameraWhirs);
        _cameraBefore = camera;

        if (_player == null || _player.IsDestroyed) return;
        var now = Time.Time;
        foreach (var p in _pursuers)
        {
            if (!p.IsActiveAndEnabled || p.Agent is not { } agent || agent.Velocity.Length() < WalkingSpeed) continue;
            if (Vector3.Distance(p.Transform.Position, _player.Transform.Position) > StepsHeardWithin) continue;
            var caption = p is DogGrandpa ? HudText.CaptionPaws
                : OnStairs(p.Transform.Position) ? HudText.CaptionFootstepsStairs : HudText.CaptionFootsteps;
            // The same steps are said again after a while, steps that reach the stairs at once.
            if (_stepsCaptioned.TryGetValue(p, out var last) && last.Caption == caption && now - last.At < StepsCaptionEvery) continue;
            _stepsCaptioned[p] = (now, caption);
            Captions.Say(Scene, caption);
        }
    }

    private bool OnStairs(Vector3 feet)
    {
        if (!Scene.Physics.Raycast(feet + new Vector3(0, 0.5f, 0), -Vector3.UnitY, out var hit, 1.5f, ~(1 << Pursuer.BodyLayer))) return false;
        return hit.Collider.Object.Name.Contains("stairs", StringComparison.OrdinalIgnoreCase);
    }
}
