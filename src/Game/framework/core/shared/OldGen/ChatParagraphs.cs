/// <summary>The root of the "ChatIDs" table, {"chatIDs":[…]}; each copy's <c>JsonChatIDs</c> is this over its own rows.</summary>
public abstract class ChatParagraphs<TRow> where TRow : ChatParagraph
{
    public List<TRow> chatIDs = [];
}
