/// <summary>
/// A named-column chat table. The copies keep its rows under different root fields (Ostrevik
/// <c>chatTexts</c>, Veskaro <c>chatsText</c>); each copy's profile says which one it reads.
/// </summary>
public sealed class ChatTexts
{
    public List<ChatText> chatTexts = [];
    public List<ChatText> chatsText = [];

    /// <summary>The rows under the root field of that name; none for any other name.</summary>
    public List<ChatText> Rows(string rootField) => rootField switch
    {
        nameof(chatTexts) => chatTexts,
        nameof(chatsText) => chatsText,
        _ => [],
    };
}
