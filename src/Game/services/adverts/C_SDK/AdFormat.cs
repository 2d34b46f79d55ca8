using System.Text;
using Engine;

namespace C_SDK;

/// <summary>
/// One advert format as the controller sees it: the readiness question each adapter is asked and,
/// for interstitials, the spacing gate. <see cref="Readiness"/> is the one readiness walk of every
/// format; <see cref="NeedsFallback"/> the first steps that every format's show shares.
/// </summary>
internal sealed class AdFormat
{
    public static readonly AdFormat Banner = new(ad => ad.IsBannerReady(ADTYPE.A_Auto));
    public static readonly AdFormat Cube = new(ad => ad.IsCubeReady(ADTYPE.A_Auto));
    public static readonly AdFormat Feed = new(ad => ad.IsExpressFeedReady(ADTYPE.A_Auto));

    /// <summary>A full-screen video or an interstitial counts, and only once the last one is long enough ago.</summary>
    public static readonly AdFormat Interstitial = new(ad => ad.IsFullScreenVideoAdReady() || ad.IsInterAdReady(ADTYPE.A_Auto), AdInterstitial.IsSpacedFromLast);

    public static readonly AdFormat Reward = new(ad => ad.IsRewardAdReady(ADTYPE.A_Auto));

    private readonly Func<AdBase, bool> _ready;
    private readonly Func<bool>? _open;

    private AdFormat(Func<AdBase, bool> ready, Func<bool>? open = null)
    {
        _ready = ready;
        _open = open;
    }

    /// <summary>The automatic orders start differently on Simplified Chinese devices.</summary>
    public static bool SimplifiedChinese => Application.SystemLanguage == SystemLanguage.ChineseSimplified;

    /// <summary>
    /// (ready, names): names lists every ready adapter's type followed by ","; the flag is whether
    /// any is ready for <see cref="ADTYPE.A_Auto"/> and <see cref="ADTYPE.A_Config"/>, else whether
    /// the named type is registered and ready. No registry, an empty one or a closed gate gives (false, "").
    /// </summary>
    public (bool isReady, string names) Readiness(Dictionary<ADTYPE, AdBase>? dic, ADTYPE adtype)
    {
        if (dic is null || dic.Count == 0 || (_open is not null && !_open())) return (false, "");
        bool any = false, named = false;
        var names = new StringBuilder();
        // Entries are never removed, so the dictionary walks them in registration order.
        foreach (var (type, ad) in dic)
        {
            if (!_ready(ad)) continue;
            names.Append(type).Append(',');
            any = true;
            if (type == adtype) named = true;
        }
        return (adtype is ADTYPE.A_Auto or ADTYPE.A_Config ? any : named, names.ToString());
    }

    /// <summary>The adapter registered under <paramref name="adtype"/> when it is ready (the gate open), else null; asks no other adapter.</summary>
    public AdBase? Named(Dictionary<ADTYPE, AdBase>? dic, ADTYPE adtype) =>
        dic is not null && dic.TryGetValue(adtype, out var ad) && (_open is null || _open()) && _ready(ad) ? ad : null;

    /// <summary>The first adapter in registration order that is ready for the format, or null.</summary>
    public AdBase? FirstReady(Dictionary<ADTYPE, AdBase>? dic)
    {
        if (dic is null) return null;
        foreach (var ad in dic.Values)
            if (_ready(ad)) return ad;
        return null;
    }

    /// <summary>
    /// The start of every show: nothing without adapters; a named type that is ready is shown
    /// through <paramref name="single"/> alone; otherwise true when the automatic order is to be tried.
    /// </summary>
    public bool NeedsFallback(Dictionary<ADTYPE, AdBase>? dic, ADTYPE adtype, Func<ADTYPE, bool> single)
    {
        if (dic is null || dic.Count == 0) return false;
        if (adtype != ADTYPE.A_Auto && Readiness(dic, adtype).isReady)
        {
            single(adtype);
            return false;
        }
        return Readiness(dic, ADTYPE.A_Auto).isReady;
    }
}
