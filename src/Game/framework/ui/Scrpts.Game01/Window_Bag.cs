using Engine;

namespace Scrpts.Game01;

/// <summary>The Quellin bag window (minimal stand-in: a label per item of the game's one bag; no taps, drags or close-ups yet).</summary>
public class Window_Bag : WindowBase
{
    public Transform? m_ItemList;

    public void Clear() => BagItemLabels.Clear(m_ItemList);

    public void ResetBagInfo() => BagItemLabels.Show(m_ItemList, GameDataManager.m_BagData);
}
