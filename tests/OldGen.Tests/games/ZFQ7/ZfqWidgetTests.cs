using Engine;

namespace Game.Tests.Games.OldGen;

/// <summary>The ZFQ7 scene widgets a close-up carries, on a fixture in the bedroom: a picture that reads its text out when tapped, and one dragged only within its box.</summary>
public sealed class ZfqWidgetTests : OldGenRoute
{
    private static readonly OldGenCopy Copy = OldGenCopy.Zfq7;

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
                Host.Ui().DragBy(Copy.Room(1) + "/Slider", new Vector2(300, 200));
            })
            .Check("it stops at the box's corner", () => drag!.Transform.AnchoredPosition, new Vector2(-160, 140))
            .Run();
    }
}
