using System.Globalization;
using Engine;

namespace Ostrevik;

/// <summary>
/// The Ostrevik sub-game controller on its root object "OV_GameManager": it boots the sub-game's
/// save data, root canvas and services, records the install on the device clock, opens the title,
/// answers the hub's two entries (title or continue), enters play at the last scene of the one
/// continuous save, moves between scenes and hands control back to the hub. Main thread only.
/// </summary>
public class GameManager : MiddleGameManager<GameManager>
{
    /// <summary>The guide step after which a start keeps the saved progress; until then each start begins from an empty state in memory.</summary>
    public const string PickupHint = "PickupHint";

    /// <summary>Boots the save data, the root canvas and the services in order, records the install, then opens the title.</summary>
    public override void Init()
    {
        GameDataManager.Init();
        var profile = GameDataManager.Profile;
        var packages = AssetBundleManager.Instance;
        var template = packages == null ? null : packages.LoadAsset<SceneObject>(AssetBundleNames.ostrevikprefabs, profile.RootCanvasTemplate);
        MiddleController.MakeRootCanvas<UIRoot>(template, Transform, profile, canvas => canvas.Init());
        var windows = HostedInstance<WindowManager>.OnLive(this);
        windows.Init();
        HostedInstance<MissionManager>.OnLive(this).Init();
        HostedInstance<SoundManager>.OnLive(this).Init();
        LanguageManager.Instance.Init();
        ServerBackInfo();
        windows.OpenWindow<Window_Start>(WindowName.Window_Start);
    }

    /// <summary>The time base is the device clock; the first run records the install and switches sound and the more-games entry on.</summary>
    public void ServerBackInfo()
    {
        GameDataManager.ServerBackInfo = true;
        GameDataManager.ServerTime = MiddleController.DeviceSeconds();
        MiddleController.RecordInstall(GameDataManager.ServerTime, GameDataManager.SettingFile, () =>
        {
            GameDataManager.IsOpenSound = true;
            GameDataManager.IsShowAd = true;
        });
    }

    /// <summary>Hub entry 1: the title screen, whose start button asks <paramref name="startDelegate"/> first.</summary>
    public void ShowStartWindow(StartDelegate? startDelegate)
    {
        var title = HostedInstance<WindowManager>.OnLive(this).OpenWindow<Window_Start>(WindowName.Window_Start);
        if (title != null) title.onStartCall = startDelegate;
    }

    /// <summary>Hub entry 2: continue; the title's start when the title exists, else play at once.</summary>
    public void StartGame()
    {
        var title = HostedInstance<WindowManager>.OnLive(this).Existing<Window_Start>(WindowName.Window_Start);
        if (title != null) title.GoStartGame();
        else StartMission(GameDataManager.LastMission);
    }

    /// <summary>Runs the title screen's opening animation, then <paramref name="call"/>; without a title <paramref name="call"/> at once.</summary>
    public void ShowStartAnim(Action? call)
    {
        var title = HostedInstance<WindowManager>.OnLive(this).Existing<Window_Start>(WindowName.Window_Start);
        if (title != null) title.ShowStartAnim(call);
        else call?.Invoke();
    }

    /// <summary>
    /// Enters play at the stored last scene whatever <paramref name="MissionIndex"/> says (no scene
    /// yet: the first): loads the save when the bag was never opened or no scene was stored,
    /// starts from an empty state in memory until the "PickupHint" guide step is done, shows the
    /// bag and the HUD, opens the scene and plays the game music.
    /// </summary>
    public void StartMission(int MissionIndex)
    {
        int stored = GameDataManager.LastMission;
        int index = stored == -1 ? 0 : stored;
        var windows = HostedInstance<WindowManager>.OnLive(this);
        var bag = windows.Existing<Window_Bag>(WindowName.Window_Bag);
        if (bag == null) GameDataManager.GetMissionDatas(index);
        else if (stored != index)
        {
            GameDataManager.GetMissionDatas(index);
            bag.Clear();
            bag.ResetBagInfo();
        }
        // Until the tutorial's first guide step is saved the files keep their flags; only memory starts afresh.
        if (!GameDataManager.GetQuidData(PickupHint)) GameDataManager.ClearData();
        windows.CloseWindow(WindowName.Window_Start);
        windows.OpenWindow<Window_Bag>(WindowName.Window_Bag);
        windows.OpenWindow<Window_Common>(WindowName.Window_Common);
        // The game music first, so a scene that opens with music of its own (the escape) keeps it.
        CopyServices.Shared.PlayMusic(SoundName.gameBg);
        HostedInstance<MissionManager>.OnLive(this).OpenMission((MissionName)index);
    }

    /// <summary>Jumps to a scene (kept as the last one with <paramref name="IsSave"/>) and marks it reached.</summary>
    public void GoTo(int MissionIndex, bool IsSave)
    {
        if (IsSave) GameDataManager.LastMission = MissionIndex;
        var windows = HostedInstance<WindowManager>.OnLive(this);
        GameDataManager.GetMissionDatas(MissionIndex);
        var bag = windows.Existing<Window_Bag>(WindowName.Window_Bag);
        if (bag != null)
        {
            bag.Clear();
            bag.ResetBagInfo();
        }
        HostedInstance<MissionManager>.OnLive(this).OpenMission((MissionName)MissionIndex);
        string key = "Mission" + MissionIndex.ToString(CultureInfo.InvariantCulture);
        GameDataManager.SaveSetting(key, "1");
        GameDataManager.SaveOperationData(key + "over");
        var title = windows.Existing<Window_Start>(WindowName.Window_Start);
        if (title != null) title.RefreshMission(MissionIndex);
    }

    /// <summary>
    /// Leaves the sub-game: the scene closes at once, the bag and HUD close, the built scenes go,
    /// the packages unload, this object is destroyed and the hub shows. No music plays, the pop
    /// layer is left as it is and the bag window is not emptied.
    /// </summary>
    public override void BackToStart()
    {
        var missions = HostedInstance<MissionManager>.OnLive(this);
        missions.CloseMissionNow();
        var windows = HostedInstance<WindowManager>.OnLive(this);
        windows.CloseWindow(WindowName.Window_Bag);
        windows.CloseWindow(WindowName.Window_Common);
        missions.ClearAll();
        MiddleController.Teardown(GameObject, UnloadPackages);
    }

    private protected override ISubGamePackages? Packages
    {
        get
        {
            var packages = AssetBundleManager.Instance;
            return packages == null ? null : packages;
        }
    }

    /// <summary>The game and its music and effects at <paramref name="Scale"/>.</summary>
    public void GameTimeScale(float Scale) => HubCopyController.GameTimeScale(Scale, SoundManager.Instance);
}
