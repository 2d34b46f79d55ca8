/*
 * Tests how scene object templates are written as JSON, read back and instantiated. OpenSample
 * opens the two sample packages and returns the 'Room' template, whose Panel holds values of many
 * kinds; the tests of malformed input call TemplateReader directly, with a Context that gathers
 * problems in a list. The reader reports a bad part and carries on without it, yielding null only
 * when the document as a whole is unusable, while the writer throws. Chain and Link at the end
 * serve a separate class that tests the writer's limits.
 */
using System.Text;
using Engine;

namespace Engine.Tests.Content;

public class TemplateTests : PackageTest
{
    private (ContentPackage Things, SceneObject Room) OpenSample()
    {
        var set = SampleTree.Build(out _);
        // The room's sound 'Bell' lies in 'others', so that package is opened first and is there
        // when 'things' needs it. The indexes rely on the order in which SampleTree adds its
        // packages.
        var others = Loader.OpenBytes(set.Build(set.Packages[1]), "others")!;
        Assert.NotNull(others);
        var things = Loader.OpenBytes(set.Build(set.Packages[0]), "things")!;
        var room = things.LoadAsset<SceneObject>("Room")!;
        Assert.NotNull(room);
        return (things, room);
    }

    [Fact]
    public void Every_kind_of_value_survives_writing_and_reading()
    {
        var (things, room) = OpenSample();
        var panel = room.GetComponent<Panel>()!;
        var lamps = room.Transform.Children;
        var shelf = room.Transform.Find("Shelf")!.GameObject;

        // 1L << 40 does not fit in 32 bits, so a value squeezed through an int on the way would be
        // caught here.
        Assert.Equal((-12, 0.1f, true, 1L << 40, 99), (panel.Count, panel.Ratio, panel.Flag, panel.Big, panel.Secret));
        Assert.Equal("旧书架 \"quoted\"", panel.Title);
        Assert.Equal(Mood.Angry, panel.Mood);
        Assert.Equal((new Vector2(1, 2), new Vector3(1, 2, 3), new Vector4(1, 2, 3, 4)), (panel.V2, panel.V3, panel.V4));
        Assert.Equal(new Color(0.5f, 0.25f, 1, 0.75f), panel.Tint);
        Assert.Equal(new Rect(1, 2, 30, 40), panel.Area);

        // Objects keep their flags and placement; two siblings named alike stay apart.
        Assert.False(shelf.ActiveSelf);
        Assert.Equal(("Finish", "UI"), (shelf.Tag, shelf.Layer));
        Assert.Equal((new Vector3(10, -20, 0), new Vector3(0, 0, 45), new Vector3(2, 2, 1)),
            (shelf.Transform.LocalPosition, shelf.Transform.LocalEulerAngles, shelf.Transform.LocalScale));
        var frame = room.Transform.Find("Frame")!;
        Assert.Equal((Vector2.Zero, Vector2.One, new Vector2(0, 1), new Vector2(-20, -20), new Vector3(5, 6, 3)),
            (frame.AnchorMin, frame.AnchorMax, frame.Pivot, frame.SizeDelta, frame.AnchoredPosition3D));
        Assert.Same(shelf, panel.Target);
        Assert.Same(lamps[1], panel.TargetTransform);
        Assert.Same(lamps[1].GameObject.GetComponent<Lamp>(), panel.Lamp);
        Assert.False(panel.Lamp!.Enabled);
        Assert.Equal([lamps[0].GameObject.GetComponent<Lamp>()!, lamps[1].GameObject.GetComponent<Lamp>()!], panel.Lamps);
        Assert.Equal([lamps[0].GameObject, shelf], panel.Pops);

        // Records, with a reference inside one.
        Assert.Equal(["one", "two"], panel.Slots.Select(s => s.Label));
        Assert.Equal((1, new Vector2(3, 4)), (panel.Slots[0].Count, panel.Slots[0].Offset));
        Assert.Same(lamps[1].GameObject, panel.Slots[0].Marker);
        Assert.Equal("三", Assert.Single(panel.SlotList).Label);

        // Assets by package and name, one object per asset.
        var kettle = things.LoadAsset<Sprite>("Kettle")!;
        Assert.Same(kettle, panel.Icon);
        Assert.Equal(("水壶", 80, PlaceholderShape.Ellipse), (kettle.Placeholder!.Label, kettle.Placeholder.Width, kettle.Placeholder.Shape));
        Assert.Equal([kettle, things.LoadAsset<Sprite>("Cup")!, kettle], panel.Pictures);
        Assert.Equal("Bell", panel.Sound!.Name);
        Assert.Equal("{\"Infos\":[]}", panel.Table!.Text);
        Assert.Same(things.LoadAsset<SceneObject>("Marker"), panel.Prefab);

        // Bindings: fixed, none and dynamic arguments.
        panel.OnDone.Invoke();
        Assert.Equal(1, panel.Opened);
        Assert.True(lamps[0].GameObject.GetComponent<Lamp>()!.On);
        // Opened was 1 before this, so 6 shows that the 5 given to Invoke reached the handler.
        panel.OnPicked.Invoke(5);
        Assert.Equal((6, "你好"), (panel.Opened, panel.Said));
        Assert.Empty(Host.Log.OfKind(LogKind.Warning));
    }

