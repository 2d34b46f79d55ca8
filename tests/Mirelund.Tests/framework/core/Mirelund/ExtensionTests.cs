/*
 * Checks the extension helpers for images, labels and transforms on one picture and one label in a
 * test window. The main question is which alpha a helper moves: fades and visibility switches go
 * to a CanvasGroup when the object has one, while SetAlpha and Shadow stay on the image. The Calls
 * table names a helper and its expected results, Call turns the name into the real call, and the
 * theory runs it first without and then with a group. The other tests cover overlapping fades,
 * null targets, blinks and child removal.
 */
using Engine;

namespace Game.Tests.Framework.Core.Mirelund;

using global::Mirelund;

/// <summary>
/// The Mirelund helpers on a picture of a test window, with and without a canvas group on its
/// object: which alpha each one moves, the layout and picture helpers, the blink and the labels.
/// </summary>
public sealed class ExtensionTests : ContentHostTest
{
    private readonly Image _image;
    private readonly Text _label;

    public ExtensionTests()
    {
        var window = new SceneObject("Window");
        window.Transform.SetParent(Canvas.CreateScreenCanvas("Canvas").Transform, false);
        _image = new SceneObject("Picture").AddComponent<Image>();
        _image.Transform.SetParent(window.Transform, false);
        _label = new SceneObject("Label").AddComponent<Text>();
        _label.Transform.SetParent(window.Transform, false);
    }

    private CanvasGroup Group() => _image.GameObject.AddComponent<CanvasGroup>();

    /// <summary>
    /// The group starts at 0.5 in the test, so 0.5 in the group column means untouched, as for
    /// SetAlpha and Shadow. In the other rows the last column repeats the image's start alpha,
    /// because the group took the change.
    /// </summary>
    public static TheoryData<string, float, float, float, float> Calls => new()
    {
        // call, the image's start alpha, its alpha at the end without a group; with a group: the group's and the image's
        { "Show(0.5)", 0f, 1f, 1f, 0f },
        { "Hide(0.5)", 1f, 0f, 0f, 1f },
        { "ShowAlpha(0.5, 0.3)", 1f, 0.3f, 0.3f, 1f },
        { "Show(true)", 0f, 1f, 1f, 0f },
        { "Hide(false)", 1f, 0f, 0f, 1f },
        { "InVisiable", 1f, 0f, 0f, 1f },
        { "Visiable(true)", 0f, 1f, 1f, 0f },
        { "SetAlpha(0.4)", 1f, 0.4f, 0.5f, 0.4f },
        { "Shadow(0.2)", 1f, 0.2f, 0.5f, 0.2f },
    };

    private void Call(string call)
    {
        switch (call)
        {
            case "Show(0.5)": _image.Show(0.5f); break;
            case "Hide(0.5)": _image.Hide(0.5f); break;
            case "ShowAlpha(0.5, 0.3)": _image.ShowAlpha(0.5f, 0.3f); break;
            case "Show(true)": _image.Show(true); break;
            case "Hide(false)": _image.Hide(false); break;
            case "InVisiable": _image.InVisiable(); break;
            case "Visiable(true)": _image.Visiable(true); break;
            case "SetAlpha(0.4)": _image.SetAlpha(0.4f); break;
            case "Shadow(0.2)": _image.Shadow(0.2f); break;
            // A row whose text matches no case throws, so a mistyped name cannot pass as a call
            // that did nothing.
            default: throw new ArgumentOutOfRangeException(nameof(call));
        }
    }

    [Theory]
    [MemberData(nameof(Calls))]
    public void A_canvas_group_on_the_object_takes_the_fades_and_instant_settings_but_not_the_images_own_alpha(
        string call, float start, float alone, float group, float imageWithGroup)
    {
        _image.Color = new Color(0.2f, 0.4f, 0.6f, start);
        Call(call);
        // Waits longer than the 0.5 s fades in the table, so the final value is read. The blue
        // channel is checked too, to show that only the alpha moved.
        Host.StepSeconds(1.1);
        Assert.Equal((alone, 0.6f), (_image.Color.a, _image.Color.b));

        // The second half starts again from the same colour, as the first call has already changed
        // it.
        _image.Color = new Color(0.2f, 0.4f, 0.6f, start);
        var canvasGroup = Group();
        canvasGroup.Alpha = 0.5f;
        Call(call);
        Host.StepSeconds(1.1);
        Assert.Equal((group, imageWithGroup), (canvasGroup.Alpha, _image.Color.a));
        // Only Hide(false) turns the raycast target off. InVisiable hides the picture just as well
        // but leaves it able to take raycasts.
        Assert.Equal(call switch { "Show(true)" or "Visiable(true)" => true, "Hide(false)" => false, _ => true }, _image.RaycastTarget);
    }

