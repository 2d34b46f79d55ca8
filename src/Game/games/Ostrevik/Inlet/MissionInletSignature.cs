using Engine;

namespace Ostrevik;

/// <summary>
/// The sign-in book's signature: with the pen selected (or no item needed) the screen stops taking
/// taps while the pen writes, then the items, the state and the completion run, whose call (the
/// hall's <see cref="MissionInlet.KeyAnimation"/>) frees the touches. Without it, the failure text
/// and the unrecorded failure dialogue. No button sound on this tap.
/// </summary>
public class MissionInletSignature : OperationItem
{
    /// <summary>Where the pen's three writing jumps end, anchored in its parent.</summary>
    public static readonly Vector3 PenWrites = new(190, -42, 0);

    public const float PenJumpHeight = 40;
    public const int PenJumps = 3;

    public Image? m_penImage;

    /// <summary>The signature, a filled image drawn in from its current amount.</summary>
    public Image? m_signatureImage;

    /// <summary>The pen laid down afterwards.</summary>
    public Image? m_penPutImage;

    [NonSerialized] private Sequence? _writing;

    public override void OnPointerClick(PointerEventData eventData)
    {
        if (_writing != null) return;
        if (OperationFeedback.NeedMissing(m_NeedSelectItemName, Services))
        {
            OperationFeedback.MissingStep(this, Services);
            return;
        }
        SignatureAction();
    }

    /// <summary>The touch block on, the pen fades in, writes while the signature fills, fades out and is laid down; then the items, the state and the completion.</summary>
    public void SignatureAction()
    {
        InletTouches.Block(true);
        var writing = new Sequence();
        if (m_penImage != null)
        {
            writing.Then(m_penImage.FadeTo(1f, 1f));
            writing.Then(m_penImage.Transform.LocalJumpTo(PenWrites, PenJumpHeight, PenJumps, 1f));
            if (m_signatureImage != null) writing.With(m_signatureImage.FillTo(1f, 1f));
            writing.Then(m_penImage.FadeTo(0f, 1f));
        }
        else if (m_signatureImage != null) writing.Then(m_signatureImage.FillTo(1f, 1f));
        if (m_penPutImage != null) writing.Then(m_penPutImage.FadeTo(1f, 1f));
        _writing = writing.WhenDone(Signed);
    }

    private void Signed()
    {
        _writing = null;
        var s = Services;
        s.GiveAll(m_GetItemNames);
        s.RemoveAll(m_DeleteItemNames);
        m_Value = 1;
        CompleteTween();
    }

    protected override void OnDestroy() => _writing?.Kill();
}
