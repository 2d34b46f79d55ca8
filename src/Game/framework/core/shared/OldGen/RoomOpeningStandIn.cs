using Engine;

/// <summary>
/// The opening dialogue of a placeholder room of an oldest copy (minimal, removed when the
/// copies' rooms are built): on the room's first frame its dialogue window plays the paragraph;
/// its end marks the opening played.
/// </summary>
public sealed class RoomOpeningStandIn : Behaviour
{
    /// <summary>The paragraph id of "ChatIDs".</summary>
    public string m_ChatID = "";

    /// <summary>The opening has played to its end.</summary>
    [NonSerialized] public bool m_Played;

    protected override void Start()
    {
        var chat = GetComponent<IOldGenChatRoom>()?.Chat;
        chat?.StartChat(m_ChatID, () => m_Played = true);
    }
}
