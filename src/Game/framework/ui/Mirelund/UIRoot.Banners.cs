using Engine;

namespace Mirelund;

/// <summary>The root canvas's achievement and scene-name banners, the game-text panel and the blinking hint.</summary>
public sealed partial class UIRoot
{
    /// <summary>A banner slides in for 1 s, holds 2 s and slides out in 0.3 s; a tap sends it out in 0.2 s.</summary>
    public const float BannerInSeconds = 1f, BannerHoldSeconds = 2f, BannerOutSeconds = 0.3f, BannerTapOutSeconds = 0.2f;

    /// <summary>The anchored x the scene-name banner slides in to (the achievement banner's is 0).</summary>
    public const float SceneNameInX = 30f;

    /// <summary>The sounds of a banner coming and going.</summary>
    public const string BannerInSound = "WindowOpen", BannerOutSound = "WindowClose";

    /// <summary>The child of the scene-name banner that holds the name.</summary>
    public const string SceneNameTextName = "Text";

    /// <summary>How long the game text fades in, during which a tap does not close it.</summary>
    public const float GameTextSeconds = 1f;

    /// <summary>The blinking hint's text id and the length of one fade of its blink.</summary>
    public const string HintTextId = "SYS1074";
    public const float HintBlinkSeconds = 0.8f;

    private static readonly Color ClearHint = new(1f, 1f, 1f, 0f);

    /// <summary>The two banners' slides, built once and jumped to their end, so both start hidden beyond the left edge.</summary>
    private void BuildBanners()
    {
        var achievement = m_AchievementImage!.Transform;
        m_AchievementTweener = Banner(achievement, 0f, () => isShowAchievement = true, ShowAchievementComplete);
        m_SceneNameTweener = Banner(m_SceneName!.Transform, SceneNameInX, null, () =>
        {
            var label = SceneNameText;
            if (label != null) label.Content = "";
        });
    }

    /// <summary>The banner's slide: <paramref name="started"/> and the in sound, in to <paramref name="inX"/>, the hold, the out sound, out beyond its own width (as wide as it is now), then <paramref name="ended"/>.</summary>
    private static Sequence Banner(Transform banner, float inX, Action? started, Action ended)
    {
        float hiddenX = -banner.Rect.width;
        var slide = Tweens.Sequence()
            .ThenCall(() =>
            {
                started?.Invoke();
                PlayEffect(BannerInSound);
            })
            .Then(banner.AnchorMoveXTo(inX, BannerInSeconds))
            .Wait(BannerHoldSeconds)
            .ThenCall(() => PlayEffect(BannerOutSound))
            .Then(banner.AnchorMoveXTo(hiddenX, BannerOutSeconds))
            .ThenCall(ended)
            .KeepAfterEnd().Paused();
        slide.Complete(withCallbacks: false);
        return slide;
    }

    // ---- achievement banner ----

    /// <summary>Queues a banner with <paramref name="content"/> (and no title); it shows at once unless one is showing, else after it.</summary>
    public void ShowAchievement(string content)
    {
        m_AchievementList.Add(new AchievementTitle { content = content });
        if (isShowAchievement) return;
        isShowAchievement = true;
        m_AchievementText!.Content = content;
        m_AchievementTweener!.Restart();
    }

    /// <summary>
    /// The banner on screen has gone: it leaves the queue, and the next waiting one, if any, shows
    /// with its title and content. No caller gives a title, so a waiting banner's title label is
    /// emptied, while the first one keeps what the template shows.
    /// </summary>
    public void ShowAchievementComplete()
    {
        isShowAchievement = false;
        if (m_AchievementList.Count == 0) return;
        m_AchievementList.RemoveAt(0);
        if (m_AchievementList.Count == 0) return;
        var next = m_AchievementList[0];
        m_AchievementTitleText!.Content = next.title;
        m_AchievementText!.Content = next.content;
        m_AchievementTweener!.Restart();
    }

    /// <summary>Bound to the achievement banner: it leaves in 0.2 s and the next waiting one starts.</summary>
    [Bindable]
    public void Btn_Achievement()
    {
        m_AchievementTweener!.Pause();
        PlayEffect(BannerOutSound);
        var banner = m_AchievementImage!.Transform;
        banner.AnchorMoveXTo(-banner.Rect.width, BannerTapOutSeconds).WhenDone(ShowAchievementComplete);
    }

    // ---- scene-name banner ----

    private Text? SceneNameText
    {
        get
        {
            var child = m_SceneName!.Transform.Find(SceneNameTextName);
            return child == null ? null : child.GameObject.GetComponent<Text>();
        }
    }

    /// <summary>Slides the banner in with the language text of <paramref name="title"/> (again from the start when it shows); an empty key does nothing.</summary>
    public void ShowSceneName(string? title)
    {
        if (string.IsNullOrEmpty(title)) return;
        var label = SceneNameText;
        if (label != null) label.Content = LanguageManager.Instance.GetLanguageText(title);
        m_SceneNameTweener!.Restart();
    }

    /// <summary>Bound to the scene-name banner: it leaves in 0.2 s; its text stays.</summary>
    [Bindable]
    public void Btn_SceneName()
    {
        m_SceneNameTweener!.Pause();
        PlayEffect(BannerOutSound);
        var banner = m_SceneName!.Transform;
        banner.AnchorMoveXTo(-banner.Rect.width, BannerTapOutSeconds);
    }

    /// <summary>The banner beyond the left edge at once, its height kept.</summary>
    public void HideSceneName()
    {
        var banner = m_SceneName!.Transform;
        banner.SetX(-banner.Rect.width);
    }

    // ---- game text ----

    /// <summary>The game-text panel: its text fades in over 1 s and then shows <paramref name="str"/>; only then does a tap close it.</summary>
    public void ShowGameText(string str)
    {
        canClose = false;
        m_GameTextObj!.SetActive(true);
        var text = m_GameText!;
        text.Color = Color.Clear;
        text.FadeTo(1f, GameTextSeconds).WhenDone(() =>
        {
            text.Content = str;
            canClose = true;
        });
    }

    /// <summary>Bound to the game-text panel: closes it once it may close; earlier taps do nothing.</summary>
    [Bindable]
    public void Btn_HideGameText()
    {
        if (canClose) m_GameTextObj!.SetActive(false);
    }

    // ---- blinking hint ----

    /// <summary>The hint line shows the text "SYS1074" (<paramref name="str"/> is not shown) and blinks without end.</summary>
    public void ShowRightBottomText(string str)
    {
        m_TextFadeTweener?.Complete(withCallbacks: false);
        var hint = m_RightBottomText!;
        hint.GameObject.SetActive(true);
        hint.SetText(HintTextId);
        hint.Color = ClearHint;
        m_TextFadeTweener = hint.FadeTo(1f, HintBlinkSeconds).Looped(Tween.Endless, LoopKind.Yoyo);
    }

    /// <summary>Stops the blink and hides the line.</summary>
    public void HideRightBottomText()
    {
        var blink = m_TextFadeTweener;
        m_TextFadeTweener = null;
        if (blink != null)
        {
            blink.Complete(withCallbacks: false);
            blink.Kill();
        }
        m_RightBottomText!.GameObject.SetActive(false);
        EngineLog.Info("============HideRightBottomText===============");
    }
}
