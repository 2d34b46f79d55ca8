using System.Collections;
using System.Globalization;
using Engine;

namespace Scrpts.Game01;

/// <summary>
/// The Quellin controller, added by the launcher to the sub-game's root "PX_GameManager" when the
/// hub starts (Quellin is the first game of the list): it boots at once on the device clock, shows
/// its title, continues at the saved mission once the game was begun, moves between its nine
/// missions and hands back to the hub. It never clears its scenes or unloads its packages.
/// </summary>
public class GameManager : HubCopyGameManager<GameManager>
{
    public const string MissionFinishFormat = "Mission{0}Finish";

    /// <summary>The region size the game is laid out for.</summary>
    public static readonly Vector2 RegionSize = new(1136, 640);

    /// <summary>Read by nothing.</summary>
    public bool IsUIRootInit;

    /// <summary>Set at the end of <see cref="Init"/>; read by nothing.</summary>
    public bool IsGameManagerInit;

    /// <summary>Root canvas, save data, the sound, window, mission and language managers, "Mission0", the start-time step.</summary>
    public override void Init()
    {
        HubCopyController.MakeRootCanvas<UIRoot>(Transform, GameDataManager.Profile);
        GameDataManager.Init();
        HostedInstance<SoundManager>.OnLive(this).Init();
        HostedInstance<WindowManager>.OnLive(this).Init();
        HostedInstance<MissionManager>.OnLive(this).Init();
        LanguageManager.Instance.Init();
        GameDataManager.SaveSetting("Mission0", "1");
        ServerBackInfo();
        IsGameManagerInit = true;
    }

    /// <summary>Device-clock time and the install record, which turns the hub's sound switch on.</summary>
    public void ServerBackInfo()
    {
        GameDataManager.ServerTime = MiddleController.DeviceSeconds();
        MiddleController.RecordInstall(GameDataManager.ServerTime, GameDataManager.Settings, () => GameDataManager.IsOpenSound = true);
    }

    /// <summary>The title entry.</summary>
    public void ShowStartWindow() => HostedInstance<WindowManager>.OnLive(this).OpenWindow<Window_Start>(WindowName.Window_Start);

    /// <summary>The continue entry: the region centred at 1136 x 640; the saved mission once "FirstGame" is set, else the first.</summary>
    public void StartGame()
    {
        var canvas = UIRoot.Instance;
        if (canvas != null && canvas.RegionResolution != null)
        {
            var region = canvas.RegionResolution;
            region.AnchorMin = region.AnchorMax = new Vector2(0.5f, 0.5f);
            region.SizeDelta = RegionSize;
        }
        StartMission(GameDataManager.GetSetttingData("FirstGame", false) ? GameDataManager.LastMission : 0);
    }

    /// <summary>Enters a mission: its data, the bag rebuilt when it exists, stored as the one to continue, the title closed, bag, HUD and scene opened.</summary>
    public void StartMission(int MissionIndex)
    {
        GameDataManager.GetMissionDatas(MissionIndex);
        var windows = HostedInstance<WindowManager>.OnLive(this);
        RebuildBag(windows);
        GameDataManager.LastMission = MissionIndex;
        HubCopyController.Close(windows, WindowName.Window_Start);
        windows.OpenWindow<Window_Bag>(WindowName.Window_Bag);
        windows.OpenWindow<Window_Common>(WindowName.Window_Common);
        HostedInstance<MissionManager>.OnLive(this).OpenMission((MissionName)MissionIndex);
    }

    private static void RebuildBag(WindowManager windows)
    {
        var bag = HubCopyController.Window<WindowName, WindowBase, Window_Bag>(windows, WindowName.Window_Bag);
        if (bag == null) return;
        bag.Clear();
        bag.ResetBagInfo();
    }

    /// <summary>Moves to a mission: with saving it becomes the one to continue and "Mission{0}Finish" is set; its data, the bag, the scene, then "Mission" + i.</summary>
    public override void GoTo(int MissionIndex, bool IsSave)
    {
        string number = MissionIndex.ToString(CultureInfo.InvariantCulture);
        if (IsSave)
        {
            GameDataManager.LastMission = MissionIndex;
            GameDataManager.SaveSetting(string.Format(CultureInfo.InvariantCulture, MissionFinishFormat, number), "1");
        }
        GameDataManager.GetMissionDatas(MissionIndex);
        RebuildBag(HostedInstance<WindowManager>.OnLive(this));
        HostedInstance<MissionManager>.OnLive(this).OpenMission((MissionName)MissionIndex);
        GameDataManager.SaveSetting("Mission" + number, "1");
    }

    /// <summary>Back to the hub: the scene closes, the bag and HUD close, the root goes; scenes and packages stay.</summary>
    public override void BackToStart()
    {
        HostedInstance<MissionManager>.OnLive(this).CloseMissionNow();
        HubCopyController.Close(HostedInstance<WindowManager>.OnLive(this), WindowName.Window_Bag, WindowName.Window_Common);
        MiddleController.Teardown(GameObject, () => { });
    }

    /// <summary>Always false; nothing asks.</summary>
    public bool IsMissionPass(string missonName) => false;

    public void GameTimeScale(float Scale) => HubCopyController.GameTimeScale(Scale, SoundManager.Instance);
}
