/// <summary>
/// One line of the oldest copies' "ChatsText" table, keys in the table's order: the line id and
/// its texts (<see cref="LanguageModel"/>), then the speaker's role id (also the text id of the
/// speaker's name), the designer's note, the face and the shake, both carried and not acted on.
/// Each copy's <c>ChatText</c> is this under its own name.
/// </summary>
public abstract class OldGenChatLine : LanguageModel
{
    public string RoleID = "";
    public string Des = "";
    public string FaceType = "";
    public string Shake = "";
}
