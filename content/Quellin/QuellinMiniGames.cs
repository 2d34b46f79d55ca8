/*
 * Builds the pictures and wiring of five drag mini-games inside a close-up. Each public method
 * takes the close-up node and the game's logic component, reads its level from QuellinRoad, adds
 * the nodes and fills the logic's fields, so picture and rules work from the same numbers. The
 * pieces a player handles come from the caller's trigger maker through Trig, in table order; the
 * rest is scenery that ignores raycasts. Nodes added later are drawn over earlier ones, so boards
 * and outlines come before pieces. Nothing is kept between calls except the two constructor
 * delegates.
 */
using System.Globalization;
using Engine;
using Scrpts.Game01;

namespace GameContent;

/// <summary>
/// The parts of Quellin's drag mini-games, laid into a close-up the same way in the scenes and in
/// the lock gallery: the sliding blocks, the laser grid (also as the older grid without a
/// receiver test), the gears, the hall's seven-piece picture and mission 7's gear maze. Levels and
/// places are <see cref="QuellinRoad"/>'s; a caller gives the pictures and how a trigger is made.
/// </summary>
internal sealed class QuellinMiniGames(Func<string, Func<SpritePlaceholder>, Sprite> sprite, QuellinMiniGames.TriggerMaker trigger)
{
    /// <summary>Makes the lock's next trigger (a plate with a button) in the close-up and returns it.</summary>
    public delegate Node TriggerMaker(string name, string label, float x, float y, float width, float height, Color tint);

    /// <summary>
    /// Calls that share a name must ask for the same look: GearDisc, for example, is a white 96 by
    /// 96 ellipse wherever it is used, and its tint is set on the Image instead.
    /// </summary>
    private Sprite Plain(string name, Color color, int width, int height, PlaceholderShape shape = PlaceholderShape.Rectangle) =>
        sprite("PxMini_" + name, () => Art.Plain(color, width, height, shape));

    private static readonly Color BoardColor = new(0.18f, 0.2f, 0.26f), LineColor = new(0.35f, 0.38f, 0.46f);

    // ---- sliding blocks ----

    public void Blocks(Node pop, LockKlotskiBase logic)
    {
        // The board's centre, not a corner: Place gives offsets from it, and Grid spreads its
        // lines evenly to both sides.
        var at = QuellinRoad.Blocks.At;
        float cell = QuellinRoad.Blocks.Cell;
        var size = new Vector2(QuellinRoad.Blocks.Columns * cell, QuellinRoad.Blocks.Rows * cell);
        pop.Add(Node.Spot("Board", at.x, at.y, size.x, size.y).Sprite(Plain("BlocksBoard", BoardColor, 96, 96), raycastTarget: false));
        Grid(pop, "BlocksCell", at, QuellinRoad.Blocks.Columns, QuellinRoad.Blocks.Rows, cell);
        // The exit gap at the right end of the target's row.
        var (tx, ty) = QuellinRoad.Blocks.Target;
        // With columns counted from 0, column number Columns is the cell just outside the right
        // edge. Moving back by half a cell less 6 puts the 12-wide strip's centre 6 past the edge,
        // so the strip touches the board.
        var gap = at + QuellinRoad.Blocks.Place(QuellinRoad.Blocks.Columns, ty, 1, 1) - new Vector2(cell / 2 - 6, 0);
        pop.Add(Node.Spot("Gap", gap.x, gap.y, 12, cell - 8).Sprite(Plain("BlocksGap", new Color(0.95f, 0.8f, 0.3f), 12, 64), raycastTarget: false));
        var goal = at + QuellinRoad.Blocks.Place(tx, ty, 2, 1);
        // An unseen marker two cells to the right of where the target bar's centre starts. The
        // logic receives only its transform, so it needs no sprite.
        var trueTrans = Node.Spot("TrueTrans", goal.x + cell * 2, goal.y, 10, 10);
        pop.Add(trueTrans);
        logic.TrueTrans = trueTrans.Transform;
        logic.m_SizeX = QuellinRoad.Blocks.Columns;
        logic.m_SizeY = QuellinRoad.Blocks.Rows;
        logic.m_GridSize = cell;
        (logic.m_TargetX, logic.m_TargetY) = (tx, ty);
        // Bar 0 has to be the target: its index alone gives it the "Key" label, the red tint and
        // the place in m_TargetItem. That test comes before the one for Move 2, so bar 0 never
        // shows as "Fixed".
        var bars = QuellinRoad.Blocks.Bars;
        for (int i = 0; i < bars.Length; i++)
        {
            var bar = bars[i];
            var place = at + QuellinRoad.Blocks.Place(bar.Column, bar.Row, bar.Width, bar.Height);
            var tint = i == 0 ? new Color(0.95f, 0.45f, 0.35f) : bar.Move == 2 ? new Color(0.55f, 0.55f, 0.58f) : new Color(0.85f, 0.75f, 0.55f);
            // The size is 6 less than the cells covered, which leaves a margin of 3 on each side;
            // the centre still comes from the full cell size, so bars stay aligned to the grid.
            var node = Trig(pop, "Bar" + Number(i), i == 0 ? "Key" : bar.Move == 2 ? "Fixed" : Number(i), place.x, place.y, bar.Width * cell - 6, bar.Height * cell - 6, tint);
            node.With(out LockKlotskiDragItem item);
            (item.m_PosX, item.m_PosY, item.m_SizeX, item.m_SizeY, item.m_MoveType) = (bar.Column, bar.Row, bar.Width, bar.Height, bar.Move);
            if (i == 0) logic.m_TargetItem = item;
        }
    }

