using Engine;

namespace Mirelund;

/// <summary>
/// A picture that keeps fading up to alpha 1 from where it stands, pass after pass of
/// <see cref="m_LoopType"/> (with yoyo it pulses between its start alpha and 1), started when the
/// object is enabled while <see cref="m_PlayOnEnable"/> is set; disabling or <see cref="Stop"/>
/// ends every tween of the faded target where it stands.
/// </summary>
public class FadeAuto : Behaviour
{
    /// <summary>The picture; its own when unset.</summary>
    public Image? m_Image;

    /// <summary>Seconds of one pass.</summary>
    public float m_times = 1f;

    public Ease ease = Ease.Linear;

    public LoopKind m_LoopType;

    public bool m_PlayOnEnable = true;

    private Tween? _fade;

    protected override void OnEnable()
    {
        if (m_PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    [Bindable]
    public void Play()
    {
        if (m_Image == null) m_Image = GetComponent<Image>();
        if (m_Image == null) return;
        _fade?.Kill();
        _fade = FadeUp(m_Image)?.Eased(ease).Looped(Tween.Endless, m_LoopType);
    }

    [Bindable]
    public void Stop()
    {
        _fade = null;
        var target = Faded;
        if (target != null) target.KillTweens(complete: false);
    }

    /// <summary>Stops, then hides the picture at once.</summary>
    [Bindable]
    public void Hide()
    {
        Stop();
        m_Image.InVisiable();
    }

    /// <summary>The endless fade of the target up to 1; null without a target.</summary>
    private protected virtual Tween? FadeUp(Image image) => image.FadeTo(1f, m_times);

    /// <summary>What the fade moves.</summary>
    private protected virtual EngineObject? Faded => m_Image;
}
