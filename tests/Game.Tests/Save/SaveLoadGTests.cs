/*
 * Pins how the progress file is read, written and rescued when damaged. Tests put bytes in the
 * save file, load either through a scene holding the SaveLoadG component or by calling LoadData,
 * then compare the static fields of VariblesGlobal and the file on disk. Loading leaves a damaged
 * file where it is; the next save moves it aside and writes a new one. Since the progress is
 * static, tests that expect the first file rely on those fields holding their start values when
 * the test begins.
 */
using System.Globalization;
using System.Text;
using Creakhouse.Engine.Save;

namespace Creakhouse.Game.Tests.Save;

public sealed class SaveLoadGTests : IDisposable
{
    /// <summary>
    /// The exact file for start values: this key order, no spaces, sensitivity 0.4. A change to any
    /// of these breaks the byte comparison below.
    /// </summary>
    private const string FirstFile = "{\"Sensitivity\":0.4,\"Level\":0,\"Achievement1\":0,\"Achievement2\":0,\"Achievement3\":0,\"Achievement4\":0}";

    private readonly GameWorld _dir = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Adding the component during the scene load is what sets off the loading, or the first write
    /// when there is no file.
    /// </summary>
    private void LoadSceneWithSaveLoad() =>
        _dir.Runtime.LoadSceneNow("save-test", s => s.CreateObject("SaveLoad").Add<SaveLoadG>());

    // What is in memory before a load, all different from what the files below hold.
    private static void SetProgress(float sensitivity, int level, int a1, int a2, int a3, int a4)
    {
        VariblesGlobal.Sensitivity = sensitivity;
        VariblesGlobal.Level = level;
        VariblesGlobal.Achievement1 = a1;
        VariblesGlobal.Achievement2 = a2;
        VariblesGlobal.Achievement3 = a3;
        VariblesGlobal.Achievement4 = a4;
    }

    /// <summary>
    /// The six fields as one tuple, so a single assertion compares them and a failure shows them
    /// together.
    /// </summary>
    private static (float, int, int, int, int, int) Progress() => (VariblesGlobal.Sensitivity, VariblesGlobal.Level,
        VariblesGlobal.Achievement1, VariblesGlobal.Achievement2, VariblesGlobal.Achievement3, VariblesGlobal.Achievement4);

    [Fact]
    public void A_first_start_writes_the_initial_progress_compact_and_without_byte_order_mark()
    {
        LoadSceneWithSaveLoad();

        // Compared as bytes, because reading the file as text would drop a byte order mark
        // unnoticed.
        Assert.Equal(Encoding.UTF8.GetBytes(FirstFile), File.ReadAllBytes(_dir.SaveFile));
    }

