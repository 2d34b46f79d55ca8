/*
 * Plays the courtyard's puzzles and story from prepared saves, and the untouched opening from a
 * new game. SeedCourtyard places the player in the scene with the opening already seen, and each
 * test adds only the items and flags its route depends on. Shared legs such as Inkstone, Key,
 * OpenTreeTop and MountBow append their steps to the script, which plays when Run is called. The
 * finer rules, the arrow's reach and the bird's facing, are tested by moving the objects directly
 * once the tree top is open.
 */
using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// The courtyard as a player meets it: a new game's typed title, card and first words into the
/// bedroom; the ink stone washed, the ink stick laid and the painting that ends chapter 1; the key
/// under the leaves; the mill; the bow on the tree top and the bird shot down.
/// </summary>
public sealed class CourtyardLegTests : TolvannRoute
{
    /// <summary>
    /// Looks the words up in the game's own texts by id, so expectations follow the loaded copy and
    /// aren't repeated here as literals.
    /// </summary>
    private static string CopyText(string id) => Tv.CopyServices.Shared.Text(id);

    /// <summary>
    /// Joins the logged errors, so an empty result means there were none and a failed check shows
    /// their texts.
    /// </summary>
    private string Errors() => string.Join("\n", Host.Log.OfKind(LogKind.Error).Select(e => e.Text));

    [Fact]
    public void A_new_game_types_its_title_and_shows_the_first_card_before_its_first_words()
    {
        // Must be set before Enter, as the title and the card come straight after entering. The
        // tests that use SeedCourtyard mark the opening as seen instead.
        PlayOpening = true;
        // While the title types, the label must hold a beginning of the full text. The length is
        // checked too, because every string starts with the empty one and a blank label would
        // pass. The card is marked as watched only after it has run out, so the flag is still
        // false while it shows.
        Enter(Download())
            .Check("in the courtyard under the black cover", () => (Current, HudWindow.IsBlack, Shows(Chat)), (Tv.MissionName.Mission2, true, false))
            .Wait("the title types", 1.0)
            .Check("the title types on the cover", () => CopyText(Tv.Mission2.TitleText).StartsWith(TextOf(Hud + "/" + TitleLabelPath), StringComparison.Ordinal) && TextOf(Hud + "/" + TitleLabelPath).Length > 0, true)
            .Wait("the title waits and fades", 5.0)
            .Check("the first card, still no words", () => (Shows(Chat), Data.GetOpreationData("WatchCh1")), (false, false))
            .Step("the card runs out into dialogue 2", () => Play.WaitUntil(() => Shows(Chat), "dialogue 2", 6))
            .Check("the card is remembered", () => (SavedValue(MissionFile, "WatchCh1"), SavedValue(MissionFile, "ScriptChapter")), ("1", "1"))
            .Step("dialogue 2 into the bedroom", () => TalkUntil(() => Current == Tv.MissionName.Mission1))
            .Check("the bedroom is the scene to continue in", () => SavedValue(MissionFile, Tv.AppConst.LastSceneTag), "0")
            .Check("no error lines", () => Errors(), "")
            .Run();
    }

