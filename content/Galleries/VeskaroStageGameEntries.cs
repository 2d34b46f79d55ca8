using Engine;
using Veskaro;
using R = StageGameRooms;

namespace GameContent;

/// <summary>
/// The Veskaro stage games in the lock gallery (<see cref="StageGameRooms"/>): the number honeycomb
/// on a stage scene, opened from its spot, with the HUD's skip; the stage slider lock with its end
/// dialogue; the light columns whose close-up carries the stage step that lights a hatch; the
/// counter lock; the bar lock.
/// </summary>
public static class VeskaroStageGameEntries
{
    /// <summary>The lights' pictures, by the names the light columns load from the chapter's package.</summary>
    private static readonly (string Name, Color Colour)[] LightPictures = [(L3Game.GreenSprite, new(0.3f, 0.85f, 0.35f)), (L3Game.RedSprite, new(0.9f, 0.25f, 0.2f))];

    private static readonly Color Ink = new(0.1f, 0.1f, 0.12f);

    public static void Build(ContentSet set, GalleryRoomKit kit)
    {
        // The gallery plays chapter 1's package; the stage games belong to chapter 2's.
        foreach (var textures in new[] { VeskaroTables.Textures, VeskaroStory.Chapter2.Rows.Textures })
        {
            var package = set.Package(textures);
            foreach (var (name, colour) in LightPictures) package.Sprite(name, Art.Plain(colour, 40, 40, PlaceholderShape.Ellipse));
        }
        Honeycomb(kit);
        Slider(kit.Package);
        Columns(kit.Package);
        Counter(kit.Package);
        Bars(kit.Package);
    }

    private static LockEntry<TLock> Entry<TLock>(PackageSource package) where TLock : Behaviour, ILockPop, new()
    {
        string lockBase = typeof(TLock).Name;
        var entry = LockGallery.Lock<TLock>(package, "Veskaro." + lockBase, LockGalleryCopy.Veskaro, LockGallery.Title(lockBase), lockBase);
        entry.MoveLid(200);
        return entry;
    }

    private static Sprite Paint(PackageSource package, string name, Color colour, PlaceholderShape shape, int width = 64, int height = 64) =>
        LockGalleryKit.Of(package).Sprite("Gallery_" + name, () => Art.Plain(colour, width, height, shape));

    private static Node Label(Node node, string text, int size)
    {
        var label = Node.Make("Text").Stretch().Label(text, size);
        label.Get<Text>().Color = Ink;
        return node.Add(label);
    }

    // ---- the honeycomb ----

