using System.Collections;
using Engine;

namespace tolvann;

/// <summary>
/// A title figure that blinks: <see cref="m_winkCD"/> seconds after the last blink (3 s for the
/// first) the eye picture runs through its sprites and back, 0 … n−1, n−1 … 0, each for
/// <see cref="m_WinkInterval"/>, and the next pause is drawn from 1 to 2.5 s. A disabled figure
/// has its eyes open (sprite 0).
/// </summary>
public abstract class BlinkingCharacter : ChacaterBase
{
    /// <summary>The shortest and longest pause between two blinks.</summary>
    public const float MinPause = 1f, MaxPause = 2.5f;

    public Image? m_EyeImage;

    /// <summary>The eye sprites; [0] open.</summary>
    public List<Sprite?> m_EyeSprites = [];

    /// <summary>Seconds each sprite of a blink shows.</summary>
    public float m_WinkInterval;

    /// <summary>Seconds from the last blink to the next.</summary>
    public float m_winkCD = 3f;

    private Routine? _blink;

    protected override void Update()
    {
        base.Update();
        if (m_winkCD > m_timer) return;
        m_timer = 0f;
        m_winkCD = RandomSource.Shared.Range(MinPause, MaxPause);
        StopRoutine(_blink);
        _blink = StartRoutine(Blink());
    }

    private IEnumerator Blink()
    {
        int n = m_EyeSprites.Count;
        for (int i = 0; i < n; i++)
        {
            Eyes(i);
            yield return new WaitSeconds(m_WinkInterval);
        }
        for (int i = n - 1; i >= 0; i--)
        {
            Eyes(i);
            yield return new WaitSeconds(m_WinkInterval);
        }
        Eyes(0);
        _blink = null;
    }

    protected override void OnDisable()
    {
        _blink = null;
        Eyes(0);
    }

    private void Eyes(int index)
    {
        if (m_EyeImage != null && index < m_EyeSprites.Count) m_EyeImage.Sprite = m_EyeSprites[index];
    }
}
