/*
 * Opens the police station directly on a save built for each case, so that a single moment of the
 * tutorial can be tested without playing up to it. OpenWith writes flags, bag items and heard
 * dialogues, opens the bag and the HUD, and then opens the scene, which takes its state from that
 * save. The tests go on by taps, swipes or direct calls on Scene and Panel, and step the host for
 * as long as the animations need. Game state is held in static managers, so flags can also be
 * saved between two actions to move the story on.
 */
using Engine;
using Game.Tests.Framework.Core.Veskaro;
using Game.Tests.Framework.Ui;
using P = GameContent.Chapter1Scenes.PoliceParts;

namespace Game.Tests.Games.Veskaro;

using global::Veskaro;

/// <summary>
/// The police station opened on a seeded save: the skip from three points of the tutorial, the
/// cabinet's second unlocking, the scene's finger, the hint window's close, the exit, and the
/// dressing panel's swipes and restoring.
/// </summary>
public sealed class PoliceSceneTests : VeskaroSceneHostTest
{
    private const string Pistol = "Vk_Police_Pistol", Necktie = "Vk_Police_Necktie", Permit = "Vk_Police_WorkPermit";

    /// <summary>
    /// The four pick-ups. Saved together with the key and the combination, they make the scene open
    /// with the dressing panel already up.
    /// </summary>
    private static readonly string[] Gathered = ["Vk_GetPolicePistolLack", "Vk_GetPoliceAmmunition", "Vk_GetPoliceWorkPermit", "Vk_GetPoliceNecktie"];

    /// <summary>
    /// Valid only once scene 0 has been opened, because the dictionary's indexer throws for a
    /// missing scene.
    /// </summary>
    private static VkPolice Scene => (VkPolice)MissionManager.Instance!.m_MissionDic[MissionName.VkPolice];

    private static VkApparelPanel Panel => Scene.m_vkApparelPanel!;

    private static string? Talking => Dialogues.Playing(Veskaro);

    /// <summary>
    /// Null unless the guide is visible, so a step name held by a hidden guide does not count.
    /// </summary>
    private static string? Guided => UIRoot.Instance is { m_Guide: { } guide } && guide.GameObject.ActiveInHierarchy ? guide.m_GuideName : null;

    private static Window_Bag Bag => Window_Bag.GetWindow()!;

    private static void Watched(params string[] chats)
    {
        // Watched("S10075") saves "WatchChatS10075", the greeting's mark, which most tests here
        // set so that the greeting does not cover the scene.
        foreach (var chat in chats) GameDataManager.SaveOperationData("WatchChat" + chat);
    }

    /// <summary>The flags and the bag saved, the bag and the HUD open, then scene 0.</summary>
    private void OpenWith(string[] flags, string[] bag, params string[] watched)
    {
        // The save has to be complete before Open at the end, since the scene chooses its door,
        // guide and dressing panel from these flags as it opens.
        foreach (var flag in flags) GameDataManager.SaveOperationData(flag);
        foreach (var item in bag) GameDataManager.SaveGetBagData(item);
        Watched(watched);
        WindowManager.Instance!.OpenWindow<Window_Bag>(WindowName.Window_Bag);
        WindowManager.Instance!.OpenWindow<Window_Common>(WindowName.Window_Common);
        Open(MissionName.VkPolice);
    }

    private void Swipe()
    {
        // Drags from the panel's centre and then steps the host once, so the swipe is taken but
        // its animation has barely begun. The caller steps the rest of the time.
        var middle = Host.Ui().CenterOf(Missions.m_MissionNow!.Transform.Path + "/" + P.Apparel);
        Host.Ui().DragAt(middle, middle + new Vector2(0, -200), 10);
        Host.Step();
    }

