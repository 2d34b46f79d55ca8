/*
 * Checks the helpers of two further copies on a headless scene, mainly where the copies differ or
 * a helper runs through several stages. The constructor hangs an image, a raw image and a label on
 * a canvas; a test sets the start state, calls the helper, steps the host if the effect takes
 * time, and compares. States from the middle of a run are saved in locals, because later steps
 * overwrite them on the component.
 */
using Engine;

namespace Game.Tests.Framework.Core.Shared;

/// <summary>KWPT's and ZFQ7's helpers on an image, a raw image and a label of a test window, with no sub-game running.</summary>
public sealed class OldGenExtensionTests : IDisposable
{
    /// <summary>
    /// Green and blue are 0, so a helper that turns the image white shows in both channels.
    /// </summary>
    private static readonly Color Red = new(1f, 0f, 0f, 1f);

    private readonly HeadlessHost _host = new();
    private readonly Image _image;
    private readonly RawImage _raw;
    private readonly Text _label;

    public OldGenExtensionTests()
    {
        var canvas = Canvas.CreateScreenCanvas("Canvas");
        _image = Child<Image>(canvas, "Picture");
        _raw = Child<RawImage>(canvas, "Photo");
        _label = Child<Text>(canvas, "Label");
    }

    private static T Child<T>(Canvas canvas, string name) where T : Component, new()
    {
        var part = new SceneObject(name).AddComponent<T>();
        part.Transform.SetParent(canvas.Transform, false);
        return part;
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("KWPT", 1f, 0f, 0f)]
    [InlineData("ZFQ7", 1f, 1f, 1f)]
    public void InVisiable_then_Visiable_on_a_red_image_keeps_the_tint_in_KWPT_and_turns_it_white_in_ZFQ7(string copy, float r, float g, float b)
    {
        _image.Color = Red;
        if (copy == "KWPT") global::KWPT.Extension.InVisiable(_image);
        else global::ZFQ7.Extension.InVisiable(_image);
        // The alpha must be saved before Visiable sets it back to 1. Only the final tint is
        // compared, so the test does not tell which of the two ZFQ7 calls drops the red.
        float hidden = _image.Color.a;
        if (copy == "KWPT") global::KWPT.Extension.Visiable(_image);
        else global::ZFQ7.Extension.Visiable(_image);
        Assert.Equal((0f, r, g, b, 1f), (hidden, _image.Color.r, _image.Color.g, _image.Color.b, _image.Color.a));
    }

    [Fact]
    public void ZFQ7_ExchangeSprite_fades_out_swaps_to_the_new_picture_at_its_own_size_and_fades_back_in()
    {
        var old = Sprite.FromPlaceholder("Old", new SpritePlaceholder { Width = 40, Height = 40 });
        var next = Sprite.FromPlaceholder("Next", new SpritePlaceholder { Width = 120, Height = 60 });
        _image.Sprite = old;
        _image.Color = Color.White;
        global::ZFQ7.Extension.ExchangeSprite(_image, next);
        // The samples fall at 0.25 s, 0.55 s and 1.05 s: old sprite partly faded, new sprite at
        // 120 by 60, then full alpha. The swap must therefore happen between the first two.
        _host.StepSeconds(0.25);
        var halfOut = (_image.Sprite, _image.Color.a > 0f && _image.Color.a < 1f);
        _host.StepSeconds(0.3);
        var swapped = (_image.Sprite, _image.Transform.SizeDelta);
        _host.StepSeconds(0.5);
        Assert.Equal((old, true), halfOut);
        Assert.Equal((next, new Vector2(120f, 60f)), swapped);
        Assert.Equal(1f, _image.Color.a);
    }

    [Fact]
    public void ZFQ7_PasswordRight_ends_on_the_mark_and_runs_its_end_action_once()
    {
        _label.Content = "274";
        // A counter rather than a flag, so that a second run of the action would fail the test. It
        // must be 0 at 0.3 s and 1 at 0.8 s.
        int ends = 0;
        global::ZFQ7.Extension.PasswordRight(_label, () => ends++);
        _host.StepSeconds(0.3);
        int early = ends;
        _host.StepSeconds(0.5);
        Assert.Equal((0, "✓", 1), (early, _label.Content, ends));
    }

    [Theory]
    [InlineData("KWPT")]
    [InlineData("ZFQ7")]
    public void HideRawImage_fades_the_picture_out_over_a_second_then_hides_its_object(string copy)
    {
        _raw.Color = Color.White;
        if (copy == "KWPT") global::KWPT.Extension.HideRawImage(_raw);
        else global::ZFQ7.Extension.HideRawImage(_raw);
        _host.StepSeconds(0.5);
        bool shownMidway = _raw.GameObject.ActiveSelf;
        // This brings the total to 1.1 s, a little past the one-second fade, by when the object
        // must be inactive as well as transparent.
        _host.StepSeconds(0.6);
        Assert.Equal((true, false, 0f), (shownMidway, _raw.GameObject.ActiveSelf, _raw.Color.a));
    }

    [Fact]
    public void SetText_before_the_language_manager_started_leaves_the_label_and_makes_no_manager()
    {
        _label.Content = "before";
        global::KWPT.Extension.SetText(_label, global::KWPT.TextID.Yes);
        global::ZFQ7.Extension.SetText(_label, 201);
        // Instance is read after both calls, so this also fails if SetText creates a manager on
        // demand.
        Assert.Equal(("before", true, true), (_label.Content, global::KWPT.LanguageManager.Instance == null, global::ZFQ7.LanguageManager.Instance == null));
    }
}
