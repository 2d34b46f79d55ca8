using Engine;

namespace Game.Tests.Framework.Core;

/// <summary>
/// A headless host over a copy of the built content (start packages, platform manifest, built-in
/// resources) to which a test adds packages of its own, built-in or downloaded.
/// </summary>
public abstract class ContentHostTest : IDisposable
{
    private readonly string _base = Path.Combine(Path.GetTempPath(), "content-host-" + Guid.NewGuid().ToString("N"));

    protected ContentHostTest()
    {
        CopyFolder(Path.Combine(AppContext.BaseDirectory, "Content"), Path.Combine(_base, "Content"));
        Host = new HeadlessHost(new WorldOptions { BaseDirectory = _base });
        Host.World.SetService(Host.Log);
    }

    protected HeadlessHost Host { get; }

    /// <summary>The built-in package folder: Content/AssetBundles/Android.</summary>
    protected string BuiltInFolder => Path.Combine(_base, "Content", "AssetBundles", "Android");

    protected string DownloadFolder => Path.Combine(Host.DataDirectory, "DownRes");

    protected string[] Lines(LogKind kind) => Host.Log.OfKind(kind).Select(e => e.Text).ToArray();

    /// <summary>A package with a sprite, a text and a template, all named "Probe"; the text and the sprite's label read <paramref name="text"/>.</summary>
    protected static ContentSet Probe(string package, string text = "built-in")
    {
        var set = new ContentSet(new ContentTypes());
        var source = set.Package(package);
        source.Sprite("Probe", new SpritePlaceholder { Label = text });
        source.Text("Probe", text);
        source.Template("Probe", SceneObject.CreateDetached("Probe"));
        return set;
    }

    /// <summary>Writes every package of the set into <paramref name="folder"/>.</summary>
    protected static void Write(ContentSet set, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, bytes) in set.BuildAll()) File.WriteAllBytes(Path.Combine(folder, name), bytes);
    }

    protected void AddBuiltIn(string package, string text = "built-in") => Write(Probe(package, text), BuiltInFolder);

    protected void AddDownload(string package, string text = "downloaded") => Write(Probe(package, text), DownloadFolder);

    /// <summary>The label of the "Probe" sprite, which says where its package was read from.</summary>
    protected static string? Where(Sprite? probe) => probe == null ? null : probe.Placeholder!.Label;

    /// <summary>
    /// A hub controller with a game root; <paramref name="children"/> become the game root's
    /// children. The hub's package manager is initialised first, so the controller only starts the
    /// SDK and loads nothing; the SDK's start-up lines are left out of the log.
    /// </summary>
    protected static GameManager MakeHub(params string[] children)
    {
        AssetBundleManager.Instance.Init(GameName.None);
        var log = World.Require().FindService<CaptureSink>()!;
        var earlier = log.Entries;
        var hub = new SceneObject("GameManager").AddComponent<GameManager>();
        log.Clear();
        foreach (var entry in earlier) log.Write(entry);
        var root = new SceneObject("GameRoot");
        root.Transform.SetParent(hub.Transform, false);
        hub.m_GameRoot = root.Transform;
        foreach (var name in children) new SceneObject(name).Transform.SetParent(root.Transform, false);
        return hub;
    }

    public void Dispose()
    {
        Host.Dispose();
        try { Directory.Delete(_base, true); } catch (IOException) { }
        GC.SuppressFinalize(this);
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var dir in Directory.GetDirectories(from)) CopyFolder(dir, Path.Combine(to, Path.GetFileName(dir)));
    }
}
