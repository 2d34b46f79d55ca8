using System.Collections.Immutable;
using System.Globalization;
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The station platform's and the doll shop's puzzles in the lock gallery, on the shared
/// <see cref="MirelundLockEntry{TLock}"/> frame ("Mirelund." + class). Each entry's
/// flag is "Gallery_" + class: under the road's operation name a solve would look for the road's
/// clue in the gallery's chapter. Their parts are laid out by
/// <see cref="StationLocks"/>, which the chapter's road uses too.
/// </summary>
public static class MirelundStationEntries
{
    public const string Prefix = MirelundLockEntries.Prefix;

    public const string Vending = Prefix + nameof(M1SPVendingMachineLock), Box = Prefix + nameof(M1SPBoxLock), Tank = Prefix + nameof(M1SPCargoTankLock),
        MusicBox = Prefix + nameof(M1MusicBoxLock), Sofa = Prefix + nameof(M1SofaTableLock);

    private static readonly string[] Classes = [nameof(M1SPVendingMachineLock), nameof(M1SPBoxLock), nameof(M1SPCargoTankLock), nameof(M1MusicBoxLock), nameof(M1SofaTableLock)];

    /// <summary>Every entry with its flag.</summary>
    public static readonly IReadOnlyDictionary<string, string> Flags = Classes.ToDictionary(c => Prefix + c, c => LockGallery.FlagPrefix + c, StringComparer.Ordinal);

