/*
 * Plays each stand-alone puzzle from its starting state by tapping its objects, then reads the
 * lock component, the pictures and the saved flag. Open boots the gallery room, sets the gold and
 * brings up the close-up; the compass test does its own start because its item goes through the
 * bag first. Steps run in script order, with waits that cover the animations before a check reads
 * their end positions. An unsolved puzzle has no saved value (null), a solved one has "1".
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>The stand-alone puzzles on their gallery rooms, played by taps: the drawing, the safe, the staff, the wheels, the code case and the compass.</summary>
public sealed class StandAlonePuzzleTests : LockGalleryTest
{
    private string Pops => CanvasPath + "/RegionResolution/PopLayer/PopScale/PopPanel";

    private string Box => CanvasPath + "/RegionResolution/WindowPanel2/Window_CW(Clone)";

    /// <summary>
    /// Gold is set before the spot is tapped, so the close-up opens with the amount under test. The
    /// closing wait gives the scale-in time to end before a puzzle part is tapped.
    /// </summary>
    private StepScript Open(string entry, string spot, int gold = 0) => BootRoom(entry)
        .Step($"give {gold} gold", () => Game02.GameDataManager.Gold = gold)
        .Step($"open the {spot}", () => Tap(RoomPath + "/Room/" + spot))
        .Wait("it scales in", 0.6);

    // ---- the drawing ----

    private DrawingLock Drawing => Component<DrawingLock>(Pops + "/Drawing");

    /// <summary>
    /// Object names count from 1 while chooseIndex and m_MyKey count from 0: Tile1 is index 0.
    /// </summary>
    private string Tile(int n) => Pops + "/Drawing/Tile" + n;

    private float ShadeOf(int n) => Component<Image>(Tile(n) + "/Shade").Color.a;

    private bool TileShows(int n, int picture) => Component<Image>(Tile(n)).Sprite == Drawing.m_Sprites[picture];

    /// <summary>
    /// A chooseIndex of -1 means that no tile is chosen. A second tap on the same tile must clear
    /// the choice without touching the order; a tap on another tile swaps the two entries, so a
    /// start of [a, b, c, d] becomes [b, a, c, d].
    /// </summary>
    [Fact]
    public void The_drawing_chooses_lets_go_and_swaps_two_tiles()
    {
        Open(BraskoStandAloneEntries.Drawing, "Drawing")
            .Step("tap tile 1", () => Tap(Tile(1)))
            .Check("it is chosen and shaded", () => Drawing.chooseIndex == 0 && MathF.Abs(ShadeOf(1) - DrawingLock.ChosenShade) < 0.01f)
            .Step("tap tile 1 again", () => Tap(Tile(1)))
            .Check("only let go: no shade, the order as it started", () => Drawing.chooseIndex == -1 && ShadeOf(1) == 0 && Drawing.m_MyKey.SequenceEqual(M16.DrawingStart) && TileShows(1, M16.DrawingStart[0]))
            .Step("tap tile 1, then tile 2", () =>
            {
                Tap(Tile(1));
                Tap(Tile(2));
            })
            .Check("swapped and let go", () => Drawing.chooseIndex == -1 && ShadeOf(1) == 0 && ShadeOf(2) == 0
                && Drawing.m_MyKey.SequenceEqual([M16.DrawingStart[1], M16.DrawingStart[0], M16.DrawingStart[2], M16.DrawingStart[3]])
                && TileShows(1, M16.DrawingStart[1]) && TileShows(2, M16.DrawingStart[0]))
            .Check("not solved", () => Saved(M16.Drawing) == null)
            .Run();
    }

    /// <summary>
    /// The skip costs 2 gold, so 2 is the smallest amount that pays and leaves 0, while 1 is just
    /// too little. The refused case also waits out the drawer's time, which shows that nothing
    /// starts late.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void The_drawing_s_skip_takes_2_gold_or_opens_the_gold_box(int gold, bool paid)
    {
        Open(BraskoStandAloneEntries.Drawing, "Drawing", gold)
            .Step("tap the skip", () => Tap(Pops + "/Drawing/Btn_Break"))
            .Wait("the drawer's slide", DrawingLock.DrawerSeconds + 0.2)
            .Check(paid ? "paid: 0 gold, the tiles in order, the drawer out, the skip gone, solved" : "refused: the gold stays, the box shows, nothing changes", () => paid
                ? Game02.GameDataManager.Gold == 0 && Enumerable.Range(1, 4).All(n => TileShows(n, M16.DrawingKey[n - 1])) && !Shows(Pops + "/Drawing/Btn_Break")
                    && Component<Image>(Pops + "/Drawing/Drawer").Transform.LocalPosition.x == DrawingLock.DrawerX && Saved(M16.Drawing) == "1"
                : Game02.GameDataManager.Gold == 1 && Shows(Box) && Shows(Pops + "/Drawing/Btn_Break") && Saved(M16.Drawing) == null && TileShows(1, M16.DrawingStart[0]))
            .Run();
    }

    // ---- the safe ----

    private SafeDepositBoxLock Safe => Component<SafeDepositBoxLock>(Pops + "/Safe");

    private float DialAngle => Component<Image>(Pops + "/Safe/Dial").Transform.LocalRotationZ;

    /// <summary>
    /// The gap runs after the tap and is the time the dial gets before the next one.
    /// </summary>
    private StepScript Turn(StepScript script, string side, double gap) => script.Step($"turn {side}", () => Tap(Pops + "/Safe/" + side)).Wait("a pause", gap);

    /// <summary>
    /// Each turn adds a character to m_MyKey: L adds 1 and R adds 0, so L, R gives "10" and another
    /// R gives "100". The key is wrong from its first character, yet it stays until the fourth tap,
    /// which clears the string and both counters and brings the dial back to 0.
    /// </summary>
    [Fact]
    public void The_safe_checks_completed_turns_only_and_undoes_a_wrong_start_at_the_fourth_tap()
    {
        var script = Open(BraskoStandAloneEntries.Safe, "Safe");
        script = Turn(Turn(script, "L", 0.2), "R", 0.2)
            .Check("one completed turn each way: no check, the wrong start stays", () => Safe.m_MyKey == "10" && Safe.clickleft == 1 && Safe.clickright == 1);
        script = Turn(script, "R", 0.2)
            .Check("the third tap: still no check", () => Safe.m_MyKey == "100");
        Turn(script, "L", SafeDepositBoxLock.BackSeconds + 0.2)
            .Check("the fourth tap: the dial back at 0 and everything cleared", () => Safe.m_MyKey == "" && Safe.clickleft == 0 && Safe.clickright == 0 && MathF.Abs(DialAngle) < 0.5f)
            .Check("not solved, the turns take taps again", () => Saved(M17.Safe) == null && Component<Image>(Pops + "/Safe/R").RaycastTarget)
            .Run();
    }

    [Fact]
    public void The_safe_opens_on_the_turn_that_matches_with_the_dial_at_60()
    {
        var script = Open(BraskoStandAloneEntries.Safe, "Safe");
        // R, L, L and the final R are the opening sequence. The check after three turns proves
        // that a right beginning alone saves nothing.
        foreach (var side in new[] { "R", "L", "L" }) script = Turn(script, side, M17.SafeTapGap);
        script = script.Check("three turns: not yet", () => Saved(M17.Safe) == null);
        Turn(script, "R", SafeDepositBoxLock.OpenSeconds + 0.2)
            .Check("open, the dial at 60 and the handle offered", () => Saved(M17.Safe) == "1" && MathF.Abs(DialAngle - SafeDepositBoxLock.OpenAngle) < 0.5f
                && Component<Image>(Pops + "/Safe/Handle").RaycastTarget)
            .Run();
    }

    // ---- the staff ----

    private StaffCaseLock Staff => Component<StaffCaseLock>(Pops + "/StaffCase");

    private float NoteAlpha(int position) => Component<Image>(Pops + "/StaffCase/Position" + position).Color.a;

    private void Write(params string[] notes)
    {
        foreach (var note in notes) Tap(Pops + "/StaffCase/" + note);
    }

    /// <summary>
    /// The staff holds four notes. D, A, B, _B are stored as 1, 8, 10, 11, and the fifth key, C,
    /// must change neither the notes nor m_index, which stays at 4. The checks on the wrong tune
    /// wait for the fade, but the one after G has no wait before it: opening must show all four
    /// notes at full alpha straight away.
    /// </summary>
    [Fact]
    public void The_staff_keeps_a_full_wrong_tune_deletes_nothing_when_empty_and_opens_on_the_key_s_last_note_after_a_clear()
    {
        Open(BraskoStandAloneEntries.Staff, "StaffCase")
            .Step("Delete with nothing written", () => Tap(Pops + "/StaffCase/Btn_Delete"))
            .Check("nothing changed", () => Staff.m_index == 0 && Staff.m_Puzzle.m_MyKey.All(n => n == 0))
            .Step("write D A B _B", () =>
            {
                // Clearing the audio first leaves only the sounds of these four keys to compare.
                Audio.Clear();
                Write("D", "A", "B", "_B");
            })
            .Check("each key plays its own note", () => Played.SequenceEqual(["pianoD", "pianoA", "pianoB", "piano_B"]))
            .Step("one more key on the full staff", () => Write("C"))
            .Wait("the notes fade in", 1.1)
            .Check("the wrong staff keeps its notes, unsolved", () => Staff.m_index == 4 && Staff.m_Puzzle.m_MyKey.SequenceEqual([1, 8, 10, 11])
                && Enumerable.Range(1, 4).All(p => NoteAlpha(p) > 0.99f) && Saved(M17.Staff) == null)
            .Step("Delete, then Clear", () =>
            {
                Tap(Pops + "/StaffCase/Btn_Delete");
                Tap(Pops + "/StaffCase/Btn_Clear");
            })
            .Wait("the notes fade out", 1.1)
            .Check("the staff is empty", () => Staff.m_index == 0 && Staff.m_Puzzle.m_MyKey.All(n => n == 0) && Enumerable.Range(1, 4).All(p => NoteAlpha(p) < 0.01f))
            .Step("write C E F", () => Write("C", "E", "F"))
            .Check("not yet open", () => Saved(M17.Staff) == null)
            .Step("write G", () => Write("G"))
            .Check("open on the last note", () => Saved(M17.Staff) == "1" && Enumerable.Range(1, 4).All(p => NoteAlpha(p) > 0.99f))
            .Run();
    }

    // ---- the wheels ----

    [Fact]
    public void A_wheel_tapped_once_per_symbol_is_back_at_its_start_and_the_key_slides_the_glass()
    {
        // Both are filled inside a step, because the close-up and its parts can be looked up only
        // once it is open.
        WallGearLock wheels = null!;
        Sprite? start = null;
        Open(BraskoStandAloneEntries.Wheels, "WallPanel")
            .Step("note the first wheel", () => (wheels, start) = (Component<WallGearLock>(Pops + "/Wheels"), Component<Image>(Pops + "/Wheels/Wheel1").Sprite))
            .Step("tap it once per symbol", () =>
            {
                // One tap moves the wheel on by one symbol, so as many taps as there are symbols
                // wrap it round to index 0.
                for (int i = 0; i < M17.Symbols.Length; i++) Tap(Pops + "/Wheels/Wheel1");
            })
            .Check("back at its start, on its display too", () => wheels.m_Puzzle.m_MyKey[0] == 0 && Component<Image>(Pops + "/Wheels/Wheel1").Sprite == start
                && Component<Image>(Pops + "/Wheels/Display1").Sprite == start)
            .Step("set the key", () =>
            {
                // The first wheel is back at index 0 here, so WheelKey[w] is directly the number
                // of taps that wheel needs. Wheel names count from 1, hence w + 1.
                for (int w = 0; w < M17.WheelKey.Length; w++)
                    for (int n = 0; n < M17.WheelKey[w]; n++) Tap(Pops + "/Wheels/Wheel" + (w + 1));
            })
            .Wait("the glass slides", WallGearLock.GlassSeconds + 0.2)
            .Check("solved: the front glass at 158, the display's at 204", () => Saved(M17.Wheels) == "1"
                && Component<Image>(Pops + "/Wheels/Glass").Transform.LocalPosition.y == WallGearLock.GlassY
                && Component<Image>(Pops + "/Wheels/DisplayGlass").Transform.LocalPosition.y == WallGearLock.DisplayGlassY)
            .Run();
    }

    // ---- the code case ----

    [Fact]
    public void The_code_case_opens_its_link_and_lid_and_shows_its_tip_only_while_unsolved()
    {
        Open(BraskoStandAloneEntries.CodeCase, "CodeCase")
            .Check("its tip shows", () => TopMessage() is { } tip && TextIds.Shows(tip, "21604"))
            .Step("type 5 2 8", () =>
            {
                // Each digit goes up by one per tap, so 5 2 8 takes five taps on Digit1, two on
                // Digit2 and eight on Digit3.
                for (int d = 0; d < M16.Code.Length; d++)
                    for (int n = 0; n < M16.Code[d]; n++) Tap(Pops + "/CodeCase/Digit" + (d + 1));
            })
            .Wait("the link, then the lid", CodeCaseLock.LinkSeconds + CodeCaseLock.LidSeconds + 0.2)
            .Check("solved with the link at x 334 and the lid at y 85", () => Saved(M16.CodeCase) == "1"
                && Component<Image>(Pops + "/CodeCase/Link").Transform.LocalPosition.x == CodeCaseLock.LinkX
                && Component<Image>(Pops + "/CodeCase/Lid").Transform.LocalPosition.y == CodeCaseLock.LidY)
            .Step("close it and let the top text go", () =>
            {
                // The six seconds let the first tip leave the top message. Without them the later
                // check could read the old tip and fail although reopening showed none.
                Tap(Pops + "/CodeCase/Btn_Close");
                Host.StepSeconds(6);
            })
            .Step("open it again", () => Tap(RoomPath + "/Room/CodeCase"))
            .Wait("it scales in", 0.6)
            .Check("no tip now", () => !(TopMessage() is { } tip && TextIds.Shows(tip, "21604")))
            .Run();
    }

    // ---- the compass ----

    private string CompassPop => Pops + "/" + M16.Compass + "(Clone)";

    [Fact]
    public void The_compass_swings_while_its_close_up_is_hidden()
    {
        // Kept outside the steps so that later checks can read the needle through this reference
        // after the close-up is hidden.
        Transform needle = null!;
        // Noted only after the close-up has closed, so a different angle 0.15 seconds later proves
        // movement while hidden. The arc runs from SwingAngle up to 0, with half a degree of slack
        // at both ends.
        float before = 0;
        BootRoom(BraskoStandAloneEntries.Compass)
            .Step("take the compass", () => Tap(RoomPath + "/Room/Compass"))
            .Wait("it flies to the bag", 1.2)
            .Step("open its close-up", () => Tap(CanvasPath + "/RegionResolution/WindowPanel0/Window_Bag(Clone)/Column/View/Content/" + M16.Compass + "/Trigger"))
            .Wait("it scales in", 0.6)
            .Check("it reads N E S W", () => TextAt(CompassPop + "/Reads") == M16.CompassFace)
            .Step("close it", () =>
            {
                needle = Host.World.Find(CompassPop + "/Needle")!.Transform;
                Tap(CompassPop + "/Btn_Close");
            })
            .Wait("it closes", 0.6)
            .Step("note the needle", () => before = needle.LocalRotationZ)
            .Wait("a quarter swing", 0.15)
            .Check("hidden, the needle still swings within its arc", () => !needle.GameObject.ActiveInHierarchy && needle.LocalRotationZ != before
                && needle.LocalRotationZ is >= CompassBag.SwingAngle - 0.5f and <= 0.5f)
            .Run();
    }
}
