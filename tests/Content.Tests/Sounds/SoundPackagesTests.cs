/*
 * Checks the built sound packages in two ways. The table pairs each package with the clip names
 * its sound manager can ask for; one test turns the table into required names and lets the content
 * lint report the ones it cannot find. The other opens single packages and tells music from
 * effects by the length of the clip.
 */
using Content.Tests.Lint;
using Engine;

namespace Content.Tests.Sounds;

public class SoundPackagesTests
{
    /// <summary>Every sound a built manager can ask for, by package.</summary>
    private static readonly (string Package, string[] Names, string Manager)[] Sounds =
    [
        ("startsounds", Enum.GetNames<Game.SoundName>(), "the hub sound manager"),
        ("veskarosounds", Enum.GetNames<Veskaro.SoundName>(), "the Veskaro sound manager"),
        ("ostreviksounds", Enum.GetNames<Ostrevik.SoundName>(), "the Ostrevik sound manager"),
        ("wd_sounds", Enum.GetNames<Game02.SoundName>(), "the Brasko sound manager"),
        ("px_sounds", Enum.GetNames<Scrpts.Game01.SoundName>(), "the Quellin sound manager"),
        ("kwpt_sounds", Enum.GetNames<KWPT.SoundName>(), "the KWPT sound manager"),
        ("zfq7_sounds", [.. ZFQ7.SoundManager.ClipNames], "the ZFQ7 sound manager"),
    ];

    [Fact]
    public void Every_sound_name_of_every_copy_has_a_clip()
    {
        // Gathers the names of all packages first, so a single lint run reports the gaps together.
        var names = new RequiredNames();
        foreach (var (package, clips, manager) in Sounds)
            foreach (var clip in clips) names.Require(package, clip, AssetKind.Audio, manager);
        var problems = new ContentLint(BuiltContent.Folder, BuiltContent.Types).With(names).Run();
        // The joined problems are the assertion message, so a failure names what is missing.
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Theory]
    [InlineData("veskarosounds", "gameBg", true)]
    [InlineData("veskarosounds", "P10GameCGBg", true)]
    [InlineData("px_sounds", "ghostAppearBgm", true)]
    [InlineData("kwpt_sounds", "bgm2", true)]
    [InlineData("veskarosounds", "bibcock", false)]
    [InlineData("startsounds", "button", false)]
    public void Music_names_loop_as_music_and_the_rest_are_short_tones(string package, string name, bool music)
    {
        using var host = new HeadlessHost();
        // Opens the file straight from the build folder, so the package is read without the host's
        // own folders.
        var built = ContentPackage.Open(Path.Combine(BuiltContent.Folder, "AssetBundles", "Android", package))!;
        var clip = built.LoadAsset<AudioClip>(name)!;
        // The length alone stands for the kind of clip; it is compared at two decimal places.
        Assert.Equal(music ? ToneSynth.MusicSeconds : ToneSynth.EffectSeconds, clip.Length, 2);
    }
}
