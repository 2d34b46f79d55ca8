namespace Veskaro;

/// <summary>A bag item's close-up (minimal stand-in): <see cref="Init"/> takes the item from its one-name list unless the template names it.</summary>
public class BagPopBase : PopBase, IMissionBagPop
{
    /// <summary>The bag item this close-up shows.</summary>
    public string? m_BagItemName;

    string? IMissionBagPop.BagItemName => m_BagItemName;

    public override void Init(List<string> args)
    {
        base.Init(args);
        if (string.IsNullOrEmpty(m_BagItemName) && args.Count > 0) m_BagItemName = args[0];
    }
}
