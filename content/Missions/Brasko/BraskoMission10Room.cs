/*
 * Assembles a kitchen scene as a node tree and hands its images to the components that run it.
 * Build makes the pop-ups first through private helpers, which return a node and pass out its
 * logic, because the room's tap spots bind to that logic; the mission's fields are filled last.
 * Items link the parts: the drawer gives the match, the table's secret the file, the sewer box the
 * soy and spoon, the pan the bird seed, and the cage trades that seed for the pliers. Later
 * children lie over earlier ones, so the order in each Add call decides what is seen and tapped.
 */
using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace GameContent;

/// <summary>
/// Mission 10's kitchen over <see cref="BraskoRoute.M10"/>: the drawer, the refrigerator, the
/// stove and its pan, the recipe, the cabinet with the water cups, the sewer with its box, the
/// table with the feather, the bird cage, the chained door with the way out behind it, and the
/// stealth game the way out opens.
/// </summary>
internal static class BraskoMission10Room
{
    /// <summary>
    /// Puts the mission component on the given root, hangs the room, the pop-ups and the stealth
    /// game under it, and returns that same component. The mission finds its images only through
    /// the fields assigned near the end, so a spot that is replaced here has to be assigned there
    /// again.
    /// </summary>
    public static Game02.MissionBase Build(HubCopyScenes.Kit kit, Node root)
    {
        root.With<Mission10>(out var mission);
        var room = Node.Make("Room").Stretch().With<PanelBase>(out var roomPanel);
        // Collects the item spots that lie directly in the room. Those inside a pop-up go into
        // that pop-up's own m_Operations instead, as the pan, the table and the sewer do.
        var spots = new List<OperationBase>();

        var fridge = Fridge(kit, out var fridgeLogic);
        var pan = Pan(kit, out var panLogic);
        var recipe = Recipe(kit, out var recipeLogic);
        var table = Table(kit, out var tableLogic);
        var sewer = Sewer(kit, out var sewerLogic);
        // The cups come before the cabinet because the cabinet's button needs both their node and
        // their logic.
        var cups = Cups(kit, out var cupsLogic);
        var cabinet = Cabinet(kit, cups, cupsLogic, out var cabinetLogic);

        var drawer = kit.Picture("Drawer", "WdM10_Drawer", "Drawer", M10.DrawerAt.X, M10.DrawerAt.Y, 130, 70).With<GetOrSetItem>(out var openDrawer);
        (openDrawer.m_OperationName, openDrawer.m_GetItemName, openDrawer.m_finishTextId, openDrawer.m_RayCastFalseImages) = (M10.OpenDrawer, [M10.Match], "21003", [drawer.Get<Image>()]);
        spots.Add(openDrawer);

        // The handler is bound by its name as text. PopBase, RecipePop and GetWater are all used
        // for naming Btn_Open in this class, but nameof gives the same string for each; the object
        // passed beside it decides which pop-up opens.
        var fridgeSpot = kit.Picture("Refrigerator", "WdM10_Refrigerator", "Refrigerator", M10.FridgeAt.X, M10.FridgeAt.Y, 130, 200).OnClick(fridgeLogic, nameof(PopBase.Btn_Open));

        // The spot first: it saves the restore flag as the match lights the stove (the match stays).
        var stove = kit.Picture("Stove", "WdM10_Stove", "Stove", M10.StoveAt.X, M10.StoveAt.Y, 160, 100).With<GetOrSetItem>(out var fired)
            .OnClick(mission, nameof(Mission10.IWantFire));
        (fired.m_OperationName, fired.m_NeedItemName) = (M10.Fired, M10.Match);
        spots.Add(fired);
        // The flame is a child of the stove and takes no taps, so a tap on it still lands on the
        // stove underneath.
        var fire = BraskoScenes.Faded(kit.Picture("Fire", "WdM10_Fire", "Fire", 0, 38, 110, 34, raycast: false));
        stove.Add(fire);
        // The pan has its click bound but starts with raycasts off, so nothing opens until they
        // are turned on. The mission receives this image as m_MyPanBut, next to the fire and the
        // stove.
        var panSpot = kit.Picture("Pan", "WdM10_Pan", "Pan", M10.PanAt.X, M10.PanAt.Y, 130, 60, raycast: false).OnClick(panLogic, nameof(PopBase.Btn_Open));

        // The table takes its first tap once the stove lights the kitchen; then its lit look opens the close-up.
        var tableSpot = kit.Picture("Table", "WdM10_Table", "Table", M10.TableAt.X, M10.TableAt.Y, 200, 100).With<GetOrSetItem>(out var lightTable);
        // This picture covers the table exactly (200 by 100 at the table's own centre). Lighting
        // the table shows it and ends the taps of the plain table, so from then on the close-up's
        // handler is the one that answers. The operation name the table waits for is
        // Mission10.Fired, while the stove's spot is given M10.Fired: the two must stay the same
        // value.
        var lit = BraskoScenes.Faded(kit.Picture("TableLit", "WdM10_TableLit", "Lit table", 0, 0, 200, 100)).OnClick(tableLogic, nameof(PopBase.Btn_Open)).Hidden();
        // Lies over the lit table, so its raycasts stay off; otherwise it would swallow taps meant
        // for the close-up.
        var feather = kit.Picture("Feather", "WdM10_Feather", "Feather", 50, 20, 60, 40, raycast: false);
        tableSpot.Add(lit, feather);
        (lightTable.m_OperationName, lightTable.m_NeedOperationName, lightTable.m_NeedOperatioTextId) = (M10.LightTable, Mission10.Fired, "21009");
        (lightTable.m_ShowImages, lightTable.m_RayCastFalseImages) = ([lit.Get<Image>()], [tableSpot.Get<Image>()]);
        spots.Add(lightTable);

        // Feeding uses the seed up (m_ItemDestroy) and gives the pliers, and the cage then stops
        // taking taps. The seed comes from the finished dish in the pan, so the pliers can't be
        // had before the cooking is done.
        var cage = kit.Picture("BirdCage", "WdM10_BirdCage", "Bird cage", M10.CageAt.X, M10.CageAt.Y, 110, 120).With<GetOrSetItem>(out var feed);
        (feed.m_OperationName, feed.m_NeedItemName, feed.m_ItemDestroy, feed.m_GetItemName) = (M10.FeedBird, M10.BirdSeed, true, [M10.Pliers]);
        (feed.m_FloatingTextId, feed.m_finishTextId, feed.m_RayCastFalseImages) = ("21002", "21005", [cage.Get<Image>()]);
        spots.Add(feed);

        // The way out lies under the door, which takes no taps itself: only its chain does.
        var wayOut = kit.Picture("WayOut", "WdM10_WayOut", "Way out", M10.DoorAt.X, M10.DoorAt.Y, 150, 230).OnClick(mission, nameof(Mission10.IClickLittleGameBut));
        // A child of the way out, faded at first. The mission holds it in m_ShowImage, opposite
        // the door and the chain in m_HideImage, so the closed and the open look change over
        // together.
        var doorway = BraskoScenes.Faded(kit.Picture("Doorway", "WdM10_Doorway", "Open doorway: out", 0, 0, 150, 230, raycast: false));
        wayOut.Add(doorway);
        var door = kit.Picture("Door", "WdM10_KitchenDoor", "Door", M10.DoorAt.X, M10.DoorAt.Y, 150, 230, raycast: false);
        // The chain's position is local to the door: 110 by 60, raised 45 from the centre of a 150
        // by 230 door. A tap beside it passes through the door to the way out, whose handler
        // therefore also runs while the door is still shown.
        var chain = kit.Picture("Chain", "WdM10_Chain", "Chain", 0, 45, 110, 60).OnClick(mission, nameof(Mission10.IClickCutBut));
        door.Add(chain);

        var cabinetSpot = kit.Picture("Cabinet", "WdM10_Cabinet", "Cabinet", M10.CabinetAt.X, M10.CabinetAt.Y, 140, 100).OnClick(cabinetLogic, nameof(PopBase.Btn_Open));
        // The way out must come before the door here, and the pan after the stove, since each pair
        // shares a place on the screen and the later one is drawn on top.
        room.Add(drawer, fridgeSpot, stove, panSpot,
            kit.Picture("Recipe", "WdM10_Recipe", "Recipe", M10.RecipeAt.X, M10.RecipeAt.Y, 110, 80).OnClick(recipeLogic, nameof(RecipePop.Btn_Open)),
            cabinetSpot,
            kit.Picture("Sewer", "WdM10_Sewer", "Sewer grating", M10.SewerAt.X, M10.SewerAt.Y, 140, 70).OnClick(sewerLogic, nameof(PopBase.Btn_Open)),
            tableSpot, cage, wayOut, door);
        roomPanel.m_BaseOperations = [.. spots];

        // The stealth game gets a callback that gives Mission10.M10Btn_Next whatever argument it
        // is passed, so winning leads on through the mission.
        var game = BraskoStealthGame.LittleGame(kit, _ => Calls.To(mission, nameof(Mission10.M10Btn_Next)), out _);
        // The yard takes the taps that miss the board, so none reaches the kitchen under it.
        game.Get<Image>().RaycastTarget = true;
        game.Add(kit.Button("Btn_Skip", "Skip: " + M10.GameSkipGold + " gold", -20, -30, Calls.To(mission, nameof(Mission10.IClickCostBut)), 180));
        // The room goes in first so that the pop-ups cover it. The cups follow the cabinet because
        // they are opened from it and have to lie over it, and the game comes last, above the
        // whole kitchen.
        root.Add(room, fridge, pan, recipe, table, sewer, cabinet, cups, game);

        (mission.LittleGame, mission.m_CutBut, mission.m_door, mission.m_Refrigerator) = (game.Object, chain.Get<Image>(), door.Get<Image>(), fridgeSpot.Get<Image>());
        (mission.m_HideImage, mission.m_ShowImage) = ([door.Get<Image>(), chain.Get<Image>()], [doorway.Get<Image>()]);
        (mission.m_MyFire, mission.m_MyFireBut, mission.m_MyPanBut) = (fire.Get<Image>(), stove.Get<Image>(), panSpot.Get<Image>());
        (mission.m_GetWaterBut, mission.m_Feather) = (cabinetSpot.Get<Image>(), feather.Get<Image>());
        // The cups are listed too, although no spot in the room opens them: they are reached
        // through the cabinet.
        mission.m_Pops = [fridgeLogic, panLogic, recipeLogic, tableLogic, sewerLogic, cabinetLogic, cupsLogic];
        mission.m_Panels = [roomPanel];
        return mission;
    }

