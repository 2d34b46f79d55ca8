using Engine;

namespace Game;

/// <summary>
/// Base of the hub's two-button tips (mobile-data prompt, restart prompt, end tip): a text, a
/// confirm button (<see cref="Btn_Down"/>) that runs the stored action <see cref="OnDownCall"/>
/// and closes, and a cancel button that only closes, both with the button sound. A tip opens
/// under the window name its class is named after.
/// </summary>
public abstract class TipWindow<TSelf> : WindowBase where TSelf : TipWindow<TSelf>
{
    private static readonly WindowName TipName = Enum.Parse<WindowName>(typeof(TSelf).Name);

    public Text? m_Text;

    /// <summary>The copy's format text; empty where the template's own text is shown.</summary>
    [NonSerialized] public string str = "";

    /// <summary>The stored action of the confirm button.</summary>
    [NonSerialized] public Action? OnDownCall;

    /// <summary>Stores the action; the text is not used unless the window says otherwise.</summary>
    public virtual void SetContent(string text, Action? action) => OnDownCall = action;

    /// <summary>Confirm: runs the stored action, then closes.</summary>
    [Bindable]
    public void Btn_Down()
    {
        OnDownCall?.Invoke();
        CloseByButton();
    }

    /// <summary>Cancel: closes, then <see cref="Cancelled"/>.</summary>
    [Bindable]
    public void Btn_Cancel()
    {
        CloseByButton();
        Cancelled();
    }

    /// <summary>What a cancel leads to besides closing; nothing by default.</summary>
    protected virtual void Cancelled() { }

    /// <summary>Opens the tip through the hub window manager and hands it <paramref name="text"/> and <paramref name="action"/>.</summary>
    public static TSelf? OpenWindow(string text, Action? action)
    {
        var windows = WindowManager.Instance;
        var window = windows == null ? null : windows.OpenWindow<TSelf>(TipName);
        if (window != null) window.SetContent(text, action);
        return window;
    }
}
