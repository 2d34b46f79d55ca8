namespace Game02;

/// <summary>A bag item's close-up (minimal stand-in): it shows the item its template names, or the one it was built for.</summary>
public class BagPopBase : PopBase, IMissionBagPop
{
    public string? m_BagItemName;

    string? IMissionBagPop.BagItemName => m_BagItemName;

    public override void Init(List<string> args)
    {
        base.Init(args);
        if (string.IsNullOrEmpty(m_BagItemName) && args.Count > 0) m_BagItemName = args[0];
    }
}
