using Engine;
using tolvann;

namespace GameContent;

/// <summary>
/// The sliding-block board in "tv_prefabs": the shrine box's close-up <see cref="M4Box"/> (five
/// strings over the box; its right half with six tap points over a jigsaw piece; its left half
/// with the board over another; the board's skip and reset) and the extra scene
/// <see cref="Mission15"/> holding only the board and its back button. The board's ten pieces stand in the usual opening: the block at the
/// top middle, four tall bars beside it, one wide bar under it, four small stones below, the two
/// middle cells of the bottom row free and the exit under them.
/// </summary>
public static class TolvannBoard
{
    /// <summary>The scenes this builder makes.</summary>
    public static readonly MissionName[] Built = [MissionName.Mission15, MissionName.Mission16];

    public const float Step = 75;
    public const string BoardName = "Board", BlockName = "Block", BackButton = "Btn_BackToStart", ShotArea = "Btn_Shot", BirdPrefix = "Bird", StuckArrow = "StuckArrow", Arrow = "Arrow", Bow = "Bow";

    /// <summary>The archery range's birds where they start.</summary>
    public static readonly Vector2[] Birds = [new(-300, 200), new(0, 120), new(300, 220)];

    /// <summary>The pieces: name, shape, start cell ([column, row], row 0 on top).</summary>
    public static readonly (string Name, int Type, int X, int Y)[] Opening =
    [
        (BlockName, HeroBoard.Block, 1, 0),
        ("Tall0", HeroBoard.Vertical, 0, 0), ("Tall1", HeroBoard.Vertical, 3, 0), ("Tall2", HeroBoard.Vertical, 0, 2), ("Tall3", HeroBoard.Vertical, 3, 2),
        ("Wide", HeroBoard.Horizontal, 1, 2),
        ("Small0", HeroBoard.Single, 1, 3), ("Small1", HeroBoard.Single, 2, 3), ("Small2", HeroBoard.Single, 0, 4), ("Small3", HeroBoard.Single, 3, 4),
    ];

    /// <summary>The centre of a piece on a board of <paramref name="step"/> cells centred on its parent (up is +y).</summary>
    public static Vector2 Centre(int type, int x, int y, float step)
    {
        var cells = HeroBoard.Cells(type, x, y);
        float cx = (float)cells.Average(c => c.X), cy = (float)cells.Average(c => c.Y);
        return new Vector2((cx - (HeroBoard.Columns - 1) / 2f) * step, ((HeroBoard.Rows - 1) / 2f - cy) * step);
    }

    public static void Build(PackageSource package, PicturedButtons buttons)
    {
        package.Template(nameof(MissionName.Mission15), Mission15(package, buttons));
        package.Template(nameof(MissionName.Mission16), Mission16(package, buttons));
        package.Template(TolvannStory.ShrineBox, ShrineBox(package));
    }

    public const string StringPrefix = "String", RightPrefix = "RightPoint", SkipButton = "Btn_Skip", ResetButton = "Btn_Reset", LeftLid = "LeftBoxBg", RightLid = "RightBoxBg";

    /// <summary>The box's board is drawn at this scale to fit the close-up; its steps stay 75 units of the board.</summary>
    public const float BoxBoardScale = 0.85f;

