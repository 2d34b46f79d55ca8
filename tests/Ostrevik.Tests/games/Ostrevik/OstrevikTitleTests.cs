/*
 * Checks how Ostrevik opens and how it ends by driving the running program with a script of taps,
 * waits and checks. Each test writes the save it needs, chains its own steps onto the route's legs
 * (TitleReady, or Download and Enter) and starts the chain with Run. Step bodies execute inside
 * Run, so seeds come before the chain and captured locals are read after it. Dialogues tapped
 * through by the route gather in the inherited list Played, which the tests compare with the
 * expected order.
 */
using Engine;
using Game.Tests.Framework.Ui;
using GameContent;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>
/// Both ends of Ostrevik as a player meets them: the featured title ("Title"), its start through
/// the hub's list, the typed text and the first-start intro ("Intro"), a later start straight into
/// the saved scene, and the endings ("Ending"): the failure scenes' skips and the success
/// cut-scene, entered by the escape, to the hub's end notice.
/// </summary>
public sealed class OstrevikTitleTests : OstrevikRoute
{
    /// <summary>
    /// The path starts at PlatformRoot, so the notice belongs to the hub and not to the sub-game's
    /// own tree under GameRoot.
    /// </summary>
    public const string EndOk = "PlatformRoot/UIRoot/RegionResolution/WindowPanel1/Window_EndTip(Clone)/Panel/Btn_OK";

    /// <summary>
    /// Null while there is no window manager as well as when it holds no title window, so the
    /// checks can read null as "the title is gone" even during a scene change.
    /// </summary>
    private static Ov.Window_Start? TitleWindow => Ov.WindowManager.Instance is { } windows ? windows.Existing<Ov.Window_Start>(Ov.WindowName.Window_Start) : null;

    /// <summary>
    /// Also false when no bag window is open; the check that an item is absent therefore leans on
    /// Enter, which waits until the bag shows.
    /// </summary>
    private static bool BagShows(string item) => Ov.Window_Bag.GetWindow() is { } bag && bag.HasItem(item);

