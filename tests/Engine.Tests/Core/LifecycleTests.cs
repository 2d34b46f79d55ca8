/*
 * Checks how scene objects and their behaviours live and die: hook order, activation, destruction,
 * lookup, parenting, cloning and scene changes. The hook tests attach Recorder behaviours, drive
 * frames with Host.Step and compare the shared static journal with the expected entries. Creation
 * already writes Awake and OnEnable entries for active objects, so several tests skip those before
 * comparing. The remaining tests inspect objects directly, without the journal.
 */
using Engine;

namespace Engine.Tests.Core;

public class LifecycleTests : HostedTest
{

    /// <summary>
    /// The journal is static and outlives a test, while xUnit builds a new instance of this class
    /// per test, so clearing here gives each one an empty list.
    /// </summary>
    public LifecycleTests() => Recorder.Journal.Clear();

    private static Recorder Make(string label, SceneObject? on = null)
    {
        var o = on ?? new SceneObject(label);
        // Awake and OnEnable run inside AddComponent on an active object, before Label is
        // assigned, so their entries carry the object's name. An object passed as "on" should
        // therefore have the same name as the label.
        var r = o.AddComponent<Recorder>();
        r.Label = label;
        return r;
    }

    [Fact]
    public void Hooks_run_in_the_documented_order_and_a_child_created_in_update_starts_next_frame()
    {
        var a = Make("A");
        a.OnUpdate = self =>
        {
            // The frame check keeps A from creating another B in the second frame.
            if (Time.FrameCount == 1) Make("B");
        };
        Assert.Equal(["A.Awake", "A.OnEnable"], Recorder.Journal);

        Host.Step();
        // B is created during A's Update, so it misses Start and Update in this frame but still
        // receives LateUpdate.
        Assert.Equal(["A.Awake", "A.OnEnable", "A.Start", "A.Update", "B.Awake", "B.OnEnable", "A.LateUpdate", "B.LateUpdate"], Recorder.Journal);

        Recorder.Journal.Clear();
        Host.Step();
        // B's delayed Start comes ahead of A's Update, because pending starts run before the
        // updates of the frame.
        Assert.Equal(["B.Start", "A.Update", "B.Update", "A.LateUpdate", "B.LateUpdate"], Recorder.Journal);
    }

    [Fact]
    public void Inactive_objects_are_constructed_but_not_awake_until_activated()
    {
        var parent = new SceneObject("P");
        parent.SetActive(false);
        var child = new SceneObject("C");
        // The child stays active itself, but its inactive parent makes it inactive in the
        // hierarchy, which is what holds back Awake.
        child.Transform.SetParent(parent.Transform);
        var r = Make("C", child);
        Assert.Empty(Recorder.Journal);
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);

