namespace C_SDK;

/// <summary>The adapter of the GDT advert network. No network SDK is built in: the factory registers nothing and its start-up does nothing.</summary>
public sealed class GDTAdsMgr : AdBase
{
    public static void Create(ADTYPE adType, ref Dictionary<ADTYPE, AdBase> dic) { }

    public void OnEvent(string actionId, Dictionary<string, object> parameters) { }
}
