namespace Creakhouse.Engine.Services;

/// <summary>The operating systems whose habits decide where the game keeps its data.</summary>
public enum HostOs { Linux, Windows, MacOS }

/// <summary>
/// What the data folder's choice reads of the machine: the system, its environment variables and the
/// player's home folder. Tests hand in another system instead of running on each.
/// </summary>
public sealed record HostSystem(HostOs Os, Func<string, string?> Variable, string Home)
{
    public static HostSystem Current { get; } = new(
        OperatingSystem.IsWindows() ? HostOs.Windows : OperatingSystem.IsMacOS() ? HostOs.MacOS : HostOs.Linux,
        Environment.GetEnvironmentVariable,
        // Not verified: a home folder that does not exist yet is still the place (it is created with the data folder).
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify));

    public char Separator => Os == HostOs.Windows ? '\\' : '/';

    /// <summary>Joins folder names with this system's separator (whatever system the game runs on).</summary>
    public string Join(string first, params string[] rest)
    {
        var path = first;
        foreach (var part in rest) path = path.TrimEnd('/', Separator) + Separator + part;
        return path;
    }

    /// <summary>True for a path that does not depend on the folder the game was started from.</summary>
    public bool IsAbsolute(string path) => Os == HostOs.Windows
        ? path.StartsWith(@"\\", StringComparison.Ordinal)
          || (path.Length >= 3 && char.IsAsciiLetter(path[0]) && path[1] == ':' && path[2] is '\\' or '/')
        : path.StartsWith('/');
}
