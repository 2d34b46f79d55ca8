/*
 * Builds small pictures in room 1 of ZFQ7, works them with host taps and drags, and checks the
 * text, position or pixels that result. Each test is one script: Enter starts it, steps and checks
 * follow in order, and Run ends the chain. The fixtures hang under the room's own object, so they
 * are built inside a step, once the room is there. Locals declared ahead of the script carry a
 * fixture from the step that makes it to the checks that read it.
 */
using Engine;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// The ZFQ7 scene widgets a close-up carries, on fixtures in the bedroom: a picture that reads its
/// text out when tapped, one dragged only within its box, and the draw-and-erase surface.
/// </summary>
public sealed class ZfqWidgetTests : OldGenRoute
{
    private static readonly OldGenCopy Copy = OldGenCopy.Zfq7;

    /// <summary>
    /// Adds the widget last, to an object that already has its parent, an Image and its 80 by 80
    /// size. The position is relative to the room, since the object is placed after SetParent.
    /// </summary>
    private static T Fixture<T>(string name, float x, float y) where T : Component, new()
    {
        var picture = new SceneObject(name);
        picture.Transform.SetParent(SceneObject.Find(Copy.Room(1))!.Transform, false);
        picture.AddComponent<Image>();
        (picture.Transform.SizeDelta, picture.Transform.AnchoredPosition) = (new Vector2(80, 80), new Vector2(x, y));
        return picture.AddComponent<T>();
    }

    [Fact]
    public void A_tip_picture_reads_its_text_out_and_a_dragged_picture_stays_in_its_box()
    {
        ZFQ7.Drap? drag = null;
        Enter(Copy)
            .Step("talk through the opening", () => TalkThrough(Copy))
            .Step("a picture reading out T1004, tapped", () =>
            {
                Fixture<ZFQ7.ZFShowTopTip>("Note", 200, 100).m_TipID = "T1004";
                Tap(Copy.Room(1) + "/Note");
            })
            .Check("the top line reads it", () => TextIds.Shows(SceneObject.Find(Copy.Canvas + "/TopPanel/TopMaskBg/TopText")!.GetComponent<Text>()!.Content, "T1004"), true)
            .Step("a picture dragged within 40 of its place, dragged far up and right", () =>
            {
                drag = Fixture<ZFQ7.Drap>("Slider", -200, 100);
                (drag.m_Min, drag.m_Max) = (new Vector2(-240, 60), new Vector2(-160, 140));
                // Without a box the picture would go from (-200, 100) to (100, 300); the limits
                // cut x to -160 and y to 140.
                Host.Ui().DragBy(Copy.Room(1) + "/Slider", new Vector2(300, 200));
            })
            .Check("it stops at the box's corner", () => drag!.Transform.AnchoredPosition, new Vector2(-160, 140))
            .Run();
    }

    /// <summary>A surface that counts its completions.</summary>
    private sealed class CountedSurface : ZFQ7.UIDETB
    {
        public int Completions;

        /// <summary>
        /// Replaces the base completion with a counter, so the checks see how many times it was
        /// called.
        /// </summary>
        public override void Complete() => Completions++;
    }

    /// <summary>
    /// Each channel is a whole number of 255ths (51, 102, 153, 255), so rounding to eight bits
    /// would not shift the colour the checks compare.
    /// </summary>
    private static readonly Color Paint = new(0.2f, 0.4f, 0.6f, 1f);

    /// <summary>An 80 × 80 surface over a texture of one colour, in the bedroom at (x, y).</summary>
    private static CountedSurface Surface(string name, float x, float y, ZFQ7.UIDETB.DrawType type)
    {
        var picture = new Texture2D(80, 80) { Name = name };
        for (int i = 0; i < 80; i++)
            for (int j = 0; j < 80; j++) picture.SetPixel(i, j, Paint);
        var area = new SceneObject(name);
        area.Transform.SetParent(SceneObject.Find(Copy.Room(1))!.Transform, false);
        area.AddComponent<RawImage>().Texture = picture;
        (area.Transform.SizeDelta, area.Transform.AnchoredPosition) = (new Vector2(80, 80), new Vector2(x, y));
        var surface = area.AddComponent<CountedSurface>();
        (surface.m_DrawType, surface.m_CompleteRate) = (type, 0.2f);
        return surface;
    }

    /// <summary>
    /// Pixel (40, 40) lies on the rubbed line and (40, 5) near an edge, away from it. Drawing turns
    /// the first from clear to Paint and leaves the second clear; erasing turns the first from
    /// Paint to clear and leaves the second painted.
    /// </summary>
    [Fact]
    public void The_surface_paints_the_source_in_erases_to_transparent_black_and_completes_at_every_release_past_the_rate()
    {
        CountedSurface? draw = null, erase = null;
        Enter(Copy)
            .Step("talk through; a draw and an eraser surface, each rubbed across its middle", () =>
            {
                TalkThrough(Copy);
                (draw, erase) = (Surface("DrawArea", -200, 100, ZFQ7.UIDETB.DrawType.Draw), Surface("EraseArea", 0, 100, ZFQ7.UIDETB.DrawType.Eraser));
                Host.Step(1);
                Host.Ui().DragBy(Copy.Room(1) + "/DrawArea", new Vector2(-60, 0));
                Host.Ui().DragBy(Copy.Room(1) + "/EraseArea", new Vector2(-60, 0));
            })
            .Check("a work texture with mipmaps; the draw side starts clear and shows the source where rubbed; the eraser writes transparent black", () =>
                (draw!.m_Stroke!.Surface.Work.HasMipmaps, draw.m_Stroke.Surface.Work.GetPixel(40, 5), draw.m_Stroke.Surface.Work.GetPixel(40, 40), erase!.m_Stroke!.Surface.Work.GetPixel(40, 40), erase.m_Stroke.Surface.Work.GetPixel(40, 5)),
                (true, Color.Clear, Paint, Color.Clear, Paint))
            .Check("each release past the rate completes its surface once", () => (draw!.Completions, erase!.Completions), (1, 1))
            .Step("the draw surface rubbed again", () => Host.Ui().DragBy(Copy.Room(1) + "/DrawArea", new Vector2(-60, 0)))
            .Check("it completes again", () => draw!.Completions, 2)
            .Run();
    }
}
