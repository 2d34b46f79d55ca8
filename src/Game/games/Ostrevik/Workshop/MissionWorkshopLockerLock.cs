using Engine;

namespace Ostrevik;

/// <summary>
/// A locker of sliding pins in two rows (row A the first half, row B the second): Up shifts each
/// row's states one pin towards its start, Next one pin towards its end (the state that falls off
/// is lost), the push button toggles the pins of <see cref="m_moveIndex"/>. A pin at state s stands
/// s × <see cref="m_Distance"/> from home, towards negative x and y in row A and positive in row B.
/// The states matching <see cref="m_Key"/> open the lock; they are never saved.
/// </summary>
public class MissionWorkshopLockerLock : LockBase
{
    /// <summary>Seconds every pin move takes.</summary>
    public const float MoveSeconds = 0.1f;

    public Transform?[] m_MoveTrans = [];

    /// <summary>The state modulus: a pushed pin takes 1 modulo this.</summary>
    public int m_MaxKey = 2;

    public int[] m_Key = [];
    public Vector2 m_Distance;

    /// <summary>The pins' home positions, taken when the unsolved lock is built.</summary>
    public Vector2[] m_RegionPos = [];

    public int[] m_MyKey = [];

    [KeptForTemplates("The template sets it; the code reads it nowhere.")]
    public bool isInit;

    /// <summary>The pins the push button toggles.</summary>
    public int[] m_moveIndex = [];

    private int Half => m_Key.Length / 2;

    /// <summary>The close-up; the accomplice's locker says "10120" over it until his button is set.</summary>
    public override void Btn_Open()
    {
        base.Btn_Open();
        if (m_OpreationName == OsKeys.Workshop.Locker385 && !GameDataManager.GetOpreationData(OsKeys.Workshop.SetButton))
            Window_Chat.ChargeStartChatNoSave(OsKeys.Workshop.NoButtonChat);
    }

    public override void OpenInit()
    {
        for (int i = 0; i < m_MoveTrans.Length && i < m_Key.Length; i++)
        {
            var pin = m_MoveTrans[i];
            if (pin != null) pin.AnchoredPosition += Offset(i, m_Key[i]);
        }
        foreach (var trigger in m_Lock.m_Triggers)
            if (trigger != null) trigger.RaycastTarget = false;
        base.OpenInit();
    }

    public override void CloseInit()
    {
        m_MyKey = new int[m_Key.Length];
        m_RegionPos = [.. m_MoveTrans.Select(pin => pin == null ? Vector2.Zero : pin.AnchoredPosition)];
        base.CloseInit();
    }

    /// <summary>Every pin home.</summary>
    public override void LockReset()
    {
        Array.Fill(m_MyKey, 0);
        for (int i = 0; i < m_MyKey.Length; i++) Move(i, 0);
    }

    /// <summary>Every pin to its key place, then the base's open.</summary>
    public override void LockOpen()
    {
        for (int i = 0; i < m_Key.Length; i++) Move(i, m_Key[i]);
        base.LockOpen();
    }

    public override void Btn_TriggerClick(int index)
    {
        CopyServices.Shared.PlayEffect(m_touchSoundName);
        switch (index)
        {
            case 0: Btn_Up(); break;
            case 1: Btn_XX(); break;
            case 2: Btn_Next(); break;
        }
    }

    /// <summary>Each row's states move one pin towards its start; its last pin becomes 0.</summary>
    public void Btn_Up()
    {
        if (m_MyKey.Length >= 2)
            foreach (var (start, end) in RowsOf())
            {
                for (int j = start; j < end - 1; j++) m_MyKey[j] = m_MyKey[j + 1];
                m_MyKey[end - 1] = 0;
            }
        MoveTranUpdate();
    }

    /// <summary>Each row's states move one pin towards its end; its first pin becomes 0.</summary>
    public void Btn_Next()
    {
        if (m_MyKey.Length >= 2)
            foreach (var (start, end) in RowsOf())
            {
                for (int j = end - 1; j > start; j--) m_MyKey[j] = m_MyKey[j - 1];
                m_MyKey[start] = 0;
            }
        MoveTranUpdate();
    }

    /// <summary>The push button: toggles the listed pins, then checks.</summary>
    public void Btn_XX()
    {
        foreach (int i in m_moveIndex) SetMoveIndex(i);
        if (Solved) LockOpen();
    }

    /// <summary>A set pin is cleared, a clear one takes 1 modulo <see cref="m_MaxKey"/>.</summary>
    public void SetMoveIndex(int index)
    {
        if (index < 0 || index >= m_MyKey.Length) return;
        m_MyKey[index] = m_MyKey[index] != 0 ? 0 : 1 % Math.Max(1, m_MaxKey);
        Move(index, m_MyKey[index]);
    }

    /// <summary>Every pin to its state, then checks.</summary>
    public void MoveTranUpdate()
    {
        for (int i = 0; i < m_MyKey.Length; i++) Move(i, m_MyKey[i]);
        if (Solved) LockOpen();
    }

    private bool Solved => !m_LockOpend && m_MyKey.AsSpan().SequenceEqual(m_Key);

    /// <summary>The two rows as [start, end) ranges; a row of fewer than one pin is skipped.</summary>
    private IEnumerable<(int Start, int End)> RowsOf()
    {
        if (Half > 0) yield return (0, Half);
        if (m_MyKey.Length > Half) yield return (Half, m_MyKey.Length);
    }

    private Vector2 Offset(int pin, int state) => (pin < Half ? -state : state) * m_Distance;

    private void Move(int pin, int state)
    {
        var transform = pin < m_MoveTrans.Length ? m_MoveTrans[pin] : null;
        if (transform == null || pin >= m_RegionPos.Length) return;
        transform.AnchorMoveTo(m_RegionPos[pin] + Offset(pin, state), MoveSeconds);
    }
}
