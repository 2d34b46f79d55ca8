using Engine;

namespace KWPT;

/// <summary>The KWPT sub-game's constants; links come from the endpoints settings.</summary>
public class AppConst : Behaviour
{
    public const string WindowPath = "Prefabs/Windows/";
    public const string MissionPath = "Prefabs/Missions/";
    public const string TextsPath = "Texts/";
    public const string SoundPath = "Sounds/";

    /// <summary>The engine-stored integer setting that holds the number of hints owned.</summary>
    public const string TipCount = "TipCount";

    public const int NormalAdCd = 120;
    public const bool AdTestMode = false;
    public const string chinaView = "";

    static AppConst() => StaticState.OnReset(() => { IsOpenSound = true; IsShowAd = true; IsApprise = false; });

    /// <summary>Initial look of the title screen's sound button.</summary>
    public static bool IsOpenSound = true;

    public static bool IsShowAd = true;

    /// <summary>Set once the player accepts the rating prompt.</summary>
    public static bool IsApprise;

    public static string AdUrlCN => AppLinks.MoreGames(AppLinks.MoreGamesFirst, "/littlegame.php?gameid=57");
    public static string AdUrl => AppLinks.MoreGames(AppLinks.MoreGamesSecond, "/littlegame.php?gameid=57");

    public static string LikeUrliOS => AppLinks.Get("kwpt.like.ios");
    public static string MoreGameUrliOS => AppLinks.Get("kwpt.moregame.ios");
    public static string LikeUrlAndroid => AppLinks.Get("kwpt.like.android");
    public static string MoreGameUrlAndroid => AppLinks.Get("kwpt.moregame.android");

    public static string LikeUrl => LikeUrlAndroid;
    public static string MoreGameUrl => MoreGameUrlAndroid;
}
