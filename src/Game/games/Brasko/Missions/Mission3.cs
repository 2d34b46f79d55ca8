using Engine;

namespace Game02;

/// <summary>The laboratory: dialogue "3" on the first entry only, and the exit to mission 4.</summary>
public class Mission3 : MissionBase
{
    public const string EntryDialogue = "3";

    public override void Init(MissionName Name)
    {
        base.Init(Name);
        Window_Chat.ChargeStartChat(EntryDialogue, true);
    }

    [Bindable]
    public void Btn_Next()
    {
        var game = GameManager.Instance;
        if (game != null) game.GoTo(3, true);
    }
}
