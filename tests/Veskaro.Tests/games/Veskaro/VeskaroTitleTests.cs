/*
 * Plays the title screen through scripted taps and checks what it shows, starts and saves. A test
 * that needs a save writes it before TitleReady boots the program; StartFromTitle then goes
 * through Start and the hub's game list into the game. Small properties look up the title, its
 * shade and the tap cover anew at each step, since these objects come and go with restarts and
 * scenes. Two theories run the continue and the chapter restart over tables of seeded positions.
 */
using System.Text.Json;
using Engine;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The Veskaro title played from the program's boot with Veskaro featured: the first play's
/// opening and its hand-over to the police station, the continue at the last scene (through the
/// content check for chapters 9 and 10, and for the second role), the chapter restart on seeded
/// saves, the logo by language, and the developer controls. Every step checks the screen or the
/// files on disk.
/// </summary>
public sealed class VeskaroTitleTests : VeskaroWalkthrough
{
    /// <summary>
    /// The object at this path is created only when the opening starts, so a null from Find means
    /// that no opening has been made yet, or that it is gone again.
    /// </summary>
    private const string Opening = Root + "/StartCG(Clone)";
    private const string Hud = Region + "/WindowPanel0/Window_Common(Clone)";

    /// <summary>
    /// Looked up on each use, so after a restart it gives the new title. It throws once the title
    /// is gone: use Shows or Find to test whether the title is there.
    /// </summary>
    private static Vsk.Window_Start TitleWindow => SceneObject.Find(Title)!.GetComponent<Vsk.Window_Start>()!;

    /// <summary>
    /// Runs from 0, a clear title, to 1, a black one, and needs the title to be present.
    /// </summary>
    private static float ShadeAlpha => TitleWindow.m_shadeImage!.Color.a;

    /// <summary>
    /// While the loading background is a raycast target it catches the taps. WaitForCovers waits
    /// for this same flag to clear, along with the background's alpha and the hub's overlay.
    /// </summary>
    private static bool TapsHeld => Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget;

    /// <summary>
    /// Usable only while the opening exists, from the end of the title's fade until the police
    /// station has opened. Outside that time the lookup throws.
    /// </summary>
    private static Vsk.ParkStartAnim Cut => SceneObject.Find(Opening + "/ParkStartAnim")!.GetComponent<Vsk.ParkStartAnim>()!;

    /// <summary>
    /// Counts whole-line matches. Logged tells only that a line occurred, while a count of 1 also
    /// shows that a repeated call did not begin the game twice.
    /// </summary>
    private int Count(string line) => Host.Log.Texts.Count(t => t == line);

    /// <summary>The keys of a key-value save file, in order.</summary>
    private string[] KeysOf(string file)
    {
        // SeedFile writes a byte-order mark, which JsonDocument.Parse does not accept in a string,
        // so a leading one is trimmed. A missing file reads as "" and makes the parse throw, which
        // fails the step.
        using var json = JsonDocument.Parse(Saved(file).TrimStart('\uFEFF'));
        // The strings are copied into an array here because the JSON elements cannot be read after
        // the document is disposed on return.
        return [.. json.RootElement.GetProperty("keys").EnumerateArray().Select(k => k.GetString()!)];
    }

