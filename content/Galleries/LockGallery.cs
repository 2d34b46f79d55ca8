using Engine;

namespace GameContent;

/// <summary>
/// How an entry of the lock gallery ("--gallery NAME") is written: one call makes its root, which
/// carries <see cref="LockGalleryEntry"/>, a backdrop, a title and the bar of gallery buttons.
/// <list type="bullet">
/// <item><see cref="Lock{TLock}"/>: a puzzle of a copy's lock class in a pop-up with a lid
/// (<c>m_HideImages</c>), an open picture (<c>m_ShowImages</c>), "Solved!" (<c>m_showTexts</c>) and a
/// close button, the gallery's flag, close, coin, message and dialogue set as the copy has them,
/// and a bar of Open, Reset, Skip and Restart. Add triggers, a clue and the puzzle's own fields,
/// then <see cref="LockEntry{TLock}.Build"/>.</item>
/// <item><see cref="Room"/>: anything else (a room, a pop-up, a panel, a dialogue), with only
/// Restart on its bar; add its parts to <see cref="LockGalleryRoom.Root"/> and template it.</item>
/// </list>
/// </summary>
public static class LockGallery
{
    public const string Package = "lockgallery";

    /// <summary>The flag of a lock entry is this + its base's name.</summary>
    public const string FlagPrefix = "Gallery_";

    /// <summary>What every lock entry gives, says and starts on success.</summary>
    public const string Coin = "Gallery_Coin", SolvedMessage = "Gallery_Solved", Chat = "Gallery_Chat";

    /// <summary>Seconds before a solved lock closes (where its copy waits).</summary>
    public const float CloseSeconds = 1f;

    /// <summary>The text shown in the pop-up once the lock is solved.</summary>
    public const string SolvedText = "Solved!";

    /// <summary>The English texts of the gallery's text ids in every copy's language table: the message, the coin's name and each base's title.</summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [SolvedMessage] = SolvedText,
        [Coin] = "Coin",
        [FlagPrefix + "LockClickBase"] = "Click lock",
        [FlagPrefix + "LockSequenceBase"] = "Sequence lock",
        [FlagPrefix + "LockSelectBase"] = "Selection lock",
        [FlagPrefix + "LockTextBase"] = "Text lock",
        [FlagPrefix + "LockSliderText"] = "Slider lock",
        [FlagPrefix + "LockSwapBase"] = "Swap lock",
        [FlagPrefix + "LockEnglishWordBase"] = "Word lock",
        [FlagPrefix + "LockHanoiTowerBase"] = "Hanoi tower",
        [FlagPrefix + "LockRockerBase"] = "Rocker",
        [FlagPrefix + "LockJigsawBase"] = "Jigsaw",
        [JigsawEntries.PieceItem + "1"] = "Piece 1",
        [JigsawEntries.PieceItem + "2"] = "Piece 2",
        [JigsawEntries.PieceItem + "3"] = "Piece 3",
        [JigsawEntries.PieceItem + "4"] = "Piece 4",
        [FlagPrefix + "LockTextSymbolBase"] = "Equation lock",
        [FlagPrefix + "ExchangeLock"] = "Exchange lock",
        [FlagPrefix + "LockRotateTriggerBase"] = "Dial lock",
        [FlagPrefix + "LockRotateNewBase"] = "Stepped dials",
        [FlagPrefix + "LockRotateHexagon"] = "Hexagon lock",
    }
        .Concat(GridEntries.Texts)
        .Concat(VeskaroLockEntries.Texts)
        .Concat(OstrevikInletEntries.Texts)
        .Concat(OstrevikClinicEntries.Texts)
        .Concat(OstrevikWorkshopEntries.Texts)
        .Concat(OstrevikUpstairsEntries.Texts)
        .Concat(OstrevikBrigEntries.Texts)
        .Concat(OstrevikSuperintendentEntries.Texts)
        .Concat(QuellinStoryEntries.Texts)
        .Concat(ExtraOperationRooms.Texts)
        .Concat(StageKitRooms.Texts)
        .Concat(VeskaroParkGamesEntries.Texts)
        .Concat(VeskaroParkCloseUpEntries.Texts)
        .Concat(VeskaroArcadeEntries.Texts)
        .Concat(VeskaroMatchHookEntries.Texts)
        .Concat(StageGameRooms.Texts)
        .Concat(VeskaroPark1Entries.Texts)
        .Concat(VeskaroPark2Entries.Texts)
        .Concat(VeskaroBoardEntries.Texts)
        .Concat(VeskaroChapter3Entries.Texts)
        .Concat(VeskaroChapter4Entries.Texts)
        .Concat(VeskaroChapter5Entries.Texts)
        .Concat(VeskaroChapter6Entries.Texts)
        .Concat(VeskaroChapter7Entries.Texts)
        .Concat(VeskaroChapter8Entries.Texts)
        .Concat(VeskaroChapter9Entries.Texts)
        .Concat(VeskaroChapter10Entries.Texts)
        .Concat(VeskaroChapter10MachineEntries.Texts)
        .Concat(VeskaroChapter10RoleEntries.Texts)
        .Concat(MirelundEntryEntries.Texts)
        .Concat(MirelundSwapEntries.Texts)
        .Concat(MirelundCycleEntries.Texts)
        .Concat(MirelundTurnEntries.Texts)
        .Concat(MirelundSwipeEntries.Texts)
        .Concat(MirelundLineEntries.Texts)
        .Concat(MirelundDragDropEntries.Texts)
        .Concat(MirelundTimedEntries.Texts)
        .Concat(MirelundBoardEntries.Texts)
        .Concat(MirelundRiceFieldEntries.Texts)
        .Concat(MirelundBoardLineEntries.Texts)
        .Concat(MirelundSlotEntries.Texts)
        .Concat(MirelundDialEntries.Texts)
        .Concat(MirelundStationEntries.Texts)
        .Concat(MirelundClueCloseUpEntries.Texts)
        .Concat(MirelundStrawHouseEntries.Texts)
        .ToDictionary(StringComparer.Ordinal);

    /// <summary>The title of a base's entries (its text in <see cref="Texts"/>).</summary>
    public static string Title(string lockBase) => Texts[FlagPrefix + lockBase];

    /// <summary>A lock entry named <paramref name="name"/> ("Veskaro.LockClickBase"), its flag <see cref="FlagPrefix"/> + <paramref name="flagName"/>.</summary>
    public static LockEntry<TLock> Lock<TLock>(PackageSource package, string name, LockGalleryCopy copy, string title, string flagName)
        where TLock : Behaviour, ILockPop, new() => new(package, name, copy, title, FlagPrefix + flagName);

    /// <summary>An entry that is not a lock: its root with a backdrop, a title and a bar with Restart.</summary>
    public static LockGalleryRoom Room(PackageSource package, string name, LockGalleryCopy copy) => new(package, name, copy);
}

