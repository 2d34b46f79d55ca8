/// <summary>The hub's packages and those of the sub-games that share its package manager; a package's file is named after its value.</summary>
public enum AssetBundleNames
{
    starttextures = 0,
    startprefabs = 1,
    startsounds = 2,
    startgamedatas = 3,

    px_gamedata = 11,
    px_textures = 12,
    px_prefabs = 13,
    px_sounds = 14,
    px_other = 15,

    wd_gamedata = 21,
    wd_textures = 22,
    wd_prefabs = 23,
    wd_sounds = 24,
    wd_other = 25,

    tv_gamedatas = 31,
    tv_textures = 32,
    tv_prefabs = 33,
    tv_sounds = 34,
    tv_others = 35,

    zfq7_gamedatas = 41,
    zfq7_textures = 42,
    zfq7_prefabs = 43,
    zfq7_sounds = 44,
    zfq7_others = 45,

    kwpt_gamedatas = 51,
    kwpt_textures = 52,
    kwpt_sounds = 53,
    kwpt_prefabs = 54,
}
