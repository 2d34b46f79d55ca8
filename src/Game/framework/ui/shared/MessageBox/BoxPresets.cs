using System.Globalization;
using Game.Services.Analytics;

/// <summary>
/// The presets every middle copy's message box shares: each fills the box by text id, calls its
/// mode first (which forgets the earlier callbacks) and then installs what its buttons run. Gold
/// paid after a confirmation is taken after the caller's action, from the gold as it stands then.
/// A copy's differences are values of its <see cref="MessageBoxProfile"/>.
/// </summary>
public static class BoxPresets
{
    // Text ids of the presets.
    public const int UseGoldContent = 105, AdEnough = 107, AdNotReady = 108, SkipContent = 109, RewardGoldContent = 110,
        GoldNotEnough = 111, ConnectionFailedTitle = 112, ConnectionFailedContent = 113, CongratulationTitle = 114,
        CongratulationContent = 115, AppraiseContent = 118, DeleteSaveContent = 125, TipTitle = 126, BtnGetGold = 206,
        BtnSkip = 208, BtnBackToSkip = 212, BtnConfirmBird = 213;

    /// <summary>The prison-break question: a text of its own, not a text id.</summary>
    public const string PrisonBreak = "是否现在需要越狱！";

    /// <summary>The rating reward's analytics: the reason of the reward report and the custom event, whose one parameter "Get" repeats its name.</summary>
    public const string RatingReason = "评价获得金币", RatingEvent = "评价送金币";

    /// <summary>The amount the rating reward reports as a virtual-currency reward, whatever gold it gives.</summary>
    public const int RatingReportAmount = 2;

    public const string Consume = "[consume]", Num = "[num]";

