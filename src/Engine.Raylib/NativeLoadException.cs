namespace Creakhouse.Engine.Raylib;

/// <summary>A native asset (shader, texture, font, mesh) that raylib could not load; the message names it.</summary>
public sealed class NativeLoadException : Exception
{
    public NativeLoadException(string asset, string detail) : base($"could not load {asset}: {detail}") => Asset = asset;

    public string Asset { get; }
}
