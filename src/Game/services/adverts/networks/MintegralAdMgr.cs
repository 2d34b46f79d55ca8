using C_SDK;

/// <summary>The adapter of Mintegral. No network SDK is built in: the factory registers nothing and its start-up does nothing.</summary>
public sealed class MintegralAdMgr : AdBase
{
    public static void Create(ADTYPE adType, ref Dictionary<ADTYPE, AdBase> dic) { }
}
