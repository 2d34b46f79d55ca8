using System.Collections;
using Engine;

/// <summary>
/// The flow of a cut scene, held by a copy's <c>Window_Illustration</c>: pictures fade in one
/// after another, each with its subtitles typed under it; a tap completes a typing subtitle, and
/// the next tap moves on. The reference flow advances itself: after a picture's last subtitle the
/// text empties and the next picture comes 1 s later. Brasko's flow moves on only on a tap, with no
/// gap, and paints the subtitle band per picture. The panel plays once: opened with its seen flag
/// saved it closes at once, unshaded. Closing saves the flag and ends on a later frame (after the
/// optional 1 s shade), so a completion action stored right after the opening is in place.
/// <para>
/// The flow calls the panel's own steps (<see cref="ICutScenePanel"/>), which the ending screens
/// replace; <see cref="SetContentText"/>, <see cref="Tap"/> and <see cref="SubtitleId"/> are the
/// steps as the copies have them.
/// </para>
/// </summary>
public sealed class CutSceneCore(Behaviour panel, ICutScenePanel steps, CutSceneView view, CutSceneProfile profile)
{
    /// <summary>The pause between two pictures of the reference flow, and the closing shade's fade.</summary>
    public const float GapSeconds = 1f, ShadeSeconds = 1f;

    private TextTween? _typing;
    private Routine? _gap;
    private bool _closing;

    /// <summary>Seconds per character of the typing.</summary>
    public float PerWordSpeed { get; set; } = 0.05f;

    /// <summary>The current picture.</summary>
    public int m_NowIndex;

    /// <summary>The next subtitle of the current picture (reference flow) or the current one (Brasko's).</summary>
    public int m_NowWordIndex;

    /// <summary>A subtitle is being typed.</summary>
    public bool m_IsTypeWord;

    /// <summary>A subtitle has finished typing, so a tap may move on.</summary>
    public bool m_isChatOver;

    public CutSceneView View => view;

    /// <summary>
    /// After the panel's own opening (<paramref name="open"/>): with the seen flag saved, the shade
    /// is cleared and the panel closes; otherwise the copy's start, the bag and HUD hidden, the
    /// music, the first subtitle and the top objects brought forward. Then the copy's last step.
    /// </summary>
    public void Open(Action open)
    {
        open();
        Reset();
        if (profile.IsDone(steps.SeenFlag))
        {
            steps.Shade = false;
            steps.Close();
        }
        else
        {
            profile.Starting();
            profile.BagAndHud(false);
            steps.PlayMusic();
            steps.SetContentText();
            foreach (var top in view.Top)
                if (top != null) top.SetAsLastSibling();
        }
        profile.Opened();
    }

    /// <summary>Back to the first picture: nothing shown, no subtitle, the shade clear.</summary>
    private void Reset()
    {
        StopTyping();
        StopGap();
        _closing = false;
        (m_NowIndex, m_NowWordIndex, m_isChatOver) = (0, 0, false);
        foreach (var picture in view.Pictures)
            if (picture != null) UiFade.Set(picture.Picture, 0f);
        UiFade.Set(view.Move, 0f);
        UiFade.Set(view.Shade, 0f);
        if (view.Subtitle != null) view.Subtitle.Content = "";
    }

    /// <summary>The subtitle id at (<see cref="m_NowIndex"/>, <see cref="m_NowWordIndex"/>); null past the last picture or its last subtitle.</summary>
    public string? SubtitleId()
    {
        if (m_NowIndex >= view.Pictures.Length) return null;
        var picture = view.Pictures[m_NowIndex];
        if (picture == null) return null;
        var ids = picture.m_subtitleId;
        return m_NowWordIndex < ids.Length ? ids[m_NowWordIndex] : null;
    }

    /// <summary>The current picture fades in and a subtitle types, by the copy's flow.</summary>
    public void SetContentText()
    {
        if (profile.TapAdvances) ShowAsTapped();
        else ShowAdvancing();
    }

