/// <summary>
/// The compound-panel members every middle copy's <c>Window_Bag</c> with a panel answers, written
/// once over its <see cref="ICompoundBagWindow{TItem, TSlot}"/>. The panel's buttons stay
/// declared on each window, where templates bind them.
/// </summary>
public static class CompoundBagWindows
{
    extension<TItem, TSlot>(ICompoundBagWindow<TItem, TSlot> window) where TItem : class, IBagItemInfo, ICompoundItem where TSlot : BagSlot<TItem>
    {
        public bool m_isCompound => window.Compound.IsOpen;
        public List<string> m_compoundNameList => window.Compound.Names;
        public bool m_isDeleteOne => window.Compound.IsDeleteOne;

        public void OpenCompound(TItem Info) => window.Compound.Open(Info);
        public void CloseCompound() => window.Compound.Close();
        public bool IsFullAddSecondaryCompound(TItem Info) => window.Compound.IsFullAddSecondaryCompound(Info);
        public bool isCompound() => window.Compound.isCompound;
        public int getCompoundNameListForIndex(string name) => window.Compound.getCompoundNameListForIndex(name);
        public void DeleteAllCompoundItem() => window.Compound.DeleteAllCompoundItem();
        public void ShowIcon(Engine.Image image, Engine.Sprite? iconSprite) => CompoundPanel<TItem, TSlot>.ShowIcon(image, iconSprite);
        public void DeleteIcon(Engine.Image image) => CompoundPanel<TItem, TSlot>.DeleteIcon(image);
        public void OpenCompoundComplete(TItem info) => window.Compound.OpenCompoundComplete(info);

        /// <summary>The bag's own hint line with the language text of the id, for 3 s.</summary>
        public void ShowTop(string ID) => window.Compound.ShowTop(ID);
    }
}
