namespace Creakhouse.Engine.Services;

/// <summary>
/// Where the progress file and the log live. The folder belongs to the player, not to the game's own
/// folder, so moving, replacing or updating the game never touches the progress.
/// </summary>
public static class DataFolder
{
    public const string Variable = "CREAKHOUSE_DATA_DIR";

    /// <summary>--data-dir, else $CREAKHOUSE_DATA_DIR, else the system's place for the data of programs.</summary>
    public static string Choose(string? commandLine, HostSystem system)
    {
        if (!string.IsNullOrWhiteSpace(commandLine)) return commandLine;
        var variable = system.Variable(Variable);
        return string.IsNullOrWhiteSpace(variable) ? Default(system) : variable;
    }

    /// <summary>
    /// The system's own place: $XDG_DATA_HOME/creakhouse (else ~/.local/share/creakhouse) on Linux,
    /// %APPDATA%\Creakhouse on Windows, ~/Library/Application Support/Creakhouse on macOS.
    /// </summary>
    public static string Default(HostSystem system) => system.Os switch
    {
        HostOs.Windows => system.Join(AbsoluteVariable(system, "APPDATA") ?? system.Join(system.Home, "AppData", "Roaming"), "Creakhouse"),
        HostOs.MacOS => system.Join(system.Home, "Library", "Application Support", "Creakhouse"),
        _ => XdgFolder(system),
    };

    /// <summary>
    /// Where earlier versions kept the data on this system when it is not today's place: they used the
    /// Linux rule everywhere. Null on Linux, where nothing moved.
    /// </summary>
    public static string? Earlier(HostSystem system) => system.Os == HostOs.Linux ? null : XdgFolder(system);

    // A relative $XDG_DATA_HOME is ignored, as the convention asks: it would make the folder depend on where
    // the game was started from.
    private static string XdgFolder(HostSystem system) =>
        system.Join(AbsoluteVariable(system, "XDG_DATA_HOME") ?? system.Join(system.Home, ".local", "share"), "creakhouse");

    private static string? AbsoluteVariable(HostSystem system, string name) =>
        system.Variable(name) is { } value && !string.IsNullOrWhiteSpace(value) && system.IsAbsolute(value) ? value : null;

    /// <summary>
    /// Copies the saves of the earlier place into today's when today's holds none, so a player who updates
    /// keeps the progress. The earlier folder is left as it was. Returns how many files were copied.
    /// </summary>
    public static int CarryOver(string earlierFolder, string folder, string storeName)
    {
        var from = Path.Combine(earlierFolder, storeName);
        var to = Path.Combine(folder, storeName);
        if (!Directory.Exists(from) || (Directory.Exists(to) && Directory.EnumerateFileSystemEntries(to).Any())) return 0;
        Directory.CreateDirectory(to);
        var copied = 0;
        foreach (var file in Directory.EnumerateFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: false);
            copied++;
        }
        return copied;
    }
}
