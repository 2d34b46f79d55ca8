namespace Engine.Desktop;

/// <summary>
/// Presses and releases waiting to reach the frames, at most one change per button or key each
/// frame: a press and a release that came in one poll become a down in this frame and an up in
/// the next, so the game sees the finger down for a frame and every click is a tap.
/// </summary>
public sealed class ChangeQueue<T> where T : notnull
{
    private readonly List<(T Id, bool Down)> _waiting = [];
    private readonly HashSet<T> _changedThisFrame = [];

    /// <summary>Changes still waiting for a frame.</summary>
    public int Count => _waiting.Count;

    public void AddRange(List<(T Id, bool Down)> changes) => _waiting.AddRange(changes);

    /// <summary>Hands this frame's changes to <paramref name="apply"/> in order; a second change of the same id waits for the next frame.</summary>
    public void ApplyFrame(Action<T, bool> apply)
    {
        _changedThisFrame.Clear();
        int kept = 0;
        for (int i = 0; i < _waiting.Count; i++)
        {
            var change = _waiting[i];
            if (_changedThisFrame.Add(change.Id)) apply(change.Id, change.Down);
            else _waiting[kept++] = change;
        }
        _waiting.RemoveRange(kept, _waiting.Count - kept);
    }
}
