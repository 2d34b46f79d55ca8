using Engine;

namespace ZFQ7;

/// <summary>A ZFQ7 erase surface that ignores every press, so it never starts a stroke and never paints.</summary>
public class EaserTip : UIDETB
{
    public override void OnPointerDown(PointerEventData eventData) { }
}
