/*
 * Decodes the WAV bytes that the tone generator returns and checks the samples themselves. Samples
 * turns the bytes into a clip, asserts mono PCM at the generator's rate and hands back the data.
 * MeasuredPitch then works on that array, and the music test reads its length, loudness and loop
 * point from it.
 */
using Engine;

namespace Engine.Tests.Content;

public class ToneSynthTests
{
    private static float[] Samples(byte[] wav)
    {
        var clip = AudioClip.FromEncoded("tone", wav);
        Assert.Equal((AudioClipFormat.Pcm, 1, ToneSynth.SampleRate), (clip.Format, clip.Channels, clip.Frequency));
        return clip.Samples.ToArray();
    }

    private static double MeasuredPitch(float[] s)
    {
        // An upward zero crossing marks one cycle of a simple tone, so 440 crossings in a
        // one-second clip measure as 440 Hz.
        int crossings = 0;
        for (int i = 1; i < s.Length; i++) if (s[i - 1] < 0 && s[i] >= 0) crossings++;
        return crossings / (s.Length / (double)ToneSynth.SampleRate);
    }

    [Fact]
    public void Every_name_gets_its_own_pitch_and_the_tone_has_it()
    {
        string[] names = [.. Enumerable.Range(0, 300).Select(i => $"Sound{i}"), "Click", "Clack", "OpenDoor", "开门"];
        var pitches = names.Select(ToneSynth.PitchOf).ToArray();
        Assert.Equal(names.Length, pitches.Distinct().Count());
        Assert.All(pitches, p => Assert.InRange(p, 330, 1320));

        var wav = ToneSynth.Effect("Click", 1f);
        // The tolerance is 2 percent, about 10 Hz at 500 Hz, because only whole crossings are
        // counted.
        Assert.Equal(ToneSynth.PitchOf("Click"), MeasuredPitch(Samples(wav)), 0.02 * ToneSynth.PitchOf("Click"));
    }

    [Fact]
    public void Music_is_quiet_and_loops_without_a_jump()
    {
        var s = Samples(ToneSynth.Music("Theme"));
        Assert.Equal((int)(ToneSynth.MusicSeconds * ToneSynth.SampleRate), s.Length);
        Assert.True(s.Max(Math.Abs) < 0.5f);
        // The step from the last sample back to the first is no bigger than a step inside the loop.
        float largestStep = Enumerable.Range(1, s.Length - 1).Max(i => Math.Abs(s[i] - s[i - 1]));
        Assert.True(Math.Abs(s[0] - s[^1]) <= largestStep);
        Assert.NotEqual(ToneSynth.RootOf("Theme"), ToneSynth.RootOf("Title"));
    }
}
