using Engine;

namespace Mirelund;

/// <summary>
/// A solved or completed look animated by the steps a designer lists (<see cref="m_AnimInfos"/>),
/// on one paused sequence that stays after its end. Append mode (<see cref="m_SequenceType"/> 0)
/// runs the steps one after another, each step's event right after it; insert mode places each
/// step at its own <see cref="AnimComInfo.m_Delay"/>, its event raised when it ends. A step whose
/// target is missing adds nothing. While the owner's flag (<see cref="m_m_OperationName"/>) is done
/// no step event is raised: in append mode as the flag stood at building, in insert mode as it
/// stands when the step ends. Playing blocks scene taps until the end handling
/// (<see cref="CompleteTween"/>) frees them and raises <see cref="m_CompleteCall"/> and
/// <see cref="OnEndCall"/>.
/// </summary>
public class AnimationComponent : GameBase
{
    /// <summary>0: append mode; any other value: insert mode.</summary>
    public int m_SequenceType = 1;

    public AnimComInfo[] m_AnimInfos = [];

    /// <summary>Raised when the whole sequence ends.</summary>
    public EventTrigger? m_CompleteCall;

    /// <summary>Run when the whole sequence ends, after <see cref="m_CompleteCall"/>; set by the owner that plays it and kept after use.</summary>
    [NonSerialized] public Action? OnEndCall;

    /// <summary>The built sequence; null before <see cref="InitSequence"/>.</summary>
    [NonSerialized] public Sequence? m_Tweener;

    /// <summary>Every play starts from a freshly built sequence.</summary>
    public bool m_repetitionAnim;

    /// <summary>The owner's operation flag, remembered by <see cref="InitSequence"/>.</summary>
    [NonSerialized] public string m_m_OperationName = "";

    /// <summary>True while <see cref="SetComplete"/> runs: append-mode event points are passed over.</summary>
    private bool _completing;

    /// <summary>True when the owner's flag is named and done.</summary>
    public bool IsComplete => m_m_OperationName.Length > 0 && DataMgr.IsDo(m_m_OperationName);

    /// <summary>Remembers the flag name and builds a new paused sequence of the steps (the one before is killed).</summary>
    public virtual AnimationComponent InitSequence(string name)
    {
        m_m_OperationName = name ?? "";
        m_Tweener?.Kill();
        var sequence = new Sequence().KeepAfterEnd().Paused();
        bool append = m_SequenceType == 0;
        // The append-mode test is made once, here; insert-mode handlers test when they run.
        bool heldBack = IsComplete;
        foreach (var step in m_AnimInfos)
        {
            if (step is null) continue;
            var callBack = step.m_CallBack;
            if (append)
            {
                if (step.m_AnimType == AnimType.Interval) sequence.Wait(step.m_Time);
                else if (Make(step) is { } tween) sequence.Then(tween);
                else continue;
                if (callBack is not null && !heldBack) sequence.ThenCall(() => RaiseAppended(callBack));
                continue;
            }
            if (step.m_AnimType == AnimType.Interval) sequence.CallAt(step.m_Delay, () => RaiseEnded(callBack));
            else if (Make(step) is { } tween) sequence.At(step.m_Delay, tween.WhenDone(() => RaiseEnded(callBack)));
        }
        m_Tweener = sequence.WhenDone(CompleteTween);
        return this;
    }

    /// <summary>
    /// Plays the sequence from where it stands behind the scene blocker. No steps end at once, unblocked;
    /// a sequence already at its end runs its end handling again at once, so the blocker drops.
    /// </summary>
    [Bindable]
    public virtual void PlayTweener()
    {
        if (m_AnimInfos.Length == 0)
        {
            CompleteTween();
            return;
        }
        CanTouch = false;
        if (m_repetitionAnim || m_Tweener is not { IsAlive: true }) InitSequence(m_m_OperationName);
        var sequence = m_Tweener!;
        if (sequence.IsComplete) CompleteTween();
        else sequence.Play();
    }

    /// <summary>Every target at its end value at once, then the end handling once; append-mode event points are passed over.</summary>
    public virtual void SetComplete()
    {
        if (m_Tweener is not { IsAlive: true } sequence || sequence.IsComplete)
        {
            CompleteTween();
            return;
        }
        _completing = true;
        try
        {
            sequence.Complete(withCallbacks: true);
        }
        finally
        {
            _completing = false;
        }
    }

    /// <summary>The end handling: scene taps allowed, <see cref="m_CompleteCall"/>, <see cref="OnEndCall"/>, and taps allowed again (the handlers may block them).</summary>
    public void CompleteTween()
    {
        CanTouch = true;
        m_CompleteCall.Fire();
        OnEndCall?.Invoke();
        CanTouch = true;
    }

    private void RaiseAppended(EventTrigger callBack)
    {
        if (!_completing) callBack.Fire();
    }

    private void RaiseEnded(EventTrigger? callBack)
    {
        if (callBack is not null && !IsComplete) callBack.Fire();
    }

    /// <summary>The tween of one step by its kind (the kinds other copies have too as they build them); null when its target is missing.</summary>
    private static Tween? Make(AnimComInfo step)
    {
        var value = step.m_Value;
        float time = step.m_Time;
        if (step.m_AnimType == AnimType.TextFade) return step.m_Text == null ? null : StepTweens.Fade(step.m_Text, value, time).Eased(step.m_Ease);
        var image = step.m_Image;
        if (image == null) return null;
        var trans = image.Transform;
        Tween? tween = step.m_AnimType switch
        {
            AnimType.Move => StepTweens.Move(trans, value, time),
            AnimType.Rotate => trans.RotateTo(value, time, RotateMode.Shortest),
            AnimType.Jump => new JumpTween(() => trans.AnchoredPosition, v => trans.AnchoredPosition = v, new Vector3(value.x, value.y, 0f), time, step.m_jumpHeight, 1).WithTarget(trans),
            AnimType.Fade => StepTweens.Fade(image, value, time),
            AnimType.FadeCanvasGroup => GroupFade(image, value.z, time),
            AnimType.Scale => StepTweens.Scale(trans, value, time),
            AnimType.RotateAdd => trans.RotateBy(value, time),
            AnimType.Size => StepTweens.Size(trans, value, time),
            AnimType.Color => StepTweens.Tint(image, value, time),
            AnimType.FillAmount => StepTweens.Fill(image, value, time),
            _ => null,
        };
        return tween?.Eased(step.m_Ease);
    }

    private static Tween? GroupFade(Image image, float alpha, float time)
    {
        var group = image.GetComponent<CanvasGroup>();
        return group == null ? null : group.FadeTo(alpha, time);
    }
}