    /// <summary>
    /// The refrigerator: its closed door (tapped to open), the shelves inside (answering once
    /// empty), the egg and the beef on their trays, and the swung-open door (tapped to close).
    /// </summary>
    private static Node Fridge(HubCopyScenes.Kit kit, out Refrigerator logic)
    {
        var pop = BraskoScenes.Pop(kit, "Refrigerator", "Refrigerator").With(out logic);
        var closed = kit.Picture("FridgeDoor", "WdM10_FridgeDoor", "Closed door: open", -80, -10, 240, 260).OnClick(logic, nameof(Refrigerator.IClickOpen));
        // Serves the logic twice, as RefrigeratorOpen and as NullBut: the same image is the shelf
        // picture and the tap area for the empty fridge. It starts without raycasts so that it
        // does not answer while there is still food to take.
        var shelves = kit.Picture("Shelves", "WdM10_FridgeShelves", "Shelves", -80, -10, 240, 260, raycast: false).OnClick(logic, nameof(Refrigerator.ITouchNullBut)).Hidden();
        var eggTray = kit.Picture("EggTray", "WdM10_EggTray", "", -130, 20, 90, 20, raycast: false).Hidden();
        var egg = kit.Picture("Egg", "WdM10_EggPicture", "Egg", -130, 55, 70, 50).OnClick(logic, nameof(Refrigerator.IClickEgg)).Hidden();
        var beefPlate = kit.Picture("BeefPlate", "WdM10_BeefPlate", "", -40, -85, 100, 20, raycast: false).Hidden();
        var beef = kit.Picture("Beef", "WdM10_BeefPicture", "Shredded beef", -40, -50, 100, 50).OnClick(logic, nameof(Refrigerator.IClickBeef)).Hidden();
        // Also held under two fields, CloseBut and RefrigeratorOpen1, so a change made through one
        // of them shows in the other.
        var swung = kit.Picture("OpenDoor", "WdM10_FridgeOpenDoor", "Open door: close", 110, -10, 110, 260, raycast: false).OnClick(logic, nameof(Refrigerator.IClickClose)).Hidden();
        pop.Add(closed, shelves, eggTray, egg, beefPlate, beef, swung, kit.Button("Btn_Close", "Close", 230, -140, Calls.To(logic, nameof(PopBase.Btn_Close)), 160));
        (logic.m_MyEgg, logic.m_MyEgg1, logic.m_Beef, logic.m_MyBeef1) = (egg.Get<Image>(), eggTray.Get<Image>(), beef.Get<Image>(), beefPlate.Get<Image>());
        (logic.m_OpenBut, logic.m_CloseBut, logic.RefrigeratorOpen, logic.RefrigeratorOpen1, logic.NullBut) =
            (closed.Get<Image>(), swung.Get<Image>(), shelves.Get<Image>(), swung.Get<Image>(), shelves.Get<Image>());
        return pop;
    }

