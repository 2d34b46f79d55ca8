using Engine;

namespace Veskaro;

/// <summary>The knob lock of scene 61: the knob (<see cref="VkA3C1RockerItem"/>) dragged to an end stop enters that direction.</summary>
public class VkA3C1RockerLock : VkRockerSequenceLock
{
    public VkA3C1RockerItem? m_item;

    public override void CloseInit()
    {
        base.CloseInit();
        if (m_item != null) m_item.Init(this);
    }

    [Bindable]
    public override void Btn_TriggerClick(int index) { }
}
