using Engine;
using Ostrevik;

namespace GameContent;

/// <summary>
/// "Ostrevik.Toolkit": Ostrevik's workshop (<see cref="ToolkitRooms.Ostrevik"/>), shown under the
/// mission panel, its spots set up by the gallery entry: the drawer gives the wire and the pliers;
/// the chest takes their hook and gives the kit; the shelf lends the note; the crate's lid moves,
/// turns, jumps and fades (Ostrevik's five step types) and gives the key, and a second tap takes it
/// back; a scratch card is rubbed off by finger, showing the strongbox's code; the strongbox offers
/// the root canvas's skip and, once the drawer is open, its reset; a gear turns and a lamp flickers. Every tap of an item spot sounds the button.
/// </summary>
public static class OstrevikToolkitRoom
{
    public static Node Build(ToolkitKit kit)
    {
        var route = ToolkitRooms.Ostrevik;
        var root = kit.Room(route.Entry, LockGalleryCopy.Ostrevik, ScenePalette.Ostrevik);
        var room = new WorkshopLayout(kit, route);
        var (_, _, _, crate) = room.Operations<OperationItem, OperationGetSet, OperationAnimaion, MiddleOperationBase>(WorkshopLayout.Set);
        crate.m_AnimInfos = [.. room.CrateSteps(quellin: false).Select(step => new AnimationInfo
        {
            m_AnimType = (AnimType)step.Type, m_Trans = step.Target.Transform, m_Image = step.Target.Get<Image>(), m_Value = step.Value, m_Delay = step.Delay, m_Time = step.Time,
        })];
        root.Add(room.Spots);
        root.Add(WorkshopLayout.ScratchCard<OperationDrawEraser>(kit, card => (card.m_OperationName, card.m_BrushScale) = (route.ScratchFlag, 40), out _));
        // The strongbox's skip on the root canvas at the skip table's price; its reset there once the drawer is open.
        var (boxSpot, boxPop) = WorkshopLayout.Strongbox<LockClickBase>(kit, route, box => box.m_Puzzle, out var box);
        boxPop.With<ComponentSkip>(skip => skip.m_Lock = box);
        boxPop.With<ComponentReset>(reset => (reset.m_Lock, reset.m_NeedPreOperation) = (box, route.DrawerFlag));
        root.Add(boxSpot, boxPop);
        root.Add(kit.GearNode<UIImageAnimation>(-420, -170),
            kit.PingPongLamp<PlayFrameBySprites, PlayFrameBySprites.PlayFrameType, PlayFrameBySprites.PlayFrameEndType>(-240, -170, PlayFrameBySprites.PlayFrameType.PingPong),
            kit.Arrow<ComponentCursorMove>(-420, 165, arrow => arrow.m_Direction = ComponentCursorMove.CursorDirection.Down));
        return root;
    }
}
