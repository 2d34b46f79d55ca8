/*
 * Pins down the edition flags, the debug flag and the build setting as they appear on the desktop.
 * Tests replace the built-in build setting through BuiltInTexts and write a switch file into the
 * host's data folder. Both sources must be in place before the first read of IsDebug, because that
 * read fixes the flag for the rest of the run.
 */
using C_SDK;
using Corvane.Core;
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Sdk.Platform;

public class PlatformFlagsTests : HostTest
{
    /// <summary>
    /// Writes into the data folder of this test's own host, where the debug check looks for the
    /// file.
    /// </summary>
    private void WriteSwitchFile(string text) => File.WriteAllText(Path.Combine(Host.DataDirectory, BuildSetting.DebugSwitchFile), text);

    [Fact]
    public void The_desktop_is_the_Android_edition_off_a_device_on_the_store_channel()
    {
        Assert.True(C_SDK.Platform.IsAndroid);
        Assert.False(C_SDK.Platform.IsRuntimeAndroid);
        Assert.False(C_SDK.Platform.IsEditor);
        Assert.False(C_SDK.Platform.IsiOS || C_SDK.Platform.IsWebGL || C_SDK.Platform.IsBugly || C_SDK.Platform.IsTalkingData || C_SDK.Platform.IsTsk);
        Assert.True(C_SDK.Platform.IsGooglePlay);
        Assert.False(C_SDK.Platform.IsDebug);
        Assert.False(C_SDK.Platform.IsAppBundle);
        Assert.Equal("Android", Tools.GetPlatformName());
    }

    [Fact]
    public void The_iOS_plug_in_and_the_older_facade_are_inert()
    {
        Assert.Equal(("dh7vtx8iw040ycj42bc59", true, true, ""), (DeviceInfo_IOS.C_GetIdfa(), DeviceInfo_IOS.c_IsDev(), DeviceInfo_IOS.IsMessageNotificationServiceOpen(), DeviceInfo_IOS.GetAppInfo()));
        var old = CorvaneSDK.Instance;
        Assert.True(old != null && old.m_IsInitAd && !old.IsSdkInit);
        Assert.True(SceneObject.Find("/CorvaneSDK") == old.GameObject);
        Assert.True(old.GameObject.Scene == Host.World.Survivors);
        // Init leaves the older facade uninitialised, even when its flag argument is true.
        old.Init(null, true);
        Assert.False(old.IsSdkInit);
    }

    /// <summary>
    /// Each row holds the build setting, the switch file's text (null for no file) and the expected
    /// flag. A db of 500 is enough by itself; with a db of 0 the file decides. Whitespace around
    /// 500 is ignored, but 499, 5000, empty text and letters all give false, so neither a prefix
    /// nor a larger number will do.
    /// </summary>
    public static TheoryData<string, string?, bool> DebugCases => new()
    {
        { """{"db":500,"isAppBundle":false}""", null, true },
        { """{"db":0,"isAppBundle":false}""", "500", true },
        { """{"db":0,"isAppBundle":false}""", " 500\n", true },
        { """{"db":0,"isAppBundle":false}""", "499", false },
        { """{"db":0,"isAppBundle":false}""", "", false },
        { """{"db":0,"isAppBundle":false}""", "abc", false },
        { """{"db":0,"isAppBundle":false}""", "5000", false },
    };

    [Theory]
    [MemberData(nameof(DebugCases))]
    public void The_debug_flag_comes_from_the_build_setting_or_the_switch_file(string buildSet, string? switchFile, bool debug)
    {
        BuiltInTexts.Use(Host, (BuildSetting.ResourcePath, buildSet));
        if (switchFile is not null) WriteSwitchFile(switchFile);

        Assert.Equal(debug, C_SDK.Platform.IsDebug);
        // Tools.IsDev has to agree with the platform flag in each case.
        Assert.Equal(debug, Tools.IsDev);
    }

    [Fact]
    public void The_debug_flag_is_read_once_and_a_missing_build_setting_is_a_release_build()
    {
        // Called with no texts, so the build setting cannot be found and the defaults apply.
        BuiltInTexts.Use(Host);
        Assert.False(C_SDK.Platform.IsDebug);
        // The same file would turn the flag on if it existed before the first read, as the cases
        // above show. Written afterwards it changes nothing.
        WriteSwitchFile("500");
        Assert.False(C_SDK.Platform.IsDebug);
        Assert.False(BuildSetting.IsAppBundle);
    }

    [Fact]
    public void Changing_the_build_setting_at_run_time_keeps_it_in_memory_and_writes_no_project_file()
    {
        string cwd = Directory.GetCurrentDirectory();
        BuildSetting.IsAppBundle = true;
        BuildSetting.IsDB = true;
        Assert.True(BuildSetting.IsAppBundle);
        Assert.True(BuildSetting.IsDB);
        // Assigning the properties must not create the JSON file under the working directory; the
        // new values are only read back from memory.
        Assert.False(File.Exists(Path.Combine(cwd, "Resources", "BuildSet.json")));
    }

    [Fact]
    public void Setting_the_edition_logs_its_name()
    {
        // The edition name is logged as an info message, so the switch has to be on first.
        Log.ForceOpenLog = true;
        C_SDK.Platform.PlatformEnum = PlatformEnum.IOS_GP;
        Assert.Equal(PlatformEnum.IOS_GP, C_SDK.Platform.PlatformEnum);
        Assert.Contains(Host.Log.OfKind(LogKind.Message), e => e.Text == "==设置PlatformEnum:IOS_GP");
    }
}
