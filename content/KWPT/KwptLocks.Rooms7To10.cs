/*
 * Builds the lock and table close-ups of rooms 7 to 10, from the door's tiles to the organ and the
 * last door lock. A method typically gets a pop and its logic from the kit, lays out parts whose
 * clicks call that logic by method name, hands the logic its images, sprites and room, and returns
 * the nodes for the caller to place. Clicks are wired to a local such as logicMade because a
 * lambda cannot capture an out parameter. Some methods need another's result first: Table2 takes
 * the logic made by Table3, and the coffin locks take their coffin's logic. Start positions come
 * from CycleLock and several answers from the route.
 */
using Engine;
using KWPT;
using static GameContent.KwptRoute;

namespace GameContent;

public static partial class KwptLocks
{
    /// <summary>Room 7's door: sixteen tiles of four symbols in four rows.</summary>
    public static Node DoorTiles(KwptRoomKit kit, Mission7 room, out Pop7_DoorLock logic)
    {
        var pop = kit.Pop<Pop7_DoorLock>(KwptRoom7.PopDoorLock, "The door's sixteen tiles", out var logicMade);
        logic = logicMade;
        var symbols = Digits(kit, 4);
        var row = CycleLock.DoorTiles;
        // Tiles run row by row from the top left: i = 5 is column 1 of row 1, at x −35 and y 25.
        // The start table gives an index into symbols for each tile, so it needs sixteen entries,
        // none beyond the last symbol.
        var tiles = Enumerable.Range(0, 16).Select(i => Node.Spot("Tile" + N(i + 1), -105 + 70 * (i % 4), 95 - 70 * (i / 4), 64, 64).Sprite(symbols[row.Start[i]])
            .OnClick(Calls.To(logicMade, nameof(Pop7_DoorLock.Btn_ItemClick), i))).ToArray();
        (logic.m_ItemImages, logic.m_ItemSprites, logic.m_Mission) = ([.. tiles.Select(t => t.Get<Image>())], symbols, room);
        return pop.Add(tiles);
    }

    /// <summary>Room 8's coffin locks: four sliders of five notches and nine numbered cells.</summary>
    public static Node[] CoffinLocks(KwptRoomKit kit, Pop8_Coffin coffin, Image music, Image sudoku, out Pop8_Music notes, out Pop8_Sudoku cells)
    {
        var musicPop = kit.Pop<Pop8_Music>(KwptRoom8.PopMusic, "A lock of notes", out var notesMade);
        notes = notesMade;
        // One array serves the sliders' start, the numbered marks and the logic's m_PosY, so a
        // note moved to an entry of it lines up with that mark. Notch 0 is the top one.
        float[] posY = [100, 50, 0, -50, -100];
        var tracks = Enumerable.Range(0, 4).Select(i => kit.Picture("Track" + N(i + 1), "A slot", -150 + 100 * i, 0, 20, 240)).ToArray();
        var sliders = Enumerable.Range(0, 4).Select(i => kit.Spot("Slider" + N(i + 1), "A note", -150 + 100 * i, posY[0], 70, 40, Calls.To(notesMade, nameof(Pop8_Music.Btn_ItemClick), i))).ToArray();
        var marks = Enumerable.Range(0, 5).Select(v => KwptRoomKit.Caption("Notch" + N(v), 250, posY[v], 40, 40, N(v), 26)).ToArray();
        // This sign is not added to the music pop but returned beside it, so it can show while the
        // pop is closed. The numbers' sign below is handled the same way.
        var musicOpen = kit.Picture("MusicOpen", "The notes' lock, open", -200, 100, 100, 60, shown: false);
        (notes.m_Triggers, notes.m_PosY, notes.m_Trigger, notes.m_ShowImage, notes.m_PopCoffin) = ([.. sliders.Select(s => s.Get<Image>())], posY, music, musicOpen.Get<Image>(), coffin);
        musicPop.Add([.. tracks, .. sliders, .. marks]);

        var sudokuPop = kit.Pop<Pop8_Sudoku>(KwptRoom8.PopSudoku, "A lock of numbers", out var cellsMade);
        cells = cellsMade;
        // Cells are numbered from 1 and send that number, while m_SudokuTriggers counts from 0.
        // The k − 1 brings them onto the grid: k = 5 gives column 1, row 1, which is the centre.
        var grid = Enumerable.Range(1, 9).Select(k => Node.Spot("Cell" + N(k), -90 + 90 * ((k - 1) % 3), 90 - 90 * ((k - 1) / 3), 80, 80).Sprite(kit.Made("Cell" + N(k), () => Art.Spot(N(k), 80, 80)))
            .OnClick(Calls.To(cellsMade, nameof(Pop8_Sudoku.Btn_ItemClick), k))).ToArray();
        var sudokuOpen = kit.Picture("SudokuOpen", "The numbers' lock, open", 200, 100, 100, 60, shown: false);
        (cells.m_SudokuTriggers, cells.m_SudokuTrigger, cells.m_ShowImage, cells.m_PopCoffin, cells.m_key) =
            ([.. grid.Select(c => c.Get<Image>())], sudoku, sudokuOpen.Get<Image>(), coffin, Answer(MissionName.Mission8, SudokuLock));
        sudokuPop.Add(grid);
        // The open signs come before the pops, so that a pop placed in this order is drawn over
        // them.
        return [musicOpen, sudokuOpen, musicPop, sudokuPop];
    }

