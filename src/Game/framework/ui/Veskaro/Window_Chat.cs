using Engine;

namespace Veskaro;

/// <summary>The dialogue window (minimal stand-in: no paragraph plays yet, see <see cref="ChatStandIn"/>).</summary>
public class Window_Chat : WindowBase
{
    /// <summary>Starts the paragraph once (saved as watched with <paramref name="isSave"/>); false when it was watched.</summary>
    public static bool ChargeStartChat(string id, Action? callback = null, bool isSave = true) =>
        ChatStandIn.Charge(id, callback, isSave, GameDataManager.GetOpreationData, GameDataManager.SaveOperationData);

    /// <summary>As <see cref="ChargeStartChat"/>, not saved as watched.</summary>
    public static bool ChargeStartChatNoSave(string id, Action? callback = null) => ChargeStartChat(id, callback, false);

    /// <summary>Starts the paragraph whether watched or not (minimal: logged, and no window to answer).</summary>
    public static Window_Chat? StartChatByID(string id, Action? callback, bool IsSave)
    {
        EngineLog.Info("StartChatByID " + id);
        if (IsSave) GameDataManager.SaveOperationData(ChatStandIn.WatchedFlag + id);
        callback?.Invoke();
        return null;
    }
}
