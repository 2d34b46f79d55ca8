using Engine;

namespace Mirelund;

/// <summary>
/// A talking spot: its first tap plays <see cref="m_FirstChatId"/> (and shows the tip
/// <see cref="m_NextTopTipId"/> when set), later taps show only the tip; a saved paragraph already
/// seen with no tip leaves the spot's picture taking no more taps. A spot of the wrong view refuses,
/// its tips paired the other way round from the close-ups': <see cref="m_CatTips"/> when it needs
/// the cat, <see cref="m_ManTips"/> when it needs the man. A spent spot (its last operation done)
/// ignores taps.
/// </summary>
public class ComponentChat : GameBase, IPointerClickHandler
{
    public string m_NextTopTipId = "";
    public string m_FirstChatId = "";
    public bool m_IsSave = true;

    /// <summary>Once this flag is done the spot is spent.</summary>
    public string m_lastOperationName = "";

    /// <summary>Once this operation's state is 1 the spot is spent.</summary>
    public OperationItem? m_LastOperation;

    public string m_SoundName = nameof(SoundName.TouchButton);
    public OpenType m_OpenType = OpenType.OpenTypeNone;
    public string m_ManTips = "674";
    public string m_CatTips = "675";
    public EventTrigger? m_CompleteCall;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsHandstand()) return;
        if (m_lastOperationName.Length > 0 && IsDo(m_lastOperationName)) return;
        if (m_LastOperation != null && DataMgr.GetInt(m_LastOperation.m_OperationName, 0) == 1) return;
        if (m_FirstChatId.Length == 0 || Window_Chat.StartChat(m_FirstChatId, null, m_IsSave, false, false) != null || !m_IsSave || m_NextTopTipId.Length > 0)
            ShowTopTip();
        else
        {
            var picture = GetComponent<Image>();
            if (picture != null) picture.RaycastTarget = false;
        }
        PlayEffectNoSuccession(m_SoundName);
        m_CompleteCall.Fire();
    }

    /// <summary>The view check: no open panel, a spot for either view or the player's view passes; else the tip and false.</summary>
    public bool IsHandstand()
    {
        if (PanelMgr.Instance.GetCurrentPanel() == null || m_OpenType == OpenType.OpenTypeNone) return true;
        bool cat = MPanelBase.CatForm;
        if (m_OpenType == OpenType.OpenTypeMan ? !cat : cat) return true;
        ShowTop(m_OpenType == OpenType.OpenTypeCat ? m_CatTips : m_ManTips);
        return false;
    }

    /// <summary>Shows <see cref="m_NextTopTipId"/> when set.</summary>
    public void ShowTopTip()
    {
        if (m_NextTopTipId.Length > 0) ShowTop(m_NextTopTipId);
    }
}
