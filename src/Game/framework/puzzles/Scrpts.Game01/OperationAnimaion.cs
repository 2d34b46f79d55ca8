using Engine;

namespace Scrpts.Game01;

/// <summary>
/// A spot whose completion is an animation (see <see cref="AnimationTap"/>): the needed item (or
/// none needed) changes the items and the state at the tap, each given item named at the top, and
/// plays the steps forward into the completion; a tap on a done one reverses it all and plays backwards.
/// </summary>
public class OperationAnimaion : OperationBase, IPointerClickHandler
{
    public List<AnimationInfo> m_AnimInfos = [];

    /// <summary>Carried by templates; a done operation always plays backwards when tapped.</summary>
    public bool m_CanRewind;

    private AnimationTap? _tap;

    private AnimationTap Tap => _tap ??= new AnimationTap(this, Copy.Rules, Services);

    /// <summary>The timeline, kept paused; null before it is built.</summary>
    public Sequence? m_Tweener => Tap.Timeline.Sequence;

    private AnimationSetup Setup => new([.. m_AnimInfos.Select(i => i.ToStep())]);

    public override void Init()
    {
        base.Init();
        Tap.Init(this, Setup);
    }

    public override void CompleteTween() => Tap.Complete(this, Setup, base.CompleteTween);

    public virtual void OnPointerClick(PointerEventData eventData) => Tap.Tap(this, Setup);
}
