/*
 * Drives the game through scripted taps and compares its windows with the values saved on disk.
 * Helpers take a script and return it with more steps added, so one chain grows leg by leg and is
 * carried out by the Run at its end. The long test depends on the order of its legs, because each
 * starts from the saves and the title that the one before leaves. The short test goes through the
 * developer test window alone: the credits, an advert and a jump to a late chapter. NoErrors
 * closes each leg, so an error line is reported near the place where it arose.
 */
using Engine;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The Veskaro framework played from its title to the credits by taps only, in five legs on one
/// data folder: the opening, the tutorial skipped and a road through two doors and Home, a
/// chapter jump from the test window, a chapter replay, and the story's end (the park's first
/// part played to the plaza, then door by door) with the credits and "Game over". Every leg
/// checks the saves on disk and ends with no error line.
/// </summary>
public sealed class VeskaroFrameworkWalkthroughTests : Chapter2Leg
{
    private static readonly string[] ReplayFiles = ["VSK_ReviewMission2", "VSK_ReviewMission2Bag", "VSK_ReviewMission2BagRDZ"];

    /// <summary>
    /// Reads one key from the story's mission file on disk, not from the running game. A null
    /// result becomes an empty string, so a comparison with "1" fails as an ordinary check.
    /// </summary>
    private string Flag(string key) => App.Scripting.SaveFileQuery.Read(Host.World, Vsk.GameDataManager.MissionFilePolice, key, out _) ?? "";

    /// <summary>
    /// Looks at the whole log and not just the leg's share. As the check also stood at the end of
    /// the previous leg, an error found here was logged since then.
    /// </summary>
    private StepScript NoErrors(StepScript script, string leg) => script.Check($"{leg}: no error line", () => !Host.Log.OfKind(LogKind.Error).Any());

    /// <summary>How many Veskaro controllers have started so far.</summary>
    private int Starts => Host.Log.Texts.Count(t => t == "GameMangaer init");

