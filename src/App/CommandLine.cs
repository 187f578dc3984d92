namespace Creakhouse.App;

/// <summary>The command line (placeholder: the full options land with the automation).</summary>
public static class CommandLine
{
    public static int Run(string[] args)
    {
        Console.Error.WriteLine("Creakhouse: the window is not built yet; run with --headless.");
        return 2;
    }
}
