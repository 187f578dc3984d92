/*
 * Checks the drawn game icon by its pixels at three sizes and, for a 64-pixel one, by the PNG
 * bytes written to disk. The test class is created anew for each test, so each has its own folder
 * field, and Dispose removes what was written.
 */
using System.Buffers.Binary;
using Creakhouse.Game.Scenes.Menus;

namespace Creakhouse.Game.Tests.Menus;

public sealed class GameIconTests : IDisposable
{
    private readonly string _folder = TestFolder.NewPath("icon");

    public void Dispose()
    {
        // The drawing tests write no file, so the folder may not exist.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private static (byte R, byte G, byte B, byte A) Pixel(byte[] rgba, int size, int x, int y)
    {
        // Rows follow each other with four bytes a pixel: at size 16, x 1 and y 2 start at byte
        // (32 + 1) × 4 = 132.
        var i = (y * size + x) * 4;
        return (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]);
    }

    [Theory]
    [InlineData(16)]
    [InlineData(32)]
    [InlineData(256)]
    public void Every_size_shows_a_rounded_tile_with_the_lit_window_and_the_moon(int size)
    {
        var icon = GameIcon.Draw(size);
        Assert.Equal(size * size * 4, icon.Rgba.Length);

        Assert.Equal(0, Pixel(icon.Rgba, size, 0, 0).A);
        Assert.Equal(0, Pixel(icon.Rgba, size, size - 1, size - 1).A);
        for (var y = 0; y < size; y++) Assert.Equal(255, Pixel(icon.Rgba, size, size / 2, y).A);

        var pixels = Enumerable.Range(0, size * size).Select(i => Pixel(icon.Rgba, size, i % size, i / size)).ToList();
        Assert.Contains(pixels, p => p.R > 220 && p.G > 150 && p.B < 120);            // the warm window
        // Blue above 160 here and below 120 for the window keep one pixel from passing as both.
        Assert.Contains(pixels, p => p.R > 190 && p.G > 185 && p.B > 160);            // the pale moon
    }

    [Fact]
    public void The_desktop_icon_is_written_as_a_png_of_its_size()
    {
        var path = Path.Combine(_folder, "deep", "creakhouse.png");

        Assert.Null(IconPictures.WritePng(GameIcon.Draw(64), path));

        var bytes = File.ReadAllBytes(path);
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10 }, bytes[..8]);
        // A PNG has an 8-byte signature and a 4-byte chunk length first, so the type is at 12 and
        // the big-endian width and height at 16 and 20.
        Assert.Equal("IHDR", System.Text.Encoding.ASCII.GetString(bytes, 12, 4));
        Assert.Equal(64, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)));
        Assert.Equal(64, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20)));
    }
}
