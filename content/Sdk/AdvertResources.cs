using C_SDK;
using Engine;

namespace GameContent.Sdk;

/// <summary>
/// The advert configuration "adsdkconfig": every list names the desktop advert network
/// (<see cref="ADTYPE.A_EngineAd"/>), the rewarded-video lists one network of each region beside it.
/// No analytics or advert id assets are built in.
/// </summary>
public static class AdvertResources
{
    public const string AdSdkConfig =
        """{"oneAdPlayMaxCount":2,"cn":{"key":["A_EngineAd","A_TTAd"],"value":[1,1]},"other":{"key":["A_EngineAd","A_Admob"],"value":[1,1]},"InterstitialAd":{"oneAdPlayMaxCount":2,"InterstitialAdTime":240,"cn":{"key":["A_EngineAd"],"value":[1]},"other":{"key":["A_EngineAd"],"value":[1]}}}""";

    public static void Build(ContentSet set) => set.Package(BuiltInResources.FileName).Text(AdRandomCtr.ResourceName, AdSdkConfig);
}
