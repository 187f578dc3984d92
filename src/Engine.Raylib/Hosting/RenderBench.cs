namespace Creakhouse.Engine.Raylib.Hosting;

internal static class RenderBench
{
    public static int Run(Runtime runtime, RenderSession session, RaylibHostOptions options, TextWriter output) => 0;
}
