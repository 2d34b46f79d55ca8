using Engine;

/// <summary>
/// The room base of an oldest copy, whose <c>MissionBase</c> derives from this and adds its own
/// fields after these three. Showing a room activates it, opens the bag window and keeps it, lets
/// the copy do its own step (<see cref="IOldestCopyServices.RoomShown"/>) and opens the dialogue
/// window and keeps it; closing empties the bag window. On every frame on which the first pointer
/// button goes down, the root canvas shows its tap effect.
/// </summary>
public abstract class OldGenRoomBase<TCopy, TName, TBag, TChat> : Behaviour, IShownScene, IOldGenChatRoom
    where TCopy : IOldGenCopy
    where TName : struct, Enum
    where TBag : Behaviour
    where TChat : Behaviour
{
    /// <summary>The room's own member, set by <c>Init</c>.</summary>
    public TName m_MissionName { get; private set; }

    /// <summary>The room's number, from 1.</summary>
    public int RoomNumber => Convert.ToInt32(m_MissionName, System.Globalization.CultureInfo.InvariantCulture) + 1;

    /// <summary>The bag window, as <see cref="Open"/> opened it.</summary>
    public TBag? m_Bag { get; private set; }

    /// <summary>The dialogue window, as <see cref="Open"/> opened it.</summary>
    public TChat? m_Chat { get; private set; }

    IOldGenChat? IOldGenChatRoom.Chat => m_Chat as IOldGenChat;

    /// <summary>The copy's <c>Init</c> names the room.</summary>
    private protected void Named(TName name) => m_MissionName = name;

    /// <summary>Shows the room, opens the bag window, the copy's step, then the dialogue window.</summary>
    public virtual void Open()
    {
        GameObject.SetActive(true);
        var services = TCopy.Services;
        m_Bag = services.OpenBag() as TBag;
        services.RoomShown();
        m_Chat = services.OpenChat() as TChat;
    }

    /// <summary>Empties the bag window.</summary>
    public virtual void Close() => TCopy.Services.EmptyBag();

    /// <summary>A press of the first pointer button shows the canvas's tap effect.</summary>
    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0)) TCopy.Services.ShowClickEffect();
    }
}
