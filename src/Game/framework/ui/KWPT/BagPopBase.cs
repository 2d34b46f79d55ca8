namespace KWPT;

/// <summary>
/// A KWPT item close-up, listed by its room (<see cref="BagPopInfo"/>): the bag opens it for the
/// room and the item; it shows on top and stacks its <see cref="BagClose"/> on the root canvas, so
/// the canvas's one close button hands it back. Closing hides it and deselects the item in the
/// room's bag or, once a derived close-up marked it used up (<see cref="m_IsDelete"/>), takes the
/// item out. It is never destroyed.
/// </summary>
public class BagPopBase : PopBase
{
    /// <summary>The bag item the close-up shows.</summary>
    public string m_BagItemName = "";

    /// <summary>The room that opened it.</summary>
    public MissionBase? m_MissionBase { get; set; }

    /// <summary>The item is used up: the next close takes it out of the bag.</summary>
    public bool m_IsDelete;

    /// <summary>Shows the close-up on top for the room and the item, its close stacked on the root canvas.</summary>
    public virtual void Open(MissionBase mission, string itemName)
    {
        m_BagItemName = itemName;
        m_MissionBase = mission;
        GameObject.SetActive(true);
        Transform.SetAsLastSibling();
        var root = CopyServices.Shared.Root;
        if (root != null) root.OpenPop(BagClose);
    }

    /// <summary>Hides, hands the item back to the room's bag (deselected, or taken out when used up), then the paced interstitial.</summary>
    public virtual void BagClose()
    {
        GameObject.SetActive(false);
        if (m_IsDelete) RemoveFromBag();
        else
        {
            var bag = Bag;
            if (bag != null) bag.BagPopClose(m_BagItemName);
        }
        MiddlePops.Interstitial();
    }

    /// <summary>The room's bag loses the item.</summary>
    public void RemoveFromBag()
    {
        var bag = Bag;
        if (bag != null) bag.DeleteItem(m_BagItemName);
    }

    private Window_Bag? Bag => m_MissionBase != null && m_MissionBase.m_Bag != null ? m_MissionBase.m_Bag : null;
}
