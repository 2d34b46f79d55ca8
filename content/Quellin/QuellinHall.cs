using System.Globalization;
using Engine;
using Scrpts.Game01;

namespace GameContent;

/// <summary>
/// Quellin's drag mini-games in their scenes: mission 7's gear maze "M7Gears" in front of the
/// yin-yang door "M7Door" (whose spot the maze wakes), and mission 8's hall of eight spots
/// "Game1".."Game8", of which 1, 3, 6 and 7 open "M8Game1", "M8Game3", "M8Game6" and "M8Game7"
/// (2, 4, 5 and 8, the tap mini-games, and the emblem are in QuellinHall.Taps). Every close-up
/// offers the HUD's reset and its skip for 2 gold.
/// Places and levels are <see cref="QuellinRoad"/>'s.
/// </summary>
internal static partial class QuellinHall
{
    /// <summary>The spot that opens the door's close-up.</summary>
    public const string DoorSpotName = "BtnM7Door";

    /// <summary>The mini-games' hint rows: mission 7's maze, then the hall's four, each done by its puzzle's flag.</summary>
    public static readonly HintLine[] Hints =
    [
        new(7001, 2, QuellinRoad.GearsFlag, QuellinRoad.HallTexts["2201"]),
        new(8001, 2, QuellinRoad.Blocks.Flag, QuellinRoad.HallTexts["2202"]),
        new(8002, 2, QuellinRoad.Gears.Flag, QuellinRoad.HallTexts["2203"]),
        new(8003, 3, QuellinRoad.Laser.Flag, QuellinRoad.HallTexts["2204"]),
        new(8004, 2, QuellinRoad.Picture.Flag, QuellinRoad.HallTexts["2205"]),
    ];

    public static void Mission7(HubCopyScenes.Kit kit, PackageSource package, Node root, MissionBase scene)
    {
        var parts = Parts(package, out var triggers);
        var (gears, maze) = Pop<GearGame>(package, QuellinRoad.GearsPop, "The gear maze", QuellinRoad.GearsFlag);
        parts.Maze(gears, maze);
        maze.m_Lock.m_Triggers = [.. triggers];
        Offers(gears, maze);
        var gearsSpot = Node.Spot("BtnM7Gears", QuellinRoad.GearsSpot.x, QuellinRoad.GearsSpot.y, 130, 100)
            .Sprite(package.Sprite("PxM7_Gears", Art.Spot("Gears", 130, 100))).OnClick(maze, nameof(PopBase.Btn_Open));
        root.Add(gearsSpot, gears);
        scene.m_Pops = [.. scene.m_Pops, maze];
        // The story chain's door brings its own spot; the maze must find it by this name.
        var doorSpot = root.Object.Transform.Find(DoorSpotName) != null ? root.Find(DoorSpotName)
            : throw new InvalidOperationException($"Mission7 has no spot '{DoorSpotName}' for the gear maze to wake");
        var image = doorSpot.Get<Image>();
        // The door lies behind the maze: untappable until the maze is solved (then at every load, by its solved look).
        image.RaycastTarget = false;
        maze.m_Lock.m_RayCastTrueImages = [.. maze.m_Lock.m_RayCastTrueImages, image];
    }

    public static void Mission8(PackageSource package, Node root, MissionBase scene)
    {
        var size = QuellinRoad.HallSpotSize;
        var locks = new Dictionary<int, LockBase>();
        var pops = new List<Node>();
        foreach (var (game, name) in QuellinRoad.HallPops)
        {
            var parts = Parts(package, out var triggers);
            Node pop;
            LockBase logic;
            switch (game)
            {
                case 1:
                    (pop, var blocks) = Pop<LockKlotskiBase>(package, name, "Free the long bar", QuellinRoad.Blocks.Flag);
                    parts.Blocks(pop, blocks);
                    logic = blocks;
                    break;
                case 3:
                    (pop, var gears) = Pop<LockGearBase>(package, name, "Gears on their axles", QuellinRoad.Gears.Flag);
                    parts.Gears(pop, gears);
                    logic = gears;
                    break;
                case 6:
                    (pop, var laser) = Pop<M8Game6>(package, name, "Guide the beam", QuellinRoad.Laser.Flag);
                    parts.Laser(pop, laser, hall: true);
                    logic = laser;
                    break;
                default:
                    (pop, var picture) = Pop<LockJigsawBase>(package, name, "The seven pieces", QuellinRoad.Picture.Flag);
                    parts.Picture(pop, picture);
                    logic = picture;
                    break;
            }
            logic.m_Lock.m_Triggers = [.. triggers];
            Offers(pop, logic);
            locks[game] = logic;
            pops.Add(pop);
        }
        TapGames(package, locks, pops);
        for (int game = 1; game <= 8; game++)
        {
            var at = QuellinRoad.HallSpotAt(game);
            var spot = Node.Spot(QuellinRoad.HallSpot(game), at.x, at.y, size.x, size.y)
                .Sprite(package.Sprite("PxM8_" + QuellinRoad.HallSpot(game), Art.Spot("Game " + game.ToString(CultureInfo.InvariantCulture), (int)size.x, (int)size.y)), raycastTarget: locks.ContainsKey(game));
            if (locks.TryGetValue(game, out var logic)) spot.OnClick(logic, nameof(PopBase.Btn_Open));
            else spot.Get<Image>().Color = new Color(0.65f, 0.65f, 0.68f); // not playable yet: dimmed
            root.Add(spot);
        }
        root.Add([.. pops]);
        scene.m_Pops = [.. scene.m_Pops, .. locks.Values];
        Emblem(package, root, scene);
    }

