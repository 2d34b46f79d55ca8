using Engine;

/// <summary>
/// The open pop-ups of a stack root canvas that keeps them as a stack of close actions, one per
/// pop-up, the last opened on top: its close button runs the newest action, whatever it closes.
/// Closing from an empty stack does nothing; a null action is popped without running. The close
/// button shows while the stack holds an action.
/// </summary>
public sealed class ClosePopStack(Stack<Action?> closes, SceneObject? closeButton = null)
{
    public int Count => closes.Count;

    /// <summary>Whether the close button shows now (false without one).</summary>
    public bool ButtonShown => closeButton != null && closeButton.ActiveSelf;

    public void Push(Action? close)
    {
        closes.Push(close);
        if (closeButton != null && !closeButton.ActiveSelf) closeButton.SetActive(true);
    }

    /// <summary>Pops and runs the top close action; nothing when the stack is empty.</summary>
    public void Close()
    {
        if (!closes.TryPop(out var close)) return;
        close?.Invoke();
        if (closes.Count == 0) HideButton();
    }

    /// <summary>Pops and runs every close action, then hides the close button.</summary>
    public void CloseAll()
    {
        while (closes.TryPop(out var close)) close?.Invoke();
        HideButton();
    }

    /// <summary>Forgets every action without running any, and hides the close button.</summary>
    public void Clear()
    {
        closes.Clear();
        HideButton();
    }

    private void HideButton()
    {
        if (closeButton != null) closeButton.SetActive(false);
    }
}
