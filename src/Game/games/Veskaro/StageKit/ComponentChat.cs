using Engine;

namespace Veskaro;

/// <summary>
/// A tappable thing that talks: its first dialogue while it starts (at every tap when not saved),
/// its next tip beside it. Once its paragraph no longer starts, a saved one without a tip falls
/// silent for this scene build (its image stops taking taps); once <see cref="m_lastOperationName"/>
/// is done a tap does nothing at all.
/// </summary>
public class ComponentChat : GameBase, IPointerClickHandler
{
    public string m_FirstChatId = "";

    /// <summary>The dialogue is recorded as watched.</summary>
    public bool m_IsSave = true;

    /// <summary>The top tip shown with the dialogue, or alone without one.</summary>
    public string m_NextTopTipId = "";

    /// <summary>A plain done-flag after which taps are silent.</summary>
    public string m_lastOperationName = "";

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!string.IsNullOrEmpty(m_lastOperationName) && GameDataManager.GetOperationData(m_lastOperationName)) return;
        if (!string.IsNullOrEmpty(m_FirstChatId))
        {
            bool started = CopyServices.Shared.StartChat(m_FirstChatId, static () => { }, m_IsSave);
            if (!started && m_IsSave && string.IsNullOrEmpty(m_NextTopTipId)) StageMotion.StopTaps(this);
            else ShowTopTip();
        }
        else ShowTopTip();
        CopyServices.Shared.PlayEffect(SoundName.button);
    }

    /// <summary>The next tip on the top bar, when set.</summary>
    [Bindable]
    public void ShowTopTip()
    {
        if (!string.IsNullOrEmpty(m_NextTopTipId)) CopyServices.Shared.ShowTop(m_NextTopTipId);
    }
}
