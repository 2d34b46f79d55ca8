namespace Scrpts.Game01;

/// <summary>A bag item's close-up (minimal stand-in): its item is the one its template names, else the name it was built for.</summary>
public class BagPopBase : PopBase, IMissionBagPop
{
    public string? m_BagItemName;

    string? IMissionBagPop.BagItemName => m_BagItemName;

    /// <summary>Takes the item from the one-name list unless the template names one.</summary>
    public override void Init(List<string> args)
    {
        base.Init(args);
        if (string.IsNullOrEmpty(m_BagItemName) && args.Count > 0) m_BagItemName = args[0];
    }
}
