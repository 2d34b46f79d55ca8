using Engine;

namespace Scrpts.Game01;

/// <summary>The Quellin sub-game's store links, from the endpoints settings.</summary>
public class AppConst : Behaviour
{
    public static string LikeUrl => AppLinks.Get("quellin.like");

    public static string MoreGameUrl => AppLinks.Get("quellin.moregame");

    /// <summary>The store page of another game of the maker that the pause window's advert button opens.</summary>
    public static string AdClickUrl => AppLinks.Get("quellin.adclick");

    public static void OpenLike() => AppLinks.Open(LikeUrl);

    public static void OpenMoreGame() => AppLinks.Open(MoreGameUrl);
}
