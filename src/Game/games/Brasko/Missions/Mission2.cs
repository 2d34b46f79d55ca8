using Engine;

namespace Game02;

/// <summary>The second Brasko room: dialogue "2" on the first entry only, and the exit to mission 3, which marks two missions done.</summary>
public class Mission2 : MissionBase
{
    public const string EntryDialogue = "2";

    public override void Init(MissionName Name)
    {
        base.Init(Name);
        Window_Chat.ChargeStartChat(EntryDialogue, true);
    }

    [Bindable]
    public void Btn_Next()
    {
        var game = GameManager.Instance;
        if (game != null) game.GoTo(2, true);
        GameDataManager.IsCompleteTwoMission = true;
    }
}
