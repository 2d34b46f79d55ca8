namespace Ostrevik;

/// <summary>The brig room: the chain chair, the freed switch, the refrigerator, the operating table and the chalk grid. "10029" on the first visit.</summary>
public class MissionBrigRoom : MissionBase
{
    /// <summary>The base's set-up, then the done looks of the scene's own spots (a pop-up sets up those inside it).</summary>
    public override void Init(MissionName Name)
    {
        base.Init(Name);
        foreach (var operation in GetComponentsInChildren<SceneOperation>(true))
            if (operation.GetComponentInParent<PopBase>(true) == null) operation.Init();
    }

    public override void Open()
    {
        base.Open();
        Window_Chat.ChargeStartChat(OsKeys.Brig.EnterChat, null, true);
    }
}
