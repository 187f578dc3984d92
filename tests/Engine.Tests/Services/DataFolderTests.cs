/*
 * Checks which folder DataFolder chooses for the game's data and how AppServices carries older
 * saves into it. The table tests pass a made-up HostSystem to Choose or Earlier and compare plain
 * path strings, so the rules of one system can be tested on another. The later tests put real
 * files below a temporary home folder, call CarryOverEarlierSaves and look at what arrived and
 * what stayed.
 */
namespace Creakhouse.Engine.Tests.Services;

public sealed class DataFolderTests : IDisposable
{
    private readonly string _home = TestFolder.NewPath("datafolder");

    public void Dispose()
    {
        // The table tests leave this folder uncreated, and deleting a missing folder throws.
        if (Directory.Exists(_home)) Directory.Delete(_home, recursive: true);
    }

    /// <summary>A system with the given variables ("NAME=value;NAME=value") and home folder.</summary>
    private static HostSystem System(HostOs os, string variables, string home)
    {
        // Splits at the first "=" only, so a value may contain more of them. An entry without "="
        // or a name given twice throws here; an empty string gives an empty table.
        var table = variables.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(v => v.Split('=', 2)).ToDictionary(v => v[0], v => v[1]);
        // An unset name gives null, as a real environment lookup does, while "XDG_DATA_HOME=  "
        // gives two spaces: set, but blank.
        return new HostSystem(os, name => table.GetValueOrDefault(name), home);
    }

    private const string LinuxHome = "/home/ann";
    private const string WindowsHome = @"C:\Users\ann";
    private const string MacHome = "/Users/ann";

    /// <summary>
    /// A blank or relative base falls back to the default below the home folder, and the trailing
    /// slash of "/data/" must not be doubled. The row with APPDATA=Roaming also shows that Windows
    /// ignores XDG_DATA_HOME. The folder name is lower case on Linux and capitalised elsewhere,
    /// which matters where file names are case-sensitive.
    /// </summary>
    [Theory]
    [InlineData(HostOs.Linux, "XDG_DATA_HOME=/home/ann/.xdg", LinuxHome, "/home/ann/.xdg/creakhouse")]
    [InlineData(HostOs.Linux, "XDG_DATA_HOME=/data/", LinuxHome, "/data/creakhouse")]
    [InlineData(HostOs.Linux, "", LinuxHome, "/home/ann/.local/share/creakhouse")]
    [InlineData(HostOs.Linux, "XDG_DATA_HOME=  ", LinuxHome, "/home/ann/.local/share/creakhouse")]
    // A relative folder would follow wherever the game is started from: the convention says to ignore it.
    [InlineData(HostOs.Linux, "XDG_DATA_HOME=games/data", LinuxHome, "/home/ann/.local/share/creakhouse")]
    [InlineData(HostOs.Windows, @"APPDATA=D:\Profiles\ann\Roaming", WindowsHome, @"D:\Profiles\ann\Roaming\Creakhouse")]
    [InlineData(HostOs.Windows, @"APPDATA=\\server\ann\Roaming", WindowsHome, @"\\server\ann\Roaming\Creakhouse")]
    [InlineData(HostOs.Windows, "", WindowsHome, @"C:\Users\ann\AppData\Roaming\Creakhouse")]
    [InlineData(HostOs.Windows, @"APPDATA=Roaming;XDG_DATA_HOME=C:\xdg", WindowsHome, @"C:\Users\ann\AppData\Roaming\Creakhouse")]
    [InlineData(HostOs.MacOS, "", MacHome, "/Users/ann/Library/Application Support/Creakhouse")]
    [InlineData(HostOs.MacOS, "XDG_DATA_HOME=/Users/ann/.xdg", MacHome, "/Users/ann/Library/Application Support/Creakhouse")]
    public void Each_system_keeps_the_data_in_its_own_place(HostOs os, string variables, string home, string expected)
    {
        Assert.Equal(expected, DataFolder.Choose(null, System(os, variables, home)));
    }

