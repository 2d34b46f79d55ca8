using Engine;
using GameContent;
using L = GameContent.Chapter8Locks;
using P = GameContent.Chapter8Scenes.Parts;
using K = Veskaro.VkKeys.Chapter8;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The mansion by day's part of the Veskaro road, by taps and drags: the legs "Chapter8.Door"
/// (<see cref="PlayDoor"/>: the opening animation, "S10726", the note), "Chapter8.People"
/// (<see cref="PlayPeople"/>: the glass, the coffee, the chef's eggbeater for the milk, the coffee
/// with milk for the woman's badge, the vice for the man's jetton), "Chapter8.Small" (the pool
/// door, the dive, the piano, the fish, the microwave, <see cref="PlayMelodyBox"/> and
/// <see cref="PlayJades"/>) and "Chapter8.Puzzles" (the boat, the grass, the path board, the lamp
/// box, the mahjong and gambling machines), the steps they are made of, and
/// <see cref="PlayChapter8"/>, which plays them all from the mansion door into chapter 9.
/// </summary>
public abstract partial class Chapter8Leg : Chapter7Leg
{
    /// <summary>The open clue note, wherever it is parented.</summary>
    protected static string NotePath => Vsk.MissionManager.Instance!.GetBagPopForName(K.Note)!.Transform.Path;

    protected static Vsk.Vk8DMNote? OpenNote => Vsk.MissionManager.Instance?.GetBagPopForName(K.Note) as Vsk.Vk8DMNote;

    /// <summary>The note's lines from the top ("|" between them) and its progress line.</summary>
    protected static (string Lines, string Progress) NoteShows() =>
        (string.Join("|", OpenNote!.m_contentText.Select(t => t!.Content)), OpenNote.m_completeText!.Content);

    protected static string NoteLine(int line) => OpenNote!.m_contentText[line]!.Content;

    /// <summary>Selects the item in the bag unless it is selected already (a selection outlives its use), then taps <paramref name="target"/>.</summary>
    protected new void Use(string item, string target)
    {
        if (Vsk.Window_Bag.GetWindow() is not global::IBagSelection { SelectedItemName: var selected } || selected != item) Tap(Slot(item));
        Tap(target);
    }

    protected static string Clue(int slot) => Vsk.GameDataManager.GetData(K.ClueSlot + slot) ?? "";

    /// <summary>The mission save as the first chapter-8 visit leaves it, the bag holding <paramref name="bag"/>.</summary>
    protected void SeedInside(IEnumerable<(string Key, string Value)> mission, params string[] bag)
    {
        SeedFile(Vsk.GameDataManager.MissionFilePolice, [(K.DoorAnimShown, "1"), (Vsk.VkKeys.Watched(K.DoorChat), "1"), (K.CorridorShown, "1"),
            (Vsk.VkKeys.Watched(K.LivingRoomChat), "1"), (Vsk.VkKeys.Watched(K.KitchenChat), "1"), .. mission]);
        File.WriteAllText(Path.Combine(DataFolder, "MissionPoliceBag"), "{\"target\":[" + string.Join(",", new[] { K.Note }.Concat(bag).Select(i => "\"" + i + "\"")) + "]}",
            new System.Text.UTF8Encoding(true));
    }

    /// <summary>"Chapter8.Door": the opening animation with the HUD hidden, then "S10726", then the note in the bag.</summary>
    protected StepScript PlayDoor(StepScript script) => script
        .Check("Chapter8.Door: the animation plays with the HUD hidden", () => (Shows(In(M.VkMansionDoor, P.StartAnim)), Vsk.UIRoot.Instance!.m_isShowUi), (true, false))
        .Step("Chapter8.Door: the remark after the animation", () => Hear(K.DoorChat))
        .Until("Chapter8.Door: the note arrives", () => InBag(K.Note), 5 * 60)
        .Check("Chapter8.Door: the animation is saved and gone", () => (Done(K.DoorAnimShown), Shows(In(M.VkMansionDoor, P.StartAnim))), (true, false));

