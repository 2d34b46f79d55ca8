using C_SDK;
using Engine;

namespace Mirelund;

/// <summary>
/// The pages the Mirelund windows open: the sub-game's store page and the developer's page by
/// platform and channel, the social page and the recommended app, each an endpoints entry
/// ("mirelund.applink." + name, empty by default: an empty page logs and opens nothing).
/// </summary>
public static class APPLink
{
    public const string Prefix = "mirelund.applink.";

    public static string RecommendUrl => AppLinks.Get("mirelund.recommend");

    /// <summary>The store of the platform and channel: "ios", else "googleplay" on channel 40, else "taptap".</summary>
    public static string Store => Platform.IsiOS ? "ios" : Tools.GetChannelID() == ChannelID.C_GooglePlay ? "googleplay" : "taptap";

    public static string LikeUrl => AppLinks.Get(Prefix + "like." + Store);

    public static string MoreGameUrl => AppLinks.Get(Prefix + "moregame." + Store);

    public static string WeiBoUrl => AppLinks.Get(Prefix + "weibo");

    public static void OpenLike() => AppLinks.Open(LikeUrl);

    public static void OpenMoreGame() => AppLinks.Open(MoreGameUrl);

    public static void OpenWeiBo() => AppLinks.Open(WeiBoUrl);

    /// <summary>A link button: its sound, then the link.</summary>
    public static void Tap(Action open)
    {
        var sound = SoundManager.Instance;
        if (sound != null) sound.PlayEffect(nameof(SoundName.TouchButton));
        open();
    }
}
