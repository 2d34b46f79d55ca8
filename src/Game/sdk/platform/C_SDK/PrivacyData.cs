namespace C_SDK;

/// <summary>What the SDK's native privacy dialog shows (<see cref="CSDK.ShowPrivacy"/>); nothing shows it off a device.</summary>
public sealed class PrivacyData
{
    public string Title = "title";
    public string Content = "content";
    public Dictionary<string, string> Protocols = [];
    public string BtnText = "OK";
}
