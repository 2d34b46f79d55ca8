/// <summary>
/// The members every middle copy's <c>Window_Bag</c> answers, written once over its
/// <see cref="IMiddleBagWindow{TItem, TSlot}"/>: callers write <c>bag.UseItem(true)</c> or
/// <c>bag.m_ItemList</c> on any copy's window. A copy's own variant is declared on its window.
/// </summary>
public static class MiddleBagWindows
{
    /// <summary>
    /// No state lives here: each member forwards to the window's Middle, so a change made through
    /// one is seen by the others. C# prefers an applicable instance member over an extension, which
    /// is how a variant declared on a window wins.
    /// </summary>
    extension<TItem, TSlot>(IMiddleBagWindow<TItem, TSlot> window) where TItem : class, IBagItemInfo where TSlot : BagSlot<TItem>
    {
        public TSlot? m_SelectedItem => window.Middle.Selected;
        public Stack<Engine.Image> m_FloatingImageStack => window.Middle.FloatingImages;
        public List<TSlot> m_ItemList => window.Middle.Slots;
        // Writes go straight to the bag. RuleCombiner takes this slot as the pair's first item and
        // sets it to null after a successful combination.
        public TSlot? m_LastItemSelect { get => window.Middle.LastSelected; set => window.Middle.LastSelected = value; }
        public int m_ItemCount => window.Middle.Count;
        public int m_ItemSpacing => window.Middle.Spacing;

        // Brings an item in, unlike the overload below, which only looks one up by name.
        // RuleCombiner hands over its results through the same bag method with both flags true.
        public TSlot? GetItem(TItem? Info, bool Floating, bool SaveData) => window.Middle.GetItem(Info, Floating, SaveData);
        public void SelectItem(TSlot Item) => window.Middle.SelectItem(Item);
        public bool IsSelectItem() => window.Middle.IsSelectItem;
        public bool IsSelect(string name) => window.Middle.IsSelect(name);
        public bool HasItem(string name) => window.Middle.HasItem(name);
        public bool IsContain(string name) => window.Middle.HasItem(name);

        /// <summary>The first slot in creation order holding an item of that name.</summary>
        public bool GetItem(string name, out TSlot? item)
        {
            item = window.Middle.Find(name);
            return item != null;
        }

        public void RemoveItemForName(string name) => window.Middle.RemoveItemForName(name);
        public void Clear() => window.Middle.Clear();
        public void ResetBagInfo() => window.Middle.ResetBagInfo();
        public void Sort() => window.Middle.Sort();

        public void OpenBig(TItem Info) => window.Middle.OpenBig(Info);
        public void CloseBig() => window.Middle.CloseBig();
        // Only asks the rules and changes nothing. Order is free: a rule for A and B also accepts
        // last = B, now = A. A slot without an item gives false.
        public bool ContaionCombiInfo(TSlot last, TSlot now) => window.Middle.Rules.ContaionCombiInfo(last, now);

        public void RemoveItem(TSlot Item) => window.Middle.RemoveItem(Item);
        public void OpenBagPop(TItem info) => window.Middle.OpenBagPop(info);
        public TSlot? GetItemByName(string name) => window.Middle.Find(name);
        // The selection plays no part: this is the same lookup by name as GetItemByName, null when
        // nothing matches.
        public TSlot? GetChooseItemForName(string name) => window.Middle.Find(name);
        public void SetChooseItem(string name) => window.Middle.SetChooseItem(name);

        /// <summary>The selected slot, if any, is deselected and forgotten.</summary>
        public void CancelUnSelect() => window.Middle.Deselect();
    }

    /// <summary>The compound panel's members, on the windows whose bag has one (<see cref="CompoundPanel{TItem, TSlot}"/>).</summary>
    extension<TItem, TSlot>(IMiddleBagWindow<TItem, TSlot> window) where TItem : class, ICompoundItem where TSlot : BagSlot<TItem>
    {
        // The cast is needed to reach the panel's own members. On a bag whose Compound is null it
        // yields null, and the instance calls below then throw, so use them only where a panel
        // exists.
        private CompoundPanel<TItem, TSlot> Panel => (CompoundPanel<TItem, TSlot>)window.Middle.Compound!;

        public void OpenCompound(TItem Info) => window.Panel.Open(Info);
        public void CloseCompound() => window.Panel.Close();
        public bool IsFullAddSecondaryCompound(TItem Info) => window.Panel.IsFullAddSecondaryCompound(Info);
        // Needs a panel too, so it cannot serve to test whether the bag has one.
        public bool isCompound() => window.Panel.isCompound;
        public void DeleteAllCompoundItem() => window.Panel.DeleteAllCompoundItem();
        public void OpenCompoundComplete(TItem info) => window.Panel.OpenCompoundComplete(info);
        // Static on the panel: the window only supplies the type arguments, so this works even
        // when Compound is null.
        public void ShowIcon(Engine.Image image, Engine.Sprite? iconSprite) => CompoundPanel<TItem, TSlot>.ShowIcon(image, iconSprite);
        public void DeleteIcon(Engine.Image image) => CompoundPanel<TItem, TSlot>.DeleteIcon(image);
    }
}
