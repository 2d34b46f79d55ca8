/*
 * Adds mission 3 to the walkthrough, from its opening dialogue to mission 4's room. PlayMission3
 * extends the script in the order the puzzles depend on each other: syringe and pigments give four
 * beakers, the beakers fill the channels, the channels free the card, and the print and card open
 * the door. Checks between the stages read saved flags and the bag, so a failure shows near the
 * stage that caused it.
 */
using Engine;
using Game.Tests.Walkthrough;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

public abstract partial class BraskoWalkTest
{
    /// <summary>
    /// Mission 4's leg builds its paths on this object, which this leg waits for at its end.
    /// </summary>
    public const string Room4 = Region + "/MissionPanel/G2_Mission4(Clone)";

    /// <summary>A pour runs four one-second stages.</summary>
    public const double PourSeconds = 4.2;

    /// <summary>
    /// Mission 3 from its first entry: dialogue "3", the syringe filled at the reagent, the two
    /// pigments, the chart, the four beakers mixed in the dish, the print lifted with the tape,
    /// the channels poured in the dots' order, the card they free, print and card at the reader,
    /// and the open door to mission 4.
    /// </summary>
    protected StepScript PlayMission3(StepScript script)
    {
        script = CloseDialogue(script, "3");
        // The tray comes first because it holds the syringe that is filled at the reagent.
        script = UseSpot(script, Room3, M3.SpotOf("SyringeTray"));
        script = UseSpot(script, Room3, M3.SpotOf("Reagent"), 3.5);
        foreach (var name in new[] { "Yellow", "Magenta", "Chart" }) script = UseSpot(script, Room3, M3.SpotOf(name));
        script = script
            .Step("open the dish", () => Tap(Room3 + "/Room/Dish"))
            .Step("wait for it", () => WaitUntil(Pops + "/DishPop/Utensil", 3))
            .Wait("it grows to its size", PopScalesIn);
        // Each entry names two items to pour and the beaker they make. The first colour gets 0.3 s
        // to fade in before the second is poured. The loop variables are new on each pass, so
        // every lambda keeps its own items.
        foreach (var (first, second, beaker) in M3.Mixes)
            script = script
                .Step($"pour {first} into the dish", () =>
                {
                    SelectItem(first);
                    Tap(Pops + "/DishPop/Utensil");
                })
                .Wait("the colour fades in", 0.3)
                .Step($"mix in {second}", () =>
                {
                    SelectItem(second);
                    Tap(Pops + "/DishPop/Utensil");
                })
                .Wait("the dish empties", 0.3)
                .Check($"{beaker} is made", () => GameDataManager.GetOpreationData(Pigments.Beakers.Single(b => b.Beaker == beaker).Flag));
        // Nothing taps the dish shut; it has to close by itself after the fourth mix.
        script = script
            .Wait("the dish closes", 0.5)
            .Check("all four made: the pigments and the syringe are gone and the dish is closed", () => GameDataManager.GetOpreationData(Pigments.AllOver)
                && !Shows(Bag + "/" + Pigments.Syringe) && !Shows(Bag + "/" + Pigments.Yellow) && !Shows(Pops + "/DishPop"));
        // The inner call is appended first, so the tape is taken before it is used on the glass.
        script = UseSpot(UseSpot(script, Room3, M3.SpotOf("Tape")), Room3, M3.SpotOf("Glass"));
        script = script
            .Step("open the channels", () => Tap(Room3 + "/Room/Channels"))
            .Step("wait for them", () => WaitUntil(Pops + "/ChannelsPop/Area/Inlet1", 3))
            .Wait("they grow to their size", PopScalesIn);
        // ChannelKey[i] is the number of the water that belongs in Inlet(i + 1).
        for (int i = 0; i < M3.ChannelKey.Length; i++)
        {
            // Finds the beaker whose water has that number. Single throws while the script is
            // being built if no beaker or more than one matches. The result is a local because the
            // lambdas run later and all share i, which has reached the array's length by then.
            string beaker = Pigments.Beakers.Select(b => b.Beaker).Single(b => (int)Pigments.WaterOf(b) == M3.ChannelKey[i]);
            // The wait after each pour, 4.2 s, leaves 0.2 s beyond the four one-second stages
            // before the next inlet is tapped.
            string inlet = Pops + "/ChannelsPop/Area/Inlet" + (i + 1);
            script = script
                .Step($"inlet {i + 1} ({M3.Dots[i]}): select {beaker}", () => SelectItem(beaker))
                .Step($"inlet {i + 1}: pour", () => Tap(inlet))
                .Wait($"inlet {i + 1}: the pour", PourSeconds);
        }
        script = script
            .Wait("the channels close", 1.2)
            .Check("the channels are filled, the beakers used up and the card shows", () => GameDataManager.GetOpreationData(M3.Channels)
                && !Shows(Bag + "/" + Pigments.BeakerGreen) && !Shows(Pops + "/ChannelsPop") && Seen(Room3 + "/Room/Magcard"));
        // The print goes in before the card, and the check between them makes sure that the print
        // alone does not count as both.
        script = UseSpot(script, Room3, M3.SpotOf("Magcard"))
            .Step("open the reader", () => Tap(Room3 + "/Room/Door"))
            .Step("wait for it", () => WaitUntil(Pops + "/ReaderPop/Btn_Reader", 3))
            .Wait("it grows to its size", PopScalesIn)
            .Step("select the print", () => SelectItem(Pigments.FingerprintTape))
            .Step("tap the reader's button", () => Tap(Pops + "/ReaderPop/Btn_Reader"))
            .Wait("the tape is pressed on", 1.8)
            .Check("the print is in, the door shut", () => GameDataManager.GetOpreationData(M3.Print) && !GameDataManager.GetOpreationData(M3.Card))
            .Step("select the card", () => SelectItem(DoorCards.Magcard))
            .Step("swipe it in the slot", () => Tap(Pops + "/ReaderPop/Slot"))
            .Wait("the card slides and the reader lights", 3.8)
            .Check("both are in and the reader closed", () => GameDataManager.GetOpreationData(M3.Card) && !Shows(Pops + "/ReaderPop"));
        // The door's open look may take a moment to appear after the reader closes, so it is
        // waited for before the tap.
        return script
            .Step("wait for the open door", () => WaitUntil(Room3 + "/Room/Door/" + M3.DoorOpen, 3))
            .Step("tap the open door", () => Tap(Room3 + "/Room/Door/" + M3.DoorOpen))
            .Step("wait for mission 4", () => WaitUntil(Room4, 5))
            .Wait("its cover fades", SceneCover);
    }
}
