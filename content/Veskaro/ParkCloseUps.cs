using System.Globalization;
using Engine;
using Veskaro;
using K3 = Veskaro.VkKeys.Chapter3;

namespace GameContent;

/// <summary>
/// The parts of the park's close-ups of chapters 2 and 3, put into a pop-up the scene or the lock
/// gallery gives: the storehouse drawer, the figure code, the delivery port, the circus suitcase,
/// the insect holes, the sewer relief and the iron gate. Pictures are named "VkPark_" + the part
/// (rows in content/art/icons.txt) and made once per package; tappable parts go to
/// <c>trigger</c> in index order, which the caller makes the lock's triggers. The parts stay inside
/// the 600 x 340 close-up below its title row, clear of a lid the caller moves aside.
/// </summary>
public static class ParkCloseUps
{
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static Sprite Plain(PackageSource package, string name, Color colour, int width, int height, PlaceholderShape shape = PlaceholderShape.Rectangle) =>
        package.Sprite(name, Art.Plain(colour, width, height, shape));

    private static Node Picture(string name, float x, float y, float width, float height, Sprite sprite) =>
        Node.Spot(name, x, y, width, height).Sprite(sprite, raycastTarget: false);

    private static Node Tappable(string name, float x, float y, float width, float height, Sprite sprite) =>
        Node.Spot(name, x, y, width, height).Sprite(sprite).With<Button>();

    private static Image Transparent(Node node)
    {
        var image = node.Get<Image>();
        image.Color = Color.White.WithAlpha(0f);
        return image;
    }

    // ---- the storehouse drawer ----

    /// <summary>The drawer's board: n dials of n faces, each dial's start and target face.</summary>
    public sealed record DrawerBoard(int[] Start, int[] Key);

    /// <summary>The gallery's drawer: three dials starting red, blue, yellow; opened by yellow, yellow, red.</summary>
    public static readonly DrawerBoard GalleryDrawer = new([0, 1, 2], [2, 2, 0]);

    public static readonly string[] FaceNames = ["Red", "Blue", "Yellow"];

    public static string Dial(int n) => "Dial" + Number(n);

    public static string FacePicture(int face) => "VkPark_DrawerFace" + Number(face);

    /// <summary>The dials in a row (its triggers); face v of every dial is the same picture.</summary>
    public static void Drawer(PackageSource package, Node pop, VkStorehouseDrawerLock drawer, Action<Image> trigger, DrawerBoard board)
    {
        int n = board.Start.Length;
        var faces = Enumerable.Range(0, n).Select(v => package.Sprite(FacePicture(v), Art.Spot(v < FaceNames.Length ? FaceNames[v] : Number(v), 100, 100))).ToArray();
        var dials = new Image[n];
        for (int i = 0; i < n; i++)
        {
            var dial = Tappable(Dial(i + 1), -200 + 110 * i, -40, 100, 100, faces[board.Start[i] % faces.Length]);
            pop.Add(dial);
            dials[i] = dial.Get<Image>();
            trigger(dials[i]);
        }
        drawer.m_spriteTrigger = dials;
        drawer.m_Sprites = [.. Enumerable.Range(0, n).SelectMany(_ => faces)];
        drawer.m_MyKey = [.. board.Start];
        drawer.m_Key = [.. board.Key];
    }

    // ---- the figure code ----

    public static readonly string[] FigureNames = ["Boy", "Girl", "Man", "Woman", "Person", "Beard"];

    /// <summary>The gallery's code: woman, girl, person, man.</summary>
    public static readonly int[] GalleryFigureKey = [3, 1, 4, 2];

    public static string Figure(int id) => "Figure" + Number(id);

    public static string FigureSlot(int n) => "Slot" + Number(n);

    public static string FigurePicture(int id) => "VkPark_Figure" + Number(id);

    /// <summary>The four slots above the six figures (triggers 0 to 5 = the figure ids).</summary>
    public static void Figures(PackageSource package, Node pop, VkStorehouseFigure code, Action<Image> trigger, int[] key)
    {
        var pictures = FigureNames.Select((name, id) => package.Sprite(FigurePicture(id), Art.Spot(name, 80, 80))).ToArray();
        var frame = Plain(package, "VkPark_FigureSlotFrame", new Color(0.18f, 0.2f, 0.26f), 84, 84);
        var slots = new Image[4];
        for (int i = 0; i < slots.Length; i++)
        {
            float x = -250 + 90 * i;
            pop.Add(Picture("Frame" + Number(i + 1), x, -10, 84, 84, frame));
            var slot = Picture(FigureSlot(i + 1), x, -10, 80, 80, pictures[0]);
            slots[i] = Transparent(slot);
            pop.Add(slot);
        }
        for (int id = 0; id < pictures.Length; id++)
        {
            var figure = Tappable(Figure(id), -250 + 100 * id, -115, 80, 80, pictures[id]);
            pop.Add(figure);
            trigger(figure.Get<Image>());
        }
        code.m_figureImage = slots;
        code.figureSprite = pictures;
        code.m_Key = [.. key];
        code.m_MyKey = new int[key.Length];
        code.m_maxKey = key.Length;
    }