    /// <summary>The honeycomb's spot opens its panel: eighteen hexagon cells, the given ones printed, and the key the solved board shows.</summary>
    private static void Honeycomb(GalleryRoomKit kit)
    {
        var package = kit.Package;
        var room = LockGallery.Room(package, R.Honeycomb, LockGalleryCopy.Veskaro);
        room.RestartButton();
        var root = room.Root.With<MMissionBase>();

        var panel = Node.Spot(R.HoneycombPanel, 0, 0, 600, 340).Sprite(kit.PopPicture).With<P2L1Honeycomb>(out var logic).Hidden();
        var hexagon = Paint(package, "HoneyCell", new Color(0.95f, 0.85f, 0.45f), PlaceholderShape.Ellipse, 56, 56);
        var printed = Paint(package, "HoneyGiven", new Color(0.85f, 0.70f, 0.30f), PlaceholderShape.Ellipse, 56, 56);
        var mark = Paint(package, "HoneyMark", new Color(0.25f, 0.65f, 0.30f), PlaceholderShape.Ellipse, 14, 14);
        var cells = new Dictionary<int, L1GameItem>();
        var board = Node.Spot("Board", -60, 10, 0, 0);
        for (int id = 1; id <= R.Rows * R.Columns; id++)
        {
            var (row, column) = R.Place(id);
            bool given = R.Given.Contains(id);
            // Odd rows sit half a cell right so the hexagons interlock.
            var cell = Node.Spot(R.Cell(id), (column - 2.5f) * 62 + (row % 2) * 31, (1 - row) * 56, 56, 56).Sprite(given ? printed : hexagon)
                .With<Button>().With(out L1GameItem item);
            Label(cell, given ? id.ToString(System.Globalization.CultureInfo.InvariantCulture) : "", 26);
            cell.Add(Node.Spot("Image", 18, -18, 14, 14).Sprite(mark, raycastTarget: false));
            (item.ID, item.CanTouch) = (id, !given);
            cells[id] = item;
            board.Add(cell);
        }
        foreach (var (id, item) in cells) item.m_borderItems = [.. R.Neighbours(id).Select(n => cells[n])];

        var key = kit.Picture(R.HoneycombKeyLook, "A brass key", 220, 60, 120, 80).Hidden();
        var close = Node.Spot(R.HoneycombClose, 220, -120, 140, 50).Sprite(package.Sprite("Honeycomb_Close", Art.Button("Close", 140, 50)))
            .OnClick(Calls.To(logic, nameof(MPanelBase.Btn_Close)));
        panel.Add(board, key, kit.Frame(), close);
        logic.m_OperationName = R.HoneycombPanelKey;
        logic.m_GameOperInfo = new OperationInfo { m_OperationName = R.HoneycombKey, m_ShowImages = [key.Get<Image>()] };

        var spot = Node.Spot(R.HoneycombSpot, -200, 60, 160, 120).Sprite(package.Sprite("Honeycomb_Spot", Art.Spot("Honeycomb", 160, 120)))
            .OnClick(Calls.To(logic, nameof(PanelBase.Btn_Open)));
        // Below the panel, so the open board leaves it in sight.
        var clue = Node.Spot("Clue", 0, -240, 600, 80).Sprite(LockGalleryKit.Of(package).Sprite("Gallery_Note", () => Art.Plain(new Color(0.96f, 0.93f, 0.80f), 240, 160, PlaceholderShape.RoundedRectangle)), raycastTarget: false);
        // The note's pencil sits at its left end; the line starts past it.
        var line = Node.Spot("Text", 30, 0, 520, 70).Label("Count from 1 to 18, each number next to the one before.", 22);
        line.Get<Text>().Color = Ink;
        clue.Add(line);
        root.Add(spot, clue, panel);
        room.Build();
    }

    // ---- the slider ----

    private static void Slider(PackageSource package) =>
        LockEntries.Slider(Entry<L2LockSliderText>(package), l => l.m_Puzzle, R.SliderKey, "307", R.SliderChat);

    // ---- the light columns ----

    /// <summary>Four looped columns of six cells turned by their buttons, a light per row, and the hatch the close-up's stage step lights.</summary>
    private static void Columns(PackageSource package)
    {
        var entry = Entry<L3Game>(package);
        var logic = entry.Logic;
        entry.Pop.With(out L2OperationBase step);
        var hatch = LockGalleryKit.Of(package).Picture(R.Hatch, "Hatch: lit", 200, -60, 200, 90).Hidden();
        entry.Pop.Add(hatch);
        step.m_OperationName = R.ColumnsKey;
        step.m_ShowImages = [hatch.Get<Image>()];

        var cellSprite = Paint(package, "LitCell", Color.White, PlaceholderShape.RoundedRectangle, 48, 48);
        var well = Paint(package, "ColumnWell", new Color(0.12f, 0.13f, 0.16f), PlaceholderShape.Rectangle, 56, 290);
        // The board is drawn at 0.6 so the five rows fit under the buttons; the spare slot is clipped off.
        var board = Node.Spot("Board", -180, -75, 0, 0);
        board.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        var columns = new List<L3GameCol>();
        for (int c = 0; c < R.ColumnStarts.Length; c++)
        {
            // Wide enough apart that each column's button reads "Turn".
            float x = (c - 1.5f) * 110;
            var window = Node.Spot("Column" + (c + 1), x, 0, 56, 290).Sprite(well, raycastTarget: false).With<RectMask>().With(out L3GameCol column);
            var start = R.ColumnStarts[c];
            var images = new List<Image>();
            for (int p = 0; p < LightColumn.Cells; p++)
            {
                var cell = Node.Spot("Cell" + p, 0, LightColumn.Y(p), 48, 48).Sprite(cellSprite, raycastTarget: false).With(out L3GameItem item);
                (item.index, item.IsShow) = (p, start[p] >= 1);
                cell.Get<Image>().Color = Color.White.WithAlpha(item.IsShow ? 1f : 0f);
                window.Add(cell);
                images.Add(cell.Get<Image>());
            }
            column.m_initKey = [.. start];
            column.m_Images = [.. images];
            columns.Add(column);
            board.Add(window);
            entry.Button(R.ColumnButton(c), "Turn", -180 + x * 0.6f, 45, Calls.To(logic, nameof(L3Game.Btn_Move), c), width: 64, height: 40);
        }
        var red = Paint(package, "LightOff", LightPictures[1].Colour, PlaceholderShape.Ellipse, 40, 40);
        var lights = new List<Image>();
        for (int r = 0; r < R.ColumnKey.Length; r++)
        {
            var light = Node.Spot(R.Light(r), 250, LightColumn.Y(r + 1), 40, 40).Sprite(red, raycastTarget: false);
            board.Add(light);
            lights.Add(light.Get<Image>());
        }
        entry.Pop.Add(board);
        logic.m_GameCol = [.. columns];
        logic.m_Key = [.. R.ColumnKey];
        logic.m_Lights = [.. lights];
        entry.Clue("Lit per row: 1, 2, 0, 3, 1");
        entry.Build();
    }

