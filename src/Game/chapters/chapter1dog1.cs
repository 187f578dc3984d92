namespace Creakhouse.Game.Chapters;

/// <summary>The first of the grandpa's dogs in the bad end.</summary>
public sealed class chapter1dog1 : CutsceneDog
{
    protected override float WalkSpeed => 1.0f;
}
