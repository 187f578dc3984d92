namespace Creakhouse.Engine.Save;

/// <summary>A save could not be read, written or understood; the message names the file.</summary>
public sealed class SaveStoreException(string message, Exception? inner = null) : Exception(message, inner);
