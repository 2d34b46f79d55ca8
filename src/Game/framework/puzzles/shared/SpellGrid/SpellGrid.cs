using System.Collections.Immutable;
using System.Globalization;
using Engine;

/// <summary>
/// The stroke rule of the 3 × 3 path grids: cells numbered x − 3y + 5 (row 1 at the top, so
/// 1 2 3 / 4 5 6 / 7 8 9), one letter per step between neighbours (diagonals included) keyed by
/// the product of the two cell numbers, steps and cells free to repeat unless
/// <see cref="m_OnceEach"/>. A stroke is accepted when a code has its non-zero length and holds
/// every letter drawn, in any order. A grid's cells lie <see cref="m_StepX"/> apart across and
/// <see cref="m_StepY"/> apart down.
/// </summary>
[Serializable]
public sealed class SpellGrid
{
    /// <summary>The default grid step in canvas units, on both axes.</summary>
    public const float Step = 100f;

    /// <summary>The step between columns and between rows in canvas units.</summary>
    public float m_StepX = Step, m_StepY = Step;

    /// <summary>A step whose letter is already drawn is refused and the stroke stays on its cell.</summary>
    public bool m_OnceEach;

    /// <summary>Each step and verdict is written to the log.</summary>
    public bool m_Logs = true;

    /// <summary>The two strokes 1-4-7-4-5-8 and 8-5-4-1-4-7.</summary>
    public static readonly ImmutableArray<string> DefaultKeys = ["bjjln", "nlbbj"];

    /// <summary>The letter of each neighbouring pair, keyed by the product of its cell numbers (twenty distinct products).</summary>
    public static Dictionary<int, string> Letters() => new()
    {
        [2] = "a", [4] = "b", [5] = "c", [8] = "d", [10] = "e", [12] = "f", [6] = "g", [15] = "h", [18] = "i", [28] = "j",
        [32] = "k", [20] = "l", [35] = "m", [40] = "n", [45] = "o", [30] = "p", [48] = "q", [54] = "r", [56] = "s", [72] = "t",
    };

    public int m_preX, m_preY, m_prePos;
    public string m_myKey = "";
    public string[] m_Key = [.. DefaultKeys];
    /// <summary>The step letters; the fixed table, not a template value.</summary>
    public Dictionary<int, string> m_Values { get; set; } = Letters();
    public bool m_StartDraw;

    /// <summary>A step the stroke took: the cell reached, its letter and the offset from the last cell in grid units.</summary>
    public readonly record struct Move(int Cell, string Letter, int Dx, int Dy);

    public static int Number(int x, int y) => x - 3 * y + 5;

    /// <summary>Starts a stroke on cell (x, y); answers its number.</summary>
    public int Start(int x, int y)
    {
        (m_preX, m_preY, m_prePos) = (x, y, Number(x, y));
        m_myKey = "";
        m_StartDraw = true;
        return m_prePos;
    }

    /// <summary>The pointer is over cell (x, y): a neighbour of the last cell becomes the next step; anything else is ignored.</summary>
    public Move? Reach(int x, int y)
    {
        if (!m_StartDraw) return null;
        int dx = x - m_preX, dy = y - m_preY;
        if (Math.Abs(dx) > 1 || Math.Abs(dy) > 1 || (dx == 0 && dy == 0)) return null;
        int n = Number(x, y), key = n * m_prePos;
        if (m_Logs) EngineLog.Info("key =" + Text(key) + "m_prePos =" + Text(m_prePos));
        if (!m_Values.TryGetValue(key, out var letter)) return null;
        if (m_OnceEach && m_myKey.Contains(letter, StringComparison.Ordinal)) return null;
        (m_preX, m_preY, m_prePos) = (x, y, n);
        m_myKey += letter;
        if (m_Logs) EngineLog.Info(letter + " " + m_myKey + " (" + Text(x) + ", " + Text(y) + ") " + Text(n) + " d(" + Text(dx) + ", " + Text(dy) + ")");
        return new Move(n, letter, dx, dy);
    }

    /// <summary>Lifts the finger: whether a code accepts the stroke (logged "isfind" + True/False); the stroke is cleared.</summary>
    public bool End() => Finish() >= 0;

    /// <summary>Lifts the finger: the index of the first code that accepts the stroke, −1 for none; the stroke is cleared.</summary>
    public int Finish()
    {
        int found = Find(m_myKey, m_Key);
        if (m_Logs) EngineLog.Info("isfind" + (found >= 0 ? "True" : "False"));
        m_myKey = "";
        m_StartDraw = false;
        return found;
    }

    /// <summary>Same non-zero length as a code, and every drawn letter somewhere in it: membership, not order.</summary>
    public static bool Accepts(string drawn, IEnumerable<string> keys) => Find(drawn, [.. keys]) >= 0;

    /// <summary>The first code, in order, that accepts <paramref name="drawn"/>; −1 for none.</summary>
    public static int Find(string drawn, IReadOnlyList<string> keys)
    {
        if (drawn.Length == 0) return -1;
        for (int i = 0; i < keys.Count; i++)
            if (keys[i].Length == drawn.Length && drawn.All(keys[i].Contains)) return i;
        return -1;
    }

    private static string Text(int v) => v.ToString(CultureInfo.InvariantCulture);
}
