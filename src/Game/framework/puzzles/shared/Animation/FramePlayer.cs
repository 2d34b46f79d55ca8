using System.Collections;
using Engine;

/// <summary>
/// The frame-by-frame sprite player of the newest and middle copies (<c>PlayFrameBySprites</c>): it
/// shows the sprites of <see cref="m_SpriteList"/> one after the other on an image, every
/// <see cref="m_PlaySpd"/> seconds of game time, after <see cref="m_Delay"/> (the middle copies
/// disable the image meanwhile): <c>Forward</c> passes or <c>PingPong</c> turns,
/// <see cref="m_RepeatTime"/> of them (negative: endless, 0: it ends at once), then the end action
/// one wait after the last frame. <see cref="StartPlayback"/> never stops a playback that runs, so a
/// second runs beside it. An empty list, or a one-frame back-and-forth, ends after the delay with
/// the end action. Each copy declares its own enumerations and says which end actions and
/// operations it has (<see cref="FramePlayerRules"/>); Mirelund's copy adds the restart, the begin
/// event and the random delay on top.
/// </summary>
public abstract class FramePlayer<TPlay, TEnd> : Behaviour where TPlay : struct, Enum where TEnd : struct, Enum
{
    public Image? m_MyImage;
    public Sprite?[] m_SpriteList = [];
    public TPlay m_PlayType;
    public TEnd m_EndType;

    /// <summary>Seconds each frame stays on screen.</summary>
    public float m_PlaySpd;

    /// <summary>Play whenever the component becomes enabled.</summary>
    public bool m_PlayOnEnable = true;

    /// <summary>Seconds before the first frame; 0 or less is none.</summary>
    public float m_Delay;

    /// <summary>Forward: passes; PingPong: turns; negative: endless; 0: the playback ends at once.</summary>
    public int m_RepeatTime = -1;

    /// <summary>Run at the end (the copies with end callbacks).</summary>
    public Action? m_EndCall;

    /// <summary>Invoked at the end (the copies with end callbacks).</summary>
    public EventHook m_EndCallEvent = new();

    private readonly List<Routine> _running = [];

    private protected abstract FramePlayerRules Rules { get; }

    /// <summary>The end action of a playback: <c>Disable</c> 1, <c>Destroy</c> 2, <c>Show</c> 3 (a fade out), <c>ShowLast</c> 4.</summary>
    private protected int EndAction => Convert.ToInt32(m_EndType, System.Globalization.CultureInfo.InvariantCulture);

    protected override void OnEnable()
    {
        if (m_PlayOnEnable) Play();
    }

    /// <summary>Takes the image on its own object when unset and starts a playback beside any that runs.</summary>
    [Bindable]
    public virtual void Play() => StartPlayback();

    /// <summary>Takes the image when unset and starts a playback beside any that runs; false when none could start.</summary>
    private protected bool StartPlayback()
    {
        TakeImage();
        var routine = StartRoutine(Run());
        if (routine is null || !routine.IsRunning) return false;
        _running.Add(routine);
        routine.Ended += ended => _running.Remove(ended);
        return true;
    }

    /// <summary>Takes the image on its own object when <see cref="m_MyImage"/> is unset.</summary>
    private protected void TakeImage()
    {
        if (m_MyImage == null) m_MyImage = GetComponent<Image>();
    }

    /// <summary>Stops every playback; the image keeps the frame it shows and no end action runs.</summary>
    [Bindable]
    public void Stop()
    {
        foreach (var routine in _running.ToArray()) routine.Stop();
    }