    /// <summary>The shrine box: the board on the left, the right half with its strings on the right, skip and reset under the right half.</summary>
    private static Node ShrineBox(PackageSource package)
    {
        var size = TolvannCanvas.PopSize;
        var root = Node.Spot(TolvannStory.ShrineBox, 0, 0, size.x, size.y).Sprite(Sprite(package, "TvBox_Sheet", () => Art.Plain(new Color(0.3f, 0.2f, 0.12f), 64, 64, PlaceholderShape.RoundedRectangle))).With(out M4Box box);
        var rows = TolvannStory.Box.BagSpots;
        var leftPiece = Spot(package, rows.First(r => r.Spot == TolvannStory.TakeLeftBoxPiece), "Jigsaw piece", -170, 0, 70, 56);
        var leftLid = Node.Spot(LeftLid, -170, 0, 290, 340).Sprite(Sprite(package, "TvBox_LeftLid", () => Art.Plain(new Color(0.45f, 0.3f, 0.18f), 64, 64)));
        HeroChess? block = null;
        var board = Board<HeroChess>(package, "TvBox", Step, Opening, (piece, row, at) =>
        {
            (piece.m_BagPop, piece.m_Type, piece.m_RegionX, piece.m_RegionY, piece.m_NowPosX, piece.m_NowPosY, piece.m_RegionPos) = (box, row.Type, row.X, row.Y, row.X, row.Y, at);
            if (row.Name == BlockName) block = piece;
        }, out var heroes);
        board.Transform.AnchoredPosition = new Vector2(-170, 0);
        board.Transform.LocalScale = new Vector3(BoxBoardScale, BoxBoardScale, 1);
        board.Get<Image>().Color = Clear;

        var rightPiece = Spot(package, rows.First(r => r.Spot == TolvannStory.TakeRightBoxPiece), "Jigsaw piece", 200, 30, 70, 56);
        var rightLid = Node.Spot(RightLid, 200, 30, 240, 280).Sprite(Sprite(package, "TvBox_RightLid", () => Art.Plain(new Color(0.55f, 0.38f, 0.22f), 64, 64)));
        var points = new List<Image?>();
        var point = Sprite(package, "TvBox_Point", () => Art.Plain(new Color(0.9f, 0.8f, 0.5f), 56, 56, PlaceholderShape.Ellipse));
        for (int i = 0; i < 6; i++)
        {
            var at = new Vector2(130 + 70 * (i % 3), 80 - 100 * (i / 3));
            var trigger = Node.Spot(RightPrefix + i, at.x, at.y, 56, 56).Sprite(point).With<Button>().OnClick(Calls.To(box, nameof(M4Box.Btn_RightBoxTrigger), i));
            root.Add(trigger);
            points.Add(trigger.Get<Image>());
        }
        var wrap = Node.Spot("RightBoxClose", 200, 30, 240, 280).Sprite(Sprite(package, "TvBox_Wrap", () => Art.Plain(new Color(0.2f, 0.14f, 0.1f, 0.85f), 64, 64)), raycastTarget: false);
        var mask = Node.Spot("RightBoxCloseMask", 200, 30, 240, 280).Sprite(Sprite(package, "TvBox_Mask", () => Art.Plain(Clear, 16, 16)));
        root.Add(leftPiece, leftLid, board, rightPiece, rightLid);
        foreach (var p in points) p!.Transform.SetAsLastSibling();
        root.Add(wrap, mask);

        var strings = new List<Image?>();
        var triggers = new List<Image?>();
        var ups = new List<Image?>();
        var downs = new List<Image?>();
        var cord = Sprite(package, "TvBox_String", () => Art.Plain(new Color(0.85f, 0.75f, 0.55f), 8, 64));
        for (int i = 0; i < M4Box.Strings; i++)
        {
            float x = 110 + 45 * i;
            var whole = Node.Spot(StringPrefix + i, x, 30, 8, 300).Sprite(cord, raycastTarget: false);
            var up = Node.Spot(StringPrefix + i + "Up", x, 130, 8, 100).Sprite(cord, raycastTarget: false);
            var down = Node.Spot(StringPrefix + i + "Down", x, -70, 8, 100).Sprite(cord, raycastTarget: false);
            up.Get<Image>().Color = Clear;
            down.Get<Image>().Color = Clear;
            var tap = Node.Spot(StringPrefix + i + "Cut", x, 30, 36, 300).Sprite(Sprite(package, "TvBox_StringTap", () => Art.Plain(Clear, 16, 16)))
                .OnClick(Calls.To(box, nameof(M4Box.Btn_CutStrings), i));
            root.Add(whole, up, down, tap);
            strings.Add(whole.Get<Image>());
            ups.Add(up.Get<Image>());
            downs.Add(down.Get<Image>());
            triggers.Add(tap.Get<Image>());
        }

        var skip = Node.Spot(SkipButton, 140, -160, 110, 44).Sprite(Sprite(package, "TvBox_Skip", () => Art.Button("", 110, 44))).With(out SkipItem skipItem);
        var skipText = Node.Spot("SkipText", -18, 0, 70, 36).Label("Skip", 18);
        var gold = Node.Spot("GoldText", 36, 0, 30, 36).Label("8", 18);
        skip.Add(skipText, gold).OnClick(Calls.To(skipItem, nameof(SkipItem.Btn_Skip)));
        (skipItem.m_Pop, skipItem.m_Consume, skipItem.m_SkipText, skipItem.m_GoldText) = (box, 8, skipText.Get<Text>(), gold.Get<Text>());
        var reset = Node.Spot(ResetButton, 265, -160, 110, 44).Sprite(Sprite(package, "TvBox_Reset", () => Art.Button("", 110, 44))).OnClick(Calls.To(box, nameof(M4Box.Btn_Reset)))
            .Add(Node.Spot("Label", 0, 0, 100, 36).Label("Reset", 18));
        skip.Object.SetActive(false);
        reset.Object.SetActive(false);
        root.Add(skip, reset);

        (box.m_StringTriggers, box.m_StringImages, box.m_StringBreakUps, box.m_StringBreakDowns) = ([.. triggers], [.. strings], [.. ups], [.. downs]);
        (box.m_RightBoxClose, box.m_RightBoxCloseMask, box.m_RightBoxTriggers, box.m_RightBoxBg) = ([wrap.Get<Image>()], mask.Get<Image>(), [.. points], rightLid.Get<Image>());
        (box.m_LeftBoxBg, box.m_HeroImages, box.m_KestorHero) = (leftLid.Get<Image>(), [.. heroes], block);
        (box.m_Operations, box.m_SkipGo, box.m_ResetGo) = ([rightPiece.Get<ItemData>(), leftPiece.Get<ItemData>()], skip.Object, reset.Object);
        return root;
    }

