/*
 * Drives four small close-ups through real taps and item uses, then reads the result from the
 * scene components, the bag, the mission save and the list of sound effects played. Each test
 * seeds its own save before entering, because the scene and bag are built from it. The legs of the
 * route class carry the normal course of play, while the tests add wrong items, restarts, early
 * taps and timing around them. Waits are in seconds and follow the animations, so a change to an
 * animation's length can break a check here.
 */
using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The loom, the firecrackers, the dry book and the den's pestle as a player meets them.</summary>
public sealed class SmallCloseUpLegTests : TolvannRoute
{
    [Fact]
    public void The_hammer_mends_the_loom_the_wheel_starts_it_once_and_a_restart_shows_the_full_cloth()
    {
        // Both items are seeded so that the wrong one can be tried while the right one is at hand.
        SeedRainyFarmyard([TolvannStory.Hammer, TolvannStory.BroomHook]);
        // Using the hook must only float the refusal text; a null saved value means the Fixed key
        // was not written.
        Enter(Download())
            .Step("open the loom", () => OpenCloseUp(Tv.MissionName.Mission8, TolvannPuzzleCloseUps.LoomButton, LoomPop))
            .Step("the hook on the frame", () => UseOn(TolvannStory.BroomHook, LoomPop + "/" + TolvannPuzzleCloseUps.LoomFix))
            .Check("it says why not, nothing mended", () => (HudNow.m_FloatingText!.Content, SavedValue(MissionFile, Tv.Pop8_Textile.Fixed)), (TolvannTexts.Texts[Tv.Pop8_Textile.WrongText], null as string))
            .Run();
        RestartHost();
        // The whole leg runs on the restarted game, which also shows that the failed try with the
        // hook cost neither the hammer nor the chance to mend. The sound counts of one catch a
        // repair or a wheel start that plays twice.
        LoomLeg(Restart())
            .Check("both saved, the hammer used up, its step", () => (SavedValue(MissionFile, Tv.Pop8_Textile.Fixed), SavedValue(MissionFile, Tv.Pop8_Textile.Started), Data.m_BagData.Contains(TolvannStory.Hammer), SavedValue(MissionFile, "Step" + Tv.Pop8_Textile.FixStep)),
                ("1", "1", false, "1"))
            .Check("the wheel started once: untouchable", () => Loom.m_WoodCircleImage!.RaycastTarget, false)
            .Check("the sounds", () => (Effects.Count(e => e == nameof(Tv.SoundName.effect_hummer)), Effects.Count(e => e == nameof(Tv.SoundName.effect_textile))), (1, 1))
            .Run();
        RestartHost();
        // The end pose must come from the saved flags without a replay: frame angle 0, string tip
        // at full scale 1, and a wheel that no longer receives taps.
        Restart()
            .Step("open the loom again", () => OpenCloseUp(Tv.MissionName.Mission8, TolvannPuzzleCloseUps.LoomButton, LoomPop))
            .Check("the frame straight, the full cloth, the wheel untouchable", () => (Loom.m_ShelfRightTrans!.LocalEulerAngles.z, Loom.m_StringTipTrans!.LocalScale.x, Loom.m_WoodCircleImage!.RaycastTarget), (0f, 1f, false))
            .Run();
    }

    [Fact]
    public void The_second_fire_starter_lights_the_firecrackers_and_frees_the_two_pieces()
    {
        SeedShrinePuzzles([TolvannStory.FireStarter]);
        // The leg returns once piece "4" is in the bag, so the checks run after the lighting and
        // both taps on the pieces.
        FirecrackersLeg(Enter(Download()))
            .Check("lit and saved, the starter used up, the firework", () => (SavedValue(MissionFile, TolvannStory.FirecrackersLit), Data.m_BagData.Contains(TolvannStory.FireStarter), Effects.Count(e => e == nameof(Tv.SoundName.effect_firework))), ("1", false, 1))
            .Check("the firecrackers gone", () => Visible(FirecrackersPop + "/" + TolvannPuzzleCloseUps.Firecracker), false)
            .Run();
    }

