using System.Globalization;
using Engine;

namespace Mirelund;

/// <summary>
/// This copy's title window, kept for its template and never opened (the sub-game starts on
/// <see cref="Window_Clinic"/>): a mission pager whose start does nothing, the save delete, settings
/// without Home, and links that only sound.
/// </summary>
public class Window_Start : WindowBase
{
    /// <summary>Missions the pager shows arrows between (0 to 4).</summary>
    public const int LastPage = 4;

    /// <summary>The language text of mission 0's name; mission i's is this + i.</summary>
    public const int NameTextBase = 150;

    public Image? m_MissionImage;
    public SceneObject? m_MissionLock;
    public Text? m_MissionName;
    public Sprite[] m_MissionSprites = [];
    public SceneObject? m_Prev, m_Next;
    public Transform? m_BgTrans, m_MaskTrans;
    public Image? m_MoreGameTrigger;
    public int m_SelectIndex;

    /// <summary>The language code stored at the last opening.</summary>
    [NonSerialized] public int m_NowLanguage = -1;

    public static Window_Start? OpenWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.OpenWindow<Window_Start>(WindowName.Window_Start);
    }

    public static void CloseWindow()
    {
        var windows = WindowManager.Instance;
        if (windows != null && windows.Existing<Window_Start>(WindowName.Window_Start) != null) windows.CloseWindow(WindowName.Window_Start);
    }

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        int last = GameDataManager.LastMission;
        if (last != -1) m_SelectIndex = last;
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        if (m_BgTrans != null) m_BgTrans.LocalScale = canvas.m_FullScreenScale;
        if (m_MaskTrans != null) m_MaskTrans.LocalScale = canvas.m_FullScreenScale;
    }

    public override void Open()
    {
        base.Open();
        m_NowLanguage = GameDataManager.Language;
        if (m_MoreGameTrigger != null) m_MoreGameTrigger.Enabled = GameDataManager.ServerBackInfo && GameDataManager.IsShowAd;
    }

    /// <summary>Mission <paramref name="index"/>'s picture and name, locked unless its "Mission" setting is set; the arrows where there is a page to go to.</summary>
    public void RefreshMission(int index)
    {
        m_SelectIndex = index;
        MissionPager.Show(m_MissionImage, m_MissionLock, m_MissionSprites, index, MissionPager.UnlockKey(index), DataMgr.IsDoSetting);
        if (m_MissionName != null) m_MissionName.Content = LanguageManager.GetText((NameTextBase + index).ToString(CultureInfo.InvariantCulture));
        if (m_Prev != null) m_Prev.SetActive(index > 0);
        if (m_Next != null) m_Next.SetActive(index < LastPage);
    }

    [Bindable]
    public void Btn_MissionNext(int value)
    {
        PlayEffect(nameof(SoundName.TouchButton));
        RefreshMission(MissionPager.Page(m_SelectIndex, value, m_MissionSprites.Length));
    }

    /// <summary>Does nothing: this window never starts the game.</summary>
    [Bindable]
    public void Btn_StartGame() { }

    /// <summary>This copy's delete confirmation, which shows nothing.</summary>
    [Bindable]
    public void Btn_DeleteMissionInfo()
    {
        var box = Window_CW.OpenWindow();
        if (box != null) box.ShowDeleteSave();
    }

    /// <summary>The chosen mission's saves cleared, the missions forgotten, the game back at chapter 0.</summary>
    public void DeleteSave()
    {
        GameDataManager.ClearMissionDatas(m_SelectIndex);
        var missions = MissionManager.Instance;
        if (missions != null) missions.ClearAll();
        GameDataManager.LastMission = 0;
    }

    [Bindable]
    public void Btn_SettingClick()
    {
        PlayEffect(nameof(SoundName.TouchButton));
        Window_Setting.OpenWithoutHome();
    }

    [Bindable]
    public void Btn_Like() => PlayEffect(nameof(SoundName.TouchButton));

    [Bindable]
    public void Btn_MoreGame() => PlayEffect(nameof(SoundName.TouchButton));

    [Bindable]
    public void Btn_WindowTest() => Window_Test.OpenWindow();

    [Bindable]
    public void OpenWindow_Dossier() => Window_Clinic.OpenWindow();

    [Bindable]
    public void OpenWindow_Dossier2() => EngineLog.Info("GameDataManager.LastMission" + GameDataManager.LastMission.ToString(CultureInfo.InvariantCulture));
}
