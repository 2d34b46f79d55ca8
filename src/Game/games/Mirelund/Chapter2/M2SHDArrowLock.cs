using Engine;

namespace Mirelund;

/// <summary>
/// A row of arrows, each straight, tilted <see cref="m_Power"/> degrees one way or the other; a tap
/// turns an arrow to its next position (and its dial a further step). Pairs of arrows leaning
/// towards or away from each other light letters. Five target letters, drawn once and stored under
/// the flag + "m_Key", are listed as hints; a target is found when its letter is lit alone, its hint
/// turning magenta. All five found opens the lock. Found marks last for the opening, and a reset
/// turns nothing back.
/// </summary>
public class M2SHDArrowLock : LockBase
{
    public const float TurnSeconds = 0.1f, LetterFadeSeconds = 0.5f;

    public static readonly Color FoundColor = new(1f, 0f, 1f, 1f);

    /// <summary>The arrows.</summary>
    public Transform?[] m_moveTrans = [];

    /// <summary>Dials; dial i turns with arrow i (may be fewer).</summary>
    public Transform?[] m_MainMoveTrans = [];

    /// <summary>The pairs of arrows (a, b), one row each.</summary>
    public CustomArrays?[] m_LetterIndex = [];

    /// <summary>2n letters: pair k's letter k, then the mirrored letters k + n.</summary>
    public Text?[] m_LetterText = [];

    /// <summary>One hint per target.</summary>
    public Text?[] m_TipsText = [];

    /// <summary>The tilt in degrees.</summary>
    public int m_Power = 30;

    [NonSerialized] public bool[] m_IsComplete = [];

    public override void OpenInit() => base.OpenInit();

    /// <summary>The targets from the store, or drawn and stored; none found; each hint shows its letter.</summary>
    public override void RandomInit()
    {
        m_Power = 30;
        string key = m_OpreationName + KeySuffix;
        var targets = DataMgr.GetArray(key, null);
        if (targets == null)
        {
            targets = RandomKey();
            DataMgr.SaveArray(key, targets);
        }
        m_IsComplete = new bool[targets.Length];
        m_Key = [.. targets];
        for (int i = 0; i < m_Key.Length; i++)
        {
            var hint = LockParts.At(m_TipsText, i);
            var letter = LockParts.At(m_LetterText, m_Key[i]);
            if (hint != null && letter != null) hint.Content = letter.Content;
        }
    }

    /// <summary>Five targets: three letters of the first kind, two of the mirrored kind.</summary>
    public new int[] RandomKey()
    {
        m_RandomKey = ArrowLetters.DrawTargets(m_LetterIndex.Length, RandomSource.Shared);
        return m_RandomKey;
    }

    public override void CloseInit() => base.CloseInit();

    public override void LockOpen() => base.LockOpen();

    public override void Btn_TriggerClick(int index)
    {
        base.Btn_TriggerClick(index);
        if (index < 0 || index >= m_MyKey.Length) return;
        m_MyKey[index] = CycleStep.Next(m_MyKey[index], m_MaxKey);
        var arrow = LockParts.At(m_moveTrans, index);
        if (arrow != null)
        {
            arrow.CompleteTweens(withCallbacks: true);
            arrow.LocalRotateTo(new Vector3(0, 0, Angle(m_MyKey[index])), TurnSeconds).WhenDone(IsLockOpen);
        }
        else IsLockOpen();
        var dial = LockParts.At(m_MainMoveTrans, index);
        if (dial != null)
        {
            dial.CompleteTweens(withCallbacks: true);
            RotateLock.TurnBy(dial, m_Power);
        }
    }

    /// <summary>The angle of a position: +power, -power, else straight.</summary>
    public float Angle(int position) => position switch { 1 => m_Power, 2 => -m_Power, _ => 0 };

    /// <summary>The lit letters in pair order.</summary>
    public int[] m_GetLightIndex() => ArrowLetters.Lit(m_MyKey, Pairs);

    /// <summary>The lit letters shown; a letter lit alone finds its targets; all found opens the lock.</summary>
    public void IsLockOpen()
    {
        var lit = m_GetLightIndex();
        foreach (var letter in m_LetterText) letter.InVisiable();
        foreach (int k in lit) LockParts.At(m_LetterText, k).Show(LetterFadeSeconds);
        if (lit.Length == 1)
            for (int i = 0; i < m_Key.Length && i < m_IsComplete.Length; i++)
            {
                if (m_Key[i] != lit[0]) continue;
                m_IsComplete[i] = true;
                var hint = LockParts.At(m_TipsText, i);
                if (hint != null) hint.Color = FoundColor;
            }
        if (m_IsComplete.Length > 0 && m_IsComplete.All(found => found) && !m_LockOpend && !IsSolving) LockOpen();
    }

    private (int A, int B)[] Pairs => [.. m_LetterIndex.Select(row => row is { Array.Length: >= 2 } ? (row[0], row[1]) : (-1, -1))];
}
