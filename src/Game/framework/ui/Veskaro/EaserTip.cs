using Engine;

namespace Veskaro;

/// <summary>
/// An erase-and-reveal surface that, once the player completes it, also gives the bag the items
/// of <see cref="OperationBase.m_GetItemNames"/> (floating and saved) and takes those of
/// <see cref="OperationBase.m_DeleteItemNames"/>. A surface restored when its scene starts shows
/// its finished look only (it does not complete again): the bag already holds what it gave.
/// </summary>
public class EaserTip : UIDETB
{
    public override void Complete()
    {
        base.Complete();
        var bag = MissionBase.WindowOf<Window_Bag>(WindowName.Window_Bag);
        foreach (var name in m_GetItemNames)
        {
            var item = GameDataManager.GetItemInfo(name);
            if (item != null && bag != null) bag.GetItem(item, true, true);
        }
        foreach (var name in m_DeleteItemNames)
            if (bag != null) bag.DeleteItem(name);
    }
}
