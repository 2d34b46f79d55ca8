using System.Globalization;
using Engine;

namespace GameContent;

/// <summary>
/// The lock gallery's entries of the Tolvann puzzle bases, each a pop-up opened through the
/// mission manager: "tolvann.LockBase" (a casket from the bag with two latches and a solve
/// button), "tolvann.PMBase" (a keypad for "3021") and "tolvann.SPMBase" (a three-wheel dial of
/// symbols for "241"), "tolvann.JigsawPart" (two halves to lay); and the room "tolvann.UIDETB" (a canvas to paint and a cover to rub).
/// </summary>
public static class TolvannPuzzleEntries
{
    public const string Lock = "tolvann.LockBase", Keypad = "tolvann.PMBase", Dial = "tolvann.SPMBase";

    /// <summary>The fixture items of these entries, rows of the copy's item table (not of the route).</summary>
    public const string Casket = "Gallery_Casket";

    public const string Brush = "M1Brush";

    public static readonly string[] Items = [Casket, LockGallery.Coin, Brush, TolvannOldGenEntries.BoxItem];

    public const string LockFlag = "GalleryCasketLock", LatchA = "GalleryLatchA", LatchB = "GalleryLatchB";

    public const string KeypadCode = "3021", DialCode = "241";

    /// <summary>The dial's symbols, in strip order.</summary>
    public static readonly string[] Symbols = ["1", "2", "3", "4", "5", "6"];

    /// <summary>The wheels' start symbols: "116", so the last wheel reaches the code by turning from the last symbol back to the first.</summary>
    public static readonly int[] DialStart = [0, 0, 5];

    /// <summary>Half the distance between two symbols of a dial strip.</summary>
    public const float DialSpace = 30f;

    private const float PopWidth = 640, PopHeight = 380;

    public const string Jigsaw = "tolvann.JigsawPart", JigsawFlag = "GalleryTolvannJigsaw";

    /// <summary>The jigsaw's two pieces: name, start and place in the pop-up.</summary>
    public static readonly (string Name, Vector2 Start, Vector2 Place)[] Pieces =
        [("PieceLeft", new(-220, -60), new(-50, 30)), ("PieceRight", new(220, -60), new(50, 30))];

    public const string Surfaces = "tolvann.UIDETB", Canvas = "Canvas", Cover = "Cover", CanvasFlag = "GalleryCanvasPainted", CoverFlag = "GalleryCoverRubbed";

    /// <summary>The line floated when the canvas is pressed without the brush selected.</summary>
    public const string NeedBrushLine = "9308";

    /// <summary>The story step the painted canvas reaches.</summary>
    public const int CanvasStep = 3;

    public const int SurfaceWidth = 240, SurfaceHeight = 160;

    public static void Build(GalleryRoomKit kit)
    {
        kit.Package.Template(Surfaces, SurfaceRoom(kit));
        JigsawRoom(kit.Package);
        LockRoom(kit.Package);
        KeypadRoom<tolvann.PMBase>(kit.Package, Keypad, LockGalleryCopy.Tolvann, KeypadCode, pad => pad.m_Keypad);
        DialRoom<tolvann.SPMBase>(kit.Package, Dial, LockGalleryCopy.Tolvann, DialCode, Symbols, DialStart, pad => pad.m_Dial);
        TolvannOldGenEntries.Build(kit.Package);
    }

    internal static Node Pop<T>(LockGalleryRoom room, string title, out T logic) where T : Behaviour, new()
    {
        var pop = Node.Spot(room.Root.Object.Name + "_Pop", 0, 0, PopWidth, PopHeight).Sprite(room.Kit.PopPicture).With(out logic).Hidden();
        pop.Add(Node.Spot("Title", 0, PopHeight / 2 - 30, 500, 50).Label(title, 30));
        room.Root.Add(pop);
        room.Entry.m_Lock = logic;
        room.BarButton("Btn_Open", "Open", Calls.To(room.Entry, nameof(LockGalleryEntry.Btn_Open)));
        return pop;
    }

