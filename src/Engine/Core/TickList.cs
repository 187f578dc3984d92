namespace Creakhouse.Engine.Core;

/// <summary>
/// Behaviours that take one kind of tick, kept in run order. Removal leaves a hole that the end of the
/// frame compacts, so a list is never reshaped while it is being walked.
/// </summary>
internal sealed class TickList
{
    private readonly List<Behaviour?> _items = new();
    private readonly List<int> _orders = new();
    private bool _holes;

    public int Count => _items.Count;
    public Behaviour? this[int i] => _items[i];

    public void Add(Behaviour b, int order)
    {
        // Insert after every entry of the same or a lower order; appending is the common case.
        var at = _orders.Count;
        while (at > 0 && _orders[at - 1] > order) at--;
        _items.Insert(at, b);
        _orders.Insert(at, order);
    }

    public void Remove(Behaviour b)
    {
        var i = _items.IndexOf(b);
        if (i < 0) return;
        _items[i] = null;
        _holes = true;
    }

    public void Compact()
    {
        if (!_holes) return;
        var w = 0;
        for (var r = 0; r < _items.Count; r++)
        {
            if (_items[r] == null) continue;
            _items[w] = _items[r];
            _orders[w] = _orders[r];
            w++;
        }
        _items.RemoveRange(w, _items.Count - w);
        _orders.RemoveRange(w, _orders.Count - w);
        _holes = false;
    }
}
