/*
 * Exercises the street by calling panel and pop-up methods directly and stepping time between
 * them, which reaches moments a walkthrough cannot time. Most tests start from OpenPastOpening,
 * whose flags decide which tutorial is still due; the mouse tests go on through StartAttempt and
 * PullTo. Results are read from the open dialogue, the guide overlay, the touch locks and two
 * stores, the game's (SaveDoGame) and the mission's (SaveDo).
 */
using Engine;
using Game.Tests.Framework.Core.Mirelund;
using K = Mirelund.MrKeys.Street;
using S = GameContent.MirelundStory;

namespace Game.Tests.Games.Mirelund;

using global::Mirelund;

/// <summary>
/// Chapter 0's street on the controller, where a test reaches what a tap cannot time: the cut-scene's
/// zoom, steps cut short, the mouse's pull window and the door dialogue's other ends.
/// </summary>
public sealed class StreetPlayTests : MirelundControllerTest
{
    protected override bool PlaysStreet => true;

    private static C0Street Street => (C0Street)PanelMgr.Instance.GetCurrentPanel()!;

    /// <summary>
    /// Needs the chapter open and the pop-up registered under that name; a missing name or another
    /// type throws.
    /// </summary>
    private static T Pop<T>(string name) where T : PopBase => (T)MissionManagerEx.Instance.m_PopsDic[name];

    /// <summary>
    /// False also while the canvas has no guide yet, so it can be read before any step has begun.
    /// </summary>
    private static bool GuideShown => Canvas.m_Guide != null && Canvas.m_Guide.GameObject.ActiveSelf;

    private static string? ChatOn => Window_Chat.GetWindow() is { IsOpen: true } chat ? chat.m_ChatId : null;

    /// <summary>Chapter 0 opened past its cut-scene, with the game store's flags given.</summary>
    private void OpenPastOpening(params string[] gameFlags)
    {
        // The cut-scene's flag must be in the mission store before OpenChapter, or the opening
        // would play and shift the timings that follow.
        MirelundSeed.Store(Host.DataDirectory, MirelundSeed.MissionFile + "0", MirelundSeed.StreetSeen);
        foreach (var flag in gameFlags) DataMgr.SaveDoGame(flag);
        Window_Bag.OpenWindow();
        OpenChapter(MissionName.Mission0);
        Host.StepSeconds(1);
        Host.Log.Clear();
    }

    [Fact]
    public void The_cut_scene_zooms_on_the_street_a_second_after_the_first_dialogue_and_back_by_four()
    {
        OpenChapter(MissionName.Mission0);
        Host.StepSeconds(0.5);
        Assert.Equal(K.Opening1, ChatOn);
        EndChat();
        var background = Street.m_BgRect!;
        Host.StepSeconds(1);
        // Scale and position are rounded because the values come from an animation and may carry
        // float residue.
        Assert.Equal((2f, 100f, 220f), (MathF.Round(background.LocalScale.x, 2), MathF.Round(background.LocalPosition.x), MathF.Round(background.LocalPosition.y)));
        Host.StepSeconds(3);
        Assert.Equal((1f, 0f, 0f), (MathF.Round(background.LocalScale.x, 2), MathF.Round(background.LocalPosition.x), MathF.Round(background.LocalPosition.y)));
        Assert.Equal(K.Opening2, ChatOn);
    }

    [Fact]
    public void A_step_whose_bag_item_is_missing_ends_after_its_remark_and_saves_nothing()
    {
        OpenPastOpening(GameDataManager.NoviceGuide);
        // Nothing has put the item in the bag, so the step gives its remark and stops there,
        // without a guide, a record or an error.
        Street.PickUpChooseBadRubberband();
        Host.StepSeconds(0.5);
        Assert.Equal(K.BadBandChat, ChatOn);
        EndChat();
        Host.StepSeconds(1);

        Assert.Equal((false, false, 0), (GuideShown, DataMgr.IsDoGame(K.StepChooseItem), Errors.Length));
    }