    /// <summary>Room 8's stick table, wider than a close-up: three columns of coloured pieces on its right, the weight and the drawer with the painting on its left.</summary>
    public static Node StickTable(KwptRoomKit kit, Mission8 room, out Pop8_StickTable logic)
    {
        var pop = kit.Pop<Pop8_StickTable>(KwptRoom8.PopStickTable, "A table of sticks", out var logicMade);
        logic = logicMade;
        // Replaces the width the kit gave the pop but keeps the usual height. It has to agree with
        // ColumnX and with left below, which are both reckoned from this width.
        pop.Transform.SizeDelta = new Vector2(StickTableWidth, KwptRoomKit.PopHeight);
        Color[] colours = [new(0.85f, 0.25f, 0.2f), new(0.3f, 0.7f, 0.3f), new(0.25f, 0.45f, 0.9f)];
        string[] names = ["Red", "Green", "Blue"];
        var topLeft = new Vector2(0f, 1f);
        var columns = new List<Node>();
        // Colour indices by column and then slot, counted from the bottom: the left column starts
        // all blue, the middle green and the right red. The clue on the rim asks for red left and
        // blue right, so the start must not already match it.
        int[][] start = [[2, 2, 2, 2], [1, 1, 1, 1], [0, 0, 0, 0]];
        for (int c = 0; c < 3; c++)
        {
            // Anchored to the top left below, so ColumnX counts from the left edge and −250 puts
            // the column's centre 250 under the top. Four pieces of 40 with gaps of 6 take 178 of
            // its 280, and LowerCenter leaves the free space above them.
            var column = Node.Spot(StickColumn + N(c + 1), ColumnX[c], -250, 120, 280)
                .Sprite(kit.Made("ColumnPost", () => Art.Plain(new Color(0.55f, 0.45f, 0.35f), 120, 280, PlaceholderShape.RoundedRectangle)), raycastTarget: false)
                .With<VerticalLayoutGroup>(g => (g.Spacing, g.ChildAlignment) = (6, TextAnchor.LowerCenter));
            (column.Transform.AnchorMin, column.Transform.AnchorMax) = (topLeft, topLeft);
            for (int k = 0; k < 4; k++)
            {
                // The layout group stacks children from the top down, so the highest slot is added
                // first: k = 0 is slot 3 and k = 3 is slot 0. Both variables belong to this pass
                // of the loop, so the sprite lambda keeps the right colour.
                int colour = start[c][3 - k], slot = 3 - k;
                // Only the top piece (k = 0) takes touches, so a piece cannot be pulled from under
                // another. The name holds colour, column and slot, both counted from 1: the left
                // column's top piece is Blue14.
                var piece = Node.Spot(names[colour] + N(c + 1) + N(slot + 1), 0, 0, 90, 40)
                    .Sprite(kit.Made("Piece" + names[colour], () => Art.Plain(colours[colour], 90, 40, PlaceholderShape.Ellipse)), raycastTarget: k == 0).With(out DragCircle drag);
                // The piece carries its column, slot and colour index, all from 0, and these must
                // agree with its place in the stack: the left column's top piece has 0, 3, 2.
                drag.m_Key = [c, slot, colour];
                column.Add(piece);
            }
            columns.Add(column);
        }
        // The centre of the left-hand group, measured from the middle of the pop: −440 + 120 =
        // −320.
        float left = -StickTableWidth / 2 + 120;
        var weight = kit.Spot(Pop8_StickTable.Weight1, "A weight", left, 80, 70, 70, Calls.To(logicMade, nameof(Pop8_StickTable.Btn_GetWeight)));
        var paint = kit.Spot(Pop8_StickTable.Paint, "A small painting", left, -90, 90, 80, Calls.To(logicMade, nameof(Pop8_StickTable.Btn_GetPaint)));
        // The painting sits in the shut drawer, so it takes no touches at first. The list below
        // draws the open drawer, then the painting, then the shut drawer, which hides both until
        // it goes.
        paint.Get<Image>().RaycastTarget = false;
        var open = kit.Picture("DrawerOpen", "The drawer, open", left, -90, 130, 110, shown: false);
        var shut = kit.Picture("DrawerShut", "A drawer, shut", left, -90, 130, 110);
        var clue = kit.Picture(StickClue, "On the rim: red left, blue right", left, -175, 230, 30);
        (logic.m_WeightImage, logic.m_CloseImage, logic.m_OpenImage, logic.m_PaintImage, logic.m_PaintSprite, logic.m_PaintSpriteBig, logic.m_WeightSprite, logic.m_CircleParentTrans, logic.m_Mission) =
            (weight.Get<Image>(), shut.Get<Image>(), open.Get<Image>(), paint.Get<Image>(), kit.Item(Pop8_StickTable.Paint, "A small painting"), kit.Item("PaintBig", "A small painting"),
             kit.Item(Pop8_StickTable.Weight1, "A weight"), [.. columns.Select(c => c.Transform)], room);
        return pop.Add([.. columns, weight, open, paint, shut, clue]);
    }

