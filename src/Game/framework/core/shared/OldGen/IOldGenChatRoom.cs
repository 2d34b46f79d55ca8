/// <summary>An oldest copy's room as its own parts reach its dialogue window.</summary>
public interface IOldGenChatRoom
{
    /// <summary>The dialogue window the room keeps; null before the room opened it.</summary>
    IOldGenChat? Chat { get; }
}
