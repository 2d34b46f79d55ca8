/*
 * Plays the ending tour from the fight button to the epilogue and compares the scenes and
 * dialogues noted in Heard with the list that TourOf builds for the expected ending. The jigsaws,
 * the chapter and the endings already kept are seeded, as together they decide whether a tour
 * starts at once or the ending choice opens. Other tests enter the hall directly, replay the tour
 * by choice and stop it halfway. Heard grows over a whole test, so a second tour needs it cleared
 * first.
 */
using Engine;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The end of the story as a player meets it: the fight button after the fox picks the ending from
/// the jigsaws, the tour plays its scenes' words in order, the epilogue shows that ending's verse
/// and keeps it, and the end tap raises the chapter and goes back to the title; an ending reached
/// before opens the ending choice, whose choice plays the whole tour again.
/// </summary>
public sealed class EndingLegTests : TolvannRoute
{
    private static Tv.SoundManager Sound => Tv.SoundManager.Instance!;

    /// <summary>
    /// Reaches a scene through the controller's dictionary, which also works for scenes that are
    /// not current; the test reads two tour counters this way from the title.
    /// </summary>
    private static T SceneOf<T>(Tv.MissionName scene) where T : Tv.MissionBase => (T)Missions.m_MissionDic[scene];

    /// <summary>The jigsaws done, the endings kept before, the chapter before and after the end tap, the ending they give.</summary>
    public static TheoryData<string[], string[], int, int, int> Endings => new()
    {
        { [], [], 5, 6, 1 },
        // ending 1 reached, then a jigsaw done: ending 2 is new, so its tour plays
        { [Tv.Window_EndSelect.Jigsaw2], ["UnlockEnd1", "GuideEnd1"], 6, 7, 2 },
        { [Tv.Window_EndSelect.Jigsaw1, Tv.Window_EndSelect.Jigsaw2], [], 7, 7, 3 },
    };

    /// <summary>
    /// Each row runs the full story end. With no jigsaw and chapter 5, ending 1 plays and the
    /// chapter becomes 6; with both jigsaws and chapter 7, ending 3 plays and the chapter stays at
    /// 7. Step 105 is expected only in the row that goes from 6 to 7.
    /// </summary>
    [Theory]
    [MemberData(nameof(Endings))]
    public void The_jigsaws_choose_the_ending_whose_tour_plays_in_order_and_whose_end_raises_the_chapter(string[] jigsaws, string[] kept, int chapter, int after, int ending)
    {
        // SeedEnding writes the jigsaws to both the mission and the purchase file, while the kept
        // endings go to the purchase file alone.
        SeedEnding(jigsaws, chapter, kept, [("ShowTip6", 1), ("ShowTip7", 1)]);
        var script = ToTheEnding(Enter(Download()))
            .Step("the hall of memories", () => Play.WaitUntil(() => Current == Tv.MissionName.Mission12, "the hall", 5))
            .Check("the last chapter's card on the curtain, the ending chosen, the tour running", () => (HudNow.IsBlack, Data.m_EndIndex, Data.m_IsEndTime), (true, ending, true))
            .Wait("the card", 1.0)
            .Check("no words under the card", () => Shows(Chat), false)
            .Step("the HUD's hint, settings and map buttons during the tour", () => Play.WaitUntil(() => Shows(Chat), "the first words", 5))
            .Step("tap them", () =>
            {
                // The handlers are called directly, so the check covers their own refusal during
                // the tour and not whether something lies over the buttons.
                HudNow.Btn_ShowTip();
                HudNow.Btn_ShowCloseConfirm();
                HudNow.Btn_OpenMap();
            })
            .Check("they open nothing", () => (Shows(Tips), Shows(Settings), Tv.CopyServices.Shared.IsOpen(Tv.WindowName.Window_Map)), (false, false, false));
        // The checks inside EndTap's argument run in the epilogue, before the end tap; those after
        // it run on the title. The order matters, because the verse and the saved ending are read
        // before the tap, and the raised chapter and cleared counters exist only after it. Endings
        // count from 1 and the images from 0, so ending 2 shows background and verse 1.
        EndTap(Tour(script)
            .Check("the tour's words, scene by scene", () => Joined(Heard), Joined(TourOf(ending)))
            .Check("the music stayed the hall's all through", () => Sound.m_ASBGM!.Clip?.Name, "bgm_endmemory")
            .Check("this ending's verse and background, no other", () => Enumerable.Range(0, 3).Select(i => (Epilogue.m_EndBgs[i]!.GameObject.ActiveInHierarchy, Epilogue.m_EndVerses[i]!.GameObject.ActiveInHierarchy)),
                Enumerable.Range(1, 3).Select(k => (k == ending, k == ending)))
            .Check("the verse has faded in", () => Epilogue.m_EndVerses[ending - 1]!.Color.a, 1f)
            .Check("the ending is kept for good, the epilogue's chapter saved, the scene to continue in unmoved",
                () => (SavedValue(PurchaseFile, "UnlockEnd" + ending), SavedValue(MissionFile, "ScriptChapter"), SavedValue(MissionFile, Tv.AppConst.LastSceneTag)),
                ("true", "7", ((int)Tv.MissionName.Mission7).ToString(System.Globalization.CultureInfo.InvariantCulture))))
            .Check("the chapter raised (or kept at 7), step 105 only into the third playthrough", () => (SavedValue(MissionFile, "ChapterIndex"), SavedValue(MissionFile, "Step105")),
                (after.ToString(System.Globalization.CultureInfo.InvariantCulture), chapter == 6 ? "1" : null))
            .Check("the ending is over; both tour counters back at 0", () => (Data.m_IsEndTime, Data.m_EndIndex, SceneOf<Tv.Mission12>(Tv.MissionName.Mission12).m_EndIndex,
                SceneOf<Tv.Mission2>(Tv.MissionName.Mission2).m_EndIndex), (false, 0, 0, 0))
            .Check("no error lines", NoErrors)
            .Run();
    }

