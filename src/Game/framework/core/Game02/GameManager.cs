using System.Collections;
using System.Globalization;
using Engine;

namespace Game02;

/// <summary>
/// The Brasko controller, added by the launcher to the sub-game's root "WD_GameManager": it boots
/// the sub-game at once (no frame settings, no time request), opens its own title on the hub's
/// continue entry, moves between its eighteen missions, returns to its title with
/// <see cref="BackToStart"/> and to the hub with <see cref="BackToFirst"/>. Its packages stay loaded.
/// </summary>
public class GameManager : HubCopyGameManager<GameManager>
{
    public const string LastMissionLog = "-----------已经是最后一关了";

    /// <summary>The number of missions, one per <see cref="MissionName"/> member.</summary>
    public static readonly int MissionCount = Enum.GetValues<MissionName>().Length;

    /// <summary>Root canvas, save data, "Mission0", then the window, mission, sound and language managers.</summary>
    public override void Init()
    {
        HubCopyController.MakeRootCanvas<UIRoot>(Transform, GameDataManager.Profile);
        GameDataManager.Init();
        GameDataManager.SaveSetting("Mission0", "1");
        HostedInstance<WindowManager>.OnLive(this).Init();
        HostedInstance<MissionManager>.OnLive(this).Init();
        HostedInstance<SoundManager>.OnLive(this).Init();
        LanguageManager.Instance.Init();
    }

    /// <summary>The continue entry: the region stretched over the canvas at the hub's region size, then the title.</summary>
    public void StartGame()
    {
        var canvas = UIRoot.Instance;
        if (canvas != null && canvas.RegionResolution != null) RegionResolutionFit.Restore(canvas.RegionResolution);
        HostedInstance<WindowManager>.OnLive(this).OpenWindow<Window_Start>(WindowName.Window_Start);
    }

    /// <summary>
    /// Enters a mission. The data is read when the bag window is not made yet, or (with the bag
    /// rebuilt) when the index is not the one to continue; the same index reloads nothing. An index
    /// past the last mission (the scene base stores one past it after the ending) opens the last
    /// mission and leaves the stored value as it is.
    /// </summary>
    public void StartMission(int MissionIndex)
    {
        int index = Math.Clamp(MissionIndex, 0, MissionCount - 1);
        bool store = index == MissionIndex;
        var windows = HostedInstance<WindowManager>.OnLive(this);
        var bag = HubCopyController.Window<WindowName, WindowBase, Window_Bag>(windows, WindowName.Window_Bag);
        if (bag == null || index != GameDataManager.LastMission)
        {
            GameDataManager.GetMissionDatas(index);
            if (bag != null)
            {
                bag.Clear();
                bag.ResetBagInfo();
            }
            if (store) GameDataManager.LastMission = index;
        }
        HubCopyController.Close(windows, WindowName.Window_Start);
        OpenPlay(windows, index);
    }

    private void OpenPlay(WindowManager windows, int index)
    {
        windows.OpenWindow<Window_Bag>(WindowName.Window_Bag);
        windows.OpenWindow<Window_Common>(WindowName.Window_Common);
        HostedInstance<MissionManager>.OnLive(this).OpenMission((MissionName)index);
    }

    /// <summary>
    /// Moves to a mission: refused with a log line at or past the last one (and, as an error, below
    /// the first); otherwise (with saving, as the one to continue) its data, the bag rebuilt, the
    /// scene, "Mission" + i, the flag "PCM" + i + "Finish", and the title's picture when the title exists.
    /// </summary>
    public override void GoTo(int MissionIndex, bool IsSave)
    {
        if (MissionIndex >= MissionCount)
        {
            EngineLog.Info(LastMissionLog);
            return;
        }
        if (MissionIndex < 0)
        {
            EngineLog.Error("There is no mission " + MissionIndex.ToString(CultureInfo.InvariantCulture) + " to go to.");
            return;
        }
        if (IsSave) GameDataManager.LastMission = MissionIndex;
        GameDataManager.GetMissionDatas(MissionIndex);
        var windows = HostedInstance<WindowManager>.OnLive(this);
        var bag = HubCopyController.Window<WindowName, WindowBase, Window_Bag>(windows, WindowName.Window_Bag);
        if (bag != null)
        {
            bag.Clear();
            bag.ResetBagInfo();
        }
        HostedInstance<MissionManager>.OnLive(this).OpenMission((MissionName)MissionIndex);
        string number = MissionIndex.ToString(CultureInfo.InvariantCulture);
        GameDataManager.SaveSetting("Mission" + number, "1");
        GameDataManager.SaveOperationData("PCM" + number + "Finish");
        var title = HubCopyController.Window<WindowName, WindowBase, Window_Start>(windows, WindowName.Window_Start);
        if (title != null) title.RefreshMission(MissionIndex);
    }

    /// <summary>Back to the sub-game's title: the scene closes, the bag and HUD close, the title opens and the built scenes go.</summary>
    public override void BackToStart()
    {
        var missions = HostedInstance<MissionManager>.OnLive(this);
        missions.CloseMissionNow();
        var windows = HostedInstance<WindowManager>.OnLive(this);
        HubCopyController.Close(windows, WindowName.Window_Bag, WindowName.Window_Common);
        windows.OpenWindow<Window_Start>(WindowName.Window_Start);
        missions.ClearAll();
    }

    /// <summary>Back to the hub: the scene, bag, HUD and title close, the built scenes go, then the root; the packages stay loaded.</summary>
    public void BackToFirst()
    {
        var missions = HostedInstance<MissionManager>.OnLive(this);
        missions.CloseMissionNow();
        HubCopyController.Close(HostedInstance<WindowManager>.OnLive(this), WindowName.Window_Bag, WindowName.Window_Common, WindowName.Window_Start);
        missions.ClearAll();
        MiddleController.Teardown(GameObject, () => { });
    }

    /// <summary>The start-time step: device-clock time and the install record, which allows adverts.</summary>
    [KeptForTemplates("Other copies' controllers run this step; nothing calls it here.")]
    public void ServerBackInfo()
    {
        GameDataManager.ServerBackInfo = true;
        GameDataManager.ServerTime = MiddleController.DeviceSeconds();
        MiddleController.RecordInstall(GameDataManager.ServerTime, GameDataManager.Settings, () => GameDataManager.IsShowAd = true);
    }

    public void GameTimeScale(float Scale) => HubCopyController.GameTimeScale(Scale, SoundManager.Instance);

    public IEnumerator WaitForLoadAllAssetBundles() => HubCopyController.WaitForLoadAllAssetBundles(Init);
}
