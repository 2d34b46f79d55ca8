using Engine;

/// <summary>
/// A character dialogue a scene carries with its template: the characters' name ids and pictures,
/// and the lines, each naming its speaker by index. Nothing in these copies opens a dialogue this
/// way, so it carries no content; each copy's <c>ChatDatas</c> is this over its own lines.
/// </summary>
public abstract class OldGenChatDatas<TData>
{
    public string[] m_NPCNamesId = [];
    public Sprite?[] m_NPCSprites = [];
    public TData[] m_NPCChatData = [];
}
