/*
 * Plays the red and green line games, which share the class BarrierLineGame and differ in their
 * widths and flags. A barrier tap sends the line on as far as the gates let it, so its progress is
 * read from the line's width, together with the lists of open and passed gates. The shared rules
 * run on both boards through the Games table, while the gate rules and the paid skip are tested on
 * the green one.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Game02;

namespace Game.Tests.Brasko;

/// <summary>Mission 12's red and green barrier lines on their gallery entries, played by taps.</summary>
public sealed class BarrierLineGameTests : LockGalleryTest
{
    /// <summary>The taps that solve either game: each gate opened, then the barrier at the line's head.</summary>
    public static readonly string[] SolvingOrder =
        ["Gate0", "StartBarrier", "Gate1", "Barrier0", "Gate2", "Barrier1", "Gate3", "Barrier2", "Gate4", "Barrier3"];

    /// <summary>
    /// Each row holds the gallery entry, the flag it saves, the width at which a closed first gate
    /// stops the line, and the width after a reset. The reset is the smaller: 8 before 40, and 12
    /// before 58.72.
    /// </summary>
    public static readonly TheoryData<string, string, float, float> Games = new()
    {
        { BraskoMission12Entries.Red, RedMgr.Flag, 40f, 8f },
        { BraskoMission12Entries.Green, GreenMgr.Flag, 58.72f, 12f },
    };

    private string BoardPart(string name) => PopPath + "/Board/" + name;

    private BarrierLineGame Game => (BarrierLineGame)Lock;

    /// <summary>
    /// Widths are compared with a tolerance of 0.01 in the tests, because they are floats.
    /// </summary>
    private float LineWidth => Game.m_MyLine!.Transform.SizeDelta.x;

    private StepScript TapEach(StepScript script, IEnumerable<string> parts)
    {
        foreach (var part in parts) script = script.Step("tap " + part, () => Tap(BoardPart(part)));
        return script;
    }

    /// <summary>
    /// Solving and saving are two moments. Right after the last tap the line has passed the last
    /// gate but the flag is still missing, and it appears only with the hand-over.
    /// </summary>
    [Theory]
    [MemberData(nameof(Games))]
    public void The_solving_order_hands_over_0_3_s_after_the_last_tap(string entry, string flag, float stop, float reset)
    {
        // The five gates have indexes 0 to 4, so Passes[4] is the width beyond the last one. The
        // 0.35 s wait ends just after the 0.3 s delay.
        TapEach(BootEntry(entry).Check($"the line starts at {reset}, short of its first stop {stop}", () => Math.Abs(LineWidth - reset) < 0.01f && reset < stop), SolvingOrder)
            .Check("the line is through every gate, the flag not yet saved", () => Game.Passed && Math.Abs(LineWidth - Game.Widths.Passes[4]) < 0.01f && Saved(flag) == null)
            .Wait("the hand-over", 0.35)
            .Check($"\"{flag}\" saved and the pop-up closing", () => Saved(flag) == "1")
            .Run();
    }

    /// <summary>
    /// A failed move shows for half a second before the board resets, so the stop is checked at
    /// once and the reset after 0.55 s.
    /// </summary>
    [Theory]
    [MemberData(nameof(Games))]
    public void The_start_barrier_into_a_closed_gate_stops_short_and_resets_half_a_second_later(string entry, string flag, float stop, float reset)
    {
        BootEntry(entry)
            .Step("tap the start barrier with no gate open", () => Tap(BoardPart("StartBarrier")))
            .Check($"the line stops at {stop}", () => Math.Abs(LineWidth - stop) < 0.01f)
            .Wait("0.5 s", 0.55)
            .Check($"reset: the line at {reset}, the start barrier tappable again", () => Math.Abs(LineWidth - reset) < 0.01f && Game.m_FristBarrie!.RaycastTarget && Saved(flag) == null)
            .Run();
    }

    /// <summary>
    /// An open gate that the line has not passed gives way to the next one, while a passed gate
    /// stays open. Tapping a passed gate resets the whole board.
    /// </summary>
    [Fact]
    public void Opening_a_gate_shuts_the_last_one_unless_the_line_passed_it_and_the_open_gate_closes_on_a_tap()
    {
        // A function and not a stored value, so each check reads the gates as they are when its
        // step runs.
        var open = () => Game.m_MyImageIsOpen;
        TapEach(BootEntry(BraskoMission12Entries.Green), ["Gate0", "Gate1"])
            .Check("gate 0, not passed, shut; gate 1 open", () => !open()[0] && open()[1] && Game.i == 1)
            .Step("tap gate 1 again", () => Tap(BoardPart("Gate1")))
            .Check("no gate open", () => !open().Any(o => o) && Game.i == BarrierLineGame.NoGate)
            .Step("tap gate 0", () => Tap(BoardPart("Gate0")))
            .Step("tap the start barrier", () => Tap(BoardPart("StartBarrier")))
            .Step("tap gate 1", () => Tap(BoardPart("Gate1")))
            .Check("gate 0, passed, stays open beside gate 1", () => open()[0] && open()[1] && Game.m_IsIThroughImage[0])
            .Step("tap the passed gate 0", () => Tap(BoardPart("Gate0")))
            .Check("reset at once", () => !open().Any(o => o) && !Game.m_IsIThroughImage[0] && Math.Abs(LineWidth - GreenMgr.Green.Reset) < 0.01f)
            .Run();
    }

    /// <summary>
    /// With 2 gold the skip takes it all, saves the flag and plays the dialogue. With 1 gold it
    /// shows the box and changes neither the gold nor the flag.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void The_green_skip_takes_2_gold_or_shows_the_box(int gold, bool skips)
    {
        BootEntry(BraskoMission12Entries.Green)
            .Step($"give {gold} gold", () => GameDataManager.Gold = gold)
            .Step("tap the 2-gold skip", () => Tap(Part("Btn_GoldSkip")))
            .Wait("a moment", 0.3)
            .Check(skips ? "0 gold, the flag, dialogue 265" : "the box, the gold kept, no flag", () => skips
                ? GameDataManager.Gold == 0 && Saved(GreenMgr.Flag) == "1" && ChatShown() == GreenMgr.PassDialogue
                : GameDataManager.Gold == 1 && Shows(CanvasPath + "/RegionResolution/WindowPanel2/Window_CW(Clone)") && Saved(GreenMgr.Flag) == null)
            .Run();
    }

    /// <summary>
    /// Between the last tap and the hand-over the flag is not saved yet, so the skip must look at
    /// the line itself to know the game is solved.
    /// </summary>
    [Fact]
    public void The_skip_takes_nothing_once_the_line_is_through_the_last_gate()
    {
        // The player has exactly the price, so a wrong charge would show as 0 gold. The flag is
        // checked after the hand-over to prove that the tap did not stop it.
        TapEach(BootEntry(BraskoMission12Entries.Green).Step("give 2 gold", () => GameDataManager.Gold = 2), SolvingOrder)
            .Step("tap the skip before the hand-over", () => Tap(Part("Btn_GoldSkip")))
            .Wait("the hand-over", 0.35)
            .Check("the gold kept, the flag saved by the hand-over", () => GameDataManager.Gold == 2 && Saved(GreenMgr.Flag) == "1")
            .Run();
    }
}
