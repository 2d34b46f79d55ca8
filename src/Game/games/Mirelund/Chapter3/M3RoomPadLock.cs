using Engine;

namespace Mirelund;

/// <summary>
/// A 4 × 4 pad of coloured dice seen one row at a time: a tap on a die turns its column up by
/// one row (the top die to the bottom), the Turn button (<see cref="BtnTurn"/>) shows the next
/// row; both slide the dice up 100 over 0.5 s and land 0.6 s after the tap, ignoring taps and
/// resets meanwhile. Solved when every row holds the four colours once each. The start is the
/// answer turned by 10 to 19 random column turns, drawn once and kept under the flag + "m_MyKey".
/// </summary>
public class M3RoomPadLock : LockBase
{
    public const float SlideSeconds = 0.5f, LandSeconds = 0.6f, Rise = 100f;

    /// <summary>The answer the start is scrambled from, rows top to bottom.</summary>
    public static readonly int[] Answer = [1, 3, 0, 2, 3, 2, 0, 1, 3, 1, 2, 0, 0, 2, 1, 3];

    /// <summary>0 to 3: the shown row; 4 to 7: the row below it, which slides in.</summary>
    public Image?[] m_DiceImage = [];

    /// <summary>The colour of each value.</summary>
    public Color[] m_DiceColor = [];

    /// <summary>The pad's width and height.</summary>
    public int m_Row = 4;

    /// <summary>The shown row.</summary>
    [NonSerialized] public int m_ChooseIndex;

    [NonSerialized] public Vector2[] m_InitSpritePos = [];

    /// <summary>A slide is running.</summary>
    [NonSerialized] public bool m_IsMove;

    /// <summary>The saved start pad, or a new one drawn and saved; the dice's start places kept; the shown row drawn.</summary>
    public override void RandomInit()
    {
        m_Key = [.. Answer];
        m_MyKey = Stored(MyKeySuffix, m_Key.Length, RandomMyKey);
        m_InitKey = [.. m_MyKey];
        m_InitSpritePos = [.. m_DiceImage.Select(d => d == null ? Vector2.Zero : d.Transform.AnchoredPosition)];
        InitSprite();
    }

    /// <summary>The answer turned by 10 to 19 random column turns, drawn again while it equals the answer.</summary>
    public new int[] RandomMyKey()
    {
        do
        {
            m_MyKey = [.. m_Key];
            int turns = RandomSource.Shared.Range(10, 20);
            for (int i = 0; i < turns; i++) SetMyKey(RandomSource.Shared.Range(0, m_Row));
        }
        while (GridMath.Matches(m_MyKey, m_Key));
        return m_MyKey;
    }

    /// <summary>Column <paramref name="column"/> up by one row, the top value to the bottom.</summary>
    public void SetMyKey(int column) => LineTurn.Backward(m_MyKey, LineTurn.Line(column, m_Row, m_Row));

    // The row below the shown one, row 0 under the last.
    private int Next => (m_ChooseIndex + 1) % m_Row;

    /// <summary>The shown row and the one below drawn, every die back on its start place, its slide stopped.</summary>
    public void InitSprite()
    {
        for (int i = 0; i < m_DiceImage.Length; i++)
        {
            var die = m_DiceImage[i];
            if (die == null) continue;
            int row = i < m_Row ? m_ChooseIndex : Next;
            Paint(die, row * m_Row + i % m_Row);
            die.Transform.KillTweens(complete: false);
            if (i < m_InitSpritePos.Length) die.Transform.AnchoredPosition = m_InitSpritePos[i];
        }
        EngineLog.Info("InitSprite " + string.Join(',', m_MyKey));
    }

    private void Paint(Image? die, int cell)
    {
        if (die != null && cell >= 0 && cell < m_MyKey.Length && m_MyKey[cell] >= 0 && m_MyKey[cell] < m_DiceColor.Length)
            die.Color = m_DiceColor[m_MyKey[cell]];
    }

    public override void Btn_TriggerClick(int index)
    {
        if (m_IsMove) return;
        base.Btn_TriggerClick(index);
        MoveIndex(index);
    }

    /// <summary>Column <paramref name="column"/>'s die slides up with the one coming up below it; 0.6 s later the turn lands and is tested.</summary>
    public void MoveIndex(int column)
    {
        if (column < 0 || column >= m_Row) return;
        m_IsMove = true;
        Paint(SwapChoice.At(m_DiceImage, m_Row + column), Next * m_Row + column);
        Slide(column, m_Row + column);
        DelayStart(LandSeconds, () =>
        {
            // A skip during the slide laid the answer out: the turn does not land on it.
            if (IsSolving || m_LockOpend)
            {
                m_IsMove = false;
                return;
            }
            SetMyKey(column);
            InitSprite();
            m_IsMove = false;
            LockComplete();
        });
    }

    /// <summary>The next row slides in; 0.6 s later it is the shown row. No test.</summary>
    [Bindable]
    public void BtnTurn()
    {
        if (m_IsMove) return;
        if (m_TriggersSound.Length > 0) PlayEffect(m_TriggersSound);
        m_IsMove = true;
        for (int i = 0; i < m_Row; i++) Paint(SwapChoice.At(m_DiceImage, m_Row + i), Next * m_Row + i);
        Slide([.. Enumerable.Range(0, m_DiceImage.Length)]);
        DelayStart(LandSeconds, () =>
        {
            m_ChooseIndex = Next;
            InitSprite();
            m_IsMove = false;
        });
    }

    private void Slide(params int[] dice)
    {
        foreach (int i in dice)
        {
            var die = SwapChoice.At(m_DiceImage, i);
            if (die != null && i < m_InitSpritePos.Length) die.Transform.AnchorMoveYTo(m_InitSpritePos[i].y + Rise, SlideSeconds);
        }
    }

    /// <summary>Every row holds each of the four colours once: the success path.</summary>
    public void LockComplete()
    {
        for (int row = 0; row < m_Row; row++)
        {
            var seen = new bool[m_Row];
            for (int c = 0; c < m_Row; c++)
            {
                int cell = row * m_Row + c;
                int value = cell < m_MyKey.Length ? m_MyKey[cell] : -1;
                if (value < 0 || value >= m_Row || seen[value]) return;
                seen[value] = true;
            }
        }
        LockOpen();
    }

    /// <summary>A skip shows the answer first; then the base's success path.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
        {
            m_MyKey = [.. m_Key];
            InitSprite();
        }
        base.LockOpen();
    }

    /// <summary>Ignored during a slide; else row 0 of the start pad.</summary>
    public override void LockReset()
    {
        if (m_IsMove) return;
        base.LockReset();
        m_ChooseIndex = 0;
        m_MyKey = [.. m_InitKey];
        InitSprite();
        m_IsMove = false;
    }
}
