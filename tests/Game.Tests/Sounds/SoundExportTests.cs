/*
 * Judges the exported sounds from the files and manifest that the shared fixture wrote once, so
 * every test reads the same export and none may change it. A manifest row leads to a file, whose
 * samples are compared with the clip in memory or measured for level, cuts, likeness and low-end
 * share. Rows with "-play" in the file name are varied plays of a sound; the others are the sounds
 * themselves.
 */
using Creakhouse.Engine.Audio.Analysis;
using Creakhouse.Game.Scenes.Sounds;
using Creakhouse.Game.Scenes.Sounds.Export;

namespace Creakhouse.Game.Tests.Sounds;

[Collection(ExportedSounds.Collection)]
public class SoundExportTests(ExportedSounds export)
{
    /// <summary>
    /// Names come from the static sound list, not from the export, so the cases can be listed
    /// before the fixture has run.
    /// </summary>
    public static TheoryData<string> Names => new(ExportedSounds.Names);

    [Fact]
    public void The_export_lists_every_resource_and_named_clip_once_with_its_file()
    {
        Assert.Equal(0, export.ExitCode);
        Assert.Equal("file\tname\tcategory\tvolume\tloop", export.Header);
        var bases = export.Rows.Where(r => !r.File.Contains("-play")).Select(r => r.Name).ToList();
        // Equal counts with and without duplicates mean that no name has two base files.
        Assert.Equal(bases.Distinct().Count(), bases.Count);
        // Assert.Subset takes the larger set first: each resource path must be among the exported
        // names, while extra names are allowed.
        Assert.Subset(bases.ToHashSet(), GameSounds.ResourcePaths.ToHashSet());
        Assert.Subset(bases.ToHashSet(), NamedClips.All.Select(c => c.Name).ToHashSet());
        Assert.All(export.Rows, r => Assert.True(File.Exists(Path.Combine(export.Dir, r.File)), r.File));
        Assert.True(File.Exists(Path.Combine(export.Dir, SoundExport.ReportFile)));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_file_holds_the_clip_the_game_plays(string name)
    {
        var entry = SoundEntry.All.Single(e => e.Name == name);
        var row = export.Base(name);
        Assert.Equal(entry.Category, row.Category);
        // Compared to three decimals, as the manifest holds the volume as text.
        Assert.Equal(entry.Volume, row.Volume, 3);
        Assert.Equal(entry.Loop, row.Loop);
        var heard = export.Read(row);
        Assert.Equal(entry.Clip.Samples.Length, heard.Length);
        // Finds the largest difference at any one sample; the limit of 1/32767 is one step of a
        // 16-bit file, so only rounding passes. The lengths are checked first, which keeps the
        // index in range.
        var worst = heard.Select((x, i) => MathF.Abs(x - entry.Clip.Samples[i])).Max();
        Assert.True(worst <= 1f / 32767f, $"the file is {worst} off the clip");
        // A sound that varies has four plays; one that does not, none.
        Assert.Equal(entry.Clip.IsFixed || entry.Loop ? 0 : SoundExport.Plays, export.Plays(name).Count);
    }

    /// <summary>
    /// Looping steps are left out because a loop is exported without plays, and the test on
    /// successive plays would find none.
    /// </summary>
    public static TheoryData<string> Steps => new(SoundEntry.All.Where(e => e.Category == SoundCategory.Steps && !e.Loop).Select(e => e.Name));

    public static TheoryData<string> HeardForTheirBody => new(SoundEntry.All.Where(e =>
        e.Category is SoundCategory.Steps or SoundCategory.Handling or SoundCategory.Doors || e.Name is ClipNames.CarEngine or ClipNames.Heartbeat)
        .Select(e => e.Name));

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sound_played_at_its_volume_sits_at_its_kinds_level(string name)
    {
        var row = export.Base(name);
        // The file holds the clip at its own gain, so the manifest's volume is applied here before
        // the level is held against its category's target.
        var level = Loudness.LoudestDb(export.Read(row), row.Volume);
        var target = SoundLevels.TargetDb(row.Category);
        Assert.InRange(level, target - SoundLevels.ToleranceDb, target + SoundLevels.ToleranceDb);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void No_part_of_a_sound_stops_dead_inside_it(string name)
    {
        // Covers the base file and each play, because a change of pitch or take could bring in a
        // cut that the base does not have.
        foreach (var row in export.Rows.Where(r => r.Name == name))
            Assert.True(Cuts.Find(export.Read(row)).Count == 0, $"{row.File} stops dead at {string.Join(", ", Cuts.Find(export.Read(row)))} s");
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void Four_successive_plays_of_a_step_are_four_different_steps(string name)
    {
        var plays = export.Plays(name).Select(export.Read).ToList();
        Assert.Equal(SoundExport.Plays, plays.Count);
        // The most alike pair decides, so one near-repeat among the plays is enough to fail.
        Assert.InRange(SoundMeasurement.MostAlike(plays), 0f, SoundMeasurement.AlikeLimit);
    }

    [Fact]
    public void However_the_player_alternates_the_four_footsteps_no_two_plays_sound_alike()
    {
        // Plays of all four footstep clips are pooled: with four plays each, 16 files are compared
        // across clips as well as within one.
        var plays = ClipNames.Footsteps.SelectMany(export.Plays).Select(export.Read).ToList();
        Assert.Equal(4 * SoundExport.Plays, plays.Count);
        Assert.InRange(SoundMeasurement.MostAlike(plays), 0f, SoundMeasurement.AlikeLimit);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Each_play_varies_in_pitch_and_loudness_within_its_range(string name)
    {
        var entry = SoundEntry.All.Single(e => e.Name == name);
        // Sounds without variation and loops have no plays to compare, so their cases pass here
        // without checking anything.
        if (entry.Clip.Variation.IsNone || entry.Loop) return;
        Assert.InRange(entry.Clip.Variation.Pitch, 0.05f, 0.08f);
        Assert.InRange(entry.Clip.Variation.VolumeDb, 0.5f, 2f);
        // The plays are heard at different loudness: not four copies at one gain.
        var levels = export.Plays(name).Select(r => Loudness.LoudestDb(export.Read(r))).ToList();
        // Loudness is measured from the files without the manifest's volume, so the spread must
        // come from the plays themselves. Levels of -20.0 and -19.5 dB pass; a spread of 0.1 dB or
        // less fails.
        Assert.True(levels.Max() - levels.Min() > 0.1f, $"{name}: plays at {string.Join(", ", levels)} dB");
    }

    [Theory]
    [MemberData(nameof(HeardForTheirBody))]
    public void Sounds_heard_for_their_click_or_body_carry_on_a_small_speaker(string name)
    {
        // Measures how much of the sound's energy lies low down; too large a share would leave
        // little for a small speaker to reproduce.
        var share = LowEnergy.ShareBelow(export.Read(export.Base(name)));
        Assert.InRange(share, 0f, SoundMeasurement.LowShareLimit);
    }
}
