using Engine;

namespace Game02;

/// <summary>
/// A spot on the newer base whose completion is an animation (see <see cref="AnimationTap"/>): the
/// needed item plays the steps forward and the end gives, takes and writes 1; a tap on a done one
/// takes the items back and plays backwards. No refusals, prerequisite, sound or touch blocker.
/// </summary>
public class OperationAnimaion : OperationBaseNew, IPointerClickHandler
{
    public List<AnimationInfo> m_AnimInfos = [];

    /// <summary>Carried by templates; a done operation always plays backwards when tapped.</summary>
    public bool m_CanRewind;

    /// <summary>Made opaque at once just before the steps play forward.</summary>
    public Image? m_BeforeAinmationShow;

    private AnimationTap? _tap;

    private AnimationTap Tap => _tap ??= new AnimationTap(this, OperationRules.Brasko, Services);

    /// <summary>The timeline, kept paused; null before it is built.</summary>
    public Sequence? m_Tweener => Tap.Timeline.Sequence;

    /// <summary>Steps ended since the last build or forward play.</summary>
    public int index => Tap.Timeline.Index;

    private AnimationSetup Setup => new([.. m_AnimInfos.Select(i => i.ToStep())], m_BeforeAinmationShow);

    /// <summary>The base's done look (its event and sound) when done, then the timeline, completed at once when done.</summary>
    public override void Init()
    {
        base.Init();
        Tap.Init(this, Setup);
    }

    public override void CompleteTween() => Tap.Complete(this, Setup, base.CompleteTween);

    public virtual void OnPointerClick(PointerEventData eventData) => Tap.TapNew(this, Setup);

    /// <summary>Bound by templates: reads the state and does nothing else.</summary>
    [Bindable]
    public void playKillSound() => _ = m_Value;

    /// <summary>Bound by templates: reads the state and does nothing else.</summary>
    [Bindable]
    public void playSoundEffect(string soundName) => _ = m_Value;
}
