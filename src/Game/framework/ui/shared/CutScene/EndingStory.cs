using System.Collections;
using Engine;

/// <summary>
/// The ending picture story of a scene, held by a copy's <c>IllustrationOver</c> over its cut-scene
/// flow's state (<see cref="CutSceneCore"/>): the pictures fade in one after another with typed
/// subtitles (a picture without one gives way to the next after 2 s), then a closing text types ten
/// times slower. The right ending (any index but 0) takes every subtitle by taps and ends on its
/// buttons; the wrong ending (0) goes to the closing text at the first tap after its first
/// subtitle and ends on a background that takes taps.
/// </summary>
public sealed class EndingStory(Behaviour panel, ICutScenePanel steps, CutSceneCore scene, EndingStoryView view, IMiddleCopyServices<IBagItemInfo> services)
{
    /// <summary>The wait before a picture without subtitles gives way, seconds.</summary>
    public const float EmptyPictureSeconds = 2f;

    /// <summary>The closing text types this many times slower than a subtitle.</summary>
    public const int ClosingSlowdown = 10;

    /// <summary>The closing texts of the right and the wrong ending.</summary>
    public const string RightText = "10281", WrongText = "10280";

    /// <summary>The subtitle that the wrong ending shows as <see cref="WrongSwap"/>.</summary>
    public const string RightSwap = "10063", WrongSwap = "10062";

    private TextTween? _typing, _closing;
    private Routine? _gap;

    /// <summary>0 for the wrong ending, any other value for the right one.</summary>
    public int illustrationIndex;

    /// <summary>The closing text has started; later subtitle steps do nothing.</summary>
    public bool isSkip;

    private bool Right => illustrationIndex != 0;

    private CutSceneView Cut => scene.View;

    /// <summary>Opens the panel on the first picture for ending <paramref name="index"/>: the top text, the bag and HUD away, the first subtitle, the top objects in front, the music.</summary>
    public void Open(int index, string beginTextId)
    {
        panel.GameObject.SetActive(true);
        if (!string.IsNullOrEmpty(beginTextId)) services.ShowTop(beginTextId);
        isSkip = false;
        InitWindow();
        services.ShowBagAndHud(false);
        illustrationIndex = index;
        steps.SetContentText();
        foreach (var top in Cut.Top)
            if (top != null) top.SetAsLastSibling();
        steps.PlayMusic();
        services.ShowFingerHint(false);
        services.HideBanner();
    }

    /// <summary>Shows ending <paramref name="index"/> from where the story stands, without starting over.</summary>
    public void StartShow(int index)
    {
        illustrationIndex = index;
        steps.SetContentText();
    }

    /// <summary>Back to the first picture: pictures and closing backdrop fading out, the subtitle and closing text empty, the skip control off, the background taking no taps.</summary>
    public void InitWindow()
    {
        StopAll();
        scene.m_NowIndex = 0;
        scene.m_NowWordIndex = 0;
        scene.m_IsTypeWord = false;
        scene.m_isChatOver = false;
        if (Cut.Subtitle != null) Cut.Subtitle.Content = "";
        UiFade.To(Cut.Subtitle, 1f);
        foreach (var picture in Cut.Pictures)
            if (picture != null) UiFade.To(picture.Picture, 0f);
        UiFade.To(view.HintBackdrop, 0f);
        SetShown(view.Skip, false);
        if (view.TapBackground != null) view.TapBackground.RaycastTarget = false;
        if (view.HintText != null) view.HintText.Content = "";
    }

    /// <summary>The current picture and its next subtitle; past the last picture the closing text.</summary>
    public void SetContentText()
    {
        if (isSkip) return;
        var pictures = Cut.Pictures;
        if (scene.m_NowIndex >= pictures.Length)
        {
            ShowGameText();
            return;
        }
        var picture = pictures[scene.m_NowIndex];
        if (picture != null) UiFade.To(picture.Picture, 1f);
        string? id = steps.getSubtitleText();
        if (string.IsNullOrEmpty(id))
        {
            scene.m_NowIndex++;
            scene.m_NowWordIndex = 0;
            if (Cut.Subtitle != null) Cut.Subtitle.Content = "";
            UiFade.To(Cut.Move, 0f);
            StopGap();
            _gap = panel.StartRoutine(NextPictureLater());
            return;
        }
        UiFade.To(Cut.Move, 1f);
        if (id == RightSwap && !Right) id = WrongSwap;
        string text = services.Text(id);
        if (scene.m_NowIndex == pictures.Length - 1) UiFade.To(Right ? view.RightMark : view.WrongMark, 1f);
        Type(text);
        scene.m_NowWordIndex++;
    }