    /// <summary>The text with a placeholder replaced by a number.</summary>
    public static string Replace(string text, string placeholder, int value) =>
        text.Replace(placeholder, value.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    /// <summary>OK box "connection failed"; the loading overlay closes at once first.</summary>
    public static void ShowConnectionFailed(this MessageBoxCore box)
    {
        box.Profile.CloseLoading();
        box.OpenCWOk();
        box.Fill(box.Title(box.Profile.Texts.ConnectionFailedTitle), box.Text(box.Profile.Texts.ConnectionFailedContent));
    }

    /// <summary>
    /// "Finished, rate us?": No returns to the start, then runs <paramref name="m_SelectFinishCallBack"/>;
    /// Yes opens the rate page first where the copy rates, else does what No does.
    /// </summary>
    public static void ShowCongratulation(this MessageBoxCore box, Action? m_SelectFinishCallBack)
    {
        var profile = box.Profile;
        box.OpenCWYesNo();
        box.Fill(box.Title(profile.Texts.CongratulationTitle), box.Text(profile.Texts.CongratulationContent));
        Action? back = profile.BackToStart;
        back += m_SelectFinishCallBack;
        box.Yes = profile.CongratulationRates ? (Action)profile.OpenRatePage + back : back;
        box.Cancel = back;
    }

    /// <summary>
    /// "Use [consume] gold?" when the gold covers the price (equal is enough): Yes runs
    /// <paramref name="YesCallback"/>, then pays and refreshes the copy's gold label. Below the
    /// price the not-enough-gold box shows instead and nothing is installed.
    /// </summary>
    public static void ShowUseGoldConfirm(this MessageBoxCore box, int ConsumeNum, Action? YesCallback)
    {
        var profile = box.Profile;
        if (profile.GetGold() < ConsumeNum)
        {
            box.ShowGoldNotEnough();
            return;
        }
        box.OpenCWYesNo();
        box.Fill("", Replace(box.Text(profile.Texts.UseGoldContent), Consume, ConsumeNum));
        box.Yes = YesCallback;
        box.Yes += () =>
        {
            AddGold(profile, -ConsumeNum);
            profile.RefreshGoldLabel();
        };
    }

    /// <summary>OK box "not enough gold", labelled "get gold"; OK closes the copy's hint window when it is open.</summary>
    public static void ShowGoldNotEnough(this MessageBoxCore box)
    {
        box.OpenCWOk();
        box.SetOkLabel(box.Profile.Texts.GoldNotEnoughLabel);
        box.Fill("", box.Text(box.Profile.Texts.GoldNotEnough));
        box.Yes = box.Profile.CloseGoldWindow;
    }

    /// <summary>Adds <paramref name="Num"/> gold at once, then tells the player in an OK box.</summary>
    public static void ShowRewardGold(this MessageBoxCore box, int Num)
    {
        var texts = box.Profile.Texts;
        if (box.Profile.RewardAddsGold) AddGold(box.Profile, Num);
        box.OpenCWOk();
        box.Fill(box.Title(texts.RewardGoldTitle), Replace(box.Text(texts.RewardGoldContent), BoxPresets.Num, Num));
    }

    /// <summary>"Rate us for [num] gold": Yes gives the copy's rating reward; nothing at all where the copy has no rating.</summary>
    public static void ShowAppraiseConfirm(this MessageBoxCore box, int Num)
    {
        var profile = box.Profile;
        if (!profile.HasRating) return;
        box.OpenCWYesNo();
        box.Fill("", Replace(box.Text(profile.Texts.AppraiseContent), BoxPresets.Num, Num));
        box.Yes = profile.RatingPays ? () => RatingReward(profile, Num) : null;
    }

    public static void ShowAdEnough(this MessageBoxCore box) => Ok(box, box.Profile.Texts.AdEnough);

    public static void ShowAdNotReady(this MessageBoxCore box) => Ok(box, box.Profile.Texts.AdNotReady);

    /// <summary>"Delete the save?": Yes runs the asking title's delete.</summary>
    public static void ShowDeleteSave(this MessageBoxCore box, Action deleteSave) => YesNo(box, "", box.Text(box.Profile.Texts.DeleteSaveContent), deleteSave);

    /// <summary>
    /// "Skip for [consume] gold?", Yes labelled "skip". The gold is tested when Yes is tapped: below
    /// the price the box opens again as the not-enough-gold box and nothing runs or is paid;
    /// otherwise <paramref name="YesCallback"/> runs and then the price is paid.
    /// </summary>
    public static void ShowSkipConfirm(this MessageBoxCore box, int ConsumeNum, Action? YesCallback)
    {
        var profile = box.Profile;
        box.OpenCWYesNo();
        if (profile.Texts.SkipLabel is int label) box.SetYesLabel(label);
        box.Fill("", Replace(box.Text(profile.Texts.SkipContent), Consume, ConsumeNum));
        box.Yes = () =>
        {
            if (profile.GetGold() < ConsumeNum)
            {
                profile.OpenBox()?.ShowGoldNotEnough();
                return;
            }
            YesCallback?.Invoke();
            AddGold(profile, -ConsumeNum);
            if (profile.SkipRefreshesGoldLabel) profile.RefreshGoldLabel();
        };
    }

    public static void ConfirmChooseBird(this MessageBoxCore box, Action? m_birdBack) => YesNo(box, box.Text(TipTitle), box.Text(BtnConfirmBird), m_birdBack);

    public static void ShowSkipIllustration(this MessageBoxCore box, Action? m_SkipCallBack) => YesNo(box, box.Text(TipTitle), box.Text(BtnBackToSkip), m_SkipCallBack);

    public static void ShowPrisonBreak(this MessageBoxCore box, Action? m_SkipCallBack) => YesNo(box, "", PrisonBreak, m_SkipCallBack);

    /// <summary>
    /// The end of the content: the hub's end tip, whose OK returns to the start. The box itself is
    /// not used; it closes, so it does not stay behind with the last request's texts and actions.
    /// </summary>
    public static void ShowGameOver(this MessageBoxCore box)
    {
        box.Close();
        Game.Window_EndTip.OpenWindow("", box.Profile.BackToStart);
    }

    /// <summary>
    /// The rating reward, in the copy's order: the analytics reports where the copy sends them,
    /// the rate page, then gold += <paramref name="Num"/>, the rated flag and the floating text
    /// "you got [num] gold" (the copy's own last step after it). A copy that rewards later sets the
    /// flag at once and gives the gold and the text from its delayed routine, which runs even when
    /// the box has been reused meanwhile.
    /// </summary>
    public static void RatingReward(MessageBoxProfile profile, int Num)
    {
        if (profile.ReportsRating)
        {
            var analytics = AnalyticsServices.Current;
            analytics?.OnReward(RatingReportAmount, RatingReason);
            VideoOffers.SendGet(RatingEvent);
        }
        profile.OpenRatePage();
        if (profile.RatingTextDelay is float delay)
        {
            AddGold(profile, Num);
            profile.MarkAppraised();
            profile.Services.Delay(delay, () => ShowRewardText(profile, Num));
            profile.RefreshGoldLabel();
            return;
        }
        if (profile.RewardsLater)
        {
            profile.MarkAppraised();
            profile.Services.NextFrame(() =>
            {
                AddGold(profile, Num);
                ShowRewardText(profile, Num);
            });
            return;
        }
        AddGold(profile, Num);
        profile.MarkAppraised();
        ShowRewardText(profile, Num);
        if (profile.RatingRewardFlag is { } flag) profile.Services.SaveFlag(flag);
    }

    /// <summary>A Yes/No box with those texts; Yes runs <paramref name="yes"/>, No nothing.</summary>
    public static void YesNo(MessageBoxCore box, string title, string content, Action? yes)
    {
        box.OpenCWYesNo();
        box.Fill(title, content);
        box.Yes = yes;
    }

    /// <summary>An OK box with those texts; OK runs <paramref name="ok"/>.</summary>
    public static void Ok(MessageBoxCore box, string title, string content, Action? ok = null)
    {
        box.OpenCWOk();
        box.Fill(title, content);
        box.Yes = ok;
    }

    private static void Ok(MessageBoxCore box, int content) => Ok(box, "", box.Text(content));

    /// <summary>One read and one write of the gold.</summary>
    private static void AddGold(MessageBoxProfile profile, int amount) => profile.SetGold(profile.GetGold() + amount);

    /// <summary>The floating "you got [num] gold".</summary>
    internal static void ShowRewardText(MessageBoxProfile profile, int Num) =>
        profile.ShowFloatingText(Replace(profile.GetText(profile.Texts.RatingRewardText.ToString(CultureInfo.InvariantCulture)), BoxPresets.Num, Num));
}
