namespace Veskaro;

/// <summary>A dialogue line in the current language with its speaker's picture and side and the shake flag.</summary>
public sealed class ChatRolelData
{
    public string text = "";
    public string RoleImageID = "";
    public int RolePlace;
    public int Shake;
}
