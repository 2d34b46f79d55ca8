namespace Veskaro;

/// <summary>Scene 66, the mansion corridor: its remark once, the flag saved first so a quit during it does not play it again.</summary>
public class VkP8Corridor : MissionBase
{
    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(VkKeys.Chapter8.CorridorShown)) return;
        GameDataManager.SaveOperationData(VkKeys.Chapter8.CorridorShown);
        Window_Chat.ChargeStartChatNoSave(VkKeys.Chapter8.CorridorChat);
    }
}