    [Fact]
    public void Once_the_first_tutorial_is_skipped_its_later_steps_show_nothing()
    {
        OpenPastOpening(GameDataManager.NoviceGuide);
        // Both steps belong to the tutorial whose flag was just given, so each returns without a
        // guide or dialogue.
        Street.PickUpGetScissor();
        Street.PickupHint();
        Host.StepSeconds(0.5);

        Assert.Equal((false, (string?)null), (GuideShown, ChatOn));
    }

    [Fact]
    public void The_guide_blocks_ui_taps_for_the_panel_move_after_the_hydrant_and_for_1_4_s_after_the_scissors_are_used()
    {
        OpenPastOpening();
        Host.StepSeconds(0.3);
        Assert.Equal(K.HydrantChat, ChatOn);
        EndChat();
        Assert.Equal((true, K.StepFireHydrant), (GuideShown, Canvas.m_Guide!.m_GuideName));
        Host.StepSeconds(0.6);
        Canvas.m_Guide.Complete();
        // The next guide is absent after 0.65 s and present after 0.75 s, which brackets the panel
        // move that blocks taps.
        Host.StepSeconds(0.65);
        Assert.Equal((false, false), (Street.CanUITouch, GuideShown));
        Host.StepSeconds(0.1);
        Assert.Equal(K.StepGetScissor, Canvas.m_Guide.m_GuideName);

        // The guide's own half second of blocked taps runs out first.
        Host.StepSeconds(0.5);
        // Runs the step's follow-up alone, without choosing or using the item. The old guide name
        // at 1.3 s and the new one at 1.45 s bracket the 1.4 s block.
        C0Street.Steps[nameof(C0Street.UseScissor)].After!(Street);
        Host.StepSeconds(1.3);
        Assert.Equal((false, K.StepGetScissor), (Street.CanUITouch, Canvas.m_Guide.m_GuideName));
        Host.StepSeconds(0.15);
        Assert.Equal(K.StepNetBag, Canvas.m_Guide.m_GuideName);
    }

    [Fact]
    public void The_side_street_leads_back_into_the_street_with_its_remark()
    {
        // With both tutorials recorded, no guide step can interfere with the remark or the touch
        // lock.
        OpenPastOpening(GameDataManager.NoviceGuide, GameDataManager.NoviceGuide2);
        Street.OnClickGetLost();
        Assert.False(Street.CanTouch);
        Host.StepSeconds(1.2);

        // A panel scale of one shows that the zoom into the side street has been undone.
        Assert.Equal((K.LostChat, true, Vector3.One), (ChatOn, Street.CanTouch, Canvas.m_PanelParent!.LocalScale));
    }

    [Fact]
    public void The_key_opens_the_door_close_up_without_the_zoom_and_gives_its_zoom_back_a_second_later()
    {
        OpenPastOpening(GameDataManager.NoviceGuide, GameDataManager.NoviceGuide2);
        var door = Pop<M0DoorBagPop>(S.DoorIn);
        Street.Btn_OpenDoor();
        Host.StepSeconds(1.05);
        // The close-up is open while its zoom flag is off; one more second turns the flag on
        // again, so later openings can zoom.
        Assert.Equal((true, false), (door.IsOpen, door.m_IsMoveScene));
        Host.StepSeconds(1);
        Assert.True(door.m_IsMoveScene);
    }

    [Fact]
    public void A_door_dialogue_ended_on_no_listed_paragraph_goes_on_into_chapter_1()
    {
        OpenPastOpening(GameDataManager.NoviceGuide, GameDataManager.NoviceGuide2);
        Pop<M0DoorBagPop>(S.DoorIn).Btn_Open();
        Host.StepSeconds(0.5);
        Assert.Equal(MrKeys.DoorChat, ChatOn);
        // Closing here ends the dialogue on its opening id, which is not one of the knife's
        // paragraphs, so the chapter change is the fallback.
        Window_Chat.GetWindow()!.ChatClose();

        Assert.True(Host.RunUntil(() => Missions.m_MissionNow is Mission1, 600), "chapter 1 did not open");
        Assert.Equal(1, GameDataManager.LastMission);
    }

