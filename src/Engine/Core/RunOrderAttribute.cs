namespace Creakhouse.Engine.Core;

/// <summary>
/// Lower numbers run their creation step and ticks first (default 0). The text table uses it so that every
/// other behaviour of its scene reads filled slots.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
