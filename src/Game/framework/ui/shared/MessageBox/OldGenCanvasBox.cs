using System.Globalization;
using Engine;

/// <summary>
/// The message box an oldest root canvas carries itself (apart from its <c>Window_CW</c>): a title,
/// a content text and either the OK group or the yes/no group, shown by activating its object.
/// The mode calls write the standard labels and show the box; the texts are set before and the
/// callbacks are the canvas's own, set only by the presets that name them, so one installed
/// earlier and not used stays. A button plays the button sound, takes its own callback away,
/// runs it and hides the box.
/// </summary>
public sealed class OldGenCanvasBox(MessageBoxParts parts, SceneObject? box, Action<Text?, string> setText, Action playButton)
{
    public const int Yes = 201, Cancel = 202, Ok = 203;

    public void OpenCWOk()
    {
        Label(parts.OkLabel, Ok);
        Show(parts.OkRow, true);
        Show(parts.YesNoRow, false);
        Show(box, true);
    }

    public void OpenCWYesNo()
    {
        Label(parts.YesLabel, Yes);
        Label(parts.NoLabel, Cancel);
        Show(parts.OkRow, false);
        Show(parts.YesNoRow, true);
        Show(box, true);
    }

    /// <summary>Writes the title and the content as they are.</summary>
    public void Fill(string title, string content)
    {
        if (parts.Title != null) parts.Title.Content = title;
        if (parts.Content != null) parts.Content.Content = content;
    }

    /// <summary>Writes the language text of the id into the yes label.</summary>
    public void SetYesLabel(int id) => Label(parts.YesLabel, id);

    /// <summary>A button: the sound, its callback taken away and run when set, then the box hides.</summary>
    public void Press(ref Action? callback)
    {
        playButton();
        var run = callback;
        callback = null;
        run?.Invoke();
        Show(box, false);
    }

    /// <summary>The box shows.</summary>
    public bool Shown => box != null && box.ActiveSelf;

    private void Label(Text? label, int id) => setText(label, id.ToString(CultureInfo.InvariantCulture));

    private static void Show(SceneObject? part, bool shown)
    {
        if (part != null) part.SetActive(shown);
    }
}
