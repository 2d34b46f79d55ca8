using Engine;

namespace Game.Services.Desktop;

/// <summary>
/// The desktop advert network: the static methods of the engine network's Java class
/// (<see cref="EngineAdMgr.JavaClass"/>) in the Android bridge. A rewarded video or an
/// interstitial is a full-screen panel above everything with a countdown of unscaled seconds and a
/// close button (<see cref="DesktopAdvertPanel"/>); closing it answers with the native messages a
/// device sends. Banners, square and feed adverts and full-screen videos are never ready, and
/// start-up, retry and exit do nothing. Only in-process code reaches it. A world service:
/// registering it is what switches the stand-in on.
/// </summary>
public sealed class DesktopAdvert
{
    public const string RewardReady = "isRewardVideoReady";
    public const string InterstitialReady = "isInterstitialReady";
    public const string ShowReward = "showRewardVideo";
    public const string ShowInterstitial = "showInterteristal";

    private readonly World _world;
    private DesktopAdvertPanel? _shown;

    private DesktopAdvert(World world, DesktopAdvertSettings settings)
    {
        _world = world;
        Settings = settings;
    }

    public DesktopAdvertSettings Settings { get; }

    /// <summary>The advert on screen, or null.</summary>
    public DesktopAdvertPanel? Shown => _shown != null ? _shown : null;

    /// <summary>An advert can be shown: the fill is on and none is showing.</summary>
    public bool IsReady => Settings.Fill && Shown == null;

    /// <summary>The world's stand-in, or null when none is registered.</summary>
    public static DesktopAdvert? Of(World world) => world.FindService<DesktopAdvert>();

    /// <summary>Registers the stand-in in the world's Android bridge (replacing the class's earlier methods) and as a world service.</summary>
    public static DesktopAdvert Install(World world, DesktopAdvertSettings? settings = null)
    {
        var advert = new DesktopAdvert(world, settings ?? new DesktopAdvertSettings());
        world.SetService(advert);
        var bridge = AndroidBridge.Of(world);
        DesktopStandIn.RegisterAdvertClass(bridge, EngineAdMgr.JavaClass);
        bridge.Register(EngineAdMgr.JavaClass, RewardReady, _ => advert.IsReady);
        bridge.Register(EngineAdMgr.JavaClass, InterstitialReady, _ => advert.IsReady);
        bridge.Register(EngineAdMgr.JavaClass, ShowReward, _ => advert.Show(DesktopAdvertKind.Reward));
        bridge.Register(EngineAdMgr.JavaClass, ShowInterstitial, _ => advert.Show(DesktopAdvertKind.Interstitial));
        return advert;
    }

    /// <summary>Puts an advert of the kind on screen when one is ready; otherwise nothing happens.</summary>
    private object? Show(DesktopAdvertKind kind)
    {
        if (!IsReady) return null;
        _shown = DesktopAdvertPanel.Build(_world, kind, Settings.SecondsFor(kind), Closed);
        return null;
    }

    private void Closed(DesktopAdvertPanel panel)
    {
        if (ReferenceEquals(_shown, panel)) _shown = null;
    }
}
