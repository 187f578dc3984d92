using Raylib_cs;

namespace Creakhouse.Engine.Raylib.Rendering;

/// <summary>
/// Where the instanced draws of a frame put their copies (<see cref="InstanceData"/>): one buffer, filled from the start each
/// frame, two of them taken in turn so that a frame never writes over what the one before may still be reading.
/// Making and freeing a buffer for every draw cost the software renderer fresh memory from the system each time.
/// </summary>
internal sealed class InstanceBuffers : IDisposable
{
    private readonly uint[] _ids = new uint[2];
    private readonly int[] _capacity = new int[2];
    private int _current, _used;

    public void NextFrame()
    {
        _current = 1 - _current;
        _used = 0;
    }

    /// <summary>Writes <paramref name="count"/> copies into this frame's buffer, bound afterwards; returns their byte offset in it.</summary>
    public unsafe int Write(InstanceData[] copies, int count)
    {
        var bytes = count * sizeof(InstanceData);
        if (_ids[_current] == 0 || _used + bytes > _capacity[_current])
        {
            // Grown to hold the whole frame; draws already made keep the old buffer until they are done with it.
            var capacity = Math.Max(64 * 1024, Math.Max(_used + bytes, _capacity[_current] * 2));
            if (_ids[_current] != 0) Rlgl.UnloadVertexBuffer(_ids[_current]);
            _ids[_current] = Rlgl.LoadVertexBuffer(null, capacity, true);
            _capacity[_current] = capacity;
            _used = 0;
        }
        var offset = _used;
        fixed (InstanceData* data = copies) Rlgl.UpdateVertexBuffer(_ids[_current], data, bytes, offset);
        Rlgl.EnableVertexBuffer(_ids[_current]);
        _used += bytes;
        return offset;
    }

    public void Dispose()
    {
        foreach (var id in _ids)
            if (id != 0) Rlgl.UnloadVertexBuffer(id);
    }
}
