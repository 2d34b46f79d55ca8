using Engine;

namespace Ostrevik;

/// <summary>
/// The Ostrevik sub-game's music and effects from "ostreviksounds", on its controller's object
/// (null while there is none), under the sub-game's sound switch. Effects play once on the music
/// source; nothing plays on the effect source.
/// </summary>
public sealed class SoundManager() : SoundManagerBase<SoundName>(
    PackageAssets.Of(() => AssetBundleManager.Instance, AssetBundleNames.ostreviksounds).Take<AudioClip>, () => GameDataManager.IsOpenSound)
{
    public static SoundManager? Instance => HostedInstance<SoundManager>.OnObjectOf(GameManager.Instance);

    public override void PlayEffect(SoundName name) => PlayOnMusic(name);
}
