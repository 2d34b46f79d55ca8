namespace Game02;

/// <summary>The living room: dialogue "5" when the mission is first set up, and the exit to mission 5.</summary>
public class Mission4 : RoomMission
{
    public const string EntryDialogue = "5";

    private protected override int NextMission => 4;

    public override void InitOperation()
    {
        base.InitOperation();
        Window_Chat.ChargeStartChat(EntryDialogue, true);
    }
}
