using Engine;

namespace GalleryScenes;

/// <summary>
/// Builds the program's own screens from UI parts: a canvas fitted like the letterbox (the whole
/// 1136 x 640 design always shows), placeholder pictures and texts placed by their centre in
/// design units from the lower-left corner.
/// </summary>
internal static class UiKit
{
    public static Transform Screen(string name)
    {
        var canvas = Canvas.CreateScreenCanvas(name);
        canvas.GetComponent<CanvasScaler>()!.MatchMode = ScreenMatchMode.Expand; // the smaller ratio: nothing is cut off
        return canvas.Transform;
    }

    public static SceneObject Node(Transform parent, string name, float x, float y, float w, float h)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(parent, false);
        // Anchored at the centre so the design stays centred when the canvas is wider or taller.
        o.Transform.AnchorMin = o.Transform.AnchorMax = new Vector2(0.5f, 0.5f);
        o.Transform.SizeDelta = new Vector2(w, h);
        o.Transform.AnchoredPosition = new Vector2(x - 568, y - 320);
        return o;
    }

    public static Image Picture(Transform parent, string name, float x, float y, float w, float h, string kind, Color color, string label,
        PlaceholderShape shape = PlaceholderShape.RoundedRectangle, string icon = "")
    {
        var image = Node(parent, name, x, y, w, h).AddComponent<Image>();
        image.Sprite = Sprite.FromPlaceholder(name, new SpritePlaceholder
        {
            Width = (int)w, Height = (int)h, Color = color, Shape = shape, Label = label, Icon = icon, Kind = kind,
        });
        image.RaycastTarget = kind is "spot" or "item" or "button";
        return image;
    }

    public static Text Label(Transform parent, string name, float x, float y, float w, float h, string text, int size, Color color)
    {
        var label = Node(parent, name, x, y, w, h).AddComponent<Text>();
        label.Content = text;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = TextAnchor.MiddleCenter;
        label.RaycastTarget = false;
        return label;
    }
}
