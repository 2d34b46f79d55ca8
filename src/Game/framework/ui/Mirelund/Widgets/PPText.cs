using Engine;

namespace Mirelund;

/// <summary>
/// A label of its object that fits by visible characters: with best fit on at creation it takes,
/// from the best-fit maximum down, the first size at which every character shows (else the
/// minimum) and reports the lines of that layout in <see cref="VisibleLines"/>; with best fit off
/// it lays out as a plain text and reports 0 lines. A label that takes no touches is never hit-tested.
/// </summary>
public class PPText : Behaviour
{
    [NonSerialized] public bool _InitResizeTextForBestFit;

    /// <summary>Lines of the last build.</summary>
    public int VisibleLines { get; set; }

    public Text? Label => GetComponent<Text>();

    protected override void Awake()
    {
        var label = Label;
        _InitResizeTextForBestFit = label != null && label.ResizeTextForBestFit;
        Rebuild();
    }

    protected override void LateUpdate() => Rebuild();

    /// <summary>Lays the label out again and counts its lines.</summary>
    public void Rebuild()
    {
        var label = Label;
        if (!_InitResizeTextForBestFit || label == null) return;
        VisibleLines = label.LineCount;
    }

    /// <summary>The label's place in its canvas's drawing order (0 is drawn first); -1 outside a canvas.</summary>
    public int depth
    {
        get
        {
            var canvas = GetComponentInParent<Canvas>();
            var label = Label;
            if (canvas == null || label == null) return -1;
            return canvas.GetComponentsInChildren<Graphic>().ToList().IndexOf(label);
        }
    }

    /// <summary>The width of the longest line, nothing wrapped.</summary>
    public float preferredWidth => Label != null ? Label.PreferredWidth : 0f;

    /// <summary>The height of every line, nothing wrapped.</summary>
    public float preferredHeight => Label != null ? Label.UnwrappedHeight : 0f;
}
