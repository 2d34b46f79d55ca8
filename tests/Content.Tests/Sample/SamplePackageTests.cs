using Content.Tests.Lint;
using Engine;
using GameContent.Sample;

namespace Content.Tests.Sample;

/// <summary>The sample package as the content build wrote it, played on the headless host.</summary>
public class SamplePackageTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public SamplePackageTests() => PackageLoader.Of(_host.World).Types = BuiltContent.Types;

    public void Dispose() => _host.Dispose();

    private void Tap(Vector2 screen)
    {
        _host.Input.MovePointer(screen);
        _host.Input.PressButton();
        _host.Step();
        _host.Input.ReleaseButton();
        _host.Step();
    }

    [Fact]
    public void Two_boards_from_the_built_package_count_their_own_taps()
    {
        PackageOpenRequest? open = null;
        AssetLoadRequest? load = null;
        SampleBoard first = null!, second = null!;
        new StepScript(_host)
            .Step("open the sample package in the background", () => open = ContentPackage.OpenAsync(Path.Combine(_host.World.Folders.BuiltInPackages, SamplePackage.Name)))
            .Check("the open completed in the next frame", () => open!.IsDone && open.Package != null)
            .Step("take the board template", () => load = open!.Package!.LoadAssetAsync<SceneObject>("SampleBoard"))
            .Check("the template arrived", () => load!.GetAsset<SceneObject>() != null)
            .Step("make two boards side by side", () =>
            {
                var template = load!.GetAsset<SceneObject>()!;
                first = EngineObject.Instantiate(template).GetComponent<SampleBoard>()!;
                second = EngineObject.Instantiate(template).GetComponent<SampleBoard>()!;
                second.Transform.LocalPosition = new Vector3(568, 100, 0);
            })
            .Check("each board refers to its own button, counter and lamps", () =>
                first.m_Button!.Transform.Parent == first.Transform && second.m_Button!.Transform.Parent == second.Transform &&
                first.m_Lamps.All(l => l.Transform.IsChildOf(first.Transform)) && second.m_Lamps.All(l => l.Transform.IsChildOf(second.Transform)))
            .Check("both share the package's sprite, tone and table", () =>
                first.m_Button!.m_Sprite == second.m_Button!.m_Sprite && first.m_Button.m_Sprite!.Placeholder!.Label == "Press me" &&
                first.m_Ding == second.m_Ding && first.m_Ding!.Length > 0 &&
                first.m_Table == second.m_Table && first.m_Table!.Text.Contains("二"))
            .Step("tap the first board's button", () => Tap(new Vector2(568, 320)))
            .Check("the first board ran its handler", () => first.m_Presses == 1 && first.m_Counter!.m_Text == "Pressed 1" && first.m_Lamps[0].ActiveSelf)
            .Check("the second board did not", () => second.m_Presses == 0 && second.m_Counter!.m_Text == "Pressed 0" && !second.m_Lamps[0].ActiveSelf)
            .Step("tap the second board's button twice", () => { Tap(new Vector2(568, 100)); Tap(new Vector2(568, 100)); })
            .Check("the second board lit two lamps", () => second.m_Presses == 2 && second.m_Lamps[1].ActiveSelf && first.m_Presses == 1)
            .Check("nothing was logged", () => _host.Log.Entries.Count == 0 ? null : string.Join("\n", _host.Log.Texts))
            .Run();
    }

    [Fact]
    public void The_platform_package_lists_every_built_package()
    {
        var platform = ContentPackage.Open(Path.Combine(_host.World.Folders.BuiltInPackages, PackageLocator.PlatformName))!;
        var manifest = Assert.IsType<PackageManifest>(platform.MainAsset);
        Assert.Equal(["sample", "startgamedatas", "startprefabs", "startsounds", "starttextures"], manifest.Packages);
        Assert.All(manifest.Packages, p => Assert.True(File.Exists(Path.Combine(_host.World.Folders.BuiltInPackages, p))));
    }
}
