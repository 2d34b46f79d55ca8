/*
 * Plays the library's torn map through the road scenes, making the same drag before and after the
 * cellar's slot lock is solved. OpenJigsaw and CloseJigsaw surround the first visit and wait for
 * the panel to show or go before the script moves on. The outcome is judged by comparing Piece0's
 * position with its start in SlotLocks.JigsawStarts.
 */
using Engine;
using GameContent;
using S = GameContent.MirelundStory;

namespace Game.Tests.Games.Mirelund;

/// <summary>The library's torn map as a player meets it on the road: its pieces stay put until the cellar's books are in place.</summary>
public sealed class SlotRoadTests : MirelundRoute
{
    private static string JigsawPop => SlotLocks.Jigsaw + "_Pop";

    /// <summary>
    /// Looked up again on each read, so a check sees where the piece is at that moment; it throws
    /// if the piece is not found.
    /// </summary>
    private static Vector2 Piece0 => SceneObject.Find(InPop(JigsawPop, "Piece0"))!.Transform.AnchoredPosition;

    private void OpenJigsaw()
    {
        Tap(Road(S.Library, SlotLocks.Jigsaw));
        Play.WaitUntil(() => Shows(InPop(JigsawPop, MirelundCloseUps.CloseButton)), "the torn map", 5);
        Play.Wait(0.6);
    }

    private void CloseJigsaw()
    {
        Tap(InPop(JigsawPop, MirelundCloseUps.CloseButton));
        Play.WaitUntil(() => !Shows(PopPanel + "/" + JigsawPop), "the torn map closed", 5);
    }

    [Fact]
    public void The_torn_maps_pieces_refuse_drags_with_a_word_until_the_cellar_ring_is_solved()
    {
        FromStage(3)
            .Step("into the library; a piece of the map dragged", () =>
            {
                Into(S.RiceField, S.Library);
                OpenJigsaw();
                Play.Ui.DragBy(InPop(JigsawPop, "Piece0"), new Vector2(120, 0));
                Play.Wait(0.2);
            })
            .Check("the piece stays, the player is told", () => (Piece0 == SlotLocks.JigsawStarts[0], TextOf(Root + "/UIRoot(Clone)/TopMaskBg/TopText")), (true, "I need something for that first."))
            .Step("the cellar's ring solved, the map dragged again", () =>
            {
                // The map is left before the lock is worked and opened again afterwards, so the
                // second drag meets the changed state.
                CloseJigsaw();
                SolveSlotLock(S.Library, SlotLocks.Cellar);
                OpenJigsaw();
                Play.Ui.DragBy(InPop(JigsawPop, "Piece0"), new Vector2(120, 0));
                Play.Wait(0.2);
            })
            .Check("the piece follows the drag", () => Piece0 == SlotLocks.JigsawStarts[0] + new Vector2(120, 0), true)
            .Run();
    }
}