    // ---- laser grid ----

    public void Laser(Node pop, LaserLockBase logic, bool hall)
    {
        // The board is fixed at 7 by 7 cells, with rows counted downward from 0. The hall flag
        // adds the clue marks, the receiver's arrow and the solved beam, and picks the item class
        // of the pieces.
        var at = QuellinRoad.Laser.At;
        float cell = QuellinRoad.Laser.Cell;
        pop.Add(Node.Spot("Board", at.x, at.y, 7 * cell, 7 * cell).Sprite(Plain("LaserBoard", BoardColor, 96, 96), raycastTarget: false));
        Grid(pop, "LaserCell", at, 7, 7, cell);
        var solvedBeam = new List<Image>();
        if (hall)
        {
            foreach (var (x, y) in LaserTrace.ClueCells)
            {
                var mark = at + QuellinRoad.Laser.Place(x, y);
                pop.Add(Node.Spot($"Mark{x}{y}", mark.x, mark.y, cell - 14, cell - 14).Sprite(Plain("LaserMark", new Color(0.95f, 0.8f, 0.3f, 0.5f), 48, 48, PlaceholderShape.Frame), raycastTarget: false));
            }
            // The arrow sits 0.6 of a cell left of and below the receiver's centre and is turned
            // 45 degrees, so it lies along the last leg of the solved beam, which rises from (0,
            // 5) to (3, 2).
            var receiver = at + QuellinRoad.Laser.Place(3, 2);
            pop.Add(Node.Spot("ReceiverArrow", receiver.x - cell * 0.6f, receiver.y - cell * 0.6f, 34, 8).Sprite(Plain("LaserArrow", new Color(0.95f, 0.8f, 0.3f), 34, 8), raycastTarget: false).Turned(45));
            // The solved beam: down column 6, along row 5, up to the receiver.
            var path = new (Vector2 From, Vector2 To)[]
            {
                (QuellinRoad.Laser.Place(6, 0), QuellinRoad.Laser.Place(6, 5)),
                (QuellinRoad.Laser.Place(6, 5), QuellinRoad.Laser.Place(0, 5)),
                (QuellinRoad.Laser.Place(0, 5), QuellinRoad.Laser.Place(3, 2)),
            };
            for (int k = 0; k < path.Length; k++)
            {
                // Each leg is a horizontal bar centred between its ends, stretched to their
                // distance and turned to their angle. The leg from (0, 5) to (3, 2) goes 3 cells
                // right and 3 up: about 4.24 cells long at 45 degrees. The first leg, straight
                // down, gets -90.
                var (from, to) = (at + path[k].From, at + path[k].To);
                var mid = (from + to) * 0.5f;
                float length = (to - from).Magnitude;
                var line = Node.Spot("SkipImage" + Number(k), mid.x, mid.y, length, 6).Sprite(Plain("LaserSolved", new Color(1f, 0.4f, 0.3f), 16, 6), raycastTarget: false)
                    .Turned(MathF.Atan2(to.y - from.y, to.x - from.x) * 180f / MathF.PI);
                // Alpha 0 hides the solved beam without hiding its object; the images are gathered
                // in path order for SkipImage.
                line.Get<Image>().Color = new Color(1f, 0.4f, 0.3f, 0f);
                pop.Add(line);
                solvedBeam.Add(line.Get<Image>());
            }
        }
        var beam = Node.Make("Beam").Stretch();
        var beamColor = new Color(1f, 0.25f, 0.2f);
        // One hidden sample for each kind of beam step, one cell long, handed to the logic as
        // objects along with the beam node as their parent.
        var vertical = Node.Spot("VerticalLaser", 0, 0, 6, cell).Sprite(Plain("LaserV", beamColor, 6, 60), raycastTarget: false).Hidden();
        var across = Node.Spot("CrosswiseLaser", 0, 0, cell, 6).Sprite(Plain("LaserH", beamColor, 60, 6), raycastTarget: false).Hidden();
        // The 45-degree turn is on the inner line, so the outer node itself stays unturned. The
        // factor 1.414 is the diagonal of a square: a cell of 60 needs a line of about 85.
        var slant = Node.Spot("SlantLaser", 0, 0, cell, cell).Add(Node.Spot("Line", 0, 0, cell * 1.414f, 6).Sprite(Plain("LaserH", beamColor, 60, 6), raycastTarget: false).Turned(45)).Hidden();
        var start = at + QuellinRoad.Laser.Place(6, 0);
        var source = Node.Spot("LaserBeginPos", start.x, start.y, 10, 10);
        // Added before the pieces, so pieces that Trig puts into the close-up afterwards are drawn
        // over the beam.
        pop.Add(vertical, across, slant, beam, source);
        (logic.VerticalLaser, logic.CrosswiseLaser, logic.SlantLaser) = (vertical.Object, across.Object, slant.Object);
        logic.parent = beam.Transform;
        logic.LaserBeginPos = source.Transform;
        logic.m_GridSize = cell;
        var places = new List<Transform>();
        var pieces = QuellinRoad.Laser.Pieces;
        for (int i = 0; i < pieces.Length; i++)
        {
            var piece = pieces[i];
            var place = at + QuellinRoad.Laser.Place(piece.Column, piece.Row);
            // The receiver test comes first, so a receiver that also slides is still green and
            // labelled "In".
            var tint = piece.Receiver ? new Color(0.45f, 0.85f, 0.5f) : piece.Slides ? new Color(0.95f, 0.85f, 0.55f) : new Color(0.6f, 0.62f, 0.66f);
            var node = Trig(pop, "Piece" + Number(i), piece.Receiver ? "In" : Arrow(piece.Dir), place.x, place.y, cell - 10, cell - 10, tint);
            // The hall's pieces need the derived item class; both kinds are then filled through
            // the base type.
            LaserDragItem item = hall ? Add<Game6Item>(node) : Add<LaserDragItem>(node);
            (item.m_PosX, item.m_PosY, item.m_Dir, item.m_MoveType) = (piece.Column, piece.Row, piece.Dir, piece.Slides ? LaserDragItem.Sliding : 0);
            if (piece.Slides)
            {
                // A sliding piece is solved by a change of row alone, so its marker keeps the
                // column. The list skips fixed pieces: if pieces 0 and 2 slide, places[1] is the
                // marker named IfSkipPos2.
                var solved = at + QuellinRoad.Laser.Place(piece.Column, piece.SolvedRow);
                var marker = Node.Spot("IfSkipPos" + Number(i), solved.x, solved.y, 10, 10);
                pop.Add(marker);
                places.Add(marker.Transform);
            }
        }
        // The logic's type decides here, not the hall flag, so the two must agree: solvedBeam is
        // filled only when hall is true.
        if (logic is M8Game6 six6)
        {
            six6.IfSkipPos = [.. places];
            six6.SkipImage = [.. solvedBeam];
        }
    }

