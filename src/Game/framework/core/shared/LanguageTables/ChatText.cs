/// <summary>One dialogue line of a named-column chat table: the texts, the speaker's picture, side, name and a shake flag. <c>Des</c> is an author's note.</summary>
public sealed class ChatText : LanguageModel
{
    public string RoleID = "";
    public int RolePlace;
    public string RoleNameID = "";
    public string Des = "";
    public int Shake;
}
