/*
 * Plays four kinds of lock from their gallery entries: symbol wheels, swapped pictures, turning
 * dials and overlapping rings. A test boots an entry by name, chains steps and checks on it and
 * ends the chain with Run. Taps reach the lock through its named parts, while casts of the shared
 * Lock give access to the puzzle object behind it. Some steps write that object's fields and then
 * call CloseInit, so that the unsolved look is built again on the new values.
 */
using Engine;

namespace Game.Tests.Framework.Puzzles;

/// <summary>The equation, exchange, dial and hexagon locks' own rules, played on their gallery entries.</summary>
public sealed class TurnLockTests : LockGalleryTest
{
    /// <summary>
    /// Builds a tap list for TapAll: Times("Wheel1", 2) gives "Wheel1 Wheel1".
    /// </summary>
    private static string Times(string part, int count) => string.Join(" ", Enumerable.Repeat(part, count));

    // ---- equation ----

    private EquationWheels Equation => ((Veskaro.LockTextSymbolBase)Lock).m_Puzzle;

    /// <summary>
    /// Reads the drawn labels and not m_MyKey, so a wheel that turned without being redrawn shows
    /// up here.
    /// </summary>
    private string WheelsRead() => string.Concat(Enumerable.Range(1, 5).Select(i => Component<Text>(Part("Wheel" + i + "/Label")).Content));

    /// <summary>
    /// Taps count through the symbols + - * / =, numbered 1 to 5. The tapped 2 4 1 5 4 makes
    /// 11-4/4+1, which is 11 and equals 33/3, yet it is not the designer's 1 2 3 5 4. Opening
    /// therefore shows that the sum is worked out, not that symbols are compared.
    /// </summary>
    [Fact]
    public void Any_true_equation_opens_the_equation_and_its_solved_look_shows_the_designer_s_symbols()
    {
        BootEntry("Veskaro.LockTextSymbolBase")
            .Check("every wheel on ?", () => WheelsRead() == "?????")
            .Step("tap 11-4/4+1=33/3", () => TapAll(Times("Wheel1", 2) + " " + Times("Wheel2", 4) + " Wheel3 " + Times("Wheel4", 5) + " " + Times("Wheel5", 4)))
            .Check("open", () => Contract.m_LockOpend)
            .Check("the wheels show the designer's answer 11+4-4*1=33/3", () => WheelsRead() == "+-*=/")
            .Run();
    }

    /// <summary>
    /// Wheel 1 starts on its last symbol, 5, so one tap wraps it to 0 and leaves 0 2 3 5 4, which
    /// must not open the lock.
    /// </summary>
    [Fact]
    public void A_wheel_past_its_last_symbol_goes_back_to_none_and_the_reset_puts_every_wheel_on_none()
    {
        BootEntry("Veskaro.LockTextSymbolBase")
            .Step("wheel 1 on its last symbol, the others true", () =>
            {
                Equation.m_MyKey = [5, 2, 3, 5, 4];
                Lock.CloseInit();
            })
            .Step("tap wheel 1", () => Tap(Part("Wheel1")))
            .Check("it shows ? and the lock stays shut", () => Equation.m_MyKey[0] == 0 && WheelsRead() == "?-*=/" && !Contract.m_LockOpend)
            .Step("tap Reset", () => TapBar("Btn_Reset"))
            .Check("every wheel on ?", () => WheelsRead() == "?????" && Equation.m_MyKey.All(k => k == 0))
            .Step("tap 11+4-4*1=33/3", () => TapAll("Wheel1 " + Times("Wheel2", 2) + " " + Times("Wheel3", 3) + " " + Times("Wheel4", 5) + " " + Times("Wheel5", 4)))
            .Check("open", () => Contract.m_LockOpend)
            .Run();
    }

