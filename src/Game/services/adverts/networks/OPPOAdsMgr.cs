using C_SDK;

/// <summary>The adapter of OPPO's advert network. No network SDK is built in: the factory registers nothing and its start-up does nothing.</summary>
public sealed class OPPOAdsMgr : AdBase
{
    public static void Create(ADTYPE adType, ref Dictionary<ADTYPE, AdBase> dic) { }

    /// <summary>Message handlers of the network's Java class.</summary>
    public void InterstitialClose(string msg) => EventCenter.SendEvent(EventCenterName.InterstitialClose);

    public void RewardCallBack(string msg)
    {
        EventCenter.SendEvent(EventCenterName.RewardComplete);
        EventCenter.SendEvent(EventCenterName.RewardClose);
    }

    public void InitCallBack(string msg) => IsInitOk = true;
}
