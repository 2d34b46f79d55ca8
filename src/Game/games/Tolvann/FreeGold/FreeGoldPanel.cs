using C_SDK;
using Engine;

namespace tolvann;

/// <summary>
/// The HUD's free-gold panel: an advert button paying <see cref="AppConst.WatchAdReward"/> gold per
/// watched video, with no cap, and a rate entry that pays <see cref="RateReward"/> gold once it is
/// answered with Yes (shown only after "WatchMeet" while the game is not rated).
/// </summary>
public sealed class FreeGoldPanel : Behaviour
{
    /// <summary>The story point after which the rate entry may show.</summary>
    public const string RateAfter = "WatchMeet";

    /// <summary>Gold of the rate offer.</summary>
    public const int RateReward = 3;

    /// <summary>The rate entry.</summary>
    public SceneObject? m_AppriseGo;

    /// <summary>Shows the panel; the rate entry only after "WatchMeet" while the game is not rated.</summary>
    [Bindable]
    public void Btn_OpenPanel()
    {
        GameObject.SetActive(true);
        var services = CopyServices.Shared;
        var data = services.SaveData;
        if (m_AppriseGo != null) m_AppriseGo.SetActive(services.IsFlag(RateAfter) && data != null && !data.IsApprise);
    }

    /// <summary>Hides the panel.</summary>
    [Bindable]
    public void Btn_ClosePanel()
    {
        CopyServices.Shared.PlayEffect(SoundName.effect_button);
        GameObject.SetActive(false);
    }

    /// <summary>An advert of any network; one watched to the end pays and says so, and counts as the first view when none was counted.</summary>
    [Bindable]
    public void Btn_AdFreeGold()
    {
        CopyServices.Shared.PlayEffect(SoundName.effect_button);
        AdManager.Instance.ShowRewardAd(granted =>
        {
            if (!granted) return;
            var services = CopyServices.Shared;
            services.RefreshHudGold();
            GameDataManager.Gold += AppConst.WatchAdReward;
            var box = Window_CW.OpenWindow();
            if (box != null) box.ShowRewardGold(AppConst.WatchAdReward);
            var data = services.SaveData;
            if (data != null && data.WatchAdCount == 0) data.WatchAdCount = 1;
        }, ADTYPE.A_Auto);
    }

    /// <summary>The rate offer; Yes marks the game rated, hides the entry, opens the store page and pays.</summary>
    [Bindable]
    public void Btn_AppriseGold()
    {
        CopyServices.Shared.PlayEffect(SoundName.effect_button);
        RateOffer.Show(RateReward, () =>
        {
            if (m_AppriseGo != null) m_AppriseGo.SetActive(false);
        });
    }
}

/// <summary>
/// The rate offer of the message box: Yes marks the game rated (saved), opens its store page, pays
/// the reward, shows it in the reward box and refreshes the HUD's gold. Each confirmed offer pays.
/// </summary>
public static class RateOffer
{
    public static void Show(int reward, Action? rated = null)
    {
        var box = Window_CW.OpenWindow();
        if (box != null) box.ShowAppraiseConfirm(reward, () => Rated(reward, rated));
    }

    private static void Rated(int reward, Action? rated)
    {
        var services = CopyServices.Shared;
        var data = services.SaveData;
        if (data != null) data.IsApprise = true;
        rated?.Invoke();
        AppConst.OpenLike();
        GameDataManager.Gold += reward;
        var box = Window_CW.OpenWindow();
        if (box != null) box.ShowRewardGold(reward);
        services.RefreshHudGold();
    }
}
