using System.Globalization;
using Engine;

namespace Veskaro;

/// <summary>
/// The Veskaro mission manager (see <see cref="MiddleMissionManager{TName, TScene, TPop, TPanel, TBagPop, TCanvas}"/>),
/// on the sub-game controller's object; null while there is none. Beyond the common contract it
/// maps each scene to a story chapter and a package number, loads and unloads the chapter
/// packages, passes chapters 9 and 10 through the content check, records the scene last shown by
/// each of the two roles, keeps the highest story chapter reached and picks the music.
/// </summary>
public class MissionManager : MiddleMissionManager<MissionName, MissionBase, PopBase, PanelBase, BagPopBase, UIRoot>
{
    /// <summary>The scene that shows the scene before it as the last mission.</summary>
    private const MissionName Unrecorded = MissionName.VkFightPlane;

    private static readonly MissionManagerRules Veskaro = MissionManagerRules.Over(CopyServices.Shared) with
    {
        AfterOpen = CopyServices.Shared.CallHintAttention,
        ReparentPopOnEveryOpen = true,
        SaveOpenBagPopFlag = CopyServices.Shared.SaveFlag,
        ToothbrushLockDone = CopyServices.Shared.IsFlag,
        DropTemplateOnCloseDestroy = true,
    };

    public static MissionManager? Instance => HostedInstance<MissionManager>.OnObjectOf(GameManager.Instance);

    private protected override MissionManagerRules Rules => Veskaro;

    /// <summary>"mission" + number + kind: a chapter's "textures" or "prefabs" package.</summary>
    public static string ChapterPackage(int number, string kind) => "mission" + number.ToString(CultureInfo.InvariantCulture) + kind;

    /// <summary>The package holding the scene templates of a content package number (<see cref="ChapterTable.Package"/>): "veskaroprefabs" for 0.</summary>
    public static string ScenePackage(int package) => package >= 1 ? ChapterPackage(package, "prefabs") : nameof(AssetBundleNames.veskaroprefabs);

    /// <summary>Opens a scene; chapters 9 and 10 first pass the content check with the HUD hidden, which comes back only if it was shown.</summary>
    public override void OpenMission(MissionName Name)
    {
        var canvas = UIRoot.Instance;
        bool hudShown = canvas != null && canvas.m_isShowUi;
        int chapter = GetChapterForIndex(Name);
        if (chapter <= 8)
        {
            ShowMission(Name);
            return;
        }
        if (canvas != null) canvas.HideUi();
        GameFactory.CheckDownRes(chapter, [ChapterPackage(chapter, "textures"), ChapterPackage(chapter, "prefabs")], ok =>
        {
            if (!ok)
            {
                CopyServices.Shared.BackToStart();
                EngineLog.Info("下载失败");
                return;
            }
            if (hudShown && UIRoot.Instance != null) UIRoot.Instance.ShowUi();
            ShowMission(Name);
        }, true);
    }

    /// <summary>Records, loads, builds and opens the scene; a scene of another chapter during a replay ends the replay and leaves the sub-game.</summary>
    public void ShowMission(MissionName Name)
    {
        int chapter = GetChapterForIndex(Name);
        int review = GameDataManager.ReviewChapterIndex;
        if (review > 0 && review != chapter)
        {
            GameDataManager.DeleteReviewChapte();
            CopyServices.Shared.BackToStart();
            return;
        }
        if (GameDataManager.NowSceneChapter > 0 && GameDataManager.NowSceneChapter != chapter) GameDataManager.NowSceneChapter = chapter;

        int last = GameDataManager.LastMission;
        bool forceUnload = (last == (int)MissionName.VkBeforePlaza && Name == MissionName.VkPlaza)
            || (last == (int)MissionName.VkAmusementPostern && Name == MissionName.P2_2Level1);
        Name = Record(Name);

        ShowLoadingCover();
        if (m_MissionNow != null) CloseMissionNow();

        int package = GetChapterForName(Name);
        if (package != GameDataManager.NowChapter || forceUnload)
        {
            UnloadMission();
            GameDataManager.NowChapter = package;
        }
        int now = GameDataManager.NowChapter;
        if (now >= 1 && AssetBundleManager.Instance != null)
        {
            AssetBundleManager.Instance.LoadAssetBundleName(ChapterPackage(now, "textures"));
            AssetBundleManager.Instance.LoadAssetBundleName(ChapterPackage(now, "prefabs"));
        }
        ChapterOverDot(Name);
        BuildAndOpen(Name);
    }

