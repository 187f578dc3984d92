namespace Creakhouse.Game.Chapters;

/// <summary>The third of the grandpa's dogs in the bad end.</summary>
public sealed class chapter1dog3 : CutsceneDog
{
    protected override float WalkSpeed => 1.0f;
}
