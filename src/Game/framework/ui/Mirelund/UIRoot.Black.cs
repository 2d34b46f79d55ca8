using Engine;

namespace Mirelund;

/// <summary>The root canvas's black screens, cinema bars and loading state.</summary>
public sealed partial class UIRoot
{
    /// <summary>The caption's fade in and out, and how long it stays between them.</summary>
    public const float CaptionFadeSeconds = 0.5f, CaptionHoldSeconds = 1f;

    /// <summary>Local y of the cinema bars in and out of the screen (the top bar's; the bottom bar's is the negative).</summary>
    public const float MovieBarIn = 270f, MovieBarOut = 370f;

    private static readonly Color ClearWhite = new(1f, 1f, 1f, 0f);

    /// <summary>
    /// The black screen: touches blocked at once, the background fading from clear to black in
    /// <paramref name="t"/> seconds (linear). With a caption <paramref name="strText"/> the caption
    /// then fades in, stays and fades out before <paramref name="FinishCallBack"/>; without one the
    /// callback runs once black. With <paramref name="t"/> at most 0 the screen is black at once and
    /// the callback runs inside the call, or, with a caption, the background stays clear (still
    /// blocking) while the caption runs.
    /// </summary>
    public void ShowBlack(float t, Action? FinishCallBack, string? strText = "")
    {
        var background = m_LoadingBg!;
        background.Color = Color.Clear;
        background.GameObject.SetActive(true);
        if (string.IsNullOrEmpty(strText)) Darken(t, FinishCallBack);
        else Darken(t, () => ShowCaption(strText, FinishCallBack), blackAtOnce: false);
    }

    /// <summary>
    /// Touches blocked; the caption fades in over <paramref name="t"/> from clear white; the
    /// background fades to black in <paramref name="t"/> seconds (linear), then <paramref name="then"/>.
    /// With <paramref name="t"/> at most 0 it turns black at once (or, without <paramref name="blackAtOnce"/>,
    /// stays as it is) and <paramref name="then"/> runs inside the call.
    /// </summary>
    private void Darken(float t, Action? then, bool blackAtOnce = true)
    {
        var background = m_LoadingBg!;
        background.RaycastTarget = true;
        var caption = m_LoadText!;
        caption.GameObject.SetActive(true);
        caption.Color = ClearWhite;
        caption.FadeTo(1f, t);
        if (t > 0f)
        {
            background.FadeTo(1f, t).Eased(Ease.Linear).WhenDone(() =>
            {
                background.Color = Color.Black;
                then?.Invoke();
            });
            return;
        }
        if (blackAtOnce) background.Color = Color.Black;
        then?.Invoke();
    }

    /// <summary>The caption fades in over 0.5 s, stays 1 s and fades out over 0.5 s; then it is emptied and hidden and the callback runs.</summary>
    private void ShowCaption(string text, Action? finished)
    {
        var caption = m_LoadText!;
        caption.Content = text;
        caption.GameObject.SetActive(true);
        caption.Color = ClearWhite;
        caption.FadeTo(1f, CaptionFadeSeconds).WhenDone(() => DelayCallAction.Instance.DelayStart(CaptionHoldSeconds, () =>
        {
            // The delayed-call runner outlives the canvas.
            if (this == null) return;
            caption.FadeTo(0f, CaptionFadeSeconds).WhenDone(() =>
            {
                ClearCaption();
                finished?.Invoke();
            });
        }));
    }

    private void ClearCaption()
    {
        var caption = m_LoadText!;
        caption.Content = "";
        caption.GameObject.SetActive(false);
        caption.Color = ClearWhite;
    }

    /// <summary>The background fades to clear in <paramref name="t"/> seconds (linear), then frees touches and calls back; its object stays active.</summary>
    public void HideBlack(float t, Action? FinishCallBack)
    {
        var background = m_LoadingBg!;
        background.FadeTo(0f, t).Eased(Ease.Linear).WhenDone(() =>
        {
            background.RaycastTarget = false;
            FinishCallBack?.Invoke();
        });
    }

    /// <summary>
    /// As <see cref="ShowBlack"/> without a caption, from wherever the background stands: its running
    /// fades jump to their ends first (without their callbacks), and it is not made clear first.
    /// </summary>
    public void ShowBlackEx(float t, Action? FinishCallBack)
    {
        m_LoadingBg!.CompleteTweens(withCallbacks: false);
        Darken(t, FinishCallBack);
    }

    /// <summary>Touches are freed at once; the caption and the background fade out together in <paramref name="t"/> seconds, then the callback.</summary>
    public void HideBlackEx(float t, Action? FinishCallBack)
    {
        var background = m_LoadingBg!;
        background.RaycastTarget = false;
        m_LoadText!.FadeTo(0f, t).WhenDone(ClearCaption);
        background.FadeTo(0f, t).WhenDone(() => FinishCallBack?.Invoke());
    }

    /// <summary>The second black mask fades in over <paramref name="t"/> seconds (linear), then the callback; it blocks nothing.</summary>
    public void ShowBlack2(float t, Action? FinishCallBack) => BlackMask2!.FadeTo(1f, t).Eased(Ease.Linear).WhenDone(() => FinishCallBack?.Invoke());

    /// <summary>The second black mask fades out over <paramref name="t"/> seconds (linear), then the callback.</summary>
    public void HideBlack2(float t, Action? FinishCallBack) => BlackMask2!.FadeTo(0f, t).Eased(Ease.Linear).WhenDone(() => FinishCallBack?.Invoke());

    // ---- cinema bars ----

    /// <summary>A cut-scene starts: the HUD and bag hide, scene taps are blocked and the bars slide in over <paramref name="time"/>; the callback when the top bar is in.</summary>
    public void ShowMovieBlack(float time, Action? callback)
    {
        m_IsMovieState = true;
        HideUI();
        m_GameTouchGo!.SetActive(true);
        m_MovieBg[1].Transform.LocalMoveYTo(-MovieBarIn, time);
        m_MovieBg[0].Transform.LocalMoveYTo(MovieBarIn, time).WhenDone(() => callback?.Invoke());
    }

    /// <summary>The cut-scene ends: an open dialogue window moves back to the middle, the bars slide out; when the top bar is out, scene taps are free, the HUD and bag show and the callback runs.</summary>
    public void HideMovieBlack(float time, Action? callback)
    {
        m_IsMovieState = false;
        var chat = Window_Chat.GetWindow();
        if (chat != null && chat.IsOpen) chat.HideMoveCenter(true);
        m_MovieBg[1].Transform.LocalMoveYTo(-MovieBarOut, time);
        m_MovieBg[0].Transform.LocalMoveYTo(MovieBarOut, time).WhenDone(() =>
        {
            m_GameTouchGo!.SetActive(false);
            var canvas = Instance;
            if (canvas != null) canvas.ShowUI();
            callback?.Invoke();
        });
    }

    // ---- loading ----

    /// <summary>A dimmed cover that blocks taps, and one turn of the loading sign.</summary>
    public void ShowLoading()
    {
        var background = m_LoadingBg!;
        background.Color = new Color(0f, 0f, 0f, LoadingAlpha);
        background.RaycastTarget = true;
        m_LoadingSignTweener!.Restart();
    }

    /// <summary>The sign stops and hides, taps are free; with <paramref name="Fade"/> the cover flashes to black and out, otherwise it clears at once.</summary>
    public void HideLoading(bool Fade)
    {
        m_LoadingSignTweener!.Pause();
        var background = m_LoadingBg!;
        background.RaycastTarget = false;
        if (Fade) m_CloseLoadingTweener!.Restart();
        else background.Color = Color.Clear;
    }
}