    /// <summary>The casket: two latches (spots saving 1), a solve button; its close uses the casket up once both latches are undone.</summary>
    private static void LockRoom(PackageSource package)
    {
        var room = LockGallery.Room(package, Lock, LockGalleryCopy.Tolvann);
        var pop = Pop(room, "A casket with two latches", out TolvannGalleryLock logic);
        var lid = room.Kit.Picture("Lid", "Lid: locked", 0, 40, 240, 90);
        var open = room.Kit.Picture("Open", "Open: a coin", 0, 40, 240, 90);
        open.Get<Image>().Color = Color.White.WithAlpha(0f);
        pop.Add(lid, open);
        var spots = new List<tolvann.ItemData?>();
        foreach (var (name, flag, x) in new[] { ("LatchA", LatchA, -200f), ("LatchB", LatchB, 200f) })
        {
            var latch = room.Kit.Plate(name, "Latch", x, 40, 110, 70, Color.White);
            latch.With(out tolvann.ItemData spot);
            (spot.m_OperationName, spot.m_HideImages, spot.m_RayCastFalseImages) = (flag, [latch.Get<Image>()], [latch.Get<Image>()]);
            pop.Add(latch);
            spots.Add(spot);
        }
        pop.Add(room.Kit.Button("Btn_Solve", "Solve", 0, -100, 160, 60, Calls.To(logic, nameof(TolvannGalleryLock.Btn_Solve))));
        (logic.m_OpreationName, logic.m_BagItemName, logic.m_ItemDatas, logic.m_Lid, logic.m_Open) = (LockFlag, Casket, [.. spots], lid.Get<Image>(), open.Get<Image>());
        room.Entry.m_StartItems = [Casket];
        room.BarButton("Btn_Skip", "Skip", Calls.To(logic, nameof(tolvann.LockBase.MakeLockOpen)));
        room.Build();
    }

    /// <summary>The jigsaw: two halves of a picture dragged onto their outlines; both laid, it is solved.</summary>
    private static void JigsawRoom(PackageSource package)
    {
        var room = LockGallery.Room(package, Jigsaw, LockGalleryCopy.Tolvann);
        var pop = Pop(room, "Lay the two halves", out TolvannGalleryJigsaw logic);
        var solved = Node.Spot("Solved", 0, -140, 300, 50).Label("Solved!", 34);
        solved.Get<Text>().Color = new Color(1f, 0.9f, 0.4f, 0f);
        var parts = new List<tolvann.JigsawPart?>();
        foreach (var (name, start, place) in Pieces)
        {
            var outline = room.Kit.Picture(name + "Outline", "", place.x, place.y, 100, 120);
            outline.Get<Image>().Color = Color.White.WithAlpha(0.35f);
            pop.Add(outline);
            var piece = room.Kit.Plate(name, name == "PieceLeft" ? "Left half" : "Right half", start.x, start.y, 100, 120, new Color(0.95f, 0.8f, 0.5f)).With(out tolvann.JigsawPart part);
            (part.m_Controller, part.m_Piece.m_RegionPos) = (logic, place);
            parts.Add(part);
            pop.Add(piece);
        }
        pop.Add(solved);
        (logic.m_OpreationName, logic.m_Parts, logic.m_SolvedText) = (JigsawFlag, [.. parts], solved.Get<Text>());
        room.Build();
    }

    /// <summary>
    /// The surfaces: a canvas that paints a picture in with the brush selected (using it up) and
    /// reaches step 3, and a silver cover rubbed away with nothing selected; each gives the coin.
    /// </summary>
    private static Node SurfaceRoom(GalleryRoomKit kit)
    {
        var root = kit.Room<TolvannSurfaceRoom>(Surfaces, LockGalleryCopy.Tolvann, out var scene);
        var canvas = Node.Spot(Canvas, -200, -40, SurfaceWidth, SurfaceHeight).Sprite(kit.Package.Sprite("Gallery_TolvannCanvas", SurfacePictures.MirrorPicture(SurfaceWidth, SurfaceHeight))).With<tolvann.UIDETB>(out var paint);
        (paint.m_OperationName, paint.m_NeedItemName, paint.m_ItemDestroy, paint.m_DrawType, paint.m_BrushScale) = (CanvasFlag, Brush, true, tolvann.UIDETB.DrawType.Draw, 60);
        (paint.m_Step, paint.m_FloatingText, paint.m_GetItems) = (CanvasStep, NeedBrushLine, [LockGallery.Coin]);
        var under = kit.Picture("UnderCover", "A coin mark", 200, -40, SurfaceWidth, SurfaceHeight);
        var cover = Node.Spot(Cover, 200, -40, SurfaceWidth, SurfaceHeight).Sprite(kit.Package.Sprite("Gallery_TolvannCover", SurfacePictures.Cover(SurfaceWidth, SurfaceHeight))).With<tolvann.UIDETB>(out var rub);
        (rub.m_OperationName, rub.m_BrushScale, rub.m_GetItems) = (CoverFlag, 60, [LockGallery.Coin]);
        scene.m_Surfaces = [paint, rub];
        root.Add(canvas, under, cover);
        root.Get<LockGalleryEntry>().m_StartItems = [Brush];
        return root;
    }

