/*
 * Builds the close-ups and wires their nodes into the pop-up logic that runs them. Drawers, Desk
 * and FallenLeaves fill a pop-up node the caller already has. ChessBoard, Pond, StudyTable, Pool
 * and ShadowPlay put the opening buttons into the root, register their pop-ups with AddPop and
 * return the hidden close-ups, which the caller must add itself. Spots made with Spot join the
 * scene's SlotLists, while those made with BagSpot go into their close-up's own m_ItemDatas. Once
 * returns an existing sprite of the given name and ignores the new art, so one name must stand for
 * one picture.
 */
using System.Globalization;
using Engine;
using tolvann;
using static GameContent.TolvannPlaceKit;

namespace GameContent;

/// <summary>
/// The Tolvann place close-ups in "tv_prefabs", hung into their scenes by the place builders: the
/// bedroom table's eight drawers; the courtyard desk's inkstone and paper, the chessboard, the
/// fallen leaves over the key and the white flower; the farmyard's pond; the study's table with
/// the spell papers; the rainy farmyard's pool; the rainy shrine's shadow-play table and hat
/// puzzle; the puppets and the purple flower. The item close-ups (the fallen bird, the pond box,
/// the pestle, the coloured bowls and the butterfly box) are templates named after their items.
/// The spots' keys and gifts are the rows of <see cref="TolvannStory.CloseUpPlaces"/>.
/// </summary>
public static class TolvannPlaceCloseUps
{
    /// <summary>
    /// Buttons and pop-ups come in pairs: the button is a node in the scene, the pop-up is the
    /// close-up it opens. DeskTop is the exception, a tap area inside the desk's close-up.
    /// </summary>
    public const string DeskTop = "Btn_SetDesk", ChessButton = "Btn_OpenChess", ChessPop = "Pop2_Table2", PondButton = "Btn_OpenPond", PondPop = "Pop3_Pool",
        StudyTableButton = "Btn_OpenStudyTable", StudyTablePop = "Pop5_Table", PoolButton = "Btn_OpenPool", PoolPop = "Pop8_Pool",
        ShadowButton = "Btn_OpenShadowTable", ShadowPop = "Pop9_Table", HatsButton = "Btn_OpenHats", HatsPop = "Pop9_ShadowPlay";

    /// <summary>
    /// Many of these are stems that get a number, as in Drawer1, Puppet1 or Left1. The numbers
    /// start at 1 except for ChessPlace, which gives Place0 and Place1. LeftMark and RightMark also
    /// form the names LeftPicture and RightPicture.
    /// </summary>
    public const string Drawer = "Drawer", DrawerOpen = "DrawerOpen", ChessPlace = "Place", ChessPaper = "ChessPaper", Leaves = "Leaves", LeafTemplate = "LeafTemplate",
        Broom = "Broom", Lotus = "LotusLeaf", Hook = "BroomHook", FishingSpot = "FishingSpot", Line = "Line", LineBox = "PondBox", LineHook = "PondBoxHook",
        Float = "Float", FloatSpot = "FloatSpot", HookedBox = "PoolBox", Screen = "Screen", Puppet = "Puppet", Hat = "Hat", HatPart = "HatPart",
        Forward = "Forward", Back = "Back", Cover = "Cover", Skip = "Btn_Skip", Mortar = "Mortar", PowderSpot = "PowderSpot", BowlSpot = "Bowl",
        Butterfly = "Butterfly", Lid = "Lid", LeftMark = "Left", RightMark = "Right";

    /// <summary>The price of skipping the hat puzzle.</summary>
    public const int HatsSkipPrice = 8;

    /// <summary>The fallen bird's differences, in each picture's own coordinates.</summary>
    public static readonly Vector2[] Differences = [new(-100, 80), new(60, 90), new(-40, -20), new(90, -60), new(-110, -90)];

    /// <summary>The clue the fallen bird's pictures carry.</summary>
    public const string BirdClue = "11221";

    /// <summary>The paint colour of each pen code of the butterfly box: red, yellow, blue, purple, white.</summary>
    public static readonly Color[] PenColours = [new(0.85f, 0.2f, 0.2f), new(0.95f, 0.85f, 0.2f), new(0.25f, 0.4f, 0.95f), new(0.65f, 0.3f, 0.8f), Color.White];

