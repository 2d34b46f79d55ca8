using Engine;

namespace Veskaro;

/// <summary>
/// The key chain of the wood's close-up: dragged while not complete; touching the fingerprint's
/// collider completes it (its flag saved, the chain settling on the print as the print fades in,
/// "S10345" once). Once complete it stays on the print and no longer drags.
/// </summary>
public class VkWoodKeyChain : DragBase, ITriggerEnter2D
{
    /// <summary>The chain settling and the print fading in.</summary>
    public const float SettleSeconds = 0.2f;

    /// <summary>The chain's own image, taken at set-up.</summary>
    [NonSerialized] public Image? m_Trigger;

    /// <summary>The print revealed when the chain arrives.</summary>
    public Image? m_fingerprintImage;

    [KeptForTemplates("The close-up holding the chain; the chain does not call it.")]
    public VkWoodAWP? m_Controller;

    /// <summary>The chain's resting place on the print.</summary>
    public Vector2 m_endPos;

    /// <summary>The done-flag of this step.</summary>
    public string m_KeyName = "";

    public bool m_Complete { get; private set; }

    public override void Init()
    {
        base.Init();
        m_Trigger = GetComponent<Image>();
        m_Complete = m_KeyName.Length > 0 && GameDataManager.GetOpreationData(m_KeyName);
        if (!m_Complete) return;
        if (m_fingerprintImage != null) m_fingerprintImage.Color = m_fingerprintImage.Color.WithAlpha(1f);
        Transform.AnchoredPosition = m_endPos;
    }

    public override void OnBeginDrag(PointerEventData eventData)
    {
        if (!m_Complete) base.OnBeginDrag(eventData);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        if (!m_Complete) base.OnDrag(eventData);
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        if (!m_Complete) base.OnEndDrag(eventData);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (m_Complete) return;
        m_Complete = true;
        GameDataManager.SaveOperationData(m_KeyName);
        Transform.AnchorMoveTo(m_endPos, SettleSeconds);
        if (m_fingerprintImage != null) m_fingerprintImage.FadeTo(1f, SettleSeconds);
        Window_Chat.ChargeStartChat(VkKeys.Chapter4.KeyChainChat);
    }
}
