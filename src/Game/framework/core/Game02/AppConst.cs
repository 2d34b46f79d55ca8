using Engine;

namespace Game02;

/// <summary>The Brasko sub-game's constants; links and advert ids come from the endpoints settings.</summary>
public class AppConst : Behaviour
{
    public const int NormalAdCd = 240;
    public const bool AdTestMode = false;
    public const bool isPlayAd = true;

    public static string AdUrlCN => AppLinks.MoreGames(AppLinks.MoreGamesFirst, "/littlegame.php?gameid=78");
    public static string AdUrl => AppLinks.MoreGames(AppLinks.MoreGamesSecond, "/littlegame.php?gameid=78");

    /// <summary>The store page on Google Play.</summary>
    public static string LikeUrl => AppLinks.Get("brasko.like");

    /// <summary>The maker's developer page on Google Play.</summary>
    public static string MoreGameUrl => AppLinks.Get("brasko.moregame");

    /// <summary>The game id at the engine maker's video-advert network (7 digits).</summary>
    public static string EngineAdId => AppLinks.Get("brasko.engineAdId");

    public static string MobBannerId => AppLinks.Get("brasko.mobBannerId");
    public static string MobRectBannerId => AppLinks.Get("brasko.mobRectBannerId");
    public static string MobInterstitialId => AppLinks.Get("brasko.mobInterstitialId");

    /// <summary>The application id at the second video-advert network.</summary>
    public static string VungleId => AppLinks.Get("brasko.vungleId");

    /// <summary>That network's default and reward placement ids.</summary>
    public static string[] VungleAdIds => [AppLinks.Get("brasko.vunglePlacement"), AppLinks.Get("brasko.vungleRewardPlacement")];

    public static string EngineRewardPlaceId => AppLinks.Get("brasko.engineRewardPlaceId");
}
