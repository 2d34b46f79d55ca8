using Engine;
using GameContent;
using L = GameContent.Chapter8Locks;
using P = GameContent.Chapter8Scenes.Parts;
using K = Veskaro.VkKeys.Chapter8;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The mansion by day played from the seed at the end of chapter 7 by taps, with what the saves keep of it.</summary>
public sealed class Chapter8LegTests : Chapter8Leg
{
    private string[] Errors() => [.. Host.Log.OfKind(LogKind.Error).Select(l => l.Text)];

    [Fact]
    public void The_door_plays_its_animation_once_and_gives_the_note_only_when_the_bag_lacks_it()
    {
        Seed("veskaro-chapter8");
        var script = PlayDoor(Continue(TitleReady(), M.VkMansionDoor));
        Walk(Walk(script, M.VkMansionDoor, M.VkP8Corridor).Step("the corridor's remark", () => Hear(K.CorridorChat)), M.VkP8Corridor, M.VkMansionDoor)
            .Check("a second visit: no animation, one note", () => (Shows(In(M.VkMansionDoor, P.StartAnim)), Vsk.GameDataManager.m_BagData.Count(i => i == K.Note)), (false, 1))
            .Check("no error line", Errors, [])
            .Run();

        RestartHost();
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
        PlayPeople(PlayDoor(Continue(TitleReady(), M.VkMansionDoor)))
            .Check("no error line", Errors, [])
            .Run();
    }

    [Fact]
    public void A_quit_during_the_womans_thanks_replays_it_and_then_gives_the_badge()
    {
        Seed("veskaro-chapter8");
        SeedFile("Setting", ("VSKNowMission", "67"));
        SeedInside([], K.CoffeeInGlass);
        Continue(TitleReady(), M.VkP8LivingRoom)
            .Step("wait for the covers", WaitForCovers)
            .Step("the coffee to the woman", () => Use(K.CoffeeInGlass, In(M.VkP8LivingRoom, P.Woman)))
            .Until("her thanks start", () => Talking == K.WomanThanks, 5 * 60)
            .Check("the coffee left the bag at once, the badge not yet given", () => (Done(K.CoffeeGiven), InBag(K.CoffeeInGlass), Done(K.BadgeTaken)), (true, false, false))
            .Step("the program ends during the thanks", RestartHost)
            .Run();
        TapAndHear(Continue(TitleReady(), M.VkP8LivingRoom), In(M.VkP8LivingRoom, P.Woman), K.WomanThanks)
            .Until("the badge comes after the replayed thanks", () => InBag(K.Badge), 5 * 60)
            .Step("wait for the badge's fade", () => Host.StepSeconds(1.2))
            .Check("the badge picture has faded from the woman", () => Vsk.MissionManager.Instance!.m_MissionNow!.GetComponent<Vsk.VkP8LivingRoom>()!.m_badgeImage!.Color.a, 0f)
            .Check("no error line", Errors, [])
            .Run();
    }