    /// <summary>
    /// Memory holds 0.9, 1, 1, 0, 1, 0 before each load. Keys are read in the order sensitivity,
    /// level, achievements 1 to 4, whatever their order in the file, and reading stops at the first
    /// that is missing, of the wrong type or out of range. So {"Level":2} changes nothing, as the
    /// sensitivity is missing, while a level of 1.5 leaves the 0.5 already stored and keeps the old
    /// level 1. Only a full read rewrites the file, compactly and with unknown keys such as
    /// "Player" kept in place.
    /// </summary>
    public static TheoryData<string, float, int, int, int, int, int, string?> LoadCases => new()
    {
        // file, then the six fields after the load, then the file afterwards (null: untouched)
        { "{\"Level\":2}", 0.9f, 1, 1, 0, 1, 0, null },
        { "{ \"Sensitivity\": 1, \"Level\": 2, \"Achievement1\": 1, \"Achievement2\": 1, \"Achievement3\": 1, \"Achievement4\": 1 }",
            1f, 2, 1, 1, 1, 1, "{\"Sensitivity\":1,\"Level\":2,\"Achievement1\":1,\"Achievement2\":1,\"Achievement3\":1,\"Achievement4\":1}" },
        { "{\"Level\":1,\"Player\":\"Аня\",\"Sensitivity\":0.25,\"Achievement4\":1,\"Achievement1\":0,\"Achievement2\":0,\"Achievement3\":0,\"Seen\":[1,{\"a\":null}]}",
            0.25f, 1, 0, 0, 0, 1,
            "{\"Level\":1,\"Player\":\"Аня\",\"Sensitivity\":0.25,\"Achievement4\":1,\"Achievement1\":0,\"Achievement2\":0,\"Achievement3\":0,\"Seen\":[1,{\"a\":null}]}" },
        { "{\"Sensitivity\":0.5,\"Level\":2,\"Achievement1\":1,\"Achievement3\":1,\"Achievement4\":1}", 0.5f, 2, 1, 0, 1, 0, null },
        { "{\"Sensitivity\":0.5,\"Level\":1.5,\"Achievement1\":0,\"Achievement2\":1,\"Achievement3\":0,\"Achievement4\":1}", 0.5f, 1, 1, 0, 1, 0, null },
        { "{\"Sensitivity\":0.5,\"Level\":99999999999999999999,\"Achievement1\":0,\"Achievement2\":1,\"Achievement3\":0,\"Achievement4\":1}", 0.5f, 1, 1, 0, 1, 0, null },
        { "{\"Sensitivity\":1e999,\"Level\":2,\"Achievement1\":0,\"Achievement2\":1,\"Achievement3\":0,\"Achievement4\":1}", 0.9f, 1, 1, 0, 1, 0, null },
        { "{\"Sensitivity\":0.5,\"Level\":\"two\",\"Achievement1\":0,\"Achievement2\":1,\"Achievement3\":0,\"Achievement4\":1}", 0.5f, 1, 1, 0, 1, 0, null },
        { "{\"Sensitivity\":0.5,\"Level\":2,\"Achievement1\":true,\"Achievement2\":1,\"Achievement3\":0,\"Achievement4\":1}", 0.5f, 2, 1, 0, 1, 0, null },
        { "this is not a save", 0.9f, 1, 1, 0, 1, 0, null },
        { "{\"Sensitivity\":0.7,\"Level\":1,\"Achiev", 0.9f, 1, 1, 0, 1, 0, null },
        { "", 0.9f, 1, 1, 0, 1, 0, null },
        { "[0.4,0,0,0,0,0]", 0.9f, 1, 1, 0, 1, 0, null },
    };

    [Theory]
    [MemberData(nameof(LoadCases))]
    public void Loading_stores_each_key_until_the_first_bad_one_and_rewrites_only_after_a_full_read(
        string file, float sensitivity, int level, int a1, int a2, int a3, int a4, string? fileAfter)
    {
        _dir.WriteSave(file);
        // Set before the load, so a field the load did not reach still shows its old value.
        SetProgress(0.9f, 1, 1, 0, 1, 0);

        LoadSceneWithSaveLoad();

        Assert.Equal((sensitivity, level, a1, a2, a3, a4), Progress());
        Assert.Equal(fileAfter ?? file, _dir.ReadSave());
    }

