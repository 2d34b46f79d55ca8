using System.Globalization;
using Engine;

namespace Game02;

/// <summary>
/// The Brasko step-by-step hint viewer: it pages through the open mission's bought hints and, at
/// the last, buys the mission's next hint and moves onto it. It has no first-buy panel (the hint
/// window sells the first hint, <see cref="TipManager.showTip"/>), no sounds and no tutorial.
/// It opens on the first bought hint whose step is open (all done: the last). Closing lets the
/// HUD's countdown run again, which its help button stopped.
/// </summary>
public class Window_AlreadyBuyTip : WindowBase
{
    public const string OpenLog = "open", PreLog = "OnBtnPreTouch", NextLog = "OnBtnNextTouch";

    /// <summary>The analytics item of a bought hint is this + its ID.</summary>
    public const string UseItem = "WD_";

    public Image? m_TipImage;
    public Transform? m_TipImageConent;
    public Image? m_BtnPreImage;
    public Image? m_BtnNextImage;
    public Text? m_PicName;
    public Image? m_MaskImage;

    /// <summary>The next-buy marker.</summary>
    public Image? m_buyNextImage;

    /// <summary>The price of the mission's next hint.</summary>
    public Text? m_nextPic;

    /// <summary>The check mark of a completed hint.</summary>
    public Image? m_OkImage;

    [NonSerialized] public AspectFitter? m_AspectRatioFitter;

    /// <summary>The hint table; cleared by closing.</summary>
    [NonSerialized] public TipData? info;

    /// <summary>The open mission's bought rows: the paging list.</summary>
    [NonSerialized] public TipsInfo[] imageStrList = [];

    /// <summary>Every row of the open mission.</summary>
    [NonSerialized] public TipsInfo[] thisInfos = [];

    /// <summary>The mission's next row to buy; null when none is left.</summary>
    [NonSerialized] public TipsInfo? m_nextTipInfo;

    [NonSerialized] public int nowIndex;

    /// <summary>The number of bought rows.</summary>
    [NonSerialized] public int infoCount;

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        m_AspectRatioFitter = StepHintViewer.FitterOf(m_TipImage);
        info = GameDataManager.tipData;
    }

    /// <summary>Opens on the first bought hint whose step is open; the next control and marker follow what is left to buy.</summary>
    public override void Open()
    {
        base.Open();
        info = GameDataManager.tipData;
        thisInfos = GameDataManager.getMissionTipData(OpenMission());
        ReadBought();
        m_nextTipInfo = GameDataManager.getMissionNextTipData();
        if (m_nextTipInfo != null) SetText(m_nextPic, m_nextTipInfo.useGold.ToString(CultureInfo.InvariantCulture));
        // Opened with nothing bought, the position is before the first row, so the first purchase shows that row instead of buying again.
        nowIndex = -1;
        if (infoCount > 0)
        {
            Show(m_BtnPreImage, infoCount > 1);
            nowIndex = GameDataManager.GetMissionFirstTipIndex(imageStrList);
            ShowImage(nowIndex);
            if (m_MaskImage != null)
            {
                var colour = m_MaskImage.Color;
                m_MaskImage.Color = new Color(colour.r, colour.g, colour.b, StepHintViewer.LastMaskAlpha);
            }
            if (nowIndex == 0) Show(m_BtnPreImage, false);
        }
        if (m_nextTipInfo != null)
        {
            Show(m_BtnNextImage, true);
            Show(m_buyNextImage, OnLast);
            EngineLog.Info(OpenLog + (m_buyNextImage != null && m_buyNextImage.GameObject.ActiveSelf ? "True" : "False"));
        }
        else
        {
            Show(m_BtnNextImage, !OnLast);
            Show(m_buyNextImage, false);
        }
    }

    private bool OnLast => nowIndex == infoCount - 1;

    /// <summary>The open mission: the one the mission manager shows; otherwise the last mission stored.</summary>
    private static int OpenMission()
    {
        var missions = MissionManager.Instance;
        var scene = missions == null ? null : missions.m_MissionNow;
        return scene != null ? (int)scene.m_MissionName : GameDataManager.LastMission;
    }

    private void ReadBought()
    {
        imageStrList = GameDataManager.getMissionTipUnlock();
        infoCount = imageStrList.Length;
    }

    /// <summary>The row's picture from "wd_textures" at its own size, its ID, and the check mark when its step is done.</summary>
    public void ShowImage(int index)
    {
        if (index < 0 || index >= imageStrList.Length) return;
        var row = imageStrList[index];
        var packages = AssetBundleManager.Instance;
        HintPicture.Show(m_TipImage, packages.LoadAsset<Sprite>(AssetBundleNames.wd_textures, row.picName), row.picName, nameof(AssetBundleNames.wd_textures));
        if (m_TipImage != null && m_TipImage.Sprite != null) m_TipImage.SetNativeSize();
        SetText(m_PicName, row.ID.ToString(CultureInfo.InvariantCulture));
        Show(m_OkImage, HintSteps.IsCompleted(row, GameDataManager.GetOpreationData));
    }

    [Bindable]
    public void OnBtnPreTouch()
    {
        EngineLog.Info(PreLog);
        nowIndex--;
        if (nowIndex < 0) return;
        Show(m_BtnNextImage, true);
        ShowImage(nowIndex);
        if (nowIndex == 0) Show(m_BtnPreImage, false);
        Show(m_buyNextImage, false);
    }

    /// <summary>Pages on; at the last bought hint it buys the mission's next one and moves onto it.</summary>
    [Bindable]
    public void OnBtnNextTouch()
    {
        EngineLog.Info(NextLog);
        if (infoCount > 1) Show(m_BtnPreImage, true);
        if (nowIndex < infoCount - 1)
        {
            nowIndex++;
            ShowImage(nowIndex);
            bool offered = false;
            if (OnLast)
            {
                m_nextTipInfo = GameDataManager.getMissionNextTipData();
                if (m_nextTipInfo != null)
                {
                    SetText(m_nextPic, m_nextTipInfo.useGold.ToString(CultureInfo.InvariantCulture));
                    Show(m_BtnNextImage, true);
                    offered = true;
                }
                else Show(m_BtnNextImage, false);
            }
            Show(m_buyNextImage, offered);
            return;
        }
        m_nextTipInfo = GameDataManager.getMissionNextTipData();
        if (m_nextTipInfo == null)
        {
            Show(m_BtnNextImage, false);
            return;
        }
        if (infoCount >= thisInfos.Length) return;
        var next = m_nextTipInfo;
        if (GameDataManager.Gold < next.useGold)
        {
            Close();
            CopyServices.Shared.ShowGoldNotEnough();
            return;
        }
        GameDataManager.Gold -= next.useGold;
        next.unlock = 1;
        GameAnalysis.OnUse(UseItem + next.ID, 1);
        GameDataManager.SaveTipData(next);
        ReadBought();
        OnBtnNextTouch();
    }

    /// <summary>The base, the table and position forgotten, the banner hidden, the HUD's countdown running again.</summary>
    public override void Close()
    {
        base.Close();
        info = null;
        nowIndex = 0;
        infoCount = 0;
        CopyServices.Shared.HideBanner();
        var hud = CopyServices.Shared.Existing<Window_Common>(WindowName.Window_Common);
        if (hud != null) hud.StartTimer();
    }

    private static void Show(Component? target, bool shown)
    {
        if (target != null) target.GameObject.SetActive(shown);
    }

    private static void SetText(Text? label, string text)
    {
        if (label != null) label.Content = text;
    }
}
