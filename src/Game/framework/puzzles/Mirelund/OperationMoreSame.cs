using Engine;

namespace Mirelund;

/// <summary>
/// An operation that takes several items one per tap: each sub-operation of
/// <see cref="m_UseItemAnim"/> completes (and saves) when its own item is selected; once all are
/// done the next tap that passes this operation's own checks completes the whole.
/// </summary>
public class OperationMoreSame : OperationBase, IPointerClickHandler
{
    public OperationItem?[] m_UseItemAnim = [];
    public EventTrigger? m_FailCall;

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (LogIfDone()) return;
        var bag = Bag;
        string used = "";
        OperationItem? pending = null;
        foreach (var sub in m_UseItemAnim)
        {
            if (sub == null || sub.m_Value == 1) continue;
            string need = sub.m_SelectItem.m_ItemName;
            if (bag != null && need.Length > 0 && bag.IsSelect(need))
            {
                used = need;
                sub.OnPointerClickSave(true);
            }
            else pending = sub;
        }
        if (pending == null)
        {
            if (IsItemSelect(true)) CompleteTween(null);
            else m_FailCall.Fire();
            return;
        }
        if (m_UseItemAnim.Any(s => s != null && s.m_SelectItem.m_ItemName == used)) return;
        pending.OnPointerClick(true);
    }
}
