/*
 * Plays the title window through its buttons and partly through direct calls on TitleWindow and
 * Controller. A test that needs a history calls Seed first, because TitleReady boots the program
 * and returns once Start can be reached; the later steps act on that one running title, and Run
 * closes the chain. Checks set the screen beside Data's live values and the files on disk. Several
 * tests reopen the title, by BackToStart or by Close and Open, because figures, notices and the
 * forced language are settled at an opening.
 */
using Engine;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// Tolvann's title as the player meets it with the program featuring Tolvann: Start hands back to
/// the hub's list, the figures follow the unlocks, an ending's notice comes once per opening, the
/// playthrough questions ask once, restart keeps the language and sound, and the rain and its
/// lightning follow the sound switch and the title being shown.
/// </summary>
public sealed class TolvannTitleTests : TolvannRoute
{
    /// <summary>
    /// The names of the figures made so far, with empty slots skipped and sorted so that slot order
    /// does not matter. A figure made twice would appear twice, as in "XXYNormal,XXYNormal", and
    /// fail the comparison.
    /// </summary>
    private static string Made => string.Join(",", TitleWindow.m_ChGos.Where(f => f != null).Select(f => f!.Name.Replace("(Clone)", "")).Order());

    [Fact]
    public void Start_opens_the_hubs_game_list()
    {
        TitleReady()
            .Check("a fresh title asks nothing", () => Shows(Box), false)
            .Step("tap Start", () => Tap(TitleButtons + "/Btn_Start"))
            .Step("wait for the list", () => WaitUntil(Cell, 5))
            .Check("no error lines", NoErrors)
            .Run();
    }

    /// <summary>
    /// The expected names stand in the sorted order that Made gives. The tiger's unlock alone
    /// brings the demon as well, so the last row seeds one unlock and expects three figures.
    /// </summary>
    public static TheoryData<string[], string> Figures => new()
    {
        // the unlocks, the figures 30 openings make
        { [], "XXYNormal" },
        { [Tv.Window_Start.UnlockDemon], "XXYDemon,XXYNormal" },
        { [Tv.Window_Start.UnlockBaiHu], "BaiHu,XXYDemon,XXYNormal" },
    };

    [Theory]
    [MemberData(nameof(Figures))]
    public void The_figures_drawn_are_those_the_story_has_unlocked_each_made_once(string[] unlocks, string figures)
    {
        Seed(purchases: unlocks);
        TitleReady()
            .Step("the title opened 30 more times", () =>
            {
                // One figure shows per opening, so many openings are needed to see them all. If
                // three figures were drawn evenly, a given one would be missing after 30 openings
                // about 5 times in a million. The repeats also show that a figure drawn again is
                // reused, not made anew.
                for (int i = 0; i < 30; i++)
                {
                    TitleWindow.Close();
                    TitleWindow.Open();
                }
            })
            .Check("the figures made, one at a time shown", () => (Made, TitleWindow.m_ChacaterParent!.Children.Count(c => c.GameObject.ActiveSelf)), (figures, 1))
            .Run();
    }

