/*
 * Checks how component singletons are found, created, placed, disposed and rebuilt, for the C_SDK
 * and Corvane.Core bases. Shared cases take a base's name and resolve it to a SingletonBase
 * record, whose delegates reach the matching fixture type. Many checks rest on the engine's null
 * comparison: a destroyed component equals null although the C# reference is still there, whereas
 * Assert.Same compares references. Destruction normally completes during a frame, hence the
 * Host.Step calls after a dispose.
 */
using Engine;

namespace Game.Tests.Sdk.Runtime;

/// <summary>Both component-singleton bases, case by case; where they differ the table says so.</summary>
public class MonoSingletonTests : HostTest
{

    /// <summary>
    /// Passes names rather than the records, which hold delegates; SingletonBase.Named turns each
    /// name back into its record.
    /// </summary>
    public static TheoryData<string> Bases => new() { SingletonBase.Sdk.Name, SingletonBase.Core.Name };

    [Theory]
    [MemberData(nameof(Bases))]
    public void Two_instance_calls_give_one_component_placed_under_the_default_root(string name)
    {
        var b = SingletonBase.Named(name);
        var first = b.Solo();
        Assert.Same(first, b.Solo());
        Assert.Equal(1, ((ICountsInit)first).InitCount);
        Assert.True(first.GameObject == SceneObject.Find("[MonoSingelton]/" + b.SoloName));
        Assert.True(first.Transform.Root.GameObject.Scene == Host.World.Survivors, "the default root survives scene changes");
    }

    [Theory]
    [MemberData(nameof(Bases))]
    public void A_component_placed_in_the_scene_first_is_adopted_and_initialised_once(string name)
    {
        var b = SingletonBase.Named(name);
        var placed = b.PlaceSolo(new SceneObject("Placed"));
        Assert.Same(placed, b.Solo());
        Assert.Same(placed, b.Solo());
        Assert.Equal(1, ((ICountsInit)placed).InitCount);
        // The default root is built only when a component has to be created, and adopting the
        // placed one makes it unnecessary.
        Assert.True(SceneObject.Find("[MonoSingelton]") == null);
    }

    [Theory]
    [MemberData(nameof(Bases))]
    public void An_attribute_path_reuses_existing_objects_and_builds_the_rest(string name)
    {
        var a = new SceneObject("A");
        var deep = SingletonBase.Named(name).Deep();
        Assert.True(deep.GameObject == a.Transform.Find("B/C")!.GameObject);
        // A single root shows that the existing A was reused: a second A would have been another
        // root. B and C were added beneath it.
        Assert.Single(Host.World.ActiveScene.Roots);
        Assert.Equal("C", deep.Name);
    }

    [Theory]
    [InlineData("C_SDK", false)]
    [InlineData("Corvane.Core", true)]
    public void Dispose_then_instance_gives_a_new_component_only_for_the_core_base(string name, bool revives)
    {
        var b = SingletonBase.Named(name);
        var old = b.Solo();
        b.DisposeSolo();
        // Asked for before the frame ends, while the old component's destruction is still pending.
        // This is where the two bases part: one hands back the old reference, the other builds a
        // successor.
        var again = b.Solo();
        Host.Step();

        Assert.True(old == null, "the disposed component is destroyed by the end of the frame");
        if (revives)
        {
            Assert.NotSame(old, again);
            Assert.True(again != null, "the successor outlives the old object's destroy");
            Assert.Same(again, b.Solo());
        }
        else
        {
            // Same reference, yet equal to null: the static still holds the destroyed component,
            // and asking again does not replace it.
            Assert.Same(old, b.Solo());
            Assert.True(b.Solo() == null);
            Assert.True(SceneObject.Find("[MonoSingelton]/" + b.SoloName) == null);
        }
    }

    [Fact]
    public void The_sdk_base_stays_dead_after_its_world_ends_until_the_statics_are_reset()
    {
        var old = SdkSolo.Instance;
        Host.World.Dispose();
        Assert.Same(old, SdkSolo.Instance);

        // A new host resets the statics, so the next access builds a live component in the new
        // world.
        using var next = new HeadlessHost();
        Assert.True(SdkSolo.Instance != null);
        Assert.NotSame(old, SdkSolo.Instance);
    }

    [Fact]
    public void Unit_test_mode_destroys_the_object_and_its_ancestors_at_once()
    {
        // Has to be set before the first access to Instance, since it also decides whether the
        // object is moved to the surviving scene.
        Corvane.Core.MonoSingletonCreator.IsUnitTestMode = true;
        var deep = CoreDeep.Instance;
        Assert.True(deep.Transform.Root.GameObject.Scene == Host.World.ActiveScene, "nothing is kept alive in test mode");
        deep.Dispose();
        // No frame is stepped after Dispose, so this holds only if destruction is immediate and
        // reaches from C up to A.
        Assert.True(SceneObject.Find("/A") == null);
    }

    [Fact]
    public void The_property_form_creates_on_demand_and_dispose_forgets()
    {
        var first = C_SDK.MonoSingletonProperty<Loose>.Instance;
        // Both property classes lead to the same component, whichever is asked first.
        Assert.Same(first, Corvane.Core.MonoSingletonProperty<Loose>.Instance);
        C_SDK.MonoSingletonProperty<Loose>.Dispose();
        Host.Step();
        Assert.True(first == null);
        Assert.True(C_SDK.MonoSingletonProperty<Loose>.Instance != null);
    }

    /// <summary>
    /// Derives from neither singleton base, so the property classes alone manage its one instance.
    /// </summary>
    public sealed class Loose : Behaviour, Corvane.Core.ISingleton
    {
        public void OnSingletonInit() { }
    }
}
