using Engine;

namespace Veskaro;

/// <summary>
/// The toy crocodile of master room 3 (<see cref="ToothOrder"/>): each pressed tooth sinks and stays
/// down; a tooth out of <see cref="m_Key"/>'s order brings every tooth back up; the whole order opens
/// it after the last tooth's move. Without an order from the template one is drawn for the scene's life.
/// </summary>
public class VkPMR3Crocodile : LockBase
{
    /// <summary>A tooth's press, seconds.</summary>
    public const float PressSeconds = 0.5f;

    public string m_Key = "";
    public string m_MyKey = "";
    public Vector2 m_movePoint;
    public Vector2[] m_initPoint = [];

    /// <summary>The draws of an order: min inclusive, max exclusive.</summary>
    [NonSerialized] public Func<int, int, int> m_random = System.Random.Shared.Next;

    public override void CloseInit()
    {
        base.CloseInit();
        if (m_Key.Length == 0) m_Key = ToothOrder.Drawn(m_Lock.m_Triggers.Length, m_random);
        EngineLog.Info("m_Key" + m_Key);
        m_initPoint = [.. m_Lock.m_Triggers.Select(t => t == null ? Vector2.Zero : t.Transform.AnchoredPosition)];
    }

    public override void OpenInit() => base.OpenInit();

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        var tooth = index >= 0 && index <= 9 && index < m_Lock.m_Triggers.Length ? m_Lock.m_Triggers[index] : null;
        if (m_LockOpend || tooth == null) return;
        PlayButtonSound();
        tooth.RaycastTarget = false;
        var from = index < m_initPoint.Length ? m_initPoint[index] : tooth.Transform.AnchoredPosition;
        tooth.Transform.AnchorMoveTo(index < 4 ? from - m_movePoint : from + m_movePoint, PressSeconds).WhenDone(() => Pressed(index));
    }

    private void Pressed(int index)
    {
        if (m_LockOpend) return;
        m_MyKey += (char)('0' + index);
        if (!ToothOrder.IsPrefix(m_Key, m_MyKey))
        {
            m_MyKey = "";
            LockReset();
        }
        else if (m_MyKey == m_Key)
        {
            m_Lock.delayedTime = 0f;
            LockOpen();
        }
    }

    /// <summary>Every tooth back up at once and touchable again.</summary>
    [Bindable]
    public override void LockReset()
    {
        for (int i = 0; i < m_Lock.m_Triggers.Length; i++)
        {
            var tooth = m_Lock.m_Triggers[i];
            if (tooth == null) continue;
            tooth.Transform.KillTweens(complete: true);
            if (i < m_initPoint.Length) tooth.Transform.AnchoredPosition = m_initPoint[i];
            tooth.RaycastTarget = true;
        }
    }
}
