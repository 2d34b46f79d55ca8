/*
 * Opens the Quellin title with developer mode on or off and checks the developer row and the
 * console behind it. OpenTitle does the setup for both tests. The main test then writes log lines
 * through EngineLog and compares three views of them: the console's stored lines, the GUI controls
 * drawn for it and the colours in the UI draw list. Its steps build on each other, because the
 * stored lines and the hidden or shown state carry over from one to the next.
 */
using Engine;
using Game.Tests.Framework.Core;

namespace Game.Tests.Framework.Ui;

/// <summary>The Quellin title's developer row and the on-screen console it opens, played by taps on the built title.</summary>
public sealed class QuellinConsoleTests : HubCopyHostTest
{
    private static string Title => Window(QuellinRoot, "Window_Start");

    private static string Control => Title + "/DevRow/Btn_OpenConsolo";

    private GuiLayer Layer => GuiLayer.Of(Host.World);

    /// <summary>
    /// The log lines are the labels in the GUI layer, so this is what the console shows, in drawing
    /// order. It is empty after Clear.
    /// </summary>
    private string[] Drawn => [.. Layer.Controls.Where(c => c.Kind == "Label").Select(c => c.Text)];

    /// <summary>
    /// Tells whether the window is really drawn, which is checked beside the component's own
    /// m_DrawWindow flag.
    /// </summary>
    private bool Drawing => Layer.Controls.Any(c => c.Kind == "Window" && c.WindowId == 1);

    /// <summary>
    /// Matches by the start of the text, because a drawn line can go on with its trace. The last
    /// match is used, and Last throws when nothing matches.
    /// </summary>
    private Color ColorOf(string shown) => UiSystem.Of(Host.World).DrawList.OfType<TextCommand>().Last(t => t.Shown.StartsWith(shown, StringComparison.Ordinal)).Color;

    /// <summary>
    /// Developer mode is set before the hub starts and the title is shown, so the title is built
    /// under the wanted mode. The closing step gives it one frame before the tests look at it.
    /// </summary>
    private Scrpts.Game01.GameManager OpenTitle(bool dev)
    {
        Host.World.App.IsDeveloperMode = dev;
        StartHub();
        var game = Launch<Scrpts.Game01.GameManager>(QuellinRoot, 1);
        game.ShowStartWindow();
        Host.Step();
        return game;
    }

    [Fact]
    public void Without_developer_mode_the_title_has_no_developer_row()
    {
        OpenTitle(dev: false);
        Assert.True(Shows(Title + "/Btn_Start"));
        Assert.False(Shows(Title + "/DevRow"));
        // Without the row there is no control to tap, so the driver throws. The console component
        // must be missing too, as it is the tap that puts it on the controller's object.
        Assert.Throws<UiDriverException>(() => Host.Ui().Tap(Control));
        Assert.Null(Host.World.Find("GameManager/GameRoot/" + QuellinRoot)!.GetComponent<Scrpts.Game01.LogToScreen>());
    }

    /// <summary>
    /// The window is 160 high, a quarter of 640. Stored lines go from four to none on Clear, to one
    /// after the error and to two after the warning written while hidden. A warning leaves a hidden
    /// window hidden, but an error shows it again. Tapping Console a second time must reuse the
    /// component, so exactly one is found and both old lines are drawn.
    /// </summary>
    [Fact]
    public void The_console_control_opens_the_console_over_the_top_quarter_and_its_toolbar_clears_collapses_and_closes_it()
    {
        var game = OpenTitle(dev: true);
        // Set by the first check after the tap, since the component does not exist before it; the
        // later steps share it.
        Scrpts.Game01.LogToScreen console = null!;
        new StepScript(Host)
            .Check("the developer row shows \"Console\"", () => Shows(Control) && UiSystem.Of(Host.World).DrawList.Texts.Contains("Console"))
            .Step("tap Console", () => Host.Ui().Tap(Control))
            .Check("a console is on the controller's object, shown in window 1 titled \"Console\"", () =>
            {
                console = game.GameObject.GetComponent<Scrpts.Game01.LogToScreen>()!;
                return console != null && console.m_DrawWindow && Layer.Controls.Any(c => c is { Kind: "Window", WindowId: 1, Text: "Console" });
            })
            .Check("it covers the top quarter of the 1136 x 640 screen", () => Scrpts.Game01.LogToScreen.windowRect == new Rect(0, 0, 1136, 160))
            .Check("the GUI skin carries the console's sizes", () =>
                Gui.Skin is { Label.FontSize: 30, Button.FontSize: 40, Toggle.FontSize: 40, Toggle.FixedWidth: 200f, VerticalScrollbar.FixedWidth: 50f })
            .Step("write a warning, a plain line twice, and an exception from a worker", () =>
            {
                EngineLog.Warning("a warning");
                EngineLog.Info("a plain line");
                // The same text directly after its twin gives Collapse a pair of neighbours to
                // merge into one label.
                EngineLog.Info("a plain line");
                // Logged from a worker thread. Wait holds the step until the line is written, so
                // it is fourth in order when the next check reads the list.
                Task.Run(() => EngineLog.Exception(new InvalidOperationException("from a worker"))).Wait();
            })
            .Check("the component holds the four lines in order", () =>
                console.Lines.Select(l => (l.message, l.type)).SequenceEqual(
                [("a warning", LogKind.Warning), ("a plain line", LogKind.Message), ("a plain line", LogKind.Message),
                    ("InvalidOperationException: from a worker", LogKind.Exception)]))
            .Step("draw a frame", () => Host.Step())
            .Check("the warning is yellow, the plain lines white, the exception red", () =>
                ColorOf("a warning") == Color.Yellow && ColorOf("a plain line") == Color.White && ColorOf("InvalidOperationException") == Color.Red)
            .Step("tap Collapse", () => Host.Ui().TapGui("Collapse"))
            .Check("the two equal neighbours draw as one", () => Drawn.Count(t => t == "a plain line") == 1 && console.Collapse)
            .Step("tap Clear", () => Host.Ui().TapGui("Clear"))
            .Check("the console is empty", () => console.Lines.Count == 0 && Drawn.Length == 0)
            .Step("write an error", () => EngineLog.Error("after clearing"))
            .Check("it shows with its trace", () => console.Lines.Count == 1 && Drawn.Single().StartsWith("after clearing\n", StringComparison.Ordinal))
            .Step("tap Close", () => Host.Ui().TapGui("Close"))
            .Check("the window is hidden", () => !console.m_DrawWindow && !Drawing)
            .Step("write a warning while hidden", () => EngineLog.Warning("while hidden"))
            .Check("it stays hidden and keeps the line", () => !Drawing && console.Lines.Count == 2)
            .Step("tap Console again", () => Host.Ui().Tap(Control))
            .Check("the same console shows again with its old lines", () =>
                Drawing && game.GameObject.GetComponents<Scrpts.Game01.LogToScreen>().Length == 1 &&
                Drawn.Length == 2 && Drawn[1] == "while hidden")
            .Step("tap Close, then write an error", () =>
            {
                // Closed first, so that the window seen afterwards can only have been opened by
                // the error.
                Host.Ui().TapGui("Close");
                EngineLog.Error("opens it");
            })
            .Check("the error showed the window again", () => console.m_DrawWindow && Drawing)
            .Run();
    }
}