    /// <summary>The stick table's width, and its columns' x from its left edge: inside the drop bands.</summary>
    public const float StickTableWidth = 880;

    /// <summary>
    /// Centres of the columns, left to right. At 120 wide they cover 340 to 460, 508 to 628 and 646
    /// to 766, so they neither overlap nor leave the 880 of the table. The array is readonly but
    /// its entries are not, so callers must leave them alone.
    /// </summary>
    public static readonly float[] ColumnX = [400, 568, 706];

    /// <summary>Room 8's two scales, each favouring its own side.</summary>
    public static Node Scales(KwptRoomKit kit, Mission8 room)
    {
        // The pop's own logic is discarded because each scale node carries its own Pop8_Balance,
        // and the two work separately.
        var pop = kit.Pop<PopBase>(KwptRoom8.PopScales, "Two scales", out _);
        var scales = new[] { (ScaleLeft, 1), (ScaleRight, -1) }.Select((s, i) =>
        {
            var node = Node.Spot(s.Item1, -150 + 300 * i, -20, 260, 260).With(out Pop8_Balance scale);
            var beam = kit.Picture("Beam", "A beam", 0, 60, 240, 20);
            // Both pans call the same method without an argument, so a tap on either one does the
            // same.
            var pans = new[] { -100, 100 }.Select((x, p) => kit.Spot("Pan" + N(p + 1), "A pan", x, -40, 80, 40, Calls.To(scale, nameof(Pop8_Balance.Btn_SetWeight)))).ToArray();
            // The second value of the pair picks the pan and is also handed over as m_Flip. The
            // left scale (1) shows its weight at −100 and the right scale (−1) at 100, the outer
            // pan in both cases. Of the four sprites below, 0 and 1 are the item pictures and 2
            // and 3 the same weights as seen on the pan.
            var weight = kit.Picture("WeightOn", "A weight on the pan", s.Item2 == 1 ? -100 : 100, 0, 50, 50, shown: false);
            (scale.m_WeightImage, scale.m_WeightSprites, scale.m_RotateTrans, scale.m_Mission, scale.m_Flip) =
                (weight.Get<Image>(), [kit.Item("Weight0", "A weight"), kit.Item(Pop8_StickTable.Weight1, "A weight"), kit.Made("WeightOn0", () => Art.Spot("A weight", 50, 50)), kit.Made("WeightOn1", () => Art.Spot("A weight", 50, 50))],
                 [beam.Transform, pans[0].Transform, pans[1].Transform], room, s.Item2);
            return node.Add([beam, .. pans, weight]);
        }).ToArray();
        return pop.Add(scales);
    }

