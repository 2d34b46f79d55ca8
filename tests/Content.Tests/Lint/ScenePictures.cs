using Engine;
using GameContent;

namespace Content.Tests.Lint;

/// <summary>
/// Every thing of the built sub-games' scenes shows a picture: each placeholder sprite of a spot,
/// an item or a labelled panel in their scene and item packages (the sprites a scene swaps in
/// included) was drawn with an icon or a painted shape by the content build, or is listed
/// label-only in the picture table with its reason. A bare labelled panel tells the player nothing
/// at a glance.
/// </summary>
public sealed class ScenePictures(IconTable table) : ILintRule
{
    /// <summary>The scene and item packages of Veskaro's chapter 1, Quellin, Brasko, Ostrevik and Mirelund.</summary>
    public static readonly string[] Packages =
    [
        "mission1prefabs", "mission1textures", "mission8prefabs", "mission8textures", "mission10prefabs", "mission10textures", "px_prefabs", "px_textures", "wd_prefabs", "wd_textures", "ostrevikprefabs", "ostreviktextures", "zfq7_prefabs",
        .. Enum.GetValues<Mirelund.MissionName>().SelectMany(c => new[] { PlaceholderChapters.Prefabs(c), PlaceholderChapters.Textures(c) }),
    ];

    public string Name => "pictures";

    public void Check(LintContext context)
    {
        foreach (var package in context.Packages.Where(p => Packages.Contains(p.Name)))
            foreach (var entry in package.Index.Entries.Where(e => e.Kind == AssetKind.Sprite))
            {
                if (context.Load(package, entry, out _) is not Sprite { Placeholder: { } p } || !IsThing(p)) continue;
                if (p.Picture.Length > 0 || p.Prop.Length > 0 || table.Find(entry.Name) is { LabelOnly: true }) continue;
                context.Problem(Name, $"{package.Name}/{entry.Name} (\"{p.Label}\", {p.Width} x {p.Height})",
                    "the spot or item has no picture: give it a row in content/art/icons.txt (an icon, a painted shape, or label with the reason)");
            }
    }

    /// <summary>A spot, an item or a panel with a label: what a player looks at and taps, not a backdrop, frame or plain fill.</summary>
    public static bool IsThing(SpritePlaceholder p) => p.Backdrop == 0 && (p.Kind is "spot" or "item" or "hotspot" || p.Kind == "panel" && p.Label.Length > 0);
}
