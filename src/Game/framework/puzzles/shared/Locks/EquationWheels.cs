using System.Globalization;
using Engine;

/// <summary>
/// The equation lock's puzzle (<c>LockTextSymbolBase</c>): a fixed row of numbers with a symbol
/// wheel between neighbours; a tap turns a wheel to its next symbol, and the first true equation
/// (<see cref="EquationText"/>) opens the lock, whatever the designer's answer <see cref="m_Key"/>
/// says: that only draws the solved look. Where the copy says so (Ostrevik), each test logs the
/// value of each side, left first. The wheels live in memory; only the lock's flag is saved.
/// </summary>
[Serializable]
public class EquationWheels : LockPuzzle
{
    /// <summary>The wheels, one label per symbol position.</summary>
    public Text?[] m_Texts = [];

    /// <summary>The symbols; entry 0 stands for none chosen.</summary>
    public string[] m_textSprite = [];

    /// <summary>The designer's answer, a symbol index per wheel: drawn by the solved look, never compared.</summary>
    public int[] m_Key = [];

    /// <summary>Positions a wheel steps through before it wraps.</summary>
    public int m_MaxKey = 10;

    /// <summary>Each wheel's symbol index.</summary>
    public int[] m_MyKey = [];

    /// <summary>The fixed number row.</summary>
    public int[] number = [11, 4, 4, 1, 33, 3];

    /// <summary>The solved look's part: every wheel shows the answer's symbol.</summary>
    public override void BeforeSolvedLook(MiddleLock puzzle) => ShowKey();

    /// <summary>The wiring's part: every wheel shows its own symbol.</summary>
    public override void BeforeWiring(MiddleLock puzzle)
    {
        for (int i = 0; i < m_Texts.Length; i++) Show(i, i < m_MyKey.Length ? m_MyKey[i] : 0);
    }

    /// <summary>Every wheel back on symbol 0.</summary>
    public override void Reset(MiddleLock puzzle)
    {
        for (int i = 0; i < m_Texts.Length; i++)
        {
            if (i < m_MyKey.Length) m_MyKey[i] = 0;
            Show(i, 0);
        }
    }

    /// <summary>A solve shows the answer's symbols, not the player's.</summary>
    public override void BeforeSolve(MiddleLock puzzle) => ShowKey();

    /// <summary>A tap: the sound, wheel <paramref name="index"/> on a symbol, then the test. With no positions, or past the wheels, it is logged and ignored.</summary>
    public override void Tap(MiddleLock puzzle, int index)
    {
        if (!DigitWheels.HasPositions(m_MaxKey, "an equation wheel")) return;
        puzzle.Play(LockTap.Equation);
        if (!puzzle.Within(index, m_MyKey.Length, "m_MyKey")) return;
        m_MyKey[index] = (m_MyKey[index] + 1) % m_MaxKey;
        Show(index, m_MyKey[index]);
        if (JudgeEquality(puzzle.Copy.LogsValues)) puzzle.Host.LockOpen();
    }

    /// <summary>True when every wheel has a symbol and the row reads as a true equation; <paramref name="log"/> writes each side's value.</summary>
    public bool JudgeEquality(bool log = false)
    {
        if (m_MyKey.Any(symbol => symbol == 0)) return false;
        var text = EquationText.Build(number, m_textSprite, m_MyKey);
        if (text is null) return false;
        var sides = EquationText.Sides(text);
        if (sides is not { } values) return false;
        if (log)
        {
            EngineLog.Info("Equation left = " + values.Left.ToString(CultureInfo.InvariantCulture));
            EngineLog.Info("Equation right = " + values.Right.ToString(CultureInfo.InvariantCulture));
        }
        return values.Left == values.Right;
    }

    private void ShowKey()
    {
        for (int i = 0; i < m_Key.Length && i < m_Texts.Length; i++) Show(i, m_Key[i]);
    }

    private void Show(int wheel, int symbol)
    {
        var label = wheel < m_Texts.Length ? m_Texts[wheel] : null;
        if (label != null) label.Content = symbol >= 0 && symbol < m_textSprite.Length ? m_textSprite[symbol] : "";
    }
}
