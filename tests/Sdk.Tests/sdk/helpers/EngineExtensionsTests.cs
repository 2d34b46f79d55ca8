/*
 * Covers the extension methods on scene objects, transforms, strings and lists, plus the two-key
 * dictionary. Scene tests build small hierarchies with Node or Tree, call one search or setter,
 * and compare the objects found or the lines logged. The host inherited from HostTest supplies the
 * log that Errors reads and the frame step that completes deferred removal. Several tests also
 * call a helper on a null receiver, which must be accepted.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Sdk.Helpers;

public class EngineExtensionsTests : HostTest
{
    private sealed class Marker : Component;

    private sealed class Other : Component;

    /// <summary>
    /// Inner has the type of its owner, which lets the clone test build both a nested bag and a bag
    /// that contains itself.
    /// </summary>
    public sealed class Bag
    {
        public List<string> Items = [];
        public Bag? Inner;
    }

    private static SceneObject Node(string name, SceneObject? parent = null)
    {
        var node = new SceneObject(name);
        if (parent != null) node.Transform.SetParent(parent.Transform, false);
        return node;
    }

    /// <summary>
    /// Filtered from the host log on each access, so it holds the errors logged up to that moment,
    /// in order.
    /// </summary>
    private string[] Errors => Host.Log.OfKind(LogKind.Error).Select(e => e.Text).ToArray();

    /// <summary>Root { A { X (grandchild, Marker) }, X (child), B (inactive) { Y } }.</summary>
    private (SceneObject Root, SceneObject A, SceneObject Grandchild, SceneObject Child, SceneObject B) Tree()
    {
        // Creation order fixes sibling order: A, X, B. The two objects named X are the point of
        // the tree: the deeper one comes first in pre-order, the shallower one comes first by
        // level, and only the deeper one carries a Marker.
        SceneObject root = Node("Root");
        SceneObject a = Node("A", root);
        SceneObject grandchild = Node("X", a);
        grandchild.AddComponent<Marker>();
        SceneObject child = Node("X", root);
        SceneObject b = Node("B", root);
        Node("Y", b).Tag = "Found";
        b.SetActive(false);
        return (root, a, grandchild, child, b);
    }

    [Fact]
    public void Breadth_first_finds_the_shallower_match_and_depth_first_the_first_in_pre_order()
    {
        var (root, a, grandchild, child, _) = Tree();

        // The two FindChild_ByName calls go level by level and stop at the direct child X. The
        // next two descend into A before looking at its siblings, so they return the grandchild.
        Assert.True(root.Transform.FindChild_ByName("X") == child.Transform);
        Assert.True(root.FindChild_ByName("X") == child);
        Assert.True(root.FindChildGameObjectByName("X") == grandchild);
        Assert.True(root.Transform.GetChildByName("X") == grandchild.Transform);
        Assert.True(a.Transform.FindChild_ByName("A") == a.Transform);
        Assert.True(root.FindChildGameObjectByName("Root") == root);
        // GetChildByName does not test the start itself, while the two searches checked just above
        // do.
        Assert.True(root.Transform.GetChildByName("Root") == null);
        Assert.True(root.Transform.FindChild_ByTag("Found") == root.Transform.Find("B/Y"));
        Assert.True(root.Transform.FindChild_ByName("nothing") == null);
        // A name that is not found gives null without a log line in these searches.
        Assert.Empty(Host.Log.Entries);
    }

    [Fact]
    public void A_visit_returns_the_first_result_other_than_the_failure_value()
    {
        var (root, _, _, _, _) = Tree();
        var order = new List<string>();

        // The callback returns the failure value each time, so nothing stops the walk and the list
        // records the full visiting order.
        string bfs = root.Transform.BFSVisit((t, _) => { order.Add(t.GameObject.Name); return "none"; }, 0, "none");
        Assert.Equal(["Root", "A", "X", "B", "X", "Y"], order);
        order.Clear();
        root.Transform.DFSVisit((t, _) => { order.Add(t.GameObject.Name); return "none"; }, 0, "none");
        Assert.Equal(["Root", "A", "X", "X", "B", "Y"], order);
        Assert.Equal("none", bfs);
        // The second argument reaches the callback unchanged: B lies one level below the start and
        // still receives 2, not 3. The other objects return the failure value 0, so the walk
        // continues until B.
        Assert.Equal(2, root.Transform.DFSVisit((t, depth) => t.GameObject.Name == "B" ? depth : 0, 2, 0));
    }

    [Fact]
    public void Inactive_objects_are_searched_unless_the_start_itself_is_excluded_as_inactive()
    {
        var (root, _, _, _, b) = Tree();

        Assert.True(root.Transform.GetChildByName("Y") == b.Transform.Find("Y"));
        // The flag rejects an inactive start, here B. With the same flag, the next search begins
        // at the active root, passes through inactive B and still finds Y.
        Assert.True(b.Transform.GetChildByName("Y", includeInactive: false) == null);
        Assert.True(root.Transform.GetChildByName("Y", includeInactive: false) == b.Transform.Find("Y"));
    }

    [Fact]
    public void Component_lookups_log_what_is_missing_and_breadth_first_stays_silent_for_a_missing_name()
    {
        var (root, _, grandchild, _, _) = Tree();

        Assert.True(root.Transform.FindComponent<Marker>("A/X") == grandchild.GetComponent<Marker>());
        Assert.Null(root.Transform.FindComponent<Marker>("A/Z"));
        Assert.Null(root.Transform.FindComponent<Other>("A/X"));
        // With reportError off, the same miss as two lines earlier adds nothing to the log.
        Assert.Null(root.Transform.FindComponent<Marker>("A/Z", reportError: false));
        Assert.Null(root.Transform.FindComponent_BFS<Marker>("missing"));
        // Breadth first settles on the shallower X, which has no Marker, and logs the absent
        // component; it does not go on to the deeper X. The depth-first call below reaches the one
        // that has it.
        Assert.Null(root.Transform.FindComponent_BFS<Marker>("X"));
        Assert.True(root.Transform.FindComponent_DFS<Marker>("X") == grandchild.GetComponent<Marker>());
        Assert.Null(root.Transform.FindComponent_DFS<Marker>("missing"));
        Assert.True(root.Transform.GetComponent<Marker>("A/X") == grandchild.GetComponent<Marker>());
        Assert.Null(root.Transform.GetComponent<Marker>("A/Z"));

        // Four lines from six failed lookups that may log, in call order: the breadth-first miss
        // by name and GetComponent with a bad path leave no error.
        Assert.Equal(
            ["Transform is null, name = A/Z", "Component is null, type = Other", "Component is null, type = Marker", "cann't find child transform missing in Root"],
            Errors);
    }

    [Fact]
    public void Gathering_lists_descendants_before_ancestors_and_skips_inactive_subtrees_when_asked()
    {
        SceneObject root = Node("Root");
        root.AddComponent<Marker>().Name = "Root";
        SceneObject first = Node("First", root);
        first.AddComponent<Marker>();
        SceneObject deep = Node("Deep", first);
        deep.AddComponent<Marker>();
        SceneObject off = Node("Off", root);
        off.AddComponent<Marker>();
        off.SetActive(false);

        string[] Names(IEnumerable<Marker> markers) => markers.Select(m => m.GameObject.Name).ToArray();

        // Children come before their parent and siblings keep their order, so Deep precedes First
        // and Root is last.
        Assert.Equal(["Deep", "First", "Off", "Root"], Names(root.Transform.FindComponentsInChildren<Marker>()));
        Assert.Equal(["Deep", "First", "Root"], Names(root.Transform.FindComponentsInChildren<Marker>(includeInactive: false)));
        // Here recursive: false still reaches Deep; what changes is the order, with ancestors now
        // before descendants.
        Assert.Equal(["Root", "First", "Deep"], Names(root.Transform.FindComponentsInChildren<Marker>(recursive: false, includeInactive: false)));
        // Despite its plural name the method returns a single component, the nearest one going
        // upward, beginning with the object itself. Bare has none, so the next call climbs to
        // Deep.
        Assert.True(EngineExtensions.GetComponentsInParent<Marker>(deep.Transform) == deep.GetComponent<Marker>());
        Assert.True(EngineExtensions.GetComponentsInParent<Marker>(Node("Bare", deep).Transform) == deep.GetComponent<Marker>());
        Assert.True(EngineExtensions.GetComponentsInParent<Other>(deep.Transform) == null);
    }

    [Fact]
    public void Setters_replace_one_coordinate_and_resets_keep_what_they_should()
    {
        SceneObject parent = Node("Parent");
        parent.Transform.LocalPosition = new Vector3(10, 20, 30);
        SceneObject node = Node("Node", parent);
        node.Transform.LocalPosition = new Vector3(1, 2, 3);

        // The node starts at world (11, 22, 33). Setting world x to 100 leaves y and z alone;
        // local y 5 and z 6 then add to the parent's 20 and 30, which gives (100, 25, 36).
        node.Transform.SetPositionX(100);
        node.Transform.SetLocalPositionY(5);
        node.Transform.SetLocalPositionZ(6);
        Assert.Equal(new Vector3(100, 25, 36), node.Transform.Position);
        Assert.Equal(new Vector3(100, 25, 0), node.Transform.GetPositionZ_Zero());

        node.Transform.LocalScale = new Vector3(2, 2, 2);
        node.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        // Reset restores position and scale but keeps the rotation of 45 degrees;
        // InitTransformLocal below clears the rotation as well.
        node.Reset();
        Assert.Equal((Vector3.Zero, Vector3.One, new Vector3(0, 0, 45)), (node.Transform.LocalPosition, node.Transform.LocalScale, node.Transform.LocalEulerAngles));
        node.Transform.InitTransformLocal();
        Assert.Equal(Vector3.Zero, node.Transform.LocalEulerAngles);
        ((SceneObject?)null).Reset();
    }

    [Fact]
    public void Removing_children_spares_the_excluded_one_and_waits_for_the_frame_end_unless_immediate()
    {
        SceneObject parent = Node("Parent");
        SceneObject keep = Node("Keep", parent);
        Node("One", parent);
        Node("Two", parent);

        parent.Transform.RemoveAllChild(keep);
        // All three children are still attached, because ordinary removal takes effect only when
        // the host steps a frame.
        Assert.Equal(3, parent.Transform.ChildCount);
        Host.Step();
        Assert.Equal(["Keep"], parent.Transform.Children.Select(c => c.GameObject.Name));

        parent.Transform.RemoveAllChild(isImmediate: true);
        Assert.Equal(0, parent.Transform.ChildCount);
        // The variable still holds a reference, so this relies on the engine's == treating a
        // destroyed object as null; Assert.Null would look at the reference itself.
        Assert.True(keep == null);
    }

    [Fact]
    public void Set_active_try_sets_the_own_flag_even_under_an_inactive_parent()
    {
        SceneObject parent = Node("Parent");
        SceneObject node = Node("Node", parent);
        node.SetActive(false);
        parent.SetActive(false);

        node.SetActiveTry(true);
        Assert.True(node.ActiveSelf);
        Assert.False(node.ActiveInHierarchy);

        // The inactive parent already makes the node inactive in the hierarchy. A setter that
        // compared against that state would see nothing to do and leave the node's own flag on.
        node.SetActiveTry(false);
        Assert.False(node.ActiveSelf);
        ((SceneObject?)null).SetActiveTry(true);
    }

    /// <summary>
    /// The fraction is cut, not rounded, so "12.7" gives 12. Two points, letters, empty or null
    /// text and a number too large for an int give the fallback.
    /// </summary>
    [Theory]
    [InlineData("12.7", 0, 12)]
    [InlineData("7.9", 0, 7)]
    [InlineData("-3", 0, -3)]
    [InlineData("1.2.3", 9, 9)]
    [InlineData("abc", 9, 9)]
    [InlineData("", 9, 9)]
    [InlineData(null, 9, 9)]
    [InlineData("99999999999", 9, 9)]
    public void Text_to_int_keeps_the_part_before_a_single_point_and_falls_back_to_the_default(string? text, int fallback, int expected) =>
        Assert.Equal(expected, text.ToInt(fallback));

    [Fact]
    public void Text_helpers_parse_invariantly_and_cut_suffixes()
    {
        // The comma is neither a decimal nor a group separator here: "1,5" gives the fallback 2,
        // not 1.5 or 15, whatever the machine's culture.
        Assert.Equal((99999999999L, 4L, 1.5f, 2f), ("99999999999".ToLong(), "x".ToLong(4), "1.5".ToFloat(), "1,5".ToFloat(2)));
        // The result starts one character after the last match begins, whatever the separator's
        // length, so ".p" on "name.png" gives "png". No match, or a match at the very end, gives
        // empty text.
        Assert.Equal(("png", "", "c", "", "png"), ("name.png".GetLastSuffix("."), "name".GetLastSuffix("."), "a.b.c".GetLastSuffix("."), "end.".GetLastSuffix("."), "name.png".GetLastSuffix(".p")));
        // The run "22" counts as one separator, so no empty item appears between b and c.
        Assert.Equal(["a", "b", "c"], "a1b22c".Split_Regex("[0-9]+"));
        Assert.True("".IsNull() && ((string?)null).IsNull() && !"x".IsNull());
        Assert.True(((List<int>?)null).IsNullOrEmpty() && new List<int>().IsNullOrEmpty() && !new List<int> { 1 }.IsNullOrEmpty());
    }

    [Fact]
    public void A_random_value_lies_between_both_numbers_and_a_bad_list_gives_zero_and_a_line()
    {
        // The draw is random, so it is repeated 200 times and checked against a range.
        for (int i = 0; i < 200; i++) Assert.InRange(new List<long> { 3, 5 }.ToRandomValue(), 3, 6);
        Assert.Equal(7, new List<string> { "7", "7" }.ToRandomValue());
        // A range needs two numbers: one item or a null list gives 0 and one error line each,
        // hence the two lines expected below.
        Assert.Equal(0, new List<long> { 1 }.ToRandomValue());
        Assert.Equal(0, ((List<long>?)null).ToRandomValue());

        Assert.Equal(["==数组长度不够或者为空", "==数组长度不够或者为空"], Errors);
    }

    [Fact]
    public void The_in_place_shuffle_always_swaps_two_items_and_keeps_every_item()
    {
        var pair = new List<string> { "a", "b" };
        var single = new List<string> { "a" };
        var many = Enumerable.Range(0, 20).ToList();

        pair.RandomSortList();
        single.RandomSortList();
        many.RandomSortList();
        new List<int>().RandomSortList();

        // With two items a guaranteed swap has just one outcome, so the order can be asserted
        // exactly. The longer list is sorted first, because only its contents are predictable.
        Assert.Equal(["b", "a"], pair);
        Assert.Equal(["a"], single);
        Assert.Equal(Enumerable.Range(0, 20), many.Order());
    }

    [Fact]
    public void Clone_copies_deeply_through_json_and_a_failure_gives_none_and_a_line()
    {
        var bag = new Bag { Items = ["钥匙"], Inner = new Bag { Items = ["x"] } };

        Bag copy = bag.CloneObj()!;
        // Changing the copy's inner list must leave the source bag at "x", which a shallow copy
        // would not.
        copy.Inner!.Items.Add("y");
        var loop = new Bag();
        // A bag that contains itself has no finite JSON form, so cloning it fails; CloneObj turns
        // that into null and one error line.
        loop.Inner = loop;

        Assert.Equal(["钥匙"], copy.Items);
        Assert.Equal(["x"], bag.Inner.Items);
        Assert.Null(loop.CloneObj());
        Assert.StartsWith("Clone 失败 ", Assert.Single(Errors));
    }

    [Fact]
    public void A_missing_first_key_stores_an_empty_inner_dictionary_and_contains_key_creates_nothing()
    {
        var table = new MultiKeyDictionary<string, int, string>();

        // Checked on the empty table first, since a lookup through the indexer would itself store
        // the key "a".
        Assert.False(table.ContainsKey("a", 1));
        Assert.Empty(table);
        table["a"][1] = "one";

        Assert.True(table.ContainsKey("a", 1));
        Assert.False(table.ContainsKey("a", 2));
        // Merely reading the absent key "b" stores an empty inner dictionary, which is why "b"
        // appears among the keys below.
        Assert.Empty(table["b"]);
        Assert.Equal(["a", "b"], table.Keys);
    }
}