    /// <summary>
    /// The pan: its tap area (adding what is selected; it also saves the water's restore flag),
    /// the water, egg and soy pictures, the five beef pieces numbered for the spoon, and the bird
    /// seed under them.
    /// </summary>
    private static Node Pan(HubCopyScenes.Kit kit, out PanMgrPop logic)
    {
        var pop = BraskoScenes.Pop(kit, "PanMgrPop", "Pan").With(out logic);
        var panPicture = kit.Picture("PanPicture", "WdM10_PanBig", "", 0, -10, 380, 230, raycast: false);
        // The spot first: it sees the water selected before the pan uses it up. The tap area goes with the finished dish; the pan stays.
        var add = Node.Spot("AddBut", 0, -10, 380, 230).Sprite(kit.Package.Sprite("WdM10_PanTap", Art.Plain(Color.Clear, 16, 16))).With<GetOrSetItem>(out var waterIn)
            .OnClick(logic, nameof(PanMgrPop.IClickPan));
        (waterIn.m_OperationName, waterIn.m_NeedItemName) = (M10.WaterInPan, M10.Water);
        var water = BraskoScenes.Faded(Node.Spot("Water", 0, -10, 300, 170)
            .Sprite(kit.Package.Sprite("WdM10_PanWater", Art.Plain(new Color(0.35f, 0.6f, 0.95f, 0.7f), 60, 34, PlaceholderShape.Ellipse)), raycastTarget: false));
        // The egg, the soy and the water lie over the tap area but take no taps, so the pan can
        // still be tapped for the next ingredient after some are in.
        var egg = BraskoScenes.Faded(kit.Picture("Egg", "WdM10_PanEgg", "Egg", -110, 40, 90, 50, raycast: false));
        var soy = BraskoScenes.Faded(kit.Picture("Soy", "WdM10_PanSoy", "Soy", 110, 40, 90, 50, raycast: false));
        // Starts faded and untappable. BeefMgr gets this image in both m_NeedShowImage and
        // m_RaycastTargetTrue, which make it visible and tappable; taking the seed then hides it
        // and ends its taps.
        var seed = BraskoScenes.Faded(kit.Picture("BirdSeed", "WdM10_BirdSeed", "Bird seed", 0, -20, 120, 60, raycast: false)).With<GetOrSetItem>(out var takeSeed);
        (takeSeed.m_OperationName, takeSeed.m_GetItemName, takeSeed.m_HideImages, takeSeed.m_RayCastFalseImages) = (M10.GetSeed, [M10.BirdSeed], [seed.Get<Image>()], [seed.Get<Image>()]);
        var beef = Node.Spot("Beef", 0, -40, 10, 10).With<BeefMgr>(out var push);
        // Sized by BeefMgr.Starts, but five pieces are handed over by index below, so Starts needs
        // at least five entries or building the pan throws.
        var pieces = new Image[BeefMgr.Starts.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            // Numbers run from 1 while the index runs from 0: index 0 gives the node Beef1, the
            // sprite WdM10_Beef1 and the handler IClickBeef1. The handler name is put together as
            // text, so the compiler will not notice if a BeefMgr method is renamed.
            string number = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            var piece = BraskoScenes.Faded(kit.Picture("Beef" + number, "WdM10_Beef" + number, number, BeefMgr.Starts[i].x, BeefMgr.Starts[i].y, 54, 38, raycast: false))
                .OnClick(push, "IClickBeef" + number);
            beef.Add(piece);
            pieces[i] = piece.Get<Image>();
        }
        pop.Add(panPicture, add, water, egg, soy, seed, beef, Node.Spot("Hint", 0, -140, 400, 30).Label("Tap the pan with an ingredient", 20), kit.Button("Btn_Close", "Close", 250, -150, Calls.To(logic, nameof(PopBase.Btn_Close)), 140));
        (logic.m_Beef, logic.m_Egg, logic.AddWater, logic.AddSoybean, logic.BridSeed, logic.AddBut) =
            (pieces, egg.Get<Image>(), water.Get<Image>(), soy.Get<Image>(), seed.Get<Image>(), add.Get<Image>());
        (push.m_Beef1, push.m_Beef2, push.m_Beef3, push.m_Beef4, push.m_Beef5) = (pieces[0], pieces[1], pieces[2], pieces[3], pieces[4]);
        (push.m_NeedHideImage, push.m_NeedShowImage, push.m_RaycastTargetTrue) =
            ([.. pieces, egg.Get<Image>(), water.Get<Image>(), soy.Get<Image>()], [seed.Get<Image>()], [seed.Get<Image>()]);
        logic.m_Operations = [waterIn, takeSeed];
        return pop;
    }

