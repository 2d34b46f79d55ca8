using System.Globalization;
using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The parts of the park's match and hook games, put into a pop-up the scene or the lock gallery
/// gives: the jewels maze (a 6 × 6 board of four kinds, the head beside it, the goal marker at the
/// top right and the shield) and the fishing game (the pivot, the hook and its line, three fish and
/// a bag, and the water that takes the taps). Pictures are named "VkMatch_" + the part (rows in
/// content/art/icons.txt).
/// </summary>
public static class MatchHookGames
{
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    // ---- the jewels maze ----

    public const string Board = "Board", Head = "Head", Goal = "Goal", Home = "Home", Shield = "Shield", Cells = "Cells", CellTemplate = "JewelTemplate";

    /// <summary>The path: the left column's bottom, up, then a step right and up the second column.</summary>
    public static readonly int[] Path = [30, 24, 25, 19, 13];

    /// <summary>The head's start and the goal marker, in the board's space.</summary>
    public static readonly Vector2 HeadStart = new(-300, -226), GoalAt = new(300, 226);

    /// <summary>The board's scale in the pop-up: the 528-unit board fits under the title row.</summary>
    public const float BoardScale = 0.55f;

    public static readonly Vector2 BoardCentre = new(-60, -30);

    /// <summary>The kinds' pictures, by kind.</summary>
    public static readonly string[] JewelPictures = ["VkMatch_JewelRed", "VkMatch_JewelBlue", "VkMatch_JewelGreen", "VkMatch_JewelYellow"];

    private static readonly string[] JewelLabels = ["Red", "Blue", "Green", "Yellow"];

    /// <summary>A cell's name on the board: "Jewel" + its index.</summary>
    public static string CellName(int index) => "Jewel" + Number(index);

    /// <summary>
    /// The board group (scaled) with the cells' panel, the hidden cell template, the home and goal
    /// markers, the head and the shield; "JewelsMazeManager" and "JewelsManager" beside it.
    /// </summary>
    public static void JewelsMaze(PackageSource package, Node pop, JewelsMazeLock maze)
    {
        var jewels = JewelPictures.Select((name, k) => package.Sprite(name, Art.Spot(JewelLabels[k], 80, 80))).ToArray();
        var board = Node.Spot(Board, BoardCentre.x, BoardCentre.y, 620, 540).Scaled(BoardScale);
        var panel = Node.Spot(Cells, 0, 0, 540, 540).Sprite(package.Sprite("VkMatch_Board", Art.Plain(new Color(0.18f, 0.2f, 0.28f), 540, 540)), raycastTarget: false);
        var picture = Node.Spot("JewelPicture", 0, 0, 80, 80).Sprite(jewels[0], raycastTarget: false).With<JewelPicture>();
        var frame = Node.Spot("Select", 0, 0, 86, 86).Sprite(package.Sprite("VkMatch_Select", Art.Plain(new Color(1f, 1f, 1f, 0.45f), 86, 86, PlaceholderShape.RoundedRectangle)), raycastTarget: false);
        var template = Node.Spot(CellTemplate, 0, 0, 86, 86).Sprite(package.Sprite("VkMatch_Cell", Art.Plain(new Color(1f, 1f, 1f, 0.04f), 86, 86))).With<Jewel>().Add(picture, frame).Hidden();
        var home = Node.Spot(Home, HeadStart.x, HeadStart.y, 70, 70).Sprite(package.Sprite("VkMatch_Home", Art.Spot("Start", 70, 70)), raycastTarget: false);
        var goal = Node.Spot(Goal, GoalAt.x, GoalAt.y, 70, 70).Sprite(package.Sprite("VkMatch_Goal", Art.Spot("Goal", 70, 70)), raycastTarget: false);
        var head = Node.Spot(Head, HeadStart.x, HeadStart.y, 64, 64).Sprite(package.Sprite("VkMatch_Head", Art.Spot("Head", 64, 64)), raycastTarget: false);
        var shield = Node.Spot(Shield, 0, 0, 540, 540).Sprite(package.Sprite("VkMatch_Shield", Art.Plain(Color.White.WithAlpha(0f), 540, 540)), raycastTarget: false);
        // The maze path drawn on the panel, under the cells made at start.
        var step = package.Sprite("VkMatch_PathStep", Art.Plain(new Color(0.95f, 0.8f, 0.4f, 0.55f), 88, 88));
        foreach (int cell in Path)
            panel.Add(Node.Spot("Path" + Number(cell), -232.5f + 88 * (cell % 6), 226.5f - 88 * (cell / 6), 88, 88).Sprite(step, raycastTarget: false));
        board.Add(panel, template, home, goal, head, shield);
        var managers = Node.Make("JewelsMazeManager").With(out JewelsMazeManager manager).Add(Node.Make("JewelsManager").With<JewelsManager>());
        pop.Add(board, managers);
        manager.jewelPrefab = template.Object;
        manager.gamePlayPanel = panel.Transform;
        manager.jewelSprites = jewels;
        manager.m_jewelsMazeLock = maze;
        maze.m_headImage = head.Get<Image>();
        maze.m_key = [.. Path];
        maze.m_headBgColorImage = [home.Get<Image>(), goal.Get<Image>()];
        maze.m_shieldImage = shield.Get<Image>();
        // The solved look: the shield takes every tap, so the board is out of play.
        maze.m_Lock.m_RayCastTrueImages = [.. maze.m_Lock.m_RayCastTrueImages, shield.Get<Image>()];
    }

