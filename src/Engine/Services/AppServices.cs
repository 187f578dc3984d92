using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Creakhouse.Engine.Services;

/// <summary>
/// What the game asks of the platform: version, package identifier, the persistent data folder, the
/// system language, opening links and quitting.
/// </summary>
public sealed class AppServices
{
    public const string DataDirVariable = DataFolder.Variable;
    private readonly Log _log;
    private readonly HostSystem _system;
    private string? _dataPath;
    private bool _chosen;

    public AppServices(Log log, string? dataDir = null, string? language = null, HostSystem? system = null)
    {
        _log = log;
        _system = system ?? HostSystem.Current;
        _dataPath = string.IsNullOrWhiteSpace(dataDir) ? null : dataDir;
        // A folder named on the command line or in the environment is the player's choice: nothing is copied into it.
        _chosen = _dataPath != null || !string.IsNullOrWhiteSpace(_system.Variable(DataDirVariable));
        LanguageOverride = language;
    }

    /// <summary>The game's version, set once for every assembly in Directory.Build.props.</summary>
    public static string BuildVersion { get; } =
        typeof(AppServices).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion?.Split('+')[0] ?? "0.0.0";

    public string Version { get; set; } = BuildVersion;

    public string PackageIdentifier { get; set; } = "com.creakhouse.game";

    /// <summary>Set by --lang; wins over the locale.</summary>
    public string? LanguageOverride { get; set; }

    /// <summary>Links are handed here instead of a browser when set (the headless host and tests record them).</summary>
    public Action<string>? UrlOpener { get; set; }

    public List<string> OpenedUrls { get; } = new();

    public bool QuitRequested { get; private set; }

    /// <summary>Frames per second the window host aims for (scenes may ask for another rate).</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// The folder for saves and the log: --data-dir, else $CREAKHOUSE_DATA_DIR, else the system's place
    /// (see <see cref="DataFolder"/>). Created on first use.
    /// </summary>
    public string PersistentDataPath
    {
        get
        {
            _dataPath ??= DataFolder.Choose(null, _system);
            try { Directory.CreateDirectory(_dataPath); }
            catch (Exception ex) { _log.WarningOnce("datadir", $"cannot create the data folder '{_dataPath}': {ex.Message}"); }
            return _dataPath;
        }
        set
        {
            _dataPath = value;
            _chosen = true;
        }
    }

    /// <summary>
    /// Where the save store keeps its files instead of the "store" folder of the data folder, while set (a replay
    /// plays against a copy of the progress as it was when its run began, so the player's own is never touched).
    /// </summary>
    public string? SaveFolderOverride { get; set; }

    /// <summary>
    /// When the data folder is the system's own place and holds no saves yet, copies in those an earlier
    /// version kept where it used to keep them on this system (it followed the Linux rule everywhere).
    /// </summary>
    public void CarryOverEarlierSaves()
    {
        if (_chosen || DataFolder.Earlier(_system) is not { } earlier) return;
        var folder = PersistentDataPath;
        if (earlier == folder) return;
        try
        {
            var copied = DataFolder.CarryOver(earlier, folder, Save.SaveStore.FolderName);
            if (copied > 0) _log.Info($"copied {copied} save file(s) from '{earlier}' into '{folder}'");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"could not copy the saves of '{earlier}' into '{folder}': {ex.Message}");
        }
    }

    /// <summary>The system language as an English language name ("English", "Russian", "Japanese", …).</summary>
    public string SystemLanguage => LanguageOverride is { Length: > 0 } l ? l : LanguageFromLocale(
        FirstSet("LC_ALL", "LC_MESSAGES", "LANG") ?? CultureInfo.CurrentUICulture.Name);

    public static string LanguageFromLocale(string? locale)
    {
        if (string.IsNullOrWhiteSpace(locale) || locale is "C" or "POSIX") return "English";
        var code = locale.Split('.', '@')[0].Replace('_', '-');
        try
        {
            var culture = CultureInfo.GetCultureInfo(code);
            while (!culture.Parent.Equals(CultureInfo.InvariantCulture) && culture.Parent.Name.Length > 0) culture = culture.Parent;
            var name = culture.EnglishName;
            var paren = name.IndexOf(" (", StringComparison.Ordinal);
            return paren > 0 ? name[..paren] : name;
        }
        catch (CultureNotFoundException)
        {
            return code.Split('-')[0].ToLowerInvariant() switch
            {
                "ru" => "Russian", "de" => "German", "tr" => "Turkish", "es" => "Spanish", "ja" => "Japanese",
                "fr" => "French", _ => "English",
            };
        }
    }

    /// <summary>Opens an http or https link in the browser, without a shell. Anything else is refused and logged.</summary>
    public bool OpenUrl(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            _log.Warning($"refused to open a link that is not http or https: '{url}'");
            return false;
        }
        OpenedUrls.Add(uri.AbsoluteUri);
        if (UrlOpener != null) { UrlOpener(uri.AbsoluteUri); return true; }
        try
        {
            var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
            var psi = new ProcessStartInfo(opener) { UseShellExecute = false };
            psi.ArgumentList.Add(uri.AbsoluteUri);
            Process.Start(psi)?.Dispose();
            return true;
        }
        catch (Exception ex)
        {
            _log.Warning($"could not open '{uri.AbsoluteUri}': {ex.Message}");
            return false;
        }
    }

    public void Quit() => QuitRequested = true;

    private static string? FirstSet(params string[] names)
    {
        foreach (var n in names)
        {
            var v = Environment.GetEnvironmentVariable(n);
            if (!string.IsNullOrWhiteSpace(v)) return v;
        }
        return null;
    }
}
