using Engine;

namespace Veskaro;

/// <summary>
/// A talk button: <see cref="Say"/> (bound to a button) starts <see cref="m_FirstChatId"/>, which
/// raises <see cref="m_CompleteCall"/> at its end, and shows <see cref="m_NextTopTipId"/>. A
/// watched (or unknown) paragraph does nothing at all; with no paragraph only the text shows.
/// </summary>
public class SayChat : Behaviour
{
    public string m_FirstChatId = "";

    /// <summary>The paragraph is recorded as watched.</summary>
    public bool m_IsSave = true;

    /// <summary>Top text shown with the paragraph.</summary>
    public string m_NextTopTipId = "";

    public EventTrigger? m_CompleteCall;

    [Bindable]
    public void Say()
    {
        if (!string.IsNullOrEmpty(m_FirstChatId) && !Window_Chat.ChargeStartChat(m_FirstChatId, () => m_CompleteCall.Fire(), m_IsSave)) return;
        SceneOperations.Services.Top(m_NextTopTipId);
    }
}
