using Engine;

/// <summary>
/// The open pop-ups of a stack root canvas that keeps them as a stack of close actions, one per
/// pop-up, the last opened on top. Closing from an empty stack does nothing. A stack with a close
/// button of its own shows it while it holds an action.
/// </summary>
public sealed class ClosePopStack(SceneObject? closeButton = null)
{
    private readonly Stack<Action> _closes = new();

    public int Count => _closes.Count;

    public void Push(Action close)
    {
        _closes.Push(close);
        if (closeButton != null && !closeButton.ActiveSelf) closeButton.SetActive(true);
    }

    /// <summary>Pops and runs the top close action; nothing when the stack is empty.</summary>
    public void Close()
    {
        if (!_closes.TryPop(out var close)) return;
        close();
        if (_closes.Count == 0) HideButton();
    }

    /// <summary>Pops and runs every close action, then hides the close button.</summary>
    public void CloseAll()
    {
        while (_closes.TryPop(out var close)) close();
        HideButton();
    }

    private void HideButton()
    {
        if (closeButton != null) closeButton.SetActive(false);
    }
}
