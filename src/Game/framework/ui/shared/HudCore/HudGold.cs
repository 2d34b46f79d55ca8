using System.Globalization;
using Engine;

/// <summary>The gold counter of the middle HUDs: the hub's gold in decimal, refreshed on the game's notification "RefreshGlod".</summary>
public static class HudGold
{
    /// <summary>Registers <paramref name="refresh"/> for "RefreshGlod" under <paramref name="owner"/>.</summary>
    public static void Listen(object owner, Action refresh) =>
        NotificationCenter.Instance.addObserver(_ => refresh(), owner, NotificationName.RefreshGlod);

    /// <summary>Removes every registration of <paramref name="owner"/>.</summary>
    public static void Stop(object owner) => NotificationCenter.Instance.RemoveObserver(owner);

    public static void Show(Text? label, int gold)
    {
        if (label != null) label.Content = gold.ToString(CultureInfo.InvariantCulture);
    }
}
