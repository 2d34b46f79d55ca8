using Engine;

namespace Veskaro;

/// <summary>
/// The Veskaro title screen. Its start control asks the hub's callback first; the start sequence
/// (the start control when allowed, or the hub's continue) plays the opening cut-scene on a first
/// play and otherwise continues at the active role's last scene, chapters 9 and 10 after the
/// content check. It also offers the settings, a delete-save, a restart of the current chapter,
/// the links and, in developer mode only, a circus shortcut, +100 gold, a delete without asking,
/// the log console and a hidden test window. Play starting closes and destroys the window.
/// </summary>
public class Window_Start : WindowBase
{
    /// <summary>Taps on the hidden test control that open the test window.</summary>
    public const int TestTaps = 7;

    /// <summary>Where the start control's light comes to rest, and how long it slides there.</summary>
    public const float StartLightY = -240f, StartLightSeconds = 1f;

    /// <summary>Every fade to black of the start sequence, and the pause that ends the hand-over.</summary>
    public const float FadeSeconds = 1f;

    /// <summary>The opening's template in "veskaroprefabs" and its child with the cut-scene component.</summary>
    public const string OpeningTemplate = "StartCG", OpeningChild = "ParkStartAnim";

    /// <summary>Saved by the first scene's tutorial: from then on a start continues instead of playing the opening.</summary>
    public const string WorkPermit = "VkUsePoliceWorkPermit";

    /// <summary>The item the circus shortcut gives.</summary>
    public const string CircusItem = "Vk_CircusTroupe_LightLamp";

    /// <summary>The save files of normal play that a chapter restart deletes.</summary>
    private static readonly string[] PlayFiles =
    [
        GameDataManager.MissionFilePolice, GameDataManager.MissionFilePolice + GameDataManager.BagSuffix,
        GameDataManager.MissionFilePolice + GameDataManager.SecondRoleBagSuffix,
    ];

    /// <summary>The more-games control's touch area; enabled on open once the time base is there and adverts show.</summary>
    public Image? m_MoreGameTrigger;

    public Transform? m_BgTrans;

    /// <summary>The last mission when the title was made (kept when there was none).</summary>
    public int m_SelectIndex;

    /// <summary>The language code the logo was chosen for.</summary>
    [NonSerialized] public int m_NowLanguage = -1;

    /// <summary>The logos: [0] Chinese (code 1), [1] the other codes, [2] Japanese (code 6).</summary>
    public Sprite[] m_titleSprite = [];

    /// <summary>The full-screen shade that fades in before play starts.</summary>
    public Image? m_shadeImage;

    /// <summary>The opening's cut-scene component, taken from the made opening.</summary>
    [NonSerialized] public ParkStartAnim? m_CGAnim;

    /// <summary>The licence-number notice and the title's decoration, shown at creation.</summary>
    public SceneObject? m_BanHaoObj, m_gifObject;

    public Text? m_typeText;
    public int m_touchCount;

    /// <summary>The made opening, destroyed when play begins.</summary>
    [NonSerialized] public SceneObject? m_startCGObject;

    /// <summary>The light on the start control, slid into place at each opening.</summary>
    public Transform? BtnStartLight;

    public Image? m_BtnReviewLight;

    /// <summary>The logo, and the light shown with the Chinese one.</summary>
    public Image? m_logImage3, m_lightImage;

    /// <summary>The hidden test window.</summary>
    public WindowBase? m_skip;

    public Image? m_deleteImage;

    /// <summary>Taps counted by the hidden test control.</summary>
    public int count;

    public int m_gifCount;

    /// <summary>The recommend control, hidden with the Chinese logo.</summary>
    public Image? m_recommendButton;

    /// <summary>The hub's callback; null when the title was opened otherwise.</summary>
    public StartDelegate? onStartCall;

    /// <summary>The restart-chapter control, shown while the last mission is in a story chapter.</summary>
    public Image? m_deleteIcon;

    /// <summary>A start sequence is running: a second start is ignored until it fails.</summary>
    private bool _starting;