    /// <summary>
    /// The jump in leg 3 leaves P2_2Over at 1, which puts the story past chapter 2 before leg 4
    /// picks that chapter for a replay. Leg 5 then ends the story from the test window, so that
    /// Start brings up the restart prompt.
    /// </summary>
    [Fact]
    public void The_framework_plays_from_the_title_through_a_jump_and_a_replay_to_the_credits_and_back_to_the_hub()
    {
        // Set inside a step and read by a later check, so both lambdas share this variable.
        // Counting while the script is being built would give the number before any play.
        int starts = 0;

        // 1. Opening
        var script = PlayOpening(BootRoute())
            .Check("the title's and the opening's levels are saved and the story stands at scene 0", () =>
                Setting("BeginGame") == "1" && Setting("StarGame") == "1" && Hub("VSKNowMission") == "0");
        script = NoErrors(script, "opening");

        // 2. Road
        script = SkipTutorial(script)
            .Step("hear the entrance's remark", () => Hear(Vsk.VkKeys.Chapter1.InletChat));
        // Walk builds the door's path from the scene names, here Door_VkTicketLobby under
        // VkInlet(Clone). A visit is stored under "VkOpen" plus the scene's name, so the walk must
        // leave VkOpenVkInlet and VkOpenVkTicketLobby at "1".
        script = Walk(script, Vsk.MissionName.VkInlet, Vsk.MissionName.VkTicketLobby)
            .Step("hear the lobby's remark", () => Hear(Vsk.VkKeys.Chapter1.LobbyChat))
            .Check("both visits are in the story's file", () => Flag("VkOpenVkInlet") == "1" && Flag("VkOpenVkTicketLobby") == "1");
        // Going Home is needed and not just tidy: the hidden control that opens the test window
        // belongs to the title.
        script = NoErrors(Home(script), "road");

        // 3. Jump
        script = TapTest(OpenTestWindow(script), "Btn_Jump4")
            .Check("the window closes and confirms", () => !Shows(TestWindow) && TopLine == Vsk.WindowTest.JumpTop);
        // The jump stores 21 for the first role and 26 for the second, and play continues at 21,
        // stage 6. The role button is tapped only after both dialogues, when the guide points at
        // it, and it must open VkThePromenade1, the scene where the second role was waiting.
        script = Continue(script, (Vsk.MissionName)21)
            .Check("the chapter keys, the chapter-3 seed and both roles' last scenes are saved", () =>
                Setting("P1Over") == "1" && Setting("P2_2Over") == "1" && Setting("VkUsePoliceWorkPermit") == "1"
                && Flag("VkGetNewSteelPipe") == "1" && Hub("VSKNowMission") == "21" && Hub(Vsk.GameDataManager.HubLastRDXMission) == "26")
            .Step("stage 6's chapter-3 introduction: its first dialogue", () => Hear(Vsk.VkKeys.Chapter2.Stage6Chat))
            .Step("and its second", () => Hear(Vsk.VkKeys.Chapter2.Stage6SecondChat))
            .Step("the guide points at the role button; tap it", () => Guided_Tap(Vsk.VkKeys.Chapter2.RoleGuide, RoleButton))
            .Until("the second role's promenade shows", () => ShowsScene(Vsk.MissionName.VkThePromenade1), 10 * 60);
        script = NoErrors(Home(script), "jump");

        // 4. Replay
        script = PickChapter(script, 2)
            .Step("wait for the continue-or-restart question", () => WaitUntil(Box + "/YesNoRow/Btn_CWCancel", 2))
            .Step("tap Restart", () => Tap(Box + "/YesNoRow/Btn_CWCancel"))
            .Until("chapter 2's replay opens", () => ShowsScene(Vsk.MissionName.VkCircusPostern), 10 * 60)
            .Check("the replay's file is written", () => Exists("VSK_ReviewMission2"));
        // The nested calls run from the inside out: arrival dialogue and covers, then chapter 2's
        // first part, then the stages up to the radio that ends the replay.
        script = PlayStagesToRadio(PlayChapter2Part1(script
            .Step("the opening animation ends and the arrival dialogue plays", () => Hear(Vsk.VkKeys.Chapter2.CircusChat))
            .Step("wait for the covers", WaitForCovers)));
        // The files are checked after the game list appears, when the replay has handed back to
        // the hub. The stored -1 means no scene is left to continue.
        script = script
            .Step("wait for the game list", () => WaitUntil(Select + "/View/Content/Veskaro", 10))
            .Check("the replay is over and its files are gone", () => ReplayFiles.All(f => !Exists(f)) && Hub("VSKNowMission") == "-1");
        script = NoErrors(BackAtTitle(script), "replay");

        // 5. Ending
        script = TapTest(OpenTestWindow(script), "Btn_OverGame")
            .Check("the story is over: the window closes and confirms", () =>
                !Shows(TestWindow) && TopLine == Vsk.ChapterSaveOperations.OverTop && Setting("P10_P2Over") == "1" && Hub("VSKNowMission") == "15");
        // With the story marked over at scene 15, Start leads to the restart prompt. Restart opens
        // VkPolice without the opening's light switch having to be tapped, and the stored scene
        // goes from 15 back to 0.
        script = AnswerRestart(StartFromTitle(script))
            .Until("play continues at VkPolice", () => ShowsScene(Vsk.MissionName.VkPolice), 60 * 60)
            .Check("the story stands at scene 0", () => Hub("VSKNowMission"), "0");
        // The story's end is kept through the restart and the skip; the park's first part is played
        // to the plaza (the inner park is played by its own legs, Park2LegTests), then the credits' scene opens.
        script = PlayPark1(SkipTutorial(script))
            .Step("the plaza's remark, then open the credits' scene", () =>
            {
                HearAny();
                // This change of scene is a direct call and not a tap, so the run covers the
                // credits' scene but not the road that leads to it.
                Vsk.MissionManager.Instance!.OpenMission(Vsk.MissionName.VkAdvance);
            })
            .Until("the credits' scene shows", () => ShowsScene(Vsk.MissionName.VkAdvance), 10 * 60)
            .Check("the credits roll with the HUD and bag hidden", () =>
                Shows(SceneOf(Vsk.MissionName.VkAdvance) + "/Window_End") && !Shows(Hud) && !Shows(Region + "/WindowPanel0/Window_Bag(Clone)"));
        // The HUD is hidden while the credits roll and must be back by the time their close button
        // shows. Closing the credits comes first, as Game over belongs to the scene beneath them.
        script = WaitForCredits(script)
            .Check("the gold counter shows", () => Shows(Hud))
            .Step("tap the credits' Close", () => Tap(SceneOf(Vsk.MissionName.VkAdvance) + "/Window_End/Btn_Close"))
            .Step("tap Game over", () =>
            {
                // Earlier returns to the title may have logged starts too, so the count is taken
                // right before the tap and only the difference matters.
                starts = Starts;
                Tap(SceneOf(Vsk.MissionName.VkAdvance) + "/Btn_GameOver");
            })
            .Wait("half the fade", 0.5)
            .Step("tap Game over again during the fade", () => Tap(SceneOf(Vsk.MissionName.VkAdvance) + "/Btn_GameOver"))
            .Step("wait for the game list", () => WaitUntil(Select + "/View/Content/Veskaro", 10))
            .Check("the story's end is kept", () => Setting("P10_P2Over") == "1");
        // The second tap, made 0.5 into the fade, must have no effect. The wait of 3 gives a
        // second return time to appear in the log: had the count been 4 before the first tap, it
        // must now be 5, and 6 would mean the sub-game was left twice.
        script = BackAtTitle(script)
            .Wait("past a second return", 3)
            .Check("the sub-game left once: one new Veskaro controller", () => Starts == starts + 1 && Vsk.GameManager.Instance != null);
        NoErrors(script, "ending").Run();
    }

