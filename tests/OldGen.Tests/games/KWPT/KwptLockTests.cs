/*
 * Tests KWPT's puzzle rules on two levels. The two theories call CycleLock and
 * DragCircle.DropColumn directly with tables of input, while the room tests start the game in a
 * given room and work it by taps, drags and items used on spots. In the room tests, Logic and
 * Picture fetch components by path below the room, hidden ones included, so a check can compare a
 * puzzle's internal entry with the colour, alpha or tap state on screen. Paths number their parts
 * from 1 in most puzzles, whereas the rule classes and arrays count from 0. Long waits let fades
 * end; waits of 0.05 catch a blink while it runs.
 */
using Engine;
using GameContent;
using KWPT;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// The KWPT cycling locks, sequence locks and boards at their edges, as a player meets them in
/// their rooms: the rule's table of taps, dead cells before their item, wrong entries and what
/// resets them, the stick table's drop bands and a full column, the scales' tilt.
/// </summary>
public sealed class KwptLockTests : OldGenRoute
{
    /// <summary>The component at <paramref name="path"/> in the room, shown or not.</summary>
    private static T Logic<T>(int room, string path) where T : Component => SceneObject.Find(OldGenCopy.Kwpt.Room(room))!.Transform.Find(path)!.GetComponent<T>()!;

    private static Image Picture(int room, string path) => Logic<Image>(room, path);

    /// <summary>
    /// Taps are cell indices from 0. The first two Disc rows both tap cell 0 seven times and cell 1
    /// twice, in different orders, which shows that the order does not count; the third has one tap
    /// too few on cell 0. Pillar needs three taps on each of its four cells. The DoorTiles row taps
    /// cell 5 four times and must end where it began.
    /// </summary>
    [Theory]
    [InlineData("Disc", new[] { 0, 0, 0, 0, 0, 0, 0, 1, 1 }, true)]
    [InlineData("Disc", new[] { 1, 0, 0, 0, 1, 0, 0, 0, 0 }, true)]
    [InlineData("Disc", new[] { 0, 0, 0, 0, 0, 0, 1, 1 }, false)]
    [InlineData("Pillar", new[] { 0, 0, 0, 1, 1, 1, 2, 2, 2, 3, 3, 3 }, true)]
    [InlineData("DoorTiles", new[] { 5, 5, 5, 5 }, false)]
    [InlineData("Table3", new[] { 0, 1, 2, 3 }, false)]
    public void A_cycling_lock_opens_only_when_its_joined_values_read_the_answer(string member, int[] taps, bool solved)
    {
        // Names other than the first three fall through to Table3, so a new lock needs its own arm
        // here as well as its own data row.
        var row = member switch { "Disc" => CycleLock.Disc, "Pillar" => CycleLock.Pillar, "DoorTiles" => CycleLock.DoorTiles, _ => CycleLock.Table3 };
        var cells = new CycleLock(row);
        bool open = false;
        // Keeps the result of the last tap only, so a row that opened the lock halfway and then
        // tapped past the answer would count as not solved.
        foreach (int cell in taps) open = cells.Tap(cell);
        Assert.Equal(solved, open);
        // Four taps on the one cell must leave the values equal to the row's start, so the cell
        // has come round and no other cell has moved.
        if (member == "DoorTiles") Assert.Equal(row.Start, cells.Values);
    }

    /// <summary>
    /// The cases sit in pairs on either side of a band's edge. At y -200, x 321 is outside, 322 is
    /// column 0, 656 is column 1, 657 and 755 are column 2, and 756 is outside again. At x 480, y
    /// -395.8 still lands while -396 and -112 do not. Columns count from 0, and -1 means no column.
    /// </summary>
    [Theory]
    [InlineData(656f, -200f, 1)]
    [InlineData(657f, -200f, 2)]
    [InlineData(755f, -200f, 2)]
    [InlineData(756f, -200f, -1)]
    [InlineData(321f, -200f, -1)]
    [InlineData(322f, -200f, 0)]
    [InlineData(480f, -395.8f, 1)]
    [InlineData(480f, -396f, -1)]
    [InlineData(480f, -112f, -1)]
    public void A_stick_piece_dropped_lands_by_the_tables_bands(float x, float y, int column) => Assert.Equal(column, DragCircle.DropColumn(new Vector2(x, y)));