    /// <summary>The hub's "VSKNowMission" and the settings "VSK_Setting" of a save at <paramref name="last"/>.</summary>
    private void SeedSave(int last, params (string Key, string Value)[] settings)
    {
        // Each SeedFile call replaces its whole file, so all the keys for one file must go into
        // one call. The invariant culture keeps a number such as -1 in plain form whatever the
        // machine's language.
        SeedFile("Setting", ("VSKNowMission", last.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        SeedFile(Vsk.GameDataManager.settingStr, settings);
    }

    /// <summary>
    /// Runs on a data folder without a save, so the tutorial is not done and Start leads to the
    /// opening. The first script goes as far as the police station; the second starts the program
    /// again on the files it left.
    /// </summary>
    [Fact]
    public void A_first_play_fades_to_black_plays_the_opening_once_hands_over_to_the_police_station_and_plays_it_again_until_the_tutorial_is_done()
    {
        var script = TitleReady()
            .Check("the English logo without the Chinese light; the restart control shows, since scene 0 is chapter 1", () =>
                TextOf(Title + "/Logo") == "VESKARO" && !Shows(Title + "/Light") && Shows(Title + "/Btn_RestartChapter") && Shows(Title + "/Btn_Recommend"))
            .Check("the developer row is hidden and the licence notice and decoration show", () => !Shows(Title + "/DevRow") && Shows(Title + "/Licence") && Shows(Title + "/Gif"))
            .Check("the start light has come to rest on Start", () => TitleWindow.BtnStartLight!.LocalPosition.y == -240f)
            .Step("seven taps on the hidden control", () =>
            {
                // Seven is the number of taps that opens the test window in developer mode, so the
                // same number here shows that the mode makes the difference.
                for (int i = 0; i < 7; i++) Tap(Title + "/TestButton");
            })
            .Check("outside developer mode they count nothing and open nothing", () => TitleWindow.count == 0 && !Shows(Title + "/WindowTest"))
            .Step("the light is put back and the title opens again", () =>
            {
                // The light already rests at -240, so without moving it away the later checks
                // would pass even if Open started no movement.
                TitleWindow.BtnStartLight!.LocalPosition = Vector3.Zero;
                // Open starts the travel from 0 to -240 again, which takes a second. At 0.5
                // seconds the light must be between -100 and -239, and at 1.05 seconds exactly at
                // -240.
                TitleWindow.Open();
            })
            .Wait("half a second", 0.5)
            .Check("the light is on its way down", () => TitleWindow.BtnStartLight!.LocalPosition.y is < -100f and > -239f)
            .Wait("the rest of its second", 0.55)
            .Check("it rests at -240 again", () => TitleWindow.BtnStartLight!.LocalPosition.y == -240f);
        // The steps after the fade starts send two events twice: StartGame while the shade is
        // still darkening, and the cut-scene's AnimEnd after its film has ended. Both must be
        // harmless, which the count of one "BeginGame" line confirms at the police station. The
        // checks between them fix the order: taps are held during a fade, the opening appears only
        // on a black title, and no mission exists until the cut-scene's own shade has darkened.
        script = StartFromTitle(script)
            .Until("the title's shade starts to darken behind held taps", () => ShadeAlpha > 0f && TapsHeld, 30)
            .Check("the list closed and no opening is made yet", () => !Shows(Select) && SceneObject.Find(Opening) == null)
            .Step("the hub's continue comes a second time", () => Vsk.GameManager.Instance!.StartGame())
            .Wait("the rest of the fade", 1.0)
            .Check("the title is black, taps are free again and the opening's cut-scene plays over it", () =>
                ShadeAlpha == 1f && !TapsHeld && Shows(Opening + "/ParkStartAnim/Newspaper1"))
            .Check("the opening's level and guide steps are saved", () =>
                Vsk.GameDataManager.GetSetttingData("StarGame", "") == "1" && Vsk.GameDataManager.GetSetttingData("BeginGame", "") == "1")
            .Wait("ten seconds of the opening", 10)
            .Check("without the switch's tap the game has not begun", () => !Logged("BeginGame") && Vsk.MissionManager.Instance!.m_MissionNow == null)
            .Step("tap the light switch", () => Tap(Opening + "/ParkStartAnim/Switch"))
            .Until("the switch's film ends and begins the game", () => Logged("BeginGame"), 6 * 60)
            .Step("a second end event of the cut-scene", () => Cut.m_parkStartEnd!.AnimEnd())
            .Wait("half a second", 0.5)
            .Check("the cut-scene's shade darkens behind held taps, with no scene yet", () =>
                Cut.m_shadeImage!.Color.a is > 0.2f and < 0.8f && TapsHeld && Vsk.MissionManager.Instance!.m_MissionNow == null)
            .Until("the police station opens with the HUD and the bag", () => ShowsScene(Vsk.MissionName.VkPolice) && Shows(Hud), 60)
            .Check("the opening and the title are gone, and the game began once", () =>
                SceneObject.Find(Opening) == null && SceneObject.Find(Title) == null && Count("BeginGame") == 1 && Shows(Region + "/WindowPanel0/Window_Bag(Clone)"))
            .Check("the levels of the title and the opening are in the settings file", () =>
                Saved(Vsk.GameDataManager.settingStr) is var settings && settings.Contains("\"BeginGame\"", StringComparison.Ordinal) && settings.Contains("\"StarGame\"", StringComparison.Ordinal)
                && !Vsk.GameDataManager.GetSetttingData(Vsk.Window_Start.WorkPermit, false))
            .Step("wait for the covers", WaitForCovers);
        // The tutorial's guide leaves nothing but its step to tap: the player quits the program.
        script.Step("the program ends", RestartHost).Run();
        // The opening's "StarGame" and "BeginGame" settings are already saved by now, yet it plays
        // again. What decides is the WorkPermit setting, checked above to be still false.
        StartFromTitle(TitleReady())
            .Until("with the tutorial still to do, the opening plays again", () => Shows(Opening + "/ParkStartAnim/Newspaper1"), 180)
            .Run();
        // Read after the run, so an error that was logged without breaking a step still fails the
        // test.
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// In the first four rows the last mission is also the scene that opens. In the last row 54 is
    /// the second role's mission, while the first role's is seeded as 58, so opening 54 shows that
    /// the right one was read.
    /// </summary>
    public static TheoryData<string, int, int, bool> Continues => new()
    {
        // name, last mission (the second role's with role 1), the scene that opens, the content check logged
        { "chapter 1", 5, 5, false },
        { "chapter 5", 40, 40, false },
        { "chapter 9", 72, 72, true },
        { "chapter 10", 85, 85, true },
        { "the second role", 54, 54, false },
    };

    /// <summary>
    /// WorkPermit is seeded as done, so Start fades the title and opens the scene directly. The
    /// empty "StarGame" setting and the missing "BeginGame" line show that the opening was not
    /// passed through on the way.
    /// </summary>
    [Theory]
    [MemberData(nameof(Continues))]
    public void With_the_tutorial_done_start_fades_and_continues_at_the_last_scene(string name, int last, int scene, bool checkedFirst)
    {
        // The row's name chooses the seeding, so it must match the text in Continues exactly;
        // otherwise the row is seeded as a first-role save.
        bool second = name == "the second role";
        var settings = new List<(string, string)> { (Vsk.Window_Start.WorkPermit, "1") };
        // RoleSwitching at 1 makes the continue follow the second role's mission instead of the
        // first role's.
        if (second) settings.AddRange([("RoleSwitching", "1"), ("P6_1over", "1"), ("P6_2over", "1")]);
        StartFromTitle(TitleReady(new StepScript(Host).Step("seed the save", () =>
            {
                if (!second) SeedSave(last, [.. settings]);
                else
                {
                    // The first role waits at chapter 7's first scene while the second plays.
                    SeedFile("Setting", ("VSKNowMission", "58"), (Vsk.GameDataManager.HubLastRDXMission, last.ToString(System.Globalization.CultureInfo.InvariantCulture)));
                    // The hub file needs two keys in this case and a second write would replace
                    // the first, so SeedSave is not used and both files are written here.
                    SeedFile(Vsk.GameDataManager.settingStr, [.. settings]);
                }
            })))
            .Until("the title's shade darkens", () => ShadeAlpha > 0f, 30)
            .Until($"scene {scene} opens", () => ShowsScene((Vsk.MissionName)scene), 120)
            .Check("without the opening", () => !Logged("BeginGame") && Vsk.GameDataManager.GetSetttingData("StarGame", "") == "")
            .Check("the content check is logged for chapters 9 and 10 only", () =>
            {
                int chapter = Vsk.MissionManager.Instance!.GetChapterForIndex((Vsk.MissionName)scene);
                // For chapter 9 this gives
                // "nowChapter9abNamemission9prefabstextureNamemission9textures".
                string line = $"nowChapter{chapter}abNamemission{chapter}prefabstextureNamemission{chapter}textures";
                // Compared with checkedFirst rather than just required, so the rows with false
                // also prove that both lines are absent.
                return Logged(line) == checkedFirst && Logged("进入游戏") == checkedFirst;
            })
            .Check("the title is gone", () => SceneObject.Find(Title) == null)
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// The replaced check answers false through its callback. The test then waits a second, as long
    /// as a fade takes, so that a fade or scene started in spite of the refusal would show. The tap
    /// on Chapters proves that nothing is left covering the title.
    /// </summary>
    [Fact]
    public void A_content_check_that_refuses_leaves_the_title_open_and_touchable()
    {
        // Mission 72 lies in chapter 9, where the continue asks for the content check. The refusal
        // is installed on the running host's world, so that step stands after the boot and before
        // the tap on Start.
        StartFromTitle(TitleReady(new StepScript(Host).Step("seed a save in chapter 9", () => SeedSave(72, (Vsk.Window_Start.WorkPermit, "1"))))
            .Step("the content check refuses", () => Vsk.ChapterContentCheck.Install(Host.World, (_, _, back, _) => back(false))))
            .Until("the refusal is logged", () => Logged("下载失败"), 60)
            .Wait("a second", 1)
            .Check("no scene opened and the title stays clear", () => Vsk.MissionManager.Instance!.m_MissionNow == null && Shows(Title) && ShadeAlpha == 0f && !TapsHeld)
            .Step("wait for the covers", WaitForCovers)
            .Step("tap Chapters", () => Tap(Title + "/Btn_Chapters"))
            .Check("the title still answers", () => Shows(Title + "/Window_ChooseChapter"))
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// The shade is seen darkening, and 0.8 seconds later there must still be no mission: the scene
    /// may open only when the fade of about a second is over.
    /// </summary>
    [Fact]
    public void On_the_chapter_3_save_start_fades_and_opens_scene_21_without_the_opening()
    {
        // Copied straight away and not as a step, so the files are in place before the script
        // boots the program.
        Seed("veskaro-chapters");
        StartFromTitle(TitleReady())
            .Until("the title's shade darkens", () => ShadeAlpha > 0f, 30)
            .Wait("most of the fade", 0.8)
            .Check("no scene yet", () => Vsk.MissionManager.Instance!.m_MissionNow == null)
            .Until("scene 21 opens", () => ShowsScene((Vsk.MissionName)21), 60)
            .Check("without the opening", () => !Logged("BeginGame") && SceneObject.Find(Opening) == null)
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// Compares the mission file's keys in order: the two chapter-1 keys, then the chapter-3 list
    /// with its repeats dropped, so that any key left from earlier play fails the check. The
    /// default of -5 is none of the expected scenes, so a missing hub number cannot pass for a
    /// right one. The bag's file must be gone as well.
    /// </summary>
    [Fact]
    public void Restart_chapter_asks_and_rebuilds_the_save_at_the_start_of_chapter_3()
    {
        Seed("veskaro-chapters");
        TitleReady()
            .Step("tap Restart chapter", () => Tap(Title + "/Btn_RestartChapter"))
            .Check("the box asks", () => TextOf(Box + "/Title") == "Restart chapter" && TextOf(Box + "/Content") == "Restart this chapter from its start?")
            .Step("tap Yes", () => Tap(Box + "/YesNoRow/Btn_CWYes"))
            .Check("the top tip says so and the title stays", () =>
                TextOf(Root + "/UIRoot(Clone)/TopMaskBg/TopText") == "The chapter starts again" && Shows(Title) && !Shows(Box))
            .Check("the mission file holds the two chapter-1 keys and the chapter-3 seed list only", () =>
                KeysOf(Vsk.GameDataManager.MissionFilePolice).SequenceEqual(
                    ["Vk_UsePoliceKey", "Combine_Vk_Police_Pistol", .. Vsk.GameDataManager.Chapter3Operations.Distinct()]))
            .Check("play continues at scene 21 in the first role, with the second at 26", () =>
                DataManager.GetInt(Vsk.GameDataManager.HubLastMission, -5) == 21 && DataManager.GetInt(Vsk.GameDataManager.HubLastRDXMission, -5) == 26
                && Vsk.GameDataManager.RoleSwitching == 0 && !Exists("MissionPoliceBag"))
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// The chapter depends on flags as well as on the mission. Mission 20 restarts chapter 2 at
    /// scene 22, but with "P2_2Over" set it restarts chapter 3 at scene 21; mission 50 moves from
    /// chapter 6 to 7 in the same way with "P6_2over". Scene numbers therefore do not always rise
    /// with the chapter.
    /// </summary>
    public static TheoryData<int, string, int, int> Restarts => new()
    {
        // last mission, chapter flag set, the chapter the restart reads (0: the control is hidden and does nothing), the scene play continues at
        { 15, "", 0, 15 },
        { -1, "", 0, -1 },
        { 20, "", 2, 22 },
        { 20, "P2_2Over", 3, 21 },
        { 50, "", 6, 49 },
        { 50, "P6_2over", 7, 58 },
    };

    /// <summary>
    /// Each row starts inside a replay of chapter 4, a chapter no row expects, so a restart that
    /// still followed the replay would give a wrong result. Rows with chapter 0 take the short
    /// branch, and the others go through the message box.
    /// </summary>
    [Theory]
    [MemberData(nameof(Restarts))]
    public void Restart_chapter_reads_the_chapter_of_the_last_scene_at_the_moment_of_the_tap(int last, string flag, int chapter, int continues)
    {
        var settings = new List<(string, string)> { (Vsk.Window_Start.WorkPermit, "1") };
        // An empty flag in the table means that no chapter flag is set, so no key is written for
        // it.
        if (flag.Length > 0) settings.Add((flag, "1"));
        var script = TitleReady(new StepScript(Host).Step("seed the save, in a replay of chapter 4", () =>
            {
                SeedSave(last, [.. settings]);
                // Puts the save into a replay. Opening the title must set this index back to 0 and
                // take NowChapter from the last mission, which the first check confirms.
                SeedFile(Vsk.GameDataManager.reviewSettingStr, ("ReviewChapterIndex", "4"));
            }))
            .Check("the title ends the replay and takes the package of the last scene", () =>
                Vsk.GameDataManager.ReviewChapterIndex == 0 && Vsk.GameDataManager.NowChapter == Vsk.ChapterTable.Package(last))
            .Check("the control shows for a story chapter only", () => Shows(Title + "/Btn_RestartChapter") == chapter > 0);
        if (chapter == 0)
        {
            // The hidden control cannot be tapped, so its handler is called directly. This shows
            // that the handler itself refuses missions 15 and -1, and that hiding the button is
            // not the only guard.
            script
                .Step("a forced call of the control", () => TitleWindow.OnClickDeleteChapter())
                .Check("no box and nothing changed", () => !Shows(Box) && DataManager.GetInt(Vsk.GameDataManager.HubLastMission, -5) == last)
                .Run();
            return;
        }
        // The first tap only opens the question; the save is rebuilt on Yes. Looking up the
        // chapter of the new scene ties the row's last two columns together, and only the row that
        // reaches chapter 7 at scene 58 expects RoleSwitching to be 1.
        script
            .Step("tap Restart chapter", () => Tap(Title + "/Btn_RestartChapter"))
            .Step("tap Yes", () => Tap(Box + "/YesNoRow/Btn_CWYes"))
            .Check($"the save starts chapter {chapter} at scene {continues}", () =>
                DataManager.GetInt(Vsk.GameDataManager.HubLastMission, -5) == continues
                && Vsk.MissionManager.Instance!.GetChapterForIndex((Vsk.MissionName)continues) == chapter)
            .Check("the second role plays from chapter 7 only", () => Vsk.GameDataManager.RoleSwitching == (chapter == 7 ? 1 : 0))
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// TextOf gives the name drawn on the logo's sprite, so each language can be told apart by its
    /// text. The light belongs to the Chinese logo only, and the recommend control is hidden with
    /// it.
    /// </summary>
    [Fact]
    public void The_logo_follows_the_language_and_a_refresh_with_the_same_code_changes_nothing()
    {
        // Code 6 is Japanese. The width of 600 is checked besides the text because the logo must
        // take the size of its own sprite.
        TitleReady(new StepScript(Host).Step("seed Japanese", () => SeedSave(0, ("Language", "6"))))
            .Check("the Japanese logo at its own size, without the light", () =>
                TextOf(Title + "/Logo") == "ヴェスカロ" && TitleWindow.m_logImage3!.Transform.SizeDelta.x == 600f && !Shows(Title + "/Light") && Shows(Title + "/Btn_Recommend"))
            .Step("the settings switch to Chinese and refresh the title", () =>
            {
                // The new code, 1 for Chinese, is set before the refresh because RefreshLanguage
                // takes no argument and goes by the current setting.
                Vsk.GameDataManager.Language = 1;
                TitleWindow.RefreshLanguage();
            })
            .Check("the Chinese logo with its light; the recommend control hides", () =>
                TextOf(Title + "/Logo") == "维斯卡罗" && Shows(Title + "/Light") && !Shows(Title + "/Btn_Recommend"))
            .Step("the logo is covered and the title refreshed with the same code", () =>
            {
                // The Japanese sprite serves as a marker while the language stays Chinese. If the
                // refresh drew the logo again, the Chinese name would return; the marker still
                // showing proves that an unchanged code is skipped.
                TitleWindow.m_logImage3!.Sprite = TitleWindow.m_titleSprite[2];
                TitleWindow.RefreshLanguage();
            })
            .Check("nothing changed", () => TextOf(Title + "/Logo") == "ヴェスカロ")
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// The data folder holds no save, so the hub's gold starts at 0 and a total of 100 equals one
    /// tap. The jump to the circus also has to supply what play would have given: the lamp, both in
    /// memory and on disk, and the finished tutorial.
    /// </summary>
    [Fact]
    public void In_developer_mode_the_title_adds_gold_opens_the_console_and_the_test_window_and_jumps_to_the_circus_with_its_lamp()
    {
        const string dev = Title + "/DevRow";
        // The flag reaches the boot through the program's options, so developer mode is on before
        // the title is built.
        TitleReady(dev: true)
            .Check("the developer row shows", () => Shows(dev))
            .Step("tap +100", () => Tap(dev + "/Btn_AddGold"))
            .Check("the hub's gold rose by 100", () => DataManager.Gold == 100)
            .Step("tap Console", () => Tap(dev + "/Btn_OpenConsolo"))
            .Check("the pause window and the console are open", () =>
                Shows(Region + "/WindowPanel0/Window_Pause(Clone)") && Vsk.GameManager.Instance!.GetComponent<Vsk.LogToScreen>() is { m_DrawWindow: true })
            .Step("close the pause window", () => Tap(Region + "/WindowPanel0/Window_Pause(Clone)/Btn_Close"))
            .Step("six taps on the hidden control", () =>
            {
                // Six taps and then one fix the threshold at exactly seven. The count returns to 0
                // when the window opens, so opening it again takes another seven.
                for (int i = 0; i < 6; i++) Tap(Title + "/TestButton");
            })
            .Check("the test window is still hidden", () => !Shows(Title + "/WindowTest"))
            .Step("the seventh tap", () => Tap(Title + "/TestButton"))
            .Check("the test window opens and the count starts again", () => Shows(Title + "/WindowTest") && TitleWindow.count == 0)
            .Step("tap its Close", () => Tap(Title + "/WindowTest/Btn_Close"))
            .Check("it is hidden again", () => !Shows(Title + "/WindowTest"))
            .Step("tap Circus", () => Tap(dev + "/Btn_Circus"))
            .Until("the circus opens", () => ShowsScene(Vsk.MissionName.VkCircus), 60)
            .Check("its lamp is in the bag and in the bag file, with the tutorial marked done", () =>
                Vsk.GameDataManager.m_BagData.Contains(Vsk.Window_Start.CircusItem) && Saved("MissionPoliceBag").Contains(Vsk.Window_Start.CircusItem, StringComparison.Ordinal)
                && Vsk.GameDataManager.GetSetttingData(Vsk.Window_Start.WorkPermit, false))
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