    /// <summary>The close-ups' floating texts.</summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Pop2_Table.DirtyText] = "The inkstone is still dirty. Wash it first.",
        [Pop2_Table.WrongText] = "Something belongs on the desk, but not that.",
        [M8Pestle.NoWaterText] = "The powder needs a bowl of water.",
        [Pop3_Pool.NoChessText] = "Nothing lies under the lotus leaf.",
    };

    private static readonly Color BackColour = new(0.2f, 0.17f, 0.24f, 0.96f);

    /// <summary>
    /// Node names and spot keys are built with this, so they come out the same whatever the
    /// machine's culture.
    /// </summary>
    private static string N(int i) => i.ToString(CultureInfo.InvariantCulture);

    // ---- the bedroom ----

    /// <summary>The bedroom table's eight drawers in two columns at the table's left; each opens and closes on a tap.</summary>
    public static void Drawers(PackageSource package, Node tablePop, Pop1_Table table)
    {
        var closed = package.Sprite("TvSpot_" + Drawer, Art.Spot("Drawer", 100, 50));
        var open = package.Sprite("TvSpot_" + DrawerOpen, Art.Spot("Open drawer", 100, 50));
        for (int d = 0; d < Pop1_Table.DrawerCount; d++)
        {
            // The column comes from d < 4 and the row from d % 4: index 5 lands at x -130, y -40.
            // The layout holds eight drawers; an index 8 would fall on the place of index 4.
            float x = d < 4 ? -250 : -130, y = 20 - 60 * (d % 4);
            // Both pictures sit in the same place and call Btn_OpenTable with the same d. The open
            // one lies on top but starts clear and without raycast, so the first tap reaches the
            // closed front beneath it.
            var front = Node.Spot(Drawer + N(d + 1), x, y, 100, 50).Sprite(closed).OnClick(Calls.To(table, nameof(Pop1_Table.Btn_OpenTable), d));
            var opened = Node.Spot(DrawerOpen + N(d + 1), x, y, 100, 50).Sprite(open).OnClick(Calls.To(table, nameof(Pop1_Table.Btn_OpenTable), d));
            (opened.Get<Image>().Color, opened.Get<Image>().RaycastTarget) = (Clear, false);
            tablePop.Add(front, opened);
            // Written by index, so Pop1_Table must already hold an array of at least DrawerCount
            // entries.
            table.m_TableImages[d] = opened.Get<Image>();
        }
    }

    /// <summary>The bedroom's purple flower (chapter 3's slot).</summary>
    public static void BedroomFlower(PackageSource package, SlotLists slots, Node root) =>
        root.Add(Spot(package, slots, TolvannStory.TakePurpleFlower, "Purple flower", -60, 80, 50, 50));

    // ---- the courtyard ----

    /// <summary>The desk's top takes the clean inkstone and the rice paper; the laid paper is held by two paperweights.</summary>
    public static void Desk(PackageSource package, Node deskPop, Pop2_Table desk)
    {
        // One tap area serves both things: Btn_Set gets no index, so the pop-up has to tell by
        // itself what is being laid down.
        var top = Node.Spot(DeskTop, -180, -150, 240, 70).Sprite(package.Sprite("TvSpot_" + DeskTop, Art.Spot("Desk top", 240, 70)))
            .OnClick(Calls.To(desk, nameof(Pop2_Table.Btn_Set)));
        var stone = Picture(package, "DeskInkStone", "Inkstone", -260, -60, 70, 50, shown: false);
        var paper = Picture(package, "DeskPaper", "Rice paper", -150, -60, 80, 60, shown: false);
        // The paper spans x -190 to -110, and the weights, 16 wide at -198 and -102, end exactly
        // at its two edges. Moving or resizing the paper means moving both.
        var left = Picture(package, "DeskWeightLeft", "Paperweight", -198, -60, 16, 50, shown: false);
        var right = Picture(package, "DeskWeightRight", "Paperweight", -102, -60, 16, 50, shown: false);
        deskPop.Add(top, stone, paper, left, right);
        (desk.m_YanTaiImage, desk.m_XuanZhiImage, desk.m_LeftWeightImage, desk.m_RightWeightImage) = (stone.Get<Image>(), paper.Get<Image>(), left.Get<Image>(), right.Get<Image>());
    }

    /// <summary>
    /// The tree's fallen leaves: four leaf templates, the leaves' parent placed so that the heap of
    /// five lies over the key, the rectangle the other 45 fall in, and the broom that slides across.
    /// </summary>
    public static void FallenLeaves(PackageSource package, Node treePop, Pop2_Tree tree, Node key)
    {
        // Placing the parent at key minus Heap makes the point Heap in the leaves' coordinates
        // fall on the key: with a key at x 30 and an offset of 100 the parent would go to -70, and
        // -70 + 100 is 30 again. The key's position is read here, so the key must be placed before
        // this call.
        var parent = Node.Spot(Leaves, key.Transform.AnchoredPosition.x - Pop2_Tree.Heap.x, key.Transform.AnchoredPosition.y - Pop2_Tree.Heap.y, 0, 0);
        Color[] colours = [new(0.55f, 0.45f, 0.15f), new(0.75f, 0.5f, 0.2f), new(0.5f, 0.6f, 0.25f), new(0.8f, 0.65f, 0.3f)];
        // ToArray runs the Select once. Without it each later pass over templates would build new
        // nodes, and the pop-up, m_LeavesPrefab and the m_Trigger loop would hold different ones.
        var templates = colours.Select((c, i) => Node.Spot(LeafTemplate + N(i + 1), 0, 0, 56, 40)
            .Sprite(package.Sprite("TvTree_Leaf" + N(i + 1), Art.Plain(c, 56, 40, PlaceholderShape.Ellipse))).With<ItemLeaves>(out var leaf).Hidden()).ToArray();
        var broom = Picture(package, Broom, "Broom", -350, -260, 120, 40);
        // The broom goes in after the leaves' parent, so it slides over the leaves.
        treePop.Add(parent);
        treePop.Add(templates);
        treePop.Add(broom);
        tree.m_LeavesPrefab = [.. templates.Select(t => (ItemLeaves?)t.Get<ItemLeaves>())];
        foreach (var template in templates) template.Get<ItemLeaves>().m_Trigger = template.Get<Image>();
        (tree.m_MinPos, tree.m_MaxPos, tree.m_LeavesTrans, tree.m_BroomTrans) = (new Vector2(-200, -60), new Vector2(380, 250), parent.Transform, broom.Transform);
    }

    /// <summary>The courtyard's chessboard button and close-up: two places, the paper the right pair uncovers, the close button.</summary>
    public static Node ChessBoard(PackageSource package, PicturedButtons buttons, TolvannScene scene, Node root)
    {
        var pop = FullScreen<Pop2_Table2>(package, ChessPop, "The chessboard", out var board);
        var surface = Node.Spot("Board", 0, 0, 420, 260).Sprite(package.Sprite("TvSpot_ChessBoard", Art.Spot("Chessboard", 420, 260)));
        var marks = new[] { -90f, 90f }.Select((x, i) => Picture(package, "Square" + N(i + 1), "Square " + N(i + 1), x, 30, 110, 110)).ToArray();
        // The places are clear tap areas over the drawn squares, at the same centres. Their index,
        // 0 for left and 1 for right, goes to Btn_SetChess and is also the order of m_ChessImages.
        // Both share one sprite through Once, which makes it on the first call.
        var places = new[] { -90f, 90f }.Select((x, i) => Node.Spot(ChessPlace + N(i), x, 30, 100, 100)
            .Sprite(Once(package, "TvChess_Place", Art.Plain(Clear, 16, 16))).OnClick(Calls.To(board, nameof(Pop2_Table2.Btn_SetChess), i))).ToArray();
        var paper = Node.Spot(ChessPaper, 0, -80, 120, 70).Sprite(package.Sprite("TvSpot_" + ChessPaper, Art.Spot("Paper under the board", 120, 70)))
            .OnClick(Calls.To(board, nameof(Pop2_Table2.Btn_GetPaper)));
        (paper.Get<Image>().Color, paper.Get<Image>().RaycastTarget) = (Clear, false);
        // The order decides what a tap meets: the board lies lowest, then the squares, then the
        // places over them, then the paper and the close button.
        pop.Add(surface);
        pop.Add(marks);
        pop.Add(places);
        pop.Add(paper, CloseButton(buttons, scene));
        board.m_ChessImages = [.. places.Select(p => (Image?)p.Get<Image>())];
        board.m_ChessSprites = [package.Sprite("TvChess_White", Art.Spot("White piece", 90, 90)), package.Sprite("TvChess_Black", Art.Spot("Black piece", 90, 90))];
        (board.m_PaperImage, board.m_FloatingTrigger) = (paper.Get<Image>(), surface.Get<Image>());
        var button = Node.Spot(ChessButton, -150, 40, 110, 70).Sprite(package.Sprite("TvSpot_" + ChessButton, Art.Spot("Chessboard", 110, 70)))
            .OnClick(Calls.To(board, nameof(PopBase.Btn_Open)));
        root.Add(button);
        // AddPop replaces m_Pops with a longer copy, so code that assigns m_Pops outright must run
        // before this.
        AddPop(scene, board);
        return pop;
    }

    /// <summary>The courtyard's white flower (chapter 2's slot).</summary>
    public static void CourtyardFlower(PackageSource package, SlotLists slots, Node root) =>
        root.Add(Spot(package, slots, TolvannStory.TakeWhiteFlower, "White flower", -40, 100, 50, 50));

    // ---- the farmyard ----

    /// <summary>The farmyard's pond button and close-up: the lotus leaf and the hook, the fishing spot and its line with the box, the fish, the food and the water ball.</summary>
    public static Node Pond(PackageSource package, PicturedButtons buttons, SlotLists slots, TolvannScene scene, Node root)
    {
        var pop = FullScreen<Pop3_Pool>(package, PondPop, "The pond", out var pond);
        var water = Node.Spot("PondWater", 0, 40, 640, 260).Sprite(package.Sprite("TvSpot_PondWater", Art.Plain(new Color(0.25f, 0.4f, 0.5f), 64, 64)), raycastTarget: false);
        var fish = new[] { (-20f, 100f), (60f, 120f), (-80f, 140f) }.Select((p, i) => Picture(package, "Fish" + N(i + 1), "Fish", p.Item1, p.Item2, 50, 30, shown: false)).ToArray();
        var food = Picture(package, "FishFood", "Fish food", 20, 150, 40, 30, shown: false);
        // A normal slot of the scene, registered in slots although it lies in the close-up. Its
        // starting look is then overridden: clear and untappable, with the image handed to the
        // pond's logic as m_WaterBallImage.
        var ball = Spot(package, slots, TolvannStory.TakeWaterBall, "Water ball", -30, 40, 50, 50);
        (ball.Get<Image>().Color, ball.Get<Image>().RaycastTarget) = (Clear, false);
        // Leaf and hook both take their x from LeafAshore, so they stay in one column if that
        // value changes; only their y, -60 and 150, is fixed here.
        var leaf = Node.Spot(Lotus, Pop3_Pool.LeafAshore.x, -60, 110, 70).Sprite(package.Sprite("TvSpot_" + Lotus + "Pond", Art.Spot("Lotus leaf", 110, 70)))
            .OnClick(Calls.To(pond, nameof(Pop3_Pool.Btn_LotusLeafClick)));
        var hook = Picture(package, Hook, "Broom hook", Pop3_Pool.LeafAshore.x, 150, 40, 80, shown: false);
        // The line carries hook and box as children, so moving m_FlashTrans moves them together.
        // It spans y -80 to 80 around its own centre: the hook at -65 overlaps its lower end and
        // the box hangs below at -100.
        var line = Node.Spot(Line, 180, 0, 20, 160).Sprite(package.Sprite("TvSpot_FishingLine", Art.Plain(new Color(0.85f, 0.85f, 0.8f, 0.8f), 8, 64)), raycastTarget: false);
        var box = Node.Spot(LineBox, 0, -100, 70, 50).Sprite(package.Sprite("TvSpot_" + LineBox, Art.Spot("Box", 70, 50))).OnClick(Calls.To(pond, nameof(Pop3_Pool.Btn_GetPoolBox)));
        var boxHook = Node.Spot(LineHook, 0, -65, 30, 24).Sprite(package.Sprite("TvSpot_" + LineHook, Art.Spot("Hook", 30, 24))).OnClick(Calls.To(pond, nameof(Pop3_Pool.Btn_GetPoolBox)));
        // Box and hook are two pictures of one catch: both call Btn_GetPoolBox and both start
        // clear and untappable, so showing the catch means changing both images.
        foreach (var part in new[] { box, boxHook }) (part.Get<Image>().Color, part.Get<Image>().RaycastTarget) = (Clear, false);
        line.Add(boxHook, box);
        var spot = Node.Spot(FishingSpot, 180, 110, 120, 60).Sprite(package.Sprite("TvSpot_" + FishingSpot, Art.Spot("Fishing spot", 120, 60)))
            .OnClick(Calls.To(pond, nameof(Pop3_Pool.Btn_Flash)));
        pop.Add(water);
        pop.Add(fish);
        pop.Add(food, ball, leaf, hook, line, spot, CloseButton(buttons, scene));
        pond.m_FishImages = [.. fish.Select(f => (Image?)f.Get<Image>())];
        (pond.m_FishFoodImage, pond.m_WaterBallImage, pond.m_LotusLeafImage, pond.m_BroomHookImage) = (food.Get<Image>(), ball.Get<Image>(), leaf.Get<Image>(), hook.Get<Image>());
        (pond.m_FlashTrigger, pond.m_PoolBoxImage, pond.m_PoolBoxImage2, pond.m_FlashTrans) = (spot.Get<Image>(), box.Get<Image>(), boxHook.Get<Image>(), line.Transform);
        root.Add(Node.Spot(PondButton, -20, 120, 140, 70).Sprite(package.Sprite("TvSpot_" + PondButton, Art.Spot("Pond", 140, 70))).OnClick(Calls.To(pond, nameof(PopBase.Btn_Open))));
        AddPop(scene, pond);
        return pop;
    }

    // ---- the study ----

    /// <summary>The study's table button and close-up: the five spell papers (chapter 4's slot).</summary>
    public static Node StudyTable(PackageSource package, PicturedButtons buttons, SlotLists slots, TolvannScene scene, Node root)
    {
        var pop = FullScreen<Pop5_Table>(package, StudyTablePop, "The study table", out var table);
        // The count follows the SpellPapers rows, and n starts at 1 because it becomes the end of
        // the spot's key. x runs from -280 for paper 1 to 200 for paper 5; at 90 wide and 120
        // apart the papers leave gaps of 30.
        var papers = Enumerable.Range(1, TolvannStory.CloseUpPlaces.SpellPapers.Length)
            .Select(n => Spot(package, slots, TolvannStory.SpellPaperSpot + N(n), "Spell paper " + N(n), -280 + 120 * (n - 1), -20, 90, 110)).ToArray();
        pop.Add(papers);
        pop.Add(CloseButton(buttons, scene));
        root.Add(Node.Spot(StudyTableButton, 80, 80, 120, 60).Sprite(package.Sprite("TvSpot_" + StudyTableButton, Art.Spot("Study table", 120, 60))).OnClick(Calls.To(table, nameof(PopBase.Btn_Open))));
        AddPop(scene, table);
        return pop;
    }

    // ---- the rainy farmyard ----

    /// <summary>The rainy farmyard's pool button and its framed close-up: the float, its touch area and the hooked box.</summary>
    public static Node Pool(PackageSource package, TolvannScene scene, Node root)
    {
        // A framed pop-up is closed by the layer's frame, which is why this method takes no
        // PicturedButtons and adds no close button.
        var pop = Framed<Pop8_Pool>(package, PoolPop, "The pool", out var pool);
        var water = Node.Spot("PoolWater", 0, -20, 660, 300).Sprite(package.Sprite("TvSpot_PoolWater", Art.Plain(new Color(0.2f, 0.3f, 0.42f), 64, 64)), raycastTarget: false);
        var spot = Node.Spot(FloatSpot, 120, 100, 130, 80).Sprite(package.Sprite("TvSpot_" + FloatSpot, Art.Spot("Fishing float", 130, 80)))
            .OnClick(Calls.To(pool, nameof(Pop8_Pool.Btn_Flash)));
        var floater = Node.Spot(Float, -120, 0, 30, 40).Sprite(package.Sprite("TvSpot_" + Float, Art.Spot("Float", 30, 40)), raycastTarget: false);
        var box = Node.Spot(HookedBox, 0, 60, 80, 56).Sprite(package.Sprite("TvSpot_" + HookedBox, Art.Spot("Box", 80, 56))).OnClick(Calls.To(pool, nameof(Pop8_Pool.Btn_GetPoolBox)));
        (box.Get<Image>().Color, box.Get<Image>().RaycastTarget) = (Clear, false);
        // As the float's child the box moves with it: at (0, 60) of a float at (-120, 0), it
        // starts at (-120, 60) of the close-up.
        floater.Add(box);
        pop.Add(water, floater, spot);
        (pool.m_FlashTrigger, pool.m_FlashTrans, pool.m_PoolBoxImage) = (spot.Get<Image>(), floater.Transform, box.Get<Image>());
        root.Add(Node.Spot(PoolButton, 60, 60, 140, 70).Sprite(package.Sprite("TvSpot_" + PoolButton, Art.Spot("Pool", 140, 70))).OnClick(Calls.To(pool, nameof(PopBase.Btn_Open))));
        AddPop(scene, pool);
        return pop;
    }

    // ---- the rainy shrine and the puppets ----

    /// <summary>The rainy shrine's shadow-play table and hat puzzle with their buttons, and the first puppet.</summary>
    public static Node[] ShadowPlay(PackageSource package, PicturedButtons buttons, SlotLists slots, TolvannScene scene, Node root)
    {
        var table = Framed<Pop9_Table>(package, ShadowPop, "The shadow-play table", out var stage);
        // This picture is also what moves: its transform becomes m_PaintTrans. The puppets hang
        // from a separate node, so they do not shift with the screen.
        var screen = Node.Spot(Screen, 0, 0, 520, 360).Sprite(package.Sprite("TvSpot_" + Screen, Art.Spot("Paper screen", 520, 360))).OnClick(Calls.To(stage, nameof(Pop9_Table.Btn_MovePaint)));
        var puppets = Node.Spot("Puppets", 60, -20, 0, 0);
        // With the Puppets node at (60, -20), the three stand at x 10 and y 0, -95 and 95 of the
        // close-up: the first in the middle, the second below, the third above. k goes to Btn_Play
        // and matches the order of m_ShadowImages.
        var shadows = new[] { 20f, -75f, 115f }.Select((y, k) => Node.Spot(Puppet + N(k + 1), -50, y, 56, 66)
            .Sprite(package.Sprite("TvSpot_" + Puppet + N(k + 1), Art.Spot("Puppet " + N(k + 1), 56, 66))).OnClick(Calls.To(stage, nameof(Pop9_Table.Btn_Play), k))).ToArray();
        // Clear and untappable at first, so taps go through to the screen behind and run
        // Btn_MovePaint.
        foreach (var shadow in shadows) (shadow.Get<Image>().Color, shadow.Get<Image>().RaycastTarget) = (Clear, false);
        puppets.Add(shadows);
        table.Add(screen, puppets);
        (stage.m_ShadowImages, stage.m_PaintTrans) = ([.. shadows.Select(s => (Image?)s.Get<Image>())], screen.Transform);

        var hats = Framed<Pop9_ShadowPlay>(package, HatsPop, "The three hats", out var puzzle);
        var triggers = new List<Image?>();
        // One row per hat, at y 100, 20 and -60. Each rail is a zero-size node, so hat, band and
        // buttons have the same local coordinates in each row, and the hat's position can be
        // compared with HatHome directly.
        for (int h = 0; h < 3; h++)
        {
            float y = 100 - 80 * h;
            var rail = Node.Spot("Rail" + N(h + 1), 0, y, 0, 0);
            var railPicture = Node.Spot("HatRail", 0, -28, 300, 8).Sprite(Once(package, "TvSpot_HatRail", Art.Plain(new Color(0.5f, 0.4f, 0.3f), 64, 8)), raycastTarget: false);
            var part = Picture(package, HatPart + N(h + 1), "Hat band", Pop9_ShadowPlay.HatHome / 2, -28, 24, 16);
            var hat = Picture(package, Hat + N(h + 1), "Hat " + N(h + 1), Pop9_ShadowPlay.HatHome, 0, 60, 50);
            var back = Node.Spot(Back + N(h + 1), -260, 0, 70, 50).Sprite(Once(package, "TvSpot_HatBack", Art.Spot("Back", 70, 50))).OnClick(Calls.To(puzzle, nameof(Pop9_ShadowPlay.Btn_Pre), h));
            var forward = Node.Spot(Forward + N(h + 1), 260, 0, 70, 50).Sprite(Once(package, "TvSpot_HatForward", Art.Spot("Forward", 70, 50))).OnClick(Calls.To(puzzle, nameof(Pop9_ShadowPlay.Btn_Next), h));
            rail.Add(railPicture, part, hat, back, forward);
            hats.Add(rail);
            // Both arrays are written by index, so the puzzle must already hold room for three
            // entries in each. h is also the number that Btn_Pre and Btn_Next receive.
            puzzle.m_HatTrans[h] = hat.Transform;
            puzzle.m_HatChildTrans[h] = part.Transform;
            // Forward comes before back, so hat h has entries 2h and 2h + 1: the third hat's are 4
            // and 5. The skip follows as entry 6.
            triggers.Add(forward.Get<Image>());
            triggers.Add(back.Get<Image>());
        }
        var jigsaw = Spot(package, slots, TolvannStory.TakeJigsawPart12, "Jigsaw piece", 0, -138, 60, 44);
        // Centred on the jigsaw piece, larger than it (220 by 50 over 60 by 44) and added after
        // it, so it hides the piece and keeps taps off it while it is there.
        var cover = Node.Spot(Cover, 0, -138, 220, 50).Sprite(package.Sprite("TvSpot_HatCover", Art.Spot("Sealed drawer", 220, 50)));
        var skip = SkipButton(package, "TvSpot_HatSkip", puzzle, HatsSkipPrice, 250, -138);
        hats.Add(jigsaw, cover, skip);
        // The skip takes no taps once solved, as the hats' buttons.
        triggers.Add(skip.Get<Image>());
        (puzzle.m_Triggers, puzzle.m_DumpImage) = ([.. triggers], cover.Get<Image>());

        // This puppet lies in the scene itself, not in the close-up. Its key is ShadowSpot with 1;
        // Puppet2 and Puppet3 use the same stem with 2 and 3.
        var puppet1 = Spot(package, slots, TolvannStory.ShadowSpot + 1, "Puppet", 60, -20, 50, 60);
        root.Add(puppet1,
            Node.Spot(ShadowButton, 0, -160, 150, 60).Sprite(package.Sprite("TvSpot_" + ShadowButton, Art.Spot("Shadow-play table", 150, 60))).OnClick(Calls.To(stage, nameof(PopBase.Btn_Open))),
            Node.Spot(HatsButton, 0, 100, 150, 60).Sprite(package.Sprite("TvSpot_" + HatsButton, Art.Spot("Three hats", 150, 60))).OnClick(Calls.To(puzzle, nameof(PopBase.Btn_Open))));
        AddPop(scene, stage);
        AddPop(scene, puzzle);
        return [table, hats];
    }

    /// <summary>A puzzle's skip at (x, y): its price in gold and the words "Skip puzzle"; a lock is skipped as a lock, any other pop-up through its own solving.</summary>
    public static Node SkipButton(PackageSource package, string sprite, PopBase puzzle, int price, float x, float y)
    {
        // The sprite is made directly, not through Once, so each puzzle must pass a sprite name of
        // its own.
        var node = Node.Spot(Skip, x, y, 150, 50).Sprite(package.Sprite(sprite, Art.Button("", 150, 50))).With<SkipItem>(out var skip);
        var words = Node.Spot("SkipText", -15, 0, 110, 40).Label("", 18);
        var gold = Node.Spot("GoldText", 55, 0, 40, 40).Label("", 18);
        node.Add(words, gold).OnClick(Calls.To(skip, nameof(SkipItem.Btn_Skip)));
        (skip.m_SkipText, skip.m_GoldText, skip.m_Consume) = (words.Get<Text>(), gold.Get<Text>(), price);
        // Only one of the two fields is filled, chosen by the puzzle's runtime type, since the
        // parameter is declared as the wider PopBase.
        if (puzzle is LockBase puzzleLock) skip.m_Lock = puzzleLock;
        else skip.m_Pop = puzzle;
        return node;
    }

    /// <summary>The second puppet, in the shrine; the third, in the rainy study.</summary>
    public static void Puppet2(PackageSource package, SlotLists slots, Node root) => root.Add(Spot(package, slots, TolvannStory.ShadowSpot + 2, "Puppet", 60, -60, 50, 60));

    /// <summary>
    /// Registers with the calling scene's slots, so it has to run before that scene's slots.Finish.
    /// </summary>
    public static void Puppet3(PackageSource package, SlotLists slots, Node root) => root.Add(Spot(package, slots, TolvannStory.ShadowSpot + 3, "Puppet", -80, 40, 50, 60));

    // ---- the item close-ups ----

    /// <summary>The item close-ups, each a template named after its item.</summary>
    public static void BuildItemCloseUps(PackageSource package)
    {
        package.Template(TolvannStory.Bird, FallenBird(package));
        package.Template(TolvannStory.PondBox, PondBox(package));
        package.Template(TolvannStory.Pestle, Pestle(package));
        foreach (var (bowl, index) in TolvannStory.CloseUpPlaces.Bowls) package.Template(bowl, Bowl(package, bowl, index));
        package.Template(TolvannStory.PoolBox, ButterflyBox(package));
    }

    private static Node FallenBird(PackageSource package)
    {
        var root = Sheet<M2Bird>(package, TolvannStory.Bird, out var bird);
        var marker = Once(package, "TvBird_Found", Art.Plain(new Color(0.9f, 0.2f, 0.2f, 0.8f), 40, 40, PlaceholderShape.Ellipse));
        var lefts = new List<Image?>();
        var rights = new List<Image?>();
        // The tuple pairs each side with its list, so one loop body fills both. The pictures are
        // 300 wide and centred at -170 and 170, which leaves 40 between them.
        foreach (var (side, x, list) in new[] { (LeftMark, -170f, lefts), (RightMark, 170f, rights) })
        {
            var picture = Node.Spot(side + "Picture", x, 0, 300, 280).Sprite(Once(package, "TvBird_" + side, Art.Spot("The fallen bird", 300, 280)), raycastTarget: false);
            for (int d = 0; d < Differences.Length; d++)
            {
                // The mark is a child of its picture, so one coordinate pair serves both sides:
                // difference 0 at (-100, 80) lies at (-270, 80) on the left and at (70, 80) on the
                // right. Both marks call Btn_Click with the same d, so a tap on either side names
                // the same difference.
                var mark = Node.Spot(side + N(d + 1), Differences[d].x, Differences[d].y, 44, 44).Sprite(marker).OnClick(Calls.To(bird, nameof(M2Bird.Btn_Click), d));
                // Only the colour is cleared; the raycast stays on, because a mark not yet found
                // has to take the tap.
                mark.Get<Image>().Color = Clear;
                picture.Add(mark);
                list.Add(mark.Get<Image>());
            }
            root.Add(picture);
        }
        var clue = Node.Spot("Clue", 170, -120, 120, 30).Label(BirdClue, 22);
        clue.Get<Text>().Color = new Color(0.3f, 0.2f, 0.1f);
        root.Add(clue);
        (bird.m_LeftTriggers, bird.m_RightTriggers) = ([.. lefts], [.. rights]);
        return root;
    }

    private static Node PondBox(PackageSource package)
    {
        var root = Sheet<LockBase>(package, TolvannStory.PondBox, out var box);
        // BagSpots is read by position: row 0 is this box's chart, row 1 the butterfly box's
        // jigsaw piece. Reordering the rows would swap what the two boxes give.
        var paint = BagSpot(package, TolvannStory.CloseUpPlaces.BagSpots[0], "Colour chart", 0, -10, 260, 160);
        // Fixed text, not built from PenColours, whose order is different; a change to the pens
        // does not show up here.
        var words = Node.Spot("Colours", 0, -130, 600, 40).Label("Red · Blue · Purple · Yellow · White", 24);
        words.Get<Text>().Color = new Color(0.25f, 0.16f, 0.08f);
        root.Add(paint, words);
        // BagSpot registers its spot nowhere, so the box has to be given it here.
        box.m_ItemDatas = [paint.Get<ItemData>()];
        return root;
    }

    private static Node Pestle(PackageSource package)
    {
        var root = Sheet<M8Pestle>(package, TolvannStory.Pestle, out var pestle);
        var mortar = Node.Spot(Mortar, -60, -40, 220, 150).Sprite(package.Sprite("TvPestle_Mortar", Art.Spot("Mortar", 220, 150))).OnClick(Calls.To(pestle, nameof(M8Pestle.Btn_SetFlower)));
        // The sprite is white so that a colour set on the image shows unchanged; it starts clear,
        // with no powder to be seen.
        var powder = Node.Spot("Powder", -60, -40, 120, 40).Sprite(package.Sprite("TvPestle_Powder", Art.Plain(Color.White, 32, 16, PlaceholderShape.Ellipse)), raycastTarget: false);
        powder.Get<Image>().Color = Clear;
        // Lies exactly over the mortar, with the same centre and size, and would take its taps.
        // Its raycast is therefore off at first, so that the mortar gets Btn_SetFlower; the logic
        // holds the two images as m_SetTrigger and m_GetTrigger.
        var take = Node.Spot(PowderSpot, -60, -40, 220, 150).Sprite(package.Sprite("TvPestle_Take", Art.Plain(Clear, 16, 16))).OnClick(Calls.To(pestle, nameof(M8Pestle.Btn_GetPowder)));
        take.Get<Image>().RaycastTarget = false;
        var flower = Picture(package, "GroundFlower", "Flower", -60, 60, 60, 60, shown: false);
        var stick = Picture(package, "PestleStick", "Pestle", 70, 80, 40, 120);
        root.Add(mortar, powder, take, flower, stick);
        // Built in the order of m_SetItemNames, so a flower's index there finds its sprite here.
        pestle.m_FlowerSprites = [.. M8Pestle.m_SetItemNames.Select(f => (Sprite?)package.Sprite("TvPestle_" + f, Art.Spot(ItemNames.Shown(f), 60, 60)))];
        (pestle.m_FlowerImage, pestle.m_PowderImage, pestle.m_SetTrigger, pestle.m_GetTrigger, pestle.m_PestleTrans) =
            (flower.Get<Image>(), powder.Get<Image>(), mortar.Get<Image>(), take.Get<Image>(), stick.Transform);
        return root;
    }

    private static Node Bowl(PackageSource package, string item, int colorIndex)
    {
        var root = Sheet<M10Bowl>(package, item, out var bowl);
        // The bowls share the M10Bowl logic and differ only by their item and this number, which
        // comes from the Bowls rows.
        bowl.m_ColorIndex = colorIndex;
        root.Add(Node.Spot(BowlSpot, 0, 0, 240, 170).Sprite(package.Sprite("TvBowl_" + item, Art.Spot(ItemNames.Shown(item) + ": dip a pen", 240, 170)))
            .OnClick(Calls.To(bowl, nameof(M10Bowl.Btn_BowlClick))));
        return root;
    }

    private static Node ButterflyBox(PackageSource package)
    {
        var root = Sheet<M8PoolBox>(package, TolvannStory.PoolBox, out var box);
        box.m_OpreationName = TolvannStory.CloseUpPlaces.PoolBoxOpened;
        var wing = package.Sprite("TvPoolBox_Butterfly", Art.Spot("Butterfly", 90, 70));
        // Five butterflies, 120 apart from x -240 to 240; at 90 wide they leave gaps of 30. The
        // index i goes to Btn_ButterFlyClick and matches the order of m_ButterFlyImages.
        var butterflies = Enumerable.Range(0, 5).Select(i => Node.Spot(Butterfly + N(i + 1), -240 + 120 * i, 60, 90, 70).Sprite(wing)
            .OnClick(Calls.To(box, nameof(M8PoolBox.Btn_ButterFlyClick), i))).ToArray();
        var jigsaw = BagSpot(package, TolvannStory.CloseUpPlaces.BagSpots[1], "Jigsaw piece", 0, -100, 70, 56);
        var lid = Node.Spot(Lid, 0, -100, 320, 90).Sprite(package.Sprite("TvPoolBox_Lid", Art.Spot("Closed lid", 320, 90)));
        root.Add(butterflies);
        // The lid is added after the piece and covers it, 320 by 90 over 70 by 56; the logic holds
        // the lid as m_CloseGo. PenColours is spread into a new collection, so changes made there
        // do not reach the shared array.
        root.Add(jigsaw, lid);
        (box.m_ButterFlyImages, box.m_Colors, box.m_CloseGo, box.m_ItemDatas) = ([.. butterflies.Select(b => (Image?)b.Get<Image>())], [.. PenColours], lid.Object, [jigsaw.Get<ItemData>()]);
        return root;
    }

    // ---- shared parts ----

    /// <summary>A close-up's sheet at the pop-up panel's size, named after its item, with its item's picture in the corner.</summary>
    public static Node Sheet<T>(PackageSource package, string item, out T logic) where T : BagPopBase, new()
    {
        // The sheets share one paper: the name is the same on each call, so Once makes it for the
        // first and returns it afterwards. The casts cut PopSize to whole pixels for the picture,
        // while the node keeps the exact size.
        var paper = Once(package, "CloseUp_Paper", Art.Plain(new Color(0.93f, 0.87f, 0.72f), (int)TolvannCanvas.PopSize.x, (int)TolvannCanvas.PopSize.y, PlaceholderShape.RoundedRectangle));
        var root = Node.Spot(item, 0, 0, TolvannCanvas.PopSize.x, TolvannCanvas.PopSize.y).Sprite(paper).With(out logic);
        var title = Node.Spot("Title", 0, -175, 500, 36).Label(ItemNames.Shown(item), 24);
        title.Get<Text>().Color = new Color(0.25f, 0.16f, 0.08f);
        return root.Add(title);
    }

    /// <summary>A spot inside an item close-up: it gives its row's items and saves its key, and its picture goes once taken.</summary>
    public static Node BagSpot(PackageSource package, TolvannStory.Row row, string label, float x, float y, float w, float h)
    {
        // row.Spot serves as node name, as part of the sprite name and as the saved key. This
        // method takes no SlotLists, so the caller must put the ItemData into its close-up's
        // m_ItemDatas.
        var node = Node.Spot(row.Spot, x, y, w, h).Sprite(package.Sprite("TvSpot_" + row.Spot, Art.Spot(label, (int)w, (int)h))).With<ItemData>(out var spot);
        (spot.m_OperationName, spot.m_GetItemName) = (row.Spot, [.. row.Gives]);
        var image = node.Get<Image>();
        (spot.m_RayCastFalseImages, spot.m_HideImages) = ([image], [image]);
        return node;
    }

    /// <summary>A full-screen close-up without the pop-up layer's frame: its own title (and close button, added by the caller).</summary>
    private static Node FullScreen<T>(PackageSource package, string name, string title, out T pop) where T : PopBase, new()
    {
        var node = Node.Spot(name, 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight).Sprite(Once(package, "TvSpot_CloseUpBack", Art.Plain(BackColour, 64, 64))).With(out pop).Hidden();
        pop.m_ShowFg = false;
        return node.Add(Node.Spot("Title", 0, 200, 600, 50).Label(title, 32));
    }

    /// <summary>A close-up at the pop-up panel's size in the layer's frame, closed by the frame's button.</summary>
    public static Node Framed<T>(PackageSource package, string name, string title, out T pop) where T : PopBase, new()
    {
        // Built like FullScreen, but at PopSize and with m_ShowFg true; as the frame brings the
        // way to close it, callers add no CloseButton.
        var node = Node.Spot(name, 0, 0, TolvannCanvas.PopSize.x, TolvannCanvas.PopSize.y).Sprite(Once(package, "TvSpot_FramedBack", Art.Plain(BackColour, 64, 64))).With(out pop).Hidden();
        pop.m_ShowFg = true;
        return node.Add(Node.Spot("Title", 0, -186, 500, 28).Label(title, 22));
    }

    /// <summary>
    /// The click goes to the scene's Btn_ClosePop rather than to one pop-up, so the same button
    /// fits whichever full-screen close-up it is added to.
    /// </summary>
    private static Node CloseButton(PicturedButtons buttons, TolvannScene scene) =>
        Node.Spot(TolvannPlace1.ClosePop, Mission1.CloseX, Mission1.CloseY, 120, 80).Sprite(buttons.For(TolvannPlace1.ClosePop, 120, 80))
            .OnClick(Calls.To(scene, nameof(TolvannScene.Btn_ClosePop))).Add(buttons.Label(TolvannPlace1.ClosePop, "Close", 22, 120, 80));

    /// <summary>The package's sprite of that name, made the first time it is asked for.</summary>
    public static Sprite Once(PackageSource package, string name, SpritePlaceholder art) =>
        package.Contents.FirstOrDefault(c => c.Name == name && c.Asset is Sprite).Asset as Sprite ?? package.Sprite(name, art);

    /// <summary>The scene sets the pop-up up with its others.</summary>
    public static void AddPop(MissionBase scene, PopBase pop) => scene.m_Pops = [.. scene.m_Pops, pop];
}
