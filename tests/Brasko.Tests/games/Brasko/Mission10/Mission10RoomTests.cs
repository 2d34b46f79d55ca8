/*
 * Plays Mission 10's kitchen from seeded saves, by taps on scene paths. Enter writes gold, flags
 * and bag to disk, opens the game and goes in from the panel, so a test can begin at a later stage
 * by naming the flags that lead up to it. Checks read saved flags, bag entries, what is shown, and
 * whether an image takes taps. The pan tests also read the live PanMgrPop and the places of the
 * beef pieces. Waits between steps let pop-ups and animations end before the next tap or check.
 */
using Engine;
using Game.Tests.Walkthrough;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>
/// Mission 10's kitchen on seeded saves, by taps: the pan's counts, the beef's order, the file's
/// removal by name, the way out and its paid skip, and the room rebuilt from its flags.
/// </summary>
public sealed class Mission10RoomTests : BraskoWalkTest
{
    private const string Pan = "PanMgrPop";

    /// <summary>
    /// Each flag is saved as "1" on top of those for having entered, and the opening dialogue is
    /// marked as watched so that it does not play over the room. Seeding comes before OpenBrasko,
    /// because the room is built from these saves.
    /// </summary>
    private StepScript Enter(string[] flags, int gold = 2, params string[] bag)
    {
        BraskoSeed.Mission10(DataFolder, gold);
        BraskoSeed.Write(DataFolder, BraskoSeed.Mission10File, [.. BraskoSeed.Mission10Entered.Select(f => (f, "1")), ("WatchChat" + Mission10.OpeningChat, "1"),
            .. flags.Select(f => (f, "1"))]);
        BraskoSeed.Bag(DataFolder, BraskoSeed.Mission10File, bag);
        return EnterFromPanel(OpenBrasko(), M10.Scene);
    }

    /// <summary>
    /// Needs the pan pop-up in the scene; without it the lookup gives null and the call throws.
    /// </summary>
    private static PanMgrPop PanLogic => SceneObject.Find(Pops + "/" + Pan)!.GetComponent<PanMgrPop>()!;

    /// <summary>The open dialogue is that paragraph's (its line id shows at once; its text types on).</summary>
    private static bool ChatSays(string paragraph) => Shows(Chat) && ShownLines.Typing(TextAt(Chat + "/ChatText/Content"), "M" + paragraph);

    /// <summary>Ingredient letters: W water, E egg, S soy powder, B beef.</summary>
    private static string Item(char letter) => letter switch { 'W' => M10.Water, 'E' => M10.Egg, 'S' => M10.Soy, _ => M10.Beef };

    /// <summary>
    /// The dish takes 1 water, 3 eggs, 4 soy powders and 2 beef, ten taps in all. Order is free
    /// except that water comes before the first soy powder, which is why the soy overdose row
    /// starts with W: its fifth S is the one too many.
    /// </summary>
    public static readonly TheoryData<string, string> Dishes = new()
    {
        // in the recipe's order, and interleaved with the water before the first soy powder
        { "WEEESSSSBB", "done" },
        { "BEWSESBSES", "done" },
        // soy powder before any water: "282" and no count
        { "S", "282" },
        // one too many of each empties the pan
        { "WW", "281" },
        { "EEEE", "281" },
        { "WSSSSS", "281" },
        { "BBB", "281" },
    };

