using Engine;

namespace Veskaro;

/// <summary>One step of a multi-step item operation, as scene content carries it: its flag, items, look lists, closing dialogue and event.</summary>
public sealed class OperationInfo
{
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
}
