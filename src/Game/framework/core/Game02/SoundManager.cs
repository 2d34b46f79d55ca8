using Engine;

namespace Game02;

/// <summary>
/// The Brasko sub-game's music and effects from "wd_sounds", on its controller's object (null
/// while there is none), under the sub-game's sound switch. Effects play once on the music source.
/// </summary>
public sealed class SoundManager() : MusicSourceSoundManager<SoundName>(
    PackageAssets.Of(() => AssetBundleManager.Instance, AssetBundleNames.wd_sounds).Take<AudioClip>, () => GameDataManager.IsOpenSound, SoundName.button)
{
    public static SoundManager? Instance => HostedInstance<SoundManager>.OnObjectOf(GameManager.Instance);
}
