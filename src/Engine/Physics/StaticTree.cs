/*
 * Finds colliders near a ray or box without testing the whole level. Build sorts the items into
 * nested ranges, each with a box around its colliders, and Ray and Overlap walk those boxes from
 * node 0. Node boxes are not refitted afterwards, so both queries skip a collider whose InTree is
 * off. Ray also shares a shrinking reach with its visitor, while Overlap collects into the
 * caller's list.
 */
using System.Numerics;

namespace Creakhouse.Engine.Physics;

/// <summary>
/// A bounding-volume tree over the level's static colliders, built once when the scene is built. A collider
/// that leaves it (hidden, disabled or moved) keeps its slot switched off; hiding and showing it again is free.
/// </summary>
internal sealed class StaticTree
{
    private const int LeafSize = 2;

    private struct Node
    {
        public Aabb Box;
        public int Left;   // child index, or -1 for a leaf
        public int Right;
        public int First;  // leaf: range in _items
        /// <summary>
        /// Set for inner nodes too, where First and Count span the whole subtree, so a query can
        /// scan it flat.
        /// </summary>
        public int Count;
    }

    private Node[] _nodes = [];
    private int _nodeCount;
    private Collider[] _items = [];
    /// <summary>
    /// Runs parallel to _items and must be reordered with it.
    /// </summary>
    private Vector3[] _centroids = [];

    public int Count => _items.Length;
    public Collider Item(int i) => _items[i];

    /// <summary>
    /// Replaces any earlier tree. Shapes are refreshed first because the boxes and centroids are
    /// read from them.
    /// </summary>
    public void Build(List<Collider> colliders)
    {
        _items = colliders.ToArray();
        _centroids = new Vector3[_items.Length];
        for (var i = 0; i < _items.Length; i++)
        {
            var c = _items[i];
            c.Refresh();
            c.TreeSlot = i;
            c.TreeVersion = c.TransformVersion;
            _centroids[i] = c.Shape.Bounds.Center;
        }
        // A binary tree over n items has at most 2n - 1 nodes, and an empty one still gets an
        // array of one.
        _nodes = new Node[Math.Max(1, 2 * _items.Length)];
        _nodeCount = 0;
        if (_items.Length > 0) BuildNode(0, _items.Length);
        // Building reorders _items, so each slot is written again from its final position.
        for (var i = 0; i < _items.Length; i++) _items[i].TreeSlot = i;
    }

    /// <summary>
    /// Takes its index before its children do, which puts the root at 0. Five items split into 2
    /// and 3, and the 3 into 1 and 2.
    /// </summary>
    private int BuildNode(int first, int count)
    {
        var index = _nodeCount++;
        var box = Aabb.Empty;
        var cbox = Aabb.Empty;
        for (var i = first; i < first + count; i++)
        {
            box.Encapsulate(_items[i].Shape.Bounds);
            cbox.Encapsulate(new Aabb(_centroids[i], _centroids[i]));
        }
        _nodes[index].Box = box;
        if (count <= LeafSize)
        {
            _nodes[index] = new Node { Box = box, Left = -1, Right = -1, First = first, Count = count };
            return index;
        }
        // The spread of centroids picks the axis, so one large collider does not distort the
        // choice.
        var ext = cbox.Max - cbox.Min;
        var axis = ext.X >= ext.Y && ext.X >= ext.Z ? 0 : ext.Y >= ext.Z ? 1 : 2;
        var mid = first + count / 2;
        // Puts the lower half before mid. Splitting by count keeps the depth logarithmic even when
        // all centroids coincide.
        Select(first, first + count - 1, mid, axis);
        var left = BuildNode(first, mid - first);
        var right = BuildNode(mid, first + count - mid);
        _nodes[index] = new Node { Box = box, Left = left, Right = right, First = first, Count = count };
        return index;
    }

