using System.Globalization;
using Engine;

/// <summary>
/// The message and confirm box of the middle generation, held by each copy's <c>Window_CW</c>: a
/// title, a content text and either the OK row or the Yes/No row over a full-screen mask. A mode
/// call sets the standard labels, switches the rows and forgets both callbacks. A button plays the
/// sound, closes the box through the window's own (virtual) close and only then runs its callback,
/// so a callback may fill the box again and that box stays. The presets are <see cref="BoxPresets"/>.
/// </summary>
public sealed class MessageBoxCore
{
    public const int BtnYes = 202, BtnCancel = 203;

    private readonly MessageBoxParts _parts;
    private readonly Action _close, _playButtonSound;

    /// <summary>A box over the window's parts, its virtual close and its button sound.</summary>
    public MessageBoxCore(MessageBoxProfile profile, MessageBoxParts parts, Action close, Action playButtonSound)
    {
        Profile = profile;
        _parts = parts;
        _close = close;
        _playButtonSound = playButtonSound;
    }

    public MessageBoxProfile Profile { get; }

    /// <summary>Run after OK or Yes; a multicast action whose parts run in the order they were chained.</summary>
    public Action? Yes { get; set; }

    /// <summary>Run after No (and the copy's other cancel paths).</summary>
    public Action? Cancel { get; set; }

    /// <summary>The language text of a numeric id, looked up by its decimal text.</summary>
    public string Text(int id) => Text(id.ToString(CultureInfo.InvariantCulture));

    public string Text(string id) => Profile.GetText(id);

    /// <summary>The text of a title id; the empty text for none.</summary>
    public string Title(int? id) => id is int title ? Text(title) : "";

    /// <summary>OK mode: the OK label, the OK row alone, no callbacks (see <see cref="MessageBoxProfile.ModesKeepCallbacks"/>).</summary>
    public void OpenCWOk()
    {
        if (Profile.LogsModes) EngineLog.Info(nameof(OpenCWOk));
        SetOkLabel(Profile.OkLabel);
        Show(_parts.OkRow, true);
        Show(_parts.YesNoRow, false);
        ForgetCallbacks();
    }

    /// <summary>Yes/No mode: the Yes and No labels, the Yes/No row alone, no callbacks (see <see cref="MessageBoxProfile.ModesKeepCallbacks"/>).</summary>
    public void OpenCWYesNo()
    {
        if (Profile.LogsModes) EngineLog.Info(nameof(OpenCWYesNo));
        SetYesLabel(Profile.YesLabel);
        SetNoLabel(Profile.NoLabel);
        Show(_parts.OkRow, false);
        Show(_parts.YesNoRow, true);
        ForgetCallbacks();
    }

    /// <summary>A mode call forgets both callbacks, except in a copy whose opening forgets them instead.</summary>
    private void ForgetCallbacks()
    {
        if (Profile.ModesKeepCallbacks) return;
        Yes = Cancel = null;
    }

    /// <summary>Writes the title and the content as they are (the empty text empties a line).</summary>
    public void Fill(string title, string content)
    {
        if (_parts.Title != null) _parts.Title.Content = title;
        if (_parts.Content != null) _parts.Content.Content = content;
    }

    public void SetOkLabel(int id) => Label(_parts.OkLabel, id);
    public void SetYesLabel(int id) => Label(_parts.YesLabel, id);
    public void SetNoLabel(int id) => Label(_parts.NoLabel, id);

    /// <summary>The OK and Yes buttons: sound, close, then <see cref="Yes"/>.</summary>
    public void PressYes() => Press(yes: true);

    /// <summary>The No button: sound, close, then <see cref="Cancel"/>.</summary>
    public void PressCancel() => Press(yes: false);

    /// <summary>Closes the box through the window's own close, running nothing.</summary>
    public void Close() => _close();

    /// <summary>The answer without its sound: closes the box, then runs <see cref="Yes"/> or <see cref="Cancel"/>.</summary>
    public void Answer(bool yes)
    {
        _close();
        // Read after the close: the box keeps its callbacks while hidden, and a callback may install new ones.
        (yes ? Yes : Cancel)?.Invoke();
    }

    private void Press(bool yes)
    {
        _playButtonSound();
        Answer(yes);
    }

    private void Label(Text? label, int id) => Profile.SetText(label, id.ToString(CultureInfo.InvariantCulture));

    private static void Show(SceneObject? row, bool shown)
    {
        if (row != null) row.SetActive(shown);
    }
}
