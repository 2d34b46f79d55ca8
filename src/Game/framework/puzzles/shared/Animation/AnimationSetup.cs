using Engine;

/// <summary>
/// What an animation operation's copy sets beyond the contract, as its tap and completion read
/// it: the steps, the picture made opaque before a forward play, the tap sound and its delay, the
/// begin event, whether the touch blocker stays on after the completion, whether every forward
/// play rebuilds the timeline, further refused items, whether the completion saves the state, and
/// the action other code hangs on the end of the completion.
/// </summary>
public readonly record struct AnimationSetup(
    IReadOnlyList<StepTimeline.Step> Steps,
    Image? BeforeShow = null,
    int Sound = 0,
    float SoundDelay = 0f,
    EventTriggerCore? BeginCall = null,
    bool KeepsBlocker = false,
    bool RebuildsEachPlay = false,
    IReadOnlyList<string>? OtherRefused = null,
    bool SavesState = true,
    Action? OnEndCall = null);
