using Engine;

namespace Veskaro;

/// <summary>The sub-game's constants; links come from the endpoints settings.</summary>
public class AppConst : Behaviour
{
    public const int NormalAdCd = 240;
    public const bool AdTestMode = false;
    public const string EngineRewardPlaceId = "rewardedVideo";
    public const bool isPlayAd = false;

    public static string AdUrlCN => AppLinks.MoreGames(AppLinks.MoreGamesFirst, "/littlegame.php?gameid=78");
    public static string AdUrl => AppLinks.MoreGames(AppLinks.MoreGamesSecond, "/littlegame.php?gameid=78");

    /// <summary>The maker's privacy-policy page.</summary>
    public static string UrlPolicy => AppLinks.Get("policy");

    /// <summary>The store page on the publisher edition's Android store.</summary>
    public static string LikeUrl => AppLinks.Get("veskaro.like");

    /// <summary>The maker's developer page on the same store.</summary>
    public static string MoreGameUrl => AppLinks.Get("veskaro.moregame");

    /// <summary>The store page of the game the more-games window shows.</summary>
    public static string MoreGameBgUrl => AppLinks.Get("veskaro.bgclick");
}