    /// <summary>
    /// An integer remainder by 0 throws, so a wheel with no positions has to be turned away before
    /// a next position is worked out.
    /// </summary>
    [Fact]
    public void A_lock_with_no_positions_logs_a_tap_and_ignores_it()
    {
        BootEntry("Veskaro.LockTextSymbolBase")
            .Step("no positions", () => Equation.m_MaxKey = 0)
            .Step("tap wheel 1", () => Tap(Part("Wheel1")))
            .Check("nothing turned, a warning", () => WheelsRead() == "?????" && Host.Log.OfKind(LogKind.Warning).Any(l => l.Text.Contains("m_MaxKey 0", StringComparison.Ordinal)))
            .Run();
    }

    // ---- exchange ----

    private ExchangeCore Exchange => ((Veskaro.ExchangeLock)Lock).m_Puzzle;

    /// <summary>
    /// The last character of a sprite name is the picture's number, one higher than in m_MyKey: 2 0
    /// 3 1 is read as 3142. The parts keep their names and a swap exchanges their sprites.
    /// </summary>
    private string PiecesRead() => string.Concat(Enumerable.Range(1, 4).Select(i => Component<Image>(Part("Piece" + i)).Sprite!.Name[^1]));

    private float Shade(int piece) => Component<Image>(Part("Piece" + piece + "/Shadow")).Color.a;

    /// <summary>
    /// chooseIndex is the zero-based place of the picked piece, and -1 when none is picked. The
    /// second tap has to bring back -1, or the next tap would swap with a piece already put down.
    /// </summary>
    [Fact]
    public void A_piece_tapped_twice_is_picked_up_and_put_down_and_nothing_moves()
    {
        BootEntry("Veskaro.ExchangeLock")
            .Check("3 1 4 2", () => PiecesRead() == "3142")
            .Step("tap piece 1", () => Tap(Part("Piece1")))
            .Check("its overlay shows", () => MathF.Abs(Shade(1) - ExchangeCore.PickedAlpha) < 1e-4f && Exchange.chooseIndex == 0)
            .Step("tap it again", () => Tap(Part("Piece1")))
            .Check("put down, nothing moved", () => Shade(1) == 0f && Exchange.chooseIndex == -1 && PiecesRead() == "3142" && Exchange.m_MyKey.SequenceEqual([2, 0, 3, 1]))
            .Run();
    }

    /// <summary>
    /// Picking up piece 3 leaves a swap half done, so the reset has two things to undo. The swaps
    /// then go 3142, 1342, 1243, 1234; a pick that survived would pair the first tap with piece 3
    /// and miss the key.
    /// </summary>
    [Fact]
    public void The_reset_puts_a_picked_piece_down_and_brings_the_start_back_from_which_the_key_opens()
    {
        BootEntry("Veskaro.ExchangeLock")
            .Step("swap pieces 1 and 2, pick up piece 3", () => TapAll("Piece1 Piece2 Piece3"))
            .Check("1 3 4 2, piece 3 picked", () => PiecesRead() == "1342" && Shade(3) > 0f)
            .Step("tap Reset", () => TapBar("Btn_Reset"))
            .Check("3 1 4 2 shown and held, nothing picked", () => PiecesRead() == "3142" && Exchange.m_MyKey.SequenceEqual([2, 0, 3, 1]) && Shade(3) == 0f && Exchange.chooseIndex == -1)
            .Step("three swaps", () => TapAll("Piece1 Piece2 Piece2 Piece4 Piece3 Piece4"))
            .Check("open", () => Contract.m_LockOpend)
            .Run();
    }

    /// <summary>
    /// The tap picks piece 2 up and swaps nothing, so the arrangement must be compared with the key
    /// on a pick too.
    /// </summary>
    [Fact]
    public void An_arrangement_that_is_the_key_opens_at_the_first_tap()
    {
        BootEntry("Veskaro.ExchangeLock")
            .Step("start on the key", () =>
            {
                Exchange.m_MyKey = [0, 1, 2, 3];
                Lock.CloseInit();
            })
            .Step("tap piece 2", () => Tap(Part("Piece2")))
            .Check("open", () => Contract.m_LockOpend)
            .Run();
    }

    // ---- dials ----

    private DialCore Dials => Lock switch
    {
        Veskaro.LockRotateNewBase own => own.m_Puzzle,
        _ => ((Veskaro.LockRotateTriggerBase)Lock).m_Puzzle,
    };

