using Engine;

namespace KWPT;

/// <summary>
/// A KWPT use spot: a tap with <see cref="m_needItem"/> selected in the bag changes the spot's
/// image lists and saves <see cref="m_operName"/>; the item stays in the bag, still selected. With
/// any other selection nothing happens.
/// </summary>
public class GetItem1 : SpotImages, IPointerClickHandler
{
    public string m_needItem = "";
    public string m_operName = "";

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        var bag = CopyServices.Shared.OpenWindow<Window_Bag>(WindowName.Window_Bag);
        if (bag == null || !bag.IsSelect(m_needItem)) return;
        ApplyImages();
        GameDataManager.SaveOperationData(m_operName);
    }
}
