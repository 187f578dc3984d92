namespace Creakhouse.Engine.Core;

public enum LogLevel { Debug, Info, Warning, Error }

/// <summary>
/// The game's log: standard error, a rolling file in the data folder, and the last lines in memory for
/// state dumps and script expectations. A warning or error that comes again before the runtime's next
/// summary (every few seconds of game time, and at each scene load) is counted instead of written, so a
/// fault of every frame reads as one line and a count, not sixty lines a second. Lines may come from two
/// threads at once (the first scene is built while the window opens), so writing takes a lock.
/// </summary>
public sealed class Log
{
    public const int KeptLines = 400;
    private const long RollBytes = 1 << 20;

    private readonly Queue<string> _recent = new();
    private readonly HashSet<string> _onceKeys = new();
    // Lines written since the last summary, with how often each came again since.
    private readonly Dictionary<(LogLevel Level, string Message), int> _repeats = new();
    private readonly List<(LogLevel Level, string Message, int Again)> _flushScratch = new();
    private readonly Lock _gate = new();
    private string? _filePath;
    private bool _fileBroken;

    public LogLevel ConsoleLevel { get; set; } = LogLevel.Warning;
    public bool EchoToConsole { get; set; } = true;

    /// <summary>Where echoed lines go (standard error unless the host hands the log another stream).</summary>
    public TextWriter? EchoWriter { get; set; }

    /// <summary>Raised for every line (level and text); tests and the automation read it.</summary>
    public event Action<LogLevel, string>? Line;

    public IReadOnlyCollection<string> Recent => _recent;

    public void UseFile(string? path)
    {
        _filePath = path;
        _fileBroken = false;
    }

    public void Debug(string message) => Write(LogLevel.Debug, message);
    public void Info(string message) => Write(LogLevel.Info, message);
    public void Warning(string message) => Write(LogLevel.Warning, message);
    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs a warning only the first time this key is seen (for faults that would repeat every frame).</summary>
    public void WarningOnce(string key, string message)
    {
        lock (_gate)
            if (_onceKeys.Add(key)) Write(LogLevel.Warning, message);
    }

    public bool Contains(string text)
    {
        foreach (var l in _recent)
            if (l.Contains(text, StringComparison.Ordinal)) return true;
        return false;
    }

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Debug && Line == null && _filePath == null) return;
        lock (_gate) WriteLocked(level, message);
    }

    private void WriteLocked(LogLevel level, string message)
    {
        // Info lines stay one by one: they tell of things the player did, each of which counts.
        if (level != LogLevel.Info)
        {
            if (_repeats.TryGetValue((level, message), out var again))
            {
                _repeats[(level, message)] = again + 1;
                return;
            }
            _repeats[(level, message)] = 0;
        }
        Emit(level, message);
    }

    /// <summary>
    /// Writes one line for each warning or error that came again since the last call, with the count. One
    /// that did not come again is forgotten (it is written afresh next time); one that did stays counted.
    /// </summary>
    public void FlushRepeats()
    {
        lock (_gate) FlushRepeatsLocked();
    }

    private void FlushRepeatsLocked()
    {
        if (_repeats.Count == 0) return;
        _flushScratch.Clear();
        foreach (var (key, again) in _repeats)
            if (again > 0) _flushScratch.Add((key.Level, key.Message, again));
        _repeats.Clear();
        foreach (var (level, message, again) in _flushScratch)
        {
            _repeats[(level, message)] = 0;
            Emit(level, $"{message} ({again} more {(again == 1 ? "time" : "times")})");
        }
    }

    private void Emit(LogLevel level, string message)
    {
        var line = level switch
        {
            LogLevel.Error => "error: " + message,
            LogLevel.Warning => "warning: " + message,
            _ => message,
        };
        if (level != LogLevel.Debug)
        {
            _recent.Enqueue(line);
            while (_recent.Count > KeptLines) _recent.Dequeue();
        }
        Line?.Invoke(level, message);
        if (EchoToConsole && level >= ConsoleLevel) (EchoWriter ?? Console.Error).WriteLine(line);
        AppendToFile(line);
    }

    private void AppendToFile(string line)
    {
        if (_filePath == null || _fileBroken) return;
        try
        {
            var info = new FileInfo(_filePath);
            if (info.Exists && info.Length > RollBytes) File.Move(_filePath, _filePath + ".1", overwrite: true);
            File.AppendAllText(_filePath, $"{DateTime.UtcNow:O} {line}\n");
        }
        catch (Exception)
        {
            _fileBroken = true; // a read-only data folder must not take the game down
        }
    }
}
