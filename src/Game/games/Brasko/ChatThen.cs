using Engine;

namespace Game02;

/// <summary>A dialogue with a follow-up for Brasko's mini-games.</summary>
public static class ChatThen
{
    /// <summary>
    /// Starts the dialogue and runs <paramref name="then"/> when it closes (only while
    /// <paramref name="owner"/> lives), or at once when it does not start (seen, or not in the table).
    /// </summary>
    public static void Start(Behaviour owner, string paragraph, bool once, Action then)
    {
        Window_Chat.SetFinishCallBack(() => { if (owner.IsAlive) then(); });
        if (Window_Chat.ChargeStartChat(paragraph, once)) return;
        var pending = Window_Chat.m_FinishedCallBack;
        Window_Chat.m_FinishedCallBack = null;
        pending?.Invoke();
    }
}
