using System.Collections;
using Engine;

namespace tolvann;

/// <summary>
/// Rain drawn from short sprite cycles: every 0.08 s while active, each picture either waits out a
/// pause of 0 to 39 ticks (disabled) or shows a drop of two ticks, the first two sprites of one of
/// the first two cycles of <see cref="m_Rains"/>, drawn at random.
/// </summary>
public class RainAnim : Behaviour
{
    public const float TickSeconds = 0.08f;

    /// <summary>A pause is drawn from 0 to this − 1 ticks; a drop lasts <see cref="DropTicks"/>.</summary>
    public const int PauseTicks = 40, DropTicks = 2;

    /// <summary>The kind of a pausing picture; 0 and 1 are the drop cycles.</summary>
    private const int Pause = 3;

    public List<Image?> m_MyImage = [];
    public List<RainInfo?> m_Rains = [];

    [NonSerialized] public List<int> m_RainType = [];
    [NonSerialized] public List<int> m_RainIndex = [];
    [NonSerialized] public List<int> m_MaxIndex = [];

    protected override void Awake()
    {
        m_RainType = [.. m_MyImage.Select(_ => 0)];
        m_RainIndex = [.. m_MyImage.Select(_ => 0)];
        m_MaxIndex = [.. m_MyImage.Select(_ => 0)];
    }

    protected override void OnEnable() => StartRoutine(Fall());

    private IEnumerator Fall()
    {
        while (true)
        {
            Tick();
            yield return new WaitSeconds(TickSeconds);
        }
    }

    /// <summary>One step of every picture.</summary>
    public void Tick()
    {
        var random = RandomSource.Shared;
        for (int i = 0; i < m_MyImage.Count; i++)
        {
            var image = m_MyImage[i];
            if (m_RainIndex[i] >= m_MaxIndex[i])
            {
                bool pauseEnded = m_RainType[i] > 1;
                m_RainType[i] = pauseEnded ? random.Range(0, 2) : Pause;
                m_MaxIndex[i] = pauseEnded ? DropTicks : random.Range(0, PauseTicks);
                if (image != null) image.Enabled = pauseEnded;
                m_RainIndex[i] = 0;
            }
            if (m_RainType[i] <= 1 && image != null && m_RainType[i] < m_Rains.Count && m_Rains[m_RainType[i]] is { } rain && m_RainIndex[i] < rain.m_RainSprites.Count)
                image.Sprite = rain.m_RainSprites[m_RainIndex[i]];
            m_RainIndex[i]++;
        }
    }
}
