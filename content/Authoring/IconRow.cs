using Engine;

namespace GameContent;

/// <summary>
/// One row of the picture table: a sprite or item name as the tables and templates name it, the
/// set and icon its picture comes from, or the shape painted for a large area, or neither for a
/// label-only name (whose comment says why a picture cannot help); a tint, a badge (one or two
/// characters, or "#rrggbb" for a colour dot) and whether its label shows small under the picture.
/// </summary>
public sealed record IconRow(string Name, IconSet? Set, string Icon, Color? Tint, string Badge, bool Caption, int Line)
{
    /// <summary>The painted shape of a large area (one of <see cref="PaintedShapes.All"/>); empty for an icon or a label-only row.</summary>
    public string Painted { get; init; } = "";

    /// <summary>A label-only row's comment: why its label shows instead of a picture.</summary>
    public string Reason { get; init; } = "";

    /// <summary>Listed on purpose without a picture: it keeps its labelled shape.</summary>
    public bool LabelOnly => Set is null && Painted.Length == 0;

    /// <summary>The set's title as the credits name it; empty for a painted or label-only row.</summary>
    public string SetTitle => Set?.Title ?? "";

    /// <summary>The vendored SVG, relative to the art folder ("twemoji/1f511.svg"); empty without a set.</summary>
    public string SvgPath => Set is null ? "" : $"{Set.Name}/{Icon}.svg";

    /// <summary>The picture is painted in its tint (a silhouette) rather than multiplied by it.</summary>
    public bool Recolours => Set is { Recolours: true };

    /// <summary>The tint the picture is drawn with: the row's own, else the set's silhouette colour, else none.</summary>
    public Color? EffectiveTint => Tint ?? Set?.Silhouette;
}