    /// <summary>Opens the mice with their remark seen, taps the first mouse and waits out its eyes.</summary>
    private M0HorauchiBagPop StartAttempt()
    {
        OpenPastOpening(GameDataManager.NoviceGuide, GameDataManager.NoviceGuide2);
        // With the remark recorded, opening the mice goes straight to the attempt and no dialogue
        // holds up the timing.
        DataMgr.SaveDo(K.MouseChat);
        var mice = Pop<M0HorauchiBagPop>(S.Mice);
        mice.Btn_Open();
        Host.StepSeconds(1);
        mice.OnClickMouse(0);
        Host.StepSeconds(1.1);
        Assert.True(mice.m_IsTouch, "the slider did not unlock");
        return mice;
    }

    /// <summary>Pulls the knob to the height <paramref name="y"/> in one drag.</summary>
    private static void PullTo(M0HorauchiBagPop mice, float y)
    {
        float scale = Canvas.m_screenMovescale <= 0f ? 1f : Canvas.m_screenMovescale;
        float from = mice.m_MoveImage!.Transform.AnchoredPosition.y;
        // The wanted distance is multiplied by the canvas scale to make a pointer delta: at scale
        // 2, moving 96 down takes -192. A scale of zero or less counts as 1. The 40 sideways makes
        // the drag slanted, while the tests check height alone.
        mice.OnDrag(new PointerEventData(EventSystem.Current) { Delta = new Vector2(40, (y - from) * scale) });
    }

    /// <summary>
    /// The limit lies between -96, which catches, and -95, which does not. The pull to -300 stops
    /// at minY and catches too.
    /// </summary>
    [Theory]
    [InlineData(-96f, true)]
    [InlineData(-95f, false)]
    [InlineData(-300f, true)]
    public void A_pull_early_in_the_window_counts_at_the_bite_only_when_it_comes_within_five_of_the_bottom(float pulledTo, bool caught)
    {
        var mice = StartAttempt();
        PullTo(mice, pulledTo);
        Assert.Equal(MathF.Max(pulledTo, mice.minY), mice.m_MoveImage!.Transform.AnchoredPosition.y, 2);
        // The rest of the window, the red flash, the grab and the flight.
        Host.StepSeconds(1.9 + 0.2 + 1.5 + 1 + 0.4);

        Assert.Equal((caught, caught), (Window_Bag.GetWindow()!.Core.HasItem(K.DoorKey), DataMgr.IsDo(K.CatchMouse)));
        Assert.Equal(mice.maxY, mice.m_MoveImage.Transform.AnchoredPosition.y);
        if (caught) Assert.False(mice.m_MouseImage[0]!.GameObject.ActiveSelf || mice.m_MouseImage[1]!.GameObject.ActiveSelf, "a resting mouse still shows");
        else Assert.True(mice.m_MouseImage[0]!.GameObject.ActiveSelf, "the lost mouse does not rest again");
    }

    [Fact]
    public void A_pull_after_the_bite_moves_nothing_and_loses()
    {
        var mice = StartAttempt();
        // By 2.05 s after the slider unlocked the bite has passed, so the knob must stay at maxY.
        Host.StepSeconds(2.05);
        PullTo(mice, -100);
        Host.StepSeconds(0.5);

        Assert.Equal((mice.maxY, false), (mice.m_MoveImage!.Transform.AnchoredPosition.y, DataMgr.IsDo(K.CatchMouse)));
    }

    [Fact]
    public void Closing_the_mice_mid_attempt_stops_it_and_resets_the_slider()
    {
        var mice = StartAttempt();
        PullTo(mice, -100);
        mice.Btn_Close();
        // Four seconds outlast the rest of the pull window, so an attempt still running after the
        // close would show as a saved catch or a moved slider.
        Host.StepSeconds(4);

        Assert.Equal((mice.maxY, false, false, false), (mice.m_MoveImage!.Transform.AnchoredPosition.y, mice.m_IsTouch, mice.m_ProgressBg!.GameObject.ActiveSelf, DataMgr.IsDo(K.CatchMouse)));
        Assert.Equal(0f, mice.m_RedImage!.Color.a);
    }
}
