namespace Ostrevik;

/// <summary>The monitor room: the surveillance close-up and the clock; the first visit says "10170".</summary>
public class MissionMonitoRoom : MissionBase
{
    public override void Open()
    {
        base.Open();
        Window_Chat.ChargeStartChat(OsKeys.Upstairs.MonitorEnterChat, null, true);
    }
}
