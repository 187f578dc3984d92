/*
 * Keeps actions with the game time at which each falls due. Add turns a delay into an absolute
 * time, and RunDue, driven from outside, moves the due entries into a second list before running
 * them, so an action may add or cancel calls without disturbing the walk.
 */
namespace Creakhouse.Engine.Core;

/// <summary>Calls that run once after a number of seconds of game time, owned by a component.</summary>
public sealed class TimedCalls
{
    private readonly struct Entry(Component owner, double due, Action action)
    {
        public readonly Component Owner = owner;
        public readonly double Due = due;
        public readonly Action Action = action;
    }

    private readonly List<Entry> _entries = new();
    private readonly List<Entry> _due = new();
    private readonly Clock _clock;
    private readonly Log _log;

    internal TimedCalls(Clock clock, Log log)
    {
        _clock = clock;
        _log = log;
    }

    public int Count => _entries.Count;

    public void Add(Component owner, float seconds, Action action)
    {
        // NaN and infinite delays become 0, as negative ones do below; such a call is due at the
        // next RunDue.
        if (!float.IsFinite(seconds)) seconds = 0f;
        _entries.Add(new Entry(owner, _clock.TimeAsDouble + Math.Max(0f, seconds), action));
    }

    public void Cancel(Component owner) => _entries.RemoveAll(e => e.Owner == owner);

    internal void Clear() => _entries.Clear();

    /// <summary>Runs every call whose time has come (at or before now), in the order they were made.</summary>
    internal void RunDue()
    {
        if (_entries.Count == 0) return;
        // The small slack lets a due time that rounding left just above the clock still count.
        var now = _clock.TimeAsDouble + 1e-9;
        _due.Clear();
        var kept = 0;
        for (var i = 0; i < _entries.Count; i++)
        {
            // Compacts in place: with dues 1, 3, 2 at time 2, the first and last go to _due and 3
            // moves to slot 0.
            if (_entries[i].Due <= now) _due.Add(_entries[i]);
            else _entries[kept++] = _entries[i];
        }
        if (_due.Count == 0) return;
        _entries.RemoveRange(kept, _entries.Count - kept);
        foreach (var e in _due)
        {
            // An earlier call in this same pass may have removed the owner.
            if (e.Owner.IsRemoved) continue;
            try { e.Action(); }
            catch (Exception ex) { Guard.Report(_log, e.Owner, "a timed call", ex); }
        }
        _due.Clear();
    }
}
