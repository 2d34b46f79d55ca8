using Engine;

/// <summary>A combination or split rule of a room as an oldest copy's bag applies it (each copy's <c>CSInfo</c>).</summary>
public interface IOldGenBagRule<out TItem>
{
    /// <summary>The first part (the split item of a split rule).</summary>
    string OldName { get; }

    /// <summary>The second part; not read for a split rule.</summary>
    string PartName { get; }

    /// <summary>A fresh record of the result.</summary>
    TItem Result();

    /// <summary>The result's big picture, which the big view shows as the rule applies.</summary>
    Sprite? BigPicture { get; }

    /// <summary>A template the big view shows instead of the picture (ZFQ7); null for none.</summary>
    SceneObject? Anim { get; }
}
