/*
 * Plays the stealth board by taps on its numbered points and compares the screen with the
 * MovePosMgr logic behind it. A tap on a point either moves the figure or throws a bottle, and the
 * tap targets are off for a while after it, so Tapped pairs each tap with a wait. The tests cover
 * the road that wins, a loss played twice on the same board, and a retry while a bottle is in the
 * air.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Game02;

namespace Game.Tests.Brasko;

/// <summary>Mission 10's stealth game on its gallery entry, by taps: the tap pauses, a loss with "272" and the lost screen, and a retry during a throw.</summary>
public sealed class MovePosMgrTests : LockGalleryTest
{
    private string Game => RoomPath + "/LittleGame";

    private string Point(int i) => Game + "/Board/Point" + i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/Tap";

    private MovePosMgr Logic => Component<MovePosMgr>(Game);

    /// <summary>
    /// settle must outlast what the tap starts: 0.7 s is enough for a step, and a throw gets 2.6 s.
    /// </summary>
    private StepScript Tapped(StepScript script, int point, double settle) =>
        script.Step($"tap point {point}", () => Tap(Point(point))).Wait($"after point {point}", settle);

    [Fact]
    public void A_step_pauses_the_taps_and_the_board_walks_the_winning_road_to_the_open_door()
    {
        var script = BootRoom(BraskoStealthEntry.Name)
            .Step("tap point 3", () => Tap(Point(3)))
            .Check("the tap targets are off, the figure on 3 and its throw markers show", () =>
                !Component<Image>(Point(2)).RaycastTarget && Logic.id == 3 && Shows(Game + "/Board/Point10/Target") && !Shows(Game + "/Board/Point3/Target"))
            .Wait("the taps return", 0.7);
        script = Tapped(script, 10, 2.6);
        script = Tapped(Tapped(script, 4, 0.7), 5, 0.7);
        script = Tapped(Tapped(script, 0, 2.6), 9, 1.0);
        script.Check("the door is open and the exit shows", () => Logic.DoorOpened && Math.Abs(Logic.m_Door!.Transform.LocalRotationZ - MovePosMgr.DoorOpen) < 0.5f)
            .Run();
    }

    [Fact]
    public void A_lit_point_plays_272_every_time_and_shows_the_lost_screen_over_a_board_back_at_its_start()
    {
        StepScript Lose(StepScript script, string name)
        {
            // The same walk over 4 to 5 as on the winning road, but with the bottle on 6 instead
            // of 10, which leaves guard 1 watching 5.
            script = Tapped(Tapped(Tapped(script, 3, 0.7), 6, 2.6), 4, 0.7);
            return script.Step($"{name}: step onto 5, which guard 1 watches", () => Tap(Point(5)))
                .Until($"{name}: dialogue 272 plays", () => ChatShown() == MovePosMgr.LostDialogue, 60)
                .Step($"{name}: tap it through", EndChat)
                .Wait($"{name}: the lost screen fades in", 1.1)
                .Check($"{name}: 1115 shows, the HUD is hidden and the board is back at its start", () =>
                    TextIds.Shows(TextAt(Game + "/LostText"), "1115") && !Shows(CanvasPath + "/RegionResolution/WindowPanel0/Window_Common(Clone)")
                    && Logic.id == StealthBoard.Start && Logic.Board.Enemies.Select(e => e.Pos).SequenceEqual(StealthBoard.GuardStart))
                .Step($"{name}: tap the lost screen", () => Tap(Game + "/Shadow"))
                .Wait($"{name}: it fades", 1.1)
                .Check($"{name}: the HUD is back", () => Shows(CanvasPath + "/RegionResolution/WindowPanel0/Window_Common(Clone)"));
        }
        // The second round follows the first without a new boot, so 272 must play again, and the
        // board must really be back at its start for the same taps to lose.
        Lose(Lose(BootRoom(BraskoStealthEntry.Name), "first"), "second").Run();
    }

    [Fact]
    public void A_retry_during_a_throw_lands_nothing_and_leaves_both_bottles_whole()
    {
        // The retry comes 0.3 s into the throw, and the 2.5 s after it give a landing that was not
        // cancelled time to show: it would break the bottle or let a guard hear it.
        var script = Tapped(BootRoom(BraskoStealthEntry.Name), 3, 0.7)
            .Step("throw bottle 1 to 10", () => Tap(Point(10)))
            .Wait("it is in the air", 0.3)
            .Step("tap retry", () => Tap(Game + "/Btn_Retry"))
            .Wait("longer than the throw", 2.5);
        script.Check("no landing, no guard moved, both bottles whole, the taps back", () =>
                !Logic.Board.Bottle1Break && !Logic.Board.Bottle2Break && Logic.Board.Enemies.All(e => !e.Hear)
                && Logic.Board.Enemies.Select(e => e.Pos).SequenceEqual(StealthBoard.GuardStart) && Logic.id == StealthBoard.Start
                && Logic.m_Bottle1!.Color.a > 0.99f && Logic.m_MyBotton.All(t => t!.RaycastTarget))
            .Run();
    }
}