    /// <summary>Selects the item, taps the target and hears the paragraph it starts.</summary>
    protected StepScript Give(StepScript script, string item, string target, string paragraph) => script
        .Step("wait for the covers", WaitForCovers)
        .Step($"{item} on {target}", () => Use(item, target))
        .Step($"hear {paragraph}", () => Hear(paragraph));

    protected StepScript TapAndHear(StepScript script, string target, string paragraph) => script
        .Step("wait for the covers", WaitForCovers)
        .Step($"tap {target}", () => Tap(target))
        .Step($"hear {paragraph}", () => Hear(paragraph));

    /// <summary>
    /// "Chapter8.People" from the mansion door with the note: the glass, the vice and the eggbeater,
    /// the coffee maker and the coffee, the chef's request and the eggbeater for the milk, the milk
    /// in the glass, the woman's request, her badge for the coffee with milk, the man's jetton for the vice.
    /// </summary>
    protected StepScript PlayPeople(StepScript script)
    {
        script = Walk(script, M.VkMansionDoor, M.VkP8Corridor)
            .Step("Chapter8.People: the corridor's remark", () => Hear(K.CorridorChat))
            .Step("Chapter8.People: wait for the covers", WaitForCovers)
            .Step("Chapter8.People: take the glass", () => Tap(In(M.VkP8Corridor, P.Glass)))
            .Check("Chapter8.People: the glass", () => (Done(K.GlassTaken), InBag(K.Glass)), (true, true));
        script = Walk(script, M.VkP8Corridor, M.VkP8DiningRoom)
            .Step("Chapter8.People: wait for the covers", WaitForCovers)
            .Step("Chapter8.People: take the vice and the eggbeater", () =>
            {
                Tap(In(M.VkP8DiningRoom, P.Vice));
                Tap(In(M.VkP8DiningRoom, P.Eggbeater));
            })
            .Check("Chapter8.People: the vice and the eggbeater", () => (InBag(K.Vice), InBag(K.Eggbeater)), (true, true));
        script = Walk(script, M.VkP8DiningRoom, M.VkP8GambleRoom)
            .Step("Chapter8.People: wait for the covers", WaitForCovers)
            .Step("Chapter8.People: switch the coffee maker on", () => Tap(In(M.VkP8GambleRoom, P.CoffeeMaker)))
            .Step("Chapter8.People: the glass under the spout", () => Use(K.Glass, In(M.VkP8GambleRoom, P.Coffee)))
            .Check("Chapter8.People: the coffee maker and the coffee, the glass used, no coffee with milk yet", () =>
                (Done(K.CoffeeMakerOpen), Done(K.CoffeeIn), InBag(K.Glass), Done(K.CoffeeWithMilk)), (true, true, false, false));
        script = Walk(Walk(script, M.VkP8GambleRoom, M.VkP8DiningRoom), M.VkP8DiningRoom, M.VkP8Kitchen)
            .Step("Chapter8.People: the kitchen's remark", () => Hear(K.KitchenChat));
        script = Give(script, K.Eggbeater, In(M.VkP8Kitchen, P.Chef), K.ChefWantsEggbeater)
            .Step("Chapter8.People: wait for the covers", WaitForCovers)
            .Step("Chapter8.People: the eggbeater to the chef again", () => Use(K.Eggbeater, In(M.VkP8Kitchen, P.Chef)))
            .Until("Chapter8.People: the milk for the eggbeater", () => InBag(K.Milk), 5 * 60)
            .Check("Chapter8.People: the eggbeater is gone and saved given", () => (InBag(K.Eggbeater), Done(K.EggbeaterGiven)), (false, true))
            .Step("Chapter8.People: wait for the covers", WaitForCovers)
            .Step("Chapter8.People: the chef again", () => Tap(In(M.VkP8Kitchen, P.Chef)))
            .Check("Chapter8.People: nothing more from the chef", () => TopLine, "Nothing more to do here.");
        script = Walk(Walk(script, M.VkP8Kitchen, M.VkP8DiningRoom), M.VkP8DiningRoom, M.VkP8GambleRoom)
            .Step("Chapter8.People: wait for the covers", WaitForCovers)
            .Step("Chapter8.People: the milk into the coffee", () => Use(K.Milk, In(M.VkP8GambleRoom, P.Milk)))
            .Check("Chapter8.People: coffee with milk", () => (Done(K.MilkIn), Done(K.CoffeeWithMilk), InBag(K.Milk)), (true, true, false))
            .Step("Chapter8.People: take the coffee with milk", () => Tap(In(M.VkP8GambleRoom, P.CoffeeInGlass)))
            .Check("Chapter8.People: the coffee in the glass", () => InBag(K.CoffeeInGlass), true);
        script = Walk(Walk(Walk(script, M.VkP8GambleRoom, M.VkP8DiningRoom), M.VkP8DiningRoom, M.VkP8Corridor), M.VkP8Corridor, M.VkP8LivingRoom)
            .Step("Chapter8.People: the living room's remark", () => Hear(K.LivingRoomChat));
        script = Give(script, K.Vice, In(M.VkP8LivingRoom, P.Woman), K.WomanAsks);
        script = Give(script, K.CoffeeInGlass, In(M.VkP8LivingRoom, P.Woman), K.WomanThanks)
            .Until("Chapter8.People: the woman's badge", () => InBag(K.Badge), 5 * 60)
            .Check("Chapter8.People: the coffee given, the badge taken", () => (InBag(K.CoffeeInGlass), Done(K.CoffeeGiven), Done(K.BadgeTaken)), (false, true, true));
        script = Give(script, K.Vice, In(M.VkP8LivingRoom, P.BareheadedMan), K.ManThanks)
            .Until("Chapter8.People: the man's jetton", () => InBag(K.Jetton), 5 * 60);
        return script.Check("Chapter8.People: the vice given, the jetton taken", () => (InBag(K.Vice), Done(K.ViceGiven), Done(K.JettonTaken)), (false, true, true));
    }

