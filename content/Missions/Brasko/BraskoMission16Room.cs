/*
 * Builds the billiard room and its close-ups and returns the mission component. Items link the
 * puzzles: the curtain gives the cue for the ball, and the drawing's drawer gives the key for the
 * door. The card placed on its reader sets the flag that the table lamp waits for, and the lit
 * table then opens the close-up where the ball uncovers a code. Gift and Reveal are the two shapes
 * of item pick-up, one in the open room and one inside a pop-up. The novel and compass close-ups
 * do not hang under the root but are registered as package templates, keyed by item name.
 */
using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace GameContent;

/// <summary>
/// Mission 16's billiard room over <see cref="BraskoRoute.M16"/>: the bookshelf's novel, the
/// curtain's cue, the card on its desk with the reader, the table lamp and the table's close-up
/// with its ball clip, the code case, the drawing with its drawer, and the door to mission 17.
/// The novel's and the compass's close-ups are templates of their own.
/// </summary>
internal static class BraskoMission16Room
{
    public static Game02.MissionBase Build(HubCopyScenes.Kit kit, Node root)
    {
        // Needed early, because the open door binds its click to the mission.
        root.With<Mission16>(out var mission);
        var room = Node.Make("Room").Stretch().With<PanelBase>(out var roomPanel);
        // Gathers the room's GetOrSetItem operations. The card is an M16CardMove and is kept out
        // of this list; the room panel takes it through m_BaseNewOperations.
        var spots = new List<OperationBase>();

        // With hides set to false the bookshelf, like the curtain, stays in view after giving its
        // item and merely stops taking taps.
        var shelf = Gift(kit, "Bookshelf", "Bookshelf", M16.ShelfAt, 100, 150, M16.GetFiction, M16.Fiction, hides: false);
        var curtain = Gift(kit, "Curtain", "Curtain", M16.CurtainAt, 100, 150, M16.GetCue, M16.Cue, hides: false);
        var desk = Desk(kit, out var card);

        // Made before the table spot so that the lit overlay can bind to tableLogic.
        var table = TablePop(kit, out var tableLogic);
        // The spot itself turns on the lamp and needs no item: it waits for the PlaceCard
        // operation and has a text for when that is still missing.
        var tableSpot = kit.Picture("Table", "WdM16_Table", "Billiard table", M16.TableAt.X, M16.TableAt.Y, 180, 110).With<GetOrSetItem>(out var light);
        // The close-up opens from this overlay and not from the table spot. It is faded and
        // untouchable until the lamp's operation shows and enables it, so the ball cannot be
        // reached before the card is placed.
        var lit = BraskoScenes.Faded(kit.Picture("Lit", "WdM16_TableLit", "Lit table: look", 0, 0, 180, 110, raycast: false)).OnClick(tableLogic, nameof(PopBase.Btn_Open));
        tableSpot.Add(lit);
        (light.m_OperationName, light.m_NeedOperationName, light.m_NeedOperatioTextId, light.m_finishTextId) = (M16.TableLight, M16.PlaceCard, "21601", "21603");
        (light.m_RayCastFalseImages, light.m_ShowImages, light.m_RayCastTrueImages) = ([tableSpot.Get<Image>()], [lit.Get<Image>()], [lit.Get<Image>()]);

        var codeCase = CodeCase(kit, out var codeLogic);
        var drawing = Drawing(kit, out var drawingLogic);

        var door = kit.Picture("Door", "WdM16_Door", "Door", M16.DoorAt.X, M16.DoorAt.Y, 110, 160).With<GetOrSetItem>(out var openDoor);
        // Unlike the lit table, this overlay is kept out of reach by being hidden as well as
        // faded.
        var open = BraskoScenes.Faded(kit.Picture("DoorOpen", "WdM16_DoorOpen", "Open door: out", 0, 0, 110, 160)).OnClick(mission, nameof(Game02.MissionBase.Btn_NextMission)).Hidden();
        // Taps are switched on in advance because openDoor lists no image to enable; showing the
        // overlay must be enough to make the exit work.
        open.Get<Image>().RaycastTarget = true;
        door.Add(open);
        (openDoor.m_OperationName, openDoor.m_NeedItemName, openDoor.m_ItemDestroy, openDoor.m_FloatingTextId) = (M16.OpenDoor, M16.ExitKey, true, "21605");
        (openDoor.m_ShowImages, openDoor.m_RayCastFalseImages) = ([open.Get<Image>()], [door.Get<Image>()]);
        // Gift returns the node and not its operation, so the shelf's and curtain's are fetched
        // back from their nodes here.
        spots.AddRange([shelf.Get<GetOrSetItem>(), curtain.Get<GetOrSetItem>(), light, openDoor]);

        room.Add(shelf, curtain, desk, tableSpot,
            kit.Picture("CodeCase", "WdM16_CodeCase", "Code case", M16.CodeCaseAt.X, M16.CodeCaseAt.Y, 110, 80).OnClick(codeLogic, nameof(PopBase.Btn_Open)),
            kit.Picture("Drawing", "WdM16_Drawing", "Tile drawing", M16.DrawingAt.X, M16.DrawingAt.Y, 140, 90).OnClick(drawingLogic, nameof(PopBase.Btn_Open)),
            door);
        (roomPanel.m_BaseOperations, roomPanel.m_BaseNewOperations) = ([.. spots], [card]);
        // The room lies at the bottom, with the pop-ups over it.
        root.Add(room, table, codeCase, drawing);
        mission.m_Pops = [tableLogic, codeLogic, drawingLogic];
        mission.m_Panels = [roomPanel];
        // Independent of the tree above: the templates go to the package, so neither close-up
        // appears in m_Pops.
        CloseUps(kit);
        return mission;
    }

