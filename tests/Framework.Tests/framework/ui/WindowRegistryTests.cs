/*
 * Checks how the window managers create, cache, find, close and destroy windows. Start with the
 * fixture supplies windows whose names are used by position, so the order of Names matters
 * throughout. Two stores are watched separately: the templates, filled by a preload over the first
 * frames or by an early opening, and the registered windows, compared with the objects really
 * hanging on the layers. Tests clear the log just before the call they examine, so that the
 * remaining lines belong to it.
 */
using Engine;

namespace Game.Tests.Framework.Ui;

/// <summary>
/// The window managers of the five copies over a fixture package: names[0] and names[1] carry a
/// probe that counts its <c>Init</c> (names[1] on layer 1), names[2] the plain window base, and
/// the last name has no template.
/// </summary>
public class WindowRegistryTests : WindowHostTest
{
    private string[] Names => Copy.Names;

    /// <summary>
    /// Works only for windows carrying the probe; the plain window at names[2] would fail the cast.
    /// </summary>
    private static int Inits(Behaviour? window) => ((IInitProbe)window!).Inits;

    private string[] LogLines => [.. Host.Log.Entries.Select(e => $"{e.Kind}: {e.Text}")];

    /// <summary>
    /// Counts the real objects, so a window that was made but not registered, or made twice, shows
    /// up against Copy.Registered.
    /// </summary>
    private int WindowsOnLayers => Layers.Sum(l => l.ChildCount);

    /// <summary>
    /// The copies on which the destroying close, CloseForGood, is tested.
    /// </summary>
    public static TheoryData<string> DestroyingCopies => ["Ostrevik", "Veskaro"];

    [Theory]
    [MemberData(nameof(AllCopies))]
    public void A_window_is_made_once_on_the_layer_of_its_depth_and_every_open_brings_it_to_the_front(string copy)
    {
        Start(copy, fixture: true);
        var first = Copy.Open(Names[0])!;
        var deep = Copy.Open(Names[1])!;
        var plain = Copy.Open(Names[2])!;
        Assert.Equal((Layers[0], Layers[1], Layers[0]), (first.Transform.Parent, deep.Transform.Parent, plain.Transform.Parent));
        // Second on layer 0, after first at index 0; the deep window sits on layer 1 and does not
        // count.
        Assert.Equal(1, plain.Transform.GetSiblingIndex());

        Assert.Same(first, Copy.Open(Names[0]));
        // Opening again moves first from index 0 to 1, past the plain window, without a second
        // Init.
        Assert.Equal((1, Names[0], 1), (Inits(first), Copy.NameOf(first), first.Transform.GetSiblingIndex()));
        Assert.Equal((3, 3), (Copy.Registered, WindowsOnLayers));
    }

    [Theory]
    [MemberData(nameof(AllCopies))]
    public void A_closed_window_keeps_its_object_and_state_is_still_found_and_reopens_without_init(string copy)
    {
        Start(copy, fixture: true);
        var window = Copy.Open(Names[0])!;
        // A mark on the object itself, which would be lost if reopening made a new copy from the
        // template.
        window.GetComponent<Image>()!.Color = Color.Red;
        Copy.Close(Names[0]);
        Assert.False(window.GameObject.ActiveSelf);
        Assert.Same(window, Copy.Get(Names[0]));

        Assert.Same(window, Copy.Open(Names[0]));
        Assert.True(window.GameObject.ActiveSelf);
        Assert.Equal((1, Color.Red, Layers[0]), (Inits(window), window.GetComponent<Image>()!.Color, window.Transform.Parent));
        Assert.DoesNotContain(Host.Log.Entries, e => e.Kind is LogKind.Warning or LogKind.Error);
    }

    [Theory]
    [MemberData(nameof(AllCopies))]
    public void Closing_or_getting_a_window_never_opened_only_warns(string copy)
    {
        Start(copy, fixture: true);
        // Lets the start-up frames pass before the log is cleared, so that only the two warnings
        // remain.
        Host.Step(2);
        Host.Log.Clear();
        Copy.Close(Names[3]);
        var got = Copy.Get(Names[4]);

        Assert.True(got == null);
        Assert.Equal(["Warning: 不存在可关闭窗口：" + Names[3], "Warning: 不存在已打开窗口：" + Names[4]], LogLines);
        Assert.Equal((0, 0), (Copy.Registered, WindowsOnLayers));
    }

    [Theory]
    [MemberData(nameof(AllCopies))]
    public void A_window_opened_before_the_preload_arrived_loads_at_once_and_the_preload_keeps_that_template(string copy)
    {
        Start(copy, fixture: true);
        var window = Copy.Open(Names[0]);
        // No frame has been stepped yet, so the template must have been loaded by the opening
        // itself.
        Assert.True(window != null && window.GameObject.ActiveInHierarchy);
        var template = Assert.Single(Copy.Templates).Value;

        Host.Step(3);
        // Every name but the last is cached after the preload. Both sides are sorted because a
        // dictionary promises no order.
        Assert.Equal(Names[..^1].Order(StringComparer.Ordinal), Copy.Templates.Keys.Order(StringComparer.Ordinal));
        // The preload must not replace the template that the early opening had already cached.
        Assert.Same(template, Copy.Templates[Names[0]]);
        Assert.Same(window, Copy.Open(Names[0]));
        Assert.Equal((1, 1), (Copy.Registered, Inits(window)));
    }

