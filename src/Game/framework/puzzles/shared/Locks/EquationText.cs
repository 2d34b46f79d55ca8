using System.Globalization;
using System.Text;

/// <summary>
/// The equation lock's test, pure: the fixed numbers with the wheels' symbols between them make a
/// text ("11+4-4*1=33/3") that holds when it has exactly one "=" and both sides have one value.
/// A side is evaluated left to right over doubles with two stacks, "*" and "/" before "+" and "-",
/// "/" dividing as floats. The left value goes through its 15-digit text and back, so 0.1+0.2
/// equals 0.3; the right value's 15-digit text is read as a whole number, 0 when it is not one
/// (a fraction, an infinity, not a number). A side that cannot be read as a number (a piece that
/// does not parse, too few numbers for its operators) makes the test false; nothing throws.
/// </summary>
public static class EquationText
{
    /// <summary>The side values' round trip: 15 significant digits.</summary>
    private const string Digits = "G15";

    /// <summary>
    /// The text of the number row with symbol <paramref name="choice"/>[i] of <paramref name="symbols"/>
    /// after number i, for i below the symbols' count less one (entry 0 stands for none chosen);
    /// null when a wheel needed has no entry or points past the symbols (bad content).
    /// </summary>
    public static string? Build(IReadOnlyList<int> numbers, IReadOnlyList<string> symbols, IReadOnlyList<int> choice)
    {
        var text = new StringBuilder();
        for (int i = 0; i < numbers.Count; i++)
        {
            text.Append(numbers[i].ToString(CultureInfo.InvariantCulture));
            if (i >= symbols.Count - 1) continue;
            if (i >= choice.Count || choice[i] < 0 || choice[i] >= symbols.Count) return null;
            text.Append(symbols[choice[i]]);
        }
        return text.ToString();
    }

    /// <summary>True when the text is a true equation; see the class.</summary>
    public static bool IsTrue(string text) => Sides(text) is { } sides && sides.Left == sides.Right;

    /// <summary>The two sides' values as the test compares them; null when the text is no equation or a side is not a number.</summary>
    public static (double Left, double Right)? Sides(string text)
    {
        var pieces = text.Split('=');
        if (pieces.Length != 2) return null;
        if (Side(pieces[0], RoundTrip) is not { } left || Side(pieces[1], Whole) is not { } right) return null;
        return (left, right);
    }

    /// <summary>A plain number parsed as it stands, an expression evaluated and its value passed through <paramref name="settle"/>.</summary>
    private static double? Side(string piece, Func<double, double> settle)
    {
        if (IsNumber(piece)) return Parse(piece);
        return Evaluate(piece) is { } value ? settle(value) : null;
    }

    public static bool IsOper(char c) => c is '+' or '-' or '*' or '/';

    public static bool IsNumber(string piece) => !piece.Any(IsOper);

    public static int OperatorPrecedence(char c) => c switch
    {
        '*' or '/' => 4,
        '+' or '-' => 3,
        _ => 0,
    };

    public static double Operat(double first, double second, char op) => op switch
    {
        '+' => first + second,
        '-' => first - second,
        '*' => first * second,
        '/' => first / second,
        _ => 0,
    };

    /// <summary>
    /// The two-stack evaluation of an expression: each run of non-operator characters is a number
    /// on <c>m</c>; at an operator, those of equal or higher precedence on <c>s</c> are applied
    /// first; the rest at the end. Null when a number does not parse or an operator lacks one.
    /// </summary>
    public static double? Evaluate(string piece)
    {
        var m = new Stack<double>();
        var s = new Stack<char>();
        int start = 0;
        for (int i = 0; i <= piece.Length; i++)
        {
            if (i < piece.Length && !IsOper(piece[i])) continue;
            if (i > start)
            {
                if (Parse(piece[start..i]) is not { } number) return null;
                m.Push(number);
            }
            start = i + 1;
            if (i == piece.Length) break;
            char op = piece[i];
            while (s.Count > 0 && OperatorPrecedence(s.Peek()) >= OperatorPrecedence(op))
                if (!Reduce(m, s)) return null;
            s.Push(op);
        }
        while (s.Count > 0)
            if (!Reduce(m, s)) return null;
        return m.Count == 1 ? m.Pop() : null;
    }

    private static bool Reduce(Stack<double> m, Stack<char> s)
    {
        if (m.Count < 2) return false;
        double b = m.Pop(), a = m.Pop();
        m.Push(Operat(a, b, s.Pop()));
        return true;
    }

    private static double? Parse(string number) =>
        double.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) ? value : null;

    private static double RoundTrip(double value) =>
        double.Parse(value.ToString(Digits, CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture);

    private static double Whole(double value) =>
        long.TryParse(value.ToString(Digits, CultureInfo.InvariantCulture), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long whole) ? whole : 0;
}