    /// <summary>
    /// A folder named by the player is used as it stands: no game name is added, and the relative
    /// "saves" is accepted, unlike a relative XDG_DATA_HOME. A blank value at either level counts
    /// as not given, and the next level decides.
    /// </summary>
    [Theory]
    [InlineData(HostOs.Linux, "XDG_DATA_HOME=/xdg;CREAKHOUSE_DATA_DIR=/srv/ch", null, "/srv/ch")]
    [InlineData(HostOs.Windows, @"APPDATA=C:\r;CREAKHOUSE_DATA_DIR=E:\ch", null, @"E:\ch")]
    [InlineData(HostOs.MacOS, "CREAKHOUSE_DATA_DIR=saves", null, "saves")]
    [InlineData(HostOs.Linux, "CREAKHOUSE_DATA_DIR=/srv/ch", "/tmp/run", "/tmp/run")]
    [InlineData(HostOs.Windows, @"CREAKHOUSE_DATA_DIR=E:\ch", @"F:\run", @"F:\run")]
    [InlineData(HostOs.MacOS, "CREAKHOUSE_DATA_DIR=  ", null, "/Users/ann/Library/Application Support/Creakhouse")]
    [InlineData(HostOs.Linux, "", "  ", "/home/ann/.local/share/creakhouse")]
    public void The_command_line_wins_over_the_variable_which_wins_over_the_system(HostOs os, string variables, string? commandLine, string expected)
    {
        var home = os switch { HostOs.Windows => WindowsHome, HostOs.MacOS => MacHome, _ => LinuxHome };
        Assert.Equal(expected, DataFolder.Choose(commandLine, System(os, variables, home)));
    }

    /// <summary>
    /// Linux gives null, as its rule has not changed and there is no other folder to copy from. The
    /// last row shows XDG_DATA_HOME counting on macOS here, although Choose ignores it there.
    /// </summary>
    [Theory]
    [InlineData(HostOs.Linux, "", null)]
    [InlineData(HostOs.Windows, "", @"C:\Users\ann\.local\share\creakhouse")]
    [InlineData(HostOs.MacOS, "", "/Users/ann/.local/share/creakhouse")]
    [InlineData(HostOs.MacOS, "XDG_DATA_HOME=/opt/xdg", "/opt/xdg/creakhouse")]
    public void Earlier_versions_kept_the_data_by_the_linux_rule_on_every_system(HostOs os, string variables, string? expected)
    {
        var home = os switch { HostOs.Windows => WindowsHome, HostOs.MacOS => MacHome, _ => LinuxHome };
        Assert.Equal(expected, DataFolder.Earlier(System(os, variables, home)));
    }

    /// <summary>
    /// This path and the next must agree with what Earlier and Choose return for a macOS system
    /// with this home; otherwise the copy tests would prepare and inspect the wrong folders.
    /// </summary>
    private string Earlier => Path.Combine(_home, ".local", "share", "creakhouse");
    private string Today => Path.Combine(_home, "Library", "Application Support", "Creakhouse");

    private void Save(string folder, string name, string text)
    {
        Directory.CreateDirectory(Path.Combine(folder, "store"));
        File.WriteAllText(Path.Combine(folder, "store", name), text);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("CREAKHOUSE_DATA_DIR=elsewhere", false)]
    public void An_update_copies_the_earlier_saves_into_the_new_place_and_keeps_the_old_ones(string variables, bool copied)
    {
        Save(Earlier, "save.txt.json", "{\"Chapter1\":1}");
        // Poses as macOS, where the earlier folder and today's differ, whatever machine runs the
        // test.
        var app = new AppServices(new Log { EchoToConsole = false }, system: System(HostOs.MacOS, variables, _home));

        app.CarryOverEarlierSaves();

        var target = Path.Combine(Today, "store", "save.txt.json");
        // When the variable names another folder, the default place must stay without the save.
        Assert.Equal(copied, File.Exists(target));
        if (copied) Assert.Equal("{\"Chapter1\":1}", File.ReadAllText(target));
        // Holds for both rows: the saves are copied, not moved.
        Assert.True(File.Exists(Path.Combine(Earlier, "store", "save.txt.json")));
    }

    [Fact]
    public void Saves_already_in_the_new_place_are_never_overwritten_by_older_ones()
    {
        // Both files have the same name but different text, so reading the new place shows which
        // one survived.
        Save(Earlier, "save.txt.json", "{\"old\":1}");
        Save(Today, "save.txt.json", "{\"new\":1}");
        var app = new AppServices(new Log { EchoToConsole = false }, system: System(HostOs.MacOS, "", _home));

        app.CarryOverEarlierSaves();

        Assert.Equal("{\"new\":1}", File.ReadAllText(Path.Combine(Today, "store", "save.txt.json")));
    }

    [Fact]
    public void A_folder_named_on_the_command_line_gets_nothing_copied_into_it()
    {
        Save(Earlier, "save.txt.json", "{\"old\":1}");
        var chosen = Path.Combine(_home, "chosen");
        // On Windows the earlier folder lies at the same place below the home, so there is a save
        // that could be copied; the chosen folder alone must prevent it.
        var app = new AppServices(new Log { EchoToConsole = false }, chosen, system: System(HostOs.Windows, "", _home));

        app.CarryOverEarlierSaves();

        // Tests for the folder rather than the file, so not even an empty store may appear.
        Assert.False(Directory.Exists(Path.Combine(chosen, "store")));
    }
}
