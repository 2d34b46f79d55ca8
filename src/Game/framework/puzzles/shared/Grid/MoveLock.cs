using Engine;

/// <summary>
/// The move puzzle (<c>LockMoveBase</c>): trigger i steps piece i one notch of
/// <see cref="m_Distance"/> further from its rest place, back to rest after the last of
/// <see cref="m_MaxKey"/> notches; the lock opens when every piece stands on its target notch.
/// Most copies start every piece at rest; Veskaro's starts on the template's notches (moved
/// there at set-up with <see cref="isMoveInit"/>), glides to the targets on the solve and resets.
/// </summary>
[Serializable]
public class MoveLock : LockPuzzle
{
    public const float SlideSeconds = 0.1f;

    /// <summary>The pieces; entry i is moved by trigger i.</summary>
    public Transform?[] m_MoveTrans = [];

    /// <summary>N, the notches per piece; at least 1.</summary>
    public int m_MaxKey = 1;

    /// <summary>The target notch of every piece.</summary>
    public int[] m_Key = [];

    /// <summary>The offset of one notch, the same for every piece.</summary>
    public Vector2 m_Distance;

    /// <summary>Every piece's rest place, taken from its anchored position at set-up.</summary>
    public Vector2[] m_RegionPos = [];

    /// <summary>The current notch of every piece; the template gives the start (Veskaro's).</summary>
    public int[] m_MyKey = [];

    public int[] m_initKey = [];

    /// <summary>Brasko's open button puts an unsolved puzzle back to rest.</summary>
    public bool isInit;

    /// <summary>Veskaro's set-up moves each piece from rest to its starting notch.</summary>
    public bool isMoveInit;

    /// <summary>The unsolved look: the start (zeros unless the copy keeps the template's) and the rest places.</summary>
    public override void BeforeWiring(MiddleLock puzzle)
    {
        bool keeps = puzzle.Copy.Grid.StepsKeepStart;
        if (keeps) m_initKey = [.. m_MyKey];
        else m_MyKey = new int[m_Key.Length];
        m_RegionPos = new Vector2[puzzle.m_Triggers.Length];
        for (int i = 0; i < m_RegionPos.Length; i++)
        {
            var piece = Piece(i);
            if (piece == null) continue;
            m_RegionPos[i] = piece.AnchoredPosition;
            if (keeps && isMoveInit && i < m_MyKey.Length) piece.AnchoredPosition = GridMath.Notch(m_RegionPos[i], m_Distance, m_MyKey[i]);
        }
    }

    /// <summary>The solved look's part, ahead of the common one: each piece moved by its target notch from its template place, its trigger dead.</summary>
    public override void BeforeSolvedLook(MiddleLock puzzle)
    {
        for (int i = 0; i < puzzle.m_Triggers.Length; i++)
        {
            var trigger = puzzle.m_Triggers[i];
            if (trigger != null) trigger.RaycastTarget = false;
            var piece = Piece(i);
            if (piece != null && i < m_Key.Length) piece.AnchoredPosition = GridMath.Notch(piece.AnchoredPosition, m_Distance, m_Key[i]);
        }
    }

    /// <summary>Veskaro's solve first glides every piece to its target notch.</summary>
    public override void BeforeSolve(MiddleLock puzzle)
    {
        if (!puzzle.Copy.Grid.StepsKeepStart) return;
        for (int i = 0; i < m_Key.Length; i++) Slide(i, m_Key[i]);
    }

    /// <summary>A press: the sound, piece <paramref name="index"/> one notch on (back to rest after the last), then the test.</summary>
    public override void Tap(MiddleLock puzzle, int index)
    {
        puzzle.Play(LockTap.Move);
        if (!puzzle.Within(index, m_MyKey.Length, "m_MyKey")) return;
        m_MyKey[index] = GridMath.Next(m_MyKey[index], m_MaxKey);
        Slide(index, m_MyKey[index]);
        if (GridMath.Matches(m_MyKey, m_Key)) puzzle.Host.LockOpen();
    }

    /// <summary>Veskaro's reset: every piece on its starting notch at once.</summary>
    public override void Reset(MiddleLock puzzle)
    {
        if (!puzzle.Copy.Grid.StepsKeepStart) return;
        for (int i = 0; i < m_initKey.Length && i < m_MyKey.Length; i++)
        {
            m_MyKey[i] = m_initKey[i];
            var piece = Piece(i);
            if (piece != null && i < m_RegionPos.Length) piece.AnchoredPosition = GridMath.Notch(m_RegionPos[i], m_Distance, m_MyKey[i]);
        }
    }

    /// <summary>Brasko's open button with <see cref="isInit"/>: an unsolved puzzle back to rest.</summary>
    public void RestartOnOpen(MiddleLock puzzle)
    {
        if (!puzzle.Copy.Grid.MoveRestartsOnOpen || !isInit || puzzle.Copy.IsDone(puzzle.m_OpreationName)) return;
        for (int i = 0; i < m_MyKey.Length; i++)
        {
            m_MyKey[i] = 0;
            var piece = Piece(i);
            if (piece != null && i < m_RegionPos.Length) piece.AnchoredPosition = m_RegionPos[i];
        }
    }

    /// <summary>A 0.1 s linear glide of piece i to notch <paramref name="notch"/>; a glide still running is not stopped, so the later one decides.</summary>
    private void Slide(int index, int notch)
    {
        var piece = Piece(index);
        if (piece == null || index >= m_RegionPos.Length) return;
        piece.AnchorMoveTo(GridMath.Notch(m_RegionPos[index], m_Distance, notch), SlideSeconds).Eased(Ease.Linear);
    }

    private Transform? Piece(int index) => index >= 0 && index < m_MoveTrans.Length ? m_MoveTrans[index] : null;
}