    private Transform Hand(int dial) => Host.World.Find(Part("Dial" + dial + "/Hand"))!.Transform;

    /// <summary>
    /// Rounding to two decimals lets the checks use ==. The angle is not folded into one turn, so
    /// twelve steps of -30 read -360.
    /// </summary>
    private float Angle(int dial) => MathF.Round(Hand(dial).LocalRotationZ, 2);

    /// <summary>
    /// Three taps end at -90 on both entries. The reading taken straight after the taps tells them
    /// apart: on the new dials a tap brings the turn before it to its end, so two full steps make
    /// -60, while the overlapping turns of the trigger dials are still short of that.
    /// </summary>
    [Theory]
    [InlineData("Veskaro.LockRotateTriggerBase", false)]
    [InlineData("Veskaro.LockRotateNewBase", true)]
    public void Fast_taps_add_up_on_the_trigger_dials_and_finish_each_turn_first_on_the_new_ones(string entry, bool finishesFirst)
    {
        float afterThree = 0;
        BootEntry(entry)
            .Step("tap dial 1 three times quickly", () =>
            {
                TapAll("Dial1 Dial1 Dial1");
                afterThree = Angle(1);
            })
            .Check(finishesFirst ? "the first two turns finished at once" : "the turns still running side by side", () => finishesFirst ? afterThree <= -60f : afterThree > -60f)
            .Wait("the turns", 0.3)
            .Check("three steps on: -90", () => Angle(1) == -90f && Dials.m_MyKey[0] == 3)
            .Run();
    }

    [Fact]
    public void A_dial_past_its_last_position_goes_to_0_drawn_one_full_turn_on()
    {
        BootEntry("Veskaro.LockRotateTriggerBase")
            .Step("tap dial 1 twelve times", () =>
            {
                for (int i = 0; i < 12; i++)
                {
                    Tap(Part("Dial1"));
                    // Gives the turn time to end before the next tap.
                    Host.StepSeconds(0.15);
                }
            })
            .Check("position 0, drawn at -360", () => Dials.m_MyKey[0] == 0 && Angle(1) == -360f)
            .Run();
    }

    /// <summary>
    /// The step is a whole number: 360 / 7 is 51.43, cut to 51, so seven taps draw -357 although
    /// the position is back at 0. The reset clears that angle, and from 0 the key 1 2 3 gives -51,
    /// -102 and -153.
    /// </summary>
    [Fact]
    public void Seven_steps_of_seven_positions_fall_3_degrees_short_while_the_reset_and_the_solve_set_exact_angles()
    {
        BootEntry("Veskaro.LockRotateTriggerBase")
            .Step("seven positions, key 1 2 3", () =>
            {
                Dials.m_MaxKey = 7;
                Dials.m_Key = [1, 2, 3];
                Lock.CloseInit();
            })
            .Check("a step is -51", () => Dials.m_Power == -51)
            .Step("tap dial 1 seven times", () =>
            {
                for (int i = 0; i < 7; i++)
                {
                    Tap(Part("Dial1"));
                    Host.StepSeconds(0.15);
                }
            })
            .Check("position 0, drawn at -357", () => Dials.m_MyKey[0] == 0 && Angle(1) == -357f)
            .Step("tap Reset", () => TapBar("Btn_Reset"))
            .Check("exactly 0", () => Angle(1) == 0f)
            .Step("tap Skip", () => TapBar("Btn_Skip"))
            .Check("exactly the key's angles", () => Angle(1) == -51f && Angle(2) == -102f && Angle(3) == -153f)
            .Run();
    }

