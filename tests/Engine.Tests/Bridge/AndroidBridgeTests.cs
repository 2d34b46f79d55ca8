namespace Engine.Tests.Bridge;

public class AndroidBridgeTests : HostedTest
{
    private AndroidBridge Bridge => AndroidBridge.Of(Host.World);

    [Theory]
    [InlineData("appVer", "")]
    [InlineData("versionCode", "")]
    [InlineData("GetUUID", "")]
    [InlineData("getIMEI", "")]
    [InlineData("getPackageName", "")]
    [InlineData("getPermisions", "")]
    [InlineData("getInternalFreeSpace", "100")]
    [InlineData("NoSuchMethod", "")]
    public void The_helper_class_answers_as_an_install_without_a_device(string method, string answer)
    {
        Assert.Equal(answer, Bridge.CallStatic<string>(DesktopStandIn.AppUtils, method));
    }

    [Fact]
    public void Typed_answers_take_the_stand_in_or_the_default_of_their_type()
    {
        Assert.True(Bridge.CallStatic<bool>(DesktopStandIn.AppUtils, "IsNotificationOpen"));
        Assert.Equal(0, Bridge.CallStatic<int>(DesktopStandIn.AppUtils, "versionCode"));
        Assert.Equal(100, Bridge.CallStatic<int>(DesktopStandIn.AppUtils, "getInternalFreeSpace"));
        // An unknown class does not throw; it gives false here, and the call is still recorded
        // with its arguments.
        Assert.False(Bridge.CallStatic<bool>("com.example.NoSuchClass", "anything", 1, "two"));
        Assert.Equal("com.example.NoSuchClass.anything(1, two)", Bridge.Calls[^1].ToString());

        // The call is accepted, but the stored value is not handed back by GetData.
        Bridge.CallStatic(DesktopStandIn.KeyValueStore, "SetData", "key", "value");
        Assert.Equal("", Bridge.CallStatic<string>(DesktopStandIn.KeyValueStore, "GetData", "key"));
    }

    [Fact]
    public void Advert_classes_are_never_ready_whether_registered_or_not()
    {
        DesktopStandIn.RegisterAdvertClass(Bridge, "com.example.ads.Network");
        foreach (var cls in new[] { "com.example.ads.Network", "com.example.ads.Unregistered" })
            foreach (var question in DesktopStandIn.AdvertReadiness)
                Assert.False(Bridge.CallStatic<bool>(cls, question));
        Bridge.CallStatic("com.example.ads.Network", "showRewardVideo");
        // Even questions to the unregistered class and the call without a result leave the log
        // empty.
        Assert.Empty(Host.Log.Entries);
    }

    [Fact]
    public void A_stand_in_that_fails_or_answers_the_wrong_type_gives_the_default_and_a_log_line()
    {
        Bridge.Register("c", "count", "42");
        Bridge.Register("c", "bad", "forty");
        Bridge.Register("c", "throws", _ => throw new InvalidOperationException("no device"));
        // "42" converts, while "forty" and the exception both end as 0. The calls must run before
        // the log checks, since they write those lines.
        Assert.Equal((42, 0, 0), (Bridge.CallStatic<int>("c", "count"), Bridge.CallStatic<int>("c", "bad"), Bridge.CallStatic<int>("c", "throws")));
        Assert.Contains(Host.Log.Texts, t => t.Contains("answered 'forty'", StringComparison.Ordinal));
        Assert.Contains(Host.Log.Texts, t => t.Contains("Bridge call c.throws: InvalidOperationException: no device", StringComparison.Ordinal));
    }

    /// <summary>
    /// Records what arrives. Bindable decides whether a message may reach a method, not its
    /// visibility: the private RewardCallBack is reachable, the public Secret is not.
    /// </summary>
    public class Receiver : Behaviour
    {
        public readonly List<string> Got = [];
        /// <summary>
        /// Starts at -1, which is no managed thread's id, so the later comparison fails if
        /// RewardCallBack never ran.
        /// </summary>
        public int Thread = -1;

        [Bindable] private void RewardCallBack(string flag) { Got.Add("reward " + flag); Thread = Environment.CurrentManagedThreadId; }
        [Bindable] public void AdLog(string text) => Got.Add("log " + text);
        public void Secret(string text) => Got.Add("secret " + text);
    }

    [Fact]
    public async Task Native_messages_reach_declared_handlers_of_the_named_object_on_the_main_thread()
    {
        var sdk = new SceneObject("C_SDK");
        var callback = new SceneObject("NativeCallBack");
        // The receiver sits below another object, so a message must find its target by name at any
        // depth, not just among root objects.
        callback.Transform.SetParent(sdk.Transform, false);
        var receiver = callback.AddComponent<Receiver>();

        // Sent from a pool thread and awaited, so this message is queued ahead of the ones below.
        await Task.Run(() => Bridge.SendMessage("NativeCallBack", "RewardCallBack", "0"));
        Bridge.SendMessage("NativeCallBack", "AdLog", null);
        Bridge.SendMessage("NativeCallBack", "Secret", "x");
        Bridge.SendMessage("Nobody", "AdLog", "y");
        // Nothing is delivered during SendMessage itself, not even for calls made on this thread.
        Assert.Empty(receiver.Got);

        Host.Step();
        Assert.Equal(["reward 0", "log "], receiver.Got);
        // Handlers run on the thread that steps the host. No await may come between the step and
        // this line, or the test could continue on another thread.
        Assert.Equal(Environment.CurrentManagedThreadId, receiver.Thread);
        Assert.Contains("Native message 'Secret' for 'NativeCallBack' is lost: no receiver declares it.", Host.Log.Texts);
        Assert.Contains("Native message 'AdLog' for 'Nobody' is lost: no active object of that name.", Host.Log.Texts);
    }
}
