using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// Peg solitaire on the 7 × 7 cross (<see cref="PegBoard"/>): tap a peg to choose it (it grows
/// over 0.3 s), then one of its landing holes: it jumps there over 1 s and the jumped peg rises,
/// grows and fades over 1 s. Taps are ignored while either runs. Solved with two pegs or fewer.
/// One of three layouts is drawn the first time and saved under the flag + "m_RandomIndex". A
/// skip leaves only the first peg of the layout in force, which a later reset shows.
/// </summary>
public class M2PegSolitaireLock : LockBase
{
    public const string RandomIndexSuffix = "m_RandomIndex";
    public const float ChooseSeconds = 0.3f, JumpSeconds = 1f, RemoveSeconds = 1f, ChosenScale = 1.5f, RemovedScale = 2f, RemovedRise = 200f;

    /// <summary>The peg image of every hole, in hole order.</summary>
    public Image?[] m_PieceImage = [];

    public int ROW = PegBoard.Row;

    public int[] m_MyKey1 = [.. PegBoard.Layouts[0]];
    public int[] m_MyKey2 = [.. PegBoard.Layouts[1]];
    public int[] m_MyKey3 = [.. PegBoard.Layouts[2]];

    /// <summary>The drawn layout 0, 1 or 2.</summary>
    [NonSerialized] public int m_RandomIndex;

    /// <summary>The chosen peg's hole; -1 none.</summary>
    [NonSerialized] public int m_ChooseIndex = -1;

    /// <summary>The chosen peg's landing holes up, down, left, right; -1 where none.</summary>
    [NonSerialized] public int[] m_MoveIndex = [-1, -1, -1, -1];

    /// <summary>A choice or a jump is running.</summary>
    [NonSerialized] public bool m_IsMove;

    /// <summary>The base's keys, then the saved (or newly drawn) layout and the pegs shown.</summary>
    public override void RandomInit()
    {
        base.RandomInit();
        string key = m_OpreationName + RandomIndexSuffix;
        m_RandomIndex = DataMgr.GetInt(key, -1);
        if (m_RandomIndex == -1)
        {
            m_RandomIndex = RandomSource.Shared.Range(0, 3);
            DataMgr.SaveInt(key, m_RandomIndex);
        }
        EngineLog.Info(RandomIndexSuffix + m_RandomIndex.ToString(CultureInfo.InvariantCulture));
        m_MyKey = m_RandomIndex switch { 0 => [.. m_MyKey1], 1 => [.. m_MyKey2], _ => [.. m_MyKey3] };
        m_InitKey = [.. m_MyKey];
        InitPiece();
    }

    /// <summary>The board from the start layout; every peg image at rest on its hole, shown where a peg stands.</summary>
    public void InitPiece()
    {
        for (int i = 0; i < m_InitKey.Length; i++)
        {
            if (i < m_MyKey.Length) m_MyKey[i] = m_InitKey[i];
            var peg = SwapChoice.At(m_PieceImage, i);
            if (peg == null) continue;
            peg.Transform.CompleteTweens(withCallbacks: false);
            peg.CompleteTweens(withCallbacks: false);
            peg.Transform.LocalScale = Vector3.One;
            var hole = SwapChoice.At(m_Triggers, i);
            if (hole != null) peg.Transform.AnchoredPosition = hole.Transform.AnchoredPosition;
            UiFade.Set(peg, m_InitKey[i] >= PegBoard.Peg ? 1f : 0f);
        }
    }

    /// <summary>Has no effect.</summary>
    public void SetChooseIndex(int chooseIndex) { }

    /// <summary>The landing holes of a peg on <paramref name="index"/>.</summary>
    public int[] MoveIndex(int index) => PegBoard.MoveIndex(m_MyKey, index);

    /// <summary>The hole jumped over when landing on <paramref name="index"/> in <paramref name="direction"/>.</summary>
    public int GetNextIndex(int index, int direction) => PegBoard.GetNextIndex(index, direction);

