using System.Numerics;

namespace Creakhouse.Engine.Automation;

/// <summary>Steers the player for <c>walkto</c> through the real input path, one frame at a time.</summary>
public interface IPlayerBot
{
    /// <summary>Feeds this frame's input towards <paramref name="target"/>; true once the player is within reach of it.</summary>
    bool Step(Runtime runtime, SceneObject player, Vector3 target, float reach);

    /// <summary>Lets go of every input the bot was holding.</summary>
    void Release(Runtime runtime);
}

/// <summary>What the automation needs to know about the game on top of the engine.</summary>
public sealed class AutomationHooks
{
    /// <summary>The static record whose fields <c>globals.FIELD</c> and <c>set</c> address.</summary>
    public Type? GlobalsType { get; set; }

    /// <summary>The static record whose string fields <c>texts.SLOT</c> address.</summary>
    public Type? TextsType { get; set; }

    /// <summary>Where behaviour classes are looked up for <c>CLASS.FIELD</c> and <c>call CLASS.METHOD</c>.</summary>
    public List<System.Reflection.Assembly> BehaviourAssemblies { get; } = new();

    /// <summary>The path of the save file for <c>save.KEY</c>.</summary>
    public Func<Runtime, string?>? SaveFilePath { get; set; }

    public string PlayerName { get; set; } = "FPSController";

    public IPlayerBot? Bot { get; set; }

    /// <summary>How close <c>walkto</c> must bring the player (metres).</summary>
    public float WalkReach { get; set; } = 2.5f;

    /// <summary>Where a traced script reports each step and, while it waits or walks, each second; null: silent.</summary>
    public TextWriter? Trace { get; set; }

    /// <summary>A line about the game for the trace (where the player and the pursuers are, what is in hand).</summary>
    public Func<Runtime, string>? Describe { get; set; }

    /// <summary>Writes a screenshot (windowed hosts only); null in the headless host.</summary>
    public Func<string, bool>? Screenshot { get; set; }
}
