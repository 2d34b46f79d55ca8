using Engine;

namespace Mirelund;

/// <summary>
/// The notice that more chapters are to come, opened when the story goes past the last chapter of
/// this edition: its animation plays from the start on each opening, its picture can pulse, and
/// Home leaves for the hub.
/// </summary>
public class WindowAdvance : WindowBase
{
    public const float PulseScale = 0.85f, PulseSeconds = 0.5f;

    /// <summary>Run by Home when set (nothing sets it in this edition).</summary>
    [NonSerialized] public Action? OnClose;

    public AnimBase? m_Anim;
    public Image? m_ImgScale;

    public static WindowAdvance? OpenWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.OpenWindow<WindowAdvance>(WindowName.WindowAdvance);
    }

    public override void Open()
    {
        base.Open();
        if (m_Anim != null) m_Anim.PlayAnim(null);
    }

    /// <summary>The picture's tweens stopped, then an endless pulse to 0.85 and back, 0.5 s each way.</summary>
    public void StartScale()
    {
        if (m_ImgScale == null) return;
        m_ImgScale.Transform.KillTweens(false);
        m_ImgScale.Transform.ScaleTo(new Vector3(PulseScale, PulseScale, 1f), PulseSeconds).Looped(Tween.Endless, LoopKind.Yoyo);
    }

    [Bindable]
    public void Btn_TapTap() => APPLink.Tap(APPLink.OpenMoreGame);

    [Bindable]
    public void Btn_WeiBo() => APPLink.Tap(APPLink.OpenWeiBo);

    [Bindable]
    public void Btn_Link() => PlayEffect(nameof(SoundName.TouchButton));

    /// <summary>Home: the sub-game left for the hub, <see cref="OnClose"/> run, the notice closed.</summary>
    [Bindable]
    public void Btn_BackHome()
    {
        PlayEffect(nameof(SoundName.TouchButton));
        var controller = GameManager.Instance;
        if (controller != null) controller.BackToStart();
        OnClose?.Invoke();
        Close();
    }
}
