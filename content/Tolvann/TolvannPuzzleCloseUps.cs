/*
 * Builds the close-ups of the later puzzles as node trees and gives their scripts the images,
 * transforms and tap calls they work on; the solving itself lies in those scripts. A place builder
 * calls the method for its scene with the shared SlotLists. For a puzzle that method makes the
 * framed pop, puts its spots in the slots, hangs a button in the room that opens the pop, and
 * passes the script to the scene with AddPop. BuildItemCloseUps takes another path: it registers
 * close-ups as templates named after items, with no scene and no slots. Throughout, a node added
 * later lies over earlier ones, so the order of the Add calls decides what is seen and what takes
 * a tap.
 */
using System.Globalization;
using Engine;
using tolvann;
using static GameContent.TolvannPlaceCloseUps;
using static GameContent.TolvannPlaceKit;

namespace GameContent;

/// <summary>
/// The last Tolvann puzzles in "tv_prefabs", hung into their scenes by the place builders: the
/// rainy shrine's ball ring with its fire, the candy box found there (an item close-up named after
/// its item: five wheels on the lid, 48 candies over two painting pieces) and the qin with the
/// table beneath it; the map room's bookshelf of 28 books with the music score. The spots' keys
/// and gifts are the rows of <see cref="TolvannStory.PuzzleCloseUps"/>.
/// </summary>
public static class TolvannPuzzleCloseUps
{
    /// <summary>
    /// These names go into the sprite names as well as the node names, so changing one also changes
    /// the sprite a node asks for. Place, Ball, QinString, Wheel, Candy, Book, Point and Toggle are
    /// prefixes that get an index counted from 0: the five wheels are Wheel0 to Wheel4. Prick is
    /// the same for all eight marks; only the parent point tells them apart.
    /// </summary>
    public const string RingButton = "Btn_OpenBalls", RingPop = "Pop9_Balls", Place = "Place", Ball = "Ball", Socket = "Btn_SetBall", Compartment = "Compartment",
        QinButton = "Btn_OpenQin", QinPop = "Pop9_PlayQin", QinString = "String", TableButton = "Btn_OpenQinTable", TablePop = "Pop9_QinTable", TableCover = "TableCover",
        Wheel = "Wheel", Candy = "Candy", Lid = "Lid", ShelfButton = "Btn_OpenShelf", ShelfPop = "Pop11_BookShelf", Book = "Book", MusicSpot = "Btn_GetMusic", Score = "Score",
        PaintButton = "Btn_OpenPaint", PaintPop = "Pop11_Paint", Point = "Point", Prick = "Prick", Broken = "PaintBreak",
        FirecrackersButton = "Btn_OpenFirecrackers", FirecrackersPop = "Pop9_Firecrackers", Firecracker = "Btn_Fire",
        LoomButton = "Btn_OpenLoom", LoomPop = "Pop8_Textile", LoomShelf = "LoomShelf", LoomFix = "Btn_FixTextile", LoomWheel = "Btn_StarUpTextile", LoomCloth = "Cloth",
        SeismographButton = "Btn_OpenSeismograph", SeismographPop = "Pop11_Seismograph", Toggle = "Switch", SwitchClue = "SwitchClue";

    /// <summary>The painting's eight points, in its close-up's coordinates.</summary>
    public static readonly Vector2[] PaintPoints = [new(-150, 90), new(-60, 110), new(40, 95), new(140, 80), new(-140, -40), new(-40, -70), new(60, -30), new(150, -80)];

    /// <summary>The price of skipping the ring, the box and the shelf.</summary>
    public const int SkipPrice = 8;