    // ---- the delivery port ----

    /// <summary>The gallery's port: bars lit 2, 4, 1, 3 in its columns of five.</summary>
    public static readonly int[] GalleryPortKey = [2, 4, 1, 3];

    public const int PortBars = 5;

    public const string ColourBg = "ColourBg";

    public static string Column(int n) => "Column" + Number(n);

    public static string Bar(int column, int bar) => Column(column) + "/Bar" + Number(bar);

    /// <summary>The four columns of bars (triggers, lit from the bottom) and the coloured background below its window, which slides up to height 230 of its frame.</summary>
    public static void Port(PackageSource package, Node pop, VkL5DeliveryPortLock port, Action<Image> trigger, int[] key)
    {
        var plate = Plain(package, "VkPark_PortColumn", new Color(0.16f, 0.18f, 0.22f), 70, 170);
        var lit = Plain(package, "VkPark_PortBar", new Color(0.98f, 0.82f, 0.25f), 56, 26, PlaceholderShape.RoundedRectangle);
        var columns = new Image[4][];
        for (int c = 0; c < 4; c++)
        {
            var column = Tappable(Column(c + 1), -250 + 80 * c, -70, 70, 170, plate);
            columns[c] = new Image[PortBars];
            for (int b = 0; b < PortBars; b++)
            {
                var bar = Picture("Bar" + Number(b + 1), 0, -64 + 32 * b, 56, 26, lit);
                columns[c][b] = Transparent(bar);
                column.Add(bar);
            }
            pop.Add(column);
            trigger(column.Get<Image>());
        }
        // The background's frame sits so that the slide's end, 230 up, shows it in the port's window.
        var frame = Node.Spot("Hatch", 180, -210, 160, 0);
        var bg = Picture(ColourBg, 0, 100, 160, 110, package.Sprite("VkPark_PortColourBg", Art.Spot("Delivery", 160, 110)));
        pop.Add(frame.Add(bg));
        (port.m_button1, port.m_button2, port.m_button3, port.m_button4) = (columns[0], columns[1], columns[2], columns[3]);
        port.m_coloeBgImage = bg.Get<Image>();
        port.m_key = [.. key];
        port.m_myKey = new int[key.Length];
    }

    // ---- the circus suitcase ----

    public const string StripWindow = "Window", Strip = "Window/Strip";

    public static string Place(int n) => "Place" + Number(n);

    public static string AnswerButton(int answer) => "Btn_" + Number(answer);

    public static string SuitcaseLight(int n) => "Light" + Number(n);

    public static string KindPicture(int kind) => "VkPark_SuitcaseKind" + Number(kind);

    public static readonly string[] KindNames = ["Clown", "Magician", "Guard", "Twins", "Chicken", "Ghost"];

    public static readonly string[] SuitcaseLightPictures = ["VkPark_SuitcaseLightOff", "VkPark_SuitcaseLightLit", "VkPark_SuitcaseLightAlarm"];

