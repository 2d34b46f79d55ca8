using Engine;

namespace Scrpts.Game01;

/// <summary>The dialogue window (minimal stand-in, see <see cref="ChatStandIn"/>): a paragraph shows as its id until the window is closed.</summary>
public class Window_Chat : WindowBase
{
    /// <summary>The error line of a paragraph the dialogue table lacks, followed by its id.</summary>
    public const string MissingLog = "=====没有对话ID=====:";

    /// <summary>The label that shows the paragraph id.</summary>
    public Text? m_ParagraphText;

    private readonly ChatPlaceholder _chat = new();

    /// <summary>The dialogue window, opened when needed; null when it cannot be made.</summary>
    public static Window_Chat? GetWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.OpenWindow<Window_Chat>(WindowName.Window_Chat);
    }

    /// <summary>
    /// Plays the paragraph whenever the dialogue table has it; with <paramref name="IsSave"/> its
    /// close saves the id itself as a flag, then the callback runs. A missing id is an error line,
    /// the callback at once and the window closed.
    /// </summary>
    public void StartChat(string id, Action? callback, bool IsSave)
    {
        if (!GameDataManager.m_ChatParagraphDic.ContainsKey(id))
        {
            EngineLog.Error(MissingLog + id);
            callback?.Invoke();
            Close();
            return;
        }
        EngineLog.Info("ChargeStartChat " + id);
        _chat.Show(m_ParagraphText, id, callback, IsSave ? GameDataManager.SaveOperationData : null);
    }

    public override void Close()
    {
        base.Close();
        _chat.Closed();
    }
}
