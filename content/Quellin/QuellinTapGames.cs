/*
 * Builds the visible side of four tap puzzles and hands each puzzle's logic object the sprites,
 * transforms and orders it works on. Each public method takes a close-up node and one logic
 * object, adds still pictures that ignore taps, makes the tappable parts through the trigger
 * delegate, and fills the logic's fields. Backing pictures are added before the parts that lie on
 * them. The class keeps no state besides its two delegates, so the methods do not depend on one
 * another's order.
 */
using System.Globalization;
using Engine;
using Scrpts.Game01;

namespace GameContent;

/// <summary>
/// The parts of Quellin's tap mini-games, laid into a close-up the same way in the hall and in the
/// lock gallery: the lamps, the joined tiles with their paths and target map, the shifted grid
/// with its arrows and target, and the swapped pieces over their whole picture. Boards and places
/// are <see cref="QuellinRoad"/>'s; a caller gives the pictures and how a trigger is made.
/// </summary>
internal sealed class QuellinTapGames(Func<string, Func<SpritePlaceholder>, Sprite> sprite, QuellinMiniGames.TriggerMaker trigger)
{
    private static readonly Color BoardColor = new(0.18f, 0.2f, 0.26f), PathColor = new(0.55f, 0.58f, 0.66f);

    /// <summary>
    /// The drawing sits in a lambda, so it is made only if the sprite delegate calls it. Names
    /// share the prefix "PxTap_", so two pictures that differ in colour or size need different
    /// names.
    /// </summary>
    private Sprite Plain(string name, Color color, int width, int height, PlaceholderShape shape = PlaceholderShape.Rectangle) =>
        sprite("PxTap_" + name, () => Art.Plain(color, width, height, shape));

    /// <summary>A lettered or numbered tile picture.</summary>
    private Sprite Lettered(string name, string label, Color color, int size) =>
        sprite("PxTap_" + name, () => new SpritePlaceholder { Kind = "spot", Label = label, Width = size, Height = size, Color = color, Shape = PlaceholderShape.RoundedRectangle });

    private static Node Picture(string name, float x, float y, float width, float height, Sprite picture) =>
        Node.Spot(name, x, y, width, height).Sprite(picture, raycastTarget: false);

