namespace Scrpts.Game01;

/// <summary>A bag item's close-up (minimal stand-in): the item it shows is the one its template names.</summary>
public class BagPopBase : PopBase, IMissionBagPop
{
    public string? m_BagItemName;

    string? IMissionBagPop.BagItemName => m_BagItemName;
}