    /// <summary>The melody box in the dining room: the clockwork in, then the piano's six notes; clue 3 goes into the note.</summary>
    protected StepScript PlayMelodyBox(StepScript script, bool clockworkUsed = false)
    {
        script = OpenLock(script, M.VkP8DiningRoom, P.MelodyBox, K.MelodyBox);
        if (!clockworkUsed)
            script = script
                .Step("the clockwork into the box", () => Use(K.Clockwork, PopOf(K.MelodyBox) + "/" + L.ClockworkSlot))
                .Check("the clockwork is used", () => (Done(K.ClockworkUsed), InBag(K.Clockwork)), (true, false));
        return script.Step("play the melody", () =>
        {
            foreach (char key in L.BoxMelody) Tap(PopOf(K.MelodyBox) + "/" + L.Key(key - '0' + 1));
        })
        .Until("the box opens and the note shows", () => Done(K.MelodyBox) && OpenNote != null, 5 * 60);
    }

    /// <summary>The three jades into the setting at the mansion door; the movement gives clue 4.</summary>
    protected StepScript PlayJades(StepScript script)
    {
        script = OpenLock(script, M.VkMansionDoor, P.JadeSetting, K.JadeSetting);
        for (int i = 0; i < 3; i++)
        {
            int jade = i;
            script = script
                .Step($"jade {jade + 1} into the setting", () => Use(K.Jades[jade], PopOf(K.JadeSetting) + "/" + L.Setting))
                .Until($"jade {jade + 1} is in", () => Done(K.JadeUsed[jade]), 3 * 60);
        }
        return script.Until("the movement plays and the note shows", () => Done(K.JadeMove) && OpenNote != null, 5 * 60);
    }

