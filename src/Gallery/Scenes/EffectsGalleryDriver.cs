using System.Collections.Immutable;
using System.Collections;
using System.Globalization;
using Engine;

namespace GalleryScenes;

/// <summary>
/// Animates the effects gallery: the guide's hole moves to the next target every 1.5 s, the
/// portrait dissolves and comes back, the shake cell shakes every 2 s as the screen shake does,
/// and each <see cref="Cycle"/> the drunk view fades in (at 0 s) and out (at 4 s) and the view
/// cross-fades to the other one (at 6 s). The status line shows the screen effects' values.
/// </summary>
public sealed class EffectsGalleryDriver : Behaviour
{
    public const float Cycle = 10f, HoleStep = 1.5f, ShakeEvery = 2f, DrunkOff = 4f, CrossFadeAt = 6f;

    public static readonly ImmutableArray<Color> ViewColors = [new(0.26f, 0.3f, 0.36f), new(0.42f, 0.28f, 0.32f)];

    public GuideHole? Hole;
    public Vector2[] HoleTargets = [];
    public DissolveEffect? Dissolve;
    public Transform? Shaken;
    public DrunkFilter? Drunk;
    public CrossFade? Fade;
    public Image? Background;
    public Text? ViewName;
    public Text? Status;

    private float _time;
    private int _view;
    private Texture2D? _previous;

    /// <summary>How many times the view has cross-faded to the other one.</summary>
    public int CrossFades { get; private set; }

    protected override void Start()
    {
        if (Drunk != null) Drunk.FadeIn();
        if (Hole != null && HoleTargets.Length > 0) Hole.Show(HoleTargets[0], 34f);
    }

    protected override void Update()
    {
        float before = _time;
        _time += Time.DeltaTime;
        if (Hole != null && HoleTargets.Length > 0 && Passed(before, 0f, HoleStep))
            Hole.Show(HoleTargets[(int)MathF.Floor(_time / HoleStep) % HoleTargets.Length], 34f);
        if (Dissolve != null) Dissolve.Amount = Maths.PingPong(_time / 2.5f, 1f);
        if (Shaken != null && Passed(before, 1f, ShakeEvery))
            Shaken.ShakePosition(0.5f, new Vector3(8f, 0f, 0f), 50, 180f, false, false).Eased(Ease.Linear);
        if (Drunk != null && Passed(before, 0f, Cycle)) Drunk.FadeIn();
        if (Drunk != null && Passed(before, DrunkOff, Cycle)) Drunk.FadeOut();
        if (Passed(before, CrossFadeAt, Cycle)) StartRoutine(CrossFadeToTheOtherView());
        if (Status != null) Status.Content = StatusLine();
    }

    /// <summary>True when the time went past <paramref name="at"/> plus a whole number of periods this frame.</summary>
    private bool Passed(float before, float at, float period) =>
        MathF.Floor((_time - at) / period) > MathF.Floor((before - at) / period);

    private IEnumerator CrossFadeToTheOtherView()
    {
        var world = GameObject.World ?? World.Require();
        var captures = ScreenCapture.Of(world);
        var screen = world.Screen;
        if (_previous == null || _previous.Width != screen.Width || _previous.Height != screen.Height) _previous = captures.CreateScreenTexture();
        yield return captures.CaptureFrame(_previous);
        _view = 1 - _view;
        if (Background != null) Background.Color = ViewColors[_view];
        if (ViewName != null) ViewName.Content = _view == 0 ? "View A" : "View B";
        if (Fade != null) Fade.Play(_previous);
        CrossFades++;
    }

    private string StatusLine()
    {
        var c = CultureInfo.InvariantCulture;
        string drunk = Drunk != null && Drunk.Enabled ? Drunk.Strength.ToString("0.00", c) : "off";
        string fade = Fade != null && Fade.PreviousView != null ? Fade.Progress.ToString("0.00", c) : "off";
        return $"drunk view {drunk} · cross-fade {fade}";
    }
}
