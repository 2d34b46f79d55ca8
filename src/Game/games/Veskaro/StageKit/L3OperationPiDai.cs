namespace Veskaro;

/// <summary>
/// The belt step: a stage step whose missing-item case without a text of its own also tells of a
/// second step: the earlier step's text when that is missing, then, once
/// <see cref="m_NeedOperationOK2"/> is done, <see cref="m_FailedTopTextId3"/> in its place.
/// </summary>
public class L3OperationPiDai : L2OperationItem
{
    /// <summary>A kit key whose done state brings <see cref="m_FailedTopTextId3"/>.</summary>
    public string m_NeedOperationOK2 = "";

    public string m_FailedTopTextId3 = "";

    protected override void ItemMissing(bool earlierMissing)
    {
        base.ItemMissing(earlierMissing);
        if (!string.IsNullOrEmpty(m_NeedOperationOK2) && DataMgr.IsDo(m_NeedOperationOK2)) StageTexts.ShowTop(m_FailedTopTextId3);
    }
}
