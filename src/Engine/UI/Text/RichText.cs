using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>One shown character of a text with the style the markup gives it.</summary>
internal readonly record struct RichChar(int CodePoint, string Text, Color? Color, float? Size, bool Bold, bool Italic, int SourceIndex, int SourceEnd);

/// <summary>
/// The rich-text subset: &lt;b&gt;, &lt;i&gt;, &lt;color=name or #RRGGBB[AA]&gt; and &lt;size=N&gt;,
/// each closed by its end tag, nested freely. Anything else in angle brackets, and an end tag
/// with nothing open, is shown as it is written. A tag cut off at the end of the text (a typing
/// effect half way through it) is not shown at all.
/// </summary>
internal static class RichText
{
    private static readonly Dictionary<string, Color> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = new(0, 1, 1), ["cyan"] = new(0, 1, 1), ["black"] = new(0, 0, 0), ["blue"] = new(0, 0, 1),
        ["brown"] = new(0.647f, 0.165f, 0.165f), ["darkblue"] = new(0, 0, 0.627f), ["fuchsia"] = new(1, 0, 1),
        ["magenta"] = new(1, 0, 1), ["green"] = new(0, 0.502f, 0), ["grey"] = new(0.502f, 0.502f, 0.502f),
        ["gray"] = new(0.502f, 0.502f, 0.502f), ["lightblue"] = new(0.678f, 0.847f, 0.902f), ["lime"] = new(0, 1, 0),
        ["maroon"] = new(0.502f, 0, 0), ["navy"] = new(0, 0, 0.502f), ["olive"] = new(0.502f, 0.502f, 0),
        ["orange"] = new(1, 0.647f, 0), ["purple"] = new(0.502f, 0, 0.502f), ["red"] = new(1, 0, 0),
        ["silver"] = new(0.753f, 0.753f, 0.753f), ["teal"] = new(0, 0.502f, 0.502f), ["white"] = new(1, 1, 1),
        ["yellow"] = new(1, 1, 0),
    };

    private static readonly string[] TagNames = ["b", "i", "color", "size"];

    public static List<RichChar> Parse(string source, bool rich)
    {
        var chars = new List<RichChar>(source.Length);
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();
        int bold = 0, italic = 0;
        int i = 0;
        while (i < source.Length)
        {
            if (rich && source[i] == '<')
            {
                int close = source.IndexOf('>', i + 1);
                if (close < 0)
                {
                    if (IsTagPrefix(source.AsSpan(i + 1))) break;
                }
                else if (TryApply(source.Substring(i + 1, close - i - 1), colors, sizes, ref bold, ref italic))
                {
                    i = close + 1;
                    continue;
                }
            }
            var rune = Rune.GetRuneAt(source, i);
            int len = rune.Utf16SequenceLength;
            chars.Add(new RichChar(rune.Value, source.Substring(i, len), colors.Count > 0 ? colors.Peek() : null,
                sizes.Count > 0 ? sizes.Peek() : null, bold > 0, italic > 0, i, i + len));
            i += len;
        }
        return chars;
    }

    /// <summary>The text with the markup taken out.</summary>
    public static string Strip(string source) => string.Concat(Parse(source, true).Select(c => c.Text));

    private static bool TryApply(string tag, Stack<Color> colors, Stack<float> sizes, ref int bold, ref int italic)
    {
        switch (tag)
        {
            case "b": bold++; return true;
            case "i": italic++; return true;
            case "/b": if (bold == 0) return false; bold--; return true;
            case "/i": if (italic == 0) return false; italic--; return true;
            case "/color": if (colors.Count == 0) return false; colors.Pop(); return true;
            case "/size": if (sizes.Count == 0) return false; sizes.Pop(); return true;
        }
        if (tag.StartsWith("color=", StringComparison.Ordinal) && TryColor(Unquote(tag[6..]), out var c)) { colors.Push(c); return true; }
        if (tag.StartsWith("size=", StringComparison.Ordinal)
            && float.TryParse(Unquote(tag[5..]), NumberStyles.Float, CultureInfo.InvariantCulture, out float size) && size > 0f)
        {
            sizes.Push(size);
            return true;
        }
        return false;
    }

    private static string Unquote(string v) => v.Length >= 2 && v[0] == '"' && v[^1] == '"' ? v[1..^1] : v;

    private static bool TryColor(string value, out Color color)
    {
        if (value.StartsWith('#')) return Color.TryParseHtml(value, out color);
        return Names.TryGetValue(value, out color);
    }

    /// <summary>Whether an unfinished "&lt;..." could still become a tag once more of it is typed.</summary>
    private static bool IsTagPrefix(ReadOnlySpan<char> rest)
    {
        bool closing = rest.Length > 0 && rest[0] == '/';
        var body = closing ? rest[1..] : rest;
        int eq = body.IndexOf('=');
        if (eq >= 0) return !closing && (body[..eq].SequenceEqual("color") || body[..eq].SequenceEqual("size"));
        foreach (var name in TagNames) if (name.AsSpan().StartsWith(body)) return true;
        return false;
    }
}