    /// <summary>The recipe: its four pages (the first shown) and the page buttons (the left one untouchable on the first page).</summary>
    private static Node Recipe(HubCopyScenes.Kit kit, out RecipePop logic)
    {
        var pop = BraskoScenes.Pop(kit, "RecipePop", "Recipe").With(out logic);
        var pages = new Image[M10.RecipePages.Length];
        for (int i = 0; i < pages.Length; i++)
        {
            string number = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            var page = kit.Picture("Page" + number, "WdM10_Page" + number, number + ". " + M10.RecipePages[i], 0, 0, 420, 200, raycast: false);
            // The pages are stacked on the same spot, so just one may be visible at a time. This
            // leaves page 1 showing, which is also why the left button below starts untouchable.
            if (i > 0) page.Hidden();
            pop.Add(page);
            pages[i] = page.Get<Image>();
        }
        var left = kit.Button("Btn_Left", "<", -280, 0, Calls.To(logic, nameof(RecipePop.IClickLeftBut)), 90);
        left.Get<Image>().RaycastTarget = false;
        var right = kit.Button("Btn_Right", ">", 280, 0, Calls.To(logic, nameof(RecipePop.IClickRightBut)), 90);
        pop.Add(left, right, kit.Button("Btn_Close", "Close", 0, -145, Calls.To(logic, nameof(PopBase.Btn_Close)), 160));
        (logic.m_Recipe, logic.m_LeftBut, logic.m_RightBut) = (pages, left.Get<Image>(), right.Get<Image>());
        return pop;
    }

