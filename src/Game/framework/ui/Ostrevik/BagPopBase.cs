namespace Ostrevik;

/// <summary>A bag item's close-up and the base of every puzzle pop-up (minimal stand-in: the item it shows is the one its template names).</summary>
public class BagPopBase : PopBase, IMissionBagPop
{
    public string? m_BagItemName;

    string? IMissionBagPop.BagItemName => m_BagItemName;
}
