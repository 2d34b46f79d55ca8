using System.Globalization;
using Engine;

/// <summary>
/// The dialogue of the oldest copies, held by each copy's <c>Window_Chat</c> over
/// <see cref="DialogueCore"/>: a start clears both places and looks the paragraph's lines up
/// afresh; the first line follows a frame later and each is typed at 0.1 s per character; the
/// main role <see cref="MainRoleID"/> speaks on the right and any other on the left, named by the
/// text of its role id and pictured by "Role" + id, the silent place dimmed. After the last line
/// the window's manager closes the window, and the close clears the places, the text and the
/// lines, pauses the cursor and runs the start's callback once. Nothing is saved.
/// </summary>
public sealed class OldGenChat
{
    public const string MissingLog = "=====没有对话ID=====:";

    /// <summary>The main character's role id.</summary>
    public const string MainRoleID = "3001";

    public const string PicturePrefix = "Role";

    public const float PerWordSpeed = 0.1f;

    private static readonly ChatCopyProfile Profile = new() { Services = OldGenChatServices.None, Lines = _ => null };

    private readonly Func<string, IReadOnlyList<string>?> _lines;
    private Action? _finished;

    /// <param name="window">The window the typing and the first-line routine run on.</param>
    /// <param name="view">The window's parts.</param>
    /// <param name="lines">The line ids of a paragraph; null when the table has none or none with lines.</param>
    /// <param name="speakers">The role id of a line; null when none was recorded.</param>
    /// <param name="text">The copy's language text of an id.</param>
    /// <param name="picture">The copy's picture of that name; null when there is none.</param>
    /// <param name="closeWindow">The copy's manager closes the window (which calls <see cref="Closing"/>).</param>
    public OldGenChat(Behaviour window, ChatView view, Func<string, IReadOnlyList<string>?> lines, Func<string, string?> speakers,
        Func<string, string> text, Func<string, Sprite?> picture, Action closeWindow)
    {
        _lines = lines;
        CloseWindow = closeWindow;
        var rules = new RightCodeRules
        {
            Text = text,
            Code = line => int.TryParse(speakers(line), NumberStyles.Integer, CultureInfo.InvariantCulture, out int code) ? code : 0,
            Picture = code => picture(PicturePrefix + code.ToString(CultureInfo.InvariantCulture)),
            Empty = () => null,
            DustRaised = () => false,
        };
        Core = new DialogueCore(window, view, Profile, chat => new RightCodePlacement(rules, chat.View, null), closeWindow) { PerWordSpeed = PerWordSpeed };
    }

    public DialogueCore Core { get; }

    private Action CloseWindow { get; }

    /// <summary>
    /// Starts the paragraph on the open window: both places cleared, its lines looked up afresh.
    /// A paragraph the table lacks (or without lines) logs, runs <paramref name="FinishedCallBack"/>
    /// and closes the window.
    /// </summary>
    public void StartChat(string chatID, Action? FinishedCallBack)
    {
        _finished = FinishedCallBack;
        SpeakerLook.Empty(Core.View);
        var lines = _lines(chatID);
        if (lines is null)
        {
            EngineLog.Error(MissingLog + chatID);
            Finish();
            CloseWindow();
            return;
        }
        Core.ShowMask(null);
        Core.Start(chatID, lines, isSave: false);
    }

    /// <summary>The window's close: the dialogue's end around <paramref name="close"/>, then the callback once.</summary>
    public void Closing(Action close)
    {
        // Cleared first: the callback may start the next paragraph at once.
        Core.m_TextsId = [];
        Core.End(close, Finish);
    }

    private void Finish()
    {
        var finished = _finished;
        _finished = null;
        finished?.Invoke();
    }
}
