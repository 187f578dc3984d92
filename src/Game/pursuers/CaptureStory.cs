using System.Globalization;
using Creakhouse.Game.Replays;
using Creakhouse.Game.Scenes.Kit;

namespace Creakhouse.Game.Pursuers;

/// <summary>
/// How a capture came about: who caught the player, where it was when it first saw them and how far away, or
/// which noise brought it, and how long the chase lasted. Kept as named texts in a replay, so the list can tell
/// it again in the viewer's language.
/// </summary>
public sealed record CaptureStory
{
    public required PursuerKind Who { get; init; }
    /// <summary>The level the capture was in, whose rooms the ids name.</summary>
    public required string Scene { get; init; }
    /// <summary>The room it first saw the player from (its own place), or null outside every room.</summary>
    public string? SeenFrom { get; init; }
    /// <summary>Metres between it and the player at the first sight.</summary>
    public float Distance { get; init; }
    public Noise BroughtBy { get; init; }
    /// <summary>Where the noise it came to was made, or null.</summary>
    public string? NoiseRoom { get; init; }
    /// <summary>From the noise or the first sight to the catch, in seconds of game time.</summary>
    public float Seconds { get; init; }

    /// <summary>The story in three lines: who, the first sight or the noise, the length of the chase.</summary>
    public string Tell(string language)
    {
        var inv = CultureInfo.InvariantCulture;
        string T(ReplayText t) => ReplayTexts.Get(t, language);
        var who = T(Who switch
        {
            PursuerKind.Grandpa => ReplayText.CaughtByGrandpa,
            PursuerKind.Dog => ReplayText.CaughtByDog,
            _ => ReplayText.CaughtByGranny,
        });
        var metres = MathF.Round(Distance).ToString("0", inv);
        string how;
        if (BroughtBy != Noise.None)
        {
            var noise = T(BroughtBy switch
            {
                Noise.Barrel => ReplayText.NoiseBarrel,
                Noise.Crate => ReplayText.NoiseCrate,
                Noise.Wall => ReplayText.NoiseWall,
                Noise.Cabinet => ReplayText.NoiseCabinet,
                Noise.Camera => ReplayText.NoiseCamera,
                _ => ReplayText.NoiseOther,
            });
            if (RoomName(NoiseRoom, language) is { } where) noise += $" ({where})";
            how = string.Format(inv, T(ReplayText.BroughtBy), noise);
        }
        else if (RoomName(SeenFrom, language) is { } room) how = string.Format(inv, T(ReplayText.SeenFrom), room, metres);
        else how = string.Format(inv, T(ReplayText.SeenAt), metres);
        var chase = string.Format(inv, T(ReplayText.ChaseLasted), MathF.Round(Seconds).ToString("0", inv));
        return who + "\n" + how + "\n" + chase;
    }

    private string? RoomName(string? id, string language) => id == null ? null : LevelRooms.Name(Scene, id, language);

    public IEnumerable<KeyValuePair<string, string>> ToPairs(string prefix)
    {
        var inv = CultureInfo.InvariantCulture;
        yield return new(prefix + "who", Who.ToString());
        yield return new(prefix + "scene", Scene);
        yield return new(prefix + "seenFrom", SeenFrom ?? "");
        yield return new(prefix + "distance", Distance.ToString("0.0", inv));
        yield return new(prefix + "noise", BroughtBy.ToString());
        yield return new(prefix + "noiseRoom", NoiseRoom ?? "");
        yield return new(prefix + "seconds", Seconds.ToString("0.0", inv));
    }

    /// <summary>The story written by <see cref="ToPairs"/>, or null when it is missing or does not read.</summary>
    public static CaptureStory? From(Func<string, string?> value, string prefix)
    {
        var inv = CultureInfo.InvariantCulture;
        if (!Enum.TryParse<PursuerKind>(value(prefix + "who"), out var who) || !Enum.IsDefined(who)) return null;
        if (!float.TryParse(value(prefix + "distance"), NumberStyles.Float, inv, out var distance) || !float.IsFinite(distance)) return null;
        if (!float.TryParse(value(prefix + "seconds"), NumberStyles.Float, inv, out var seconds) || !float.IsFinite(seconds)) return null;
        if (!Enum.TryParse<Noise>(value(prefix + "noise"), out var noise) || !Enum.IsDefined(noise)) noise = Noise.None;
        return new CaptureStory
        {
            Who = who, Scene = value(prefix + "scene") ?? "", SeenFrom = NullIfEmpty(value(prefix + "seenFrom")),
            Distance = distance, BroughtBy = noise, NoiseRoom = NullIfEmpty(value(prefix + "noiseRoom")), Seconds = seconds,
        };
    }

    private static string? NullIfEmpty(string? s) => string.IsNullOrEmpty(s) ? null : s;
}
