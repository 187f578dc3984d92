namespace Creakhouse.Engine.Audio;

/// <summary>
/// One firing of a clip over whatever its source plays: which take of the clip, how loud (the caller's
/// volume with this play's variation) and at what pitch, and how many seconds of it are still to ring.
/// </summary>
public readonly record struct OneShotPlay(AudioClip Clip, int Take, float Volume, float Pitch, float Left);
