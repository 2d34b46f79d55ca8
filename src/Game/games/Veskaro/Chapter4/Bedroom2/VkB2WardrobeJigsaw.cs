namespace Veskaro;

/// <summary>The wardrobe's sliding blocks (<see cref="VkSlideBlockLock"/>): no key; it opens at the drop that puts every bar on its own cell.</summary>
public class VkB2WardrobeJigsaw : VkSlideBlockLock
{
    public override void ChargeOpen()
    {
        foreach (var item in m_AllItems)
            if (item is not VkB2JigsawDragItem bar || !bar.IsComplete()) return;
        if (m_AllItems.Length > 0) LockOpen();
    }
}
