namespace Engine;

/// <summary>What an input field accepts.</summary>
public enum InputContentType { Standard, IntegerNumber, DecimalNumber, Alphanumeric, Pin, Password }

/// <summary>Whether Enter ends the edit or starts a new line.</summary>
public enum InputLineType { SingleLine, MultiLine }

/// <summary>
/// A text box. A tap focuses it; while focused it takes the characters the desktop delivers
/// (the world input's text of the frame; no input-method editor) at the end of its text, Backspace
/// removes the last character, Enter ends the edit of a single-line field, and a press elsewhere
/// ends it too. Every change raises <see cref="OnValueChanged"/>; the end of an edit raises
/// <see cref="OnEndEdit"/> with the text. Characters the content type does not accept, control
/// characters and anything past the character limit are dropped. Password and pin fields show
/// one <see cref="AsteriskChar"/> per character.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler
{
    [Serialized] private string _text = "";
    public Text? TextComponent;
    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder;
    /// <summary>Most characters the text may hold; 0 for no limit.</summary>
    public int CharacterLimit;
    public InputContentType ContentType = InputContentType.Standard;
    public InputLineType LineType = InputLineType.SingleLine;
    public bool ReadOnly;
    public char AsteriskChar = '*';
    public EventHook<string> OnValueChanged = new();
    public EventHook<string> OnEndEdit = new();

    public string Text { get => _text; set => SetText(value, true); }

    public void SetTextWithoutNotify(string value) => SetText(value, false);

    public bool IsFocused { get; private set; }

    private void SetText(string? value, bool notify)
    {
        var filtered = Filter("", value ?? "");
        if (filtered == _text) { ShowText(); return; }
        _text = filtered;
        ShowText();
        if (notify) OnValueChanged.Invoke(_text);
    }

    /// <summary>Focuses the field so that it takes typed text.</summary>
    public void ActivateInputField()
    {
        if (!IsActiveAndEnabled || !IsInteractable() || ReadOnly) return;
        IsFocused = true;
        var es = EventSystem.Current;
        if (es != null && !ReferenceEquals(es.CurrentSelected, GameObject)) es.SetSelected(GameObject);
    }

    /// <summary>Ends the edit: the field loses focus and raises the end-edit event.</summary>
    public void DeactivateInputField()
    {
        if (!IsFocused) return;
        IsFocused = false;
        OnEndEdit.Invoke(_text);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left) ActivateInputField();
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        DeactivateInputField();
        base.OnDeselect(eventData);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowText();
    }

    protected override void OnDisable()
    {
        DeactivateInputField();
        base.OnDisable();
    }

    protected override void Update()
    {
        base.Update();
        if (!IsFocused) return;
        var input = World.Of(this).Input;
        string before = _text, text = _text;
        bool submit = input.GetKeyDown(Key.Enter) && LineType == InputLineType.SingleLine;
        if (input.GetKeyDown(Key.Backspace)) text = DropLast(text);
        foreach (char c in input.TextThisFrame)
        {
            if (c == '\b') text = DropLast(text);
            else if (c is '\n' or '\r') { if (LineType == InputLineType.SingleLine) submit = true; else text = Filter(text, "\n"); }
            else text = Filter(text, c.ToString());
        }
        if (text != before)
        {
            _text = text;
            ShowText();
            OnValueChanged.Invoke(_text);
        }
        if (submit) DeactivateInputField();
    }

    private static string DropLast(string s)
    {
        if (s.Length == 0) return s;
        int cut = s.Length >= 2 && char.IsLowSurrogate(s[^1]) && char.IsHighSurrogate(s[^2]) ? 2 : 1;
        return s[..^cut];
    }

    /// <summary><paramref name="current"/> with the accepted characters of <paramref name="added"/> appended.</summary>
    private string Filter(string current, string added)
    {
        var sb = new System.Text.StringBuilder(current);
        for (int i = 0; i < added.Length; i++)
        {
            char c = added[i];
            if (CharacterLimit > 0 && sb.Length >= CharacterLimit) break;
            if (char.IsHighSurrogate(c) && i + 1 < added.Length && char.IsLowSurrogate(added[i + 1]))
            {
                if (ContentType is InputContentType.Standard or InputContentType.Password && (CharacterLimit <= 0 || sb.Length + 2 <= CharacterLimit)) sb.Append(c).Append(added[i + 1]);
                i++;
                continue;
            }
            if (Accepts(sb, c)) sb.Append(c);
        }
        return sb.ToString();
    }

    private bool Accepts(System.Text.StringBuilder sofar, char c)
    {
        if (c == '\n') return LineType == InputLineType.MultiLine && ContentType is InputContentType.Standard;
        if (char.IsControl(c) || char.IsSurrogate(c)) return false;
        return ContentType switch
        {
            InputContentType.IntegerNumber => char.IsAsciiDigit(c) || (c == '-' && sofar.Length == 0),
            InputContentType.DecimalNumber => char.IsAsciiDigit(c) || (c == '-' && sofar.Length == 0) || (c == '.' && !sofar.ToString().Contains('.')),
            InputContentType.Pin => char.IsAsciiDigit(c),
            InputContentType.Alphanumeric => char.IsAsciiLetterOrDigit(c),
            _ => true,
        };
    }

    private void ShowText()
    {
        if (TextComponent != null)
            TextComponent.Content = ContentType is InputContentType.Password or InputContentType.Pin ? new string(AsteriskChar, _text.Length) : _text;
        if (Placeholder != null) Placeholder.Enabled = _text.Length == 0;
    }
}