    /// <summary>
    /// The table: its top (a tap there shows its text), the feather on its own button with the
    /// lit match and the flame, and the secret left by the ash, which gives the file.
    /// </summary>
    private static Node Table(HubCopyScenes.Kit kit, out TablePop logic)
    {
        var pop = BraskoScenes.Pop(kit, "TablePop", "Table").With(out logic);
        // Lies under everything else on the table. Until the secret takes taps, a tap on its place
        // falls through to this top.
        var top = kit.Picture("TableTop", "WdM10_TableTop", "", 0, -10, 600, 250).OnClick(logic, nameof(TablePop.FeatherOver));
        var quill = kit.Picture("Quill", "WdM10_Quill", "Feather", 0, 0, 120, 60, raycast: false);
        // The tappable part is this mat, not the quill on it, which has raycasts off. No handler
        // is named: the Feather component sits on the same node as the Button.
        var button = Node.Spot("Feather", -130, 0, 150, 90).Sprite(kit.Package.Sprite("WdM10_FeatherMat", Art.Plain(new Color(0.35f, 0.28f, 0.2f, 0.5f), 32, 20))).With<Button>()
            .With<Feather>(out var burn).Add(quill);
        var match = BraskoScenes.Faded(kit.Picture("Match", "WdM10_LitMatch", "Lit match", -210, 70, 50, 80, raycast: false));
        var flame = BraskoScenes.Faded(kit.Picture("Flame", "WdM10_Flame", "Flame", -130, 20, 120, 110, raycast: false));
        // Unlike the seed, the soy and the spoon, this image is not in m_HideImages: taking the
        // file only ends its taps, and the text on it stays readable.
        var secret = BraskoScenes.Faded(kit.Picture("Secret", "WdM10_Secret", "Box: 3 1 2", 140, 0, 220, 130, raycast: false)).With<GetOrSetItem>(out var takeFile);
        (takeFile.m_OperationName, takeFile.m_GetItemName, takeFile.m_RayCastFalseImages) = (M10.GetFile, [M10.File], [secret.Get<Image>()]);
        pop.Add(top, button, match, flame, secret, kit.Button("Btn_Close", "Close", 0, -150, Calls.To(logic, nameof(PopBase.Btn_Close)), 160));
        (burn.m_MyMatch, burn.m_Secret, burn.m_Feather, burn.m_Fire) = (match.Get<Image>(), secret.Get<Image>(), quill.Get<Image>(), flame.Get<Image>());
        (logic.m_Secret, logic.m_Feather) = (secret.Get<Image>(), button.Get<Image>());
        logic.m_Operations = [takeFile];
        return pop;
    }

