/// <summary>
/// One dialogue paragraph of the oldest copies' "ChatIDs" table, fields in the table's order: the
/// line ids in playing order and the paragraph id rooms pass to the dialogue window, with the
/// designer's columns carried along. Each copy's <c>ChatIdData</c> is this under its own name.
/// </summary>
public abstract class ChatParagraph
{
    public string[] ChatID = [];
    public string ID = "";
    public string Describe = "";
    public string RoleID = "";
    public string GuessID = "";
    public string ClueID = "";
    public string Call = "";
}
