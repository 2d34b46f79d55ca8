/*
 * Tests the grass close-up at two levels: one test hands exact moves to the lock's drag method,
 * the other plays the whole search through PlayGrass. Both start from the same script, which opens
 * the grass in the corridor with only the note in the bag.
 */
using Engine;
using L = GameContent.Chapter8Locks;
using K = Veskaro.VkKeys.Chapter8;
using M = Veskaro.MissionName;

namespace Game.Tests.Games.Veskaro;

/// <summary>The grass search in the corridor: the drag's bounds and tolerance, and the tuft dragged home by the pointer.</summary>
public sealed class Chapter8GrassTests : Chapter8Leg
{
    /// <summary>
    /// The seeding happens at the call; the returned script still has to be extended and run by the
    /// caller.
    /// </summary>
    private StepScript AtTheGrass()
    {
        Seed("veskaro-chapter8");
        SeedFile("Setting", ("VSKNowMission", "66"));
        SeedInside([]);
        return OpenLock(Continue(TitleReady(), M.VkP8Corridor), M.VkP8Corridor, GameContent.Chapter8Scenes.Parts.Grass, K.Grass);
    }

    private static Vector2 Tuft => Grass.m_trans!.AnchoredPosition;

    /// <summary>
    /// DragMove takes a movement, not a position, so the distance from the tuft's present place is
    /// multiplied by the screen scale. From (10, 20) to (30, 50) at scale 2 it passes (40, 60).
    /// </summary>
    private static void MoveTo(float x, float y)
    {
        var item = Grass.m_trans!.GameObject.GetComponent<global::Veskaro.VkP8CMahjongItem>()!;
        float scale = global::Veskaro.UIRoot.Instance!.m_screenMovescale;
        Grass.DragMove(item, (new Vector2(x, y) - Tuft) * scale);
    }

    /// <summary>
    /// Both axes sit at the tolerance in the last move, which still solves it: the edge counts, and
    /// each axis is measured alone. One unit more in x fails. The tile rides 50 above the tuft.
    /// </summary>
    [Fact]
    public void The_tuft_stays_in_its_bounds_and_opens_at_the_tolerances_edge()
    {
        AtTheGrass()
            .Step("far beyond the top right", () => MoveTo(900, 900))
            .Check("clamped to the corner, not solved", () => (Tuft, Done(K.Grass)), (new Vector2(L.GrassMaxX, L.GrassMaxY), false))
            .Step("just outside the tolerance", () => MoveTo(L.GrassTarget.x + L.GrassTolerance + 1, L.GrassTarget.y - L.GrassTolerance))
            .Check("not yet", () => (Done(K.Grass), Grass.m_mahjongTrans!.AnchoredPosition.y), (false, L.GrassTarget.y - L.GrassTolerance + 50))
            .Step("exactly on the edge", () => MoveTo(L.GrassTarget.x + L.GrassTolerance, L.GrassTarget.y - L.GrassTolerance))
            .Until("the grass opens and gives the five", () => Done(K.Grass) && InBag(K.Five), 5 * 60)
            .Run();
    }

    [Fact]
    public void The_tuft_dragged_onto_its_spot_gives_the_five()
    {
        // PlayGrass opens the grass from the corridor itself, so the close-up left open by
        // AtTheGrass is closed first.
        PlayGrass(AtTheGrass().Step("back out", () => Tap(PopOf(K.Grass) + "/Btn_Close")).Wait("closed", 1))
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }
}
