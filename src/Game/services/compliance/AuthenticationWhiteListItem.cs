/// <summary>One entry of the verification white list.</summary>
public sealed class AuthenticationWhiteListItem
{
    public string name = "";
    public string idNumber = "";
}
