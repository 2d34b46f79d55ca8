using Engine;

namespace Scrpts.Game01;

/// <summary>A bag item's close-up and the base of every puzzle pop-up (see <see cref="BagPopCore"/>).</summary>
public class BagPopBase : PopBase, IMissionBagPop
{
    [Serialized] private string? bagItemName;

    /// <summary>The item this close-up shows; empty for a pop-up that belongs to no item.</summary>
    public string? m_BagItemName { get => bagItemName; set => bagItemName = value; }

    /// <summary>The scene operations inside, initialised and tested in this order.</summary>
    public OperationBase?[] m_Operations = [];

    /// <summary>The item is used up: the next close takes it out of the bag and destroys the close-up.</summary>
    public bool m_IsDelete;

    string? IMissionBagPop.BagItemName => m_BagItemName;

    public override void Init(List<string> args)
    {
        base.Init(args);
        m_BagItemName = BagPopCore.Init(m_BagItemName, args, m_Operations);
    }

    /// <summary>Marks the item used up once every operation inside is done; never clears the mark.</summary>
    public virtual void ChargeDelete()
    {
        if (BagPopCore.AllDone(m_Operations)) m_IsDelete = true;
    }

    public override void Close()
    {
        base.Close();
        ChargeDelete();
        BagPopCore.HandBack(m_BagItemName, m_IsDelete, Window_Bag.GetWindow(), CopyServices.Shared.Missions);
    }
}
