using Engine;

namespace Mirelund;

/// <summary>
/// The frame-by-frame sprite player (see <see cref="FramePlayer{TPlay, TEnd}"/>) in its fullest
/// form: <see cref="Play()"/> restarts the playback, <see cref="Play(bool)"/> without a stop runs a
/// new one beside a running one; each start draws a new <see cref="FramePlayer{TPlay, TEnd}.m_Delay"/>
/// with <see cref="m_IsRandomDelay"/>, starts nothing while its object is inactive in the scene, and
/// raises <see cref="m_BeginCallEvent"/>. Enabling plays beside, disabling stops. The fades (the
/// <see cref="PlayFrameEndType.Hide"/> end, <see cref="FramePlayer{TPlay, TEnd}.Show"/>,
/// <see cref="Hide"/>) move a canvas group on the image's object when there is one.
/// </summary>
public class PlayFrameBySprites : FramePlayer<PlayFrameBySprites.PlayFrameType, PlayFrameBySprites.PlayFrameEndType>
{
    public enum PlayFrameType
    {
        Forward,
        PingPong,
    }

    public enum PlayFrameEndType
    {
        None,
        Disable,
        Destroy,

        /// <summary>Fades the image out over a second.</summary>
        Hide,
        ShowLast,
    }

    /// <summary>The shortest and longest delay a random draw gives, in seconds.</summary>
    public const float RandomDelayMin = 0.1f, RandomDelayMax = 1f;

    public PlayFrameBySprites() => m_PlaySpd = 0.24f;

    /// <summary>Invoked when a playback starts.</summary>
    public EventHook m_BeginCallEvent = new();

    /// <summary>Draw the delay anew, from 0.1 s to 1 s, at every start.</summary>
    public bool m_IsRandomDelay;

    private protected override FramePlayerRules Rules => FramePlayerRules.Mirelund;

    protected override void OnEnable()
    {
        if (m_PlayOnEnable) Play(false);
    }

    protected override void OnDisable() => Stop();

    /// <summary>Restarts the playback from its first frame.</summary>
    [Bindable]
    public override void Play() => Play(true);

    /// <summary>Starts a playback, after stopping every running one when <paramref name="isStop"/>; an inactive object starts nothing.</summary>
    public void Play(bool isStop)
    {
        if (isStop) Stop();
        if (m_IsRandomDelay) m_Delay = RandomSource.Shared.Range(RandomDelayMin, RandomDelayMax);
        TakeImage();
        if (!GameObject.ActiveInHierarchy) return;
        if (StartPlayback()) m_BeginCallEvent.Invoke();
    }

    /// <summary>Shows the first frame (takes the image first when unset).</summary>
    [Bindable]
    public void ShowImage()
    {
        TakeImage();
        if (m_MyImage != null && m_SpriteList.Length > 0) m_MyImage.Sprite = m_SpriteList[0];
    }

    /// <summary>Fades the image out over a second.</summary>
    [Bindable]
    public void Hide()
    {
        TakeImage();
        FadeImage(0f);
    }

    /// <summary>The image, possibly unset.</summary>
    public Image? GetImage() => m_MyImage;

    private protected override void FadeImage(float alpha)
    {
        if (alpha > 0f) m_MyImage.Show(UiFade.Seconds);
        else m_MyImage.Hide(UiFade.Seconds);
    }
}