    /// <summary>
    /// The sewer: the closed grating over the small box (sawn with the file on its tap area), the
    /// open sewer, and the box's close-up with four dials, the soy powder and the spoon inside.
    /// </summary>
    private static Node Sewer(HubCopyScenes.Kit kit, out SewerPop logic)
    {
        var pop = BraskoScenes.Pop(kit, "SewerPop", "Sewer").With(out logic);
        var open = BraskoScenes.Faded(kit.Picture("SewerOpen", "WdM10_SewerOpen", "Open sewer", 0, 0, 360, 210, raycast: false));
        // Untappable while the grating covers it. Both the sewer logic and the knife hold this
        // image, as they do the grating, the open sewer and the saw, so a change by either one is
        // seen by both.
        var box = kit.Picture("Box", "WdM10_SewerBox", "Small box", 0, -20, 130, 80, raycast: false).OnClick(logic, nameof(SewerPop.MyBox));
        var grating = kit.Picture("Grating", "WdM10_Grating", "Grating", 0, 0, 360, 210, raycast: false);
        var saw = Node.Spot("Saw", 0, 0, 360, 210).Sprite(kit.Package.Sprite("WdM10_Saw", Art.Spot("The file saws", 360, 210))).With<Knife>(out var knife)
            .With<TweenAnimation>(out var stroke).OnClick(knife, nameof(Knife.OpenSewer));
        // Nearly transparent, so the grating shows through, yet the image keeps its full 360 by
        // 210 tap area on top of it.
        saw.Get<Image>().Color = Color.White.WithAlpha(0.01f);
        // Why 12 strokes of a quarter second: the file saws for the knife's 3 s.
        (stroke.Kind, stroke.Value, stroke.Relative, stroke.Duration, stroke.Loops, stroke.LoopKind, stroke.PlayOnStart) =
            (TweenAnimationKind.LocalMove, new Vector3(24, 0, 0), true, Knife.SawSeconds / 12, 12, LoopKind.Yoyo, false);

        var view = Node.Spot("BoxView", 0, -10, 640, 300).Sprite(kit.Package.Sprite("WdM10_BoxView", Art.Plain(new Color(0.22f, 0.2f, 0.18f), 32, 16)), raycastTarget: false).Hidden();
        var dials = new Image[M10.BoxDials];
        for (int d = 0; d < dials.Length; d++)
        {
            string number = d.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Dials stand 110 apart and, with four of them, centre on x = -80, where their label
            // is: -245, -135, -25 and 85. A fifth would land at 195, under the soy at 200. Their
            // faces and names count from 0, unlike the beef and the recipe pages. No handler is
            // bound here; the lock receives the dials as its m_Triggers.
            var dial = kit.Picture("Dial" + number, "WdM10_Dial" + number, number, (d - 1.5f) * 110 - 80, 30, 90, 90).With<Button>();
            view.Add(dial);
            dials[d] = dial.Get<Image>();
        }
        // The soy and the spoon start faded and untappable, and the lock lists both as images to
        // show and to make tappable, so neither can be taken before the dials are solved.
        var soy = BraskoScenes.Faded(kit.Picture("Soy", "WdM10_SoyPicture", "Soy powder", 200, 50, 110, 60, raycast: false)).With<GetOrSetItem>(out var takeSoy);
        var spoon = BraskoScenes.Faded(kit.Picture("Spoon", "WdM10_SpoonPicture", "Spoon", 200, -40, 110, 60, raycast: false)).With<GetOrSetItem>(out var takeSpoon);
        (takeSoy.m_OperationName, takeSoy.m_GetItemName, takeSoy.m_HideImages, takeSoy.m_RayCastFalseImages) = (M10.GetSoy, [M10.Soy], [soy.Get<Image>()], [soy.Get<Image>()]);
        (takeSpoon.m_OperationName, takeSpoon.m_GetItemName, takeSpoon.m_HideImages, takeSpoon.m_RayCastFalseImages) = (M10.GetSpoon, [M10.Spoon], [spoon.Get<Image>()], [spoon.Get<Image>()]);
        view.Add(soy, spoon, Node.Spot("Label", -80, -70, 420, 30).Label("Four dials", 20));

        pop.Add(open, box, grating, saw, view, kit.Button("Btn_Close", "Close", 250, -150, Calls.To(logic, nameof(PopBase.Btn_Close)), 140));
        (logic.m_MyBox, logic.m_Sewer, logic.m_Sewer1, logic.m_BoxBut, logic.m_KnifeBut) = (view.Object, open.Get<Image>(), grating.Get<Image>(), box.Get<Image>(), saw.Get<Image>());
        (knife.m_Complete, knife.m_Breaked, knife.m_Button, knife.m_Box, knife.m_Animation) = (grating.Get<Image>(), open.Get<Image>(), saw.Get<Image>(), box.Get<Image>(), stroke);
        logic.m_Puzzle.m_Key = M10.BoxKey;
        (logic.m_Lock.m_OpreationName, logic.m_Lock.m_Triggers, logic.m_Lock.m_ShowImages, logic.m_Lock.m_RayCastTrueImages) =
            (M10.SewerBox, dials, [soy.Get<Image>(), spoon.Get<Image>()], [soy.Get<Image>(), spoon.Get<Image>()]);
        logic.m_Operations = [takeSoy, takeSpoon];
        return pop;
    }

