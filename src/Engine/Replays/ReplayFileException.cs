namespace Creakhouse.Engine.Replays;

/// <summary>A replay file that cannot be played, with the reason in plain words.</summary>
public sealed class ReplayFileException(ReplayProblem problem, string message) : Exception(message)
{
    public ReplayProblem Problem { get; } = problem;
}
