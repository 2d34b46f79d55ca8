using System.Globalization;
using Engine;

namespace Game02;

/// <summary>
/// The Brasko title: the picture and name of a mission, the start control (the first mission at
/// once until mission 2 is open, afterwards the mission panel), the panel's paging, start and
/// delete-save controls and the way back to the hub. <see cref="m_SelectIndex"/> is set once, in
/// <see cref="Init"/>; starting play only hides the window.
/// </summary>
public class Window_Start : WindowBase
{
    /// <summary>Language text of mission i's name: this id + i.</summary>
    public const int MissionNameText = 3000;

    /// <summary>Settings the developer control opens: "Mission1" .. "Mission18".</summary>
    public const int ConsoleMissions = 18;

    public Image? m_MissionImage;
    public Image? m_MissionLock;
    public Text? m_MissionName;

    /// <summary>One picture per mission index.</summary>
    public Sprite[] m_MissionSprites = [];

    /// <summary>Declared as in the other titles; this copy never writes them.</summary>
    public Transform? m_BgTrans, m_MaskTrans;

    public SceneObject? m_MissionSelectPanel;

    /// <summary>The mission shown.</summary>
    public int m_SelectIndex;

    /// <summary>The language code the name was last written for.</summary>
    public int m_NowLanguage;

    /// <summary>
    /// The mission to show is the last one played, moved into the picture array (the scene base
    /// stores one past the last mission after the ending); its picture; the title music.
    /// </summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        int last = GameDataManager.LastMission;
        if (last != -1) m_SelectIndex = last;
        m_SelectIndex = MissionPager.Clamp(m_SelectIndex, m_MissionSprites.Length);
        if (m_MissionImage != null && m_SelectIndex < m_MissionSprites.Length) m_MissionImage.Sprite = m_MissionSprites[m_SelectIndex];
        CopyServices.Shared.PlayMusic(SoundName.bgm);
    }

    public override void Open()
    {
        base.Open();
        RefreshLanguage();
    }

    /// <summary>Writes the mission name again when the language code changed since it was last written.</summary>
    public void RefreshLanguage() => TitleLanguage.Refresh(ref m_NowLanguage, GameDataManager.Language, ShowName);

    /// <summary>Shows mission <paramref name="index"/>: its picture, its lock unless it is open, and its name.</summary>
    public void RefreshMission(int index)
    {
        m_SelectIndex = index;
        MissionPager.Show(m_MissionImage, m_MissionLock, m_MissionSprites, index, MissionPager.UnlockKey(index), IsOpen);
        ShowName();
    }

    /// <summary>The start control: the mission panel once mission 2 is open, otherwise the first mission at once.</summary>
    [Bindable]
    public void Btn_OpenMissionPanel()
    {
        PlayButtonSound();
        if (IsOpen(MissionPager.UnlockKey(1)))
        {
            if (m_MissionSelectPanel != null) m_MissionSelectPanel.SetActive(true);
        }
        else StartMission(0);
    }

    /// <summary>Pages the panel by <paramref name="value"/>, wrapping both ways.</summary>
    [Bindable]
    public void Btn_MissionNext(int value)
    {
        PlayButtonSound();
        RefreshMission(MissionPager.Page(m_SelectIndex, value, m_MissionSprites.Length));
    }

    /// <summary>Starts the shown mission when it is open; a locked one does nothing.</summary>
    [Bindable]
    public void Btn_MissionClick()
    {
        PlayButtonSound();
        if (IsOpen(MissionPager.UnlockKey(m_SelectIndex))) StartMission(m_SelectIndex);
    }

    /// <summary>Asks whether to delete the shown mission's save; yes runs <see cref="DeleteSave"/>.</summary>
    [Bindable]
    public void Btn_DeleteMissionInfo()
    {
        PlayButtonSound();
        var box = CopyServices.Shared.OpenWindow<Window_CW>(WindowName.Window_CW);
        if (box != null) box.ShowDeleteSave(this);
    }

    /// <summary>Deletes the shown mission's save and bag files, the cached scenes and the mission to continue.</summary>
    public void DeleteSave()
    {
        GameDataManager.ClearMissionDatas(m_SelectIndex);
        var missions = MissionManager.Instance;
        if (missions != null) missions.ClearAll();
        GameDataManager.LastMission = -1;
    }

    /// <summary>Back to the hub.</summary>
    [Bindable]
    public void Btn_BackMain()
    {
        PlayButtonSound();
        var game = GameManager.Instance;
        if (game != null) game.BackToFirst();
    }

    /// <summary>Developer control: opens every mission, saves the flag "Mission5" and continues at mission 17.</summary>
    [Bindable]
    public void Btn_OpenConsolo()
    {
        for (int i = 1; i <= ConsoleMissions; i++) GameDataManager.SaveSetting(MissionPager.UnlockKey(i), "1");
        GameDataManager.SaveOperationData("Mission5");
        GameDataManager.LastMission = 16;
    }

    private void ShowName()
    {
        if (m_MissionName != null)
            m_MissionName.Content = CopyServices.Shared.Text((MissionNameText + m_SelectIndex).ToString(CultureInfo.InvariantCulture));
    }

    private static bool IsOpen(string key) => GameDataManager.GetSetttingData(key, false);

    private static void StartMission(int index)
    {
        var game = GameManager.Instance;
        if (game != null) game.StartMission(index);
    }
}
