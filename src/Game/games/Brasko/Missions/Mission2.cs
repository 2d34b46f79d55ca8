namespace Game02;

/// <summary>The second Brasko room: dialogue "2" on the first entry only, and the exit to mission 3, which marks two missions done.</summary>
public class Mission2 : RoomMission
{
    public const string EntryDialogue = "2";

    private protected override int NextMission => 2;

    private protected override string EntryChat => EntryDialogue;

    private protected override void Exited() => GameDataManager.IsCompleteTwoMission = true;
}