    /// <summary>A copy's keypad: the digits 0 to 9 in two rows, delete and clear; it succeeds by itself at <paramref name="code"/>.</summary>
    internal static void KeypadRoom<T>(PackageSource package, string name, LockGalleryCopy copy, string code, Func<T, Keypad> keypadOf) where T : Behaviour, new()
    {
        var room = LockGallery.Room(package, name, copy);
        var pop = Pop(room, "Enter the code", out T logic);
        var display = Node.Spot("Display", 0, 90, 300, 60).Label("", 40);
        pop.Add(display);
        var keys = new List<Image?>();
        for (int d = 0; d < 10; d++)
        {
            string digit = d.ToString(CultureInfo.InvariantCulture);
            var key = room.Kit.Plate("Key" + digit, digit, -240 + 120 * (d % 5), 10 - 90 * (d / 5), 100, 70, Color.White);
            key.OnClick(Calls.To(logic, nameof(tolvann.PMBase.Btn_SetNum), digit));
            pop.Add(key);
            keys.Add(key.Get<Image>());
        }
        pop.Add(room.Kit.Button("Btn_Back", "Delete", -90, -160, 150, 50, Calls.To(logic, nameof(tolvann.PMBase.Btn_Back))),
            room.Kit.Button("Btn_Clear", "Clear", 90, -160, 150, 50, Calls.To(logic, nameof(tolvann.PMBase.Btn_Clear))));
        var keypad = keypadOf(logic);
        (keypad.m_ClickTriggers, keypad.m_ContentText, keypad.m_CorrectKeys, keypad.m_IsAutoSuccess) = ([.. keys], display.Get<Text>(), code, true);
        room.Build();
    }

    /// <summary>A copy's dial: a window per start value, each a tap area clipping its strip of <paramref name="symbols"/>, starting at <paramref name="start"/>.</summary>
    internal static void DialRoom<T>(PackageSource package, string name, LockGalleryCopy copy, string code, string[] symbols, int[] start, Func<T, Dial> dialOf) where T : Behaviour, new()
    {
        var room = LockGallery.Room(package, name, copy);
        var pop = Pop(room, "Turn the wheels", out T logic);
        var wheels = new List<Image?>();
        var strips = new List<Transform?>();
        int count = symbols.Length;
        for (int w = 0; w < start.Length; w++)
        {
            var window = room.Kit.Plate("Wheel" + (w + 1).ToString(CultureInfo.InvariantCulture), "", 140 * (w - (start.Length - 1) / 2f), -10, 100, 2 * DialSpace, Color.White).With<RectMask>();
            window.OnClick(Calls.To(logic, nameof(tolvann.SPMBase.Btn_ItemClick), w));
            // Symbol k sits where the strip's y for k, space × (count − 2k), brings it to the window's middle.
            var strip = Node.Spot("Strip", 0, DialSpace * (count - 2 * start[w]), 100, 2 * DialSpace);
            for (int k = 0; k < count; k++)
            {
                var symbol = Node.Spot("Symbol" + symbols[k], 0, DialSpace * (2 * k - count), 100, 2 * DialSpace).Label(symbols[k], 40);
                symbol.Get<Text>().Color = new Color(0.1f, 0.1f, 0.12f);
                strip.Add(symbol);
            }
            pop.Add(window.Add(strip));
            wheels.Add(window.Get<Image>());
            strips.Add(strip.Transform);
        }
        var dial = dialOf(logic);
        (dial.m_ItemTriggers, dial.m_ContentTrans, dial.m_CorrectKey, dial.m_ChooseNum, dial.m_myKey, dial.m_ItemSpace) =
            ([.. wheels], [.. strips], code, symbols, [.. start], DialSpace);
        room.Build();
    }
}