    /// <summary>Room 9's first table: four tiles of the coffins' five symbols.</summary>
    public static Node Table1(KwptRoomKit kit, Mission9 room, Sprite[] symbols, out Pop9_Table1 logic)
    {
        var pop = kit.Pop<Pop9_Table1>(KwptRoom9.PopTable1, "The first table", out var logicMade);
        logic = logicMade;
        // The symbols come from the caller, so the tiles can show the very sprites used elsewhere
        // in the room. Each tile's image is given to the logic twice, as the touch area and as the
        // picture to change.
        var tiles = Tiles(kit, logic, nameof(Pop9_Table1.Btn_ItemClick), CycleLock.Table1.Start, symbols, 0, 130, 110);
        (logic.m_Triggers, logic.m_SymbolImages, logic.m_SymbolSprites, logic.m_Mission) = ([.. tiles.Select(t => t.Get<Image>())], [.. tiles.Select(t => t.Get<Image>())], symbols, room);
        return pop.Add(tiles);
    }

    /// <summary>Room 9's watch table and the watch's close-up, whose hands give the order of its buttons.</summary>
    public static Node[] Table2(KwptRoomKit kit, Mission9 room, Pop9_Table3 table3, out Pop9_Table2 logic)
    {
        var pop = kit.Pop<Pop9_Table2>(KwptRoom9.PopTable2, "The watch table", out var logicMade);
        logic = logicMade;
        var place = kit.Spot("WatchPlace", "A round hollow", 0, 80, 110, 110, Calls.To(logicMade, nameof(Pop9_Table2.Btn_WatchClick)));
        var watch = kit.Picture("WatchSet", "The watch in its hollow", 0, 80, 90, 90, shown: false);
        // The buttons have their clicks wired but start with touches off, so they do nothing until
        // RaycastTarget is switched on. They send 1 to 6, while m_ItemImages counts from 0.
        var buttons = Enumerable.Range(1, 6).Select(n => Node.Spot("Button" + N(n), -250 + 100 * (n - 1), -90, 80, 80).Sprite(kit.Made("Cell" + N(n), () => Art.Spot(N(n), 80, 80)), raycastTarget: false)
            .OnClick(Calls.To(logicMade, nameof(Pop9_Table2.Btn_ItemClick), n))).ToArray();
        var watchPop = kit.Pop<PopBase>(KwptRoom9.PopWatch, "The watch", out var watchLogic);
        // The route's answer is split into characters for reading: an answer of "123" would be
        // shown as "1, 2, 3".
        watchPop.Add(kit.Picture(WatchFace, "Its hands stop, in turn, at " + string.Join(", ", Answer(MissionName.Mission9, WatchFace).ToCharArray()), 0, -20, 420, 200));
        (logic.m_WatchImage, logic.m_ItemImages, logic.m_Mission, logic.m_PopWatch, logic.m_PopTable3) = (watch.Get<Image>(), [.. buttons.Select(b => b.Get<Image>())], room, watchLogic, table3);
        return [pop.Add([place, watch, .. buttons]), watchPop];
    }

