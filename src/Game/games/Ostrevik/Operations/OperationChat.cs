using Engine;

namespace Ostrevik;

/// <summary>A person who talks before handing something over (see <see cref="ChatTap"/>).</summary>
public class OperationChat : OperationItem
{
    /// <summary>The paragraph played first; empty: the spot completes at once.</summary>
    public string m_ChatID = "";

    /// <summary>The flag that must be done before the spot answers at all.</summary>
    public string m_NeedPreOperation = "";

    public override void OnPointerClick(PointerEventData eventData) => ChatTap.Tap(this, Services, m_ChatID, m_NeedPreOperation, OperationOk);

    /// <summary>The paragraph's end: items given and taken, the completion, then state 1.</summary>
    public void OperationOk() => ChatTap.Ok(this, Services);
}
