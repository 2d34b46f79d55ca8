using Engine;

namespace Scrpts.Game01;

/// <summary>
/// The Quellin title, shown by the hub at start-up: its start control opens the hub's game select
/// window (play begins when the player picks Quellin there), the hub's sound switch, quit and a
/// restart control that wipes the game's progress and begins the first mission again. Starting
/// play only hides the window; every opening takes the mission to continue again.
/// </summary>
public class Window_Start : WindowBase
{
    /// <summary>The setting the restart removes from memory; the next settings save writes the removal.</summary>
    public const string FinishKey = "Mission1Finish";

    public int m_SelectIndex;

    public Image? m_SoundBtnImage;

    /// <summary>[0] sound on, [1] sound off.</summary>
    public Sprite[] m_SoundBtnSprites = [];

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        CopyServices.Shared.PlayMusic(SoundName.bgm);
    }

    /// <summary>Takes the mission to continue (kept when there is none) and shows the switch's icon.</summary>
    public override void Open()
    {
        base.Open();
        int last = GameDataManager.LastMission;
        if (last != -1) m_SelectIndex = last;
        HubSoundSwitch.ShowIcon(m_SoundBtnImage, m_SoundBtnSprites, GameDataManager.IsOpenSound);
    }

    /// <summary>The start control: the button sound, then the hub's game select window.</summary>
    [Bindable]
    public void Btn_MissionClick()
    {
        PlayButtonSound();
        Game.Window_Select.OpenWindow();
    }

    /// <summary>The button sound first, then the hub's sound switch through this game's save data.</summary>
    [Bindable]
    public void Btn_SoundClick()
    {
        PlayButtonSound();
        HubSoundSwitch.Flip(() => GameDataManager.IsOpenSound, on => GameDataManager.IsOpenSound = on, m_SoundBtnImage, m_SoundBtnSprites, SoundManager.Instance);
    }

    /// <summary>Quits; on the desktop the window closes.</summary>
    [Bindable]
    public void Btn_QuitGame() => Application.Quit();

    /// <summary>Deletes the shown mission's own files, the cached scenes and the mission to continue. Nothing in this copy asks for it.</summary>
    public void DeleteSave()
    {
        GameDataManager.ClearMissionDatas(m_SelectIndex);
        ClearScenes();
        GameDataManager.LastMission = -1;
    }

    /// <summary>
    /// The restart control: the bag and mission-flag files go, the bag empties, the flags are read
    /// again from nothing, the first mission's finish mark and the ending are forgotten, the cached
    /// scenes go, and the first mission begins. The sound switch stays as it was.
    /// </summary>
    [Bindable]
    public void Btn_DeleteInfos()
    {
        bool sound = GameDataManager.IsOpenSound;
        FileManager.DeleteFile(GameDataManager.BagFile);
        FileManager.DeleteFile(GameDataManager.MissionFile);
        GameDataManager.m_BagData.Clear();
        GameDataManager.DeleteMissionDic();
        GameDataManager.m_SettingDic.Remove(FinishKey);
        GameDataManager.HasEndGame = false;
        ClearScenes();
        GameDataManager.IsOpenSound = sound;
        GameDataManager.LastMission = 0;
        var game = GameManager.Instance;
        if (game != null) game.StartMission(0);
    }

    /// <summary>Developer control: opens the on-screen log console on the controller's object, or shows the one there again.</summary>
    [Bindable]
    public void Btn_OpenConsolo() => LogToScreen.AddOrShow(GameManager.Instance);

    /// <summary>Developer control: marks the ending as reached.</summary>
    [Bindable]
    public void TTTT() => GameDataManager.HasEndGame = true;

    private static void ClearScenes()
    {
        var missions = MissionManager.Instance;
        if (missions != null) missions.ClearAll();
    }
}