    [Fact]
    public void Room_4_s_fourth_wheel_is_dead_until_the_piece_is_set()
    {
        // Must be set before StartInKwpt, so that the value is already in the world's settings
        // when the room is loaded.
        Host.World.Settings.SetInt(Mission3.WoodKey, 1);
        StartInKwpt(4)
            .Step("the pillar", () => Tap(KwptIn(4, "Pillar")))
            .Check("its fourth wheel takes no taps", () => Picture(4, "PopPillar/Wheel4").RaycastTarget, false)
            .Step("the piece set; each wheel three times", () =>
            {
                UseOn(Pop4_Pillar.PillarPiece, KwptIn(4, "PopPillar/PieceSocket"));
                // Three taps on each of the four wheels is the same answer the Pillar row of the
                // lock theory gives. It can be entered only after the piece is in, because the
                // fourth wheel takes no taps before that.
                for (int w = 1; w <= 4; w++) TapTimes(KwptIn(4, "PopPillar/Wheel" + w), 3, 0.15);
                Play.Wait(1.1);
            })
            .Check("4002; the wheels dead, the knife shows", () => (KwptFlag(Pop4_Pillar.PieceSet), Picture(4, "PopPillar/Wheel1").RaycastTarget, Picture(4, "PopPillar/Knife").Color.a),
                (true, false, 1f))
            .Run();
    }

    /// <summary>
    /// A second press on a watch button turns its colour back but does not take the press back: the
    /// entry grows to "11". Three further presses make five, which is when the entry is judged,
    /// found wrong and emptied.
    /// </summary>
    [Fact]
    public void Room_9_s_last_table_is_dead_before_the_statue_and_its_watch_table_counts_a_button_pressed_twice()
    {
        StartInKwpt(9)
            .Step("the statue and the watch given", () => Play.Wait(1.2))
            .Check("table 3's tiles take no taps", () => Picture(9, KwptRoom9.PopTable3 + "/Open/Tile1").RaycastTarget, false)
            .Step("the watch set; button 1 twice", () =>
            {
                Tap(KwptIn(9, KwptRoute.Table2));
                UseOn(Pop9_Table2.Watch, KwptIn(9, KwptRoom9.PopTable2 + "/WatchPlace"));
                Play.Wait(1.1);
                TapTimes(KwptIn(9, KwptRoom9.PopTable2 + "/Button1"), 2);
            })
            .Check("white again, counted twice", () => (Picture(9, KwptRoom9.PopTable2 + "/Button1").Color, Logic<Pop9_Table2>(9, KwptRoom9.PopTable2).Entry), (Color.White, "11"))
            .Step("three more: five wrong", () =>
            {
                foreach (int n in new[] { 3, 4, 6 }) Tap(KwptIn(9, KwptRoom9.PopTable2 + "/Button" + n));
                // Just long enough for the blink to have begun. A longer wait could miss the
                // moment when the buttons are dead, which the next check needs; the 0.5 after it
                // covers the rest.
                Play.Wait(0.05);
            })
            .Check("emptied; the buttons dead while they blink", () => (Logic<Pop9_Table2>(9, KwptRoom9.PopTable2).Entry, Picture(9, KwptRoom9.PopTable2 + "/Button3").RaycastTarget), ("", false))
            .Step("the blink's end", () => Play.Wait(0.5))
            .Check("white and awake again", () => (Picture(9, KwptRoom9.PopTable2 + "/Button3").Color, Picture(9, KwptRoom9.PopTable2 + "/Button3").RaycastTarget), (Color.White, true))
            .Run();
    }

