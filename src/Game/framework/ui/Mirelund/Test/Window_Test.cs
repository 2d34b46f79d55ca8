using System.Globalization;
using C_SDK;
using Engine;

namespace Mirelund;

/// <summary>
/// The developer test window, opened from the start window's test group: jumps to chapters, scenes
/// and days, marks clues and dialogues done, sets stored values, adds gold, deletes saves and tries
/// adverts and the shell windows. Every operation does nothing outside developer mode, so no player
/// reaches them.
/// </summary>
public class Window_Test : WindowBase
{
    public const string ChapterPrefix = "章节", DeletedLog = "--清除数据--";
    public const int AddGold = 50, ConsciousnessQueued = 20, DefaultConsciousness = 30;

    /// <summary>The exit panels of the three quick jumps: chapter 0's start, chapter 1's ward and its library.</summary>
    public static readonly (int Mission, string Panel)[] Jumps = [(0, ""), (1, "C1_病房"), (1, "C1_图书馆")];

    /// <summary>The game flags marked by <see cref="Btn_BreakHands"/> and after every <see cref="OnClickButton"/>.</summary>
    public static readonly string[] GuideFlags = [GameDataManager.NoviceGuide, GameDataManager.NoviceGuide2, GameDataManager.NoviceGuide3, "CGBeginAnim"];

    public Dropdown? _dropdown, m_SceneDropdown, m_ItemDropdown;
    public Text? m_DayText;
    public InputField? m_DayField, m_MissionField, m_ClueField, m_SayField, m_PlayerField, m_ConsciousnessField;

    /// <summary>The scene panels' names of the chapter last read, and the item keys listed, in option order.</summary>
    [NonSerialized] public List<string> m_Scenes = [], m_Items = [];

    /// <summary>The outside debug console; none on the desktop.</summary>
    [NonSerialized] public Behaviour? m_Re;

    private static bool Allowed => Application.IsDeveloperMode;

    /// <summary>The missions this edition defines.</summary>
    public static int MissionCount => Enum.GetValues<MissionName>().Length;

