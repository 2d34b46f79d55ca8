using Engine;

namespace Mirelund;

/// <summary>
/// A close-up's one-time opening movie (minimal: its steps placed at their start times on one
/// paused sequence; only fades and intervals play, the other kinds are skipped). When the sequence
/// ends <see cref="OnEndCall"/> runs.
/// </summary>
public class MovieAnimation : GameBase
{
    public AnimComInfo[] m_AnimInfos = [];

    /// <summary>Run when the whole sequence ends; set by the owner that plays it.</summary>
    [NonSerialized] public Action? OnEndCall;

    [NonSerialized] public Sequence? m_Tweener;

    /// <summary>The owner's flag name, remembered by <see cref="InitSequence"/>.</summary>
    [NonSerialized] public string m_m_OperationName = "";

    /// <summary>Remembers the flag name and builds a new paused sequence of the steps.</summary>
    public MovieAnimation InitSequence(string name)
    {
        m_m_OperationName = name;
        m_Tweener?.Kill();
        var sequence = Tweens.Sequence();
        float end = 0f;
        foreach (var step in m_AnimInfos)
        {
            end = MathF.Max(end, step.m_Delay + step.m_Time);
            if (step.m_AnimType == AnimType.Fade && step.m_Image != null) sequence.At(step.m_Delay, step.m_Image.FadeTo(step.m_Value.z, step.m_Time));
        }
        sequence.CallAt(end, () => OnEndCall?.Invoke());
        m_Tweener = sequence.KeepAfterEnd().Paused();
        return this;
    }

    /// <summary>Plays the sequence from where it stands.</summary>
    public void PlayTweener()
    {
        if (m_Tweener == null) InitSequence(m_m_OperationName);
        m_Tweener!.Play();
    }
}
