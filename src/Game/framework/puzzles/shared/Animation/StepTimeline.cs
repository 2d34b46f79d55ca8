using Engine;

/// <summary>
/// The steps of an animation operation laid out on one paused timeline: each step becomes a
/// tween by its type, inserted at its delay; the timeline is kept when it ends, so it can be
/// played backwards and forwards again. The step counter <see cref="Index"/> raises the callback of
/// the step at its position each time a step ends; it is reset at every build and forward play,
/// and a step end past the list raises nothing. The copies differ in the types they know
/// (<see cref="StepRules"/>).
/// </summary>
public sealed class StepTimeline(Component owner, StepRules rules)
{
    /// <summary>One step as the copies' <c>AnimationInfo</c> records give it.</summary>
    public readonly record struct Step(int Type, Image? Image, Transform? Trans, Vector3 Value, float Delay, float Time, int Vibrato, float Alpha, EventTriggerCore? CallBack);

    /// <summary>The jump step's height in canvas units.</summary>
    public const float JumpPower = 50f;

    private IReadOnlyList<Step> _steps = [];
    private Action? _rewound;

    /// <summary>The timeline; null before the first build.</summary>
    public Sequence? Sequence { get; private set; }

    /// <summary>Steps ended since the last build or forward play.</summary>
    public int Index { get; private set; }

    /// <summary>True when there is a timeline standing at its end.</summary>
    public bool AtEnd => Sequence is { IsAlive: true, IsComplete: true };

    /// <summary>
    /// A new paused timeline of <paramref name="steps"/> in list order (the one before is killed):
    /// <paramref name="completed"/> runs when it reaches its end, <paramref name="rewound"/> when,
    /// played backwards, it is back at its start.
    /// </summary>
    public Sequence Build(IReadOnlyList<Step> steps, Action completed, Action? rewound) => Build(steps, completed, rewound, append: false);

    /// <summary>
    /// As <see cref="Build(IReadOnlyList{Step}, Action, Action?)"/>; with <paramref name="append"/>
    /// each step starts when the one before it ends (its delay unread) and its callback, when it
    /// has one, runs right after it, in place of the step-end counter.
    /// </summary>
    public Sequence Build(IReadOnlyList<Step> steps, Action completed, Action? rewound, bool append)
    {
        Sequence?.Kill();
        Index = 0;
        _steps = steps;
        _rewound = rewound;
        var sequence = new Sequence().KeepAfterEnd().Paused();
        for (int i = 0; i < steps.Count; i++)
        {
            var tween = Make(steps[i], i);
            if (tween is null) continue;
            if (append)
            {
                sequence.Then(tween);
                if (steps[i].CallBack is { } callBack) sequence.ThenCall(() => callBack.Fire());
                continue;
            }
            int type = steps[i].Type;
            tween.WhenDone(() => StepEnded(type));
            sequence.At(steps[i].Delay, tween);
        }
        Sequence = sequence.WhenDone(completed).WhenRewound(rewound);
        return sequence;
    }

    /// <summary>
    /// Plays forward from the start with the counter reset. A timeline that already stands at its
    /// end is first moved back to its start without its rewind callback, so the tap plays it again.
    /// </summary>
    public void PlayForward()
    {
        if (Sequence is null || !Sequence.IsAlive) return;
        Index = 0;
        if (Sequence.IsComplete)
        {
            Sequence.WhenRewound(null);
            Sequence.Rewind();
            Sequence.WhenRewound(_rewound);
        }
        Sequence.PlayForward();
    }

    public void PlayBackwards()
    {
        if (Sequence is not null && Sequence.IsAlive) Sequence.PlayBackwards();
    }

    /// <summary>Every step at its end at once, step ends and then the completion raised.</summary>
    public void CompleteNow()
    {
        if (Sequence is not null && Sequence.IsAlive) Sequence.Complete(withCallbacks: true);
    }

    public void Kill() => Sequence?.Kill();

    private void StepEnded(int type)
    {
        if (rules == StepRules.Quellin) return;
        if (Index < _steps.Count) _steps[Index].CallBack.Fire();
        Index++;
        if (rules is StepRules.Ostrevik or StepRules.Brasko or StepRules.VeskaroStage && type is >= 0 and < 5) EngineLog.Info(LogLines[type]);
    }

    private static readonly string[] LogLines =
        ["Tweener Move OnComplete", "Tweener PunchRotate OnComplete", "Tweener Rotate OnComplete", "Tweener Jump OnComplete", "Tweener Fade OnComplete"];

    /// <summary>The highest step type the copy knows; any other adds nothing.</summary>
    private int LastType => rules switch
    {
        StepRules.Veskaro => 8,
        StepRules.Quellin => 3,
        _ => 4,
    };

    private Tween? Make(Step step, int index)
    {
        if (step.Type < 0 || step.Type > LastType) return null;
        var value = step.Value;
        bool onImage = rules != StepRules.Quellin && step.Type is 4 or 7 or 8;
        if (onImage ? step.Image == null : step.Trans == null)
        {
            OperationLook.Unset(owner, owner.GameObject.Name, onImage ? "m_AnimInfos.m_Image" : "m_AnimInfos.m_Trans", index);
            return null;
        }
        var trans = step.Trans!;
        var image = step.Image!;
        float time = step.Time;
        return (rules, step.Type) switch
        {
            (_, 0) => StepTweens.Move(trans, value, time),
            (_, 1) => trans.PunchRotation(value, time, step.Vibrato, 1f),
            (StepRules.Veskaro or StepRules.Ostrevik, 2) => trans.RotateBy(value, time).Eased(Ease.Linear),
            (StepRules.VeskaroStage, 2) => trans.RotateTo(value, time, RotateMode.Beyond360),
            (_, 2) => trans.RotateTo(value, time, RotateMode.Shortest),
            (StepRules.Quellin, 3) => QuellinFade(trans, step.Alpha, time, index),
            (_, 3) => trans.LocalJumpTo(value, JumpPower, 1, time),
            (_, 4) => StepTweens.Fade(image, value, time),
            (_, 5) => StepTweens.Scale(trans, value, time),
            (_, 6) => StepTweens.Size(trans, value, time),
            (_, 7) => StepTweens.Tint(image, value, time),
            _ => StepTweens.Fill(image, value, time),
        };
    }

    /// <summary>Quellin's fade step: the image on the step's object, to the step's alpha.</summary>
    private Tween? QuellinFade(Transform trans, float alpha, float time, int index)
    {
        var image = trans.GetComponent<Image>();
        if (image != null) return image.FadeTo(alpha, time);
        OperationLook.Unset(owner, owner.GameObject.Name, "m_AnimInfos.m_Trans (no image)", index);
        return null;
    }
}