    /// <summary>A spot that gives one item once; it lets its picture go when <paramref name="hides"/>.</summary>
    internal static Node Gift(HubCopyScenes.Kit kit, string name, string label, (float X, float Y) at, float width, float height, string flag, string item, bool hides = true)
    {
        // The name serves twice, as node name and, after the WdM16_ prefix, as picture name;
        // renaming a spot therefore changes the picture it asks for.
        var node = kit.Picture(name, "WdM16_" + name, label, at.X, at.Y, width, height).With<GetOrSetItem>(out var take);
        (take.m_OperationName, take.m_GetItemName, take.m_RayCastFalseImages) = (flag, [item], [node.Get<Image>()]);
        // When hides is false the field keeps its default and the picture remains.
        if (hides) take.m_HideImages = [node.Get<Image>()];
        return node;
    }

    /// <summary>A gift inside a close-up, faded and untouchable until its puzzle shows it.</summary>
    internal static Node Reveal(HubCopyScenes.Kit kit, string prefix, string name, string label, float x, float y, string flag, string item, out GetOrSetItem take)
    {
        // Differs from Gift in starting faded and untouchable and in always hiding on pick-up. The
        // caller must list the node's image in its lock's m_ShowImages and m_RayCastTrueImages, or
        // the item can never be taken.
        var node = BraskoScenes.Faded(kit.Picture(name, prefix + name, label, x, y, 110, 60, raycast: false)).With(out take);
        (take.m_OperationName, take.m_GetItemName, take.m_HideImages, take.m_RayCastFalseImages) = (flag, [item], [node.Get<Image>()], [node.Get<Image>()]);
        return node;
    }

    /// <summary>The card's desk: its drag area drawn faintly, the reader's outline on the target, and the card.</summary>
    internal static Node Desk(HubCopyScenes.Kit kit, out M16CardMove card)
    {
        // The desk is exactly the card's drag area, and both read their size from the same
        // constants. The reader and the card are its children, so CardTarget and CardStart are
        // measured from the desk and not from the room.
        var desk = Node.Spot("CardDesk", M16.DeskAt.X, M16.DeskAt.Y, M16.CardAreaWidth, M16.CardAreaHeight)
            .Sprite(kit.Package.Sprite("WdM16_CardArea", Art.Plain(new Color(0.95f, 0.9f, 0.75f, 0.18f), 60, 40)), raycastTarget: false);
        // Drawn at the same CardTarget that the card receives as m_targetPoint, so the outline
        // marks where the card really has to go. It ignores taps to leave the drag to the card.
        var reader = Node.Spot("CardReader", M16.CardTarget.X, M16.CardTarget.Y, 150, 100)
            .Sprite(kit.Package.Sprite("WdM16_CardReader", Art.Spot("Card reader", 150, 100)), raycastTarget: false);
        var cardNode = kit.Picture("Card", "WdM16_Card", "Card", M16.CardStart.X, M16.CardStart.Y, 120, 76).With(out card);
        (card.m_OperationName, card.width, card.height, card.m_targetPoint, card.m_excursion) =
            (M16.PlaceCard, M16.CardAreaWidth, M16.CardAreaHeight, new Vector2(M16.CardTarget.X, M16.CardTarget.Y), M16.CardExcursion);
        // The reader is added before the card so that the card passes over it.
        return desk.Add(reader, cardNode);
    }

