namespace Engine;

/// <summary>
/// A label: content (with the rich-text subset when <see cref="SupportRichText"/> is on), font,
/// size, colour, alignment, bold/italic and overflow. Lines wrap at word breaks (and between
/// East Asian characters) when the horizontal overflow wraps; lines below the rectangle are cut
/// off when the vertical overflow truncates. Best fit takes the largest size from
/// <see cref="ResizeTextMaxSize"/> down to <see cref="ResizeTextMinSize"/> at which the whole text
/// shows. Sizes are measured with the world's <see cref="UiSystem.FontMetrics"/>.
/// </summary>
public sealed class Text : Graphic, ILayoutElement
{
    [Serialized] private string _content = "";
    [Serialized] private int _fontSize = 14;

    /// <summary>Font name the backend resolves; empty for the default font.</summary>
    public string Font = "";
    public FontStyle FontStyle = FontStyle.Normal;
    public TextAnchor Alignment = TextAnchor.UpperLeft;
    public float LineSpacing = 1f;
    public bool SupportRichText = true;
    public HorizontalWrapMode HorizontalOverflow = HorizontalWrapMode.Wrap;
    public VerticalWrapMode VerticalOverflow = VerticalWrapMode.Truncate;
    public bool ResizeTextForBestFit;
    public int ResizeTextMinSize = 10;
    public int ResizeTextMaxSize = 40;

    private (TextSettings Settings, Rect Rect, int Min, int Max, bool BestFit, int Metrics) _layoutKey;
    private TextLayout? _layout;
    private (TextSettings Settings, float Width, int Metrics) _preferredKey;
    private (float Width, float Height) _preferred;
    private bool _hasPreferred;
    private TextCommand? _drawn;
    private TextLayout? _drawnLayout;

    /// <summary>The text, markup included.</summary>
    public string Content { get => _content; set => _content = value ?? ""; }

    public int FontSize { get => _fontSize; set => _fontSize = Math.Max(0, value); }

    /// <summary>The content without markup, as it shows when nothing is cut off.</summary>
    public string ShownText => SupportRichText ? RichText.Strip(_content) : _content;

    /// <summary>A text as a label with rich text on shows it: the markup of the subset taken out.</summary>
    public static string WithoutMarkup(string content) => RichText.Strip(content);

    private TextSettings Settings => new(_content, SupportRichText, _fontSize, FontStyle, LineSpacing, Alignment, HorizontalOverflow, VerticalOverflow);

    private IFontMetrics Metrics => IsAttached ? UiSystem.Of(this).FontMetrics : FixedAdvanceMetrics.Instance;
    private int MetricsVersion => IsAttached ? UiSystem.Of(this).MetricsVersion : 0;

    /// <summary>The layout in the current rectangle (best fit applied).</summary>
    private TextLayout Layout
    {
        get
        {
            var key = (Settings, Transform.Rect, ResizeTextMinSize, ResizeTextMaxSize, ResizeTextForBestFit, MetricsVersion);
            if (_layout is not null && key == _layoutKey) return _layout;
            var s = Settings;
            var rect = Transform.Rect;
            TextLayout layout;
            if (ResizeTextForBestFit)
            {
                int min = Math.Min(ResizeTextMinSize, ResizeTextMaxSize);
                layout = TextLayout.Build(s, Metrics, rect, ResizeTextMaxSize);
                for (int size = ResizeTextMaxSize - 1; size >= min && layout.VisibleCharacterCount < s.Content.Length; size--)
                    layout = TextLayout.Build(s, Metrics, rect, size);
            }
            else layout = TextLayout.Build(s, Metrics, rect, _fontSize);
            _layoutKey = key;
            return _layout = layout;
        }
    }

    /// <summary>Source characters (markup and line breaks included) that show in the rectangle; the content's length when all of it shows.</summary>
    public int VisibleCharacterCount => Layout.VisibleCharacterCount;

    /// <summary>Lines that show in the rectangle.</summary>
    public int LineCount => Layout.LineCount;

    /// <summary>The size the text is drawn at: the font size, or the best-fit size.</summary>
    public int FontSizeUsed => (int)Layout.FontSize;

    public IReadOnlyList<TextLine> Lines => Layout.Lines;

    private (float Width, float Height) Preferred
    {
        get
        {
            var width = Transform.Rect.width;
            var key = (Settings, width, MetricsVersion);
            if (_hasPreferred && key == _preferredKey) return _preferred;
            var s = Settings;
            var unlimited = new Rect(0, 0, float.PositiveInfinity, float.PositiveInfinity);
            float w = TextLayout.Build(s, Metrics, unlimited, _fontSize).Width;
            float h = TextLayout.Build(s, Metrics, new Rect(0, 0, width, float.PositiveInfinity), _fontSize).Height;
            _preferredKey = key;
            _hasPreferred = true;
            return _preferred = (w, h);
        }
    }

    /// <summary>Width of the longest line without wrapping.</summary>
    public float PreferredWidth => Preferred.Width;

    /// <summary>Height of every line, wrapped at the rectangle's width when the text wraps.</summary>
    public float PreferredHeight => Preferred.Height;

    /// <summary>Height of every line at the size drawn, nothing wrapped.</summary>
    public float UnwrappedHeight => TextLayout.Build(Settings, Metrics, new Rect(0, 0, float.PositiveInfinity, float.PositiveInfinity), FontSizeUsed).Height;

    public float MinWidth => 0f;
    public float FlexibleWidth => -1f;
    public float MinHeight => 0f;
    public float FlexibleHeight => -1f;
    public int LayoutPriority => 0;

    internal override void Emit(DrawListBuilder builder, in WalkState state)
    {
        var layout = Layout;
        var color = DrawColor(state.Alpha);
        var toScreen = Transform.LocalToWorld;
        var rect = Transform.Rect;
        var outline = DrawListBuilder.OutlineOf(GameObject, color);
        // A still label gives the command it gave last frame (commands never change once made).
        if (_drawn is { } last && ReferenceEquals(_drawnLayout, layout) && Exact.Same(last.Color, color) && Exact.Same(last.LocalToScreen, toScreen)
            && Exact.Same(last.LocalRect, rect) && string.Equals(last.Font, Font, StringComparison.Ordinal) && last.Alignment == Alignment
            && ReferenceEquals(last.Material, Material) && Exact.Same(last.Outline, outline))
        {
            builder.Add(last);
            return;
        }
        float alpha = color.a;
        var lines = new List<TextLine>(layout.Lines.Count);
        foreach (var line in layout.Lines)
            lines.Add(line with { Runs = [.. line.Runs.Select(r => r with { Color = r.OwnColor ? r.Color.WithAlpha(r.Color.a * alpha) : color })] });
        _drawnLayout = layout;
        builder.Add(_drawn = new TextCommand
        {
            Owner = GameObject,
            Corners = DrawListBuilder.Corners(toScreen, rect),
            LocalToScreen = toScreen,
            LocalRect = rect,
            Lines = lines,
            Shown = string.Join('\n', lines.Select(l => l.Text)),
            Font = Font,
            FontSize = layout.FontSize,
            Alignment = Alignment,
            Color = color,
            Material = Material,
            Outline = outline,
        });
    }
}
