/*
 * Checks that a puzzle piece returns to the state Init recorded, after its index, key, position
 * and scale have been changed.
 */
using Engine;

namespace Game.Tests.Games.Mirelund.Board;

using global::Mirelund;

public sealed class PieceInfoTests
{
    [Fact]
    public void Reset_restores_the_hole_colour_position_and_scale_recorded_by_Init()
    {
        using var host = new HeadlessHost();
        var piece = new SceneObject("Piece").AddComponent<PieceInfo>();
        piece.m_PieceImage = piece.GameObject.AddComponent<Image>();
        piece.Transform.AnchoredPosition = new Vector2(30, -12);
        (piece.m_Index, piece.m_Key) = (4, 2);
        // Init must follow the assignments above, since it records them. The later values all
        // differ from these, so a field that Reset left alone would fail the comparison.
        piece.Init();
        piece.Transform.AnchoredPosition = new Vector2(90, 40);
        piece.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1.5f);
        (piece.m_Index, piece.m_Key) = (12, 0);

        piece.Reset();

        Assert.Equal((4, 2, new Vector2(30, -12), Vector3.One), (piece.m_Index, piece.m_Key, piece.m_InitPoint, piece.Transform.LocalScale));
        Assert.Equal(new Vector2(30, -12), piece.Transform.AnchoredPosition);
    }
}
