using Engine;

namespace Veskaro;

/// <summary>
/// The jewels maze (see <see cref="JewelsMazeManager"/>): a head beside the board walks the path
/// <see cref="m_key"/> one cell for each removed jewel that lies on the next path cell, 0.6 s a
/// step; on the last cell it goes to the goal marker and the puzzle opens. The skip sends it there
/// at once; the reset sends it home and builds a new board. Only the solved flag is saved.
/// </summary>
public class JewelsMazeLock : LockBase
{
    /// <summary>A head step's pause and move, and the head's walk to the goal or home.</summary>
    public const float StepPause = 0.1f, StepSeconds = 0.5f, WalkSeconds = 0.5f;

    public Image? m_headImage;

    /// <summary>The path: cell indices in walking order.</summary>
    public int[] m_key = [];

    /// <summary>Markers; [1] is the goal the head goes to when the puzzle is solved.</summary>
    public Image?[] m_headBgColorImage = [];

    /// <summary>Over the board: while it takes taps, the board takes none.</summary>
    public Image? m_shieldImage;

    /// <summary>The head's pending steps: made paused, kept after it ends.</summary>
    [NonSerialized] public Sequence? handSeq;

    [NonSerialized] public Vector2 m_handInitPoint;

    /// <summary>Made at initialisation; nothing reads it.</summary>
    [NonSerialized] public List<int>? m_headMoveList;

    /// <summary>Position in <see cref="m_key"/> of the head's cell; -1 = beside the board.</summary>
    public int m_keyIndex
    {
        get
        {
            var board = Board;
            return board != null ? board.Board.KeyIndex : -1;
        }
        set
        {
            var board = Board;
            if (board != null) board.Board.KeyIndex = value;
        }
    }

    private static JewelsMazeManager? Board => JewelsMazeManager.Find();

    public override void CloseInit()
    {
        base.CloseInit();
        m_headMoveList = [];
        if (m_headImage != null) m_handInitPoint = m_headImage.Transform.AnchoredPosition;
        handSeq = NewSequence();
    }

    /// <summary>The solved look, with the head on the goal marker.</summary>
    public override void OpenInit()
    {
        base.OpenInit();
        var goal = Goal();
        if (m_headImage != null && goal != null) m_headImage.Transform.AnchoredPosition = goal.Transform.AnchoredPosition;
    }

    /// <summary>The path cell after the head's, -1 when the head stands on the last one.</summary>
    public int GetCurrKey() => m_keyIndex + 1 < m_key.Length ? m_key[m_keyIndex + 1] : -1;

    /// <summary>The head's cell, -1 when it is beside the board.</summary>
    public int GetKeyIndexForKey() => m_keyIndex >= 0 && m_keyIndex < m_key.Length ? m_key[m_keyIndex] : -1;

    public int GetKeyIndex() => m_keyIndex;

    public void AddCurrKey() => m_keyIndex++;

    /// <summary>A pause and a move onto the cell, appended to the head's steps.</summary>
    public void HeadMove(int index)
    {
        if (handSeq == null || m_headImage == null || Board == null) return;
        handSeq.Wait(StepPause).Then(m_headImage.Transform.AnchorMoveTo(Board.GetMapJewelPosition(index), StepSeconds));
    }

    /// <summary>
    /// The head walks the listed cells (emptied as they are queued); then a fresh paused sequence,
    /// the opening when it stands on the last path cell, and <paramref name="end"/> whatever happens.
    /// </summary>
    public void RemoveJewel(List<int> cells, Action end)
    {
        handSeq ??= NewSequence();
        foreach (int index in cells.ToArray())
        {
            HeadMove(index);
            cells.Remove(index);
        }
        var walk = handSeq;
        walk.WhenDone(() =>
        {
            handSeq = NewSequence();
            if (m_keyIndex >= m_key.Length - 1)
            {
                Kill(ref handSeq);
                LockOpen();
            }
            end();
        });
        walk.Play();
    }

    /// <summary>The head to the goal marker in 0.5 s, then the contract's opening (also the skip's).</summary>
    [Bindable]
    public override void LockOpen()
    {
        Kill(ref handSeq);
        var goal = Goal();
        if (m_headImage == null || goal == null)
        {
            base.LockOpen();
            return;
        }
        m_headImage.Transform.AnchorMoveTo(goal.Transform.AnchoredPosition, WalkSeconds).WhenDone(() => base.LockOpen());
    }

    /// <summary>The head's steps dropped, the head home in 0.5 s, a new board.</summary>
    [Bindable]
    public override void LockReset()
    {
        Kill(ref handSeq);
        handSeq = NewSequence();
        m_keyIndex = -1;
        if (m_headImage != null)
        {
            m_headImage.Transform.KillTweens(complete: false);
            m_headImage.Transform.AnchorMoveTo(m_handInitPoint, WalkSeconds);
        }
        var board = Board;
        if (board == null) return;
        board.SetNoMove(-1);
        board.Restart();
    }

    private Image? Goal() => m_headBgColorImage.Length > 1 ? m_headBgColorImage[1] : null;

    private static Sequence NewSequence() => new Sequence().Paused().KeepAfterEnd();

    private static void Kill(ref Sequence? sequence)
    {
        if (sequence != null && sequence.IsAlive) sequence.Kill();
        sequence = null;
    }
}
