using Engine;

namespace Mirelund;

/// <summary>
/// Nine coloured gems on the slots of four overlapping circles of four: trigger c turns circle c
/// one slot forward over 0.5 s, carrying its gems and their colours; taps during a turn do
/// nothing. The rows of <see cref="m_RotateArrays"/> name the gem on each slot of a circle and
/// follow every turn, shared slots included. Solved when every slot holds the answer's colour.
/// </summary>
public class M2ElectricBoxLock : LockBase
{
    public const float TurnSeconds = 0.5f;
    public const string TurnSound = "Puzzlewood";

    /// <summary>The gems; gem i starts on slot i.</summary>
    public Transform?[] m_Gem = [];

    /// <summary>One picture per colour value.</summary>
    public Sprite?[] m_GridSprite = [];

    /// <summary>Per circle, the gem on each of its four slots in turning order.</summary>
    public CustomArrays[] m_RotateArrays = [];

    /// <summary>The rows as set up: each circle's slots.</summary>
    [NonSerialized] public int[][] m_InitRotateArrays = [];

    [NonSerialized] public Transform?[] m_GemStart = [];

    /// <summary>The gems' anchored start positions.</summary>
    [NonSerialized] public Vector2[] m_ballPoint = [];

    /// <summary>A turn is running.</summary>
    [NonSerialized] public bool isMove;

    // Counts turns, so a turn's end runs once although several of its moves finish.
    [NonSerialized] private int _turn;

    public override void RandomInit()
    {
        base.RandomInit();
        InitKey();
    }

    /// <summary>The circles' slots and the gems' start places kept, each gem in its start colour, then everything at the start.</summary>
    public void InitKey()
    {
        m_InitRotateArrays = [.. m_RotateArrays.Select(row => row == null ? [] : (int[])[.. row.Array])];
        m_GemStart = [.. m_Gem];
        m_ballPoint = [.. m_Gem.Select(g => g == null ? Vector2.Zero : g.AnchoredPosition)];
        for (int i = 0; i < m_Gem.Length && i < m_MyKey.Length; i++)
        {
            var image = m_Gem[i] == null ? null : m_Gem[i]!.GameObject.GetComponent<Image>();
            int value = m_MyKey[i];
            if (image != null && value >= 0 && value < m_GridSprite.Length) image.Sprite = m_GridSprite[value];
        }
        RestKey();
    }

    /// <summary>No turn; the rows, the gems' places and the colours back to the start. The gems keep their pictures.</summary>
    public void RestKey()
    {
        // A running turn finishes first, its end included.
        foreach (var gem in m_Gem)
            if (gem != null) gem.CompleteTweens(withCallbacks: true);
        isMove = false;
        for (int c = 0; c < m_RotateArrays.Length && c < m_InitRotateArrays.Length; c++)
            if (m_RotateArrays[c] != null) m_RotateArrays[c].Array = [.. m_InitRotateArrays[c]];
        for (int i = 0; i < m_Gem.Length; i++)
        {
            var gem = m_Gem[i];
            if (gem != null && i < m_ballPoint.Length)
            {
                gem.AnchoredPosition = m_ballPoint[i];
                gem.LocalRotationZ = 0f;
            }
            if (i < m_MyKey.Length && i < m_InitKey.Length) m_MyKey[i] = m_InitKey[i];
        }
    }

    public override void Btn_TriggerClick(int index)
    {
        if (index >= 0 && index < m_RotateArrays.Length && m_RotateArrays[index] != null) RotateCircle(m_RotateArrays[index].Array, index);
    }

    /// <summary>Circle <paramref name="circle"/> one slot forward: its gems, its colours, its row and the shared slots of the other rows.</summary>
    public void RotateCircle(int[] row, int circle)
    {
        if (isMove || circle >= m_InitRotateArrays.Length || row.Length < 4) return;
        PlayEffectAgain(TurnSound);
        isMove = true;
        RightRotate(row, circle);
    }

    /// <summary>The turn itself (<see cref="RotateCircle"/> after its checks).</summary>
    public void RightRotate(int[] r, int circle)
    {
        int turn = ++_turn;
        var targets = new Vector2[4];
        for (int k = 0; k < 4; k++) targets[k] = Place(r[(k + 1) % 4]);
        Tween? last = null;
        for (int k = 0; k < 4; k++)
        {
            var gem = SwapChoice.At(m_Gem, r[k]);
            if (gem != null) last = gem.AnchorMoveTo(targets[k], TurnSeconds);
        }
        LineTurn.Forward(m_MyKey, m_InitRotateArrays[circle]);
        LineTurn.Forward(r);
        switch (circle)
        {
            case 0:
                SetRotateArrays(1, 3, r[2]); SetRotateArrays(1, 0, r[1]);
                SetRotateArrays(2, 0, r[3]); SetRotateArrays(2, 1, r[2]);
                SetRotateArrays(3, 0, r[2]);
                break;
            case 1:
                SetRotateArrays(0, 1, r[0]); SetRotateArrays(0, 2, r[3]);
                SetRotateArrays(2, 1, r[3]); SetRotateArrays(3, 0, r[3]);
                SetRotateArrays(3, 1, r[2]);
                break;
            case 2:
                SetRotateArrays(0, 2, r[1]); SetRotateArrays(0, 3, r[0]);
                SetRotateArrays(1, 3, r[1]); SetRotateArrays(3, 0, r[1]);
                SetRotateArrays(3, 3, r[2]);
                break;
            case 3:
                SetRotateArrays(1, 2, r[1]); SetRotateArrays(1, 3, r[0]);
                SetRotateArrays(0, 2, r[0]); SetRotateArrays(2, 1, r[0]);
                SetRotateArrays(2, 2, r[3]);
                break;
        }
        void End()
        {
            if (turn != _turn || !isMove) return;
            isMove = false;
            EquestKey();
        }
        if (last == null) End();
        else last.WhenDone(End);
    }

    private Vector2 Place(int gem)
    {
        var g = SwapChoice.At(m_Gem, gem);
        return g == null ? Vector2.Zero : g.AnchoredPosition;
    }

    /// <summary>Entry <paramref name="entry"/> of circle <paramref name="circle"/>'s row names gem <paramref name="gem"/>.</summary>
    public void SetRotateArrays(int circle, int entry, int gem)
    {
        if (circle < m_RotateArrays.Length && m_RotateArrays[circle] != null && entry < m_RotateArrays[circle].Array.Length) m_RotateArrays[circle].Array[entry] = gem;
    }

    /// <summary>The win test: every slot's colour as the answer's, then the skip flag cleared and the success path.</summary>
    public void EquestKey()
    {
        for (int i = 0; i < m_MyKey.Length; i++)
            if (i >= m_Key.Length || m_MyKey[i] != m_Key[i]) return;
        m_IsSkip = false;
        LockOpen();
    }

    /// <summary>A skip makes the answer the start and resets to it; then the base's success path.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
        {
            for (int i = 0; i < m_Gem.Length && i < m_InitKey.Length && i < m_Key.Length; i++) m_InitKey[i] = m_Key[i];
            LockReset();
        }
        base.LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        RestKey();
    }
}
