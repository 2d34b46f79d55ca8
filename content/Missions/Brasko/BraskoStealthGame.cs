/*
 * Builds the node tree of the stealth game and wires it to its MovePosMgr; no turn or movement
 * rule is decided here. LittleGame creates the logic with the root node, makes one node group per
 * board point and one per guard, then stacks them on the board in drawing order. Last, it hands
 * the logic the images and objects it works on, in arrays ordered by point, guard or bottle index.
 * The root is returned hidden, so the host has to place and show it.
 */
using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace GameContent;

/// <summary>
/// Mission 10's stealth game as its kitchen holds it (and the lock gallery alone): the board of
/// <see cref="M10.Points"/>, each point with its lists, spinning highlight, throw marker and tap
/// target; the bottles, the three guards with their swaying lights and lit points, the figure,
/// the door, the exit, the retry and the lost screen.
/// </summary>
internal static class BraskoStealthGame
{


    /// <summary>The game (hidden), its exit "Btn_Next" bound to the host's <paramref name="exit"/>.</summary>
    public static Node LittleGame(HubCopyScenes.Kit kit, Func<MovePosMgr, BoundCall> exit, out MovePosMgr logic)
    {
        // The logic must exist before anything else is built, because the taps, the exit, the
        // retry and the lost screen below all bind to it.
        var game = Node.Make("LittleGame").Stretch().Sprite(kit.Package.Sprite("WdM10_Yard", Art.Scene("The guarded yard", ScenePalette.Brasko, 10)), raycastTarget: false)
            .With<RectMask>().With(out logic).Hidden();
        var board = Node.Make("Board").Stretch();
        // These pictures are made once, ahead of the loops, and shared by all points and guards.
        // Tap is fully clear, so it gives a node an image without showing anything.
        var sprites = (
            Ring: kit.Package.Sprite("WdM10_Ring", Art.Plain(new Color(0.5f, 0.95f, 0.5f, 0.8f), 60, 60)),
            Point: kit.Package.Sprite("WdM10_Point", Art.Plain(new Color(0.85f, 0.8f, 0.7f), 80, 80, PlaceholderShape.Ellipse)),
            Target: kit.Package.Sprite("WdM10_Target", Art.Plain(new Color(0.95f, 0.35f, 0.25f, 0.85f), 100, 100, PlaceholderShape.Ellipse)),
            Tap: kit.Package.Sprite("WdM10_Tap", Art.Plain(Color.Clear, 16, 16)),
            Lit: kit.Package.Sprite("WdM10_Lit", Art.Plain(new Color(1f, 0.95f, 0.45f, 0.55f), 110, 110, PlaceholderShape.Ellipse)),
            Beam: kit.Package.Sprite("WdM10_Beam", Art.Plain(new Color(1f, 0.95f, 0.45f, 0.7f), 90, 30, PlaceholderShape.Ellipse)));
        // The index i is the point's id throughout: it picks the row in Reach and Hearing, the
        // slot in each array and the argument of the tap. Both tables therefore need a row for
        // each entry of Points, in the same order.
        int n = M10.Points.Length;
        var points = new PointAroundMe[n];
        var (rings, targets, taps) = (new Image?[n], new Image?[n], new Image?[n]);
        for (int i = 0; i < n; i++)
        {
            var (x, y) = M10.Points[i];
            string number = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Children are placed relative to their point. The ring is 96 wide under an 80 wide
            // stone, which leaves a rim of 8 showing on each side.
            var ring = Node.Spot("Ring", 0, 0, 96, 96).Sprite(sprites.Ring, raycastTarget: false);
            var target = Node.Spot("Target", 0, 0, 100, 100).Sprite(sprites.Target, raycastTarget: false).Hidden();
            // At 120 the tap area reaches 20 past the stone on each side. It carries the index as
            // the call's argument, so one handler serves the whole board.
            var tap = Node.Spot("Tap", 0, 0, 120, 120).Sprite(sprites.Tap).OnClick(Calls.To(logic, nameof(MovePosMgr.IClickPoint), i));
            // The door's point is captioned "Door", but its object name still ends in its index.
            var point = Node.Spot("Point" + number, x, y, 80, 80).With(out PointAroundMe data)
                .Add(ring, Node.Spot("Stone", 0, 0, 80, 80).Sprite(sprites.Point, raycastTarget: false), target,
                    Node.Spot("Number", 0, -56, 60, 26).Label(i == StealthBoard.Door ? "Door" : number, 20), tap);
            (data.m_MyPoint, data.m_PointIdICanMove, data.m_MyAroundPointId) = (point.Object, M10.Reach[i], M10.Hearing[i]);
            (points[i], rings[i], targets[i], taps[i]) = (data, ring.Get<Image>(), target.Get<Image>(), tap.Get<Image>());
            board.Add(point);
        }
        // The door covers its point, so it takes no raycast; otherwise it would catch the tap
        // meant for the point below. The bottles, guards and figure follow the same rule.
        var door = kit.Picture("Door", "WdM10_Door", "Door", M10.Points[StealthBoard.Door].X, M10.Points[StealthBoard.Door].Y, 84, 104, raycast: false);
        var bottles = new[] { StealthBoard.Bottle1Point, StealthBoard.Bottle2Point }.Select((p, i) =>
            kit.Picture("Bottle" + (i + 1), "WdM10_Bottle" + (i + 1), "Bottle", M10.Points[p].X, M10.Points[p].Y + 30, 46, 70, raycast: false)).ToArray();
        // Shards and ripples start active but unseen: far below the board and with zero alpha.
        var broken = Enumerable.Range(1, 2).Select(i => Faded(kit.Picture("Broken" + i, "WdM10_Broken" + i, "Broken", 0, -2000, 70, 50, raycast: false))).ToArray();
        var ripple = kit.Package.Sprite("WdM10_Ripple", Art.Plain(new Color(0.6f, 0.85f, 1f, 0.6f), 120, 120, PlaceholderShape.Ellipse));
        var ripples = Enumerable.Range(1, 2).Select(i => Faded(Node.Spot("Ripple" + i, 0, -2000, 120, 120)
            .Sprite(ripple, raycastTarget: false))).ToArray();
        // The logic has separate fields for three guards, filled from indexes 0 to 2 below, so a
        // smaller count would fail there and a fourth guard would reach none of them.
        var lits = new Node[StealthBoard.Guards];
        var guards = new Node[StealthBoard.Guards];
        var lights = new Node[StealthBoard.Guards];
        var fathers = new Node[StealthBoard.Guards];
        for (int g = 0; g < StealthBoard.Guards; g++)
        {
            // GuardStart and WatchStart hold point indexes, not coordinates, so both are looked up
            // in Points.
            var (x, y) = M10.Points[StealthBoard.GuardStart[g]];
            var (lx, ly) = M10.Points[StealthBoard.WatchStart[g]];
            // The lit mark goes on the board rather than under the guard, so moving the guard does
            // not carry it along.
            lits[g] = Node.Spot("Lit" + (g + 1), lx, ly, 110, 110).Sprite(sprites.Lit, raycastTarget: false);
            // Why: the beam sits off the light's centre, so the light's angle turns it about the guard.
            lights[g] = Node.Spot("Light", 0, 0, 10, 10).Sprite(sprites.Tap, raycastTarget: false).Add(Node.Spot("Beam", 60, 0, 90, 30).Sprite(sprites.Beam, raycastTarget: false));
            // The light has its clear sprite because the logic is given its Image.
            lights[g].Transform.LocalRotationZ = StealthBoard.LightStart[g];
            // This holder starts unturned, and its rotation adds to the light's own, so either can
            // turn without overwriting the other. It has no sprite, so the logic gets its object
            // instead of an Image.
            fathers[g] = Node.Spot("LightFather", 0, 0, 10, 10).Add(lights[g]);
            guards[g] = kit.Picture("Guard" + (g + 1), "WdM10_Guard" + (g + 1), "Guard " + (g + 1), x, y, 70, 90, raycast: false).Add(fathers[g]);
        }
        var (sx, sy) = M10.Points[StealthBoard.Start];
        var role = kit.Picture("Role", "WdM10_Role", "You", sx, sy, 60, 90, raycast: false);
        // Later children draw over earlier ones, so guards cover bottles and ripples, and the
        // figure covers them all.
        board.Add(door);
        board.Add(lits);
        board.Add(bottles);
        board.Add(broken);
        board.Add(ripples);
        board.Add(guards);
        board.Add(role);
        // The exit delegate runs now, during the build; the call it returns is what a tap
        // triggers.
        var next = kit.Button("Btn_Next", "Out through the door", 220, -30, exit(logic), 300).Hidden();
        var retry = kit.Button("Btn_Retry", "Retry", -200, -30, Calls.To(logic, nameof(MovePosMgr.IResetGame)), 160);
        var hint = Node.Spot("Hint", 0, 50, 800, 36).Label("Reach the door unseen; throw the bottles to draw the guards", 22);
        var (shadow, text) = BraskoMiniGames.Lost(kit, "WdM10_", logic, nameof(MovePosMgr.TouchShadow));
        // The shadow and its text come last so that they lie over the board and both buttons.
        game.Add(board, next, retry, hint, shadow, text);
        (logic.Role, logic.m_IClickPos, logic.m_IClickPosImage, logic.m_BottleGoPoint, logic.m_MyBotton) = (role.Get<Image>(), points, rings, targets, taps);
        (logic.m_Bottle1, logic.m_Bottle2) = (bottles[0].Get<Image>(), bottles[1].Get<Image>());
        (logic.m_BottleBroken, logic.m_SoundEffect) = ([.. broken.Select(b => b.Get<Image>())], [.. ripples.Select(r => r.Get<Image>())]);
        (logic.m_enemy1, logic.m_enemy2, logic.m_enemy3) = (guards[0].Get<Image>(), guards[1].Get<Image>(), guards[2].Get<Image>());
        (logic.m_enemy1Light, logic.m_enemy2Light, logic.m_enemy3Light) = (lights[0].Get<Image>(), lights[1].Get<Image>(), lights[2].Get<Image>());
        (logic.m_Light1Father, logic.m_Light2Father, logic.m_Light3Father) = (fathers[0].Object, fathers[1].Object, fathers[2].Object);
        logic.m_LitPoint = [.. lits.Select(l => l.Get<Image>())];
        (logic.GoNextLevel, logic.m_Door, logic.m_ShadowImage, logic.m_GameOverText) = (next.Get<Image>(), door.Get<Image>(), shadow.Get<Image>(), text.Get<Text>());
        return game;
    }

    /// <summary>
    /// Expects a node that already has its sprite, since it changes that Image's colour. The node
    /// stays active, so raising the alpha is enough to make it visible where it stands.
    /// </summary>
    private static Node Faded(Node node)
    {
        node.Get<Image>().Color = Color.White.WithAlpha(0f);
        return node;
    }
}
