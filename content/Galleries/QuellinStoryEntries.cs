/*
 * Builds three stand-alone lock-gallery entries, one puzzle each, in Quellin's copy. Build runs
 * three builders that share no state. Each takes a fresh entry from the Entry helper, fills the
 * puzzle logic's public lists and key while adding the matching nodes, writes the answer as a clue
 * and finishes with the entry's own Build. Keys and clues for the disks and tiles come from the
 * same route-table arrays, so changing the table changes both.
 */
using Engine;
using Scrpts.Game01;

namespace GameContent;

/// <summary>
/// The lock gallery's puzzles of Quellin's story chain, alone: "Scrpts.Game01.LockClickStar"
/// (five stars and their signs, started by the bar's Start), "Scrpts.Game01.M5Rotate" (four disks
/// of eight steps, the mission 5 key) and "Scrpts.Game01.LockSelfSpriteBase" (three tiles of three
/// looks, the mission 7 key).
/// </summary>
public static class QuellinStoryEntries
{
    /// <summary>
    /// Keys join the flag prefix to the class name, and Entry looks titles up by typeof(T).Name, so
    /// renaming a class keeps the two in step.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(LockClickStar)] = "Star timing",
        [LockGallery.FlagPrefix + nameof(M5Rotate)] = "Rotating disks",
        [LockGallery.FlagPrefix + nameof(LockSelfSpriteBase)] = "Tile looks",
    };

    public static void Build(PackageSource package)
    {
        Stars(package);
        Disks(package);
        Tiles(package);
    }

    /// <summary>
    /// One type name gives the entry's id, title and last argument: M5Rotate becomes
    /// "Scrpts.Game01.M5Rotate".
    /// </summary>
    private static LockEntry<T> Entry<T>(PackageSource package) where T : Behaviour, ILockPop, new() =>
        LockGallery.Lock<T>(package, "Scrpts.Game01." + typeof(T).Name, LockGalleryCopy.Quellin, LockGallery.Title(typeof(T).Name), typeof(T).Name);

    private static void Stars(PackageSource package)
    {
        var entry = Entry<LockClickStar>(package);
        entry.MoveLid(200);
        var stars = entry.Logic;
        // Filled before the loop, which gives each star frame 0 as its first picture.
        stars.SpriteFrames = [.. Enumerable.Range(0, 5).Select(i => (Sprite?)package.Sprite("Gallery_StarSign" + i, Art.Spot("Sign " + i, 70, 70)))];
        for (int i = 0; i < 5; i++)
        {
            var star = entry.Trigger("Star" + i, "", -240 + 120 * i, -40, 80, 80);
            star.Get<Image>().Sprite = stars.SpriteFrames[0];
            // The star starts fully transparent and its image ignores taps; play begins from the
            // Start button, through StarGameInit.
            star.Get<Image>().Color = Color.White.WithAlpha(0f);
            star.Get<Image>().RaycastTarget = false;
            var halo = Node.Spot("Halo", 0, 0, 96, 96).Sprite(package.Sprite("Gallery_StarHalo" + i, Art.Plain(new Color(1f, 0.9f, 0.4f, 0.6f), 96, 96, PlaceholderShape.Ellipse)), raycastTarget: false).Hidden();
            star.Add(halo);
            // Added in loop order, so clickHalo[i] belongs to star i.
            stars.clickHalo.Add(halo.Get<Image>());
            string signs = string.Join(" ", LockClickStar.Signs[i]);
            // Stands under its star at the same x, from -240 to 240; a star with no signs shows
            // "-".
            entry.Pop.Add(Node.Spot("Signs" + i, -240 + 120 * i, -105, 110, 30).Label(signs.Length == 0 ? "-" : signs, 22));
        }
        entry.Extra("Btn_Start", "Start", Calls.To(stars, nameof(LockClickStar.StarGameInit)));
        entry.Clue("Tap each star while it shows its sign");
        entry.Build();
    }

    private static void Disks(PackageSource package)
    {
        var entry = Entry<M5Rotate>(package);
        entry.MoveLid(200);
        var disks = entry.Logic;
        for (int i = 0; i < 4; i++) entry.Trigger("Disk" + i, "Disk ▲", -240 + 130 * i, -50, 100, 100);
        for (int i = 0; i < 8; i++)
        {
            var light = Node.Spot("Light" + i, -250 + 45 * i, 40, 30, 30).Sprite(package.Sprite("Gallery_DiskLight" + i, Art.Plain(new Color(1f, 0.85f, 0.3f), 30, 30, PlaceholderShape.Ellipse)), raycastTarget: false);
            light.Get<Image>().Color = Color.White.WithAlpha(0f);
            entry.Pop.Add(light);
            // List order is the left-to-right order of the lights.
            disks.LightImage.Add(light.Get<Image>());
        }
        (disks.m_MaxKey, disks.m_Key) = (QuellinRoad.M5.DiskSteps, [.. QuellinRoad.M5.DiskKey]);
        entry.Clue("Turns: " + string.Join(" ", QuellinRoad.M5.DiskKey));
        entry.Build();
    }

    private static void Tiles(PackageSource package)
    {
        var entry = Entry<LockSelfSpriteBase>(package);
        entry.MoveLid(200);
        var tiles = entry.Logic;
        // The key's length sets the tile count; the x positions -140, 0 and 140 are centred only
        // for three.
        for (int t = 0; t < QuellinRoad.M7.TileKey.Length; t++)
        {
            int tile = t;
            var looks = new SelfSprite { m_Sprites = [.. Enumerable.Range(0, QuellinRoad.M7.TileLooks).Select(l => (Sprite?)package.Sprite($"Gallery_Tile{tile}_{l}", Art.Spot($"{tile}: {l}", 90, 90)))] };
            tiles.m_SelfSprites.Add(looks);
            // Shows look 0, matching m_MyKey, which starts as zeros with one slot per tile.
            entry.Trigger("Tile" + t, "", -140 + 140 * t, -50, 100, 100).Get<Image>().Sprite = looks.m_Sprites[0];
        }
        (tiles.m_Key, tiles.m_MyKey) = ([.. QuellinRoad.M7.TileKey], new int[QuellinRoad.M7.TileKey.Length]);
        entry.Clue("Tiles: " + string.Join(" ", QuellinRoad.M7.TileKey));
        entry.Build();
    }
}
