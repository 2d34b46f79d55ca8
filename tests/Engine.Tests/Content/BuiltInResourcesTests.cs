/*
 * Checks loading of built-in resources by path and opening a single template in the gallery. The
 * constructor writes two packages to the temporary folder, the resources file at its root and a
 * prefab package under AssetBundles/Android, then points the world's resources at that root. Loads
 * read the first package, and the gallery finds its templates in the second.
 */
using Engine;

namespace Engine.Tests.Content;

public class BuiltInResourcesTests : PackageTest
{
    public BuiltInResourcesTests()
    {
        var set = new ContentSet(PackageFolder.Types);
        var resources = set.Package(BuiltInResources.FileName);
        resources.Text("adsdkconfig", "{}");
        var tip = SceneObject.CreateDetached("Pop_AgeTip");
        tip.AddComponent<Panel>().Title = "适龄提示";
        resources.Template("Prefab/Pop_AgeTip", tip);
        resources.Sprite("btnChara0", new SpritePlaceholder { Label = "Chara 0" });
        Folder.WriteAll(set);

        // A separate set, so that px_prefabs is written only to the subfolder and not beside the
        // resources file.
        var rooms = new ContentSet(PackageFolder.Types);
        var pop = SceneObject.CreateDetached("Pop");
        pop.AddComponent<Lamp>();
        rooms.Package("px_prefabs").Template("Pop_Lock", pop);
        Folder.WriteAll(rooms, Path.Combine("AssetBundles", "Android"));
        BuiltInResources.Of(Host.World).ContentFolder = Folder.Root;
    }

    [Fact]
    public void Resources_are_taken_by_path()
    {
        Assert.Equal("适龄提示", Resources.Load<Panel>("Prefab/Pop_AgeTip")!.Title);
        Assert.Equal("{}", Resources.Load<TextAsset>("adsdkconfig")!.Text);
        // A path that the package lacks gives null instead of an exception.
        Assert.Null(Resources.Load<TextAsset>("CSDK/CSDKSetting"));
        var request = Resources.LoadAsync<Sprite>("btnChara0");
        // The asynchronous request is read only after a step has let it complete.
        Host.Step();
        Assert.Equal("Chara 0", request.GetAsset<Sprite>()!.Placeholder!.Label);
    }

    [Fact]
    public void Without_the_resources_file_every_take_is_none()
    {
        BuiltInResources.Of(Host.World).ContentFolder = Path.Combine(Folder.Root, "nowhere");
        Assert.Null(Resources.Load<TextAsset>("adsdkconfig"));
        var request = Resources.LoadAsync<TextAsset>("adsdkconfig");
        Host.Step();
        Assert.True(request.IsDone);
        Assert.Null(request.Asset);
        // Two takes failed, but the missing file is reported once.
        Assert.Single(Host.Log.OfKind(LogKind.Warning));
    }

    [Fact]
    public void The_gallery_opens_a_template_alone_under_a_bare_root()
    {
        // Prepare receives the root object, captured here to prove that the template was placed
        // under that very object.
        SceneObject? prepared = null;
        var opened = Gallery.Build("Pop_Lock", new GalleryOptions { Prepare = root => prepared = root })!;
        Host.Step();
        Assert.Equal("Pop_Lock", opened.Name);
        Assert.Same(prepared, opened.Transform.Parent!.GameObject);
        Assert.Equal(Gallery.RootName, prepared!.Name);
        Assert.True(opened.ActiveInHierarchy);
        Assert.NotNull(opened.GetComponent<Lamp>());
        // The template in the resources package is not listed.
        Assert.Equal(["Pop_Lock"], Gallery.TemplateNames());

        Assert.Null(Gallery.Build("Nope"));
        Assert.True(Host.Log.Contains("no package in"));
    }
}
