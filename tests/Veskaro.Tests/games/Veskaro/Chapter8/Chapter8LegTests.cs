/*
 * Plays chapter 8 by taps, both as a whole and in short scenes that need a particular save. Each
 * test starts from the same seed; those that begin beyond the mansion door also write the mission
 * number, and most add flags or bag items for progress already made. The long routes come from the
 * Play methods of Chapter8Leg, which take a script and return it with more steps. A quit is
 * simulated by RestartHost, after which a second script continues from what was saved, so those
 * tests show which progress is kept and which scenes play again.
 */
using Engine;
using P = GameContent.Chapter8Scenes.Parts;
using K = Veskaro.VkKeys.Chapter8;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The mansion by day played from the seed at the end of chapter 7 by taps, with what the saves keep of it.</summary>
public sealed class Chapter8LegTests : Chapter8Leg
{
    /// <summary>
    /// Passed to Check as a method, so the log is read when that check runs and not when the script
    /// is put together.
    /// </summary>
    private string[] Errors() => [.. Host.Log.OfKind(LogKind.Error).Select(l => l.Text)];

    [Fact]
    public void The_door_plays_its_animation_once_and_gives_the_note_only_when_the_bag_lacks_it()
    {
        Seed("veskaro-chapter8");
        var script = PlayDoor(Continue(TitleReady(), M.VkMansionDoor));
        // Leaving and returning loads the door scene a second time. The count of 1 shows that a
        // note already in the bag is not given again.
        Walk(Walk(script, M.VkMansionDoor, M.VkP8Corridor).Step("the corridor's remark", () => Hear(K.CorridorChat)), M.VkP8Corridor, M.VkMansionDoor)
            .Check("a second visit: no animation, one note", () => (Shows(In(M.VkMansionDoor, P.StartAnim)), Vsk.GameDataManager.m_BagData.Count(i => i == K.Note)), (false, 1))
            .Check("no error line", Errors, [])
            .Run();

        RestartHost();
        // Only the bag's file goes; the mission flags stay. The note must therefore depend on the
        // bag's contents and the animation on its own saved flag. The file has to be gone before
        // Continue loads the save.
        File.Delete(Path.Combine(DataFolder, "MissionPoliceBag"));
        Continue(TitleReady(), M.VkMansionDoor)
            .Until("without the note in the bag it comes again, with no animation", () => InBag(K.Note), 3 * 60)
            .Check("no animation", () => Shows(In(M.VkMansionDoor, P.StartAnim)), false)
            .Check("no error line", Errors, [])
            .Run();
    }

    [Fact]
    public void The_people_trade_the_badge_the_milk_and_the_jetton()
    {
        Seed("veskaro-chapter8");
        // PlayPeople needs the note and the mansion door as its starting point, which PlayDoor
        // leaves behind.
        PlayPeople(PlayDoor(Continue(TitleReady(), M.VkMansionDoor)))
            .Check("no error line", Errors, [])
            .Run();
    }

    [Fact]
    public void A_quit_during_the_womans_thanks_replays_it_and_then_gives_the_badge()
    {
        Seed("veskaro-chapter8");
        SeedFile("Setting", ("VSKNowMission", "67"));
        // With the finished coffee in the bag the coffee making is skipped. The woman's request is
        // not marked as heard either, and she still accepts the glass.
        SeedInside([], K.CoffeeInGlass);
        // The coffee is saved as given when it is handed over, but the badge only follows her
        // thanks. Quitting between the two leaves a save with neither item in the bag, which the
        // second script must recover from.
        Continue(TitleReady(), M.VkP8LivingRoom)
            .Step("wait for the covers", WaitForCovers)
            .Step("the coffee to the woman", () => Use(K.CoffeeInGlass, In(M.VkP8LivingRoom, P.Woman)))
            .Until("her thanks start", () => Talking == K.WomanThanks, 5 * 60)
            .Check("the coffee left the bag at once, the badge not yet given", () => (Done(K.CoffeeGiven), InBag(K.CoffeeInGlass), Done(K.BadgeTaken)), (true, false, false))
            .Step("the program ends during the thanks", RestartHost)
            .Run();
        // A plain tap is enough now, since the coffee is gone and cannot be offered again. The
        // badge's picture fades after the badge is in the bag, hence the extra wait before its
        // alpha is compared with exactly 0.
        TapAndHear(Continue(TitleReady(), M.VkP8LivingRoom), In(M.VkP8LivingRoom, P.Woman), K.WomanThanks)
            .Until("the badge comes after the replayed thanks", () => InBag(K.Badge), 5 * 60)
            .Step("wait for the badge's fade", () => Host.StepSeconds(1.2))
            .Check("the badge picture has faded from the woman", () => Vsk.MissionManager.Instance!.m_MissionNow!.GetComponent<Vsk.VkP8LivingRoom>()!.m_badgeImage!.Color.a, 0f)
            .Check("no error line", Errors, [])
            .Run();
    }

