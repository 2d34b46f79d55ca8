namespace Mirelund;

/// <summary>The settings-backed properties and the chapter values kept in the mission store.</summary>
public sealed partial class GameDataManager
{
    // ---- settings: whole numbers as decimal text, switches as "True"/"False" ----

    /// <summary>The chapter whose mission and bag files are open.</summary>
    public static int NowChapter { get => DataMgr.GetSettingInt("NowChapter", 0); set => DataMgr.SaveSettingInt("NowChapter", value); }

    /// <summary>The mission to continue; setting it higher than <see cref="LastMaxMission"/> raises that too.</summary>
    public static int LastMission
    {
        get => DataMgr.GetSettingInt("LastMission", 0);
        set
        {
            DataMgr.SaveSettingInt("LastMission", value);
            if (value > LastMaxMission) LastMaxMission = value;
        }
    }

    /// <summary>The highest mission reached.</summary>
    public static int LastMaxMission { get => DataMgr.GetSettingInt("LastMaxMission", 0); set => DataMgr.SaveSettingInt("LastMaxMission", value); }

    /// <summary>Rewarded adverts watched in the current period.</summary>
    public static int AdCount { get => DataMgr.GetSettingInt("AdCount", 0); set => DataMgr.SaveSettingInt("AdCount", value); }

    /// <summary>The time stamp in seconds at which <see cref="AdCount"/> is next reset.</summary>
    public static long AdRefenshTime
    {
        get => StoredText.Long(GetSetttingData("AdRefenshTime", "0"), 0);
        set => SaveSetting("AdRefenshTime", StoredText.Of(value));
    }

    public static int Communication { get => DataMgr.GetSettingInt("Communication", 10); set => DataMgr.SaveSettingInt("Communication", value); }
    public static int Observe { get => DataMgr.GetSettingInt("Observe", 10); set => DataMgr.SaveSettingInt("Observe", value); }
    public static int Memory { get => DataMgr.GetSettingInt("Memory", 10); set => DataMgr.SaveSettingInt("Memory", value); }
    public static int Inference { get => DataMgr.GetSettingInt("Inference", 10); set => DataMgr.SaveSettingInt("Inference", value); }

    /// <summary>The player has rated the game.</summary>
    public static bool IsAppraise { get => IsTrue("Appraise", "False"); set => SaveSwitch("Appraise", value); }

    /// <summary>Music on.</summary>
    public static bool IsOpenBgSound { get => IsTrue("OpenSoundBg", "True"); set => SaveSwitch("OpenSoundBg", value); }

    /// <summary>Sound effects on.</summary>
    public static bool IsOpenSound { get => IsTrue("OpenSound", "True"); set => SaveSwitch("OpenSound", value); }

    /// <summary>Vibration on.</summary>
    public static bool IsOpenShake { get => IsTrue("OpenShake", "True"); set => SaveSwitch("OpenShake", value); }

    /// <summary>The bag opens by itself while pop-ups open and close: on for any stored text but exactly "False" ("false" too), off while nothing is stored.</summary>
    public static bool IsBagAuto { get => GetSetttingData("BagAuto", "False") != "False"; set => SaveSwitch("BagAuto", value); }

    /// <summary>1 Chinese, 3 Japanese, 4 traditional Chinese, any other code English.</summary>
    public static int Language { get => DataMgr.GetSettingInt("Language", 1); set => DataMgr.SaveSettingInt("Language", value); }

    public static int LuckyTime { get => DataMgr.GetSettingInt("LuckyTime", 0); set => DataMgr.SaveSettingInt("LuckyTime", value); }

    /// <summary>Lucky-wheel spins left.</summary>
    public static int LuckyCount { get => DataMgr.GetSettingInt("LuckyCount", 0); set => DataMgr.SaveSettingInt("LuckyCount", value); }

    /// <summary>The in-story day the calendar shows.</summary>
    public static int GetCurrentDay() => DataMgr.GetSettingInt("CurrentDay", 0);

    public static void SetCurrentDay(int value)
    {
        Engine.EngineLog.Info("SetCurrentDay" + StoredText.Of(value));
        DataMgr.SaveSettingInt("CurrentDay", value);
    }

    private static bool IsTrue(string key, string fallback) => GetSetttingData(key, fallback) == "True";

    private static void SaveSwitch(string key, bool value) => SaveSetting(key, value ? "True" : "False");

    // ---- game flags of a mission ----

    public static bool IsArrange(int mission) => DataMgr.IsDoGame("IsArrange" + StoredText.Of(mission));

    public static void SetArrange(int mission)
    {
        Engine.EngineLog.Info("SetArrange" + StoredText.Of(mission));
        DataMgr.SaveDoGame("IsArrange" + StoredText.Of(mission));
    }

    /// <summary>The negotiation of that mission is finished.</summary>
    public static bool IsMissionOver(int mission) => DataMgr.IsNegotiate(mission);

    // ---- chapter values of the mission store ----

    public static int GetNegotiateScore(int mission) => DataMgr.GetInt("NegotiateScore" + StoredText.Of(mission), 10);

    public static void SetNegotiateScore(int mission, int value)
    {
        Engine.EngineLog.Info(StoredText.Of(mission) + "SetNegotiateScoremission" + StoredText.Of(value));
        DataMgr.SaveInt("NegotiateScore" + StoredText.Of(mission), value);
    }

    public static int GetConsciousness(int mission) => DataMgr.GetInt("Consciousness" + StoredText.Of(mission), 30);

    public static void SetConsciousness(int mission, int value) => DataMgr.SaveInt("Consciousness" + StoredText.Of(mission), value);

    public static int M5BombTime { get => DataMgr.GetInt("M5BombTime", 0); set => DataMgr.SaveInt("M5BombTime", value); }
}
