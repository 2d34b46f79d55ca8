namespace Mirelund;

/// <summary>One dialogue line of "ChatWord": its text in each language and how it is spoken.</summary>
public sealed class ChatText : LanguageInfo
{
    /// <summary>The speaking role.</summary>
    public string RoleID = "";

    public int Shake;

    /// <summary>The effect played with the line.</summary>
    public string SoundName = "";

    public int FaceType;
}
