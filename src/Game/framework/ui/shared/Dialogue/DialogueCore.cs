using System.Collections;
using Engine;

/// <summary>
/// The flow every middle-generation dialogue window shares, held by the copy's <c>Window_Chat</c>:
/// a start resets the window to the paragraph and shows its first line one frame later; each line
/// places its speaker (the copy's <see cref="ISpeakerPlacement"/>) and types its text at
/// <see cref="PerWordSpeed"/> seconds per UTF-16 unit, markup included; a tap completes the typing,
/// the next one goes on, and after the last line the copy's own step runs. <see cref="End"/> is the
/// ending in its fixed order, which each copy calls with its own closing and callback.
/// <para>
/// A start over a running dialogue replaces it: its line list, index and flags are reset and its
/// first line follows a frame later; the earlier dialogue ends without its end steps.
/// </para>
/// </summary>
public sealed class DialogueCore
{
    /// <summary>The cursor's bounce: down to this anchored y and back, over <see cref="CursorSeconds"/> each way.</summary>
    public const float CursorY = -50f, CursorSeconds = 0.5f;

    /// <summary>Alpha of the dimming mask.</summary>
    public const float MaskAlpha = 0.4f;

    private readonly Behaviour _window;
    private readonly ChatCopyProfile _profile;
    private readonly ISpeakerPlacement _placement;
    private readonly Action _afterLastLine;
    private Tween? _cursor;
    private TextTween? _typing;
    private Routine? _firstLine;

    public DialogueCore(Behaviour window, ChatView view, ChatCopyProfile profile, Func<DialogueCore, ISpeakerPlacement> placement, Action afterLastLine)
    {
        _window = window;
        View = view;
        _profile = profile;
        _afterLastLine = afterLastLine;
        _placement = placement(this);
    }

    public ChatView View { get; }

    /// <summary>Seconds per character of the typing (the window's <c>m_PerWordSpeed</c>).</summary>
    public float PerWordSpeed { get; set; } = 0.05f;

    /// <summary>The mask's sprite as the template has it, taken at <see cref="Init"/>.</summary>
    public Sprite? m_DefaultMaskSprite;

    public string m_ParagraphId = "";
    public string[] m_TextsId = [];

    /// <summary>Index of the next line to show.</summary>
    public int m_NowIndex;

    /// <summary>A line is being typed.</summary>
    public bool m_IsTypeWord;

    /// <summary>The first line is on screen and taps count.</summary>
    public bool m_IsBegin;

    /// <summary>The end saves the paragraph's mark.</summary>
    public bool m_IsSave;

    /// <summary>The side the last entering speaker took (speaker placement).</summary>
    public int m_LastSide;

    /// <summary>Put in front of every line's text until the end (Quellin's prefixed start).</summary>
    public string m_AddStr = "";

