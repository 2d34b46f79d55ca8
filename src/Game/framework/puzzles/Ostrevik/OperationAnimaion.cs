using Engine;

namespace Ostrevik;

/// <summary>
/// A spot whose completion is an animation (see <see cref="AnimationTap"/>): with the needed item
/// and the prerequisite its sound plays and the steps play forward into the completion; a tap on a
/// done one takes the items back and plays backwards. No refusals, begin event or touch blocker.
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

    /// <summary>The <see cref="SoundName"/> value played on a tap that proceeds (0: none).</summary>
    public int m_animationSound;

    private AnimationTap? _tap;

    private AnimationTap Tap => _tap ??= new AnimationTap(this, Copy.Rules, Services);

    /// <summary>The timeline, kept paused; null before it is built.</summary>
    public Sequence? m_Tweener => Tap.Timeline.Sequence;

    /// <summary>Steps ended since the last build or forward play.</summary>
    public int index => Tap.Timeline.Index;

    private AnimationSetup Setup => new([.. m_AnimInfos.Select(i => i.ToStep())], m_BeforeAinmationShow, m_animationSound, OnEndCall: OnEndCall);

    public override void Init()
    {
        base.Init();
        Tap.Init(this, Setup);
    }

    public override void CompleteTween() => Tap.Complete(this, Setup, base.CompleteTween);

    public virtual void OnPointerClick(PointerEventData eventData) => Tap.Tap(this, Setup);
}
