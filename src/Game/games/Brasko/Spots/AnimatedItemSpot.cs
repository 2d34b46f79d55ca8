using Engine;

namespace Game02;

/// <summary>
/// An item spot with a short animation between the tap and its result: its result step first
/// stops the spot's tap pictures (so a second tap mid-animation does nothing), plays the member's
/// animation, then runs the base result. A saved flag shows the result at once, unanimated.
/// </summary>
public abstract class AnimatedItemSpot : GetOrSetItem
{
    /// <summary>The running animation.</summary>
    [NonSerialized] public Sequence? m_Animation;

    public override void SmoothHandle()
    {
        foreach (var image in m_RayCastFalseImages)
            if (image != null) image.RaycastTarget = false;
        m_Animation = Animate(Tweens.Sequence()).ThenCall(Finish);
    }

    /// <summary>The member's animation, appended to <paramref name="steps"/>.</summary>
    private protected abstract Sequence Animate(Sequence steps);

    /// <summary>What ends the animation: the base result step.</summary>
    private protected virtual void Finish()
    {
        if (IsAlive) base.SmoothHandle();
    }

    /// <summary>A fade of the image to <paramref name="alpha"/>, or a wait as long when there is no image.</summary>
    private protected static Tween Fade(Image? image, float alpha, float seconds) =>
        image == null ? Tweens.Call(seconds, () => { }) : image.FadeTo(alpha, seconds);
}
