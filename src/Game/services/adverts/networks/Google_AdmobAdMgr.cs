using C_SDK;

/// <summary>The adapter of AdMob. No network SDK is built in: the factory registers nothing and its start-up does nothing.</summary>
public sealed class Google_AdmobAdMgr : AdBase
{
    public static void Create(ADTYPE adType, ref Dictionary<ADTYPE, AdBase> dic) { }

    public static string GetAdMobAppId() => "";

    public override void Update() { }
}
