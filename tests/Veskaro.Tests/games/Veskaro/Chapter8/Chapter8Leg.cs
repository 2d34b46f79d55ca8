using Engine;
using L = GameContent.Chapter8Locks;
using P = GameContent.Chapter8Scenes.Parts;
using K = Veskaro.VkKeys.Chapter8;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The mansion by day's part of the Veskaro road, by taps: the legs "Chapter8.Door"
/// (<see cref="PlayDoor"/>: the opening animation, "S10726", the note), "Chapter8.People"
/// (<see cref="PlayPeople"/>: the glass, the coffee, the chef's eggbeater for the milk, the coffee
/// with milk for the woman's badge, the vice for the man's jetton), "Chapter8.Small" (the pool
/// door, the dive, the piano, the fish, the microwave, <see cref="PlayMelodyBox"/> and
/// <see cref="PlayJades"/>), and the steps they are made of.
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
}
