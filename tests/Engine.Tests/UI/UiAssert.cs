/*
 * Compares two rectangles field by field within an inclusive tolerance, because float layout
 * arithmetic need not land on exact values, and prints both on failure.
 */
using Creakhouse.Engine.UI;

namespace Creakhouse.Engine.Tests.UI;

internal static class UiAssert
{
    public static void Near(UiRect expected, UiRect actual, float tolerance = 0.01f)
    {
        var ok = MathF.Abs(expected.X - actual.X) <= tolerance && MathF.Abs(expected.Y - actual.Y) <= tolerance &&
                 MathF.Abs(expected.Width - actual.Width) <= tolerance && MathF.Abs(expected.Height - actual.Height) <= tolerance;
        Assert.True(ok, $"expected {expected}, got {actual}");
    }
}