    [Fact]
    public void A_fade_completes_the_groups_running_fade_first_and_a_timed_show_takes_its_own_length()
    {
        var group = Group();
        group.Alpha = 0f;
        _image.Show(1f);
        Host.StepSeconds(0.5);
        Assert.InRange(group.Alpha, 0.1f, 0.9f);

        _image.Hide(0.5f);
        // No frame passes between Hide and this check, so the running show was completed to 1 at
        // once instead of fading back from its halfway value.
        Assert.Equal(1f, group.Alpha);
        Host.StepSeconds(0.25);
        Assert.InRange(group.Alpha, 0.1f, 0.9f);
        // 0.25 + 0.3 = 0.55 s is just past the 0.5 s given to Hide. With the 1 s length of the
        // earlier show, the alpha would still be above 0.
        Host.StepSeconds(0.3);
        Assert.Equal((0f, 1f), (group.Alpha, _image.Color.a));
    }

    [Fact]
    public void The_labels_fade_over_a_second_or_the_time_given()
    {
        _label.Color = _label.Color.WithAlpha(0f);
        // Without an argument the fade takes a second, so it is midway after 0.5 s. The Hide below
        // must use its own 0.2 s to be at 0 after 0.25 s, and Visiable needs no frame at all.
        _label.Show();
        Host.StepSeconds(0.5);
        Assert.InRange(_label.Color.a, 0.1f, 0.9f);
        _label.Hide(0.2f);
        Host.StepSeconds(0.25);
        Assert.Equal(0f, _label.Color.a);
        _label.Visiable();
        Assert.Equal(1f, _label.Color.a);
    }

    [Fact]
    public void Missing_targets_and_pictures_change_nothing_and_the_layout_helpers_keep_the_other_axis()
    {
        // Extension methods can be called on a null receiver, so these two lines pass only if the
        // helpers check for null themselves.
        Transform? none = null;
        none.SetX(5f);
        none.SetY(5f);
        _image.Transform.AnchoredPosition = new Vector2(1f, 2f);
        _image.Transform.SetX(10f);
        _image.Transform.SetY(20f);
        Assert.Equal(new Vector2(10f, 20f), _image.Transform.AnchoredPosition);

        AddBuiltIn("dv_textures");
        MirelundPackages.Load(Host);
        _image.SetSprite("Probe");
        var probe = _image.Sprite;
        // A name that is not found keeps the present sprite instead of clearing it, which the
        // reference comparison below confirms.
        _image.SetSprite("Absent");
        Assert.Equal(("built-in", true), (Where(_image.Sprite), ReferenceEquals(probe, _image.Sprite)));

        // Cleared so that only the two calls on a null image are seen. Together they leave one log
        // line with empty text, and neither throws.
        Host.Log.Clear();
        ((Image?)null).InVisiable(false);
        ((Image?)null).Show(0.5f);
        Assert.Equal([""], Host.Log.Texts);
    }

    [Fact]
    public void A_blink_reuses_the_objects_component_and_leaves_the_alpha_it_found()
    {
        int ends = 0;
        _image.Color = _image.Color.WithAlpha(0.8f);
        var blink = _image.RunBlink(0.5f, 3, () => ends++)!;
        Host.Step();
        Assert.Equal(0.001f, _image.Color.a);
        // Restarted while the picture is hidden at 0.001. The blink must still end at 0.8, not at
        // the alpha it had on restart, and the first callback is dropped: ends becomes 10, not 11.
        Assert.Same(blink, _image.RunBlink(0.5f, 3, () => ends += 10));
        Host.StepSeconds(0.6);
        Assert.Equal((0.8f, 10), (_image.Color.a, ends));

        _image.RunBlink(1f, 2, () => ends++);
        Host.StepSeconds(0.1);
        blink.Stop();
        // The first Stop brings the count from 10 to 11 and the second adds nothing. Three
        // RunBlink calls have left a single Blink on the object.
        blink.Stop();
        Assert.Equal((0.8f, 11, 1), (_image.Color.a, ends, _image.GetComponents<Blink>().Length));
    }

    [Fact]
    public void Removing_all_children_destroys_them_and_a_label_shows_a_language_text()
    {
        var parent = _image.Transform.Parent!;
        parent.RemoveAllChild();
        // The children are counted only after a frame has passed, so that the destroy can take
        // effect. The second call then covers a parent with no children, which must not throw.
        Host.Step();
        Assert.Equal(0, parent.ChildCount);
        parent.RemoveAllChild();

        var label = new SceneObject("Caption").AddComponent<Text>();
        label.SetText("674");
        Assert.Equal("674", label.Content);
    }
}
