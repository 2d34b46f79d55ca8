using C_SDK;
using Engine;

namespace Scrpts.Game01;

/// <summary>
/// A mission root with a first-visit rule: on the root's first frame the entry dialogue plays
/// once under its flag, and one interstitial is asked for once under the advert flag, saved at
/// once whether or not an advert showed. The mission manager keeps the root, so a return shows
/// it again without repeating either.
/// </summary>
public abstract class QuellinMissionRoot : MissionBase
{
    /// <summary>The mission's rule; null for a mission whose scene script does its own entry.</summary>
    private protected abstract EntryRule? Rule { get; }

    protected override void Start()
    {
        if (Rule is not { } rule) return;
        if (rule.EntryFlag.Length > 0 && !GameDataManager.GetOpreationData(rule.EntryFlag))
        {
            var chat = Window_Chat.GetWindow();
            if (chat != null) chat.StartChat(rule.Dialogue, null, true);
            GameDataManager.SaveOperationData(rule.EntryFlag);
        }
        if (GameDataManager.GetOpreationData(rule.AdvertFlag)) return;
        var adverts = AdManager.Instance;
        if (adverts != null) adverts.ShowInterstitialAd(ADTYPE.A_Auto);
        GameDataManager.SaveOperationData(rule.AdvertFlag);
    }
}
