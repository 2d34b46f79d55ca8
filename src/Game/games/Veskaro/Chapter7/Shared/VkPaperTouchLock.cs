using Engine;

namespace Veskaro;

/// <summary>The paper's close-up (the packing layout): opening saves that it was read and plays its remark once.</summary>
public class VkPaperTouchLock : BagPopBase
{
    [KeptForTemplates("Declared by the templates; not used.")]
    public Sprite? m_paperSprite;

    [KeptForTemplates("Declared by the templates; not used.")]
    public Image? m_paperImage;

    public override void Open()
    {
        base.Open();
        GameDataManager.SaveOperationData(VkKeys.Chapter7.PaperTouched);
        Window_Chat.ChargeStartChat(VkKeys.Chapter7.PaperChat);
    }

    /// <summary>Bound to the paper; it has no effect.</summary>
    [Bindable]
    public void TouchPaper() { }
}
