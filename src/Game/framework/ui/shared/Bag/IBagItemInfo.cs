using Engine;

/// <summary>What the bag reads of a copy's item record.</summary>
public interface IBagItemInfo
{
    /// <summary>The item key, also the text id of its shown name.</summary>
    string ItemName { get; }

    BagItemKind Kind { get; }

    /// <summary>The slot icon.</summary>
    Sprite? Icon { get; }

    /// <summary>The large picture; none for most items.</summary>
    Sprite? BigIcon { get; }
}
