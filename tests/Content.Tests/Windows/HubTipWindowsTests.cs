/*
 * Checks the hub's download and tip windows as built, and the zip files made for the content
 * server. The window test walks a table of classes, button paths, labels and handlers and compares
 * it with the templates loaded from the package, then looks closer at the download and network
 * error windows. The zip test compares each archive with the package files it was made from, by
 * name and by content.
 */
using Content.Tests.Lint;
using Engine;
using Game;
using GameContent;

namespace Content.Tests.Windows;

public class HubTipWindowsTests
{
    /// <summary>Each built window: its class, and its buttons with the labels and handlers they must carry.</summary>
    private static readonly (string Name, Type Window, (string Path, string Label, string Handler)[] Buttons)[] Windows =
    [
        ("Window_Down", typeof(Window_Down),
            [("Panel/Btn_Try", "Retry", "Btn_OnTry"), ("Panel/Btn_Close", "Close", "Btn_Close"), ("Panel/Btn_GoGame", "Go", "Btn_GoGame")]),
        ("Window_DownTip", typeof(Window_DownTip), [("Panel/Btn_Down", "Download", "Btn_Down"), ("Panel/Btn_Cancel", "Cancel", "Btn_Cancel")]),
        ("Window_NetWorkError", typeof(Window_NetWorkError), [("Panel/Btn_ReTry", "Retry", "Btn_ReTry")]),
        ("Window_ReStartTip", typeof(Window_ReStartTip), [("Panel/Btn_Down", "Restart", "Btn_Down"), ("Panel/Btn_Cancel", "Cancel", "Btn_Cancel")]),
        ("Window_EndTip", typeof(Window_EndTip), [("Panel/Btn_OK", "OK", "Btn_OK"), ("Panel/Btn_Cancel", "Cancel", "Btn_Cancel")]),
    ];

    [Fact]
    public void The_download_and_tip_windows_carry_their_class_above_the_overlay_with_labelled_buttons_bound_to_their_handlers()
    {
        // Compares names and order, so a window added to the builder fails here until the table
        // has a row for it.
        Assert.Equal(HubTipWindows.Names, Windows.Select(w => w.Name));
        using var host = new HeadlessHost();
        // Set before the package is opened, because the templates below must come back with these
        // window classes on them.
        PackageLoader.Of(host.World).Types = BuiltContent.Types;
        var built = ContentPackage.Open(Path.Combine(BuiltContent.Folder, "AssetBundles", "Android", HubTipWindows.Package))!;
        foreach (var (name, type, buttons) in Windows)
        {
            var root = built.LoadAsset<SceneObject>(name)!;
            var window = (WindowBase)root.GetComponent(type)!;
            // GetComponent may also find a subclass, so the exact type is compared as well.
            Assert.True(window != null && window.GetType() == type, name);
            Assert.Equal(1, window!.m_Depth);
            foreach (var (path, label, handler) in buttons)
            {
                var button = root.Transform.Find(path)!;
                Assert.Equal(label, button.Find("Label")!.GetComponent<Text>()!.Content);
                // Single fails on no call as well as on two, so a button bound twice, which would
                // run its handler twice, is caught.
                var call = Assert.Single(button.GetComponent<Button>()!.OnClick.BoundCalls);
                // The target must be the window on this root. The cast gives both tuples the same
                // element types, so they can be compared.
                Assert.Equal((handler, (EngineObject)window), (call.Method, call.Target));
            }
        }

        var down = built.LoadAsset<SceneObject>("Window_Down")!.GetComponent<Window_Down>()!;
        Assert.True(down.m_ProgressBar != null && down.m_ProgressBar.m_MaskImage != null && down.m_ProgressBar.m_BarImage != null);
        // The window is stored in its download state: the download part is on and the unpack part
        // off.
        Assert.True(down.m_Text != null && down.m_UnpackText != null && down.DownObj!.ActiveSelf && !down.UnpackObj!.ActiveSelf);
        // In the order try, close, go: only the close button shows at first.
        Assert.Equal((false, true, false), (down.m_TryObj!.ActiveSelf, down.m_CloseObj!.ActiveSelf, down.m_GoGameObj!.ActiveSelf));
        Assert.Equal(HubTipWindows.NetworkErrorText, built.LoadAsset<SceneObject>("Window_NetWorkError")!.Transform.Find("Panel/Title")!.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void The_content_server_folder_holds_a_zip_per_downloading_launcher_with_its_built_packages_at_the_root()
    {
        var folder = Path.Combine(BuiltContent.Folder, "Server", "corvane");
        // The list is exact, so an extra file in the folder fails the test too. The names are
        // sorted because the order of GetFiles is not guaranteed.
        Assert.Equal(["brasko1.2.zip", "ov1.0.zip", "tolvann1.0.zip"], Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        var packages = Path.Combine(BuiltContent.Folder, "AssetBundles", "Android");
        foreach (var (zip, prefix) in new[] { ("brasko1.2.zip", "wd_"), ("ov1.0.zip", "ostrevik"), ("tolvann1.0.zip", "tv_") })
        {
            using var archive = System.IO.Compression.ZipFile.OpenRead(Path.Combine(folder, zip));
            // The prefix picks an archive's packages: "wd_" takes in wd_sounds and wd_prefabs, for
            // example.
            var expected = Directory.GetFiles(packages).Select(Path.GetFileName).Where(n => n!.StartsWith(prefix, StringComparison.Ordinal)).Order(StringComparer.Ordinal);
            // FullName includes any folder inside the zip, so equality with bare file names also
            // proves that the entries lie at the root.
            Assert.Equal(expected, archive.Entries.Select(e => e.FullName).Order(StringComparer.Ordinal));
            foreach (var entry in archive.Entries)
            {
                using var stream = entry.Open();
                using var copy = new MemoryStream();
                // The entry is unpacked in full so that its bytes can be compared with the package
                // file.
                stream.CopyTo(copy);
                Assert.Equal(File.ReadAllBytes(Path.Combine(packages, entry.FullName)), copy.ToArray());
            }
        }
    }
}
