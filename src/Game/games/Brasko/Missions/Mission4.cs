using Engine;

namespace Game02;

/// <summary>The living room: dialogue "5" when the mission is first set up, and the exit to mission 5.</summary>
public class Mission4 : MissionBase
{
    public const string EntryDialogue = "5";

    public override void InitOperation()
    {
        base.InitOperation();
        Window_Chat.ChargeStartChat(EntryDialogue, true);
    }

    [Bindable]
    public void Btn_Next()
    {
        var game = GameManager.Instance;
        if (game != null) game.GoTo(4, true);
    }
}
