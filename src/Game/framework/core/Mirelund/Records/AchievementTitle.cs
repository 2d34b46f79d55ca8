namespace Mirelund;

/// <summary>One banner waiting in the root canvas's achievement queue.</summary>
[Serializable]
public sealed class AchievementTitle
{
    public string title = "";
    public string content = "";
}
