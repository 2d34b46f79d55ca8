using System.Globalization;
using Engine;

/// <summary>
/// The rocker puzzle (<c>LockRockerBase</c>): the knob's pushes spell the cells visited; the lock
/// opens when they spell <see cref="m_Key"/>. A wrong sequence of the right length sends the knob
/// back to its start cell once its last push has settled; a right one leaves it undraggable. The
/// sequence lives in memory only.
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

    [NonSerialized] private MiddleLock? _lock;

    /// <summary>The solved look: the knob set up where the template put it, and undraggable.</summary>
    public override void AfterSolvedLook(MiddleLock puzzle)
    {
        _lock = puzzle;
        if (m_Rocker == null) return;
        m_Rocker.Init();
        m_Rocker.Knob.SetTouchable(false);
    }

    public override void AfterWiring(MiddleLock puzzle)
    {
        _lock = puzzle;
        if (m_Rocker != null) m_Rocker.Init();
    }

    /// <summary>A push reported cell <paramref name="key"/>, <paramref name="settle"/> still running.</summary>
    public void AddMyKey(int key, Tween settle)
    {
        m_MyKey += key.ToString(CultureInfo.InvariantCulture);
        if (m_MyKey.Length < m_Key.Length) return;
        if (m_MyKey == m_Key)
        {
            settle.WhenDone(null);
            _lock?.Host.LockOpen();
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