    /// <summary>
    /// The table's close-up: the table, the cue ball (hit with the cue: the arm shows, the clip
    /// rolls the ball into the pocket, knocking at 1 s), and the code it leaves on the cloth.
    /// </summary>
    internal static Node TablePop(HubCopyScenes.Kit kit, out M16TablePopup logic)
    {
        var pop = BraskoScenes.Pop(kit, "TablePopup", "Billiard table").With(out logic);
        // The clip finds its ball by the node name RollingBall and its handlers by method name, so
        // renaming the node would stop the motion. The ball goes from (-120, -10) through (40, 30)
        // at the knock to (220, 90) at the end, where BilliardsOver is raised.
        var clip = ClipBuilder.Make(M16.BallClip, M16.BallClipSeconds).Held()
            .Move("RollingBall", 0f, -120, -10).Move("RollingBall", M16.BallKnock, 40, 30).Move("RollingBall", M16.BallClipSeconds, 220, 90, Ease.OutQuad)
            .Event<M16TablePopup>(M16.BallKnock, nameof(M16TablePopup.PlaySound))
            .Event<M16TablePopup>(M16.BallClipSeconds, nameof(M16TablePopup.BilliardsOver))
            .AddTo(kit.Package);
        // The player must not start by itself; the hit operation receives it as m_ballAnim.
        pop.With<AnimationPlayer>(player => (player.PlayAutomatically, player.Clips) = (false, [clip]));
        var cloth = Node.Spot("Cloth", 0, -10, 560, 240).Sprite(kit.Package.Sprite("WdM16_Cloth", Art.Plain(new Color(0.15f, 0.5f, 0.3f), 56, 24)), raycastTarget: false);
        // Centred on the clip's last position, so moving the pocket means changing the clip too.
        var pocket = Node.Spot("Pocket", 220, 90, 50, 50).Sprite(kit.Package.Sprite("WdM16_Pocket", Art.Plain(new Color(0.05f, 0.05f, 0.05f), 16, 16, PlaceholderShape.Ellipse)), raycastTarget: false);
        // Placed on the clip's first position, which avoids a jump when the clip begins.
        var rolling = Node.Spot("RollingBall", -120, -10, 40, 40).Sprite(kit.Package.Sprite("WdM16_RollingBall", Art.Plain(new Color(0.97f, 0.97f, 0.95f), 20, 20, PlaceholderShape.Ellipse)), raycastTarget: false);
        // This is the touch area and not the ball that rolls. At 70 across it is easier to hit
        // than the 40 wide ball beneath it.
        var ball = kit.Picture("Ball", "WdM16_Ball", "Cue ball", -120, -10, 70, 70).With<M16TouchBall>(out var hit);
        // Nearly transparent, so the rolling ball shows through while the image remains there to
        // be tapped.
        ball.Get<Image>().Color = Color.White.WithAlpha(0.01f);
        var arm = BraskoScenes.Faded(kit.Picture("Cue", "WdM16_CueArm", "Cue", -250, -10, 190, 24, raycast: false));
        // Hidden until the hit operation, which lists its image in m_ShowImages, brings it out.
        var code = Node.Spot("Code", 120, -80, 180, 50).Sprite(kit.Package.Sprite("WdM16_CodePlate", Art.Plain(new Color(0.95f, 0.93f, 0.8f), 36, 10)), raycastTarget: false).Hidden()
            .Add(Node.Make("Text").Stretch().Label(M16.CodeShown, 30));
        code.Find("Text").Get<Text>().Color = new Color(0.1f, 0.1f, 0.1f);
        // Order sets the layers: the code lies on the cloth under the rolling ball, and the touch
        // area comes after the ball and the cue.
        pop.Add(cloth, pocket, code, rolling, arm, ball, kit.Button("Btn_Close", "Close", 0, -150, Calls.To(logic, nameof(PopBase.Btn_Close))));
        (hit.m_OperationName, hit.m_NeedItemName, hit.m_ItemDestroy, hit.m_FloatingTextId) = (M16.HitBall, M16.Cue, true, "21602");
        (hit.m_ballAnim, hit.m_ballArmImage, hit.m_RayCastFalseImages, hit.m_ShowImages) = (pop.Get<AnimationPlayer>(), arm.Get<Image>(), [ball.Get<Image>()], [code.Get<Image>()]);
        logic.m_Operations = [hit];
        return pop;
    }

