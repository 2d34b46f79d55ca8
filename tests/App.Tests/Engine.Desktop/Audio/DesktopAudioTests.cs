/*
 * Installs desktop audio into a headless world and checks which backend the world ends up with.
 * The outcome of the first test depends on the machine: with a device it checks only the backend
 * type and stops, otherwise it plays a sound on the silent one.
 */
using Engine;
using Engine.Desktop;

namespace Game.Tests.EngineDesktop.Audio;

public class DesktopAudioTests
{
    [Fact]
    public void Without_a_device_the_world_keeps_its_silent_backend_and_sounds_still_run()
    {
        using var host = new HeadlessHost();
        // The real device where there is one; machines without a sound card stay silent.
        using var audio = DesktopAudio.Install(host.World);
        var system = AudioSystem.Of(host.World);
        if (audio.HasDevice)
        {
            Assert.IsType<RaylibAudioBackend>(system.Backend);
            return;
        }
        Assert.IsType<RecordingAudioBackend>(system.Backend);
        Assert.True(host.Log.Contains("sound is off"));

        var source = new SceneObject("Speaker").AddComponent<AudioSource>();
        source.Clip = new AudioClip("beep", 0.5f);
        source.Play();
        // One second is longer than the 0.5 second clip, so the source must have stopped by
        // itself.
        host.StepSeconds(1);
        Assert.False(source.IsPlaying);
        Assert.Empty(host.Log.OfKind(LogKind.Exception));
    }

    [Fact]
    public void Not_wanting_sound_opens_no_device()
    {
        using var host = new HeadlessHost();
        using var audio = DesktopAudio.Install(host.World, wanted: false);
        Assert.False(audio.HasDevice);
        Assert.IsType<RecordingAudioBackend>(AudioSystem.Of(host.World).Backend);
    }
}