    [Fact]
    public void The_second_fire_starter_lies_in_the_rainy_bedroom_at_chapter_5()
    {
        // The chapter 3, 4 and 5 cards are marked as seen, and the bag starts empty so that
        // finding the starter in it proves the pickup.
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission6), ("ChapterIndex", 5), .. CourtyardSeen, ("WatchChat11", 1), ("WatchCh3", 1), ("WatchCh4", 1), ("WatchCh5", 1)], bag: []);
        // The bag holds the item's own name, while the save marks this particular pickup under its
        // separate take key.
        Enter(Download())
            .Step("take it", () => { Tap(InScene(Tv.MissionName.Mission6, TolvannStory.TakeFireStarter2)); Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.FireStarter), "the fire starter", 3); })
            .Check("saved", () => SavedValue(MissionFile, TolvannStory.TakeFireStarter2), "1")
            .Run();
    }

    [Fact]
    public void A_page_turned_while_another_turns_completes_the_first()
    {
        SeedRainyFarmyard([TolvannStory.RainyBook]);
        string right0 = BookPop + "/RightPage0", right1 = BookPop + "/RightPage1";
        // The two taps follow each other with no wait, so the second lands while page 1 is still
        // turning. Page 1 must then jump to its end state: left picture at alpha 1 and tappable,
        // right picture at alpha 0. After 0.3 seconds page 2 must be there too, with every
        // mid-turn picture at alpha 0. A wait between the taps would make the test miss this case.
        Enter(Download())
            .Step("open the book", () => { SelectBagItem(TolvannStory.RainyBook + "/Trigger"); Play.WaitUntil(() => Shows(BookPop), "the book", 3); Play.Wait(0.5); })
            .Step("turn page 1, then page 2 at once", () => { Tap(right0); Tap(right1); })
            .Check("page 1 already lies on the left and takes taps", () => (PageBook.m_LeftBookImages[0]!.Color.a, PageBook.m_LeftBookImages[0]!.RaycastTarget, PageBook.m_RightBookImages[0]!.Color.a), (1f, true, 0f))
            .Wait("page 2 turns", 0.3)
            .Check("page 2 too, no mid-turn picture left", () => (PageBook.m_LeftBookImages[1]!.Color.a, PageBook.m_LeftScroolImages.Concat(PageBook.m_RightScroolImages).All(i => i!.Color.a == 0f)), (1f, true))
            .Check("the page sound twice", () => Effects.Count(e => e == nameof(Tv.SoundName.effect_book)), 2)
            .Run();
    }

    [Fact]
    public void The_ground_ointment_waits_through_a_close_and_taking_it_uses_the_pestle_up()
    {
        // SeedDen writes these items to the den's own bag file and leaves the ordinary bag empty.
        SeedDen([TolvannStory.Medicine, TolvannStory.DenPestle]);
        // The leg closes the pestle after grinding and reopens it before taking, so the ground
        // state has to outlast a close. The pestle's absence is read only after the final close.
        OintmentLeg(Enter(Download()))
            .Check("both saved, the medicine used, the pestle gone, the ointment in", () => (SavedValue(MissionFile, Tv.M13Pestle.Ground), SavedValue(MissionFile, Tv.M13Pestle.Taken),
                Data.m_BagData.Contains(TolvannStory.Medicine), Data.m_BagData.Contains(TolvannStory.DenPestle), Data.m_BagData.Contains(TolvannStory.Ointment)), ("1", "1", false, false, true))
            .Run();
    }

    [Fact]
    public void The_ointment_takes_no_tap_until_both_grinding_runs_are_over()
    {
        SeedDen([TolvannStory.Medicine, TolvannStory.DenPestle]);
        // Grinding is two runs, about 3.1 seconds in all. At 1.6 seconds the first is over and the
        // ointment must still ignore taps; at 3.1 it must accept them. The mill sound is expected
        // once for both runs, not once per run.
        Enter(Download())
            .Step("the card", () => Play.WaitUntil(() => Data.GetOpreationData(Tv.Mission13.Card) && !HudNow.IsBlack, "the card", 6))
            .Step("open and grind", () => { OpenDenPestle(); UseOn(TolvannStory.Medicine, DenPestlePop + "/" + TolvannPlaceCloseUps.Mortar); })
            .Wait("one run", 1.6)
            .Check("not yet", () => SceneObject.Find(DenPestlePop + "/Ointment")!.GetComponent<Image>()!.RaycastTarget, false)
            .Wait("the second run", 1.5)
            .Check("now", () => SceneObject.Find(DenPestlePop + "/Ointment")!.GetComponent<Image>()!.RaycastTarget, true)
            .Check("the mill sounded", () => Effects.Count(e => e == nameof(Tv.SoundName.effect_mill)), 1)
            .Run();
    }
}
