using Engine;

namespace Game.Tests.Sdk.Platform;

/// <summary>
/// A test bridge "on a device": the bridge marked as a device's and the maker's helper class
/// answering what a test registers. The calls the SDK makes are read back by method name.
/// </summary>
public sealed class DeviceBridge
{
    public DeviceBridge(World world)
    {
        Bridge = AndroidBridge.Of(world);
        Bridge.OnDevice = true;
    }

    public AndroidBridge Bridge { get; }

    public DeviceBridge Answer(string method, object answer)
    {
        Bridge.Register(AndroidJavaClassMgr.AppUtilsClass, method, answer);
        return this;
    }

    public DeviceBridge Answer(string method, AndroidBridge.StaticMethod body)
    {
        Bridge.Register(AndroidJavaClassMgr.AppUtilsClass, method, body);
        return this;
    }

    public BridgeCall[] CallsTo(string method) =>
        [.. Bridge.Calls.Where(c => c.ClassName == AndroidJavaClassMgr.AppUtilsClass && c.Method == method)];
}
