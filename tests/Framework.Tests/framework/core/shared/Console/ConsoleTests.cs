/*
 * Exercises two forms of an on-screen log console from the outside: Write or EngineLog feeds the
 * log, Host.Step runs a frame with its GUI pass, Host.Ui().TapGui presses a control, and Drawn,
 * Drawing and ColorOf read what that pass left behind. Since these read the last pass, a test has
 * to step after a change before it looks at the screen, whereas console.Lines changes at once. The
 * log has one receiver at a time, the console that registered last, so creation order matters when
 * a test makes two. The skin and the content colour are static GUI state which outlives a single
 * console.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Core;

/// <summary>
/// The on-screen log console in both forms: the middle one (Ostrevik's copy stands for the five)
/// and ZFQ7's older one, on a headless 1136 x 640 screen in developer mode, read through what
/// the GUI pass drew.
/// </summary>
public class ConsoleTests : HostTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each one starts in developer mode with a
    /// fresh GUI layer.
    /// </summary>
    public ConsoleTests()
    {
        Host.World.App.IsDeveloperMode = true;
        GuiLayer.Of(Host.World); // the UI is there before the first frame, as in the program
    }

    private GuiLayer Layer => GuiLayer.Of(Host.World);

    /// <summary>
    /// Holds labels only, so button and toggle texts such as "Clear" do not mix with the log lines.
    /// </summary>
    private string[] Drawn => [.. Layer.Controls.Where(c => c.Kind == "Label").Select(c => c.Text)];

    private bool Drawing => Layer.Controls.Any(c => c.Kind == "Window");

    /// <summary>
    /// Anything but "middle" gives the older form, which includes the "old" used in the test data.
    /// </summary>
    private static ConsoleCore Make(string form, string name = "Console") => form switch
    {
        "middle" => new SceneObject(name).AddComponent<global::Ostrevik.LogToScreen>(),
        _ => new SceneObject(name).AddComponent<global::ZFQ7.LogToScreen>(),
    };

    private static void Write(LogKind kind, string text, string trace = "") => EngineLog.WriteEntry(new LogEntry(kind, text, trace));

    /// <summary>
    /// Takes the latest text command with exactly this text and throws if none was drawn, so a
    /// missing line fails too.
    /// </summary>
    private Color ColorOf(string shown) => UiSystem.Of(Host.World).DrawList.OfType<TextCommand>().Last(t => t.Shown == shown).Color;

    /// <summary>
    /// Each row gives the form, developer mode, the level written and whether a closed console
    /// should come back.
    /// </summary>
    public static TheoryData<string, bool, LogKind, bool> Openings() => new()
    {
        { "middle", true, LogKind.Warning, false },
        { "middle", true, LogKind.Assert, false },
        { "middle", true, LogKind.Message, false },
        { "middle", true, LogKind.Error, true },
        { "middle", true, LogKind.Exception, true },
        { "middle", false, LogKind.Error, false },
        { "middle", false, LogKind.Exception, false },
        { "old", true, LogKind.Error, false },
        { "old", true, LogKind.Exception, false },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void A_closed_console_opens_itself_only_on_an_error_or_exception_of_the_middle_form_in_developer_mode(string form, bool dev, LogKind kind, bool opens)
    {
        Host.World.App.IsDeveloperMode = dev;
        var console = Make(form);
        Host.Step();
        // A new console is open whatever the mode, so it must be closed by hand before the test
        // can mean anything.
        Assert.True(Drawing);
        Host.Ui().TapGui("Close");
        Host.Step();
        Assert.False(Drawing);

        Write(kind, "a line");
        Host.Step();
        Assert.Equal(opens, Drawing);
        // Compares the beginning only, because the middle form may put a trace after an error's
        // message.
        Assert.Equal(opens, Drawn.Any(t => t.StartsWith("a line", StringComparison.Ordinal)));
        // Closed, the middle form goes on capturing; the older one is disabled and takes nothing.
        Assert.Equal(form == "middle" ? ["a line"] : [], console.Lines.Select(l => l.message));
    }

    public static TheoryData<string, string[], bool, string[]> Collapses() => new()
    {
        { "middle", ["A", "A", "A"], true, ["A"] },
        { "middle", ["A", "B", "A"], true, ["A", "B", "A"] },
        { "middle", ["A", "A", "B", "B", "A"], true, ["A", "B", "A"] },
        { "middle", ["A", "A", "A"], false, ["A", "A", "A"] },
        { "old", ["A", "A", "A"], true, ["A"] },
        { "old", ["A", "B", "A"], true, ["A", "B", "A"] },
    };

    /// <summary>
    /// Only direct neighbours are compared: A, A, B, B, A is drawn as A, B, A, and the last A stays
    /// because a B stands before it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Collapses))]
    public void Collapse_leaves_out_a_line_whose_message_equals_its_neighbour_before_it(string form, string[] lines, bool collapse, string[] drawn)
    {
        var console = Make(form);
        foreach (var line in lines) Write(LogKind.Message, line, "trace of " + line);
        // The window must have been drawn once before its Collapse toggle can be tapped.
        Host.Step();
        if (collapse) Host.Ui().TapGui("Collapse");
        Host.Step();
        Assert.Equal(collapse, console.Collapse);
        Assert.Equal(drawn, Drawn);
        // Collapsing affects drawing alone; the repeated lines are still stored.
        Assert.Equal(lines.Length, console.Lines.Count);
    }

    [Theory]
    [InlineData("middle", LogKind.Error, "boom\nat Door.Open()")]
    [InlineData("middle", LogKind.Exception, "boom")]
    [InlineData("middle", LogKind.Warning, "boom")]
    [InlineData("old", LogKind.Error, "boom")]
    [InlineData("old", LogKind.Exception, "boom")]
    public void Only_an_error_of_the_middle_form_shows_its_trace_under_its_message(string form, LogKind kind, string shown)
    {
        Make(form);
        Write(kind, "boom", "at Door.Open()");
        Host.Step();
        // The label holds message and trace as one text joined by a line break, so an error still
        // counts as one label.
        Assert.Equal([shown], Drawn);
    }

    [Theory]
    [InlineData("middle")]
    [InlineData("old")]
    public void Each_line_takes_its_level_colour_and_the_toolbar_stays_white(string form)
    {
        Make(form);
        Write(LogKind.Warning, "careful");
        Write(LogKind.Message, "plain");
        Write(LogKind.Exception, "thrown");
        Write(LogKind.Assert, "asserted");
        Host.Step();
        Assert.Equal(Color.Yellow, ColorOf("careful"));
        Assert.Equal(Color.White, ColorOf("plain"));
        Assert.Equal(Color.Red, ColorOf("thrown"));
        // An assert is not coloured as an error, although its level is easily taken for one.
        Assert.Equal(Color.White, ColorOf("asserted"));
        Assert.Equal(Color.White, ColorOf("Clear"));
        // The colour is static and tints later GUI content, so the pass has to set it back to
        // white after the coloured lines.
        Assert.Equal(Color.White, Gui.ContentColor);
    }

    [Theory]
    [InlineData("middle")]
    [InlineData("old")]
    public void Clear_empties_the_shown_console_at_once_and_later_lines_appear(string form)
    {
        var console = Make(form);
        Write(LogKind.Message, "one");
        Write(LogKind.Warning, "two");
        Host.Step();
        Assert.Equal(["one", "two"], Drawn);

        Host.Ui().TapGui("Clear");
        // The tap itself empties the list, before any further frame; the labels disappear with the
        // next pass.
        Assert.Empty(console.Lines);
        Host.Step();
        Assert.Empty(Drawn);
        Assert.True(Drawing);

        Write(LogKind.Message, "three");
        Host.Step();
        Assert.Equal(["three"], Drawn);
    }

    [Fact]
    public void The_console_control_adds_a_console_once_and_then_only_shows_it_with_its_old_lines()
    {
        var controller = new SceneObject("PX_GameManager").Transform;
        // AddOrShow may answer null, as the end of this test shows, but not here with developer
        // mode on and a controller given.
        var first = global::Scrpts.Game01.LogToScreen.AddOrShow(controller)!;
        Assert.True(first.m_DrawWindow);
        Write(LogKind.Message, "kept");
        Host.Step();
        Host.Ui().TapGui("Close");
        Assert.False(first.m_DrawWindow);
        // Hiding this form only stops the drawing; it is still the log's receiver, so the line
        // turns up once the window is shown again.
        Write(LogKind.Warning, "while hidden");

        var again = global::Scrpts.Game01.LogToScreen.AddOrShow(controller);
        Assert.Same(first, again);
        // The second call found the component that was already there instead of adding another
        // beside it.
        Assert.Single(controller.GameObject.GetComponents<global::Scrpts.Game01.LogToScreen>());
        Host.Step();
        Assert.Equal(["kept", "while hidden"], Drawn);

        Host.World.App.IsDeveloperMode = false;
        // Hidden first, so that a refused call which still opened the window would be noticed.
        first.m_DrawWindow = false;
        Assert.Null(global::Scrpts.Game01.LogToScreen.AddOrShow(controller));
        Assert.False(first.m_DrawWindow);
        Assert.Null(global::Scrpts.Game01.LogToScreen.AddOrShow(null));
    }

    [Fact]
    public void The_older_console_takes_lines_only_while_enabled_and_close_disables_it()
    {
        var console = (global::ZFQ7.LogToScreen)Make("old");
        Write(LogKind.Message, "on");
        console.Enabled = false;
        // A line written while the console is disabled is lost, not held back: it is missing after
        // enabling as well.
        Write(LogKind.Error, "off");
        Assert.False(console.IsReceiver);
        console.Enabled = true;
        Write(LogKind.Message, "on again");
        Assert.Equal(["on", "on again"], console.Lines.Select(l => l.message));

        Host.Step();
        Host.Ui().TapGui("Close");
        // Close in this form switches the component off, which also gives up the log; the middle
        // form just clears m_DrawWindow.
        Assert.False(console.Enabled);
        Assert.False(console.IsReceiver);
    }

    /// <summary>
    /// With five lines written, a limit of 3 drops "1" and "2", a limit of 5 drops nothing, and
    /// with the restriction off no limit applies.
    /// </summary>
    [Theory]
    [InlineData(false, 1000, new[] { "1", "2", "3", "4", "5" })]
    [InlineData(true, 3, new[] { "3", "4", "5" })]
    [InlineData(true, 5, new[] { "1", "2", "3", "4", "5" })]
    public void With_restrictLogCount_the_older_console_keeps_the_newest_maxLogs_lines(bool restrict, int max, string[] kept)
    {
        var console = (global::ZFQ7.LogToScreen)Make("old");
        console.restrictLogCount = restrict;
        console.maxLogs = max;
        for (int i = 1; i <= 5; i++) Write(LogKind.Message, i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(kept, console.Lines.Select(l => l.message));
    }

    [Fact]
    public void The_newest_console_takes_the_log_and_a_destroyed_one_lets_go_of_it()
    {
        var first = Make("middle", "First");
        Write(LogKind.Message, "to the first");
        // Registering the second console takes the log away from the first, which keeps the lines
        // it already has.
        var second = Make("old", "Second");
        Write(LogKind.Message, "to the second");
        Assert.Equal(["to the first"], first.Lines.Select(l => l.message));
        Assert.Equal(["to the second"], second.Lines.Select(l => l.message));

        // Destroying one that is no longer the receiver leaves the newer registration alone.
        EngineObject.Destroy(first.GameObject);
        Host.Step();
        Assert.True(second.IsReceiver);

        // The third console replaces the second as receiver. Destroying it does not hand the log
        // back, so the next line reaches neither and the second still holds just its one line.
        var third = Make("middle", "Third");
        EngineObject.Destroy(third.GameObject);
        Host.Step();
        Write(LogKind.Message, "to nobody");
        Assert.False(third.IsReceiver);
        Assert.False(second.IsReceiver);
        Assert.Empty(third.Lines);
        Assert.Single(second.Lines);
    }

    [Fact]
    public async Task A_thousand_lines_from_a_worker_while_the_window_draws_arrive_whole_and_in_order()
    {
        var console = Make("middle");
        const int count = 1000;
        // The worker writes while this thread keeps stepping frames, so lines are added during
        // drawing; a lost, torn or reordered line would break the comparison with w0 to w999.
        var worker = Task.Run(() =>
        {
            for (int i = 0; i < count; i++) EngineLog.Info("w" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        });
        while (!worker.IsCompleted) Host.Step();
        // Rethrows anything the worker threw, which would otherwise show up only as missing lines.
        await worker;
        // Draws lines that arrived after the last pass of the loop.
        Host.Step();
        // The leading "w" picks out the worker's lines, in case the log carries others.
        var lines = console.Lines.Select(l => l.message).Where(m => m.StartsWith('w')).ToArray();
        Assert.Equal(Enumerable.Range(0, count).Select(i => "w" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)), lines);
        Assert.Equal(count, Drawn.Count(t => t.StartsWith('w')));
    }

    /// <summary>
    /// The quarter is a whole number, rounded down: 641 / 4 is 160.25 and gives 160, the same as
    /// 640 / 4.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 270)]
    [InlineData(641, 1136, 160)]
    [InlineData(640, 1136, 160)]
    public void The_window_covers_the_top_quarter_of_the_screen_in_both_forms(int height, int width, int quarter)
    {
        Host.World.Screen.Height = height;
        Host.World.Screen.Width = width;
        var middle = Make("middle", "Middle");
        var old = Make("old", "Old");
        Host.Step();
        var expected = new Rect(0, 0, width, quarter);
        Assert.Equal(expected, middle.WindowRect);
        Assert.Equal(expected, global::Ostrevik.LogToScreen.windowRect);
        Assert.Equal(expected, old.WindowRect);
        // Both windows are drawn in the top quarter (screen pixels, origin lower-left).
        var windows = Layer.Controls.Where(c => c.Kind == "Window").ToArray();
        // The two forms use different window ids, and sorting the pairs makes the check
        // independent of drawing order.
        Assert.Equal([(1, "Console"), (123456, "Console")], windows.Select(w => (w.WindowId, w.Text)).Order());
        // The GUI counts y from the top and the screen from the bottom, so the window at GUI y 0
        // starts at height - quarter, for example 1080 - 270 = 810.
        Assert.All(windows, w => Assert.Equal(new Rect(0, height - quarter, width, quarter), w.ScreenRect));
    }

    [Fact]
    public void The_middle_copies_share_one_place_set_again_by_each_new_console()
    {
        var first = Make("middle", "First");
        // The place is a static of the copy: setting it moves the existing Ostrevik console, while
        // Veskaro's own place stays at 640 / 4 = 160 high.
        global::Ostrevik.LogToScreen.windowRect = new Rect(5, 5, 100, 100);
        Assert.Equal(new Rect(5, 5, 100, 100), first.WindowRect);
        Assert.Equal(new Rect(0, 0, 1136, 160), global::Veskaro.LogToScreen.windowRect);
        Host.World.Screen.Height = 1080;
        // Creating another console works the place out again from the changed screen, 1080 / 4 =
        // 270, and the first one follows.
        Make("middle", "Second");
        Assert.Equal(new Rect(0, 0, 1136, 270), first.WindowRect);
    }

    [Theory]
    [InlineData("middle", true)]
    [InlineData("old", false)]
    public void Only_the_middle_form_sets_the_skin_and_it_does_so_while_hidden(string form, bool sets)
    {
        var console = Make(form);
        // Only the middle form is hidden here, so a changed skin proves that it is set without a
        // window being drawn.
        if (console is global::Ostrevik.LogToScreen middle) middle.m_DrawWindow = false;
        Host.Step();
        var skin = Gui.Skin;
        var defaults = new GuiSkin();
        var sizes = (skin.Label.FontSize, skin.Button.FontSize, skin.Toggle.FontSize, skin.HorizontalScrollbar.FixedHeight,
            skin.HorizontalScrollbarThumb.FixedHeight, skin.VerticalScrollbar.FixedWidth, skin.VerticalScrollbarThumb.FixedWidth, skin.Toggle.FixedWidth);
        // The values stand in the same order as in sizes; for the older form they come from an
        // untouched skin instead of fixed numbers.
        var expected = sets
            ? (30, 40, 40, 50f, 50f, 50f, 50f, 200f)
            : (defaults.Label.FontSize, defaults.Button.FontSize, defaults.Toggle.FontSize, defaults.HorizontalScrollbar.FixedHeight,
                defaults.HorizontalScrollbarThumb.FixedHeight, defaults.VerticalScrollbar.FixedWidth, defaults.VerticalScrollbarThumb.FixedWidth, defaults.Toggle.FixedWidth);
        Assert.Equal(expected, sizes);
        Assert.Equal(!sets, Drawing);
    }

    [Fact]
    public void The_middle_toggle_is_200_wide_and_the_older_one_does_not_stretch()
    {
        Make("middle");
        Host.Step();
        Assert.Equal(200f, Layer.Controls.Single(c => c.Kind == "Toggle").ScreenRect.width);
        // Removed at once rather than at the end of a frame, so its window is gone before the
        // older one is measured.
        EngineObject.DestroyImmediate(Host.World.Find("Console")!);
        // The middle form's width of 200 stays in the shared skin after its console is gone and
        // would be measured for the older toggle too.
        Gui.Skin.Toggle.FixedWidth = 0;

        Make("old");
        Host.Step();
        var toggle = Layer.Controls.Single(c => c.Kind == "Toggle").ScreenRect;
        var clear = Layer.Controls.Single(c => c.Text == "Clear").ScreenRect;
        Assert.InRange(toggle.width, 40f, clear.width / 2);
    }
}
