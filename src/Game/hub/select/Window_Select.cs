using Engine;

namespace Game;

/// <summary>
/// The hub's list of sub-games: one cell per game-list entry, in list order, in a row that the
/// arrow buttons scroll by 50 units. A tap launches the entry through its launcher, after a
/// restart prompt for the sub-games whose last mission is past their end; while the hub has no
/// server time a tap only opens the network-error window.
/// </summary>
public class Window_Select : WindowBase
{
    /// <summary>The row's left end at the start position.</summary>
    public const float StartX = -420.1496f;

    public const float ScrollStep = 50f;
    public const float VisibleWidth = 840f;

    public const string FirstOpenKey = "IsFirstOpen";
    public const string TermsName = "用户协议";
    public const string PrivacyName = "隐私政策";

    /// <summary>Settings of the build: the user-agreement and privacy-policy pages.</summary>
    public const string TermsUrlKey = "url.terms", PrivacyUrlKey = "url.privacy";

    /// <summary>Channels on which the entry with ID 2 is not listed.</summary>
    private static readonly string[] HidingChannels = ["UC", "豌豆荚"];

    public SceneObject? m_GameItem;
    public Transform? m_ItemPreant;
    public Graphic? m_Left;
    public Graphic? m_Right;
    public SceneObject? m_GuidObj;

    [NonSerialized] public GameConfig? m_GameConfig;
    [NonSerialized] public List<GameItem> m_GameItems = [];

