using System.Numerics;
using Creakhouse.Engine.Rendering;
using Creakhouse.Game.Scenes.Kit;

namespace Creakhouse.Game.Player;

/// <summary>
/// What the player has learnt in this level, for the notes page of the pause menu: the items found (each the
/// first time it is in hand), the locks and barred ways seen (what the prompt said they need, and in which room),
/// and the door code once the tablet was in hand or the plate on the study wall was read from close by. It also
/// keeps the chapter's <see cref="LevelRun"/> for the win screen.
/// </summary>
public sealed class PlayerNotes : Behaviour
{
    /// <summary>How near the code plate must be, in the middle of the view, to be read.</summary>
    public const float ReadingDistance = 3.5f;

    /// <summary>How far off the middle of the view the plate may be and still be read, in degrees.</summary>
    private const float ReadingAngle = 18f;

    private readonly List<string> _found = new();
    private readonly List<(SceneObject Target, string Room)> _locks = new();
    private TapTargetHint? _hint;
    private SceneObject? _plate;

    /// <summary>The item names found, in the order they were found.</summary>
    public IReadOnlyList<string> Found => _found;

    /// <summary>Whether the player has read the door code.</summary>
    public bool CodeRead { get; private set; }

    protected override void Create()
    {
        _hint = Find(TapTargetHint.CrosshairName)?.Get<TapTargetHint>();
        _plate = Find("textcode");
        LevelRun.Begin(Scene.Name);
    }

    protected override void LateTick()
    {
        // The game clock: nothing passes while the pause menu is open.
        LevelRun.Played(Time.DeltaTime, VariblesGlobal.Death, _found.Count);
        var hand = VariblesGlobal.SelectObject;
        if (hand.Length > 0 && !_found.Contains(hand)) _found.Add(hand);
        if (hand == "Code") CodeRead = true;
        if (!CodeRead && _plate != null && Reads(_plate)) CodeRead = true;
        if (_hint is { Target: { } target, PromptRefused: true } && !Noted(target))
            _locks.Add((target, RoomOf(target.Transform.Position)));
    }

    // A loop rather than a search with a closure: the closure would be made on every frame.
    private bool Noted(SceneObject target)
    {
        foreach (var (noted, _) in _locks)
            if (noted == target) return true;
        return false;
    }

    /// <summary>
    /// The locks and barred ways seen that still bar the way, each with what it needs now (in the language of the
    /// moment) and the room it is in ("" where the level has no room plan).
    /// </summary>
    public IEnumerable<(string Need, string Room)> OpenLocks()
    {
        foreach (var (target, room) in _locks)
        {
            if (target.IsDestroyed || !target.ActiveInHierarchy) continue;
            if (TapPrompts.For(target) is { Refused: true } now) yield return (now.Words(""), room);
        }
    }

    private string RoomOf(Vector3 at) =>
        LevelRooms.At(Scene.Name, at) is { } room ? LevelRooms.Name(Scene.Name, room.Id, Menus.MenuTexts.CurrentLanguage()) ?? "" : "";

    private bool Reads(SceneObject plate)
    {
        var cam = Camera.Rendering(Scene);
        if (cam == null) return false;
        var eye = cam.Transform.Position;
        var to = plate.Transform.Position - eye;
        var distance = to.Length();
        if (distance is > ReadingDistance or < 1e-3f) return false;
        if (Euler.Angle(to, cam.Transform.Forward) > ReadingAngle) return false;
        // Nothing solid between the eye and the plate (it has no collider of its own).
        return !Scene.Physics.Raycast(eye, to / distance, out _, distance - 0.05f);
    }
}
