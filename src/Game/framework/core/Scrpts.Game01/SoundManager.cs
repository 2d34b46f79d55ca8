using Engine;

namespace Scrpts.Game01;

/// <summary>
/// The Quellin sub-game's music and effects from "px_sounds", on its controller's object (null
/// while there is none), under the hub's sound switch. Effects play once on the music source.
/// The effect source does not loop by itself: callers of <see cref="PlayLoopEffect"/> turn its
/// looping on first, and end a loop by turning it off and playing <see cref="SoundName.button"/> there.
/// </summary>
public sealed class SoundManager() : MusicSourceSoundManager<SoundName>(
    PackageAssets.Of(() => AssetBundleManager.Instance, AssetBundleNames.px_sounds).Take<AudioClip>, () => Game.DataManager.IsOpenSound, SoundName.button)
{
    public static SoundManager? Instance => HostedInstance<SoundManager>.OnObjectOf(GameManager.Instance);

    /// <summary>Puts the clip on the effect source and plays it: nothing when it already plays, only put there with the switch off.</summary>
    public void PlayLoopEffect(SoundName name) => PlayOnEffectSource(name);
}
