/*
 * Feeds replay bytes to ReplayFormat and checks that bad ones are refused with the right problem
 * and message, and that a good one reads back. Make records a short real run and writes it,
 * optionally with a false frame count, other frame bytes or more sections. The faults are either
 * made that way or by cutting or altering a copy of the shared good file. Two further tests go
 * through Load with a path, for files too large or missing.
 */
using Creakhouse.Engine.Replays;

namespace Creakhouse.Engine.Tests.Replays;

/// <summary>
/// A replay file is outside input: whatever it holds, reading it either gives a run whose every frame reads or
/// refuses it with the reason, never a crash and never a half-read run.
/// </summary>
public sealed class ReplayFileTests
{
    private static readonly byte[] Good = Make();

    /// <summary>
    /// Always records three frames, whatever frameCount says; the arguments only replace what is
    /// written. Because the altered run still goes through ReplayFormat.Write, such faults lie in
    /// the content and not in bytes changed afterwards.
    /// </summary>
    private static byte[] Make(int frameCount = 3, byte[]? frames = null, string version = "1.0.0", int sections = 1)
    {
        var rt = new Runtime(new RuntimeOptions { Seed = 3 });
        rt.Scenes.Register("room", _ => { });
        // Recording starts from the scene being built, so this has to be attached before
        // LoadSceneNow.
        rt.SceneBuilding += rt.Recording.Begin;
        rt.LoadSceneNow("room");
        for (var i = 0; i < 3; i++)
        {
            // The stick moves from (0, 0) to (0, 1) and (0, 2), so the recorded frames differ in
            // their input.
            rt.Input.Stick = new System.Numerics.Vector2(0, i);
            rt.Frame(1f / 60f);
        }
        var run = rt.Recording.Finish()!;
        // Names the sections s0, s1 and so on, each holding the one pair k = v.
        var named = Enumerable.Range(0, sections).ToDictionary(i => "s" + i,
            i => (IReadOnlyList<KeyValuePair<string, string>>)[new("k", "v")]);
        var file = ReplayFile.From(run, version, named);
        return ReplayFormat.Write(new ReplayFile
        {
            GameVersion = file.GameVersion, Start = file.Start, Frames = frames ?? file.Frames, FrameCount = frameCount,
            Duration = file.Duration, EndDraws = file.EndDraws, Sections = file.Sections,
        });
    }

    /// <summary>
    /// The first column picks the damage in the switch of the test below, and the last is a piece
    /// of the expected message. A new row needs a case there too, or it ends in an
    /// ArgumentException.
    /// </summary>
    public static TheoryData<string, ReplayProblem, string> Faults() => new()
    {
        { "empty", ReplayProblem.NotAReplay, "not a replay" },
        { "noise", ReplayProblem.NotAReplay, "not a replay" },
        { "the mark and nothing else", ReplayProblem.Damaged, "cut short" },
        { "cut after the mark", ReplayProblem.Damaged, "cut short" },
        { "cut in half", ReplayProblem.Damaged, "cut short or changed" },
        { "the last byte missing", ReplayProblem.Damaged, "cut short or changed" },
        { "one byte changed", ReplayProblem.Damaged, "cut short or changed" },
        { "a later layout", ReplayProblem.OtherFormat, $"form {ReplayFormat.Version + 1}" },
        { "more frames than it holds", ReplayProblem.Damaged, "ends too soon" },
        { "fewer frames than it holds", ReplayProblem.Damaged, "more frames than it says" },
        { "a frame count beyond reason", ReplayProblem.Damaged, "a frame count" },
        { "a key the game does not have", ReplayProblem.Damaged, "a key of 127" },
        { "a pointer phase that does not exist", ReplayProblem.Damaged, "pointer event of an unknown kind" },
        { "a first frame without a screen", ReplayProblem.Damaged, "without the screen size" },
        { "too many sections", ReplayProblem.Damaged, "a count of sections" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_damaged_or_hostile_file_is_refused_with_its_reason(string fault, ReplayProblem problem, string says)
    {
        // The cuts follow the layout: the mark fills the first eight bytes and the byte at index 8
        // holds the layout version. Slicing an array copies it, so Good stays whole.
        var bytes = fault switch
        {
            "empty" => [],
            "noise" => Noise(4096),
            "the mark and nothing else" => Good[..8],
            "cut after the mark" => Good[..12],
            "cut in half" => Good[..(Good.Length / 2)],
            "the last byte missing" => Good[..^1],
            "one byte changed" => Flip(Good, Good.Length / 2),
            "a later layout" => WithByte(Good, 8, ReplayFormat.Version + 1),
            "more frames than it holds" => Make(frameCount: 4),
            "fewer frames than it holds" => Make(frameCount: 2),
            "a frame count beyond reason" => Make(frameCount: ReplayFormat.MaxFrames + 1),
            // A frame: its flags (held keys, the screen follows), then one key changed, numbered beyond the keys.
            "a key the game does not have" => Make(frameCount: 1, frames: [0xA0, 0x04, 0x01, 0x7F, 0x10, 0x10]),
            "a pointer phase that does not exist" => Make(frameCount: 1, frames: [0x90, 0x04, 0x01, 0x03, 0x00, 0x00, 0x10, 0x10]),
            "a first frame without a screen" => Make(frameCount: 1, frames: [0x00]),
            "too many sections" => Make(sections: ReplayFormat.MaxSections + 1),
            _ => throw new ArgumentException(fault),
        };

        var refused = Assert.Throws<ReplayFileException>(() => ReplayFormat.Read(bytes));

        Assert.Equal(problem, refused.Problem);
        Assert.Contains(says, refused.Message);
    }

    [Fact]
    public void A_good_file_reads_whole()
    {
        var file = ReplayFormat.Read(Good);

        Assert.Equal((3, "1.0.0", "room"), (file.FrameCount, file.GameVersion, file.Start.Scene));
        Assert.Equal("v", file.Value("s0", "k"));
    }

    [Fact]
    public void A_file_larger_than_any_replay_is_refused_before_it_is_read()
    {
        using var folder = new TestFolder("replay-huge");
        var path = Path.Combine(folder.Path, "huge.replay");
        // SetLength gives the file its size, one byte over the limit, without writing content. The
        // using closes it before Load opens it.
        using (var f = File.Create(path)) f.SetLength(ReplayFormat.MaxFileBytes + 1);

        Assert.Equal(ReplayProblem.TooLarge, Assert.Throws<ReplayFileException>(() => ReplayFormat.Load(path)).Problem);
    }

    [Fact]
    public void A_missing_file_is_unreadable()
    {
        using var folder = new TestFolder("replay-none");
        var path = Path.Combine(folder.Path, "none.replay");

        // The missing file has to come out as a ReplayFileException, not as the file system's own
        // exception.
        Assert.Equal(ReplayProblem.Unreadable, Assert.Throws<ReplayFileException>(() => ReplayFormat.Load(path)).Problem);
    }

    private static byte[] Noise(int n)
    {
        var b = new byte[n];
        // The fixed seed gives the same noise in each run, so a failure can be repeated.
        new Random(5).NextBytes(b);
        return b;
    }

    /// <summary>
    /// XOR with a value other than zero always changes the byte: 0x00 becomes 0x5A and 0x5A becomes
    /// 0x00.
    /// </summary>
    private static byte[] Flip(byte[] b, int at) => WithByte(b, at, (byte)(b[at] ^ 0x5A));

    private static byte[] WithByte(byte[] b, int at, byte value)
    {
        // Works on a clone, because Good is shared by the tests.
        var copy = (byte[])b.Clone();
        copy[at] = value;
        return copy;
    }
}
