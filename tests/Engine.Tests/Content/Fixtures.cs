/*
 * Supplies the components, data types and sample content that the package tests share. Panel,
 * Slot, Lamp and Tuning cover the kinds of field to be stored, PackageFolder writes built packages
 * to a temporary directory and deletes it on Dispose, and SampleTree fills a Panel with
 * distinctive values and references. A test typically builds a set, writes it through the folder
 * and compares what it loads with the values assigned here, so changing a value or a field affects
 * those comparisons.
 */
using Engine;

namespace Engine.Tests.Content;

/// <summary>
/// No member has the value 0, so an unset Mood is not a named one; Panel therefore starts at Calm
/// explicitly.
/// </summary>
public enum Mood { Calm = 3, Angry = 7 }

/// <summary>A plain record held in lists and arrays of a component.</summary>
public sealed class Slot
{
    public string Label = "";
    public int Count;
    public Vector2 Offset;
    /// <summary>
    /// A reference held inside a plain record, so object links must also survive one level below
    /// the component.
    /// </summary>
    public SceneObject? Marker;
}

/// <summary>A component with a field of every kind the template format carries.</summary>
public class Panel : Behaviour
{
    public int Count;
    public float Ratio;
    public bool Flag;
    public long Big;
    public string Title = "";
    public Mood Mood = Mood.Calm;
    public Vector2 V2;
    public Vector3 V3;
    public Vector4 V4;
    public Color Tint = Color.White;
    public Rect Area;
    public SceneObject? Target;
    public Transform? TargetTransform;
    public Lamp? Lamp;
    public List<Lamp> Lamps = [];
    public SceneObject[] Pops = [];
    public Slot[] Slots = [];
    public List<Slot> SlotList = [];
    public Sprite? Icon;
    public AudioClip? Sound;
    public TextAsset? Table;
    public List<Sprite> Pictures = [];
    public SceneObject? Prefab;
    public EventHook OnDone = new();
    public EventHook<int> OnPicked = new();
    /// <summary>
    /// Private but marked Serialized; the Secret property lets tests set and read it.
    /// </summary>
    [Serialized] private int _secret;

    public int Secret { get => _secret; set => _secret = value; }
    /// <summary>
    /// Opened and Said are the visible traces of the bound methods: opening adds 1, picking adds
    /// its argument, and Say replaces the text.
    /// </summary>
    public int Opened;
    public string Said = "";

    [Bindable] public void Btn_Open() => Opened++;
    [Bindable] public void Btn_Pick(int n) => Opened += n;
    [Bindable] public void Say(string s) => Said = s;
    /// <summary>
    /// Lacks the Bindable mark that its neighbours carry, which makes it the counterexample for
    /// binding.
    /// </summary>
    public void NotBindable() { }
}

public class Lamp : Behaviour
{
    public bool On;
    /// <summary>
    /// Flips the state, so two calls cancel out and a test has to count its invocations.
    /// </summary>
    [Bindable] public void Toggle() => On = !On;
}

/// <summary>A data asset with a reference to a sprite.</summary>
public sealed class Tuning : DataAsset
{
    public int Level;
    public string Motto = "";
    public Sprite? Badge;
    public List<Slot> Rows = [];
}

