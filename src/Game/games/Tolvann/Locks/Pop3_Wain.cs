using Engine;

namespace tolvann;

/// <summary>
/// The farmyard wain's seven stars, a memory game in three stages: the stars of the stage blink
/// one after the other (0.75 s apart, from 0.5 s), then the player taps them back; the whole stage
/// is compared at its last tap. Right: the next stage (the stage reached is saved as
/// "M3WainStep"); wrong: the same stage blinks again. After the third the lid opens on a turning
/// black hole and a jigsaw piece.
/// </summary>
public sealed class Pop3_Wain : LockBase
{
    public const string StepKey = "M3WainStep";
    public const int SolvedStep = 97;
    public const float GlowSeconds = 0.5f, BlinkFirst = 0.5f, BlinkGap = 0.75f, TurnSeconds = 3f, GrowSeconds = 0.5f;

    /// <summary>The three stages' stars.</summary>
    public static readonly int[][] Stages = [[2, 6, 4, 0], [0, 2, 3, 6, 1], [4, 6, 3, 1, 2, 5, 0]];

    public Image?[] m_StarImages = [];
    public Image?[] m_StarLights = [];
    public SceneObject? m_CloseGo;
    public SceneObject? m_OpenGo;
    public SceneObject? m_WainGo;
    public SceneObject? m_BlackHoleGo;
    public SceneObject? m_SkipGo;
    public Transform? m_JigsawTrans;
    [NonSerialized] public string m_MyKey = "";
    [NonSerialized] public int m_Step;
    [NonSerialized] private Tween?[] _glows = [];
    [NonSerialized] private Transform? _open, _hole;

    public override void Init(List<string> args)
    {
        _open = m_OpenGo == null ? null : m_OpenGo.Transform;
        _hole = m_BlackHoleGo == null ? null : m_BlackHoleGo.Transform;
        base.Init(args);
    }

    public override void CloseInit() => _glows = new Tween?[m_StarLights.Length];

    public override void Open()
    {
        base.Open();
        if (m_WainGo != null) m_WainGo.SetActive(false);
        if (m_LockOpen) return;
        m_Step = Math.Clamp(CopyServices.Shared.ReadNumber(StepKey, 0), 0, Stages.Length - 1);
        BlinkStar();
    }

    public override void Close()
    {
        base.Close();
        if (m_WainGo != null && (m_BlackHoleGo == null || !m_BlackHoleGo.ActiveSelf)) m_WainGo.SetActive(true);
    }

    /// <summary>The stage's stars blink in turn; the stars take taps again once the last glow ends.</summary>
    public void BlinkStar()
    {
        m_MyKey = "";
        for (int s = 0; s < _glows.Length; s++) StopGlow(s);
        foreach (var light in m_StarLights) Set(light, 2f, 0f);
        Touches(false);
        var stage = Stages[m_Step];
        for (int k = 0; k < stage.Length; k++)
        {
            var glow = Glow(stage[k], k * BlinkGap + BlinkFirst);
            if (glow != null && k == stage.Length - 1) glow.WhenDone(() => Touches(true));
        }
    }

    /// <summary>Star <paramref name="star"/> tapped: it stays lit; at the stage's last tap the stage is compared.</summary>
    [Bindable]
    public void Btn_StarClick(int star)
    {
        if (star < 0 || star >= m_StarLights.Length || m_LockOpen) return;
        m_MyKey += star.ToString(System.Globalization.CultureInfo.InvariantCulture);
        StopGlow(star);
        Set(m_StarLights[star], 1f, 1f);
        var services = CopyServices.Shared;
        services.PlayEffect(SoundName.effect_wain);
        var stage = Stages[m_Step];
        if (m_MyKey.Length < stage.Length) return;
        if (m_MyKey == string.Concat(stage))
        {
            m_Step++;
            services.SaveValue(StepKey, m_Step.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (m_Step >= Stages.Length)
            {
                LockOpen();
                return;
            }
            foreach (var light in m_StarLights) Set(light, 0f, 1f);
        }
        else foreach (var light in m_StarLights) Set(light, 1f, 0f);
        BlinkStar();
    }

    public override void LockOpen()
    {
        base.LockOpen();
        var data = CopyServices.Shared.SaveData;
        if (data != null) data.StepNow = SolvedStep;
        Touches(false);
        OpenLook();
        var sequence = new Sequence();
        if (_open != null) sequence.With(_open.ScaleTo(1f, GrowSeconds));
        if (_hole != null) sequence.With(_hole.ScaleTo(1f, GrowSeconds));
        if (m_JigsawTrans != null) sequence.Then(m_JigsawTrans.ScaleTo(1f, GrowSeconds));
        if (m_SkipGo != null) m_SkipGo.SetActive(false);
    }

    public override void OpenInit()
    {
        OpenLook();
        foreach (var t in new[] { _open, _hole, m_JigsawTrans })
            if (t != null) t.LocalScale = Vector3.One;
        Touches(false);
    }

    /// <summary>The lid and the wain gone, the opened lid and the black hole shown, both turning for ever.</summary>
    private void OpenLook()
    {
        if (m_CloseGo != null) m_CloseGo.SetActive(false);
        if (m_WainGo != null) m_WainGo.SetActive(false);
        if (m_OpenGo != null) m_OpenGo.SetActive(true);
        if (m_BlackHoleGo != null) m_BlackHoleGo.SetActive(true);
        foreach (var t in new[] { _open, _hole })
            if (t != null) t.RotateBy(new Vector3(0, 0, -360), TurnSeconds).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Incremental);
    }

    /// <summary>Star <paramref name="star"/>'s glow after <paramref name="delay"/>: lit, it grows to twice its size while it fades out in 0.5 s.</summary>
    private Tween? Glow(int star, float delay)
    {
        var light = star < m_StarLights.Length ? m_StarLights[star] : null;
        if (light == null) return null;
        StopGlow(star);
        float progress = 0f;
        var glow = new ValueTween<float>(() => progress, v =>
        {
            progress = v;
            Set(light, 1f + v, 1f - v);
        }, 1f, GlowSeconds, TweenMaths.Float).Delayed(delay);
        _glows[star] = glow;
        return glow;
    }

    private void StopGlow(int star)
    {
        if (star < _glows.Length && _glows[star] is { } glow) glow.Kill();
        if (star < _glows.Length) _glows[star] = null;
    }

    private static void Set(Image? light, float scale, float alpha)
    {
        if (light == null) return;
        light.Transform.LocalScale = new Vector3(scale, scale, 1f);
        light.Color = Color.White.WithAlpha(alpha);
    }

    private void Touches(bool on)
    {
        foreach (var star in m_StarImages)
            if (star != null) star.RaycastTarget = on;
    }
}
