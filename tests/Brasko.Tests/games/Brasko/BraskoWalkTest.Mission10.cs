/*
 * Plays mission 10 from its opening dialogue to mission 11's room. PlayMission10 extends one
 * script in which each item found opens the next place, so the order of its blocks cannot be
 * changed freely. UseOn and Choose handle the bag, while Cup and BoardPoint turn numbers from
 * M10's tables into object paths. After the door is cut, the bag disappears and the rest is played
 * by tapping points on a board.
 */
using Engine;
using Game.Tests.Walkthrough;
using GameContent;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>
/// The leg of mission 10: the drawer's match lights the stove and the table; the feather burnt
/// for the file and the box code; the refrigerator's egg and beef; the sewer sawn and its box
/// opened; the eight pours of the cups; the recipe; the dish cooked; the beef pushed for the bird
/// seed; the bird's pliers cut the door; the stealth game won along its winning taps; its exit.
/// </summary>
public abstract partial class BraskoWalkTest
{
    public const string Room10 = Region + "/MissionPanel/" + M10.Scene + "(Clone)";
    /// <summary>
    /// The stealth game is a child of the room, not a close-up under Pops.
    /// </summary>
    public const string Stealth = Room10 + "/LittleGame";

    /// <summary>The feather: the match flares and the flame burns 3.6 s, then the secret fades in for a second.</summary>
    public const double FeatherBurns = 4.8;

    /// <summary>
    /// The invariant culture keeps the object path the same whatever the machine's language
    /// settings are.
    /// </summary>
    protected static string BoardPoint(int point) => Stealth + "/Board/Point" + point.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/Tap";

    /// <summary>
    /// Maps 0, 1 and 2 to the big, medium and small cup, the same numbering M10.Pours uses; any
    /// other index throws.
    /// </summary>
    protected static string Cup(int cup) => Pops + "/GetWater/" + new[] { "BigCup", "MediumCup", "SmallCup" }[cup];

    /// <summary>Selects the item (a tap on its slot, unless it is selected already: a second tap deselects it) and taps the object.</summary>
    protected StepScript UseOn(StepScript script, string item, string path, string what) => script
        .Step($"{what}: select {item}", () => Choose(item))
        .Step($"{what}: tap it", () => Tap(path));

    protected void Choose(string item)
    {
        // With no bag window to ask, the item counts as not selected and SelectItem is called.
        var bag = Window_Bag.GetWindow();
        if (bag == null || !bag.IsSelect(item)) SelectItem(item);
    }

