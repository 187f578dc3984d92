/*
 * Runs the assembly's benchmark classes through BenchmarkDotNet's switcher, or just prints the
 * replay figures when asked, dropping windowed benchmarks where there is no display.
 */
using BenchmarkDotNet.Running;

namespace Creakhouse.Bench;

public static class Program
{
    public static void Main(string[] args)
    {
        if (args.Contains("--replay-figures"))
        {
            ReplayFigures.Print(Console.Out);
            return;
        }
        // IsPublic is false for internal and nested types, so a benchmark class must be public and
        // top-level to be found.
        var types = typeof(Program).Assembly.GetTypes().Where(t => t.IsPublic && !t.IsAbstract && t.GetMethods().Any(m => m.IsDefined(typeof(BenchmarkDotNet.Attributes.BenchmarkAttribute), false)));
        if (!DisplayCheck.HasDisplay())
        {
            var windowed = types.Where(t => t.IsDefined(typeof(NeedsDisplayAttribute), false)).ToList();
            foreach (var t in windowed) Console.WriteLine($"{t.Name} left out: {DisplayCheck.NoDisplayMessage}");
            types = types.Except(windowed);
        }
        BenchmarkSwitcher.FromTypes(types.ToArray()).Run(args);
    }
}
