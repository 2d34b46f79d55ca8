/*
 * Runs tables of named changes against small scenes and compares what is read after each change
 * with an independently found answer. Placement is compared with a recursion over the transforms'
 * settings, and raycasts with a second cast made after another point was asked for. Draw commands
 * are compared by reference, to tell a reused command from a new one. The order matters: a value
 * has to be read before the change, or nothing would have been kept that could go stale. The
 * theories also demand a visible difference, so an entry without effect fails.
 */
using Engine;

namespace Engine.Tests.UI;

/// <summary>
/// World matrices, rectangle sizes, raycasts under a still pointer and draw commands are kept
/// between reads: after any change they must answer what a fresh computation answers.
/// </summary>
public class KeptPlacementTests : UiFixture
{
    // ---- world matrices and rectangles ----

    private sealed class Tree
    {
        public required Transform Panel, Fill, Leaf, Other;
        public Transform[] All => [Panel, Fill, Leaf, Other];
    }

    /// <summary>A turned, off-centre panel with a stretched fill and a corner-anchored, scaled leaf in it; another panel beside.</summary>
    private Tree Build()
    {
        var panel = Node("Panel", Root, 30, -20, 400, 200).Transform;
        panel.Pivot = new Vector2(0, 0.5f);
        panel.LocalRotationZ = 10;
        var fill = Node("Fill", panel).Transform;
        // The fill spans 0.1 to 1 of the panel's width and its full height, so its size depends on
        // the panel's: 400 x 0.9 - 20 = 340 by 200 - 10 = 190.
        fill.AnchorMin = new Vector2(0.1f, 0);
        fill.AnchorMax = Vector2.One;
        fill.SizeDelta = new Vector2(-20, -10);
        var leaf = Node("Leaf", fill, -5, -5, 40, 30).Transform;
        // Both anchors sit on the fill's top right corner, so the leaf keeps its own size but
        // moves whenever the fill is resized.
        leaf.AnchorMin = leaf.AnchorMax = Vector2.One;
        leaf.LocalScale = new Vector3(2, 2, 1);
        var other = Node("Other", Root, -300, 100, 120, 80).Transform;
        other.LocalScale = new Vector3(0.5f, 1, 1);
        return new Tree { Panel = panel, Fill = fill, Leaf = leaf, Other = other };
    }

    /// <summary>
    /// A property, evaluated when read, so it may stand above the dictionary. A static field
    /// initialised here would run first and find the dictionary still null. Only the names go into
    /// the test data; the test looks up the action by name.
    /// </summary>
    public static TheoryData<string> Changes => [.. PlacementChanges.Keys];

