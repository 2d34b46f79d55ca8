/*
 * Checks the wrapper around the Android Java layer in two situations. Without a device the wrapper
 * answers with constants and the world's AndroidBridge records no call. With a DeviceBridge,
 * answers are set up by Java method name and each call is recorded with its arguments, so the
 * tests can count calls and inspect what was passed.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Sdk.Platform;

public class AndroidJavaClassMgrTests : HostTest
{
    private static AndroidJavaClassMgr Java => AndroidJavaClassMgr.Instance;

    [Fact]
    public void Off_a_device_every_operation_gives_its_fixed_answer_without_calling_the_Java_layer()
    {
        Assert.Equal("", Java.GetPackageName());
        Assert.Equal("", Java.GetPackageName2());
        Assert.Equal("", Java.GetAppVer());
        Assert.Equal("", Java.GetAppVersionCode());
        Assert.Equal("", Java.GetUUID());
        Assert.Equal("", Java.GetInternalPath());
        Assert.Equal("", Java.GetPermisions());
        Assert.Equal("", Java.GetIMEI());
        Assert.Equal("", Java.GetAndroidID());
        Assert.Equal("100", Java.GetFreeSpace());
        Assert.True(Java.IsMessageNotificationServiceOpen());
        Assert.Null(Java.GetCurrentActivity());
        Assert.Null(Java.GetCurApplication());
        Java.ShowAlert("t", "m", "a", "b");
        Java.ShowPrivacyWeb("https://www.example.com/");
        Java.ExitGame();
        NativeLoadingDialog.ShowLoading("t", "m");

        // Covers the actions above as well as the getters: the alert, the exit and the loading
        // dialog also leave the bridge untouched, and the web page becomes a log line.
        Assert.Empty(AndroidBridge.Of(Host.World).Calls);
        Assert.Contains(Host.Log.Entries, e => e.Text == "ShowWeb (no web view off a device): https://www.example.com/");
    }

    [Fact]
    public void On_a_device_the_helper_is_called_with_the_activity_and_the_internal_path_is_asked_once()
    {
        var activity = new object();
        var device = new DeviceBridge(Host.World);
        // Sets the static field from which GetCurrentActivity reads the activity object.
        device.Bridge.Register(AndroidJavaClassMgr.PlayerClass, AndroidJavaClassMgr.CurrentActivityField, activity);
        string path = "/data/first";
        // The path answer is a function that reads the variable at call time. A second Java call
        // would therefore return /data/second, and getting /data/first again proves that the
        // wrapper kept the first answer.
        device.Answer("GetInternalPath", _ => path).Answer("versionCode", 42).Answer("appVer", "1.2.3").Answer("getInternalFreeSpace", "512");

        Assert.Same(activity, Java.GetCurrentActivity());
        Assert.Equal("/data/first", Java.GetInternalPath());
        path = "/data/second";
        Assert.Equal("/data/first", Java.GetInternalPath());
        // Java answers with the number 42 and the wrapper turns it into text.
        Assert.Equal("42", Java.GetAppVersionCode());
        Assert.Equal("1.2.3", Java.GetAppVer());
        Assert.Equal("512", Java.GetFreeSpace());
        device.Answer("IsNotificationOpen", false);
        Assert.False(Java.IsMessageNotificationServiceOpen());

        Assert.Single(device.CallsTo("GetInternalPath"));
        // The helper object is constructed once and reused by the later calls.
        Assert.Single(device.CallsTo("<init>"));
        Assert.Same(activity, device.CallsTo("appVer").Single().Args[0]);
    }

    [Fact]
    public void The_loading_dialog_passes_an_empty_text_for_a_missing_title()
    {
        var device = new DeviceBridge(Host.World);
        NativeLoadingDialog.ShowLoading(null, "loading");
        NativeLoadingDialog.HideLoading();

        // The null title arrives as an empty string, so the Java side is not handed a null.
        Assert.Equal(["", "loading"], device.CallsTo("showProgressDialog").Single().Args);
        Assert.Single(device.CallsTo("hideProgressDialog"));
    }
}
