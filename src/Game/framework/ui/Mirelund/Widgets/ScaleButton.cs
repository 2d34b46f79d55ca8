using Engine;

namespace Mirelund;

/// <summary>A button that shrinks <see cref="m_Trans"/> to <see cref="m_ScaleVec"/> while pressed and grows it back to 1 on release, each over <see cref="times"/>.</summary>
public class ScaleButton : Button
{
    public Transform? m_Trans;
    public Vector3 m_ScaleVec = new(0.85f, 0.85f, 0.85f);
    public float times = 0.1f;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        ScaleTo(m_ScaleVec);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        ScaleTo(Vector3.One);
    }

    /// <summary>Finishes the running scale, then starts the next one.</summary>
    private void ScaleTo(Vector3 scale)
    {
        if (m_Trans == null) return;
        m_Trans.KillTweens(true);
        m_Trans.ScaleTo(scale, times);
    }
}
