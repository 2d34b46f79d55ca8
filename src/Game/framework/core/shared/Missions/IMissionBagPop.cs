/// <summary>A bag item's close-up pop-up.</summary>
public interface IMissionBagPop : IMissionPop
{
    /// <summary>The bag item the close-up shows; null or empty when none is set.</summary>
    string? BagItemName { get; }
}
