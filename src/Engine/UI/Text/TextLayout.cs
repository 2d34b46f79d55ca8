/*
 * Turns a label's content into positioned lines and styled runs. Build parses the markup into
 * characters, measures each with the font metrics, wraps them greedily in one pass, cuts lines
 * that do not fit the height, and places the rest by the alignment; Runs then splits each placed
 * line by style. Nothing is kept between calls, so caching is left to Text, which calls Build
 * again at smaller sizes for best fit and with infinite rectangles for preferred sizes.
 */
namespace Engine;

/// <summary>What a text is laid out from.</summary>
internal readonly record struct TextSettings(
    string Content, bool Rich, float FontSize, FontStyle Style, float LineSpacing, TextAnchor Alignment,
    HorizontalWrapMode Horizontal, VerticalWrapMode Vertical);

/// <summary>
/// A text laid out in a rectangle: the lines that show, how many lines and source characters
/// show (markup and line breaks count, so a text that fits whole shows its full length), and the
/// size all lines would take.
/// </summary>
internal sealed class TextLayout
{
    public required IReadOnlyList<TextLine> Lines { get; init; }
    public required int VisibleCharacterCount { get; init; }
    public required float Width { get; init; }
    public required float Height { get; init; }
    public required float FontSize { get; init; }
    public int LineCount => Lines.Count;

    /// <summary>
    /// A line while it is being filled. Chars and Advances run in parallel, so every add or removal
    /// must touch both.
    /// </summary>
    private sealed class Line
    {
        public readonly List<RichChar> Chars = [];
        public readonly List<float> Advances = [];
        /// <summary>
        /// Index in the source, markup included, where this line begins; it becomes the visible
        /// count if this is the first line cut off.
        /// </summary>
        public int SourceStart;
        public float Width(bool trimTrailingSpaces)
        {
            int n = Chars.Count;
            if (trimTrailingSpaces) while (n > 0 && Chars[n - 1].CodePoint == ' ') n--;
            float w = 0; for (int i = 0; i < n; i++) w += Advances[i];
            return w;
        }
    }

