/// <summary>What a bag item does when it is tapped: the middle copies' <c>ItemType</c> numbers (Veskaro adds <see cref="VkFightPlane"/>).</summary>
public enum BagItemKind
{
    Normal,
    /// <summary>Opens the item's close-up.</summary>
    BagPop,
    /// <summary>Shows its large picture.</summary>
    Tip,
    /// <summary>Combinable; in Veskaro the host of the compound panel.</summary>
    Combi,
    /// <summary>Splits into the items of its split rule.</summary>
    Split,
    /// <summary>Opens the fight-plane scene.</summary>
    VkFightPlane,
}
