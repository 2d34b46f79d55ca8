/*
 * Runs one settings file class under different profiles and checks what each option changes: how
 * empty text reads as a bool, where the sound switch and last mission live, and how damage is
 * announced. Tests vary the shared Profile with a with-expression. The File helper then builds and
 * loads the file, collecting floating notices in _shown.
 */
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Core.Shared;

/// <summary>The rules a copy's profile gives its settings file, beside the Veskaro ones its own tests show.</summary>
public class SettingsFileTests : HostTest
{
    private readonly List<string> _shown = [];

    private SettingsFile File(MiddleCopyProfile profile)
    {
        // Text, restart flag and size are joined into one string, so a single comparison checks
        // all three arguments.
        var file = SettingsFile.Of<global::Veskaro.FileManager>("Copy_Setting", "damaged!", profile with { ShowFloating = (text, restart, size) => _shown.Add($"{text} {restart} {size}") });
        file.Load();
        return file;
    }

    private static MiddleCopyProfile Profile => new() { RootName = "Copy_GameManager", WindowPackage = "copyprefabs", SettingFile = "Copy_Setting" };

    [Theory]
    [InlineData(EmptyBoolRule.False, true, false)]
    [InlineData(EmptyBoolRule.Default, true, true)]
    [InlineData(EmptyBoolRule.Default, false, false)]
    public void An_empty_value_reads_false_or_the_default_by_the_profile(EmptyBoolRule rule, bool fallback, bool expected)
    {
        var file = File(Profile with { EmptyBool = rule });
        // The key is stored with empty text, so the rule is tested on a present value and not on
        // an absent key.
        file.Save("Key", "");
        Assert.Equal(expected, file.GetBool("Key", fallback));
    }

    [Fact]
    public void A_copy_on_the_hubs_switch_and_its_own_last_mission_leaves_its_file_and_the_hub_apart()
    {
        var file = File(Profile with { SoundSwitch = SoundSwitchOwner.Hub, LastMissionPlace = LastMissionPlace.Own, LastMissionDefault = -1, AppraiseFalse = "" });
        DataManager.IsOpenSound = true;
        file.IsOpenSound = false;
        Assert.False(DataManager.IsOpenSound);
        Assert.Equal(-1, file.LastMission);

        file.LastMission = 3;
        file.SaveFlag("Appraise", false);
        // The fallbacks -5 and "x" are values never stored here, so they tell an absent key from a
        // stored one.
        Assert.Equal((3, -5, "3", ""), (file.LastMission, DataManager.GetInt("LastMission", -5), file.Get("LastMission", ""), file.Get("Appraise", "x")));
        Assert.Equal("", file.Get("OpenSound", ""));
    }

    [Theory]
    [InlineData(DamagedFileNotice.FloatingAtSize50, "damaged! True 50")]
    [InlineData(DamagedFileNotice.FloatingRestart, "damaged! True 0")]
    [InlineData(DamagedFileNotice.LogOnly, null)]
    public void A_damaged_file_is_announced_as_the_profile_says(DamagedFileNotice notice, string? shown)
    {
        // A lone brace is incomplete JSON. It must be on disk before File is called, because that
        // helper loads at once.
        global::Veskaro.FileManager.WriteFile("Copy_Setting", "{");
        File(Profile with { DamagedNotice = notice });
        Assert.Equal(shown is null ? [] : [shown], _shown);
    }
}