    [Fact]
    public void Writing_what_was_read_gives_the_same_text()
    {
        var set = SampleTree.Build(out var source);
        var first = Encoding.UTF8.GetString(ReadEntry(set.Build(source), "Room"));
        var (things, room) = OpenSample();
        var others = Loader.FindOpen("others")!;
        // The writer asks this function for the address of an asset it meets. The room uses assets
        // of both packages, so when 'things' does not know one and answers null, 'others' is
        // asked.
        var again = TemplateWriter.WriteTemplate(room, "things", PackageFolder.Types, a => things.AddressOf(a) ?? others.AddressOf(a));
        Assert.Equal(first, again);
    }

    /// <summary>
    /// Gets the raw bytes behind an asset name. Entry names are not asset names, so the manifest is
    /// parsed to lead from one to the other; Single throws if the name is missing or stands for
    /// several assets.
    /// </summary>
    private static byte[] ReadEntry(byte[] package, string asset)
    {
        using var zip = new System.IO.Compression.ZipArchive(new MemoryStream(package));
        // The parser also gets the names really present in the archive. Its problems are
        // discarded, because a lost asset makes Single fail below anyway.
        var index = PackageIndex.Parse(new StreamReader(zip.GetEntry("manifest.json")!.Open()).ReadToEnd(),
            zip.Entries.Select(e => e.FullName).ToHashSet(), "t", _ => { });
        var entry = index.Named(asset).Single();
        using var s = zip.GetEntry(entry.EntryName)!.Open();
        using var m = new MemoryStream();
        s.CopyTo(m);
        return m.ToArray();
    }

    [Fact]
    public void Two_instances_have_their_own_insides_and_share_assets()
    {
        var (_, room) = OpenSample();
        var one = EngineObject.Instantiate(room);
        var two = EngineObject.Instantiate(room);
        var p1 = one.GetComponent<Panel>()!;
        var p2 = two.GetComponent<Panel>()!;

        // Instantiating redirects a reference inside the template to the matching object of the
        // copy. Left pointing at the template's shelf, both instances would act on the same
        // object.
        Assert.Same(one.Transform.Find("Shelf")!.GameObject, p1.Target);
        Assert.Same(two.Transform.Find("Shelf")!.GameObject, p2.Target);
        Assert.NotSame(p1.Lamp, p2.Lamp);
        Assert.Same(one.Transform.GetChild(1).GameObject, p1.Slots[0].Marker);
        // Assets lie outside the template, so the copies keep the same object instead of cloning
        // it.
        Assert.Same(p1.Icon, p2.Icon);
        Assert.Same(p1.Prefab, p2.Prefab);

        p1.OnDone.Invoke();
        // Bound calls are redirected as well: the first panel's event counts on that panel and
        // lights the lamp of that instance, leaving the other untouched.
        Assert.Equal((1, 0), (p1.Opened, p2.Opened));
        Assert.True(one.Transform.GetChild(0).GameObject.GetComponent<Lamp>()!.On);
        Assert.False(two.Transform.GetChild(0).GameObject.GetComponent<Lamp>()!.On);
    }

