using Engine;

/// <summary>
/// An older SDK facade that nothing uses: its object "CorvaneSDK" is made on the first use of
/// the class and kept across scene changes; <see cref="Init"/> does nothing.
/// </summary>
public sealed class CorvaneSDK : Behaviour
{
    public const string ObjectName = "CorvaneSDK";

    private static CorvaneSDK? m_Instance;
    private static bool _classReady;

    static CorvaneSDK() => StaticState.OnReset(() => { m_Instance = null; _classReady = false; });

    public Canvas? m_RootCanvas;
    public bool m_IsInitAd = true;
    public bool IsSdkInit;
    public bool StartNetWorkCheck;

    public static CorvaneSDK? Instance
    {
        get
        {
            EnsureClassReady();
            if (m_Instance == null) Log.w(" CorvaneSDK is NUll");
            return m_Instance;
        }
    }

    public void Init(Canvas? rootCanvas, bool isInitAd) { }

    private static void EnsureClassReady()
    {
        if (_classReady) return;
        _classReady = true;
        m_Instance = SdkHostObject.Create<CorvaneSDK>(ObjectName, null);
    }
}
