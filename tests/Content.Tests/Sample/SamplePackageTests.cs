/*
 * Checks the built sample content from the outside: it opens packages or gallery templates on a
 * headless host, taps buttons by path and reads the resulting component state. Each test gets its
 * own instance and so its own host, whose package loader receives the built types in the
 * constructor, before a test loads anything. The longer tests queue steps, waits and checks on a
 * script that Run plays against that host. The others step the host by hand or only read packages.
 */
using Content.Tests.Lint;
using Engine;
using GameContent.Sample;

namespace Content.Tests.Sample;

/// <summary>The sample package as the content build wrote it (the board and the clip gallery), played on the headless host.</summary>
public class SamplePackageTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public SamplePackageTests() => PackageLoader.Of(_host.World).Types = BuiltContent.Types;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Two_boards_from_the_built_package_count_their_own_taps()
    {
        var ui = _host.Ui();
        // These four variables carry results from one script step to the next: each is null until
        // its step has run, so a later step or check may read it only after the one that fills it.
        PackageOpenRequest? open = null;
        AssetLoadRequest? load = null;
        SampleBoard left = null!, right = null!;
        SampleBoard Board(SceneObject template, Canvas canvas, string name, float x)
        {
            // Instantiate copies the template under the canvas, so the two boards are separate
            // objects made from one loaded asset.
            var board = EngineObject.Instantiate(template, canvas.Transform);
            // The name becomes part of the path the taps use, such as "Canvas/Left/Button"; with
            // the same name on both boards a path could not tell them apart.
            board.Name = name;
            // With x at -290 and 290 the boards stand 580 units apart.
            board.Transform.AnchoredPosition = new Vector2(x, 0);
            return board.GetComponent<SampleBoard>()!;
        }
        // The script goes from request to result in order: open the package, load the template,
        // copy it twice, then tap. References are checked first in two ways: a board's button,
        // counter and lamps must lie under its own transform, while sprite, sound and table must
        // be the same for both. The taps then show that the press count is kept per board: one tap
        // on the left gives 1 and 0, two on the right give 1 and 2.
        new StepScript(_host)
            .Step("open the sample package in the background", () => open = ContentPackage.OpenAsync(Path.Combine(_host.World.Folders.BuiltInPackages, SamplePackage.Name)))
            .Check("the open completed in the next frame", () => open!.IsDone && open.Package != null)
            .Step("take the board template", () => load = open!.Package!.LoadAssetAsync<SceneObject>("SampleBoard"))
            .Check("the template arrived", () => load!.GetAsset<SceneObject>() != null)
            .Step("put two boards side by side on a canvas", () =>
            {
                var canvas = Canvas.CreateScreenCanvas("Canvas");
                left = Board(load!.GetAsset<SceneObject>()!, canvas, "Left", -290);
                right = Board(load.GetAsset<SceneObject>()!, canvas, "Right", 290);
            })
            .Check("each board refers to its own button, counter and lamps", () =>
                left.m_Button!.Transform.IsChildOf(left.Transform) && right.m_Button!.Transform.IsChildOf(right.Transform) &&
                left.m_Counter!.Transform.IsChildOf(left.Transform) && right.m_Counter!.Transform.IsChildOf(right.Transform) &&
                left.m_Lamps.All(l => l.Transform.IsChildOf(left.Transform)) && right.m_Lamps.All(l => l.Transform.IsChildOf(right.Transform)))
            .Check("both share the package's sprite, tone and table", () =>
                left.m_Button!.Image!.Sprite == right.m_Button!.Image!.Sprite && left.m_Button.Image.Sprite!.Placeholder!.Label == "Press me" &&
                left.m_Ding == right.m_Ding && left.m_Ding!.Length > 0 &&
                left.m_Table == right.m_Table && left.m_Table!.Text.Contains("二"))
            .Step("tap the left board's button", () => ui.Tap("Canvas/Left/Button"))
            .Check("the left board ran its handler", () => left.m_Presses == 1 && left.m_Counter!.Content == "Pressed 1" && left.m_Lamps[0].GameObject.ActiveSelf)
            .Check("the right board did not", () => right.m_Presses == 0 && right.m_Counter!.Content == "Pressed 0" && !right.m_Lamps[0].GameObject.ActiveSelf)
            .Step("tap the right board's button twice", () => { ui.Tap("Canvas/Right/Button"); ui.Tap("Canvas/Right/Button"); })
            .Check("the right board lit two lamps", () => right.m_Presses == 2 && right.m_Lamps[1].GameObject.ActiveSelf && left.m_Presses == 1)
            .Check("nothing was logged", () => _host.Log.Entries.Count == 0 ? null : string.Join("\n", _host.Log.Texts))
            .Run();
    }

    [Fact]
    public void The_gallery_opens_the_board_alone_on_a_root_canvas()
    {
        var board = Gallery.Build("SampleBoard")!;
        // One frame runs between building the board and reading or tapping it.
        _host.Step();
        // The path has two parts only, so the board hangs directly under the gallery root, and the
        // next assertion finds the canvas on that root.
        Assert.Equal($"{Gallery.RootName}/SampleBoard", board.Transform.Path);
        Assert.NotNull(board.Transform.Parent!.GetComponent<Canvas>());
        // The tap goes through the UI by path, so the count of 1 below shows that the button is
        // reachable on this canvas and bound to its handler.
        _host.Ui().Tap($"{Gallery.RootName}/SampleBoard/Button");
        Assert.Equal(1, board.GetComponent<SampleBoard>()!.m_Presses);
    }

    [Fact]
    public void The_platform_package_lists_every_built_package()
    {
        var platform = ContentPackage.Open(Path.Combine(_host.World.Folders.BuiltInPackages, PackageLocator.PlatformName))!;
        var manifest = Assert.IsType<PackageManifest>(platform.MainAsset);
        // The expected list comes from building the catalog again from the same types. The
        // built-in resources file is taken out because the manifest is expected not to list it.
        var built = GameContent.ContentCatalog.Build(BuiltContent.Types).Packages.Select(p => p.Name).Where(n => n != BuiltInResources.FileName);
        // Only the expected side is sorted, so the manifest itself must hold its names in ordinal
        // order, without gaps or extras.
        Assert.Equal(built.Order(StringComparer.Ordinal), manifest.Packages);
        // The first argument is the superset: the five names must be in the manifest, which may
        // hold more. It still catches a package that is missing from the catalog and the manifest
        // alike, which the comparison above would let pass.
        Assert.Subset(manifest.Packages.ToHashSet(), new HashSet<string> { "sample", "startgamedatas", "startprefabs", "startsounds", "starttextures" });
        // A listed name must also be a file in the same folder the platform package was opened
        // from.
        Assert.All(manifest.Packages, p => Assert.True(File.Exists(Path.Combine(_host.World.Folders.BuiltInPackages, p))));
    }

    [Fact]
    public void The_gallery_bounces_the_ball_on_the_built_clip_keys_at_exact_frames()
    {
        var gallery = Gallery.Build(SampleClips.TemplateName)!;
        var ball = gallery.Transform.Find("Stage/Ball")!;
        var ring = gallery.Transform.Find("Stage/Shadow/Ring")!;
        var lamp = gallery.Transform.Find("LampCell/Lamp")!.GameObject.GetComponent<Animator>()!;
        string Picture() => ball.GameObject.GetComponent<Image>()!.Sprite!.Name;
        // Exact float comparison, with no tolerance: the landings are expected on the key values
        // themselves.
        bool At(float x, float y) => ball.LocalPosition.x == x && ball.LocalPosition.y == y;

        // The stops fall on frames 1, 15, 30, 60, 66 and 120. The stop at frame 66 lies six frames
        // after the landing, while the ring's punch is still under way, so its scale differs from
        // one. The last check returns null to pass, or the logged texts as the failure message.
        new StepScript(_host)
            .Step("the first frame", () => { })
            .Check("the ball leaves the left landing rising, the ring shows, the lamp is dim", () =>
                Picture() == "SampleBallRise" && ring.GameObject.ActiveInHierarchy && lamp.GetCurrentStateInfo().IsName("Dim"))
            .Wait("to 0.25 s", 14 / 60.0)
            .Check("half way up the out-quad rise", () => ball.LocalPosition.y == SampleClips.Ground + 0.75f * (SampleClips.Apex - SampleClips.Ground))
            .Wait("to 0.5 s", 0.25)
            .Check("at the top on its key, falling, the ring hidden after its time", () =>
                ball.LocalPosition.y == SampleClips.Apex && Picture() == "SampleBallFall" && !ring.GameObject.ActiveSelf)
            .Wait("to 1 s", 0.5)
            .Check("landed on the right, squashed, the ring shown", () =>
                At(SampleClips.Right, SampleClips.Ground) && ball.LocalScale == new Vector3(1.25f, 0.75f, 1f) && ring.GameObject.ActiveSelf)
            .Check("the lamp's graph went on to its glow", () => lamp.GetCurrentStateInfo().IsName("Glow"))
            .Wait("a tenth of a second on", 0.1)
            .Check("the landing event restarted the ring's punch", () => ring.LocalScale != Vector3.One)
            .Wait("to 2 s", 0.9)
            .Check("back on the left landing as the loop starts again", () => At(SampleClips.Left, SampleClips.Ground))
            .Check("nothing was logged", () => _host.Log.Entries.Count == 0 ? null : string.Join("\n", _host.Log.Texts))
            .Run();
    }
}
