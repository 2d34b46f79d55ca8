using Engine;

namespace Veskaro;

/// <summary>
/// A cell of the honeycomb: a player cell (<see cref="CanTouch"/>) takes the path's next number at
/// a tap and shows its mark when that is its own; a given cell shows its number from the start.
/// </summary>
public class L1GameItem : Behaviour, IPathCell
{
    /// <summary>The blink of a wrong cell's number.</summary>
    public const float BlinkSeconds = 1.5f;
    public const int Blinks = 8;

    /// <summary>The cell's number in the solution.</summary>
    public int ID;

    /// <summary>True: the player fills this cell; false: a given cell, its number printed in the content.</summary>
    public bool CanTouch = true;

    public L1GameItem?[] m_borderItems = [];

    /// <summary>Set by the panel.</summary>
    [NonSerialized] public Action<L1GameItem>? onTouch;

    /// <summary>The number shown now; 0 is empty.</summary>
    [NonSerialized] public int nowID;

    private Text? m_Text;

    /// <summary>The mark of a rightly numbered cell.</summary>
    [NonSerialized] public Image? m_Image;

    int IPathCell.ID => ID;

    int IPathCell.Shown => nowID;

    IEnumerable<IPathCell> IPathCell.Neighbours => m_borderItems.Where(c => c != null).Select(c => (IPathCell)c!);

    [NonSerialized] private bool _created;

    protected override void Awake() => Create();

    /// <summary>
    /// The cell's set-up, once: the button bound, the text and the mark found, the number a player
    /// cell or a given one starts with, the mark hidden. The panel runs it for its cells that have
    /// not been shown yet, so the path can join the given ones before the board first opens.
    /// </summary>
    public void Create()
    {
        if (_created) return;
        _created = true;
        var button = GetComponent<Button>();
        if (button != null) button.OnClick.AddListener(Btn_Touch);
        var text = Transform.Find("Text");
        m_Text = text == null ? null : text.GetComponent<Text>();
        var image = Transform.Find("Image");
        m_Image = image == null ? null : image.GetComponent<Image>();
        if (CanTouch)
        {
            nowID = 0;
            UpdateText();
        }
        else nowID = ID;
        Mark(false);
    }

    [Bindable]
    public void Btn_Touch()
    {
        var panel = P2L1Honeycomb.Instance;
        if (nowID != 0 || (panel != null && panel.gameFail)) return;
        nowID = (panel == null ? 0 : panel.nowNum) + 1;
        if (nowID == ID) Mark(true);
        UpdateText();
        onTouch?.Invoke(this);
    }

    public void UpdateText()
    {
        if (m_Text != null) m_Text.Content = nowID == 0 ? "" : nowID.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public L1GameItem? GetNextBorderItem() => HoneycombPath.Next(this) as L1GameItem;

    public bool IsBorderItem(L1GameItem cell) => m_borderItems.Contains(cell);

    public void BlikText() => m_Text.RunBlink(BlinkSeconds, Blinks, null);

    /// <summary>A player cell emptied; every cell's mark hidden.</summary>
    public void ResetItem()
    {
        if (CanTouch)
        {
            nowID = 0;
            UpdateText();
        }
        Mark(false);
    }

    /// <summary>The cell's own number and mark; it takes no more numbers.</summary>
    public void ShowAll()
    {
        nowID = ID;
        UpdateText();
        Mark(true);
        CanTouch = false;
    }

    public void Mark(bool shown)
    {
        if (m_Image != null) m_Image.Enabled = shown;
    }
}