    [Fact]
    public void The_small_close_ups_play_from_the_pool_door_to_the_jade_setting()
    {
        Seed("veskaro-chapter8");
        SeedInside([], K.Badge, K.Knife, K.Candle, K.Jades[2]);
        var pool = In(M.VkP8SwimmingPool, P.PoolBottom);
        var script = Walk(Continue(TitleReady(), M.VkMansionDoor), M.VkMansionDoor, M.VkP8Corridor)
            .Step("wait for the covers", WaitForCovers)
            .Step("the badge on the pool door", () => Use(K.Badge, In(M.VkP8Corridor, P.PoolDoor)))
            .Check("the pool door opens", () => (Done(K.BadgeUsed), Shows(In(M.VkP8Corridor, "Door_" + M.VkP8SwimmingPool))), (true, true));
        script = OpenLock(Walk(script, M.VkP8Corridor, M.VkP8SwimmingPool), M.VkP8SwimmingPool, P.PoolBottom, K.PoolBottom)
            .Check("the dive is timed", () => LockOf<Vsk.VkP8SwimmingPoolBottom>(K.PoolBottom).Timing, true)
            .Wait("three seconds of breath", 3)
            .Step("come up and dive again at once", () =>
            {
                Tap(PopOf(K.PoolBottom) + "/Btn_Close");
                Host.StepSeconds(0.5);
                Tap(pool);
            })
            .Until("the bottom shows again", () => PopShown(K.PoolBottom), 60)
            .Check("a fresh breath, every bubble back at its start", () =>
            {
                var dive = LockOf<Vsk.VkP8SwimmingPoolBottom>(K.PoolBottom);
                return (dive.m_countDownImage!.FillAmount > 0.95f, dive.m_bubbleImage.Select((b, i) => b!.Transform.AnchoredPosition == dive.m_bubbleTrans[i]).All(x => x));
            }, (true, true))
            .Wait("the close-up opens", 1)
            .Step("take the chip and the clockwork", () =>
            {
                Tap(PopOf(K.PoolBottom) + "/" + L.ChipSpot);
                Tap(PopOf(K.PoolBottom) + "/" + L.ClockworkSpot);
            })
            .Check("both in the bag before the breath ran out", () => (InBag(K.Chip), InBag(K.Clockwork)), (true, true))
            .Step("come up", () => Tap(PopOf(K.PoolBottom) + "/Btn_Close"));
        script = OpenLock(script, M.VkP8SwimmingPool, P.Piano, K.Piano)
            .Step("a key by hand", () => Tap(PopOf(K.Piano) + "/" + L.Key(1)))
            .Check("the keys do not move by hand", () => TopLine, "The keys will not move by hand. Wind it up.")
            .Step("wind it up, twice", () =>
            {
                Tap(PopOf(K.Piano) + "/" + L.WindKey);
                Host.StepSeconds(0.2);
                Tap(PopOf(K.Piano) + "/" + L.WindKey);
            })
            .Step("the tune, then the remark", () => Hear(K.PianoPlayed, 10))
            .Step("close the piano", () => Tap(PopOf(K.Piano) + "/Btn_Close"));
        script = Walk(Walk(Walk(script, M.VkP8SwimmingPool, M.VkP8Corridor), M.VkP8Corridor, M.VkP8DiningRoom), M.VkP8DiningRoom, M.VkP8Kitchen);
        script = OpenLock(script, M.VkP8Kitchen, P.Fish, K.Fish)
            .Step("tap the fish, and again while it flaps", () =>
            {
                Tap(PopOf(K.Fish) + "/" + L.FishPart);
                Tap(PopOf(K.Fish) + "/" + L.FishPart);
            })
            .Step("the fish's remark", () => Hear(K.FishChat))
            .Step("wait for the covers", WaitForCovers)
            .Step("the knife on the fish", () => Use(K.Knife, PopOf(K.Fish) + "/" + L.FishPart))
            .Until("jade 1", () => InBag(K.Jades[0]), 5 * 60)
            .Step("close the fish", () => Tap(PopOf(K.Fish) + "/Btn_Close"));
        script = OpenLock(script, M.VkP8Kitchen, P.Microwave, K.Microwave)
            .Step("the switch with nothing inside", () => Tap(PopOf(K.Microwave) + "/" + L.Switch))
            .Check("nothing to warm", () => TopLine, "The microwave has nothing to warm.")
            .Step("open the door, the candle in, the switch", () =>
            {
                Tap(PopOf(K.Microwave) + "/" + L.OpenDoor);
                Host.StepSeconds(1);
                Use(K.Candle, PopOf(K.Microwave) + "/" + L.CandlePlace);
                Host.StepSeconds(1);
                Tap(PopOf(K.Microwave) + "/" + L.Switch);
            })
            .Check("the door first", () => TopLine, "Close the door first.")
            .Step("close the door, the switch", () =>
            {
                Tap(PopOf(K.Microwave) + "/" + L.CloseDoor);
                Host.StepSeconds(1);
                Tap(PopOf(K.Microwave) + "/" + L.Switch);
            })
            .Until("jade 2", () => InBag(K.Jades[1]), 5 * 60)
            .Step("close the microwave", () => Tap(PopOf(K.Microwave) + "/Btn_Close"));
        script = PlayMelodyBox(Walk(script, M.VkP8Kitchen, M.VkP8DiningRoom))
            .Wait("the pen writes", Vsk.Vk8DMNote.Writing + 0.2)
            .Check("clue 3 in the first slot and line", () => (Clue(0), NoteShows()), ("3", ("3. The melody box hid a letter." + "|||", "Found: 25%")))
            .Step("close the note", () => Tap(NotePath + "/Btn_Close"));
        PlayJades(Walk(Walk(script, M.VkP8DiningRoom, M.VkP8Corridor), M.VkP8Corridor, M.VkMansionDoor))
            .Wait("the pen writes", Vsk.Vk8DMNote.Writing + 0.2)
            .Check("clue 4 in the second slot and line", () => (Clue(1), NoteShows()), ("4", ("3. The melody box hid a letter." + "|" + "4. The jade setting opened a secret drawer." + "||", "Found: 50%")))
            .Check("the movement played once", () => Vsk.GameDataManager.GetMissionData(K.JadeMove, 0), 1)
            .Check("no error line", Errors, [])
            .Run();
    }

