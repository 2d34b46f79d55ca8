using System.Text;

namespace Engine;

/// <summary>
/// Types a text: after progress p the first floor(p × length) UTF-16 units of the end text show.
/// With rich text a tag counts its characters but always shows whole, and a surrogate pair is
/// never split. The part not yet typed shows scrambled stand-ins (drawn anew each frame from the
/// random source) or, without scrambling and rich text, the old text's tail.
/// </summary>
public sealed class TextTween : ValueTween<string>
{
    private const string Upper = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const string Lower = "abcdefghijklmnopqrstuvwxyz";
    private const string Digits = "0123456789";

    private readonly bool _richText;
    private readonly string _scrambleChars;
    private readonly RandomSource? _random;

    public TextTween(Func<string> get, Action<string> set, string end, float seconds, bool richText, ScrambleMode scramble,
        string? scrambleChars, RandomSource? random)
        : base(() => get() ?? "", set, end ?? "", seconds, TweenMaths.Text)
    {
        _richText = richText;
        _random = random;
        _scrambleChars = scramble switch
        {
            ScrambleMode.All => Upper + Lower + Digits,
            ScrambleMode.Uppercase => Upper,
            ScrambleMode.Lowercase => Lower,
            ScrambleMode.Numerals => Digits,
            ScrambleMode.Custom => scrambleChars ?? "",
            _ => "",
        };
    }

    /// <summary>The typing time of <paramref name="text"/>: seconds per character times its UTF-16 length, markup included.</summary>
    public static float TypingSeconds(string text, float secondsPerChar) => (text ?? "").Length * secondsPerChar;

    protected override string Evaluate(string start, string end, float eased, float progress)
    {
        if (eased >= 1f) return end;
        int typed = Math.Clamp((int)Math.Floor(eased * (double)end.Length + 1e-6), 0, end.Length);
        int cut = _richText ? CutOutsideTags(end, typed) : typed;
        if (cut > 0 && cut < end.Length && char.IsHighSurrogate(end[cut - 1])) cut++;
        var text = new StringBuilder(end, 0, cut, end.Length);
        if (_scrambleChars.Length > 0)
        {
            var random = _random ?? Runner.Random;
            int left = _richText ? VisibleLength(end, cut) : end.Length - cut;
            for (int i = 0; i < left; i++) text.Append(_scrambleChars[random.Range(0, _scrambleChars.Length)]);
        }
        else if (!_richText && start.Length > cut) text.Append(start, cut, start.Length - cut);
        return text.ToString();
    }

    /// <summary>Moves a cut that falls inside a tag to the end of that tag.</summary>
    private static int CutOutsideTags(string text, int cut)
    {
        int i = 0;
        while (i < cut)
        {
            int close = text[i] == '<' ? text.IndexOf('>', i + 1) : -1;
            i = close > 0 ? close + 1 : i + 1;
        }
        return i;
    }

    /// <summary>Characters from <paramref name="from"/> on that are not markup.</summary>
    private static int VisibleLength(string text, int from)
    {
        int n = 0;
        for (int i = from; i < text.Length; i++)
        {
            int close = text[i] == '<' ? text.IndexOf('>', i + 1) : -1;
            if (close > 0) i = close;
            else n++;
        }
        return n;
    }
}
