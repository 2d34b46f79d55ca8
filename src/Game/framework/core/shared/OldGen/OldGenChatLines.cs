/// <summary>The root of the "ChatsText" table, {"chatsText":[…]}; each copy's <c>ChatsData</c> is this over its own lines.</summary>
public abstract class OldGenChatLines<TLine> where TLine : OldGenChatLine
{
    public List<TLine> chatsText = [];
}
