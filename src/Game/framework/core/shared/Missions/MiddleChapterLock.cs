using Engine;

/// <summary>One trigger switch of a story step: whether the trigger image takes touches, and its colour.</summary>
public abstract class MiddleChapterLock
{
    public Image? m_Trigger;

    public bool m_RayCast;

    /// <summary>White and fully transparent unless the template says otherwise.</summary>
    public Color m_Color = new(1f, 1f, 1f, 0f);

    /// <summary>The trigger takes touches exactly when <see cref="m_RayCast"/> is set, and takes <see cref="m_Color"/>.</summary>
    public void Init()
    {
        if (m_Trigger == null) return;
        m_Trigger.RaycastTarget = m_RayCast;
        m_Trigger.Color = m_Color;
    }
}
