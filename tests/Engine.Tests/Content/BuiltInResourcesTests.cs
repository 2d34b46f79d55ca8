using Engine;

namespace Engine.Tests.Content;

public class BuiltInResourcesTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly PackageFolder _folder = new();

    public BuiltInResourcesTests()
    {
        PackageLoader.Of(_host.World).Types = PackageFolder.Types;
        var set = new ContentSet(PackageFolder.Types);
        var resources = set.Package(BuiltInResources.FileName);
        resources.Text("adsdkconfig", "{}");
        var tip = SceneObject.CreateDetached("Pop_AgeTip");
        tip.AddComponent<Panel>().Title = "适龄提示";
        resources.Template("Prefab/Pop_AgeTip", tip);
        resources.Sprite("btnChara0", new SpritePlaceholder { Label = "Chara 0" });
        _folder.WriteAll(set);

        var rooms = new ContentSet(PackageFolder.Types);
        var pop = SceneObject.CreateDetached("Pop");
        pop.AddComponent<Lamp>();
        rooms.Package("px_prefabs").Template("Pop_Lock", pop);
        _folder.WriteAll(rooms, Path.Combine("AssetBundles", "Android"));
        BuiltInResources.Of(_host.World).ContentFolder = _folder.Root;
    }

    public void Dispose()
    {
        _host.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void Resources_are_taken_by_path()
    {
        Assert.Equal("适龄提示", Resources.Load<Panel>("Prefab/Pop_AgeTip")!.Title);
        Assert.Equal("{}", Resources.Load<TextAsset>("adsdkconfig")!.Text);
        Assert.Null(Resources.Load<TextAsset>("CSDK/CSDKSetting"));
        var request = Resources.LoadAsync<Sprite>("btnChara0");
        _host.Step();
        Assert.Equal("Chara 0", request.GetAsset<Sprite>()!.Placeholder!.Label);
    }

    [Fact]
    public void Without_the_resources_file_every_take_is_none()
    {
        BuiltInResources.Of(_host.World).ContentFolder = Path.Combine(_folder.Root, "nowhere");
        Assert.Null(Resources.Load<TextAsset>("adsdkconfig"));
        var request = Resources.LoadAsync<TextAsset>("adsdkconfig");
        _host.Step();
        Assert.True(request.IsDone);
        Assert.Null(request.Asset);
        Assert.Single(_host.Log.OfKind(LogKind.Warning));
    }

    [Fact]
    public void The_gallery_opens_a_template_alone_under_a_bare_root()
    {
        SceneObject? prepared = null;
        var opened = Gallery.Build("Pop_Lock", new GalleryOptions { Prepare = root => prepared = root })!;
        _host.Step();
        Assert.Equal("Pop_Lock", opened.Name);
        Assert.Same(prepared, opened.Transform.Parent!.GameObject);
        Assert.Equal(Gallery.RootName, prepared!.Name);
        Assert.True(opened.ActiveInHierarchy);
        Assert.NotNull(opened.GetComponent<Lamp>());
        Assert.Equal(["Pop_Lock"], Gallery.TemplateNames());

        Assert.Null(Gallery.Build("Nope"));
        Assert.True(_host.Log.Contains("no package in"));
    }
}
