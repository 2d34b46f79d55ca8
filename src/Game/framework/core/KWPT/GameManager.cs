using Engine;

namespace KWPT;

/// <summary>
/// The KWPT controller on its root "KWPT_GameManager" (see <see cref="OldGenController{TSelf, TCopy, TName, TCanvas, TWindows, TMissions, THttp, TLanguage, TSound, TTitle}"/>):
/// its own steps are the install record with the managers added, the canvas's reset and the
/// room's music at each room, the room change through the canvas's dark fade, and the log line
/// and the music again when the application pauses and resumes. Past the tenth room the hub's end
/// tip shows, whose OK goes back to the hub.
/// </summary>
public sealed class GameManager : OldGenController<GameManager, CopyServices, MissionName, UIRoot, WindowManager, MissionManager, HttpRequestManager, LanguageManager, SoundManager, Window_Start>
{
    public const string RootName = "KWPT_GameManager";

    public static readonly OldGenProfile Profile = new()
    {
        RootName = RootName,
        TemplatePackage = nameof(AssetBundleNames.kwpt_prefabs),
        Prefix = "KWPT",
        FixedLanguage = true,
        CountsAdverts = true,
        KeepsRooms = true,
        LastRoom = OldGenEnding.EndTip,
    };

    private protected override void InitSaveData() => GameDataManager.Init();

    private protected override void BeforeManagersStart() => ServerBackInfo();

    /// <summary>
    /// The time record: the device clock as the server time, and on the first start the install
    /// time, its mark, the hub's sound on and adverts allowed.
    /// </summary>
    public void ServerBackInfo()
    {
        GameDataManager.ServerBackInfo = true;
        GameDataManager.ServerTime = MiddleController.DeviceSeconds();
        if (GameDataManager.GetSetttingData(MiddleController.SaveInstallTimeKey, "").Length > 0) return;
        GameDataManager.InstallTime = GameDataManager.ServerTime;
        GameDataManager.SaveSetting(MiddleController.SaveInstallTimeKey, "1");
        GameDataManager.IsOpenSound = true;
        GameDataManager.IsShowAd = true;
    }

    /// <summary>The canvas's reset for a new room, then its music.</summary>
    private protected override void RoomStarted(MissionName room)
    {
        var canvas = CopyServices.Shared.Root;
        if (canvas != null) canvas.MissionStart();
        PlayRoomMusic(room);
    }

    /// <summary>The canvas closes the room and opens the next from black, then its music.</summary>
    private protected override void SwitchRoom(MissionName next)
    {
        var canvas = CopyServices.Shared.Root;
        if (canvas != null) canvas.NewMission(next);
        PlayRoomMusic(next);
    }

    /// <summary>Rooms 1 and 2 play the first track, the later ones the second; the music starts when the sound is on.</summary>
    private static void PlayRoomMusic(MissionName room)
    {
        var sound = CopyServices.Shared.Sound;
        if (sound == null) return;
        sound.ChangeBGM(room > MissionName.Mission2 ? 1 : 0);
        sound.Play();
    }

    /// <summary>
    /// Whether the room has been passed: the next room is unlocked (for the last room: the room
    /// to continue in is past it).
    /// </summary>
    public bool IsMissionPass(MissionName missonName) => missonName < MissionName.Mission10
        ? Profile.Unlocks.IsOpen(missonName + 1)
        : GameDataManager.NowMission > (int)missonName;

    public const string PauseLog = "===========OnApplicationPause==============>";

    /// <summary>Logs the pause or the resume; a resume starts the music again.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        EngineLog.Info(PauseLog + (paused ? "True" : "False"));
        var sound = CopyServices.Shared.Sound;
        if (!paused && sound != null) sound.Play();
    }
}
