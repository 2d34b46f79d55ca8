using Engine;


namespace Game.Tests.Framework.Puzzles;

/// <summary>
/// Every grid, step and slot entry of the lock gallery booted as the program boots it and solved by
/// taps (bag slots, cells, direction buttons, sliders, dials, tiles): the flag on disk with the
/// maze's "Pos" and "SetItem" and the slots' "Set" values, then the solved look after the program
/// starts again.
/// </summary>
public sealed class GridLockGalleryTests : LockGalleryTest
{
    private const string Chess = "Cell4 Cell2 Cell1 Cell4 Cell3";
    private const string Maze = "Right Down Left Down Right Right";
    private const string Slots = "bag:Gallery_Sun Slot1 bag:Gallery_Moon Slot2 bag:Gallery_Star Slot3";

    /// <summary>An entry and the parts tapped in order ("bag:ITEM" taps the item's bag slot).</summary>
    public static TheoryData<string, string> Entries()
    {
        var data = new TheoryData<string, string>();
        foreach (var copy in new[] { "Veskaro", "Ostrevik", "Game02", "Scrpts.Game01" })
        {
            bool veskaro = copy == "Veskaro";
            data.Add(copy + ".LockChessMoveBase", Chess);
            data.Add(copy + ".LockMazeBase", veskaro ? Maze : "bag:Gallery_Token SetPlace " + Maze);
            data.Add(copy + ".LockMoveBase", veskaro ? "Slider1 Slider3 Slider3 Slider3" : "Slider1 Slider1 Slider3 Slider3 Slider3");
            data.Add(copy + ".LockRotateBase", "Dial1 Dial2 Dial2 Dial2 Dial3 Dial3");
            data.Add(copy + ".LockSpriteBase", veskaro ? "Tile1 Tile2 Tile2 Tile2 Tile3 Tile3" : "Tile1 Tile1 Tile3 Tile3 Tile3");
            data.Add(copy + ".LockSetItemBase", Slots);
        }
        data.Add(GridGalleryBoards.FreeSetItem, Slots);
        return data;
    }

    private string BagSlot(string item) => CanvasPath + "/RegionResolution/WindowPanel0/Window_Bag(Clone)/Column/View/Content/" + item + "/Trigger";

    private string Base => Entry.Split('.')[Entry.StartsWith("Scrpts.", StringComparison.Ordinal) ? 2 : 1];

    private string Flag => "Gallery_" + Base;

    private Transform Placed(string part) => Host.World.Find(Part(part))!.Transform;

    [Theory]
    [MemberData(nameof(Entries))]
    public void An_entry_solved_by_taps_saves_its_progress_and_shows_solved_after_a_restart(string entry, string taps)
    {
        BootEntry(entry)
            .Check("the lid is shut", () => Component<Image>(Part("Lid")).Color.a == 1f && !Contract.m_LockOpend)
            .Step("tap the parts in order", () =>
            {
                foreach (var part in taps.Split(' '))
                {
                    Tap(part.StartsWith("bag:", StringComparison.Ordinal) ? BagSlot(part[4..]) : Part(part));
                    // A piece that glides must stand still before the next tap reaches it.
                    Host.StepSeconds(0.2);
                }
            })
            .Until("the lock opens (Quellin's door a second later)", () => Contract.m_LockOpend, 90)
            .Check("the flag is on disk", () => Saved(Flag) == "1")
            .Check("the maze's cell and item stage where the copy keeps them", () => Base != "LockMazeBase" || (Entry.StartsWith("Veskaro.", StringComparison.Ordinal)
                ? Saved(Flag + "Pos") is null && Saved(Flag + "SetItem") is null
                : Saved(Flag + "Pos") == "8" && Saved(Flag + "SetItem") == "1"))
            .Check("each slot saved its item", () => Base != "LockSetItemBase" || (Saved(Flag + "Set0"), Saved(Flag + "Set1"), Saved(Flag + "Set2")) == ("0", "1", "2"))
            .Check("the slot items left the bag", () => Base != "LockSetItemBase" || !BagOnDisk().Intersect(GridGalleryBoards.SlotItems).Any())
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();

        RestartHost();
        BootEntry(entry)
            .Check("the solved look at once", () => Component<Image>(Part("Lid")).Color.a == 0f && Contract.m_LockOpend)
            .Check("its parts in their solved places", SolvedPlaces)
            .Check("its triggers take no taps", () => Covered(Part(taps.Split(' ').First(t => !t.StartsWith("bag:", StringComparison.Ordinal)))))
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }

    /// <summary>What the solved look of each family shows.</summary>
    private bool SolvedPlaces() => Base switch
    {
        "LockChessMoveBase" => Entry.StartsWith("Scrpts.", StringComparison.Ordinal)
            // Quellin places by target number, which cannot match the board (see the closing note).
            ? Placed("Piece1").AnchoredPosition == GridMath.ByNumber(new Vector2(-170, -20), new Vector2(80, 80), 3, 1)
            : Enumerable.Range(1, 4).All(n => Placed("Piece" + n).AnchoredPosition == Placed(GridGalleryBoards.Cell(GridGalleryBoards.ChessKey.IndexOf(n))).AnchoredPosition),
        "LockMazeBase" => Placed("Token").AnchoredPosition == Placed("Board/" + GridGalleryBoards.Cell(GridGalleryBoards.MazeGoal)).AnchoredPosition
            && Component<Image>(Part("Token")).Color.a == 1f,
        "LockMoveBase" => Enumerable.Range(0, 3).All(i => Placed("Slider" + (i + 1)).AnchoredPosition.y == -150 + GridGalleryBoards.NotchStep * GridGalleryBoards.MoveKey[i]),
        "LockRotateBase" => Enumerable.Range(0, 3).All(i => Placed("Dial" + (i + 1)).LocalRotationZ == -90 * GridGalleryBoards.RotateKey[i]),
        "LockSpriteBase" => Enumerable.Range(0, 3).All(i => Component<Image>(Part("Tile" + (i + 1))).Sprite!.Name == "Gallery_Tile" + GridGalleryBoards.Colours[GridGalleryBoards.SpriteKey[i]]),
        _ => true,
    };
}