    /// <summary>
    /// The first string only names the case in a failure message; the arrays are the flags and the
    /// bag that OpenWith saves.
    /// </summary>
    public static TheoryData<string, string[], string[]> SkipPoints => new()
    {
        { "before the cabinet", [], [] },
        { "after the combine", ["Vk_UsePoliceKey", "Vk_GetPolicePistolLack", "Vk_GetPoliceAmmunition", "Combine_Vk_Police_Pistol"], [Pistol] },
        { "with the dressing panel up", ["Vk_UsePoliceKey", "Combine_Vk_Police_Pistol", .. Gathered], [Pistol, Permit, Necktie] },
    };

    /// <summary>
    /// The three points must end alike: the skip adds the flags that are still missing and clears
    /// whatever the bag holds, from nothing up to three items.
    /// </summary>
    [Theory]
    [MemberData(nameof(SkipPoints))]
    public void The_skip_saves_the_key_and_the_pistol_ends_the_tutorial_empties_the_bag_and_opens_the_park_entrance(string point, string[] flags, string[] bag)
    {
        OpenWith(flags, bag);
        Host.Ui().Tap(CanvasPath + "/RegionResolution/Overlays/BreakButton");
        Host.Step();
        Host.Ui().Tap(CanvasPath + "/RegionResolution/WindowPanel2/Window_CW(Clone)/Panel/YesNoRow/Btn_CWYes");
        Host.StepSeconds(1.1);
        Assert.True((GameDataManager.GetOpreationData("Vk_UsePoliceKey"), GameDataManager.GetOpreationData("Combine_Vk_Police_Pistol"),
            GameDataManager.IsOverForChapter("VkUsePoliceWorkPermit"), GameDataManager.m_BagData.Count, Current) == (true, true, true, 0, MissionName.VkInlet), point);
        Assert.True(GameDataManager.tipData!.GetTipInfoByID(10001)!.unlock, point);
        // Only the entrance's own arrival remark plays there.
        Assert.Equal(("S10001", null, false), (Talking, Guided, Canvas.m_breakButton!.ActiveSelf));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The guide step has to give way while the question is up, or its cover would take the answer.
    /// Cancel must then restore that step and stay in the scene.
    /// </summary>
    [Fact]
    public void The_skips_question_takes_its_answer_over_a_guide_step_and_cancel_brings_the_step_back()
    {
        OpenWith([], [], "S10075");
        Scene.PickupCabinetLock();
        // Tapped by screen position and not by object path, because the guide's cover is up at
        // this moment.
        Host.Ui().TapAt(Host.Ui().CenterOf(CanvasPath + "/RegionResolution/Overlays/BreakButton"));
        Host.Step();
        Assert.Null(Guided);
        Host.Ui().Tap(CanvasPath + "/RegionResolution/WindowPanel2/Window_CW(Clone)/Panel/YesNoRow/Btn_CWCancel");
        Host.Step();
        Assert.Equal(("PickupCabinetLock", MissionName.VkPolice), (Guided, Current));
        // Proves that the restored step is live and not just visible: the tap on the lock saves
        // the step and leads to the next dialogue.
        Host.Ui().TapAt(Host.Ui().CenterOf(Missions.m_MissionNow!.Transform.Path + "/" + P.CabinetLock));
        Host.Step();
        Assert.Equal(("1", "S10078"), (GameDataManager.GetSetttingData("PickupCabinetLock", ""), Talking));
    }

    [Fact]
    public void A_second_unlocking_plays_no_door_and_no_dialogue()
    {
        // With the key already used the door starts on PoliceCabinetDoor4, the look it must still
        // have after the second unlocking.
        OpenWith(["Vk_UsePoliceKey"], [], "S10075");
        var door = Scene.m_doorImage!;
        Assert.Equal("PoliceCabinetDoor4", door.Sprite!.Name);
        Scene.OpenLock(Scene.Transform.Find("VkPoliceCabinet")!.GetComponent<PopBase>()!);
        // Two waits, because the effects come at different times: a restarted door or its sound
        // would show within 0.1 s, a dialogue only later.
        Host.StepSeconds(0.1);
        Assert.Equal(("PoliceCabinetDoor4", false), (door.Sprite!.Name, Played.Any(p => p.EndsWith("/unlocking", StringComparison.Ordinal))));
        Host.StepSeconds(1);
        Assert.Null(Talking);
    }

    /// <summary>
    /// A null target means that the finger is expected to stay where it stood.
    /// </summary>
    public static TheoryData<string, string[], string?> Fingers => new()
    {
        { "only the clip: where it stood", ["Vk_GetPoliceAmmunition"], null },
        { "the permit not taken: at the permit", ["Vk_GetPoliceAmmunition", "Vk_GetPolicePistolLack"], P.WorkPermit },
        { "the permit taken, the necktie not: at the necktie", ["Vk_GetPoliceAmmunition", "Vk_GetPolicePistolLack", "Vk_GetPoliceWorkPermit"], P.Necktie },
    };

    [Theory]
    [MemberData(nameof(Fingers))]
    public void The_finger_points_at_the_next_piece_to_take(string pickedUp, string[] flags, string? at)
    {
        OpenWith(flags, [], "S10075");
        var finger = Scene.m_FingerTrans!;
        // Read before ShowFinger, as it is the expected place when there is no target.
        var before = finger.AnchoredPosition;
        Scene.ShowFinger();
        Host.StepSeconds(0.5);
        // The finger rests 40 right of the piece and 40 below it; half a second lets it get there,
        // and the check allows an error of under 1.
        var expected = at is null ? before : Missions.m_MissionNow!.Transform.Find(at)!.AnchoredPosition + new Vector2(40, -40);
        Assert.True(finger.GameObject.ActiveSelf, pickedUp);
        Assert.True(Vector2.Distance(finger.AnchoredPosition, expected) < 1f, $"{pickedUp}: at {finger.AnchoredPosition}, expected {expected}");
    }

    [Fact]
    public void With_everything_taken_the_finger_hides_and_the_gathering_dialogue_opens_the_dressing_panel()
    {
        OpenWith(["Vk_GetPoliceAmmunition", "Vk_GetPolicePistolLack", "Vk_GetPoliceWorkPermit"], [], "S10075");
        // Saved only after the scene is open. Among the seeds it would have completed the
        // gathering at once, and ShowFinger would have had nothing to trigger.
        GameDataManager.SaveOperationData("Vk_GetPoliceNecktie");
        Scene.ShowFinger();
        Assert.Equal((false, true, "S10057"), (Scene.m_FingerTrans!.GameObject.ActiveSelf, GameDataManager.GetOpreationData("VkCompleteGetGoods"), Talking));
        Dialogues.TapThrough(Veskaro, path => Host.Ui().Tap(path));
        Host.Step();
        Assert.True(Panel.GameObject.ActiveInHierarchy && GameDataManager.GetWatchChat("S10057"));
    }

    /// <summary>
    /// Calls one method three times on a changing save. The first call plays S10077 and then guides
    /// to the lock; the second finds that dialogue heard and does nothing; the third, with S10081
    /// heard and the pistol in the bag, guides to its slot.
    /// </summary>
    [Fact]
    public void Closing_the_hint_window_leads_to_the_cabinet_then_to_the_pistols_slot_and_otherwise_to_nothing()
    {
        OpenWith([], [], "S10075");
        Scene.PickupCloseBuyTip();
        Assert.Equal("S10077", Talking);
        Dialogues.TapThrough(Veskaro, path => Host.Ui().Tap(path));
        Assert.Equal("PickupCabinetLock", Guided);

        // Hidden by hand, so that a guide seen after the next call could only come from that call.
        Canvas.m_Guide!.Hide();
        Scene.PickupCloseBuyTip();
        Assert.Equal((null, null), (Talking, Guided));

        Watched("S10081");
        // Despite its name, GetItemId puts the item into the bag here, and the slot looked up
        // below exists because of it.
        Bag.GetItemId("Vk_Police_PistolLack", Floating: false, SaveData: true);
        Host.Step();
        Scene.PickupCloseBuyTip();
        Assert.Equal(("PickupChooseGoods", Canvas.m_Guide.UIPointConvert(Bag.GetChooseItemForName("Vk_Police_PistolLack")!.m_Icon!.Transform)),
            (Guided, Canvas.m_Guide.m_TargetPos));
    }

    [Fact]
    public void The_exit_keeps_the_player_until_everything_is_gathered_then_opens_the_dressing_panel_once()
    {
        // The necktie is the one thing missing. The separate flags of the pistol's two halves are
        // not saved, so this also shows that the exit is satisfied with the combination.
        OpenWith(["Combine_Vk_Police_Pistol", "Vk_GetPoliceWorkPermit"], [], "S10075");
        TapInScene(P.Exit);
        Assert.Equal("S10056", Talking);
        Dialogues.TapThrough(Veskaro, path => Host.Ui().Tap(path));

        GameDataManager.SaveOperationData("Vk_GetPoliceNecktie");
        TapInScene(P.Exit);
        Assert.Equal("S10057", Talking);
        Dialogues.TapThrough(Veskaro, path => Host.Ui().Tap(path));
        Host.Step();
        // Through the exit, S10057 opens the panel but is not marked as heard, unlike after
        // ShowFinger, where the mark is expected.
        Assert.Equal((true, false), (Panel.GameObject.ActiveInHierarchy, GameDataManager.GetWatchChat("S10057")));

        // Closes the panel and marks the dialogue by hand, so that a third tap on the exit finds
        // nothing left to play or open.
        Panel.GameObject.SetActive(false);
        Watched("S10057");
        TapInScene(P.Exit);
        Assert.Equal((null, false), (Talking, Panel.GameObject.ActiveInHierarchy));
    }

    // ---- the dressing panel ----

    [Fact]
    public void A_swipe_while_a_column_slides_or_a_piece_goes_on_is_ignored_and_each_swipe_puts_one_piece_on()
    {
        OpenWith(["Vk_UsePoliceKey", "Combine_Vk_Police_Pistol", .. Gathered], [Pistol, Permit, Necktie], "S10075");
        // The first column is still sliding in, so the swipe that follows must change neither
        // m_type nor the bag.
        Assert.True(Panel.isAutoAn);
        Swipe();
        Assert.Equal((0, true), (Panel.m_type, Bag.HasItem(Pistol)));

        Host.StepSeconds(1.1);
        Assert.Equal(new Vector2(-373, 140), Panel.m_fingerImage!.Transform.AnchoredPosition);
        Swipe();
        // The flag is saved and the item leaves the bag as soon as the swipe is taken, while the
        // piece is still going on.
        Assert.True(Panel.isAnimation && GameDataManager.GetOpreationData("VkUsePolicePistol") && !Bag.HasItem(Pistol));
        // Made during the pistol's animation. Were it accepted, the necktie would go on before its
        // column had come.
        Swipe();
        Assert.False(GameDataManager.GetOpreationData("VkUsePoliceNecktie"));

        // m_type rises to 1 only when the piece is on, and the pistol then rests at 90. The second
        // column needs another 1.1 s before a swipe counts.
        Host.StepSeconds(1.7);
        Assert.Equal((1, 90f), (Panel.m_type, Panel.m_pistolImage!.Transform.LocalPosition.y));
        Host.StepSeconds(1.1);
        Assert.Equal(new Vector2(433, 140), Panel.m_fingerImage.Transform.AnchoredPosition);
        Swipe();
        Host.StepSeconds(2.2);
        Assert.Equal((2, true, false), (Panel.m_type, GameDataManager.GetOpreationData("VkUsePoliceNecktie"), Bag.HasItem(Necktie)));
        Assert.Equal(new Vector2(56, 140), Panel.m_fingerImage.Transform.AnchoredPosition);
        // The permit is the last piece: its swipe ends the tutorial through the chapter's record,
        // and the park entrance opens about two seconds later.
        Swipe();
        Assert.True(GameDataManager.IsOverForChapter("VkUsePoliceWorkPermit") && !Bag.HasItem(Permit));
        Host.StepSeconds(2.1);
        Assert.Equal(MissionName.VkInlet, Current);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The flags say that the pistol was combined, but the bag lacks it. The swipe must then leave
    /// the panel ready, with the pistol at its starting height of 200 instead of the 90 it has in
    /// the holster.
    /// </summary>
    [Fact]
    public void The_pistol_swipe_without_the_pistol_in_the_bag_saves_nothing()
    {
        OpenWith(["Vk_UsePoliceKey", "Combine_Vk_Police_Pistol", .. Gathered], [Permit, Necktie], "S10075");
        Host.StepSeconds(1.1);
        Swipe();
        Host.StepSeconds(2);
        Assert.Equal((0, false, false), (Panel.m_type, Panel.isAnimation, GameDataManager.GetOpreationData("VkUsePolicePistol")));
        Assert.Equal(0f, Panel.m_pistolImage!.Transform.LocalPosition.y - 200f);
    }

    /// <summary>
    /// The number is the expected m_type, which equals the count of pieces already on: 1 after the
    /// pistol, 2 after the necktie.
    /// </summary>
    public static TheoryData<string, string[], int, string> Restores => new()
    {
        { "the pistol holstered", ["VkUsePolicePistol"], 1, "Apparel_Necktie1" },
        { "the pistol and the necktie on", ["VkUsePolicePistol", "VkUsePoliceNecktie"], 2, "Apparel_Necktie4" },
    };

    [Theory]
    [MemberData(nameof(Restores))]
    public void A_reopened_panel_shows_what_is_on_and_slides_in_the_next_column(string state, string[] dressed, int type, string necktie)
    {
        // The left column stands in place at once, as its pistol is already on; only the column of
        // the next piece slides in.
        OpenWith(["Vk_UsePoliceKey", "Combine_Vk_Police_Pistol", .. Gathered, .. dressed], [Permit], "S10075");
        Assert.True(Panel.GameObject.ActiveInHierarchy, state);
        Assert.Equal((type, true, 0f, 90f, "Apparel_Holster4"),
            (Panel.m_type, Panel.isAutoAn, Panel.m_leftObject!.Transform.LocalPosition.y, Panel.m_pistolImage!.Transform.LocalPosition.y, Panel.m_pistolLibImage!.Sprite!.Name));
        Assert.Equal(necktie, Panel.m_necktieImage!.Sprite!.Name);
        Host.StepSeconds(1.1);
        // Columns come in the order left, right, middle, so type 1 waits for the right one and
        // type 2 for the middle one.
        var sliding = type == 1 ? Panel.m_rightObject! : Panel.m_middleObject!;
        Assert.Equal(0f, sliding.Transform.LocalPosition.y);
    }

    [Fact]
    public void A_panel_reopened_with_all_three_on_opens_the_park_entrance_at_once()
    {
        // The permit's flag goes into the chapter's record, where IsOverForChapter reads it, while
        // the other two pieces are ordinary operation flags. With the three saved, Open itself
        // must end at the entrance, so no time is stepped.
        GameDataManager.SaveOverForChapter("VkUsePoliceWorkPermit");
        OpenWith(["Vk_UsePoliceKey", "Combine_Vk_Police_Pistol", .. Gathered, "VkUsePolicePistol", "VkUsePoliceNecktie"], [], "S10075");
        Assert.Equal((MissionName.VkInlet, "S10001"), (Current, Talking));
    }
}