    /// <summary>The code case: three digit wheels, the link and lid that open, and the compass inside.</summary>
    internal static Node CodeCase(HubCopyScenes.Kit kit, out CodeCaseLock logic)
    {
        var pop = BraskoScenes.Pop(kit, "CodeCase", "Code case").With(out logic);
        // The code's length fixes the number of wheels, labels and starting digits together. Only
        // the placing below assumes three, at -110, 0 and 110.
        var digits = new Image[M16.Code.Length];
        var texts = new Text[digits.Length];
        var wheel = kit.Package.Sprite("WdM16_Digit", Art.Spot("", 90, 70));
        for (int i = 0; i < digits.Length; i++)
        {
            var digit = Node.Spot("Digit" + (i + 1), (i - 1) * 110, 70, 90, 70).Sprite(wheel).With<Button>();
            // Starts at 0 to agree with m_MyKey, a new int array whose entries are all 0.
            var label = Node.Make("Text").Stretch().Label("0", 34);
            pop.Add(digit.Add(label));
            (digits[i], texts[i]) = (digit.Get<Image>(), label.Get<Text>());
        }
        // The compass shares its centre with the lid and is added before it, so the lid covers it.
        var compass = Reveal(kit, "WdM16_", "Compass", "Compass", 0, -70, M16.TakeCompass, M16.Compass, out var take);
        // With raycast off the lid does not catch taps meant for the compass under it.
        var lid = kit.Picture("Lid", "WdM16_CaseLid", "Lid", 0, -70, 300, 80, raycast: false);
        // Its height comes from the lock's own LinkY constant, so the scene and the code that
        // receives the link start from one value.
        var link = kit.Picture("Link", "WdM16_CaseLink", "Link", 210, CodeCaseLock.LinkY, 60, 40, raycast: false);
        pop.Add(compass, lid, link, kit.Button("Btn_Close", "Close", 230, -150, Calls.To(logic, nameof(PopBase.Btn_Close)), 160));
        (logic.m_linkImage, logic.m_lib, logic.m_OpenTipId) = (link.Get<Image>(), lid.Get<Image>(), "21604");
        (logic.m_Puzzle.m_Texts, logic.m_Puzzle.m_Key, logic.m_Puzzle.m_MyKey) = (texts, [.. M16.Code], new int[M16.Code.Length]);
        (logic.m_Lock.m_OpreationName, logic.m_Lock.m_Triggers, logic.m_Lock.m_ShowImages, logic.m_Lock.m_RayCastTrueImages) =
            (M16.CodeCase, digits, [compass.Get<Image>()], [compass.Get<Image>()]);
        logic.m_Operations = [take];
        return pop;
    }