    [Theory]
    [MemberData(nameof(AllCopies))]
    public void A_name_whose_package_has_no_template_stays_uncached_and_opening_it_logs_an_error_and_makes_nothing(string copy)
    {
        Start(copy, fixture: true);
        Host.Step(3);
        Assert.DoesNotContain(Names[^1], Copy.Templates.Keys);
        Host.Log.Clear();

        Assert.True(Copy.Open(Names[^1]) == null);
        var error = Assert.Single(Host.Log.OfKind(LogKind.Error));
        Assert.Contains(Names[^1], error.Text);
        Assert.Contains(Copy.Package, error.Text);
        // A failed opening must leave no entry behind, neither as a template nor as a window.
        Assert.DoesNotContain(Names[^1], Copy.Templates.Keys);
        Assert.Equal((0, 0), (Copy.Registered, WindowsOnLayers));
    }

    [Theory]
    [MemberData(nameof(AllCopies))]
    public void Asking_for_the_wrong_window_class_is_the_callers_cast_error(string copy)
    {
        Start(copy, fixture: true);
        Assert.Throws<InvalidCastException>(() => Copy.OpenAsProbe(Names[2]));
        Assert.Throws<InvalidCastException>(() => Copy.GetAsProbe(Names[2]));
        // The cast fails only after the window was made and registered, so it can still be found
        // under its proper base class.
        Assert.True(Copy.Get(Names[2]) != null);
    }

    [Theory]
    [MemberData(nameof(DestroyingCopies))]
    public void A_destroyed_title_is_made_afresh_from_the_cached_template_and_initialised_again(string copy)
    {
        Start(copy, fixture: true);
        var title = Copy.Open(Names[0]);
        Copy.CloseForGood(Names[0]);
        // The entry goes at once, but the object is only gone after the next frame, when it
        // compares equal to null.
        Assert.Equal(0, Copy.Registered);
        Host.Step();
        Assert.True(title == null);

        // With the package unloaded, the new window can come only from the cached template. Its
        // own Init count starts again and reaches 1.
        Copy.Unload();
        Host.Log.Clear();
        var fresh = Copy.Open(Names[0]);
        Assert.True(fresh != null && fresh.GameObject.ActiveSelf);
        Assert.Equal((1, Layers[0], 1), (Inits(fresh), fresh.Transform.Parent, Layers[0].ChildCount));
        Assert.Empty(Host.Log.Entries);
    }

    [Fact]
    public void The_manager_lives_on_the_controller_and_a_restarted_sub_game_gets_a_new_one()
    {
        Start("Veskaro", fixture: true);
        var manager = Veskaro.WindowManager.Instance!;
        Copy.Open(Names[0]);
        Assert.Same(Veskaro.GameManager.Instance!.GameObject, manager.GameObject);
        Assert.Same(manager, Veskaro.WindowManager.Instance);

        var hub = Game.GameManager.Instance!;
        // The manager sits on the controller's object and is destroyed with it.
        EngineObject.DestroyImmediate(Veskaro.GameManager.Instance.GameObject);
        Assert.True(Veskaro.WindowManager.Instance == null);
        // The new host object must hang under the game root first, because the next line finds it
        // there by name.
        new SceneObject(Veskaro.AssetBundleManager.HostName).Transform.SetParent(hub.m_GameRoot!, false);
        hub.GameRootHave(Veskaro.AssetBundleManager.HostName)!.AddComponent<Game.Tests.Framework.Core.Veskaro.UnbootedGameManager>();
        var fresh = Veskaro.WindowManager.Instance;
        Assert.True(fresh != null && fresh != manager);
        Assert.Equal((0, 0), (fresh!.m_WindowDic.Count, fresh.m_WindowPrefabDic.Count));
    }

    [Fact]
    public void A_window_destroyed_elsewhere_counts_as_never_made()
    {
        Start("hub", fixture: true);
        var title = Copy.Open(Names[0]);
        // Destroys the object behind the manager's back. Get must then warn as for a window never
        // opened, and Open must make a new one while the count stays at 1.
        EngineObject.DestroyImmediate(title!.GameObject);
        Host.Log.Clear();
        Assert.True(Copy.Get(Names[0]) == null);
        var fresh = Copy.Open(Names[0]);
        Assert.True(fresh != null);
        Assert.Equal((1, 1), (Copy.Registered, Inits(fresh)));
        Assert.Equal(["Warning: 不存在已打开窗口：" + Names[0]], LogLines);
    }
}
