/*
 * Records lifecycle callbacks as lines of event and label, so that probes given the same Journal
 * list show their order across objects. Create and Tick write their entry before calling the hook,
 * so the entry stays even if the hook throws. Fixed ticks are only counted.
 */
namespace Creakhouse.Engine.Tests.Core;

/// <summary>A behaviour that writes what happens to it into a shared journal.</summary>
public class Probe : Behaviour
{
    public List<string> Journal { get; set; } = new();
    public string Label { get; set; } = "";
    public Action<Probe>? OnTick { get; set; }
    public Action<Probe>? OnCreate { get; set; }

    protected internal override void Create()
    {
        Journal.Add($"create {Label}");
        OnCreate?.Invoke(this);
    }

    protected internal override void Activated() => Journal.Add($"activated {Label}");
    protected internal override void Deactivated() => Journal.Add($"deactivated {Label}");
    protected internal override void Removed() => Journal.Add($"removed {Label}");

    protected internal override void Tick()
    {
        Journal.Add($"tick {Label}");
        OnTick?.Invoke(this);
    }

    public int FixedTicks;
    protected internal override void FixedTick() => FixedTicks++;
}

/// <summary>
/// The negative order runs it ahead of plain probes, whatever the order of creation.
/// </summary>
[RunOrder(-100)]
public sealed class EarlyProbe : Probe;
