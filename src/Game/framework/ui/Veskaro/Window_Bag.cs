namespace Veskaro;

/// <summary>The bag window (minimal stand-in: dropping an item does nothing yet).</summary>
public class Window_Bag : WindowBase
{
    public void DeleteItem(string itemName) { }
}
