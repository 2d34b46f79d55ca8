using Engine;

namespace GameContent;

/// <summary>
/// The lock gallery's drag entries, named after the copy's namespace and the class: the Hanoi
/// tower ("Veskaro.LockHanoiTowerBase"), the rocker ("Game02.LockRockerBase") and, not locks
/// (Restart only), the magnifier ("Veskaro.MagnifierBase") and the plain drag base
/// ("Veskaro.DragBase": a free box and a bar that moves only sideways), Tolvann's and KWPT's two among them. The jigsaws are
/// <see cref="JigsawEntries"/>.
/// </summary>
public static class DragEntries
{
    /// <summary>Hanoi: columns 140 x 240, 260 apart; discs 0 small, 1 medium, 2 large (their widths), all on the left.</summary>
    public const float ColumnWidth = 140, ColumnHeight = 240, ColumnStep = 260, ColumnY = -45, DiscHeight = 36;
    public static readonly float[] DiscWidths = [70, 100, 130];
    public static readonly string[] DiscNames = ["small", "medium", "large"];
    public const string HanoiClue = "Stack them on the right: large, medium, small";

    /// <summary>Rocker: a 3 x 3 plate of cells 100 apart, the knob on cell 4; the path right, up, left, left, down.</summary>
    public const int RockerCell = 100;
    public const string RockerKey = "52103", RockerClue = "right, up, left, left, down";
    public static readonly Vector2 RockerPlate = new(-150, -25);

    /// <summary>Magnifier: picture 400 x 240 with a tiny code, mask 120 x 120, big picture 800 x 480, rate 2.</summary>
    public static readonly Vector2 PictureSize = new(400, 240), MaskSize = new(120, 120), BigSize = new(800, 480), Rate = new(2, 2);
    public const string Code = "CODE 58";
    public static readonly Vector2 CodeAt = new(110, -60);

    /// <summary>Drag base: the bar's sideways limits.</summary>
    public const float BarLimit = 200;

    private static readonly LockGalleryCopy[] Copies = [LockGalleryCopy.Veskaro, LockGalleryCopy.Ostrevik, LockGalleryCopy.Brasko, LockGalleryCopy.Quellin];

    /// <summary>Every entry's name.</summary>
    public static IEnumerable<string> Names() =>
        Copies.SelectMany(c => new[] { "LockHanoiTowerBase", "LockRockerBase", "MagnifierBase" }.Select(b => LockEntries.Prefix(c) + "." + b))
            .Append("Veskaro.DragBase").Append("Game02.DragBase").Append("tolvann.MagnifierBase").Append("tolvann.DragBase")
            .Append("KWPT.MagnifierBase").Append("KWPT.DragBase");

    public static void Build(PackageSource package)
    {
        Hanoi<Veskaro.LockHanoiTowerBase, Veskaro.HanoiTowerPart>(package, LockGalleryCopy.Veskaro, l => l.m_Puzzle, (p, l) => p.m_Lock = l);
        Hanoi<Ostrevik.LockHanoiTowerBase, Ostrevik.HanoiTowerPart>(package, LockGalleryCopy.Ostrevik, l => l.m_Puzzle, (p, l) => p.m_Lock = l);
        Hanoi<Game02.LockHanoiTowerBase, Game02.HanoiTowerPart>(package, LockGalleryCopy.Brasko, l => l.m_Puzzle, (p, l) => p.m_Lock = l);
        Hanoi<Scrpts.Game01.LockHanoiTowerBase, Scrpts.Game01.HanoiTowerPart>(package, LockGalleryCopy.Quellin, l => l.m_Puzzle, (p, l) => p.m_Lock = l);
        Rocker<Veskaro.LockRockerBase, Veskaro.RockerPart>(package, LockGalleryCopy.Veskaro, l => l.m_Puzzle, (p, l) => p.m_Lock = l);
        Rocker<Ostrevik.LockRockerBase, Ostrevik.RockerPart>(package, LockGalleryCopy.Ostrevik, l => l.m_Puzzle, (p, l) => p.m_Lock = l);
        Rocker<Game02.LockRockerBase, Game02.RockerPart>(package, LockGalleryCopy.Brasko, l => l.m_Puzzle, (p, l) => p.m_Lock = l);
        Rocker<Scrpts.Game01.LockRockerBase, Scrpts.Game01.RockerPart>(package, LockGalleryCopy.Quellin, l => l.m_Puzzle, (p, l) => p.m_Lock = l);
        Magnifier<Veskaro.MagnifierBase>(package, LockGalleryCopy.Veskaro, m => m.m_Lens);
        Magnifier<Ostrevik.MagnifierBase>(package, LockGalleryCopy.Ostrevik, m => m.m_Lens);
        Magnifier<Game02.MagnifierBase>(package, LockGalleryCopy.Brasko, m => m.m_Lens);
        Magnifier<Scrpts.Game01.MagnifierBase>(package, LockGalleryCopy.Quellin, m => m.m_Lens);
        Drags<Veskaro.DragBase>(package, LockGalleryCopy.Veskaro, bar => bar.m_IsMoveY = false);
        Drags<Game02.DragBase>(package, LockGalleryCopy.Brasko, null);
        Magnifier<tolvann.MagnifierBase>(package, LockGalleryCopy.Tolvann, m => m.m_Lens);
        Drags<tolvann.DragBase>(package, LockGalleryCopy.Tolvann, null);
        Magnifier<KWPT.MagnifierBase>(package, LockGalleryCopy.KWPT, m => m.m_Lens);
        Drags<KWPT.DragBase>(package, LockGalleryCopy.KWPT, null);
    }

