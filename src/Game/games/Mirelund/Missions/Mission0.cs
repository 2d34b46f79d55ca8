using Engine;

namespace Mirelund;

/// <summary>Chapter 0's mission: the street's music, and the door dialogue the template may start.</summary>
public class Mission0 : MissionBase
{
    public override void Open()
    {
        base.Open();
        PlayBGM(MrKeys.MusicStreet);
    }

    /// <summary>Bound: the door dialogue, unsaved, with no follow-up.</summary>
    [Bindable]
    public void InDoor() => Window_Chat.StartChatNoSave(MrKeys.DoorChat, null, false, false);
}
