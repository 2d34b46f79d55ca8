using Engine;

namespace Game02;

/// <summary>The dialogue window (minimal stand-in: no paragraph plays yet).</summary>
public class Window_Chat : WindowBase
{
    /// <summary>Logs the paragraph id and answers false: nothing was started.</summary>
    public static bool ChargeStartChat(string id, bool isSave)
    {
        EngineLog.Info("ChargeStartChat " + id);
        return false;
    }
}
