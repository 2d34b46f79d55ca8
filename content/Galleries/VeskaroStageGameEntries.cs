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
    private static readonly Color Ink = new(0.1f, 0.1f, 0.12f);

    public static void Build(ContentSet set, GalleryRoomKit kit)
    {
        // The gallery plays chapter 1's package; chapter 2's has the lights already.
        Chapter2Locks.Pictures(set.Package(VeskaroTables.Textures));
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

    private static Chapter2Locks.Paint Painter(PackageSource package) => (name, colour, shape, width, height) => Paint(package, name, colour, shape, width, height);

    // ---- the honeycomb ----

    /// <summary>The honeycomb's spot opens its panel: eighteen hexagon cells, the given ones printed, and the key the solved board shows.</summary>
    private static void Honeycomb(GalleryRoomKit kit)
    {
        var package = kit.Package;
        var room = LockGallery.Room(package, R.Honeycomb, LockGalleryCopy.Veskaro);
        room.RestartButton();
        var root = room.Root.With<MMissionBase>();

        var panel = Node.Spot(R.HoneycombPanel, 0, 0, 600, 340).Sprite(kit.PopPicture).With<P2L1Honeycomb>(out var logic).Hidden();
        var board = Chapter2Locks.HoneycombBoard(Painter(package), R.Given);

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

        Chapter2Locks.Columns(entry.Pop, logic, Painter(package), (name, x, y, call) => entry.Button(name, "Turn", x, y, call, width: 64, height: 40));
        entry.Clue("Lit per row: 1, 2, 0, 3, 1");
        entry.Build();
    }

    // ---- the counter ----

    /// <summary>Three slots of four marks, each lit one more by a tap on its plate.</summary>
    private static void Counter(PackageSource package)
    {
        var entry = Entry<L6GamePop>(package);
        Chapter2Locks.Counter(entry.Pop, entry.Logic, entry.Trigger, Painter(package), R.CounterKey);
        entry.Clue("Three, none, two");
        entry.Build();
    }

    // ---- the bars ----

    /// <summary>Two bars cycling grey (the start look only), red, green and blue; a lamp above mirrors the first (the second has none).</summary>
    private static void Bars(PackageSource package)
    {
        var entry = Entry<VkL6DrawBarLock>(package);
        Chapter2Locks.Bars(entry.Pop, entry.Logic, entry.Trigger, Painter(package), R.BarStart, R.BarKey);
        entry.Clue("Blue, then red");
        entry.Build();
    }
}
