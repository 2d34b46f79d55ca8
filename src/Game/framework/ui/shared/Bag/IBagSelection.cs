/// <summary>A copy's bag window as a puzzle that takes the selected item reaches it.</summary>
public interface IBagSelection
{
    /// <summary>The key of the selected item; null when none is selected.</summary>
    string? SelectedItemName { get; }

    /// <summary>Uses the selected item: unselects it, and with <paramref name="Destroy"/> takes it out of the bag.</summary>
    void UseItem(bool Destroy);
}
