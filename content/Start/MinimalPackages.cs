using Engine;

namespace GameContent;

/// <summary>
/// Every package that the game list or the Ostrevik and Mirelund launchers' enumerations name and
/// no other builder makes (yet), as a minimal package holding one
/// labelled picture "MinimalPackage", so every launch finds its files. Runs after every other
/// builder; a sub-game's own content replaces these as it arrives.
/// </summary>
public static class MinimalPackages
{
    public const string AssetName = "MinimalPackage";

    public static void Build(ContentSet set)
    {
        var names = GameConfigContent.List().list.SelectMany(entry => entry.ABNames)
            .Concat(Enum.GetNames<Ostrevik.AssetBundleNames>())
            .Concat(Enum.GetNames<Mirelund.AssetBundleNames>())
            .Distinct(StringComparer.Ordinal);
        foreach (var name in names)
        {
            if (set.Packages.Any(p => p.Name == name)) continue;
            set.Package(name).Sprite(AssetName, Art.Spot(name, 240, 80));
        }
    }
}
