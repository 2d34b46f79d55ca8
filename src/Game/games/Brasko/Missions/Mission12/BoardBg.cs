/*
 * Spends the selected stick on a tap to show a dialogue, and saves a flag so that the next set-up
 * applies the same fade to the tap image without the item.
 */
using Engine;

namespace Game02;

/// <summary>Mission 12's board: the selfie stick with the mirror held to it shows what the board's back reads.</summary>
public class BoardBg : BagPopBase
{
    public const string Stick = "M12Selfiestickwithamirror", UsedFlag = "PCM12UseRightItem", SeenChat = "263", RefuseChat = "262";

    public Image? m_MyTouchBut;
    [NonSerialized] public Window_Bag? bag;

    public override void Init(List<string> itemName)
    {
        bag = Window_Bag.GetWindow();
        if (GameDataManager.GetOpreationData(UsedFlag)) UiFade.To(m_MyTouchBut, false, 1f);
        base.Init(itemName);
    }

    [Bindable]
    public void IClickBoard()
    {
        BraskoSounds.Effect(SoundName.button);
        var window = Window_Bag.GetWindow();
        // The stick must be selected, not merely carried; with no bag window the tap is refused
        // too, before anything is deleted or saved.
        if (window == null || !window.IsSelect(Stick))
        {
            Window_Chat.ChargeStartChat(RefuseChat, true);
            return;
        }
        window.DeleteItem(Stick);
        UiFade.To(m_MyTouchBut, false, 1f);
        if (!GameDataManager.GetOpreationData(UsedFlag)) GameDataManager.SaveOperationData(UsedFlag);
        Window_Chat.ChargeStartChat(SeenChat, true);
    }
}
