namespace Creakhouse.Engine.Tests.UI;

/// <summary>A behaviour with the kind of public methods scene data binds buttons to, and a pointer journal.</summary>
public sealed class Clicker : Behaviour
{
    public int Starts;
    public List<string> Journal { get; } = new();

    public void StartGame() => Starts++;

    public void Explode() => throw new InvalidOperationException("boom");

    public void WithArgument(int n) => Starts += n;

    protected internal override void PointerDown(PointerEvent e) => Journal.Add($"down {e.PointerId}");
    protected internal override void PointerUp(PointerEvent e) => Journal.Add($"up {e.PointerId} at {e.Position.X},{e.Position.Y}");
}
