using Engine;

namespace Veskaro;

/// <summary>
/// A spot that takes either of two items (a door with two keys): only the selected item's delete
/// list applies. With one of the two names empty it needs no item at all.
/// </summary>
public class OperationItemForTwo : OperationItem
{
    /// <summary>The second accepted item.</summary>
    public string m_NeedSelectItemName2 = "";

    /// <summary>Items removed when the second item was used.</summary>
    public string[] m_DeleteItemNames2 = [];

    public override void OnPointerClick(PointerEventData eventData)
    {
        var s = Services;
        if (OperationFeedback.Refused(this, s)) return;
        bool first = s.Selected(m_NeedSelectItemName), second = s.Selected(m_NeedSelectItemName2);
        if (!(string.IsNullOrEmpty(m_NeedSelectItemName) || string.IsNullOrEmpty(m_NeedSelectItemName2) || first || second))
        {
            OperationFeedback.MissingItem(this, s);
            return;
        }
        if (!OperationFeedback.StepMet(this, s))
        {
            OperationFeedback.MissingStep(this, s);
            return;
        }
        if (first) s.RemoveAll(m_DeleteItemNames);
        if (second) s.RemoveAll(m_DeleteItemNames2);
        OperationFeedback.Give(this, s);
        if (!string.IsNullOrEmpty(m_DeleteItemOperationName) && s.IsDone(m_DeleteItemOperationName)) s.RemoveAll([m_DeleteItemName]);
        m_Value = 1;
        CompleteTween();
    }
}