    /// <summary>The drawing: four tiles to order by swaps (each with its shade), the paid skip, and the drawer with the door key.</summary>
    internal static Node Drawing(HubCopyScenes.Kit kit, out DrawingLock logic)
    {
        var pop = BraskoScenes.Pop(kit, "Drawing", "Tile drawing").With(out logic);
        // A sprite's index is the tile's identity: the start order and the key both refer to
        // positions in M16.Tiles.
        var sprites = M16.Tiles.Select(t => kit.Package.Sprite("WdM16_Tile" + t, Art.Spot(t, 130, 130))).ToArray();
        var shade = kit.Package.Sprite("WdM16_TileShade", Art.Plain(Color.Black, 16, 16));
        var tiles = new Image[sprites.Length];
        var shades = new Image[sprites.Length];
        for (int i = 0; i < tiles.Length; i++)
        {
            // Slot i shows the tile numbered DrawingStart[i], so a 2 in slot 0 would put the third
            // tile leftmost. The slots stand at -217.5, -72.5, 72.5 and 217.5. The same start
            // order is copied into m_MyKey, which keeps the lock's state equal to what is on
            // screen.
            var tile = Node.Spot("Tile" + (i + 1), (i - 1.5f) * 145, 40, 130, 130).Sprite(sprites[M16.DrawingStart[i]]).With<Button>();
            // Each tile carries its own shade as a child, invisible at first through zero alpha
            // and ignoring taps so that the tile still gets them.
            var dark = Node.Make("Shade").Stretch().Sprite(shade, raycastTarget: false);
            dark.Get<Image>().Color = Color.Black.WithAlpha(0f);
            pop.Add(tile.Add(dark));
            (tiles[i], shades[i]) = (tile.Get<Image>(), dark.Get<Image>());
        }
        var drawer = kit.Picture("Drawer", "WdM16_Drawer", "Drawer", 180, -100, 160, 50, raycast: false);
        // The key becomes a child of the drawer, so it moves along with the drawer image that the
        // lock is given as m_drawImage.
        var key = Reveal(kit, "WdM16_", "ExitKey", "Door key", 0, 0, M16.TakeExitKey, M16.ExitKey, out var take);
        drawer.Add(key);
        // The label shows the price from M16.DrawingSkipGold, so it follows a change to that
        // constant. The button's object also goes to the lock as m_breakButton.
        var skip = kit.Button("Btn_Break", "Skip (" + M16.DrawingSkipGold + " gold)", -230, -150, Calls.To(logic, nameof(DrawingLock.SwitchBreak)), 200);
        pop.Add(drawer, skip, kit.Button("Btn_Close", "Close", 0, -150, Calls.To(logic, nameof(PopBase.Btn_Close)), 160));
        (logic.m_Sprites, logic.m_Key, logic.m_MyKey, logic.m_shadow, logic.m_breakButton, logic.m_drawImage) =
            (sprites, [.. M16.DrawingKey], [.. M16.DrawingStart], shades, skip.Object, drawer.Get<Image>());
        logic.m_OpenTipId = "21606";
        (logic.m_Lock.m_OpreationName, logic.m_Lock.m_Triggers, logic.m_Lock.m_ShowImages, logic.m_Lock.m_RayCastTrueImages) =
            (M16.Drawing, tiles, [key.Get<Image>()], [key.Get<Image>()]);
        // The key is registered with the drawing's lock, since it lies inside this pop-up and not
        // in the room.
        logic.m_Operations = [take];
        return pop;
    }

    /// <summary>The novel's page and the compass's face, the close-ups the bag opens for them.</summary>
    private static void CloseUps(HubCopyScenes.Kit kit)
    {
        // One constant names the pop-up, its bag item and its template; they have to agree for the
        // bag to find the page.
        var novel = BraskoScenes.Pop(kit, M16.Fiction, "Novel").With(out PC_M16Fiction page);
        var text = Node.Make("Text").Stretch(16).Label(M16.FictionPage, 28);
        text.Get<Text>().Color = new Color(0.15f, 0.12f, 0.1f);
        novel.Add(Node.Spot("Page", 0, 20, 520, 160).Sprite(kit.Package.Sprite("WdM16_Page", Art.Plain(new Color(0.96f, 0.93f, 0.82f), 52, 16)), raycastTarget: false).Add(text),
            kit.Button("Btn_Close", "Close", 0, -150, Calls.To(page, nameof(PopBase.Btn_Close))));
        page.m_BagItemName = M16.Fiction;
        kit.Package.Template(M16.Fiction, novel);
        kit.Package.Template(M16.Compass, CompassPop(kit));
    }

    /// <summary>The compass close-up: its face reading N E S W and the swinging needle.</summary>
    internal static Node CompassPop(HubCopyScenes.Kit kit)
    {
        var pop = BraskoScenes.Pop(kit, M16.Compass, "Compass").With(out CompassBag logic);
        var face = Node.Spot("Face", 0, 10, 220, 220).Sprite(kit.Package.Sprite("WdM16_CompassFace", Art.Plain(new Color(0.9f, 0.88f, 0.8f), 64, 64, PlaceholderShape.Ellipse)), raycastTarget: false);
        // Shares its centre with the face, and at 180 long on a 220 wide disc it stays inside the
        // rim at any angle.
        var needle = Node.Spot("Needle", 0, 10, 16, 180).Sprite(kit.Package.Sprite("WdM16_Needle", Art.Plain(new Color(0.8f, 0.15f, 0.1f), 8, 64)), raycastTarget: false);
        // The reading stands beside the disc, starting at 160 while the face ends at 110, so the
        // needle does not cross it.
        pop.Add(face, needle, Node.Spot("Reads", 240, 10, 160, 40).Label(M16.CompassFace, 28),
            kit.Button("Btn_Close", "Close", 0, -150, Calls.To(logic, nameof(PopBase.Btn_Close))));
        (logic.m_compassImage, logic.m_BagItemName) = (needle.Get<Image>(), M16.Compass);
        return pop;
    }
}
