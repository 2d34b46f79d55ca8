using System.Collections;
using Engine;

namespace Veskaro;

/// <summary>
/// The stage slider lock: the slider lock whose success waits for its end dialogue. The dialogue
/// starts at the winning tap; once the solved look is shown it is offered again with
/// <see cref="EndNext"/> as its close action (at once when it is empty or watched), and only then
/// do the completion event and the delayed close run. No drama dialogue plays and the HUD's
/// games-played marker stays. An end dialogue missing from the table never ends, so neither runs.
/// </summary>
public class L2LockSliderText : LockSliderText
{
    [NonSerialized] private Routine? _close;

    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        m_Lock.LockOpen(Puzzle, new SolveEnding(HideOffers, OfferEndChat));
    }

    /// <summary>The skip and reset buttons, on the HUD and on the root canvas; the games-played marker is left.</summary>
    private static void HideOffers()
    {
        var hud = Window_Common.GetWindow();
        if (hud != null)
        {
            hud.HideSkipBtn();
            hud.HideReset();
        }
        if (CopyServices.Shared.Root is IMiddleCanvas canvas) canvas.HideSkipAndReset();
    }

    private void OfferEndChat()
    {
        string chat = m_Puzzle.m_EndChatID;
        if (string.IsNullOrEmpty(chat) || DataMgr.IsChatDo(chat)) EndNext();
        else Window_Chat.ChargeStartChat(chat, EndNext, true);
    }

    /// <summary>The completion event, then, when the lock closes on success, its close after <c>delayedTime</c>.</summary>
    public void EndNext()
    {
        m_Lock.m_CompleteCall.Fire();
        if (!m_Lock.m_CompleteClose) return;
        StopRoutine(_close);
        _close = StartRoutine(CloseLater(m_Lock.delayedTime));
    }

    private IEnumerator CloseLater(float seconds)
    {
        yield return new WaitSeconds(seconds);
        _close = null;
        if (m_Lock.m_isWindows) Close();
        else CopyServices.Shared.Missions?.ClosePop();
    }
}
