/*
 * Checks the values Tools keeps about an install: a device id held in a setting and copied to
 * files, the install day, and the channel taken from the configured name or the package name. The
 * tests arrange settings, files and DeviceBridge answers on the host and then call the static
 * Tools methods. The test of the id across runs opens two hosts of its own on one directory. One
 * theory covers the older Corvane.SDK.Tools, which names channels differently.
 */
using C_SDK;
using Engine;
using Game.Tests.Sdk.Platform;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Sdk.SdkTools;

/// <summary>The device id, the install day and the channel, as a fresh and a returning install meet them.</summary>
public class DeviceIdentityTests : HostTest
{
    private string DataFile => Path.Combine(Host.DataDirectory, C_SDK.Tools.DeviceFile);

    /// <summary>
    /// Accepts 32 lower-case hex digits; upper case fails.
    /// </summary>
    private static bool IsId(string id) => id.Length == 32 && id.All(c => c is >= '0' and <= '9' or >= 'a' and <= 'f');

    [Fact]
    public void A_clean_start_makes_an_id_that_stays_across_calls_and_runs()
    {
        string dir = Directory.CreateTempSubdirectory().FullName;
        try
        {
            string id;
            using (var first = new HeadlessHost(new WorldOptions { DataDirectory = dir }))
            {
                id = C_SDK.Tools.GetDeviceID();
                Assert.True(IsId(id), id);
                Assert.Equal(id, C_SDK.Tools.GetDeviceID());
            }
            // The first host is disposed by now, so an equal id must have come from the data
            // directory.
            using var second = new HeadlessHost(new WorldOptions { DataDirectory = dir });
            Assert.Equal(id, C_SDK.Tools.GetDeviceID());
            Assert.Equal(id, File.ReadAllText(Path.Combine(dir, C_SDK.Tools.DeviceFile)));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Fact]
    public void A_lost_setting_gives_a_new_id_and_rewrites_the_files_while_a_kept_id_rewrites_missing_files()
    {
        var device = new DeviceBridge(Host.World);
        string internalDir = Path.Combine(Host.DataDirectory, "internal");
        // With this answer the id is also written to a second file. The test doesn't create the
        // directory, so writing the id has to.
        device.Answer("GetInternalPath", internalDir);
        string internalFile = Path.Combine(internalDir, C_SDK.Tools.DeviceFile);

        string old = C_SDK.Tools.GetDeviceID();
        Assert.Equal(old, File.ReadAllText(internalFile));

        // Only the setting goes. Both files still hold the old id, yet it isn't recovered from
        // them: a new one is made and overwrites them.
        EngineSettings.DeleteKey(C_SDK.Tools.DeviceKey);
        string made = C_SDK.Tools.GetDeviceID();
        Assert.NotEqual(old, made);
        Assert.True(IsId(made));
        Assert.Equal([made, made, made], new[] { EngineSettings.GetString(C_SDK.Tools.DeviceKey), File.ReadAllText(DataFile), File.ReadAllText(internalFile) });

        // The opposite case: the setting is kept and both files are gone, so the id stays and the
        // files are written again.
        File.Delete(DataFile);
        File.Delete(internalFile);
        Assert.Equal(made, C_SDK.Tools.GetDeviceID());
        Assert.Equal([made, made], new[] { File.ReadAllText(DataFile), File.ReadAllText(internalFile) });
    }

    [Fact]
    public void A_file_that_disagrees_with_the_setting_gives_a_new_id()
    {
        string id = C_SDK.Tools.GetDeviceID();
        // The text has the form of a valid id, so it is the disagreement with the setting that
        // forces a new one, not a bad format.
        File.WriteAllText(DataFile, "0123456789abcdef0123456789abcdef");
        string made = C_SDK.Tools.GetDeviceID();
        Assert.NotEqual(id, made);
        Assert.Equal(made, File.ReadAllText(DataFile));
    }

    [Fact]
    public void The_install_day_counts_local_days_from_the_first_trusted_day()
    {
        // This is 21:20 UTC on 1 March 2026, which the offset of 8 hours turns into 05:20 on 2
        // March. Adding 86400 seconds moves one local day on, so the count goes from 0 to 1.
        global::C_SDK.GetServerTime.NTPServerTime = 1_772_400_000;
        global::C_SDK.GetServerTime.UTC_Offset = 8 * 3600;
        Assert.Equal(0, C_SDK.Tools.InstallDay());
        Assert.Equal(0, C_SDK.Tools.InstallDay());
        global::C_SDK.GetServerTime.NTPServerTime += 86_400;
        Assert.Equal(1, C_SDK.Tools.InstallDay());
        // The stored value is still the first day's number, one below today's; later calls don't
        // move it.
        Assert.Equal(C_SDK.Tools.GetTotalDay(true) - 1, EngineSettings.GetInt(C_SDK.Tools.InstallDayKey));
    }

    /// <summary>
    /// "Store" names no known channel, so the package name decides by a part of it: "mini" contains
    /// "mi", and HUAWEI matches in capitals too. In the last two rows the configured name is a
    /// known channel and wins over the "vivo" in the package.
    /// </summary>
    public static TheoryData<string, string, ChannelID> ChannelCases => new()
    {
        { "Store", "com.example.vivo", ChannelID.C_VIVO },
        { "Store", "com.example.mini", ChannelID.C_MI },
        { "Store", "com.example.tt", ChannelID.C_TapTap },
        { "Store", "com.Example.HUAWEI.game", ChannelID.C_HuaWei },
        { "Store", "com.example.game", ChannelID.C_Other },
        { "Store", "", ChannelID.C_Other },
        { "GooglePlay", "com.example.vivo", ChannelID.C_GooglePlay },
        { "TapTap", "com.example.vivo", ChannelID.C_TapTap },
    };

    [Theory]
    [MemberData(nameof(ChannelCases))]
    public void The_channel_comes_from_the_configured_name_or_the_package_name(string configured, string package, ChannelID channel)
    {
        BuiltInTexts.Use(Host, (CSDKSetting.ResourcePath, $$"""{"channelName":"{{configured}}"}"""));
        new DeviceBridge(Host.World).Answer("getPackageName", package);

        Assert.Equal(channel, C_SDK.Tools.GetChannelID());
        Assert.Equal(channel.ToString(), C_SDK.Tools.GetChannelStr());
        Assert.Equal(channel == ChannelID.C_GooglePlay, C_SDK.Platform.IsGooglePlay);
    }

    /// <summary>
    /// No channel name is configured here. The older copy returns display text instead of a
    /// ChannelID, and an empty package name falls to the text in the last row.
    /// </summary>
    [Theory]
    [InlineData("com.example.huawei", "华为")]
    [InlineData("com.example.nearme.gamecenter", "OPPO")]
    [InlineData("com.example.aibei", "taptap")]
    [InlineData("&IOS&", "IOS")]
    [InlineData("", "其他")]
    public void The_older_copy_names_the_channel_from_the_package_alone(string package, string name)
    {
        new DeviceBridge(Host.World).Answer("getPackageName", package);
        Assert.Equal(name, Corvane.SDK.Tools.GetChannelID());
    }

    [Fact]
    public void A_set_channel_is_kept_and_logged()
    {
        C_SDK.Tools.SetChannelID(ChannelID.C_TSK);
        Assert.Equal(ChannelID.C_TSK, C_SDK.Tools.GetChannelID());
        // The log shows the enum's number, which is 50 for C_TSK.
        Assert.Contains("-------Set渠道ID:50", Host.Log.Texts);
    }

    [Fact]
    public void Versions_and_permissions_are_asked_once_and_off_a_device_are_empty()
    {
        // No DeviceBridge answers exist yet, so the texts are empty and the free space is 100.
        Assert.Equal(("", "", 100, ""), (C_SDK.Tools.GetAppVersion(), C_SDK.Tools.GetAppVersionCode(), C_SDK.Tools.GetDiskFreeSpace(), C_SDK.Tools.GetTkID()));
        // Clears what the calls above left in static fields, so that the next calls ask the new
        // bridge.
        StaticState.ResetAll();
        var device = new DeviceBridge(Host.World).Answer("appVer", "2.0.1").Answer("getPermisions", "CAMERA").Answer("getInternalFreeSpace", "abc");
        Assert.Equal("2.0.1", C_SDK.Tools.GetAppVersion());
        Assert.Equal("2.0.1", C_SDK.Tools.GetAppVersion());
        Assert.Equal("CAMERA", C_SDK.Tools.GetPermisions());
        Assert.Equal("CAMERA", C_SDK.Tools.GetPermisions());
        // An answer that isn't a number gives 0, unlike the 100 for no answer at all.
        Assert.Equal(0, C_SDK.Tools.GetDiskFreeSpace());
        // GetAppVersion ran twice since the reset, but the device was asked once: the answer is
        // cached.
        Assert.Single(device.CallsTo("appVer"));
        Assert.Single(device.CallsTo("getPermisions"));
    }
}
