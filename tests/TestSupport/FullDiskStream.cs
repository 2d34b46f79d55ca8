namespace Game.Tests;

/// <summary>
/// A writable stream over another that runs out of room after <c>room</c> bytes, as a full disk
/// does: a write that does not fit puts down what fits, then throws the system's "no space left"
/// error. Everything else goes to the inner stream.
/// </summary>
public sealed class FullDiskStream(Stream inner, long room) : Stream
{
    /// <summary>The error a full disk gives a write on this system (ENOSPC; ERROR_DISK_FULL on Windows).</summary>
    public static IOException NoSpace() => new("No space left on device", OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28);

    private long _room = room;

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        int fits = (int)Math.Min(buffer.Length, _room);
        inner.Write(buffer[..fits]);
        _room -= fits;
        if (fits < buffer.Length) throw NoSpace();
    }

    public override bool CanRead => false;
    public override bool CanSeek => inner.CanSeek;
    public override bool CanWrite => true;
    public override long Length => inner.Length;
    public override long Position { get => inner.Position; set => inner.Position = value; }
    public override void Flush() => inner.Flush();
    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    public override long Seek(long offset, SeekOrigin origin) => inner.Seek(offset, origin);
    public override void SetLength(long value) => inner.SetLength(value);

    protected override void Dispose(bool disposing)
    {
        if (disposing) inner.Dispose();
        base.Dispose(disposing);
    }
}
