using Engine;

/// <summary>
/// The stand-in bag's item row: one copy of a hidden label template per item name, in bag order,
/// under the row; the template itself stays hidden. A template with a "Picture" image child shows
/// each item's picture there (hidden for an item without one).
/// </summary>
public static class BagLabels
{
    /// <summary>The template's child that shows the item's picture.</summary>
    public const string PictureName = "Picture";

    /// <summary>Destroys every label but the template.</summary>
    public static void Clear(Transform? row, Text? template)
    {
        if (row == null) return;
        for (int i = row.ChildCount - 1; i >= 0; i--)
        {
            var child = row.GetChild(i).GameObject;
            if (template == null || child != template.GameObject) EngineObject.DestroyImmediate(child);
        }
    }

    /// <summary>The tint of the selected item's label.</summary>
    public static readonly Color SelectedColor = new(1f, 0.85f, 0.3f);

    /// <summary>
    /// Replaces the labels with one per name, each with the picture <paramref name="pictureOf"/>
    /// gives it; with <paramref name="choose"/> a tap on a label chooses its item, and the label of
    /// <paramref name="chosen"/> is tinted.
    /// </summary>
    public static void Fill(Transform? row, Text? template, IEnumerable<string> names, Func<string, Sprite?>? pictureOf = null,
        Action<string>? choose = null, string? chosen = null)
    {
        Clear(row, template);
        if (row == null || template == null) return;
        foreach (string name in names)
        {
            var label = EngineObject.Instantiate(template, row, keepWorld: false);
            label.GameObject.Name = name;
            label.Content = name;
            var picture = label.Transform.Find(PictureName);
            var image = picture == null ? null : picture.GetComponent<Image>();
            if (image != null)
            {
                var sprite = pictureOf?.Invoke(name);
                image.Sprite = sprite;
                image.GameObject.SetActive(sprite != null);
            }
            if (choose is not null) Choosable(label, name, choose, name == chosen);
            label.GameObject.SetActive(true);
        }
    }

    private static void Choosable(Text label, string name, Action<string> choose, bool chosen)
    {
        label.RaycastTarget = true;
        label.Color = chosen ? SelectedColor : Color.White;
        var button = label.GameObject.GetComponent<Button>();
        if (button == null) button = label.GameObject.AddComponent<Button>();
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => choose(name));
    }
}
