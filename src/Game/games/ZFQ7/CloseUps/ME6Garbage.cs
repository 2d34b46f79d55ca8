using Engine;

namespace ZFQ7;

/// <summary>The bathroom's bin: a locked case lies in it.</summary>
public class ME6Garbage : MissionExtendsBase
{
    public Image? m_KeyLockImage;

    [NonSerialized] private Mission6? m_mission;

    public override void Init(object? o) => m_mission = o as Mission6;

    [Bindable] public void Btn_GetKeyLock() => ZfqItems.Take(m_mission, m_KeyLockImage, "KeyLock", ItemType.MissionExtension, "6_1001", 2);
}
