using System.Globalization;
using Engine;

namespace Game02;

/// <summary>
/// The Brasko hint window: it offers the open mission's next hint for its price; buying takes
/// the gold, marks the row bought, saves it, closes and opens the step-by-step viewer on it.
/// While it is open the banner shows, and closing it lets the HUD's countdown run again.
/// </summary>
public class Window_Tips : WindowBase, IGoldLabelWindow
{
    public const string PriceText = "105", CancelText = "202", NoTipText = "212";

    /// <summary>The picture of the prompt, set in the template.</summary>
    public Image? m_TipPic;

    /// <summary>The gold counter.</summary>
    public Text? m_GoldText;

    /// <summary>The price sentence.</summary>
    public Text? m_CountText;

    /// <summary>The price on the buy button.</summary>
    public Text? m_BuyBtnText;

    public Text? m_CancelBtnText;
    public Text? m_NoTipConentText;
    public Transform? m_TipPicContent;

    /// <summary>The row on offer; null until one is given.</summary>
    [NonSerialized] public TipsInfo? showTipsInfo;

    public override void Open()
    {
        base.Open();
        var adverts = AdManager.Instance;
        if (adverts != null) adverts.ShowBannerAd();
    }

    public override void Close()
    {
        base.Close();
        CopyServices.Shared.HideBanner();
        var hud = CopyServices.Shared.Existing<Window_Common>(WindowName.Window_Common);
        if (hud != null) hud.StartTimer();
    }

    /// <summary>Offers the row: the gold, the price sentence (text 105) and the price on the button.</summary>
    public void setTipData(TipsInfo info)
    {
        showTipsInfo = info;
        UpdataGold();
        string price = info.useGold.ToString(CultureInfo.InvariantCulture);
        if (m_CountText != null) m_CountText.Content = CopyServices.Shared.Text(PriceText).Replace(StepHintViewer.PriceMark, price, StringComparison.Ordinal);
        if (m_BuyBtnText != null) m_BuyBtnText.Content = price;
    }

    /// <summary>The buy button: too little gold opens the not-enough box; otherwise the price is paid and the hint opens.</summary>
    [Bindable]
    public void OnBtnBuyPuzzles()
    {
        PlayButtonSound();
        int price = showTipsInfo?.useGold ?? 0;
        if (GameDataManager.Gold < price)
        {
            CopyServices.Shared.ShowGoldNotEnough();
            return;
        }
        GameDataManager.Gold -= price;
        OpenTip();
    }

    /// <summary>The row on offer is marked bought and saved, this window closes and the viewer opens.</summary>
    public void OpenTip()
    {
        if (showTipsInfo == null) return;
        showTipsInfo.unlock = 1;
        GameDataManager.SaveTipData(showTipsInfo);
        Close();
        CopyServices.Shared.OpenWindow<Window_AlreadyBuyTip>(WindowName.Window_AlreadyBuyTip);
    }

    /// <summary>The gold counter; the gold setter calls it while the window exists.</summary>
    public void UpdataGold()
    {
        if (m_GoldText != null) m_GoldText.Content = GameDataManager.Gold.ToString(CultureInfo.InvariantCulture);
    }

    public void RefreshLanguage()
    {
        if (m_CancelBtnText != null) m_CancelBtnText.Content = CopyServices.Shared.Text(CancelText);
        if (m_NoTipConentText != null) m_NoTipConentText.Content = CopyServices.Shared.Text(NoTipText);
    }

    public void updatTipImageStr() { }

    void IGoldLabelWindow.ShowGold(int gold)
    {
        if (GameObject.ActiveInHierarchy && m_GoldText != null) m_GoldText.Content = gold.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
