using System.Collections.Immutable;
using System.Globalization;
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The station platform's and the doll shop's close-ups, laid out on a close-up's right side
/// (the lid, the open picture and the clue stand at its left): the vending machine, the dot-path
/// box, the cargo tank with its traffic light, the music box and the sofa-table quiz. The lock
/// gallery's entries and the chapter's road build them alike.
/// </summary>
public static class StationLocks
{
    /// <summary>What a builder adds to: the pictures, the close-up and its trigger factory (name, x, y, width, height), which adds in index order.</summary>
    internal sealed record Parts(LockGalleryKit Kit, Node Pop, Func<string, float, float, float, float, Node> Trigger)
    {
        /// <summary>Pictures to draw under another name that the package already holds (the lock gallery's budget).</summary>
        public IReadOnlyDictionary<string, string> Aliases { get; init; } = new Dictionary<string, string>();
    }

    public const string Coin = "MRL_1SP_Coin", Fuse = "MRL_1SP_Fuse", CoinUsed = "UseMRL_1SP_Coin", FuseUsed = "UseMRL_1SP_Fuse";

    /// <summary>The vending machine's eight items, in trigger order.</summary>
    public static readonly ImmutableArray<string> VendingItems = ["Juice", "Milk", "Tea", "Coffee", "Lemon", "Corn", "Egg", "Can"];

    /// <summary>The box: its start dot and the path the poster draws.</summary>
    public const int BoxStart = 20;
    public static readonly ImmutableArray<int> BoxKey = [15, 10, 11, 12, 17, 22, 23, 24];

    /// <summary>The cargo tank's two accepted orders and the traffic light's flashing order.</summary>
    public static readonly ImmutableArray<int> TankKey = [2, 0, 3, 1], TankKey2 = [2, 0, 1, 3], LightOrder = [2, 0, 3, 1];

    public const int MusicPieces = 16, QuizSpots = 3, QuizReward = SofaQuiz.Reward;

    public const string VendingClue = "Match the silhouettes in order", BoxClue = "Poster: up 2, right 2, down 2, right 2",
        TankClue = "Press as the traffic light flashes", MusicBoxClue = "Swap within a row group", SofaClue = "Tap the table";

    public const string GetCoin = "GetMRL_1SP_Coin";

    /// <summary>A road close-up is named after its operation + this; the spot that opens it carries the operation.</summary>
    public const string PopSuffix = "_Pop";

    /// <summary>The road's operations whose close-up is built here in place of a stand-in spot.</summary>
    public static readonly ImmutableArray<string> OnTheRoad = [nameof(M1SPVendingMachineLock), nameof(M1SPBoxLock), nameof(M1SPCargoTankLock), nameof(M1MusicBoxLock)];

    /// <summary>The platform's plain spots: the coin to pick up, its slot and the signal's fuse box.</summary>
    public static readonly ImmutableArray<MirelundStory.Spot> Spots =
    [
        new(GetCoin, MirelundStory.StationPlatform, Gives: Coin),
        new(CoinUsed, MirelundStory.StationPlatform, Needs: Coin),
        new(FuseUsed, MirelundStory.StationPlatform, Needs: Fuse),
    ];

    public static readonly ImmutableArray<MirelundTables.Item> Items =
    [
        new(Coin, ItemType.Normal, "Coin", Chapter: 1),
        new(Fuse, ItemType.Normal, "Fuse", Chapter: 1),
    ];

    private static readonly Color Ink = new(0.1f, 0.1f, 0.12f);

    /// <summary>The tint of a wanted item's slot until it is found.</summary>
    public static readonly Color Silhouette = new(0.12f, 0.12f, 0.14f);
    private static readonly Color[] LampColours = [new(0.9f, 0.25f, 0.2f), new(0.95f, 0.8f, 0.2f), new(0.25f, 0.75f, 0.3f), new(0.3f, 0.5f, 0.95f)];

    private static string Digit(int value) => value.ToString(CultureInfo.InvariantCulture);

    // Small pictures: the close-ups show them at 60 units or less.
    internal static Sprite Icon(Parts parts, string name) => parts.Kit.Sprite(name = parts.Aliases.GetValueOrDefault(name, name), () =>
    {
        var art = Art.Item(name);
        (art.Width, art.Height) = (IconSize, IconSize);
        return art;
    });

    private const int IconSize = 48;