    // ---- the counter ----

    /// <summary>Three slots of four marks, each lit one more by a tap on its plate.</summary>
    private static void Counter(PackageSource package)
    {
        var entry = Entry<L6GamePop>(package);
        var dot = Paint(package, "CounterMark", new Color(0.95f, 0.80f, 0.25f), PlaceholderShape.Ellipse, 18, 18);
        var slots = new List<SceneObject>();
        for (int s = 0; s < R.CounterSlots; s++)
        {
            var plate = entry.Trigger(R.Slot(s), "", (s - 1) * 130 - 80, -40, 110, 150);
            var marks = Node.Spot("Marks", 0, 0, 0, 0);
            for (int m = 0; m < R.CounterMarks; m++)
                marks.Add(Node.Spot("Mark" + (m + 1), 0, 48 - 32 * m, 20, 20).Sprite(dot, raycastTarget: false).Hidden());
            plate.Add(marks);
            slots.Add(marks.Object);
        }
        entry.Logic.m_Keys = R.CounterKey;
        entry.Logic.m_ItemGos = [.. slots];
        entry.Clue("Three, none, two");
        entry.Build();
    }

    // ---- the bars ----

    /// <summary>Two bars cycling grey (the start look only), red, green and blue; a lamp above mirrors the first (the second has none).</summary>
    private static void Bars(PackageSource package)
    {
        var entry = Entry<VkL6DrawBarLock>(package);
        Color[] looks = [new(0.55f, 0.55f, 0.58f), new(0.90f, 0.25f, 0.25f), new(0.30f, 0.75f, 0.35f), new(0.25f, 0.45f, 0.95f)];
        var sprites = looks.Select((colour, i) => Paint(package, "BarLook" + i, colour, PlaceholderShape.RoundedRectangle, 60, 160)).ToArray();
        var slot = Paint(package, "BarSlot", new Color(0.15f, 0.16f, 0.20f), PlaceholderShape.Rectangle, 70, 170);
        for (int b = 0; b < R.BarStart.Length; b++)
        {
            float x = (b - 0.5f) * 120 - 80;
            entry.Pop.Add(Node.Spot("BarSlot" + (b + 1), x, -50, 70, 170).Sprite(slot, raycastTarget: false));
            var bar = Node.Spot(R.Bar(b), x, -50, 60, 160).Sprite(sprites[R.BarStart[b]]).With<Button>();
            entry.Pop.Add(bar);
            entry.Trigger(bar.Get<Image>());
        }
        var lamp = Node.Spot("Display1", -140, 100, 50, 50).Sprite(sprites[R.BarStart[0]], raycastTarget: false);
        entry.Pop.Add(lamp);
        var logic = entry.Logic;
        logic.m_Sprites = sprites;
        logic.m_Key = [.. R.BarKey];
        logic.m_MyKey = [.. R.BarStart];
        logic.m_mainTrigger = [lamp.Get<Image>()];
        entry.Clue("Blue, then red");
        entry.Build();
    }
}