    /// <summary>A tap on a hole; neither counted nor sounded.</summary>
    public override void Btn_TriggerClick(int index)
    {
        if (m_IsMove || index < 0 || index >= m_MyKey.Length) return;
        m_IsMove = true;
        if (m_ChooseIndex < 0)
        {
            if (m_MyKey[index] >= PegBoard.Peg) ChoosePeg(index);
            else m_IsMove = false;
            return;
        }
        if (index == m_ChooseIndex)
        {
            Scale(m_ChooseIndex, 1f)?.WhenDone(() =>
            {
                m_ChooseIndex = -1;
                m_IsMove = false;
            });
            return;
        }
        int direction = Array.IndexOf(m_MoveIndex, index);
        if (direction >= 0) JumpTo(index, direction);
        else if (m_MyKey[index] >= PegBoard.Peg)
        {
            Scale(m_ChooseIndex, 1f);
            ChoosePeg(index);
        }
        else m_IsMove = false;
    }

    /// <summary>Chooses the peg on <paramref name="index"/>: it grows, and its landing holes are worked out when it has.</summary>
    public void ChoosePeg(int index)
    {
        m_ChooseIndex = index;
        void Chosen()
        {
            m_MoveIndex = MoveIndex(index);
            for (int d = 0; d < m_MoveIndex.Length; d++)
                EngineLog.Info(PegBoard.DirectionNames[d] + "==" + m_MoveIndex[d].ToString(CultureInfo.InvariantCulture));
            m_IsMove = false;
        }
        if (Scale(index, ChosenScale) is { } grow) grow.WhenDone(Chosen);
        else Chosen();
    }

    private Tween? Scale(int hole, float scale)
    {
        var peg = SwapChoice.At(m_PieceImage, hole);
        return peg == null ? null : peg.Transform.ScaleTo(scale, ChooseSeconds);
    }

    // The chosen peg flies to the landing hole; then the jumped peg rises, grows and fades, and the board changes.
    private void JumpTo(int to, int direction)
    {
        int from = m_ChooseIndex;
        var peg = SwapChoice.At(m_PieceImage, from);
        var landing = SwapChoice.At(m_PieceImage, to);
        if (peg == null || landing == null)
        {
            Jumped(from, to, direction);
            return;
        }
        peg.Transform.SetAsLastSibling();
        peg.Transform.AnchorMoveTo(landing.Transform.AnchoredPosition, JumpSeconds).WhenDone(() =>
        {
            int over = GetNextIndex(to, direction);
            var hole = SwapChoice.At(m_Triggers, from);
            if (hole != null) peg.Transform.AnchoredPosition = hole.Transform.AnchoredPosition;
            UiFade.Set(peg, 0f);
            peg.Transform.LocalScale = Vector3.One;
            UiFade.Set(landing, 1f);
            landing.Transform.LocalScale = Vector3.One;
            var jumped = SwapChoice.At(m_PieceImage, over);
            if (jumped == null)
            {
                Jumped(from, to, direction);
                return;
            }
            jumped.Transform.SetAsLastSibling();
            jumped.Transform.AnchorMoveYTo(jumped.Transform.AnchoredPosition.y + RemovedRise, RemoveSeconds);
            jumped.Transform.ScaleTo(RemovedScale, RemoveSeconds);
            jumped.FadeTo(0f, RemoveSeconds).WhenDone(() => Jumped(from, to, direction));
        });
    }

    // The jump's end: the board changes, the jumped peg back on its hole (transparent), no choice, the win test.
    private void Jumped(int from, int to, int direction)
    {
        m_IsMove = false;
        int over = PegBoard.Jump(m_MyKey, from, to, direction);
        var jumped = SwapChoice.At(m_PieceImage, over);
        if (jumped != null)
        {
            jumped.Transform.CompleteTweens(withCallbacks: false);
            var hole = SwapChoice.At(m_Triggers, over);
            if (hole != null) jumped.Transform.AnchoredPosition = hole.Transform.AnchoredPosition;
            jumped.Transform.LocalScale = Vector3.One;
        }
        m_ChooseIndex = -1;
        IsLockOpen();
    }

    /// <summary>Opens when two pegs or fewer are left.</summary>
    public void IsLockOpen()
    {
        if (PegBoard.Pegs(m_MyKey) <= 2) LockOpen();
    }

    /// <summary>A skip keeps only the first peg of the layout in force and shows it, then the base's success path.</summary>
    public override void LockOpen()
    {
        if (m_IsSkip && MayOpen())
        {
            PegBoard.KeepFirstPeg(m_InitKey);
            InitPiece();
        }
        base.LockOpen();
    }

    public override void LockReset()
    {
        base.LockReset();
        m_ChooseIndex = -1;
        InitPiece();
        m_IsMove = false;
    }
}