    /// <summary>
    /// An entry has to move the third world corner of at least one of the four transforms, or the
    /// last assertion of the test fails.
    /// </summary>
    private static readonly Dictionary<string, Action<Tree>> PlacementChanges = new()
    {
        ["panel moved"] = t => t.Panel.AnchoredPosition = new Vector2(-60, 45),
        ["panel turned"] = t => t.Panel.LocalRotationZ = -35,
        ["panel scaled"] = t => t.Panel.LocalScale = new Vector3(1.5f, 0.75f, 1),
        ["panel resized"] = t => t.Panel.SizeDelta = new Vector2(260, 340),
        ["panel's pivot moved"] = t => t.Panel.Pivot = new Vector2(1, 1),
        ["fill's anchors moved"] = t => t.Fill.AnchorMin = new Vector2(0.5f, 0.25f),
        ["fill's corner moved"] = t => t.Fill.OffsetMax = new Vector2(-50, 12),
        ["leaf placed in the world"] = t => t.Leaf.Position = new Vector3(700, 200, 0),
        ["leaf moved keeping its world place, its new parent then moved"] = t =>
        {
            // Keeping the world place leaves the leaf where it was, so this step alone would show
            // no change. Moving the new parent afterwards proves that the leaf now follows Other
            // and no longer Fill.
            t.Leaf.SetParent(t.Other, true);
            t.Other.AnchoredPosition = new Vector2(-250, 60);
        },
        ["fill moved keeping its local place"] = t => t.Fill.SetParent(t.Other, false),
        ["panel laid out by a group"] = t =>
        {
            // The group overwrites the panel's position during layout, and the forced rebuild does
            // that at once, without waiting for a frame.
            t.Other.GameObject.AddComponent<VerticalLayoutGroup>();
            t.Panel.SetParent(t.Other, false);
            LayoutPass.ForceRebuild(t.Other);
        },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Kept_world_matrices_and_rectangles_follow_every_change_above_them(string change)
    {
        var tree = Build();
        foreach (var t in tree.All) { _ = t.LocalToWorld; _ = t.Rect; } // kept from here on
        // ToArray takes the corners now; a lazy query would read them after the change and compare
        // the new values with themselves.
        var before = tree.All.Select(t => t.GetWorldCorners()[2]).ToArray();

        PlacementChanges[change](tree);

        // All four are checked after any change, so those that should have stayed put are covered
        // along with those that moved.
        foreach (var t in tree.All)
        {
            Assert.Equal(FreshRect(t), t.Rect);
            var m = FreshMatrix(t);
            // Three points that are not on one line fix an affine map completely, so agreement on
            // the origin and one point per axis means the matrices agree everywhere.
            foreach (var p in new[] { Vector2.Zero, new Vector2(10, 0), new Vector2(0, 10) }) Near(m.Apply(p), t.LocalToWorld.Apply(p));
            Near(m.Apply(Vector2.Zero), (Vector2)t.Position);
        }
        Assert.NotEqual(before, tree.All.Select(t => t.GetWorldCorners()[2]).ToArray());
    }

    // The placement computed from the public settings alone, up the whole chain.
    private static Affine2D FreshMatrix(Transform t)
    {
        var local = Affine2D.Trs((Vector2)t.LocalPosition, t.LocalEulerAngles.z, (Vector2)t.LocalScale);
        // The parent's matrix stands on the left, so a point goes through the local placement
        // first and then up through the ancestors. The recursion ends at the transform without a
        // parent.
        return t.Parent is null ? local : FreshMatrix(t.Parent) * local;
    }

    private static Vector2 FreshSize(Transform t)
    {
        var parent = t.Parent is null ? Vector2.Zero : FreshSize(t.Parent);
        // Size is the parent's size times the anchor span, plus SizeDelta. For Leaf the span is
        // zero, which leaves 40 x 30. A transform without a parent counts its parent size as zero
        // and gets SizeDelta alone.
        return new Vector2(parent.x * (t.AnchorMax.x - t.AnchorMin.x) + t.SizeDelta.x, parent.y * (t.AnchorMax.y - t.AnchorMin.y) + t.SizeDelta.y);
    }

    private static Rect FreshRect(Transform t)
    {
        var size = FreshSize(t);
        // The pivot is the local origin: Panel, 400 x 200 with pivot (0, 0.5), gives x 0 and y
        // -100.
        return new Rect(-t.Pivot.x * size.x, -t.Pivot.y * size.y, size.x, size.y);
    }

    // ---- raycasts under a still pointer ----

    private sealed class Scene
    {
        public required Image Back, Front, Inner;
        public required Transform Holder;
        public required CanvasGroup Group;
        public required Canvas Popups;
        /// <summary>
        /// The actions sit in a static dictionary and have no fixture of their own, so the one that
        /// adds a picture reaches Box through this.
        /// </summary>
        public required UiFixture Fixture;
    }

    /// <summary>Under the pointer: a back picture and, in a masked group, a wide inner picture; a front picture and a pop-up beside it.</summary>
    private Scene BuildScene()
    {
        // At the pointer, x 20, the hits from the top are Pop (-10 to 90), Inner (cut to -50 to 50
        // by the mask) and Back. Front (150 to 250) misses. Holder has no picture of its own to
        // hit.
        var back = Box("Back", 0, 0, 300, 300);
        var holder = Node("Holder", Root, 0, 0, 100, 100);
        holder.AddComponent<RectMask>();
        var group = holder.AddComponent<CanvasGroup>();
        var inner = Box("Inner", 0, 0, 300, 300, holder.Transform);
        var front = Box("Front", 200, 0);
        var popups = Canvas.CreateScreenCanvas("Popups");
        popups.SortingOrder = 5;
        Box("Pop", 40, 0, 100, 100, popups.Transform);
        return new Scene { Back = back, Front = front, Inner = inner, Holder = holder.Transform, Group = group, Popups = popups, Fixture = this };
    }

    /// <summary>
    /// x 20 lies inside the 100 wide mask but outside it once narrowed to 20, which covers only -10
    /// to 10.
    /// </summary>
    private static readonly Vector2 Pointer = Screen(20, 0);

    public static TheoryData<string> SceneChanges => [.. RaycastChanges.Keys];

    private static readonly Dictionary<string, Action<Scene>> RaycastChanges = new()
    {
        ["front moved under the pointer"] = s => s.Front.Transform.AnchoredPosition = Vector2.Zero,
        ["front grown under the pointer"] = s => s.Front.Transform.SizeDelta = new Vector2(500, 100),
        ["holder moved away"] = s => s.Holder.AnchoredPosition = new Vector2(400, 0),
        ["holder hidden"] = s => s.Holder.GameObject.SetActive(false),
        ["mask narrowed off the pointer"] = s => s.Holder.SizeDelta = new Vector2(20, 100),
        ["a picture added"] = s => s.Fixture.Box("New"),
        ["inner no longer a target"] = s => s.Inner.RaycastTarget = false,
        ["inner switched off"] = s => s.Inner.Enabled = false,
        ["group no longer blocking"] = s => s.Group.BlocksRaycasts = false,
        ["holder moved under a group that lets rays through"] = s =>
        {
            // Back's new group lets rays through, so Back drops out, and the move puts Inner
            // beneath that group too.
            s.Back.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
            s.Holder.SetParent(s.Back.Transform, false);
        },
        ["back brought to the front"] = s => s.Back.Transform.SetAsLastSibling(),
        ["pop-ups sorted below"] = s => s.Popups.SortingOrder = -1,
    };

    [Theory]
    [MemberData(nameof(SceneChanges))]
    public void A_raycast_under_a_still_pointer_sees_every_change_of_what_lies_under_it(string change)
    {
        var scene = BuildScene();
        Host.Step();
        var ui = UiSystem.Of(Host.World);
        var before = Names(ui.RaycastAll(Pointer));
        Assert.Equal(before, Names(ui.RaycastAll(Pointer))); // kept from here on

        RaycastChanges[change](scene);
        // No step comes between the change and this cast, so the change must be seen within the
        // same frame. The cast must also come before the one at another point, which would discard
        // the kept result.
        var kept = Names(ui.RaycastAll(Pointer));
        ui.RaycastAll(Screen(-400, -250)); // another point: the next raycast walks every canvas again
        var fresh = Names(ui.RaycastAll(Pointer));

        Assert.Equal(fresh, kept);
        Assert.NotEqual(before, kept);
    }

    /// <summary>
    /// Names are copied into an array in hit order, so comparing two of them checks the order as
    /// well as the members.
    /// </summary>
    private static string[] Names(List<RaycastResult> hits) => [.. hits.Select(h => h.GameObject!.Name)];

    // ---- draw commands ----

    [Fact]
    public void A_still_picture_or_label_keeps_its_command_and_any_change_makes_a_new_one()
    {
        var holder = Node("Holder", Root, 0, 0, 0, 0).Transform;
        var picture = Box("Picture", parent: holder);
        var label = Node("Label", holder, 0, 100, 200, 40).AddComponent<Text>();
        label.Content = "Start";
        var first = Draw();
        var again = Draw();
        // Same compares references: an equal but newly built command would fail.
        Assert.Same(first.Picture, again.Picture);
        Assert.Same(first.Label, again.Label);

        picture.Color = new Color(1, 0, 0, 1);
        label.Content = "Go";
        // The change is made on the parent only, yet both children must get new corners.
        holder.LocalScale = new Vector3(2, 2, 1);
        var changed = Draw();
        Assert.Equal(new Color(1, 0, 0, 1), changed.Picture.Color);
        Assert.Equal("Go", changed.Label.Shown);
        Near(new Vector2(568 - 100, 320 - 100), changed.Picture.Corners[0]);
        // The label's lower left corner is (-100, 80) from the holder; doubled it is (-200, 160),
        // hence 320 + 200 - 40 = 480.
        Near(new Vector2(568 - 200, 320 + 200 - 40), changed.Label.Corners[0]);
    }

    private (SpriteCommand Picture, TextCommand Label) Draw()
    {
        Host.Step();
        var list = UiSystem.Of(Host.World).DrawList;
        // Single throws unless the whole list holds exactly one sprite and one text, so scenes for
        // this helper must keep to that.
        return (list.OfType<SpriteCommand>().Single(), list.OfType<TextCommand>().Single());
    }
}
