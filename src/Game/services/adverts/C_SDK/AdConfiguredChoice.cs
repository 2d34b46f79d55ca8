using System.Globalization;

namespace C_SDK;

/// <summary>
/// The configured choice of rewarded videos and interstitials: a weighted draw from the advert
/// configuration's list for the device's language among the networks that are ready, with a cap on
/// drawing one network several times in a row; past the cap the exclusion draw picks another type.
/// </summary>
internal sealed class AdConfiguredChoice
{
    public static readonly AdConfiguredChoice Reward = new(AdFormat.Reward,
        "======CN 随机=======", "======Other 随机=======", "  观看广告类型:", "   即将播放广告: ",
        chinese => chinese ? AdRandomCtr.cn : AdRandomCtr.other, () => AdRandomCtr.oneAdPlayMaxCount);

    public static readonly AdConfiguredChoice Interstitial = new(AdFormat.Interstitial,
        "======插页 CN 随机=======", "======插页 Other 随机=======", "  插页广告类型:", "   即将播放插页广告: ",
        chinese => chinese ? AdRandomCtr.cnInterstitialAd : AdRandomCtr.otherInterstitialAd, () => AdRandomCtr.oneAdPlayMaxCountInterstitialAd);

    private readonly AdFormat _format;
    private readonly string _chineseLine;
    private readonly string _otherLine;
    private readonly string _counterLabel;
    private readonly string _chosenLabel;
    private readonly Func<bool, List<ItemRandomObject>> _list;
    private readonly Func<int> _cap;

    private AdConfiguredChoice(AdFormat format, string chineseLine, string otherLine, string counterLabel, string chosenLabel,
        Func<bool, List<ItemRandomObject>> list, Func<int> cap)
    {
        _format = format;
        _chineseLine = chineseLine;
        _otherLine = otherLine;
        _counterLabel = counterLabel;
        _chosenLabel = chosenLabel;
        _list = list;
        _cap = cap;
    }

    /// <summary>Draws the type to play and counts it in <paramref name="count"/>; <see cref="ADTYPE.A_Auto"/> when no listed network is ready.</summary>
    public ADTYPE Choose(Dictionary<ADTYPE, AdBase>? dic, LookCount count)
    {
        bool chinese = AdFormat.SimplifiedChinese;
        Log.i(chinese ? _chineseLine : _otherLine);
        var candidates = _list(chinese).Where(e => _format.Readiness(dic, e.adtype).isReady).ToList();
        var drawn = candidates.Count == 0 ? null : AdRandomCtr.GetItemRandom3(candidates);
        string text = "";
        var chosen = ADTYPE.A_Auto;
        if (drawn is not null)
        {
            if (drawn.adtype == count.type) count.count++;
            else
            {
                count.type = drawn.adtype;
                count.count = 1;
            }
            text = "随机命中:" + drawn.adtype + _counterLabel + count.type + " 播放次数: " + count.count.ToString(CultureInfo.InvariantCulture);
            if (count.count <= _cap()) chosen = drawn.adtype;
            else
            {
                chosen = Exclude(dic, drawn.adtype);
                count.type = ADTYPE.A_Auto;
                count.count = 0;
            }
        }
        Log.i(text + _chosenLabel + chosen);
        return chosen;
    }

    /// <summary>
    /// A weighted draw over every <see cref="ADTYPE"/> member but <paramref name="excluded"/> whose
    /// readiness holds (the automatic types take part whenever any network is ready); <see cref="ADTYPE.A_Auto"/> when none does.
    /// </summary>
    public ADTYPE Exclude(Dictionary<ADTYPE, AdBase>? dic, ADTYPE excluded)
    {
        var entries = new List<ItemRandomObject>();
        var members = Enum.GetValues<ADTYPE>();
        for (int i = 0; i < members.Length; i++)
        {
            var member = members[i];
            if (member == excluded || !_format.Readiness(dic, member).isReady) continue;
            entries.Add(new ItemRandomObject { item = i, Weight = Weight(member), name = member.ToString(), adtype = member });
        }
        return entries.Count == 0 ? ADTYPE.A_Auto : AdRandomCtr.GetItemRandom3(entries)?.adtype ?? ADTYPE.A_Auto;
    }

    /// <summary>The exclusion draw's weight of a type.</summary>
    public static int Weight(ADTYPE type) => type switch
    {
        ADTYPE.A_TTAd => 30,
        ADTYPE.A_Admob => 50,
        ADTYPE.A_GDT => 30,
        _ => 10,
    };
}