    /// <summary>
    /// Starts from a fresh data folder without playing the opening, so the late scene and both
    /// roles' positions checked at the end come from the jump itself.
    /// </summary>
    [Fact]
    public void The_test_windows_credits_and_advert_show_and_its_last_chapter_part_continues_in_the_second_role_at_scene_85()
    {
        // These credits are a window of their own under the window panel, not the Window_End
        // inside the VkAdvance scene that the long test closes.
        const string credits = Region + "/WindowPanel0/Window_End(Clone)";
        var script = OpenTestWindow(BootRoute());
        // A content position of 0 shows that the scroll has not begun, and the close button must
        // stay hidden until it has run. The test window has to remain open underneath, because the
        // next taps use it without opening it again.
        script = TapTest(script, "Btn_OpenEnd")
            .Check("the credits open from the top, their close button hidden", () =>
                Shows(credits + "/Content/Heading") && !Shows(credits + "/Btn_Close") && SceneObject.Find(credits + "/Content")!.Transform.AnchoredPosition.y == 0f)
            .Step("wait for the close button after the wait and the scroll", () => WaitUntil(credits + "/Btn_Close", 15))
            .Step("tap the credits' Close", () => Tap(credits + "/Btn_Close"))
            .Check("the test window stands under them", () => !Shows(credits) && Shows(TestWindow));
        // The advert is left standing on purpose, so that the next tap meets a covered screen.
        script = TapTest(script, "Btn_Ad1")
            .Check("the desktop interstitial covers the screen", () => Shows("DesktopAdvert/Panel"));
        // Adverts.Closed at exactly 1 shows that the covering advert was closed on the way to the
        // jump button and that no other was counted.
        script = TapTest(script, "Btn_Jump16")
            .Check("the advert was closed first, then the window closes", () => Adverts.Closed == 1 && !Shows(TestWindow) && TopLine == Vsk.WindowTest.JumpTop);
        // Both roles have a stored scene, 82 for the first and 85 for the second. RoleSwitching at
        // "1" makes the second role active, so Continue must open 85; at "0" it would be the first
        // role's 82.
        script = Continue(script, (Vsk.MissionName)85)
            .Check("in the second role, the first waiting at 82", () =>
                Setting("RoleSwitching") == "1" && Hub(Vsk.GameDataManager.HubLastRDXMission) == "85" && Hub("VSKNowMission") == "82" && Setting("P10_P1Over") == "1");
        NoErrors(script, "test window").Run();
    }
}
