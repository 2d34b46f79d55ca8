using System.Collections;
using Engine;

/// <summary>
/// The oldest copies' frame-by-frame sprite player (<c>PlayFrameBySprites</c> of KWPT and ZFQ7):
/// it plays the index range <see cref="m_StartIndex"/> to <see cref="m_EndIndex"/> of
/// <see cref="m_SpriteList"/> through the image's override sprite, every <see cref="m_PlaySpd"/>
/// seconds, after <see cref="m_Delay"/> with the image disabled. <c>Repeat</c> loops for ever,
/// from the start index once and then from frame 0; <c>PingPong</c> turns at both ends for ever;
/// <c>None</c> plays the range once and then runs the end action. Both range fixes are stored in
/// <see cref="m_EndIndex"/>, so a later start plays from the raised end. The copies differ only in
/// whether <see cref="Play"/> stops the running playback first.
/// </summary>
public abstract class OldGenFramePlayer : Behaviour
{
    public enum PlayFrameType { None = 0, Repeat = 1, PingPong = 2 }

    public enum PlayFrameEndType { None = 0, Disable = 1, Destroy = 2 }

    /// <summary>Delays up to this count as none.</summary>
    public const float NoDelay = 0.001f;

    public Image? m_MyImage;
    public List<Sprite?> m_SpriteList = [];
    public PlayFrameType m_PlayType;
    public PlayFrameEndType m_EndType;

    /// <summary>Seconds each frame stays on screen.</summary>
    public float m_PlaySpd;

    public bool m_PlayOnEnable = true;
    public int m_StartIndex;

    /// <summary>The last frame played; 0 means the last of the list.</summary>
    public int m_EndIndex;

    /// <summary>Seconds before the first frame, the image disabled meanwhile.</summary>
    public float m_Delay;

    private Routine? _routine;

    /// <summary>ZFQ7 stops the running playback ("AnimStart") before it starts again; KWPT starts one beside it.</summary>
    private protected abstract bool RestartsRoutine { get; }

    protected override void OnEnable()
    {
        if (m_PlayOnEnable) Init();
    }

    /// <summary>Takes the image on its own object when unset, then plays.</summary>
    public void Init()
    {
        if (m_MyImage == null) m_MyImage = GetComponent<Image>();
        Play();
    }

    [Bindable]
    public void Play()
    {
        if (RestartsRoutine) StopRoutine(_routine);
        _routine = StartRoutine(AnimStart());
    }

    /// <summary>Stops the newest playback; the frame shown stays.</summary>
    [Bindable]
    public void Stop() => StopRoutine(_routine);

    private IEnumerator AnimStart()
    {
        if (m_Delay > NoDelay)
        {
            SetImageEnabled(false);
            yield return new WaitSeconds(m_Delay);
            SetImageEnabled(true);
        }
        int n = m_SpriteList.Count;
        if (n == 0) yield break;
        int index = m_StartIndex;
        if (m_EndIndex == 0 || m_EndIndex >= n) m_EndIndex = n - 1;
        switch (m_PlayType)
        {
            case PlayFrameType.Repeat:
                // Stored on purpose: each later start of a shortened range plays one frame further.
                m_EndIndex++;
                while (true)
                {
                    Show(index);
                    index = (index + 1) % m_EndIndex;
                    yield return new WaitSeconds(m_PlaySpd);
                }
            case PlayFrameType.PingPong:
                int direction = 1;
                while (true)
                {
                    Show(index);
                    int next = index + direction;
                    if (next > m_EndIndex || next < m_StartIndex)
                    {
                        index -= direction;
                        direction = -direction;
                    }
                    else index = next;
                    yield return new WaitSeconds(m_PlaySpd);
                }
            default:
                for (; index <= m_EndIndex; index++)
                {
                    Show(index);
                    yield return new WaitSeconds(m_PlaySpd);
                }
                if (m_EndType == PlayFrameEndType.Destroy) Destroy(GameObject);
                else if (m_EndType == PlayFrameEndType.Disable) GameObject.SetActive(false);
                break;
        }
    }

    private void Show(int index)
    {
        if (m_MyImage != null && index >= 0 && index < m_SpriteList.Count) m_MyImage.OverrideSprite = m_SpriteList[index];
    }

    private void SetImageEnabled(bool enabled)
    {
        if (m_MyImage != null) m_MyImage.Enabled = enabled;
    }
}