    /// <summary>A mini-game's close-up: a lock named after its flag, a title, and a "Solved" line shown once solved.</summary>
    internal static (Node Pop, T Logic) Pop<T>(PackageSource package, string name, string title, string flag) where T : LockBase, new()
    {
        var (size, at) = (QuellinRoad.MiniGamePopSize, QuellinRoad.MiniGamePopAt);
        var pop = Node.Spot(name, at.x, at.y, size.x, size.y).Sprite(Sprite(package, "PxMini_Pop", () => Art.Plain(new Color(0.28f, 0.32f, 0.4f), 96, 96))).With(out T logic).Hidden();
        var solved = Node.Spot("Solved", size.x / 2 - 110, size.y / 2 - 30, 200, 44).Label("Solved!", 30);
        solved.Get<Text>().Color = new Color(1f, 0.9f, 0.4f, 0f);
        pop.Add(Node.Spot("Title", -size.x / 2 + 200, size.y / 2 - 30, 380, 44).Label(title, 28, TextAnchor.MiddleLeft), solved);
        logic.m_Lock.m_OpreationName = flag;
        logic.m_Lock.m_showTexts = [solved.Get<Text>()];
        return (pop, logic);
    }

    /// <summary>The HUD's free reset and its skip for <see cref="QuellinRoad.MiniGameSkipPrice"/> gold while the close-up is open.</summary>
    internal static void Offers(Node pop, LockBase logic) => pop
        .With<ComponentReset>(c => c.m_Lock = logic)
        .With<ComponentSkip>(c => (c.m_Lock, c.m_Num) = (logic, QuellinRoad.MiniGameSkipPrice));

    /// <summary>The pictures made so far, by package: the close-ups share them, and a package takes each name once.</summary>
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<PackageSource, Dictionary<string, Sprite>> Made = [];

    internal static Sprite Sprite(PackageSource package, string name, Func<SpritePlaceholder> art)
    {
        var made = Made.GetOrCreateValue(package);
        if (!made.TryGetValue(name, out var sprite)) made[name] = sprite = package.Sprite(name, art());
        return sprite;
    }

    /// <summary>The parts builder for a scene close-up, its triggers collected in order.</summary>
    private static QuellinMiniGames Parts(PackageSource package, out List<Image> triggers) => new((name, art) => Sprite(package, name, art), Triggers(package, out triggers));

    /// <summary>How a scene close-up makes its triggers: plates with a dark label, collected in order.</summary>
    internal static QuellinMiniGames.TriggerMaker Triggers(PackageSource package, out List<Image> triggers)
    {
        var list = triggers = [];
        var plate = Sprite(package, "PxMini_Plate", () => Art.Plain(new Color(0.92f, 0.92f, 0.9f), 120, 80, PlaceholderShape.RoundedRectangle));
        return (name, label, x, y, width, height, tint) =>
        {
            var node = Node.Spot(name, x, y, width, height).Sprite(plate).With<Button>();
            node.Get<Image>().Color = tint;
            var text = Node.Make("Label").Stretch().Label(label, 22);
            text.Get<Text>().Color = new Color(0.1f, 0.1f, 0.12f);
            node.Add(text);
            list.Add(node.Get<Image>());
            return node;
        };
    }
}
