/*
 * Checks the bobbing arrow component of four namespaces, frame by frame. Arrow builds an object at
 * (100, 100), adds the component of the named copy and steps one frame so that the bob begins. The
 * tests then step the host in blocks of 30 frames, half a second each, and compare position, turn
 * and mirroring with rounded values.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Puzzles.Components;

/// <summary>The copies' pointing arrows: where they swing to each half second, how they are turned, and that they pause while off.</summary>
public sealed class CursorMoveTests : HostTest
{
    /// <summary>An arrow at (100, 100) of one copy, pointing the given way; its bob starts at the next frame.</summary>
    private Transform Arrow(string copy, int direction)
    {
        var o = new SceneObject("Arrow");
        o.Transform.AnchoredPosition = new Vector2(100, 100);
        // The 40 by 60 size matters only to the native-size test, which expects the arrow to take
        // it over.
        o.AddComponent<Image>().Sprite = Sprite.FromPlaceholder("Arrow", new SpritePlaceholder { Width = 40, Height = 60 });
        switch (copy)
        {
            // The direction is set before the first frame is stepped, so the component starts with
            // it. The name "Brasko" is handled by the default branch, which uses Game02.
            case "Veskaro": o.AddComponent<Veskaro.ComponentCursorMove>().m_Direction = (Veskaro.ComponentCursorMove.CursorDirection)direction; break;
            case "Ostrevik": o.AddComponent<Ostrevik.ComponentCursorMove>().m_Direction = (Ostrevik.ComponentCursorMove.CursorDirection)direction; break;
            case "Quellin": o.AddComponent<Scrpts.Game01.ComponentCursorMove>().m_Direction = (Scrpts.Game01.ComponentCursorMove.CursorDirection)direction; break;
            default: o.AddComponent<Game02.ComponentCursorMove>().m_Direction = (Game02.ComponentCursorMove.CursorDirection)direction; break;
        }
        Host.Step();
        return o.Transform;
    }

    /// <summary>
    /// Two decimals hide the small float error that the stepped motion leaves.
    /// </summary>
    private static (float, float) Rounded(Vector2 v) => (MathF.Round(v.x, 2), MathF.Round(v.y, 2));

    [Theory]
    [InlineData("Veskaro", 0, 100, 85, 0, 1)]
    [InlineData("Veskaro", 1, 100, 115, 0, -1)] // Up is mirrored
    [InlineData("Veskaro", 2, 85, 100, -90, 1)]
    [InlineData("Veskaro", 4, 85, 85, -45, 1)]
    [InlineData("Ostrevik", 1, 100, 115, 0, 1)] // not mirrored
    [InlineData("Ostrevik", 3, 115, 100, 90, 1)]
    [InlineData("Quellin", 0, 100, 90, 0, 1)]
    [InlineData("Quellin", 2, 90, 100, 0, 1)] // never turned
    [InlineData("Brasko", 0, 100, 85, 0, 1)]  // Down turned back to 0°
    [InlineData("Brasko", 7, 115, 115, 45, 1)]
    public void An_arrow_swings_there_and_back_each_half_second_turned_as_its_copy_turns_it(string copy, int direction, float x, float y, float turn, float scaleY)
    {
        var arrow = Arrow(copy, direction);
        Assert.Equal((turn, scaleY), (MathF.Round(Normal(arrow.EulerAngles.z)), arrow.LocalScale.y));
        // After 30 frames the arrow is at its far point: 15 units away, or 10 for Quellin. A
        // diagonal moves by the full amount on both axes, so direction 4 ends at (85, 85).
        Host.Step(30);
        Assert.Equal((x, y), Rounded(arrow.AnchoredPosition));
        Host.Step(30);
        Assert.Equal((100f, 100f), Rounded(arrow.AnchoredPosition));
    }

    [Fact]
    public void An_arrow_pauses_while_its_object_is_off_and_goes_on_from_there()
    {
        var arrow = Arrow("Veskaro", 0);
        // 15 frames before the pause and 15 after it make the 30 of one swing, so the arrow must
        // end at 85. The 30 frames while it is off must not count.
        Host.Step(15);
        var mid = arrow.AnchoredPosition;
        arrow.GameObject.SetActive(false);
        Host.Step(30);
        Assert.Equal(mid, arrow.AnchoredPosition);
        arrow.GameObject.SetActive(true);
        Host.Step(15);
        Assert.Equal((100f, 85f), Rounded(arrow.AnchoredPosition));
    }

    [Fact]
    public void The_Brasko_arrow_takes_its_picture_native_size() =>
        Assert.Equal(new Vector2(40, 60), Arrow("Brasko", 1).SizeDelta);

    /// <summary>
    /// Brings an angle above 180 into the signed form of the rows: 270 becomes -90 and 315 becomes
    /// -45, while 180 stays as it is.
    /// </summary>
    private static float Normal(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
