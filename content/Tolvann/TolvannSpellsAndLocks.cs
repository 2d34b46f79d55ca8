/*
 * Builds the node trees of the spell papers, the two jigsaws and the scene puzzles, and wires each
 * to the handler component that runs it. Build registers the papers and jigsaws as templates in
 * the package, while RainyBedroom, RainyCourtyard and Farmyard add buttons and hidden close-ups to
 * a scene root they are given and append the handlers to that scene's m_Pops. A tap reaches a
 * handler through Calls.To, which names the method and may carry an index, so the order of nodes,
 * image lists and passed indices has to agree. The package is the shared state: Once looks a
 * sprite up there by name before making it, so pictures used by several nodes exist under one
 * name.
 */
using System.Globalization;
using Engine;
using tolvann;
using static GameContent.TolvannPlaceKit;

namespace GameContent;

/// <summary>
/// The spells' and puzzles' close-ups in "tv_prefabs": the five spell papers, each with its
/// drawing pad of nine dots and the five spell pictures; the set jigsaw ("Jigsaw2") of fifteen
/// pictures on one board; the drag jigsaw ("Jigsaw") with its board of four places and its four
/// pieces; and the puzzles the scenes hold: the bedroom's drawer clue, the rainy bedroom's fire
/// starter and drawer chest, the rainy courtyard's six lamps with their close-up and its chess
/// table, the farmyard wain's seven stars. Their floating texts are here too.
/// </summary>
public static class TolvannSpellsAndLocks
{
    /// <summary>
    /// These name nodes only. Taps are bound through nameof of the handler methods, so changing a
    /// name here does not change what a tap calls.
    /// </summary>
    public const string PaperButton = "Btn_GetSpell", DrawPanel = "DrawPanel", Pad = "Pad", Line = "Line", SetBoard = "Btn_SetImages", DragBoard = "Btn_SetPart";

    /// <summary>The words of each spell, by figure index: the fight's signs.</summary>
    public static readonly string[] SpellWords = ["fire", "water", "wind", "thunder", "earth"];

    /// <summary>The drag jigsaw's places on its board, in the close-up's coordinates; a laid piece shows at the middle.</summary>
    public static readonly Vector2[] DragPlaces = [new(-255, 75), new(-105, 75), new(-255, -75), new(-105, -75)];

    /// <summary>
    /// Drag places lie 150 apart, so pieces of 140 leave a gap of 10 between them; set pieces lie
    /// exactly 90 apart and touch. The board sizes are computed from these numbers, but the board
    /// art sizes (300 by 300 and 470 by 290) are written out where the art is made and must be
    /// changed with them.
    /// </summary>
    public const float DragPieceSize = 140, SetPieceSize = 90;

