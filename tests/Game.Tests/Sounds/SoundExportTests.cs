using Creakhouse.Game.Sounds;
using Creakhouse.Game.Sounds.Export;

namespace Creakhouse.Game.Tests.Sounds;

public class SoundExportTests(ExportedSounds export) : IClassFixture<ExportedSounds>
{
    public static TheoryData<string> Names => new(ExportedSounds.Names);

    [Fact]
    public void The_export_lists_every_resource_and_named_clip_once_with_its_file()
    {
        Assert.Equal(0, export.ExitCode);
        Assert.Equal("file\tname\tcategory\tvolume\tloop", export.Header);
        var bases = export.Rows.Where(r => !r.File.Contains("-play")).Select(r => r.Name).ToList();
        Assert.Equal(bases.Distinct().Count(), bases.Count);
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
        Assert.Equal(entry.Volume, row.Volume, 3);
        Assert.Equal(entry.Loop, row.Loop);
        var heard = export.Read(row);
        Assert.Equal(entry.Clip.Samples.Length, heard.Length);
        var worst = heard.Select((x, i) => MathF.Abs(x - entry.Clip.Samples[i])).Max();
        Assert.True(worst <= 1f / 32767f, $"the file is {worst} off the clip");
        // A sound that varies has four plays; one that does not, none.
        Assert.Equal(entry.Clip.IsFixed || entry.Loop ? 0 : SoundExport.Plays, export.Plays(name).Count);
    }
}
