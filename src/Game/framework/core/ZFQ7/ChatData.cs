namespace ZFQ7;

/// <summary>One line of a character dialogue given by a scene: the speaking character's index and the line's text id (carried, not used).</summary>
public sealed class ChatData
{
    public int m_NPCIndex;
    public string m_NPCTextId = "";
}
