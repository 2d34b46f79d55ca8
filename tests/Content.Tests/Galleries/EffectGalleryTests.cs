/*
 * Builds each effect gallery on a headless host, taps its buttons and checks what the components
 * and the drawn GUI then show. The constructor gives the package loader its types before any test
 * builds a gallery. The longer tests run as a StepScript whose steps depend on their order; the
 * shorter ones step the host by hand. Console tests judge visibility by the controls in the GUI
 * layer and compare it with the console component's own state.
 */
using Content.Tests.Lint;
using Engine;
using GameContent;

namespace Content.Tests.Galleries;

/// <summary>The galleries of the package "effectgallery" as the content build wrote them, opened as "--gallery NAME" opens them.</summary>
public class EffectGalleryTests : IDisposable
{
    /// <summary>The lines the gallery writes as it opens: one of each level and a message twice more.</summary>
    private const int OwnLines = 8;

    private readonly HeadlessHost _host = new();

    public EffectGalleryTests() => PackageLoader.Of(_host.World).Types = BuiltContent.Types;

    public void Dispose() => _host.Dispose();

    private GuiLayer Layer => GuiLayer.Of(_host.World);

    /// <summary>
    /// The label texts in the order of the layer's controls; the middle console test relies on that
    /// order when it takes the first two.
    /// </summary>
    private string[] Drawn => [.. Layer.Controls.Where(c => c.Kind == "Label").Select(c => c.Text)];

    /// <summary>
    /// A closed console leaves no Window control with its id, which is how the tests see that it is
    /// hidden.
    /// </summary>
    private bool Drawing(int id) => Layer.Controls.Any(c => c.Kind == "Window" && c.WindowId == id);

    /// <summary>
    /// Names an object below the gallery's root for a tap. Inside this class the name hides
    /// System.IO.Path.
    /// </summary>
    private static string Path(string template, string path) => $"{Gallery.RootName}/{template}/{path}";

    [Fact]
    public void Six_labelled_pictures_shimmer_the_hub_one_drifting_and_stop_stands_the_shared_pair_still()
    {
        var gallery = Gallery.Build(EffectGallery.HotAirTemplate)!;
        // Typed as the shared base class, because each cell carries its own copy's HotAir; the
        // first check tells them apart.
        HotAirCore Haze(string cell) => gallery.Transform.Find(cell + "/Picture")!.GameObject.GetComponent<HotAirCore>()!;
        // Reads the material anew at each call, so a check sees the scroll of its own moment.
        float ScrollX(string cell) => Haze(cell).m_Material!.GetFloat(EffectProperties.DistortionScrollX);
        var cells = EffectGallery.Cells.Select(c => c.Cell).ToArray();
        (float, float) shared = default;

        // Six cells give five distinct materials because Quellin and tolvann share one. Stop
        // disables only tolvann's component, yet both pictures must stand still, so the step
        // between notes the shared scroll for the later comparison. The hub must stay first in
        // EffectGallery.Cells: Skip(1) leaves it out of the looping cells, whose scroll stays
        // between 0 and 1 while the hub's passes 1.6 and then 1.9. In the last check null means
        // passed, and a string is the failure's text.
        new StepScript(_host)
            .Step("the first frame", () => { })
            .Check("six cells with their captions and their copy's component", () =>
                EffectGallery.Cells.All(c => gallery.Transform.Find(c.Cell + "/Caption")!.GameObject.GetComponent<Text>()!.Content == c.Caption) &&
                Haze("Hub") is HotAir && Haze("Ostrevik") is Ostrevik.HotAir && Haze("Mirelund") is Mirelund.HotAir &&
                Haze("Game02") is Game02.HotAir && Haze("Quellin") is Scrpts.Game01.HotAir && Haze("tolvann") is tolvann.HotAir)
            .Check("only Quellin and tolvann share a material, a heat-haze one at power 0.1", () =>
                cells.Select(c => Haze(c).m_Material).Distinct().Count() == 5 && Haze("Quellin").m_Material == Haze("tolvann").m_Material &&
                cells.All(c => Haze(c).m_Material!.ShaderName == EffectProperties.HeatHazeShader &&
                    Haze(c).m_Material!.GetFloat(EffectProperties.DistortionPower) == EffectGallery.Power))
            .Wait("5 s", 5)
            .Check("the hub cell drifted past its offset, the others repeat their loop", () =>
                ScrollX("Hub") > 1.6f && cells.Skip(1).All(c => ScrollX(c) is > 0f and < 1f))
            .Step("tap Stop", () => _host.Ui().Tap(Path(EffectGallery.HotAirTemplate, "Btn_Stop")))
            .Check("tolvann's component is off and the button offers Start", () =>
                !Haze("tolvann").Enabled && Haze("Quellin").Enabled &&
                gallery.Transform.Find("Btn_Stop/Label")!.GameObject.GetComponent<Text>()!.Content == HotAirSwitch.StartCaption)
            .Step("note where the shared material stands", () => shared = (ScrollX("Quellin"), Haze("Quellin").m_Material!.GetFloat(EffectProperties.DistortionScrollY)))
            .Wait("a second", 1)
            .Check("both pictures of the shared material stand still; the others go on", () =>
                (ScrollX("Quellin"), Haze("Quellin").m_Material!.GetFloat(EffectProperties.DistortionScrollY)) == shared && ScrollX("Hub") > 1.9f)
            .Step("tap Start", () => _host.Ui().Tap(Path(EffectGallery.HotAirTemplate, "Btn_Stop")))
            .Wait("half a second", 0.5)
            .Check("the pair moves again from the start", () => Haze("tolvann").Enabled && ScrollX("Quellin") is > 0f and < 0.3f)
            .Check("nothing was logged", () => _host.Log.Entries.Count == 0 ? null : string.Join("\n", _host.Log.Texts))
            .Run();
    }

