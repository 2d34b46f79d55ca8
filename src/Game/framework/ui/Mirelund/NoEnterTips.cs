namespace Mirelund;

/// <summary>What a pop-up says when the player's form (man or cat) may not open it.</summary>
public sealed class NoEnterTips
{
    public string m_ManTips = "674";
    public string m_CatTips = "675";
    public string m_NoEnterChatID = "";
    public bool m_NoEnterChatIsSave = true;
}