    /// <summary>
    /// The lookup answers null for every asset, so an asset reference read with this context cannot
    /// be resolved. Problems go to the caller's list in the order they are reported.
    /// </summary>
    private static TemplateReadContext Context(List<string> problems) =>
        new("fixture", PackageFolder.Types, (_, _, _, _) => null, problems.Add);

    [Fact]
    public void Key_order_is_free_and_unknown_names_are_reported_and_skipped()
    {
        // The fields stand before the type they belong to and the format comes last, so nothing
        // can be interpreted strictly in the order it is read.
        const string json = """
        { "root": { "components": [ { "fields": { "Title": "late", "Nope": 1, "Count": 4 }, "type": "Engine.Tests.Content.Panel" },
                                    { "type": "Engine.Tests.Content.Missing" } ],
                    "children": [ { "name": "Kid", "wobble": true } ], "name": "R" },
          "format": 1 }
        """;
        var problems = new List<string>();
        var root = TemplateReader.ReadTemplate(json, "R", Context(problems))!;
        var panel = root.GetComponent<Panel>()!;
        Assert.Equal(("late", 4), (panel.Title, panel.Count));
        Assert.Equal("Kid", root.Transform.GetChild(0).GameObject.Name);
        // Assert.Collection checks the order too. 'Nope' belongs to the first component yet is
        // reported last, because fields are filled after the objects and components have been
        // made, which lets a reference name an object declared later.
        Assert.Collection(problems,
            p => Assert.Contains("unknown component type 'Engine.Tests.Content.Missing'", p),
            p => Assert.Contains("R/Kid: unknown key 'wobble'", p),
            p => Assert.Contains("no saved field 'Nope'", p));
    }

    /// <summary>
    /// The first path leads nowhere, the second asset is not supplied by Context, and the third
    /// reference resolves to a scene object, which a Sprite field cannot take. Each leaves the
    /// field null with exactly one problem.
    /// </summary>
    [Theory]
    [InlineData("""{ "ref": "Nowhere" }""", "no object at path 'Nowhere'")]
    [InlineData("""{ "asset": "Ghost" }""", "no sprite 'Ghost' in package 'fixture'")]
    [InlineData("""{ "ref": "" }""", "SceneObject does not fit a field of type Sprite")]
    public void A_reference_that_cannot_be_resolved_is_reported_and_stays_empty(string reference, string problem)
    {
        // With two dollar signs only doubled braces insert a value, so the JSON's own braces need
        // no escaping.
        var json = $$"""{ "format": 1, "root": { "name": "R", "components": [ { "type": "Engine.Tests.Content.Panel", "fields": { "Icon": {{reference}} } } ] } }""";
        var problems = new List<string>();
        var root = TemplateReader.ReadTemplate(json, "R", Context(problems))!;
        Assert.Null(root.GetComponent<Panel>()!.Icon);
        Assert.Contains(problem, Assert.Single(problems));
    }

