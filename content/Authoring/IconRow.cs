using Engine;

namespace GameContent;

/// <summary>
/// One row of the picture table: a sprite or item name as the tables and templates name it, the
/// set and icon its picture comes from (or none, for a deliberate label-only name), a tint, a
/// badge (one or two characters, or "#rrggbb" for a colour dot) and whether its label shows
/// small under the picture.
/// </summary>
public sealed record IconRow(string Name, IconSet? Set, string Icon, Color? Tint, string Badge, bool Caption, int Line)
{
    /// <summary>Listed on purpose without a picture: it keeps its labelled shape.</summary>
    public bool LabelOnly => Set is null;

    /// <summary>The set's title as the credits name it; empty for a label-only row.</summary>
    public string SetTitle => Set?.Title ?? "";

    /// <summary>The vendored SVG, relative to the art folder ("twemoji/1f511.svg").</summary>
    public string SvgPath => Set is null ? "" : $"{Set.Name}/{Icon}.svg";

    /// <summary>The picture is painted in its tint (a silhouette) rather than multiplied by it.</summary>
    public bool Recolours => Set is { Recolours: true };

    /// <summary>The tint the picture is drawn with: the row's own, else the set's silhouette colour, else none.</summary>
    public Color? EffectiveTint => Tint ?? Set?.Silhouette;
}
