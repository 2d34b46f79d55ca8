using Engine;

/// <summary>
/// <c>UIImageAnimation</c> of the copies that have it: plays <see cref="SpriteFrames"/> on the image
/// of its own object at <see cref="FPS"/> frames a second, forwards or backwards, <see cref="LoopTime"/>
/// runs (-1 endless, 0 as 1), changing at most one frame per engine frame; a finite play ends on
/// the last frame it showed, raising <see cref="m_EventTrigger"/> and the one-shot end callback.
/// </summary>
public abstract class ImageAnimationCore : Behaviour
{
    public Image? ImageSource;

    /// <summary>Index of the frame shown last.</summary>
    public int mCurFrame;

    /// <summary>Seconds gathered since the last frame change.</summary>
    public float mDelta;

    /// <summary>Restarts still allowed in the current play.</summary>
    public int tempLoopTime = 1;

    public float FPS = 5f;
    public List<Sprite?> SpriteFrames = [];
    public bool IsPlaying;
    public bool Foward = true;
    public bool AutoPlay;

    /// <summary>Runs per play; -1 is endless.</summary>
    public int LoopTime = 1;

    /// <summary>Raised when a finite animation ends.</summary>
    public EventHook m_EventTrigger = new();

    private Action? m_EndCallBack;

    public int FrameCount => SpriteFrames.Count;

    protected override void Awake()
    {
        if (ImageSource == null) ImageSource = GetComponent<Image>();
    }

    protected override void Start()
    {
        if (AutoPlay) Play();
    }

    /// <summary>Shows that frame at its sprite's native size; an index outside the list logs and shows nothing new.</summary>
    public void SetSprite(int index)
    {
        if (index < 0 || index >= SpriteFrames.Count)
        {
            EngineLog.Warning($"{GameObject.Name}: frame {index} is outside its {SpriteFrames.Count} frames.");
            return;
        }
        if (ImageSource == null) return;
        ImageSource.Sprite = SpriteFrames[index];
        ImageSource.SetNativeSize();
    }

    /// <summary>Frame 0 shown, playing forwards with the runs counted anew; the frame reached is kept, so a play started mid-run goes on after it.</summary>
    [Bindable]
    public void Play()
    {
        if (SpriteFrames.Count > 0) SetSprite(0);
        IsPlaying = true;
        Foward = true;
        mDelta = 0f;
        tempLoopTime = LoopTime - 1;
    }

    /// <summary>The same as <see cref="Play"/>.</summary>
    [Bindable]
    public void play() => Play();

    /// <summary>A restart from the first frame.</summary>
    [Bindable]
    public void Rewind()
    {
        mCurFrame = 0;
        Play();
    }

    /// <summary>Shows frame 0 now and plays after <paramref name="delay"/> seconds.</summary>
    public void playByDelayTime(float delay)
    {
        if (SpriteFrames.Count > 0) SetSprite(0);
        Invoke(Play, delay);
    }

    [Bindable]
    public void PlayReverse()
    {
        IsPlaying = true;
        Foward = false;
    }

    [Bindable]
    public void Pause() => IsPlaying = false;

    [Bindable]
    public void Resume() => IsPlaying = true;

    [Bindable]
    public void Stop()
    {
        mCurFrame = 0;
        if (SpriteFrames.Count > 0) SetSprite(0);
        IsPlaying = false;
    }

    /// <summary>The one-shot callback of the end of the next finite play, replacing an earlier one.</summary>
    public void setEndCallBack(Action? callBack) => m_EndCallBack = callBack;

    protected override void Update()
    {
        if (!IsPlaying || SpriteFrames.Count == 0) return;
        mDelta += Time.DeltaTime;
        // FPS 0 gives an infinite period: the frame never changes.
        if (!(mDelta > 1f / FPS)) return;
        mDelta = 0f;
        mCurFrame += Foward ? 1 : -1;
        if (mCurFrame >= 0 && mCurFrame < SpriteFrames.Count)
        {
            SetSprite(mCurFrame);
            return;
        }
        if (LoopTime != -1 && tempLoopTime < 1)
        {
            IsPlaying = false;
            m_EventTrigger.Invoke();
            var end = m_EndCallBack;
            m_EndCallBack = null;
            end?.Invoke();
            mCurFrame = 0;
            return;
        }
        if (LoopTime != -1) tempLoopTime--;
        mCurFrame = Foward ? 0 : SpriteFrames.Count - 1;
        SetSprite(mCurFrame);
    }
}