    /// <summary>The reference flow: past the last picture it closes; a picture out of subtitles gives way to the next one after the gap.</summary>
    private void ShowAdvancing()
    {
        if (m_NowIndex >= view.Pictures.Length)
        {
            steps.Close();
            return;
        }
        FadeInPicture();
        string? id = steps.getSubtitleText();
        if (string.IsNullOrEmpty(id))
        {
            m_NowIndex++;
            m_NowWordIndex = 0;
            if (view.Subtitle != null) view.Subtitle.Content = "";
            UiFade.To(view.Move, 0f);
            _gap = panel.StartRoutine(Gap());
            return;
        }
        Type(id);
        m_NowWordIndex++;
    }

    private IEnumerator Gap()
    {
        yield return new WaitSeconds(GapSeconds);
        _gap = null;
        steps.SetContentText();
    }

    /// <summary>Brasko's flow: the current picture and its current subtitle on the band of the picture's colours; nothing past the end.</summary>
    private void ShowAsTapped()
    {
        if (m_NowIndex >= view.Pictures.Length) return;
        FadeInPicture();
        string? id = steps.getSubtitleText();
        if (id is null) return;
        var picture = view.Pictures[m_NowIndex];
        bool black = picture != null && picture.BlackBand;
        if (view.SubtitleBg != null) SpeakerLook.Tint(view.SubtitleBg, black ? Color.Black : Color.White);
        if (view.Subtitle != null) view.Subtitle.Color = black ? Color.White : Color.Black;
        Type(id);
    }

    private void FadeInPicture()
    {
        var picture = view.Pictures[m_NowIndex];
        if (picture != null) UiFade.To(picture.Picture, 1f);
    }

    private void Type(string id)
    {
        UiFade.To(view.Move, 1f);
        StopTyping();
        var subtitle = view.Subtitle;
        if (subtitle != null)
        {
            subtitle.Content = "";
            _typing = subtitle.TypeText(profile.Text(id), PerWordSpeed, richText: true).WhenDone(TypingDone);
            m_IsTypeWord = true;
        }
        else TypingDone();
    }

    private void TypingDone()
    {
        m_IsTypeWord = false;
        m_isChatOver = true;
    }

    /// <summary>
    /// The tap: a typing subtitle shows whole; before a subtitle has finished nothing happens;
    /// otherwise the flow moves on, and after the last subtitle of the last picture the panel closes.
    /// A closing panel takes no taps.
    /// </summary>
    public void Tap()
    {
        if (_closing) return;
        if (m_IsTypeWord)
        {
            _typing?.Complete(withCallbacks: true);
            TypingDone();
            return;
        }
        if (!m_isChatOver) return;
        m_isChatOver = false;
        if (profile.TapAdvances) TapOn();
        else if (m_NowIndex < view.Pictures.Length - 1 || steps.getSubtitleText() is not null) steps.SetContentText();
        else steps.Close();
    }

    /// <summary>Brasko's tap: the picture's next subtitle, else the next picture from its first, else the close.</summary>
    private void TapOn()
    {
        m_NowWordIndex++;
        if (steps.getSubtitleText() is not null)
        {
            steps.SetContentText();
            return;
        }
        m_NowIndex++;
        m_NowWordIndex = 0;
        if (view.Subtitle != null) view.Subtitle.Content = "";
        if (m_NowIndex < view.Pictures.Length) steps.SetContentText();
        else steps.Close();
    }

    /// <summary>
    /// Saves the seen flag, then, after the shade's fade when the panel asks for one and on a later
    /// frame in any case: the copy's end step, the bag and HUD back, the copy's step after it, the
    /// completion action, then <paramref name="close"/> (the panel's own closing). A close asked for
    /// while one runs changes nothing.
    /// </summary>
    public void Close(Action close)
    {
        if (_closing) return;
        _closing = true;
        StopGap();
        MiddlePops.SaveIfSet(steps.SeenFlag, profile.SaveDone);
        var end = Tweens.Sequence();
        if (steps.Shade && view.Shade != null) end.Then(view.Shade.FadeTo(1f, ShadeSeconds));
        end.ThenCall(() =>
        {
            _closing = false;
            profile.Ending();
            profile.BagAndHud(true);
            profile.Shown();
            steps.CompleteAction?.Invoke();
            close();
        });
    }

    private void StopTyping()
    {
        _typing?.Kill();
        _typing = null;
        m_IsTypeWord = false;
    }

    private void StopGap()
    {
        if (_gap is not null) panel.StopRoutine(_gap);
        _gap = null;
    }
}
