using Engine;

namespace ZFQ7;

/// <summary>
/// A room's close-up of a bag item (a row of its <c>m_MEinfos</c>): the item, the template name
/// of the close-up that owns it while that one exists in the room (empty: the room owns it) and
/// the close-up's template.
/// </summary>
[Serializable]
public sealed class MEInfo
{
    public string m_Name = "";
    public string m_Parent = "";
    public SceneObject? m_MEGo;
}
