/*
 * Checks the immediate-mode GUI through two small behaviours that draw windows from OnGUI. Their
 * controls have no lasting objects: a step runs OnGUI, which fills the GuiLayer's control list and
 * adds text and clip commands to the draw list, and the tests read both. Input goes the other way,
 * as a simulated tap or drag comes back through the return values of the Gui calls into the
 * behaviour's own fields.
 */
using Engine;

namespace Engine.Tests.UI;

public class GuiTests : UiFixture
{
    /// <summary>A console drawn the way the on-screen log console draws itself.</summary>
    private class Console : Behaviour
    {
        public List<(string Text, Color Color)> Lines = [];
        public Vector2 Scroll;
        public bool Collapse, Shown = true;
        public Rect WindowRect;

        protected override void Awake()
        {
            // The size is read once here, so the screen must have its final size before the
            // component wakes.
            var screen = World.Current!.Screen;
            WindowRect = new Rect(0, 0, screen.Width, screen.Height / 4);
        }

        protected override void OnGUI()
        {
            var skin = Gui.Skin;
            skin.Label.FontSize = 30;
            skin.Button.FontSize = skin.Toggle.FontSize = 40;
            skin.HorizontalScrollbar.FixedHeight = skin.HorizontalScrollbarThumb.FixedHeight = 50;
            skin.VerticalScrollbar.FixedWidth = skin.VerticalScrollbarThumb.FixedWidth = 50;
            skin.Toggle.FixedWidth = 200;
            // The returned rectangle is stored and passed in again on the next call, so the
            // window's place lives in this field. When Shown is false no window is drawn, and its
            // controls vanish with it.
            if (Shown) WindowRect = Gui.Window(1, WindowRect, Draw, "Console");
        }

        private void Draw(int id)
        {
            // The offset that comes back must be kept, or the view would start from the old scroll
            // on the next pass.
            Scroll = Gui.BeginScrollView(Scroll);
            foreach (var (text, color) in Lines)
            {
                Gui.ContentColor = color;
                Gui.Label(text);
            }
            // The colour stays set until changed; without this the button captions would take the
            // colour of the last line.
            Gui.ContentColor = Color.White;
            Gui.EndScrollView();
            Gui.BeginHorizontal();
            // Clearing comes after the loop over Lines has ended, so the list is not changed while
            // it is being enumerated.
            if (Gui.Button("Clear")) Lines.Clear();
            if (Gui.Button("Close")) Shown = false;
            Collapse = Gui.Toggle(Collapse, "Collapse");
            Gui.EndHorizontal();
        }
    }

    [Fact]
    public void The_console_window_lays_out_its_skin_scrolls_by_dragging_and_answers_its_controls()
    {
        Host.World.Screen.Height = 1080;
        Host.World.Screen.Width = 1920;
        var console = new SceneObject("Console").AddComponent<Console>();
        for (int i = 0; i < 20; i++) console.Lines.Add(($"line {i}", i == 3 ? Color.Red : Color.White));
        Host.Step();

        Assert.Equal(new Rect(0, 0, 1920, 270), console.WindowRect);
        var controls = GuiLayer.Of(Host.World).Controls;
        Assert.Equal(["Window", "Label", "Label"], controls.Take(3).Select(c => c.Kind));
        var toggle = controls.Single(c => c.Kind == "Toggle");
        Assert.Equal(200f, toggle.ScreenRect.width);
        var clear = controls.Single(c => c.Text == "Clear");
        // A button is as high as one text line, font size x 1.2, plus 8: 40 x 1.2 + 8 = 56.
        Assert.Equal(40 * 1.2f + 8, clear.ScreenRect.height, 3);
        // GUI rectangles measure y down from the top, while ScreenRect measures up from the
        // bottom, so the top quarter of the screen is y 810 to 1080.
        Assert.True(clear.ScreenRect.YMax <= 1080 && clear.ScreenRect.y >= 1080 - 270);
        var red = UiSystem.Of(Host.World).DrawList.OfType<TextCommand>().Single(t => t.Shown == "line 3");
        Assert.Equal(Color.Red, red.Color);

        Ui.DragAt(new Vector2(900, 1000), new Vector2(900, 1100), 5);
        Assert.True(console.Scroll.y > 0, console.Scroll.ToString());
        // This drag is far longer than the content, so the scroll ends at its limit.
        Ui.DragAt(new Vector2(900, 1000), new Vector2(900, 3000), 5);
        float max = console.Scroll.y;
        // The content is 20 x 42 = 840 high and the visible part 270 - 28.8 - 6 - 56 - 2 = 177.2,
        // so the limit is 662.8, compared as a whole number.
        Assert.Equal(20 * (30 * 1.2f + 4 + 2) - (270 - (14 * 1.2f + 12) - 6 - (40 * 1.2f + 8) - 2), max, 0);

        Ui.TapGui("Collapse");
        Assert.True(console.Collapse);
        Ui.TapGui("Clear");
        Assert.Empty(console.Lines);
        // Close has to be the last tap, since it takes the other controls away.
        Ui.TapGui("Close");
        Assert.False(console.Shown);
        Host.Step();
        Assert.Empty(GuiLayer.Of(Host.World).Controls);
    }

    private class Toolbar : Behaviour
    {
        protected override void OnGUI() => Gui.Window(7, new Rect(0, 0, 300, 120), _ =>
        {
            Gui.BeginHorizontal();
            Gui.Button(new GuiContent("A caption far too long for its button", "tip"));
            // Without stretching, the toggle takes the width of its own caption, which must
            // therefore show whole.
            Gui.Toggle(false, new GuiContent("Collapse", "Hide repeated messages."), expandWidth: false);
            Gui.EndHorizontal();
        }, "Bar");
    }

    [Fact]
    public void Captions_stay_on_one_line_cut_at_their_control_and_a_toggle_that_does_not_stretch_fits_its_own()
    {
        new SceneObject("Bar").AddComponent<Toolbar>();
        Host.Step();
        var texts = UiSystem.Of(Host.World).DrawList.OfType<TextCommand>().ToArray();
        Assert.Single(texts.Single(t => t.Shown.StartsWith("A caption", StringComparison.Ordinal)).Lines);
        Assert.Equal("Collapse", Assert.Single(texts.Single(t => t.Shown.StartsWith("Coll", StringComparison.Ordinal)).Lines).Text);
        var button = GuiLayer.Of(Host.World).Controls.Single(c => c.Kind == "Button").ScreenRect;
        var clips = UiSystem.Of(Host.World).DrawList.OfType<ClipCommand>().Where(c => c.IsPush).Select(c => c.Rect);
        // The long caption is cut by a clip with exactly the button's rectangle, not by wrapping
        // to a second line.
        Assert.Contains(button, clips);
    }
}
