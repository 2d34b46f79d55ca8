namespace Engine;

/// <summary>
/// Bytes of a response body as they arrive: a worker appends chunks, the main thread reads ranges
/// and may release what it has consumed. Offsets are absolute positions in the body.
/// </summary>
internal sealed class BodyBuffer
{
    private readonly object _gate = new();
    private readonly List<byte[]> _chunks = [];
    private int _head;
    private long _headOffset;
    private long _arrived;

    /// <summary>Bytes appended so far (released ones included).</summary>
    public long Arrived { get { lock (_gate) return _arrived; } }

    public void Append(ReadOnlySpan<byte> data)
    {
        if (data.IsEmpty) return;
        var copy = data.ToArray();
        lock (_gate)
        {
            _chunks.Add(copy);
            _arrived += copy.Length;
        }
    }

    /// <summary>Copies the bytes from <paramref name="from"/> to <paramref name="to"/>; released bytes are skipped.</summary>
    public byte[] Read(long from, long to)
    {
        lock (_gate)
        {
            from = Math.Max(from, _headOffset);
            to = Math.Min(to, _arrived);
            if (to <= from) return [];
            var result = new byte[to - from];
            long chunkStart = _headOffset;
            int written = 0;
            for (int i = _head; i < _chunks.Count && chunkStart < to; i++)
            {
                var chunk = _chunks[i];
                long chunkEnd = chunkStart + chunk.Length;
                if (chunkEnd > from)
                {
                    int offset = (int)Math.Max(0, from - chunkStart);
                    int count = (int)(Math.Min(chunkEnd, to) - chunkStart) - offset;
                    Buffer.BlockCopy(chunk, offset, result, written, count);
                    written += count;
                }
                chunkStart = chunkEnd;
            }
            return result;
        }
    }

    /// <summary>Drops every chunk that lies wholly before <paramref name="offset"/>.</summary>
    public void ReleaseBefore(long offset)
    {
        lock (_gate)
        {
            while (_head < _chunks.Count && _headOffset + _chunks[_head].Length <= offset)
            {
                _headOffset += _chunks[_head].Length;
                _chunks[_head] = [];
                _head++;
            }
            if (_head > 64 && _head * 2 > _chunks.Count)
            {
                _chunks.RemoveRange(0, _head);
                _head = 0;
            }
        }
    }
}
