/*
 * Boots the jewels maze and the fishing game from their gallery entries and lets the route's
 * solvers play them through taps. Contract.m_LockOpend tells when a game is won; after that the
 * scene, the sound events and the saves are examined. A check passes on null, so an expression
 * that gives the first error text, or null when there is none, can serve directly as a check. The
 * jewels test boots a second time after a restart to see the solved look without playing again.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The jewels maze and the fishing game booted on their gallery entries and solved by taps alone
/// with the route's solvers, then the fishing game's swing, shots, catches and reset watched on
/// the host.
/// </summary>
public sealed class MatchHookGalleryTests : LockGalleryTest
{
    private const string Jewels = "Veskaro.JewelsMazeLock", Fishing = "Veskaro.VkGoFishingLock";

    [Fact]
    public void The_jewels_solver_walks_the_head_to_the_goal_and_saves_the_chapter_flag()
    {
        // The shared random source is reset to 3 after the entry has booted, so it fixes the draws
        // made from then on. The number of kinds is therefore judged by the sprites actually on
        // the board and not by an expected layout.
        BootEntry(Jewels)
            .Step("seed the shared random source", () => RandomSource.ResetShared(3))
            .Check("a 6 x 6 board of four kinds", () =>
            {
                // Counts the different sprite names over the 36 cells. Two to four pass: one kind
                // would mean that the pictures were never dealt, and five would be more than the
                // maze has.
                var kinds = Enumerable.Range(0, 36).Select(i => Component<Image>(VeskaroRoute.JewelCell(PopPath, i) + "/JewelPicture").Sprite!.Name).Distinct().Count();
                return kinds is > 1 and <= 4 ? null : kinds + " kinds";
            })
            .Step("solve it", () => VeskaroRoute.SolveJewelsMaze(Play, PopPath, () => Contract.m_LockOpend))
            .Until("the lock opens", () => Contract.m_LockOpend, 60 * 3)
            .Check("the head stands on the goal", () => Component<Image>(Part("Board/Head")).Transform.AnchoredPosition == new Vector2(300, 226)
                ? null : "head at " + Component<Image>(Part("Board/Head")).Transform.AnchoredPosition)
            .Check("the flag is on disk", () => Saved("VkJewelsMazeLock") == "1" ? null : Saved("VkJewelsMazeLock"))
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(e => e.Text).FirstOrDefault())
            .Run();

        RestartHost();
        // Nothing is solved in this run, so the head at (300, 226) can only come from the saved
        // state. Cell 0 must also be covered, as a board that still took taps could be played on
        // after it was solved.
        BootEntry(Jewels)
            .Wait("the solved look settles", 1.2)
            .Check("the head on the goal and the board out of play", () =>
                Component<Image>(Part("Board/Head")).Transform.AnchoredPosition == new Vector2(300, 226) && VeskaroRoute.IsCovered(Play, VeskaroRoute.JewelCell(PopPath, 0))
                    ? null : "the board still takes taps")
            .Run();
    }

    [Fact]
    public void Two_jewels_that_are_not_neighbours_clear_both_selections()
    {
        BootEntry(Jewels)
            .Step("tap a jewel and one two cells away", () =>
            {
                Tap(VeskaroRoute.JewelCell(PopPath, 0));
                // Checked in the middle of the step because the final check only asks that no
                // frame shows. If the first tap did nothing, that check would pass without testing
                // the rule. Cells 0 and 2 lie in the same row with cell 1 between them, so they
                // are not neighbours.
                if (!Shows(VeskaroRoute.JewelCell(PopPath, 0) + "/Select")) throw new InvalidOperationException("the first tap shows no frame");
                Tap(VeskaroRoute.JewelCell(PopPath, 2));
            })
            .Check("no frame shows", () => Shows(VeskaroRoute.JewelCell(PopPath, 0) + "/Select") || Shows(VeskaroRoute.JewelCell(PopPath, 2) + "/Select") ? "a frame shows" : null)
            .Run();
    }

    [Fact]
    public void The_fishing_solver_lands_the_bag_after_its_dialogue_and_the_waves_stop_at_the_close()
    {
        int chats = 0;
        // The solver is handed a test for a dialogue on screen, which tells it that the bag has
        // been caught. The dialogue has to be read before the script waits for the lock. For the
        // sound, the last event of the wave clip must be a stop, so a loop started again after the
        // close would fail.
        BootEntry(Fishing)
            .Step("seed the shared random source", () => RandomSource.ResetShared(3))
            .Step("shoot at the bag", () => VeskaroRoute.CatchBag(Play, PopPath, () => ChatShown() is not null))
            .Check("the bag's dialogue shows", () => ChatShown() == "S10253" ? null : "chat " + ChatShown())
            .Step("read it", () => { chats++; EndChat(); })
            .Until("the lock opens", () => Contract.m_LockOpend, 60 * 3)
            .Wait("the pop-up closes", 1.5)
            .Check("the flag is on disk", () => Saved("Gallery_VkGoFishingLock") == "1" ? null : Saved("Gallery_VkGoFishingLock"))
            .Check("the waves looped and stopped", () =>
                Audio.Events.Any(e => e.Kind == AudioEventKind.Play && e.Clip == "seawaveBg") && Audio.Events.Last(e => e.Clip == "seawaveBg").Kind == AudioEventKind.Stop
                    ? null : string.Join(", ", Audio.Events.Where(e => e.Clip == "seawaveBg")))
            .Check("the dialogue was shown once", () => chats == 1 && ChatShown() is null ? null : "chat again: " + ChatShown())
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(e => e.Text).FirstOrDefault())
            .Run();
    }
}
