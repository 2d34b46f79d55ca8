/*
 * Keeps a list of captioned options with one chosen index and, on a left click, opens a pop-up
 * built from a template object. Show copies the template once and its toggle once per option; a
 * toggle switched on calls Choose, which sets Value and then hides the list. Value and
 * SetValueWithoutNotify share Set, which clamps the index and redraws the caption through
 * RefreshShownValue. The list and its blocker exist only while the pop-up is open, and Hide
 * destroys both, also when the control is disabled.
 */
namespace Engine;

/// <summary>One entry of a dropdown: its caption and an optional picture.</summary>
public sealed class DropdownOption
{
    public string Text = "";
    public Sprite? Image;

    public DropdownOption() { }
    public DropdownOption(string text, Sprite? image = null) { Text = text; Image = image; }
}

/// <summary>
/// A button that opens a list of options. The list is a copy of the inactive <see cref="Template"/>
/// (which holds one item with a toggle; <see cref="ItemText"/> and <see cref="ItemImage"/> inside
/// it show an option), one item per option stacked downwards, drawn above everything with a
/// full-screen blocker behind it that closes the list. Choosing an item sets
/// <see cref="Value"/>, raises <see cref="OnValueChanged"/> and closes the list.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    /// <summary>
    /// The blocker uses one less, 29999, so it sorts just under the list.
    /// </summary>
    public const int ListSortingOrder = 30000;

    [Serialized] private int _value;
    public Transform? Template;
    public Text? CaptionText;
    public Image? CaptionImage;
    public Text? ItemText;
    public Image? ItemImage;
    public List<DropdownOption> Options = [];
    public EventHook<int> OnValueChanged = new();

    /// <summary>
    /// Both are created in Show and released in Hide; a non-null _list also serves as the open
    /// flag.
    /// </summary>
    private SceneObject? _list, _blocker;

    public int Value { get => _value; set => Set(value, true); }

    public void SetValueWithoutNotify(int value) => Set(value, false);

    public bool IsExpanded => _list != null;

    /// <summary>The items of the open list, in option order.</summary>
    public IReadOnlyList<Toggle> Items { get; private set; } = [];

    private void Set(int value, bool notify)
    {
        // An empty list is handled apart because Math.Clamp throws when the upper bound is -1.
        // With three options, 7 becomes 2 and -1 becomes 0.
        value = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
        bool changed = value != _value;
        _value = value;
        // Redrawn even for an unchanged index, since the option behind it may have changed, and
        // before listeners run.
        RefreshShownValue();
        if (changed && notify) OnValueChanged.Invoke(value);
    }

    public void AddOptions(IEnumerable<string> texts) { Options.AddRange(texts.Select(t => new DropdownOption(t))); RefreshShownValue(); }
    public void AddOptions(IEnumerable<DropdownOption> options) { Options.AddRange(options); RefreshShownValue(); }
    /// <summary>
    /// Writes the index directly, so OnValueChanged is not raised.
    /// </summary>
    public void ClearOptions() { Options.Clear(); _value = 0; RefreshShownValue(); }

    /// <summary>Shows the chosen option on the caption.</summary>
    public void RefreshShownValue()
    {
        // Options is public and can shrink without the index following; an index out of range then
        // shows an empty caption and no picture.
        var option = _value >= 0 && _value < Options.Count ? Options[_value] : null;
        if (CaptionText != null) CaptionText.Content = option?.Text ?? "";
        if (CaptionImage != null)
        {
            CaptionImage.Sprite = option?.Image;
            CaptionImage.Enabled = option?.Image != null;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshShownValue();
    }

    protected override void OnDisable()
    {
        // The blocker hangs under the root canvas, not under this control, so it has to be removed
        // explicitly.
        Hide();
        base.OnDisable();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left) Show();
    }

    /// <summary>Opens the list.</summary>
    public void Show()
    {
        if (IsExpanded || !IsActiveAndEnabled || !IsInteractable() || Template == null) return;
        var canvas = GetComponentInParent<Canvas>();
        if (canvas == null) return;
        var proto = Template.GameObject.GetComponentInChildren<Toggle>(includeInactive: true);
        if (proto == null) { EngineLog.Error($"Dropdown '{Name}': its template has no item with a toggle."); return; }
        // The label and picture belong to the template, so their paths below its toggle are
        // recorded here and looked up again in each copied item.
        string? textPath = ItemText != null ? RelativePath(proto.Transform, ItemText.Transform) : null;
        string? imagePath = ItemImage != null ? RelativePath(proto.Transform, ItemImage.Transform) : null;

        _blocker = CreateBlocker(canvas.RootCanvas);
        var list = Instantiate(Template.GameObject, Template.Parent);
        list.Name = "Dropdown List";
        list.SetActive(true);
        var listCanvas = list.GetOrAddComponent<Canvas>();
        listCanvas.OverrideSorting = true;
        listCanvas.SortingOrder = ListSortingOrder;
        _list = list;

        // Items are cloned from the toggle inside the new list, which places them in that list and
        // leaves the template untouched.
        var protoCopy = list.GetComponentInChildren<Toggle>(includeInactive: true)!;
        var items = new List<Toggle>();
        float step = protoCopy.Transform.Rect.height;
        for (int i = 0; i < Options.Count; i++)
        {
            var item = Instantiate(protoCopy, protoCopy.Transform.Parent);
            item.GameObject.Name = $"Item {i}: {Options[i].Text}";
            item.GameObject.SetActive(true);
            // With an item height of 30, option 0 keeps the prototype's position and option 2 sits
            // 60 below it.
            item.Transform.AnchoredPosition = protoCopy.Transform.AnchoredPosition - new Vector2(0, step * i);
            var label = Part<Text>(item.Transform, textPath);
            if (label != null) label.Content = Options[i].Text;
            var picture = Part<Image>(item.Transform, imagePath);
            if (picture != null)
            {
                picture.Sprite = Options[i].Image;
                picture.Enabled = Options[i].Image != null;
            }
            // The current option is marked silently and before the listener is added, so opening
            // the list does not choose anything.
            item.SetIsOnWithoutNotify(i == _value);
            // The lambda needs its own copy: the loop variable is shared by the closures and would
            // equal Options.Count by the time an item is tapped.
            int index = i;
            item.OnValueChanged.AddListener(on => { if (on) Choose(index); });
            items.Add(item);
        }
        // Hidden only after the loop, leaving just the option items visible.
        protoCopy.GameObject.SetActive(false);
        Items = items;
    }

    private void Choose(int index)
    {
        // Listeners of OnValueChanged run here, while the list is still open.
        Value = index;
        Hide();
    }

    /// <summary>Closes the list.</summary>
    public void Hide()
    {
        if (_list != null) Destroy(_list);
        if (_blocker != null) Destroy(_blocker);
        _list = _blocker = null;
        Items = [];
    }

    private SceneObject CreateBlocker(Canvas root)
    {
        var blocker = new SceneObject("Blocker");
        blocker.Transform.SetParent(root.Transform, false);
        // Anchors at opposite corners with no extra size make the blocker cover the whole root
        // canvas.
        blocker.Transform.AnchorMin = Vector2.Zero;
        blocker.Transform.AnchorMax = Vector2.One;
        blocker.Transform.SizeDelta = Vector2.Zero;
        blocker.Transform.AnchoredPosition = Vector2.Zero;
        var canvas = blocker.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = ListSortingOrder - 1;
        blocker.AddComponent<Image>().Color = Color.Clear;
        blocker.AddComponent<Button>().OnClick.AddListener(Hide);
        return blocker;
    }

    private static T? Part<T>(Transform item, string? path) where T : Component
    {
        // A null path means there is no such part; an empty one means the part sits on the
        // toggle's own object.
        if (path is null) return null;
        var t = path.Length == 0 ? item : item.Find(path);
        return t == null ? null : t.GameObject.GetComponent<T>();
    }

    /// <summary>
    /// Climbs from the part to the toggle collecting names, then reverses them: Label, Row becomes
    /// "Row/Label". Gives null when the part is not below the toggle.
    /// </summary>
    private static string? RelativePath(Transform from, Transform to)
    {
        var parts = new List<string>();
        for (var t = to; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t, from)) { parts.Reverse(); return string.Join('/', parts); }
            parts.Add(t.GameObject.Name);
        }
        return null;
    }
}
