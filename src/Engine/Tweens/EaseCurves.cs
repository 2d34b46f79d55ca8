namespace Engine;

/// <summary>
/// The ease curves: progress 0..1 in, eased progress out. Every curve gives exactly 0 at 0 and
/// exactly 1 at 1, except the flash forms with an even number of flashes, which end where they
/// started. <c>amount</c> is the overshoot of the back curves, the amplitude of the elastic
/// curves and the number of flashes of the flash curves; <c>period</c> is the elastic period.
/// NaN picks the curve's own default.
/// </summary>
public static class EaseCurves
{
    public const Ease Default = Ease.OutQuad;
    public const float DefaultOvershoot = 1.70158f;
    public const float DefaultElasticPeriod = 0.3f;
    public const int DefaultFlashes = 3;

    public static float Evaluate(Ease ease, float u, float amount = float.NaN, float period = float.NaN)
    {
        if (ease == Ease.Unset) ease = Default;
        bool flash = ease is Ease.Flash or Ease.InFlash or Ease.OutFlash or Ease.InOutFlash;
        if (!flash)
        {
            if (u <= 0f) return 0f;
            if (u >= 1f) return 1f;
        }
        u = Maths.Clamp01(u);
        return ease switch
        {
            Ease.Linear => u,
            Ease.InSine => 1f - MathF.Cos(u * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(u * MathF.PI / 2f),
            Ease.InOutSine => (1f - MathF.Cos(MathF.PI * u)) / 2f,
            Ease.InQuad or Ease.InCubic or Ease.InQuart or Ease.InQuint => PowerIn(u, Power(ease)),
            Ease.OutQuad or Ease.OutCubic or Ease.OutQuart or Ease.OutQuint => 1f - PowerIn(1f - u, Power(ease)),
            Ease.InOutQuad or Ease.InOutCubic or Ease.InOutQuart or Ease.InOutQuint => InOut(u, v => PowerIn(v, Power(ease))),
            Ease.InExpo => MathF.Pow(2f, 10f * u - 10f),
            Ease.OutExpo => 1f - MathF.Pow(2f, -10f * u),
            Ease.InOutExpo => InOut(u, v => MathF.Pow(2f, 10f * v - 10f)),
            Ease.InCirc => CircIn(u),
            Ease.OutCirc => 1f - CircIn(1f - u),
            Ease.InOutCirc => InOut(u, CircIn),
            Ease.InElastic => ElasticIn(u, amount, period),
            Ease.OutElastic => 1f - ElasticIn(1f - u, amount, period),
            Ease.InOutElastic => InOut(u, v => ElasticIn(v, amount, period)),
            Ease.InBack => BackIn(u, amount),
            Ease.OutBack => 1f - BackIn(1f - u, amount),
            Ease.InOutBack => InOut(u, v => BackIn(v, amount)),
            Ease.InBounce => 1f - BounceOut(1f - u),
            Ease.OutBounce => BounceOut(u),
            Ease.InOutBounce => InOut(u, v => 1f - BounceOut(1f - v)),
            Ease.Flash => Blink(u, amount),
            Ease.InFlash => Blink(u, amount) * u,
            Ease.OutFlash => u + (Blink(u, amount) - u) * (1f - u),
            Ease.InOutFlash => Blink(u, amount) * (1f - MathF.Abs(1f - 2f * u)) + u * MathF.Abs(1f - 2f * u),
            _ => u,
        };
    }

    private static int Power(Ease e) => e switch
    {
        Ease.InQuad or Ease.OutQuad or Ease.InOutQuad => 2,
        Ease.InCubic or Ease.OutCubic or Ease.InOutCubic => 3,
        Ease.InQuart or Ease.OutQuart or Ease.InOutQuart => 4,
        _ => 5,
    };

    private static float PowerIn(float u, int p) => MathF.Pow(u, p);

    /// <summary>Runs the in-curve over the first half and its mirror over the second.</summary>
    private static float InOut(float u, Func<float, float> inCurve) =>
        u < 0.5f ? inCurve(2f * u) / 2f : 1f - inCurve(2f - 2f * u) / 2f;

    private static float CircIn(float u) => 1f - MathF.Sqrt(MathF.Max(0f, 1f - u * u));

    private static float BackIn(float u, float overshoot)
    {
        float s = float.IsNaN(overshoot) ? DefaultOvershoot : overshoot;
        return u * u * ((s + 1f) * u - s);
    }

    private static float ElasticIn(float u, float amplitude, float period)
    {
        if (u <= 0f) return 0f;
        if (u >= 1f) return 1f;
        float p = float.IsNaN(period) || period <= 0f ? DefaultElasticPeriod : period;
        float a = float.IsNaN(amplitude) || amplitude < 1f ? 1f : amplitude;
        float shift = p / (2f * MathF.PI) * MathF.Asin(1f / a);
        float t = u - 1f;
        return -(a * MathF.Pow(2f, 10f * t) * MathF.Sin((t - shift) * 2f * MathF.PI / p));
    }

    private static float BounceOut(float u)
    {
        const float k = 7.5625f, w = 2.75f;
        if (u < 1f / w) return k * u * u;
        if (u < 2f / w) { u -= 1.5f / w; return k * u * u + 0.75f; }
        if (u < 2.5f / w) { u -= 2.25f / w; return k * u * u + 0.9375f; }
        u -= 2.625f / w;
        return k * u * u + 0.984375f;
    }

    /// <summary>A triangle wave of <paramref name="flashes"/> legs: up, down, up ...</summary>
    private static float Blink(float u, float flashes)
    {
        int n = float.IsNaN(flashes) ? DefaultFlashes : Math.Max(1, (int)MathF.Round(flashes));
        float phase = u * n;
        int leg = Math.Min(n - 1, (int)MathF.Floor(phase));
        float p = phase - leg;
        return leg % 2 == 0 ? p : 1f - p;
    }
}