    /// <summary>
    /// Keyed by the message constants of the handlers and compared ordinally, so a key must match
    /// to the letter. A key listed twice would not throw: the later text would replace the earlier
    /// one.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [M5SpellPaper.NoPen] = "Something to write with is needed.",
        [Pop6_Table.Wrong] = "The drawers slam shut again.",
        [Pop7_Lamps.NoFire] = "Something to light it with is needed.",
    };

    /// <summary>
    /// Counts from 0, unlike the dots and jigsaw pieces below, which their callers number from 1:
    /// the first spell is "Spell0", the first dot "Dot1".
    /// </summary>
    public static string SpellName(int index) => "Spell" + index.ToString(CultureInfo.InvariantCulture);

    public static string DotName(int n) => "Dot" + n.ToString(CultureInfo.InvariantCulture);

    public static string SetPieceName(int k) => "Piece" + k.ToString(CultureInfo.InvariantCulture);

    public static string DragPieceName(int k) => "JigsawDrag" + k.ToString(CultureInfo.InvariantCulture);

    /// <summary>A sprite the papers share: made by the first paper, found by the others.</summary>
    private static Sprite Once(PackageSource package, string name, Func<SpritePlaceholder> art) =>
        package.Contents.FirstOrDefault(c => c.Name == name && c.Asset is Sprite).Asset as Sprite ?? package.Sprite(name, art());

    /// <summary>The pad's local centre of dot n (1 .. 9, row 1 on top).</summary>
    public static Vector2 DotCentre(int n) => new(((n - 1) % 3 - 1) * DrawSpell.StepX, (1 - (n - 1) / 3) * DrawSpell.StepY);

    public static void Build(PackageSource package)
    {
        var paper = package.Sprite("TvSpot_SpellSheet", Art.Plain(new Color(0.93f, 0.87f, 0.72f), (int)TolvannCanvas.PopSize.x, (int)TolvannCanvas.PopSize.y, PlaceholderShape.RoundedRectangle));
        // k runs from 1 while the Papers array starts at 0, so Papers needs at least
        // M5SpellPaper.Spells entries. The same constant sets how many spell pictures each paper
        // holds, so SpellWords must be as long too.
        for (int k = 1; k <= M5SpellPaper.Spells; k++) package.Template(TolvannStory.SpellsAndLocks.Papers[k - 1], Paper(package, paper, k));
        package.Template(TolvannStory.Jigsaw2, SetJigsaw(package, paper));
        package.Template(TolvannStory.Jigsaw, DragJigsaw(package, paper));
    }

    /// <summary>Paper k: the blank sheet to tap, the five spells over it (unseen), and the pad's panel over all (closed).</summary>
    private static Node Paper(PackageSource package, Sprite sheet, int k)
    {
        var root = Node.Spot(TolvannStory.SpellsAndLocks.Papers[k - 1], 0, 0, TolvannCanvas.PopSize.x, TolvannCanvas.PopSize.y).Sprite(sheet).With(out M5SpellPaper pop);
        // Each paper gets the key of its own number, which is what keeps the writing on one paper
        // apart from that on another.
        pop.m_DrawSpellOperationName = TolvannStory.SpellsAndLocks.WriteKey(k);
        // The art is passed as a function, so it is made only when the package has no sprite of
        // that name yet. Reusing the name for different art would quietly give back the earlier
        // picture.
        var blank = Node.Spot(PaperButton, 0, 0, 240, 320).Sprite(Once(package, "TvSpot_SpellPaper", () => Art.Spot("Blank spell paper", 240, 320)))
            .OnClick(Calls.To(pop, nameof(M5SpellPaper.Btn_GetSpell)));
        // Nodes are stacked in the order they are added: the blank first, then the spells, then
        // the panel. Adding the blank later would cover the spells.
        root.Add(blank);
        // The Select also adds each picture to the root, so it must run exactly once, here, before
        // the panel is added; the spread does that. The resulting list keeps the figure index:
        // entry 0 is "fire", entry 4 is "earth".
        pop.m_SpellImages = [.. Enumerable.Range(0, M5SpellPaper.Spells).Select(i =>
        {
            // The picture covers the blank completely, and even a transparent image can catch
            // taps, so its raycast is off to let them through to the button beneath.
            var spell = Node.Spot(SpellName(i), 0, 0, 240, 320).Sprite(Once(package, "TvSpot_" + SpellName(i), () => Art.Spot("The spell of " + SpellWords[i], 240, 320)), raycastTarget: false);
            spell.Get<Image>().Color = Clear;
            root.Add(spell);
            return (Image?)spell.Get<Image>();
        })];
        // As large as the whole close-up, so that while it is open it covers the blank and the
        // spells. It starts hidden, and the paper's handler gets the object through m_DrawPanel.
        var panel = Node.Spot(DrawPanel, 0, 0, TolvannCanvas.PopSize.x, TolvannCanvas.PopSize.y)
            .Sprite(Once(package, "TvSpot_SpellPadSheet", () => Art.Plain(new Color(0.2f, 0.16f, 0.12f, 0.94f), 64, 64))).Hidden();
        var pad = Node.Spot(Pad, 0, 0, 420, 320).Sprite(Once(package, "TvSpot_SpellPad", () => Art.Plain(new Color(0.3f, 0.24f, 0.18f), 64, 64))).With(out DrawSpell draw);
        var dot = Once(package, "TvSpot_SpellDot", () => Art.Plain(new Color(0.95f, 0.85f, 0.55f), 40, 40, PlaceholderShape.Ellipse));
        for (int n = 1; n <= 9; n++)
        {
            // Row and column come from dividing n - 1 by 3: dot 1 is at (-StepX, StepY), dot 5 at
            // (0, 0) and dot 9 at (StepX, -StepY).
            var at = DotCentre(n);
            // The dots take no raycast, so a pointer on a dot hits the pad, which carries
            // DrawSpell.
            pad.Add(Node.Spot(DotName(n), at.x, at.y, 40, 40).Sprite(dot, raycastTarget: false));
        }
        var line = Node.Make(Line).Rect(0, 0, 10, 10).With<UiLine>(out var stroke);
        (stroke.Thickness, stroke.Color, stroke.RaycastTarget) = (10f, new Color(0.85f, 0.15f, 0.12f), false);
        // Added after the dots so that the stroke is drawn over them; its raycast is off for the
        // same reason as theirs.
        pad.Add(line);
        panel.Add(Node.Spot("Hint", 0, 180, 600, 36).Label("Draw the spell's figure in one stroke", 24), pad);
        root.Add(panel);
        (draw.m_BagPop, draw.m_Spell.m_Trans, draw.m_Spell.m_LineTrans, draw.m_Spell.m_Line) = (pop, pad.Transform, line.Transform, stroke);
        // Uses the same DotCentre as the visible dots, so the points the drawing is given cannot
        // drift from what the player sees. Entry 0 holds dot 1.
        draw.m_Spell.m_PointPos = [.. Enumerable.Range(1, 9).Select(DotCentre)];
        pop.m_DrawPanel = panel.Object;
        return root;
    }

    /// <summary>The set jigsaw: a board of 3 × 5 places, each piece's picture unseen until laid.</summary>
    private static Node SetJigsaw(PackageSource package, Sprite sheet)
    {
        var root = Node.Spot(TolvannStory.Jigsaw2, 0, 0, TolvannCanvas.PopSize.x, TolvannCanvas.PopSize.y).Sprite(sheet).With(out Jigsaw2 pop);
        // The whole board is one button: the tap carries no place, so where on the board the
        // player taps is not passed to the handler.
        var board = Node.Spot(SetBoard, 0, -10, 5 * SetPieceSize + 20, 3 * SetPieceSize + 20).Sprite(package.Sprite("TvSpot_JigsawBoard", Art.Spot("", 470, 290)))
            .OnClick(Calls.To(pop, nameof(Jigsaw2.Btn_SetImages)));
        var pieces = new List<Image?>();
        for (int k = 1; k <= Jigsaw2.Pieces; k++)
        {
            // Fills rows from the top left, five to a row. Piece 1 is at (-180, 90), piece 8 has
            // column 2 and row 1 and so lies at (0, 0), and piece 15 is at (180, -90). A sixteenth
            // piece would fall in a fourth row, below the board.
            int column = (k - 1) % 5, row = (k - 1) / 5;
            var piece = Picture(package, SetPieceName(k), "Piece " + k.ToString(CultureInfo.InvariantCulture), (column - 2) * SetPieceSize, (1 - row) * SetPieceSize, SetPieceSize, SetPieceSize, shown: false);
            board.Add(piece);
            // Piece k is entry k - 1 of m_PartImages.
            pieces.Add(piece.Get<Image>());
        }
        root.Add(Node.Spot("Title", 0, 175, 600, 36).Label("Lay the pieces on the board", 24), board);
        (pop.m_SetTrigger, pop.m_PartImages) = (board.Get<Image>(), pieces);
        return root;
    }

    /// <summary>The drag jigsaw: a board of four places on the left; a laid piece fades in at the middle and is dragged to its place.</summary>
    private static Node DragJigsaw(PackageSource package, Sprite sheet)
    {
        var root = Node.Spot(TolvannStory.Jigsaw, 0, 0, TolvannCanvas.PopSize.x, TolvannCanvas.PopSize.y).Sprite(sheet).With(out Jigsaw pop);
        pop.m_PrePartName = TolvannStory.DragPiecePrefix;
        // The centre at x -180 is the middle of the DragPlaces columns (-255 and -105), so the
        // board frames all four outlines. Moving one means moving the other.
        var board = Node.Spot(DragBoard, -180, 0, 2 * DragPieceSize + 20, 2 * DragPieceSize + 20).Sprite(package.Sprite("TvSpot_JigsawFrame", Art.Spot("", 300, 300)))
            .OnClick(Calls.To(pop, nameof(Jigsaw.Btn_SetPart)));
        root.Add(Node.Spot("Title", 0, 175, 600, 36).Label("Lay a piece on the board, then drag it to its place", 22), board);
        for (int k = 1; k <= TolvannStory.DragPieces; k++)
        {
            var place = DragPlaces[k - 1];
            var outline = Picture(package, "JigsawPlace" + k.ToString(CultureInfo.InvariantCulture), "", place.x, place.y, DragPieceSize, DragPieceSize);
            outline.Get<Image>().Color = Color.White.WithAlpha(0.35f);
            // Added to the root and not to the board, because DragPlaces are measured from the
            // middle of the close-up.
            root.Add(outline);
        }
        // A second loop, so that every piece is stacked above every outline. In a single loop the
        // outlines of later places would lie over earlier pieces.
        for (int k = 1; k <= TolvannStory.DragPieces; k++)
        {
            // Starts unseen at the middle. Its m_RegionPos is the same DragPlaces entry its
            // outline was drawn at, and both nodes are children of the root, so the coordinates
            // compare directly.
            var piece = Picture(package, DragPieceName(k), "Piece " + k.ToString(CultureInfo.InvariantCulture), 0, 0, DragPieceSize, DragPieceSize, shown: false).With(out JigsawPart part);
            (part.m_Controller, part.m_Piece.m_RegionPos, part.m_Piece.m_MistakeValue) = (pop, DragPlaces[k - 1], 10);
            root.Add(piece);
            // Adds to the list the handler already holds, so Jigsaw must create m_Parts itself;
            // piece 1 comes first.
            pop.m_Parts.Add(part);
        }
        return root;
    }

    // ---- the puzzles in the scenes ----

    public const string ChestButton = "Btn_OpenM6Table", LampButton = "Btn_OpenLamp", Wick = "Btn_LightFire", ChessButton = "Btn_OpenM7Table", WainButton = "Btn_OpenWain";

    public static string N(int k) => k.ToString(CultureInfo.InvariantCulture);

    /// <summary>The bedroom's clue of the drawers' order (chapter 2), its note readable on the spot.</summary>
    public static Node DrawerClue(PackageSource package, SlotLists slots) =>
        Spot(package, slots, TolvannStory.TakeDrawerClue, "Note: drawers 6 1 2 3 8", -60, 60, 120, 60);

    /// <summary>The rainy bedroom's fire starter, and its drawer chest with the button that opens it.</summary>
    public static void RainyBedroom(PackageSource package, MissionBase scene, SlotLists slots, Node root)
    {
        var fire = Spot(package, slots, TolvannStory.TakeFireStarter, "Fire starter", -380, -20, 70, 70);
        var pop = Framed(package, TolvannStory.OpenDrawers, "The drawer chest: eight drawers", out Pop6_Table chest);
        var opens = new List<Image?>();
        var triggers = new List<Image?>();
        Node? inThird = null, inFourth = null;
        // Drawers are indexed from 0 but labelled from 1: the drawer labelled 6 passes 5 to
        // Btn_TableClick. The bedroom's note, 6 1 2 3 8, uses the labels.
        for (int i = 0; i < 8; i++)
        {
            // Four to a row: drawers 0 to 3 are at y 70 and 4 to 7 at y -70, with x going from
            // -240 to 240. For i = 5 this gives (-80, -70).
            float x = -240 + 160 * (i % 4), y = 70 - 140 * (i / 4);
            var drawer = Node.Spot("Drawer" + N(i), x, y, 140, 100).Sprite(package.Sprite("TvSpot_ChestDrawer" + N(i), Art.Spot("Drawer " + N(i + 1), 140, 100)))
                .OnClick(Calls.To(chest, nameof(Pop6_Table.Btn_TableClick), i));
            var open = Picture(package, "DrawerOpen" + N(i), "Open drawer " + N(i + 1), x, y, 140, 100, shown: false);
            pop.Add(drawer, open);
            opens.Add(open.Get<Image>());
            triggers.Add(drawer.Get<Image>());
            if (i == 3) inThird = open;
            if (i == 4) inFourth = open;
        }
        // Sits at the place of drawer index 3, labelled 4; the lamps clue below sits at that of
        // index 4, labelled 5. If the grid moves, these positions must follow by hand.
        var piece = Spot(package, slots, TolvannStory.TakeDrawerPiece, "Jigsaw piece", 240, 70, 70, 56);
        var clue = Picture(package, "LampsClue", "Lamps: 3 4 5 6 2 1", -240, -70, 130, 60, shown: false);
        slots.Waits(piece.Get<Image>(), shown: false);
        // Both lie over closed drawers at the start, so they are made invisible and untappable.
        // Otherwise they could be tapped before their drawer opens, and would keep taps from the
        // drawer under them.
        foreach (var item in new[] { piece, clue }) (item.Get<Image>().Color, item.Get<Image>().RaycastTarget) = (Clear, false);
        pop.Add(piece, clue);
        (chest.m_TableImages, chest.m_TableTriggers, chest.m_ItemImages) = ([.. opens], [.. triggers], [piece.Get<Image>(), clue.Get<Image>()]);
        var button = Node.Spot(ChestButton, 130, -40, 140, 80).Sprite(package.Sprite("TvSpot_" + ChestButton, Art.Spot("Drawer chest", 140, 80)))
            .OnClick(Calls.To(chest, nameof(PopBase.Btn_Open)));
        // The close-up goes in last so that, once opened, it covers the button and the fire
        // starter.
        root.Add(fire, button, pop);
        // Appends, so close-ups added by other builders stay. m_Pops must already hold a
        // collection, since spreading null throws.
        scene.m_Pops = [.. scene.m_Pops, chest];
    }

    /// <summary>The rainy courtyard's lamp buttons under its six flames (unlit at first), the lamps' close-up and the chess table.</summary>
    public static void RainyCourtyard(PackageSource package, Mission7 scene, SlotLists slots, Node root)
    {
        // The flames belong to the scene and must be in place before this runs; empty entries are
        // skipped.
        foreach (var fire in scene.m_FireImages)
            if (fire != null) fire.Color = Clear;
        var pop = Framed(package, TolvannStory.LampsLock, "The lamp", out Pop7_Lamps lamps);
        (lamps.m_OpreationName, lamps.m_Mission) = (TolvannStory.LampsLit, scene);
        var glow = Picture(package, "LampGlow", "", 0, 40, 180, 180, shown: false);
        var flame = Picture(package, "LampFlame", "Flame", 0, 40, 60, 80, shown: false);
        var wick = Node.Spot(Wick, 0, -60, 90, 80).Sprite(package.Sprite("TvSpot_" + Wick, Art.Spot("Wick", 90, 80))).OnClick(Calls.To(lamps, nameof(Pop7_Lamps.Btn_LightFire)));
        // One brick has two pictures: the lowered one, visible now, and the raised one 60 higher,
        // which is also the spot that gives the jigsaw piece and starts invisible and untappable.
        var down = Picture(package, "BrickDown", "Brick", -240, -120, 120, 60);
        var up = Spot(package, slots, TolvannStory.TakeLampPiece, "Raised brick: a jigsaw piece", -240, -60, 140, 70);
        slots.Waits(up.Get<Image>(), shown: false);
        (up.Get<Image>().Color, up.Get<Image>().RaycastTarget) = (Clear, false);
        pop.Add(glow, flame, wick, down, up);
        (lamps.m_FireImage, lamps.m_FireLightImage, lamps.m_FireTrigger, lamps.m_BrickDownImage, lamps.m_BrickUpImage) = (flame.Get<Image>(), glow.Get<Image>(), wick.Get<Image>(), down.Get<Image>(), up.Get<Image>());
        lamps.m_ItemDatas = [up.Get<ItemData>()];
        // All lamps share one close-up. Each button passes its index to Btn_Open, which is how the
        // handler can tell the lamps apart; the buttons run from x -380 in steps of 70, so index 5
        // is at -30.
        for (int i = 0; i < Pop7_Lamps.Lamps; i++)
            root.Add(Node.Spot(LampButton + N(i), -380 + 70 * i, 140, 60, 50).Sprite(Once(package, "TvSpot_Lamp", () => Art.Spot("Lamp", 60, 50)))
                .OnClick(Calls.To(lamps, nameof(PopBase.Btn_Open), i)));
        var chessPop = Chess(package, slots, out var table);
        var chess = Node.Spot(ChessButton, 95, -70, 140, 70).Sprite(package.Sprite("TvSpot_" + ChessButton, Art.Spot("Chess table", 140, 70)))
            .OnClick(Calls.To(table, nameof(PopBase.Btn_Open)));
        root.Add(chess, pop, chessPop);
        scene.m_Pops = [.. scene.m_Pops, lamps, table];
    }

    /// <summary>The chess table: ten pieces, the first four white, the rest black; the disc and the sword over them; the order to reach.</summary>
    private static Node Chess(PackageSource package, SlotLists slots, out Pop7_Table table)
    {
        var pop = Framed(package, TolvannStory.ChessLock, "The chess table", out table);
        table.m_OpreationName = TolvannStory.ChessOpen;
        var pieces = new List<Image?>();
        // Two rows of five: piece 0 is at (-280, 60), and piece 7, with column 2 and row 1, at
        // (-60, -70).
        for (int i = 0; i < Pop7_Table.Places; i++)
        {
            // Colour depends on the index alone. The clue below spells out four whites and six
            // blacks, so FirstKind and Places must keep agreeing with it or the order shown could
            // not be laid.
            bool white = i < Pop7_Table.FirstKind;
            var piece = Node.Spot(ChessItem.NamePrefix + N(i), -280 + 110 * (i % 5), 60 - 130 * (i / 5), 90, 90)
                .Sprite(Once(package, white ? "TvSpot_ChessWhite" : "TvSpot_ChessBlack", () => Art.Plain(white ? new Color(0.95f, 0.93f, 0.88f) : new Color(0.12f, 0.1f, 0.1f), 90, 90, PlaceholderShape.Ellipse)))
                .With<ChessItem>();
            pop.Add(piece);
            pieces.Add(piece.Get<Image>());
        }
        var clue = Picture(package, "ChessClue", "Black black black white white black white black white black", 0, -160, 620, 40);
        // The sword hangs in its place's frame at y 100 and drops to y -80 of it.
        var sword = Spot(package, slots, TolvannStory.TakeSword, "Sword", 0, 100, 60, 120);
        // Unlike the raised brick and the drawer's items, the sword is visible from the start.
        // Only its raycast is off, so it is seen hanging but a tap does not take it.
        slots.Waits(sword.Get<Image>(), shown: true);
        (sword.Get<Image>().Color, sword.Get<Image>().RaycastTarget) = (Color.White, false);
        var disc = Picture(package, "TaiChi", "Tai-chi disc", 250, 40, 130, 130, shown: false);
        // The frame has no size and only shifts the origin to x 250, which lets the handler move
        // the sword by local y alone. The disc is added after it and so is drawn over the sword.
        pop.Add(clue, Node.Spot("SwordPlace", 250, 0, 0, 0).Add(sword), disc);
        (table.m_ChessItems, table.m_TaiChiImage, table.m_SwordTrans) = ([.. pieces], disc.Get<Image>(), sword.Transform);
        // Relies on Spot having put an ItemData on the node.
        table.m_ItemDatas = [sword.Get<ItemData>()];
        return pop;
    }

    /// <summary>The farmyard wain's close-up and the button over the cart that opens it.</summary>
    public static void Farmyard(PackageSource package, Mission3 scene, SlotLists slots, Node root)
    {
        var pop = Framed(package, TolvannStory.WainLock, "The wain's seven stars", out Pop3_Wain wain);
        wain.m_OpreationName = TolvannStory.WainOpen;
        var lid = Picture(package, "WainLid", "The wain's lid", 0, 0, 560, 300);
        var drawing = Picture(package, "WainDrawing", "", 0, 0, 10, 10);
        // The hole and the opened lid are both inactive and at scale 0, so showing them takes
        // activating and scaling up. The jigsaw piece is active and only needs the scaling.
        var hole = Picture(package, "BlackHole", "Black hole", 0, 0, 220, 220).Scaled(0).Hidden();
        var opened = Picture(package, "WainOpenLid", "Opened lid", 0, 0, 300, 300).Scaled(0).Hidden();
        var piece = Spot(package, slots, TolvannStory.TakeWainPiece, "Jigsaw piece", 0, 0, 70, 56).Scaled(0);
        // The position in this array is the star's identity: the same index goes to Btn_StarClick,
        // m_StarImages and m_StarLights. Reordering the entries changes which star each index
        // means.
        Vector2[] at = [new(-230, 60), new(-140, 90), new(-50, 70), new(30, 20), new(140, 30), new(170, -80), new(40, -90)];
        var stars = new List<Image?>();
        var lights = new List<Image?>();
        for (int i = 0; i < at.Length; i++)
        {
            var star = Node.Spot("Star" + N(i), at[i].x, at[i].y, 56, 56).Sprite(Once(package, "TvSpot_WainStar", () => Art.Plain(new Color(0.95f, 0.9f, 0.5f), 56, 56, PlaceholderShape.Ellipse)))
                .OnClick(Calls.To(wain, nameof(Pop3_Wain.Btn_StarClick), i));
            // A child at the star's own centre, so it follows the star. It takes no raycast, so it
            // does not keep taps from the star.
            var light = Node.Spot("Glow", 0, 0, 56, 56).Sprite(Once(package, "TvSpot_WainGlow", () => Art.Plain(new Color(1f, 1f, 0.85f, 0.8f), 56, 56, PlaceholderShape.Ellipse)), raycastTarget: false);
            light.Get<Image>().Color = Clear;
            star.Add(light);
            // The stars hang on the lid, so they disappear together with it when the handler hides
            // m_CloseGo.
            lid.Add(star);
            stars.Add(star.Get<Image>());
            lights.Add(light.Get<Image>());
        }
        pop.Add(lid, hole, opened, piece, drawing);
        // The price stands twice, as the "8" the player reads and as m_Consume; change both
        // together.
        var skip = Node.Spot("Btn_Skip", 250, -150, 140, 60).Sprite(package.Sprite("TvSpot_WainSkip", Art.Spot("", 140, 60))).With(out SkipItem skipItem);
        var skipText = Node.Spot("SkipText", -20, 0, 90, 40).Label("Skip", 20);
        var gold = Node.Spot("GoldText", 45, 0, 40, 40).Label("8", 20);
        skip.Add(skipText, gold).OnClick(Calls.To(skipItem, nameof(SkipItem.Btn_Skip)));
        (skipItem.m_Lock, skipItem.m_Consume, skipItem.m_SkipText, skipItem.m_GoldText) = (wain, 8, skipText.Get<Text>(), gold.Get<Text>());
        pop.Add(skip);
        (wain.m_StarImages, wain.m_StarLights, wain.m_CloseGo, wain.m_OpenGo, wain.m_WainGo, wain.m_BlackHoleGo, wain.m_SkipGo, wain.m_JigsawTrans) =
            ([.. stars], [.. lights], lid.Object, opened.Object, drawing.Object, hole.Object, skip.Object, piece.Transform);
        wain.m_ItemDatas = [piece.Get<ItemData>()];
        // The art is fully transparent because the cart is already in the scene's picture; the
        // button only adds an area of 200 by 120 that can be tapped.
        var button = Node.Spot(WainButton, -330, 10, 200, 120).Sprite(package.Sprite("TvSpot_" + WainButton, Art.Plain(Clear, 16, 16)))
            .OnClick(Calls.To(wain, nameof(PopBase.Btn_Open)));
        root.Add(button, pop);
        scene.m_Pops = [.. scene.m_Pops, wain];
    }

    /// <summary>A close-up in the pop-up layer's frame, hidden until opened.</summary>
    private static Node Framed<T>(PackageSource package, string name, string title, out T pop) where T : PopBase, new()
    {
        // The handler sits on the hidden node itself, so a button that opens it has to be outside,
        // in the scene's root, and hold a reference to the handler.
        var node = Node.Spot(name, 0, 0, TolvannCanvas.PopSize.x, TolvannCanvas.PopSize.y).Sprite(Once(package, "TvSpot_LockSheet", () => Art.Plain(new Color(0.22f, 0.18f, 0.26f), 64, 64))).With(out pop).Hidden();
        pop.m_ShowFg = true;
        return node.Add(Node.Spot("Title", 0, 175, 600, 36).Label(title, 24));
    }
}