    [Fact]
    public void The_middle_console_gallery_shows_its_lines_at_once_and_only_an_error_opens_it_again_in_developer_mode()
    {
        // Set before the gallery is built; the next test leaves it alone and expects the opposite
        // outcome after an error.
        _host.World.App.IsDeveloperMode = true;
        var gallery = Gallery.Build(EffectGallery.MiddleConsoleTemplate)!;
        var console = gallery.GetComponent<Veskaro.LogToScreen>()!;
        string Button(string level) => Path(EffectGallery.MiddleConsoleTemplate, "Btn_Log" + level);
        // The tap number runs on across the buttons, so the warning is "Tap 1" and the error "Tap
        // 2". The warning must be recorded as the last line even though the window stays hidden.
        new StepScript(_host)
            .Step("the first frame", () => { })
            .Check("the template's console is shown with the gallery's own lines", () =>
                console.m_DrawWindow && Drawing(1) && Drawn.Take(2).SequenceEqual(["Gallery: a warning line", "Gallery: a plain line"]) &&
                console.Lines.Select(l => l.type).Distinct().Count() == 5)
            .Step("tap Close", () => _host.Ui().TapGui("Close"))
            .Check("it is hidden", () => !Drawing(1))
            .Step("tap Log warning", () => _host.Ui().Tap(Button("Warning")))
            .Check("a warning leaves it hidden", () => !Drawing(1) && console.Lines[^1].message == "Tap 1: a warning line")
            .Step("tap Log error", () => _host.Ui().Tap(Button("Error")))
            .Check("an error shows it again", () => Drawing(1) && Drawn.Any(t => t.StartsWith("Tap 2: an error line\n", StringComparison.Ordinal)))
            .Run();
    }

    [Fact]
    public void Out_of_developer_mode_the_templates_console_stays_closed_on_an_error()
    {
        var gallery = Gallery.Build(EffectGallery.MiddleConsoleTemplate)!;
        // One frame has to run first, so that the console has drawn the Close button that is
        // tapped next.
        _host.Step();
        _host.Ui().TapGui("Close");
        _host.Ui().Tap(Path(EffectGallery.MiddleConsoleTemplate, "Btn_LogError"));
        // Checks the drawn result first, then the component's own flag, so that neither can be
        // right alone.
        Assert.False(Drawing(1));
        Assert.False(gallery.GetComponent<Veskaro.LogToScreen>()!.m_DrawWindow);
    }

    [Fact]
    public void The_older_console_gallery_draws_window_123456_and_close_disables_it()
    {
        var gallery = Gallery.Build(EffectGallery.OldConsoleTemplate)!;
        var console = gallery.GetComponent<ZFQ7.LogToScreen>()!;
        _host.Step();
        Assert.True(Drawing(123456));
        Assert.Equal(OwnLines, console.Lines.Count);
        // Single throws unless exactly one label mentions an error. The text must equal the bare
        // message, whereas the middle console's error label goes on after a line break.
        Assert.Equal("Gallery: an error line", Drawn.Single(t => t.Contains("error", StringComparison.Ordinal)));

        _host.Ui().TapGui("Close");
        // Close switches the whole component off, so the error tapped next is neither drawn nor
        // stored and the count stays at 8. The middle console, by contrast, keeps collecting while
        // hidden.
        Assert.False(console.Enabled);
        _host.Ui().Tap(Path(EffectGallery.OldConsoleTemplate, "Btn_LogError"));
        Assert.False(Drawing(123456));
        Assert.Equal(OwnLines, console.Lines.Count);
    }
}