    [Theory]
    [MemberData(nameof(Dishes))]
    public void The_pan_cooks_four_ingredients_in_their_counts_and_an_overdose_empties_it(string taps, string outcome)
    {
        // One of each item is enough for all ten taps: an item stays in the bag while it is being
        // added and goes when the dish is done.
        var script = Enter([M10.Fired, Mission10.Fired], 2, M10.Water, M10.Egg, M10.Soy, M10.Beef)
            .Step("open the pan", () => Tap(Room10 + "/Room/Pan"))
            .Step("wait for it", () => WaitUntil(Pops + "/" + Pan + "/AddBut", 3))
            .Wait("it scales in", PopScalesIn);
        for (int i = 0; i < taps.Length; i++)
        {
            char letter = taps[i];
            script = script.Step($"tap {i + 1}: {Item(letter)}", () =>
            {
                Choose(Item(letter));
                Tap(Pops + "/" + Pan + "/AddBut");
            });
        }
        script = script.Wait("the dialogue opens", 0.3);
        // The default arm takes "281", the overdose. It wipes counts already made, so IsWaterOn
        // must be false again too, and the four items must still be in the bag for a new try.
        script = outcome switch
        {
            "done" => script.Check("the dish is done, its four items used up and the pan's tap area gone", () =>
                Flag(PanMgrPop.AllIn) && Flag(M10.WaterInPan) && M10.Dish.All(d => !Shows(Bag + "/" + d.Item)) && !Shows(Pops + "/" + Pan + "/AddBut")),
            "282" => script.Check("282 plays and nothing is counted", () =>
                ChatSays(PanMgrPop.NoWaterChat) && PanLogic.Added.All(n => n == 0) && PanLogic.index == 0),
            _ => script.Check("281 plays, every count is back to 0, the items stay", () =>
                ChatSays(PanMgrPop.OverdoseChat) && PanLogic.Added.All(n => n == 0) && PanLogic.index == 0 && !PanLogic.IsWaterOn
                && !Flag(PanMgrPop.AllIn) && M10.Dish.All(d => Shows(Bag + "/" + d.Item))),
        };
        // Emptying the pan resets the live IsWaterOn but not the flag saved by the first W, so the
        // two differ from here on.
        if (taps == "WW") script = script.Check("the water's flag stays saved", () => Flag(PanMgrPop.Ingredients[PanMgrPop.Water].Flag));
        script.Check("no error was logged", () => !Host.Log.OfKind(LogKind.Error).Any()).Run();
    }

    /// <summary>
    /// Pieces are numbered from 1 and the BeefMgr arrays from 0, hence p - 1 where places are
    /// compared.
    /// </summary>
    private static Vector3 PiecePlace(int piece) => SceneObject.Find(Pops + "/" + Pan + "/Beef/Beef" + piece)!.Transform.LocalPosition;

    /// <summary>
    /// The second order is wrong from the first push. The third is right for three pushes and wrong
    /// from the fourth, so it shows that a good start is not enough.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 4, 1, 5, 3 }, true)]
    [InlineData(new[] { 1, 2, 3, 4, 5 }, false)]
    [InlineData(new[] { 2, 4, 1, 3, 5 }, false)]
    public void The_spoon_finds_the_seed_only_in_the_order_2_4_1_5_3_and_a_wrong_order_returns_after_the_fifth(int[] order, bool finds)
    {
        // With AllIn saved, the pan opens on the cooked beef, without the ten taps.
        var script = Enter([M10.Fired, Mission10.Fired, PanMgrPop.AllIn], 2, M10.Spoon)
            .Step("open the pan", () => Tap(Room10 + "/Room/Pan"))
            .Step("wait for the beef", () => WaitUntil(Pops + "/" + Pan + "/Beef/Beef1", 3))
            .Wait("it scales in", PopScalesIn)
            .Step("select the spoon", () => Choose(M10.Spoon));
        for (int i = 0; i < order.Length; i++)
        {
            int piece = order[i];
            script = script.Step($"push piece {piece}", () => Tap(Pops + "/" + Pan + "/Beef/Beef" + piece)).Wait("it slides", 0.6);
            // With five pieces this is i = 3, the fourth push. A wrong order must look the same as
            // the right one here, since the pieces go back only after the fifth.
            if (i == order.Length - 2)
                script = script.Check("after four pushes every pushed piece stays aside", () =>
                    order.Take(4).All(p => Vector2.Distance(new Vector2(PiecePlace(p).x, PiecePlace(p).y), BeefMgr.Targets[p - 1]) < 0.5f));
        }
        // A wrong order must also give the pieces their taps back, or no new try could be made.
        // Places are compared with a tolerance of 0.5, not for equality.
        script = script.Wait("the seed fades", 1.1);
        (finds
            ? script.Check("the seed shows, the spoon is used up and the flag saved", () => Flag(PanMgrPop.SeedFound) && !Shows(Bag + "/" + M10.Spoon)
                && SceneObject.Find(Pops + "/" + Pan + "/BirdSeed")!.GetComponent<Image>()!.RaycastTarget)
            : script.Check("all five are back at their starts and take taps; the spoon stays", () => !Flag(PanMgrPop.SeedFound) && Shows(Bag + "/" + M10.Spoon)
                && Enumerable.Range(1, 5).All(p => Vector2.Distance(new Vector2(PiecePlace(p).x, PiecePlace(p).y), BeefMgr.Starts[p - 1]) < 0.5f
                    && SceneObject.Find(Pops + "/" + Pan + "/Beef/Beef" + p)!.GetComponent<Image>()!.RaycastTarget)))
            .Run();
    }

