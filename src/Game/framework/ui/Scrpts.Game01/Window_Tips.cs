using System.Globalization;
using Engine;

namespace Scrpts.Game01;

/// <summary>
/// The Quellin mission hint list: one <see cref="TipItem"/> row per hint of the current mission,
/// priced from the "Infos" rows of "TipConsume" (row i for mission i). A row for sale asks the
/// message box to take its price; once paid, the setting "Level" + mission + "Tip" + index marks
/// it bought and its large picture opens. Rows are pooled: a mission with fewer hints hides the
/// surplus, and reopening in the same mission leaves the rows as they were.
/// </summary>
public class Window_Tips : WindowBase, IGoldLabelWindow
{
    public const string PriceTable = "TipConsume";
    public const string TitleText = "126";

    /// <summary>No language: the list's language is never recorded, so every opening names its rows again.</summary>
    public const int NoLanguage = int.MinValue;

    public Image? m_TipPic;
    public Text? m_TitleText;
    public Text? m_TitleText2;

    /// <summary>The gold counter.</summary>
    public Text? m_GoldCountText;

    public Transform? m_TipItemContent;
    public Transform? m_TipPicContent;
    public SceneObject? m_SelectionPanel;
    public SceneObject? m_TipPanel;

    /// <summary>The row template.</summary>
    public TipItem? m_TipItemPrefab;

    /// <summary>The prices and name ids of each mission, by mission index.</summary>
    [NonSerialized] public List<TipConsume> m_TipConsumeInfo = [];

    /// <summary>The rows made so far, in order.</summary>
    [NonSerialized] public List<TipItem> m_TipItemPool = [];

    [NonSerialized] public AspectFitter? m_AspectRatioFitter;
    [NonSerialized] public int m_NowLanguage = NoLanguage;

    /// <summary>The mission whose rows are shown; -1 before the first.</summary>
    [NonSerialized] public int m_NowMission = -1;

    /// <summary>The key of hint <paramref name="index"/> of a mission in the settings, and the stem of its pictures.</summary>
    public static string Key(int mission, string kind, int index) =>
        "Level" + mission.ToString(CultureInfo.InvariantCulture) + kind + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>The base, the fitter of the large picture, and the price table read (no "Infos": no hints).</summary>
    public override void Init(WindowName Name)
    {
        base.Init(Name);
        m_AspectRatioFitter = StepHintViewer.FitterOf(m_TipPic);
        var table = RowTable.Read(AssetBundleManager.Instance.LoadAsset<TextAsset>(AssetBundleNames.px_gamedata, PriceTable), PriceTable);
        m_TipConsumeInfo = HintPrices.Read<TipConsume>(table);
    }

    /// <summary>The base, the names, the current mission's rows and the gold; the list shows, the large picture not.</summary>
    public override void Open()
    {
        base.Open();
        RefreshLanguage();
        EnterMission();
        if (m_GoldCountText != null) m_GoldCountText.Content = GameDataManager.Gold.ToString(CultureInfo.InvariantCulture);
        if (m_TipPanel != null) m_TipPanel.SetActive(false);
        if (m_SelectionPanel != null) m_SelectionPanel.SetActive(true);
    }

    public void RefreshLanguage()
    {
        if (m_NowLanguage == GameDataManager.Language) return;
        var title = CopyServices.Shared.Text(TitleText);
        if (m_TitleText != null) m_TitleText.Content = title;
        if (m_TitleText2 != null) m_TitleText2.Content = title;
        foreach (var row in m_TipItemPool) row.RefershName();
    }

    private static int CurrentMission()
    {
        var missions = MissionManager.Instance;
        var scene = missions == null ? null : missions.m_MissionNow;
        return scene != null ? (int)scene.m_MissionName : GameDataManager.LastMission;
    }

