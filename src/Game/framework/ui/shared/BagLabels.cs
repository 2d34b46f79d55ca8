using Engine;

/// <summary>
/// The stand-in bag's item row: one copy of a hidden label template per item name, in bag order,
/// under the row; the template itself stays hidden.
/// </summary>
public static class BagLabels
{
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

    /// <summary>Replaces the labels with one per name.</summary>
    public static void Fill(Transform? row, Text? template, IEnumerable<string> names)
    {
        Clear(row, template);
        if (row == null || template == null) return;
        foreach (string name in names)
        {
            var label = EngineObject.Instantiate(template, row, keepWorld: false);
            label.GameObject.Name = name;
            label.Content = name;
            label.GameObject.SetActive(true);
        }
    }
}
