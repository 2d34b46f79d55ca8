using Engine;

namespace GameContent;

/// <summary>
/// An open icon set the pictures come from, vendored under "content/art/NAME": its title and
/// licence for the credits, and how a tint applies. A colour set's pictures are multiplied by the
/// tint; a silhouette set's are painted in it (its own default when the table gives none).
/// </summary>
public sealed record IconSet(string Name, string Title, string License, Color? Silhouette)
{
    public static readonly IconSet Twemoji = new("twemoji", "Twemoji", "CC-BY 4.0", null);

    public static readonly IconSet GameIcons = new("game-icons", "game-icons.net", "CC BY 3.0", new Color(0.91f, 0.89f, 0.84f));

    public static readonly IReadOnlyList<IconSet> All = [Twemoji, GameIcons];

    public static IconSet? Named(string name) => All.FirstOrDefault(s => s.Name == name);

    /// <summary>Recolours every picture of the set (silhouettes) rather than multiplying it.</summary>
    public bool Recolours => Silhouette is not null;
}
