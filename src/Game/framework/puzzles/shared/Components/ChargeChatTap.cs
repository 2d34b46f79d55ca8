/// <summary>
/// A tap on a talking spot: its paragraph when it starts (a recorded one plays once), else its tip
/// as the top message; the copies that sound the button pass it.
/// </summary>
public static class ChargeChatTap
{
    /// <summary>Veskaro: the paragraph, or the tip when it does not start; the button sounds either way.</summary>
    public static void ParagraphOrTip(OperationServices s, string paragraphId, bool isSave, string tipsId)
    {
        if (!string.IsNullOrEmpty(paragraphId) && s.StartChat(paragraphId, static () => { }, isSave))
        {
            s.PlayButton();
            return;
        }
        s.Top(tipsId);
        s.PlayButton();
    }
}
