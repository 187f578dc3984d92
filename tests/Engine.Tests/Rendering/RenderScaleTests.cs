using Creakhouse.Engine.Rendering;

namespace Creakhouse.Engine.Tests.Rendering;

public class RenderScaleTests
{
    private const string Llvmpipe = "llvmpipe (LLVM 15.0.7, 256 bits)";

    // The renderer strings as drivers give them: Mesa's software renderers draw smaller, graphics cards at full size.
    [Theory]
    [InlineData(Llvmpipe, 0.5f)]
    [InlineData("softpipe", 0.5f)]
    [InlineData("Mesa X11 swrast", 0.5f)]
    [InlineData("Google SwiftShader", 0.5f)]
    [InlineData("Microsoft Basic Render Driver / GDI Generic", 0.5f)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", 1f)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", 1f)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.7, DRM 3.49)", 1f)]
    [InlineData("", 1f)]
    public void The_game_picks_a_smaller_view_only_for_a_software_renderer(string renderer, float expected)
    {
        Assert.Equal(expected, RenderScale.DefaultFor(renderer));
        Assert.Equal(expected, new ScreenInfo { Renderer = renderer }.EffectiveRenderScale);
    }

    // (asked for, kept as) — any number becomes the nearest of the three sizes; nothing above zero leaves it to the game.
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.75f, 0.75f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.9f, 1f)]
    [InlineData(0.6f, 0.5f)]
    [InlineData(0.7f, 0.75f)]
    [InlineData(0.1f, 0.5f)]
    [InlineData(4f, 1f)]
    [InlineData(float.PositiveInfinity, 1f)]
    [InlineData(0f, RenderScale.Automatic)]
    [InlineData(-1f, RenderScale.Automatic)]
    [InlineData(float.NaN, RenderScale.Automatic)]
    public void A_scale_is_one_of_the_three_sizes_or_left_to_the_game(float asked, float kept)
    {
        Assert.Equal(kept, RenderScale.Snap(asked));
        Assert.Equal(kept, new ScreenInfo { RenderScale = asked }.RenderScale);
    }

    [Theory]
    [InlineData(0.5f, "", 0.5f)]
    [InlineData(1f, Llvmpipe, 1f)]
    [InlineData(0.5f, Llvmpipe, 0.5f)]
    [InlineData(RenderScale.Automatic, Llvmpipe, 0.5f)]
    public void The_players_choice_stands_over_the_games(float chosen, string renderer, float drawn) =>
        Assert.Equal(drawn, new ScreenInfo { Renderer = renderer, RenderScale = chosen }.EffectiveRenderScale);

    // (chosen, renderer, direction, next): steps move one size and stop at the ends; an automatic choice steps from what it stands for.
    [Theory]
    [InlineData(1f, "", -1, 0.75f)]
    [InlineData(0.75f, "", -1, 0.5f)]
    [InlineData(0.5f, "", -1, 0.5f)]
    [InlineData(0.5f, "", 1, 0.75f)]
    [InlineData(1f, "", 1, 1f)]
    [InlineData(RenderScale.Automatic, "", -1, 0.75f)]
    [InlineData(RenderScale.Automatic, Llvmpipe, 1, 0.75f)]
    [InlineData(RenderScale.Automatic, Llvmpipe, -1, 0.5f)]
    public void Steps_go_through_the_sizes_in_order(float chosen, string renderer, int direction, float next) =>
        Assert.Equal(next, RenderScale.Step(chosen, direction, renderer));
}
