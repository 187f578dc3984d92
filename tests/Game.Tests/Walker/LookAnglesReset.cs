using Creakhouse.Game.Walker;

namespace Creakhouse.Game.Tests.Walker;

/// <summary>
/// The walker's look angles are one pair for the whole process; tests that turn them put them back to 0
/// afterwards, so that later tests and scripts start looking up the road.
/// </summary>
public abstract class LookAnglesReset : IDisposable
{
    public void Dispose()
    {
        PlayerInput.ResetLook();
        GC.SuppressFinalize(this);
    }
}
