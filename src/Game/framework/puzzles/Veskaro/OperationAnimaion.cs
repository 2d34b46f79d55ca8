using Engine;

namespace Veskaro;

/// <summary>
/// A spot whose completion is an animation (see <see cref="AnimationTap"/>): the right item plays
/// its steps forward behind the touch blocker and the end completes it; a tap on a done one takes
/// the items back and plays the steps backwards into the look before.
/// </summary>
public class OperationAnimaion : OperationBase, IPointerClickHandler
{
    public List<AnimationInfo> m_AnimInfos = [];

    /// <summary>Carried by templates; a done operation always plays backwards when tapped.</summary>
    public bool m_CanRewind;

    /// <summary>Made opaque at once just before the steps play forward.</summary>
    public Image? m_BeforeAinmationShow;

    /// <summary>Invoked at the end of the completion; set by other code.</summary>
    public Action? OnEndCall;

    /// <summary>The <see cref="SoundName"/> value played on a tap that proceeds (0: none), after <see cref="m_m_animationDelayedTime"/> seconds.</summary>
    public int m_animationSound;
    public float m_m_animationDelayedTime;

    /// <summary>Raised on a tap that proceeds.</summary>
    public EventTrigger? m_BeginCall;

    /// <summary>The touch blocker stays on after the completion.</summary>
    public bool m_isCompleteTweenBgRay;

    /// <summary>Rebuild the timeline before every forward play.</summary>
    public bool m_isInitSequence;

    /// <summary>Further refused items.</summary>
    public List<string> m_assignFailedSelectOtherItemName = [];

    /// <summary>The completion writes the state 1.</summary>
    public bool m_isSaveName = true;

    private AnimationTap? _tap;

    private AnimationTap Tap => _tap ??= new AnimationTap(this, Copy.Rules, Services);

    /// <summary>The timeline, kept paused; null before it is built.</summary>
    public Sequence? m_Tweener => Tap.Timeline.Sequence;

    /// <summary>Steps ended since the last build or forward play.</summary>
    public int index => Tap.Timeline.Index;

    private AnimationSetup Setup => new([.. m_AnimInfos.Select(i => i.ToStep())], m_BeforeAinmationShow, m_animationSound, m_m_animationDelayedTime,
        m_BeginCall, m_isCompleteTweenBgRay, m_isInitSequence, m_assignFailedSelectOtherItemName, m_isSaveName, OnEndCall);

    public override void Init()
    {
        base.Init();
        Tap.Init(this, Setup);
    }

    public virtual void GenerateSequence() => Tap.Build(this, Setup);

    public override void CompleteTween() => Tap.Complete(this, Setup, base.CompleteTween);

    public virtual void OnPointerClick(PointerEventData eventData) => Tap.Tap(this, Setup);

    /// <summary>The tap, for templates, while the state is 0.</summary>
    [Bindable]
    public void OnPointerClick()
    {
        if (m_Value == 0) Tap.Tap(this, Setup);
    }

    /// <summary>Switches the touch blocker on or off.</summary>
    [Bindable]
    public void SetStaticTouch(bool isSwitch) => Services.BlockTouches(isSwitch);

    /// <summary>While the state is 0, plays the <see cref="SoundName"/> member of that name.</summary>
    [Bindable]
    public void PlayEffect(string soundName)
    {
        if (m_Value == 0) Services.PlayNamed(soundName, GameObject.Name);
    }

    /// <summary>Starts that dialogue, recorded as watched, without a finish callback.</summary>
    [Bindable]
    public void ChargeStartChat(string ParagraphId) => Services.StartChat(ParagraphId, null, true);

    protected override void OnDisable() => _tap?.Release();

    protected override void OnDestroy() => _tap?.Release();
}