    [Fact]
    public void An_item_selected_while_the_file_saws_stays_and_only_the_file_goes()
    {
        // Selecting the egg halfway separates the item in use from the item selected: removing
        // whatever is selected at the end would take the egg.
        Enter([], 2, M10.File, M10.Egg)
            .Step("open the sewer", () => Tap(Room10 + "/Room/Sewer"))
            .Step("wait for it", () => WaitUntil(Pops + "/SewerPop/Saw", 3))
            .Wait("it scales in", PopScalesIn)
            .Step("select the file and saw", () =>
            {
                Choose(M10.File);
                Tap(Pops + "/SewerPop/Saw");
            })
            .Wait("a second of sawing", 1)
            .Step("select the egg meanwhile", () => Choose(M10.Egg))
            .Wait("the saw ends", Knife.SawSeconds)
            .Check("the file is gone, the egg kept and still selected, the sewer open", () =>
                !Shows(Bag + "/" + M10.File) && Shows(Bag + "/" + M10.Egg) && Window_Bag.GetWindow()!.IsSelect(M10.Egg) && Flag(Knife.Opened)
                && SceneObject.Find(Pops + "/SewerPop/Box")!.GetComponent<Image>()!.RaycastTarget)
            .Run();
    }

    [Fact]
    public void The_way_out_says_233_only_the_first_time_while_the_door_is_closed()
    {
        var script = Enter([])
            .Step("tap the way out", () => Tap(Room10 + "/Room/WayOut"))
            .Wait("the dialogue opens", 0.3)
            .Check("233 plays", () => ChatSays(Mission10.DoorClosedChat));
        // The dialogue has to be closed first, so that a hidden Chat after the second tap means no
        // new one was opened.
        CloseDialogue(script, Mission10.DoorClosedChat)
            .Step("tap the way out again", () => Tap(Room10 + "/Room/WayOut"))
            .Check("no dialogue, no stealth game", () => !Shows(Chat) && !Shows(Stealth))
            .Run();
    }

    [Theory]
    [InlineData(2)]
    [InlineData(1)]
    public void The_stealth_game_s_paid_skip_takes_2_gold_to_mission_11_and_short_of_it_shows_the_box(int gold)
    {
        // CutDoor opens the way to the stealth game, and the hint dialogue is marked as watched so
        // that the tap starts the game directly. Gold is the one difference between the rows: 2
        // pays exactly and leaves 0, while 1 is short and stays 1.
        var script = Enter([Mission10.CutDoor, "WatchChat" + M10.HintDialogue], gold)
            .Step("tap the way out", () => Tap(Room10 + "/Room/WayOut"))
            .Check("the stealth game shows, the bag is hidden", () => Shows(Stealth) && !Shows(Bag) && !Shows(Chat))
            // Why (0, 100): the cabinet's right edge there lies between the board's top points.
            .Step("tap the yard where the kitchen's cabinet lies below", () => TapAt(ScreenFit.DesignWidth / 2f, ScreenFit.DesignHeight / 2f - 100))
            .Wait("a pop-up would scale in", PopScalesIn)
            .Check("the cabinet stays shut", () => !Shows(Pops + "/CabinetPop"))
            .Step("tap the skip", () => Tap(Stealth + "/Btn_Skip"));
        (gold == 2
            ? script.Step("wait for mission 11", () => WaitUntil(Room11, 5))
                .Check("0 gold left; out around, mission 10 finished", () => Game.DataManager.Gold == 0 && SavedIn(BraskoSeed.Mission10File, Mission10.OutAround) == "1"
                    && SavedIn(BraskoSeed.SettingFile, Mission10.FinishSetting) == "10" && Shows(Bag))
            : script.Check("the not-enough box, 1 gold kept, still in the game", () =>
                Shows(Region + "/WindowPanel2/Window_CW(Clone)") && Game.DataManager.Gold == 1 && Shows(Stealth) && !Flag(Mission10.OutAround)))
            .Run();
    }

