namespace GameContent;

/// <summary>The bag items the toolkit rooms give and take, with their item types, for the copies' item tables.</summary>
public static class ToolkitItems
{
    /// <summary>Quellin: the rope and hook combine into the grapple, the bundle splits (types 3 and 4).</summary>
    public static readonly (string Name, int Type)[] Quellin = [("PX_Rope", 3), ("PX_Hook", 3), ("PX_Grapple", 0), ("PX_Note", 0), ("PX_Book", 0), ("PX_Bundle", 4)];

    /// <summary>Brasko: the torn paper and the glue combine into the paper, the toolbox splits.</summary>
    public static readonly (string Name, int Type)[] Brasko = [("M7PaperTorn", 3), ("M7Glue", 3), ("M7Paper", 0), ("M9Toolbox", 4), ("M5Decontaminate", 0)];

    /// <summary>An item's shown name: its key without the copy prefix.</summary>
    public static string Shown(string key) => key.StartsWith("PX_", StringComparison.Ordinal) ? key[3..] : key;
}
