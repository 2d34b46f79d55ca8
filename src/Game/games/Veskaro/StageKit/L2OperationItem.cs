using Engine;

namespace Veskaro;

/// <summary>
/// A tappable stage step: its first-tap dialogue once, then, with its needed item selected and its
/// earlier step done, it gives and takes its items, starts its completion and saves itself done
/// (<see cref="completeAction"/> right after). A tap without the item shows
/// <see cref="L2OperationBase.m_FailedTopTextId"/> (else, with the earlier step missing,
/// <see cref="L2OperationBase.m_FailedTopTextId2"/>); with the item but not the earlier step, that
/// second text. The step never tests its own state: its done look must stop its own image taking
/// taps, or a further tap succeeds again.
/// </summary>
public class L2OperationItem : L2OperationBase, IPointerClickHandler
{
    /// <summary>Run when the step succeeds, right after its completion starts; set by the group that holds it.</summary>
    [NonSerialized] public Action? completeAction;

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (string.IsNullOrEmpty(m_FirstClickChatID) || DataMgr.IsChatDo(m_FirstClickChatID)) NextSetp1();
        else StartChat(m_FirstClickChatID, NextSetp1, true);
    }

    /// <summary>The step's decision after the first-tap dialogue.</summary>
    public void NextSetp1()
    {
        bool earlierMissing = !string.IsNullOrEmpty(m_NeedOperationOK) && !DataMgr.IsDo(m_NeedOperationOK);
        if (!string.IsNullOrEmpty(m_NeedSelectItemName) && !SceneOperations.Services.Selected(m_NeedSelectItemName))
        {
            if (!string.IsNullOrEmpty(m_FailedTopTextId)) StageTexts.ShowTop(m_FailedTopTextId);
            else ItemMissing(earlierMissing);
            return;
        }
        if (earlierMissing)
        {
            StageTexts.ShowTop(m_FailedTopTextId2);
            return;
        }
        SceneOperations.Services.GiveAll(m_GetItemNames);
        SceneOperations.Services.RemoveAll(m_DeleteItemNames);
        CompleteTween();
        m_Value = 1;
        completeAction?.Invoke();
    }

    /// <summary>The needed item is not selected and the step has no text for it: the earlier step's text when that is missing.</summary>
    protected virtual void ItemMissing(bool earlierMissing)
    {
        if (earlierMissing) StageTexts.ShowTop(m_FailedTopTextId2);
    }
}