    [Fact]
    public void A_binding_to_an_undeclared_method_is_refused()
    {
        // Writing refuses it, so a content build fails ...
        var root = SceneObject.CreateDetached("R");
        var panel = root.AddComponent<Panel>();
        // The method exists, as nameof proves. It is refused for not being declared as a handler,
        // so a name alone is not enough for content to call a method.
        panel.OnDone.BoundCalls.Add(new BoundCall { Target = panel, Method = nameof(Panel.NotBindable) });
        var ex = Assert.Throws<InvalidOperationException>(() => TemplateWriter.WriteTemplate(root, "p", PackageFolder.Types, _ => null));
        Assert.Contains("'NotBindable' (None) is not a bindable handler of Panel", ex.Message);

        // ... and reading drops it, keeping the declared ones.
        const string json = """
        { "format": 1, "root": { "name": "R", "components": [ { "type": "Engine.Tests.Content.Panel", "fields": { "OnDone": [
            { "target": { "ref": "", "component": "Engine.Tests.Content.Panel" }, "handler": "NotBindable" },
            { "target": { "ref": "", "component": "Engine.Tests.Content.Panel" }, "handler": "Btn_Pick", "string": "x" },
            { "target": { "ref": "", "component": "Engine.Tests.Content.Panel" }, "handler": "Btn_Open" } ] } } ] } }
        """;
        var problems = new List<string>();
        var read = TemplateReader.ReadTemplate(json, "R", Context(problems))!.GetComponent<Panel>()!;
        // Of the three bindings only Btn_Open survives: NotBindable is dropped, and so is Btn_Pick
        // as bound here with a string argument. Each drop reports one problem and leaves the rest
        // of the list usable.
        Assert.Equal(nameof(Panel.Btn_Open), Assert.Single(read.OnDone.BoundCalls).Method);
        Assert.Equal(2, problems.Count);
        Assert.All(problems, p => Assert.Contains("the binding is refused", p));
    }

    /// <summary>
    /// These cases fail as whole documents: an unsupported format number, no root, an array at the
    /// top, and text cut off in the middle. Each gives null and a single problem, and even the
    /// broken JSON must not let a parser exception out.
    /// </summary>
    [Theory]
    [InlineData("""{ "format": 2, "root": { "name": "R" } }""", "format 2 is not supported")]
    [InlineData("""{ "format": 1 }""", "has no root object")]
    [InlineData("""[1, 2]""", "expected a JSON object")]
    [InlineData("""{ "format": 1, "root": """, "not valid JSON")]
    public void An_unreadable_template_yields_none(string json, string problem)
    {
        var problems = new List<string>();
        Assert.Null(TemplateReader.ReadTemplate(json, "R", Context(problems)));
        Assert.Contains(problem, Assert.Single(problems));
    }

    [Fact]
    public void Values_of_the_wrong_shape_keep_the_default()
    {
        // Count is not a whole number, V2 has one component where two are needed, and Big, near
        // 1e20, is beyond the largest long, about 9.2e18.
        const string json = """
        { "format": 1, "root": { "name": "R", "components": [ { "type": "Engine.Tests.Content.Panel", "fields": {
            "Count": 1.5, "Title": 3, "V2": [1], "Flag": "yes", "Mood": 3, "Ratio": "NaN", "Big": 99999999999999999999 } } ] } }
        """;
        var problems = new List<string>();
        var panel = TemplateReader.ReadTemplate(json, "R", Context(problems))!.GetComponent<Panel>()!;
        Assert.Equal((0, "", Vector2.Zero, false, 0L), (panel.Count, panel.Title, panel.V2, panel.Flag, panel.Big));
        Assert.Equal(Mood.Calm, panel.Mood);
        // JSON has no number for NaN, so for a float field this string is an accepted value and
        // replaces the default.
        Assert.True(float.IsNaN(panel.Ratio));
        Assert.Equal(5, problems.Count);
    }