    /// <summary>
    /// Both jigsaws give ending 3 through the fight button, but here the same two give 2, because
    /// the hall makes its own choice when none was made before it.
    /// </summary>
    [Theory]
    [InlineData(new[] { Tv.Window_EndSelect.Jigsaw1, Tv.Window_EndSelect.Jigsaw2 }, 2)]
    [InlineData(new string[0], 1)]
    public void The_hall_entered_with_no_ending_chosen_plays_2_with_a_jigsaw_else_1_never_3(string[] jigsaws, int ending)
    {
        SeedEnding(jigsaws);
        // GoTo skips the fight button, which would have set the ending index before the hall
        // opened.
        Enter(Download())
            .Step("into the hall with no ending chosen", () => Controller.GoTo(Tv.MissionName.Mission12, false, null))
            .Step("the hall", () => Play.WaitUntil(() => Current == Tv.MissionName.Mission12, "the hall", 5))
            .Check("the ending it plays; the tour runs", () => (Data.m_EndIndex, Data.m_IsEndTime), (ending, true))
            .Run();
    }

    [Fact]
    public void An_ending_reached_before_opens_the_choice_and_a_choice_replays_the_whole_tour()
    {
        // The kept ending 2 is what makes the fight button open the choice instead of starting the
        // tour.
        SeedEnding([Tv.Window_EndSelect.Jigsaw1], purchases: ["UnlockEnd2", "GuideEnd2"]);
        var script = Tour(ChooseEnding(ToTheEnding(Enter(Download())), 2))
            .Check("ending 2's tour", () => Joined(Heard), Joined(TourOf(2)))
            .Step("back in the rainy courtyard for the next run", () =>
            {
                // Without this the second comparison would find ending 2's dialogues in front of
                // ending 1's.
                Heard.Clear();
                // Tapped directly instead of through EndTap, which would go on to wait for the
                // title's start button.
                Tap(InScene(Tv.MissionName.Mission14, EndTouch));
                // The next run may start only once the ending is over, since the tour's state is
                // shared through Data.
                Play.WaitUntil(() => !Data.m_IsEndTime, "the ending over", 3);
                Controller.StartMission(Tv.MissionName.Mission7); // the second playthrough's yes
                Play.WaitUntil(() => Current == Tv.MissionName.Mission7, "the rainy courtyard", 5);
                WaitForCovers();
            });
        // Reads from the inside out: close the notice, tap the fight button, choose ending 1, play
        // the tour. Ending 1 can be chosen although only ending 2 was seeded as reached.
        Tour(ChooseEnding(ToTheEnding(Notice(script, "2084")), 1))
            .Check("ending 1's tour from its start", () => Joined(Heard), Joined(TourOf(1)))
            .Run();
    }

    /// <summary>The message box's notice of text <paramref name="id"/> read and closed with OK.</summary>
    private StepScript Notice(StepScript script, string id) => script
        .Step("wait for the notice", () => Play.WaitUntilTappable(BoxOk, 5))
        .Check("the notice", () => TextOf(BoxText + "/Content"), () => Tv.CopyServices.Shared.Text(id))
        .Step("tap OK", () => Tap(BoxOk))
        .Step("the box rolls up", () => Play.WaitUntil(() => !Shows(Box), "the box gone", 3));

    /// <summary>
    /// Stops the tour at its third scene and restarts, to show that the tour's scenes do not
    /// replace the saved scene to continue in.
    /// </summary>
    [Fact]
    public void Quitting_mid_tour_continues_in_the_scene_saved_before_it_with_no_ending_running()
    {
        SeedEnding([]);
        ToTheEnding(Enter(Download()))
            .Step("the tour reaches the shrine", () => Play.WaitUntil(() =>
            {
                // Tested before any tap, so the script stops on arrival and the shrine's own
                // dialogue stays unplayed.
                if (Current == Tv.MissionName.Mission4) return true;
                // Taps only a dialogue that shows and is not covered; the false below keeps the
                // wait polling, so the dialogues of the hall and the courtyard are played through
                // on the way.
                if (Shows(Chat) && !Covered(Chat)) Tap(Chat);
                return false;
            }, "the shrine", 60))
            .Run();
        RestartHost();
        // The ending is kept only in the epilogue, which was not reached, so its key is missing
        // from the purchase file.
        Restart()
            .Check("on in the rainy courtyard, no ending running, the end not kept", () => (Current, Data.m_IsEndTime, Data.m_EndIndex, SavedValue(PurchaseFile, "UnlockEnd1")),
                (Tv.MissionName.Mission7, false, 0, null))
            .Run();
    }
}
