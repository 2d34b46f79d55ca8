using C_SDK;
using Engine;

/// <summary>
/// Registers the publisher's channel as an advert network after the first scene has loaded. Only
/// the channel's own build installs it; the desktop program never does, so <see cref="Platform.IsTsk"/> stays false.
/// </summary>
public static class TeskSdkRegister
{
    private const string Tag = "TeskSdk";

    /// <summary>Runs <see cref="Register"/> once, after the world's first scene has loaded.</summary>
    public static void Install(World world) => world.AfterFirstScene(Register);

    public static void Register()
    {
        if (!Platform.IsAndroid) return;
        var sdk = CSDK.Instance;
        if (sdk != null) sdk.Init();
        Log.i(Tag, "registering the channel plug-in");
        var entry = TeskSdk.Create(ADTYPE.A_TSK);
        Log.i(Tag, "registering the channel's adverts");
        AdManager.Instance.AdCtr?.RegisterAd(entry);
        Platform.IsTsk = true;
    }
}
