using System.Globalization;
using System.Text;
using Engine;
using Engine.Desktop;

namespace App.Scripting;

/// <summary>One line of an input script: its verb, its arguments and where it stood.</summary>
public sealed record ScriptCommand(int Line, string Verb, IReadOnlyList<string> Args)
{
    public override string ToString() => Verb + (Args.Count > 0 ? " " + string.Join(' ', Args) : "");

    /// <summary>How many words a verb takes; <see cref="Rest"/> and <see cref="PathAndRest"/> read the rest of the line as one text.</summary>
    private readonly record struct Arity(int Min, int Max)
    {
        public static readonly Arity Rest = new(-1, -1);
        public static readonly Arity PathAndRest = new(-2, -2);
    }

    private static readonly Dictionary<string, Arity> Arities = new(StringComparer.Ordinal)
    {
        ["wait"] = new(1, 1), ["frames"] = new(1, 1), ["tap"] = new(1, 1), ["tap-at"] = new(2, 3),
        ["drag"] = new(2, 3), ["drag-at"] = new(4, 5), ["drag-path"] = new(4, int.MaxValue), ["hold"] = new(2, 2),
        ["key"] = new(1, 1), ["type"] = Arity.Rest,
        ["expect"] = new(1, 1), ["expect-text"] = Arity.PathAndRest, ["expect-hidden"] = new(1, 1), ["expect-file"] = new(3, 3),
        ["wait-until"] = new(1, 2), ["wait-tappable"] = new(1, 2), ["wait-until-text"] = new(2, 3),
        ["screenshot"] = new(1, 1), ["dump"] = new(0, 0),
    };

    /// <summary>Seconds a drag takes when its line gives none (12 frames at 60 per second).</summary>
    public const double DefaultDragSeconds = 0.2;

    /// <summary>Seconds a wait-until waits when its line gives none.</summary>
    public const double DefaultWaitSeconds = 10;

    /// <summary>Parses a whole script; every problem is reported with its line number.</summary>
    public static (List<ScriptCommand> Commands, List<string> Errors) ParseScript(string text)
    {
        var commands = new List<ScriptCommand>();
        var errors = new List<string>();
        var lines = text.Replace("\r\n", "\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var (command, error) = ParseLine(i + 1, lines[i]);
            if (error is not null) errors.Add($"line {i + 1}: {error}");
            else if (command is not null) commands.Add(command);
        }
        return (commands, errors);
    }

    /// <summary>One line; (null, null) for a blank line or a comment.</summary>
    public static (ScriptCommand? Command, string? Error) ParseLine(int lineNumber, string line)
    {
        string trimmed = line.Trim();
        if (trimmed.Length == 0 || trimmed[0] == '#') return (null, null);
        int space = trimmed.IndexOfAny([' ', '\t']);
        string verb = space < 0 ? trimmed : trimmed[..space];
        string rest = space < 0 ? "" : trimmed[(space + 1)..].Trim();
        if (!Arities.TryGetValue(verb, out var arity)) return (null, $"unknown command '{verb}'");

        List<string> args;
        if (arity == Arity.Rest) args = rest.Length > 0 ? [Unquote(rest)] : [];
        else if (arity == Arity.PathAndRest)
        {
            var (first, remainder, error) = TakeToken(rest);
            if (error is not null) return (null, error);
            // The text may be "" (an empty label) but not left out.
            if (first is null) args = [];
            else if (remainder.Trim().Length == 0) args = [first];
            else args = [first, Unquote(remainder.Trim())];
        }
        else
        {
            var (tokens, error) = Tokenize(rest);
            if (error is not null) return (null, error);
            args = tokens;
        }
        var (min, max) = arity == Arity.Rest ? (1, 1) : arity == Arity.PathAndRest ? (2, 2) : (arity.Min, arity.Max);
        if (args.Count < min || args.Count > max) return (null, $"'{verb}' takes {Words(min, max)}, got {args.Count}");
        var command = new ScriptCommand(lineNumber, verb, args);
        string? problem = command.Validate();
        return problem is null ? (command, null) : (null, problem);
    }

    private static string Words(int min, int max)
    {
        string count = min == max ? $"{min}" : max == int.MaxValue ? $"{min} or more" : $"{min} or {max}";
        return count + (min == 1 && max == 1 ? " argument" : " arguments");
    }

