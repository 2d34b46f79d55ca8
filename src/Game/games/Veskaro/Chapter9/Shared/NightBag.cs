using Engine;

namespace Veskaro;

/// <summary>The bag as the night mansion's close-ups use it: the selected item, an item taken out, and whether more than one finger is down.</summary>
public static class NightBag
{
    public static string? Selected => Window_Bag.GetWindow() is IBagSelection bag ? bag.SelectedItemName : null;

    /// <summary>Takes <paramref name="item"/> out of the bag (the selection with it when it is the selected one).</summary>
    public static void Take(string item)
    {
        var bag = Window_Bag.GetWindow();
        if (bag == null) return;
        if (((IBagSelection)bag).SelectedItemName == item) bag.UseItem(true);
        else bag.DeleteItem(item);
    }

    public static bool MultiTouch => Input.TouchCount > 1;
}
