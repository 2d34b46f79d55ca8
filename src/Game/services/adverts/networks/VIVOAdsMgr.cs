using C_SDK;

/// <summary>The adapter of VIVO's advert network. No network SDK is built in: the factory registers nothing and its start-up does nothing.</summary>
public sealed class VIVOAdsMgr : AdBase
{
    public static void Create(ADTYPE adType, ref Dictionary<ADTYPE, AdBase> dic) { }
}