    public static TheoryData<bool, bool> Answers => new()
    {
        // yes, the farmyard opens
        { true, true },
        { false, false },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void The_second_playthrough_question_asks_once_whatever_the_answer(bool yes, bool plays)
    {
        // The saved scene is the farmyard itself, so a yes can be told from a no by whether
        // Mission3 becomes the current scene.
        Seed(missions: [("ChapterIndex", 6), (Tv.AppConst.LastSceneTag, (int)Tv.MissionName.Mission3)]);
        // The waits let the scroll finish unrolling before its words are read and an answer
        // tapped, and finish rolling up before the outcome is read. The flag must be "1" after
        // either answer, as it is what the second asking is tested against.
        TitleReady()
            .Check("from chapter 6 the second playthrough is offered, not the third", () => (Shows(TitleButtons + "/Btn_TwoLv"), Shows(TitleButtons + "/Btn_ThreeLv")), (true, false))
            .Step("tap it", () => Tap(TitleButtons + "/Btn_TwoLv"))
            .Step("wait for the box", () => WaitUntil(BoxText + "/YesNoRow/Btn_CWYes", 3))
            .Wait("the scroll", 0.8)
            .Check("the question and its two answers", () => (TextOf(BoxText + "/Content"), TextOf(BoxText + "/YesNoRow/Btn_CWYes/Label"), TextOf(BoxText + "/YesNoRow/Btn_CWCancel/Label")),
                ("新的内容已解锁，是否开启二周目？", "前往", "不去"))
            .Step(yes ? "tap 前往" : "tap 不去", () => Tap(BoxText + (yes ? "/YesNoRow/Btn_CWYes" : "/YesNoRow/Btn_CWCancel")))
            .Wait("the box rolls up", 1.5)
            .Check("the farmyard plays only after yes; the flag is saved", () => (Current == Tv.MissionName.Mission3, SavedValue(MissionFile, Tv.Window_Start.TwoLvTip)), (plays, "1"))
            .Step("back at the title, ask again", () =>
            {
                // Only a yes has left the title, so only then is the way back needed; after a no
                // the title is still open. The button's method is then called directly.
                if (plays) Controller.BackToStart();
                TitleWindow.Btn_TwoLv();
            })
            .Wait("a moment", 0.5)
            .Check("no box this time", () => Shows(Box), false)
            .Run();
    }

    [Fact]
    public void Restart_forgets_the_game_but_keeps_language_and_sound_and_every_opening_forces_language_1()
    {
        // Each seeded value differs from what is expected after Restart: chapter 5 becomes 1, step
        // 3 is forgotten and the count of 2 becomes 0. Language 3 is already 1 by the time Restart
        // is tapped, because the opening forces it, so 1 is the language that is kept.
        Seed(missions: [("ChapterIndex", 5), ("Step3", 1), (Tv.AppConst.LastSceneTag, 4)], purchases: [Tv.Window_Start.UnlockDemon, "UnlockEnd1", "GuideEnd1"], bag: ["M3Broom"],
            settings: new Tv.SetttingData { Language = 3, WatchAdCount = 2 });
        // Seed writes only the first bag file. The second is made here so that its absence after
        // Restart means it was deleted.
        Write(Tv.AppConst.BagFile2, "");
        TitleReady()
            .Check("the opening forced language 1", () => Data.Language, 1)
            .Step("turn the sound off", () => Tap(TitleButtons + "/Btn_SoundClick"))
            .Step("tap Restart", () => Tap(TitleButtons + "/Btn_DeleteInfos"))
            .Check("the unlocks and both bags are gone", () => (Exists(PurchaseFile), Exists(Tv.AppConst.BagFile), Exists(Tv.AppConst.BagFile2), Data.m_BagData.Count, Data.GetPurchaseInfo(Tv.Window_Start.UnlockDemon)),
                (false, false, false, 0, false))
            .Check("the missions hold chapter 1 alone, the steps are forgotten", () => (string.Join(",", Data.m_MissionDic.Keys), Data.ChapterIndex, Data.m_Steps[3]), ("ChapterIndex", 1, false))
            .Check("the settings are new but for the language; the sound stays off", () => (Data.Language, Data.WatchAdCount, Data.IsOpenSound), (1, 0, false))
            .Step("the settings choose language 4, then the title opens again", () =>
            {
                // Any language but 1 would do here: it makes sure the 1 read afterwards comes from
                // the new opening and not from the value left by Restart.
                Data.Language = 4;
                Controller.BackToStart();
            })
            .Check("language 1 again", () => Data.Language, 1)
            .Run();
    }

    [Fact]
    public void Endings_are_announced_one_per_opening_lowest_first_and_after_the_first_guide_without_one()
    {
        // Both endings are unlocked but neither has its "GuideEnd" mark, so two notices are due.
        // The bare prefix marks the first guide as seen.
        Seed(purchases: ["UnlockEnd1", "UnlockEnd2", Tv.Window_Start.GuidePrefix]);
        // The first opening marks GuideEnd1 before OK is tapped and leaves GuideEnd2 unset. Coming
        // back from the side stories counts as another opening and marks GuideEnd2, and the third
        // opening finds nothing due. The half second before the last check gives an unwanted box
        // time to appear.
        TitleReady()
            .Step("wait for the notice", () => Play.WaitUntilTappable(BoxText + "/OkRow/Btn_CWOk", 5))
            .Check("ending 1's notice, saved at once, and no guide", () => (TextOf(BoxText + "/Content"), Data.GetPurchaseInfo("GuideEnd1"), Data.GetPurchaseInfo("GuideEnd2"), Shows(Region + "/Guide")),
                ("You reached the first ending. Its picture waits among the side stories.", true, false, false))
            .Step("tap OK", () => Tap(BoxText + "/OkRow/Btn_CWOk"))
            .Wait("the box rolls up", 1.5)
            .Step("open the side stories", () => Tap(TitleButtons + "/Btn_Extra"))
            .Wait("the slide", 0.5)
            .Step("and close them", () => Tap(Extra + "/Btn_ExtraBack"))
            .Step("wait for the notice", () => Play.WaitUntilTappable(BoxText + "/OkRow/Btn_CWOk", 5))
            .Check("ending 2's notice", () => (TextOf(BoxText + "/Content"), Data.GetPurchaseInfo("GuideEnd2")),
                ("You reached the second ending. Its picture waits among the side stories.", true))
            .Step("tap OK", () => Tap(BoxText + "/OkRow/Btn_CWOk"))
            .Wait("the box rolls up", 1.5)
            .Step("the title opens again", () => Controller.BackToStart())
            .Wait("a moment", 0.5)
            .Check("nothing left to announce", () => Shows(Box), false)
            .Run();
    }

    [Fact]
    public void Rain_drawn_with_the_sound_off_starts_with_the_switch_and_its_lightning_stops_when_the_title_hides()
    {
        // Reads the loop's state anew at each call, so the same function serves the check with the
        // sound off and the one with it on.
        var rain = () => Tv.SoundManager.Instance!.m_RainBGM!.IsPlaying;
        int flashes = 0;
        // Effects holds everything played since the test began, so an unchanged count means no new
        // flash. The silent wait is 30 s, as long as the one that had to bring at least one flash.
        // The last comparison sits inside a step because the count is known only while the chain
        // runs; passed as an expected argument it would still be 0.
        TitleReady(dev: true)
            .Step("turn the sound off", () => Tap(TitleButtons + "/Btn_SoundClick"))
            .Step("the developer panel draws the rain", () => TitleWindow.Btn_DebugWeather(0))
            .Check("rain shown, its loop silent", () => (Shows(Title + "/FullScreen/Rain"), TitleWindow.m_nowRain, rain()), (true, true, false))
            .Step("turn the sound on", () => Tap(TitleButtons + "/Btn_SoundClick"))
            .Check("the rain loop plays", rain, true)
            .Wait("the lightning", 30)
            .Step("count the flashes", () => flashes = Effects.Count(e => e == nameof(Tv.SoundName.effect_flash)))
            .Check("it flashed", () => flashes > 0, true)
            .Step("the archery range opens from the side stories", () => TitleWindow.Btn_EnterExtra((int)Tv.MissionName.Mission16))
            .Wait("long after", 30)
            .Step("no flash since the title hid", () => Assert.Equal(flashes, Effects.Count(e => e == nameof(Tv.SoundName.effect_flash))))
            .Run();
    }
}
