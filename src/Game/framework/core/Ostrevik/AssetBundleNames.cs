namespace Ostrevik;

/// <summary>The Ostrevik sub-game's packages; a package's file is named after its value.</summary>
public enum AssetBundleNames
{
    ostrevikgamedata = 0,
    ostreviktextures = 1,
    ostrevikprefabs = 2,
    ostreviksounds = 3,
}
