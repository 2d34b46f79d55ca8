using System.Collections;
using Engine;

namespace ZFQ7;

/// <summary>
/// The kitchen's gas stove: a timer of seven marks and a heat dial of four. Turning the timer
/// lights the flame and counts down 3 s a mark (the routine "TimeBack", restarted at every turn);
/// a timer of at least 3 with heat 2 while the wet napkin lies on the stove locks the dials, and
/// the flame going out then dries the napkin (chat "14"); otherwise it goes out on chat "13".
/// </summary>
public class ME3Gas : MissionExtendsBase
{
    public const string Routine = "TimeBack";

    public const int TimeMarks = 7, TemperatureMarks = 4;

    public const float MarkSeconds = 3f;

    public Transform? m_TimeTrans, m_TemperatureTrans;

    [NonSerialized] public int m_timeIndex, m_temperatureIndex;

    public int m_timeCorrectIndex = 3;

    public int m_temperatureCorrectIndex = 2;

    /// <summary>The right setting was met while the napkin lay on the stove.</summary>
    [NonSerialized] public bool m_isWait;

    [NonSerialized] private Mission3? m_mission;

    public override void Init(object? o) => m_mission = o as Mission3;

    private static CoroutineManager? Routines => CoroutineManager.Instance;

    [Bindable]
    public void Btn_TimeClick()
    {
        m_timeIndex = (m_timeIndex + 1) % TimeMarks;
        if (m_TimeTrans != null)
        {
            m_TimeTrans.KillTweens(complete: false);
            m_TimeTrans.LocalEulerAngles = new Vector3(0, 0, m_timeIndex * -45);
        }
        var routines = Routines;
        if (routines != null) routines.AddCoroutine(Routine, TimeBack());
        ChargeCorrect();
    }

    [Bindable]
    public void Btn_TemperatureClick()
    {
        m_temperatureIndex = (m_temperatureIndex + 1) % TemperatureMarks;
        if (m_TemperatureTrans != null) m_TemperatureTrans.LocalEulerAngles = new Vector3(0, 0, m_temperatureIndex * -90);
        ChargeCorrect();
    }

    /// <summary>Timer at least 3, heat exactly 2 and the napkin on the stove: the dials lock and the napkin waits for the flame to go out.</summary>
    public void ChargeCorrect()
    {
        if (m_timeIndex < m_timeCorrectIndex || m_temperatureIndex != m_temperatureCorrectIndex || m_mission == null || !m_mission.m_IsSetNapkin) return;
        Dead(m_TimeTrans);
        Dead(m_TemperatureTrans);
        m_isWait = true;
        SetOperData("3_1005");
    }

    private static void Dead(Transform? dial)
    {
        var image = dial != null ? dial.GameObject.GetComponent<Image>() : null;
        if (image != null) image.RaycastTarget = false;
    }

    /// <summary>The flame and the countdown: 3 s a mark, then out.</summary>
    private IEnumerator TimeBack()
    {
        var flame = m_mission != null ? m_mission.m_BurningImage : null;
        if (flame != null)
        {
            flame.KillTweens(complete: false);
            ZfqItems.Pulse(flame, 1f, 1f);
        }
        while (true)
        {
            if (!IsAlive) yield break;
            if (m_TimeTrans != null) m_TimeTrans.LocalRotateTo(new Vector3(0, 0, Math.Max(m_timeIndex - 1, 0) * -45), MarkSeconds).Eased(Ease.Linear);
            yield return new WaitSeconds(MarkSeconds);
            if (!IsAlive) yield break;
            int before = m_timeIndex--;
            if (before > 1) continue;
            m_timeIndex = 0;
            if (m_mission != null)
            {
                if (m_isWait)
                {
                    ZfqItems.Chat(m_mission, "14");
                    m_mission.CompleteNapkin();
                }
                else ZfqItems.Chat(m_mission, "13");
            }
            if (flame != null)
            {
                flame.KillTweens(complete: false);
                flame.HideImage();
            }
            yield break;
        }
    }

    protected override void OnDestroy()
    {
        var routines = Routines;
        if (routines != null) routines.RemoveCoroutine(Routine);
        base.OnDestroy();
    }
}