    private static readonly Color Clear = Color.White.WithAlpha(0f);

    /// <summary>A spot inside the box that gives the row's item and saves its key.</summary>
    private static Node Spot(PackageSource package, TolvannStory.Row row, string label, float x, float y, float w, float h)
    {
        var node = Node.Spot(row.Spot, x, y, w, h).Sprite(package.Sprite("TvSpot_" + row.Spot, Art.Spot(label, (int)w, (int)h))).With<ItemData>(out var spot);
        (spot.m_OperationName, spot.m_GetItemName) = (row.Spot, [.. row.Gives]);
        var image = node.Get<Image>();
        (spot.m_RayCastFalseImages, spot.m_HideImages) = ([image], [image]);
        return node;
    }

    /// <summary>
    /// The board's frame with the exit marked under the bottom row, and a piece for each row of
    /// <paramref name="opening"/> carrying <typeparamref name="T"/>, set up by <paramref name="setUp"/>.
    /// </summary>
    public static Node Board<T>(PackageSource package, string prefix, float step, (string Name, int Type, int X, int Y)[] opening, Action<T, (string Name, int Type, int X, int Y), Vector2> setUp, out List<Image?> images)
        where T : Component, new()
    {
        var frame = Sprite(package, prefix + "BoardFrame", () => Art.Plain(new Color(0.36f, 0.24f, 0.14f), 64, 64, PlaceholderShape.RoundedRectangle));
        var board = Node.Spot(BoardName, 0, 0, HeroBoard.Columns * step + 20, HeroBoard.Rows * step + 20).Sprite(frame, raycastTarget: false);
        var exit = Sprite(package, prefix + "BoardExit", () => Art.Plain(new Color(0.9f, 0.75f, 0.3f), 64, 16));
        board.Add(Node.Spot("Exit", 0, -(HeroBoard.Rows * step / 2 + 14), 2 * step, 10).Sprite(exit, raycastTarget: false));
        images = [];
        foreach (var piece in opening)
        {
            var cells = HeroBoard.Cells(piece.Type, piece.X, piece.Y);
            int w = cells.Max(c => c.X) - piece.X + 1, h = cells.Max(c => c.Y) - piece.Y + 1;
            bool block = piece.Type == HeroBoard.Block;
            var sprite = Sprite(package, prefix + "Piece" + w + "x" + h, () => Art.Plain(block ? new Color(0.75f, 0.2f, 0.16f) : new Color(0.86f, 0.7f, 0.48f), 64 * w, 64 * h, PlaceholderShape.RoundedRectangle));
            var at = Centre(piece.Type, piece.X, piece.Y, step);
            var node = Node.Spot(piece.Name, at.x, at.y, w * step - 4, h * step - 4).Sprite(sprite).With(out T script);
            setUp(script, piece, at);
            board.Add(node);
            images.Add(node.Get<Image>());
        }
        return board;
    }