    private IEnumerator NextPictureLater()
    {
        yield return new WaitSeconds(EmptyPictureSeconds);
        _gap = null;
        steps.SetContentText();
    }

    private void Type(string text)
    {
        _typing?.Kill();
        var subtitle = Cut.Subtitle;
        if (subtitle == null)
        {
            TypingDone();
            return;
        }
        subtitle.Content = "";
        scene.m_IsTypeWord = true;
        _typing = subtitle.TypeText(text, scene.PerWordSpeed).WhenDone(TypingDone);
    }

    private void TypingDone()
    {
        _typing = null;
        scene.m_IsTypeWord = false;
        scene.m_isChatOver = true;
    }

    /// <summary>
    /// A tap on the pictures: a typing subtitle shows whole; a finished one moves on, in the right
    /// ending to the next subtitle or picture (the closing text past the last), in the wrong ending
    /// straight to the closing text.
    /// </summary>
    public void Tap()
    {
        if (scene.m_IsTypeWord)
        {
            _typing?.Complete(withCallbacks: true);
            TypingDone();
            return;
        }
        if (!scene.m_isChatOver) return;
        scene.m_isChatOver = false;
        if (Right && scene.m_NowIndex < Cut.Pictures.Length) steps.SetContentText();
        else ShowGameText();
    }

    /// <summary>
    /// The closing phase: the backdrop in, subtitle, marks and pictures out, the closing text of the
    /// ending typed at ten times the subtitle's pace; then the buttons (right) or the background
    /// taking taps (wrong).
    /// </summary>
    public void ShowGameText()
    {
        isSkip = true;
        StopGap();
        _typing?.Kill();
        _typing = null;
        scene.m_IsTypeWord = false;
        UiFade.To(view.HintBackdrop, 1f);
        UiFade.To(Cut.Subtitle, 0f);
        UiFade.To(view.RightMark, 0f);
        UiFade.To(view.WrongMark, 0f);
        foreach (var picture in Cut.Pictures)
            if (picture != null) UiFade.To(picture.Picture, 0f);
        SetShown(view.Skip, false);
        string text = services.Text(Right ? RightText : WrongText);
        var hint = view.HintText;
        if (hint == null)
        {
            ClosingDone();
            return;
        }
        hint.Content = "";
        _closing?.Kill();
        _closing = hint.TypeText(text, scene.PerWordSpeed * ClosingSlowdown).WhenDone(ClosingDone);
    }

    private void ClosingDone()
    {
        _closing = null;
        if (Right)
        {
            if (view.Buttons != null) view.Buttons.SetActive(true);
        }
        else if (view.TapBackground != null) view.TapBackground.RaycastTarget = true;
    }

    /// <summary>The message box asks first; Yes goes to the closing text.</summary>
    public void AskSkip() => services.OpenBox()?.ShowSkipIllustration(ShowGameText);

    public void Like()
    {
        services.Play(BagSound.Button);
        AppLinks.Open(services.LikeUrl);
    }

    public void MoreGame()
    {
        services.Play(BagSound.Button);
        AppLinks.Open(services.MoreGameUrl);
    }

    /// <summary>Back to the hub; the buttons hide and the background takes no more taps.</summary>
    public void Home()
    {
        services.Play(BagSound.Button);
        services.BackToStart();
        if (view.Buttons != null) view.Buttons.SetActive(false);
        if (view.TapBackground != null) view.TapBackground.RaycastTarget = false;
    }

    private void StopAll()
    {
        StopGap();
        _typing?.Kill();
        _typing = null;
        _closing?.Kill();
        _closing = null;
    }

    private void StopGap()
    {
        if (_gap is not null) panel.StopRoutine(_gap);
        _gap = null;
    }

    private static void SetShown(Component? target, bool shown)
    {
        if (target != null) target.GameObject.SetActive(shown);
    }
}
