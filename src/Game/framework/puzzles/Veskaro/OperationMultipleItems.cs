using Engine;

namespace Veskaro;

/// <summary>
/// A stage object that needs several bag items, each used on it separately (the parts,
/// <see cref="m_OperationItems"/>). Each part done shows its change; once all are done the object
/// is done (<see cref="m_OperationName"/>, a kit key): its wheels turn, its rope rises, its end
/// dialogue and event follow. A tap that completes nothing says which of the first two parts is
/// still missing. Every scene build shows the saved parts again; a build finds the object done
/// when all its parts are, with the rope at its resting height and no more taps taken.
/// </summary>
public class OperationMultipleItems : Behaviour, IPointerClickHandler
{
    /// <summary>The rope's anchored y after a scene build of a done object.</summary>
    public const float RopeRestY = 90f;

    /// <summary>The rope's anchored y the completion raises it to, over <see cref="RopeSeconds"/>.</summary>
    public const float RopeRaisedY = 100f;
    public const float RopeSeconds = 2f;

    public string m_OperationName = "";

    /// <summary>Turned when the object completes in play.</summary>
    public Image?[] m_Images = [];

    /// <summary>The parts in order; the first two give the missing-part messages.</summary>
    public OperationInfo?[] m_OperationItems = [];

    public Transform? m_RopeRectTran;

    /// <summary>Played when the object completes (saved); empty: none, and the event runs at once.</summary>
    public string m_EndChat = "";

    public EventTrigger? m_CompleteCall;

    private static OperationServices Services => SceneOperations.Services;

    /// <summary>
    /// Called at every scene build: each done part's look again (with its event and its reset key),
    /// the object's key saved once every part is done, and a done object's rope at rest and its
    /// own image untappable. No dialogue and no event of the object.
    /// </summary>
    public void Init()
    {
        bool all = true;
        foreach (var part in m_OperationItems)
        {
            if (part != null && DataMgr.IsDo(part.m_OperationName)) CompleteTween(part);
            else all = false;
        }
        if (all) DataMgr.SaveDo(m_OperationName);
        if (!DataMgr.IsDo(m_OperationName)) return;
        StageMotion.RopeAt(m_RopeRectTran, RopeRestY);
        StageMotion.StopTaps(this);
    }

    /// <summary>A part's done look with fades, its event, then its reset key set back to "0".</summary>
    public void CompleteTween(OperationInfo part)
    {
        part.ShowDone(this);
        part.m_CompleteCall.Fire();
        part.ResetDeleted();
    }

    /// <summary>
    /// The first part whose item is the selected one completes, unless it is done already: its
    /// items given and taken, its look, its key, then the whole object's check. A tap that
    /// completes nothing shows "677" while only the second part is in, "678" while only the first is.
    /// </summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        var bag = Services.Bag();
        OperationInfo? chosen = null;
        foreach (var part in m_OperationItems)
        {
            if (part == null || string.IsNullOrEmpty(part.m_NeedSelectItemName) || bag is null || !bag.IsSelect(part.m_NeedSelectItemName)) continue;
            chosen = part;
            break;
        }
        if (chosen != null && !DataMgr.IsDo(chosen.m_OperationName))
        {
            Services.GiveAll(chosen.m_GetItemNames);
            Services.RemoveAll(chosen.m_DeleteItemNames);
            CompleteTween(chosen);
            DataMgr.SaveDo(chosen.m_OperationName);
            CheckAllComplete();
            return;
        }
        bool first = PartDone(0), second = PartDone(1);
        if (!first && second) StageTexts.ShowTop(VkKeys.Chapter2.FirstPartMissingText);
        else if (first && !second) StageTexts.ShowTop(VkKeys.Chapter2.SecondPartMissingText);
    }

    /// <summary>
    /// With every part done the object is saved done and its end dialogue offered, its event
    /// following it (at once without one; never when it cannot start); then a done object turns
    /// its wheels and raises its rope.
    /// </summary>
    public void CheckAllComplete()
    {
        if (m_OperationItems.All(part => part != null && DataMgr.IsDo(part.m_OperationName)))
        {
            DataMgr.SaveDo(m_OperationName);
            if (string.IsNullOrEmpty(m_EndChat)) m_CompleteCall.Fire();
            else Services.StartChat(m_EndChat, () => m_CompleteCall.Fire(), true);
        }
        if (!DataMgr.IsDo(m_OperationName)) return;
        StageMotion.TurnWheels(m_Images);
        StageMotion.RaiseRope(m_RopeRectTran, RopeRaisedY, RopeSeconds);
    }

    private bool PartDone(int index) => index < m_OperationItems.Length && m_OperationItems[index] is { } part && DataMgr.IsDo(part.m_OperationName);
}