    /// <summary>The archery range: the sky to tap, the birds over it (each with the arrow that downs it, unseen), the bow and its arrow, the rule and the back button.</summary>
    private static Node Mission16(PackageSource package, PicturedButtons buttons)
    {
        var root = TolvannScenes.Room(package, MissionName.Mission16, out Mission16 scene);
        var area = Node.Spot(ShotArea, 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight).Sprite(Sprite(package, "TvRange_Sky", () => Art.Plain(new Color(0.45f, 0.6f, 0.72f, 0.45f), 64, 64)))
            .OnClick(Calls.To(scene, nameof(tolvann.Mission16.Btn_Shot)));
        var birds = new List<Transform?>();
        var stuck = new List<Image?>();
        for (int i = 0; i < Birds.Length; i++)
        {
            var bird = Node.Spot(BirdPrefix + i, Birds[i].x, Birds[i].y, 50, 40).Sprite(Sprite(package, "TvSpot_RangeBird", () => Art.Spot("Bird", 50, 40)), raycastTarget: false);
            var arrow = Node.Spot(StuckArrow, 0, 0, 12, 44).Sprite(Sprite(package, "TvSpot_RangeStuckArrow", () => Art.Spot("Arrow", 12, 44)), raycastTarget: false);
            arrow.Get<Image>().Color = Clear;
            bird.Add(arrow);
            birds.Add(bird.Transform);
            stuck.Add(arrow.Get<Image>());
            area.Add(bird);
        }
        var flying = Node.Spot(Arrow, 0, -385, 20, 90).Sprite(Sprite(package, "TvSpot_RangeArrow", () => Art.Spot("Arrow", 20, 90)), raycastTarget: false);
        var bow = Node.Spot(Bow, 0, -240, 120, 120).Sprite(Sprite(package, "TvSpot_RangeBow", () => Art.Spot("Bow", 120, 120)), raycastTarget: false);
        area.Add(bow, flying);
        var back = Node.Spot(BackButton, -320, -240, 200, 70).Sprite(buttons.For("Back", 200, 70)).OnClick(Calls.To(scene, nameof(tolvann.Mission16.Btn_BackToStart)))
            .Add(buttons.Label("Back", "Back", 24, 200, 70));
        root.Add(area, Node.Spot("Rule", 360, -240, 320, 60).Label("Tap the sky to shoot at the birds", 22), back);
        (scene.m_ShotTrigger, scene.m_BirdTrans, scene.m_ShotArraws) = (area.Get<Image>(), [.. birds], [.. stuck]);
        (scene.m_BgTrans, scene.m_BowTrans, scene.m_ArrawTrans) = (root.Find("Background").Transform, bow.Transform, flying.Transform);
        return root;
    }

    /// <summary>The extra scene: its background, the board in the middle, the rule above it and the back button.</summary>
    private static Node Mission15(PackageSource package, PicturedButtons buttons)
    {
        var root = TolvannScenes.Room(package, MissionName.Mission15, out Mission15 scene);
        var board = Board<HeroChessExtra>(package, "Tv", Step, Opening, (piece, row, _) =>
        {
            (piece.m_Mission, piece.m_Type, piece.m_PosX, piece.m_PosY) = (scene, row.Type, row.X, row.Y);
            if (row.Name == BlockName) scene.m_KestorHero = piece;
        }, out var images);
        board.Transform.AnchoredPosition = new Vector2(0, -20);
        var back = Node.Spot(BackButton, -320, -240, 200, 70).Sprite(buttons.For("Back", 200, 70)).OnClick(Calls.To(scene, nameof(tolvann.Mission15.Btn_BackToStart)))
            .Add(buttons.Label("Back", "Back", 24, 200, 70));
        root.Add(board, Node.Spot("Rule", 360, 0, 300, 120).Label("Slide the red block down to the exit", 24), back);
        (scene.m_Triggers, scene.m_BgTrans) = ([.. images], root.Find("Background").Transform);
        return root;
    }

    /// <summary>A sprite the builders share: made once, found after.</summary>
    private static Sprite Sprite(PackageSource package, string name, Func<SpritePlaceholder> art) =>
        package.Contents.FirstOrDefault(c => c.Name == name && c.Asset is Sprite).Asset as Sprite ?? package.Sprite(name, art());
}