    /// <summary>The water cups' pop-up (hidden): the three cups, its clue, its close, and the HUD's paid skip and reset.</summary>
    private static Node Cups(HubCopyScenes.Kit kit, out GetWater logic)
    {
        var pop = BraskoScenes.Pop(kit, "GetWater", "Water cups").With(out logic);
        BraskoWaterEntry.Cups(pop, logic,
            kit.Package.Sprite("WdM10_Cup", Art.Plain(new Color(0.85f, 0.92f, 0.98f, 0.55f), 32, 32, PlaceholderShape.RoundedRectangle)),
            kit.Package.Sprite("WdM10_CupWater", Art.Plain(new Color(0.25f, 0.5f, 0.95f, 0.85f), 32, 32)));
        // With cups of 10, 7 and 3 and the largest full, 5 can be reached by pouring: 10/0/0,
        // 3/7/0, 3/4/3, 6/4/0, 6/1/3, 9/1/0, 9/0/1, 2/7/1, 2/5/3.
        pop.Add(Node.Spot("Clue", 0, -130, 400, 30).Label("Measure 5 units", 22), kit.Button("Btn_Close", "Close", 250, -145, Calls.To(logic, nameof(PopBase.Btn_Close)), 140));
        logic.m_Lock.m_OpreationName = M10.WaterLock;
        // A lambda may not use an out parameter, so the skip and reset callbacks capture this
        // local copy of the reference instead.
        var cups = logic;
        pop.With<ComponentSkip>(skip => (skip.m_Lock, skip.m_Num) = (cups, M10.CupsSkipGold)).With<ComponentReset>(reset => reset.m_Lock = cups);
        return pop;
    }

    /// <summary>The cabinet: its shelf and the button that shows the cups and opens them.</summary>
    private static Node Cabinet(HubCopyScenes.Kit kit, Node cups, GetWater cupsLogic, out CabinetPop logic)
    {
        var pop = BraskoScenes.Pop(kit, "CabinetPop", "Cabinet").With(out logic);
        // Two handlers on one button, and their order matters: the cabinet's call first shows the
        // cups' node, then the cups' own Btn_Open opens them.
        var take = kit.Button("Btn_Cups", "The cups", 0, -40, Calls.To(logic, nameof(CabinetPop.GetWaterFuction)), 200).OnClick(cupsLogic, nameof(GetWater.Btn_Open));
        pop.Add(kit.Picture("Shelf", "WdM10_CabinetShelf", "Three cups: 10, 7 and 3 units", 0, 50, 420, 110, raycast: false), take,
            kit.Button("Btn_Close", "Close", 0, -140, Calls.To(logic, nameof(PopBase.Btn_Close)), 160));
        // Gives the cabinet the node to show; the cups' logic is bound separately, on the button.
        logic.GetWater = cups.Object;
        return pop;
    }
}
