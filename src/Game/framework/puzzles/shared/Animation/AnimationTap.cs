using Engine;

/// <summary>
/// The animation operation's core: its timeline (<see cref="StepTimeline"/>), its tap, its
/// completion and the touch blocker a forward play raises. A tap with the needed item and the
/// prerequisite plays the steps forward; the timeline's end gives and takes the items, writes 1
/// and runs the completion; a tap on a done one takes the items back, writes 0 and plays the steps
/// backwards into the reverse look. A done operation completes its timeline at set-up, which runs
/// the completion steps again without giving items. The copies' rules differ (<see cref="OperationRules"/>).
/// A blocker raised by a forward play is released when the operation is disabled or destroyed
/// before the timeline ends.
/// </summary>
public sealed class AnimationTap(Component owner, OperationRules rules, OperationServices services)
{
    private bool _raisedBlocker;

    public StepTimeline Timeline { get; } = new(owner, rules switch
    {
        OperationRules.Veskaro => StepRules.Veskaro,
        OperationRules.Ostrevik => StepRules.Ostrevik,
        OperationRules.Brasko => StepRules.Brasko,
        _ => StepRules.Quellin,
    });

    /// <summary>Builds a new paused timeline ending in the spot's completion and rewinding into its reverse look.</summary>
    public void Build(IItemSpot spot, AnimationSetup setup) => Timeline.Build(setup.Steps, spot.CompleteTween, spot.FlipTween);

    /// <summary>After the base set-up: builds the timeline and, when the state is 1, completes it at once.</summary>
    public void Init(IItemSpot spot, AnimationSetup setup)
    {
        Build(spot, setup);
        if (spot.m_Value == 1) Timeline.CompleteNow();
    }

    /// <summary>A tap on an animation operation of the contract.</summary>
    public void Tap(MiddleOperationBase op, AnimationSetup setup)
    {
        switch (rules)
        {
            case OperationRules.Veskaro: TapVeskaro(op, setup); break;
            case OperationRules.Ostrevik: TapOstrevik(op, setup); break;
            default: TapQuellin(op, setup); break;
        }
    }

    private void TapVeskaro(MiddleOperationBase op, AnimationSetup setup)
    {
        if (services.Selected(op.m_assignFailedSelectItemName) && RefusalText(op)) return;
        foreach (var item in setup.OtherRefused ?? [])
            if (services.Selected(item) && RefusalText(op)) return;
        bool needMissing = ItemTap.NeedMissing(op.m_NeedSelectItemName, services);
        if (!needMissing && ItemTap.Ready(op, services))
        {
            setup.BeginCall.Fire();
            if (setup.Sound > 0) services.Delay(setup.SoundDelay, () => services.PlaySound(setup.Sound));
            new OperationLook(op, op.m_OperationName, services.Images).TapTargets(op.m_RayCastFalseImages, nameof(op.m_RayCastFalseImages), false);
            if (op.m_Value == 1) Reverse(op);
            else Forward(op, setup, blocks: true);
            return;
        }
        if (needMissing && op.m_touchFaileSound > 0) TouchFailSound(op);
        if (!string.IsNullOrEmpty(op.m_FailedChatId) && services.StartChat(op.m_FailedChatId, static () => { }, op.m_failedIsSave)) return;
        services.Top(services.AnySelected() ? op.m_bagNotChooseItemTipId : op.m_FailedTopTextId);
    }

    /// <summary>The refusal texts of this kind, top message first: true when one was set and shown or started.</summary>
    private bool RefusalText(MiddleOperationBase op)
    {
        if (!string.IsNullOrEmpty(op.m_assignFailedTopId))
        {
            services.ShowTop(op.m_assignFailedTopId);
            return true;
        }
        if (string.IsNullOrEmpty(op.m_assignFailedChatId)) return false;
        services.StartChat(op.m_assignFailedChatId, null, false);
        return true;
    }

    /// <summary>The touch-fail sound: once per operation ever with <c>m_isOnePlay</c> (its flag stays in the save), else when no effect plays.</summary>
    private void TouchFailSound(MiddleOperationBase op)
    {
        if (op.m_isOnePlay)
        {
            string flag = op.m_OperationName + "m_isOnePlay";
            if (services.IsDone(flag)) return;
            services.MarkDone(flag);
            services.PlaySound(op.m_touchFaileSound);
        }
        else if (!services.EffectPlaying()) services.PlaySound(op.m_touchFaileSound);
    }

