using Engine;

namespace Game;

/// <summary>
/// The hub's music and effects from "startsounds", on the hub controller's object (null while
/// there is none), under the hub's sound switch. Effects play once on the music source;
/// <see cref="PlayLoopEffect"/> uses the effect source by the track rule.
/// </summary>
public sealed class SoundManager() : MusicSourceSoundManager<SoundName>(
    PackageAssets.Of(() => AssetBundleManager.Instance, AssetBundleNames.startsounds).Take<AudioClip>, () => DataManager.IsOpenSound, SoundName.button)
{
    public static SoundManager? Instance => HostedInstance<SoundManager>.OnObjectOf(GameManager.Instance);

    /// <summary>Puts the clip on the effect source and plays it: nothing when it already plays, only put there with the switch off.</summary>
    public void PlayLoopEffect(SoundName name) => PlayOnEffectSource(name);

    /// <summary>The button sound, from anywhere; nothing without a hub controller.</summary>
    public static void BtnEffect()
    {
        var manager = Instance;
        if (manager != null) manager.PlayButtonEffect();
    }
}