    /// <summary>The opening has handed over: a second end of the cut-scene does nothing.</summary>
    private bool _begun;

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        int last = GameDataManager.LastMission;
        if (last != -1) m_SelectIndex = last;
        PlayMusic(SoundName.manBgm);
        setLanguage();
        SetShown(m_gifObject, true);
        SetShown(m_BanHaoObj, true);
        SDK_Init.SetLevel("BeginGame");
        // Making the title ends any chapter replay.
        GameDataManager.ReviewChapterIndex = 0;
        GameDataManager.NowChapter = ChapterTable.Package(last);
        SetShown(m_deleteIcon, StoryChapter(last) > 0);
    }

    public override void Open()
    {
        base.Open();
        RefreshLanguage();
        if (m_MoreGameTrigger != null) m_MoreGameTrigger.Enabled = GameDataManager.ServerBackInfo && GameDataManager.IsShowAd;
        m_shadeImage.InVisiable();
        if (BtnStartLight != null) BtnStartLight.LocalMoveYTo(StartLightY, StartLightSeconds);
    }

    // ---- language ----

    /// <summary>The logo of the current language at its native size; the light with the Chinese logo only, which also hides the recommend control.</summary>
    public void setLanguage()
    {
        int code = GameDataManager.Language;
        m_NowLanguage = code;
        int logo = Window_Setting.LanguagePicture(code);
        SetShown(m_lightImage, code == 1);
        if (code == 1) SetShown(m_recommendButton, false);
        if (m_logImage3 == null) return;
        if (logo < m_titleSprite.Length) m_logImage3.Sprite = m_titleSprite[logo];
        m_logImage3.SetNativeSize();
    }

    /// <summary>Called by the settings window: the logo again only when the language changed.</summary>
    public void RefreshLanguage()
    {
        if (GameDataManager.Language != m_NowLanguage) setLanguage();
    }

    // ---- start ----

    /// <summary>The start control: <see cref="GoStartGame"/> only when the callback is set and answers true.</summary>
    [Bindable]
    public void Btn_OpenMissionPanel()
    {
        if (onStartCall is not null && onStartCall()) GoStartGame();
    }

    /// <summary>The start sequence: the button sound, then the opening or the continue; ignored while one runs.</summary>
    public void GoStartGame()
    {
        if (_starting) return;
        _starting = true;
        PlayButtonSound();
        ShowStartCg();
    }

    /// <summary>Continues once the tutorial is done, else plays the opening.</summary>
    public void ShowStartCg()
    {
        if (GameDataManager.GetSetttingData(WorkPermit, false)) GoGame();
        else BeginCGGame();
    }

    /// <summary>Continues at the last mission; chapters above 8 pass the content check first, and a refusal leaves the title as it was.</summary>
    public void GoGame()
    {
        int chapter = StoryChapter(GameDataManager.LastMission);
        if (chapter <= 8)
        {
            ShowGame();
            return;
        }
        string prefabs = MissionManager.ChapterPackage(chapter, "prefabs"), textures = MissionManager.ChapterPackage(chapter, "textures");
        EngineLog.Info("nowChapter" + chapter.ToString(System.Globalization.CultureInfo.InvariantCulture) + "abName" + prefabs + "textureName" + textures);
        GameFactory.CheckDownRes(chapter, [textures, prefabs], ok =>
        {
            if (!IsAlive) return;
            if (ok)
            {
                EngineLog.Info("进入游戏");
                ShowGame();
                return;
            }
            EngineLog.Info("下载失败");
            _starting = false;
        }, true);
    }

    /// <summary>Taps blocked, the shade fades in, then the active role's last mission opens and the title goes.</summary>
    public void ShowGame()
    {
        SetBlocker(true);
        FadeShade(() =>
        {
            var game = GameManager.Instance;
            if (game != null) game.StartMission(GameDataManager.ActiveRoleLastMission);
            SetBlocker(false);
            CloseForGood();
        });
    }

    /// <summary>The opening: its analytics, the shade fades in behind blocked taps, then its music and the cut-scene, whose end runs <see cref="BeginGame"/>.</summary>
    public void BeginCGGame()
    {
        SDK_Init.SetLevel(VkKeys.Chapter1.StartLevel);
        SDK_Init.StatisticsTaskGuideFinish(VkKeys.Chapter1.StartGuide);
        SDK_Init.StatisticsTaskGuideBegin(VkKeys.Chapter1.SwitchGuide);
        SetBlocker(true);
        FadeShade(() =>
        {
            SetBlocker(false);
            PlayMusic(SoundName.guidanceBg);
            ShowOpening();
        });
    }

    /// <summary>Makes the opening under the controller's object and switches its cut-scene on; without one play begins at once.</summary>
    private void ShowOpening()
    {
        var game = GameManager.Instance;
        var packages = AssetBundleManager.Instance;
        var template = packages == null ? null : packages.LoadAsset<SceneObject>(nameof(AssetBundleNames.veskaroprefabs), OpeningTemplate);
        if (game == null || template == null)
        {
            EngineLog.Error("No opening \"" + OpeningTemplate + "\" in " + nameof(AssetBundleNames.veskaroprefabs) + "; play begins without it");
            BeginGame();
            return;
        }
        m_startCGObject = Instantiate(template, game.Transform);
        var child = m_startCGObject.Transform.Find(OpeningChild);
        m_CGAnim = child == null ? null : child.GameObject.GetComponent<ParkStartAnim>();
        if (m_CGAnim == null)
        {
            EngineLog.Error("The opening has no \"" + OpeningChild + "\" cut-scene; play begins without it");
            BeginGame();
            return;
        }
        m_CGAnim.GameObject.SetActive(true);
        m_CGAnim.EndAnim(BeginGame);
    }

    /// <summary>
    /// The opening's end, once per title: the cut-scene's shade and the title's fade in together
    /// behind blocked taps, then the opening goes, the first mission opens and the title goes.
    /// </summary>
    public void BeginGame()
    {
        if (_begun) return;
        _begun = true;
        EngineLog.Info("BeginGame");
        if (m_CGAnim != null) m_CGAnim.m_shadeImage.Show(FadeSeconds);
        SetBlocker(true);
        FadeShade(() =>
        {
            if (m_startCGObject != null) Destroy(m_startCGObject);
            m_startCGObject = null;
            var game = GameManager.Instance;
            if (game != null) game.StartMission((int)MissionName.VkPolice);
            SetBlocker(false);
            CloseForGood();
        }).Wait(FadeSeconds);
    }

    // ---- saves ----

    /// <summary>The restart-chapter control: while the title's chapter is a story chapter, asks, and yes restarts it.</summary>
    [Bindable]
    public void OnClickDeleteChapter()
    {
        if (GameDataManager.NowChapter <= 0) return;
        PlayButtonSound();
        var box = OpenBox();
        if (box == null) return;
        box.DeleteChapter(() =>
        {
            CopyServices.Shared.ShowTop("927");
            DeleteChapter();
        });
    }

    /// <summary>
    /// Rebuilds the save at the first mission of the chapter the last mission is in now: the play
    /// files go, the bag, the save data in memory and the scenes are cleared, every chapter flag
    /// goes with the second role, and the chapter's set-up runs.
    /// </summary>
    public void DeleteChapter()
    {
        int chapter = StoryChapter(GameDataManager.LastMission);
        foreach (var file in PlayFiles) FileManager.DeleteFile(file);
        var game = GameManager.Instance;
        if (game != null) game.ClearBag();
        GameDataManager.ClearData();
        ClearScenes();
        GameDataManager.DeleteSettingOver();
        GameDataManager.DeleteChapter(chapter);
    }

    /// <summary>The button sound; the delete-save question, whose yes runs <see cref="DeleteSave"/>.</summary>
    [Bindable]
    public void Btn_DeleteMissionInfo()
    {
        PlayButtonSound();
        var box = OpenBox();
        if (box != null) box.ShowDeleteSave(this);
    }

    /// <summary>The whole save starts over (the sound switch kept), and scene 0's files go.</summary>
    public void DeleteSave() => ChapterSaveOperations.DeleteSave();

    // ---- windows and links ----

    /// <summary>The button sound; the settings window without its in-game row.</summary>
    [Bindable]
    public void Btn_SettingClick()
    {
        PlayButtonSound();
        var setting = CopyServices.Shared.OpenWindow<Window_Setting>(WindowName.Window_Setting);
        var row = setting == null ? null : setting.m_HorizontalGo;
        if (row != null) row.SetActive(false);
    }

    [Bindable]
    public void Btn_MoveRecommend() => Window_MoreGame.OpenWindow();

    [Bindable]
    public void Btn_Like() => OpenLink(AppConst.LikeUrl);

    [Bindable]
    public void Btn_MoreGame() => OpenLink(AppConst.MoreGameUrl);

    [Bindable]
    public void Btn_OpenPolicy() => OpenLink(AppConst.UrlPolicy);

    // ---- developer controls (developer mode only) ----

    /// <summary>The circus scene with the tutorial marked done, and its lamp given into the bag.</summary>
    [Bindable]
    public void Btn_Circus()
    {
        if (!Application.IsDeveloperMode) return;
        GameDataManager.SaveSetting(WorkPermit, "1");
        var game = GameManager.Instance;
        if (game != null) game.StartMission((int)MissionName.VkCircus);
        var bag = Window_Bag.GetWindow();
        var lamp = GameDataManager.GetItemInfo(CircusItem);
        if (bag != null && lamp != null) bag.GetItem(lamp, true, true);
    }

    /// <summary>Deletes the save without asking.</summary>
    [Bindable]
    public void Btn_DeleteInfos()
    {
        if (Application.IsDeveloperMode) DeleteSave();
    }

    [Bindable]
    public void Btn_addGold()
    {
        if (Application.IsDeveloperMode) GameDataManager.Gold += 100;
    }

    /// <summary>The pause window, and the log console on the controller's object (a new one, or the one there shown again).</summary>
    [Bindable]
    public void Btn_OpenConsolo()
    {
        if (!Application.IsDeveloperMode) return;
        CopyServices.Shared.OpenWindow<Window_Pause>(WindowName.Window_Pause);
        LogToScreen.AddOrShow(GameManager.Instance);
    }

    /// <summary>The hidden test control: every seventh tap opens the test window.</summary>
    [Bindable]
    public void TestButton()
    {
        if (!Application.IsDeveloperMode) return;
        if (++count < TestTaps) return;
        count = 0;
        if (m_skip != null) m_skip.Open();
    }

    // ---- present and empty in this copy ----

    public void RefreshMission(int MissionIndex) { }

    public void Btn_MissionNext(int value) { }

    [KeptForTemplates("Other code calls it; this title has no opening animation, and the callback is not run.")]
    public void ShowStartAnim(Action? call) { }

    public void TouchGif() { }

    public void ShowAd2() { }

    // ---- helpers ----

    /// <summary>The story chapter of a mission as the mission manager tells it now; 0 without one.</summary>
    private static int StoryChapter(int mission)
    {
        var missions = MissionManager.Instance;
        return missions == null ? 0 : missions.GetChapterForIndex((MissionName)mission);
    }

    /// <summary>A fade of the shade to black; the timeline goes on with <paramref name="then"/>.</summary>
    private Sequence FadeShade(Action then)
    {
        var sequence = Tweens.Sequence();
        var fade = m_shadeImage.Show(FadeSeconds);
        if (fade != null) sequence.Then(fade);
        else sequence.Wait(FadeSeconds);
        return sequence.ThenCall(then);
    }

    private static Window_CW? OpenBox()
    {
        return CopyServices.Shared.OpenWindow<Window_CW>(WindowName.Window_CW);
    }

    private static void SetBlocker(bool on)
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.SetTouchRaycastTarget(on);
    }

    private void CloseForGood()
    {
        var windows = WindowManager.Instance;
        if (windows != null) windows.CloseWindow(WindowName.Window_Start, true);
    }

    private static void ClearScenes()
    {
        var missions = MissionManager.Instance;
        if (missions != null) missions.ClearAll();
    }

    private static void PlayMusic(SoundName music)
    {
        CopyServices.Shared.PlayMusic(music);
    }

    private void OpenLink(string url)
    {
        PlayButtonSound();
        AppLinks.Open(url);
    }

    private static void SetShown(SceneObject? target, bool shown)
    {
        if (target != null) target.SetActive(shown);
    }

    private static void SetShown(Component? target, bool shown)
    {
        if (target != null) target.GameObject.SetActive(shown);
    }
}
