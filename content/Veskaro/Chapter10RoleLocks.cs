using System.Globalization;
using Engine;
using Veskaro;
using K = Veskaro.VkKeys.Chapter10;

namespace GameContent;

/// <summary>
/// The boards of chapter 10's second part, put into a pop-up the scene or the lock gallery gives:
/// the escape chase, the typewriter, the crocodile and the hex gate. Pictures are named "Vk10_" +
/// the part; every part stays inside the 600 x 340 close-up below its title row. The answers are
/// here, read by the scene builders, the gallery and the tests.
/// </summary>
public static class Chapter10RoleLocks
{
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static Sprite Once(PackageSource package, string name, Func<SpritePlaceholder> art) => Chapter7Locks.Once(package, name, art);

    private static readonly Color Paper = new(0.95f, 0.93f, 0.85f), Ink = new(0.15f, 0.15f, 0.2f), Metal = new(0.55f, 0.57f, 0.6f);

    // ---- the escape chase ----

    /// <summary>Six nodes in a line; the police on 5, the boss on 2.</summary>
    public static readonly string[] ChaseMoves = ["1", "02", "13", "24", "35", "4"];
    public static readonly int[] ChaseStart = [0, 0, 2, 0, 0, 1];

    /// <summary>The nodes tapped, in order, that catch the boss.</summary>
    public static readonly int[] ChaseSolution = [4, 3, 2, 1];

    public const float TimeOutSeconds = 3f;

    public const string Police = "Police", BossToken = "Boss", ChaseTime = "ChaseTime", TimeOut = "TimeOut";

    public static string ChaseNode(int n) => "Node" + Number(n);

    /// <summary>The six nodes (the triggers), the two tokens, the timer and the time-out animation over the board.</summary>
    public static void Chase(PackageSource package, Node pop, VkP10EscapeLock chase, Action<Image> trigger)
    {
        var spot = Once(package, "Vk10_ChaseNode", () => Art.Plain(new Color(0.3f, 0.32f, 0.38f), 70, 70, PlaceholderShape.Ellipse));
        for (int n = 0; n < ChaseMoves.Length; n++)
        {
            var node = Node.Spot(ChaseNode(n), -225 + n * 90, -10, 70, 70).Sprite(spot).With<Button>();
            node.Add(Node.Spot("Number", 0, -50, 40, 24).Label(Number(n), 18));
            pop.Add(node);
            trigger(node.Get<Image>());
        }
        var boss = Node.Spot(BossToken, 0, 0, 54, 54).Sprite(Once(package, "Vk10_" + BossToken, () => Art.Spot("Boss", 54, 54)), raycastTarget: false);
        var police = Node.Spot(Police, 0, 0, 54, 54).Sprite(Once(package, "Vk10_" + Police, () => Art.Spot("Police", 54, 54)), raycastTarget: false);
        var time = Node.Spot(ChaseTime, 200, 90, 140, 50).Label(TimeText.Of(60)!, 34);
        time.Get<Text>().Color = new Color(1f, 0.35f, 0.3f);
        var timeOut = Node.Spot(TimeOut, 0, -20, 560, 260).Sprite(Once(package, "Vk10_" + TimeOut, () => Art.Plain(new Color(0.1f, 0.05f, 0.05f, 0.9f), 56, 26)), raycastTarget: false)
            .With<AnimationPlayer>(out var player).With<AnimBase>(out var anim).Hidden();
        timeOut.Add(Node.Make("Text").Stretch().Label("The boss got away. Again!", 34));
        // Both rooms 3 hold a chase: the clip is made once in the package.
        player.Clip = package.Contents.FirstOrDefault(c => c.Kind == AssetKind.Clip && c.Name == "Vk10_TimeOutClip").Asset as AnimationClip
            ?? ClipBuilder.Make("Vk10_TimeOutClip", TimeOutSeconds).Fade("", 0f, 0f).Fade("", 0.5f, 1f).Fade("", TimeOutSeconds, 1f)
                .Event<AnimBase>(TimeOutSeconds, nameof(AnimBase.AnimEnd)).AddTo(package);
        player.PlayAutomatically = false;
        anim.m_anim = player;
        pop.Add(boss, police, time, timeOut);
        (chase.m_MyKey, chase.m_moveIndex, chase.m_moveTrigger) = ([.. ChaseStart], [.. ChaseMoves], [police.Transform, boss.Transform]);
        (chase.m_timesText, chase.m_StartAnim, chase.m_Key) = (time.Get<Text>(), anim, [.. ChaseSolution]);
    }

    // ---- the typewriter ----

