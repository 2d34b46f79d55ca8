using Engine;

/// <summary>
/// The least dialogue start of a copy's dialogue window (minimal, until the dialogue window is
/// built): a paragraph already watched starts nothing; otherwise it is logged as started, saved
/// as watched when asked, and the finish action runs at once, since no line is shown yet.
/// </summary>
public static class ChatStandIn
{
    /// <summary>The operation flag that marks a paragraph as watched.</summary>
    public const string WatchedFlag = "WatchChat";

    /// <summary>True when the paragraph started.</summary>
    public static bool Charge(string id, Action? finished, bool isSave, Func<string, bool> isDone, Action<string> save)
    {
        if (isDone(WatchedFlag + id)) return false;
        EngineLog.Info("ChargeStartChat " + id);
        if (isSave) save(WatchedFlag + id);
        finished?.Invoke();
        return true;
    }
}
