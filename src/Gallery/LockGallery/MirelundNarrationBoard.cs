using Engine;

/// <summary>
/// The board of the gallery entry "Mirelund.Narration": the bar's Narrate starts the chapter's
/// opening paragraph on the board's narration and writes into the status line when its close has
/// run the callback.
/// </summary>
public sealed class MirelundNarrationBoard : Behaviour
{
    public const string Waiting = "Tap Narrate to begin", Telling = "The narration is told", Ended = "The narration has ended";

    public Mirelund.OneMissionAnim? m_Narration;
    public Text? m_Status;
    public string m_Paragraph = "";

    [Bindable]
    public void Btn_Narrate()
    {
        if (m_Narration == null) return;
        m_Narration.m_FinishedCallBack = () => Say(Ended);
        var animator = m_Narration.m_Anim;
        if (animator != null) animator.SetBool(Mirelund.OneMissionAnim.EndParameter, false);
        Say(m_Narration.StartChat(m_Paragraph) == null ? Waiting : Telling);
    }

    private void Say(string status)
    {
        if (m_Status != null) m_Status.Content = status;
    }
}
