/// <summary>What the bag's selection asks of the compound panel (Veskaro).</summary>
public interface ICompoundPanel
{
    /// <summary>The panel is open.</summary>
    bool IsOpen { get; }

    /// <summary>Opens the panel for a host, with no part chosen.</summary>
    void Open(IBagItemInfo host);

    /// <summary>Closes the panel: no part chosen, nothing selected.</summary>
    void Close();

    /// <summary>Offers an item as a part; true when the panel is full and refuses it.</summary>
    bool Offer(IBagItemInfo part);

    /// <summary>The chosen part's index, −1 when it is not chosen.</summary>
    int IndexOf(string name);

    /// <summary>Takes a chosen part out of the panel.</summary>
    void DeleteCompoundItem(int index);

    /// <summary>The result pictures' lights start turning.</summary>
    void LightRotate();

    /// <summary>As the bag is cleared: the panel closes and the result panel shrinks away.</summary>
    void Reset();
}