    /// <summary>"Chapter8.Small" in the corridor: the badge on the pool door, whose door shows then.</summary>
    protected StepScript PlayPoolDoor(StepScript script) => script
        .Step("wait for the covers", WaitForCovers)
        .Step("the badge on the pool door", () => Use(K.Badge, In(M.VkP8Corridor, P.PoolDoor)))
        .Check("the pool door opens, the badge is used", () => (Done(K.BadgeUsed), Shows(In(M.VkP8Corridor, "Door_" + M.VkP8SwimmingPool)), InBag(K.Badge)), (true, true, false));

    /// <summary>"Chapter8.Small" at the pool: a dive cut short and a fresh one, the chip and the clockwork taken before the breath runs out.</summary>
    protected StepScript PlayDive(StepScript script) => OpenLock(script, M.VkP8SwimmingPool, P.PoolBottom, K.PoolBottom)
        .Check("the dive is timed", () => LockOf<Vsk.VkP8SwimmingPoolBottom>(K.PoolBottom).Timing, true)
        .Wait("three seconds of breath", 3)
        .Step("come up and dive again at once", () =>
        {
            Tap(PopOf(K.PoolBottom) + "/Btn_Close");
            Host.StepSeconds(0.5);
            Tap(In(M.VkP8SwimmingPool, P.PoolBottom));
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

    /// <summary>"Chapter8.Small" at the pool: the piano's keys refuse a hand; wound up (twice), it plays its tune and its remark.</summary>
    protected StepScript PlayPiano(StepScript script) => OpenLock(script, M.VkP8SwimmingPool, P.Piano, K.Piano)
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

    /// <summary>"Chapter8.Small" in the kitchen: the fish flaps and remarks; the knife cuts it and gives jade 1.</summary>
    protected StepScript PlayFish(StepScript script) => OpenLock(script, M.VkP8Kitchen, P.Fish, K.Fish)
        .Step("tap the fish, and again while it flaps", () =>
        {
            Tap(PopOf(K.Fish) + "/" + L.FishPart);
            Tap(PopOf(K.Fish) + "/" + L.FishPart);
        })
        .Step("the fish's remark", () => Hear(K.FishChat))
        .Step("wait for the covers", WaitForCovers)
        .Step("the knife on the fish", () => Use(K.Knife, PopOf(K.Fish) + "/" + L.FishPart))
        .Until("jade 1", () => InBag(K.Jades[0]), 5 * 60)
        .Check("the knife is used", () => (Done(K.KnifeUsed), InBag(K.Knife)), (true, false))
        .Step("close the fish", () => Tap(PopOf(K.Fish) + "/Btn_Close"));

    /// <summary>"Chapter8.Small" in the kitchen: the microwave refuses to run empty or open; the candle thawed gives jade 2.</summary>
    protected StepScript PlayMicrowave(StepScript script) => OpenLock(script, M.VkP8Kitchen, P.Microwave, K.Microwave)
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
        .Check("the candle is used", () => (Done(K.CandleIn), InBag(K.Candle)), (true, false))
        .Step("close the microwave", () => Tap(PopOf(K.Microwave) + "/Btn_Close"));

    /// <summary>The pen writes the clue just found; its slot and the note's progress, then the note closed.</summary>
    protected StepScript ReadNote(StepScript script, int slot, int clue, string progress) => script
        .Wait("the pen writes", Vsk.Vk8DMNote.Writing + 0.2)
        .Check($"clue {clue} in slot {slot}", () => (Clue(slot), NoteLine(slot), NoteShows().Progress),
            (clue.ToString(System.Globalization.CultureInfo.InvariantCulture), VeskaroStory.Chapter8.Rows.Texts[K.ClueTexts[clue - 1]], progress))
        .Step("close the note", () => Tap(NotePath + "/Btn_Close"));

    /// <summary>The fourth clue written: the fade to black, the closing animation, chapter 9 at 72 with an empty bag and the slots in the order found.</summary>
    protected StepScript AtChapter9(StepScript script, params string[] slots) => script
        .Check("the progress shows the count before the new clue while the pen writes", () => NoteShows().Progress, "Found: 75%")
        .Until("the fourth line is written", () => NoteLine(3).Length > 0, 5 * 60)
        .Check("its progress is full", () => NoteShows().Progress, "Found: 100%")
        // The pen's tween and the note's wait end in the same frame or the next.
        .Step("a frame", () => Host.StepSeconds(1 / 60.0))
        .Check("the fade to black started with it", () => Vsk.UIRoot.Instance!.m_LoadingBg!.RaycastTarget, true)
        .Until("the closing animation ends in chapter 9", () => ShowsScene(M.VkNightMansionDoor), 15 * 60)
        .Check("the chapter is over", () => Setting(K.Over), "1")
        .Check("the slots in the order found", () => string.Join(",", Enumerable.Range(0, 4).Select(Clue)), string.Join(",", slots))
        .Check("an empty bag, in memory and on disk", () => (Vsk.GameDataManager.m_BagData.Count, Saved("MissionPoliceBag").Contains("Vk_", StringComparison.Ordinal)), (0, false))
        .Check("the hub continues at 72", () => Hub("VSKNowMission"), "72")
        .Check("chapter 9's music", () => Vsk.SoundManager.Instance!.m_ASBGM!.Clip?.Name, "P9_Bg");

    /// <summary>
    /// The whole chapter from the mansion door with nothing seeded: the door and the people, then the
    /// tile and the boat (clue 1), the pool door and the grass (the five), the dive, the piano and
    /// the path board (the candle), the lamp box (jade 3), the mahjong machine (the knife) and the
    /// gambling machine (clue 2), the fish and the microwave (jades 1 and 2), the melody box
    /// (clue 3) and the jades (clue 4), into chapter 9.
    /// </summary>
    protected StepScript PlayChapter8(StepScript script)
    {
        script = PlayPeople(PlayDoor(script))
            .Step("Chapter8.Puzzles: wait for the covers", WaitForCovers)
            .Step("Chapter8.Puzzles: take the tile", () => Tap(In(M.VkP8LivingRoom, P.Tile)))
            .Check("Chapter8.Puzzles: the eight in the bag", () => (Done(K.EightTaken), InBag(K.Eight)), (true, true));
        script = ReadNote(PlayBoat(script), 0, 1, "Found: 25%");
        script = PlayGrass(PlayPoolDoor(Walk(script, M.VkP8LivingRoom, M.VkP8Corridor)));
        script = PlayPaths(PlayPiano(PlayDive(Walk(script, M.VkP8Corridor, M.VkP8SwimmingPool))));
        script = PlayLampBox(Walk(Walk(script, M.VkP8SwimmingPool, M.VkP8Corridor), M.VkP8Corridor, M.VkP8DiningRoom));
        script = ReadNote(PlayGamble(PlayMahjong(Walk(script, M.VkP8DiningRoom, M.VkP8GambleRoom))), 1, 2, "Found: 50%");
        script = PlayMicrowave(PlayFish(Walk(Walk(script, M.VkP8GambleRoom, M.VkP8DiningRoom), M.VkP8DiningRoom, M.VkP8Kitchen)));
        script = ReadNote(PlayMelodyBox(Walk(script, M.VkP8Kitchen, M.VkP8DiningRoom)), 2, 3, "Found: 75%")
            .Check("the jades in the bag, nothing else of the chapter but the note", () =>
                string.Join(",", Vsk.GameDataManager.m_BagData.Order(StringComparer.Ordinal)), string.Join(",", new[] { K.Note }.Concat(K.Jades).Order(StringComparer.Ordinal)));
        return AtChapter9(PlayJades(Walk(Walk(script, M.VkP8DiningRoom, M.VkP8Corridor), M.VkP8Corridor, M.VkMansionDoor)), "1", "2", "3", "4");
    }
}
