using Engine;

/// <summary>The bag windows' stand-in list: one text label per bag item, in bag order, under the window's item list.</summary>
public static class BagItemLabels
{
    public const int FontSize = 22;
    public const float RowHeight = 40;

    /// <summary>Removes every label at once.</summary>
    public static void Clear(Transform? list)
    {
        if (list == null) return;
        foreach (var child in list!.Children.ToArray()) EngineObject.DestroyImmediate(child.GameObject);
    }

    /// <summary>Replaces the labels with one per item, top to bottom, each named and labelled with the item's key.</summary>
    public static void Show(Transform? list, IEnumerable<string> items)
    {
        Clear(list);
        if (list == null) return;
        int row = 0;
        foreach (var item in items)
        {
            var label = new SceneObject(item);
            label.Transform.SetParent(list, false);
            label.Transform.SizeDelta = new Vector2(list!.Rect.width, RowHeight);
            label.Transform.AnchoredPosition = new Vector2(0, list.Rect.height / 2 - RowHeight * (row++ + 0.5f));
            var text = label.AddComponent<Text>();
            text.Content = item;
            text.FontSize = FontSize;
        }
    }
}