    /// <summary>
    /// Stores the scene as the active role's last mission and answers the scene to show. No scene
    /// (-1) counts as the first for both roles; the first role's <see cref="Unrecorded"/> leaves the
    /// scene before it recorded, and shows the first scene when there is none.
    /// </summary>
    private static MissionName Record(MissionName Name)
    {
        if ((int)Name < 0) Name = MissionName.VkPolice;
        if (GameDataManager.RoleSwitching == 1)
        {
            GameDataManager.LastRDXMission = (int)Name;
            return Name;
        }
        if (Name != Unrecorded)
        {
            GameDataManager.LastMission = (int)Name;
            return Name;
        }
        if (GameDataManager.LastMission != -1) return Name;
        GameDataManager.LastMission = 0;
        return MissionName.VkPolice;
    }

    /// <summary>Destroys every built object, closes the pop-ups, empties the template cache and unloads every mission package.</summary>
    public void UnloadMission()
    {
        ClearAll();
        CloseAllPop();
        ClearTemplates();
        if (AssetBundleManager.Instance != null) AssetBundleManager.Instance.UnloadMission();
    }

    /// <summary>The story chapter of the scene; scenes 16 to 25 and 49 to 57 move on a chapter with their part's flag.</summary>
    public int GetChapterForIndex(MissionName missionName) =>
        ChapterTable.StoryChapter((int)missionName, GameDataManager.IsOverForChapter("P2_2Over"), GameDataManager.IsOverForChapter("P6_2over"));

    /// <summary>The package number of the scene.</summary>
    public int GetChapterForName(MissionName missionName) => ChapterTable.Package((int)missionName);

    /// <summary>The story chapter of the last scene: 10.</summary>
    public int GetMaxChapter() => GetChapterForIndex(Enum.GetValues<MissionName>()[^1]);

    /// <summary>
    /// The chapters finished before the current one. At the hand-over scene it asks the controller
    /// which scene the advance would pick without running the advance, so opening the chapter list
    /// changes no flag and keeps the bag.
    /// </summary>
    public int GetUnLockChapter()
    {
        int last = GameDataManager.LastMission;
        if (last == -1) return 0;
        int chapter = GetChapterForIndex((MissionName)last);
        if (chapter != 0) return chapter - 1;
        int next = GameManager.Instance == null ? (int)MissionName.VkAdvance : GameManager.Instance.PeekNewChapterMission();
        int nextChapter = GetChapterForIndex((MissionName)next);
        return nextChapter != 0 ? nextChapter - 1 : GetMaxChapter();
    }

    /// <summary>Raises the highest story chapter reached to the scene's (the hand-over scene counts as 11), with a log line.</summary>
    public void ChapterOverDot(MissionName missionName)
    {
        int chapter = GetChapterForIndex(missionName);
        if (chapter == 0) chapter = GetMaxChapter() + 1;
        if (GameDataManager.ChapterOver >= chapter) return;
        GameDataManager.ChapterOver = chapter;
        EngineLog.Info("统计完成章节" + (chapter - 1).ToString(CultureInfo.InvariantCulture));
    }

    [KeptForTemplates("Other code calls it; it does nothing in this copy.")]
    public void ChapterOver(MissionName Name) { }

    /// <summary>Starts the scene's music; where its chapter keeps the music playing, nothing.</summary>
    public void PlayBgSound(MissionName missionName)
    {
        var music = Music(missionName);
        if (music is SoundName name && SoundManager.Instance != null) SoundManager.Instance.PlayBGM(name);
    }

    private static SoundName? Music(MissionName mission) => (int)mission switch
    {
        < 0 => null,
        <= 6 => SoundName.p1Bg,
        <= 14 => SoundName.p2Bg,
        15 => null,
        <= 30 => PartTwoMusic(),
        33 => SoundName.p4_P2Bg,
        <= 38 => SoundName.p4_Bg,
        <= 42 => SoundName.p5_P1Bg,
        <= 48 => SoundName.p5_P2Bg,
        49 => SoundName.p6_P1Bg,
        54 when GameDataManager.IsOverForChapter("P6_2over") => SoundName.P7_P1Bg,
        <= 57 => SoundName.p6_P2Bg,
        <= 64 => SoundName.P7_P1Bg,
        <= 71 => SoundName.P8_Bg,
        <= 79 => SoundName.P9_Bg,
        <= 81 => SoundName.P10_P1Bg,
        <= 87 => SoundName.P10_P2Bg,
        _ => null,
    };

    /// <summary>Scenes 16 to 30: each part's music until its flag, then none of its own.</summary>
    private static SoundName? PartTwoMusic() =>
        !GameDataManager.IsOverForChapter("P2_1Over") ? SoundName.p2_1Bg
        : !GameDataManager.IsOverForChapter("P2_2Over") ? SoundName.p2_2Bg
        : !GameDataManager.IsOverForChapter("P3_over") ? SoundName.p3_Bg
        : null;
}