    /// <summary>
    /// Some of these are valid JSON but no object: an array, null, a string. The last is an object
    /// whose name holds half a surrogate pair, which cannot be turned into proper text.
    /// </summary>
    [Theory]
    [InlineData("this is not a save")]
    [InlineData("{\"Sensitivity\":0.7,\"Level\":1,\"Achiev")]
    [InlineData("[0.4,0,0,0,0,0]")]
    [InlineData("null")]
    [InlineData("\"progress\"")]
    [InlineData("{\"Sensitivity\":0.5,\"Level\":1,\"Name\":\"\\ud800\"}")]
    public void A_file_that_is_no_object_is_moved_aside_once_and_the_next_save_starts_afresh(string damaged)
    {
        _dir.WriteSave(damaged);
        LoadSceneWithSaveLoad();
        SetProgress(0.6f, 2, 1, 0, 0, 1);

        SaveLoadG.SaveData();

        // The new file holds the values from memory alone; nothing is merged from the damaged one.
        Assert.Equal("{\"Sensitivity\":0.6,\"Level\":2,\"Achievement1\":1,\"Achievement2\":0,\"Achievement3\":0,\"Achievement4\":1}", _dir.ReadSave());
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(CorruptCopies.Of(_dir.SaveFile))));

        // Changing the level first proves that the 2 comes from the new file and not from memory.
        VariblesGlobal.Level = 0;
        SaveLoadG.LoadData();
        Assert.Equal(2, VariblesGlobal.Level);
    }

    [Fact]
    public void A_file_of_bytes_that_are_no_utf8_is_kept_aside_and_replaced()
    {
        Directory.CreateDirectory(_dir.StoreFolder);
        // The bytes 0xFF and 0xFE never occur in UTF-8. The copy is compared as bytes, since
        // decoding would replace them and hide a change.
        byte[] damaged = [.. "{\"Sensitivity\":0.5,\"Name\":\""u8.ToArray(), 0xFF, 0xFE, .. "\"}"u8.ToArray()];
        File.WriteAllBytes(_dir.SaveFile, damaged);

        LoadSceneWithSaveLoad();
        SaveLoadG.SaveData();

        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(CorruptCopies.Of(_dir.SaveFile))));
        // The sensitivity is 0.4 here, so the 0.5 in the damaged file was not taken over.
        Assert.Equal(FirstFile, _dir.ReadSave());
    }

    [Fact]
    public void A_second_damaged_file_is_kept_beside_the_first()
    {
        _dir.WriteSave("first damage");
        SaveLoadG.SaveData();
        _dir.WriteSave("second damage");

        SaveLoadG.SaveData();

        // The order matters: the copies are listed with the earlier damage first, and the second
        // must not overwrite it.
        Assert.Equal(["first damage", "second damage"], CorruptCopies.Of(_dir.SaveFile).Select(File.ReadAllText));
        Assert.Equal(FirstFile, _dir.ReadSave());
    }

    /// <summary>
    /// An empty file holds nothing worth keeping, so unlike other unreadable content it leaves no
    /// copy behind.
    /// </summary>
    [Fact]
    public void An_empty_file_is_simply_written_over()
    {
        _dir.WriteSave("");

        SaveLoadG.SaveData();

        Assert.Equal(FirstFile, _dir.ReadSave());
        Assert.Empty(CorruptCopies.Of(_dir.SaveFile));
    }

    [Fact]
    public void With_the_store_folder_unwritable_nothing_is_thrown_and_the_next_call_tries_again()
    {
        // A file where the store's folder belongs: nothing can be created inside it (the tests may run as root,
        // for whom permission bits do not stop a write).
        File.WriteAllText(_dir.StoreFolder, "in the way");

        // Loading the scene, saving and loading again must each return normally; the failure shows
        // only in the log.
        LoadSceneWithSaveLoad();
        SaveLoadG.SaveData();
        SaveLoadG.LoadData();

        Assert.Contains(_dir.Runtime.Log.Recent, l => l.Contains("saving the progress failed", StringComparison.Ordinal));
        // With the obstacle gone the store folder does not exist at all, so the next save has to
        // create it as well.
        File.Delete(_dir.StoreFolder);
        VariblesGlobal.Level = 2;
        SaveLoadG.SaveData();
        Assert.Contains("\"Level\":2", _dir.ReadSave());
    }

    [Fact]
    public void A_failed_write_leaves_the_previous_file_whole()
    {
        _dir.WriteSave(FirstFile);
        // The temporary file cannot be made: the write fails before the old file is touched.
        Directory.CreateDirectory(_dir.SaveFile + ".tmp");
        VariblesGlobal.Level = 2;

        SaveLoadG.SaveData();

        Assert.Equal(FirstFile, _dir.ReadSave());
        Directory.Delete(_dir.SaveFile + ".tmp");
        SaveLoadG.SaveData();
        Assert.Contains("\"Level\":2", _dir.ReadSave());
        // The successful save leaves neither its temporary file nor a corrupt copy beside the
        // progress.
        Assert.Equal([_dir.SaveFile], Directory.GetFiles(_dir.StoreFolder));
    }

    /// <summary>
    /// German and Turkish write 0.45 with a decimal comma, which would break the JSON if the
    /// current culture were used.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("ar-SA")]
    public void Numbers_are_written_and_read_the_same_in_every_culture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            VariblesGlobal.Sensitivity = 0.45f;
            SaveLoadG.SaveData();
            // Cleared so that the 0.45 asserted below can only have come from the file.
            VariblesGlobal.Sensitivity = 0f;
            SaveLoadG.LoadData();

            Assert.StartsWith("{\"Sensitivity\":0.45,", _dir.ReadSave());
            Assert.Equal(0.45f, VariblesGlobal.Sensitivity);
        }
        finally { CultureInfo.CurrentCulture = before; }
    }

    /// <summary>
    /// Calling LoadData alone creates no file, unlike the scene load in the first test, which
    /// writes the initial progress.
    /// </summary>
    [Fact]
    public void Loading_without_a_file_reads_and_writes_nothing()
    {
        SetProgress(0.9f, 1, 1, 0, 1, 0);

        SaveLoadG.LoadData();

        Assert.Equal((0.9f, 1, 1, 0, 1, 0), Progress());
        Assert.False(File.Exists(_dir.SaveFile));
    }
}
