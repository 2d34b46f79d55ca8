/*
 * Plays single locks through taps and compares their state and pictures at chosen moments of their
 * timed sequences. Each test boots a gallery entry with BootEntry, chains steps, waits and checks,
 * and ends in Run. Part turns a short part name into a path, while Logic and its shorthands Maze,
 * Box and Tv reach the running lock's fields. The waits add up from the tap or contact that starts
 * a sequence, so changing one pause moves the later checks of that script in time.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using Veskaro;
using static VkLockBoards;

namespace Game.Tests.Games.VeskaroLocks;

/// <summary>
/// How the Veskaro-only locks behave, played on their gallery entries by taps: the typed answer's
/// flash and its entry, the stone board's lines, the picture rows, the patrolled maze's turns and
/// contacts, and the three devices.
/// </summary>
public sealed class VkLockBehaviourTests : LockGalleryTest
{
    /// <summary>
    /// Takes part names separated by single spaces. The pause also follows the last tap, so it
    /// counts towards any wait that comes next; a caller that times a sequence from its last tap
    /// passes 0 or allows for it.
    /// </summary>
    private void TapEach(string parts, double pause = 0.05)
    {
        foreach (var part in parts.Split(' '))
        {
            Tap(Part(part));
            Host.StepSeconds(pause);
        }
    }

    private string Shown(string part) => Component<Text>(Part(part)).Content;

    /// <summary>
    /// Joins the four slots from left to right; empty slots add nothing, so "" means that no letter
    /// is shown.
    /// </summary>
    private string Slots() => string.Concat(Enumerable.Range(1, 4).Select(i => Shown("Slot" + i + "/Text")));

    private int Clips(string clip) => Played.Count(c => c == clip);

    /// <summary>
    /// The cast throws if the booted entry holds another kind of lock, so a wrong entry name fails
    /// at once.
    /// </summary>
    private T Logic<T>() where T : class => (T)Lock;

    // ---- typed answer ----

    [Fact]
    public void A_wrong_word_flashes_behind_the_blocker_for_0_9_s_then_empties_and_starts_its_dialogue_unsaved()
    {
        // The keys are tapped with no pause, so the waits count from the last key: 0.4 s falls in
        // an off step, 0.4 + 0.45 = 0.85 s in an on step, and 0.95 s lies just past the end at 0.9
        // s.
        BootEntry("Veskaro.LockEnglishNumberWordBase")
            .Step("type D O R R", () => TapEach("Key_D Key_O1 Key_R Key_R", 0))
            .Check("the wrong word shows behind the blocker", () => Slots() == "DORR" && Covered(Part("Key_D")))
            .Wait("into the off step", 0.4)
            .Check("the slots are off", () => !Shows(Part("Slot1/Text")))
            .Wait("to 0.85 s", 0.45)
            .Check("on again, still blocked", () => Shows(Part("Slot1/Text")) && Covered(Part("Key_D")))
            .Wait("past 0.9 s", 0.1)
            .Check("empty, the dialogue on", () => Slots() == "" && ChatShown() == WrongWordChat)
            .Check("the dialogue is not saved as watched", () => Saved("WatchChat" + WrongWordChat) is null && Saved(WrongWordChat) is null)
            .Step("end the dialogue", EndChat)
            .Check("the keys take taps again", () => !Covered(Part("Key_D")))
            .Run();
    }

    [Fact]
    public void Without_the_flash_a_full_wrong_word_stays_further_keys_only_sound_and_delete_on_empty_only_sounds()
    {
        // The wait of 1.2 s used below is longer than the 0.9 s flash of the other entry, so a
        // flash that did run would have emptied the slots by then.
        BootEntry(NoFlicker)
            .Step("type D O R R, then 2", () =>
            {
                // Fills all four slots first. The audio record is then cleared, so the count of
                // one "button" clip belongs to the fifth key alone.
                TapEach("Key_D Key_O1 Key_R Key_R");
                Audio.Clear();
                TapEach("Key_2");
            })
            .Check("the word stays, the key sounded", () => Slots() == "DORR" && Logic<LockEnglishNumberWordBase>().m_CorrectKeys == "DORR" && Clips("button") == 1)
            .Wait("past the flash's time", 1.2)
            .Check("still there, taps free", () => Slots() == "DORR" && !Covered(Part("Key_D")))
            .Step("delete four times, then once more", () =>
            {
                // Four deletes empty the word. Clearing the audio after them leaves only the fifth
                // delete, made on an empty entry, to be counted.
                TapEach("Btn_Delete Btn_Delete Btn_Delete Btn_Delete");
                Audio.Clear();
                TapEach("Btn_Delete");
            })
            .Check("empty, the last delete only sounded", () => Slots() == "" && Clips("button") == 1 && !Contract.m_LockOpend)
            .Run();
    }

    // ---- stones ----

    private float Line(string name) => Component<Image>(Part(name)).Color.a;

    /// <summary>
    /// Reads the whole colour, where Line reads only the alpha: a hidden line is told by alpha 0, a
    /// visible one by being black or white.
    /// </summary>
    private Color LineColour(string name) => Component<Image>(Part(name)).Color;

    [Fact]
    public void Lines_appear_at_the_first_tap_join_fixed_stones_break_at_holes_and_a_reset_hides_them()
    {
        // Names 20 vertical and 16 horizontal lines. HLine numbers with i % 5 == 4 (4, 9, 14 and
        // 19) are left out because they would run from the end of one row of five to the start of
        // the next.
        var lines = Enumerable.Range(0, 20).Select(i => "VLine" + i).Concat(Enumerable.Range(0, 20).Where(i => i % 5 != 4).Select(i => "HLine" + i)).ToArray();
        // VLine i joins cells i and i + 5, and HLine i joins cells i and i + 1. VLine1 thus links
        // the tapped cell 1 to the fixed stone in cell 6, and the lines checked for the hole,
        // HLine7, HLine8, VLine3 and VLine8, all meet in cell 8.
        BootEntry("Veskaro.LockClickChess")
            .Check("no line at the start", () => lines.All(l => Line(l) == 0f))
            .Step("tap cell 1 (black) with another touch sound set", () =>
            {
                // Sets a sound other than the expected one, so the check can tell that the tap
                // does not take its clip from this field: one "button" and no "pickup".
                Logic<LockClickChess>().m_touchSoundName = global::Veskaro.SoundName.pickup;
                Audio.Clear();
                TapEach("Cell1");
            })
            .Check("the tap played the button sound", () => Clips("button") == 1 && Clips("pickup") == 0)
            .Check("the black stone joins the fixed black one below it with a black line", () => LineColour("VLine1") == Color.Black)
            .Check("white stones side by side get white lines", () => LineColour("HLine2") == Color.White && LineColour("VLine0") == Color.White)
            .Check("colours that differ get none", () => Line("HLine0") == 0f && Line("HLine1") == 0f)
            .Check("a hole breaks every line through it", () => Line("HLine7") == 0f && Line("HLine8") == 0f && Line("VLine3") == 0f && Line("VLine8") == 0f)
            .Check("a white stone joins the fixed white one", () => LineColour("HLine17") == Color.White)
            .Step("reset", () => TapBar("Btn_Reset"))
            .Check("every line hidden, the stone white again", () => lines.All(l => Line(l) == 0f)
                && Component<Image>(Part("Cell1")).Sprite!.Name == "Gallery_StoneWhite" && Logic<LockClickChess>().m_myKey[1] == 0)
            .Run();
    }

    // ---- pictures ----

    private string? Picture(string part) => Component<Image>(Part(part)).Sprite?.Name;

    private static string Tile(int picture) => "Gallery_Tile" + GridGalleryBoards.Colours[picture];

    [Fact]
    public void The_mirror_rows_follow_a_piece_only_where_they_have_its_entry_and_a_reset_redraws_all_three()
    {
        // Parts are numbered from 1 but PictureStart from 0, so piece 2 is compared with
        // PictureStart[1]. The mirror row has only two parts, which makes piece 3 the case where a
        // row lacks the entry.
        BootEntry("Veskaro.LockNewSpriteBase")
            .Step("tap piece 3 and piece 1", () => TapEach("Piece3 Piece1"))
            .Check("piece 3 and its shown image moved on; the short row has no third", () =>
                Picture("Piece3") == Tile(3) && Picture("Shown3") == Tile(3) && Host.World.Find(Part("Mirror3")) == null)
            .Check("piece 1 moved on in all three rows", () => Picture("Piece1") == Tile(1) && Picture("Shown1") == Tile(1) && Picture("Mirror1") == Tile(1))
            .Check("piece 2 untouched", () => Picture("Mirror2") == Tile(PictureStart[1]))
            .Step("reset", () => TapBar("Btn_Reset"))
            .Check("all three rows on the start pictures", () => Enumerable.Range(0, 3).All(i => Picture("Piece" + (i + 1)) == Tile(PictureStart[i]) && Picture("Shown" + (i + 1)) == Tile(PictureStart[i]))
                && Picture("Mirror1") == Tile(PictureStart[0]) && Picture("Mirror2") == Tile(PictureStart[1]))
            .Run();
    }

    // ---- maze ----

    private Transform Token => Host.World.Find(Part("Token"))!.Transform;

    private VkMazeLockBase Maze => Logic<VkMazeLockBase>();

    /// <summary>
    /// Builds a new array on each call, in the order of m_enemyImage, so a result kept from earlier
    /// can be compared with a later one by SequenceEqual to see whether the guards moved.
    /// </summary>
    private Vector3[] Enemies() => [.. Maze.m_enemyImage.Select(e => e!.Transform.LocalPosition)];

    /// <summary>
    /// The sign of LocalScale.x is the facing: 1 for right, -1 for left. The start cell 0 has walls
    /// to the left, above and below, so the first three taps test turning without a move; the last
    /// two move the token through open cells.
    /// </summary>
    [Fact]
    public void Left_and_right_turn_the_token_even_into_a_wall_while_up_and_down_never_do()
    {
        BootEntry("Veskaro.VkMazeLockBase")
            .Check("facing right", () => Token.LocalScale.x == 1f)
            .Step("left into the wall", () => TapEach("Left", 0.15))
            .Check("facing left on the start cell", () => Token.LocalScale.x == -1f && Token.AnchoredPosition == MazeAt(0))
            .Step("up and down into walls", () => TapEach("Up Down", 0.15))
            .Check("still facing left", () => Token.LocalScale.x == -1f)
            .Step("right", () => TapEach("Right", 0.15))
            .Check("facing right on cell 1", () => Token.LocalScale.x == 1f && Token.AnchoredPosition == MazeAt(1))
            .Step("down", () => TapEach("Down", 0.15))
            .Check("the facing kept", () => Token.LocalScale.x == 1f)
            .Run();
    }

    /// <summary>
    /// Counted from the contact, the waits reach 1.0 s, 1.9 s, 2.05 s and 3.05 s. They bracket the
    /// return home at 2 s and lie just past the release of the taps at 3 s.
    /// </summary>
    [Fact]
    public void A_guard_pacing_into_the_token_shows_caught_sends_it_home_at_2_s_and_frees_taps_at_3_s()
    {
        Vector3[] start = [];
        // Filled in once the guard has met the token. The contact may come anywhere on the slide
        // from cell 1 down to cell 5, so the check allows the whole range; y falls on the way
        // down, which makes MazeAt(1).y the upper bound.
        Vector2 caughtAt = default;
        BootEntry("Veskaro.VkMazeLockBase")
            .Step("right", () =>
            {
                // Noted before the tap, so the 0.15 s that TapEach steps afterwards is enough to
                // show the guards moving.
                start = Enemies();
                TapEach("Right", 0.15);
            })
            .Check("the guards pace", () => !Enemies().SequenceEqual(start))
            .Step("down, into the first guard's corridor", () => Tap(Part("Down")))
            .Until("the guard walks into the token", () => Maze.IsCaught, 240)
            .Step("note where", () => caughtAt = Token.AnchoredPosition)
            .Check("on the way into its corridor", () => caughtAt.x == MazeAt(5).x && caughtAt.y <= MazeAt(1).y && caughtAt.y >= MazeAt(5).y)
            .Check("taps are blocked", () => Covered(Part("Up")))
            .Wait("the message fades in", 1.0)
            .Check("caught shows; the token waits where it was caught", () => Component<Text>(Part("CaughtText")).Color.a > 0.9f && Token.AnchoredPosition == caughtAt)
            .Wait("to 1.9 s", 0.9)
            .Check("still waiting", () => Token.AnchoredPosition == caughtAt)
            .Wait("past 2 s", 0.15)
            .Check("home at once, still blocked", () => Token.AnchoredPosition == MazeAt(0) && Maze.m_Puzzle.m_NowIndex == 0 && Covered(Part("Up")))
            .Wait("past 3 s", 1.0)
            .Check("taps free, the message gone", () => !Covered(Part("Up")) && !Maze.IsCaught && Component<Text>(Part("CaughtText")).Color.a == 0f)
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }

    /// <summary>
    /// The first contact starts the clock and the second follows 1 s later. The token must still be
    /// home at 2.05 s and the taps free at 3.05 s; a sequence started again by the second contact
    /// would end about a second later than that.
    /// </summary>
    [Fact]
    public void Caught_during_a_move_the_token_stops_there_and_a_second_contact_changes_nothing()
    {
        Vector2 caughtAt = default;
        // Kept as a function because the maze exists only once the entry has booted; reading the
        // guard here directly would come too early.
        var enemy = () => Maze.m_enemyImage[1]!.GetComponent<Collider2D>()!;
        // The first contact passes the token's own collider, which is no guard, to show that the
        // trigger looks at what touched it.
        BootEntry("Veskaro.VkMazeLockBase")
            .Step("another object touches the token", () => Host.World.Find(Part("Token"))!.GetComponent<VkMazePlayer>()!.OnTriggerEnter2D(Host.World.Find(Part("Token"))!.GetComponent<Collider2D>()!))
            .Check("nothing happens", () => !Maze.IsCaught)
            .Step("right, and a guard touches the token mid-slide", () =>
            {
                Tap(Part("Right"));
                // A slide is over within 0.15 s, as the turning test shows, so 0.05 s leaves the
                // token between cells 0 and 1.
                Host.StepSeconds(0.05);
                // Calls the trigger directly instead of waiting for a patrol, which fixes the
                // moment of the contact inside the slide.
                Host.World.Find(Part("Token"))!.GetComponent<VkMazePlayer>()!.OnTriggerEnter2D(enemy());
                caughtAt = Token.AnchoredPosition;
            })
            .Check("caught between cells", () => Maze.IsCaught && caughtAt != MazeAt(0) && caughtAt != MazeAt(1))
            .Wait("1 s", 1.0)
            .Step("a second contact (the lock's own trigger)", () => Maze.OnTriggerEnter2D(enemy()))
            .Check("the token still where it was caught", () => Token.AnchoredPosition == caughtAt)
            .Wait("past 2 s", 1.05)
            .Check("home", () => Token.AnchoredPosition == MazeAt(0))
            .Wait("past 3 s of the first contact", 1.0)
            .Check("taps free: the second contact stacked nothing", () => !Maze.IsCaught && !Covered(Part("Up")))
            .Run();
    }

    /// <summary>The blocking sequences free their blocker when the pop-up goes away before they end.</summary>
    [Theory]
    [InlineData("Veskaro.LockEnglishNumberWordBase", "Key_D Key_O1 Key_R Key_R")]
    [InlineData("Veskaro.VkMazeLockBase", "Right")]
    public void A_blocking_sequence_cut_short_by_the_pop_up_going_away_frees_the_touches(string entry, string taps)
    {
        BootEntry(entry)
            .Step("start the sequence", () =>
            {
                // For the word, the last key fills the slots and the 0.15 s after it stays well
                // inside the 0.9 s flash. For the maze, the step right takes the token off cell 0,
                // so finding index 0 later proves a return.
                TapEach(taps, 0.15);
                // The word lock starts its blocking sequence by itself when it is full; the maze
                // has to be caught first, which this call does without a guard.
                if (Lock is VkMazeLockBase maze) maze.GameOver();
            })
            .Check("the blocker is up", () => global::Veskaro.UIRoot.Instance!.m_LoadingBg!.RaycastTarget)
            .Step("the pop-up goes away", () => Lock.GameObject.SetActive(false))
            .Check("taps are free", () => !global::Veskaro.UIRoot.Instance!.m_LoadingBg!.RaycastTarget)
            .Check("the entry is empty, the token home", () => Lock switch
            {
                LockEnglishNumberWordBase word => word.m_CorrectKeys == "",
                VkMazeLockBase maze => maze.m_Puzzle.m_NowIndex == 0 && !maze.IsCaught,
                _ => false,
            })
            .Run();
    }

    /// <summary>
    /// Run ends the first session with the lock solved while its pop-up stands. After the restart
    /// the pop-up is built from the saved solve, which is the case without patrols.
    /// </summary>
    [Fact]
    public void The_guards_pace_on_after_the_solve_but_a_pop_up_built_after_it_has_no_patrols()
    {
        Vector3[] before = [];
        BootEntry("Veskaro.VkMazeLockBase")
            .Step("skip", () => TapBar("Btn_Skip"))
            .Check("solved", () => Contract.m_LockOpend)
            .Step("note where the guards are", () => before = Enemies())
            .Wait("0.5 s", 0.5)
            .Check("they moved", () => !Enemies().SequenceEqual(before))
            .Run();
        RestartHost();
        // Comparing two moments shows that the guards stand still; comparing the first guard with
        // EnemyHome[0] also shows that it never left its home cell.
        BootEntry("Veskaro.VkMazeLockBase")
            .Step("note where the guards are", () => before = Enemies())
            .Wait("1 s", 1.0)
            .Check("they stand at home", () => Enemies().SequenceEqual(before) && before[0] == (Vector3)MazeAt(EnemyHome[0]))
            .Run();
    }

    // ---- devices ----

    [Fact]
    public void The_first_tap_on_a_box_wheel_shows_1_whatever_its_label_showed()
    {
        // The scene's "-" is no number, so the 1 must come from a count that starts at 0 and not
        // from the label's text.
        BootEntry("Veskaro.VkColorBox")
            .Check("the scene's text", () => Shown("Wheel2/Label") == "-")
            .Step("tap wheel 2", () => TapEach("Wheel2"))
            .Check("1", () => Shown("Wheel2/Label") == "1")
            .Run();
    }

    private VkDistributionBox Box => Logic<VkDistributionBox>();

    /// <summary>
    /// Writes the top row, a slash and the bottom row, so "10/01" means the top is crossed and the
    /// bottom in order. The lock opens at "01/01".
    /// </summary>
    private string Rows() => string.Concat(Box.m_upKey) + "/" + string.Concat(Box.m_downKey);

    /// <summary>
    /// Plug1 to Plug4 are the indices 0 to 3, top row first, and neighbours are indices that differ
    /// by 1. Plug1 and Plug4 (0 and 3) only clear the pick. Plug2 then Plug3 (1 and 2) are
    /// neighbours across the rows and turn the top from 10 to 01; the same two in reverse order
    /// turn the bottom, because the connector picked first names the row.
    /// </summary>
    [Fact]
    public void Connectors_that_are_not_neighbours_clear_the_pick_and_a_neighbour_exchanges_the_picked_ones_row()
    {
        BootEntry("Veskaro.VkDistributionBox")
            .Step("top 1", () => TapEach("Plug1"))
            .Check("picked, grey", () => Box.m_chooseIndex == 0 && Component<Image>(Part("Plug1")).Color == VkDistributionBox.PickedTint)
            .Step("bottom 2", () => TapEach("Plug4"))
            .Check("only the pick cleared", () => Box.m_chooseIndex == -1 && Rows() == "10/10" && Component<Image>(Part("Plug1")).Color == Color.White)
            .Step("top 2, then bottom 1", () => TapEach("Plug2 Plug3"))
            .Check("the top row exchanged", () => Rows() == "01/10")
            .Wait("the wires settle", 2.1)
            .Check("the yellow wires lit, the blue ones out", () => Component<Image>(Part("Wire0")).Color.a == 1f && Component<Image>(Part("Wire2")).Color.a == 0f)
            .Step("bottom 1, then top 2", () => TapEach("Plug3 Plug2"))
            .Check("the bottom row exchanged: open", () => Rows() == "01/01" && Contract.m_LockOpend)
            .Run();
    }

    /// <summary>
    /// The lock tests its rows after an exchange and not while it waits, so rows that are already
    /// right do not open it. Swapping the top gives 10/01, and swapping it back gives 01/01 through
    /// an exchange, which opens it.
    /// </summary>
    [Fact]
    public void A_box_whose_rows_start_in_order_opens_only_after_an_exchange_and_the_exchange_back()
    {
        BootEntry("Veskaro.VkDistributionBox")
            .Step("both rows in order", () =>
            {
                // Written straight into the lock's fields, since reaching this order by taps would
                // itself open the lock.
                Box.m_upKey = [0, 1];
                Box.m_downKey = [0, 1];
            })
            .Wait("a while", 0.5)
            .Check("still shut", () => !Contract.m_LockOpend)
            .Step("top 1, top 2", () => TapEach("Plug1 Plug2"))
            .Check("crossed, shut", () => Rows() == "10/01" && !Contract.m_LockOpend)
            .Step("top 2, top 1", () => TapEach("Plug2 Plug1"))
            .Check("open", () => Contract.m_LockOpend)
            .Run();
    }

    private VkTvColorLock Tv => Logic<VkTvColorLock>();

    /// <summary>
    /// A press lasts about 1 s, and its index joins m_MyKey only at the end, although its mark
    /// lights earlier. Red adds 0 and green adds 1, so "01" still stands 0.9 s into the blue press;
    /// at 1.05 s the third index completes a wrong sequence and both entry and marks are cleared.
    /// </summary>
    [Fact]
    public void Television_presses_during_a_press_are_ignored_and_a_wrong_full_sequence_is_wiped_at_the_end_of_its_last_press()
    {
        BootEntry("Veskaro.VkTvColorLock")
            .Step("red, and green during its press", () =>
            {
                TapEach("BtnRed", 0.2);
                // Green comes 0.2 s into the red press. By the check 1.1 s have passed since red,
                // enough for that press to end, and the entry "0" shows that green was dropped and
                // not queued.
                TapEach("BtnGreen", 0.9);
            })
            .Check("only red entered, one mark", () => Tv.m_MyKey == "0" && Shows(Part("Mark1")) && !Shows(Part("Mark2")) && !Tv.m_isAction)
            .Step("green, then blue", () =>
            {
                TapEach("BtnGreen", 1.05);
                TapEach("BtnBlue", 0.9);
            })
            .Check("the third mark lit before the press ends", () => Shows(Part("Mark3")) && Tv.m_MyKey == "01")
            .Wait("the press ends", 0.15)
            .Check("wiped: no mark, empty entry", () => Tv.m_MyKey == "" && Enumerable.Range(1, TvMarks).All(m => !Shows(Part("Mark" + m))) && !Contract.m_LockOpend)
            .Run();
    }

    /// <summary>
    /// Blue is entered in full and red is cut off after 0.3 s. Reopening must clear both the stored
    /// "2" and m_isAction; if the flag stayed set, the presses that follow would be ignored and the
    /// lock would not open.
    /// </summary>
    [Fact]
    public void Reopening_the_television_discards_a_half_entry_and_a_press_cut_short_by_the_close()
    {
        BootEntry("Veskaro.VkTvColorLock")
            .Step("blue", () => TapEach("BtnBlue", 1.05))
            .Check("one mark", () => Tv.m_MyKey == "2" && Shows(Part("Mark1")))
            .Step("red, and close during its press", () =>
            {
                TapEach("BtnRed", 0.3);
                Tap(Part("Btn_Close"));
                // With the half second of the next wait, more than 1 s has passed since red was
                // tapped, so a press that had run on after the close would show in the entry.
                Host.StepSeconds(0.5);
                TapBar("Btn_Open");
            })
            .Wait("the pop-up scales in", 0.5)
            .Check("a fresh entry, no mark, presses taken", () => Tv.m_MyKey == "" && !Tv.m_isAction && !Shows(Part("Mark1")))
            .Step("blue, red, yellow", () => TapEach("BtnBlue BtnRed BtnYellow", 1.05))
            .Check("open", () => Contract.m_LockOpend)
            .Run();
    }
}