    private static LockEntry<TLock> Entry<TLock>(PackageSource package, LockGalleryCopy copy) where TLock : Behaviour, ILockPop, new()
    {
        string lockBase = typeof(TLock).Name;
        return LockGallery.Lock<TLock>(package, LockEntries.Prefix(copy) + "." + lockBase, copy, LockGallery.Title(lockBase), lockBase);
    }

    private static Sprite Picture(PackageSource package, string name, Color color, int width, int height, PlaceholderShape shape = PlaceholderShape.RoundedRectangle) =>
        LockGalleryKit.Of(package).Sprite(name, () => Art.Plain(color, width, height, shape));

    private static Node Labelled(Node node, string text, int size, Color? color = null)
    {
        var label = Node.Make("Label").Stretch().Label(text, size);
        label.Get<Text>().Color = color ?? new Color(0.1f, 0.1f, 0.12f);
        label.Get<Text>().RaycastTarget = false;
        return node.Add(label);
    }

    // ---- Hanoi tower ----

    /// <summary>Three columns, each a pole behind a bottom-aligned stack; the discs large, medium, small on the left, only the small one touchable.</summary>
    private static void Hanoi<TLock, TPart>(PackageSource package, LockGalleryCopy copy, Func<TLock, HanoiTower<TPart>> puzzle, Action<TPart, TLock> link)
        where TLock : Behaviour, ILockPop, new() where TPart : MiddleDragBase, IHanoiPart, new()
    {
        var entry = Entry<TLock>(package, copy);
        entry.MoveLid(entry.Layout.PopSize.x / 2 - 140);
        HanoiBoard<TPart>(package, entry.Pop, puzzle(entry.Logic), new Vector2(0, ColumnY), ColumnStep, 1, part => link(part, entry.Logic));
        entry.Clue(HanoiClue);
        entry.Build();
    }

