namespace Creakhouse.Engine;

public enum LogLevel { Debug, Info, Warning, Error }

/// <summary>
/// The game's log: standard error, a rolling file in the data folder, and the last lines in memory for
/// state dumps and script expectations.
/// </summary>
public sealed class Log
{
    public const int KeptLines = 400;
    private const long RollBytes = 1 << 20;

    private readonly Queue<string> _recent = new();
    private readonly HashSet<string> _onceKeys = new();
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
