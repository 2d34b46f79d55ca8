using System.Globalization;

namespace Game02;

/// <summary>
/// The older abstract scene operation base of this copy: the needed item, its floating texts
/// and whether the item is used up, with the state under <see cref="SceneOperation.m_OperationName"/>
/// (written there only). Its kinds are the sub-game's own operations and the erase surface; the
/// item, toggle and animation operations are on <see cref="OperationBaseNew"/>.
/// </summary>
public abstract class OperationBase : SceneOperation
{
    public string m_NeedItemName = "";
    public string m_FloatingTextId = "";
    public string m_FloatingChatTextId = "";
    public bool m_ItemDestroy;

    public override int m_Value
    {
        get => GameDataManager.GetMissionData(m_OperationName, 0);
        set => GameDataManager.SaveMissionData(m_OperationName, value.ToString(CultureInfo.InvariantCulture));
    }
}
