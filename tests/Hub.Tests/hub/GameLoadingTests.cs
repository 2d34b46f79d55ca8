/*
 * Drives the loading overlay frame by frame and measures its fades, its bar and its callbacks
 * against the engine's clock. The constructor loads the overlay from its package and lays it over
 * a button, and Covered taps that button to learn whether the overlay catches input. A run goes
 * from StartLoading, which sets the opening alpha, through ShowLoading, which sets the cap, to a
 * fade-in, a growing bar and, at a full bar, a fade-out. UntilAdvancing brings a test to the end
 * of the fade-in, from where the later times are counted.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Hub;

/// <summary>The loading overlay as the start packages build it, over a button the player may tap when the overlay is hidden.</summary>
public class GameLoadingTests : HostTest
{
    /// <summary>
    /// One step of the host in seconds, used as the tolerance for times that can only be seen at a
    /// step's end.
    /// </summary>
    private const float Frame = 1f / 60f;
    private readonly GameLoading _loading;
    private readonly CanvasGroup _group;
    private readonly ProgressBar _bar;
    /// <summary>
    /// Counts the taps that reached the button under the overlay. It keeps growing within a test,
    /// so Covered compares it with its value before the tap.
    /// </summary>
    private int _behindTaps;

    public GameLoadingTests()
    {
        GameContentTypes.Install(Host.World);
        var canvas = Canvas.CreateScreenCanvas("UIRoot");
        var behind = new SceneObject("Behind");
        behind.Transform.SetParent(canvas.Transform, false);
        behind.Transform.SizeDelta = new Vector2(300, 100);
        behind.AddComponent<Image>();
        behind.AddComponent<Button>().OnClick.AddListener(() => _behindTaps++);
        var package = ContentPackage.Open(Path.Combine(AppContext.BaseDirectory, "Content", "AssetBundles", "Android", "startprefabs"))!;
        // Instantiated after the button and under the same canvas, so the overlay lies in front
        // and can cover it.
        var overlay = EngineObject.Instantiate(package.LoadAsset<SceneObject>("Loading")!, canvas.Transform);
        Host.Step();
        _loading = overlay.GetComponent<GameLoading>()!;
        _group = _loading.m_CanvasGroup!;
        _bar = _loading.m_ProgressBar!;
    }

    /// <summary>
    /// Answers by really tapping, so an uncovered call adds one to _behindTaps. Only an exception
    /// that names the overlay as the cover counts as covered; any other failure goes on to the
    /// test.
    /// </summary>
    private bool Covered()
    {
        int before = _behindTaps;
        try { Host.Ui().Tap("UIRoot/Behind"); }
        catch (UiDriverException e) when (e.Message.Contains("covered by 'UIRoot/Loading", StringComparison.Ordinal)) { return true; }
        Assert.Equal(before + 1, _behindTaps);
        return false;
    }

    /// <summary>Steps until the bar starts moving (the fade-in has ended); the seconds it took.</summary>
    private float UntilAdvancing()
    {
        float start = Time.Now;
        Assert.True(Host.RunUntil(() => _loading.m_IsLoading, 120));
        return Time.Now - start;
    }

    [Fact]
    public void The_overlay_is_the_instance_and_starts_hidden_and_letting_taps_through()
    {
        Assert.Same(_loading, GameLoading.Instance);
        Assert.Equal(0f, _group.Alpha);
        Assert.NotNull(_loading.m_LogoImage);
        Assert.False(Covered());
    }

    [Fact]
    public void A_cap_below_1_holds_the_bar_there_and_the_cover_stays()
    {
        // Starts at alpha 0, so the whole fade-in of half a second is seen. After 0.25 s the alpha
        // is partway and the bar has not moved.
        _loading.StartLoading(0f);
        _loading.ShowLoading(0.85f);
        Host.StepSeconds(0.25);
        Assert.Equal(0f, _bar.Value);
        Assert.InRange(_group.Alpha, 0.1f, 0.99f);

        // The other 0.25 s of the fade-in. The bar may start only when the overlay is fully
        // opaque.
        Assert.InRange(UntilAdvancing(), 0.25f - Frame, 0.25f + 2 * Frame);
        Assert.Equal(1f, _group.Alpha);
        Assert.False(_loading._Text!.GameObject.ActiveSelf);
        Host.StepSeconds(4);

        // The bar can pass the cap by at most the growth of one frame, because it stops only after
        // a step has reached the cap.
        Assert.InRange(_bar.Value, 0.85f, 0.85f + Frame * GameLoading.GrowthPerSecond);
        Assert.Equal(_bar.Value, _loading.m_ProgressBar!.m_BarImage!.FillAmount);
        Assert.True(Covered());
    }

    [Theory]
    [InlineData(1.1f)]
    [InlineData(1.0f)]
    public void A_cap_of_1_or_more_fills_the_bar_and_fades_the_overlay_out_in_0_3_s(float cap)
    {
        int ends = 0;
        _loading.m_EndCall = () => ends++;
        _loading.StartLoading(0.5f);
        _loading.ShowLoading(0.85f);
        UntilAdvancing();
        Host.StepSeconds(2);
        // A second ShowLoading without StartLoading raises the cap of the running bar. With 1.1
        // the bar still ends at exactly 1, since its value is clamped.
        _loading.ShowLoading(cap);

        Assert.True(Host.RunUntil(() => !_group.BlocksRaycasts, 60));
        Assert.Equal(1f, _bar.Value);
        // Raycasts are released when the fade-out begins, so the 0.3 s are counted from here to
        // the end call.
        float hidden = Time.Now;
        Assert.True(Host.RunUntil(() => ends > 0, 60));
        Assert.InRange(Time.Now - hidden, 0.3f - Frame, 0.3f + Frame);
        Assert.Equal(0f, _group.Alpha);
        // One more second shows that the end call is not repeated.
        Host.StepSeconds(1);
        Assert.Equal(1, ends);
        Assert.False(Covered());
    }

    [Fact]
    public void Timed_mode_calls_begin_at_1_7_s_hides_at_2_s_and_calls_end_after_the_fade()
    {
        float? begin = null, end = null, hidden = null;
        int begins = 0, ends = 0;
        _loading.ShowLoading(() => { begins++; begin = Time.Now; }, () => { ends++; end = Time.Now; });
        Assert.True(Covered());
        UntilAdvancing();
        float start = Time.Now;
        // 180 steps of 1/60 s make 3 s, enough to pass the end call expected at 2.3 s (2 s until
        // hiding plus 0.3 s of fade).
        for (int i = 0; i < 180; i++)
        {
            Host.Step();
            // Keeps only the first step at which taps pass through.
            if (hidden is null && !_group.BlocksRaycasts) hidden = Time.Now;
        }

        Assert.Equal((1, 1), (begins, ends));
        Assert.InRange(begin!.Value - start, 1.7f - Frame, 1.7f + 2 * Frame);
        Assert.InRange(hidden!.Value - start, 2f - Frame, 2f + 2 * Frame);
        Assert.InRange(end!.Value - start, 2.3f - Frame, 2.3f + 3 * Frame);
        Assert.Equal(1f, _bar.Value);
        Assert.False(Covered());
    }

    [Fact]
    public void Starting_again_during_the_fade_out_restarts_at_bar_0_and_the_old_fade_never_ends()
    {
        int ends = 0;
        _loading.m_EndCall = () => ends++;
        _loading.StartLoading(0f);
        _loading.ShowLoading(1.1f);
        UntilAdvancing();
        Assert.True(Host.RunUntil(() => !_group.BlocksRaycasts, 200));
        // Leaves about 0.2 s of the 0.3 s fade-out, so the restart happens while the overlay is
        // half transparent.
        Host.StepSeconds(0.1);

        // Passing the current alpha lets the new fade-in go on from there without a jump.
        _loading.StartLoading(_group.Alpha);
        _loading.ShowLoading(0.85f);
        Assert.Equal((0f, 0.85f), (_bar.Value, _loading.maxValue));
        // Outlasts both what was left of the old fade-out and the new fade-in, so a surviving old
        // fade would have raised ends by now.
        Host.StepSeconds(0.6);

        Assert.Equal(0, ends);
        Assert.True(_loading.m_IsLoading);
        Assert.Equal(1f, _group.Alpha);
        Assert.True(Covered());
    }

    [Theory]
    [InlineData(-0.2f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.4f, 0.4f)]
    [InlineData(1.3f, 1f)]
    public void The_bar_value_is_kept_in_0_to_1_and_shown_as_the_fill(float set, float shown)
    {
        _bar.Value = set;
        Assert.Equal((shown, shown), (_bar.Value, _bar.m_BarImage!.FillAmount));
    }

    [Fact]
    public void Hiding_a_bar_with_a_mask_hides_the_mask_and_the_background_too()
    {
        // ActiveSelf is read on each object, so the image and the mask must be switched off
        // themselves and not just hidden by a parent.
        _bar.SetActive(false);
        Assert.False(_bar.m_BarImage!.GameObject.ActiveSelf);
        Assert.False(_bar.m_MaskImage!.GameObject.ActiveSelf);
        Assert.False(_bar.GameObject.ActiveSelf);

        _bar.SetActive(true);
        Assert.True(_bar.GameObject.ActiveInHierarchy && _bar.m_BarImage.GameObject.ActiveSelf && _bar.m_MaskImage!.GameObject.ActiveSelf);
    }
}
