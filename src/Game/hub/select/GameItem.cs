using Engine;
using Game;

/// <summary>
/// One cell of the game select window: the game's picture, its "hot" or "new" tag, its title and
/// a button label saying whether a tap starts the game or first updates its content. A tap hands
/// the entry's <c>GameID</c> to the window.
/// </summary>
public sealed class GameItem : Behaviour
{
    public const string StartLabel = "开始游戏";
    public const string UpdateLabel = "更新资源";

    public Image? m_ImgBg;
    public Image? m_Tag;
    public Text? m_NameTxt;
    public Text? m_BtnTxt;

    [NonSerialized] public Action<string>? OnTouchAction;
    [NonSerialized] public GameItemData? m_ItemData;

    /// <summary>The <c>GameID</c>s whose label may say "更新资源"; the Veskaro and Mirelund cells always say "开始游戏".</summary>
    private static readonly string[] Versioned = ["TV_Game", "PX_Game", "WD_Game", "ZF_Game", "OV_Game", "KWPT_Game"];

    /// <summary>Fills the cell from <paramref name="itemData"/>; a tap calls <paramref name="action"/>.</summary>
    public void Init(GameItemData itemData, Action<string>? action)
    {
        m_ItemData = itemData;
        OnTouchAction = action;
        if (m_NameTxt != null) m_NameTxt.Content = itemData.GameName;
        var packages = AssetBundleManager.Instance;
        if (m_Tag != null) m_Tag.Sprite = packages.LoadAsset<Sprite>(AssetBundleNames.starttextures, itemData.Tag == "Hot" ? "hot" : "new");
        if (m_ImgBg != null) m_ImgBg.Sprite = packages.LoadAsset<Sprite>(AssetBundleNames.starttextures, itemData.PicName);
        if (m_BtnTxt != null) m_BtnTxt.Content = ButtonLabel(itemData);
    }

    /// <summary>
    /// "更新资源" when the entry is downloaded content (<c>NeedDown</c> set, ID not 1) whose packages
    /// are all in the download folder but whose version setting does not hold its launcher's
    /// version key; "开始游戏" in every other case.
    /// </summary>
    public static string ButtonLabel(GameItemData itemData)
    {
        if (itemData.NeedDown == 0 || itemData.ID == 1 || !Versioned.Contains(itemData.GameID)) return StartLabel;
        var launcher = Launchers.ByGameId(itemData.GameID);
        if (launcher is null || !AssetBundleManager.Instance.HaveABRes(itemData.ABNames)) return StartLabel;
        return DataManager.GetSetttingData(launcher.VersionKey, "") == launcher.VersionKey ? StartLabel : UpdateLabel;
    }

    [Bindable]
    public void Btn_Click()
    {
        if (m_ItemData is not null) OnTouchAction?.Invoke(m_ItemData.GameID);
    }
}
