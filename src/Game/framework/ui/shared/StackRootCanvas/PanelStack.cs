using Engine;

/// <summary>
/// The open panels of a stack root canvas, the last opened on top: a panel opens over the ones
/// already open, which stay open under it, and a close closes only the top one. With a blink each
/// change runs at its full black; without, at once. Closing from an empty stack does nothing; a
/// panel whose object has gone is passed over. A stack with a close button of its own shows it
/// while it holds a panel.
/// </summary>
public sealed class PanelStack<TPanel>(Stack<TPanel> panels, CoverBlink? blink, SceneObject? closeButton = null) where TPanel : Component, IMissionPanel
{
    public int Count => panels.Count;

    /// <summary>Pushes the panel and opens it (inside the blink).</summary>
    public void Open(TPanel panel)
    {
        panels.Push(panel);
        Change(() =>
        {
            ShowCloseButton(true);
            if (panel.IsAlive) panel.Open();
        });
    }

    /// <summary>Pops the top panel and closes it (inside the blink); nothing when none is open.</summary>
    public void Close()
    {
        if (!TryPop(out var panel)) return;
        if (panels.Count == 0) ShowCloseButton(false);
        Change(() =>
        {
            if (panel.IsAlive) panel.Close();
        });
    }

    /// <summary>Pops and closes every panel at once, without a blink.</summary>
    public void CloseAll()
    {
        while (TryPop(out var panel)) panel.Close();
        ShowCloseButton(false);
    }

    private void Change(Action change)
    {
        if (blink is null) change();
        else blink.Run(change);
    }

    private bool TryPop(out TPanel panel)
    {
        while (panels.TryPop(out panel!))
            if (panel.IsAlive) return true;
        return false;
    }

    private void ShowCloseButton(bool shown)
    {
        if (closeButton != null && closeButton.ActiveSelf != shown) closeButton.SetActive(shown);
    }
}
