using System.Globalization;
using Creakhouse.Engine.Save;

namespace Creakhouse.Game.Save;

/// <summary>
/// One value the progress file keeps under its key: how it is written, how the text read back becomes the value
/// (a number outside its range is brought into it, what does not read is refused with the reason), and the value
/// of a first start where it has one.
/// </summary>
public sealed class SavedValue
{
    private readonly Action<SaveWriter> _write;
    private readonly Func<string, string?> _take;
    private readonly Action _reset;

    private SavedValue(string key, Action<SaveWriter> write, Func<string, string?> take, Action reset)
    {
        Key = key;
        _write = write;
        _take = take;
        _reset = reset;
    }

    public string Key { get; }

    /// <summary>A float kept between <paramref name="min"/> and <paramref name="max"/>.</summary>
    public static SavedValue Float(string key, Func<float> get, Action<float> set, float min, float max, float? initial = null) =>
        new(key, w => w.Write(key, get()), text =>
        {
            // A number too large for a float reads as infinity: that is no value.
            if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !float.IsFinite(v))
                return $"holds '{text}', not a number";
            set(Math.Clamp(v, min, max));
            return null;
        }, () => { if (initial is { } i) set(i); });

    public static SavedValue Int(string key, Func<int> get, Action<int> set) =>
        new(key, w => w.Write(key, get()), text =>
        {
            if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v))
                return $"holds '{text}', not a whole number";
            set(v);
            return null;
        }, () => { });

    public static SavedValue Bool(string key, Func<bool> get, Action<bool> set, bool initial) =>
        new(key, w => w.Write(key, get()), text =>
        {
            if (!bool.TryParse(text, out var v)) return $"holds '{text}', not true or false";
            set(v);
            return null;
        }, () => set(initial));

    /// <summary>A text that is taken only when <paramref name="accepts"/> says so.</summary>
    public static SavedValue Text(string key, Func<string> get, Action<string> set, string initial, Func<string, bool> accepts) =>
        new(key, w => w.Write(key, get()), text =>
        {
            if (!accepts(text)) return $"holds '{text}', which is not one of its choices";
            set(text);
            return null;
        }, () => set(initial));

    public void WriteTo(SaveWriter writer) => _write(writer);

    /// <summary>Takes the value from the file; the reason it was not taken otherwise (and the value stays as it is).</summary>
    public string? ReadFrom(SaveReader reader) => reader.TryGetText(Key, out var text) ? _take(text) : "is missing";

    /// <summary>Back to the value of a first start (a value without one keeps what it holds).</summary>
    public void Reset() => _reset();
}
