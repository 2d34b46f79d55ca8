using Engine;
using tolvann;

namespace GameContent;

/// <summary>
/// The sliding-block board in "tv_prefabs": the extra scene <see cref="Mission15"/> holding only the
/// board and its back button. The board's ten pieces stand in the usual opening: the block at the
/// top middle, four tall bars beside it, one wide bar under it, four small stones below, the two
/// middle cells of the bottom row free and the exit under them.
/// </summary>
public static class TolvannBoard
{
    /// <summary>The scenes this builder makes.</summary>
    public static readonly MissionName[] Built = [MissionName.Mission15];

    public const float Step = 75;
    public const string BoardName = "Board", BlockName = "Block", BackButton = "Btn_BackToStart";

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
        var back = Node.Spot(BackButton, -440, -250, 200, 70).Sprite(buttons.For("Back", 200, 70)).OnClick(Calls.To(scene, nameof(tolvann.Mission15.Btn_BackToStart)))
            .Add(buttons.Label("Back", "Back", 24, 200, 70));
        root.Add(board, Node.Spot("Rule", 360, 0, 300, 120).Label("Slide the red block down to the exit", 24), back);
        (scene.m_Triggers, scene.m_BgTrans) = ([.. images], root.Find("Background").Transform);
        return root;
    }

    /// <summary>A sprite the builders share: made once, found after.</summary>
    private static Sprite Sprite(PackageSource package, string name, Func<SpritePlaceholder> art) =>
        package.Contents.FirstOrDefault(c => c.Name == name && c.Asset is Sprite).Asset as Sprite ?? package.Sprite(name, art());
}