    /// <summary>
    /// A hand drawn at 45 tells the entries apart: CloseInit puts the trigger dial back to 0 and
    /// leaves the new one at 45. OpenInit then adds the key's three steps of -30, giving -90 and
    /// -45. Dial 2 was not redrawn by hand, so seven steps make -210 on both.
    /// </summary>
    [Theory]
    [InlineData("Veskaro.LockRotateTriggerBase", 0f)]
    [InlineData("Veskaro.LockRotateNewBase", 45f)]
    public void The_unsolved_look_sets_the_trigger_dials_to_their_start_and_leaves_the_new_ones_as_drawn(string entry, float after)
    {
        BootEntry(entry)
            .Step("draw dial 1 at 45 and build the unsolved look again", () =>
            {
                Hand(1).LocalRotationZ = 45f;
                Lock.CloseInit();
            })
            .Check("dial 1 at " + after, () => Angle(1) == after)
            .Step("build the solved look", () => Lock.OpenInit())
            .Check("the key's turn added to what was drawn", () => Angle(1) == after - 90f && Angle(2) == -210f)
            .Run();
    }

    // ---- hexagon ----

    private HexagonRings Rings => ((Veskaro.LockRotateHexagon)Lock).m_Puzzle;

    private bool Lit(int ring) => Shows(Part("Glow" + ring));

    /// <summary>
    /// An empty key has no dot to compare, so it matches whatever the board holds. That the lock
    /// opens on a shift that moved nothing shows that the key test runs even with no ring selected.
    /// </summary>
    [Fact]
    public void A_shift_with_no_ring_selected_moves_nothing_but_still_tests_and_an_empty_key_opens_at_the_first_tap()
    {
        // Later filled with a copy, since the live array would be compared with itself.
        int[] start = [];
        BootEntry("Veskaro.LockRotateHexagon")
            .Step("note the board", () => start = [.. Rings.m_myKey])
            .Step("tap right", () => Tap(Part("Btn_Right")))
            .Check("nothing moved, still shut", () => Rings.m_myKey.SequenceEqual(start) && !Contract.m_LockOpend)
            .Step("an empty key", () => Rings.m_Key = [])
            .Step("tap left", () => Tap(Part("Btn_Left")))
            .Check("open", () => Contract.m_LockOpend)
            .Run();
    }

    /// <summary>
    /// Ring 1 covers indexes 0 to 5 and closes on itself, so a right shift gives index 0 the old
    /// value of index 5. Indexes 1 and 2 also belong to ring 2, while 6 lies outside ring 1 and
    /// keeps its value. The shift after the reset would turn ring 1 again if its selection were
    /// left over.
    /// </summary>
    [Fact]
    public void A_shift_of_a_ring_moves_its_shared_dots_in_the_neighbour_and_the_reset_unselects_every_ring()
    {
        int[] start = [];
        BootEntry("Veskaro.LockRotateHexagon")
            .Step("note the board", () => start = [.. Rings.m_myKey])
            .Step("select ring 1", () => Tap(Part("Ring1")))
            .Check("only ring 1 lit", () => Lit(1) && !Lit(2) && !Lit(3) && !Lit(4) && Rings.isSelect.SequenceEqual([true, false, false, false]))
            .Step("shift it right", () => Tap(Part("Btn_Right")))
            .Check("each dot of ring 1 took its left neighbour's value, so ring 2's shared dots 1 and 2 changed", () =>
                Rings.m_myKey[0] == start[5] && Rings.m_myKey[1] == start[0] && Rings.m_myKey[2] == start[1] && Rings.m_myKey[5] == start[4]
                && Rings.m_myKey[6] == start[6])
            .Check("the dots show their colours", () => Component<Image>(Part("Dot2")).Sprite == Rings.dotSprite[Rings.m_myKey[1] - 1])
            .Step("tap Reset", () => TapBar("Btn_Reset"))
            .Check("the start back, nothing lit", () => Rings.m_myKey.SequenceEqual(start) && !Lit(1) && Rings.isSelect.All(s => !s))
            .Step("shift right", () => Tap(Part("Btn_Right")))
            .Check("nothing moved", () => Rings.m_myKey.SequenceEqual(start))
            .Step("a dot of value 0", () =>
            {
                // A dot's sprite index is its value minus 1, so value 1 takes dotSprite[0] and 0
                // has no sprite; SetSprite hides such a dot through its alpha.
                Rings.m_myKey[0] = 0;
                Rings.SetSprite();
            })
            .Check("is hidden at once", () => Component<Image>(Part("Dot1")).Color.a == 0f)
            .Run();
    }
}
