/// <summary>An item of the compound panel: a host names the parts it needs and what it makes.</summary>
public interface ICompoundItem : IBagItemInfo
{
    /// <summary>True for a host (type <see cref="BagItemKind.Combi"/>).</summary>
    bool HostCompound { get; }

    /// <summary>The parts the host needs; the panel uses one or two.</summary>
    IReadOnlyList<string> SecondaryCompound { get; }

    /// <summary>The combination's name: its first result.</summary>
    string CompoundName { get; }

    /// <summary>Every result, in order.</summary>
    IReadOnlyList<string> GetItemName { get; }

    /// <summary>Items given again after the combination (parts that are not used up).</summary>
    IReadOnlyList<string> GetRetainName { get; }
}
