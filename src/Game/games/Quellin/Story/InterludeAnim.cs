using Engine;

namespace Scrpts.Game01;

/// <summary>A black interlude: the mask shows and fades out in 2 s, then is opaque again and hidden.</summary>
public class InterludeAnim : Behaviour
{
    public const float FadeSeconds = 2f;

    public Image? blackMask;

    [Bindable]
    public void PlayAnim()
    {
        if (blackMask == null) return;
        var mask = blackMask;
        mask.GameObject.SetActive(true);
        mask.FadeTo(0f, FadeSeconds).WithTarget(mask).WhenDone(() => mask.FadeTo(1f, 0.01f).WithTarget(mask).WhenDone(() => mask.GameObject.SetActive(false)));
    }
}
