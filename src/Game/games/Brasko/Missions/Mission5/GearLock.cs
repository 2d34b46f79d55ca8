using Engine;

namespace Game02;

/// <summary>
/// Gears turned by their left and right buttons once the number grid is solved ("2505" before):
/// the lock counts left and right turns apart (entry 0 and 1 for the first gear, 2 and 3 for every
/// other), left counts running 0, −1, … (C#'s remainder keeps the sign, as the count needs), and
/// opens when every count is its key's. Reopening an unsolved lock starts the gears over.
/// </summary>
public class GearLock : LockBase
{
    public const string GridFlag = "PCM5SetSudokuLock", LockedText = "2505";
    public const int Left = 0, Right = 1;

    [NonSerialized] public Transform?[] m_Trans = [];

    /// <summary>Steps per full turn (at least 1).</summary>
    public int m_MaxKey = 1;

    public int[] m_Key = [];
    public int[] m_MyKey = [];

    /// <summary>Degrees per step of the last turn.</summary>
    public int m_Power;

    /// <summary>The entry of <paramref name="gear"/>'s count that a turn in <paramref name="direction"/> moves.</summary>
    public static int Entry(int gear, int direction) => (gear == 0 ? 0 : 2) + direction;

    /// <summary>A count after one turn: left down, right up, wrapped at <paramref name="max"/> with the value's sign.</summary>
    public static int Count(int value, int direction, int max) => (value + (direction == Left ? -1 : 1)) % max;

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        Gears();
    }

    public override void OpenInit()
    {
        Gears();
        for (int i = 0; i < m_Trans.Length && i < m_Key.Length; i++)
        {
            var gear = m_Trans[i];
            if (gear != null) gear.LocalRotationZ += m_Key[i] * m_Power;
        }
        base.OpenInit();
    }

    public override void Open()
    {
        if (!m_LockOpend)
        {
            foreach (var gear in m_Trans)
                if (gear != null) gear.LocalRotationZ = 0f;
            m_MyKey = new int[m_Key.Length];
        }
        base.Open();
    }

    [Bindable]
    public void Btn_TriggerLeftClick(int index) => rotateAction(index, Left);

    [Bindable]
    public void Btn_TriggerRightClick(int index) => rotateAction(index, Right);

    public void rotateAction(int index, int direction)
    {
        if (!GameDataManager.GetOpreationData(GridFlag))
        {
            SpotServices.Services.Top(LockedText);
            return;
        }
        if (m_LockOpend) return;
        Sound();
        int entry = Entry(index, direction);
        if (entry < m_MyKey.Length) m_MyKey[entry] = Count(m_MyKey[entry], direction, m_MaxKey);
        // Why opposite signs: a left turn is anticlockwise, positive about the screen axis.
        m_Power = (direction == Left ? 360 : -360) / m_MaxKey;
        Turn(index);
        Solve();
    }

    /// <summary>Reached only where the template binds a gear's own tap: a count up, a turn by the last step.</summary>
    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (index < 0 || index >= m_MyKey.Length) return;
        m_MyKey[index] = (m_MyKey[index] + 1) % m_MaxKey;
        Turn(index);
        Solve();
    }

    private void Solve()
    {
        EngineLog.Info("GearLock " + string.Join(",", m_MyKey));
        if (!m_MyKey.SequenceEqual(m_Key)) return;
        LockOpen();
        if (m_Lock.m_CompleteClose) Btn_Close();
    }

    private void Turn(int index)
    {
        var gear = index >= 0 && index < m_Trans.Length ? m_Trans[index] : null;
        if (gear != null) RotateLock.TurnBy(gear, m_Power);
    }

    /// <summary>The gears from the triggers, and the right turn's step.</summary>
    private void Gears()
    {
        m_Trans = [.. m_Lock.m_Triggers.Select(t => t == null ? null : t.Transform)];
        m_Power = -360 / Math.Max(1, m_MaxKey);
    }

    private static void Sound()
    {
        CopyServices.Shared.PlayEffect(SoundName.turntable);
    }
}
