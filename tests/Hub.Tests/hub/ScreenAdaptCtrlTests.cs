/*
 * Puts a canvas with the adapter on a screen of a given size and reads back the scaler's matched
 * side and the adapter's static results, which the next Adapt call replaces.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Hub;

public class ScreenAdaptCtrlTests : HostTest
{
    private CanvasScaler Adapt(int width, int height, string model = "Desktop")
    {
        // Size and model are set before the component is added, and the step then lets it run.
        Host.World.Screen.Width = width;
        Host.World.Screen.Height = height;
        Host.World.Screen.DeviceModel = model;
        var canvas = Canvas.CreateScreenCanvas("Canvas", 0.5f);
        canvas.GameObject.AddComponent<ScreenAdaptCtrl>();
        Host.Step();
        return canvas.GetComponent<CanvasScaler>()!;
    }

    /// <summary>
    /// The design is 1136 x 640. At 1920 x 1080 the height is matched, the design becomes 1136 x
    /// 1080 / 640 = 1917 wide, and the rest is a scale of 1920 / 1917.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f, 1920f / 1917f, false)]
    [InlineData(2048, 1536, 0f, 1f, true)]
    [InlineData(1136, 640, 1f, 1f, false)]
    [InlineData(1080, 1920, 0f, 1f, false)]
    [InlineData(1536, 2048, 0f, 1f, true)]
    [InlineData(2340, 1080, 1f, 2340f / 1917f, false)]
    public void The_screen_shape_picks_the_matched_side_the_full_screen_scale_and_the_tablet_class(int width, int height, float match, float scale, bool pad)
    {
        var scaler = Adapt(width, height);

        Assert.Equal(match, scaler.MatchWidthOrHeight);
        Assert.Equal(scale, ScreenAdaptCtrl.FullScreenScale.x, 4);
        Assert.Equal(new Vector3(1136 * ScreenAdaptCtrl.FullScreenScale.x, 640 * ScreenAdaptCtrl.FullScreenScale.y, 0), ScreenAdaptCtrl.FullScreenSize);
        Assert.Equal(pad, ScreenAdaptCtrl.IsPad);
        Assert.Equal((float)width / height, ScreenAdaptCtrl.ScreenAspect);
        Assert.False(Host.Log.Contains("Screen adapt IPad"));
    }

    [Fact]
    public void An_ipad_model_is_logged_and_a_tall_narrow_screen_counts_as_notched()
    {
        // 1000 / 2100 is about 0.48, so the shape makes it notched and not a tablet, whatever the
        // model says.
        Adapt(1000, 2100, "iPad13,4");

        Assert.True(Host.Log.Contains("Screen adapt IPad"));
        Assert.Contains("ipad13,4", Host.Log.Texts);
        Assert.True(ScreenAdaptCtrl.IsNotch);
        Assert.False(ScreenAdaptCtrl.IsPad);
    }
}
