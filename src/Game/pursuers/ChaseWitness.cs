using System.Numerics;
using Creakhouse.Game.Scenes.Kit;

namespace Creakhouse.Game.Pursuers;

/// <summary>
/// Watches each pursuer's chase so that a capture can be told afterwards: a chase starts at the first sight of
/// the player (or, when the pursuer was on its way to a noise, at that noise) and is over once the player has
/// been out of its sight for <see cref="LostAfter"/> seconds. It only looks: it draws nothing and changes nothing
/// the pursuers do, and it allocates nothing while a pursuer keeps the player in sight.
/// </summary>
public static class ChaseWitness
{
    /// <summary>Seconds out of sight after which the next sighting starts a new chase.</summary>
    public const float LostAfter = 10f;

    private struct Lure
    {
        public bool Set;
        public Noise Kind;
        public Vector3 At;
        public float Time;
    }

    private struct Chase
    {
        public bool Active;
        public float Start;
        public float LastSeen;
        public string? SeenFrom;
        public float Distance;
        public Noise BroughtBy;
        public string? NoiseRoom;
    }

    private static readonly int Kinds = Enum.GetValues<PursuerKind>().Length;
    private static readonly Lure[] Lures = new Lure[Kinds];
    private static readonly Chase[] Chases = new Chase[Kinds];
    private static string _scene = "";

    /// <summary>How the last capture of the current (or the last) level came about; null before any.</summary>
    public static CaptureStory? LastCapture { get; private set; }

    /// <summary>A level begins: no chase, no noise, no capture yet.</summary>
    public static void LevelStarts(string scene)
    {
        _scene = scene;
        Array.Clear(Lures);
        Array.Clear(Chases);
        LastCapture = null;
    }

    /// <summary>A noise (or a camera's report) sends <paramref name="who"/> to <paramref name="target"/>.</summary>
    public static void Heard(PursuerKind who, Noise noise, Vector3 target, float time) =>
        Lures[(int)who] = new Lure { Set = true, Kind = noise, At = target, Time = time };

    /// <summary>The pursuer sees the player <paramref name="distance"/> away while walking to <paramref name="target"/>.</summary>
    internal static void Saw(Pursuer p, float distance, Vector3 target, float time)
    {
        if (KindOf(p) is not { } kind) return;
        ref var chase = ref Chases[(int)kind];
        if (!chase.Active || time - chase.LastSeen > LostAfter)
        {
            ref var lure = ref Lures[(int)kind];
            var brought = lure.Set && lure.Time <= time && lure.At == target;
            chase = new Chase
            {
                Active = true, Start = brought ? lure.Time : time, SeenFrom = LevelRooms.At(_scene, p.Transform.Position)?.Id,
                Distance = distance, BroughtBy = brought ? lure.Kind : Noise.None,
                NoiseRoom = brought ? LevelRooms.At(_scene, lure.At)?.Id : null,
            };
            lure.Set = false;
        }
        chase.LastSeen = time;
    }

    /// <summary>The pursuer has just begun to catch the player.</summary>
    internal static void Caught(Pursuer p, float time)
    {
        if (KindOf(p) is not { } kind) return;
        var chase = Chases[(int)kind];
        LastCapture = new CaptureStory
        {
            Who = kind, Scene = _scene, SeenFrom = chase.SeenFrom, Distance = chase.Distance, BroughtBy = chase.BroughtBy,
            NoiseRoom = chase.NoiseRoom, Seconds = chase.Active ? Math.Max(0f, time - chase.Start) : 0f,
        };
        Chases[(int)kind] = default;
    }

    private static PursuerKind? KindOf(Pursuer p) => p switch
    {
        HumanMa => PursuerKind.Granny,
        HumanPa => PursuerKind.Grandpa,
        DogGrandpa => PursuerKind.Dog,
        _ => null,
    };
}