    /// <summary>I, E, Y, A, B, C on the letter keys, 0 2 0 1 1 1 on the number keys, the answer "KEY".</summary>
    public static readonly int[] TyperLetters = [8, 4, 24, 0, 1, 2], TyperNumbers = [0, 2, 0, 1, 1, 1];

    public const string TyperAnswer = "KEY";

    /// <summary>The number keys swapped, by column, that print the answer.</summary>
    public static readonly (int A, int B) TyperSwap = (0, 1);

    public const int CarriageStep = 80;

    public const string Enter = "Btn_Enter", Carriage = "Carriage", KeyCover = "KeyCover";

    public static string NumberKey(int c) => "Number" + Number(c);

    public static string LetterKey(int c) => "Letter" + Number(c);

    public static string PrintedLetter(int c) => "Printed" + Number(c);

    /// <summary>The six columns (letter keys the triggers, number keys bound to TouchNumber), the paper, the carriage, the cover with the key-cap slot, Enter.</summary>
    public static void Typer(PackageSource package, Node pop, VkPHR3TyperLock typer, Action<Image> trigger)
    {
        int columns = TyperLetters.Length;
        var keys = Node.Spot("Columns", -220, 0, 1, 1);
        var paper = Node.Spot("Paper", -20, 85, 520, 46).Sprite(Once(package, "Vk10_TyperPaper", () => Art.Plain(Paper, 520, 46)), raycastTarget: false);
        var carriage = Node.Spot(Carriage, -60, 120, 60, 20).Sprite(Once(package, "Vk10_" + Carriage, () => Art.Plain(Metal, 60, 20)), raycastTarget: false);
        keys.Add(carriage);
        var (numbers, letters, printed) = (new VkPHR3TyperLetter?[columns], new VkPHR3TyperLetter?[columns], new Text?[columns]);
        for (int c = 0; c < columns; c++)
        {
            var print = Node.Spot(PrintedLetter(c), c * CarriageStep, 85, 40, 40).Label("", 30);
            print.Get<Text>().Color = Ink;
            var number = Key(package, NumberKey(c), c * CarriageStep, 25, out numbers[c]).OnClick(Calls.To(typer, nameof(VkPHR3TyperLock.TouchNumber), c));
            var letter = Key(package, LetterKey(c), c * CarriageStep, -45, out letters[c]).With<Button>();
            keys.Add(print, number, letter);
            trigger(letter.Get<Image>());
            printed[c] = print.Get<Text>();
        }
        var cover = Node.Spot(KeyCover, 0, -10, 500, 150).Sprite(Once(package, "Vk10_" + KeyCover, () => Art.Plain(new Color(0.35f, 0.3f, 0.28f), 50, 15)))
            .OnClick(typer, nameof(VkPHR3TyperLock.OnClickInstallKey));
        cover.Add(Node.Make("Text").Stretch().Label("Two key caps are missing: fit them here", 24));
        string[] caps = [K.KeyCap1, K.KeyCap2], fitted = [K.KeyCap1Fitted, K.KeyCap2Fitted];
        var fits = new OperationAnimaion?[caps.Length];
        for (int i = 0; i < caps.Length; i++)
        {
            var fit = Node.Make("Fit" + Number(i + 1)).With<OperationAnimaion>(out var op);
            (op.m_OperationName, op.m_DeleteItemNames) = (fitted[i], [caps[i]]);
            op.m_AnimInfos = [new AnimationInfo { m_AnimType = AnimType.PunchRotate, m_Trans = cover.Transform, m_Value = new Vector3(0, 0, 3), m_Time = 0.5f }];
            pop.Add(fit);
            fits[i] = op;
        }
        var enter = Node.Spot(Enter, 200, -120, 140, 50).Sprite(Once(package, "Vk10_TyperKeyFace", () => Art.Plain(Color.White, 52, 48, PlaceholderShape.RoundedRectangle)))
            .OnClick(typer, nameof(VkPHR3TyperLock.OnClickEnter));
        enter.Add(Node.Make("Text").Stretch().Label("Enter", 26));
        enter.Get<Image>().Color = new Color(0.8f, 0.85f, 0.9f);
        enter.Find("Text").Get<Text>().Color = Ink;
        pop.Add(paper, keys, cover, enter, Node.Spot("Clue", -80, -120, 300, 40).Label("Each key types its letter moved on by its number", 14));
        (typer.m_key, typer.m_numberKey, typer.m_letterKey, typer.m_numberKeyButton, typer.m_letterKeyButton, typer.m_showText) =
            (TyperAnswer, [.. TyperNumbers], [.. TyperLetters], numbers, letters, printed);
        (typer.m_broomImage, typer.m_broomInterval, typer.m_keyAnimation, typer.m_installKeyItemName, typer.m_saveInstallKeyItemName, typer.m_installKeyImage) =
            (carriage.Get<Image>(), CarriageStep, fits, caps, fitted, cover.Get<Image>());
    }

