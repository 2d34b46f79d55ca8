using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;
using Engine;
using Game.Sdk.Helpers;

namespace C_SDK;

/// <summary>
/// The advert configuration and its weighted draws. The configuration ("adsdkconfig" built in, or
/// a text from a server) gives, for rewarded videos and for interstitials, a weighted network list
/// for Simplified Chinese devices and one for all others, and the caps on one network in a row.
/// A load never throws: a text that does not parse keeps the configuration in force, and an
/// entry that names no network type or has no weight is skipped with an error.
/// </summary>
public static partial class AdRandomCtr
{
    public const string ResourceName = "adsdkconfig";

    /// <summary>A configured weight counts this many times in the draws.</summary>
    public const int WeightScale = 100;

    public const int DefaultPlayMaxCount = 2;
    public const int DefaultInterstitialWaitTime = 240;

    public static List<ItemRandomObject> cn = [];
    public static List<ItemRandomObject> other = [];
    public static int oneAdPlayMaxCount = DefaultPlayMaxCount;
    public static List<ItemRandomObject> cnInterstitialAd = [];
    public static List<ItemRandomObject> otherInterstitialAd = [];
    public static int oneAdPlayMaxCountInterstitialAd = DefaultPlayMaxCount;

    /// <summary>Seconds, from the interstitial block; the advert manager's pacing keeps its own countdown.</summary>
    public static int InterstitialAdWaitTime = DefaultInterstitialWaitTime;

    static AdRandomCtr() => StaticState.OnReset(() =>
    {
        cn = [];
        other = [];
        cnInterstitialAd = [];
        otherInterstitialAd = [];
        oneAdPlayMaxCount = oneAdPlayMaxCountInterstitialAd = DefaultPlayMaxCount;
        InterstitialAdWaitTime = DefaultInterstitialWaitTime;
    });

    /// <summary>
    /// Loads the configuration: the built-in "adsdkconfig" when <paramref name="text"/> is null,
    /// else the given text. A parsed text replaces all four lists; the interstitial cap and wait
    /// change only when the text has an interstitial block.
    /// </summary>
    public static void InitRandomConfig(string? text)
    {
        string? json;
        if (text is null)
        {
            var asset = Resources.Load<TextAsset>(ResourceName);
            json = asset != null ? asset.Text : null;
            Log.i("=======使用广告默认配置!");
        }
        else
        {
            json = text;
            Log.i("=======使用广告服务器配置!");
        }
        var config = Parse(json);
        if (config is null) return;
        oneAdPlayMaxCount = config.oneAdPlayMaxCount;
        cn = Entries(config.cn, "cn");
        other = Entries(config.other, "other");
        cnInterstitialAd = [];
        otherInterstitialAd = [];
        if (config.InterstitialAd is not { } block) return;
        oneAdPlayMaxCountInterstitialAd = block.oneAdPlayMaxCount;
        InterstitialAdWaitTime = block.InterstitialAdTime;
        cnInterstitialAd = Entries(block.cn, "InterstitialAd.cn");
        otherInterstitialAd = Entries(block.other, "InterstitialAd.other");
    }

    private static AdConfig? Parse(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            Log.e(ResourceName + ": no configuration text; the configuration in force stays.");
            return null;
        }
        try
        {
            var config = JsonText.Read<AdConfig>(json);
            if (config is null) Log.e(ResourceName + ": the text holds no configuration; the configuration in force stays.");
            return config;
        }
        catch (Exception ex) when (ex is JsonException or NotSupportedException)
        {
            Log.e(ResourceName + ": the text is not a configuration (" + ex.Message + "); the configuration in force stays.");
            return null;
        }
    }

    /// <summary>The entries of one list, in key order; a missing list is empty.</summary>
    private static List<ItemRandomObject> Entries(AdConfigItem? item, string list)
    {
        var entries = new List<ItemRandomObject>();
        if (item is null)
        {
            Log.e(ResourceName + ": the list \"" + list + "\" is missing; it stays empty.");
            return entries;
        }
        string?[] keys = item.key ?? [];
        int[] values = item.value ?? [];
        for (int i = 0; i < keys.Length; i++)
        {
            string? key = keys[i];
            string problem =
                key is null || !Enum.IsDefined(typeof(ADTYPE), key) ? "is not an advert network type"
                : i >= values.Length ? "has no weight"
                : values[i] is < 0 or > int.MaxValue / WeightScale ? "has a weight out of range"
                : "";
            if (problem.Length > 0)
            {
                Log.e(ResourceName + ": \"" + key + "\" in \"" + list + "\" " + problem + "; the entry is skipped.");
                continue;
            }
            entries.Add(new ItemRandomObject { name = key!, Weight = values[i] * WeightScale, item = i, adtype = Enum.Parse<ADTYPE>(key!) });
        }
        return entries;
    }

    /// <summary>
    /// The configured choice's draw: the shared generator is reseeded with the low 32 bits of the
    /// local time's ticks and draws r in [0, total); the entry whose range holds r strictly inside
    /// wins; an r on a boundary (0 included) picks the first of a uniform shuffle, drawn from the same
    /// generator. Null for an empty list.
    /// </summary>
    public static ItemRandomObject? GetItemRandom3(List<ItemRandomObject> list)
    {
        if (list.Count == 0) return null;
        int total = Bound(list.Sum(e => (long)e.Weight));
        var shared = RandomSource.Shared;
        shared.Seed(unchecked((int)World.Require().WallClock.Ticks));
        int r = total <= 0 ? 0 : shared.Range(0, total);
        long s = 0;
        foreach (var entry in list)
        {
            if (s < r && r < s + entry.Weight) return entry;
            s += entry.Weight;
        }
        return Tools.RandomSortList(list, shared)[0];
    }

    /// <summary>A second weighted draw from a generator of its own; the first entry when none qualifies. Null for an empty list.</summary>
    public static ItemRandomObject? GetRandomItem2(List<ItemRandomObject> list)
    {
        if (list.Count == 0) return null;
        int total = Bound(list.Sum(e => (long)e.Weight));
        long r = new RandomSource(GetRandomSeed()).Range(0, total);
        var result = list[0];
        foreach (var entry in list)
        {
            if (entry.Weight >= r)
            {
                result = entry;
                break;
            }
            r -= entry.Weight;
        }
        Log.i(string.Format(CultureInfo.InvariantCulture, "恭喜获得一个{0}", result.adtype));
        return result;
    }

    /// <summary>4 bytes of the system's cryptographic source as a little-endian signed integer.</summary>
    public static int GetRandomSeed() => BinaryPrimitives.ReadInt32LittleEndian(RandomNumberGenerator.GetBytes(4));

    /// <summary>
    /// A weighted sample of <paramref name="count"/> entries without repetition: each entry scores
    /// its weight plus a random draw below the sum of (weight + 1), highest scores first. The list
    /// itself for a count of 0 or less or of its size or more; null for no list.
    /// </summary>
    public static List<T>? GetRandomList<T>(List<T>? list, int count) where T : RandomObject
    {
        if (list is null) return null;
        if (count <= 0 || count >= list.Count) return list;
        int max = Bound(list.Sum(e => (long)e.Weight + 1));
        var random = new RandomSource(GetRandomSeed());
        var scored = list.Select(e => (Entry: e, Score: (long)e.Weight + random.Range(0, max) + 1)).ToList();
        return [.. scored.OrderByDescending(s => s.Score).Take(count).Select(s => s.Entry)];
    }

    private static int Bound(long total) => (int)Math.Min(total, int.MaxValue);
}
