using Creakhouse.Game.Player;

namespace Creakhouse.Game.Items;

/// <summary>
/// The one rule by which a press and its release on a scene object count as a tap. The press counts
/// only within <see cref="Range"/> of the player ("FPSController"); the release must come within
/// 0.3 s of the last accepted press and still within range. Both bounds are included. Interactive
/// objects derive from this and say what differs: the range, a press condition with its refusal
/// message, a release condition, the drop-icon guard, and what a completed tap does.
/// </summary>
public abstract class TapRule : Behaviour
{
    /// <summary>Seconds between an accepted press and a release that still completes the tap.</summary>
    public const float TapWindow = 0.3f;

    /// <summary>The name the head-up drop icon carries; a release over it does not pick up guarded items.</summary>
    public const string DropIconName = "IcoDropDown";

    // Game time is a float that is rebuilt from a double every frame; a release exactly 0.3 s after
    // the press may read a few ten-millionths more. The slack keeps "exactly 0.3 s" inside the window.
    private const float ClockSlack = 1e-4f;

    /// <summary>The player, found by name once at creation; taps do nothing without it.</summary>
    public SceneObject? Player;

    /// <summary>Game time of the last accepted press.</summary>
    public float clickTime;

    /// <summary>True while the release being handled lies on the drop icon (only behaviours with the guard set it).</summary>
    public bool ClickUI;

    /// <summary>How far from the player, in metres over all three axes, a press and a release count.</summary>
    protected virtual float Range => 5f;

    /// <summary>False for the few objects that complete on any release within range (the axe, the radio).</summary>
    protected virtual bool HasTimeWindow => true;

    /// <summary>The keys, the knife, the cutters, the screwdriver, the spanner and the stun gun ignore a release on the drop icon.</summary>
    protected virtual bool HasDropIconGuard => false;

    /// <summary>Doors test their lock before the distance: a locked door answers from anywhere.</summary>
    protected virtual bool PressConditionBeforeRange => false;

    /// <summary>What the press needs (usually a tool in hand); when it fails the press is refused.</summary>
    protected virtual bool PressCondition() => true;

    /// <summary>The message shown when the press is refused (null: none).</summary>
    protected virtual string? RefusalMessage => null;

    /// <summary>What else must still hold when the press is released.</summary>
    protected virtual bool ReleaseCondition() => true;

    /// <summary>The action of a completed tap: <c>TakeObject</c>, <c>OpenClose</c> or <c>HideMe</c>.</summary>
    protected abstract void TapCompleted();

    /// <summary>Creation of the derived behaviour, after the player was looked up.</summary>
    protected virtual void Created() { }

    /// <summary>A refused press: shows the refusal message through the message box (if one is not already open).</summary>
    protected virtual void PressRefused()
    {
        var message = RefusalMessage;
        if (message != null) MessageBox.Show(Scene, message);
    }

    /// <summary>Runs after a press was accepted (the keypad pushes its key in).</summary>
    protected virtual void PressAccepted() { }

    protected sealed override void Create()
    {
        Player = Find("FPSController");
        Created();
    }

    protected override void Pressed()
    {
        // A click on the pause overlay must not act on the level behind it; nor may a tap while the fly-over
        // holds the controls (presses reach objects under the panel).
        if (Player == null || Player.IsDestroyed || Runtime.Paused || ControlsBlock.IsUp(Scene)) return;
        if (PressConditionBeforeRange && !PressCondition())
        {
            PressRefused();
            return;
        }
        if (!InRange()) return;
        if (!PressConditionBeforeRange && !PressCondition())
        {
            PressRefused();
            return;
        }
        clickTime = Time.Time;
        PressAccepted();
    }

    protected override void Released()
    {
        if (Runtime.Paused || ControlsBlock.IsUp(Scene)) return;
        if (HasDropIconGuard) ClickUI = ReleaseLiesOnDropIcon();
        if (HasTimeWindow && Time.Time - clickTime > TapWindow + ClockSlack) return;
        if (HasDropIconGuard && ClickUI) return;
        if (!ReleaseCondition()) return;
        if (InRange()) TapCompleted();
    }

    /// <summary>How far from the player a tap on this object counts.</summary>
    public float TapRange => Range;

    /// <summary>True while the player stands close enough for a press to count (the desktop highlight asks).</summary>
    public bool PlayerInReach => InRange();

    /// <summary>True when a press now would be refused (the tool is not in hand, the door is locked); the prompt asks.</summary>
    public bool WouldRefuse => !PressCondition();

    /// <summary>Straight-line distance from the player to this object; infinite without a player.</summary>
    protected float DistanceToPlayer() =>
        Player == null || Player.IsDestroyed
            ? float.PositiveInfinity
            : System.Numerics.Vector3.Distance(Player.Transform.Position, Transform.Position);

    private bool InRange() => DistanceToPlayer() <= Range;

    private bool ReleaseLiesOnDropIcon()
    {
        var ui = Runtime.Ui;
        return ui.IsPointerOverWidget() && ui.Selected is { } selected && selected.Name == DropIconName;
    }
}
