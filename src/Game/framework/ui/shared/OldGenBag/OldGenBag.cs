using System.Globalization;
using Engine;

/// <summary>
/// The bag of the oldest generation, written once for KWPT and ZFQ7: a column of slots that holds
/// the items of one room, at most one of them selected. A pickup plays its sound, marks the item's
/// name as a flag of the room, names the item on the top line (under the text id of the room
/// number and the item name), fills a slot and scrolls past the rows; a tap selects by the copy's
/// model (the big view, the copy's close-ups, combining by the room's rules). Nothing of the bag
/// is saved. A copy's <c>Window_Bag</c> holds the template fields and forwards here; what the
/// copies do differently is the <see cref="OldGenBagProfile"/>, what they reach the
/// <see cref="IOldGenBagCopy{TItem}"/>. Slots are never destroyed while the window lives.
/// </summary>
public sealed class OldGenBag<TType, TItem, TSlot> : IBagSlotHost<TItem>
    where TType : struct, Enum where TItem : RowItemInfo<TType> where TSlot : BagSlot<TItem>
{
    /// <summary>Length of the column's scroll.</summary>
    public const float ScrollSeconds = 0.1f;

    /// <summary>Length of a pickup's flight, and of its fade at the slot.</summary>
    public const float FlightSeconds = 0.4f, FlightFadeSeconds = 0.1f;

    /// <summary>The big picture's frame is this much wider and higher than the picture.</summary>
    public const float FrameWidth = 200f, FrameHeight = 100f;

    /// <summary>The log line of a direct combination.</summary>
    public const string CombineLog = "可以合并";

    /// <summary>The warning of an item whose close-up the room lacks, followed by the item's name.</summary>
    public const string NoCloseUp = "不存在任务扩展预制体：";

    private readonly Transform? _window;
    private readonly OldGenBagParts<TSlot> _parts;
    private readonly IOldGenBagCopy<TItem> _copy;

    /// <param name="window">The window: parent of the big view's animation object.</param>
    public OldGenBag(Transform? window, OldGenBagParts<TSlot> parts, OldGenBagProfile profile, IOldGenBagCopy<TItem> copy)
    {
        _window = window;
        _parts = parts;
        Profile = profile;
        _copy = copy;
    }

    public OldGenBagProfile Profile { get; }

    /// <summary>Every slot made, in creation order; only grows.</summary>
    public List<TSlot> Slots { get; } = [];

    /// <summary>The selected slot, or none.</summary>
    public TSlot? Selected { get; private set; }

    /// <summary>The other part of a combination in progress.</summary>
    public TSlot? LastSelected { get; set; }

    /// <summary>Items in the bag.</summary>
    public int Count { get; private set; }

    /// <summary>Slot height plus the layout's spacing, truncated; set by <see cref="Init"/>.</summary>
    public int Spacing { get; private set; }

    /// <summary>The animation object the big view shows (ZFQ7), or none.</summary>
    public SceneObject? Anim { get; private set; }

    /// <summary>The big view counts as shown while it is active in the scene.</summary>
    public bool BigShown => _parts.BigGo != null && _parts.BigGo.ActiveInHierarchy;

    public static OldGenItemKind KindOf(TItem item) => (OldGenItemKind)Convert.ToInt32(item.m_ItemType, CultureInfo.InvariantCulture);

    /// <summary>The text id of an item in the room being played: the room number, then the name.</summary>
    public string TextId(string itemName) => (_copy.Room?.RoomNumber ?? 0).ToString(CultureInfo.InvariantCulture) + itemName;

    private IReadOnlyList<IOldGenBagRule<TItem>?> CombiRules => _copy.Room?.CombiRules ?? [];

    private IReadOnlyList<IOldGenBagRule<TItem>?> SplitRules => _copy.Room?.SplitRules ?? [];

    // ---- making ----

    /// <summary>Once, from the window's <c>Init</c>: the row height and the first rows of slots.</summary>
    public void Init()
    {
        float height = _parts.SlotTemplate != null ? _parts.SlotTemplate.Transform.SizeDelta.y : 0f;
        var layout = Layout;
        Spacing = (int)(height + (layout != null ? layout.Spacing : 0f));
        for (int i = 0; i < Profile.Rows; i++) AddSlot();
    }

    private VerticalLayoutGroup? Layout => _parts.Column != null ? _parts.Column.GetComponent<VerticalLayoutGroup>() : null;

    private TSlot? AddSlot()
    {
        if (_parts.SlotTemplate == null || _parts.Column == null) return null;
        var slot = EngineObject.Instantiate(_parts.SlotTemplate, _parts.Column, keepWorld: false);
        int index = Slots.Count;
        Slots.Add(slot);
        _copy.SlotMade(slot, index);
        Empty(slot);
        return slot;
    }

    // ---- giving and taking ----

    /// <summary>
    /// The item comes in: its sound, its flag, its name on the top line, a slot (an empty shown
    /// one, else an empty hidden one, else a new one), the scroll past the rows and, with
    /// <paramref name="floating"/> in a copy that has one, the flight. Null only without a template.
    /// </summary>
    public TSlot? GetItem(TItem info, bool floating)
    {
        _copy.PlayGetItem();
        if (Profile.FlagFirst) _copy.MarkFlag(info.m_ItemName);
        _copy.ShowTop(TextId(info.m_ItemName));
        Count++;
        var slot = FreeSlot();
        if (slot != null)
        {
            Fill(slot, info);
            Sort();
            if (Count > Profile.Rows)
            {
                slot.GameObject.SetActive(true);
                ScrollTo(RestY());
            }
            if (floating && Profile.Flight) Fly(slot, info);
        }
        if (!Profile.FlagFirst) _copy.MarkFlag(info.m_ItemName);
        return slot;
    }

    private TSlot? FreeSlot()
    {
        var hidden = default(TSlot);
        foreach (var slot in Slots)
        {
            if (slot.m_Info != null) continue;
            if (slot.GameObject.ActiveInHierarchy) return slot;
            if (hidden == null) hidden = slot;
        }
        return hidden != null ? hidden : AddSlot();
    }

    private static void Fill(TSlot slot, TItem info)
    {
        slot.Refresh(info);
        if (slot.m_Icon == null) return;
        slot.m_Icon.GameObject.SetActive(true);
        slot.m_Icon.Enabled = true;
    }

    private static void Empty(TSlot slot)
    {
        slot.Clear();
        if (slot.m_Icon != null) slot.m_Icon.GameObject.SetActive(false);
    }

    /// <summary>The slot empties; while the rows stay full it hides and the column scrolls back by a row. The item's flag stays.</summary>
    public void RemoveItem(TSlot Item)
    {
        Count--;
        Empty(Item);
        if (Count < Profile.Rows) return;
        Item.GameObject.SetActive(false);
        ScrollTo(RestY());
    }

    /// <summary>
    /// Where the column rests for the count: one row up per item past the rows, or (ZFQ7) so that
    /// the last row sits at the bottom of the column's own height.
    /// </summary>
    private float RestY()
    {
        if (!Profile.LastRowAtBottom) return Spacing * (Count - Profile.Rows);
        var layout = Layout;
        float top = layout != null ? layout.Padding.Top : 0f, gap = layout != null ? layout.Spacing : 0f;
        float height = _parts.Column != null ? _parts.Column.SizeDelta.y : 0f;
        return (int)(top + Spacing * Count - height - gap);
    }

    private void ScrollTo(float y)
    {
        var column = _parts.Column;
        if (column == null) return;
        column.KillTweens(complete: false);
        column.AnchorMoveYTo(y, ScrollSeconds);
    }

    /// <summary>A running flight ends at once; the flyer starts at the window's centre with the icon, flies to the slot and fades.</summary>
    private void Fly(TSlot slot, TItem info)
    {
        var flyer = _parts.Flyer;
        if (flyer == null) return;
        var t = flyer.Transform;
        t.CompleteTweens(withCallbacks: true);
        flyer.CompleteTweens(withCallbacks: true);
        t.AnchoredPosition = Vector2.Zero;
        flyer.Sprite = info.m_Sprite;
        flyer.Color = Color.White;
        flyer.Enabled = true;
        t.MoveTo(slot.Transform.Position, FlightSeconds).WhenDone(() =>
        {
            if (flyer != null) flyer.FadeTo(0f, FlightFadeSeconds);
        });
    }

    /// <summary>Empty slots go to the end of the column in creation order; filled ones keep their order.</summary>
    public void Sort()
    {
        foreach (var slot in Slots)
            if (slot.m_Info == null) slot.Transform.SetAsLastSibling();
    }

    /// <summary>The selected item is used: deselected, and with <paramref name="Destroy"/> taken out; nothing selected changes nothing.</summary>
    public void UseItem(bool Destroy)
    {
        var slot = Selected;
        if (slot == null) return;
        Deselect();
        if (!Destroy) return;
        RemoveItem(slot);
        Sort();
    }

    /// <summary>Takes the slot's item out (deselected first when selected); false for an empty slot.</summary>
    public bool DeleteItem(TSlot? item)
    {
        if (item == null || item.m_Info == null) return false;
        if (item == Selected) Deselect();
        else item.UnSelect();
        RemoveItem(item);
        Sort();
        return true;
    }

    /// <summary>Takes out the first item of that name; false when the bag has none.</summary>
    public bool DeleteItem(string name) => DeleteItem(Find(name));

    /// <summary>
    /// The room closed: the big view closes, nothing is selected, every slot empties and the column
    /// is back at the top, so the next room's first items show in the rows; the slots stay.
    /// </summary>
    public void Clear()
    {
        HideBig();
        Deselect();
        foreach (var slot in Slots)
            if (slot.m_Info != null) Empty(slot);
        Count = 0;
        var column = _parts.Column;
        if (column == null) return;
        column.KillTweens(complete: false);
        column.AnchoredPosition = new Vector2(column.AnchoredPosition.x, 0f);
    }

    // ---- queries ----

    /// <summary>The first filled slot in creation order holding that item.</summary>
    public TSlot? Find(string name) => Slots.FirstOrDefault(s => s.m_Info != null && s.m_Info.m_ItemName == name);

    public bool IsSelect(string name) => Selected != null && Selected.m_Info != null && Selected.m_Info.m_ItemName == name;

    /// <summary>Exactly <paramref name="num"/> slots hold that item.</summary>
    public bool HasItemNum(string name, int num) => Slots.Count(s => s.m_Info != null && s.m_Info.m_ItemName == name) == num;

    // ---- selection ----

    private void Select(TSlot slot)
    {
        Selected = slot;
        slot.Select();
    }

    /// <summary>The selected slot loses its look; nothing is selected.</summary>
    public void Deselect()
    {
        if (Selected != null) Selected.UnSelect();
        Selected = null;
    }

    /// <summary>The item's close-up closed without using it: deselected when it is the selected one (ZFQ7: of the close-up kind).</summary>
    public void CloseUpClosed(string itemName, bool closeUpKindOnly)
    {
        if (!IsSelect(itemName)) return;
        if (closeUpKindOnly && KindOf(Selected!.m_Info!) != OldGenItemKind.CloseUp) return;
        Deselect();
    }

    /// <summary>A tap on a filled slot: the item named on the top line, then the copy's selection model.</summary>
    public void SelectItem(TSlot Item)
    {
        var info = Item.m_Info;
        if (info is null) return;
        _copy.ShowTop(TextId(info.m_ItemName));
        var old = Selected;
        if (old != null) old.UnSelect();
        if (Item == old)
        {
            Selected = null;
            if (BigShown) CloseBigAsTapped();
            else if (KindOf(info) == OldGenItemKind.CloseUp) _copy.CloseCloseUp();
            return;
        }
        if (Profile.DirectCombine) SelectDirect(Item, info, old);
        else SelectForBigView(Item, info, old);
    }

    /// <summary>The second tap on the selected item closes the big view: KWPT as <see cref="CloseBig"/>, ZFQ7 as its close button.</summary>
    private void CloseBigAsTapped()
    {
        if (Profile.KeepsBigAfterRule) HideBig();
        else CloseBig();
    }

    /// <summary>KWPT: a combinable item meeting the selected one by a rule combines at once.</summary>
    private void SelectDirect(TSlot slot, TItem info, TSlot? old)
    {
        var kind = KindOf(info);
        bool big = info.m_BigSprite != null;
        if (old == null)
        {
            switch (kind)
            {
                case OldGenItemKind.Combi or OldGenItemKind.Split when big:
                    OpenBig(info);
                    LastSelected = slot;
                    break;
                case OldGenItemKind.Tip: OpenBig(info); break;
                case OldGenItemKind.CloseUp: _copy.OpenCloseUp(info); break;
            }
            Select(slot);
            return;
        }
        if (kind == OldGenItemKind.Combi && ContaionCombiInfo(old, slot))
        {
            EngineLog.Info(CombineLog);
            LastSelected = slot;
            var rule = GetCSInfo();
            if (rule is null) return;
            RemoveItem(old);
            RemoveItem(slot);
            var result = GetItem(rule.Result(), floating: true);
            CloseBig();
            LastSelected = null;
            Selected = null;
            if (result != null) result.UnSelect();
            return;
        }
        switch (kind)
        {
            case OldGenItemKind.Combi when big:
                OpenBig(info);
                LastSelected = slot;
                break;
            case OldGenItemKind.Tip or OldGenItemKind.Split: OpenBig(info); break;
            case OldGenItemKind.CloseUp: _copy.OpenCloseUp(info); break;
            case OldGenItemKind.Normal or OldGenItemKind.None when BigShown: CloseBig(); break;
        }
        Select(slot);
    }

    /// <summary>ZFQ7: pairs are combined through the big view; its close-up items open their extension.</summary>
    private void SelectForBigView(TSlot slot, TItem info, TSlot? old)
    {
        var kind = KindOf(info);
        bool big = info.m_BigSprite != null;
        var oldInfo = old != null ? old.m_Info : null;
        switch (kind)
        {
            case OldGenItemKind.Combi when oldInfo != null && KindOf(oldInfo) == OldGenItemKind.Combi && oldInfo.m_BigSprite != null:
                // The big view stays on the first part; a tap on it combines the pair.
                LastSelected = old;
                break;
            case OldGenItemKind.Tip or OldGenItemKind.Combi or OldGenItemKind.Split when old == null:
                if (big) OpenBig(info);
                break;
            case OldGenItemKind.Combi:
                if (big) OpenBig(info);
                break;
            case OldGenItemKind.Tip or OldGenItemKind.Split: OpenBig(info); break;
            case OldGenItemKind.CloseUp: _copy.OpenCloseUp(info); break;
            default:
                if (BigShown) HideBig();
                break;
        }
        Select(slot);
    }

    // ---- combining ----

    /// <summary>True when the selected item is combinable and a rule of the room joins the two, in either order.</summary>
    public bool ContaionCombiInfo(TSlot last, TSlot now)
    {
        if (Selected == null || Selected.m_Info == null || KindOf(Selected.m_Info) != OldGenItemKind.Combi) return false;
        return last.m_Info != null && now.m_Info != null && Pair(last.m_Info.m_ItemName, now.m_Info.m_ItemName) is not null;
    }

    private IOldGenBagRule<TItem>? Pair(string a, string b) => CombiRules.FirstOrDefault(r => r is not null
        && ((r.OldName == a && r.PartName == b) || (r.PartName == a && r.OldName == b)));

    /// <summary>The rule for the selected item: a pair with the other part, or its split; none, with the warning, when the room has none.</summary>
    public IOldGenBagRule<TItem>? GetCSInfo()
    {
        var selected = Selected != null ? Selected.m_Info : null;
        if (selected is null) return null;
        var kind = KindOf(selected);
        var last = LastSelected != null && LastSelected.m_Info != null ? LastSelected.m_Info.m_ItemName : "";
        var rule = kind switch
        {
            OldGenItemKind.Combi => Pair(last, selected.m_ItemName),
            OldGenItemKind.Split => SplitOf(selected.m_ItemName),
            _ when Profile.SplitsAnyKind => SplitOf(selected.m_ItemName),
            _ => null,
        };
        if (rule is null) EngineLog.Warning(RuleCombiner<TItem, TSlot>.NoRule + selected.m_ItemName);
        return rule;
    }

    private IOldGenBagRule<TItem>? SplitOf(string name) => SplitRules.FirstOrDefault(r => r is not null && r.OldName == name);

    /// <summary>
    /// The tap on the big picture: the selected item and the other part (or the item alone) become
    /// the rule's result, which flies in; the big view shows the rule's picture (or its animation).
    /// KWPT then taps the result as the player would; ZFQ7 selects it and keeps the big view.
    /// </summary>
    public void Btn_BigIconClick()
    {
        var selected = Selected;
        if (selected == null || selected.m_Info == null) return;
        if (!Profile.SplitsAnyKind && KindOf(selected.m_Info) == OldGenItemKind.Tip) return;
        if (LastSelected == null) LastSelected = selected;
        var rule = GetCSInfo();
        if (rule is null) return;
        ShowRule(rule);
        var last = LastSelected;
        if (last != null && last != selected) RemoveItem(last);
        RemoveItem(selected);
        var result = rule.Result();
        var slot = GetItem(result, floating: true);
        Sort();
        selected.UnSelect();
        LastSelected = null;
        Selected = null;
        if (slot != null)
        {
            if (Profile.KeepsBigAfterRule) Select(slot);
            else SelectItem(slot);
        }
        _copy.RuleUsed(rule, result);
    }

    private void ShowRule(IOldGenBagRule<TItem> rule)
    {
        if (rule.Anim != null && _window != null)
        {
            if (_parts.BigIcon != null) _parts.BigIcon.Color = Color.White.WithAlpha(0f);
            DestroyAnim();
            Anim = EngineObject.Instantiate(rule.Anim, _window, keepWorld: false);
            Anim.SetActive(true);
            return;
        }
        ShowPicture(rule.BigPicture);
    }

    // ---- big view ----

    /// <summary>The item's big picture at its own size in its frame, the combination mark for a combinable item; no pair is in progress.</summary>
    public void OpenBig(TItem Info)
    {
        _copy.BigOpening();
        DestroyAnim();
        if (_parts.BigIcon != null) _parts.BigIcon.Color = Color.White;
        LastSelected = null;
        ShowPicture(Info.m_BigSprite);
        if (_parts.CombiMark != null) _parts.CombiMark.SetActive(KindOf(Info) == OldGenItemKind.Combi);
        if (_parts.BigGo != null) _parts.BigGo.SetActive(true);
        if (Profile.BigMarksFlag) _copy.MarkFlag(Info.m_ItemName);
    }

    private void ShowPicture(Sprite? sprite)
    {
        var icon = _parts.BigIcon;
        if (icon == null) return;
        icon.Sprite = sprite;
        icon.SetNativeSize();
        if (_parts.BigFrame != null) _parts.BigFrame.SizeDelta = new Vector2(icon.PreferredWidth + FrameWidth, icon.PreferredHeight + FrameHeight);
    }

    /// <summary>Only while the big view shows: it hides, nothing is selected and no pair is in progress.</summary>
    public void CloseBig()
    {
        if (BigShown) HideBig();
    }

    /// <summary>The big view hides whether it shows or not: its animation goes, nothing is selected, no pair is in progress.</summary>
    public void HideBig()
    {
        DestroyAnim();
        Deselect();
        LastSelected = null;
        if (_parts.CombiMark != null) _parts.CombiMark.SetActive(false);
        if (_parts.BigIcon != null) _parts.BigIcon.Sprite = null;
        if (_parts.BigGo != null) _parts.BigGo.SetActive(false);
    }

    private void DestroyAnim()
    {
        if (Anim != null) EngineObject.Destroy(Anim);
        Anim = null;
    }

    // ---- slots ----

    void IBagSlotHost<TItem>.PlayTap() => _copy.PlayButton();

    void IBagSlotHost<TItem>.Tapped(BagSlot<TItem> slot)
    {
        if (slot is TSlot own) SelectItem(own);
    }

    void IBagSlotHost<TItem>.ShowName(string itemName) => _copy.ShowTop(TextId(itemName));
}