    /// <summary>
    /// Two sets of tiles are involved: the taps go to Tile1 and Tile3 in the lock's close-up, while
    /// the check reads LockTile1 to LockTile4 on the coffin. The symbol is taken from the last
    /// character of each sprite's name, so one tap and two taps read as "1 0 2 0". Renaming those
    /// sprites would break the check.
    /// </summary>
    [Fact]
    public void Room_10_s_coffin_lock_shows_each_symbol_on_the_coffins_own_tiles()
    {
        StartInKwpt(10)
            .Step("the nail; the lock's first tile once, its third twice", () =>
            {
                Tap(KwptIn(10, "Coffin"));
                Take(KwptIn(10, KwptRoom10.PopCoffin + "/Nail"));
                Tap(KwptIn(10, KwptRoom10.PopCoffin + "/" + KwptRoute.CoffinLock));
                Tap(KwptIn(10, KwptRoom10.PopCoffin + "/" + KwptRoom10.PopCoffinLock + "/Tile1"));
                TapTimes(KwptIn(10, KwptRoom10.PopCoffin + "/" + KwptRoom10.PopCoffinLock + "/Tile3"), 2);
            })
            .Check("the coffin's tiles show 1 0 2 0", () => string.Join(" ", Enumerable.Range(1, 4).Select(i => Picture(10, KwptRoom10.PopCoffin + "/LockTile" + i).Sprite!.Name[^1])),
                "1 0 2 0")
            .Run();
    }

    [Fact]
    public void Room_5_s_pointer_door_resets_after_a_wrong_sixth_and_its_star_table_opens_only_on_the_four_shared_stars()
    {
        const string Door = KwptRoom5.PopDoor, Table = KwptRoom5.PopStarTable;
        StartInKwpt(5)
            .Step("the star table: star 0, then 3, 7, 11 and 14 lit; an area held", () =>
            {
                Tap(KwptIn(5, KwptRoute.StarTable));
                // Stars 3, 7, 11 and 14 are the answer and star 0 is one too many. The mirror
                // stays out of reach with five lit and becomes available once star 0 is put out,
                // so extra stars count as wrong.
                foreach (int star in new[] { 0, 3, 7, 11, 14 }) Tap(KwptIn(5, Table + "/" + KwptRoute.StarSpot + star));
                // Holding an area shows its stars for as long as it is held. Star 1, never tapped,
                // must be transparent again after the release, while the tapped star 0 keeps its
                // alpha of 1.
                Hold(KwptIn(5, Table + "/Area2"), 0.3);
            })
            .Check("five lit stay lit after the release, star 1 hides again; no mirror", () =>
                (Picture(5, Table + "/Star0").Color.a, Picture(5, Table + "/Star1").Color.a, Picture(5, Table + "/" + KwptRoute.TableMirror).RaycastTarget), (1f, 0f, false))
            .Step("star 0 put out", () => Tap(KwptIn(5, Table + "/Star0")))
            .Check("the mirror can be taken", () => Picture(5, Table + "/" + KwptRoute.TableMirror).RaycastTarget, true)
            .Step("the door lit as the star and mirror do; five right turns and a wrong sixth", () =>
            {
                Tap(KwptCloseUp);
                var room = SceneObject.Find(OldGenCopy.Kwpt.Room(5))!.GetComponent<Mission5>()!;
                (room.m_SetMirrow, room.m_SetStar) = (true, true);
                // Called by hand because the two fields were set directly, without placing the
                // star and the mirror. Both must be true first, so that the door is lit when it is
                // tapped below.
                room.ShowLight();
                Play.Wait(1.1);
                Tap(OldGenCopy.Kwpt.Door(5));
                // Here 1 is a right turn and -1 a left turn. The first five are correct and the
                // sixth is not; as there are two buttons, the sixth should have been a right turn.
                foreach (int turn in new[] { 1, -1, 1, 1, -1, -1 })
                {
                    Tap(KwptIn(5, Door + "/" + (turn == 1 ? KwptRoute.TurnRight : KwptRoute.TurnLeft)));
                    Play.Wait(0.15);
                }
                // Gives the reset time to finish, so the check sees the marks faded out and the
                // pointer back at 0.
                Play.Wait(1.1);
            })
            .Check("back to none pressed: the marks out, the pointer upright, no handle", () =>
                (Logic<Pop5_Door>(5, Door).Pressed, Picture(5, Door + "/Block1").Color.a, Picture(5, Door + "/Pointer").Transform.LocalRotationZ, Picture(5, Door + "/Out").RaycastTarget),
                (0, 0f, 0f, false))
            .Run();
    }