    /// <summary>A key: its own tappable face, the background "bgImage" that greys when selected, its label "bgImage/Text".</summary>
    private static Node Key(PackageSource package, string name, float x, float y, out VkPHR3TyperLetter key)
    {
        var node = Node.Spot(name, x, y, 60, 56).Sprite(Once(package, "Vk10_TyperKey", () => Art.Plain(Color.White.WithAlpha(0.01f), 60, 56))).With(out key);
        var bg = Node.Make("bgImage").Stretch(4).Sprite(Once(package, "Vk10_TyperKeyFace", () => Art.Plain(Color.White, 52, 48, PlaceholderShape.RoundedRectangle)), raycastTarget: false);
        var text = Node.Make("Text").Stretch().Label("", 28);
        text.Get<Text>().Color = Ink;
        node.Add(bg.Add(text));
        return node;
    }

    // ---- the crocodile ----

    /// <summary>Six teeth: 0 to 3 on the upper jaw (pressed down), 4 and 5 on the lower (pressed up).</summary>
    public const string ToothKey = "3150";

    public static readonly Vector2 ToothPress = new(0, 20);

    private static readonly Vector2[] ToothAt = [new(-150, 45), new(-50, 45), new(50, 45), new(150, 45), new(-50, -75), new(50, -75)];

    public static string Tooth(int n) => "Tooth" + Number(n);

    /// <summary>The jaws and the six teeth (the triggers).</summary>
    public static void Crocodile(PackageSource package, Node pop, VkPMR3Crocodile crocodile, Action<Image> trigger)
    {
        var jaw = new Color(0.3f, 0.6f, 0.3f);
        pop.Add(Node.Spot("UpperJaw", 0, 95, 420, 50).Sprite(Once(package, "Vk10_UpperJaw", () => Art.Plain(jaw, 420, 50, PlaceholderShape.RoundedRectangle)), raycastTarget: false),
            Node.Spot("LowerJaw", 0, -125, 420, 50).Sprite(Once(package, "Vk10_LowerJaw", () => Art.Plain(jaw, 420, 50, PlaceholderShape.RoundedRectangle)), raycastTarget: false));
        var face = Once(package, "Vk10_Tooth", () => Art.Plain(Color.White, 50, 60, PlaceholderShape.RoundedRectangle));
        for (int n = 0; n < ToothAt.Length; n++)
        {
            var tooth = Node.Spot(Tooth(n), ToothAt[n].x, ToothAt[n].y, 50, 60).Sprite(face).With<Button>();
            pop.Add(tooth);
            trigger(tooth.Get<Image>());
        }
        (crocodile.m_Key, crocodile.m_movePoint) = (ToothKey, ToothPress);
    }

    // ---- the hex gate ----

    public const int GateTiles = 20, GateColumns = 5;

    /// <summary>The start positions swapped in the gate as it comes; each pair swapped back solves it.</summary>
    public static readonly (int A, int B)[] GateSwaps = [(3, 8), (12, 17)];

    /// <summary>The solved patterns by position (by side: top, bottom, left up, right up, left down, right down); the light's path 13, 17, 12, 8, 3.</summary>
    public static readonly int[][] GateSolved =
    [
        [2, 0, 0, 2, 0, 0], [0, 2, 2, 0, 0, 0], [2, 2, 0, 0, 0, 0], [1, 1, 0, 0, 0, 0], [0, 0, 0, 2, 0, 2],
        [0, 2, 0, 0, 2, 0], [2, 0, 0, 0, 0, 2], [0, 0, 2, 2, 0, 0], [1, 0, 0, 0, 0, 1], [0, 2, 0, 0, 2, 0],
        [2, 0, 2, 0, 0, 0], [0, 0, 0, 2, 2, 0], [0, 1, 1, 0, 0, 0], [0, 0, 0, 0, 1, 1], [2, 0, 0, 0, 2, 0],
        [0, 2, 0, 2, 0, 0], [2, 0, 0, 0, 0, 2], [1, 0, 1, 0, 0, 0], [0, 0, 2, 0, 0, 2], [0, 0, 0, 1, 0, 0],
    ];

    /// <summary>The path the light takes through the solved gate.</summary>
    public static readonly int[] GatePath = [13, 17, 12, 8, 3];

