using C_SDK;
using Engine;

namespace Mirelund;

/// <summary>The Mirelund sub-game's store links by edition and platform, from the endpoints settings.</summary>
public class AppConst : Behaviour
{
    /// <summary>The publisher edition's store, then iOS's, else Google Play's app page.</summary>
    public static string LikeUrl => AppLinks.Get("mirelund.like." + Store);

    /// <summary>The developer page chosen the same way.</summary>
    public static string MoreGameUrl => AppLinks.Get("mirelund.moregame." + Store);

    /// <summary>The store page and developer page of the edition that sells through its own store (<see cref="GameManager.IsOrlan"/>).</summary>
    public static string OrlanLikeUrl => AppLinks.Get("mirelund.like.orlan");
    public static string OrlanMoreGameUrl => AppLinks.Get("mirelund.moregame.orlan");

    /// <summary>The publishing edition's privacy policy and user agreement.</summary>
    public static string UrlPolicy => AppLinks.Get("mirelund.policy");
    public static string UrlAgreement => AppLinks.Get("mirelund.agreement");

    private static string Store => Platform.IsTsk ? "publisher" : Platform.IsiOS ? "ios" : "googleplay";
}