    [Fact]
    public void Room_6_s_slate_needs_a_clear_after_a_wrong_key_and_asks_a_solved_stage_no_more()
    {
        const string Slate = KwptRoom6.PopSlate;
        StartInKwpt(6)
            .Step("1, 3 typed: wrong; then 1 2 3", () =>
            {
                Tap(KwptIn(6, "Slate"));
                // The 3 in second place is already wrong. The 1 2 3 that follows would be the
                // right code, but it must count for nothing until the slate is cleared.
                foreach (char d in "13123") Tap(KwptIn(6, Slate + "/Num" + d));
                Play.Wait(0.4);
            })
            .Check("no stage", () => (Logic<Pop6_Slate>(6, Slate).Stages, KwptFlag(Pop6_Slate.StageFlags[0])), (0, false))
            .Step("cleared; 1 2 3", () =>
            {
                Tap(KwptIn(6, Slate + "/Btn_Clear"));
                foreach (char d in "123") Tap(KwptIn(6, Slate + "/Num" + d));
                Play.Wait(0.4);
            })
            .Check("stage 1 up, its keys white", () => (Logic<Pop6_Slate>(6, Slate).Stages, KwptFlag(Pop6_Slate.StageFlags[0]), Picture(6, Slate + "/Num1").Color), (1, true, Color.White))
            .Step("1 2 3 again", () =>
            {
                // Repeats the code that solved stage 1. Stages stays at 1 and Typed keeps "123",
                // so a solved stage's code neither counts again nor passes for the second stage.
                foreach (char d in "123") Tap(KwptIn(6, Slate + "/Num" + d));
                Play.Wait(0.4);
            })
            .Check("the second stage wants its own code", () => (Logic<Pop6_Slate>(6, Slate).Stages, Logic<Pop6_Slate>(6, Slate).Typed), (1, "123"))
            .Run();
    }

