using Engine;

/// <summary>
/// The door of a placeholder room of an oldest copy (minimal, removed when the copies' rooms are
/// built): its controls lead on to the next room, or back to the game list, through the
/// controller whose root holds the room.
/// </summary>
public sealed class RoomDoorStandIn : Behaviour
{
    /// <summary>On to the next room (past the last, the copy's ending).</summary>
    [Bindable]
    public void Btn_Next() => Controller()?.GoNext();

    /// <summary>Back to the hub's game list.</summary>
    [Bindable]
    public void Btn_Home() => Controller()?.BackToStart();

    private IOldGenGame? Controller() => GetComponentInParent<IOldGenGame>();
}
