/*
 * Checks the windows that still use the generic placeholder template. The table takes the window
 * names of each manager's enum and removes those that have builders of their own, so a window that
 * gets one must also appear in the matching name list to leave this test. The test first has the
 * lint look for the remaining templates, then loads each one and checks its class, its name and
 * its close button.
 */
using Content.Tests.Lint;
using Engine;
using GameContent;

namespace Content.Tests.Windows;

public class WindowPackagesTests
{
    /// <summary>Every window a built manager can open whose template is still the generic placeholder, by template package.</summary>
    private static readonly (string Package, string[] Names, Type Window, string Manager)[] Windows =
    [
        ("startprefabs", [.. Enum.GetNames<Game.WindowName>().Except(WindowPackages.HubBuilt).Except(TitleWindows.Names("startprefabs"))], typeof(Game.WindowBase), "the hub window manager"),
        ("ostrevikprefabs", [.. Enum.GetNames<Ostrevik.WindowName>().Except(TitleWindow.Names).Except(MessageBoxes.Names("ostrevikprefabs")).Except(ChatWindows.Names("ostrevikprefabs")).Except(Own("ostrevikprefabs"))],
            typeof(Ostrevik.WindowBase), "the Ostrevik window manager"),
        ("veskaroprefabs", [.. Enum.GetNames<Veskaro.WindowName>().Except(WindowPackages.VeskaroBuilt).Except(MessageBoxes.Names("veskaroprefabs")).Except(ChatWindows.Names("veskaroprefabs"))
            .Except(Own("veskaroprefabs"))], typeof(Veskaro.WindowBase), "the Veskaro window manager"),
        ("wd_prefabs", [.. Enum.GetNames<Game02.WindowName>().Except(TitleWindows.Names("wd_prefabs")).Except(MessageBoxes.Names("wd_prefabs"))
            .Except(ChatWindows.Names("wd_prefabs")).Except(Own("wd_prefabs"))], typeof(Game02.WindowBase), "the Brasko window manager"),
        ("px_prefabs", [.. Enum.GetNames<Scrpts.Game01.WindowName>().Except(TitleWindows.Names("px_prefabs")).Except(MessageBoxes.Names("px_prefabs"))
            .Except(ChatWindows.Names("px_prefabs")).Except(Own("px_prefabs"))], typeof(Scrpts.Game01.WindowBase), "the Quellin window manager"),
    ];

    /// <summary>The HUD, settings, pause, rating, more-games, hint and bag windows built by their own builders.</summary>
    private static string[] Own(string package) => [.. HudWindows.Names(package), .. PlayWindows.Names(package), .. HintWindows.Names(package), .. BagWindows.Names(package)];

    [Fact]
    public void Every_window_name_of_every_copy_has_a_template_with_the_copys_window_and_a_bound_close_button()
    {
        // The base type in the table is not needed for this pass, which only asks whether a
        // template of that name exists.
        var names = new RequiredNames();
        foreach (var (package, windows, _, manager) in Windows)
            foreach (var window in windows) names.Require(package, window, AssetKind.Template, manager);
        var problems = new ContentLint(BuiltContent.Folder, BuiltContent.Types).With(names).Run();
        // Stops here with the full list of problems, before a missing template could break the
        // loading loop below.
        Assert.True(problems.Count == 0, string.Join("\n", problems));

        using var host = new HeadlessHost();
        // The loader needs the built types before the first template is loaded, since each root is
        // searched for its window class.
        PackageLoader.Of(host.World).Types = BuiltContent.Types;
        foreach (var (package, windows, type, _) in Windows)
        {
            // Opened once for each table row; the windows of that row are then loaded from it by
            // name.
            var built = ContentPackage.Open(Path.Combine(BuiltContent.Folder, "AssetBundles", "Android", package))!;
            foreach (var window in windows)
            {
                var root = built.LoadAsset<SceneObject>(window)!;
                // The class is worked out from package, window and the copy's base type, so a
                // window may have a class of its own rather than the base.
                var expected = WindowPackages.WindowClass(package, window, type);
                // Searches by the base type, which finds any subclass; the next line then requires
                // exactly the expected one.
                var component = root.GetComponent(type);
                Assert.True(component != null && component.GetType() == expected && root.Name == window, $"{package}/{window} carries no {expected}");
                // A missing button fails here as well, and Single allows neither an unbound button
                // nor a second call.
                var call = Assert.Single(root.Transform.Find("Btn_Close")!.GetComponent<Button>()!.OnClick.BoundCalls);
                Assert.Equal(WindowPackages.CloseHandler, call.Method);
                // Checks identity, so the call must go to the component on this very root and not
                // to an equal or shared one.
                Assert.Same(component, call.Target);
            }
        }
    }
}