    /// <summary>A plain tinted picture that takes no taps.</summary>
    internal static Node Plain(Parts parts, string name, float x, float y, float width, float height, Color tint, PlaceholderShape shape = PlaceholderShape.Rectangle)
    {
        var node = Node.Spot(name, x, y, width, height).Sprite(parts.Kit.Sprite("Gallery_White" + shape, () => Art.Plain(Color.White, 64, 64, shape)), raycastTarget: false);
        node.Get<Image>().Color = tint;
        return node;
    }

    /// <summary>The node's picture, made transparent.</summary>
    internal static Image Faded(Node node)
    {
        var image = node.Get<Image>();
        image.Color = image.Color.WithAlpha(0f);
        return image;
    }

    // ---- the vending machine ----

    /// <summary>An item's place: four columns, two rows.</summary>
    public static Vector2 ItemAt(int i) => new(20 + i % 4 * 70, 20 - i / 4 * 70);

    internal static void Vending(Parts parts, M1SPVendingMachineLock machine, OperationBase coin)
    {
        int n = VendingItems.Length;
        var items = new Image[n];
        var lamps = Node.Make("Lights").Stretch();
        var lights = new Image[n];
        for (int i = 0; i < n; i++)
        {
            var at = ItemAt(i);
            var item = parts.Trigger("Item" + Digit(i), at.x, at.y, 60, 60);
            items[i] = item.Get<Image>();
            var lamp = Plain(parts, "Light" + Digit(i), at.x + 24, at.y + 24, 16, 16, new Color(1f, 0.85f, 0.3f), PlaceholderShape.Ellipse);
            lights[i] = Faded(lamp);
            lamps.Add(lamp);
        }
        var slots = new Image[VendingStages.LightNumber.Max()];
        for (int k = 0; k < slots.Length; k++)
        {
            var slot = Node.Spot("Slot" + Digit(k), -10 + k * 40, 100, 34, 34).Sprite(Icon(parts, "MRL_1SP_Item" + VendingItems[0]), raycastTarget: false);
            slot.Get<Image>().Color = Silhouette;
            slots[k] = Faded(slot);
            parts.Pop.Add(slot);
        }
        var greens = new Image[VendingStages.Stages];
        for (int s = 0; s < greens.Length; s++)
        {
            var green = Plain(parts, "Green" + Digit(s), -240 + s * 30, 100, 20, 20, new Color(0.25f, 0.8f, 0.3f), PlaceholderShape.Ellipse);
            greens[s] = Faded(green);
            parts.Pop.Add(green);
        }
        var bar = Plain(parts, "TimeBar", -VendingStages.BarWidth / 2, -140, VendingStages.BarWidth, 12, new Color(0.95f, 0.6f, 0.2f));
        bar.Transform.Pivot = new Vector2(0f, 0.5f);
        parts.Pop.Add(lamps, bar);
        machine.m_Item = items;
        machine.m_ItemSprite = [.. VendingItems.Select(i => Icon(parts, "MRL_1SP_Item" + i))];
        machine.m_ShadowItem = slots;
        // The silhouettes are the items' pictures in the slots' dark tint.
        machine.m_ShadowItemSprite = machine.m_ItemSprite;
        machine.m_TrafficLight = lights;
        machine.m_TrafficParnt = lamps.Object;
        machine.m_GreenImage = greens;
        machine.m_TimeBg = bar.Get<Image>();
        machine.SilhouetteTint = Silhouette;
        machine.m_CoinItem = coin;
    }

    // ---- the dot-path box ----

    /// <summary>A dot's place: five columns, six rows, row 0 at the top.</summary>
    public static Vector2 DotAt(int i) => new(30 + i % DotPath.Row * 50, 100 - i / DotPath.Row * 45);

    internal static void DotBox(Parts parts, M1SPBoxLock box)
    {
        var board = Node.Make("Board").Stretch();
        var lines = new Image[DotPath.Edges.Length];
        for (int e = 0; e < lines.Length; e++)
        {
            var (a, b) = DotPath.Edges[e];
            var from = DotAt(a);
            var to = DotAt(b);
            bool flat = from.y == to.y;
            var line = Plain(parts, "Line" + Digit(e), (from.x + to.x) / 2, (from.y + to.y) / 2, flat ? 50 : 6, flat ? 6 : 45, new Color(0.95f, 0.85f, 0.4f));
            lines[e] = Faded(line);
            board.Add(line);
        }
        var dots = new Image[DotPath.Dots];
        for (int i = 0; i < dots.Length; i++)
        {
            var at = DotAt(i);
            board.Add(Plain(parts, "DotBase" + Digit(i), at.x, at.y, 14, 14, new Color(0.75f, 0.75f, 0.78f), PlaceholderShape.Ellipse));
            var lit = Plain(parts, "Dot" + Digit(i), at.x, at.y, 18, 18, new Color(0.95f, 0.85f, 0.4f), PlaceholderShape.Ellipse);
            dots[i] = Faded(lit);
            board.Add(lit);
        }
        var star = Node.Spot("Star", DotAt(BoxStart).x, DotAt(BoxStart).y, 30, 30).Sprite(Icon(parts, "MRL_1SP_Star"), raycastTarget: false);
        parts.Pop.Add(board.Add(star));
        (box.m_DotImage, box.m_LinesImage, box.m_StarTrans, box.m_InitIndex, box.m_Key) = (dots, lines, star.Transform, BoxStart, [.. BoxKey]);
        box.m_MyKey = [.. BoxKey.Select(_ => 0)];
    }

