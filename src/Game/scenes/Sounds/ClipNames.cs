namespace Creakhouse.Game.Scenes.Sounds;

/// <summary>
/// Names of the clips in <c>runtime.Clips</c> that behaviours and scenes play through their own
/// audio sources (the sound resources are there too, under their paths).
/// </summary>
public static class ClipNames
{
    public const string Footstep1 = "footstep_wood_1";
    public const string Footstep2 = "footstep_wood_2";
    public const string Footstep3 = "footstep_wood_3";
    public const string Footstep4 = "footstep_wood_4";
    /// <summary>The player's footstep variations (at least two are needed to never repeat one); each has takes of its own.</summary>
    public static readonly IReadOnlyList<string> Footsteps = [Footstep1, Footstep2, Footstep3, Footstep4];
    public const string Jump = "jump";
    public const string Land = "land";

    /// <summary>The pursuers' steps, fired one at a time by their walk (see <see cref="FigureSteps"/>).</summary>
    public const string GrannySteps = "steps_granny";
    public const string GrandpaSteps = "steps_grandpa";
    public const string DogSteps = "steps_dog";

    /// <summary>Loops placed in the levels.</summary>
    public const string Radio = "radio";
    public const string CarEngine = "car_engine";
    /// <summary>The cutscene camera being dragged over the floor.</summary>
    public const string Drag = "drag";
    public const string AmbientDrone = "ambient_drone";
    /// <summary>One beat, lub-dub, fired by the player's <see cref="Sounds.Heartbeat"/>.</summary>
    public const string Heartbeat = "heartbeat";

    /// <summary>Music loops: the main menu, and the two layers of the finish screens ("Finish1", "Finish2").</summary>
    public const string MenuMusic = "music_menu";
    public const string FinishMusic1 = "music_finish_1";
    public const string FinishMusic2 = "music_finish_2";
}