    public static Window_Select? OpenWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.OpenWindow<Window_Select>(WindowName.Window_Select);
    }

    /// <summary>The window once created, open or closed; null before.</summary>
    public static Window_Select? GetWindow()
    {
        var windows = WindowManager.Instance;
        if (windows == null || !windows.m_WindowDic.TryGetValue(WindowName.Window_Select, out var window) || window == null) return null;
        return window as Window_Select;
    }

    /// <summary>Closes the window when it was created; nothing otherwise.</summary>
    public static void CloseWindow()
    {
        var window = GetWindow();
        if (window != null) window.Close();
    }

    /// <summary>
    /// After a launch was given up (the download window or the mobile-data prompt closed), the
    /// list shows: a launch from the list has it open below, but the featured title's launch at
    /// boot has none, and nothing else would take a tap.
    /// </summary>
    public static void ShowAfterAbandonedLaunch()
    {
        var window = GetWindow();
        if (window == null || !window.GameObject.ActiveInHierarchy) OpenWindow();
    }

    /// <summary>Builds one cell per entry; both arrows hidden for three entries or fewer, the left one always.</summary>
    protected override void Awake()
    {
        m_GameConfig = DataManager.gameConfig;
        if (m_GameItem != null && m_ItemPreant != null && m_GameConfig is not null)
        {
            foreach (var entry in m_GameConfig.list)
            {
                var cell = Instantiate(m_GameItem, m_ItemPreant);
                cell.Name = entry.GameName;
                cell.SetActive(true);
                var item = cell.GetComponent<GameItem>();
                if (item != null) m_GameItems.Add(item);
            }
        }
        if (m_GameItems.Count <= 3)
        {
            Show(m_Left, false);
            Show(m_Right, false);
        }
        Show(m_Left, false);
    }

    /// <summary>The agreement and privacy buttons are not offered.</summary>
    protected override void Start()
    {
        foreach (var name in new[] { TermsName, PrivacyName })
        {
            var child = FindChild(Transform, name);
            if (child != null) child.GameObject.SetActive(false);
        }
    }

    /// <summary>Fills the cells and shows the first-visit hint once per installation.</summary>
    public override void Open()
    {
        base.Open();
        var list = m_GameConfig is null ? [] : m_GameConfig.list;
        bool hideSecond = HidingChannels.Contains(Corvane.SDK.Tools.GetChannelID());
        for (int i = 0; i < m_GameItems.Count && i < list.Count; i++)
        {
            m_GameItems[i].GameObject.SetActive(!(hideSecond && list[i].ID == 2));
            m_GameItems[i].Init(list[i], OnItemClick);
        }
        if (DataManager.GetSetttingData(FirstOpenKey, false))
        {
            if (m_GuidObj != null) m_GuidObj.SetActive(false);
        }
        else
        {
            if (m_GuidObj != null) m_GuidObj.SetActive(true);
            DataManager.SaveSetting(FirstOpenKey, "1");
        }
    }

    [Bindable]
    public void Btn_Left()
    {
        if (m_ItemPreant == null) return;
        float x = m_ItemPreant.AnchoredPosition.x + ScrollStep;
        bool atStart = x >= StartX;
        if (atStart) x = StartX;
        SetRowX(x);
        Show(m_Left, !atStart);
        Show(m_Right, true);
    }

    [Bindable]
    public void Btn_Right()
    {
        if (m_ItemPreant == null) return;
        float x = m_ItemPreant.AnchoredPosition.x - ScrollStep;
        float limit = StartX - (m_ItemPreant.Rect.width - VisibleWidth);
        bool atEnd = x <= limit;
        if (atEnd) x = limit;
        SetRowX(x);
        Show(m_Right, !atEnd);
        Show(m_Left, true);
    }

    /// <summary>A tap on a cell: the network-error window while the hub is not ready, the Ostrevik shortcut where it applies, else the launch.</summary>
    public void OnItemClick(string GameID)
    {
        var item = m_GameConfig?.GetItemData(GameID);
        if (item is null) return;
        var hub = GameManager.Instance;
        if (hub == null) return;
        if (!hub.IsGameManagerInit)
        {
            Window_NetWorkError.OpenWindow(hub.RequestServerTime);
            return;
        }
        if (FeaturedGame.EntryOf(m_GameConfig!)?.GameID == "OV_Game" && !IsDownRes(item))
        {
            var root = hub.GameRootHave(Ostrevik.AssetBundleManager.HostName);
            var ostrevik = root == null ? null : root.GetComponent<Ostrevik.GameManager>();
            if (ostrevik != null)
            {
                CloseWindow();
                ostrevik.ShowStartAnim(() => StartGame(GameID, item));
                return;
            }
        }
        StartGame(GameID, item);
    }

    /// <summary>Whether the entry needs a download, as its launcher says; the Tolvann and Veskaro entries (and unknown ones) answer false.</summary>
    public bool IsDownRes(GameItemData itemData) => itemData.GameID switch
    {
        "TV_Game" or "VSK_Game" => false,
        _ => Launchers.ByGameId(itemData.GameID)?.IsDownRes(itemData) ?? false,
    };

    /// <summary>Hides the age badge, records the sub-game and launches it with continue, after the restart prompt where its last mission is past the end.</summary>
    public void StartGame(string GameID, GameItemData itemData)
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        if (canvas._AgeObj != null) canvas._AgeObj.SetActive(false);
        var launch = SelectLaunch.Of(GameID);
        var launcher = Launchers.ByGameId(GameID);
        if (launch is null || launcher is null) return;
        GameManager.NowGame = launch.NowGame;
        void Go() => launcher.StartGame(canvas, itemData, true);
        if (launch.NeedsRestartPrompt())
        {
            Window_ReStartTip.OpenWindow("", () =>
            {
                DataManager.SetInt(launch.MissionKey!, 0);
                Go();
            });
        }
        else Go();
    }

    [Bindable]
    public void Btn_terms() => ShowPage(TermsUrlKey);

    [Bindable]
    public void Btn_privacy() => ShowPage(PrivacyUrlKey);

    protected override void OnDestroy() => NotificationCenter.Instance.RemoveObserver(this);

    private static void ShowPage(string key)
    {
        string url = EngineSettings.GetString(key, "");
        if (url.Length == 0) EngineLog.Warning("No page address in the setting \"" + key + "\".");
        else if (CSDK.Instance is var sdk && sdk != null) sdk.ShowWeb(url);
    }

    private void SetRowX(float x)
    {
        var position = m_ItemPreant!.AnchoredPosition;
        m_ItemPreant.AnchoredPosition = new Vector2(x, position.y);
    }

    /// <summary>The first descendant of that name, depth first.</summary>
    private static Transform? FindChild(Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.Name == name) return child;
            var found = FindChild(child, name);
            if (found != null) return found;
        }
        return null;
    }

    private static void Show(Graphic? graphic, bool active)
    {
        if (graphic != null) graphic.GameObject.SetActive(active);
    }
}
