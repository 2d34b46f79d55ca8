using System.Globalization;
using System.Text;
using Engine;
using Engine.Desktop;

namespace App.Scripting;

/// <summary>One line of an input script: its verb, its arguments and where it stood.</summary>
public sealed record ScriptCommand(int Line, string Verb, IReadOnlyList<string> Args)
{
    public override string ToString() => Verb + (Args.Count > 0 ? " " + string.Join(' ', Args) : "");

    /// <summary>Verbs and how many arguments each takes (-1: the rest of the line as one text).</summary>
    private static readonly Dictionary<string, int> Arity = new(StringComparer.Ordinal)
    {
        ["wait"] = 1, ["frames"] = 1, ["tap"] = 1, ["drag"] = 2, ["key"] = 1, ["type"] = -1,
        ["expect"] = 1, ["expect-text"] = -2, ["screenshot"] = 1, ["dump"] = 0,
    };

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
        if (!Arity.TryGetValue(verb, out int arity)) return (null, $"unknown command '{verb}'");

        List<string> args;
        if (arity == -1) args = rest.Length > 0 ? [Unquote(rest)] : [];
        else if (arity == -2)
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
        int wanted = arity switch { -1 => 1, -2 => 2, _ => arity };
        if (args.Count != wanted) return (null, $"'{verb}' takes {wanted} argument{(wanted == 1 ? "" : "s")}, got {args.Count}");
        var command = new ScriptCommand(lineNumber, verb, args);
        string? problem = command.Validate();
        return problem is null ? (command, null) : (null, problem);
    }

    private string? Validate()
    {
        switch (Verb)
        {
            case "wait":
                return double.TryParse(Args[0], NumberStyles.Float, CultureInfo.InvariantCulture, out double s) && s >= 0 && double.IsFinite(s)
                    ? null : $"wait needs seconds (a number of at least 0), not '{Args[0]}'";
            case "frames":
                return int.TryParse(Args[0], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n >= 1
                    ? null : $"frames needs a whole number of at least 1, not '{Args[0]}'";
            case "key":
                return KeyMap.TryParse(Args[0], out _) ? null : $"unknown key '{Args[0]}'";
            default:
                return null;
        }
    }

    public double Seconds => double.Parse(Args[0], NumberStyles.Float, CultureInfo.InvariantCulture);
    public int Count => int.Parse(Args[0], NumberStyles.None, CultureInfo.InvariantCulture);
    public Key Key { get { KeyMap.TryParse(Args[0], out var k); return k; } }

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