    [Fact]
    public void An_engine_tween_read_from_a_template_calls_its_bound_end_handler()
    {
        var set = new ContentSet(PackageFolder.Types);
        var pkg = set.Package("tweens");
        var root = SceneObject.CreateDetached("Door");
        var lamp = root.AddComponent<Lamp>();
        var tween = root.AddComponent<TweenAnimation>();
        tween.Target = root.Transform;
        tween.Value = new Vector3(100, 0, 0);
        tween.Duration = 0.5f;
        tween.Ended.BoundCalls.Add(new BoundCall { Target = lamp, Method = nameof(Lamp.Toggle) });
        pkg.Template("Door", root);

        var door = EngineObject.Instantiate(Loader.OpenBytes(set.Build(pkg), "tweens")!.LoadAsset<SceneObject>("Door")!);
        // 0.6 seconds goes past the tween's 0.5, so it has ended: the object must stand exactly at
        // the value, without overshoot, and the bound handler must have run on the instance's own
        // lamp.
        Host.StepSeconds(0.6);
        Assert.Equal(new Vector3(100, 0, 0), door.Transform.LocalPosition);
        Assert.True(door.GetComponent<Lamp>()!.On);
    }

    [Fact]
    public void A_template_can_refer_to_itself_through_its_package()
    {
        var set = new ContentSet(PackageFolder.Types);
        var pkg = set.Package("self");
        var root = SceneObject.CreateDetached("Loop");
        var panel = root.AddComponent<Panel>();
        pkg.Template("Loop", root);
        var other = SceneObject.CreateDetached("Other");
        other.AddComponent<Panel>().Prefab = root;
        // Set after 'Loop' was handed to Template, yet the link arrives in the package, so the
        // object is written at Build and not when it is registered. The two templates now refer to
        // each other.
        panel.Prefab = other;
        pkg.Template("Other", other);

        var opened = Loader.OpenBytes(set.Build(pkg), "self")!;
        var loop = opened.LoadAsset<SceneObject>("Loop")!;
        var otherRead = loop.GetComponent<Panel>()!.Prefab!;
        Assert.Equal("Other", otherRead.Name);
        // The circle must close on the same object. A reader that made a new template for each
        // reference would never finish, so one already begun has to be found again.
        Assert.Same(loop, otherRead.GetComponent<Panel>()!.Prefab);
    }
}

/// <summary>A record that can be made into a loop.</summary>
public sealed class Link
{
    public int Value;
    /// <summary>
    /// Null ends the chain. Records are written nested inside one another, so a link back to an
    /// earlier one would never end.
    /// </summary>
    public Link? Next;
}

/// <summary>
/// The defaults matter to the test: Head starts as a single link, and Look as a material that
/// belongs to no package.
/// </summary>
public class Chain : Component
{
    public Link Head = new();
    public Material Look = new("UI/Default");
}

/// <summary>
/// Tests what the writer refuses. It works on detached objects alone and needs no host, loader or
/// folder, so it does not derive from PackageTest.
/// </summary>
public class TemplateWriterLimitsTests
{
    [Fact]
    public void A_loop_of_records_is_refused_and_loose_defaults_are_written_when_changed()
    {
        var root = SceneObject.CreateDetached("C");
        var chain = root.AddComponent<Chain>();
        var types = ContentTypes.For(typeof(Chain).Assembly);
        // A constructor's loose material is no asset, so it is not compared; left as it is, it cannot be written.
        var ex = Assert.Throws<InvalidOperationException>(() => TemplateWriter.WriteTemplate(root, "p", types, _ => null));
        Assert.Contains("Look: 'UI/Default (Material)' is neither inside this template nor an asset", ex.Message);

        // Removes the first cause of failure, so that the next exception can only come from the
        // records.
        chain.Look = null!;
        // One link pointing at itself is enough. The writer stops by depth, so a chain without a
        // loop would be refused as well once it nests deeper than 32 levels.
        chain.Head.Next = chain.Head;
        ex = Assert.Throws<InvalidOperationException>(() => TemplateWriter.WriteTemplate(root, "p", types, _ => null));
        Assert.Contains("nest deeper than 32 levels", ex.Message);
    }
}
