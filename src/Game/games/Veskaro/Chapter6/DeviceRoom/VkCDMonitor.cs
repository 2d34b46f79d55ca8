namespace Veskaro;

/// <summary>The device room's monitor close-up: opened after the controller was used, it saves that it was seen.</summary>
public class VkCDMonitor : BagPopBase
{
    public override void Open()
    {
        base.Open();
        if (GameDataManager.GetOpreationData(VkKeys.Chapter6.ControllerUsed)) GameDataManager.SaveOperationData(VkKeys.Chapter6.MonitorOpened);
    }
}
