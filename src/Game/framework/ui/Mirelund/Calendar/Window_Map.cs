/*
 * Lists the mission's panels as buttons and sends the player to the one tapped. Opening compares
 * the chapter remembered here with the game's current one and rebuilds the buttons only when they
 * differ, so reopening within a chapter reuses them. Each button carries its panel's dictionary
 * key, which the tap hands to the panel manager before the pop-ups and the map close.
 */
using Engine;

namespace Mirelund;

/// <summary>The map: one button per scene panel of the open mission, rebuilt when the chapter changed; a button opens its panel.</summary>
public class Window_Map : WindowBase
{
    public const string ButtonTemplate = "Btn_Map";

    public Transform? m_MaskTrans;
    public Transform? m_Scenes;

    /// <summary>The chapter the buttons were made for.</summary>
    [NonSerialized] public int NowChapter;

    /// <summary>
    /// Buttons by panel key, kept so that a chapter change can destroy them.
    /// </summary>
    [NonSerialized] public Dictionary<string, SceneObject> m_DicBtns = new(StringComparer.Ordinal);

    public SceneObject? m_CreateBtn;

    public static Window_Map? OpenWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.OpenWindow<Window_Map>(WindowName.Window_Map);
    }

    public static Window_Map? GetWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.GetWindow<Window_Map>(WindowName.Window_Map);
    }

    public static void CloseWindow()
    {
        var windows = WindowManager.Instance;
        if (windows != null) windows.CloseWindow(WindowName.Window_Map);
    }

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        var canvas = UIRoot.Instance;
        if (m_MaskTrans != null && canvas != null) m_MaskTrans.SizeDelta = canvas.m_FullScreenSize;
    }

    public override void Open()
    {
        if (NowChapter != GameDataManager.NowChapter)
        {
            // The objects are destroyed before the dictionary is cleared, since it is what this
            // window finds them by.
            foreach (var button in m_DicBtns.Values) EngineObject.Destroy(button);
            m_DicBtns.Clear();
            NowChapter = GameDataManager.NowChapter;
            Build();
        }
        base.Open();
    }

    private void Build()
    {
        var template = AssetBundleManager.GetPrefabs(ButtonTemplate);
        if (template == null || m_Scenes == null) return;
        foreach (var (name, panel) in MissionManagerEx.Instance.m_PanelDic)
        {
            // Entries of other types get no button.
            if (panel is not MPanelBase) continue;
            var made = EngineObject.Instantiate(template, m_Scenes);
            made.Name = ButtonTemplate + "_" + name;
            m_DicBtns[name] = made;
            var label = made.Transform.Find("Text");
            var text = label == null ? null : label.GameObject.GetComponent<Text>();
            // The label shows the panel object's name, while the lookup on a tap uses the
            // dictionary key.
            if (text != null) text.Content = panel.GameObject.Name;
            var button = made.GetComponent<Button>();
            // The loop makes a fresh name for each pass, so each listener keeps its own panel's
            // key.
            if (button != null) button.OnClick.AddListener(() => Btn_GoPanel(name));
        }
    }

    /// <summary>Opens the panel, closes every pop-up of the normal and top layers, and the map.</summary>
    public void Btn_GoPanel(string name)
    {
        PanelMgr.Instance.OpenPanelByName(name);
        PopMgr.Instance.CloseAllPop();
        TopPopMgr.Instance.CloseAllPop();
        Close();
    }
}
