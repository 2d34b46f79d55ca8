/// <summary>
/// The one value an unpacking worker shares with the main thread: its result, tagged with the
/// attempt it belongs to, in a single 64-bit word. The worker publishes it with release ordering
/// after its last file is closed; the main thread reads it with acquire ordering, so everything
/// the worker wrote is visible once its result is. A result of an older attempt is never taken.
/// No lock is taken.
/// </summary>
public sealed class UnpackSignal
{
    private long _word;

    /// <summary>The attempt the main thread waits for; main thread only.</summary>
    public int Attempt { get; private set; }

    /// <summary>Starts a new attempt: any earlier result, taken or not, is stale from now on.</summary>
    public int Begin()
    {
        Attempt++;
        Volatile.Write(ref _word, 0);
        return Attempt;
    }

    /// <summary>Worker side: the result of <paramref name="attempt"/>.</summary>
    public void Publish(int attempt, UnpackState state) => Volatile.Write(ref _word, ((long)attempt << 2) | (long)state);

    /// <summary>Main-thread side: the current attempt's result once, then <see cref="UnpackState.None"/> until the next one.</summary>
    public UnpackState Take()
    {
        long word = Volatile.Read(ref _word);
        var state = (UnpackState)(word & 3);
        if (state == UnpackState.None || (word >> 2) != Attempt) return UnpackState.None;
        Interlocked.CompareExchange(ref _word, 0, word);
        return state;
    }
}
