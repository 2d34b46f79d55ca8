/*
 * Checks WavBytes, which writes float samples as WAV data and generates tones, by decoding its
 * output with the engine's WavDecoder or by looking at the samples.
 */
using Engine;
using Engine.Desktop;

namespace Game.Tests.EngineDesktop.Audio;

public class WavBytesTests
{
    [Fact]
    public void Samples_written_from_a_frame_read_back_through_the_engine_decoder()
    {
        float[] stereo = [0f, 0f, 0.5f, -0.5f, 1f, -1f, 2f, -2f];
        // Starting at frame 1 skips one stereo pair, so 8 - 2 = 6 samples remain.
        var bytes = WavBytes.FromSamples(stereo, channels: 2, frequency: 8000, firstFrame: 1);
        Assert.True(WavDecoder.TryDecode(bytes, out var wav, out var error), error);
        Assert.Equal(2, wav!.Channels);
        Assert.Equal(8000, wav.Frequency);
        Assert.Equal(6, wav.Samples.Length);
        float[] expected = [0.5f, -0.5f, 1f, -1f, 1f, -1f]; // clamped to -1..1
        for (int i = 0; i < expected.Length; i++) Assert.Equal(expected[i], wav.Samples[i], 3);
    }

    [Fact]
    public void A_generated_tone_has_its_length_and_fades_in_and_out()
    {
        var tone = WavBytes.Tone(0.5, frequency: 1000);
        // The frequency is the sample rate: 0.5 s at 1000 samples a second gives 500.
        Assert.Equal(500, tone.Length);
        Assert.Equal(0f, tone[0]);
        Assert.Equal(0f, tone[^1]);
        Assert.True(tone.Max() > 0.1f && tone.Max() <= 0.2f);
        Assert.Empty(WavBytes.Tone(0));
    }
}
