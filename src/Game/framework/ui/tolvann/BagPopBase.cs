namespace tolvann;

/// <summary>An item's close-up (minimal: the item it shows; the bag issue brings the rest).</summary>
public class BagPopBase : PopBase
{
    /// <summary>The bag item the close-up shows.</summary>
    public string m_BagItemName = "";

    /// <summary>Keeps the first name as the item.</summary>
    public override void Init(List<string> args)
    {
        base.Init(args);
        if (args.Count > 0) m_BagItemName = args[0];
    }
}
