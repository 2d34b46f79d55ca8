using System.Collections;
using Engine;

namespace Mirelund;

/// <summary>
/// The typed narration that opens a chapter over an animated scene: the main role's lines in one
/// text, the others' in the other, the animator's "talk" telling which; a tap completes a line or
/// goes on, and after the last the animator plays its close, whose end runs the owner's callback.
/// </summary>
public class OneMissionAnim : GameBase
{
    public const string TalkParameter = "talk", EndParameter = "end";

    public Animator? m_Anim;

    /// <summary>0: the main role's lines; 1: the others'.</summary>
    public Text?[] m_ContentText = [];

    public string m_MainRoleID = "Role03";
    public float m_PerWordSpeed = 0.15f;

    [NonSerialized] public Action? m_FinishedCallBack;

    [NonSerialized] private string[] _lines = [];
    [NonSerialized] private int _line;
    [NonSerialized] private bool _begun;
    [NonSerialized] private bool _typing;
    [NonSerialized] private int _chatType;
    [NonSerialized] private string _paragraph = "";
    [NonSerialized] private TextTween? _tween;

    /// <summary>Starts the paragraph a frame later; none when it has no lines.</summary>
    public OneMissionAnim? StartChat(string ChatId)
    {
        var lines = GameDataManager.ConfigChatData?.GetChatDataInfoById(ChatId)?.ChatIDS;
        if (lines == null || lines.Length == 0) return null;
        (_paragraph, _lines, _line, _begun) = (ChatId, lines, 0, false);
        StartRoutine(Begin());
        return this;
    }

    private IEnumerator Begin()
    {
        yield return null;
        ShowLine();
        _begun = true;
    }

    /// <summary>Which text a line goes to: 0 for the main role, 1 for any other.</summary>
    public int ChatTypeOf(string roleId) => roleId == m_MainRoleID ? 0 : 1;

    private void ShowLine()
    {
        var row = GameDataManager.ConfigChatText?.GetChatTextById(_lines[_line]);
        _line++;
        if (row == null) return;
        _chatType = ChatTypeOf(row.RoleID);
        if (m_Anim != null) m_Anim.SetInteger(TalkParameter, _chatType == 0 ? 2 : 1);
        foreach (var text in m_ContentText)
            if (text != null) text.Content = "";
        string words = row.GetText();
        var shown = _chatType < m_ContentText.Length ? m_ContentText[_chatType] : null;
        if (shown != null)
        {
            _typing = true;
            _tween = shown.TextTo(words, m_PerWordSpeed * words.Length);
            _tween.WhenDone(() => _typing = false);
        }
        if (row.Shake > 0) DoShake(UIRoot.ShakeSeconds);
        if (row.SoundName.Length > 1) PlayEffect(row.SoundName);
    }

    /// <summary>A tap on the text: completes a typed line, or the next line, or the close after the last.</summary>
    [Bindable]
    public void Btn_ContentClick()
    {
        if (!_begun) return;
        if (_typing)
        {
            _tween?.Complete(true);
            _typing = false;
            return;
        }
        PlayEffect(nameof(SoundName.TouchButton));
        if (_line < _lines.Length)
        {
            ShowLine();
            return;
        }
        _begun = false;
        if (m_Anim != null) m_Anim.SetBool(EndParameter, true);
    }

    /// <summary>Called by the animator at the end of its close.</summary>
    [Bindable]
    public void Close() => m_FinishedCallBack?.Invoke();

    /// <summary>The paragraph being told.</summary>
    public string Paragraph => _paragraph;
}
