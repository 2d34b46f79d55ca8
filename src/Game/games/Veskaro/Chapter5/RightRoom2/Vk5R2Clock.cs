using Engine;

namespace Veskaro;

/// <summary>
/// An alarm clock of the pad: ringing sends out its sound wave, which fades while it grows to full
/// size; a wave of a lower-numbered clock reaching this one (a 2D trigger) rings it, unless it rings already.
/// </summary>
public class Vk5R2Clock : Behaviour, ITriggerEnter2D
{
    /// <summary>The wave's seconds, and its scale at rest.</summary>
    public const float WaveSeconds = 1f, RestScale = 0.1f;

    /// <summary>The clock's place in the chain, 0 to 4.</summary>
    public int index;

    public Vk5R2SoundWave? m_soundWave;

    public Vk5R2Pad? m_pad;

    /// <summary>True while it rings.</summary>
    public bool m_isAction;

    public void PlaySoundWave()
    {
        if (m_isAction) return;
        CopyServices.Shared.PlayEffect(SoundName.ring);
        m_isAction = true;
        var wave = m_soundWave;
        if (wave == null)
        {
            Rung();
            return;
        }
        var picture = wave.GetComponent<Image>();
        if (picture != null) picture.FadeTo(0f, WaveSeconds).WhenDone(() =>
        {
            picture.Visiable();
            Rung();
        });
        else Rung();
        wave.Transform.ScaleTo(1f, WaveSeconds).WhenDone(() => wave.Transform.LocalScale = new Vector3(RestScale, RestScale, 1f));
    }

    private void Rung()
    {
        m_isAction = false;
        if (index == 4 && m_pad != null) m_pad.GameOver();
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        var wave = other.GetComponent<Vk5R2SoundWave>();
        if (wave != null && wave.m_clock != null && wave.m_clock.index < index) PlaySoundWave();
    }
}