    // ---- the cargo tank and its traffic light ----

    /// <summary>A tank piece's place and where a press takes it.</summary>
    public static Vector2 PieceAt(int i) => new(20 + i * 70, 60);

    public static Vector2 PieceTarget(int i) => new(20 + i * 70, -40);

    internal static void Tank(Parts parts, M1SPCargoTankLock tank)
    {
        var pieces = new Transform[TankKey.Length];
        var lamps = new Image[TankKey.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            parts.Pop.Add(Plain(parts, "Target" + Digit(i), PieceTarget(i).x, PieceTarget(i).y, 64, 50, new Color(0.4f, 0.42f, 0.46f)));
            var lamp = Plain(parts, "Lamp" + Digit(i), PieceAt(i).x, 110, 18, 18, LampColours[i], PlaceholderShape.Ellipse);
            lamps[i] = Faded(lamp);
            parts.Pop.Add(lamp);
        }
        for (int i = 0; i < pieces.Length; i++)
        {
            var piece = parts.Trigger("Piece" + Digit(i), PieceAt(i).x, PieceAt(i).y, 60, 46);
            piece.Get<Image>().Color = LampColours[i];
            pieces[i] = piece.Transform;
        }
        (tank.m_MoveTrans, tank.m_LightImage, tank.m_Key, tank.m_Key2) = (pieces, lamps, [.. TankKey], [.. TankKey2]);
        tank.m_MoveVector = [.. Enumerable.Range(0, pieces.Length).Select(PieceTarget)];
        tank.m_MyKey = [.. TankKey.Select(_ => 0)];
    }

    /// <summary>The traffic light: four lamps that flash in <see cref="LightOrder"/> once <paramref name="power"/> is done.</summary>
    internal static Node TrafficLight(Parts parts, OperationBase power)
    {
        var node = Node.Spot("TrafficLight", 0, 0, 120, 200).Sprite(Icon(parts, "MRL_1SP_TrafficLightBox"), raycastTarget: false).With<M1SPTrafficLightPop>(out var light);
        Lamps(parts, node, light, power);
        return node;
    }

    // The four lamps on the light's housing, in flashing order.
    private static void Lamps(Parts parts, Node node, M1SPTrafficLightPop light, OperationBase power)
    {
        var lamps = new Image[LampColours.Length];
        for (int i = 0; i < lamps.Length; i++)
        {
            var lamp = Plain(parts, "Lamp" + Digit(i), 0, 66 - i * 44, 36, 36, LampColours[i], PlaceholderShape.Ellipse);
            lamps[i] = Faded(lamp);
            node.Add(lamp);
        }
        light.m_LightImage = [.. LightOrder.Select(i => lamps[i])];
        light.m_LineItem = power;
    }

    // ---- the music box ----

    /// <summary>A place of the music box: four by four, its rows the groups (the last two rows one group).</summary>
    public static Vector2 PlaceAt(int i) => new(30 + i % 4 * 58, 95 - i / 4 * 58);

    internal static void MusicBox(Parts parts, M1MusicBoxLock box)
    {
        for (int i = 0; i < MusicPieces; i++) parts.Trigger("Place" + Digit(i), PlaceAt(i).x, PlaceAt(i).y, 54, 54);
        var tweezers = Node.Spot("Tweezers", PlaceAt(0).x, PlaceAt(0).y, 60, 60).With<CanvasGroup>(out var group);
        group.Alpha = 0f;
        var holder = Node.Make("Lifted").Rect(0, 0, 54, 54);
        var arm = Node.Spot("Arm", 16, 26, 20, 64).Sprite(Icon(parts, "MRL_1BS_Tweezers"), raycastTarget: false);
        tweezers.Add(holder, arm);
        var cylinder = Node.Spot("Cylinder", -230, 100, 44, 44).Sprite(Icon(parts, "MRL_1BS_Cylinder"), raycastTarget: false).With<RotateAuto>(out var turn);
        turn.Enabled = false;
        parts.Pop.Add(tweezers, cylinder);
        // The picture is a ramp of colours from dusk to dawn: in place, the pieces run in order.
        box.m_MaskSprite = [.. Enumerable.Range(0, MusicPieces).Select(k => parts.Kit.Sprite("MRL_1BS_MusicPiece" + Digit(k + 1),
            () => Art.Plain(Ramp(k / (MusicPieces - 1f)), 32, 32, PlaceholderShape.RoundedRectangle)))];
        (box.m_TweezersGroup, box.m_Tweezers1, box.m_DebrisTrans, box.m_RotateAuto) = (group, arm.Transform, holder.Transform, turn);
        box.m_Key = [.. Enumerable.Range(0, MusicPieces)];
        box.m_MyKey = [];
    }

