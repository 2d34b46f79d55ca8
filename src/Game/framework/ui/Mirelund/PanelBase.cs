using Engine;

namespace Mirelund;

/// <summary>
/// A panel of a Mirelund mission: a full-screen part of the chapter (a street, a shop) that the
/// panel manager (<see cref="PanelMgr"/>) stacks, moves under the root canvas's panel parent and
/// opens; closing puts it back under the parent it had at <see cref="Init"/>. Its open button
/// refuses, with the text "535", once every flag of <see cref="m_Precondition"/> is done.
/// </summary>
public class PanelBase : GameBase
{
    /// <summary>The text id shown when a panel has nothing left to do.</summary>
    public const string NothingLeftText = "535";

    /// <summary>Entry 0: open it behind a black fade; entry 1: close it behind one.</summary>
    public bool[] m_IsDrakOpenClose = [false, false];

    /// <summary>Flags that, all done, close the panel to the player; empty: it always opens.</summary>
    public string[] m_Precondition = [];

    /// <summary>True from <see cref="Open"/> to <see cref="Close"/>.</summary>
    [NonSerialized] public bool IsOpen;

    /// <summary>The parent the panel had at <see cref="Init"/>.</summary>
    [NonSerialized] public Transform? m_InitTransform;

    /// <summary>The panel manager zooms the scene toward the tap when it opens the panel.</summary>
    public bool m_IsMoveScene = true;

    /// <summary>Once, by the mission: remembers the current parent.</summary>
    public override void Init()
    {
        base.Init();
        m_InitTransform = Transform.Parent;
    }

    /// <summary>Opens the panel at once, without the precondition test and the sound, then <paramref name="action"/>.</summary>
    public virtual void Btn_OpenNoAnim(Action? action) => PanelMgr.Instance.OpenPanelNoAnim(this, action);

    /// <summary>Closes the panel, then <paramref name="action"/>.</summary>
    public virtual void Btn_Close(Action? action) => PanelMgr.Instance.ClosePanel(this, action);

    /// <summary>Bound to the spot that opens the panel: "535" once every precondition is done, otherwise the button sound and the panel.</summary>
    [Bindable]
    public virtual void Btn_Open()
    {
        if (m_Precondition.Length > 0 && m_Precondition.All(DataMgr.IsDo))
        {
            ShowTopTip(NothingLeftText);
            return;
        }
        PlayEffect(nameof(SoundName.TouchButton));
        PanelMgr.Instance.OpenPanel(this, null, true);
    }

    /// <summary>Bound to the panel's close control.</summary>
    [Bindable]
    public virtual void Btn_Close() => PanelMgr.Instance.ClosePanel(this, null);

    public virtual void SetActiveTrue() => GameObject.SetActive(true);

    /// <summary>Open and active; the HUD's hint button is asked for its attention animation.</summary>
    public virtual void Open()
    {
        IsOpen = true;
        GameObject.SetActive(true);
        var hud = Window_Common.GetWindow();
        if (hud != null) hud.PlayTipsAnimation();
    }

    /// <summary>Closed and inactive, back under its <see cref="Init"/> parent (keeping its world position).</summary>
    public virtual void Close()
    {
        IsOpen = false;
        GameObject.SetActive(false);
        if (m_InitTransform != null) Transform.SetParent(m_InitTransform, true);
    }

    /// <summary>Bound to a spot that opens the panel at once, without the test and the sound.</summary>
    [Bindable]
    public void Btn_OpenNoAnim() => PanelMgr.Instance.OpenPanel(this, null, false);

    /// <summary>The floating message of the text id (the id itself when it has no text).</summary>
    public void ShowTopTip(string str)
    {
        string shown = LanguageManager.GetText(str);
        GameDataManager.Services.ShowFloatingText(string.IsNullOrEmpty(shown) ? str : shown);
    }
}