/// <summary>The root of a gallery entry, its <see cref="LockGalleryEntry"/> and its bar.</summary>
public class LockGalleryRoom
{
    /// <summary>The bar's centre from the left edge, its half height, and its buttons' size and rows from the top (clear of every copy's bag, HUD and pop-up frame).</summary>
    private const float BarX = 62, BarTop = 170, ButtonWidth = 110, ButtonHeight = 56, BarStep = 70;

    private readonly Node _bar;
    private int _barButtons;

    /// <summary>Buttons per column of a bar at the right edge; 0 for the one column at the left edge.</summary>
    private int _rows;

    internal LockGalleryRoom(PackageSource package, string name, LockGalleryCopy copy)
    {
        Package = package;
        Kit = LockGalleryKit.Of(package);
        Root = Node.Make(name).Stretch().With(out LockGalleryEntry entry);
        Entry = entry;
        entry.m_Copy = copy;
        _bar = Node.Make("Bar");
        _bar.Transform.AnchorMin = _bar.Transform.AnchorMax = new Vector2(0f, 0.5f);
        _bar.Transform.SizeDelta = new Vector2(2 * BarX, 2 * BarTop);
        _bar.Transform.AnchoredPosition = new Vector2(BarX, 0f);
        entry.m_Bar = _bar.Transform;
        // The title names the room: a label painted on the backdrop would lie under the room's spots.
        Root.Add(Node.Make("Background").Stretch().Sprite(package.Sprite(name + "_Bg", Art.Background("")), raycastTarget: false),
            Node.Spot("Title", 0, 220, 700, 70).Label(name, 44), _bar);
    }

    public PackageSource Package { get; }
    public Node Root { get; }
    public LockGalleryEntry Entry { get; }
    internal LockGalleryKit Kit { get; }

    /// <summary>A button on the bar, under those added before (at the right edge: down a column, then in the next one).</summary>
    public Node BarButton(string name, string label, BoundCall call)
    {
        int index = _barButtons++;
        float x = 0, y = BarTop - ButtonHeight / 2 - BarStep * index;
        if (_rows > 0)
        {
            x = -_bar.Transform.SizeDelta.x / 2 + BarX + 2 * BarX * (index / _rows);
            y = (_rows - 1) * BarStep / 2 - BarStep * (index % _rows);
        }
        var button = Kit.Button(name, label, x, y, ButtonWidth, ButtonHeight, call);
        _bar.Add(button);
        return button;
    }

    /// <summary>
    /// Lays the bar out at the right edge in <paramref name="columns"/> columns of <paramref name="rows"/>
    /// buttons, centred on the height, for an entry whose copy slides banners in from the left edge.
    /// </summary>
    public void BarAtRight(int columns, int rows)
    {
        _rows = rows;
        var bar = _bar.Transform;
        bar.AnchorMin = bar.AnchorMax = new Vector2(1f, 0.5f);
        bar.SizeDelta = new Vector2(2 * BarX * columns, BarStep * rows);
        bar.AnchoredPosition = new Vector2(-BarX * columns, 0f);
    }

    /// <summary>Restart, the button every entry has; <see cref="Build"/> adds it to a bar that has none.</summary>
    public void RestartButton() => BarButton("Btn_Restart", "Restart", Calls.To(Entry, nameof(LockGalleryEntry.Btn_Restart)));

    /// <summary>The entry's template, for a room whose parts are in.</summary>
    public void Build()
    {
        if (_barButtons == 0) RestartButton();
        Package.Template(Root.Object.Name, Root);
    }
}