    /// <summary>
    /// The keys are the text ids held by the puzzle scripts. Entries are set through the indexer,
    /// so if two ids were equal the later line would silently replace the earlier one instead of
    /// throwing.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        // One line for the ball ring's opening and the lamp box without its gear (the same text id).
        [Pop9_Balls.OpenText] = "Something here is not in its place yet.",
        [Pop8_Textile.WrongText] = "The loom's frame is knocked askew. Something could knock it back.",
    };

    /// <summary>
    /// Entry k colours ball k and also the number beside place k. There are six ball indices and
    /// only five colours, so index 5 has to be the gap or the water ball, which don't read this
    /// array.
    /// </summary>
    private static readonly Color[] BallColours = [new(0.9f, 0.3f, 0.3f), new(0.95f, 0.8f, 0.3f), new(0.4f, 0.75f, 0.4f), new(0.6f, 0.45f, 0.85f), new(0.35f, 0.6f, 0.95f)];

    /// <summary>
    /// The invariant culture keeps node and sprite names the same whatever the machine's language
    /// settings.
    /// </summary>
    private static string N(int i) => i.ToString(CultureInfo.InvariantCulture);

    // ---- the rainy shrine ----

    /// <summary>The ring's, the candy box's and the qin's buttons and close-ups in the rainy shrine.</summary>
    public static void RainyShrine(PackageSource package, SlotLists slots, TolvannScene scene, Node root)
    {
        // The close-ups are made before the room's buttons because the buttons' calls need the
        // scripts that come out of them.
        var ring = BallRing(package, slots, out var balls);
        var qin = Qin(package, slots, scene, out var playQin, out var table);
        var box = Spot(package, slots, TolvannStory.TakeCandyBox, "Candy box", 150, -240, 70, 60);
        // The pops follow their buttons so that they cover them when open. The table comes last
        // because it is opened from within the qin's close-up and has to lie over it.
        root.Add(box,
            Node.Spot(RingButton, -370, -190, 140, 70).Sprite(package.Sprite("TvSpot_" + RingButton, Art.Spot("Ball ring", 140, 70))).OnClick(Calls.To(balls, nameof(PopBase.Btn_Open))),
            Node.Spot(QinButton, -370, 40, 120, 70).Sprite(package.Sprite("TvSpot_" + QinButton, Art.Spot("Qin", 120, 70))).OnClick(Calls.To(playQin, nameof(PopBase.Btn_Open))),
            ring, qin[0], qin[1]);
        AddPop(scene, balls);
        AddPop(scene, playQin);
        // The table is a pop of its own beside the qin's, not a child of it, so it is handed to
        // the scene separately.
        AddPop(scene, table);
        Firecrackers(package, slots, scene, root);
    }

    /// <summary>The firecrackers' button and close-up: the firecrackers lit with the second fire starter, their fireworks and the two pieces behind.</summary>
    private static void Firecrackers(PackageSource package, SlotLists slots, TolvannScene scene, Node root)
    {
        var pop = Framed(package, FirecrackersPop, "The firecrackers", out Pop9_Firecrackers crackers);
        // The name under which this puzzle's completion is known, taken from the story so that
        // both use the same key.
        crackers.m_OpreationName = TolvannStory.FirecrackersLit;
        var pieces = new[] { TolvannStory.TakeFirecrackerPiece1, TolvannStory.TakeFirecrackerPiece2 }.Select((key, i) => Spot(package, slots, key, "Painting piece", -90 + 180 * i, 0, 120, 100)).ToArray();
        // Waits must follow Spot, since it looks for the chapter lock that Spot created. It
        // changes that lock so that the chapter's start leaves the piece hidden and untouchable. A
        // spot in slot 0 has no lock, and the call would do nothing for it.
        foreach (var piece in pieces) slots.Waits(piece.Get<Image>(), shown: false);
        var bundle = Node.Spot(Firecracker, 0, 0, 360, 200).Sprite(package.Sprite("TvSpot_" + Firecracker, Art.Spot("Firecrackers", 360, 200))).OnClick(Calls.To(crackers, nameof(Pop9_Firecrackers.Btn_Fire)));
        // The effect neither starts by itself nor repeats: one run lasts 1.5 s, and the script
        // gets hold of it through m_Paticle.
        var sparks = Node.Spot("Fireworks", 0, 40, 300, 200).With(out ParticleEffect fireworks);
        (fireworks.PlayOnAwake, fireworks.Loop, fireworks.Duration, fireworks.StartColor, fireworks.EmissionRate) = (false, false, 1.5f, new Color(1f, 0.8f, 0.3f), 80f);
        // The pieces go in before the bundle so that it hides them: they reach from x -150 to 150,
        // the bundle from -180 to 180.
        pop.Add(pieces);
        pop.Add(bundle, sparks);
        (crackers.m_FirecrackersImage, crackers.m_Paticle) = (bundle.Get<Image>(), fireworks);
        // m_PaintParts and m_ItemDatas run in parallel: the same index must mean the same piece in
        // both.
        crackers.m_PaintParts = [.. pieces.Select(p => (Image?)p.Get<Image>())];
        crackers.m_ItemDatas = [.. pieces.Select(p => (ItemData?)p.Get<ItemData>())];
        root.Add(Node.Spot(FirecrackersButton, -370, -60, 120, 70).Sprite(package.Sprite("TvSpot_" + FirecrackersButton, Art.Spot("Firecrackers", 120, 70))).OnClick(Calls.To(crackers, nameof(PopBase.Btn_Open))), pop);
        AddPop(scene, crackers);
    }

    // ---- the rainy farmyard and the rainy bedroom ----

    /// <summary>The loom's button and close-up: its broken frame piece (tilted), the repaired piece, the wheel and the cloth that carries the string tip.</summary>
    public static void RainyFarmyard(PackageSource package, SlotLists slots, TolvannScene scene, Node root)
    {
        var pop = Framed(package, LoomPop, "The loom", out Pop8_Textile loom);
        var frame = Picture(package, "LoomFrame", "Loom", -40, 20, 360, 260);
        var shelf = Picture(package, LoomShelf, "Frame piece", 150, 20, 30, 240);
        // The piece leans 20 degrees to look broken; the script receives its transform as
        // m_ShelfRightTrans, where an angle of 0 is upright.
        shelf.Transform.LocalEulerAngles = new Vector3(0f, 0f, 20f);
        var wood = Picture(package, "LoomFixedWood", "Repaired piece", 150, -110, 90, 30, shown: false);
        // An invisible tap area over the leaning piece. It and the one over the loom's body call
        // the same method, so a tap on either counts as an attempt at the repair.
        var fix = Node.Spot(LoomFix, 150, 20, 80, 240).Sprite(package.Sprite("TvSpot_" + LoomFix, Art.Plain(Clear, 16, 16))).OnClick(Calls.To(loom, nameof(Pop8_Textile.Btn_FixTextile)));
        var floating = Node.Spot("LoomBody", -40, 20, 360, 260).Sprite(package.Sprite("TvSpot_LoomBody", Art.Plain(Clear, 16, 16))).OnClick(Calls.To(loom, nameof(Pop8_Textile.Btn_FixTextile)));
        var wheel = Node.Spot(LoomWheel, -250, -110, 100, 100).Sprite(package.Sprite("TvSpot_" + LoomWheel, Art.Spot("Wheel", 100, 100))).OnClick(Calls.To(loom, nameof(Pop8_Textile.Btn_StarUpTextile)));
        // The wheel is visible from the start but ignores taps; the script holds its image as
        // m_WoodCircleImage.
        wheel.Get<Image>().RaycastTarget = false;
        // The cloth grows rightwards from its left edge.
        var cloth = Node.Spot(LoomCloth, -190, 20, 0, 0);
        // The cloth is 280 wide and centred at x 140, so its left edge lies exactly on the
        // parent's origin. Scaling the parent therefore keeps that edge at x -190 while the right
        // edge moves out to x 90 at full scale. Changing the width means changing x to half of it.
        var tip = Spot(package, slots, TolvannStory.TakeStringTip, "Woven cloth", 140, 0, 280, 120);
        // With shown set, the chapter's start makes the cloth visible but still not takeable.
        slots.Waits(tip.Get<Image>(), shown: true);
        cloth.Add(tip);
        // The parent is squeezed, not the spot: at 0.05 the 280 wide cloth shows as a strip 14
        // wide. The script stretches through m_StringTipTrans, which is this parent.
        cloth.Transform.LocalScale = new Vector3(0.05f, 1f, 1f);
        // The invisible area over the body lies above the cloth and covers it wholly, so the cloth
        // can't be tapped while that area takes taps. The fixing area likewise lies above the
        // leaning piece.
        pop.Add(frame, cloth, floating, shelf, wood, fix, wheel);
        (loom.m_FixTrigger, loom.m_FloatingTrigger, loom.m_FixWoodImage, loom.m_WoodCircleImage, loom.m_ShelfRightTrans, loom.m_StringTipTrans) =
            (fix.Get<Image>(), floating.Get<Image>(), wood.Get<Image>(), wheel.Get<Image>(), shelf.Transform, cloth.Transform);
        root.Add(Node.Spot(LoomButton, 250, -230, 130, 80).Sprite(package.Sprite("TvSpot_" + LoomButton, Art.Spot("Loom", 130, 80))).OnClick(Calls.To(loom, nameof(PopBase.Btn_Open))), pop);
        AddPop(scene, loom);
    }

    /// <summary>The rainy bedroom's second fire starter (chapter 5).</summary>
    public static void RainyBedroom(PackageSource package, SlotLists slots, Node root) =>
        root.Add(Spot(package, slots, TolvannStory.TakeFireStarter2, "Fire starter", -380, 90, 70, 70));

    /// <summary>The ring: six places (the ring of five and the centre), five balls and the gap marker, the socket, the compartment and its fire, the skip.</summary>
    private static Node BallRing(PackageSource package, SlotLists slots, out Pop9_Balls balls)
    {
        var pop = Framed(package, RingPop, "The ball ring", out Pop9_Balls ring);
        // A lambda can't capture an out parameter, so the places' lambda below uses the local ring
        // while the caller receives the same script through balls.
        balls = ring;
        var plate = Node.Spot("RingPlate", 0, 0, 360, 360).Sprite(package.Sprite("TvBalls_Plate", Art.Plain(new Color(0.35f, 0.3f, 0.25f), 64, 64, PlaceholderShape.Ellipse)), raycastTarget: false);
        var open = Picture(package, Compartment, "Open compartment", 0, 0, 220, 200, shown: false);
        var fire = Spot(package, slots, TolvannStory.TakeRingFire, "Fire", 0, 0, 80, 80);
        slots.Waits(fire.Get<Image>(), shown: false);
        // Place p passes its own index to the script, which therefore learns the place tapped and
        // not the ball lying there.
        var places = Pop9_Balls.m_BallPos.Select((at, p) => Node.Spot(Place + N(p), at.x, at.y, 80, 80)
            .Sprite(Once(package, "TvBalls_Place", Art.Plain(new Color(0.2f, 0.17f, 0.14f), 32, 32, PlaceholderShape.Ellipse))).OnClick(Calls.To(ring, nameof(Pop9_Balls.Btn_BallClick), p))).ToArray();
        // The array is ordered by ball index, with the gap marker holding the gap's index so the
        // others keep theirs. All six are made at the centre, and the script gets their images in
        // m_BallImages. They take no taps, so a tap on a ball reaches the place beneath it.
        var ballNodes = Enumerable.Range(0, 6).Select(k => k == Pop9_Balls.Gap
            ? Node.Spot("GapMarker", 0, 0, 30, 30).Sprite(package.Sprite("TvBalls_Gap", Art.Plain(new Color(0.1f, 0.08f, 0.06f), 16, 16, PlaceholderShape.Ellipse)), raycastTarget: false)
            : Node.Spot(Ball + N(k), 0, 0, 64, 64).Sprite(package.Sprite("TvBalls_" + Ball + N(k),
                k == Pop9_Balls.Water ? Art.Spot("Water ball", 64, 64) : Art.Plain(BallColours[k], 32, 32, PlaceholderShape.Ellipse)), raycastTarget: false)).ToArray();
        // Take(5) leaves out the sixth place, the centre. Multiplying by 1.35 moves a number
        // outward along the line from the centre, so a place at x 100 would have its number at x
        // 135; the extra 5 lowers it slightly.
        var numbers = Pop9_Balls.m_BallPos.Take(5).Select((at, p) => Node.Spot("Mark" + N(p), at.x * 1.35f, at.y * 1.35f - 5, 30, 30).Label(N(p + 1), 18)).ToArray();
        for (int k = 0; k < 5; k++) numbers[k].Get<Text>().Color = BallColours[k];
        // The water ball exists from the start but is unseen, so its index is always filled; the
        // socket's tap calls Btn_SetBall.
        ballNodes[Pop9_Balls.Water].Get<Image>().Color = Clear;
        var socket = Node.Spot(Socket, -270, -110, 90, 90).Sprite(package.Sprite("TvSpot_" + Socket, Art.Spot("Empty socket", 90, 90))).OnClick(Calls.To(balls, nameof(Pop9_Balls.Btn_SetBall)));
        var skip = SkipButton(package, "TvSpot_RingSkip", balls, SkipPrice, 260, -140);
        pop.Add(plate);
        pop.Add(places);
        pop.Add(ballNodes);
        pop.Add(numbers);
        // The compartment and its fire come after the balls, so once shown they cover the middle
        // of the ring.
        pop.Add(open, fire, socket, skip);
        // This array is indexed by ball and m_Triggers by place; the two indices aren't
        // interchangeable.
        balls.m_BallImages = [.. ballNodes.Select(b => (Image?)b.Get<Image>())];
        balls.m_Triggers = [.. places.Select(p => (Image?)p.Get<Image>())];
        (balls.m_SetBallTrigger, balls.m_OpenImage, balls.m_FireImage, balls.m_SkipGo) = (socket.Get<Image>(), open.Get<Image>(), fire.Get<Image>(), skip.Object);
        return pop;
    }

    /// <summary>The qin's close-up (seven strings over the qin, the closed table beneath with its button) and the open table's close-up with its painting piece.</summary>
    private static Node[] Qin(PackageSource package, SlotLists slots, TolvannScene scene, out Pop9_PlayQin qin, out PopBase table)
    {
        var pop = Framed(package, QinPop, "The qin", out Pop9_PlayQin playQin);
        // As with the ring, the local playQin is there for the strings' lambda, which can't use
        // the out parameter.
        qin = playQin;
        qin.m_OpreationName = TolvannStory.QinOpen;
        var body = Picture(package, "QinBody", "Qin", 0, 40, 520, 200);
        // Seven strings stand 70 apart from x -210 to 210. Each is 36 wide, leaving a gap of 34,
        // and passes its index from 0, one less than the number the score shows for it.
        var strings = Enumerable.Range(0, 7).Select(s => Node.Spot(QinString + N(s), -210 + 70 * s, 40, 36, 200)
            .Sprite(Once(package, "TvQin_String", Art.Plain(new Color(0.95f, 0.9f, 0.7f), 4, 64))).OnClick(Calls.To(playQin, nameof(Pop9_PlayQin.Btn_PlayString), s))).ToArray();
        // Each string rests a little short so that its vibration to full length shows.
        foreach (var node in strings) node.Transform.LocalScale = new Vector3(1f, 0.94f, 1f);
        var tableNode = Framed(package, TablePop, "The table beneath the qin", out table);
        var tableButton = Node.Spot(TableButton, 0, -120, 300, 70).Sprite(package.Sprite("TvSpot_" + TableButton, Art.Spot("The open table", 300, 70))).OnClick(Calls.To(table, nameof(PopBase.Btn_Open)));
        var cover = Picture(package, TableCover, "Closed table", 0, -120, 300, 70);
        // Picture switches taps off, but this cover must catch them: it lies exactly over the
        // table's button and keeps the table from being opened while it is there. The script gets
        // it as m_TableQinCloseGo.
        cover.Get<Image>().RaycastTarget = true;
        pop.Add(body);
        pop.Add(strings);
        pop.Add(tableButton, cover);
        // The images and transforms are listed in string order, so index s means the same string
        // in both arrays and in the tap call.
        qin.m_StringTriggers = [.. strings.Select(s => (Image?)s.Get<Image>())];
        qin.m_StringTrans = [.. strings.Select(s => (Transform?)s.Transform)];
        (qin.m_QinImage, qin.m_TableQinCloseGo, qin.m_TableQinGo) = (body.Get<Image>(), cover.Object, table);
        // No Waits is needed here: the piece sits inside the table's close-up, whose button the
        // cover blocks.
        var piece = Spot(package, slots, TolvannStory.TakeQinTable, "Jigsaw piece", 0, 0, 80, 64);
        tableNode.Add(Picture(package, "QinTableTop", "Table drawer", 0, 0, 360, 200), piece);
        // The caller reads the result by position: first the qin's pop, then the table's.
        return [pop, tableNode];
    }

    // ---- the candy box ----

    /// <summary>The candy box's close-up, named after its item.</summary>
    public static void BuildItemCloseUps(PackageSource package)
    {
        package.Template(TolvannStory.CandyBox, CandyBox(package));
        package.Template(TolvannStory.Music, MusicScore(package));
        package.Template(TolvannStory.RainyBook, SpellBook(package));
        package.Template(TolvannStory.DenPestle, DenPestle(package));
    }

    /// <summary>The melody as the score writes it: the strings counted from 1.</summary>
    public static string Melody => string.Join(" ", Pop9_PlayQin.Key.Select(c => N(c - '0' + 1)));

    /// <summary>
    /// The score's close-up has no puzzle of its own. Its notes come from Melody, which is derived
    /// from the qin's key, so the hint follows when the key changes: a 0 in the key is written as
    /// string 1.
    /// </summary>
    private static Node MusicScore(PackageSource package)
    {
        var root = Sheet<BagPopBase>(package, TolvannStory.Music, out _);
        var picture = Node.Spot("Picture", 0, 40, 160, 160).Sprite(package.Sprite("CloseUp_" + TolvannStory.Music, Art.Item(ItemNames.Shown(TolvannStory.Music))), raycastTarget: false);
        var notes = Node.Spot("Notes", 0, -90, 620, 60).Label("Strings: " + Melody, 30);
        notes.Get<Text>().Color = new Color(0.25f, 0.16f, 0.08f);
        return root.Add(picture, notes);
    }

    /// <summary>The dry book: five pages, each drawing one spell figure, lying on the right until turned to the left.</summary>
    private static Node SpellBook(PackageSource package)
    {
        var root = Sheet<M10Book>(package, TolvannStory.RainyBook, out var book);
        // The number of pages follows the spell words, so a word added there also brings a page
        // here.
        int pages = TolvannSpellsAndLocks.SpellWords.Length;
        var (lefts, rights, nearLefts, nearRights) = (new Image?[pages], new Image?[pages], new Image?[pages], new Image?[pages]);
        var turning = Once(package, "TvBook_Turning", Art.Plain(new Color(0.95f, 0.92f, 0.82f), 16, 16));
        // The first page lies on top of each pile: the last added shows.
        for (int page = pages - 1; page >= 0; page--)
        {
            var sprite = Once(package, "TvSpot_" + TolvannSpellsAndLocks.SpellName(page), Art.Spot("The spell of " + TolvannSpellsAndLocks.SpellWords[page], 240, 320));
            // Every page exists twice with the same sprite, once on each side. Turning it is a
            // matter of showing one copy and hiding the other, and both pass the same page number.
            var left = Node.Spot("LeftPage" + N(page), -150, 10, 240, 300).Sprite(sprite).OnClick(Calls.To(book, nameof(M10Book.Btn_LeftPage), page));
            var right = Node.Spot("RightPage" + N(page), 150, 10, 240, 300).Sprite(sprite).OnClick(Calls.To(book, nameof(M10Book.Btn_RightPage), page));
            (left.Get<Image>().Color, left.Get<Image>().RaycastTarget) = (Clear, false);
            // Narrow pictures near the spine, 80 wide against a page's 240, stand for a page in
            // mid-turn. They start clear and take no taps, so they don't block the pages beneath.
            var nearLeft = Node.Spot("TurningLeft" + N(page), -60, 10, 80, 300).Sprite(turning, raycastTarget: false);
            var nearRight = Node.Spot("TurningRight" + N(page), 60, 10, 80, 300).Sprite(turning, raycastTarget: false);
            nearLeft.Get<Image>().Color = Clear;
            nearRight.Get<Image>().Color = Clear;
            root.Add(left, right, nearLeft, nearRight);
            (lefts[page], rights[page], nearLefts[page], nearRights[page]) = (left.Get<Image>(), right.Get<Image>(), nearLeft.Get<Image>(), nearRight.Get<Image>());
        }
        (book.m_LeftBookImages, book.m_RightBookImages, book.m_LeftScroolImages, book.m_RightScroolImages) = (lefts, rights, nearLefts, nearRights);
        return root;
    }

    /// <summary>The den's pestle: the mortar that takes the medicine, the medicine and ointment in it, the pestle.</summary>
    private static Node DenPestle(PackageSource package)
    {
        var root = Sheet<M13Pestle>(package, TolvannStory.DenPestle, out var pestle);
        // The mortar is the target for laying the medicine in; the medicine's own picture takes no
        // taps, so it never stands in the way.
        var mortar = Node.Spot(Mortar, -60, -40, 220, 150).Sprite(Once(package, "TvPestle_Mortar", Art.Spot("Mortar", 220, 150))).OnClick(Calls.To(pestle, nameof(M13Pestle.Btn_SetMedicine)));
        var medicine = Picture(package, "DenMedicine", "Medicine", -60, -20, 80, 50, shown: false);
        // The ointment lies over the mortar at the medicine's spot. It starts untouchable as well
        // as clear, since a clear picture can still catch taps and would take those meant for the
        // mortar.
        var ointment = Node.Spot("Ointment", -60, -20, 90, 60).Sprite(package.Sprite("TvSpot_DenOintment", Art.Spot("Ointment", 90, 60))).OnClick(Calls.To(pestle, nameof(M13Pestle.Btn_GetOintmentImage)));
        (ointment.Get<Image>().Color, ointment.Get<Image>().RaycastTarget) = (Clear, false);
        var stick = Picture(package, "DenPestleStick", "Pestle", 70, 80, 40, 120);
        root.Add(mortar, medicine, ointment, stick);
        (pestle.m_MedicineImage, pestle.m_OintmentImage, pestle.m_PestleTrans) = (medicine.Get<Image>(), ointment.Get<Image>(), stick.Transform);
        return root;
    }

    /// <summary>
    /// The box is built in layers from the bottom up: tray, painting pieces, candies, lid. The
    /// script gets the lid as m_CloseGo and the candies as m_CandyImages.
    /// </summary>
    private static Node CandyBox(PackageSource package)
    {
        var root = Sheet<M9Box>(package, TolvannStory.CandyBox, out var box);
        box.m_OpreationName = TolvannStory.CandyBoxOpen;
        var tray = Node.Spot("Tray", 0, 15, 460, 320).Sprite(package.Sprite("TvBox_Tray", Art.Plain(new Color(0.55f, 0.3f, 0.3f), 64, 64)), raycastTarget: false);
        // The two rows are picked by position, so the order of BagSpots matters. BagSpot is used
        // instead of Spot because an item's close-up belongs to no scene and has no chapter slots.
        var pieces = new[] { TolvannStory.PuzzleCloseUps.BagSpots[0], TolvannStory.PuzzleCloseUps.BagSpots[1] }
            .Select((row, i) => BagSpot(package, row, "Painting piece", -80 + 160 * i, 15, 120, 100)).ToArray();
        var candies = new List<Node>();
        // Eight columns and six rows at a step of 56: candy 0 is at (-196, 155), candy 8 starts
        // the second row at (-196, 99) and candy 47 is at (196, -125). They are blank buttons with
        // no call attached here.
        for (int c = 0; c < 48; c++)
            candies.Add(Node.Spot(Candy + N(c), -196 + 56 * (c % 8), 155 - 56 * (c / 8), 50, 50).Sprite(Once(package, "TvBox_Candy0", Art.Plain(Color.White, 16, 16))).With<Button>());
        // The lid reaches from y -150 to 180, exactly the height of the candy grid, and is wider
        // than it, so nothing shows past its edge.
        var lid = Node.Spot(Lid, 0, 15, 620, 330).Sprite(package.Sprite("TvBox_Lid", Art.Spot("The lid's five wheels", 620, 330)));
        var strips = new List<Transform?>();
        for (int w = 0; w < 5; w++)
        {
            // The mask makes the wheel a window 90 by 80, just one digit high, so the rest of the
            // strip stays unseen.
            var wheel = Node.Spot(Wheel + N(w), -240 + 120 * w, 0, 90, 80).Sprite(Once(package, "TvBox_Wheel", Art.Plain(new Color(0.9f, 0.85f, 0.7f), 32, 32)))
                .With<RectMask>().OnClick(Calls.To(box, nameof(M9Box.Btn_ItemClick), w));
            var strip = Node.Spot("Strip", 0, M9Box.StripY(0), 90, 400);
            for (int d = 0; d < 5; d++)
            {
                // Digits stand 80 apart from y 400 down to 80. Digit d is in the window when the
                // strip's y is 80 × d - 400: -400 shows 0 and -80 shows 4. This spacing has to
                // agree with M9Box.StripY.
                var digit = Node.Spot("Digit" + N(d), 0, 400 - 80 * d, 90, 80).Label(N(d), 40);
                digit.Get<Text>().Color = new Color(0.25f, 0.16f, 0.08f);
                strip.Add(digit);
            }
            wheel.Add(strip);
            lid.Add(wheel);
            strips.Add(strip.Transform);
        }
        var skip = SkipButton(package, "TvSpot_CandySkip", box, SkipPrice, 260, -160);
        root.Add(tray);
        root.Add(pieces);
        root.Add([.. candies]);
        root.Add(lid, skip);
        box.m_VerticalTrans = [.. strips];
        box.m_CandyImages = [.. candies.Select(c => (Image?)c.Get<Image>())];
        // Sprite names count from 1 because Candy0 is the blank one; index k in the array
        // therefore holds the sprite numbered k + 1.
        box.m_CandySprites = [.. Enumerable.Range(0, M9Box.Kinds).Select(k => (Sprite?)package.Sprite("TvBox_Candy" + N(k + 1), Art.Spot("Candy " + N(k + 1), 50, 50)))];
        box.m_PaintParts = [.. pieces.Select(p => (Image?)p.Get<Image>())];
        box.m_ItemDatas = [.. pieces.Select(p => (ItemData?)p.Get<ItemData>())];
        (box.m_CloseGo, box.m_SkipGo) = (lid.Object, skip.Object);
        return root;
    }

    // ---- the map room ----

    /// <summary>The bookshelf's button and close-up in the map room: 28 numbered books in two rows, the compartment with the score, the skip.</summary>
    public static void MapRoom(PackageSource package, SlotLists slots, TolvannScene scene, Node root)
    {
        var pop = Framed(package, ShelfPop, "The bookshelf", out Pop11_BookShelf shelf);
        shelf.m_OpreationName = TolvannStory.ShelfOpen;
        // Fourteen books to a row, 48 apart: book 0 is at (-312, 120), book 13 at (312, 120) and
        // book 14 starts the second row at (-312, 10). More than 28 would begin a third row at y
        // -100, on top of the compartment.
        var books = Enumerable.Range(0, Pop11_BookShelf.Books).Select(i => Node.Spot(Book + N(i), -312 + 48 * (i % 14), 120 - 110 * (i / 14), 44, 100)
            .Sprite(Once(package, "TvShelf_Book0", Art.Plain(Color.White, 16, 16))).OnClick(Calls.To(shelf, nameof(Pop11_BookShelf.Btn_BookSelect), i))).ToArray();
        var open = Picture(package, "ShelfCompartment", "Open compartment", -120, -120, 220, 70, shown: false);
        var score = Picture(package, Score, "Music score", -120, -120, 120, 56, shown: false);
        // The score is only a picture; this slightly larger invisible area takes the tap for it.
        // It is a call to the shelf's script and not a Spot, so no chapter lock governs it.
        var take = Node.Spot(MusicSpot, -120, -120, 140, 64).Sprite(package.Sprite("TvSpot_" + MusicSpot, Art.Plain(Clear, 16, 16))).OnClick(Calls.To(shelf, nameof(Pop11_BookShelf.Btn_GetMusic)));
        // Taps stay off at the start, or the score could be taken while the compartment is closed.
        take.Get<Image>().RaycastTarget = false;
        var skip = SkipButton(package, "TvSpot_ShelfSkip", shelf, SkipPrice, 260, -130);
        pop.Add(books);
        pop.Add(open, score, take, skip);
        shelf.m_BookImages = [.. books.Select(b => (Image?)b.Get<Image>())];
        // Book index k carries the number k + 1, while the blank Book0 is what the shelf positions
        // start with.
        shelf.m_BookSprites = [.. Enumerable.Range(0, Pop11_BookShelf.Books).Select(k => (Sprite?)package.Sprite("TvShelf_Book" + N(k + 1), Art.Spot(N(k + 1), 44, 100)))];
        (shelf.m_MusicImage, shelf.m_MusicTrigger, shelf.m_MusicOpen, shelf.m_SkipGo) = (score.Get<Image>(), take.Get<Image>(), open.Get<Image>(), skip.Object);
        // The numbers in the prick book and the switch clue are plain text, not derived from the
        // puzzle scripts as the melody is, so they have to be kept in step by hand. They count
        // from 1, like the labels: point 1 calls its script with 0.
        root.Add(Spot(package, slots, TolvannStory.TakeShelfPainting, "Small painting", -400, -190, 70, 60),
            Spot(package, slots, TolvannStory.TakePrickBook, "Book: prick 1, 6, 7, 8", -150, -100, 120, 60),
            Spot(package, slots, TolvannStory.TakeNeedle, "Needle", 60, -190, 50, 60),
            Picture(package, SwitchClue, "Switches up: 2, 4, 5, 8", 60, 170, 160, 50));
        Painting(package, slots, scene, root);
        Seismograph(package, slots, scene, root);
        root.Add(Node.Spot(ShelfButton, -360, 60, 130, 150).Sprite(package.Sprite("TvSpot_" + ShelfButton, Art.Spot("Bookshelf", 130, 150))).OnClick(Calls.To(shelf, nameof(PopBase.Btn_Open))), pop);
        AddPop(scene, shelf);
    }

    /// <summary>The painting's button and close-up: eight numbered points with their prick marks, the broken painting and the fish food behind.</summary>
    private static void Painting(PackageSource package, SlotLists slots, TolvannScene scene, Node root)
    {
        var pop = Framed(package, PaintPop, "The painting", out Pop11_Paint paint);
        var canvas = Picture(package, "PaintCanvas", "Painting", 0, 10, 420, 300);
        var broken = Picture(package, Broken, "Broken painting", 0, 10, 420, 300, shown: false);
        var food = Spot(package, slots, TolvannStory.TakeFishFood, "Fish food", 0, 10, 70, 60);
        slots.Waits(food.Get<Image>(), shown: false);
        // Filled as a side effect of the lambda below. ToArray runs that lambda exactly once per
        // point; left lazy, each later pass over the points would make new nodes and add more
        // marks.
        var marks = new List<Image?>();
        var points = PaintPoints.Select((at, p) =>
        {
            var point = Node.Spot(Point + N(p), at.x, at.y, 50, 50).Sprite(Once(package, "TvPaint_Point", Art.Plain(new Color(0.2f, 0.15f, 0.1f, 0.6f), 16, 16, PlaceholderShape.Ellipse)))
                .OnClick(Calls.To(paint, nameof(Pop11_Paint.Btn_TriggerClick), p));
            var mark = Node.Spot(Prick, 0, 0, 20, 20).Sprite(Once(package, "TvPaint_Prick", Art.Plain(new Color(0.85f, 0.15f, 0.15f), 16, 16, PlaceholderShape.Ellipse)), raycastTarget: false);
            // Only the colour hides the mark, and it takes no taps, so the point under it can be
            // tapped whether or not it is pricked.
            mark.Get<Image>().Color = Clear;
            var number = Node.Spot("Number", 0, -34, 30, 20).Label(N(p + 1), 16);
            point.Add(mark, number);
            marks.Add(mark.Get<Image>());
            return point;
        }).ToArray();
        pop.Add(canvas);
        pop.Add(points);
        // The broken painting covers the canvas and points when shown, and the fish food lies on
        // top of it to remain reachable.
        pop.Add(broken, food);
        paint.m_Triggers = [.. points.Select(p => (Image?)p.Get<Image>())];
        paint.m_PointImages = [.. marks];
        (paint.m_PaintBreakImage, paint.m_FishFoodImage) = (broken.Get<Image>(), food.Get<Image>());
        root.Add(Node.Spot(PaintButton, -150, 60, 150, 110).Sprite(package.Sprite("TvSpot_" + PaintButton, Art.Spot("Painting", 150, 110))).OnClick(Calls.To(paint, nameof(PopBase.Btn_Open))), pop);
        AddPop(scene, paint);
    }

    /// <summary>The seismograph's button and close-up: eight numbered switches (lit while on), its lamp, the opened device and the balls.</summary>
    private static void Seismograph(PackageSource package, SlotLists slots, TolvannScene scene, Node root)
    {
        var pop = Framed(package, SeismographPop, "The seismograph", out Pop11_Seismograph device);
        var body = Picture(package, "SeismographBody", "Seismograph", 0, 60, 300, 200);
        var open = Picture(package, "SeismographOpen", "Opened seismograph", 0, 60, 300, 200, shown: false);
        var balls = Spot(package, slots, TolvannStory.TakeSeismographBalls, "Balls", 0, 60, 90, 70);
        slots.Waits(balls.Get<Image>(), shown: false);
        var lamp = Picture(package, "SeismographLamp", "Lamp", 240, 120, 60, 60);
        var lights = new List<Image?>();
        // Eight plates 80 apart from x -280 to 280. As with the painting, the lambda also fills a
        // list, so it must run only once.
        var plates = Enumerable.Range(0, 8).Select(b =>
        {
            var plate = Node.Spot(Toggle + "Plate" + N(b), -280 + 80 * b, -110, 64, 64).Sprite(Once(package, "TvSeismo_Off", Art.Plain(new Color(0.3f, 0.3f, 0.32f), 16, 16)), raycastTarget: false);
            var on = Node.Spot(Toggle + N(b), 0, 0, 64, 64).Sprite(Once(package, "TvSeismo_On", Art.Plain(new Color(0.95f, 0.8f, 0.3f), 16, 16))).OnClick(Calls.To(device, nameof(Pop11_Seismograph.Btn_TriggerClick), b));
            // Clear but still tappable: the dark plate shows through while the switch is off, and
            // the tap lands on this picture in either state.
            on.Get<Image>().Color = Clear;
            // The number is added after the lit picture so that it stays readable when the switch
            // is on.
            plate.Add(on, Node.Spot("Number", 0, 0, 40, 30).Label(N(b + 1), 20));
            lights.Add(on.Get<Image>());
            return plate;
        }).ToArray();
        pop.Add(body, open, balls, lamp);
        pop.Add(plates);
        // The same eight images are both the tap areas and the lights, in switch order.
        device.m_Triggers = [.. lights];
        device.m_BallImage = [balls.Get<Image>()];
        (device.m_OpenImage, device.m_LightImage) = (open.Get<Image>(), lamp.Get<Image>());
        root.Add(Node.Spot(SeismographButton, 60, 60, 120, 90).Sprite(package.Sprite("TvSpot_" + SeismographButton, Art.Spot("Seismograph", 120, 90))).OnClick(Calls.To(device, nameof(PopBase.Btn_Open))), pop);
        AddPop(scene, device);
    }
}
