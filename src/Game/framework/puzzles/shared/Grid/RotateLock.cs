using System.Globalization;
using Engine;

/// <summary>
/// The rotate puzzle (<c>LockRotateBase</c>): trigger i turns its own picture by
/// <see cref="m_Power"/> = -360 / N degrees (<see cref="GridMath.Power"/>), N =
/// <see cref="m_MaxKey"/> positions to a turn; the lock opens when every picture shows its target
/// position. Quick presses add up (a running turn is not stopped). Most copies start at position
/// 0; Veskaro's starts on the template's positions, snaps to the targets on the solve and resets.
/// </summary>
[Serializable]
public class RotateLock : LockPuzzle
{
    public const float TurnSeconds = 0.1f;

    /// <summary>The turning pictures: the triggers' rectangles, collected when a look is set up.</summary>
    [NonSerialized] public Transform?[] m_Trans = [];

    /// <summary>N, the positions of one turn; at least 1.</summary>
    public int m_MaxKey = 1;

    public int[] m_Key = [];

    /// <summary>The current position of every picture; the template gives the start (Veskaro's).</summary>
    public int[] m_MyKey = [];

    /// <summary>The step in degrees, negative clockwise; 0 without positions.</summary>
    public int m_Power;

    public int[] m_initKey = [];

    /// <summary>The unsolved look: the start kept (zeros unless the copy keeps the template's), the pictures and the step; the pictures keep their template rotation.</summary>
    public override void BeforeWiring(MiddleLock puzzle)
    {
        if (puzzle.Copy.Grid.StepsKeepStart) m_initKey = [.. m_MyKey];
        else m_MyKey = new int[m_Key.Length];
        Collect(puzzle);
    }

    /// <summary>The solved look's part: each picture turned at once by its target angle from its template pose.</summary>
    public override void BeforeSolvedLook(MiddleLock puzzle)
    {
        Collect(puzzle);
        for (int i = 0; i < m_Trans.Length && i < m_Key.Length; i++)
        {
            var picture = m_Trans[i];
            if (picture != null) picture.LocalRotationZ += m_Key[i] * m_Power;
        }
    }

    /// <summary>Veskaro's solve: each picture's turns finished and its angle set to exactly its target.</summary>
    public override void BeforeSolve(MiddleLock puzzle)
    {
        if (puzzle.Copy.Grid.StepsKeepStart) SnapTo(m_Key);
    }

    /// <summary>A press: the sound, picture <paramref name="index"/> one step on (its running turn not stopped), then the test.</summary>
    public override void Tap(MiddleLock puzzle, int index)
    {
        puzzle.Play(LockTap.Rotate);
        if (!puzzle.Within(index, m_MyKey.Length, "m_MyKey")) return;
        m_MyKey[index] = GridMath.Next(m_MyKey[index], m_MaxKey);
        if (puzzle.Copy.Grid.RotateLogs) EngineLog.Info(m_MyKey[index].ToString(CultureInfo.InvariantCulture));
        var picture = index < m_Trans.Length ? m_Trans[index] : null;
        if (picture != null) TurnBy(picture, m_Power);
        if (GridMath.Matches(m_MyKey, m_Key)) puzzle.Host.LockOpen();
    }

    /// <summary>Veskaro's reset: the starting positions, each picture snapped to its angle.</summary>
    public override void Reset(MiddleLock puzzle)
    {
        if (!puzzle.Copy.Grid.StepsKeepStart) return;
        for (int i = 0; i < m_initKey.Length && i < m_MyKey.Length; i++) m_MyKey[i] = m_initKey[i];
        SnapTo(m_initKey);
    }

    /// <summary>
    /// A linear turn (0.1 s unless <paramref name="seconds"/> says) that adds <paramref name="degrees"/>
    /// frame by frame, so turns running side by side each add their whole angle.
    /// </summary>
    public static Tween TurnBy(Transform picture, float degrees, float seconds = TurnSeconds)
    {
        float applied = 0f;
        return Tweens.To(() => applied, v =>
        {
            picture.LocalRotationZ += v - applied;
            applied = v;
        }, degrees, seconds).Eased(Ease.Linear).WithTarget(picture);
    }

    private void Collect(MiddleLock puzzle)
    {
        m_Trans = [.. puzzle.m_Triggers.Select(t => t == null ? null : t.Transform)];
        m_Power = GridMath.Power(m_MaxKey);
    }

    private void SnapTo(int[] positions)
    {
        for (int i = 0; i < positions.Length && i < m_Trans.Length; i++)
        {
            var picture = m_Trans[i];
            if (picture == null) continue;
            picture.CompleteTweens(withCallbacks: true);
            picture.LocalRotationZ = positions[i] * m_Power;
        }
    }
}