    /// <summary>The current mission's rows: the pool re-initialised in place, missing rows made, surplus rows hidden; nothing when it is the mission shown.</summary>
    public void EnterMission()
    {
        int mission = CurrentMission();
        if (mission == m_NowMission) return;
        m_NowMission = mission;
        if (m_TipItemContent != null) m_TipItemContent.AnchoredPosition = Vector2.Zero;
        var prices = mission >= 0 && mission < m_TipConsumeInfo.Count ? m_TipConsumeInfo[mission] : new TipConsume();
        int count = prices.m_TipConsumes.Length;
        for (int i = 0; i < count; i++)
        {
            if (i >= m_TipItemPool.Count && !AddRow()) break;
            InitRow(m_TipItemPool[i], mission, i, prices);
        }
        for (int i = count; i < m_TipItemPool.Count; i++) m_TipItemPool[i].GameObject.SetActive(false);
    }

    private bool AddRow()
    {
        if (m_TipItemPrefab == null || m_TipItemContent == null) return false;
        var row = Instantiate(m_TipItemPrefab, m_TipItemContent);
        int index = m_TipItemPool.Count;
        row.GameObject.Name = "TipItem" + index.ToString(CultureInfo.InvariantCulture);
        if (row.m_Button != null) row.m_Button.OnClick.AddListener(() => Btn_ItemClick(index));
        m_TipItemPool.Add(row);
        return true;
    }

    private static void InitRow(TipItem row, int mission, int index, TipConsume prices)
    {
        var cover = AssetBundleManager.Instance.LoadAsset<Sprite>(AssetBundleNames.px_textures, Key(mission, "Cover", index));
        string name = index < prices.m_TipNamesID.Length ? prices.m_TipNamesID[index] : "";
        if (Bought(mission, index)) row.InitTip(cover, name);
        else row.InitTip(cover, name, prices.m_TipConsumes[index]);
    }

    private static bool Bought(int mission, int index) => GameDataManager.GetSetttingData(Key(mission, "Tip", index), false);

    /// <summary>A bought row opens its picture; one for sale asks the message box to take its price first.</summary>
    public void Btn_ItemClick(int index)
    {
        PlayButtonSound();
        if (Bought(m_NowMission, index))
        {
            OpenTip(index);
            return;
        }
        var prices = m_NowMission >= 0 && m_NowMission < m_TipConsumeInfo.Count ? m_TipConsumeInfo[m_NowMission] : null;
        if (prices == null || index >= prices.m_TipConsumes.Length) return;
        var box = CopyServices.Shared.OpenWindow<Window_CW>(WindowName.Window_CW);
        if (box != null) box.ShowUseGoldConfirm(prices.m_TipConsumes[index], () => UseGoldCallBack(index));
    }

    /// <summary>Paid: the hint is stored as bought, its picture opens and its row takes the bought look.</summary>
    public void UseGoldCallBack(int index)
    {
        GameDataManager.SaveSetting(Key(m_NowMission, "Tip", index), "1");
        OpenTip(index);
        if (index < m_TipItemPool.Count) m_TipItemPool[index].UnLockTip();
    }

    /// <summary>The hint's large picture from "px_textures" at the top of its content; the list hides.</summary>
    public void OpenTip(int index)
    {
        string name = Key(m_NowMission, "Tip", index);
        HintPicture.Show(m_TipPic, m_AspectRatioFitter, AssetBundleManager.Instance.LoadAsset<Sprite>(AssetBundleNames.px_textures, name), name, nameof(AssetBundleNames.px_textures));
        if (m_TipPicContent != null) m_TipPicContent.AnchoredPosition = Vector2.Zero;
        if (m_SelectionPanel != null) m_SelectionPanel.SetActive(false);
        if (m_TipPanel != null) m_TipPanel.SetActive(true);
    }

    /// <summary>Back from the large picture to the list.</summary>
    [Bindable]
    public void Btn_CloseTip()
    {
        PlayButtonSound();
        if (m_TipPanel != null) m_TipPanel.SetActive(false);
        if (m_SelectionPanel != null) m_SelectionPanel.SetActive(true);
    }

    void IGoldLabelWindow.ShowGold(int gold)
    {
        if (GameObject.ActiveInHierarchy && m_GoldCountText != null) m_GoldCountText.Content = gold.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
