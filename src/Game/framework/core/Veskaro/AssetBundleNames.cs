namespace Veskaro;

/// <summary>The Veskaro sub-game's packages; a package's file is named after its value.</summary>
public enum AssetBundleNames
{
    veskarogamedata = 0,
    veskarotextures = 1,
    veskaroother = 2,
    veskaroprefabs = 3,
    veskarosounds = 4,
}