    // From warm red through green to deep blue as t runs from 0 to 1.
    private static Color Ramp(float t) => new(0.95f - 0.75f * t, 0.3f + 0.6f * (1f - MathF.Abs(2f * t - 1f)), 0.25f + 0.7f * t);

    // ---- the sofa-table quiz ----

    public static readonly ImmutableArray<Vector2> QuizSpotPlaces = [new(-215, 30), new(-215, -20), new(215, 30)];

    /// <summary>An answer button's place: three by three under the card.</summary>
    public static Vector2 AnswerAt(int j) => new(-170 + j % 3 * 170, -58 - j / 3 * 30);

    internal static void Sofa(Parts parts, M1SofaTableLock quiz)
    {
        var spots = new Image[QuizSpots];
        for (int i = 0; i < QuizSpots; i++)
        {
            var spot = parts.Trigger("Spot" + Digit(i), QuizSpotPlaces[i].x, QuizSpotPlaces[i].y, 70, 40);
            spot.Get<Image>().Sprite = Icon(parts, "MRL_1BS_QuizSpot");
            spots[i] = spot.Get<Image>();
        }
        var buttons = new Button[SofaQuiz.Questions];
        for (int j = 0; j < buttons.Length; j++)
        {
            var at = AnswerAt(j);
            var text = Node.Make("Text").Inset(20, 0, 4, 0).Label("", 16, TextAnchor.MiddleLeft);
            text.Get<Text>().Color = Ink;
            var mark = Node.Spot("right", -68, 0, 18, 18).Sprite(Icon(parts, "MRL_1BS_Chosen"), raycastTarget: false);
            var button = Node.Spot("Answer" + Digit(j), at.x, at.y, 164, 26).Sprite(parts.Kit.PlatePicture).With<Button>().Add(text, mark).Hidden();
            Faded(mark);
            parts.Pop.Add(button);
            buttons[j] = button.Get<Button>();
        }
        var title = Node.Make("Text").Inset(12, 8, 12, 8).Label("", 20);
        title.Get<Text>().Color = Ink;
        var card = Plain(parts, "Card", 0, 0, 260, 80, new Color(0.96f, 0.93f, 0.80f), PlaceholderShape.RoundedRectangle).Add(title).Hidden();
        card.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1f);
        parts.Pop.Add(card);
        (quiz.m_SpriteImage, quiz.m_AnswerButton, quiz.m_QuestionImage, quiz.m_TitleText) = (spots, buttons, card.Get<Image>(), title.Get<Text>());
        // The order is drawn once, unlike the plain order, and kept under the operation + "m_MyKey".
        quiz.m_MyKey = [.. Enumerable.Range(0, SofaQuiz.Questions)];
        quiz.m_Key = [.. quiz.m_MyKey];
        quiz.m_RandomMyKeyType = 3;
    }

    /// <summary>The quiz's two answers' dialogues: right, then wrong.</summary>
    public static readonly MirelundTables.Talk[] Talks =
    [
        new(M1SofaTableLock.RightChat, [new(M1SofaTableLock.RightChat + "_1", "Role01", "That's it. Someone left a few coins under the table for whoever knew.")], Section: 1),
        new(M1SofaTableLock.WrongChat, [new(M1SofaTableLock.WrongChat + "_1", "Role01", "No, that isn't it. I should look at the shelves again.")], Section: 1),
    ];

    /// <summary>The quiz: question n asks which shelf, and answer n of question n is right.</summary>
    private static readonly string[] Ordinals = ["first", "second", "third", "fourth", "fifth", "sixth", "seventh", "eighth", "ninth"];

    private static readonly string[] Dolls = ["blue doll", "sailor doll", "rag doll", "red doll", "paper doll", "wooden doll", "china doll", "dancing doll", "sleeping doll"];

    /// <summary>The texts of these close-ups, by id in the Mirelund language table.</summary>
    public static ImmutableDictionary<string, string> Texts { get; } = Enumerable.Range(1, SofaQuiz.Questions)
        .Select(q => KeyValuePair.Create("Q" + Digit(q), "Question " + Digit(q) + ": which shelf holds the " + Dolls[q - 1] + "?"))
        .Concat(Enumerable.Range(1, SofaQuiz.Questions).SelectMany(q => Enumerable.Range(1, SofaQuiz.Questions)
            .Select(a => KeyValuePair.Create("A" + Digit(q) + "_" + Digit(a), "The " + Ordinals[a - 1] + " shelf"))))
        .Append(KeyValuePair.Create(M1MusicBoxLock.OtherGroupTip, "That piece belongs to another row."))
        .ToImmutableDictionary(StringComparer.Ordinal);

    // ---- on the road ----

    /// <summary>
    /// A road close-up named operation + "_Pop", hidden, with the spot that opens it at the panel's
    /// next place: <paramref name="build"/> lays its parts (each trigger a plate that takes its taps);
    /// a lock saves the operation and closes when solved.
    /// </summary>
    internal static (string Panel, Node Node)[] RoadPop<TPop>(PackageSource textures, PicturedButtons buttons, LockGalleryKit kit, string panel, string name, string caption,
        Func<string, Vector2> place, Action<Parts, TPop, Node> build) where TPop : PopBase, new()
    {
        var triggers = new List<Image>();
        var pop = MirelundCloseUps.Pop(textures, buttons, "MirScene_" + name + "_Pop", name + PopSuffix, "", out TPop logic);
        var parts = new Parts(kit, pop, (n, x, y, w, h) =>
        {
            var trigger = kit.Plate(n, "", x, y, w, h, Color.White);
            triggers.Add(trigger.Get<Image>());
            pop.Add(trigger);
            return trigger;
        });
        build(parts, logic, pop);
        logic.m_PopType = PopType.PopNormal;
        if (logic is LockBase lockBase)
        {
            (lockBase.m_OpreationName, lockBase.m_OpenType, lockBase.m_CompleteClose) = (name, OpenType.OpenTypeNone, true);
            lockBase.m_Triggers = [.. triggers];
        }
        var at = place(panel);
        return [(panel, pop.Hidden()), (panel, MirelundCloseUps.Spot(buttons, name, at.x, at.y, caption, logic))];
    }

    /// <summary>
    /// The road's close-ups with the spots that open them, each with the panel it stands on: the
    /// platform's vending machine, box, cargo tank and traffic light, the doll shop's music box and
    /// sofa table. <paramref name="place"/> gives the next free spot place of a panel.
    /// </summary>
    internal static IEnumerable<(string Panel, Node Node)> Road(PackageSource textures, PicturedButtons buttons, Func<string, Vector2> place)
    {
        var kit = LockGalleryKit.Of(textures);
        string station = MirelundStory.StationPlatform, shop = MirelundStory.DollShop;
        (string Panel, Node Node)[] Opened<TPop>(string panel, string name, Action<Parts, TPop> build) where TPop : PopBase, new() =>
            RoadPop<TPop>(textures, buttons, kit, panel, name, MirelundStory.Chapter1Names[name], place, (parts, logic, _) => build(parts, logic));
        return
        [
            .. Opened<M1SPVendingMachineLock>(station, nameof(M1SPVendingMachineLock), (p, m) =>
            {
                Vending(p, m, MirelundCloseUps.Operation(p.Pop, CoinUsed));
                m.m_GetItemNames = [Fuse];
            }),
            .. Opened<M1SPBoxLock>(station, nameof(M1SPBoxLock), DotBox),
            .. Opened<M1SPCargoTankLock>(station, nameof(M1SPCargoTankLock), Tank),
            .. Opened<M1SPTrafficLightPop>(station, nameof(M1SPTrafficLightPop), (p, light) =>
            {
                var housing = Node.Spot("TrafficLight", 0, 0, 120, 200).Sprite(Icon(p, "MRL_1SP_TrafficLightBox"), raycastTarget: false);
                p.Pop.Add(housing);
                Lamps(p, housing, light, MirelundCloseUps.Operation(p.Pop, FuseUsed));
            }),
            .. Opened<M1MusicBoxLock>(shop, nameof(M1MusicBoxLock), MusicBox),
            .. Opened<M1SofaTableLock>(shop, nameof(M1SofaTableLock), Sofa),
        ];
    }
}
