/*
 * Checks the debug panel's scaling and the rules for its buttons. The constructor boots an empty
 * scene, so the panel is the thing under test. Showing the panel returns it at once, but its
 * scaling and its init action wait for the next step, so a test sets the screen size or the action
 * first and steps afterwards.
 */
using C_SDK;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Sdk.Debug;

public class CorvaneDebugPanelTests : HostTest
{
    public CorvaneDebugPanelTests()
    {
        Host.World.Scenes.Register("Empty", _ => { });
        Host.Boot("Empty");
    }

    /// <summary>
    /// The scale is the smaller of width / 1136 and height / 640. For 1920 x 1080 that is 1.6875
    /// from the height, as the width gives about 1.690; for 1080 x 1920 it is 1080 / 1136, as the
    /// height gives 3.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1.6875f)]
    [InlineData(1080, 1920, 1080f / 1136f)]
    [InlineData(1136, 640, 1f)]
    public void The_grid_and_the_close_button_are_scaled_to_the_screen(int width, int height, float scale)
    {
        Host.World.Screen.Width = width;
        Host.World.Screen.Height = height;
        var panel = CorvaneDebugPanel.ShowCorvaneDebugPanel()!;
        // Read before the step, because the step multiplies these sizes in place.
        var cell = panel.m_BtnParent!.CellSize;
        var spacing = panel.m_BtnParent.Spacing;
        Host.Step();

        Assert.Equal(scale, CorvaneDebugPanel.ScaleFor(width, height));
        Assert.Equal(cell * scale, panel.m_BtnParent.CellSize);
        Assert.Equal(spacing * scale, panel.m_BtnParent.Spacing);
        Assert.Equal(scale, Host.World.Find("CorvaneDebugPanel/DebugPanel/Btn_Close")!.Transform.LocalScale.x);
    }

    /// <summary>
    /// AddBtn throws before a panel exists, after it is shown but not yet stepped, and after it is
    /// closed; here it is used from the init action.
    /// </summary>
    [Fact]
    public void Buttons_are_keyed_by_name_or_by_count_and_a_taken_key_is_an_error()
    {
        Assert.Throws<InvalidOperationException>(() => CorvaneDebugPanel.AddBtn("early", null));
        var panel = CorvaneDebugPanel.ShowCorvaneDebugPanel()!;
        Assert.Throws<InvalidOperationException>(() => CorvaneDebugPanel.AddBtn("not started", null));
        int taps = 0;
        Exception? duplicate = null;
        panel.SetInitAction(() =>
        {
            // An empty or null name takes the current button count as its key, so these two become
            // "0" and "1".
            CorvaneDebugPanel.AddBtn("", null);
            CorvaneDebugPanel.AddBtn(null, null);
            CorvaneDebugPanel.AddBtn("Count", () => taps++);
            // Caught inside the action, so that the exception can be examined later and does not
            // escape into the panel's start.
            duplicate = Xunit.Record.Exception(() => CorvaneDebugPanel.AddBtn("Count", null));
        });
        Host.Step();

        Assert.Equal(["0", "1", "Count"], panel.Buttons.Keys);
        Assert.IsType<ArgumentException>(duplicate);
        Assert.Equal("Count", panel.Buttons["Count"].GetComponentInChildren<Text>()!.Content);
        Host.Step();
        Host.Ui().Tap("CorvaneDebugPanel/DebugPanel/BtnGroup/Count");
        Assert.Equal(1, taps);

        Host.Ui().Tap("CorvaneDebugPanel/DebugPanel/Btn_Close");
        Assert.Null(Host.World.Find("CorvaneDebugPanel"));
        Assert.Throws<InvalidOperationException>(() => CorvaneDebugPanel.AddBtn("after", null));
    }
}