        parent.SetActive(true);
        Assert.Equal(["C.Awake", "C.OnEnable"], Recorder.Journal);
        parent.SetActive(false);
        parent.SetActive(true);
        // Awake runs only on the first activation; the second one adds just OnEnable.
        Assert.Equal(["C.Awake", "C.OnEnable", "C.OnDisable", "C.OnEnable"], Recorder.Journal);
        Assert.True(r.IsActiveAndEnabled);
    }

    [Fact]
    public void Destroyed_object_equals_null_at_the_end_of_the_frame_and_calls_on_it_are_logged_no_ops()
    {
        var r = Make("A");
        var obj = r.GameObject;
        // The object is destroyed from within its own Update, so the engine must finish the frame
        // with a dying object in its lists.
        r.OnUpdate = _ => EngineObject.Destroy(obj);
        Host.Step();
        // The variable still holds a reference; the engine's own equality and bool conversion
        // report a destroyed object as null.
        Assert.True(obj == null);
        Assert.True(r == null);
        Assert.False(obj);
        Assert.Contains("A.OnDisable", Recorder.Journal);
        Assert.Equal("A.OnDestroy", Recorder.Journal[^1]);

        // Both calls go through the stale reference and must end as logged warnings, not
        // exceptions.
        obj!.SetActive(true);
        obj.Name = "again";
        Assert.Contains(Host.Log.OfKind(LogKind.Warning), e => e.Text.Contains("has been destroyed"));
        Assert.Null(SceneObject.Find("A"));
        Host.Step();
    }

    [Fact]
    public void Destroy_immediate_is_null_at_once_and_destroys_children_first()
    {
        var parent = Make("P");
        var child = Make("C");
        child.Transform.SetParent(parent.Transform);
        EngineObject.DestroyImmediate(parent.GameObject);
        Assert.True(parent.GameObject == null);
        Assert.True(child == null);
        // The first four entries are Awake and OnEnable of P and C. After them OnDisable goes from
        // parent to child, while OnDestroy goes from child to parent.
        Assert.Equal(["P.OnDisable", "C.OnDisable", "C.OnDestroy", "P.OnDestroy"], Recorder.Journal.Skip(4));
    }

    [Fact]
    public void A_throwing_hook_is_logged_and_the_rest_of_the_frame_runs()
    {
        var a = Make("A");
        // A is created first and so updates before B; B's entries show that the exception did not
        // end the update loop.
        a.ThrowInUpdate = true;
        Make("B");
        Host.Step();
        Assert.Contains("B.Update", Recorder.Journal);
        Assert.Contains("B.LateUpdate", Recorder.Journal);
        Assert.Contains(Host.Log.OfKind(LogKind.Exception), e => e.Text.Contains("boom") && e.Text.Contains("Update"));
    }

    [Fact]
    public void Disabling_a_behaviour_before_start_delays_start_until_enabled()
    {
        var a = Make("A");
        a.Enabled = false;
        Host.Step();
        Assert.DoesNotContain("A.Start", Recorder.Journal);
        a.Enabled = true;
        Host.Step();
        // Skips Awake, OnEnable, OnDisable and the second OnEnable. Start then comes right before
        // the first Update, one frame after re-enabling.
        Assert.Equal(["A.Start", "A.Update"], Recorder.Journal.Skip(4).Take(2));
    }

    [Fact]
    public void Find_and_component_queries_follow_hierarchy_order_with_inactive_included_when_asked()
    {
        var root = new SceneObject("UIRoot");
        var ev = new SceneObject("EventSystem");
        ev.Transform.SetParent(root.Transform);
        var hidden = new SceneObject("bg");
        hidden.Transform.SetParent(root.Transform);
        var tips = new SceneObject("TipsPanel");
        tips.Transform.SetParent(hidden.Transform);
        var p1 = ev.AddComponent<Plain>();
        var p2 = tips.AddComponent<Plain>();
        hidden.SetActive(false);

        // The static lookup by path passes over objects that are inactive in the hierarchy, while
        // Transform.Find below reaches them. Hiding "bg" is enough to hide TipsPanel from the
        // first.
        Assert.Same(ev, SceneObject.Find("UIRoot/EventSystem"));
        Assert.Null(SceneObject.Find("UIRoot/bg/TipsPanel"));
        Assert.Same(tips.Transform, root.Transform.Find("bg/TipsPanel"));
        Assert.Equal([p1, p2], root.GetComponentsInChildren<Plain>(includeInactive: true));
        Assert.Equal([p1], root.GetComponentsInChildren<Plain>());
        Assert.Same(p1, Host.World.FindObjectOfType<Plain>());
        Assert.Equal("UIRoot/bg/TipsPanel", tips.Transform.Path);
    }

    [Fact]
    public void Sibling_order_and_reparenting_keep_world_or_local_placement()
    {
        var a = new SceneObject("A");
        a.Transform.LocalPosition = new Vector3(100, 0);
        a.Transform.LocalScale = new Vector3(2, 2, 1);
        var b = new SceneObject("B");
        b.Transform.LocalPosition = new Vector3(110, 10);
        b.Transform.SetParent(a.Transform, keepWorld: true);
        // Keeping the world position means undoing the parent's offset and scale: (110 - 100) / 2
        // = 5 and (10 - 0) / 2 = 5.
        Assert.Equal(new Vector3(5, 5), b.Transform.LocalPosition);
        Assert.Equal(new Vector3(110, 10), b.Transform.Position);

        var c = new SceneObject("C");
        c.Transform.LocalPosition = new Vector3(1, 1);
        c.Transform.SetParent(a.Transform, keepWorld: false);
        // Without keepWorld the local values stay as they are, so the object moves in the world.
        Assert.Equal(new Vector3(1, 1), c.Transform.LocalPosition);
        Assert.Equal(1, c.Transform.GetSiblingIndex());
        c.Transform.SetAsFirstSibling();
        Assert.Equal(["C", "B"], a.Transform.Children.Select(t => t.Name));
    }

    [Fact]
    public void Instantiate_copies_the_tree_remaps_inner_references_and_shares_outer_ones()
    {
        var outside = new SceneObject("Outside").AddComponent<Plain>();
        var template = SceneObject.CreateDetached("Cell");
        var icon = SceneObject.CreateDetached("Icon");
        icon.Transform.SetParent(template.Transform, false);
        var top = template.AddComponent<Plain>();
        var inner = icon.AddComponent<Plain>();
        // The links cover three cases: to a component and an object inside the template, to a
        // component outside it, and to one nested in a plain data object.
        top.Other = inner;
        top.Target = icon;
        top.Others = [inner, outside];
        top.Info = new Record { Key = "k", Owner = inner };
        top.Secret = 7;
        top.Text = "钥匙";

        var parent = new SceneObject("Grid");
        var c1 = EngineObject.Instantiate(template, parent.Transform);
        // Cloning through a component copies its whole object and returns the matching component
        // of the copy.
        var c2 = EngineObject.Instantiate(top, parent.Transform);
        Assert.Equal("Cell(Clone)", c1.Name);
        var p1 = c1.GetComponent<Plain>()!;
        Assert.NotSame(top, p1);
        // A link to something inside the template must point at the clone's own counterpart, also
        // within lists and nested data; the outside link stays shared.
        Assert.Same(c1.Transform.Find("Icon")!.GameObject.GetComponent<Plain>(), p1.Other);
        Assert.Same(p1.Other!.GameObject, p1.Target);
        Assert.Same(p1.Other, p1.Others[0]);
        Assert.Same(outside, p1.Others[1]);
        Assert.Same(p1.Other, p1.Info.Owner);
        // The data object itself is copied too, so changing a clone's Info leaves the template's
        // alone.
        Assert.NotSame(top.Info, p1.Info);
        Assert.Equal((7, "钥匙"), (p1.Secret, p1.Text));
        Assert.NotSame(p1.Other, c2.Other);
        Assert.True(c1.ActiveInHierarchy);
        Assert.False(template.ActiveInHierarchy);
    }

    [Fact]
    public void Survivors_outlive_a_scene_change_and_the_rest_is_destroyed()
    {
        Host.World.Scenes.Register("One", _ => new SceneObject("InOne"));
        Host.World.Scenes.Register("Two", _ => new SceneObject("InTwo"));
        Host.Boot("One");
        var keep = new SceneObject("Keeper");
        EngineObject.KeepAcrossScenes(keep);
        var one = SceneObject.Find("InOne");

        var op = Host.World.Scenes.LoadAsync("Two");
        op.AllowSceneActivation = false;
        Host.Step(5);
        // While activation is held back, loading stops at 0.9 and the old scene stays active,
        // however many frames pass.
        Assert.Equal(0.9f, op.Progress);
        Assert.False(op.IsDone);
        Assert.Equal("One", Host.World.Scenes.ActiveSceneName);
        op.AllowSceneActivation = true;
        // One frame after activation is allowed, the switch is complete and the old scene's
        // objects are gone.
        Host.Step();
        Assert.True(op.IsDone);
        Assert.Equal("Two", Host.World.Scenes.ActiveSceneName);
        Assert.True(one == null);
        Assert.True(keep != null);
        Assert.NotNull(SceneObject.Find("Keeper"));
        Assert.NotNull(SceneObject.Find("InTwo"));
    }

    [Fact]
    public void Quitting_flag_is_set_before_quit_destroys_run()
    {
        var r = Make("A");
        // Starts as null so that the final check also fails if OnDestroy never ran.
        bool? seen = null;
        var world = Host.World;
        r.OnUpdate = _ => { };
        var probe = r.GameObject.AddComponent<QuitProbe>();
        probe.Seen = q => seen = q;
        Host.Dispose();
        Assert.True(seen);
    }

    [Fact]
    public void A_component_a_destroy_hook_adds_to_its_dying_object_is_destroyed_with_it()
    {
        var obj = new SceneObject("Dying");
        Recorder? late = null;
        var hook = obj.AddComponent<QuitProbe>();
        // Looks for an existing Recorder first, so a repeated call of the hook would not add a
        // second one.
        hook.Seen = _ => late = obj.GetComponent<Recorder>() ?? obj.AddComponent<Recorder>();
        EngineObject.DestroyImmediate(obj);
        // "is not null" tests the plain reference and proves the hook added the component; "==
        // null" uses the engine's equality and proves it was destroyed.
        Assert.True(late is not null && late == null);
    }

    private sealed class QuitProbe : Behaviour
    {
        public Action<bool>? Seen;
        protected override void OnDestroy() => Seen?.Invoke(World.Of(this).IsQuitting);
    }
}