    // ---- gears ----

    public void Gears(Node pop, LockGearBase logic)
    {
        // The first loop lays the axles, each with a see-through turning gear; the second makes
        // the draggable gears, which therefore lie above them. Both lists follow the order of
        // Gears.All.
        var turns = new List<TweenAnimation>();
        var shown = new List<Image>();
        foreach (var (name, tint, _, axle) in QuellinRoad.Gears.All)
        {
            var outline = Node.Spot("Axle" + name, axle.x, axle.y, QuellinRoad.Gears.Size + 8, QuellinRoad.Gears.Size + 8)
                .Sprite(Plain("GearAxle", Color.White, 64, 64, PlaceholderShape.Frame), raycastTarget: false);
            outline.Get<Image>().Color = tint;
            var turning = Node.Spot("Gear", 0, 0, QuellinRoad.Gears.Size, QuellinRoad.Gears.Size)
                .Sprite(Plain("GearDisc", Color.White, 96, 96, PlaceholderShape.Ellipse), raycastTarget: false)
                .Add(Tooth(QuellinRoad.Gears.Size));
            // The turning gear's disc starts at alpha 0 and joins the lock's m_ShowImages below.
            turning.Get<Image>().Color = tint.WithAlpha(0f);
            // One relative turn of -360 degrees takes 2 seconds at even speed. It ends at the
            // angle it began with, so repeats join without a jump. It does not play on start; the
            // logic gets it through RotateAnim.
            turning.With(out TweenAnimation turn);
            (turn.Kind, turn.Value, turn.Duration, turn.Loops, turn.Relative, turn.PlayOnStart, turn.Ease) =
                (TweenAnimationKind.LocalRotate, new Vector3(0, 0, -360), 2f, -1, true, false, Ease.Linear);
            // Start and end of a full turn are the same angle, so this mode is needed to go all
            // the way round instead of taking the shortest way, which would be no movement.
            turn.RotateMode = RotateMode.Beyond360;
            outline.Add(turning, Node.Spot("Pin", 0, 0, 14, 14).Sprite(Plain("GearPin", new Color(0.2f, 0.2f, 0.22f), 14, 14, PlaceholderShape.Ellipse), raycastTarget: false));
            pop.Add(outline);
            turns.Add(turn);
            shown.Add(turning.Get<Image>());
        }
        foreach (var (name, tint, start, axle) in QuellinRoad.Gears.All)
        {
            var node = Trig(pop, "Gear" + name, name, start.x, start.y, QuellinRoad.Gears.Size, QuellinRoad.Gears.Size, tint);
            node.Get<Image>().Sprite = Plain("GearDisc", Color.White, 96, 96, PlaceholderShape.Ellipse);
            node.With(out LockGearItem item);
            item.m_TargetPos = axle;
        }
        logic.RotateAnim = [.. turns];
        logic.m_Tolerance = QuellinRoad.Gears.Tolerance;
        // Adds to the images already listed, so m_Lock and its m_ShowImages must be set before
        // this method runs, and a second call would list a second set.
        logic.m_Lock.m_ShowImages = [.. logic.m_Lock.m_ShowImages, .. shown];
    }