    private string? Validate()
    {
        switch (Verb)
        {
            case "wait":
                return SecondsProblem(0);
            case "frames":
                return int.TryParse(Args[0], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n >= 1
                    ? null : $"frames needs a whole number of at least 1, not '{Args[0]}'";
            case "key":
                return KeyMap.TryParse(Args[0], out _) ? null : $"unknown key '{Args[0]}'";
            case "tap-at":
                // Two numbers are a point of the design area; a path and two numbers an offset from its centre.
                return Args.Count == 2 ? PointsProblem(0, 1) : NumberProblem(1) ?? NumberProblem(2);
            case "drag-at":
                return PointsProblem(0, 2) ?? (Args.Count == 5 ? SecondsProblem(4) : null);
            case "drag-path":
            {
                int points = Args.Count / 2;
                return PointsProblem(0, points) ?? (Args.Count % 2 == 1 ? SecondsProblem(Args.Count - 1) : null);
            }
            case "drag":
                return Args.Count == 3 ? SecondsProblem(2) : null;
            case "hold":
                return SecondsProblem(1);
            case "wait-until":
            case "wait-tappable":
                return Args.Count == 2 ? SecondsProblem(1) : null;
            case "wait-until-text":
                return Args.Count == 3 ? SecondsProblem(2) : null;
            default:
                return null;
        }
    }

    private static bool TryNumber(string text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);

    private string? NumberProblem(int index) =>
        TryNumber(Args[index], out _) ? null : $"{Verb} needs a number, not '{Args[index]}'";

    private string? SecondsProblem(int index) =>
        TryNumber(Args[index], out double s) && s >= 0 ? null : $"{Verb} needs seconds (a number of at least 0), not '{Args[index]}'";

    /// <summary>Checks <paramref name="count"/> points from <paramref name="first"/>: numbers inside the design area.</summary>
    private string? PointsProblem(int first, int count)
    {
        for (int i = 0; i < count; i++)
        {
            string xs = Args[first + 2 * i], ys = Args[first + 2 * i + 1];
            if (!TryNumber(xs, out double x) || !TryNumber(ys, out double y)) return $"{Verb} needs design pixels (numbers), not '{xs} {ys}'";
            if (x < 0 || y < 0 || x > Letterbox.DefaultDesignWidth || y > Letterbox.DefaultDesignHeight)
                return $"{Verb}: ({xs}, {ys}) is outside the {Letterbox.DefaultDesignWidth} x {Letterbox.DefaultDesignHeight} design area";
        }
        return null;
    }

    public double Seconds => Number(0);
    public int Count => int.Parse(Args[0], NumberStyles.None, CultureInfo.InvariantCulture);
    public Key Key { get { KeyMap.TryParse(Args[0], out var k); return k; } }

    /// <summary>The argument at <paramref name="index"/> as a number (validated at parse).</summary>
    public double Number(int index) => double.Parse(Args[index], NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>The argument at <paramref name="index"/> as seconds, or <paramref name="fallback"/> when the line stops before it.</summary>
    public double SecondsAt(int index, double fallback) => index < Args.Count ? Number(index) : fallback;

    /// <summary>The points of the line from <paramref name="first"/> (x, y pairs in design pixels, y down); an odd last number is left out (seconds).</summary>
    public IReadOnlyList<Vector2> Points(int first)
    {
        var points = new List<Vector2>();
        for (int i = first; i + 1 < Args.Count; i += 2) points.Add(new Vector2((float)Number(i), (float)Number(i + 1)));
        return points;
    }

    private static (List<string> Tokens, string? Error) Tokenize(string rest)
    {
        var tokens = new List<string>();
        while (true)
        {
            var (token, remainder, error) = TakeToken(rest);
            if (error is not null) return (tokens, error);
            if (token is null) return (tokens, null);
            tokens.Add(token);
            rest = remainder;
        }
    }

    /// <summary>The next word or "quoted text" (with \" and \\ escapes) and what follows it.</summary>
    private static (string? Token, string Remainder, string? Error) TakeToken(string s)
    {
        s = s.TrimStart();
        if (s.Length == 0) return (null, "", null);
        if (s[0] != '"')
        {
            int end = s.IndexOfAny([' ', '\t']);
            return end < 0 ? (s, "", null) : (s[..end], s[end..], null);
        }
        var token = new StringBuilder();
        for (int i = 1; i < s.Length; i++)
        {
            char c = s[i];
            if (c == '\\' && i + 1 < s.Length && (s[i + 1] == '"' || s[i + 1] == '\\')) { token.Append(s[++i]); continue; }
            if (c == '"') return (token.ToString(), s[(i + 1)..], null);
            token.Append(c);
        }
        return (null, "", "a quoted text is not closed");
    }

    /// <summary>A text argument: quotes around the whole text are removed.</summary>
    private static string Unquote(string s)
    {
        if (s.Length >= 2 && s[0] == '"')
        {
            var (token, rest, error) = TakeToken(s);
            if (error is null && token is not null && rest.Trim().Length == 0) return token;
        }
        return s;
    }
}
