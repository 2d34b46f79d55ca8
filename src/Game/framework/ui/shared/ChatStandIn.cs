using Engine;

/// <summary>
/// The dialogue start of a copy's stand-in dialogue window (minimal, until the dialogue window is
/// built): a watched paragraph ("WatchChat" + id saved) or one the dialogue table lacks starts
/// nothing; otherwise the placeholder window shows it (<see cref="ChatPlaceholder"/>) and the start
/// is logged as "ChargeStartChat" + id.
/// </summary>
public static class ChatStandIn
{
    /// <summary>The operation flag that marks a paragraph as watched: this + its id.</summary>
    public const string WatchedFlag = "WatchChat";

    /// <summary>
    /// False, with nothing started and the finish action never run, when <paramref name="refused"/>
    /// or no window opens; otherwise the window <paramref name="open"/> gives shows the paragraph,
    /// and <paramref name="record"/>, when given, takes its id when it ends.
    /// </summary>
    public static bool Start(bool refused, Func<(ChatPlaceholder Chat, Text? Label)?> open, string id, Action? finish, Action<string>? record)
    {
        if (refused || open() is not { } window) return false;
        EngineLog.Info("ChargeStartChat " + id);
        window.Chat.Show(window.Label, id, finish, record);
        return true;
    }

    /// <summary>The record of a paragraph watched: its flag saved through <paramref name="save"/>; none without saving.</summary>
    public static Action<string>? Watched(bool isSave, Action<string> save) => isSave ? id => save(WatchedFlag + id) : null;
}