    /// <summary>Mission 10 from its room (dialogue "230" not yet closed) to mission 11's room.</summary>
    protected StepScript PlayMission10(StepScript script)
    {
        script = CloseDialogue(script, Mission10.OpeningChat)
            .Step("the drawer: open it", () => Tap(Room10 + "/Room/Drawer"))
            .Wait("the match flies to the bag", 1)
            .Check("the match is in the bag", () => Shows(Bag + "/" + M10.Match));
        // The match has to survive the stove, because the feather needs it later. The pan's
        // RaycastTarget shows that it accepts taps from now on.
        script = UseOn(script, M10.Match, Room10 + "/Room/Stove", "the stove")
            .Wait("the fire fades in", 1)
            .Check("the stove is lit, the match kept, the pan open", () => Flag(Mission10.Fired) && Flag(M10.Fired) && Shows(Bag + "/" + M10.Match)
                && SceneObject.Find(Room10 + "/Room/Pan")!.GetComponent<Image>()!.RaycastTarget)
            .Step("the table: light it", () => Tap(Room10 + "/Room/Table"))
            .Wait("its lit look fades in", 1.1)
            .Step("the table: open it", () => Tap(Room10 + "/Room/Table/TableLit"))
            .Step("the table: wait for it", () => WaitUntil(Pops + "/TablePop/Feather", 3))
            .Wait("it scales in", PopScalesIn);
        // FeatherBurns allows 3.6 s of burning and 1 s for the secret to fade in, with 0.2 s to
        // spare. Only this second use takes the match out of the bag.
        script = UseOn(script, M10.Match, Pops + "/TablePop/Feather", "the feather")
            .Wait("the match and the flame burn the feather", FeatherBurns)
            .Check("the feather is burnt", () => Flag(Feather.Burnt))
            .Check("the match is used up", () => !Shows(Bag + "/" + M10.Match));
        // Nested calls append from the inside out: the file is taken first, then the table closes.
        script = ClosePop(TakeIn(script, "TablePop", "Secret", M10.File), "TablePop");
        script = OpenPop(script, Room10, "Refrigerator", "Refrigerator", "FridgeDoor")
            .Step("the refrigerator: open its door", () => Tap(Pops + "/Refrigerator/FridgeDoor"));
        script = ClosePop(TakeIn(TakeIn(script, "Refrigerator", "Egg", M10.Egg), "Refrigerator", "Beef", M10.Beef), "Refrigerator");
        // The close-up opens first, then the file is selected and used on the grating. The wait is
        // the sawing time plus 1.2 s for what follows it.
        script = UseOn(OpenPop(script, Room10, "Sewer", "SewerPop", "Saw"), M10.File, Pops + "/SewerPop/Saw", "the grating")
            .Wait("the file saws", Knife.SawSeconds + 1.2)
            .Check("the sewer is open and the file gone", () => Flag(Knife.Opened) && !Shows(Bag + "/" + M10.File))
            .Step("the box: open it", () => Tap(Pops + "/SewerPop/Box"))
            .Check("21006 on top", () => TopSays(SewerPop.BoxTip));
        // Each character of BoxKey names a dial, tapped in that order; a repeated character taps
        // the same dial again.
        foreach (char dial in M10.BoxKey)
            script = script.Step($"the box: dial {dial}", () => Tap(Pops + "/SewerPop/BoxView/Dial" + dial));
        // The spoon taken here is needed later to push the beef aside in the pan.
        script = TakeIn(TakeIn(script.Wait("the box opens", 1.1), "SewerPop", "BoxView/Soy", M10.Soy), "SewerPop", "BoxView/Spoon", M10.Spoon);
        script = ClosePop(script, "SewerPop");
        script = OpenPop(script, Room10, "Cabinet", "CabinetPop", "Btn_Cups")
            .Step("the cabinet: take the cups", () => Tap(Pops + "/CabinetPop/Btn_Cups"))
            .Step("the cups: wait for them", () => WaitUntil(Cup(GetWater.Big), 3))
            .Wait("they scale in", PopScalesIn);
        // Each pair is one pour: the first tap picks the cup to pour from, the second the cup to
        // fill. The order matters, since the pours together must leave 5 units.
        foreach (var (from, to) in M10.Pours)
            script = script.Step($"the cups: pour {from} into {to}", () =>
            {
                Tap(Cup(from));
                Tap(Cup(to));
            });
        // The cups close by themselves when the amount is right, so only the cabinet behind them
        // is closed by a tap.
        script = ClosePop(script.Wait("the water flies to the bag and the cups close", 1.2)
            .Check("5 units of water measured", () => Flag(GetWater.SolvedFlag) && Shows(Bag + "/" + M10.Water) && !Shows(Pops + "/GetWater")), "CabinetPop");
        script = OpenPop(script, Room10, "Recipe", "RecipePop", "Btn_Right");
        // The first page is already showing, so the count starts at 1: four pages take three taps
        // to reach Page4.
        for (int page = 1; page < M10.RecipePages.Length; page++)
            script = script.Step($"the recipe: page {page + 1}", () => Tap(Pops + "/RecipePop/Btn_Right"));
        script = ClosePop(script.Check("the last page is read", () => Flag(RecipePop.Bottom) && Shows(Pops + "/RecipePop/Page4")), "RecipePop");
        script = OpenPop(script, Room10, "Pan", "PanMgrPop", "AddBut");
        // The item is chosen once and then added the required number of times within a single
        // step; the wait follows its last tap.
        foreach (var (item, taps) in M10.Dish)
            script = script.Step($"the pan: {item} {taps} times", () =>
            {
                Choose(item);
                for (int n = 0; n < taps; n++) Tap(Pops + "/PanMgrPop/AddBut");
            }).Wait("it fades in", 1.1);
        // Only a complete dish passes: every ingredient has to be gone from the bag as well as
        // both flags saved.
        script = script.Check("the dish is cooked, the water's flag saved and the ingredients used up", () =>
            Flag(PanMgrPop.AllIn) && Flag(GetWater.DoneFlag) && M10.Dish.All(d => !Shows(Bag + "/" + d.Item)));
        // One selection serves all the pieces; the spoon is used up only when the seed is found.
        script = script.Step("the beef: select the spoon", () => Choose(M10.Spoon));
        // The pieces are pushed in the listed order, each given 0.6 s to slide away before the
        // next tap.
        foreach (int piece in M10.BeefOrder)
            script = script.Step($"the beef: push piece {piece}", () => Tap(Pops + "/PanMgrPop/Beef/Beef" + piece)).Wait("it slides aside", 0.6);
        // Appended in this order: the wait, the check, taking the seed, closing the pan.
        script = ClosePop(TakeIn(script.Wait("the seed fades in", 1.1).Check("the bird seed is found and the spoon used up",
            () => Flag(PanMgrPop.SeedFound) && !Shows(Bag + "/" + M10.Spoon)), "PanMgrPop", "BirdSeed", M10.BirdSeed), "PanMgrPop");
        // The seed is traded for the pliers, which the chain on the door needs next.
        script = UseOn(script, M10.BirdSeed, Room10 + "/Room/BirdCage", "the bird cage")
            .Wait("the pliers fly to the bag", 1)
            .Check("the pliers are in the bag", () => Shows(Bag + "/" + M10.Pliers));
        script = UseOn(script, M10.Pliers, Room10 + "/Room/Door/Chain", "the chain")
            .Wait("the doorway fades in", 1.1)
            .Check("the door is cut and the pliers used up", () => Flag(Mission10.CutDoor) && !Shows(Room10 + "/Room/Door") && !Shows(Bag + "/" + M10.Pliers))
            .Step("the way out: go", () => Tap(Room10 + "/Room/WayOut"));
        // The bag is hidden from here on, so no later step may select an item.
        script = CloseDialogue(script.Check("the stealth game shows without the bag", () => Shows(Stealth) && !Shows(Bag)), M10.HintDialogue)
            .Check("the way out is saved", () => Flag(Mission10.Leave));
        // The taps form one fixed winning sequence; a lost tap would put every later one out of
        // step.
        for (int i = 0; i < M10.WinningTaps.Length; i++)
        {
            // Copied on each pass because the lambda runs after the loop has moved i on. The
            // throws flag below looks at the previous tap, and its i > 0 test keeps the first pass
            // from reading index -1.
            int point = M10.WinningTaps[i];
            // The tap after a step onto a bottle throws it, which keeps the tap targets off longer.
            bool throws = i > 0 && M10.WinningTaps[i - 1] is StealthBoard.Bottle1Point or StealthBoard.Bottle2Point;
            // Waits out the time the tap targets are off, plus 0.1 s. If the previous tap went to
            // a bottle's point, this one is a throw and uses ThrowPause instead of StepPause.
            script = script.Step($"the board: tap point {point}", () => Tap(BoardPoint(point))).Wait($"the board: after point {point}", (throws ? M10.ThrowPause : M10.StepPause) + 0.1);
        }
        // The exit button appears only once the board is won, so waiting for it also proves that
        // the sequence worked.
        return script
            .Step("the door: wait until the exit shows", () => WaitUntil(Stealth + "/Btn_Next", 2))
            .Step("the exit: go through", () => Tap(Stealth + "/Btn_Next"))
            .Step("wait for mission 11", () => WaitUntil(Room11, 5));
    }
}
