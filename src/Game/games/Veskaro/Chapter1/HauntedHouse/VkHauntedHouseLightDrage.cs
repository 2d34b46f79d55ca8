using Engine;

namespace Veskaro;

/// <summary>
/// A piece of the haunted-house light (<see cref="VkHauntedHouseLightLock"/>): dragged as the drag
/// base drags it and drawn above the other while dragged; each drop asks its lock to test the pair.
/// </summary>
public class VkHauntedHouseLightDrage : DragBase
{
    /// <summary>The piece's own image, whose touch switch says whether it drags; taken at set-up.</summary>
    [NonSerialized] public Image? m_Trigger;

    /// <summary>The lock; set in the template.</summary>
    public VkHauntedHouseLightLock? m_Controller;

    [KeptForTemplates("Declared by the piece; the lock's own m_MistakeValue decides whether the pair lines up.")]
    public float m_MistakeValue = 10;

    /// <summary>The piece's image: <see cref="m_Trigger"/>, taken now when the set-up has not run yet.</summary>
    public Image? Picture
    {
        get
        {
            if (m_Trigger == null) m_Trigger = GetComponent<Image>();
            return m_Trigger;
        }
    }

    public override void Init()
    {
        base.Init();
        m_Trigger = GetComponent<Image>();
    }

    public override void OnDrag(PointerEventData eventData)
    {
        base.OnDrag(eventData);
        Transform.SetAsLastSibling();
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        base.OnEndDrag(eventData);
        if (m_Controller != null) m_Controller.ChargeCorrect();
    }
}
