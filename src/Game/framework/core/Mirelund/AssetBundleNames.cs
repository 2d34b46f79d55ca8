namespace Mirelund;

/// <summary>The Mirelund sub-game's packages; a package's file is named after its value.</summary>
public enum AssetBundleNames
{
    dv_gamedatas = 0,
    dv_textures = 1,
    dv_sounds = 2,
    dv_others = 3,
    dv_prefabs = 4,
}
