namespace Ostrevik;

/// <summary>A dialogue line in the current language with its speaker's picture, side and name and the shake flag.</summary>
public sealed class ChatRolelData
{
    public string text = "";
    public string RoleImageID = "";
    public int RolePlace;
    public string RoleNameID = "";
    public int Shake;
}