    public static Window_Test? OpenWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.OpenWindow<Window_Test>(WindowName.Window_Test);
    }

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        if (_dropdown != null)
        {
            _dropdown.ClearOptions();
            _dropdown.AddOptions(Enumerable.Range(0, MissionCount + 1).Select(i => ChapterPrefix + Number(i)));
            _dropdown.OnValueChanged.AddListener(OnChapterChosen);
        }
        if (m_SceneDropdown != null) m_SceneDropdown.OnValueChanged.AddListener(OnSceneChosen);
        if (GameDataManager.LastMission >= 0) ReadScenes(0);
        InitItems();
    }

    public override void Open()
    {
        base.Open();
        int last = GameDataManager.LastMission;
        if (last >= 0) ReadScenes(last);
        ShowDay();
        SetField(m_DayField, GameDataManager.GetCurrentDay() + 1);
        foreach (var field in new[] { m_MissionField, m_ClueField, m_SayField, m_PlayerField }) SetField(field, last);
        SetField(m_ConsciousnessField, GameDataManager.GetConsciousness(last));
    }

    // ---- the three lists ----

    private void OnChapterChosen(int index)
    {
        if (!Allowed) return;
        GameDataManager.LastMission = index;
        GameDataManager.NowChapter = MissionManager.GetNowChapter();
        ReadScenes(index);
        Floating("进入章节" + Number(index) + "成功");
    }

    /// <summary>Loads chapter <paramref name="chapter"/>'s packages and lists every scene panel of its mission template, hidden ones included.</summary>
    public void ReadScenes(int chapter)
    {
        AssetBundleLoad.AssetBundleLoadByChapter(chapter, () =>
        {
            if (this == null) return;
            var template = AssetBundleManager.Instance.LoadAsset<SceneObject>(AssetBundleLoad.GetPrefabName(chapter).ToLowerInvariant(), "Mission" + Number(chapter));
            m_Scenes = template == null ? [] : template.GetComponentsInChildren<MPanelBase>(includeInactive: true).Select(panel => panel.GameObject.Name).ToList();
            if (m_SceneDropdown == null) return;
            m_SceneDropdown.ClearOptions();
            m_SceneDropdown.AddOptions(m_Scenes);
        });
    }

    private void OnSceneChosen(int index)
    {
        if (!Allowed || index < 0 || index >= m_Scenes.Count) return;
        GameDataManager.GetMissionDatas();
        DataMgr.ExitPanelName = m_Scenes[index];
        Floating("进入" + m_Scenes[index] + "场景成功");
    }

    private void InitItems()
    {
        var table = GameDataManager.ConfigBagData;
        var rows = table == null ? [] : table.bagItem;
        m_Items = rows.Select(row => row.Name).ToList();
        if (m_ItemDropdown == null) return;
        var options = rows.Select(row => table!.GetBagName(row.Name) + "(" + row.ID + ")").ToList();
        m_ItemDropdown.ClearOptions();
        m_ItemDropdown.AddOptions(options);
        m_ItemDropdown.OnValueChanged.AddListener(index =>
        {
            if (!Allowed || index < 0 || index >= m_Items.Count) return;
            GameDataManager.NowChapter = MissionManager.GetNowChapter();
            GameDataManager.GetMissionDatas();
            GameDataManager.SaveGetBagData(m_Items[index]);
            Floating("获得" + options[index] + "道具");
            EngineLog.Info("onValueChanged " + options[index] + " itemList[index] " + m_Items[index]);
        });
    }

    // ---- the buttons ----

    [Bindable]
    public void Btn_TestClose() => Close();

    [Bindable]
    public void Btn_AddGlobal()
    {
        if (!Allowed) return;
        GameDataManager.Gold += AddGold;
        GameDataManager.RefreshGold();
    }

    /// <summary>
    /// Every save deleted but the two sound switches and the negotiation and analysis stores: the
    /// settings, game and hint files, each mission's bag and mission file; the game back at chapter 0.
    /// </summary>
    [Bindable]
    public void Btn_DeleteInfos()
    {
        if (!Allowed) return;
        bool music = GameDataManager.IsOpenBgSound, sound = GameDataManager.IsOpenSound;
        foreach (var file in new[] { GameDataManager.m_SettingName, GameDataManager.m_GameName, GameDataManager.m_TipName }) FileManager.DeleteFile(file);
        for (int n = 0; n < MissionCount; n++) GameDataManager.ClearMissionDatas(n);
        GameDataManager.SettingData?.Clear(false);
        // The open game store is emptied too, or its next write would bring the deleted flags back.
        GameDataManager.GameData?.Clear(false);
        ClearMissions();
        (GameDataManager.IsOpenBgSound, GameDataManager.IsOpenSound) = (music, sound);
        GameDataManager.LastMission = 0;
        ClearMissions();
        EngineLog.Info(DeletedLog);
    }

    /// <summary>Chapter <paramref name="chapter"/>'s bag and mission files deleted, the missions forgotten.</summary>
    [Bindable]
    public void Btn_DeleteInfos(int chapter)
    {
        if (!Allowed) return;
        GameDataManager.ClearMissionDatas(chapter);
        ClearMissions();
    }

    [Bindable]
    public void Btn_DL()
    {
        if (!Allowed) return;
        GameDataManager.GetMissionDatas();
        DataMgr.SaveDo(GameDataManager.GetDuVChild);
    }

    /// <summary>Quick jump <paramref name="index"/> of <see cref="Jumps"/>: the chapter, and the scene it resumes in.</summary>
    [Bindable]
    public void Btn_GoMission(int index)
    {
        if (!Allowed || index < 0 || index >= Jumps.Length) return;
        var (mission, panel) = Jumps[index];
        GameDataManager.LastMission = mission;
        if (panel.Length == 0) return;
        GameDataManager.GetMissionDatas(mission);
        DataMgr.ExitPanelName = panel;
    }

    [Bindable]
    public void Btn_BreakHands()
    {
        if (Allowed) BreakHands();
    }

    [Bindable]
    public void HideUi()
    {
        if (Allowed) GameDataManager.IsHideUI = !GameDataManager.IsHideUI;
    }

    [Bindable]
    public void GOMission()
    {
        if (!Allowed) return;
        DataMgr.IsRetrospect = false;
        var controller = GameManager.Instance;
        if (controller != null) controller.StartMission((MissionName)MissionManager.GetNowChapter());
        Close();
    }

    [Bindable]
    public void AddDay() => MoveDay(1);

    [Bindable]
    public void JianDay() => MoveDay(-1);

    [Bindable]
    public void OnClickNegotiate()
    {
        if (!Allowed) return;
        DataMgr.DoNegotiate(GameDataManager.LastMaxMission);
        Close();
    }

    [Bindable]
    public void AddConsciousness()
    {
        if (!Allowed) return;
        Window_Chat.StartChatNoSave("D1_068", null, false, false);
        Close();
    }

    [Bindable]
    public void DeleteConsciousness()
    {
        if (!Allowed) return;
        var meter = Window_Consciousness.OpenWindow();
        if (meter != null) meter.ShowConsciousness(ConsciousnessQueued);
    }

    [Bindable]
    public void DeleteAllConsciousness()
    {
        if (!Allowed) return;
        var meter = Window_Consciousness.GetWindow();
        if (meter != null) meter.Close();
    }

    [Bindable]
    public void Btn_End()
    {
        if (Allowed) WindowAdvance.OpenWindow();
    }

    /// <summary>
    /// Operation <paramref name="i"/> (0 the day from its field, 1 past the last chapter, 2 a chapter
    /// from its field with its first day, 3 the collection window, 4 the chapter's clues found,
    /// 5 its dialogues done, 6 a consciousness value, 7 an interstitial, 8 the advert offer); then
    /// the guides marked done and the window closed. Nothing runs without the start window.
    /// </summary>
    [Bindable]
    public void OnClickButton(int i)
    {
        if (!Allowed) return;
        GameDataManager.GetMissionDatas();
        if (Window_Clinic.GetWindow() == null) return;
        switch (i)
        {
            case 0:
                GameDataManager.SetCurrentDay(Field(m_DayField, 1) - 1);
                break;
            case 1:
                GameDataManager.LastMission = MissionCount;
                WindowAdvance.OpenWindow();
                break;
            case 2:
                int m = Math.Min(Field(m_MissionField, 0), MissionCount - 1);
                GameDataManager.LastMission = m;
                int day = m switch { 1 => 2, 0 => 0, _ => 3 * m - 1 };
                GameDataManager.SetCurrentDay(day);
                SetField(m_MissionField, m);
                SetField(m_DayField, day);
                break;
            case 3:
                OpenCollect();
                break;
            case 4:
                foreach (var clue in ClueManager.Instance.GetClueForMission(Field(m_ClueField, 0)))
                    if (clue.CompleteName.Length > 1) DataMgr.SaveDo(clue.CompleteName);
                break;
            case 5:
                GameDataManager.ConfigChatData?.TestChatCount(Field(m_SayField, 0));
                break;
            case 6:
                GameDataManager.SetConsciousness(Field(m_PlayerField, 0), Field(m_ConsciousnessField, DefaultConsciousness));
                break;
            case 7:
                TryInterstitial();
                break;
            case 8:
                var box = Window_CW.OpenWindow();
                if (box != null) box.ShowADConfirm(1);
                break;
        }
        BreakHands();
        Close();
    }

    // No effect in this edition.
    public void Btn_UnlockAll() { }

    public void Btn_DebugShow() { }

    public void Btn_MediationDebugger() { }

    private void OpenCollect()
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowBlack(1f, () =>
        {
            canvas.HideUI();
            DelayStart(3f, () =>
            {
                Window_Collect.OpenWindow();
                var black = UIRoot.Instance;
                if (black != null) black.HideBlack(1f, null);
            });
        });
    }

    private static void TryInterstitial()
    {
        var adverts = AdManager.Instance;
        if (adverts.IsInterAdOk(ADTYPE.A_Auto))
        {
            adverts.ShowInterstitialAd(ADTYPE.A_Auto);
            EngineLog.Info(ShowAdManager.ShownLog);
            GameAnalysis.Umeng_Event(ShowAdManager.ShownEvent);
            return;
        }
        GameAnalysis.Umeng_Event(ShowAdManager.FailedEvent);
        EngineLog.Info(ShowAdManager.FailedLog);
    }

    private static void BreakHands()
    {
        foreach (var flag in GuideFlags) DataMgr.SaveDoGame(flag);
    }

    private void MoveDay(int by)
    {
        if (!Allowed) return;
        GameDataManager.SetCurrentDay(GameDataManager.GetCurrentDay() + by);
        ShowDay();
    }

    private void ShowDay()
    {
        if (m_DayText != null) m_DayText.Content = Number(GameDataManager.GetCurrentDay() + 1);
    }

    private static void ClearMissions()
    {
        var missions = MissionManager.Instance;
        if (missions != null) missions.ClearAll();
    }

    private static void Floating(string text)
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.ShowFloatingText(text);
    }

    private static int Field(InputField? field, int fallback) =>
        field != null && int.TryParse(field.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : fallback;

    private static void SetField(InputField? field, int value)
    {
        if (field != null) field.SetTextWithoutNotify(Number(value));
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