    private void TapOstrevik(MiddleOperationBase op, AnimationSetup setup)
    {
        if (ItemTap.NeedMissing(op.m_NeedSelectItemName, services))
        {
            services.Top(op.m_FailedTopTextId);
            if (!string.IsNullOrEmpty(op.m_FailedChatId)) services.StartChat(op.m_FailedChatId, null, false);
            return;
        }
        if (!ItemTap.Ready(op, services)) return;
        if (setup.Sound > 0) services.PlaySound(setup.Sound);
        if (op.m_Value == 1) Reverse(op);
        else Forward(op, setup, blocks: false);
    }

    /// <summary>Quellin: the items and the state change at the tap, each item given or given back showing its name.</summary>
    private void TapQuellin(MiddleOperationBase op, AnimationSetup setup)
    {
        if (ItemTap.NeedMissing(op.m_NeedSelectItemName, services))
        {
            services.Top(op.m_FailedTopTextId);
            return;
        }
        var own = owner.GetComponent<Image>();
        if (own != null) own.RaycastTarget = false;
        if (op.m_Value == 1)
        {
            services.RemoveAll(op.m_GetItemNames);
            services.GiveAll(op.m_DeleteItemNames, services.ShowTopItem);
            op.m_Value = 0;
            Timeline.PlayBackwards();
            return;
        }
        services.GiveAll(op.m_GetItemNames, services.ShowTopItem);
        services.RemoveAll(op.m_DeleteItemNames);
        op.m_Value = 1;
        PlayForward(op, setup);
    }

    /// <summary>A tap on a Brasko animation operation: the failure text without the needed item, else the reverse or the forward play.</summary>
    public void TapNew(IItemSpot spot, AnimationSetup setup)
    {
        if (ItemTap.NeedMissing(spot.NeedItem, services))
        {
            services.Top(spot.FailedTop);
            return;
        }
        if (spot.m_Value == 1) Reverse(spot);
        else Forward(spot, setup, blocks: false);
    }

    private void Reverse(IItemSpot spot)
    {
        services.RemoveAll(spot.GetItems);
        services.GiveAll(spot.DeleteItems);
        spot.m_Value = 0;
        Timeline.PlayBackwards();
    }

    private void Forward(IItemSpot spot, AnimationSetup setup, bool blocks)
    {
        if (blocks)
        {
            services.BlockTouches(true);
            _raisedBlocker = true;
        }
        if (setup.BeforeShow != null) services.Images.Visiable(setup.BeforeShow);
        if (setup.Steps.Count == 0)
        {
            spot.CompleteTween();
            return;
        }
        PlayForward(spot, setup);
    }

    private void PlayForward(IItemSpot spot, AnimationSetup setup)
    {
        if (setup.RebuildsEachPlay) Build(spot, setup);
        Timeline.PlayForward();
    }

    /// <summary>
    /// The completion after the copy's contract steps (<paramref name="baseSteps"/>): while the state
    /// is below 1 the items are given and taken (Veskaro also its gated removals) and, where the
    /// setup saves it, the state becomes 1; then the blocker goes (unless kept) and the end action runs.
    /// </summary>
    public void Complete(IItemSpot spot, AnimationSetup setup, Action baseSteps)
    {
        baseSteps();
        if (rules == OperationRules.Quellin) return;
        if (spot.m_Value < 1)
        {
            services.GiveAll(spot.GetItems);
            services.RemoveAll(spot.DeleteItems);
            if (rules == OperationRules.Veskaro && spot is MiddleOperationBase op) RemoveGated(op);
            if (setup.SavesState) spot.m_Value = 1;
        }
        if (rules == OperationRules.Veskaro && !setup.KeepsBlocker) services.BlockTouches(false);
        _raisedBlocker = false;
        setup.OnEndCall?.Invoke();
    }

    /// <summary>This kind's gated removals: the one item under its flag, the others once every listed flag is done (an empty list counts as done).</summary>
    private void RemoveGated(MiddleOperationBase op)
    {
        if (!string.IsNullOrEmpty(op.m_DeleteItemOperationName) && services.IsDone(op.m_DeleteItemOperationName)) services.RemoveAll([op.m_DeleteItemName]);
        if (op.m_DeleteItemOperationNames.All(flag => string.IsNullOrEmpty(flag) || services.IsDone(flag))) services.RemoveAll(op.m_DeleteOtherItemName);
    }

    /// <summary>The operation is disabled or destroyed: a blocker its forward play raised goes, so the player can tap again.</summary>
    public void Release()
    {
        if (!_raisedBlocker) return;
        _raisedBlocker = false;
        services.BlockTouches(false);
    }
}
