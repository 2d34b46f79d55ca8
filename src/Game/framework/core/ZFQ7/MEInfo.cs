using Engine;

namespace ZFQ7;

/// <summary>A room's close-up of a bag item: the item, the close-up that owns it while open (empty for the room) and the close-up's template.</summary>
public sealed class MEInfo
{
    public string m_Name = "";
    public string m_Parent = "";
    public SceneObject? m_MEGo;
}
