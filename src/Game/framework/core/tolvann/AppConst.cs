using C_SDK;
using Engine;

namespace tolvann;

/// <summary>The Tolvann sub-game's constants; links and advert ids come from the endpoints settings.</summary>
public class AppConst : Behaviour
{
    public const string WindowPath = "Prefabs/Windows/";
    public const string MissionPath = "Prefabs/Missions/";
    public const string BagPopPath = "Prefabs/BagPops/";
    public const string ChacaterPath = "Prefabs/Chacaters/";
    public const string TextsPath = "GameData/";
    public const string SoundPath = "Sounds/";

    /// <summary>The mission value holding the scene to resume.</summary>
    public const string LastSceneTag = "LastScene";

    public const int NormalAdCd = 180;
    public const string EngineRewardPlaceId = "rewardedVideo";

    /// <summary>Gold for one watched rewarded advert in the free-gold panel.</summary>
    public const int WatchAdReward = 1;

    public const int SignCD = 7200;
    public const string BagFile = "Bags";
    public const string BagFile2 = "Bags2";

    public static string AdUrlCN => AppLinks.MoreGames(AppLinks.MoreGamesFirst, "/littlegametime.php?gameid=73&time=true");
    public static string AdUrl => AppLinks.MoreGames(AppLinks.MoreGamesSecond, "/littlegametime.php?gameid=73&time=true");

    public static string EngineAdId => AppLinks.Get("tolvann.engineAdId");
    public static string MobInterstitialId => AppLinks.Get("tolvann.mobInterstitialId");
    public static string MobRewardId => AppLinks.Get("tolvann.mobRewardId");
    public static string VungleId => AppLinks.Get("tolvann.vungleId");
    public static string[] VungleAdIds => [AppLinks.Get("tolvann.vunglePlacement"), AppLinks.Get("tolvann.vungleRewardPlacement")];

    private static bool OnTapTap => Tools.GetChannelID() == ChannelID.C_TapTap;

    /// <summary>The settings save file: "Settings" on the TapTap channel, otherwise "Settings_tolvann".</summary>
    public static string SettingFile => OnTapTap ? "Settings" : "Settings_tolvann";

    /// <summary>The mission save file: "Missions" on the TapTap channel, otherwise "Missions_tolvann".</summary>
    public static string MissionFile => OnTapTap ? "Missions" : "Missions_tolvann";

    /// <summary>The unlock store: "Purchases" on the TapTap channel, otherwise "Purchases_tolvann".</summary>
    public static string PurchaseFile => OnTapTap ? "Purchases" : "Purchases_tolvann";

    /// <summary>The Google Play page on Google Play or iOS builds, else the publisher edition's store page.</summary>
    public static string LikeUrl => AppLinks.Get(Tools.IsGooglePlayOrIOS() ? "tolvann.like.googleplay" : "tolvann.like.publisher");

    public static string MoreGameUrl => AppLinks.Get(Tools.IsGooglePlayOrIOS() ? "tolvann.moregame.googleplay" : "tolvann.moregame.publisher");

    public static void OpenLike() => AppLinks.Open(LikeUrl);

    public static void OpenMoreGame() => AppLinks.Open(MoreGameUrl);
}