    /// <summary>
    /// The Hanoi board on <paramref name="pop"/>: three columns <paramref name="step"/> apart around
    /// <paramref name="centre"/>, the columns and discs <paramref name="scale"/> times their sizes, the
    /// discs all on the left, the target all on the right.
    /// </summary>
    internal static void HanoiBoard<TPart>(PackageSource package, Node pop, HanoiTower<TPart> tower, Vector2 centre, float step, float scale, Action<TPart> link)
        where TPart : MiddleDragBase, IHanoiPart, new()
    {
        var columns = new List<Node>();
        for (int c = 0; c < 3; c++)
        {
            float at = centre.x + (c - 1) * step;
            var pole = Node.Spot("Pole" + c, at, centre.y, 16 * scale, ColumnHeight * scale).Sprite(Picture(package, "Gallery_Pole", new Color(0.55f, 0.42f, 0.30f), 16, 240, PlaceholderShape.Rectangle), raycastTarget: false);
            var column = Node.Spot("Column" + c, at, centre.y, ColumnWidth * scale, ColumnHeight * scale).With<VerticalLayoutGroup>(g => g.ChildAlignment = TextAnchor.LowerCenter);
            pop.Add(pole, column);
            columns.Add(column);
        }
        Color[] tints = [new(1f, 0.8f, 0.45f), new(0.6f, 0.85f, 1f), new(0.75f, 0.95f, 0.6f)];
        var parts = new TPart[3];
        // Top disc first: each attached disc is its column's first child.
        for (int key = 0; key < 3; key++)
        {
            var disc = Node.Spot("Disc" + key, 0, 0, DiscWidths[key] * scale, DiscHeight * scale).Sprite(Picture(package, "Gallery_Disc", Color.White, 130, 36)).With<LayoutElement>();
            disc.Get<Image>().Color = tints[key];
            disc.Get<Image>().RaycastTarget = key == 0;
            Labelled(disc, DiscNames[key], (int)(20 * scale));
            disc.With(out TPart part);
            part.Piece.m_Key = key;
            part.Piece.m_ColIndex = 0;
            link(part);
            parts[key] = part;
            columns[0].Add(disc);
        }
        tower.m_Parts = [.. parts];
        tower.m_Infos = [.. columns.Select((column, c) => new LockHaoiTowerInfo<TPart>
        {
            m_VerticalLayout = column.Transform,
            m_Key = c == 2 ? [2, 1, 0] : [],
            m_MyKey = c == 0 ? [parts[2], parts[1], parts[0]] : [],
        })];
    }

    // ---- rocker ----

    /// <summary>A plate of nine numbered cells, cell index column + 3 x row, the knob on the middle cell.</summary>
    private static void Rocker<TLock, TPart>(PackageSource package, LockGalleryCopy copy, Func<TLock, RockerLock<TPart>> puzzle, Action<TPart, TLock> link)
        where TLock : Behaviour, ILockPop, new() where TPart : MiddleDragBase, IRockerPart, new()
    {
        var entry = Entry<TLock>(package, copy);
        entry.MoveLid(RockerPlate.x + 2 * RockerCell + 60);
        var rocker = puzzle(entry.Logic);
        rocker.m_Rocker = RockerBoard<TPart>(package, entry.Pop, RockerPlate, RockerCell, 1, 1);
        link(rocker.m_Rocker, entry.Logic);
        rocker.m_Key = RockerKey;
        entry.Clue(RockerClue);
        entry.Build();
    }

    /// <summary>
    /// A 3 x 3 plate of numbered cells <paramref name="cell"/> apart centred on <paramref name="centre"/>
    /// (cell index column + 3 x row) on <paramref name="pop"/>, and the knob on the cell at <paramref name="row"/>, <paramref name="col"/>.
    /// </summary>
    internal static TPart RockerBoard<TPart>(PackageSource package, Node pop, Vector2 centre, int cell, int row, int col) where TPart : MiddleDragBase, IRockerPart, new()
    {
        Vector2 At(int r, int c) => new(centre.x + (c - 1) * cell, centre.y - (r - 1) * cell);
        for (int r = 0; r < 3; r++)
            for (int c = 0; c < 3; c++)
            {
                int index = c + 3 * r;
                var at = At(r, c);
                var plate = Node.Spot("Cell" + index, at.x, at.y, cell - 10, cell - 10)
                    .Sprite(Picture(package, "Gallery_Cell", new Color(0.78f, 0.80f, 0.84f), 90, 90), raycastTarget: false);
                pop.Add(Labelled(plate, index.ToString(System.Globalization.CultureInfo.InvariantCulture), 26, new Color(0.3f, 0.3f, 0.35f)));
            }
        var start = At(row, col);
        float size = cell * 0.56f;
        var knob = Node.Spot("Knob", start.x, start.y, size, size).Sprite(Picture(package, "Gallery_Knob", new Color(0.85f, 0.3f, 0.3f), 56, 56, PlaceholderShape.Ellipse)).With(out TPart part);
        (part.Knob.m_OffsetDis, part.Knob.m_NowRowIndex, part.Knob.m_NowColIndex) = (cell, row, col);
        pop.Add(knob);
        return part;
    }