    [Fact]
    public void The_chapter_plays_from_the_mansion_door_through_every_puzzle_into_chapter_9()
    {
        Seed("veskaro-chapter8");
        // Nothing beyond the base seed is prepared, so every item a puzzle uses must have been won
        // earlier on the same route. A change to one leg's rewards or final room can therefore
        // break a later one.
        PlayChapter8(Continue(TitleReady(), M.VkMansionDoor))
            .Check("no error line", Errors, [])
            .Run();
    }

    [Fact]
    public void A_chapter_end_cut_off_by_a_quit_ends_when_the_note_opens_again()
    {
        Seed("veskaro-chapter8");
        // Three clues are seeded as found in the order 2, 1, 3, and the three jades are ready for
        // the fourth. The mixed order shows that the note lists clues by slot: its top line is
        // clue 2.
        SeedInside([(K.ClueSlot + "0", "2"), (K.ClueSlot + "1", "1"), (K.ClueSlot + "2", "3")], K.Jades[0], K.Jades[1], K.Jades[2]);
        // The restart falls after clue 4 is saved but before the chapter is marked over.
        PlayJades(Continue(TitleReady(), M.VkMansionDoor))
            .Until("the fourth line is written", () => NoteLine(3).Length > 0, 5 * 60)
            .Check("the fourth clue is saved", () => Clue(3), "4")
            .Step("the program ends during the chapter end", RestartHost)
            .Run();
        // With all four slots filled, opening the note is what starts the ending again; merely
        // continuing at the door leaves the chapter unfinished.
        Continue(TitleReady(), M.VkMansionDoor)
            .Check("the chapter is not over yet", () => Setting(K.Over), "")
            .Step("select the note", () => Tap(Slot(K.Note)))
            .Until("the note opens", () => OpenNote != null, 60)
            .Check("the clues in the order found", () => NoteShows(), (string.Join("|", "2. The gamble machine paid out a marked chip.", "1. The boat's log names the guests.",
                "3. The melody box hid a letter.", "4. The jade setting opened a secret drawer."), "Found: 100%"))
            .Until("the chapter ends in chapter 9", () => ShowsScene(M.VkNightMansionDoor), 15 * 60)
            .Check("over, at 72, the bag empty", () => (Setting(K.Over), Hub("VSKNowMission"), Vsk.GameDataManager.m_BagData.Count), ("1", "72", 0))
            .Check("no error line", Errors, [])
            .Run();
    }

    [Fact]
    public void A_dive_turns_the_bar_at_half_blinks_from_a_fifth_and_at_zero_closes_everything_with_its_remark()
    {
        Seed("veskaro-chapter8");
        SeedFile("Setting", ("VSKNowMission", "68"));
        // The used badge stands for the opened pool door. The vice is there to show that running
        // out of breath takes nothing from the bag.
        SeedInside([(K.BadgeUsed, "1")], K.Vice);
        // Filled by a step, because the dive exists only once its close-up is open, and kept so
        // that the last check can still read its bar after the close-up has closed.
        Vsk.VkP8SwimmingPoolBottom? dive = null;
        // The waits end just below the thresholds, at 0.49 and 0.19, so the change at half or at a
        // fifth has already happened when it is checked.
        OpenLock(Continue(TitleReady(), M.VkP8SwimmingPool), M.VkP8SwimmingPool, P.PoolBottom, K.PoolBottom)
            .Step("find the dive", () => dive = LockOf<Vsk.VkP8SwimmingPoolBottom>(K.PoolBottom))
            .Until("half the breath", () => dive!.m_countDownImage!.FillAmount <= 0.49f, 10 * 60)
            .Check("the bar turned, no warning yet", () => (dive!.m_countDownImage!.Sprite!.Name, dive.m_isFlicker), ("Vk8_BreathLow", false))
            .Until("a fifth left", () => dive!.m_countDownImage!.FillAmount <= 0.19f, 10 * 60)
            .Check("the warning blinks", () => (dive!.m_isFlicker, dive.m_flickerImage!.GetComponent<Vsk.BlinkAction>()!.IsBlinking), (true, true))
            .Until("out of breath: the remark under the black", () => Talking == K.OutOfBreath, 8 * 60)
            .Step("wait for the covers", WaitForCovers)
            .Step("hear it", () => Hear(K.OutOfBreath))
            .Check("every close-up closed, the bar reset, the bag as it was", () =>
                (PopShown(K.PoolBottom), dive!.m_countDownImage!.FillAmount, dive.m_flickerImage!.GetComponent<Vsk.BlinkAction>()!.IsBlinking, InBag(K.Vice)), (false, 1f, false, true))
            .Check("no error line", Errors, [])
            .Run();
    }

