using System.Globalization;
using Engine;

/// <summary>
/// The dial locks' puzzle (<c>LockRotateTriggerBase</c>; <see cref="FinishingDials"/> for
/// <c>LockRotateNewBase</c>): a row of dials, trigger i turning dial i a step on, the lock opening
/// when every dial stands at its key. A step is <see cref="m_Power"/> = −360 / <see cref="m_MaxKey"/>
/// degrees in whole degrees (−51 for 7, so seven steps fall 3° short of a turn; 0 when there are no
/// positions, whose taps are logged and ignored), position p drawn as p steps about the screen axis.
/// A tap turns its dial over 0.1 s on top of any turn still running, so fast taps add up; the
/// solved look, the solve and the reset set exact angles (a running turn completed first). The
/// unsolved look puts the dials on their start values. Where the copy says so (Ostrevik) a tap
/// logs the dial's new position. Positions live in memory only.
/// </summary>
[Serializable]
public class DialCore : LockPuzzle
{
    /// <summary>Seconds of one step's turn.</summary>
    public const float TurnSeconds = 0.1f;

    /// <summary>The dials, one per trigger.</summary>
    public Transform?[] m_Trans = [];

    /// <summary>Positions per dial.</summary>
    public int m_MaxKey;

    /// <summary>The solution: a position per dial.</summary>
    public int[] m_Key = [];

    /// <summary>The start positions.</summary>
    public int[] m_initKey = [];

    /// <summary>The current positions.</summary>
    public int[] m_MyKey = [];

    /// <summary>Degrees of one step.</summary>
    public int m_Power;

    /// <summary>A tap completes the dial's running turn before it turns it again.</summary>
    protected virtual bool FinishesTurnFirst => false;

    /// <summary>The unsolved look sets the dials to their start values (else they stay as drawn).</summary>
    protected virtual bool SetsStartAtWiring => true;

    /// <summary>−360 / <paramref name="positions"/> in whole degrees; 0 for no positions.</summary>
    public static int Step(int positions) => positions == 0 ? 0 : -360 / positions;

    /// <summary>The solved look's part: each dial turned by its key's angle on top of its drawn rotation.</summary>
    public override void BeforeSolvedLook(MiddleLock puzzle)
    {
        m_Power = Step(m_MaxKey);
        for (int i = 0; i < puzzle.m_Triggers.Length && i < m_Key.Length; i++)
        {
            var dial = Dial(i);
            if (dial != null) dial.Rotate(new Vector3(0f, 0f, m_Key[i] * m_Power));
        }
    }

    /// <summary>The wiring's part: the positions from the start values, the dials on them where the rule says so.</summary>
    public override void BeforeWiring(MiddleLock puzzle)
    {
        m_MyKey = [.. m_initKey];
        m_Power = Step(m_MaxKey);
        if (!SetsStartAtWiring) return;
        for (int i = 0; i < m_Trans.Length && i < m_initKey.Length; i++) SetAt(i, m_initKey[i]);
    }

    /// <summary>Every position back to its start value, its dial set there at once.</summary>
    public override void Reset(MiddleLock puzzle)
    {
        int count = FinishesTurnFirst ? m_initKey.Length : Math.Min(m_Trans.Length, m_initKey.Length);
        for (int i = 0; i < count; i++)
        {
            if (i < m_MyKey.Length) m_MyKey[i] = m_initKey[i];
            SetAt(i, m_initKey[i]);
        }
    }

    /// <summary>A solve sets every dial on its key.</summary>
    public override void BeforeSolve(MiddleLock puzzle)
    {
        for (int i = 0; i < m_Key.Length; i++) SetAt(i, m_Key[i]);
    }

    /// <summary>A tap: the sound, the position on, the dial turned a step, then the test. Without positions, or past the dials, it is logged and ignored.</summary>
    public override void Tap(MiddleLock puzzle, int index)
    {
        if (!DigitWheels.HasPositions(m_MaxKey, "a dial")) return;
        puzzle.Play(LockTap.Dial);
        if (!puzzle.Within(index, m_MyKey.Length, "m_MyKey")) return;
        m_MyKey[index] = (m_MyKey[index] + 1) % m_MaxKey;
        var dial = Dial(index);
        if (dial != null)
        {
            if (FinishesTurnFirst) dial.CompleteTweens(withCallbacks: true);
            dial.RotateBy(new Vector3(0f, 0f, m_Power), TurnSeconds).Blended();
        }
        if (puzzle.Copy.LogsValues)
            EngineLog.Info("Dial " + index.ToString(CultureInfo.InvariantCulture) + " at " + m_MyKey[index].ToString(CultureInfo.InvariantCulture));
        if (DigitWheels.Matches(m_MyKey, m_Key)) puzzle.Host.LockOpen();
    }

    private Transform? Dial(int index) => index >= 0 && index < m_Trans.Length ? m_Trans[index] : null;

    /// <summary>Dial <paramref name="index"/> drawn at <paramref name="position"/> at once, its running turn completed first.</summary>
    private void SetAt(int index, int position)
    {
        var dial = Dial(index);
        if (dial == null) return;
        dial.CompleteTweens(withCallbacks: true);
        dial.LocalRotationZ = position * m_Power;
    }
}