    /// <summary>The three lights, the window with the gliding strip of six places, and the six answer buttons (triggers 0 to 5).</summary>
    public static void Suitcase(PackageSource package, Node pop, VkCircusSuitcase suitcase, Action<Image> trigger)
    {
        Sprite[] looks =
        [
            package.Sprite(SuitcaseLightPictures[0], Art.Spot("Off", 40, 40)),
            package.Sprite(SuitcaseLightPictures[1], Art.Spot("Lit", 40, 40)),
            package.Sprite(SuitcaseLightPictures[2], Art.Spot("Alarm", 40, 40)),
        ];
        var lights = Enumerable.Range(1, 3).Select(n => Picture(SuitcaseLight(n), -300 + 60 * n, 65, 40, 40, looks[0])).ToArray();
        pop.Add(lights);
        var kinds = KindNames.Select((name, k) => package.Sprite(KindPicture(k), Art.Spot(name, 70, 70))).ToArray();
        // The window shows the strip only inside it, wherever its glide has it.
        var window = Node.Spot(StripWindow, 0, -30, 560, 90).Sprite(Plain(package, "VkPark_SuitcaseWindow", new Color(0.12f, 0.1f, 0.16f), 560, 90), raycastTarget: false).With<RectMask>();
        var strip = Node.Spot("Strip", VkCircusSuitcase.GlideFrom, 0, 560, 90);
        var places = new Image[VkCircusSuitcase.MAXCOUNT];
        for (int p = 0; p < places.Length; p++)
        {
            var place = Picture(Place(p + 1), -225 + 90 * p, 0, 70, 70, kinds[p]).Hidden();
            places[p] = place.Get<Image>();
            strip.Add(place);
        }
        pop.Add(window.Add(strip));
        var keyPicture = Plain(package, "VkPark_SuitcaseKey", new Color(0.92f, 0.92f, 0.90f), 80, 50, PlaceholderShape.RoundedRectangle);
        for (int b = 0; b < VkCircusSuitcase.MAXCOUNT; b++)
        {
            var button = Tappable(AnswerButton(b + 1), -250 + 100 * b, -125, 80, 50, keyPicture)
                .Add(Node.Make("Text").Stretch().Label(Number(b + 1), 30));
            button.Find("Text").Get<Text>().Color = new Color(0.1f, 0.1f, 0.12f);
            pop.Add(button);
            trigger(button.Get<Image>());
        }
        suitcase.m_lightImage = [.. lights.Select(l => l.Get<Image>())];
        suitcase.m_lightSprite = looks;
        suitcase.m_childImage = places;
        suitcase.m_childSprite = kinds;
        suitcase.m_moveTrans = strip.Transform;
    }

    // ---- the insect holes ----

    public const string Burrow = "Burrow", Insects = "Burrow/Insects";

    public static string Hole(int n) => "Hole" + Number(n);

    public static string Insect(int n) => Insects + "/Insect" + Number(n);

    public static string Cork(int n) => "Cork" + Number(n);

    /// <summary>The three holes (triggers), the insects in a row that dips below them, and the corks over them.</summary>
    public static void InsectHoles(PackageSource package, Node pop, VkInsectLock insects, Action<Image> trigger)
    {
        var hole = package.Sprite("VkPark_InsectHole", Art.Spot("Hole", 90, 90));
        var insect = package.Sprite("VkPark_Insect", Art.Spot("Beetle", 60, 60));
        var cork = package.Sprite("VkPark_Cork", Art.Spot("Cork", 70, 70));
        float X(int i) => -220 + 110 * i;
        for (int i = 0; i < VkInsectLock.Holes; i++)
        {
            var node = Tappable(Hole(i + 1), X(i), -40, 90, 90, hole);
            pop.Add(node);
            trigger(node.Get<Image>());
        }
        // The burrow shows the insects only above the holes' rim, so the dip hides them.
        var burrow = Node.Spot(Burrow, X(1), -40, 330, 90).With<RectMask>();
        var row = Node.Spot("Insects", 0, 0, 330, 90).Sprite(Plain(package, "VkPark_InsectRow", Color.White, 330, 90), raycastTarget: false);
        Transparent(row);
        var worms = new Image[VkInsectLock.Holes];
        for (int i = 0; i < worms.Length; i++)
        {
            var worm = Picture("Insect" + Number(i + 1), X(i) - X(1), 0, 60, 60, insect);
            worms[i] = Transparent(worm);
            row.Add(worm);
        }
        pop.Add(burrow.Add(row));
        var corks = new Image[VkInsectLock.Holes];
        for (int i = 0; i < corks.Length; i++)
        {
            var node = Picture(Cork(i + 1), X(i), -40, 70, 70, cork);
            corks[i] = Transparent(node);
            pop.Add(node);
        }
        insects.m_wormsImage = worms;
        insects.m_wormMoveImage = row.Get<Image>();
        insects.m_endCapImage = corks;
        // The caught insect leaves the holes.
        insects.m_Lock.m_HideImages = [.. insects.m_Lock.m_HideImages, .. worms];
    }

    // ---- the sewer relief ----

    /// <summary>The relief's pieces in the bag, "Vk_3SE_Relief1" to "Vk_3SE_Relief4".</summary>
    public static readonly string[] ReliefPieces = [.. Enumerable.Range(1, 4).Select(n => K3.ReliefPiecePrefix + Number(n))];

    /// <summary>The gallery's relief: pieces 1, 3 and 4 (indices 0, 2, 3) left to right.</summary>
    public static readonly int[] GalleryReliefKey = [0, 2, 3];