    [Fact]
    public void Room_8_s_sudoku_blinks_only_at_nine_wrong_presses_its_full_column_refuses_a_seventh_and_a_weight_tilts_its_scale()
    {
        string sudoku = KwptRoom8.PopCoffin + "/" + KwptRoom8.PopSudoku, table = KwptRoom8.PopStickTable;
        StartInKwpt(8)
            .Step("eight presses", () =>
            {
                Tap(KwptIn(8, "Coffin"));
                Tap(KwptIn(8, KwptRoom8.PopCoffin + "/" + KwptRoute.SudokuLock));
                // Each character is the number in a cell's name, so this presses Cell1 eight
                // times. The entry is already wrong, but it is not judged before its ninth press.
                foreach (char k in "11111111") Tap(KwptIn(8, sudoku + "/Cell" + k));
                Play.Wait(0.05);
            })
            .Check("no blink; all eight kept", () => (Picture(8, sudoku + "/Cell1").Color, Logic<Pop8_Sudoku>(8, sudoku).Entry.Length), (Color.White, 8))
            .Step("a ninth", () =>
            {
                Tap(KwptIn(8, sudoku + "/Cell1"));
                Play.Wait(0.05);
            })
            .Check("it blinks red and empties", () => (Picture(8, sudoku + "/Cell1").Color.g < 1f, Logic<Pop8_Sudoku>(8, sudoku).Entry), (true, ""))
            .Step("the stick table: two pieces onto column 2, then a third", () =>
            {
                // Two taps are needed because the sudoku lies inside the coffin's close-up: the
                // first closes the inner one and the second the coffin. The stick table can be
                // tapped after both.
                Tap(KwptCloseUp);
                Play.Wait(0.5);
                Tap(KwptCloseUp);
                Tap(KwptIn(8, KwptRoute.StickTable));
                // The arguments are column indices from 0, source first. Two pieces go from column
                // 1 to column 2 and fill it to six, "111122"; the third drag, from column 3, is
                // refused. Column 3 then reads "0000-1-1", four pieces and two empty places marked
                // -1, which agrees with its four child objects.
                DragStick(0, 1);
                DragStick(0, 1);
                DragStick(2, 1);
                Play.Wait(0.3);
            })
            .Check("column 2 full; the third back on column 3", () => (Logic<Pop8_StickTable>(8, table).Column(1), Logic<Pop8_StickTable>(8, table).Column(2),
                Logic<Transform>(8, table + "/" + KwptRoute.StickColumn + "3").ChildCount), ("111122", "0000-1-1", 4))
            .Step("the weight taken; on the left scale", () =>
            {
                Take(KwptIn(8, table + "/" + Pop8_StickTable.Weight1));
                Tap(KwptCloseUp);
                Tap(KwptIn(8, KwptRoute.Scales));
                UseOn(Pop8_StickTable.Weight1, KwptIn(8, KwptRoom8.PopScales + "/" + KwptRoute.ScaleLeft + "/Pan1"));
                Play.Wait(0.6);
            })
            .Check("the beam tilts 5° its way", () => Logic<Transform>(8, KwptRoom8.PopScales + "/" + KwptRoute.ScaleLeft + "/Beam").LocalRotationZ, 5f)
            .Step("taken off", () =>
            {
                // A tap on the loaded pan returns the weight to the bag, and the beam ends at -5
                // and not at 0: an emptied scale leans the other way and does not level out.
                Tap(KwptIn(8, KwptRoom8.PopScales + "/" + KwptRoute.ScaleLeft + "/Pan1"));
                Play.Wait(1.2);
            })
            .Check("tilted back the other way; the weight in the bag", () => (Logic<Transform>(8, KwptRoom8.PopScales + "/" + KwptRoute.ScaleLeft + "/Beam").LocalRotationZ, KwptItems),
                (-5f, Pop8_StickTable.Weight1))
            .Run();
    }

    /// <summary>
    /// Taking a stone back lowers the pillar's count from 2 to 1, and the pictures must follow from
    /// the top: Stone2 fades out while Stone1 stays. The check reads Stones[0] for the pillar that
    /// the paths number 1, and finds the stone in the bag again.
    /// </summary>
    [Fact]
    public void Room_3_s_stone_taken_back_from_a_pillar_of_two_hides_its_second()
    {
        string pillar = KwptRoom3.PanelStones + "/" + KwptRoute.PillarSpot + "1";
        StartInKwpt(3)
            .Step("two stones on the first pillar; one taken back", () =>
            {
                Take(KwptIn(3, KwptRoute.StoneSpot + "1"));
                Take(KwptIn(3, KwptRoute.StoneSpot + "2"));
                Tap(KwptIn(3, KwptRoute.PillarSpot));
                UseOn(Panel3_StoneDisc.Stone, KwptIn(3, pillar));
                // The item is used twice on the same pillar, once for each stone taken above. The
                // plain tap further down, made without choosing an item, is what takes one back.
                UseOn(Panel3_StoneDisc.Stone, KwptIn(3, pillar));
                Play.Wait(1.1);
                Tap(KwptIn(3, pillar));
                Play.Wait(1.1);
            })
            .Check("one left: the first shown, the second hidden, a stone back", () =>
                (Logic<Panel3_StoneDisc>(3, KwptRoom3.PanelStones).Stones[0], Picture(3, pillar + "/Stone1").Color.a, Picture(3, pillar + "/Stone2").Color.a, KwptItems),
                (1, 1f, 0f, "Brush,Stone1"))
            .Run();
    }
}