    /// <summary>Room 9's last table: shut until the watch table is solved, then the statue's stand and four tiles of nine symbols.</summary>
    public static Node Table3(KwptRoomKit kit, Mission9 room, out Pop9_Table3 logic)
    {
        var pop = kit.Pop<Pop9_Table3>(KwptRoom9.PopTable3, "The last table", out var logicMade);
        logic = logicMade;
        var shut = kit.Picture("Shut", "A stone lid, sealed", 0, -20, 400, 240);
        // The stand, statue and tiles are children of this hidden node, so showing it and hiding
        // the lid opens the whole table in one step.
        var open = Node.Spot("Open", 0, -20, 560, 300).Hidden();
        var socket = kit.Spot("StatueStand", "A stand for a statue", 0, 80, 100, 100, Calls.To(logicMade, nameof(Pop9_Table3.Btn_SetStatue)));
        var statue = kit.Picture("StatueSet", "The statue on its stand", 0, 80, 80, 100, shown: false);
        var symbols = Digits(kit, 9);
        var tiles = Tiles(kit, logic, nameof(Pop9_Table3.Btn_PWClick), CycleLock.Table3.Start, symbols, -70);
        // A second gate after the lid: even with the table open, the tiles take no touches until
        // this is switched on for each of them.
        foreach (var tile in tiles) tile.Get<Image>().RaycastTarget = false;
        open.Add([socket, statue, .. tiles]);
        (logic.m_PWTriggers, logic.m_PWIcons, logic.m_PWSymbolSprites, logic.m_StatueImage, logic.m_CloseGo, logic.m_OpenGo, logic.m_Mission) =
            ([.. tiles.Select(t => t.Get<Image>())], [.. tiles.Select(t => t.Get<Image>())], symbols, statue.Get<Image>(), shut.Object, open.Object, room);
        return pop.Add(shut, open);
    }

    /// <summary>Room 10's organ: three keys played in the score's order.</summary>
    public static Node Organ(KwptRoomKit kit, Mission10 room, out Pop10_Organ logic)
    {
        var pop = kit.Pop<Pop10_Organ>(KwptRoom10.PopOrgan, "The organ's keys", out var logicMade);
        logic = logicMade;
        // The keys stand at x −160, 0 and 160 and send 1, 2 and 3, so key i is entry i − 1 of
        // m_TriangleImages.
        var keys = Enumerable.Range(1, 3).Select(i => Node.Spot(OrganKey + N(i), -160 + 160 * (i - 1), -20, 120, 180).Sprite(kit.Made("Cell" + N(i), () => Art.Spot(N(i), 120, 180)))
            .OnClick(Calls.To(logicMade, nameof(Pop10_Organ.Btn_TriangleClick), i))).ToArray();
        (logic.m_TriangleImages, logic.m_Mission) = ([.. keys.Select(k => k.Get<Image>())], room);
        return pop.Add(keys);
    }

    /// <summary>Room 10's coffin lock: four tiles of nine symbols, mirrored on the coffin's own tiles.</summary>
    public static Node CoffinLock(KwptRoomKit kit, Pop10_Coffin coffin, Sprite[] symbols, out Pop10_CoffinLock logic)
    {
        var pop = kit.Pop<Pop10_CoffinLock>(KwptRoom10.PopCoffinLock, "The coffin's lock", out var logicMade);
        logic = logicMade;
        // The caller passes the symbols so that the lock and the coffin's own tiles can use one
        // set in one order; with different orders the mirrored tiles would show other signs. This
        // logic is given the coffin and not the room.
        var tiles = Tiles(kit, logic, nameof(SymbolPop.Btn_ItemClick), CycleLock.CoffinLock.Start, symbols, -20, 130, 110);
        (logic.m_Triggers, logic.m_SymbolImages, logic.m_SymbolSprites, logic.m_PopCoffin) = ([.. tiles.Select(t => t.Get<Image>())], [.. tiles.Select(t => t.Get<Image>())], symbols, coffin);
        return pop.Add(tiles);
    }

    /// <summary>Room 10's door lock: four tiles of four symbols.</summary>
    public static void DoorLock(KwptRoomKit kit, Node pop, Pop10_DoorLock logic, Mission10 room)
    {
        // Here the caller has already made the pop and its logic, so this only adds the tiles and
        // fills the fields; called twice on one pop, it would add a second set.
        var symbols = Digits(kit, 4);
        var tiles = Tiles(kit, logic, nameof(SymbolPop.Btn_ItemClick), CycleLock.DoorLock.Start, symbols, -20, 130, 110);
        (logic.m_Triggers, logic.m_SymbolImages, logic.m_SymbolSprites, logic.m_Mission) = ([.. tiles.Select(t => t.Get<Image>())], [.. tiles.Select(t => t.Get<Image>())], symbols, room);
        pop.Add(tiles);
    }
}
