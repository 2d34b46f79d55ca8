using Engine;
using Engine.Desktop;

namespace Game.Tests.EngineDesktop.Audio;

public class DesktopAudioTests
{
    [Fact]
    public void Without_a_device_every_call_is_silent_and_nothing_throws()
    {
        using var host = new HeadlessHost();
        var clip = new AudioClip("beep", 0.1f);
        using (var off = DesktopAudio.Open(wanted: false))
        {
            Assert.False(off.HasDevice);
            Assert.False(off.Play(clip));
            off.Stop(clip);
            Assert.False(off.IsPlaying(clip));
            off.MasterVolume = 0.5f;
            Assert.Equal(0f, off.MasterVolume);
        }

        // The real device where there is one; on machines without a sound card it stays silent.
        using var audio = DesktopAudio.Open();
        if (!audio.HasDevice) Assert.True(host.Log.Contains("sound is off"));
        Assert.False(audio.Play(clip)); // no encoded sound: nothing to play either way
    }
}
