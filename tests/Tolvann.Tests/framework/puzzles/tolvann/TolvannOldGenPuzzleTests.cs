/*
 * Plays three gallery puzzles through real pointer input: Open brings up an entry's pop-up, Push
 * drags a part and lets go, and Tap presses buttons and wheels. The paths for each puzzle are
 * built from Pop, and the puzzle's component and pictures are looked up by path when a check reads
 * them. Slides, blinks and fades run in game time, so the steps wait for them before the next
 * input; input sent too early meets a part that takes no touches.
 */
using Engine;
using Game.Tests.Games.Tolvann;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Framework.Puzzles.Tolvann;

/// <summary>
/// Tolvann's joystick, roulette and code box as a player meets them on their gallery entries:
/// pushes and releases of the knob on its grid, turns of the dial let go at an angle, and taps of
/// the code box's wheels. Every drag here moves the pointer in whole frames past the drag
/// threshold, so the raw movement the parts add is exactly the pointer's.
/// </summary>
public sealed class TolvannOldGenPuzzleTests : TolvannRoute
{
    private const string PopLayer = GalleryRegion + "/PopLayer";

    /// <summary>
    /// The pop-up's object is named after its entry with "_Pop" added, and the parts of all three
    /// puzzles are found below this path.
    /// </summary>
    private static string Pop(string entry) => PopLayer + "/PopScale/PopPanel/" + entry + "_Pop";

    /// <summary>
    /// The extra 0.6 seconds let the pop-up finish opening, so that the first push or tap meets
    /// parts already at rest.
    /// </summary>
    private StepScript Open(string entry) => Gallery(entry, "Background").Wait("the pop-up settles", 0.6);

    private static Image ImageAt(string path) => SceneObject.Find(path)!.GetComponent<Image>()!;

    // ---- joystick: 3 x 3 cells 100 apart, the knob on cell 4 at (0, 0) ----

    private static readonly string Grid = Pop(TolvannOldGenEntries.Rocker) + "/Grid", Knob = Grid + "/Knob";

    private static Tv.RockerBase Rocker => SceneObject.Find(Knob)!.GetComponent<Tv.RockerBase>()!;

    private static Vector2 KnobAt => SceneObject.Find(Knob)!.Transform.AnchoredPosition;

    private static readonly Vector2 Right = new(1, 0), Up = new(0, 1);

    /// <summary>One push per move, each after the knob has settled and takes touches again.</summary>
    private void Walk(params Vector2[] moves)
    {
        foreach (var move in moves)
        {
            // The knob takes no touches while it slides, so a push sent straight after the last
            // one would be lost. The wait gives up at its limit of 2.
            Play.WaitUntil(() => ImageAt(Knob).RaycastTarget, "the knob takes touches", 2);
            Push(Knob, move);
        }
    }

    /// <summary>
    /// Each inner array is one touch: its moves are made in turn and the knob is let go after the
    /// last. Cells are numbered row by row from 0 at the top left, so from the middle cell 4 a step
    /// right enters 5 and a step down enters 7. A shift of 16 is enough for a step and 14 is not.
    /// Distance adds no further cells: 80 and 80 make 160 but still move the knob by one.
    /// </summary>
    public static TheoryData<string, Vector2[][], string, Vector2> Pushes => new()
    {
        { "16 units count as a step", [[Right * 16]], "5", new Vector2(100, 0) },
        { "14 units slide back", [[Right * 14]], "", Vector2.Zero },
        { "down a row", [[Up * -40]], "7", new Vector2(0, -100) },
        { "at the grid's right edge the limit is the cell: a slide back", [[Right * 60], [Right * 60]], "5", new Vector2(100, 0) },
        { "a drag held past 100 is a step of one cell", [[Right * 80, Right * 80]], "5", new Vector2(100, 0) },
        { "leaving the axis by more than the least step is ignored", [[Right * 30, Up * 40]], "5", new Vector2(100, 0) },
    };

    /// <summary>
    /// The second push of a case starts from where the first left the knob, which is how the edge
    /// case reaches cell 5 before pushing right again. Each slide gets 1.2 seconds, after which the
    /// knob must take touches whether it stepped or went back.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pushes))]
    public void A_release_steps_one_cell_or_slides_back(string _, Vector2[][] pushes, string entered, Vector2 at)
    {
        var script = Open(TolvannOldGenEntries.Rocker);
        foreach (var push in pushes) script = script.Step("push", () => Push(Knob, push)).Wait("the slide", 1.2);
        script.Check("the cells entered; where the knob rests; touchable", () => (Rocker.Entered, KnobAt, ImageAt(Knob).RaycastTarget), (entered, at, true)).Run();
    }

