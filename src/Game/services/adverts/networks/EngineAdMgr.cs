using C_SDK;

/// <summary>The adapter of the game engine's own advert network. No network SDK is built in: the factory registers nothing and its start-up does nothing.</summary>
public sealed class EngineAdMgr : AdBase
{
    public static void Create(ADTYPE adType, ref Dictionary<ADTYPE, AdBase> dic) { }
}
