namespace Creakhouse.Engine.Raylib.Hosting;

/// <summary>A read-back of the screen: RGBA bytes, rows from the top.</summary>
internal sealed record ScreenPixels(int Width, int Height, byte[] Rgba)
{
    public (byte R, byte G, byte B) At(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return (Rgba[i], Rgba[i + 1], Rgba[i + 2]);
    }
}
