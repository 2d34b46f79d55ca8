using C_SDK;
using Engine;

/// <summary>
/// The adapter of the engine's own advert network. Its Java class is the one the desktop advert
/// stand-in implements: the factory registers the adapter only when the Android bridge holds a
/// desktop implementation of that class, so without the stand-in nothing registers.
/// </summary>
public sealed class EngineAdMgr : AdBase
{
    /// <summary>The network's Java class.</summary>
    public const string JavaClass = "com.corvane.sdk.DesktopAd";

    public static void Create(ADTYPE adType, ref Dictionary<ADTYPE, AdBase> dic)
    {
        if (!AndroidBridge.Current.Has(JavaClass, AdAndroid.InitMethod)) return;
        CreateObj<EngineAdMgr>(adType, ref dic);
    }

    /// <summary>Opens the Java class; the stand-in needs no configuration.</summary>
    public override void Init() => m_IAd = new AdAndroid().Init("{}", JavaClass);
}
