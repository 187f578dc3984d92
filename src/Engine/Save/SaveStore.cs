namespace Creakhouse.Engine.Save;

/// <summary>
/// Key-value saves, one JSON file per named root in one folder (normally "store" inside the persistent
/// data folder). A root is a plain file name; the file is the root followed by ".json".
/// </summary>
public sealed class SaveStore
{
    public const string FolderName = "store";
    public const string Extension = ".json";
    /// <summary>Ends the name of a kept copy of a file that was not a JSON object ("save.txt.json.&lt;time&gt;.corrupt").</summary>
    public const string CorruptSuffix = ".corrupt";
    internal const string TempSuffix = ".tmp";

    public SaveStore(string folder)
    {
        Folder = folder;
    }

    /// <summary>The store of the application: the "store" folder inside its persistent data folder.</summary>
    public static SaveStore ForApp(AppServices app) => new(app.SaveFolderOverride ?? Path.Combine(app.PersistentDataPath, FolderName));

    public string Folder { get; }

    /// <summary>The file that holds a root.</summary>
    public string PathOf(string root) => Path.Combine(Folder, CheckedRoot(root) + Extension);

    public bool Exists(string root) => File.Exists(PathOf(root));

    /// <summary>
    /// A writer over the root's current content (empty when there is no file yet, or an empty one). A file that
    /// is not a JSON object is moved aside to "&lt;file&gt;.&lt;time&gt;.corrupt" first (the last few such copies
    /// are kept), so the commit starts a fresh file.
    /// </summary>
    /// <exception cref="SaveStoreException">The file cannot be read or moved aside.</exception>
    public SaveWriter OpenWriter(string root) => new(PathOf(root));

    /// <summary>A reader over the root's file.</summary>
    /// <exception cref="SaveStoreException">There is no file, it cannot be read, or it is not a JSON object.</exception>
    public SaveReader OpenReader(string root) => new(PathOf(root));

    // Roots are names of files in the store's folder, never paths.
    private static string CheckedRoot(string root)
    {
        if (string.IsNullOrWhiteSpace(root) || root is "." or ".." ||
            root.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || root.Contains('/') || root.Contains('\\'))
            throw new ArgumentException($"'{root}' is not a save root name", nameof(root));
        return root;
    }
}
