/*
 * Plays the laboratory from the title's panel: the whole route once, then its door reader, water
 * channels and colour dish by themselves. Enter seeds the settings, Give puts items straight into
 * the bag, and Open brings up a pop-up before it is tapped. These tests cover the taps, texts and
 * saved flags around the mixing and pouring rules that MixingRuleTests checks as tables.
 */
using Engine;
using Game.Tests.Walkthrough;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>Brasko's laboratory, entered from the title's mission panel on a seeded settings file.</summary>
public sealed class Mission3WalkTests : BraskoWalkTest
{
    /// <summary>
    /// The 2 stands for mission 3, one less than its number.
    /// </summary>
    private StepScript Enter()
    {
        BraskoSeed.AtMission(DataFolder, 2);
        return EnterFromPanel(OpenBrasko(), M3.Scene);
    }

    [Fact]
    public void Mission_3_plays_from_the_panel_to_mission_4()
    {
        PlayMission3(Enter())
            .Check("the dish's five flags are in mission 3's file", () =>
                Pigments.Beakers.All(b => SavedIn("Game2G2_Mission3", b.Flag) == "1") && SavedIn("Game2G2_Mission3", Pigments.AllOver) == "1")
            .Check("mission 4 is open on the title", () => SavedIn("Game2Setting", "Mission3") == "1")
            .Check("no error was logged", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }

    /// <summary>Puts items in the bag, as the room's spots would (a set-up, not a tap).</summary>
    private static void Give(params string[] items) => SpotServices.Services.GiveAll(items);

    /// <summary>
    /// Waits for a named part of the pop-up, at most 3 seconds, and then for its growth to end, so
    /// later taps meet it at full size. The spot is a name in the room, the part a path below Pops.
    /// </summary>
    private StepScript Open(StepScript script, string spot, string part) => script
        .Step($"open the {spot}", () => Tap(Room3 + "/Room/" + spot))
        .Step("wait for it", () => WaitUntil(Pops + "/" + part, 3))
        .Wait("it grows to its size", PopScalesIn);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Print_and_card_open_the_door_in_either_order(bool cardFirst)
    {
        // The first credential goes in through the reader's button, the second through its own
        // spot. With the card first, the print is left for the Pad; with the print first, the card
        // is left for the Slot.
        var (first, second) = cardFirst ? (DoorCards.Magcard, Pigments.FingerprintTape) : (Pigments.FingerprintTape, DoorCards.Magcard);
        var (firstFlag, secondSpot) = cardFirst ? (M3.Card, "Pad") : (M3.Print, "Slot");
        // Items are given after dialogue 3 is closed, and a second passes while they float in,
        // before anything is selected.
        var script = Open(CloseDialogue(Enter(), "3").Step("give the print and the card", () => Give(Pigments.FingerprintTape, DoorCards.Magcard)).Wait("they float in", 1), "Door", "ReaderPop/Btn_Reader")
            .Step("tap the reader's button with nothing selected", () => Tap(Pops + "/ReaderPop/Btn_Reader"))
            .Check("the top bar says 2311", () => TopSays("2311"))
            .Step($"select {first}", () => SelectItem(first))
            .Step("tap the reader's button", () => Tap(Pops + "/ReaderPop/Btn_Reader"))
            .Wait("the credential goes in", 4)
            .Check("the first is in", () => GameDataManager.GetOpreationData(firstFlag))
            .Check("the door is shut", () => !Seen(Room3 + "/Room/Door/" + M3.DoorOpen))
            .Check("the other spot takes taps", () => SceneObject.Find(Pops + "/ReaderPop/" + secondSpot)!.GetComponent<Image>()!.RaycastTarget)
            .Step("the reader's button does nothing now", () =>
            {
                // Selects the second credential although the button must ignore it. It stays
                // selected, so the later tap on its own spot needs no new selection.
                SelectItem(second);
                Tap(Pops + "/ReaderPop/Btn_Reader");
            })
            .Wait("nothing happens", 0.5)
            .Check("the second is not in", () => !GameDataManager.GetOpreationData(cardFirst ? M3.Print : M3.Card))
            .Step($"tap the {secondSpot} with {second}", () => Tap(Pops + "/ReaderPop/" + secondSpot))
            .Wait("it goes in", 4)
            .Check("the door is open and takes taps, the reader closed", () => Seen(Room3 + "/Room/Door/" + M3.DoorOpen)
                && SceneObject.Find(Room3 + "/Room/Door/" + M3.DoorOpen)!.GetComponent<Image>()!.RaycastTarget && !Shows(Pops + "/ReaderPop"));
        script.Run();
    }

    /// <summary>
    /// Found while the pop-up is there; m_MyKey holds one value for each inlet, -1 where nothing
    /// has been poured.
    /// </summary>
    private WaterChannelPanel Channels => SceneObject.Find(Pops + "/ChannelsPop")!.GetComponent<WaterChannelPanel>()!;

    [Fact]
    public void The_channels_want_a_beaker_ignore_taps_while_pouring_and_drain_after_a_wrong_fourth_pour()
    {
        // Inlets are numbered from 1 in the scene but from 0 in m_MyKey. Green pours as 3, so four
        // green pours would make 3, 3, 3, 3. That fits inlet 1 of the key 3, 0, 1, 2 in
        // MixingRuleTests and no other, so the fourth pour is wrong and drains the lot.
        string Inlet(int n) => Pops + "/ChannelsPop/Area/Inlet" + n;
        var script = Open(CloseDialogue(Enter(), "3").Step("give the beakers", () => Give(Pigments.BeakerGreen, Pigments.BeakerRed)).Wait("they float in", 1), "Channels", "ChannelsPop/Area/Inlet1")
            .Step("tap an inlet with nothing selected", () => Tap(Inlet(1)))
            .Check("the top bar says 2303 and nothing is poured", () => TopSays("2303") && Channels.m_MyKey.All(k => k == -1))
            .Step("pour green into inlet 1", () =>
            {
                // The beaker stays selected after a pour, and the loop below relies on that.
                SelectItem(Pigments.BeakerGreen);
                Tap(Inlet(1));
            })
            .Step("tap inlet 2 while it pours", () => Tap(Inlet(2)))
            .Check("only inlet 1 is poured", () => Channels.m_MyKey.SequenceEqual([3, -1, -1, -1]) && Channels.isEnable)
            .Wait("the pour", PourSeconds);
        // Each round waits out the pour, because a tap during one is ignored and the count would
        // never reach four.
        foreach (var n in new[] { 2, 3, 4 })
            script = script.Step($"pour green into inlet {n}", () => Tap(Inlet(n))).Wait("the pour", PourSeconds);
        script
            .Check("the wrong fourth pour drains the channels with 2309", () => TopSays("2309") && Channels.m_MyKey.All(k => k == -1) && Channels.m_index == 0
                && !GameDataManager.GetOpreationData(M3.Channels))
            .Check("the beakers are kept", () => Shows(Bag + "/" + Pigments.BeakerGreen))
            .Run();
    }

    /// <summary>
    /// Round 1 mixes yellow and the syringe into a green beaker. Round 2 makes the same mix while
    /// that beaker is held, so it is refused with 2306 and no second one is given.
    /// </summary>
    [Fact]
    public void Yellow_and_the_syringe_twice_give_one_green_beaker_and_then_2306()
    {
        var script = Open(CloseDialogue(Enter(), "3").Step("give yellow and the syringe", () => Give(Pigments.Yellow, Pigments.Syringe)).Wait("they float in", 1), "Dish", "DishPop/Utensil");
        // Each round selects both pigments anew; that works because mixing does not use them up.
        for (int round = 1; round <= 2; round++)
            script = script
                .Step($"round {round}: pour yellow", () => { SelectItem(Pigments.Yellow); Tap(Pops + "/DishPop/Utensil"); })
                .Step($"round {round}: mix in the syringe", () => { SelectItem(Pigments.Syringe); Tap(Pops + "/DishPop/Utensil"); })
                .Wait("the dish empties", 0.2);
        script
            .Check("the top bar says 2306, one green beaker is held and the pigments are kept", () => TopSays("2306") && Shows(Bag + "/" + Pigments.BeakerGreen)
                && Shows(Bag + "/" + Pigments.Yellow) && Shows(Bag + "/" + Pigments.Syringe))
            .Step("close the dish", () => Tap(Pops + "/DishPop/Btn_Close"))
            .Check("closing says 2301", () => TopSays("2301"))
            .Run();
    }
}