    public static string ReliefSlot(int n) => "Slot" + Number(n);

    public static string ReliefPiece(int n) => ReliefSlot(n) + "/Piece";

    public static string ReliefPicture(int piece) => "VkPark_ReliefPiece" + Number(piece + 1);

    /// <summary>The slots in a row (triggers), each with the piece it holds, unseen while empty.</summary>
    public static void Relief(PackageSource package, Node pop, VkSewerRelief relief, Action<Image> trigger, int[] key)
    {
        var pictures = ReliefPieces.Select((_, p) => package.Sprite(ReliefPicture(p), Art.Spot("Piece " + Number(p + 1), 80, 80))).ToArray();
        var stone = Plain(package, "VkPark_ReliefSlot", new Color(0.45f, 0.43f, 0.40f), 96, 96, PlaceholderShape.RoundedRectangle);
        var pieces = new Image[key.Length];
        for (int s = 0; s < key.Length; s++)
        {
            var slot = Tappable(ReliefSlot(s + 1), -220 + 110 * s, -40, 96, 96, stone);
            var piece = Picture("Piece", 0, 0, 80, 80, pictures[0]);
            pieces[s] = Transparent(piece);
            pop.Add(slot.Add(piece));
            trigger(slot.Get<Image>());
        }
        relief.m_reliefSprites = pictures;
        relief.m_reliefImage = pieces;
        relief.m_relieName = [.. ReliefPieces];
        relief.m_Key = [.. key];
    }

    // ---- the iron gate ----

    /// <summary>The gate's keys, in trigger order.</summary>
    public static readonly string[] GateKeys = ["0", "1", "2", "3", "4", "5", "6", "A", "7", "8", "9", "B", "C"];

    public const string GalleryGateCode = "7A3", WarningLight = "Light", GateClear = "Btn_Clear";

    public static string GateKey(string key) => "Key" + key;

    public static string GateDigit(int n) => "Digit" + Number(n);

    /// <summary>The four display boxes, the warning light, the keys in two rows (triggers bound to the string form) and the clear key.</summary>
    public static void IronGate(PackageSource package, Node pop, VkSewerEndIronGateLock gate, Action<Image> trigger, string code)
    {
        var box = Plain(package, "VkPark_GateDigit", new Color(0.92f, 0.92f, 0.90f), 60, 60);
        var digits = new Text[4];
        for (int i = 0; i < digits.Length; i++)
        {
            var node = Picture(GateDigit(i + 1), 40 + 70 * i, 60, 60, 60, box).Add(Node.Make("Text").Stretch().Label("", 34));
            digits[i] = node.Find("Text").Get<Text>();
            digits[i].Color = new Color(0.1f, 0.1f, 0.12f);
            pop.Add(node);
        }
        var light = Picture(WarningLight, -20, 60, 40, 40, package.Sprite("VkPark_GateLight", Art.Spot("Warning", 40, 40)));
        var lightImage = Transparent(light);
        pop.Add(light);
        var keyPicture = Plain(package, "VkPark_GateKey", new Color(0.82f, 0.80f, 0.74f), 70, 50, PlaceholderShape.RoundedRectangle);
        for (int k = 0; k < GateKeys.Length; k++)
        {
            int row = k / 7, col = k % 7;
            var key = Tappable(GateKey(GateKeys[k]), -255 + 85 * col, -70 - 60 * row, 70, 50, keyPicture)
                .Add(Node.Make("Text").Stretch().Label(GateKeys[k], 28))
                .OnClick(Calls.To(gate, nameof(VkSewerEndIronGateLock.Btn_TriggerClick), GateKeys[k]));
            key.Find("Text").Get<Text>().Color = new Color(0.1f, 0.1f, 0.12f);
            pop.Add(key);
            trigger(key.Get<Image>());
        }
        var clear = Tappable(GateClear, 200, -10, 120, 50, package.Sprite("VkPark_GateClear", Art.Button("Clear", 120, 50)))
            .OnClick(Calls.To(gate, nameof(VkSewerEndIronGateLock.Btn_Clear)));
        pop.Add(clear);
        gate.m_ContentText = digits;
        gate.m_lightImage = lightImage;
        gate.m_Key = code;
        gate.m_Lock.m_RayCastFalseImages = [.. gate.m_Lock.m_RayCastFalseImages, clear.Get<Image>()];
    }

    /// <summary>The items these close-ups use, for the chapter's rows (the telescope has its row in the copy's table).</summary>
    public static IEnumerable<string> Items => [K3.CorkStopper, K3.Beetle, .. ReliefPieces];
}