    /// <summary>The lock's next trigger, in the close-up (a maker that places it itself is left so).</summary>
    private Node Trig(Node pop, string name, string label, float x, float y, float width, float height, Color tint)
    {
        var node = trigger(name, label, x, y, width, height, tint);
        // A trigger without a parent goes into the close-up here. One that the maker has already
        // parented must not be added again, or it would leave the place chosen for it.
        if (node.Transform.Parent == null) pop.Add(node);
        return node;
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    // ---- the lamps (4) ----

    public void Lamps(Node pop, LockLightOn logic)
    {
        var (lit, dark) = (Plain("LampLit", new Color(1f, 0.86f, 0.35f), 64, 64, PlaceholderShape.Ellipse), Plain("LampDark", new Color(0.32f, 0.34f, 0.4f), 64, 64, PlaceholderShape.Ellipse));
        // The order counts: index 0 is the lit picture and index 1 the dark one.
        logic.replaceSprites = [lit, dark];
        var at = QuellinRoad.Lamps.At;
        float span = LockLightOn.Side * QuellinRoad.Lamps.Step;
        // The extra 12 leaves a rim of 6 units on each side of the lamps' square.
        pop.Add(Picture("Board", at.x, at.y, span + 12, span + 12, Plain("LampBoard", BoardColor, 96, 96)));
        float size = QuellinRoad.Lamps.Size;
        for (int i = 0; i < LockLightOn.LampCount; i++)
        {
            var place = QuellinRoad.Lamps.Place(i);
            // Every lamp starts dark; the first frame switches the start lamps on.
            var lamp = Trig(pop, QuellinRoad.Lamps.Name(i), Number(i), place.x, place.y, size, size, Color.White);
            lamp.Get<Image>().Sprite = dark;
            // Relies on the trigger maker giving its node a child named "Label" with a Text; a
            // maker that draws no label cannot be used for the lamps.
            var label = lamp.Find("Label").Get<Text>();
            label.FontSize = 18;
        }
    }

    // ---- the joined tiles (2) ----

    public void JoinedTiles(Node pop, M8Game2Move logic)
    {
        var path = Plain("Path", PathColor, 16, 16);
        // Paths come first among the children, then the places, then the tiles. The name joins
        // both place numbers, so the path from 1 to 2 is "Path12".
        foreach (var (a, b) in Paths()) pop.Add(PathBetween("Path" + Number(a) + Number(b), QuellinRoad.JoinedTiles.Place(a), QuellinRoad.JoinedTiles.Place(b), 8, path));
        float size = QuellinRoad.JoinedTiles.PlaceSize;
        var places = new Transform?[M8Game2Move.PlaceCount];
        var slot = Plain("Place", new Color(0.85f, 0.85f, 0.8f), 96, 96, PlaceholderShape.Frame);
        for (int p = 0; p < M8Game2Move.PlaceCount; p++)
        {
            var at = QuellinRoad.JoinedTiles.Place(p);
            var place = Picture("Place" + Number(p), at.x, at.y, size, size, slot);
            pop.Add(place);
            places[p] = place.Transform;
        }
        // The array index is the place number, so the logic can go from a place to its transform
        // directly.
        logic.MoveTrans = places;
        float tile = QuellinRoad.JoinedTiles.TileSize;
        for (int k = 0; k < M8Game2Move.TileCount; k++)
        {
            var at = QuellinRoad.JoinedTiles.Place(M8Game2Move.StartPlace(k));
            Trig(pop, QuellinRoad.JoinedTiles.Tile(k), Number(k), at.x, at.y, tile, tile, new Color(0.95f, 0.8f, 0.5f));
        }
        // The target: a small copy of the board with each tile's number on its target place.
        var map = QuellinRoad.JoinedTiles.MapAt;
        float scale = QuellinRoad.JoinedTiles.MapScale;
        pop.Add(Node.Spot("TargetCaption", map.x, map.y + 100, 160, 30).Label("Target", 22));
        var mini = Lettered("MapPlace", "", new Color(0.5f, 0.52f, 0.6f), 32);
        for (int p = 0; p < M8Game2Move.PlaceCount; p++)
        {
            // Takes the place's offset from the board's centre, shrinks it and sets it off from
            // the map's centre, so the map follows any change to the board's layout.
            var at = map + (QuellinRoad.JoinedTiles.Place(p) - QuellinRoad.JoinedTiles.At) * scale;
            // TargetPlaces runs from tile to place, and IndexOf reads it backwards. A place that
            // no tile ends on gives -1 and stays without a number.
            int tileThere = M8Game2Move.TargetPlaces.IndexOf(p);
            var cell = Picture("Map" + Number(p), at.x, at.y, size * scale + 6, size * scale + 6, mini);
            if (tileThere >= 0) cell.Add(Node.Make("Label").Stretch().Label(Number(tileThere), 18));
            pop.Add(cell);
        }
    }

    /// <summary>Every joined pair once: place 0 to all but 6, and the chain 1 to 7.</summary>
    private static IEnumerable<(int, int)> Paths()
    {
        // Joins lists the neighbours of each place, so a pair appears under both ends and only the
        // lower end yields it: 1 and 2 come out at gap 1 and are skipped at gap 2. A pair listed
        // only under its higher place would get no path.
        for (int gap = 0; gap < M8Game2Move.PlaceCount; gap++)
            foreach (var from in M8Game2Move.Joins[gap])
                if (from > gap) yield return (gap, from);
    }

    private static Node PathBetween(string name, Vector2 a, Vector2 b, float width, Sprite picture)
    {
        // The picture is laid flat on the midpoint, as long as the distance, then turned. From (0,
        // 0) to (0, 100) the midpoint is (0, 50), the length 100 and the angle 90 degrees.
        var mid = (a + b) * 0.5f;
        var d = b - a;
        return Picture(name, mid.x, mid.y, MathF.Sqrt(d.SqrMagnitude), width, picture).Turned(MathF.Atan2(d.y, d.x) * 180 / MathF.PI);
    }

    // ---- the shifted grid (5) ----

    public void ShiftGrid(Node pop, M8Game5 logic)
    {
        var a = Lettered("CellA", "A", new Color(0.95f, 0.55f, 0.4f), 64);
        var b = Lettered("CellB", "B", new Color(0.45f, 0.7f, 0.95f), 64);
        var c = Lettered("CellC", "C", new Color(0.55f, 0.85f, 0.5f), 64);
        Sprite Of(char letter) => letter switch { 'A' => a, 'B' => b, _ => c };
        // One sprite for each letter of Target, in cell order; any letter other than A or B gets
        // C's picture. Target must cover all cells, because the map below reads this list up to
        // the last one.
        logic.TrueSprite = [.. QuellinRoad.ShiftGrid.Target.Select(Of)];
        (logic.SizeX, logic.SizeY) = (QuellinRoad.ShiftGrid.Size, QuellinRoad.ShiftGrid.Size);
        int count = logic.SizeX * logic.SizeY;
        float step = QuellinRoad.ShiftGrid.Step;
        var at = QuellinRoad.ShiftGrid.At;
        // Sized for four cells a side plus a rim of 5 units; the target map's row and column sums
        // also count in fours.
        pop.Add(Picture("Board", at.x, at.y, step * 4 + 10, step * 4 + 10, Plain("GridBoard", BoardColor, 96, 96)));
        var cells = new Image?[count];
        for (int i = 0; i < count; i++)
        {
            var place = QuellinRoad.ShiftGrid.CellAt(i);
            // StartCells holds indexes into the target, not letters: a cell whose entry is 5
            // starts with the picture that target cell 5 shows.
            var cell = Picture("Cell" + Number(i), place.x, place.y, step - 6, step - 6, logic.TrueSprite[M8Game5.StartCells[i]]!);
            pop.Add(cell);
            cells[i] = cell.Get<Image>();
        }
        logic.MoveImage = cells;
        // One arrow for each end of each column and row, which makes 16 on a 4 by 4 grid. Buttons
        // 0 to 3 then point up, 4 to 7 left, 8 to 11 right and 12 to 15 down, and ArrowAt has to
        // place them in that order.
        for (int button = 0; button < 2 * (logic.SizeX + logic.SizeY); button++)
        {
            var place = QuellinRoad.ShiftGrid.ArrowAt(button);
            string arrow = (button / QuellinRoad.ShiftGrid.Size) switch { 0 => "↑", 1 => "←", 2 => "→", _ => "↓" };
            Trig(pop, QuellinRoad.ShiftGrid.Arrow(button), arrow, place.x, place.y, 50, 50, new Color(0.8f, 0.85f, 0.95f));
        }
        var map = QuellinRoad.ShiftGrid.MapAt;
        float mapCell = QuellinRoad.ShiftGrid.MapCell;
        pop.Add(Node.Spot("TargetCaption", map.x, map.y + 2.5f * mapCell + 20, 160, 30).Label("Target", 22));
        for (int i = 0; i < count; i++)
        {
            // Cells run from the top left, row by row, around the map's centre. Cell 6 is column
            // 2, row 1, so it sits half a cell right and half a cell up; i / 4 must stay an
            // integer division.
            var place = map + new Vector2((i % 4 - 1.5f) * mapCell, (1.5f - i / 4) * mapCell);
            pop.Add(Picture("Target" + Number(i), place.x, place.y, mapCell - 2, mapCell - 2, logic.TrueSprite[i]!));
        }
    }

    // ---- the swapped pieces (8) ----

    public void SwapTiles(Node pop, M8Game8 logic)
    {
        float slot = QuellinRoad.SwapTiles.Slot;
        int count = QuellinRoad.SwapTiles.Start.Length;
        var frame = Plain("SwapSlot", new Color(0.85f, 0.85f, 0.8f), 96, 96, PlaceholderShape.Frame);
        var slots = new Transform?[count];
        for (int s = 0; s < count; s++)
        {
            var at = QuellinRoad.SwapTiles.SlotAt(s);
            var node = Picture("Slot" + Number(s), at.x, at.y, slot, slot, frame);
            pop.Add(node);
            slots[s] = node.Transform;
        }
        // Slots are stored by slot number, the numbering that SlotAt uses.
        logic.trueOrderRectTransform = slots;
        for (int t = 0; t < count; t++)
        {
            // Placed in its start slot by the first frame; built on its target slot.
            var at = QuellinRoad.SwapTiles.SlotAt(t);
            var piece = Trig(pop, QuellinRoad.SwapTiles.Tile(t), Number(t + 1), at.x, at.y, slot - 8, slot - 8, Color.White);
            // The label counts from 1 while names and colours count from 0. Hue stays within 0 to
            // 1 for pieces 0 to 7; at piece 8 blue would reach 1.04.
            piece.Get<Image>().Sprite = Lettered("Piece" + Number(t), "", Hue(t), 96);
        }
        // Three separate copies, so moving pieces in key changes neither the remembered start, nor
        // the target, nor the shared tables.
        logic.key = [.. QuellinRoad.SwapTiles.Start];
        logic.beginKey = [.. QuellinRoad.SwapTiles.Start];
        logic.TrueKey = [.. QuellinRoad.SwapTiles.Target];
        var whole = QuellinRoad.SwapTiles.At;
        var picture = Picture("WholePicture", whole.x, whole.y, slot * QuellinRoad.SwapTiles.Columns, slot * QuellinRoad.SwapTiles.Rows,
            sprite("PxTap_WholePicture", () => Art.Panel("1 2 3 / 4 5 6", (int)(slot * 3), (int)(slot * 2))));
        // Starts fully transparent over the pieces and is handed to the logic as ShowImage.
        // Picture makes it ignore taps, so the pieces beneath can still be tapped.
        picture.Get<Image>().Color = Color.White.WithAlpha(0f);
        pop.Add(picture);
        logic.ShowImage = [picture.Get<Image>()];
    }

    /// <summary>The pieces' colours run along the picture, so a solved board reads as one strip.</summary>
    private static Color Hue(int piece) => new(0.95f - piece * 0.09f, 0.6f + piece * 0.05f, 0.4f + piece * 0.08f);
}