    // Quickselect by centroid along one axis, so the median split costs linear time per level.
    private void Select(int lo, int hi, int k, int axis)
    {
        while (hi > lo)
        {
            // The pivot is a value from the range, so both scans below stop inside it.
            var pivot = ShapeMath.Get(_centroids[(lo + hi) / 2], axis);
            int i = lo, j = hi;
            while (i <= j)
            {
                while (ShapeMath.Get(_centroids[i], axis) < pivot) i++;
                while (ShapeMath.Get(_centroids[j], axis) > pivot) j--;
                if (i <= j) { Swap(i, j); i++; j--; }
            }
            // Only the side holding k is searched further; between j and i the values equal the
            // pivot and k is already in place.
            if (k <= j) hi = j;
            else if (k >= i) lo = i;
            else return;
        }
    }

    private void Swap(int i, int j)
    {
        (_items[i], _items[j]) = (_items[j], _items[i]);
        (_centroids[i], _centroids[j]) = (_centroids[j], _centroids[i]);
    }

    /// <summary>
    /// Visits the live colliders whose bounds the ray reaches within the visitor's current reach, nearer
    /// subtrees first, so that an early hit prunes the rest.
    /// </summary>
    public void Ray<TV>(ref TV visitor, Vector3 origin, Vector3 dir) where TV : struct, IRayVisitor
    {
        // An empty tree has no built root to test.
        if (_items.Length == 0) return;
        var inv = Aabb.SafeInverse(dir);
        Span<int> stack = stackalloc int[64];
        Span<float> entry = stackalloc float[64];
        var sp = 0;
        // Positive infinity is the visitor's answer for a box the ray does not reach.
        var rootEntry = visitor.Entry(_nodes[0].Box, origin, inv);
        if (float.IsPositiveInfinity(rootEntry)) return;
        stack[sp] = 0;
        entry[sp++] = rootEntry;
        while (sp > 0)
        {
            --sp;
            // The reach may have shrunk since this node was pushed.
            if (entry[sp] > visitor.Reach) continue;
            ref var n = ref _nodes[stack[sp]];
            if (n.Left < 0)
            {
                for (var i = n.First; i < n.First + n.Count; i++)
                {
                    var c = _items[i];
                    if (c.InTree) visitor.Visit(c);
                }
                continue;
            }
            // With no room for two children the whole range is visited, which costs time but loses
            // no collider.
            if (sp + 2 > stack.Length) { VisitAll(ref visitor, n.First, n.Count); continue; }
            var tl = visitor.Entry(_nodes[n.Left].Box, origin, inv);
            var tr = visitor.Entry(_nodes[n.Right].Box, origin, inv);
            int near = n.Left, far = n.Right;
            if (tr < tl) { (near, far) = (far, near); (tl, tr) = (tr, tl); }
            // The far child is pushed first so the near one is popped next and can shorten the
            // reach before the far one is checked.
            if (!float.IsPositiveInfinity(tr)) { stack[sp] = far; entry[sp++] = tr; }
            if (!float.IsPositiveInfinity(tl)) { stack[sp] = near; entry[sp++] = tl; }
        }
    }

    /// <summary>
    /// Leaves bounds checks to the visitor and only skips colliders that are switched off.
    /// </summary>
    private void VisitAll<TV>(ref TV visitor, int first, int count) where TV : struct, IRayVisitor
    {
        for (var i = first; i < first + count; i++)
            if (_items[i].InTree) visitor.Visit(_items[i]);
    }

    /// <summary>Adds the live colliders whose bounds overlap the box.</summary>
    public void Overlap(in Aabb box, List<Collider> into)
    {
        if (_items.Length == 0) return;
        Span<int> stack = stackalloc int[64];
        var sp = 0;
        stack[sp++] = 0;
        while (sp > 0)
        {
            ref var n = ref _nodes[stack[--sp]];
            if (!n.Box.Overlaps(box)) continue;
            // A full stack is treated like a leaf, since First and Count cover the subtree.
            if (n.Left < 0 || sp + 2 > stack.Length)
            {
                for (var i = n.First; i < n.First + n.Count; i++)
                {
                    var c = _items[i];
                    // The node's box covers its whole group, so each collider's own bounds are
                    // checked too.
                    if (c.InTree && c.Shape.Bounds.Overlaps(box)) into.Add(c);
                }
                continue;
            }
            stack[sp++] = n.Right;
            stack[sp++] = n.Left;
        }
    }
}
