using C_SDK;

/// <summary>The adapter of the second publishing edition's advert service. No network SDK is built in: the factory registers nothing and its start-up does nothing.</summary>
public sealed class VornADManager : AdBase
{
    public static void Create(ADTYPE adType, ref Dictionary<ADTYPE, AdBase> dic) { }

    public static VornADAsset? GetVornADConfig() => GetConfig<VornADAsset>(nameof(VornADAsset), out _);

    public static void LoadRecommendAd() { }

    public override void Update() { }

    public void ReLoadReward() { }
}