    // ---- the fishing game ----

    public const string Pivot = "Pivot", Hook = "Hook", Water = "Water", BagProp = "Bag";

    public static string Fish(int n) => "Fish" + Number(n);

    public static readonly Vector2 PivotAt = new(0, 140);

    /// <summary>The hook hangs this far under the pivot.</summary>
    public const float HookArm = 50;

    /// <summary>The props: three fish and the bag, spread below the pivot.</summary>
    public static readonly (string Name, PropType Type, Vector2 At)[] Props =
    [
        (Fish(1), PropType.Fraction, new Vector2(-200, -60)),
        (Fish(2), PropType.Fraction, new Vector2(0, -110)),
        (Fish(3), PropType.Fraction, new Vector2(230, -40)),
        (BagProp, PropType.Bag, new Vector2(-90, -140)),
    ];

    /// <summary>The water (the trigger that fires), the pivot, the hook with its line, and the props with their box triggers.</summary>
    public static void Fishing(PackageSource package, Node pop, VkGoFishingLock fishing, Action<Image> trigger)
    {
        var water = Node.Spot(Water, 0, -40, 680, 300).Sprite(package.Sprite("VkMatch_Water", Art.Plain(new Color(0.2f, 0.45f, 0.7f, 0.35f), 680, 300))).With<Button>();
        pop.Add(water);
        trigger(water.Get<Image>());
        var props = new List<PropScript>();
        Sprite fish = package.Sprite("VkMatch_Fish", Art.Spot("Fish", 60, 60)), bag = package.Sprite("VkMatch_Bag", Art.Spot("Bag", 60, 60));
        foreach (var (name, type, at) in Props)
        {
            var picture = type == PropType.Bag ? bag : fish;
            var prop = Node.Spot(name, at.x, at.y, 60, 60).Sprite(picture, raycastTarget: false)
                .With<BoxCollider2D>(box => { box.IsTrigger = true; box.Size = new Vector2(56, 56); })
                .With(out PropScript script);
            script.nowType = type;
            props.Add(script);
            pop.Add(prop);
        }
        var pivot = Node.Spot(Pivot, PivotAt.x, PivotAt.y, 24, 24).Sprite(package.Sprite("VkMatch_Pivot", Art.Plain(new Color(0.3f, 0.3f, 0.3f), 24, 24, PlaceholderShape.Ellipse)), raycastTarget: false);
        // The hook points down: its up axis, the way it shoots, turned half round.
        var hook = Node.Spot(Hook, PivotAt.x, PivotAt.y - HookArm, 40, 40).Sprite(package.Sprite("VkMatch_Hook", Art.Spot("Hook", 40, 40)), raycastTarget: false).Turned(180)
            .With<BoxCollider2D>(box => { box.IsTrigger = true; box.Size = new Vector2(30, 30); })
            .With(out LineRenderer line)
            .With(out FishhookPlayer player);
        line.StartColor = line.EndColor = new Color(0.15f, 0.15f, 0.15f);
        pop.Add(pivot, hook);
        player.startTrans = pivot.Transform;
        player.m_fishhookTrans = hook.Transform;
        player.lineRenderer = line;
        player.angleSpeed = 60;
        player.moveSpeed = 500;
        player.m_lock = fishing;
        fishing.m_fishhookPlayer = player;
        fishing.m_propScripts = [.. props];
    }
}
