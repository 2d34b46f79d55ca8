/*
 * Takes authored animation content through its whole path: Authored builds a content set, Packed
 * turns its first package into bytes, and Open loads those bytes into the headless host's world.
 * The tests then play the loaded assets frame by frame and compare poses, states and event calls
 * at exact frames. ClipHooks receives the clips' events and records them in order. The last test
 * follows events with bad handlers through the builder, the writer and the reader, editing the
 * packed bytes by hand to reach the reader.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;
using Engine;
using GameContent;

namespace Content.Tests.Authoring;

/// <summary>Clips, animator graphs and skeleton data built with the authoring helpers, packed, opened from the package's bytes and played on the headless host.</summary>
public class ClipRoundTripTests : IDisposable
{
    private const string PackageName = "cliptest";
    /// <summary>
    /// The same registry serves the authoring set and the loader, so ClipHooks is known by one name
    /// when events are written and when they are read back.
    /// </summary>
    private static readonly ContentTypes Types = new ContentTypes().Add(typeof(ClipHooks));
    private readonly HeadlessHost _host = new();

    /// <summary>
    /// The types are set before a test opens a package, since the loader checks event receivers
    /// against them. The test framework makes a new instance for each test, so no host is shared.
    /// </summary>
    public ClipRoundTripTests() => PackageLoader.Of(_host.World).Types = Types;

    public void Dispose() => _host.Dispose();

    /// <summary>A door that swings out and back in a second, a gate whose graph opens on a trigger, and a waving figure.</summary>
    private static ContentSet Authored()
    {
        var set = new ContentSet(Types);
        var package = set.Package(PackageName);
        var shut = package.Sprite("Shut", Art.Item("Shut"));
        var open = package.Sprite("Open", Art.Item("Open"));
        // The empty path is the door itself; the others lead to its children. A key's ease shapes
        // the stretch that ends at it: at 0.25 s the in-quad is half way, 0.5 squared, giving x =
        // 25; at 0.75 s the out-quad has covered three quarters of the way from 100 to 0, giving
        // 25 again.
        var swing = ClipBuilder.Make("Swing", 1f)
            .Key("", "position.x", 0f, 0f).Key("", "position.x", 0.5f, 100f, Ease.InQuad).Key("", "position.x", 1f, 0f, Ease.OutQuad)
            .Move("Arm", 0f, 0f, 0f).Move("Arm", 1f, 60f, -60f, Ease.OutBack)
            .Show("Arm/Light", 0f, true).Show("Arm/Light", 0.25f, false)
            .Sprite("Arm", 0f, shut).Sprite("Arm", 0.5f, open)
            .Event<ClipHooks>(0.25f, nameof(ClipHooks.Ping), 1)
            .Event<ClipHooks>(0.505f, nameof(ClipHooks.Ping), 2) // between frames 30 and 31
            .Event<ClipHooks>(1f, nameof(ClipHooks.Done));
        // The clip joins the package before the template that refers to it. Automatic play is off
        // in the template, so the test decides on which frame the clip starts.
        var swingClip = swing.AddTo(package);
        package.Template("Door", Node.Make("Door").With<ClipHooks>().With<AnimationPlayer>(p => { p.Clip = swingClip; p.PlayAutomatically = false; })
            .Add(Node.Spot("Arm", 0, 0, 96, 96).Sprite(shut).Add(Node.Make("Light"))));

        var closed = ClipBuilder.Make("Closed", 1f).Looped().Turn("", 0f, 0f).AddTo(package);
        var opening = ClipBuilder.Make("Opening", 0.5f).Turn("", 0f, 0f).Turn("", 0.5f, 90f, Ease.OutQuad).AddTo(package);
        // The trigger leads from Closed to Opening, and the exit transition leads back once
        // Opening has played. Closed loops, so it holds until the trigger comes.
        var graph = package.Animator("GateGraph", new AnimatorController("GateGraph") { DefaultState = "Closed" }
            .AddState("Closed", closed).AddState("Opening", opening)
            .AddParameter("Open", AnimatorParameterType.Trigger)
            .AddTransition("Closed", "Opening", AnimatorController.When("Open", AnimatorConditionMode.If))
            .AddExitTransition("Opening", "Closed"));
        package.Template("Gate", Node.Make("Gate").With<Animator>(a => a.Controller = graph));

        package.Skeleton("Figure", new SkeletonData("Figure").AddAnimation("Idle", 0.5f, 4).AddAnimation("Wave", 0.75f, 6, new AnimationEvent(0.5f, "hand", 7)).AddSkin("coat"));
        return set;
    }

    private ContentPackage Open(byte[] bytes) => PackageLoader.Of(_host.World).OpenBytes(bytes, PackageName)!;

    private static byte[] Packed()
    {
        var set = Authored();
        return set.Build(set.Packages[0]);
    }

    private ContentPackage Built() => Open(Packed());

    /// <summary>
    /// Throws with the asset's name, so a missing asset isn't met later as a null reference.
    /// </summary>
    private T Take<T>(ContentPackage package, string name) where T : class => package.LoadAsset<T>(name) ?? throw new InvalidOperationException($"no {name}");

    [Fact]
    public void A_packed_clip_poses_its_keys_at_exact_frames_with_their_eases_and_fires_each_event_once()
    {
        var package = Built();
        var door = EngineObject.Instantiate(Take<SceneObject>(package, "Door"));
        var player = door.GetComponent<AnimationPlayer>()!;
        var hooks = door.GetComponent<ClipHooks>()!;
        var arm = door.Transform.Find("Arm")!;
        var light = arm.Find("Light")!.GameObject;
        var image = arm.GameObject.GetComponent<Image>()!;
        // The arm's keys span the full second, so the time in seconds is also the ease's input. Y
        // mirrors x because its end value is -60.
        float OutBack(float u) => 60f * EaseCurves.Evaluate(Ease.OutBack, u);
        Assert.True(player.Play());

        // At 60 frames a second, 0.25 s is 15 frames. The waits and the single step add up as 15 +
        // 15 + 1 + 14 = 45 frames, which is 0.75 s. The event at 0.505 s lies between frame 30
        // (0.5 s) and frame 31 (about 0.517 s), so it must run on frame 31. The replay uses frames
        // of 0.75 s: the first passes the events at 0.25 and 0.505, and the next reaches the end
        // event.
        new StepScript(_host)
            .Wait("play a quarter second", 0.25)
            .Check("x is a quarter of the way up the in-quad, the arm on its out-back, the light off", () =>
                door.Transform.LocalPosition.x == 25f && arm.LocalPosition == new Vector3(OutBack(0.25f), -OutBack(0.25f), 0f) && !light.ActiveSelf)
            .Check("the first event ran at its frame", () => string.Join(",", hooks.Calls) == "Ping:1")
            .Wait("play to the half second", 0.25)
            .Check("x is on its key and the arm shows the second picture", () => door.Transform.LocalPosition.x == 100f && image.Sprite!.Name == "Open")
            .Check("the event between frames has not run yet", () => hooks.Calls.Count == 1)
            .Step("one frame on", () => { })
            .Check("it ran on the first frame past it", () => string.Join(",", hooks.Calls) == "Ping:1,Ping:2")
            .Wait("play to 0.75 s", 14 / 60.0)
            .Check("x is half way down the out-quad", () => door.Transform.LocalPosition.x == 25f)
            .Wait("play to the end and half a second on", 0.75)
            .Check("the last frame is posed, the end event ran once and the clip stopped", () =>
                door.Transform.LocalPosition.x == 0f && arm.LocalPosition == new Vector3(60f, -60f, 0f) &&
                string.Join(",", hooks.Calls) == "Ping:1,Ping:2,Done" && !player.IsPlaying)
            .Step("play again in one frame of 0.75 s", () => { hooks.Calls.Clear(); player.Play(); _host.FrameSeconds = 0.75f; })
            .Check("a frame that jumps past two events runs each once, in order", () => string.Join(",", hooks.Calls) == "Ping:1,Ping:2")
            .Step("two more long frames", () => _host.Step(2))
            .Check("the end event ran once more and nothing else", () => string.Join(",", hooks.Calls) == "Ping:1,Ping:2,Done" && !player.IsPlaying)
            .Check("nothing was logged", () => _host.Log.Entries.Count == 0 ? null : string.Join("\n", _host.Log.Texts))
            .Run();
    }

    [Fact]
    public void A_packed_graph_switches_state_on_its_trigger_and_packed_skeleton_data_loops_and_completes()
    {
        var package = Built();
        var gate = EngineObject.Instantiate(Take<SceneObject>(package, "Gate")).GetComponent<Animator>()!;
        var figure = new SceneObject("Figure").AddComponent<SkeletalAnimation>();
        figure.Data = Take<SkeletonData>(package, "Figure");
        var journal = new List<string>();
        // Frame count at which the current animation was set, so the journal's numbers are frames
        // since then: 0.5 s is 30 and 0.75 s is 45.
        int start = 0;
        figure.AnimationCompleted += e => journal.Add($"complete {e.Name} @{_host.FrameCount - start}");
        figure.EventFired += (_, ev) => journal.Add($"{ev.Name}:{ev.Int} @{_host.FrameCount - start}");
        // The journal and the start frame are reset before the animation is set, so that an event
        // raised by it is counted from the new start.
        void Set(string animation, bool loop) { journal.Clear(); start = _host.FrameCount; figure.SetAnimation(0, animation, loop); }
        string State() => gate.GetCurrentStateInfo().Name;

        // A step takes one frame, so each wait of 59 frames completes a second. In those 60 frames
        // Wave, 0.75 s long, completes once at 45, while looping Idle, 0.5 s long, completes at 30
        // and 60.
        new StepScript(_host)
            .Step("start", () => { })
            .Check("the gate is in its default state", () => State() == "Closed" && gate.GetCurrentStateInfo().Loop)
            .Wait("a second on", 1.0)
            .Check("a looping state stays", () => State() == "Closed")
            .Step("set the trigger", () => gate.SetTrigger("Open"))
            .Check("the trigger switched the state", () => State() == "Opening")
            .Wait("play the state to its end", 0.5)
            .Check("its exit time led back", () => State() == "Closed" && gate.Transform.LocalEulerAngles.z == 0f)
            .Step("wave once", () => Set("Wave", false))
            .Wait("for a second", 59 / 60.0)
            .Check("the wave's event ran at 0.5 s and it completed once at 0.75 s", () => string.Join(",", journal) == "hand:7 @30,complete Wave @45")
            .Step("idle in a loop", () => Set("Idle", true))
            .Wait("for a second", 59 / 60.0)
            .Check("a looping animation completes at each loop", () => string.Join(",", journal) == "complete Idle @30,complete Idle @60")
            .Check("the skins came along", () => figure.SetSkin("coat") && figure.Data!.Animations.Count() == 2)
            .Run();
    }

    [Fact]
    public void An_event_on_a_handler_that_is_not_bindable_is_refused_by_the_builder_the_writer_and_the_reader()
    {
        var refused = Assert.Throws<InvalidOperationException>(() => ClipBuilder.Make("Bad", 1f).Event<ClipHooks>(0.5f, nameof(ClipHooks.NotBindable)));
        Assert.Equal("The clip 'Bad': 'NotBindable' (None) is not a bindable handler of ClipHooks.", refused.Message);

        var set = Authored();
        // Adding the event straight to the clip goes round the builder's check, so the refusal
        // must come from the writer during Build. The receiver is a registered type, which leaves
        // the handler as the only reason.
        set.Packages[0].Clip("Loose", new AnimationClip("Loose", 1f)).AddEvent(new AnimationEvent(0.5f, "NotBindable") { Receiver = ContentTypes.NameOf(typeof(ClipHooks)) });
        var unwritten = Assert.Throws<InvalidOperationException>(() => set.Build(set.Packages[0]));
        Assert.Equal("Loose.Events[0]: 'NotBindable' (None) is not a bindable handler of ClipHooks; the event is refused.", unwritten.Message);

        // A downloaded package is data only: its events are checked again when it loads.
        var bytes = Edited(Packed(), "Swing", events =>
        {
            // Swing's events are Ping 1, Ping 2 and Done. The first stays as it was, the second
            // gets a handler without the attribute, and the third a receiver type that isn't
            // registered.
            events[1]!["Function"] = nameof(ClipHooks.NotBindable);
            events[2]!["Receiver"] = "Game.Unknown";
        });
        var reports = new List<string>();
        // Set before the package is opened, so that reports made while loading are caught.
        PackageLoader.Of(_host.World).Report = reports.Add;
        var swing = Take<AnimationClip>(Open(bytes), "Swing");
        Assert.Equal(
        [
            "Swing.Events[1]: 'NotBindable' (Int) is not a bindable handler of ClipHooks; the event is refused",
            "Swing.Events[2]: the event 'Done' names no registered receiver type ('Game.Unknown'); the event is refused",
        ], reports);
        // The reader drops only the refused events: the clip still loads and keeps its first one.
        Assert.Equal([0.25f], swing.Events.Select(e => e.Time));
    }

    /// <summary>The package with the event list of one clip changed.</summary>
    private static byte[] Edited(byte[] package, string clip, Action<JsonArray> change)
    {
        // The bytes are written into an empty stream because one built over an array can't grow,
        // and the edited archive may be larger.
        using var buffer = new MemoryStream();
        buffer.Write(package);
        // The block must end before the buffer is read, since the archive writes its changes when
        // it is disposed.
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Update, leaveOpen: true))
        {
            // The reader is closed before returning: in update mode an entry can't be opened twice
            // at once or deleted while open.
            string Read(string name) { using var r = new StreamReader(zip.GetEntry(name)!.Open(), Encoding.UTF8); return r.ReadToEnd(); }
            // The manifest maps an asset's name to its archive entry, so the clip's entry is
            // looked up there rather than guessed.
            var entry = JsonNode.Parse(Read(PackageIndex.ManifestEntry))!["assets"]!.AsArray().First(a => (string)a!["name"]! == clip)!["entry"]!.GetValue<string>();
            var doc = JsonNode.Parse(Read(entry))!;
            change(doc["Events"]!.AsArray());
            // A new entry replaces the old one, because writing over it with shorter text would
            // leave the old tail behind.
            zip.GetEntry(entry)!.Delete();
            using var w = new StreamWriter(zip.CreateEntry(entry).Open(), new UTF8Encoding(false));
            w.Write(doc.ToJsonString());
        }
        return buffer.ToArray();
    }
}

/// <summary>Bindable handlers for the clips' event keys, writing each call into <see cref="Calls"/>.</summary>
public sealed class ClipHooks : Behaviour
{
    public readonly List<string> Calls = [];

    [Bindable] public void Ping(int n) => Calls.Add("Ping:" + n);
    [Bindable] public void Done() => Calls.Add("Done");
    /// <summary>
    /// Differs from Done only by lacking the attribute, so a refusal can't be blamed on its
    /// signature.
    /// </summary>
    public void NotBindable() => Calls.Add("NotBindable");
}