    // ---- the hall's picture ----

    public void Picture(Node pop, LockJigsawBase logic)
    {
        // Outlines are 6 larger than the pieces, so a piece in place leaves a rim of 3 on each
        // side. They are all added before the first piece, which keeps a dragged piece above them.
        float size = QuellinRoad.Picture.Piece;
        foreach (var (label, _, target) in QuellinRoad.Picture.All)
            pop.Add(Node.Spot("Outline" + label, target.x, target.y, size + 6, size + 6)
                .Sprite(Plain("PictureOutline", new Color(0.85f, 0.85f, 0.8f), 64, 64, PlaceholderShape.Frame), raycastTarget: false)
                .Add(Node.Spot("Label", 0, 0, size, 30).Label(label, 18)));
        foreach (var (label, start, target) in QuellinRoad.Picture.All)
        {
            var node = Trig(pop, "Piece" + label, label, start.x, start.y, size, size, new Color(0.6f, 0.8f, 0.95f));
            node.With(out LockJigsawDragItem item);
            item.m_TargetPos = target;
        }
        logic.m_Tolerance = QuellinRoad.Picture.Tolerance;
    }

    // ---- mission 7's maze ----

    public void Maze(Node pop, GearGame logic)
    {
        float cell = QuellinRoad.Maze.Cell;
        // Nodes, gates, levers and the token are children of this board and placed relative to its
        // centre; only the direction buttons go into the close-up itself.
        var maze = Node.Spot("Maze", QuellinRoad.Maze.At.x, QuellinRoad.Maze.At.y, 5 * cell, 5 * cell).Sprite(Plain("MazeBoard", BoardColor, 96, 96), raycastTarget: false);
        pop.Add(maze);
        var nodes = QuellinRoad.Maze.Nodes;
        // Paths first, then the nodes, gates and levers, the token last (drawn on top).
        for (int i = 0; i < nodes.Length; i++)
            foreach (var way in Enum.GetValues<GearGame.Way>())
            {
                int to = QuellinRoad.Maze.Next(nodes[i], way);
                // A two-way path is drawn once, from its lower node. If 2 leads Right to 3 and 3
                // leads Left to 2, it is drawn at i = 2 and skipped at i = 3; a one-way path from
                // 3 to 2 is still drawn. As negative means no way and is tested first, Exit must
                // be a non-negative number that is no node's index.
                if (to < 0 || (to != QuellinRoad.Maze.Exit && to < i && QuellinRoad.Maze.Next(nodes[to], Opposite(way)) == i)) continue;
                var (a, b) = (Place(nodes[i]), to == QuellinRoad.Maze.Exit ? QuellinRoad.Maze.Place(QuellinRoad.Maze.ExitCell.Column, QuellinRoad.Maze.ExitCell.Row) : Place(nodes[to]));
                var mid = (a + b) * 0.5f;
                // Paths are straight: ends whose heights differ by less than 1 give a flat bar,
                // anything else an upright one, 10 thick either way.
                bool across = MathF.Abs(a.y - b.y) < 1;
                maze.Add(Node.Spot($"Path{i}{way}", mid.x, mid.y, across ? MathF.Abs(a.x - b.x) : 10, across ? 10 : MathF.Abs(a.y - b.y)).Sprite(Plain("MazePath", LineColor, 16, 16), raycastTarget: false));
            }
        var spots = new Transform[nodes.Length];
        for (int i = 0; i < nodes.Length; i++)
        {
            var at = Place(nodes[i]);
            var dot = Node.Spot("Node" + Number(i), at.x, at.y, 26, 26).Sprite(Plain("MazeNode", new Color(0.55f, 0.58f, 0.66f), 26, 26, PlaceholderShape.Ellipse), raycastTarget: false);
            maze.Add(dot);
            spots[i] = dot.Transform;
        }
        var exitAt = QuellinRoad.Maze.Place(QuellinRoad.Maze.ExitCell.Column, QuellinRoad.Maze.ExitCell.Row);
        var exit = Node.Spot("Exit", exitAt.x, exitAt.y, 60, 40).Sprite(Plain("MazeExit", new Color(0.95f, 0.8f, 0.3f), 60, 40, PlaceholderShape.RoundedRectangle), raycastTarget: false).Add(Node.Make("Label").Stretch().Label("Exit", 18));
        maze.Add(exit);
        // A separate loop, because a node may point to one with a higher index: all the spots and
        // the exit must exist before Target can look them up.
        var coordinates = new Coordinate[nodes.Length];
        for (int i = 0; i < nodes.Length; i++)
        {
            var node = nodes[i];
            // The way out gets index -1 but keeps a transform, while a blocked way has a negative
            // index and a null transform; the transform is what tells them apart.
            var c = spots[i].GameObject.AddComponent<Coordinate>();
            (c.Right, c.Left, c.Up, c.Down) = (Index(node.Right), Index(node.Left), Index(node.Up), Index(node.Down));
            c.RightRectTransform = Target(node.Right);
            c.LeftRectTransform = Target(node.Left);
            c.UpRectTransform = Target(node.Up);
            c.DownRectTransform = Target(node.Down);
            coordinates[i] = c;
        }
        var gates = new Dictionary<string, GearCollision>();
        // Each kind of gate has two slots, so Slot must be 0 or 1 and differ within a kind. A slot
        // without a gate stays null.
        var first = new GearCollision?[2];
        var second = new GearCollision1?[2];
        foreach (var gate in QuellinRoad.Maze.Gates)
        {
            var axisAt = GatePlace(gate);
            // A gate's gear stands at 0 degrees when open (90 for the second kind), as its lever leaves it.
            float angle = gate.SecondKind == gate.Open ? 90 : 0;
            // The comparison gives four cases: first kind open 0, first kind closed 90, second
            // kind open 90, second kind closed 0.
            var axis = Node.Spot("Gate" + gate.Name, axisAt.x, axisAt.y, 40, 40).Sprite(Plain("GearDisc", Color.White, 96, 96, PlaceholderShape.Ellipse), raycastTarget: false).Turned(angle)
                .Add(Tooth(40), Node.Spot("Label", 0, 0, 30, 30).Label(gate.Name, 20));
            axis.Get<Image>().Color = new Color(0.8f, 0.8f, 0.85f);
            maze.Add(axis);
            // Each gate needs exactly one lever in the table; Single throws on none or on two. The
            // lever sits halfway between its two nodes, so the token passes over it on that path.
            var (_, from, to) = QuellinRoad.Maze.Levers.Single(l => l.Gate == gate.Name);
            var leverAt = (Place(nodes[from]) + Place(nodes[to])) * 0.5f;
            var lever = Node.Spot("Lever" + gate.Name, leverAt.x, leverAt.y, 28, 28).Sprite(Plain("MazeLever", new Color(0.9f, 0.55f, 0.25f), 28, 28, PlaceholderShape.RoundedRectangle), raycastTarget: false)
                .Add(Node.Make("Label").Stretch().Label(gate.Name, 18));
            // The boxes are 24 wide here and 30 on the token, so along a straight path they
            // overlap once the centres are less than 27 apart.
            lever.With(out BoxCollider2D box);
            (box.IsTrigger, box.Size) = (true, new Vector2(24, 24));
            GearCollision collision = gate.SecondKind ? Add<GearCollision1>(lever) : Add<GearCollision>(lever);
            collision.Axis = axis.Get<Image>();
            // The starting state comes from the same Open value as the gear's angle above, so what
            // is shown and what the logic reads begin in step.
            collision.isColl = gate.Open;
            if (gate.SecondKind) second[gate.Slot] = (GearCollision1)collision;
            else first[gate.Slot] = collision;
            maze.Add(lever);
            gates[gate.Name] = collision;
        }
        // The token starts on node 0, so the first entry of the table must be the maze's entrance.
        var startAt = Place(nodes[0]);
        var token = Node.Spot("Token", startAt.x, startAt.y, 34, 34).Sprite(Plain("MazeToken", new Color(0.95f, 0.35f, 0.3f), 34, 34, PlaceholderShape.Ellipse), raycastTarget: false);
        token.With(out BoxCollider2D body);
        (body.IsTrigger, body.Size) = (true, new Vector2(30, 30));
        maze.Add(token);
        logic.mGameobject = token.Transform;
        logic.MoveCoordinate = coordinates;
        logic.gearIsRotate = first;
        logic.gear1IsRotate = second;
        // The four direction buttons, the lock's triggers, right of the maze.
        float bx = QuellinRoad.Maze.At.x + 3.4f * cell, by = QuellinRoad.Maze.At.y;
        // Each click calls a method on the logic by the enum member's name, so GearGame needs
        // methods called Up, Left, Right and Down; renaming either side alone breaks a button. The
        // list's order is also the order in which the lock's triggers are taken.
        foreach (var (way, label, dx, dy) in new[] { (GearGame.Way.Up, "Up", 0f, 70f), (GearGame.Way.Left, "Left", -70f, 0f), (GearGame.Way.Right, "Right", 70f, 0f), (GearGame.Way.Down, "Down", 0f, -70f) })
            Trig(pop, "Btn_" + label, label, bx + dx, by + dy, 64, 60, Color.White).OnClick(Calls.To(logic, way.ToString()));

        // Reads exit and spots from the method around it, so it may be called only after both are
        // filled.
        Transform? Target(int to) => to < 0 ? null : to == QuellinRoad.Maze.Exit ? exit.Transform : spots[to];
    }

