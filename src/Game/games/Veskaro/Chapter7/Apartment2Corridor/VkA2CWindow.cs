namespace Veskaro;

/// <summary>The corridor's window: once the heavy door's remark was heard, the window adds its own (saved, so once).</summary>
public class VkA2CWindow : BagPopBase
{
    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetWatchChat(VkKeys.Chapter7.DoorChat)) Window_Chat.ChargeStartChat(VkKeys.Chapter7.WindowChat);
    }
}
