using Engine;

/// <summary>
/// The board of the gallery entry "Mirelund.Negotiation": Talk starts chapter 1's sample
/// negotiation and writes how it ended into the status line; Sheet opens the detective's sheet.
/// </summary>
public sealed class MirelundNegotiationBoard : Behaviour
{
    public const string Waiting = "Tap Talk to negotiate";

    public string m_Paragraph = "";
    public Text? m_Status;
    public Mirelund.Window_CharacterAttribute? m_Sheet;

    /// <summary>The records the negotiation's callback was given, in order: paragraph, answer, next paragraph, last.</summary>
    public readonly List<(string ChatId, string AnswerId, string Next, bool IsLast)> m_Records = [];

    [Bindable]
    public void Btn_Talk()
    {
        Mirelund.Window_Negotiate.StartChat(m_Paragraph, record =>
        {
            m_Records.Add((record.ChatId, record.AnswerID, record.AnswerChatID, record.IsLast));
            if (record.IsLast && m_Status != null) m_Status.Content = "The talk has ended: " + (Mirelund.GameDataManager.ConfigChatTitleText?.GetChatTextById(record.AnswerID)?.GetText() ?? "");
        }, true);
    }

    [Bindable]
    public void Btn_Sheet()
    {
        if (m_Sheet != null) m_Sheet.Btn_Open();
    }
}
