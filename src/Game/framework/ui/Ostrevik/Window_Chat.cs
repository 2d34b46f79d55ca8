namespace Ostrevik;

/// <summary>The dialogue window (minimal stand-in: no paragraph plays yet, see <see cref="ChatStandIn"/>).</summary>
public class Window_Chat : WindowBase
{
    /// <summary>Starts the paragraph once (saved as watched with <paramref name="isSave"/>); false when it was watched.</summary>
    public static bool ChargeStartChat(string id, Action? callback = null, bool isSave = true) =>
        ChatStandIn.Charge(id, callback, isSave, GameDataManager.GetOpreationData, GameDataManager.SaveOperationData);
}
