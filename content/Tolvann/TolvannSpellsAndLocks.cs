using System.Globalization;
using Engine;
using tolvann;
using static GameContent.TolvannPlaceKit;

namespace GameContent;

/// <summary>
/// The spells' and puzzles' close-ups in "tv_prefabs": the five spell papers, each with its
/// drawing pad of nine dots and the five spell pictures; the set jigsaw ("Jigsaw2") of fifteen
/// pictures on one board; the drag jigsaw ("Jigsaw") with its board of four places and its four
/// pieces. Their floating texts are here too.
/// </summary>
public static class TolvannSpellsAndLocks
{
    public const string PaperButton = "Btn_GetSpell", DrawPanel = "DrawPanel", Pad = "Pad", Line = "Line", SetBoard = "Btn_SetImages", DragBoard = "Btn_SetPart";

    /// <summary>The words of each spell, by figure index: the fight's signs.</summary>
    public static readonly string[] SpellWords = ["fire", "water", "wind", "thunder", "earth"];

    /// <summary>The drag jigsaw's places on its board, in the close-up's coordinates; a laid piece shows at the middle.</summary>
    public static readonly Vector2[] DragPlaces = [new(-255, 75), new(-105, 75), new(-255, -75), new(-105, -75)];

    public const float DragPieceSize = 140, SetPieceSize = 90;

    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [M5SpellPaper.NoPen] = "Something to write with is needed.",
    };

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
        for (int k = 1; k <= M5SpellPaper.Spells; k++) package.Template(TolvannStory.SpellsAndLocks.Papers[k - 1], Paper(package, paper, k));
        package.Template(TolvannStory.Jigsaw2, SetJigsaw(package, paper));
        package.Template(TolvannStory.Jigsaw, DragJigsaw(package, paper));
    }

    /// <summary>Paper k: the blank sheet to tap, the five spells over it (unseen), and the pad's panel over all (closed).</summary>
    private static Node Paper(PackageSource package, Sprite sheet, int k)
    {
        var root = Node.Spot(TolvannStory.SpellsAndLocks.Papers[k - 1], 0, 0, TolvannCanvas.PopSize.x, TolvannCanvas.PopSize.y).Sprite(sheet).With(out M5SpellPaper pop);
        pop.m_DrawSpellOperationName = TolvannStory.SpellsAndLocks.WriteKey(k);
        var blank = Node.Spot(PaperButton, 0, 0, 240, 320).Sprite(Once(package, "TvSpot_SpellPaper", () => Art.Spot("Blank spell paper", 240, 320)))
            .OnClick(Calls.To(pop, nameof(M5SpellPaper.Btn_GetSpell)));
        root.Add(blank);
        pop.m_SpellImages = [.. Enumerable.Range(0, M5SpellPaper.Spells).Select(i =>
        {
            var spell = Node.Spot(SpellName(i), 0, 0, 240, 320).Sprite(Once(package, "TvSpot_" + SpellName(i), () => Art.Spot("The spell of " + SpellWords[i], 240, 320)), raycastTarget: false);
            spell.Get<Image>().Color = Clear;
            root.Add(spell);
            return (Image?)spell.Get<Image>();
        })];
        var panel = Node.Spot(DrawPanel, 0, 0, TolvannCanvas.PopSize.x, TolvannCanvas.PopSize.y)
            .Sprite(Once(package, "TvSpot_SpellPadSheet", () => Art.Plain(new Color(0.2f, 0.16f, 0.12f, 0.94f), 64, 64))).Hidden();
        var pad = Node.Spot(Pad, 0, 0, 420, 320).Sprite(Once(package, "TvSpot_SpellPad", () => Art.Plain(new Color(0.3f, 0.24f, 0.18f), 64, 64))).With(out DrawSpell draw);
        var dot = Once(package, "TvSpot_SpellDot", () => Art.Plain(new Color(0.95f, 0.85f, 0.55f), 40, 40, PlaceholderShape.Ellipse));
        for (int n = 1; n <= 9; n++)
        {
            var at = DotCentre(n);
            pad.Add(Node.Spot(DotName(n), at.x, at.y, 40, 40).Sprite(dot, raycastTarget: false));
        }
        var line = Node.Make(Line).Rect(0, 0, 10, 10).With<UiLine>(out var stroke);
        (stroke.Thickness, stroke.Color, stroke.RaycastTarget) = (10f, new Color(0.85f, 0.15f, 0.12f), false);
        pad.Add(line);
        panel.Add(Node.Spot("Hint", 0, 180, 600, 36).Label("Draw the spell's figure in one stroke", 24), pad);
        root.Add(panel);
        (draw.m_BagPop, draw.m_Spell.m_Trans, draw.m_Spell.m_LineTrans, draw.m_Spell.m_Line) = (pop, pad.Transform, line.Transform, stroke);
        draw.m_Spell.m_PointPos = [.. Enumerable.Range(1, 9).Select(DotCentre)];
        pop.m_DrawPanel = panel.Object;
        return root;
    }

    /// <summary>The set jigsaw: a board of 3 × 5 places, each piece's picture unseen until laid.</summary>
    private static Node SetJigsaw(PackageSource package, Sprite sheet)
    {
        var root = Node.Spot(TolvannStory.Jigsaw2, 0, 0, TolvannCanvas.PopSize.x, TolvannCanvas.PopSize.y).Sprite(sheet).With(out Jigsaw2 pop);
        var board = Node.Spot(SetBoard, 0, -10, 5 * SetPieceSize + 20, 3 * SetPieceSize + 20).Sprite(package.Sprite("TvSpot_JigsawBoard", Art.Spot("", 470, 290)))
            .OnClick(Calls.To(pop, nameof(Jigsaw2.Btn_SetImages)));
        var pieces = new List<Image?>();
        for (int k = 1; k <= Jigsaw2.Pieces; k++)
        {
            int column = (k - 1) % 5, row = (k - 1) / 5;
            var piece = Picture(package, SetPieceName(k), "Piece " + k.ToString(CultureInfo.InvariantCulture), (column - 2) * SetPieceSize, (1 - row) * SetPieceSize, SetPieceSize, SetPieceSize, shown: false);
            board.Add(piece);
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
        var board = Node.Spot(DragBoard, -180, 0, 2 * DragPieceSize + 20, 2 * DragPieceSize + 20).Sprite(package.Sprite("TvSpot_JigsawFrame", Art.Spot("", 300, 300)))
            .OnClick(Calls.To(pop, nameof(Jigsaw.Btn_SetPart)));
        root.Add(Node.Spot("Title", 0, 175, 600, 36).Label("Lay a piece on the board, then drag it to its place", 22), board);
        for (int k = 1; k <= TolvannStory.DragPieces; k++)
        {
            var place = DragPlaces[k - 1];
            var outline = Picture(package, "JigsawPlace" + k.ToString(CultureInfo.InvariantCulture), "", place.x, place.y, DragPieceSize, DragPieceSize);
            outline.Get<Image>().Color = Color.White.WithAlpha(0.35f);
            root.Add(outline);
        }
        for (int k = 1; k <= TolvannStory.DragPieces; k++)
        {
            var piece = Picture(package, DragPieceName(k), "Piece " + k.ToString(CultureInfo.InvariantCulture), 0, 0, DragPieceSize, DragPieceSize, shown: false).With(out JigsawPart part);
            (part.m_Controller, part.m_Piece.m_RegionPos, part.m_Piece.m_MistakeValue) = (pop, DragPlaces[k - 1], 10);
            root.Add(piece);
            pop.m_Parts.Add(part);
        }
        return root;
    }
}
