using C_SDK;
using Engine;

/// <summary>
/// Receives the Java layer's advert messages on the object "NativeCallBack" under "C_SDK" and
/// turns them into SDK events. Messages come through the platform's in-process message dispatch
/// only; the argument texts are not examined.
/// </summary>
[NativeReceiver]
public sealed class NativeCallBack : Behaviour
{
    public const string ObjectName = "NativeCallBack";

    static NativeCallBack() => StaticState.OnReset(() => Instance = null);

    public static NativeCallBack? Instance { get; private set; }

    /// <summary>Places the receiver under "C_SDK"; does nothing when that object does not exist.</summary>
    public static void Create()
    {
        var root = SceneObject.Find(CSDK.ObjectName);
        if (root == null) return;
        var host = new SceneObject(ObjectName);
        host.Transform.SetParent(root.Transform, false);
        Instance = host.AddComponent<NativeCallBack>();
    }

    [Bindable]
    public void InterstitialClose(string str) => EventCenter.SendEvent(EventCenterName.InterstitialClose);

    [Bindable]
    public void RewardClose(string str) => EventCenter.SendEvent(EventCenterName.RewardClose);

    /// <summary>A granted reward; the flag text is not examined.</summary>
    [Bindable]
    public void RewardCallBack(string flag) => EventCenter.SendEvent(EventCenterName.RewardComplete);

    [Bindable]
    public void InitCallBack(string str) => Log.i("===InitCallBack:" + str);

    [Bindable]
    public void AdLog(string str) => Log.i("[NativeLog]" + str);
}
