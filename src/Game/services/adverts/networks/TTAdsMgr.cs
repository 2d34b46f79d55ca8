using C_SDK;

/// <summary>The adapter of the TT advert network. No network SDK is built in: the factory registers nothing and its start-up does nothing.</summary>
public sealed class TTAdsMgr : AdBase
{
    public static void Create(ADTYPE adType, ref Dictionary<ADTYPE, AdBase> dic) { }

    /// <summary>Message handlers of the network's Java class.</summary>
    public void TTCallBack(string msg) => Log.w(msg);

    public void LogCallBack(string msg) => Log.w(msg);

    public void InitCallBack(string msg) => IsInitOk = true;

    public void InterstitialClose(string msg) => EventCenter.SendEvent(EventCenterName.InterstitialClose);

    public void RewardClose(string msg) => EventCenter.SendEvent(EventCenterName.RewardClose);

    public void RewardCallBack(string msg) => EventCenter.SendEvent(EventCenterName.RewardComplete);
}
