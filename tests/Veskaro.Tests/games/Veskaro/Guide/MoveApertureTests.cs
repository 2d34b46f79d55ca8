/*
 * Builds the cover, its material and the finger by hand, then checks how MoveAperture places the
 * opening. Start has to run first in each test because it fills the four properties the rest rely
 * on. Center and Radius read the material itself, so they show what the shader receives, while
 * m_NowPos is the component's own record. Drags are sent as press, move and release in screen
 * pixels, and InitClick sets a position directly.
 */
using Engine;
using Game.Tests.Framework.Ui;

namespace Game.Tests.Games.Veskaro;

using global::Veskaro;

/// <summary>
/// The guide's draggable spotlight on the Veskaro canvas: a full-screen cover with the guide-hole
/// material and its finger, clamped to (−500, −260) .. (500, 260), dragged by the finger.
/// </summary>
public sealed class MoveApertureTests : MiddleCanvasHostTest
{
    private UIRoot Canvas { get; set; } = null!;
    private MoveAperture Aperture { get; set; } = null!;
    private Transform Finger { get; set; } = null!;
    private Material Hole { get; set; } = null!;

    /// <summary>The canvas on a screen of <paramref name="scale"/> times the design size, and the aperture over its scene panel.</summary>
    private void Start(int scale = 1)
    {
        Canvas = Place<UIRoot>(Veskaro, 1136 * scale, 640 * scale);
        var cover = new SceneObject("Aperture");
        cover.Transform.SetParent(Canvas.Transform.Find("RegionResolution/MissionPanel"), false);
        (cover.Transform.AnchorMin, cover.Transform.AnchorMax, cover.Transform.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        Hole = EffectProperties.Create(EffectProperties.GuideHoleShader);
        // The material must be on the Image before MoveAperture is added, as the component is
        // expected to work on this same instance.
        cover.AddComponent<Image>().Material = Hole;
        var finger = new SceneObject("Finger");
        finger.Transform.SetParent(cover.Transform, false);
        finger.Transform.SizeDelta = new Vector2(80, 80);
        // The finger lies on top of the cover and would otherwise catch presses meant for it.
        finger.AddComponent<Image>().RaycastTarget = false;
        Finger = finger.Transform;
        Aperture = cover.AddComponent<MoveAperture>();
        Aperture.m_FingerTrans = Finger;
        (Aperture.m_Min, Aperture.m_Max) = (new Vector2(-500, -260), new Vector2(500, 260));
        // The finger and the limits are assigned before these frames run, so the component's first
        // updates already have them.
        Host.Step();
        Host.Step();
    }

    private Vector2 Center => new(Hole.GetVector(EffectProperties.Center).x, Hole.GetVector(EffectProperties.Center).y);

    private float Radius => Hole.GetFloat(EffectProperties.Silder);

    private Vector2 ScreenCentre => new(Host.World.Screen.Width / 2f, Host.World.Screen.Height / 2f);

    [Fact]
    public void It_starts_with_a_70_unit_opening_at_minus_70_0_and_the_finger_beside_it()
    {
        Start();
        Assert.Equal((new Vector2(-70, 0), 70f), (Center, Radius));
        // The finger stands at the centre plus (112, -32): -70 + 112 = 42 and 0 - 32 = -32.
        Assert.Equal(new Vector2(42, -32), Finger.AnchoredPosition);
        Assert.Same(Hole, Aperture.m_Material);
    }

    [Fact]
    public void InitClick_sets_the_centre_at_once_and_the_radius_by_a_0_s_tween_that_replaces_a_running_one()
    {
        Start();
        // This tween would run for 5 s towards 300. About 3 s in, the radius must rest at 50,
        // which shows that InitClick stopped it.
        Hole.FloatTo(EffectProperties.Silder, 300f, 5f);
        Host.StepSeconds(1);
        Aperture.InitClick(new Vector2(10, 20), 50f, () => { });
        // Read before any frame passes, so the centre cannot be part of the tween.
        Assert.Equal(new Vector2(10, 20), Center);
        Host.Step();
        Host.StepSeconds(2);
        Assert.Equal((50f, 50f), (Radius, Aperture.m_TargetRadius));
        Assert.NotNull(Aperture.m_FinishCallBack);
        Assert.True(Aperture.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_drag_moves_the_opening_and_the_finger_by_its_movement_in_canvas_units(int scale)
    {
        Start(scale);
        Assert.Equal((float)scale, Canvas.m_screenMovescale);
        var ui = Host.Ui();
        ui.Press(ScreenCentre);
        ui.MoveTo(ScreenCentre + new Vector2(200, 100));
        ui.Release();
        // At scale 2 a move of (200, 100) pixels is (100, 50) canvas units and ends at (30, 50).
        // At scale 1 it ends at (130, 100).
        var moved = new Vector2(-70, 0) + new Vector2(200, 100) / scale;
        Assert.Equal((moved, moved), (Aperture.m_NowPos, Center));
        Assert.Equal(moved + Aperture.m_TargetPos, Finger.AnchoredPosition);
    }

    [Fact]
    public void A_drag_past_the_clamp_leaves_the_opening_on_the_edge_and_moving_back_moves_it_at_once()
    {
        Start();
        var ui = Host.Ui();
        ui.Press(ScreenCentre);
        ui.MoveTo(ScreenCentre + new Vector2(900, -600));
        Assert.Equal(new Vector2(500, -260), Center);
        ui.MoveTo(ScreenCentre + new Vector2(1000, -700));
        Assert.Equal(new Vector2(500, -260), Center);
        // The overshoot is not stored. Moving back by (-100, 100) counts from the clamped (500,
        // -260) and gives (400, -160) at once, although the pointer is still far outside.
        ui.MoveTo(ScreenCentre + new Vector2(900, -600));
        Assert.Equal(new Vector2(400, -160), Center);
        ui.Release();
    }

    [Theory]
    [InlineData(98, -86, true)]
    [InlineData(99, -86, false)]
    [InlineData(98, -85, false)]
    [InlineData(-400, -200, true)]
    public void What_is_here_shows_1117_only_while_the_finger_stands_at_most_at_210_minus_118(float x, float y, bool shows)
    {
        Start();
        // The finger follows at (112, -32) from the centre, so (98, -86) puts it exactly on (210,
        // -118). One unit more in x or y passes the limit, and both coordinates have to hold.
        Aperture.InitClick(new Vector2(x, y), Aperture.m_TargetRadius, null);
        Aperture.OnClickText();
        Assert.Equal(shows, Canvas.m_TopText!.Enabled);
        if (shows) Assert.Equal(LanguageManager.Instance.GetText(MoveAperture.AnswerTextId), Canvas.m_TopText.Content);
    }
}
