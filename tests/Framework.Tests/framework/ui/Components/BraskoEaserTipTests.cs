/*
 * Plays one rub surface from a blocked press to its finished fades. The test builds three pictures
 * under the mission panel, wires them into an EaserTip by hand, and then presses the same surface
 * three times: before the gate flag, without the needed item, and with no item asked for. Flags,
 * texts and picture alphas show how far the tip let each press go.
 */
using Engine;

namespace Game.Tests.Framework.Ui.Components;

/// <summary>The Brasko hint surface: a press gated by a flag, and its own completion.</summary>
public sealed class BraskoEaserTipTests : MiddleCanvasHostTest
{
    [Fact]
    public void A_press_before_the_gate_flag_does_nothing_and_the_completion_fades_its_pictures_leaving_the_surface_on()
    {
        var canvas = Place<Game02.UIRoot>(Brasko);
        Game02.GameDataManager.GetMissionDatas(0);
        Image Picture(string name, float alpha)
        {
            var o = new SceneObject(name);
            o.Transform.SetParent(canvas.m_MissionPanel!, false);
            o.Transform.SizeDelta = new Vector2(300, 200);
            var image = o.AddComponent<Image>();
            image.Color = Color.White.WithAlpha(alpha);
            return image;
        }
        // Alpha 0 and no taps are the opposite of the expected end, so a fade that did not run
        // cannot pass the last check.
        var revealed = Picture("Revealed", 0f);
        revealed.RaycastTarget = false;
        var cover = Picture("Cover", 1f);
        // Made last, so it lies over the other two pictures, which share its place and size.
        var surface = Picture("Surface", 1f);
        surface.Sprite = Sprite.FromPlaceholder("Surface", new SpritePlaceholder { Width = 300, Height = 200 });
        var tip = surface.GameObject.AddComponent<Game02.EaserTip>();
        tip.m_BrushScale = 800; // one press clears the whole surface
        (tip.m_OperationName, tip.m_NeedItemName, tip.m_FloatingTextId) = ("WdScrubbed", "WD_Key", "4101");
        (tip.m_HideImages, tip.m_ShowImages, tip.m_RayCastTrueImages, tip.m_RayCastFalseImages) = ([cover], [revealed], [revealed], [cover]);
        tip.Init();
        // One frame passes so that the new pictures are in place before the first tap.
        Host.Step();
        string path = surface.Transform.Path;

        new StepScript(Host)
            .Step("press before the surface may be used", () => Host.Ui().Tap(path))
            .Check("nothing: no text, no stroke, no flag", () => !canvas.m_TopText!.Enabled && !tip.m_isEnter && !Game02.GameDataManager.GetOpreationData("WdScrubbed"))
            .Step("the decontamination is done", () => Game02.GameDataManager.SaveOperationData(Game02.EaserTip.GateFlag))
            .Step("press without the item", () => Host.Ui().Tap(path))
            .Check("the surface's own answer shows", () => canvas.m_TopText!.Enabled && canvas.m_TopText.Content == Game02.LanguageManager.Instance.GetText("4101"))
            .Step("rub with nothing needed", () =>
            {
                // An empty item name lifts the demand, so this press goes through although no item
                // was picked up.
                tip.m_NeedItemName = "";
                Host.Ui().Tap(path);
            })
            .Check("saved, the fades running", () => Game02.GameDataManager.GetOpreationData("WdScrubbed") && revealed.Color.a < 0.2f)
            .Wait("a second", 1.05)
            .Check("revealed, the cover gone and passing taps, the surface still on", () =>
                revealed.Color.a == 1f && cover.Color.a == 0f && revealed.RaycastTarget && !cover.RaycastTarget && tip.Enabled && surface.Enabled)
            .Run();
    }
}
