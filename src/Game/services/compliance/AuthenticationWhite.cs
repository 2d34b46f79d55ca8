using Engine;

/// <summary>The verification white list, the built-in data asset "Cfg/AuthenticationWhiteList". No entry ever matches in this edition.</summary>
public sealed class AuthenticationWhite : DataAsset
{
    public const string ResourcePath = "Cfg/AuthenticationWhiteList";

    public List<AuthenticationWhiteListItem> authenticationWhiteList = [];

    /// <summary>False for every input: the list is not consulted in this edition.</summary>
    public bool CheckIsInWhiteList(string? idNumber, string? name) => false;
}