    /// <summary>In the courtyard of chapter 1 with its opening behind the player and <paramref name="bag"/> held.</summary>
    private void SeedCourtyard(string[] bag, params (string Key, int Value)[] more) =>
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission2), .. OpeningSeen, .. more], bag: bag);

    [Fact]
    public void The_washed_ink_stone_and_the_ink_stick_lead_to_the_painting_that_ends_chapter_1()
    {
        // The three items are in the bag and the flags of having taken the paper, the stick and
        // the stone are set, so the route starts at the washing and needs no visit to the other
        // rooms.
        SeedCourtyard([TolvannStory.InkStone, TolvannStory.InkStick, TolvannStory.Brush], ("GetM1XuanPaper", 1), ("GetM3InkStick", 1), ("GetM1YanTai", 1));
        // The inner leg adds its steps first, so the ink stone is finished before the painting
        // starts.
        Painting2(Inkstone(Enter(Download())))
            .Check("chapter 2 begins in the rainy courtyard", () => (SavedValue(MissionFile, "ChapterIndex"), Current, SavedValue(MissionFile, "WatchChat9")), ("2", Tv.MissionName.Mission7, "1"))
            .Check("the stone, the stick and the brush are used up", () => Data.m_BagData.Intersect([TolvannStory.InkStone, TolvannStory.InkStick, TolvannStory.Brush]).Count(), 0)
            .Check("the clean stone is in the bag", () => Data.m_BagData.Contains(TolvannStory.CleanInkStone), true)
            .Check("no error lines", () => Errors(), "")
            .Run();
    }

    [Fact]
    public void The_broom_sweeps_the_leaves_from_the_key()
    {
        // Only the broom is held, so the key can reach the bag in no other way than through the
        // sweeping.
        SeedCourtyard([GameManagerBroom]);
        Key(Enter(Download()))
            .Step("the key is found", () => Play.WaitUntil(() => Data.m_BagData.Contains(TolvannStory.CourtyardKey), "the key in the bag", 3))
            .Check("the broom is gone, the key saved", () => (Data.m_BagData.Contains(GameManagerBroom), SavedValue(MissionFile, TolvannStory.TakeKey)), (false, "1"))
            .Run();
    }

    [Fact]
    public void The_key_opens_the_way_to_the_rainy_bedroom()
    {
        // Chapter 2 with the courtyard's card and first words seen leaves no dialogue between
        // entering and using the key.
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission7), ("ChapterIndex", 2), .. CourtyardSeen], bag: [TolvannStory.CourtyardKey]);
        // Using up the key, saving the flag and opening the door to taps are checked together
        // after the turn of 1.8, and the tap on the door then proves that the way really leads on.
        Enter(Download())
            .Step("the key on the keyhole", () => UseOn(TolvannStory.CourtyardKey, InScene(Tv.MissionName.Mission7, TolvannStory.OpenRainyBedroom)))
            .Wait("the key turns", 1.8)
            .Check("the key is used up, the door takes taps", () => (Data.m_BagData.Contains(TolvannStory.CourtyardKey), SavedValue(MissionFile, TolvannStory.OpenRainyBedroom),
                SceneObject.Find(Door(Tv.MissionName.Mission7, Tv.MissionName.Mission6))!.GetComponent<Image>()!.RaycastTarget), (false, "1", true))
            .Step("through the door", () => Tap(Door(Tv.MissionName.Mission7, Tv.MissionName.Mission6)))
            .Step("into the rainy bedroom", () => Play.WaitUntil(() => Current == Tv.MissionName.Mission6, "the rainy bedroom", 5))
            .Run();
    }

    /// <summary>The ending tour's visits to the courtyard, by ending: the dialogue of each visit and where it leads.</summary>
    public static TheoryData<int, (string Chat, Tv.MissionName Next)[]> Tours => new()
    {
        { 2, [("33", Tv.MissionName.Mission4), ("39", Tv.MissionName.Mission12), ("43", Tv.MissionName.Mission14)] },
        { 1, [("33", Tv.MissionName.Mission4), ("39", Tv.MissionName.Mission12), ("33", Tv.MissionName.Mission4)] },
    };

    /// <summary>
    /// Both endings share the first two visits, 33 and then 39, and part at the third: ending 2
    /// goes on to 43, while ending 1 returns to 33. A visit therefore depends on the count as well
    /// as on the ending.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tours))]
    public void The_ending_tour_counts_its_visits_to_the_courtyard(int ending, (string Chat, Tv.MissionName Next)[] visits)
    {
        // The story's earlier dialogues, cards and painting are marked as done, so that the words
        // heard in the courtyard are those of the tour.
        Seed(missions: [("LastScene", (int)Tv.MissionName.Mission1), ("ChapterIndex", 5), ("WatchChat17", 1), ("WatchChat18", 1), ("WatchChat19", 1), ("WatchChat20", 1),
            ("WatchChat7", 1), (TolvannStory.DrawCourtyardPaint, 1), ("WatchChat9", 1), ("WatchCh2", 1), ("WatchCh3", 1)]);
        // The ending is switched on in the live data after entering, since it is no part of the
        // seed.
        var script = Enter(Download()).Step("the ending " + ending + " runs", () => { Data.m_IsEndTime = true; Data.m_EndIndex = ending; });
        // Each turn of the loop has its own chat and next, so the steps queued here keep the right
        // pair when they run later.
        foreach (var (chat, next) in visits)
        {
            // The first line's id is 7, the dialogue and 01, so dialogue 33 must open with text
            // 73301. Comparing the words tells the visits apart, which the mere showing of the
            // chat would not.
            script
                .Step("into the courtyard for " + chat, () => { Controller.GoTo(Tv.MissionName.Mission2, false, null); Play.WaitUntil(() => Current == Tv.MissionName.Mission2 && Shows(Chat), "the courtyard's words", 5); })
                .Step("the words of the visit: " + chat, () => Play.WaitUntil(() => TextOf(Chat + "/Content") == CopyText("7" + chat + "01"), "the first line of " + chat, 5))
                .Step("they lead on", () => TalkUntil(() => Current == next));
        }
        // The seeded scene, the bedroom, is stored as 0 and must still be there after the tour has
        // passed through several other scenes.
        script.Check("the scene to continue in is not moved", () => SavedValue(MissionFile, Tv.AppConst.LastSceneTag), "0").Run();
    }

    [Fact]
    public void The_mill_keeps_its_handle_and_hole_upright_while_it_turns_and_gives_the_bean_powder()
    {
        SeedCourtyard([]);
        var upright = new List<float>();
        var script = Enter(Download()).Step("turn the mill", () => Tap(InCourtyard(TolvannStory.Mill)));
        // Twelve looks 0.25 apart follow the wheel for about 3 seconds, so a tilt in the middle of
        // the turn is caught and not just one at its end.
        for (int i = 0; i < 12; i++)
            script.Step("look at the handle " + i, () =>
            {
                Play.Wait(0.25);
                // DeltaAngle measures the short way round, so an angle of 359.8 counts as 0.2 and
                // not as nearly a full turn. With the hole at 0.1 the sum is 0.3, under the limit
                // of 0.5 that handle and hole share.
                upright.Add(Math.Abs(Maths.DeltaAngle(0f, Courtyard.m_MillHandleTrans!.EulerAngles.z)) + Math.Abs(Maths.DeltaAngle(0f, Courtyard.m_MillHoleTrans!.EulerAngles.z)));
            });
        // The turn must be complete by now; otherwise the samples would cover only part of it and
        // prove less.
        script
            .Check("the wheel turned", () => Courtyard.m_MillTurn is { IsComplete: true }, true)
            .Check("handle and hole stayed upright", () => upright.All(a => a < 0.5f), true)
            .Check("the bean powder", () => Data.m_BagData.Contains(TolvannStory.BeanPowder), true)
            .Run();
    }

    [Fact]
    public void The_bow_mounts_only_from_the_bag_and_a_shot_at_the_bird_brings_it_down()
    {
        // The brush is held as the wrong item to try on the bow spot, and the bow as the right
        // one.
        SeedCourtyard([TolvannStory.Brush, TolvannStory.Bow]);
        var script = OpenTreeTop(Enter(Download()))
            .Step("a tap on the sky before the bow", () => ShootAt(0, 0))
            .Check("nothing flies", () => (TreeTop.m_SetBow, TreeTop.m_ShotBird), (false, false))
            .Step("the brush on the bow spot", () => UseOn(TolvannStory.Brush, TreePanel + "/" + TolvannPlace1.BowSpot))
            .Check("the brush stays, no bow", () => (Data.m_BagData.Contains(TolvannStory.Brush), TreeTop.m_SetBow), (true, false));
        // A miss shuts the sky to taps until the arrow is nocked again, so the tap at the bird's
        // place in between must not count. Only after the trigger takes taps does the same shot
        // bring the bird down. The wait of 2.2 lets it fall before it is picked up.
        MountBow(script)
            .Check("the bow is used up and remembered", () => (Data.m_BagData.Contains(TolvannStory.Bow), SavedValue(MissionFile, Tv.Panel2_Tree.SetBow), SavedValue(PurchaseFile, Tv.Panel2_Tree.SetBow)), (false, "1", "true"))
            .Step("a shot beside the bird", () => ShootAt(80, 80))
            .Check("a miss nocks again: the sky takes no tap meanwhile", () => (TreeTop.m_ShotBird, TreeTop.m_ShotTrigger!.RaycastTarget), (false, false))
            .Step("a tap while nocking", () => ShootAt(0, 0))
            .Check("still up", () => TreeTop.m_ShotBird, false)
            .Step("the arrow nocks again", () => Play.WaitUntil(() => TreeTop.m_ShotTrigger!.RaycastTarget, "the arrow nocked", 3))
            .Step("a shot at the bird", () => ShootAt(0, 0))
            .Check("the bird is down", () => (TreeTop.m_ShotBird, SavedValue(MissionFile, Tv.Panel2_Tree.ShotBird), SavedValue(MissionFile, "Step109")), (true, "1", "1"))
            .Wait("it falls", 2.2)
            .Step("take the fallen bird", () => Tap(TreePanel + "/" + TolvannStory.TakeBird))
            .Check("the bird in the bag", () => Data.m_BagData.Contains(TolvannStory.Bird), true)
            .Check("no error lines", () => Errors(), "")
            .Run();
    }

    /// <summary>
    /// The limit itself is a miss. The diagonal case gives the square root of 81 + 144, again 15,
    /// so it shows that straight distance is measured: each axis alone is well inside.
    /// </summary>
    [Theory]
    [InlineData("exactly 15 units: a miss", 15f, 0f, false)]
    [InlineData("just inside: a hit", 14.9f, 0f, true)]
    [InlineData("diagonal 9, 12 (15 units): a miss", 9f, 12f, false)]
    public void The_hit_test_takes_only_arrows_closer_than_15_units(string seed, float dx, float dy, bool hit)
    {
        // The text only names the case in the test list; the discard marks it as used on purpose.
        _ = seed;
        // The bow is seeded as mounted, so the shot can be tested without first using it from the
        // bag.
        SeedCourtyard([], (Tv.Panel2_Tree.SetBow, 1));
        OpenTreeTop(Enter(Download()))
            .Step("the bird at rest, the arrow beside it", () =>
            {
                // A bird at rest with more than 0.3 left on its timer will not start a hop between
                // placing the arrow and testing it.
                Play.WaitUntil(() => !TreeTop.IsHopping && TreeTop.m_SleepTimer > 0.3f, "the bird at rest", 5);
                // The arrow is placed relative to the bird, so the distance is exactly that of dx
                // and dy wherever the bird happens to sit.
                TreeTop.m_ArrawTrans!.AnchoredPosition = TreeTop.m_BirdTrans!.AnchoredPosition + new Vector2(dx, dy);
                // Called directly, without a tap or a flight, so the position just set is the one
                // that decides.
                TreeTop.ChargeShotOn();
            })
            .Check("hit or miss", () => TreeTop.m_ShotBird, hit)
            .Run();
    }

    /// <summary>
    /// Only the sign of drawnAbove steers the case, and from merely names the step. A bird past the
    /// left end has to hop right and gets a scale of -1; one past the right end hops left and gets
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(-100f, 100f, -1f)]
    [InlineData(100f, -100f, 1f)]
    public void The_bird_faces_the_way_it_hops(float from, float drawnAbove, float facing)
    {
        SeedCourtyard([]);
        OpenTreeTop(Enter(Download()))
            .Step("a hop from x " + from, () =>
            {
                Play.WaitUntil(() => !TreeTop.IsHopping, "the bird at rest", 5);
                var bird = TreeTop.m_BirdTrans!;
                // One unit outside the hop range puts the whole range on one side, so the
                // direction is known whichever spot within it the bird makes for.
                bird.AnchoredPosition = new Vector2(drawnAbove > 0 ? Tv.Panel2_Tree.HopMinX - 1 : Tv.Panel2_Tree.HopMaxX + 1, bird.AnchoredPosition.y);
                // With no rest left, the small step that follows starts the hop at once, and the
                // facing can be checked without waiting.
                TreeTop.m_SleepTimer = 0f;
                TreeTop.BirdMove(0.01f);
            })
            .Check("its facing", () => TreeTop.m_BirdTrans!.LocalScale.x, facing)
            .Run();
    }

    /// <summary>
    /// Relative to the HUD window, so callers put Hud and a slash before it.
    /// </summary>
    public const string TitleLabelPath = "ScreenImage/TitleText";

    /// <summary>
    /// Looked up at each use and expected to exist, so it may be read only after the game has been
    /// entered.
    /// </summary>
    private static Tv.Window_Common HudWindow => Tv.CopyServices.Shared.Existing<Tv.Window_Common>(Tv.WindowName.Window_Common)!;
}
