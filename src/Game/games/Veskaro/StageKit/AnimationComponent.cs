using Engine;

namespace Veskaro;

/// <summary>
/// The stage kit's animation (see <see cref="StepTimeline"/>, stage rules): its steps on one paused
/// timeline that the step on the same object plays when it completes, or sends to its end when a
/// scene build finds it done. Append mode (<see cref="m_SequenceType"/> 0) runs the steps one after
/// another, each followed by its own callback; insert mode starts each at its delay, and each step
/// end runs the callback of the next list position, whichever step ended. Only moves, punches,
/// turns, jumps and fades play; the other kinds are skipped. Touches are blocked while it plays
/// (its own block, released also when it is disabled or destroyed); its end frees them, then runs
/// <see cref="m_CompleteCall"/> and <see cref="OnEndCall"/>.
/// </summary>
public class AnimationComponent : GameBase
{
    /// <summary>Played when the timeline starts.</summary>
    public SoundName m_AnimSound;

    /// <summary>0: append mode; any other value: insert mode.</summary>
    public int m_SequenceType;

    public AnimationInfo[] m_AnimInfos = [];

    public EventTrigger? m_CompleteCall;

    /// <summary>Run after <see cref="m_CompleteCall"/>; set by the step that plays it.</summary>
    [NonSerialized] public Action? OnEndCall;

    private StepTimeline? _timeline;

    private StepTimeline Timeline => _timeline ??= new StepTimeline(this, StepRules.VeskaroStage);

    /// <summary>The built timeline; null before <see cref="InitSequence"/>.</summary>
    protected Sequence? m_Tweener => Timeline.Sequence;

    public void Init() => InitSequence();

    /// <summary>A new paused timeline of the steps, kept when it ends, ending in <see cref="CompleteTween"/>; a build again starts the step-end counter over.</summary>
    public AnimationComponent InitSequence()
    {
        Timeline.Build([.. m_AnimInfos.Select(info => info.ToStep())], CompleteTween, null, append: m_SequenceType == 0);
        return this;
    }

    /// <summary>
    /// Plays the timeline forward behind its touch block, after its sound; with no steps it ends
    /// at once, silently and without blocking.
    /// </summary>
    [Bindable]
    public void PlayTweener()
    {
        if (m_AnimInfos.Length == 0)
        {
            CompleteTween();
            return;
        }
        if (m_Tweener is null) InitSequence();
        CopyServices.Shared.PlayEffect(m_AnimSound);
        HoldsTouches = true;
        Timeline.PlayForward();
    }

    /// <summary>Every step at its end at once; the end runs as at a normal end.</summary>
    public void SetComplete() => Timeline.CompleteNow();

    /// <summary>The end: touches freed (when this held them), then <see cref="m_CompleteCall"/>, then <see cref="OnEndCall"/>.</summary>
    public void CompleteTween()
    {
        if (HoldsTouches) HoldsTouches = false;
        m_CompleteCall.Fire();
        OnEndCall?.Invoke();
    }
}
