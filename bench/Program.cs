using BenchmarkDotNet.Running;

namespace Creakhouse.Bench;

public static class Program
{
    public static void Main(string[] args)
    {
        if (args.Contains("--replay-figures")) ReplayFigures.Print(Console.Out);
        else BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