    [Fact]
    public void Rebuilt_the_kitchen_shows_the_lit_stove_the_water_off_the_door_open_and_the_way_out_goes_straight_on()
    {
        // The flags stand for work done earlier, and nothing is played before the checks, so they
        // read what the room builds from the save alone. OutAround marks the stealth game as
        // passed: the way out leads to mission 11, and the 2 gold of Enter's default stay.
        Enter([M10.Fired, Mission10.Fired, GetWater.DoneFlag, Mission10.CutDoor, Feather.Burnt, Mission10.OutAround])
            .Check("the fire shows, the stove takes no taps and the pan does", () =>
                SceneObject.Find(Room10 + "/Room/Stove/Fire")!.GetComponent<Image>()!.Color.a > 0.99f
                && !SceneObject.Find(Room10 + "/Room/Stove")!.GetComponent<Image>()!.RaycastTarget
                && SceneObject.Find(Room10 + "/Room/Pan")!.GetComponent<Image>()!.RaycastTarget)
            .Check("the cabinet takes no taps, the refrigerator neither, the feather is gone and the doorway shows", () =>
                !SceneObject.Find(Room10 + "/Room/Cabinet")!.GetComponent<Image>()!.RaycastTarget
                && !SceneObject.Find(Room10 + "/Room/Refrigerator")!.GetComponent<Image>()!.RaycastTarget
                && SceneObject.Find(Room10 + "/Room/Table/Feather")!.GetComponent<Image>()!.Color.a < 0.01f
                && SceneObject.Find(Room10 + "/Room/WayOut/Doorway")!.GetComponent<Image>()!.Color.a > 0.99f)
            .Step("tap the way out", () => Tap(Room10 + "/Room/WayOut"))
            .Step("wait for mission 11", () => WaitUntil(Room11, 5))
            .Check("no stealth game on the way, nothing paid", () => Game.DataManager.Gold == 2)
            .Run();
    }

    /// <summary>
    /// Tells whether the image is a tap target, which is separate from whether it is shown; throws
    /// when the path or its Image is missing.
    /// </summary>
    private static bool Touchable(string path) => SceneObject.Find(path)!.GetComponent<Image>()!.RaycastTarget;

    [Fact]
    public void The_refrigerator_s_empty_shelves_answer_278_only_while_open_and_the_recipe_s_buttons_stop_at_its_ends()
    {
        string fridge = Pops + "/Refrigerator", recipe = Pops + "/RecipePop";
        var script = Enter([])
            .Step("open the refrigerator and its door", () =>
            {
                // The pop-up must finish scaling in before its door is tapped, so the wait sits
                // inside the step.
                Tap(Room10 + "/Room/Refrigerator");
                Play.Wait(PopScalesIn);
                Tap(fridge + "/FridgeDoor");
            })
            .Check("the shelves take no taps while the egg and beef lie there", () => !Touchable(fridge + "/Shelves"))
            .Step("take both", () =>
            {
                // Both items must be gone: while they lie there the shelves take no taps,
                // afterwards the shelves themselves answer.
                Tap(fridge + "/Egg");
                Tap(fridge + "/Beef");
            })
            .Step("tap the empty shelves", () => Tap(fridge + "/Shelves"))
            .Wait("the dialogue opens", 0.3)
            .Check("278 plays", () => ChatSays(Refrigerator.EmptyChat));
        // An empty-shelf area left as a tap target behind the closed door could still answer with
        // 278, so NullBut is checked along with the shelves being hidden.
        script = CloseDialogue(script, Refrigerator.EmptyChat)
            .Step("close its door", () => Tap(fridge + "/OpenDoor"))
            .Check("the shelves are gone and take no taps; the closed door opens again", () =>
                !Shows(fridge + "/Shelves") && !SceneObject.Find(fridge)!.GetComponent<Refrigerator>()!.NullBut!.RaycastTarget && Touchable(fridge + "/FridgeDoor"));
        script = ClosePop(script, "Refrigerator")
            .Step("open the recipe", () => Tap(Room10 + "/Room/Recipe"))
            .Check("21007 on top, the left button off", () => TopSays(RecipePop.OpenTip) && !Touchable(recipe + "/Btn_Left"))
            .Wait("it scales in", PopScalesIn)
            .Step("turn to page 2", () => Tap(recipe + "/Btn_Right"))
            .Check("the left button is on", () => Touchable(recipe + "/Btn_Left") && Shows(recipe + "/Page2") && !Shows(recipe + "/Page1"))
            .Step("turn to the last page", () =>
            {
                // From page 2 two taps reach page 4, the last, where the right button goes off and
                // RecipePop.Bottom is saved. One page back must turn the button on again.
                Tap(recipe + "/Btn_Right");
                Tap(recipe + "/Btn_Right");
            })
            .Check("the right button is off and the last page saved", () => !Touchable(recipe + "/Btn_Right") && Shows(recipe + "/Page4") && Flag(RecipePop.Bottom))
            .Step("turn back once", () => Tap(recipe + "/Btn_Left"))
            .Check("the right button is on again", () => Touchable(recipe + "/Btn_Right") && Shows(recipe + "/Page3"));
        script.Run();
    }
}
