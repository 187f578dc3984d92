namespace Creakhouse.Engine.Hosting;

/// <summary>A square picture for the window's title bar and the desktop: RGBA bytes, rows from the top.</summary>
public sealed record IconImage(int Size, byte[] Rgba);
