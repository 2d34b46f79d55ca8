using Engine;

namespace Veskaro;

/// <summary>
/// A bin whose waste a claw lifts out: once the refusal, the item and the step let it through,
/// the claw goes down behind the touch blocker, closes on the waste, lifts it, and the item
/// spot's own tap follows (it checks again and completes). The blocker is freed when the
/// sequence is cut short too, so a spot closed mid-way never leaves the screen dead.
/// </summary>
public class VkWasteContainerOperationItem : OperationItem
{
    /// <summary>Where the claw closes, in its parent's space.</summary>
    public static readonly Vector3 GripPosition = new(58, 130, 0);

    /// <summary>The height the claw lifts the waste to.</summary>
    public const float LiftHeight = 210f;

    /// <summary>Seconds the claw takes down and up, and stays closed between.</summary>
    public const float MoveSeconds = 1f, GripSeconds = 0.16f;

    /// <summary>The claw.</summary>
    public Image? m_clampImage;

    /// <summary>The claw's pictures; entry 1 is the closed claw.</summary>
    public Sprite?[] m_clampSprite = [];

    /// <summary>The waste the claw picks up.</summary>
    public Image? m_wasteImage;

    private Sequence? _claw;

    public override void OnPointerClick(PointerEventData eventData)
    {
        var s = Services;
        if (_claw != null || OperationFeedback.Refused(this, s)) return;
        if (!OperationFeedback.Met(this, s)) return;
        var claw = m_clampImage == null ? null : m_clampImage.Transform;
        if (claw == null)
        {
            base.OnPointerClick(eventData);
            return;
        }
        s.BlockTouches(true);
        _claw = new Sequence()
            .Then(claw.LocalMoveTo(GripPosition, MoveSeconds))
            .ThenCall(Grip)
            .Wait(GripSeconds)
            .Then(claw.LocalMoveYTo(LiftHeight, MoveSeconds))
            .WhenKilled(Free)
            .WhenDone(() =>
            {
                Free();
                base.OnPointerClick(eventData);
            });
    }

    private void Grip()
    {
        if (m_clampImage != null && m_clampSprite.Length > 1) m_clampImage.Sprite = m_clampSprite[1];
        m_wasteImage.InVisiable();
    }

    /// <summary>Frees the touches once, at the sequence's end or when it is cut short.</summary>
    private void Free()
    {
        if (_claw == null) return;
        _claw = null;
        Services.BlockTouches(false);
    }

    protected override void OnDisable() => _claw?.Kill();

    protected override void OnDestroy() => _claw?.Kill();
}