    /// <summary>
    /// Runs without a seed, so "FirstAnim" is not set and the intro is due. Started from the
    /// featured title, Start leads only to the hub's list; play begins with the tap on the cell.
    /// </summary>
    [Fact]
    public void The_featured_title_leads_to_the_list_and_its_cell_plays_the_title_the_typed_text_and_the_intro_into_the_hall()
    {
        // Latches with |= inside the wait below: once the exact line has been seen it stays true,
        // even after the title and its text are destroyed.
        bool typed = false;
        var title = TitleReady()
            .Check("Title: the logo, the start control and the sound icon show", () =>
                Shows(Title + "/Logo") && Shows(Title + "/Btn_OpenMissionPanel") && Shows(Title + "/Btn_Sound") && TitleWindow!.onStartCall is not null)
            .Check("Title: the English logo", () => TitleWindow!.m_titleImage!.Sprite == TitleWindow.m_titleSprite[1])
            .Step("Title: tap Missions", () => Tap(Title + "/Btn_Missions"))
            .Step("Title: tap the previous mission", () => Tap(Title + "/MissionPanel/Btn_Prev"))
            .Check("Title: paging back from the hall shows the last picture, locked", () =>
                TitleWindow!.m_SelectIndex == TitleWindow.m_MissionSprites.Length - 1 && Shows(Title + "/MissionPanel/Lock"))
            .Step("Title: tap Close", () => Tap(Title + "/MissionPanel/Btn_Close"))
            .Step("Title: tap Start", () => Tap(Title + "/Btn_OpenMissionPanel"))
            .Check("Title: the hub's list opens and play has not started", () => Shows(Cell) && Current is null)
            .Step("Title: tap the Ostrevik cell", TapCell)
            .Step("Intro: wait for the typed text", () => Play.WaitUntil(() =>
                typed |= SceneObject.Find(Title + "/TypeText")?.GetComponent<Text>()?.Content == "The night of the transfer.",
                "line 541 typed out", 20));
        // Intro appends to the same script and stops tapping as soon as a scene shows, so Played
        // then holds just the intro's paragraphs. SequenceEqual fails on a missing, extra or
        // swapped one.
        Intro(title)
            .Step("Enter: wait for the hall", () => Play.WaitUntil(() => Current == Ov.MissionName.MissionInlet && Shows(Hud), "the hall", 10))
            .Check("Intro: its four dialogues played in order", () => Played.SequenceEqual(FirstStartIntro.Paragraphs))
            .Check("the title window is destroyed", () => TitleWindow is null && SceneObject.Find(Title) is null)
            .Check("the last scene is the hall and the game music plays", () =>
                Ov.GameDataManager.LastMission == 0 && Ov.SoundManager.Instance!.m_ASBGM!.Clip?.Name == Ov.SoundName.gameBg.ToString())
            .Run();
        // Has to follow Run, because the lambda that sets the flag executes only there.
        Assert.True(typed);
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    /// <summary>
    /// Separates two facts a start depends on: the missing "FirstAnim" brings the intro, while the
    /// hub's last scene decides where play lands afterwards.
    /// </summary>
    [Fact]
    public void A_first_start_with_a_saved_last_scene_plays_the_intro_then_opens_that_scene()
    {
        // The last scene goes into the hub's own data, not into a seeded file, and must be set
        // before the cell is tapped. The closing check expects the same 5 again, so the intro may
        // not reset it to the hall's 0.
        var title = TitleReady()
            .Step("the hub holds scene 5 as the last one", () => global::Game.DataManager.SetInt(Ov.GameDataManager.HubLastMission, (int)Ov.MissionName.MissionWorkshop))
            .Step("Title: tap Start", () => Tap(Title + "/Btn_OpenMissionPanel"))
            .Step("Title: tap the Ostrevik cell", TapCell);
        Intro(title)
            .Step("Enter: wait for the workshop", () => Play.WaitUntil(() => Current == Ov.MissionName.MissionWorkshop && Shows(Hud), "the workshop", 10))
            .Check("Intro: its four dialogues played first", () => Played.SequenceEqual(FirstStartIntro.Paragraphs))
            .Check("the title window is destroyed and the workshop is still the last scene", () =>
                TitleWindow is null && Ov.GameDataManager.LastMission == (int)Ov.MissionName.MissionWorkshop)
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void A_later_start_plays_the_title_and_a_shade_into_the_saved_scene_without_the_intro()
    {
        // Only settings are passed, so Seed leaves the flags and bag files unwritten; "FirstAnim"
        // at "1" marks the intro as already seen.
        Seed(settings: [(Ov.Window_Start.FirstAnim, "1"), (OstrevikStory.KeepProgressStep, "1")]);
        // Enter still includes the Intro leg, which would note any dialogue played before the
        // scene shows. An empty Played is thus the proof that the intro was skipped.
        Enter(Download())
            .Check("no dialogue played", () => Played.Count == 0)
            .Check("the hall under the HUD, the title destroyed, the taps free", () =>
                Current == Ov.MissionName.MissionInlet && TitleWindow is null && !Ov.UIRoot.Instance!.m_LoadingBg!.RaycastTarget)
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void The_failure_skips_land_in_the_hall_the_first_with_the_warden_s_key_strings()
    {
        // "FirstAnim" is seeded here too, so that Enter goes to the hall without the intro.
        SeedOpenHall(settings: (Ov.Window_Start.FirstAnim, "1"));
        // The order matters: MissionFail2 goes first, while the bag has no key strings, so their
        // later presence can only come from the skip of MissionFail1. Turned round, the strings
        // would already be there and the first check would fail. The last check looks at both the
        // open bag and its file.
        Enter(Download())
            .Step("Ending: the first failure scene opens (fixture)", () => Ov.MissionManager.Instance!.OpenMission(Ov.MissionName.MissionFail2))
            .Step("Ending: tap Try again", () => Tap(Scene(Ov.MissionName.MissionFail2) + "/Btn_Skip"))
            .Check("Ending: the hall without the key strings", () => Current == Ov.MissionName.MissionInlet && !BagShows(Ov.MissionFail1.KeyStrings))
            .Step("Ending: the second failure scene opens (fixture)", () => Ov.MissionManager.Instance!.OpenMission(Ov.MissionName.MissionFail1))
            .Step("Ending: tap Try again", () => Tap(Scene(Ov.MissionName.MissionFail1) + "/Btn_Skip"))
            .Check("Ending: the hall with the key strings, saved", () =>
                Current == Ov.MissionName.MissionInlet && BagShows(Ov.MissionFail1.KeyStrings) && Saved(Ov.GameDataManager.MissionFileName + Ov.GameDataManager.BagSuffix).Contains(Ov.MissionFail1.KeyStrings))
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Fact]
    public void The_success_ending_plays_its_seven_dialogues_then_the_end_notice_leads_to_the_list()
    {
        // With no extra flags and no bag, SeedFrom copies the folder's files and returns without
        // rewriting them.
        SeedFrom(EscapeSeed, []);
        // Collects the paragraphs during which the recorder is visible; a single "10198" is
        // expected.
        var recorder = new List<string>();
        string Succeed(string child) => Scene(Ov.MissionName.MissionSucceed) + "/" + child;
        Escape(Enter(Download()))
            .Check("Ending: entering leaves the last scene as it was", () => Ov.GameDataManager.LastMission == (int)Ov.MissionName.MissionSuperintendentRoom)
            .Step("Ending: tap every dialogue through", () =>
            {
                // Entering and escaping may have noted dialogues of their own in the shared list,
                // and the check below wants the ending's alone.
                Played.Clear();
                // Without this wait the loop could find nothing playing yet and end before the
                // first dialogue.
                Play.WaitUntil(() => Dialogues.Playing(MiddleCanvasHostTest.Ostrevik) is not null, "the first dialogue", 5);
                while (Dialogues.Playing(MiddleCanvasHostTest.Ostrevik) is { } paragraph)
                {
                    // Sampled before the taps, since by the time PlayParagraphOut returns the next
                    // dialogue may be up and the recorder changed.
                    if (Shows(Succeed("Recorder"))) recorder.Add(paragraph);
                    Played.Add(paragraph);
                    PlayParagraphOut(paragraph);
                    // Bridges the gap between two dialogues. After the last one the end notice
                    // satisfies the wait, nothing is playing, and the loop ends.
                    Play.WaitUntil(() => Shows(EndOk) || Dialogues.Playing(MiddleCanvasHostTest.Ostrevik) is not null, "the next dialogue or the end notice", 20);
                }
            })
            .Check("Ending: the seven dialogues in order", () => Played.SequenceEqual(Ov.MissionSucceed.Paragraphs))
            .Check("Ending: the recorder ran only while \"10198\" was open", () => recorder.SequenceEqual(["10198"]) && !Shows(Succeed("Recorder")))
            .Check("Ending: the weapons came to rest", () =>
                Ov.MissionManager.Instance!.m_MissionNow is Ov.MissionSucceed ending
                && ending.m_weaponPoliceImage!.Transform.LocalPosition.x == Ov.MissionSucceed.PoliceWeaponX
                && ending.m_weaponPrisonerImage!.Transform.LocalPosition.x == Ov.MissionSucceed.PrisonerWeaponX)
            .Step("Ending: wait for the end notice", () => WaitUntil(EndOk, 5))
            .Check("Ending: \"OsPassMission\" 1 and the hall as the last scene", () =>
                Ov.GameDataManager.IsPassMission() && Ov.GameDataManager.LastMission == 0
                && SavedValue(Ov.MissionSucceed.PassKey, Ov.GameDataManager.settingStr) == "1" && SavedValue("OVNowMission", "Setting") == "0")
            .Step("Ending: tap OK", () => Tap(EndOk))
            .Step("Ending: wait for the list", () => WaitUntil(Cell, 10))
            .Check("Ending: the sub-game is gone", () => SceneObject.Find(Root) is null)
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