    /// <summary>Lays the text out in <paramref name="rect"/>; an infinite width or height removes that limit.</summary>
    public static TextLayout Build(TextSettings s, IFontMetrics metrics, Rect rect, float fontSize)
    {
        var chars = RichText.Parse(s.Content, s.Rich);
        bool baseBold = s.Style is FontStyle.Bold or FontStyle.BoldAndItalic;
        bool baseItalic = s.Style is FontStyle.Italic or FontStyle.BoldAndItalic;
        float limit = s.Horizontal == HorizontalWrapMode.Wrap ? rect.width : float.PositiveInfinity;

        // Starting with one line means empty content still yields a line of normal height, and the
        // Max over lines below has something to work on.
        var lines = new List<Line> { new() };
        // Index in the current line's Chars where it may be split; -1 when there is no such place
        // yet.
        int breakAt = -1;
        foreach (var ch in chars)
        {
            var cur = lines[^1];
            if (ch.CodePoint == '\n')
            {
                lines.Add(new Line { SourceStart = ch.SourceEnd });
                breakAt = -1;
                continue;
            }
            // A size from markup wins over fontSize, so best fit does not shrink those characters.
            float size = ch.Size ?? fontSize;
            float adv = metrics.Advance(ch.CodePoint, size, baseBold || ch.Bold, baseItalic || ch.Italic);
            bool wide = FixedAdvanceMetrics.IsWide(ch.CodePoint);
            if (wide) breakAt = cur.Chars.Count;
            // Spaces may hang past the limit, and a line's first character is accepted however
            // wide it is, so no wrap leaves an empty line behind.
            if (ch.CodePoint != ' ' && cur.Chars.Count > 0 && cur.Width(false) + adv > limit + 0.001f)
            {
                // Without a break place the word itself is split before ch. At width 40 and 5 per
                // character, "Hello world" overflows at "r": breakAt is 6, so "wo" moves to the
                // next line and "Hello" stays.
                int at = breakAt > 0 && breakAt <= cur.Chars.Count ? breakAt : cur.Chars.Count;
                var next = new Line { SourceStart = at < cur.Chars.Count ? cur.Chars[at].SourceIndex : ch.SourceIndex };
                next.Chars.AddRange(cur.Chars.GetRange(at, cur.Chars.Count - at));
                next.Advances.AddRange(cur.Advances.GetRange(at, cur.Advances.Count - at));
                cur.Chars.RemoveRange(at, cur.Chars.Count - at);
                cur.Advances.RemoveRange(at, cur.Advances.Count - at);
                // Spaces at a wrap are dropped on both sides: the break ate them.
                while (cur.Chars.Count > 0 && cur.Chars[^1].CodePoint == ' ') { cur.Chars.RemoveAt(cur.Chars.Count - 1); cur.Advances.RemoveAt(cur.Advances.Count - 1); }
                while (next.Chars.Count > 0 && next.Chars[0].CodePoint == ' ') { next.Chars.RemoveAt(0); next.Advances.RemoveAt(0); }
                lines.Add(next);
                cur = next;
                breakAt = -1;
            }
            cur.Chars.Add(ch);
            cur.Advances.Add(adv);
            if (ch.CodePoint == ' ' || wide) breakAt = cur.Chars.Count;
        }

        // Heights, then the lines that fit.
        var heights = lines.ConvertAll(l => (l.Chars.Count == 0 ? metrics.LineHeight(fontSize) : l.Chars.Max(c => metrics.LineHeight(c.Size ?? fontSize))) * s.LineSpacing);
        // Counts cut lines too, so Height reports what the whole text needs.
        float total = heights.Sum();
        int shown = lines.Count;
        if (s.Vertical == VerticalWrapMode.Truncate && !float.IsInfinity(rect.height))
        {
            float h = 0; shown = 0;
            while (shown < lines.Count && h + heights[shown] <= rect.height + 0.01f) h += heights[shown++];
        }
        float shownHeight = 0; for (int i = 0; i < shown; i++) shownHeight += heights[i];

        float hx = AnchorMaths.Horizontal(s.Alignment), vy = AnchorMaths.DownFromTop(s.Alignment);
        // Y grows upwards, so lines are placed down from YMax. With height 100, 36 shown and a
        // middle anchor, the block starts 32 below the top.
        float top = float.IsInfinity(rect.height) ? 0f : rect.YMax - (rect.height - shownHeight) * vy;
        var result = new List<TextLine>(shown);
        float y = top;
        for (int i = 0; i < shown; i++)
        {
            var line = lines[i];
            float width = line.Width(true);
            float left = float.IsInfinity(rect.width) ? 0f : rect.x + (rect.width - width) * hx;
            y -= heights[i];
            result.Add(new TextLine(new Rect(left, y, width, heights[i]), Runs(line, left, fontSize, baseBold, baseItalic)));
        }
        // With "ab\ncd" and room for one line, the visible count is 3: the second line starts
        // after the line break.
        return new TextLayout
        {
            Lines = result,
            VisibleCharacterCount = shown == lines.Count ? s.Content.Length : lines[shown].SourceStart,
            Width = lines.Max(l => l.Width(true)),
            Height = total,
            FontSize = fontSize,
        };
    }

    private static List<TextRun> Runs(Line line, float left, float fontSize, bool baseBold, bool baseItalic)
    {
        var runs = new List<TextRun>();
        float x = left;
        int i = 0;
        while (i < line.Chars.Count)
        {
            var first = line.Chars[i];
            var text = new System.Text.StringBuilder();
            float width = 0;
            int j = i;
            while (j < line.Chars.Count && SameStyle(line.Chars[j], first)) { text.Append(line.Chars[j].Text); width += line.Advances[j]; j++; }
            // White only fills the gap when markup gives no colour; OwnColor is then false and
            // Text.Emit puts the label's colour in.
            runs.Add(new TextRun(text.ToString(), x, width, first.Color ?? Color.White, first.Size ?? fontSize, baseBold || first.Bold, baseItalic || first.Italic, first.Color is not null));
            x += width;
            i = j;
        }
        return runs;
    }

    /// <summary>
    /// No colour and an explicit white count as different, which keeps OwnColor true for a whole
    /// run.
    /// </summary>
    private static bool SameStyle(in RichChar a, in RichChar b) => a.Color == b.Color && a.Size == b.Size && a.Bold == b.Bold && a.Italic == b.Italic;
}
