/// <summary>An oldest copy's title as its controller keeps it.</summary>
public interface IOldGenTitle
{
    /// <summary>The hub's callback, asked (KWPT) or only kept (ZFQ7) before play starts.</summary>
    StartDelegate? onStartCall { get; set; }

    /// <summary>The room <paramref name="next"/> has just been reached.</summary>
    void Unlocked(int next);
}