    private IEnumerator Run()
    {
        var image = m_MyImage;
        if (m_Delay > 0f)
        {
            if (image != null && Rules.HidesDuringDelay) image.Enabled = false;
            yield return new WaitSeconds(m_Delay);
            if (image != null && Rules.HidesDuringDelay) image.Enabled = true;
        }
        int n = m_SpriteList.Length;
        int repeat = m_RepeatTime;
        bool pingPong = Convert.ToInt32(m_PlayType, System.Globalization.CultureInfo.InvariantCulture) == 1;
        // An empty list, or a one-frame back-and-forth, has nothing to turn on: it ends after the delay.
        if (repeat == 0 || n == 0 || (pingPong && n < 2))
        {
            End();
            yield break;
        }
        if (!pingPong)
        {
            while (true)
            {
                for (int j = 0; j < n; j++)
                {
                    SetSprite(j);
                    yield return new WaitSeconds(m_PlaySpd);
                }
                if (--repeat == 0) break;
            }
        }
        else
        {
            int direction = 1, index = 0;
            while (true)
            {
                SetSprite(index);
                int next = index + direction;
                if (next < 0 || next > n - 1)
                {
                    index -= direction;
                    direction = -direction;
                    repeat--;
                }
                else index = next;
                yield return new WaitSeconds(m_PlaySpd);
                if (repeat == 0) break;
            }
        }
        End();
    }

    private void SetSprite(int index)
    {
        if (m_MyImage != null) m_MyImage.Sprite = m_SpriteList[index];
    }

    /// <summary>The end action, then (where the copy has them) the end event and the end callback.</summary>
    [Bindable]
    public void End()
    {
        switch (EndAction)
        {
            case 1: GameObject.SetActive(false); break;
            case 2: Destroy(GameObject); break;
            case 3 when Rules.HasShow: FadeImage(0f); break;
            case 4 when Rules.HasShowLast: ShowLastImage(); break;
        }
        if (!Rules.HasEndCalls) return;
        m_EndCallEvent.Invoke();
        m_EndCall?.Invoke();
    }

    /// <summary>Shows the last frame (takes the image first when unset).</summary>
    [Bindable]
    public void ShowLastImage()
    {
        TakeImage();
        if (m_SpriteList.Length > 0) SetSprite(m_SpriteList.Length - 1);
    }

    /// <summary>Enables or disables the image (the newest copy takes it first when unset).</summary>
    public void SetEnabled(bool enabled)
    {
        if (Rules.TakesImageFirst) TakeImage();
        if (m_MyImage != null) m_MyImage.Enabled = enabled;
    }

    /// <summary>Fades the image in over a second.</summary>
    [Bindable]
    public void Show()
    {
        TakeImage();
        FadeImage(1f);
    }

    /// <summary>Fades the image to <paramref name="alpha"/> over a second: the image itself, or where the copy says so the canvas group on its object.</summary>
    private protected virtual void FadeImage(float alpha)
    {
        if (m_MyImage != null) UiFade.To(m_MyImage, alpha);
    }
}

/// <summary>
/// What a copy's sprite player has of the fullest form: the fade-out end (<c>Show</c>, Mirelund's
/// <c>Hide</c>) and the fade-in, the last-frame end, the end callbacks; whether the image is
/// disabled during the delay, and whether <c>SetEnabled</c> takes the image first.
/// </summary>
public sealed record FramePlayerRules(bool HasShow, bool HasShowLast, bool HasEndCalls, bool HidesDuringDelay = true, bool TakesImageFirst = false)
{
    /// <summary>Mirelund: everything, the image left on during the delay and taken before it is switched.</summary>
    public static readonly FramePlayerRules Mirelund = new(true, true, true, HidesDuringDelay: false, TakesImageFirst: true);

    /// <summary>Veskaro: everything.</summary>
    public static readonly FramePlayerRules Veskaro = new(true, true, true);

    /// <summary>Ostrevik: the fade-out end and the fade-in, no last frame or callbacks.</summary>
    public static readonly FramePlayerRules Ostrevik = new(true, false, false);

    /// <summary>Brasko, Quellin, Tolvann: only the disable and destroy ends.</summary>
    public static readonly FramePlayerRules Plain = new(false, false, false);
}
