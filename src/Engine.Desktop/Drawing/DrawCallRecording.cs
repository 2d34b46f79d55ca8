namespace Engine.Desktop;

/// <summary>
/// The drawing calls of one frame as the renderer issued them, each replayable with plain Raylib
/// calls: the frame bench's floor. Calls that only set up the frame's render texture (<see
/// cref="FrameTexture"/>) are kept apart, so the floor uses the texture only when the frame reads it.
/// </summary>
public sealed class DrawCallRecording
{
    private readonly List<(Action Call, bool FrameTexture)> _calls = [];

    /// <summary>True when a call read what was drawn before it (a backdrop copy or a screen pass).</summary>
    public bool ReadsFrame { get; private set; }

    public int Count => _calls.Count;

    public void Add(Action call, bool frameTexture = false) => _calls.Add((call, frameTexture));

    public void NoteFrameRead() => ReadsFrame = true;

    /// <summary>Issues the calls again; the frame texture's own calls only when the frame reads it.</summary>
    public void Replay()
    {
        bool texture = ReadsFrame;
        foreach (var (call, frameTexture) in _calls)
            if (texture || !frameTexture) call();
    }
}
