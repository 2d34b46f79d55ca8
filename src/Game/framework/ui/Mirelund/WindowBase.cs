using Engine;

namespace Mirelund;

/// <summary>
/// Base of the Mirelund windows: made once by the <see cref="WindowManager"/>, initialised once with
/// its name, then opened and closed any number of times (closing only deactivates it, so it keeps
/// its state). Opening plays its open sound, brings it to the front of its layer and replays its
/// pop-in: the part <see cref="m_PopScaleTrans"/> scales to 1 and the mask <see cref="m_MaskImage"/>
/// fades to 0.8, both in 0.5 s with an overshoot, from the values the template gives them; closing
/// plays its close sound and puts both back. Open and close sound whatever the window's state, and
/// a window with neither part opens and closes at once. Derived windows call the base from their overrides.
/// </summary>
public class WindowBase : GameBase, IRegistryWindow<WindowName>
{
    /// <summary>Length of the pop-in of the scaled part and the mask.</summary>
    public const float PopSeconds = 0.5f;

    /// <summary>The alpha the mask fades in to.</summary>
    public const float MaskAlpha = 0.8f;

    /// <summary>Index of the root canvas's window layer the window is placed under when it is created.</summary>
    public int m_Depth = 1;

    /// <summary>The name the window was created under; set by <see cref="Init(WindowName)"/>.</summary>
    public WindowName m_WindowName { get; set; }

    public string OpenWindowSoundName = nameof(SoundName.TouchButton);
    public string CloseWindowSoundName = nameof(SoundName.TouchButton);

    /// <summary>True between <see cref="Open"/> and <see cref="Close"/>.</summary>
    [NonSerialized] public bool IsOpen;

    [NonSerialized] public Tween? m_PopScaleTweener;

    /// <summary>The part of the window that pops in by scale, from its template scale; optional.</summary>
    public Transform? m_PopScaleTrans;

    /// <summary>A darkening mask behind the window, fading in from its template alpha; optional.</summary>
    public Image? m_MaskImage;

    [NonSerialized] public Tween? m_MaskTweener;

    int IRegistryWindow<WindowName>.Depth => m_Depth;

    /// <summary>Called once by the window manager: stores the name and builds the paused pop-in tweens of the parts the template has.</summary>
    public virtual void Init(WindowName Name)
    {
        Init();
        m_WindowName = Name;
        if (m_PopScaleTrans != null)
            m_PopScaleTweener = m_PopScaleTrans.ScaleTo(Vector3.One, PopSeconds).Eased(Ease.OutBack).KeepAfterEnd().Paused();
        if (m_MaskImage != null)
            m_MaskTweener = m_MaskImage.FadeTo(MaskAlpha, PopSeconds).Eased(Ease.OutBack).KeepAfterEnd().Paused();
    }

    /// <summary>The open sound; the window active, in front of its layer and open; the pop-in replayed from its start.</summary>
    public virtual void Open()
    {
        PlayEffect(OpenWindowSoundName);
        if (!GameObject.ActiveInHierarchy) GameObject.SetActive(true);
        Transform.SetAsLastSibling();
        IsOpen = true;
        m_PopScaleTweener?.Restart();
        m_MaskTweener?.Restart();
    }

    /// <summary>The close sound; the pop-in put back to its start; the window inactive and no longer open.</summary>
    public virtual void Close()
    {
        PlayEffect(CloseWindowSoundName);
        m_PopScaleTweener?.Rewind();
        m_MaskTweener?.Rewind();
        if (GameObject.ActiveInHierarchy) GameObject.SetActive(false);
        IsOpen = false;
    }

    /// <summary>Bound to the window's close button: <see cref="Close"/>, whose sound is the close sound.</summary>
    [Bindable]
    public void Btn_CloseWindow() => Close();
}
