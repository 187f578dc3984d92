namespace Creakhouse.Game.Chapters;

/// <summary>The dog's mark on the footbridge; it does nothing.</summary>
public sealed class DogMost : Behaviour
{
}