    /// <summary>
    /// The wrong walk enters 5, 8, 7 and then 6, which has the full length of four but is not the
    /// code, so the entry empties and the knob returns to cell 4, row 1 and column 1. The right one
    /// goes right to 5, down to 8, left to 7 and up to 4. Once solved, the knob and the reset
    /// button stop taking touches, so the entry stays at 5874.
    /// </summary>
    [Fact]
    public void The_knob_walks_5874_and_the_lamp_turns_green_and_a_wrong_walk_blinks_and_starts_again()
    {
        Open(TolvannOldGenEntries.Rocker)
            .Step("right", () => Push(Knob, Right * 40))
            .Wait("the slide", 0.8)
            .Check("5 entered; the knob takes taps again", () => (Rocker.Entered, ImageAt(Knob).RaycastTarget), ("5", true))
            .Step("down, left, left", () => Walk(Up * -40, Right * -40, Right * -40))
            .Check("a wrong walk of full length: back on cell 4, the entry empty", () => (Rocker.Entered, KnobAt, Rocker.Cell), ("", Vector2.Zero, (1, 1)))
            .Wait("a moment of the blink", 0.05)
            .Check("the lamp blinks", () => ImageAt(Pop(TolvannOldGenEntries.Rocker) + "/Lamp").Color.a < 1f)
            .Wait("the blink", 0.5)
            .Step("right, down, left, up", () => Walk(Right * 40, Up * -40, Right * -40, Up * 40))
            .Wait("the last slide", 0.8)
            .Check("solved: the lamp green, the knob and the reset button off", () => (Rocker.Entered, Rocker.IsOver, ImageAt(Pop(TolvannOldGenEntries.Rocker) + "/Lamp").Color,
                ImageAt(Knob).RaycastTarget, ImageAt(Pop(TolvannOldGenEntries.Rocker) + "/Btn_Reset").RaycastTarget), ("5874", true, Color.Green, false, false))
            .Run();
    }

    // ---- roulette: 11 entries, 32 degrees each from 16 ----

    private static readonly string Wheel = Pop(TolvannOldGenEntries.Roulette), Dial = Wheel + "/Dial";

    private static Tv.RouletteBase Roulette => SceneObject.Find(Dial)!.GetComponent<Tv.RouletteBase>()!;

    /// <summary>
    /// The places are numbered from 1, while NextPlace counts from 0.
    /// </summary>
    private static string Place(int n) => TextOf(Wheel + "/Place" + n + "/Digit");

    /// <summary>A pointer move turns the dial by d.x + 0.5 d.y degrees: a move of (degrees, 0).</summary>
    private void TurnTo(float degrees) => Push(Dial, new Vector2(degrees, 0));

    /// <summary>
    /// The final angle, taken within 0 to 360, less 16 and divided by 32 gives the entry: 20 falls
    /// in entry 0, digit 1, and 64 in entry 1, digit 2. Turning by -25 ends at 335, entry 9, which
    /// is digit 0, but -24 ends at 336, entry 10, which enters nothing. Below 16 nothing is entered
    /// either. The last row moves only upwards: 40 counts half, so the dial stands at 20.
    /// </summary>
    public static TheoryData<Vector2, string> Turns => new()
    {
        { new(20, 0), "1" },
        { new(-20, 0), "" },
        { new(16, 0), "1" },
        { new(15, 0), "" },
        { new(64, 0), "2" },
        { new(-25, 0), "0" },
        { new(-24, 0), "" },
        { new(0, 40), "1" },
    };

    /// <summary>
    /// The digit's length doubles as the expected next place: one character means the first place
    /// was filled and the next index is 1, an empty string means it is still 0. The angle is taken
    /// modulo 360 so that a dial resting on a full turn also counts as back.
    /// </summary>
    [Theory]
    [MemberData(nameof(Turns))]
    public void A_release_enters_the_digit_of_its_final_angle_or_nothing_and_the_dial_turns_back(Vector2 move, string digit)
    {
        Open(TolvannOldGenEntries.Roulette)
            .Step("turn by " + move + " and let go", () => Push(Dial, move))
            .Check("the first place; the next place", () => (Place(1), Roulette.NextPlace), (digit, digit.Length))
            .Wait("the turn back", 0.2)
            .Check("back at 0 degrees", () => SceneObject.Find(Dial)!.Transform.LocalRotationZ % 360, 0f)
            .Run();
    }

