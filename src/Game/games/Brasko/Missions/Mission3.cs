namespace Game02;

/// <summary>The laboratory: dialogue "3" on the first entry only, and the exit to mission 4.</summary>
public class Mission3 : RoomMission
{
    public const string EntryDialogue = "3";

    private protected override int NextMission => 3;

    private protected override string EntryChat => EntryDialogue;
}
