namespace Ostrevik;

/// <summary>The playground: its radio and the fence are scene content; "10171" on the first visit.</summary>
public class MissionPlayground : MissionBase
{
    public override void Open()
    {
        base.Open();
        Window_Chat.ChargeStartChat(OsKeys.Superintendent.PlaygroundChat, null, true);
    }
}