    /// <summary>A bar across a gear's disc, so its turn shows.</summary>
    private Node Tooth(float size) => Node.Spot("Tooth", 0, 0, size * 0.9f, size * 0.16f).Sprite(Plain("GearTooth", new Color(0.2f, 0.2f, 0.24f, 0.6f), 16, 16), raycastTarget: false);

    /// <summary>The lock's next trigger, in the close-up.</summary>
    private Node Trig(Node pop, string name, string label, float x, float y, float width, float height, Color tint)
    {
        // Each call uses up the lock's next trigger, so changing the order of calls changes which
        // trigger a piece gets. A trigger maker may place the node itself; only a node without a
        // parent is added here.
        var node = trigger(name, label, x, y, width, height, tint);
        if (node.Transform.Parent == null) pop.Add(node);
        return node;
    }

    /// <summary>
    /// Returns the component as an expression, so a caller can choose between two classes in one
    /// conditional and keep the result as their base type.
    /// </summary>
    private static T Add<T>(Node node) where T : Component, new()
    {
        node.With(out T component);
        return component;
    }

    /// <summary>
    /// Only the exit is changed, to -1; node indices and negative "no way" values pass through.
    /// </summary>
    private static int Index(int to) => to == QuellinRoad.Maze.Exit ? -1 : to;