    // ---- magnifier ----

    /// <summary>A picture with a tiny code; the lens over its middle shows the picture twice as large through its mask.</summary>
    internal static void Magnifier<TLens>(PackageSource package, LockGalleryCopy copy, Func<TLens, MagnifierLens> lens, Action<LockGalleryRoom, TLens[]>? owner = null) where TLens : MiddleDragBase, new()
    {
        var room = LockGallery.Room(package, LockEntries.Prefix(copy) + ".MagnifierBase", copy);
        var panel = Node.Spot("Panel", 0, -20, PictureSize.x, PictureSize.y);
        var picture = Node.Make("Picture").Stretch().Sprite(Picture(package, "Gallery_Picture", new Color(0.93f, 0.90f, 0.80f), 400, 240), raycastTarget: false);
        picture.Add(Labelled(Node.Spot("Code", CodeAt.x, CodeAt.y, 60, 12), Code, 8));
        // A shade lighter than the picture, so the lens shows where it enlarges.
        var big = Node.Spot("BigPicture", 0, 0, BigSize.x, BigSize.y).Sprite(Picture(package, "Gallery_BigPicture", new Color(1f, 0.98f, 0.90f), 800, 480), raycastTarget: false);
        big.Add(Labelled(Node.Spot("Code", CodeAt.x * Rate.x, CodeAt.y * Rate.y, 120, 24), Code, 16));
        var mask = Node.Spot("Mask", 0, 0, MaskSize.x, MaskSize.y).With<RectMask>().Add(big);
        var glass = Node.Spot("Lens", 0, 0, MaskSize.x, MaskSize.y).Sprite(Picture(package, "Gallery_Lens", new Color(0.2f, 0.25f, 0.35f), 120, 120, PlaceholderShape.Frame)).With(out TLens part);
        var view = lens(part);
        view.m_MaskTrans = mask.Transform;
        view.m_BigPicTrans = big.Transform;
        view.m_PixelRate = Rate;
        room.Root.Add(panel.Add(picture, mask, glass));
        owner?.Invoke(room, [part]);
        room.Build();
    }

    // ---- drag base ----

    /// <summary>A box that follows the finger freely and a bar held to ±<see cref="BarLimit"/> sideways (and, with <paramref name="bar"/>, only sideways).</summary>
    internal static void Drags<TDrag>(PackageSource package, LockGalleryCopy copy, Action<TDrag>? bar, Action<LockGalleryRoom, TDrag[]>? owner = null) where TDrag : MiddleDragBase, new()
    {
        var room = LockGallery.Room(package, LockEntries.Prefix(copy) + ".DragBase", copy);
        var panel = Node.Spot("Panel", 0, -20, 600, 360);
        var track = Node.Spot("Track", 0, -120, 2 * BarLimit + 80, 16).Sprite(Picture(package, "Gallery_Track", new Color(0.55f, 0.55f, 0.6f), 480, 16, PlaceholderShape.Rectangle), raycastTarget: false);
        var box = Labelled(Node.Spot("Box", -100, 40, 110, 90).Sprite(Picture(package, "Gallery_Box", new Color(0.95f, 0.75f, 0.35f), 110, 90)).With(out TDrag boxDrag), "Box", 24);
        var slider = Labelled(Node.Spot("Bar", 0, -120, 80, 50).Sprite(Picture(package, "Gallery_Bar", new Color(0.45f, 0.7f, 0.95f), 80, 50)).With(out TDrag barDrag), "Bar", 22);
        barDrag.m_Min = new Vector2(-BarLimit, -MiddleDragBase.NoLimit);
        barDrag.m_Max = new Vector2(BarLimit, MiddleDragBase.NoLimit);
        if (bar is null)
        {
            // Without axis switches the bar is held on its line by equal vertical limits.
            barDrag.m_Min.y = barDrag.m_Max.y = -120;
        }
        else bar(barDrag);
        room.Root.Add(panel.Add(track, box, slider));
        owner?.Invoke(room, [boxDrag, barDrag]);
        room.Build();
    }
}
