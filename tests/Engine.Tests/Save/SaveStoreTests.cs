using System.Text;
using Creakhouse.Engine.Save;

namespace Creakhouse.Engine.Tests.Save;

public sealed class SaveStoreTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "creakhouse-store-" + Guid.NewGuid().ToString("N"));
    private readonly SaveStore _store;

    public SaveStoreTests() => _store = new SaveStore(_folder);

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private string FileText(string root) => File.ReadAllText(_store.PathOf(root));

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

        Assert.Equal("{\"x\":" + text + "}", FileText("f"));
        Assert.True(_store.OpenReader("f").TryGetText("x", out var back));
        Assert.Equal(value, float.Parse(back, System.Globalization.CultureInfo.InvariantCulture));
    }

    [Fact]
    public void A_rewrite_keeps_the_file_order_replaces_values_in_place_and_appends_new_keys()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(_store.PathOf("r"), "{\"b\":1,\"a\":{\"deep\":[true,null]},\"c\":\"x\"}");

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
        File.WriteAllBytes(_store.PathOf("bom"), [.. Encoding.UTF8.Preamble, .. "{\"k\":7}"u8.ToArray()]);

        Assert.True(_store.OpenReader("bom").TryGetText("k", out var k));
        Assert.Equal("7", k);
        var w = _store.OpenWriter("bom");
        w.Commit();
        Assert.Equal((byte)'{', File.ReadAllBytes(_store.PathOf("bom"))[0]);
    }

    [Fact]
    public void A_key_written_twice_in_the_file_keeps_its_first_place_and_last_value()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(_store.PathOf("d"), "{\"a\":1,\"b\":2,\"a\":3}");

        Assert.True(_store.OpenReader("d").TryGetText("a", out var a));
        Assert.Equal("3", a);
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
        Assert.Throws<ArgumentException>(() => _store.PathOf(root));
    }

    [Fact]
    public void The_store_folder_is_created_on_the_first_commit()
    {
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
        Assert.Throws<ArgumentOutOfRangeException>(() => _store.OpenWriter("n").Write("x", value));
    }

    [Fact]
    public void A_reader_on_a_file_that_is_not_an_object_says_so()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(_store.PathOf("bad"), "[1,2]");

        Assert.Throws<SaveStoreException>(() => _store.OpenReader("bad"));
        Assert.Throws<SaveStoreException>(() => _store.OpenReader("missing"));
    }
}
