using Engine;

namespace GameContent;

/// <summary>
/// A stand-in bag window ("Window_Bag") as a bottom row of item labels, for the copies whose bag
/// has no content of its own yet (Veskaro, Ostrevik); <c>wire</c> hands the window its row and the
/// hidden label it copies per item.
/// </summary>
public static class BagRow
{
    /// <summary>The bag windows built here by package (Veskaro's is among its own windows); the placeholders leave them out.</summary>
    public static string[] Names(string package) => package == "ostrevikprefabs" ? [nameof(Ostrevik.WindowName.Window_Bag)] : [];

    public static void Build<T>(PackageSource package, Action<T, Transform, Text> wire) where T : Component, new()
    {
        var window = Node.Spot("Window_Bag", 0, -270, 1000, 90).Sprite(package.Sprite("Window_Bag_Bg", Art.Panel("", 1000, 90)), raycastTarget: false);
        var logic = window.Object.AddComponent<T>();
        var row = Node.Spot("Items", 50, 0, 880, 70).With<HorizontalLayoutGroup>(group => { group.Spacing = 10; group.ChildControlWidth = false; group.ChildControlHeight = false; });
        var label = Node.Spot("Item", 0, 0, 120, 70).Label("", 20).Hidden();
        row.Add(label);
        window.Add(Node.Spot("Caption", -440, 0, 100, 40).Label("Bag", 24), row);
        wire(logic, row.Transform, label.Get<Text>());
        package.Template(window.Object.Name, window);
    }
}
