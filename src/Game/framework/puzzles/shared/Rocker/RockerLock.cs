using System.Globalization;
using Engine;

/// <summary>
/// The rocker puzzle (<c>LockRockerBase</c>): the knob's pushes spell the cells visited; the lock
/// opens when they spell <see cref="m_Key"/>. A wrong sequence of the right length sends the knob
/// back to its start cell once its last push has settled; a right one leaves it undraggable. The
/// sequence lives in memory only. A lock on the middle contract runs it through its steps; another
/// lock model calls <see cref="SetUp"/> and <see cref="ShowSolved"/> with its success path.
/// </summary>
[Serializable]
public class RockerLock<TPart> : LockPuzzle where TPart : MiddleDragBase, IRockerPart
{
    /// <summary>The knob.</summary>
    public TPart? m_Rocker;

    /// <summary>The answer: cell indices joined without separators.</summary>
    public string m_Key = "";

    /// <summary>The cells visited so far.</summary>
    public string m_MyKey = "";

    [NonSerialized] private Action? _open;

    public override void AfterSolvedLook(MiddleLock puzzle) => ShowSolved(puzzle.Host.LockOpen);

    public override void AfterWiring(MiddleLock puzzle) => SetUp(puzzle.Host.LockOpen);

    /// <summary>The solved look: the knob set up where the template put it, and undraggable.</summary>
    public void ShowSolved(Action open)
    {
        _open = open;
        if (m_Rocker == null) return;
        m_Rocker.Init();
        m_Rocker.Knob.SetTouchable(false);
    }

    /// <summary>The unsolved set-up: the knob's set-up from where it stands; <paramref name="open"/> is the success path.</summary>
    public void SetUp(Action open)
    {
        _open = open;
        if (m_Rocker != null) m_Rocker.Init();
    }

    /// <summary>The answer laid out (a skip): the knob on the route's last cell, undraggable.</summary>
    public void ShowRouteEnd()
    {
        if (m_Rocker == null || m_Key.Length == 0 || !char.IsAsciiDigit(m_Key[^1])) return;
        var knob = m_Rocker.Knob;
        m_Rocker.Transform.CompleteTweens(withCallbacks: false);
        if (knob.GoTo(m_Key[^1] - '0', m_Rocker)) m_MyKey = m_Key;
        knob.SetTouchable(false);
    }

    /// <summary>A push reported cell <paramref name="key"/>, <paramref name="settle"/> still running.</summary>
    public void AddMyKey(int key, Tween settle)
    {
        m_MyKey += key.ToString(CultureInfo.InvariantCulture);
        if (m_MyKey.Length < m_Key.Length) return;
        if (m_MyKey == m_Key)
        {
            settle.WhenDone(null);
            _open?.Invoke();
            return;
        }
        m_MyKey = "";
        var knob = m_Rocker;
        settle.WhenDone(() =>
        {
            if (knob != null) knob.Knob.ResetRocker(knob);
        });
    }
}
