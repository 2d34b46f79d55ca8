/*
 * Checks mission 16's card on two levels: the placement rule alone, fed with offsets around the
 * target, and the real card dragged in the room. The room test overshoots first, then drops on the
 * reader, then restarts the host and enters again on the same saves. A drop only has to land
 * within the tolerance, but after the restart the card must stand exactly on the target.
 */
using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>Mission 16's card: where a drop counts, the drag area's edge, and a placed card on the next entry.</summary>
public sealed class CardMoveTests : BraskoWalkTest
{
    private static readonly Vector2 Target = new(M16.CardTarget.X, M16.CardTarget.Y);

    /// <summary>Drops around the target: x within the tolerance counts at its edges, y only strictly inside.</summary>
    public static readonly TheoryData<float, float, bool> Drops = new()
    {
        { M16.CardExcursion, 0, true }, { -M16.CardExcursion, 0, true }, { M16.CardExcursion + 0.01f, 0, false },
        { 0, M16.CardExcursion, false }, { 0, -M16.CardExcursion, false }, { 0, M16.CardExcursion - 0.01f, true },
        { M16.CardExcursion, M16.CardExcursion - 0.01f, true }, { 0, 0, true },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void A_drop_counts_within_the_tolerance_x_inclusive_and_y_strict(float dx, float dy, bool placed) =>
        Assert.Equal(placed, M16CardMove.Placed(Target + new Vector2(dx, dy), Target, M16.CardExcursion));

    private const string Card = Room16 + "/Room/CardDesk/Card";

    /// <summary>
    /// Found anew at each use, so checks after RestartHost read the card of the new scene and not
    /// one from before it.
    /// </summary>
    private static M16CardMove Logic => SceneObject.Find(Card)!.GetComponent<M16CardMove>()!;

    private static Vector2 CardAt => SceneObject.Find(Card)!.Transform.AnchoredPosition;

    [Fact]
    public void The_card_stops_at_the_area_s_edge_counts_on_the_reader_and_reloads_there_unmovable()
    {
        BraskoSeed.Mission16(DataFolder);
        EnterFromPanel(OpenBrasko(), M16.Scene)
            .Step("drag the card far to the right, out of its area", () =>
            {
                var start = Play.Ui.ReachablePoint(Card);
                // The card keeps its last point inside the area instead of being moved to the
                // edge, so it may stop a little short; the check allows a gap of less than 20. The
                // drop is judged at that point, not at the pointer, and as a miss it leaves the
                // card free for the next drag.
                Play.Ui.DragAt(start, start + new Vector2(900, 0), 60);
            })
            .Check("it stopped at the last point inside the area", () => CardAt.x <= M16.CardAreaWidth / 2 && CardAt.x > M16.CardAreaWidth / 2 - 20)
            .Check("judged where it stopped: not placed, still free", () => !Flag(M16.PlaceCard) && Logic.isMove)
            .Step("drag it onto the reader", () => Play.Drag(Card, Room16 + "/Room/CardDesk/CardReader", 0.6))
            .Check("placed: the flag, and it stays where it was dropped", () => Flag(M16.PlaceCard) && !Logic.isMove && M16CardMove.Placed(CardAt, Target, M16.CardExcursion))
            .Run();
        RestartHost();
        // Without the saved flag the card would still be free here, so the drag after the position
        // check shows that it is locked as well as drawn in place.
        EnterFromPanel(OpenBrasko(downloaded: true), M16.Scene)
            .Check("the card stands on the target and no longer moves", () => CardAt == Target && !Logic.isMove)
            .Step("drag it away", () => Play.Drag(Card, Room16 + "/Room/Table", 0.6))
            .Check("it did not move", () => CardAt == Target)
            .Run();
    }
}
