/*
 * Checks three sets of static helpers that fade images and labels, type a password mark and set
 * label texts, by calling them on a small scene and stepping the host's clock by hand. The
 * constructor builds the scene; a test then sets the start state, makes the call, steps the host
 * where time matters, and reads colour, text, RaycastTarget or the log. Many theories name a
 * helper by a string that a switch turns into the call, so a data row and its switch arm must be
 * spelled alike. A frame lasts 1/60 s, which is why frame counts stand next to times in seconds.
 */
using Engine;

namespace Game.Tests.Framework.Core.Shared;

/// <summary>The hub's, Ostrevik's and Veskaro's helpers on an image and a label of a test window.</summary>
public class ExtensionTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host exists before the first
    /// scene object is made.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly Image _image;
    private readonly Text _label;

    public ExtensionTests()
    {
        var canvas = Canvas.CreateScreenCanvas("Canvas");
        var window = new SceneObject("Window");
        window.Transform.SetParent(canvas.Transform, false);
        _image = new SceneObject("Picture").AddComponent<Image>();
        _image.Transform.SetParent(window.Transform, false);
        _label = new SceneObject("Label").AddComponent<Text>();
        _label.Transform.SetParent(window.Transform, false);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Any string other than "image" reads the label.
    /// </summary>
    private float Alpha(string target) => target == "image" ? _image.Color.a : _label.Color.a;

    /// <summary>The default ease of a tween, out-quad, at progress <paramref name="u"/>.</summary>
    private static float Eased(float u) => u * (2f - u);

    /// <summary>
    /// The rows pin down what the number in a call means. As a delay, 0.3 leaves the alpha
    /// unchanged at 0.3 s, and at 1.0 s the fade is 0.7 s in: 0.7 * 1.3 = 0.91. As a duration, the
    /// fade is already over at 0.3 s. For ShowTranslucent and Shadow the number is the final alpha,
    /// so ShowTranslucent passes 0.5 * 0.51 = 0.255 at 0.3 s. Show and Hide without a number take
    /// one second.
    /// </summary>
    public static TheoryData<string, string, float, float, float, float> Fades => new()
    {
        // call, target, start alpha, alpha at 0.3 s, at 1.0 s, at 1.3 s
        { "hub Show(image)", "image", 0f, Eased(0.3f), 1f, 1f },
        { "hub Show(image, 0.3)", "image", 0f, 0f, Eased(0.7f), 1f },
        { "Ostrevik Show(image, 0.3)", "image", 0f, 0f, Eased(0.7f), 1f },
        { "Ostrevik Hide(image, 0.3)", "image", 1f, 1f, 1f - Eased(0.7f), 0f },
        { "Veskaro Show(image, 0.3)", "image", 0f, 1f, 1f, 1f },
        { "Veskaro Hide(image, 0.3)", "image", 1f, 0f, 0f, 0f },
        { "Veskaro ShowTranslucent(image, 0.5)", "image", 0f, 0.5f * Eased(0.3f), 0.5f, 0.5f },
        { "hub Hide(label)", "label", 1f, 1f - Eased(0.3f), 0f, 0f },
        { "Ostrevik Show(label, 0.3)", "label", 0f, 1f, 1f, 1f },
        { "Veskaro Hide(label, 0.3)", "label", 1f, 0f, 0f, 0f },
        { "hub Visiable(image)", "image", 0f, 1f, 1f, 1f },
        { "Ostrevik Shadow(image, 0.4)", "image", 1f, 0.4f, 0.4f, 0.4f },
    };

    /// <summary>
    /// Needs an arm for each call string in Fades; an unknown string throws, so a row without an
    /// arm fails its test. The test ignores the returned tween and looks only at the graphic.
    /// </summary>
    private object? Call(string call) => call switch
    {
        "hub Show(image)" => _image.Show(),
        "hub Show(image, 0.3)" => _image.Show(0.3f),
        "Ostrevik Show(image, 0.3)" => global::Ostrevik.Extension.Show(_image, 0.3f),
        "Ostrevik Hide(image, 0.3)" => global::Ostrevik.Extension.Hide(_image, 0.3f),
        "Veskaro Show(image, 0.3)" => global::Veskaro.Extension.Show(_image, 0.3f),
        "Veskaro Hide(image, 0.3)" => global::Veskaro.Extension.Hide(_image, 0.3f),
        "Veskaro ShowTranslucent(image, 0.5)" => global::Veskaro.Extension.ShowTranslucent(_image, 0.5f),
        "hub Hide(label)" => _label.Hide(),
        "Ostrevik Show(label, 0.3)" => global::Ostrevik.Extension.Show(_label, 0.3f),
        "Veskaro Hide(label, 0.3)" => global::Veskaro.Extension.Hide(_label, 0.3f),
        "hub Visiable(image)" => Done(() => _image.Visiable()),
        "Ostrevik Shadow(image, 0.4)" => Done(() => global::Ostrevik.Extension.Shadow(_image, 0.4f)),
        _ => throw new ArgumentOutOfRangeException(nameof(call)),
    };

    /// <summary>
    /// Runs a helper that returns nothing and yields null, so that it can stand as an arm of a
    /// switch expression giving an object.
    /// </summary>
    private static object? Done(Action action)
    {
        action();
        return null;
    }

    [Theory]
    [MemberData(nameof(Fades))]
    public void Each_copy_fades_with_its_own_timing(string call, string target, float start, float at03, float at10, float at13)
    {
        // Both graphics get the start alpha, so the row's target needs no special case here. The
        // three tint channels differ from each other and from 0 and 1, so a helper that rewrote
        // the tint would show up below.
        _image.Color = new Color(0.2f, 0.4f, 0.6f, start);
        _label.Color = new Color(0.2f, 0.4f, 0.6f, start);
        Call(call);
        _host.StepSeconds(0.3);
        float a03 = Alpha(target);
        _host.StepSeconds(0.7);
        float a10 = Alpha(target);
        _host.StepSeconds(0.3);
        // The third alpha is read only here, after 0.3 + 0.7 + 0.3 = 1.3 s. Rounding to three
        // places absorbs the float error of the frame steps; the tint below is compared exactly,
        // because a fade must leave it untouched.
        Assert.Equal((Round(at03), Round(at10), Round(at13)), (Round(a03), Round(a10), Round(Alpha(target))));
        var colour = target == "image" ? _image.Color : _label.Color;
        Assert.Equal((0.2f, 0.4f, 0.6f), (colour.r, colour.g, colour.b));
        Assert.Empty(_host.Log.OfKind(LogKind.Warning));
    }

    private static float Round(float value) => MathF.Round(value, 3);

    [Theory]
    [InlineData("hub")]
    [InlineData("Ostrevik")]
    [InlineData("Veskaro")]
    public void Hide_during_a_running_show_jumps_to_1_ends_the_show_then_fades_a_full_second(string copy)
    {
        _image.Color = Color.White.WithAlpha(0f);
        // For Ostrevik and Veskaro the delegate type selects the overload that takes just the
        // image. The hub's helpers go through lambdas, with the bool form for Hide.
        Func<Image, ValueTween<float>?> show = copy switch { "hub" => i => i.Show(), "Ostrevik" => global::Ostrevik.Extension.Show, _ => global::Veskaro.Extension.Show };
        Func<Image, ValueTween<float>?> hide = copy switch { "hub" => i => i.Hide(true), "Ostrevik" => global::Ostrevik.Extension.Hide, _ => global::Veskaro.Extension.Hide };
        bool shown = false;
        // The callback shows that the hide completes the running show, rather than dropping it
        // without a word to whoever waits for it.
        show(_image)!.WhenDone(() => shown = true);
        _host.StepSeconds(0.5);

        hide(_image);
        // No frame has run since the hide call, so the jump to 1 and the show's callback both
        // happened inside it. The hub's show had only reached 0.5 * 1.5 = 0.75 by then.
        Assert.Equal((1f, true), (_image.Color.a, shown));
        // After 59 of 60 frames an out-quad fade has (1/60)² ≈ 0.0003 of its alpha left, so the
        // value is compared unrounded. The sixtieth frame must bring it to exactly 0.
        _host.StepSeconds(59 / 60.0);
        Assert.True(_image.Color.a > 0f);
        _host.Step();
        Assert.Equal(0f, _image.Color.a);
    }

    [Fact]
    public void The_bool_forms_set_whether_the_graphic_catches_taps_and_the_instant_forms_complete_running_fades()
    {
        _image.Color = Color.White.WithAlpha(0f);
        _image.Show(false);
        Assert.False(_image.RaycastTarget);
        // The show started above is still running here. The check a full second later would fail
        // if that show went on raising the alpha.
        global::Veskaro.Extension.InVisiable(_image, true);
        Assert.Equal((0f, true), (_image.Color.a, _image.RaycastTarget));
        _host.StepSeconds(1);
        Assert.Equal(0f, _image.Color.a);

        // Tint and alpha must both be set by the call itself, as no frame is stepped before the
        // check.
        global::Ostrevik.Extension.ShowColour(_image, new Color(1f, 0f, 0f, 0.5f));
        Assert.Equal(new Color(1f, 0f, 0f, 0.5f), _image.Color);
    }

    /// <summary>
    /// The 0.001 row rules out any tolerance around zero: a barely visible image does not count as
    /// lucent.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.001f, false)]
    [InlineData(1f, false)]
    public void IsLucency_is_true_only_at_exactly_zero(float alpha, bool lucent)
    {
        _image.Color = Color.White.WithAlpha(alpha);
        Assert.Equal(lucent, global::Veskaro.Extension.IsLucency(_image));
    }

    [Theory]
    [InlineData("hub")]
    [InlineData("Ostrevik")]
    [InlineData("Veskaro")]
    public void PasswordRight_types_the_mark_over_the_digits_in_half_a_second(string copy)
    {
        _label.Content = "12";
        var tween = copy switch
        {
            "hub" => _label.PasswordRight(),
            "Ostrevik" => global::Ostrevik.Extension.PasswordRight(_label),
            _ => global::Veskaro.Extension.PasswordRight(_label),
        };
        Assert.NotNull(tween);
        // At 1/60 s a frame, 29 frames fall just short of half a second and the thirtieth
        // completes it. The text in between is not pinned, only that it is not yet the mark alone.
        _host.Step(29);
        Assert.NotEqual("✓", _label.Content);
        _host.Step();
        Assert.Equal("✓", _label.Content);
    }

    /// <summary>
    /// The texts are compared whole, so their uneven wording is part of the check: the delayed
    /// image Hide adds "SetDelay", Show and Hide of an image with a bool append its value as C#
    /// prints it, and Show of a label with a bool appends nothing.
    /// </summary>
    public static TheoryData<string, string> OstrevikWarnings => new()
    {
        { "Show(image)", "Show Image Is NULL!" },
        { "Show(image, 0.3)", "Show Image Is NULL!" },
        { "Hide(image)", "Hide Image Is NULL!" },
        { "Hide(image, 0.3)", "SetDelay Hide Image Is NULL!" },
        { "Show(image, true)", "Show Image Is NULL!->True" },
        { "Hide(image, false)", "Hide Image Is NULL!->False" },
        { "ShowTranslucent", "ShowTranslucent Image Is NULL!" },
        { "ShowColour", "ShowColour Image Is NULL!" },
        { "Shadow", "Shadow Image Is NULL!" },
        { "InVisiable(image)", "InVisiable Hide Image Is NULL!" },
        { "InVisiable(image, true)", "InVisiable Hide Image Is NULL! RaycastTarget" },
        { "Visiable(image)", "Visiable Image Is NULL!" },
        { "Visiable(image, true)", "Visiable Image Is NULL! RaycastTarget" },
        { "Show(label, 1)", "Show Text Is NULL!" },
        { "Show(label, true)", "Show Text Is NULL!" },
        { "Hide(label, 1)", "Hide Text Is NULL!" },
        { "Hide(label, true)", "Hide Text Is NULL! RaycastTarget" },
        { "InVisiable(label)", "InVisiable Text Is NULL!" },
        { "Visiable(label)", "Visiable Text Is NULL!" },
        { "PasswordRight", "PasswordRight Text Is NULL!" },
    };

    [Theory]
    [MemberData(nameof(OstrevikWarnings))]
    public void Ostrevik_warns_of_a_missing_target_and_gives_no_tween(string call, string warning)
    {
        // Typed variables rather than bare nulls let the compiler tell the image overloads from
        // the label ones.
        Image? image = null;
        Text? label = null;
        object? result = call switch
        {
            "Show(image)" => global::Ostrevik.Extension.Show(image),
            "Show(image, 0.3)" => global::Ostrevik.Extension.Show(image, 0.3f),
            "Hide(image)" => global::Ostrevik.Extension.Hide(image),
            "Hide(image, 0.3)" => global::Ostrevik.Extension.Hide(image, 0.3f),
            "Show(image, true)" => global::Ostrevik.Extension.Show(image, true),
            "Hide(image, false)" => global::Ostrevik.Extension.Hide(image, false),
            "ShowTranslucent" => global::Ostrevik.Extension.ShowTranslucent(image, 0.5f),
            "ShowColour" => Done(() => global::Ostrevik.Extension.ShowColour(image, Color.White)),
            "Shadow" => Done(() => global::Ostrevik.Extension.Shadow(image, 0.5f)),
            "InVisiable(image)" => Done(() => global::Ostrevik.Extension.InVisiable(image)),
            "InVisiable(image, true)" => Done(() => global::Ostrevik.Extension.InVisiable(image, true)),
            "Visiable(image)" => Done(() => global::Ostrevik.Extension.Visiable(image)),
            "Visiable(image, true)" => Done(() => global::Ostrevik.Extension.Visiable(image, true)),
            "Show(label, 1)" => global::Ostrevik.Extension.Show(label, 1f),
            "Show(label, true)" => global::Ostrevik.Extension.Show(label, true),
            "Hide(label, 1)" => global::Ostrevik.Extension.Hide(label, 1f),
            "Hide(label, true)" => global::Ostrevik.Extension.Hide(label, true),
            "InVisiable(label)" => Done(() => global::Ostrevik.Extension.InVisiable(label)),
            "Visiable(label)" => Done(() => global::Ostrevik.Extension.Visiable(label)),
            "PasswordRight" => global::Ostrevik.Extension.PasswordRight(label),
            _ => throw new ArgumentOutOfRangeException(nameof(call)),
        };
        // For arms wrapped in Done the null comes from Done itself, so there the warning is the
        // real check. The whole list must match, so a second warning would fail too.
        Assert.Null(result);
        Assert.Equal([warning], _host.Log.OfKind(LogKind.Warning).Select(e => e.Text));
    }

    [Fact]
    public void The_copies_without_checks_do_nothing_silently_for_a_missing_target()
    {
        Image? image = null;
        Text? label = null;
        // An extension method is a static call, so using it on a null reference reaches the helper
        // instead of throwing at the call.
        Assert.Null(image.Show(0.3f));
        Assert.Null(label.PasswordRight());
        Assert.Null(global::Veskaro.Extension.Hide(image, 1f));
        Assert.Null(global::Veskaro.Extension.RunBlink(image, 1f, 2, null));
        Assert.False(global::Veskaro.Extension.IsLucency(image));
        global::Ostrevik.Extension.SetText(label, global::Ostrevik.TextID.BtnYes);
        // Looks at log entries of every kind, not just warnings. It also covers Ostrevik's
        // SetText, which returns nothing to check and must stay silent, unlike that copy's helpers
        // in the test above.
        Assert.Empty(_host.Log.Entries);
    }

    [Fact]
    public void SetText_looks_up_the_members_number_not_its_name()
    {
        // The decoy stored under the member's name shows which key is used: BtnYes must be looked
        // up as "202", and a lookup by name would put "wrong" on the label. Veskaro has a manager
        // of its own, so its text goes into that dictionary, where BreakChat is "703".
        global::Ostrevik.LanguageManager.Instance.m_TextDic["202"] = "Yes";
        global::Ostrevik.LanguageManager.Instance.m_TextDic["BtnYes"] = "wrong";
        global::Veskaro.LanguageManager.Instance.m_TextDic["703"] = "Skip the dialogue";

        global::Ostrevik.Extension.SetText(_label, global::Ostrevik.TextID.BtnYes);
        Assert.Equal("Yes", _label.Content);
        global::Veskaro.Extension.SetText(_label, global::Veskaro.TextID.BreakChat);
        Assert.Equal("Skip the dialogue", _label.Content);
        // A string argument for which this test stored no text ends up on the label unchanged.
        global::Veskaro.Extension.SetText(_label, "404");
        Assert.Equal("404", _label.Content);
    }
}
