using Engine;

namespace Veskaro;

/// <summary>
/// The ticket machine: three sliders bouncing between their ends (<see cref="TicketSliders"/>); a
/// tap moves the slider and its neighbours, and the machine opens when all three stand level.
/// </summary>
public class VkTicketLock : LockBase
{
    /// <summary>Seconds of a slider's move to its position.</summary>
    public const float MoveSeconds = 0.1f;

    /// <summary>Where a skip puts every slider.</summary>
    public const int SkipPosition = 2;

    public Transform?[] m_MoveTrans = [];

    /// <summary>The number of positions.</summary>
    public int m_MaxKey;

    /// <summary>The offset of one position.</summary>
    public Vector2 m_Distance;

    /// <summary>Each slider's place at position 0, taken at the wiring.</summary>
    public Vector2[] m_RegionPos = [];

    /// <summary>The current positions; the content's value is the start.</summary>
    public int[] m_MyKey = [];

    public int[] m_initKey = [];
    public bool[] m_initDirection = [];

    /// <summary>Per slider: true while it moves up; the content's value is the start.</summary>
    public bool[] m_direction = [];

    public bool isInit;

    [Bindable]
    public override void Btn_Open() => base.Btn_Open();

    public override void CloseInit()
    {
        m_initKey = [.. m_MyKey];
        m_initDirection = [.. m_direction];
        m_RegionPos = [.. m_MoveTrans.Select(t => t != null ? t.AnchoredPosition : Vector2.Zero)];
        LockReset();
        base.CloseInit();
    }

    public override void OpenInit()
    {
        foreach (var trigger in m_Lock.m_Triggers)
            if (trigger != null) trigger.RaycastTarget = false;
        base.OpenInit();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (m_MyKey.Length < 3 || m_direction.Length < m_MyKey.Length) return;
        PlayTouchSound();
        TicketSliders.Tap(m_MyKey, m_direction, index, m_MaxKey);
        Place(MoveSeconds);
        if (IsEqualMyKey()) LockOpen();
    }

    /// <summary>One bounce step of slider <paramref name="index"/>.</summary>
    public void MoveTrig(int index)
    {
        if (index >= 0 && index < m_MyKey.Length && index < m_direction.Length) TicketSliders.Step(m_MyKey, m_direction, index, m_MaxKey);
    }

    public bool IsEqualMyKey() => TicketSliders.Level(m_MyKey);

    /// <summary>A skip (the sliders not level) sets every slider at position 2 first.</summary>
    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        if (!IsEqualMyKey())
        {
            Array.Fill(m_MyKey, SkipPosition);
            Place(MoveSeconds);
        }
        base.LockOpen();
    }

    [Bindable]
    public override void LockReset()
    {
        if (m_initKey.Length == m_MyKey.Length) m_MyKey = [.. m_initKey];
        if (m_initDirection.Length == m_direction.Length) m_direction = [.. m_initDirection];
        Place(0);
    }

    /// <summary>Each slider to its position 0 plus <see cref="m_Distance"/> per position (at once for 0 seconds).</summary>
    private void Place(float seconds)
    {
        for (int i = 0; i < m_MoveTrans.Length && i < m_MyKey.Length && i < m_RegionPos.Length; i++)
        {
            var slider = m_MoveTrans[i];
            if (slider == null) continue;
            var at = m_RegionPos[i] + m_Distance * m_MyKey[i];
            slider.KillTweens(complete: false);
            if (seconds <= 0) slider.AnchoredPosition = at;
            else slider.AnchorMoveTo(at, seconds);
        }
    }
}
