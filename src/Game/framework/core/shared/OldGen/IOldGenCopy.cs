/// <summary>
/// One oldest copy as the shared core's classes know it: its declarations and its services. The
/// copy's <c>CopyServices</c> implements it; the core's classes take it as a type argument, so each
/// copy's statics (its save data) stay its own.
/// </summary>
public interface IOldGenCopy
{
    static abstract OldGenProfile Profile { get; }

    static abstract IOldestCopyServices Services { get; }
}