/// <summary>Builds packages for tests into a temporary folder that is removed afterwards.</summary>
public sealed class PackageFolder : IDisposable
{
    public PackageFolder()
    {
        // The random part keeps tests that run at the same time out of each other's folders.
        Root = Path.Combine(Path.GetTempPath(), "pkgtest-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
    }

    public string Root { get; }

    /// <summary>
    /// Built from the assembly that holds these fixtures, so their component and asset types can be
    /// resolved.
    /// </summary>
    public static ContentTypes Types => ContentTypes.For(typeof(PackageFolder).Assembly);

    /// <summary>
    /// Creates missing parent folders, overwrites an existing file and returns the full path. The
    /// path must be relative, because Path.Combine drops Root when given a rooted one.
    /// </summary>
    public string Write(string relative, byte[] bytes)
    {
        var path = Path.Combine(Root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>Builds every package of the set into <paramref name="folder"/> under the root.</summary>
    public void WriteAll(ContentSet set, string folder = "")
    {
        foreach (var (name, bytes) in set.BuildAll()) Write(Path.Combine(folder, name), bytes);
    }

    public void Dispose()
    {
        // A folder already gone or a file still open raises IOException, which must not fail a
        // finished test. Other exceptions still get out.
        try { Directory.Delete(Root, true); } catch (IOException) { }
    }
}

/// <summary>The sample tree most tests open: a panel with lamps, slots, assets and bindings.</summary>
public static class SampleTree
{
    /// <summary>
    /// Returns the whole set and hands out the "things" package, so a caller can add to it before
    /// building.
    /// </summary>
    public static ContentSet Build(out PackageSource package)
    {
        var set = new ContentSet(PackageFolder.Types);
        package = set.Package("things");
        var icon = package.Sprite("Kettle", new SpritePlaceholder { Width = 80, Height = 60, Color = Color.Red, Label = "水壶", Shape = PlaceholderShape.Ellipse });
        var cup = package.Sprite("Cup", new SpritePlaceholder { Label = "Cup" });
        var ding = package.Tone("Ding");
        var table = package.Text("Items", "{\"Infos\":[]}");
        var other = set.Package("others");
        // Lives in a second package, which makes the panel's Sound a reference across packages.
        var bell = other.Tone("Bell");

        var prefab = SceneObject.CreateDetached("Marker");
        prefab.AddComponent<Lamp>();
        package.Template("Marker", prefab);

        var root = SceneObject.CreateDetached("Room");
        var panel = root.AddComponent<Panel>();
        // Two siblings share a name on purpose of the data: a reference stored by name alone could
        // not tell them apart, and b is the one the panel points to.
        var a = Child(root, "Lamp");
        var b = Child(root, "Lamp");
        var shelf = Child(root, "Shelf");
        // Inactive and given its own tag, layer and transform, so a loader that falls back to
        // defaults shows up.
        shelf.SetActive(false);
        shelf.Tag = "Finish";
        shelf.Layer = "UI";
        shelf.Transform.LocalPosition = new Vector3(10, -20, 0);
        shelf.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        shelf.Transform.LocalScale = new Vector3(2, 2, 1);
        var frame = Child(root, "Frame");
        frame.Transform.AnchorMin = Vector2.Zero;
        frame.Transform.AnchorMax = Vector2.One;
        frame.Transform.Pivot = new Vector2(0, 1);
        frame.Transform.SizeDelta = new Vector2(-20, -20);
        frame.Transform.AnchoredPosition3D = new Vector3(5, 6, 3);
        var lampA = a.AddComponent<Lamp>();
        var lampB = b.AddComponent<Lamp>();
        // Differs from lampA only in being disabled, so a mix-up of the two shows when panel.Lamp
        // is read.
        lampB.Enabled = false;

        panel.Count = -12;
        panel.Ratio = 0.1f;
        panel.Flag = true;
        // 2 to the power 40 does not fit into 32 bits, so a shortened value would be noticed.
        panel.Big = 1L << 40;
        // Mixes non-ASCII text with quotation marks to exercise both encoding and escaping.
        panel.Title = "旧书架 \"quoted\"";
        panel.Mood = Mood.Angry;
        panel.V2 = new Vector2(1, 2);
        panel.V3 = new Vector3(1, 2, 3);
        panel.V4 = new Vector4(1, 2, 3, 4);
        panel.Tint = new Color(0.5f, 0.25f, 1, 0.75f);
        panel.Area = new Rect(1, 2, 30, 40);
        panel.Target = shelf;
        panel.TargetTransform = b.Transform;
        panel.Lamp = lampB;
        panel.Lamps = [lampA, lampB];
        panel.Pops = [a, shelf];
        // The second slot sets only its label, covering zero values and a null Marker beside a
        // filled one.
        panel.Slots = [new Slot { Label = "one", Count = 1, Offset = new Vector2(3, 4), Marker = b }, new Slot { Label = "two" }];
        panel.SlotList = [new Slot { Label = "三", Count = 3 }];
        panel.Icon = icon;
        panel.Sound = bell;
        panel.Table = table;
        // The same sprite appears twice, so the list must keep its order and its repeats.
        panel.Pictures = [icon, cup, icon];
        // Refers to an object outside the Room tree, one that is a template in its own right.
        panel.Prefab = prefab;
        panel.Secret = 99;
        panel.OnDone.BoundCalls.Add(new BoundCall { Target = panel, Method = nameof(Panel.Btn_Open) });
        panel.OnDone.BoundCalls.Add(new BoundCall { Target = lampA, Method = nameof(Lamp.Toggle) });
        // This call is Dynamic and stores no argument, while the next one carries its own fixed
        // text; one event thus covers both forms.
        panel.OnPicked.BoundCalls.Add(new BoundCall { Target = panel, Method = nameof(Panel.Btn_Pick), Arg = BoundArg.Int, Dynamic = true });
        panel.OnPicked.BoundCalls.Add(new BoundCall { Target = panel, Method = nameof(Panel.Say), Arg = BoundArg.String, StringValue = "你好" });
        // No field refers to this tone; it is in the package only because Tone added it.
        _ = ding;
        package.Template("Room", root);
        return set;
    }

    /// <summary>
    /// Creates a detached object and attaches it to the parent; names are not checked, so equal
    /// ones give separate children.
    /// </summary>
    private static SceneObject Child(SceneObject parent, string name)
    {
        var o = SceneObject.CreateDetached(name);
        o.Transform.SetParent(parent.Transform, false);
        return o;
    }
}
