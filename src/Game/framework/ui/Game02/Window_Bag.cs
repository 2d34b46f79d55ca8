using Engine;

namespace Game02;

/// <summary>The Brasko bag window (minimal stand-in: a label with the picture of each item of the open mission's bag; no taps, drags or close-ups yet).</summary>
public class Window_Bag : WindowBase
{
    public Transform? m_ItemParent;
    public Text? m_ItemLabel;

    public void Clear() => BagLabels.Clear(m_ItemParent, m_ItemLabel);

    public void ResetBagInfo() => BagLabels.Fill(m_ItemParent, m_ItemLabel, GameDataManager.m_BagData, name => GameDataManager.GetItemInfo(name)?.m_Sprite);

    /// <summary>Takes the item out of the bag and its save list (minimal: the row is rebuilt); nothing when the bag lacks it.</summary>
    public void DeleteItem(string name)
    {
        GameDataManager.SaveUseBagData(name);
        ResetBagInfo();
    }
}
