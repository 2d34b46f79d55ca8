using Engine;

/// <summary>
/// A gallery room's guide demonstration (minimal, part of the lock gallery): its spot starts a
/// step of the copy canvas's guide over <see cref="m_Target"/>, whose tap then goes through the
/// hole to the target, as a tutorial's step would.
/// </summary>
public sealed class LockGalleryGuide : Behaviour
{
    /// <summary>The spot the step points at.</summary>
    public Transform? m_Target;

    /// <summary>The step's flag, saved when the target is tapped through the hole.</summary>
    public string m_StepName = "GalleryGuideStep";

    /// <summary>The hole's radius.</summary>
    public float m_Radius = 90f;

    /// <summary>Bound to the room's guide spot: the step starts over the target (the Brasko canvas's hub guide).</summary>
    [Bindable]
    public void Btn_StartGuide()
    {
        var canvas = Game02.UIRoot.Instance;
        if (canvas == null || canvas.m_Guide == null || m_Target == null) return;
        canvas.m_Guide.InitClick(m_Target.AnchoredPosition, m_Radius, m_StepName, null, 0);
    }
}
