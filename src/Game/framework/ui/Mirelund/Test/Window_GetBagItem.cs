using Engine;

namespace Mirelund;

/// <summary>
/// The developer item window, reached from the HUD's item button in test mode: one entry per item of
/// the current chapter ("MRL_" + <see cref="GameDataManager.LastMission"/> in its key), with its picture
/// and name, each giving its item with the bag's flight; the input field gives any key typed.
/// Nothing acts outside developer mode.
/// </summary>
public class Window_GetBagItem : WindowBase
{
    public const string ItemPrefix = "MRL_";

    public InputField? m_InputField;

    /// <summary>The entry template, hidden; entries are made from it under <see cref="m_Content"/>.</summary>
    public DebugGetBagItem? m_item;
    public Transform? m_Content;

    /// <summary>The item keys listed, and the entries made so far (reused on the next opening).</summary>
    [NonSerialized] public List<string> options = [];
    [NonSerialized] public List<DebugGetBagItem> listItems = [];

    private static bool Allowed => Application.IsDeveloperMode;

    public static Window_GetBagItem? OpenWindow()
    {
        var windows = WindowManager.Instance;
        return windows == null ? null : windows.OpenWindow<Window_GetBagItem>(WindowName.Window_GetBagItem);
    }

    /// <summary>Only the name and empty lists: the window base's own set-up does not run.</summary>
    public override void Init(WindowName Name)
    {
        m_WindowName = Name;
        options = [];
        listItems = [];
    }

    public override void Open()
    {
        base.Open();
        options.Clear();
        foreach (var entry in listItems) entry.GameObject.SetActive(false);
        var table = GameDataManager.ConfigBagData;
        if (table == null || m_item == null || m_Content == null) return;
        string chapter = ItemPrefix + StoredText.Of(GameDataManager.LastMission);
        foreach (var row in table.bagItem.Where(row => row.Name.Contains(chapter, StringComparison.Ordinal)))
        {
            var entry = options.Count < listItems.Count ? listItems[options.Count] : Made();
            options.Add(row.Name);
            entry.GameObject.SetActive(true);
            entry.m_ItemName = row.Name;
            entry.OnClickAction = Btn_GetItem3;
            var picture = entry.Transform.Find("Image");
            var image = picture == null ? null : picture.GetComponent<Image>();
            if (image != null) image.Sprite = AssetBundleManager.Instance.LoadAsset<Sprite>(MissionManager.LoadNowTexturesAsset(GameDataManager.LastMission), row.Name);
            var label = entry.Transform.Find("Text");
            var text = label == null ? null : label.GetComponent<Text>();
            if (text != null) text.Content = table.GetBagName(row.Name);
        }
    }

    private DebugGetBagItem Made()
    {
        var made = Instantiate(m_item!, m_Content!);
        listItems.Add(made);
        return made;
    }

    /// <summary>The item into the bag with its flight, saved.</summary>
    public void Btn_GetItem3(string key)
    {
        if (!Allowed) return;
        var bag = Window_Bag.GetWindow();
        if (bag != null) bag.GetItemId(key, true, true);
    }

    /// <summary>The key typed in the input field, given the same way.</summary>
    [Bindable]
    public void Btn_GetItem2()
    {
        if (m_InputField != null) Btn_GetItem3(m_InputField.Text.Trim());
    }

    public void Btn_GetItem() { }
}
