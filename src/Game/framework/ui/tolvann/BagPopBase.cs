namespace tolvann;

/// <summary>
/// An item's close-up (see <see cref="BagPopCore"/>): the mission manager builds it once per item
/// with the item's name; its close hands the item back to the bag or, once it is marked used up
/// (<see cref="m_IsDelete"/>, set by the puzzles inside), takes it out and is destroyed.
/// </summary>
public class BagPopBase : PopBase, IMissionBagPop
{
    /// <summary>The bag item the close-up shows.</summary>
    public string m_BagItemName = "";

    /// <summary>The item is used up: the next close takes it out of the bag and destroys the close-up.</summary>
    public bool m_IsDelete;

    string? IMissionBagPop.BagItemName => m_BagItemName;

    /// <summary>Keeps the first name as the item; nothing else.</summary>
    public override void Init(List<string> args) => m_BagItemName = BagPopCore.ItemName(m_BagItemName, args) ?? "";

    public override void Close()
    {
        base.Close();
        var services = CopyServices.Shared;
        BagPopCore.HandBack(m_BagItemName, m_IsDelete, services.Existing<Window_Bag>(WindowName.Window_Bag), services.Missions);
    }
}
