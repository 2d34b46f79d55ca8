using Engine;

namespace Veskaro;

/// <summary>One step of a multi-step item operation, as scene content carries it: its flag, items, look lists, closing dialogue and event.</summary>
public sealed class OperationInfo
{
    /// <summary>The value a reset kit key is set back to.</summary>
    public const string Undone = "0";

    public string m_OperationName = "";
    public string m_DeleteOperationName = "";
    public string m_NeedSelectItemName = "";
    public string m_FailedTopTextId = "";
    public string[] m_GetItemNames = [];
    public string[] m_DeleteItemNames = [];
    public Image?[] m_HideImages = [];
    public Image?[] m_RayCastFalseImages = [];
    public Image?[] m_ShowImages = [];
    public Image?[] m_RayCastTrueImages = [];
    public Image?[] m_InVisiableImages = [];
    public Image?[] m_VisiableImages = [];
    public SceneObject?[] m_ObjActiveTrue = [];
    public SceneObject?[] m_ObjActiveFalse = [];
    public string m_EndChat = "";
    public EventTrigger? m_CompleteCall;

    /// <summary>The look lists in the order the done look applies them.</summary>
    public LookLists Look => new(m_HideImages, m_ShowImages, m_VisiableImages, m_InVisiableImages, m_RayCastTrueImages, m_RayCastFalseImages, m_ObjActiveTrue, m_ObjActiveFalse);

    /// <summary>
    /// The step's done look with fades: hidden images out and shown ones switched on and in over
    /// a second, the visible and invisible ones at once, the tap targets, then the objects on and off.
    /// </summary>
    public void ShowDone(Component owner) => new OperationLook(owner, m_OperationName, SceneOperations.Services.Images).Apply(Look, fade: true, switchShownOn: true);

    /// <summary>The kit key <see cref="m_DeleteOperationName"/>, when set, back to <see cref="Undone"/>.</summary>
    public void ResetDeleted()
    {
        if (!string.IsNullOrEmpty(m_DeleteOperationName)) DataMgr.SaveString(m_DeleteOperationName, Undone);
    }
}