    /// <summary>
    /// On a plain tap the coffee maker and the earlier request decide the answer. With the
    /// eggbeater selected the request alone decides: unheard, he asks for it; heard, he trades it
    /// for the milk. Both of those rows leave the maker off.
    /// </summary>
    [Theory]
    [InlineData("coffee maker off", false, false, false, null, "S10739")]
    [InlineData("coffee maker on, first time", true, false, false, null, "S10740")]
    [InlineData("coffee maker on, asked before", true, true, false, null, "S10741")]
    [InlineData("the eggbeater shown, first time", false, false, false, K.Eggbeater, "S10740")]
    [InlineData("the eggbeater after the request", false, true, false, K.Eggbeater, K.Milk)]
    [InlineData("the eggbeater given", true, true, true, null, "535")]
    public void The_chef(string _, bool makerOpen, bool asked, bool given, string? selected, string answer)
    {
        // The answer is matched in three ways: the milk's key means the trade in the bag, "535"
        // means the line at the top, and any other value is the paragraph being spoken.
        Seed("veskaro-chapter8");
        SeedFile("Setting", ("VSKNowMission", "70"));
        var flags = new List<(string, string)>();
        if (makerOpen) flags.Add((K.CoffeeMakerOpen, "1"));
        if (asked) flags.Add((Vsk.VkKeys.Watched(K.ChefWantsEggbeater), "1"));
        if (given) flags.Add((K.EggbeaterGiven, "1"));
        // The eggbeater is in the bag in every row, so what differs is whether it is selected, not
        // whether it is owned.
        SeedInside(flags, K.Eggbeater);
        var chef = In(M.VkP8Kitchen, P.Chef);
        Continue(TitleReady(), M.VkP8Kitchen)
            .Step("tap the chef", () =>
            {
                if (selected != null) Use(selected, chef);
                else Tap(chef);
            })
            .Until("his answer", () => answer switch
            {
                K.Milk => InBag(K.Milk) && !InBag(K.Eggbeater),
                "535" => TopLine == "Nothing more to do here.",
                _ => Talking == answer,
            }, 5 * 60)
            .Check("no error line", Errors, [])
            .Run();
    }

    [Fact]
    public void Milk_before_coffee_also_makes_coffee_with_milk_and_the_milk_alone_does_not()
    {
        Seed("veskaro-chapter8");
        SeedFile("Setting", ("VSKNowMission", "71"));
        // The maker is seeded as switched on, so the test needs only the two pours. PlayPeople
        // covers the other order, coffee before milk.
        SeedInside([(K.CoffeeMakerOpen, "1")], K.Glass, K.Milk);
        Continue(TitleReady(), M.VkP8GambleRoom)
            .Step("the milk first", () => Use(K.Milk, In(M.VkP8GambleRoom, P.Milk)))
            .Check("milk alone: no coffee with milk, its glass not to take", () => (Done(K.MilkIn), Done(K.CoffeeWithMilk)), (true, false))
            .Step("the glass under the spout", () => Use(K.Glass, In(M.VkP8GambleRoom, P.Coffee)))
            .Check("coffee with milk", () => Done(K.CoffeeWithMilk), true)
            .Check("no error line", Errors, [])
            .Run();
    }

    [Fact]
    public void The_corridors_remark_plays_once_also_after_a_quit_during_it()
    {
        Seed("veskaro-chapter8");
        SeedFile("Setting", ("VSKNowMission", "66"));
        // SeedInside would mark the corridor as already shown and its remark would not play, so
        // only the door's flag is written here.
        SeedFile(Vsk.GameDataManager.MissionFilePolice, (K.DoorAnimShown, "1"));
        Continue(TitleReady(), M.VkP8Corridor)
            .Until("the remark starts", () => Talking == K.CorridorChat, 5 * 60)
            .Step("the program ends during it", RestartHost)
            .Run();
        // The remark counts as played once it starts, unlike the woman's thanks, which replay
        // after a quit. Silence cannot be waited for as an event, so the script lets two seconds
        // pass and then checks that nobody is talking.
        Continue(TitleReady(), M.VkP8Corridor)
            .Wait("a while in the corridor", 2)
            .Check("no remark again", () => Talking, null)
            .Check("no error line", Errors, [])
            .Run();
    }
}