    private static Vector2 Place(QuellinRoad.Maze.Node node) => QuellinRoad.Maze.Place(node.Column, node.Row);

    /// <summary>Where a gate's gear stands: beside its node, toward the move it guards.</summary>
    private static Vector2 GatePlace(QuellinRoad.Maze.Gate gate)
    {
        // Offsets are fractions of a cell: at column 2, row 3, gate A stands at (2.4, 2.7), B at
        // (1.6, 2.7) and C at (1.7, 3.4). Any other name uses C's offset, so such a gate on C's
        // node would cover it.
        var node = QuellinRoad.Maze.Nodes[gate.Node];
        return gate.Name switch
        {
            "A" => QuellinRoad.Maze.Place(node.Column + 0.4f, node.Row - 0.3f),
            "B" => QuellinRoad.Maze.Place(node.Column - 0.4f, node.Row - 0.3f),
            "C" => QuellinRoad.Maze.Place(node.Column - 0.3f, node.Row + 0.4f),
            _ => QuellinRoad.Maze.Place(node.Column - 0.3f, node.Row + 0.4f),
        };
    }

    /// <summary>
    /// Used to spot the return half of a two-way path; Down falls to the last arm.
    /// </summary>
    private static GearGame.Way Opposite(GearGame.Way way) => way switch
    {
        GearGame.Way.Right => GearGame.Way.Left,
        GearGame.Way.Left => GearGame.Way.Right,
        GearGame.Way.Up => GearGame.Way.Down,
        _ => GearGame.Way.Up,
    };

    /// <summary>The cell lines of a board.</summary>
    private void Grid(Node pop, string name, Vector2 at, int columns, int rows, float cell)
    {
        var line = Plain("GridLine", LineColor, 4, 4);
        for (int c = 1; c < columns; c++)
            pop.Add(Node.Spot($"{name}Col{c}", at.x + (c - columns / 2f) * cell, at.y, 2, rows * cell).Sprite(line, raycastTarget: false));
        for (int r = 1; r < rows; r++)
            pop.Add(Node.Spot($"{name}Row{r}", at.x, at.y + (rows / 2f - r) * cell, columns * cell, 2).Sprite(line, raycastTarget: false));
    }

    /// <summary>
    /// LeftDown has no arm of its own: any value not listed is shown as "LD".
    /// </summary>
    private static string Arrow(LaserType dir) => dir switch
    {
        LaserType.Down => "Dn",
        LaserType.Up => "Up",
        LaserType.Right => "Rt",
        LaserType.Left => "Lt",
        LaserType.RightUp => "RU",
        LaserType.RightDown => "RD",
        LaserType.LeftUp => "LU",
        _ => "LD",
    };

    /// <summary>
    /// The invariant culture keeps node names and labels the same under every system language.
    /// </summary>
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
