namespace Game02;

/// <summary>
/// The final door: with the key, dialogue "PCM18_2" (unsaved, so every use plays it); when it
/// closes, the spot's result step, then the mission's ending. Its own picture keeps taking taps,
/// so the ending can be played again.
/// </summary>
public class PCM18UseKey : GetOrSetItem
{
    public const string Dialogue = "PCM18_2";

    public Mission18? m_mission18;

    public override void SmoothHandle()
    {
        Window_Chat.SetFinishCallBack(DialogueClosed);
        if (Window_Chat.ChargeStartChat(Dialogue, false)) return;
        Window_Chat.m_FinishedCallBack -= DialogueClosed;
        DialogueClosed();
    }

    private void DialogueClosed()
    {
        if (!IsAlive) return;
        base.SmoothHandle();
        if (m_mission18 != null) m_mission18.PlayIllustration();
    }
}