    /// <summary>A paragraph has started and not ended yet.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Once, when the window is made: the cursor's bounce built paused, the mask sized to the screen and its sprite taken.</summary>
    public void Init()
    {
        var cursor = View.Cursor;
        if (cursor != null)
            _cursor = cursor.AnchorMoveYTo(CursorY, CursorSeconds).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Yoyo).KeepAfterEnd().Paused();
        var mask = View.Mask;
        if (mask == null) return;
        if (_profile.FullScreenSize() is Vector2 size) mask.Transform.SizeDelta = size;
        m_DefaultMaskSprite = mask.Sprite;
    }

    /// <summary>
    /// The shared start of the static entries: refused (null) when <paramref name="testMark"/> is
    /// set and the paragraph's mark is saved, when the paragraph is not in the table, or when the
    /// window cannot be made; otherwise the window opens, the mask shows <paramref name="background"/>
    /// in full colour or, without one, its own sprite dimmed, <paramref name="beforeStart"/> runs and
    /// the window starts the paragraph.
    /// </summary>
    public static IChatWindow? Charge(ChatCopyProfile profile, string id, bool testMark, bool isSave, Sprite? background = null,
        Action? beforeStart = null, string? missingWarning = null)
    {
        if (testMark && profile.IsDone(profile.Mark(id))) return null;
        var lines = profile.Lines(id);
        if (lines is null)
        {
            if (missingWarning is not null) EngineLog.Warning(missingWarning);
            return null;
        }
        var window = profile.Open();
        if (window is null) return null;
        window.Chat.ShowMask(background);
        beforeStart?.Invoke();
        window.StartChat(id, lines, isSave);
        return window;
    }

    /// <summary>The mask shows <paramref name="background"/> in full colour, or its default sprite in black at <see cref="MaskAlpha"/>.</summary>
    public void ShowMask(Sprite? background)
    {
        var mask = View.Mask;
        if (mask == null) return;
        bool own = background == null;
        mask.Sprite = own ? m_DefaultMaskSprite : background;
        mask.Color = own ? Color.Black.WithAlpha(MaskAlpha) : Color.White;
    }

    /// <summary>Resets the window to the paragraph and starts the delayed first line.</summary>
    public void Start(string paragraphId, IReadOnlyList<string> lineIds, bool isSave)
    {
        _profile.Begin();
        StopTyping();
        if (_firstLine is not null) _window.StopRoutine(_firstLine);
        m_ParagraphId = paragraphId;
        m_TextsId = [.. lineIds];
        m_IsSave = isSave;
        m_NowIndex = 0;
        m_LastSide = _profile.FirstLastSide;
        m_IsBegin = false;
        IsRunning = true;
        _firstLine = _window.StartRoutine(FirstLine());
    }

    /// <summary>The cursor's bounce, one frame, the first line; taps count from then on.</summary>
    private IEnumerator FirstLine()
    {
        _cursor?.Play();
        yield return null;
        _firstLine = null;
        ShowLine();
        m_IsBegin = true;
    }

    /// <summary>Places the next line's speaker and types its text; nothing once every line was shown.</summary>
    public void ShowLine()
    {
        if (m_NowIndex >= m_TextsId.Length) return;
        string text = m_AddStr + _placement.Place(m_TextsId[m_NowIndex], this);
        var content = View.Content;
        StopTyping();
        if (content != null)
        {
            content.Content = "";
            _typing = content.TypeText(text, PerWordSpeed, richText: true).WhenDone(() => m_IsTypeWord = false);
        }
        m_IsTypeWord = content != null;
        _placement.Typing(m_TextsId[m_NowIndex], this);
        m_NowIndex++;
    }

    /// <summary>The tap on the dialogue: ignored before the first line; completes a typing line, else shows the next line or runs the copy's after-the-last-line step.</summary>
    public void Tap()
    {
        if (_profile.TapSound == ChatTapSound.BeforeBegin) _profile.PlayTap();
        if (!m_IsBegin) return;
        if (_profile.TapSound == ChatTapSound.AfterBegin) _profile.PlayTap();
        if (m_IsTypeWord)
        {
            _typing?.Complete(withCallbacks: true);
            m_IsTypeWord = false;
            return;
        }
        if (m_NowIndex < m_TextsId.Length) ShowLine();
        else _afterLastLine();
        if (_profile.TapSound == ChatTapSound.AfterTyping) _profile.PlayTap();
    }

    /// <summary>
    /// The end, in order: the mark saved when the dialogue saves, taps stopped and the cursor
    /// paused, both places and the text box cleared, <paramref name="close"/>, the copy's end bag
    /// effect, then <paramref name="finish"/> (the finish callbacks by the copy's rule).
    /// </summary>
    public void End(Action close, Action finish)
    {
        string paragraph = m_ParagraphId;
        IsRunning = false;
        if (m_IsSave) _profile.SaveDone(_profile.Mark(paragraph));
        m_IsBegin = false;
        _cursor?.Pause();
        StopTyping();
        _placement.Clear(View);
        if (View.Content != null) View.Content.Content = "";
        m_AddStr = "";
        close();
        _profile.EndBagEffect(paragraph);
        finish();
    }

    private void StopTyping()
    {
        _typing?.Kill();
        _typing = null;
        m_IsTypeWord = false;
    }
}
