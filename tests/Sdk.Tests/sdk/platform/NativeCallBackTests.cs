/*
 * Checks the receiver for messages sent by name from the native side. The receiver is created
 * under the C_SDK object, so tests touch CSDK.Instance before calling NativeCallBack.Create.
 * Messages then go through the world's AndroidBridge and are delivered when the host is stepped,
 * where they raise an EventCenter event or write a log line.
 */
using C_SDK;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Sdk.Platform;

public class NativeCallBackTests : BusTest
{
    [Fact]
    public void Without_the_object_C_SDK_no_receiver_is_made()
    {
        NativeCallBack.Create();
        Assert.Null(NativeCallBack.Instance);
        Assert.Null(SceneObject.Find("NativeCallBack"));
    }

    [Theory]
    [InlineData("RewardCallBack", "0", "RewardComplete")]
    [InlineData("RewardCallBack", "", "RewardComplete")]
    [InlineData("RewardClose", "x", "RewardClose")]
    [InlineData("InterstitialClose", "x", "InterstitialClose")]
    public void Native_messages_raise_their_SDK_event_in_the_next_frame_whatever_the_text(string message, string text, string raised)
    {
        _ = CSDK.Instance;
        NativeCallBack.Create();
        // Listens to all three events, so a message that raised a wrong or additional one would
        // show in the journal.
        foreach (var name in new[] { "RewardComplete", "RewardClose", "InterstitialClose" }) EventCenter.AddEvent(_owner, name, Record(name));

        AndroidBridge.Of(Host.World).SendMessage(NativeCallBack.ObjectName, message, text);
        // Sending only queues the message; the listener runs during the step that follows.
        Assert.Empty(_calls);
        Host.Step();

        Assert.Equal([raised], _calls);
        Assert.True(SceneObject.Find("C_SDK/NativeCallBack") == NativeCallBack.Instance!.GameObject);
    }

    [Fact]
    public void Log_messages_write_their_text()
    {
        // Both texts are info lines, which need the log switch on to be written.
        Log.ForceOpenLog = true;
        _ = CSDK.Instance;
        NativeCallBack.Create();
        var bridge = AndroidBridge.Of(Host.World);
        bridge.SendMessage(NativeCallBack.ObjectName, "InitCallBack", "ok");
        bridge.SendMessage(NativeCallBack.ObjectName, "AdLog", "shown");
        Host.Step();

        Assert.Contains("===InitCallBack:ok", Host.Log.Texts);
        Assert.Contains("[NativeLog]shown", Host.Log.Texts);
    }
}
