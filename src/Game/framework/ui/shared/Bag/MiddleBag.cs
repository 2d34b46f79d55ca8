using Engine;

/// <summary>
/// The bag of the middle generation, written once for the four copies: a scrollable column of
/// slots that holds the items picked up, at most one of them selected. It keeps the bag save list
/// in step with every change, rebuilds itself from that list, presents a pickup with a sound, the
/// item's name and a pooled icon that flies to its slot, scrolls the newest row into view, turns
/// slot taps into the copy's selection model (the large picture, close-ups, the compound panel and
/// combining) and is the one place through which scenes, puzzles and close-ups give, test and take
/// items. A copy's <c>Window_Bag</c> holds the template fields and forwards here; what copies do
/// differently is its <see cref="BagProfile"/>, what they reach is the copy's <see cref="IBagServices{TItem}"/>.
/// Main thread only. Slots and flying icons are never destroyed while the window lives.
/// </summary>
public sealed class MiddleBag<TItem, TSlot> : IBagSlotHost<TItem>, IMiddleBag
    where TItem : class, IBagItemInfo where TSlot : BagSlot<TItem>
{
    /// <summary>Length of the column's scroll.</summary>
    public const float ScrollSeconds = 0.1f;

    /// <summary>Length of a pickup's flight.</summary>
    public const float FlightSeconds = 0.4f;

    /// <summary>The box a fitted flying icon is scaled into, in canvas units.</summary>
    public const float FlightBox = 100f;

    /// <summary>The scene a <see cref="BagItemKind.VkFightPlane"/> item opens.</summary>
    public const string FightPlaneScene = "VkFightPlane";

    private readonly Behaviour _window;
    private readonly BagParts<TSlot> _parts;
    private readonly Action<TSlot> _initSlot;

    /// <param name="window">The window: parent of the flying icons.</param>
    /// <param name="initSlot">The copy's slot <c>Init</c> with its window, run once on every new slot.</param>
    public MiddleBag(Behaviour window, BagParts<TSlot> parts, BagProfile profile, IBagServices<TItem> services, Action<TSlot> initSlot)
    {
        _window = window;
        _parts = parts;
        Profile = profile;
        Services = services;
        _initSlot = initSlot;
        Rules = new RuleCombiner<TItem, TSlot>(this);
    }

    public BagProfile Profile { get; }

    public IBagServices<TItem> Services { get; }

    /// <summary>Big-view combining and splitting.</summary>
    public RuleCombiner<TItem, TSlot> Rules { get; }

    /// <summary>The compound panel (Veskaro), set by the copy right after it made the bag.</summary>
    public ICompoundPanel? Compound { get; set; }

    /// <summary>Every slot ever made, in creation order (not display order); only grows.</summary>
    public List<TSlot> Slots { get; } = [];

    /// <summary>The pool of flying pickup icons.</summary>
    public Stack<Image> FloatingImages { get; } = new();

    /// <summary>The selected slot, or none.</summary>
    public TSlot? Selected { get; private set; }

    /// <summary>The key of the selected slot's item; null when none is selected.</summary>
    public string? SelectedName => Selected != null && Selected.m_Info != null ? Selected.m_Info.ItemName : null;

    /// <summary>The first item of a combination in progress, or the compound panel's host.</summary>
    public TSlot? LastSelected { get; set; }

    /// <summary>Items in the bag: the filled slots.</summary>
    public int Count { get; private set; }

    /// <summary>Height of one slot row in canvas units; set by <see cref="Init"/>.</summary>
    public int Spacing { get; private set; }

    /// <summary>Run once after the next big-view combination, then forgotten (Veskaro scenes set it).</summary>
    public Action? CombineAction { get; set; }

    /// <summary>The copy's look at an item as it comes in, before it is saved or shown (Tolvann decides its hosts there).</summary>
    public Action<TItem>? Arriving { get; set; }

    /// <summary>Where a selected item's name shows; unset, the root canvas's top line.</summary>
    public Action<string>? NameShown { get; set; }

    /// <summary>Run after a presented pickup has started (Mirelund slides its column out).</summary>
    public Action? PickedUp { get; set; }

    /// <summary>Run after every big-view combination or split with its rule (Tolvann marks the rule's story step).</summary>
    public Action<CombinationRule>? RuleUsed { get; set; }

    public IReadOnlyList<CombinationRule?> CombiRules => _parts.CombiRules;

    public IReadOnlyList<CombinationRule?> SplitRules => _parts.SplitRules;

    /// <summary>The big view counts as shown while its picture is enabled.</summary>
    public bool BigShown => _parts.BigPicture != null && _parts.BigPicture.Enabled && _parts.BigPicture.GameObject.ActiveSelf;

    // ---- making ----

    /// <summary>Once, from the window's <c>Init</c>: the row height, the first rows of slots, the saved bag, the result lights.</summary>
    public void Init()
    {
        float height = _parts.SlotTemplate != null ? _parts.SlotTemplate.Transform.SizeDelta.y : 0f;
        var layout = _parts.Column != null ? _parts.Column.GetComponent<VerticalLayoutGroup>() : null;
        Spacing = (int)(height + (layout != null ? layout.Spacing : 0f));
        if (Profile.MakesRowsAhead)
            for (int i = 0; i < Profile.Rows; i++) AddItem();
        ResetBagInfo();
        if (Compound is not null) Compound.LightRotate();
    }

    /// <summary>A new slot from the template under the column, initialised with the window.</summary>
    public TSlot? AddItem()
    {
        if (_parts.SlotTemplate == null || _parts.Column == null) return null;
        var slot = EngineObject.Instantiate(_parts.SlotTemplate, _parts.Column, keepWorld: false);
        _initSlot(slot);
        Slots.Add(slot);
        return slot;
    }

    // ---- giving and taking ----

    /// <summary>
    /// Puts the item into a slot (a visible empty one, else a hidden one, else a new one) after the
    /// items already there; with <paramref name="SaveData"/> the save list records it, with
    /// <paramref name="Floating"/> the pickup is presented, otherwise the icon shows at once. No
    /// item changes nothing and gives none.
    /// </summary>
    public TSlot? GetItem(TItem? Info, bool Floating, bool SaveData) => GetItem(Info, null, Floating, SaveData);

    /// <summary>As <see cref="GetItem(TItem?, bool, bool)"/>; a presented pickup's icon flies from <paramref name="initPoint"/> when one is given, else from the pointer.</summary>
    public TSlot? GetItem(TItem? Info, Transform? initPoint, bool Floating, bool SaveData)
    {
        if (Info is null) return null;
        Arriving?.Invoke(Info);
        if (SaveData)
        {
            Services.SaveGot(Info.ItemName);
            if (Profile.PickupFlags.TryGetValue(Info.ItemName, out var flag)) Services.SaveFlag(flag);
        }
        Count++;
        var slot = FreeSlot();
        if (slot == null) return null;
        slot.Refresh(Info);
        Sort();
        if (Count > Profile.Rows)
        {
            if (Profile.ScrollOnPickup) ScrollToRow(Count - Profile.Rows);
            else if (_parts.Scroll != null) _parts.Scroll.MovementType = MovementType.Clamped;
        }
        if (Floating)
        {
            Present(slot, Info, initPoint);
            PickedUp?.Invoke();
        }
        else if (slot.m_Icon != null) slot.m_Icon.Enabled = true;
        return slot;
    }

    public void Give(string name) => GetItem(Services.ItemInfo(name), true, true);

    /// <summary>As <see cref="GetItem(TItem?, bool, bool)"/> with the record the save data gives for the name.</summary>
    public TSlot? GetItemId(string itemName, bool Floating, bool SaveData) => GetItem(Services.ItemInfo(itemName), Floating, SaveData);

    private void Present(TSlot slot, TItem info, Transform? from)
    {
        switch (Profile.Pickup)
        {
            case BagPickup.SoundFlightName:
                Services.Play(BagSound.Pickup);
                Services.NextFrame(() => FloatingImage(slot, info, from));
                Services.ShowItemName(info.ItemName);
                break;
            case BagPickup.NameSoundFlight:
                Services.ShowItemName(info.ItemName);
                Services.Play(BagSound.Pickup);
                Services.NextFrame(() => FloatingImage(slot, info, from));
                break;
            default:
                Services.Play(BagSound.Pickup);
                Services.NextFrame(() => FloatingImage(slot, info, from));
                break;
        }
    }

    /// <summary>
    /// A pooled icon flies from the start point (else from under the pointer) to the slot's icon in 0.4 s; when it lands the
    /// slot's icon shows (if the slot still holds the item) and the icon goes back to the pool.
    /// </summary>
    private void FloatingImage(TSlot slot, TItem info, Transform? from)
    {
        if (_window == null) return;
        var image = FloatingImages.Count > 0 ? FloatingImages.Pop() : NewFlyer();
        image.Sprite = info.Icon;
        image.Enabled = true;
        var t = image.Transform;
        t.SetAsLastSibling();
        if (Profile.FlightFitsBox) FitBox(image);
        else if (slot.m_IconTrans != null) t.SizeDelta = slot.m_IconTrans.Rect.Size;
        var pointer = Input.MousePosition;
        t.Position = from != null ? from.Position : new Vector3(pointer.x, pointer.y, 0f);
        var target = slot.m_IconTrans != null ? slot.m_IconTrans.Position : t.Position;
        t.MoveTo(target, FlightSeconds).WhenDone(() =>
        {
            if (slot != null && slot.m_Info == info && slot.m_Icon != null) slot.m_Icon.Enabled = true;
            if (image == null) return;
            image.Enabled = false;
            FloatingImages.Push(image);
        });
    }

    private Image NewFlyer()
    {
        var flyer = new SceneObject("Floating");
        flyer.Transform.SetParent(_window.Transform, false);
        var image = flyer.AddComponent<Image>();
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>The sprite's own size, then a uniform scale that fits it into the 100 x 100 box.</summary>
    private static void FitBox(Image image)
    {
        image.SetNativeSize();
        var size = image.Transform.SizeDelta;
        float scale = size.x > 0f && size.y > 0f ? MathF.Min(FlightBox / size.x, FlightBox / size.y) : 1f;
        image.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }

    /// <summary>A visible empty slot, else a hidden one, else a new one.</summary>
    private TSlot? FreeSlot()
    {
        var hidden = default(TSlot);
        foreach (var slot in Slots)
        {
            if (slot.m_Info != null) continue;
            if (slot.GameObject.ActiveInHierarchy) return slot;
            if (hidden == null) hidden = slot;
        }
        return hidden != null ? hidden : AddItem();
    }

    /// <summary>Every empty slot goes to the end of the column, in creation order; filled ones keep their order.</summary>
    public void Sort()
    {
        foreach (var slot in Slots)
            if (slot.m_Info == null) slot.Transform.SetAsLastSibling();
    }

    /// <summary>
    /// The common removal: the save list loses the item, the slot empties; while the rows stay
    /// full the slot hides and the column scrolls to keep the last row at the bottom. It neither
    /// sorts nor touches the selection.
    /// </summary>
    public void RemoveItem(TSlot Item)
    {
        if (Item.m_Info != null) Services.SaveUsed(Item.m_Info.ItemName);
        Count--;
        Item.Clear();
        if (Count < Profile.Rows) return;
        Item.GameObject.SetActive(false);
        ScrollToRow(Count - Profile.Rows);
    }

    /// <summary>The column scrolls to <paramref name="rowsAbove"/> rows above the top, clamped while it moves, elastic again at the end.</summary>
    private void ScrollToRow(int rowsAbove)
    {
        var view = _parts.Scroll;
        if (view != null)
        {
            view.MovementType = MovementType.Clamped;
            view.StopMovement();
        }
        var column = _parts.Column;
        if (column == null) return;
        column.KillTweens(complete: false);
        column.AnchorMoveYTo(Spacing * rowsAbove, ScrollSeconds).WhenDone(() =>
        {
            if (view != null) view.MovementType = MovementType.Elastic;
        });
    }

    /// <summary>The selected item is used: deselected, and with <paramref name="Destroy"/> taken out. Nothing selected: a warning and nothing else.</summary>
    public void UseItem(bool Destroy)
    {
        var slot = Selected;
        if (slot == null)
        {
            EngineLog.Warning("UseItem: no item is selected; nothing is used.");
            return;
        }
        if (!Destroy && Profile.UseKeepsSelection) return;
        slot.UnSelect();
        if (Destroy)
        {
            RemoveItem(slot);
            Sort();
        }
        Selected = null;
    }

    /// <summary>Takes out the first item of that name in creation order (deselected first when selected); false when the bag has none.</summary>
    public bool DeleteItem(string name)
    {
        var slot = Find(name);
        if (slot == null) return false;
        if (slot == Selected) Deselect();
        RemoveItem(slot);
        Sort();
        return true;
    }

    /// <summary>Takes out one item of that name, the selected one first.</summary>
    public void RemoveItemForName(string name)
    {
        if (Selected != null && Selected.m_Info != null && Selected.m_Info.ItemName == name)
        {
            UseItem(true);
            return;
        }
        var slot = Find(name);
        if (slot == null) return;
        RemoveItem(slot);
        Sort();
    }

    /// <summary>The item's close-up closed without using it: the item is deselected when it is the selected one.</summary>
    public void CloseBagPop(string ItemName)
    {
        if (IsSelect(ItemName)) Deselect();
    }

    /// <summary>Empties the display (the save list stays): the big view closes and every slot empties; see <see cref="BagProfile.ClearHidesExtraSlots"/>.</summary>
    public void Clear()
    {
        CloseBig();
        foreach (var slot in Slots)
            if (slot.m_Info != null) slot.Clear();
        if (Profile.ClearHidesExtraSlots)
            foreach (var slot in Slots.Skip(Profile.Rows)) slot.GameObject.SetActive(false);
        Count = 0;
        if (Compound is not null && !Profile.ClearKeepsPanels) Compound.Reset();
    }

    /// <summary>Rebuilds the display from the save list, silently: no sound, no flight; names the table lacks are skipped.</summary>
    public void ResetBagInfo()
    {
        Clear();
        foreach (var name in Services.SavedItems.ToArray())
        {
            var info = Services.ItemInfo(name);
            if (info is not null) GetItem(info, false, false);
        }
        if (!Profile.ResetEndsAtTop || _parts.Column == null) return;
        var view = _parts.Scroll;
        _parts.Column.KillTweens(complete: false);
        _parts.Column.AnchorMoveYTo(0f, 0f).WhenDone(() =>
        {
            if (view != null) view.MovementType = MovementType.Elastic;
        });
    }

    // ---- queries ----

    /// <summary>The first filled slot in creation order holding an item of that name.</summary>
    public TSlot? Find(string name) => Slots.FirstOrDefault(s => s.m_Info != null && s.m_Info.ItemName == name);

    public bool IsSelectItem => Selected != null;

    /// <summary>An item is selected and it has that name.</summary>
    public bool IsSelect(string name) => Selected != null && Selected.m_Info != null && Selected.m_Info.ItemName == name;

    public bool HasItem(string name) => Find(name) != null;

    /// <summary>The slot of that name is tapped, as by the player; nothing when the bag has none.</summary>
    public void SetChooseItem(string name)
    {
        var slot = Find(name);
        if (slot != null) SelectItem(slot);
    }

    // ---- selection ----

    /// <summary>Makes the slot the selected one, with its look and its name on the top line.</summary>
    public void Select(TSlot slot)
    {
        Selected = slot;
        slot.Select();
    }

    /// <summary>The selected slot, if any, loses its look; nothing is selected.</summary>
    public void Deselect()
    {
        if (Selected != null) Selected.UnSelect();
        Selected = null;
    }

    /// <summary>A tap on a filled slot, by the copy's selection model.</summary>
    public void SelectItem(TSlot Item)
    {
        var info = Item.m_Info;
        if (info is null) return;
        if (Profile.Selection == BagSelection.Compound && Compound is not null) SelectWithPanel(Item, info, Compound);
        else SelectPaired(Item, info);
    }

    /// <summary>The Veskaro rows: combinable items are hosts of the compound panel, other items its parts while it is open.</summary>
    private void SelectWithPanel(TSlot slot, TItem info, ICompoundPanel panel)
    {
        var kind = info.Kind;
        if (slot == Selected)
        {
            if (panel.IsOpen)
            {
                if (kind == BagItemKind.Combi) panel.Close();
                else if (panel.IndexOf(info.ItemName) is int index and >= 0) panel.DeleteCompoundItem(index);
            }
            else if (BigShown) CloseBig();
            else if (kind == BagItemKind.BagPop) Services.Missions?.ClosePop();
            Deselect();
            return;
        }
        if (panel.IsOpen)
        {
            if (kind != BagItemKind.Combi)
            {
                if (panel.Offer(info)) return;
                Deselect();
                slot.ChooseChooseCompound();
                Select(slot);
                return;
            }
            Deselect();
            panel.Open(info);
            LastSelected = slot;
            Select(slot);
            return;
        }
        bool another = Selected != null;
        Deselect();
        switch (kind)
        {
            case BagItemKind.BagPop: OpenBagPop(info); break;
            case BagItemKind.Tip: OpenBig(info); break;
            case BagItemKind.Split when another: OpenBig(info); break;
            case BagItemKind.Split when Profile.SplitAloneIsHost:
                panel.Open(info);
                LastSelected = slot;
                break;
            case BagItemKind.Split when Profile.SplitAloneShowsBig && info.BigIcon != null:
                OpenBig(info);
                LastSelected = slot;
                break;
            case BagItemKind.Combi when !Profile.PanelForHostsOnly || info is ICompoundItem { HostCompound: true }:
                panel.Open(info);
                LastSelected = slot;
                break;
            case BagItemKind.VkFightPlane: Services.Missions?.OpenMission(FightPlaneScene); break;
            case BagItemKind.Normal when another && BigShown: CloseBig(); break;
        }
        Select(slot);
    }

    /// <summary>The Ostrevik, Brasko and Quellin rows: the old item is deselected first; combinable items pair through the big view.</summary>
    private void SelectPaired(TSlot slot, TItem info)
    {
        var kind = info.Kind;
        var old = Selected;
        Deselect();
        if (slot == old)
        {
            if (BigShown) CloseBig();
            else if (kind == BagItemKind.BagPop) Services.Missions?.ClosePop();
            return;
        }
        bool big = info.BigIcon != null;
        switch (kind)
        {
            case BagItemKind.BagPop: OpenBagPop(info); break;
            case BagItemKind.Tip: OpenBig(info); break;
            case BagItemKind.Split when old != null: OpenBig(info); break;
            case BagItemKind.Split when big:
            case BagItemKind.Combi when old == null && big:
                OpenBig(info);
                LastSelected = slot;
                break;
            case BagItemKind.Combi when old != null && Profile.Selection == BagSelection.Direct:
                if (Rules.CombineDirect(old, slot)) return;
                break;
            case BagItemKind.Combi when old != null && big && (LastSelected == null || !Rules.ContaionCombiInfo(LastSelected, slot)):
                OpenBig(info);
                LastSelected = slot;
                break;
            case BagItemKind.Normal when old != null && BigShown: CloseBig(); break;
        }
        Select(slot);
    }

    // ---- big view and close-ups ----

    /// <summary>The item's large picture at its own size, on its background; no combination is in progress.</summary>
    public void OpenBig(TItem Info)
    {
        LastSelected = null;
        var picture = _parts.BigPicture;
        if (picture != null)
        {
            picture.Sprite = Info.BigIcon != null || !Profile.BigFallsBackToIcon ? Info.BigIcon : Info.Icon;
            picture.SetNativeSize();
        }
        Show(_parts.BigBackground, true);
        Show(picture, true);
        if (Profile.OpaqueBigPicture) UiFade.Set(picture, 1f);
        if (Compound is not null && !Profile.BigKeepsPanel) Compound.Close();
    }

    /// <summary>The big view hides and loses its picture; nothing is selected and no combination is in progress.</summary>
    public void CloseBig()
    {
        Deselect();
        LastSelected = null;
        HideBig();
    }

    private void HideBig()
    {
        if (_parts.BigPicture != null) _parts.BigPicture.Sprite = null;
        Show(_parts.BigBackground, false);
        Show(_parts.BigPicture, false);
    }

    /// <summary>The big view's close control: the button sound, the big view closes (and the compound panel).</summary>
    public void Btn_CloseBig()
    {
        Services.Play(BagSound.Button);
        CloseBig();
        if (Compound is not null && !Profile.BigKeepsPanel) Compound.Close();
    }

    /// <summary>The item's close-up opens through the mission manager; a shown big view hides first (the selection stays).</summary>
    public void OpenBagPop(TItem info)
    {
        if (BigShown) HideBig();
        var missions = Services.Missions;
        if (missions is null) return;
        if (Profile.ClosesOtherPopFirst) missions.CloseOtherPop(info.ItemName);
        missions.OpenBagPop(info.ItemName);
    }

    /// <summary>The settings button of the copies that have one.</summary>
    public void OnClickSetting()
    {
        if (Profile.Settings == BagSettingsButton.None) return;
        if (Profile.Settings is BagSettingsButton.WithSound or BagSettingsButton.InGameRow) Services.Play(BagSound.Button);
        var row = Services.OpenSettings();
        if (Profile.Settings is BagSettingsButton.InGameRow or BagSettingsButton.SilentInGameRow && row != null) row.SetActive(true);
    }

    /// <summary>An image shown or hidden: its object and the image itself.</summary>
    public static void Show(Graphic? graphic, bool shown)
    {
        if (graphic == null) return;
        graphic.GameObject.SetActive(shown);
        graphic.Enabled = shown;
    }

    // ---- slots ----

    void IBagSlotHost<TItem>.PlayTap() => Services.Play(BagSound.Button);

    void IBagSlotHost<TItem>.Tapped(BagSlot<TItem> slot)
    {
        if (slot is TSlot own) SelectItem(own);
    }

    void IBagSlotHost<TItem>.ShowName(string itemName)
    {
        if (NameShown is not null) NameShown(itemName);
        else Services.ShowItemName(itemName);
    }
}