    public static string Tile(int n) => "Tile" + Number(n);

    /// <summary>The gate as it comes: the solved patterns with each pair of <see cref="GateSwaps"/> exchanged.</summary>
    public static int[][] GateStart()
    {
        var start = GateSolved.Select(p => (int[])p.Clone()).ToArray();
        foreach (var (a, b) in GateSwaps) (start[a], start[b]) = (start[b], start[a]);
        return start;
    }

    /// <summary>The start position whose pattern belongs at each position.</summary>
    public static int[] GateKeys()
    {
        var keys = Enumerable.Range(0, GateTiles).ToArray();
        foreach (var (a, b) in GateSwaps) (keys[a], keys[b]) = (b, a);
        return keys;
    }

    /// <summary>Position <paramref name="n"/>'s row (from the top) and column (from the left): rows of five, numbered from the right.</summary>
    public static (int Row, int Column) TilePlace(int n) => (n / GateColumns, GateColumns - 1 - n % GateColumns);

    private static int TileAt(int row, int column) => row < 0 || row >= GateTiles / GateColumns || column < 0 || column >= GateColumns ? -1 : row * GateColumns + GateColumns - 1 - column;

    /// <summary>The neighbours of position <paramref name="n"/> by side; odd columns sit half a tile lower.</summary>
    public static int[] GateNeighbours(int n)
    {
        var (row, column) = TilePlace(n);
        int up = column % 2 == 0 ? row - 1 : row, down = up + 1;
        return [TileAt(row - 1, column), TileAt(row + 1, column), TileAt(up, column - 1), TileAt(up, column + 1), TileAt(down, column - 1), TileAt(down, column + 1)];
    }

    private static readonly Vector2[] SideAt = [new(0, 22), new(0, -22), new(-20, 11), new(20, 11), new(-20, -11), new(20, -11)];

    /// <summary>The 20 tiles (the triggers) with their shades and openings, and the gate's normal and lit pictures.</summary>
    public static void Gate(PackageSource package, Node pop, Vk10HR2GateLock gate, Action<Image> trigger)
    {
        var start = GateStart();
        var keys = GateKeys();
        var face = Once(package, "Vk10_GateTile", () => Art.Plain(new Color(0.22f, 0.24f, 0.3f), 56, 56, PlaceholderShape.Ellipse));
        var shade = Once(package, "Vk10_GateShade", () => Art.Plain(new Color(1f, 1f, 0.6f, 0.45f), 56, 56, PlaceholderShape.Ellipse));
        Sprite[] normal =
        [
            Once(package, "Vk10_GateOpening1", () => Art.Plain(new Color(0.55f, 0.55f, 0.6f), 16, 16, PlaceholderShape.Ellipse)),
            Once(package, "Vk10_GateOpening2", () => Art.Plain(new Color(0.4f, 0.5f, 0.7f), 16, 16, PlaceholderShape.Ellipse)),
        ];
        Sprite[] lit =
        [
            Once(package, "Vk10_GateLit1", () => Art.Plain(new Color(1f, 0.9f, 0.3f), 16, 16, PlaceholderShape.Ellipse)),
            Once(package, "Vk10_GateLit2", () => Art.Plain(new Color(1f, 0.75f, 0.2f), 16, 16, PlaceholderShape.Ellipse)),
        ];
        for (int n = 0; n < GateTiles; n++)
        {
            var (row, column) = TilePlace(n);
            var tile = Node.Spot(Tile(n), -150 + column * 60, 80 - row * 58 - (column % 2) * 29, 56, 56).Sprite(face).With<Button>().With<Vk10HR2GateBlock>(out var block);
            var shadow = Node.Make("shadow").Stretch().Sprite(shade, raycastTarget: false).Hidden();
            tile.Add(shadow);
            var sides = new Image?[HexLight.Sides];
            for (int s = 0; s < HexLight.Sides; s++)
            {
                var side = Node.Spot("Side" + Number(s), SideAt[s].x, SideAt[s].y, 16, 16).Sprite(normal[0], raycastTarget: false);
                tile.Add(side);
                sides[s] = side.Get<Image>();
            }
            pop.Add(tile);
            trigger(tile.Get<Image>());
            (block.m_direction, block.m_nextMoveIndex, block.m_directionImage, block.m_keyIndex, block.m_shadowImage) = ([.. start[n]], GateNeighbours(n), sides, keys[n], shadow.Get<Image>());
        }
        (gate.m_imageSprite, gate.m_lightImageSprite) = (normal, lit);
    }
}
