/*
 * Exercises SaveStore, its writers and readers, and the CorruptCopies helper against real files on
 * disk. xUnit makes a new instance of the class for each test case, so the constructor and Dispose
 * give every case its own store and clean up after it. The usual path is to put raw text at
 * PathOf(root), open a writer or reader, commit, and compare the text of the whole file. The
 * second class prepares its folders up front, because it places links, leftovers and damaged files
 * there before any commit has run.
 */
using System.Text;
using Creakhouse.Engine.Save;

namespace Creakhouse.Engine.Tests.Save;

public sealed class SaveStoreTests : IDisposable
{
    private readonly string _folder = TestFolder.NewPath("store");
    private readonly SaveStore _store;

    public SaveStoreTests() => _store = new SaveStore(_folder);

    public void Dispose()
    {
        // Some cases, such as the refused roots, never create the folder, and Directory.Delete
        // throws on a missing one.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private string FileText(string root) => File.ReadAllText(_store.PathOf(root));

    /// <summary>
    /// The sum 0.1f + 0.2f rounds to the same float as 0.3f, so "0.3" is enough to read it back,
    /// and 16777216 stays in plain digits while the largest float takes an exponent.
    /// </summary>
    [Theory]
    [InlineData(0.4f, "0.4")]
    [InlineData(1f, "1")]
    [InlineData(0.1f + 0.2f, "0.3")]
    [InlineData(1.1f, "1.1")]
    [InlineData(-0.05f, "-0.05")]
    [InlineData(1e-5f, "1E-05")]
    [InlineData(16777216f, "16777216")]
    [InlineData(float.MaxValue, "3.4028235E+38")]
    public void Floats_are_written_with_the_shortest_text_that_reads_back_the_same(float value, string text)
    {
        var w = _store.OpenWriter("f");
        w.Write("x", value);
        w.Commit();

        // Compares the whole file, so compact output without spaces is part of what is expected.
        Assert.Equal("{\"x\":" + text + "}", FileText("f"));
        Assert.True(_store.OpenReader("f").TryGetText("x", out var back));
        // The invariant culture is needed because a culture with a decimal comma would misread
        // "0.4". The comparison has no tolerance: the text must give back the same float.
        Assert.Equal(value, float.Parse(back, System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void A_rewrite_keeps_the_file_order_replaces_values_in_place_and_appends_new_keys()
    {
        // The store has not committed anything yet, and File.WriteAllText does not create missing
        // folders.
        Directory.CreateDirectory(_folder);
        File.WriteAllText(_store.PathOf("r"), "{\"b\":1,\"a\":{\"deep\":[true,null]},\"c\":\"x\"}");

        // The writer starts from what the file holds. Keys are written in the order c, b, d, yet
        // the file must come out as b, a, c, d, with the untouched nested "a" carried over whole.
        var w = _store.OpenWriter("r");
        w.Write("c", "Ünïcode \"quoted\"");
        w.Write("b", 2);
        w.Write("d", true);
        w.Commit();

        Assert.Equal("{\"b\":2,\"a\":{\"deep\":[true,null]},\"c\":\"Ünïcode \\\"quoted\\\"\",\"d\":true}", FileText("r"));
        Assert.True(_store.OpenReader("r").TryGetText("c", out var c));
        Assert.Equal("Ünïcode \"quoted\"", c);
    }

    [Fact]
    public void A_byte_order_mark_is_read_past_and_never_written()
    {
        Directory.CreateDirectory(_folder);
        // Written as bytes, since File.WriteAllText without an encoding adds no mark.
        File.WriteAllBytes(_store.PathOf("bom"), [.. Encoding.UTF8.Preamble, .. "{\"k\":7}"u8.ToArray()]);

        Assert.True(_store.OpenReader("bom").TryGetText("k", out var k));
        Assert.Equal("7", k);
        var w = _store.OpenWriter("bom");
        w.Commit();
        // Looks at the first raw byte because File.ReadAllText would strip a mark and hide it. The
        // commit had no writes before it, so this also shows that an unchanged save is written out
        // again.
        Assert.Equal((byte)'{', File.ReadAllBytes(_store.PathOf("bom"))[0]);
    }

    [Fact]
    public void A_key_written_twice_in_the_file_keeps_its_first_place_and_last_value()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(_store.PathOf("d"), "{\"a\":1,\"b\":2,\"a\":3}");

        Assert.True(_store.OpenReader("d").TryGetText("a", out var a));
        Assert.Equal("3", a);
        // Committing without a write is enough to fold the duplicates: "a" stays ahead of "b" but
        // carries 3, the later value.
        _store.OpenWriter("d").Commit();
        Assert.Equal("{\"a\":3,\"b\":2}", FileText("d"));
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("a/b")]
    [InlineData("..")]
    [InlineData("")]
    [InlineData("/etc/passwd")]
    public void Roots_are_file_names_inside_the_store_never_paths(string root)
    {
        // PathOf itself must refuse the name, before any file is touched. Assert.Throws wants
        // exactly ArgumentException; a derived type would fail the test.
        Assert.Throws<ArgumentException>(() => _store.PathOf(root));
    }

    [Fact]
    public void The_store_folder_is_created_on_the_first_commit()
    {
        // Asking about a save while the folder is missing must answer false, not throw.
        Assert.False(_store.Exists("new"));

        _store.OpenWriter("new").Commit();

        Assert.True(_store.Exists("new"));
        Assert.Equal("{}", FileText("new"));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_float_that_json_cannot_hold_is_refused(float value)
    {
        // The lambda never commits, so the refusal has to come by the time Write returns, not when
        // the file is saved.
        Assert.Throws<ArgumentOutOfRangeException>(() => _store.OpenWriter("n").Write("x", value));
    }

    [Fact]
    public void A_reader_on_a_file_that_is_not_an_object_says_so()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(_store.PathOf("bad"), "[1,2]");

        // The text is valid JSON, but its root is an array. A missing file must raise the same
        // exception type, so callers can handle both in one place.
        Assert.Throws<SaveStoreException>(() => _store.OpenReader("bad"));
        Assert.Throws<SaveStoreException>(() => _store.OpenReader("missing"));
    }
}

/// <summary>What a save does about a link planted at its temporary name, and about damaged files found one after another.</summary>
public sealed class SaveStoreSafetyTests : IDisposable
{
    private readonly string _folder = TestFolder.NewPath("store-safety");
    private readonly string _outside;
    private readonly SaveStore _store;

    public SaveStoreSafetyTests()
    {
        // The store is a subfolder, so that "outside" can lie beside it and one delete of the
        // parent removes both.
        _store = new SaveStore(Path.Combine(_folder, "store"));
        _outside = Path.Combine(_folder, "outside");
        Directory.CreateDirectory(_store.Folder);
        Directory.CreateDirectory(_outside);
    }

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Must match the temporary name used by the writer; if that name changes, change it here too,
    /// or the plants miss their place.
    /// </summary>
    private string Temp(string root) => _store.PathOf(root) + ".tmp";

    public static TheoryData<string> Plants() => ["a link to a file", "a link to nowhere", "a leftover temporary file"];

    [Theory]
    [MemberData(nameof(Plants))]
    public void A_save_never_writes_through_what_is_at_its_temporary_name(string plant)
    {
        var target = Path.Combine(_outside, "victim.txt");
        switch (plant)
        {
            case "a link to a file":
                File.WriteAllText(target, "not the game's");
                File.CreateSymbolicLink(Temp("s"), target);
                break;
            case "a link to nowhere":
                // The target does not exist here, so a victim.txt found afterwards would mean the
                // save had followed the link.
                File.CreateSymbolicLink(Temp("s"), target);
                break;
            default:
                File.WriteAllText(Temp("s"), "{\"half\":");
                break;
        }

        var w = _store.OpenWriter("s");
        w.Write("Level", 2);
        w.Commit();

        Assert.Equal("{\"Level\":2}", File.ReadAllText(_store.PathOf("s")));
        // The text check above would also pass through a link, so the save must be shown to be a
        // plain file, whose LinkTarget is null.
        Assert.False(new FileInfo(_store.PathOf("s")).LinkTarget != null, "the save became a link");
        // LinkTarget looks at the link itself, so a link left behind is caught even when its
        // target is missing.
        Assert.False(File.Exists(Temp("s")) || new FileInfo(Temp("s")).LinkTarget != null);
        if (plant == "a link to a file") Assert.Equal("not the game's", File.ReadAllText(target));
        else Assert.False(File.Exists(target));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(CorruptCopies.Kept, CorruptCopies.Kept)]
    [InlineData(CorruptCopies.Kept + 3, CorruptCopies.Kept)]
    public void Damaged_files_are_kept_under_their_time_the_last_few_only(int damaged, int kept)
    {
        var path = _store.PathOf("d");
        for (var i = 0; i < damaged; i++)
        {
            File.WriteAllText(path, $"damage {i}");
            var w = _store.OpenWriter("d");
            // Opening the writer is what moves the damaged file aside. The commit then puts a good
            // file in its place, which the next pass damages again.
            Assert.True(w.MovedAsideCorruptFile);
            Assert.Equal($"damage {i}", File.ReadAllText(w.CorruptCopyPath!));
            w.Commit();
        }

        var copies = CorruptCopies.Of(path);
        // Expects the newest copies, oldest first. With Kept + 3 damaged files the range starts at
        // 3, so "damage 0" to "damage 2" must be gone.
        Assert.Equal(Enumerable.Range(damaged - kept, kept).Select(i => $"damage {i}"), copies.Select(File.ReadAllText));
        Assert.All(copies, c => Assert.Matches(@"d\.json\.\d{8}T\d{6}\.\d{7}Z\.corrupt$", c));
    }

    [Fact]
    public void Two_damaged_files_found_at_the_same_moment_are_both_kept()
    {
        var path = _store.PathOf("t");
        // One fixed time for both moves forces the names to clash, so the second copy needs
        // another name and must still be listed after the first.
        var now = new DateTime(2026, 12, 25, 3, 10, 5, DateTimeKind.Utc);
        File.WriteAllText(path, "one");
        var first = CorruptCopies.MoveAside(path, now);
        File.WriteAllText(path, "two");
        var second = CorruptCopies.MoveAside(path, now);

        Assert.NotEqual(first, second);
        Assert.Equal(["one", "two"], CorruptCopies.Of(path).Select(File.ReadAllText));
    }

    [Fact]
    public void Files_of_other_names_beside_the_copies_are_left_alone()
    {
        var path = _store.PathOf("o");
        File.WriteAllText(path + ".notes.corrupt", "mine");
        File.WriteAllText(path + ".corrupt", "from an earlier version");
        // One pass more than the limit makes the clean-up drop a copy while the two lookalike
        // names are present. No commit is needed, as opening the writer already moves the file.
        for (var i = 0; i < CorruptCopies.Kept + 1; i++)
        {
            File.WriteAllText(path, "bad");
            _store.OpenWriter("o");
        }

        Assert.Equal("mine", File.ReadAllText(path + ".notes.corrupt"));
        Assert.Equal("from an earlier version", File.ReadAllText(path + ".corrupt"));
        Assert.Equal(CorruptCopies.Kept, CorruptCopies.Of(path).Count);
    }
}
