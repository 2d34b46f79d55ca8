using Engine;

namespace Game02;

/// <summary>
/// A safe dial turned right (trigger 0, +<see cref="m_Power"/>°) and left (trigger 1): each tap
/// appends its "0" or "1" and turns the dial in 0.1 s, and a turn is counted only when it has
/// completed. Once two turns of one way and one of the other have completed, a sequence that
/// strays from the key turns the dial back and starts afresh; the matching sequence opens it with
/// the dial at 60°.
/// </summary>
public class SafeDepositBoxLock : LockBase
{
    public const float BackSeconds = 1f, OpenAngle = 60f, OpenSeconds = 0.2f;

    /// <summary>The dial.</summary>
    public Transform? m_Trans;

    /// <summary>The turns that open it, "0" right and "1" left.</summary>
    public string m_Key = "";

    /// <summary>The turns so far.</summary>
    [NonSerialized] public string m_MyKey = "";

    /// <summary>Degrees per turn.</summary>
    public int m_Power = 30;

    /// <summary>Completed turns left and right.</summary>
    [NonSerialized] public int clickleft, clickright;

    /// <summary>Open as soon as the turns match.</summary>
    public bool isAuto = true;

    [NonSerialized] private readonly List<Tween> _turns = [];
    [NonSerialized] private bool _turningBack;

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (m_LockOpend || _turningBack) return;
        if (index is 0 or 1)
        {
            m_MyKey += index == 0 ? "0" : "1";
            Turn(index == 0 ? m_Power : -m_Power, right: index == 0);
        }
        if (EarlyCheckApplies(clickleft, clickright) && Strays(m_MyKey, m_Key))
        {
            TurnBack();
            return;
        }
        if (isAuto && m_MyKey == m_Key) LockOpen();
    }

    /// <summary>The early check runs once at least two left and one right, or exactly one left and at least two right, turns have completed.</summary>
    public static bool EarlyCheckApplies(int left, int right) => (left >= 2 && right >= 1) || (left == 1 && right >= 2);

    /// <summary>True at the first position where the turns differ from the key (a position past the key differs).</summary>
    public static bool Strays(string turns, string key)
    {
        for (int i = 0; i < turns.Length; i++)
            if (i >= key.Length || turns[i] != key[i]) return true;
        return false;
    }

    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        FinishTurns();
        if (m_Trans == null)
        {
            base.LockOpen();
            return;
        }
        m_Trans.LocalRotateTo(new Vector3(0f, 0f, OpenAngle), OpenSeconds).WhenDone(() =>
        {
            if (IsAlive) base.LockOpen();
        });
    }

    /// <summary>The reset button: the dial back to 0 and the sequence cleared.</summary>
    [Bindable]
    public void IsManual()
    {
        if (m_LockOpend) return;
        TurnBack();
    }

    public override void OpenInit()
    {
        base.OpenInit();
        if (m_Trans != null) m_Trans.LocalRotationZ = OpenAngle;
    }

    private void Turn(float degrees, bool right)
    {
        if (m_Trans == null)
        {
            Count(right);
            return;
        }
        Tween? turn = null;
        turn = RotateLock.TurnBy(m_Trans, degrees).WhenDone(() =>
        {
            _turns.Remove(turn!);
            Count(right);
        });
        _turns.Add(turn);
    }

    private void Count(bool right)
    {
        if (right) clickright++;
        else clickleft++;
    }

    private void FinishTurns()
    {
        foreach (var turn in _turns.ToArray())
            if (turn.IsAlive) turn.Complete(withCallbacks: true);
        _turns.Clear();
    }

    /// <summary>Triggers off, the running turn finished, the dial back to 0 in 1 s; then triggers on and everything cleared.</summary>
    private void TurnBack()
    {
        _turningBack = true;
        m_Lock.SetTappable(false);
        FinishTurns();
        void Cleared()
        {
            if (!IsAlive) return;
            _turningBack = false;
            m_Lock.SetTappable(true);
            m_MyKey = "";
            clickleft = clickright = 0;
        }
        if (m_Trans == null) Cleared();
        else m_Trans.LocalRotateTo(Vector3.Zero, BackSeconds).WhenDone(Cleared);
    }
}
