using Engine;

namespace Game02;

/// <summary>
/// A Brasko room from mission 2 on: its first-entry dialogue (saved once; none when empty) when
/// built, and its exit, which opens the next mission with saving, then runs the room's own step.
/// </summary>
public abstract class RoomMission : MissionBase
{
    /// <summary>The mission index the exit opens.</summary>
    private protected abstract int NextMission { get; }

    /// <summary>The dialogue of the first entry, started when the room is built.</summary>
    private protected virtual string EntryChat => "";

    public override void Init(MissionName Name)
    {
        base.Init(Name);
        if (EntryChat.Length > 0) Window_Chat.ChargeStartChat(EntryChat, true);
    }

    [Bindable]
    public void Btn_Next()
    {
        var game = CopyServices.Shared.Controller;
        if (game != null) game.GoTo(NextMission, true);
        Exited();
    }

    /// <summary>After the change of mission (whose files are current by then).</summary>
    private protected virtual void Exited() { }
}