    /// <summary>
    /// Each turn starts from 0 degrees, because the 10 frames after it let the dial turn back. For
    /// 2718 the angles are 64 for 2, -136 for 7 (it ends at 224, and 208 / 32 is 6.5, entry 6), 32
    /// for 1 and -104 for 8 (it ends at 256, entry 7). During the red blink the dial takes no
    /// touches, so the second code has to wait until the places are empty.
    /// </summary>
    [Fact]
    public void A_wrong_full_entry_blinks_red_and_empties_and_2718_succeeds()
    {
        Open(TolvannOldGenEntries.Roulette)
            .Step("1, 1, 1, 1", () => { foreach (var _ in Enumerable.Range(0, 4)) { TurnTo(32); Play.Ui.Hold(10); } })
            .Wait("into the blink", 0.1)
            .Check("the places blink red; the dial takes no turns", () => (Place(4), SceneObject.Find(Wheel + "/Place1/Digit")!.GetComponent<Text>()!.Color.g < 0.9f, ImageAt(Dial).RaycastTarget), ("1", true, false))
            .Wait("the blink", 1.2)
            .Check("emptied and live again", () => (Roulette.Reading(), Roulette.NextPlace, ImageAt(Dial).RaycastTarget), ("", 0, true))
            .Step("2, 7, 1, 8", () => { foreach (var angle in new[] { 64f, -136f, 32f, -104f }) { TurnTo(angle); Play.Ui.Hold(10); } })
            .Check("the places read 2718; the reset button is off", () => (Roulette.Reading(), ImageAt(Wheel + "/Btn_Reset").RaycastTarget), (TolvannOldGenEntries.RouletteCode, false))
            .Run();
    }

    // ---- code box: wheels at 0 9 3, strips 25 × (10 − 2 × value) ----

    private static readonly string CodeBox = Pop(TolvannOldGenEntries.Box), Panel = CodeBox + "/Passwords";


    /// <summary>
    /// The wheels start at 0, 9 and 3. One tap on each gives 1, 0 and 4, and a second tap on the
    /// third completes 105. The wheels lock at that tap, but the box counts as over only once the
    /// slide has ended, and the close-up then closes by itself. Done therefore does nothing before
    /// the box is open; after reopening it closes the pop-up and puts the box in the bag.
    /// </summary>
    [Fact]
    public void The_wheels_turn_on_with_the_middle_one_wrapping_from_9_to_0_and_105_opens_the_box_and_closes_the_close_up()
    {
        Tv.BoxLockBase? box = null;
        // The component is fetched once and kept in box, because its state is read again after the
        // close-up has closed.
        Open(TolvannOldGenEntries.Box)
            .Step("find the close-up", () => box = SceneObject.Find(CodeBox)!.GetComponent<Tv.BoxLockBase>())
            .Check("the panel is shut", () => Shows(Panel), false)
            .Step("the padlock", () => Tap(CodeBox + "/BoxPadlock"))
            .Step("wheel 1 once, wheel 2 once, wheel 3 once", () => { Tap(Panel + "/Wheel1"); Tap(Panel + "/Wheel2"); Tap(Panel + "/Wheel3"); })
            .Wait("the slides", 0.2)
            .Check("the middle wheel at 0: its strip at 25 × 10, its caption", () => (SceneObject.Find(Panel + "/Wheel2/Strip")!.Transform.AnchoredPosition.y, TextOf(Panel + "/Value2")), (250f, "zero"))
            .Step("Done before the box is open", () => Tap(Panel + "/Btn_PasswordOver"))
            .Check("still open", () => Shows(CodeBox), true)
            .Step("wheel 3 to 5", () => Tap(Panel + "/Wheel3"))
            .Check("the wheels lock at once; the box not yet open", () => (ImageAt(Panel + "/Wheel1").RaycastTarget, box!.m_CodeBox.m_IsPasswordOver), (false, false))
            .Wait("the slide", 0.2)
            .Check("over, the close-up closed", () => (box!.m_CodeBox.m_IsPasswordOver, Shows(PopLayer)), (true, false))
            .Wait("the fades", 1.2)
            .Step("open it again", () => Tap("GalleryRoot/Bar/Btn_Open"))
            .Wait("the pop-up", 0.6)
            .Check("the open box; the padlock gone and off", () => (ImageAt(CodeBox + "/BoxOpen").Color.a, ImageAt(CodeBox + "/BoxShut").Color.a, ImageAt(CodeBox + "/BoxPadlock").RaycastTarget), (1f, 0f, false))
            .Step("Done", () => Tap(Panel + "/Btn_PasswordOver"))
            .Wait("the close", 0.6)
            .Check("closed; the box back in the bag", () => (Shows(PopLayer), Data.m_BagData.Contains(TolvannOldGenEntries.BoxItem)), (false, true))
            .Run();
    }
}