    /// <summary>The entries' titles, by "Gallery_" + class.</summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + Classes[0]] = "Vending machine",
        [LockGallery.FlagPrefix + Classes[1]] = "Dot-path box",
        [LockGallery.FlagPrefix + Classes[2]] = "Cargo tank",
        [LockGallery.FlagPrefix + Classes[3]] = "Music box",
        [LockGallery.FlagPrefix + Classes[4]] = "Sofa-table quiz",
    };

    /// <summary>Every entry's skip price, in the range kept for these entries.</summary>
    public static IEnumerable<SkipInfo> SkipRows => Flags.Values.Select((flag, i) => new SkipInfo { ID = 1540 + i, lockName = flag, useGold = MirelundLockEntries.SkipPrice, InSection = -1 });

    public static void Build(PackageSource package)
    {
        VendingEntry(package);
        BoxEntry(package);
        TankEntry(package);
        MusicBoxEntry(package);
        SofaEntry(package);
    }

    private static MirelundLockEntry<TLock> Entry<TLock>(PackageSource package, string name) where TLock : LockBase, new() =>
        new(package, name, Texts[LockGallery.FlagPrefix + name[Prefix.Length..]], Flags[name]);

    // The lid and the open picture at the left, so the puzzle has the close-up's right side; the clue under them.
    private static void Aside<TLock>(MirelundLockEntry<TLock> entry, string clue) where TLock : LockBase, new()
    {
        entry.LidAt(new Vector2(-170, 40), new Vector2(180, 80));
        var note = entry.Clue(clue);
        (note.Transform.AnchoredPosition, note.Transform.SizeDelta) = (new Vector2(-165, -90), new Vector2(210, 64));
    }

    private static StationLocks.Parts PartsOf<TLock>(PackageSource package, MirelundLockEntry<TLock> entry) where TLock : LockBase, new() =>
        new(LockGalleryKit.Of(package), entry.Pop, (name, x, y, w, h) => entry.Trigger(name, "", x, y, w, h)) { Aliases = Pictures };

    /// <summary>The gallery draws these parts with pictures it holds already: a cup, a disc, a moon, a sun, a bell, a book, a key and a battery for the machine's items.</summary>
    private static readonly IReadOnlyDictionary<string, string> Pictures = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["MRL_1SP_ItemJuice"] = "Gallery_Cup",
        ["MRL_1SP_ItemMilk"] = "Gallery_Token",
        ["MRL_1SP_ItemTea"] = "Gallery_Moon",
        ["MRL_1SP_ItemCoffee"] = "Gallery_Sun",
        ["MRL_1SP_ItemLemon"] = "Gallery_Bell",
        ["MRL_1SP_ItemCorn"] = "Gallery_Book",
        ["MRL_1SP_ItemEgg"] = "Gallery_StallKey",
        ["MRL_1SP_ItemCan"] = "Gallery_Charge",
        ["MRL_1SP_Star"] = "Gallery_Star",
        ["MRL_1SP_TrafficLightBox"] = "Gallery_Lamp",
        ["MRL_1BS_QuizSpot"] = "Gallery_Note",
        ["MRL_1BS_Chosen"] = "Gallery_BedStar",
        ["MRL_1BS_Cylinder"] = "Gallery_Bell",
    };

    private static void VendingEntry(PackageSource package)
    {
        var entry = Entry<M1SPVendingMachineLock>(package, Vending);
        Aside(entry, StationLocks.VendingClue);
        // The coin's slot: the road's operation, saved here by the bar's "Insert the coin".
        StationLocks.Vending(PartsOf(package, entry), entry.Logic, MirelundCloseUps.Operation(entry.Pop, StationLocks.CoinUsed));
        entry.FlagButton("Btn_Coin", "Insert the coin", StationLocks.CoinUsed);
        entry.Build();
    }

    private static void BoxEntry(PackageSource package)
    {
        var entry = Entry<M1SPBoxLock>(package, Box);
        Aside(entry, StationLocks.BoxClue);
        StationLocks.DotBox(PartsOf(package, entry), entry.Logic);
        entry.Build();
    }

    private static void TankEntry(PackageSource package)
    {
        var entry = Entry<M1SPCargoTankLock>(package, Tank);
        Aside(entry, StationLocks.TankClue);
        StationLocks.Tank(PartsOf(package, entry), entry.Logic);
        // The traffic light beside the tank, its power the fuse's operation.
        var light = StationLocks.TrafficLight(PartsOf(package, entry), MirelundCloseUps.Operation(entry.Pop, StationLocks.FuseUsed));
        (light.Transform.AnchoredPosition, light.Transform.LocalScale) = (new Vector2(-235, 110), new Vector3(0.5f, 0.5f, 1f));
        entry.Pop.Add(light);
        entry.FlagButton("Btn_Fuse", "Fit the fuse", StationLocks.FuseUsed);
        entry.Extra("Btn_Light", "Watch the light", Calls.To(light.Get<M1SPTrafficLightPop>(), nameof(M1SPTrafficLightPop.LIghtPlay)));
        entry.Build();
    }

    private static void MusicBoxEntry(PackageSource package)
    {
        var entry = Entry<M1MusicBoxLock>(package, MusicBox);
        Aside(entry, StationLocks.MusicBoxClue);
        StationLocks.MusicBox(PartsOf(package, entry), entry.Logic);
        entry.Build();
    }

    private static void SofaEntry(PackageSource package)
    {
        var entry = Entry<M1SofaTableLock>(package, Sofa);
        // The lid and the open picture over the card's path; the clue at the foot.
        foreach (var part in new[] { "Lid", "Open" })
        {
            var t = entry.Pop.Find(part).Transform;
            (t.AnchoredPosition, t.SizeDelta) = (new Vector2(0, 95), new Vector2(160, 60));
        }
        var note = entry.Clue(StationLocks.SofaClue);
        (note.Transform.AnchoredPosition, note.Transform.SizeDelta) = (new Vector2(0, -155), new Vector2(360, 34));
        StationLocks.Sofa(PartsOf(package, entry), entry.Logic);
        entry.Build();
    }

    internal static string Digit(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The texts these close-ups show, by id in the Mirelund language table.</summary>
    public static ImmutableDictionary<string, string> LanguageTexts => StationLocks.Texts;
}