    [Fact]
    public void Clues_3_and_4_on_a_note_with_1_and_2_end_the_chapter_in_chapter_9()
    {
        Seed("veskaro-chapter8");
        SeedFile("Setting", ("VSKNowMission", "69"));
        SeedInside([(K.ClueSlot + "0", "1"), (K.ClueSlot + "1", "2"), (K.ClockworkUsed, "1")], K.Jades[0], K.Jades[1], K.Jades[2]);
        var script = PlayMelodyBox(Continue(TitleReady(), M.VkP8DiningRoom), clockworkUsed: true)
            .Wait("the pen writes", Vsk.Vk8DMNote.Writing + 0.2)
            .Check("three clues", () => NoteShows().Progress, "Found: 75%")
            .Step("close the note", () => Tap(NotePath + "/Btn_Close"));
        PlayJades(Walk(Walk(script, M.VkP8DiningRoom, M.VkP8Corridor), M.VkP8Corridor, M.VkMansionDoor))
            .Check("the progress shows the count before the new clue while the pen writes", () => NoteShows().Progress, "Found: 75%")
            .Until("the fourth line is written", () => NoteLine(3).Length > 0, 5 * 60)
            .Check("its progress is full", () => NoteShows().Progress, "Found: 100%")
            // The pen's tween and the note's wait end in the same frame or the next.
            .Step("a frame", () => Host.StepSeconds(1 / 60.0))
            .Check("the fade to black started with it", () => Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget, true)
            .Until("the closing animation ends in chapter 9", () => ShowsScene(M.VkNightMansionDoor), 15 * 60)
            .Check("the chapter is over", () => Setting(K.Over), "1")
            .Check("the slots in the order found", () => Enumerable.Range(0, 4).Select(Clue).ToArray(), ["1", "2", "3", "4"])
            .Check("an empty bag, in memory and on disk", () => (Vsk.GameDataManager.m_BagData.Count, Saved("MissionPoliceBag").Contains("Vk_", StringComparison.Ordinal)), (0, false))
            .Check("the hub continues at 72", () => Hub("VSKNowMission"), "72")
            .Check("chapter 9's music", () => Vsk.SoundManager.Instance!.m_ASBGM!.Clip?.Name, "P9_Bg")
            .Check("no error line", Errors, [])
            .Run();
    }

    [Fact]
    public void A_chapter_end_cut_off_by_a_quit_ends_when_the_note_opens_again()
    {
        Seed("veskaro-chapter8");
        SeedInside([(K.ClueSlot + "0", "2"), (K.ClueSlot + "1", "1"), (K.ClueSlot + "2", "3")], K.Jades[0], K.Jades[1], K.Jades[2]);
        PlayJades(Continue(TitleReady(), M.VkMansionDoor))
            .Until("the fourth line is written", () => NoteLine(3).Length > 0, 5 * 60)
            .Check("the fourth clue is saved", () => Clue(3), "4")
            .Step("the program ends during the chapter end", RestartHost)
            .Run();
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
        SeedInside([(K.BadgeUsed, "1")], K.Vice);
        Vsk.VkP8SwimmingPoolBottom? dive = null;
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

    [Theory]
    [InlineData("coffee maker off", false, false, false, null, "S10739")]
    [InlineData("coffee maker on, first time", true, false, false, null, "S10740")]
    [InlineData("coffee maker on, asked before", true, true, false, null, "S10741")]
    [InlineData("the eggbeater shown, first time", false, false, false, K.Eggbeater, "S10740")]
    [InlineData("the eggbeater after the request", false, true, false, K.Eggbeater, K.Milk)]
    [InlineData("the eggbeater given", true, true, true, null, "535")]
    public void The_chef(string _, bool makerOpen, bool asked, bool given, string? selected, string answer)
    {
        Seed("veskaro-chapter8");
        SeedFile("Setting", ("VSKNowMission", "70"));
        var flags = new List<(string, string)>();
        if (makerOpen) flags.Add((K.CoffeeMakerOpen, "1"));
        if (asked) flags.Add((Vsk.VkKeys.Watched(K.ChefWantsEggbeater), "1"));
        if (given) flags.Add((K.EggbeaterGiven, "1"));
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
        SeedFile(Vsk.GameDataManager.MissionFilePolice, (K.DoorAnimShown, "1"));
        Continue(TitleReady(), M.VkP8Corridor)
            .Until("the remark starts", () => Talking == K.CorridorChat, 5 * 60)
            .Step("the program ends during it", RestartHost)
            .Run();
        Continue(TitleReady(), M.VkP8Corridor)
            .Wait("a while in the corridor", 2)
            .Check("no remark again", () => Talking, null)
            .Check("no error line", Errors, [])
            .Run();
    }
}
