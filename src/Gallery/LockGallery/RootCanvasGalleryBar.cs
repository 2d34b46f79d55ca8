using Engine;

/// <summary>
/// The buttons of the gallery entry "Mirelund.RootCanvas", each playing one service of the Mirelund
/// root canvas: the black screen with a caption and back, the top tip, a floating text, the cinema
/// bars in and out, an achievement banner, the scene-name banner, the game-text panel, a shake, the
/// drunk view on and off, and the skip button at its price, whose paid tap saves <see cref="SkippedFlag"/>.
/// The texts are ids of the copy's language table, set in the template.
/// </summary>
public sealed class RootCanvasGalleryBar : Behaviour
{
    /// <summary>The flag the skip button's callback saves in the mission store.</summary>
    public const string SkippedFlag = "Skipped";

    /// <summary>The fades of the black screen, the slide of the cinema bars and how long they stay in.</summary>
    public const float BlackSeconds = 1f, MovieSeconds = 1f, MovieHoldSeconds = 1f;

    /// <summary>How long the shake lasts.</summary>
    public const float ShakeSeconds = 1f;

    /// <summary>The black screen's caption, the top tip, the floating text, the achievement, the scene name and the game text.</summary>
    public string m_CaptionId = "", m_TipId = "", m_FloatId = "", m_AchievementId = "", m_SceneNameId = "", m_GameTextId = "";

    /// <summary>The skip button's price in gold.</summary>
    public int m_SkipPrice = 2;

    private static Mirelund.UIRoot? Canvas => Mirelund.UIRoot.Instance;

    private static string Words(string id) => Mirelund.LanguageManager.Instance.GetLanguageText(id);

    [Bindable]
    public void Btn_Black() => OnCanvas(canvas => canvas.ShowBlack(BlackSeconds, () => canvas.HideBlack(BlackSeconds, null), Words(m_CaptionId)));

    [Bindable]
    public void Btn_Tip() => OnCanvas(canvas => canvas.ShowTop(m_TipId));

    [Bindable]
    public void Btn_Float() => OnCanvas(canvas => canvas.ShowFloatingText(Words(m_FloatId)));

    /// <summary>The bars slide in, stay a second and slide out.</summary>
    [Bindable]
    public void Btn_Movie() => OnCanvas(canvas => canvas.ShowMovieBlack(MovieSeconds, () => DelayCallAction.Instance.DelayStart(MovieHoldSeconds, () => OnCanvas(later => later.HideMovieBlack(MovieSeconds, null)))));

    [Bindable]
    public void Btn_Trophy() => OnCanvas(canvas => canvas.ShowAchievement(Words(m_AchievementId)));

    [Bindable]
    public void Btn_Scene() => OnCanvas(canvas => canvas.ShowSceneName(m_SceneNameId));

    [Bindable]
    public void Btn_Text() => OnCanvas(canvas => canvas.ShowGameText(Words(m_GameTextId)));

    [Bindable]
    public void Btn_Shake() => OnCanvas(canvas => canvas.DoShake(ShakeSeconds));

    [Bindable]
    public void Btn_Drunk() => OnCanvas(canvas => canvas.ShowDrunk());

    [Bindable]
    public void Btn_Sober() => OnCanvas(canvas => canvas.HideDrunk());

    /// <summary>Shows the skip button at its price; once paid, the callback saves the flag and hides the button, as a puzzle's skip does.</summary>
    [Bindable]
    public void Btn_SkipOffer() => OnCanvas(canvas => canvas.ShowSkipBtn(m_SkipPrice, () =>
    {
        Mirelund.DataMgr.SaveDo(SkippedFlag);
        canvas.HideSkipBtn();
    }));

    private static void OnCanvas(Action<Mirelund.UIRoot> act)
    {
        var canvas = Canvas;
        if (canvas != null) act(canvas);
    }
}
