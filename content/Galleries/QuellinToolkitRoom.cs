using Engine;
using Scrpts.Game01;

namespace GameContent;

/// <summary>
/// "Scrpts.Game01.Toolkit": Quellin's workshop (<see cref="ToolkitRooms.Quellin"/>). The drawer
/// gives the rope and the hook, each named at the top; the chest takes their grapple and gives
/// the note; the shelf lends the book; the crate's lid slides, turns and fades (Quellin's four
/// step types) and the crate gives the bundle once; a scratch card is rubbed off by finger, showing
/// the strongbox's code; the strongbox offers the HUD's skip behind its question and, once the
/// drawer is open, its reset; a gear turns and a lamp flickers. The scene's
/// first story step sets the spots up.
/// </summary>
public static class QuellinToolkitRoom
{
    public static Node Build(ToolkitKit kit)
    {
        var route = ToolkitRooms.Quellin;
        var root = kit.Room<MissionBase>(route.Entry, LockGalleryCopy.Quellin, ScenePalette.Quellin, out var scene);
        var room = new WorkshopLayout(kit, route);
        var (drawer, chest, shelf, crate) = room.Operations<OperationItem, OperationGetSet, OperationAnimaion, MiddleOperationBase>(WorkshopLayout.Set);
        crate.m_AnimInfos = [.. room.CrateSteps(quellin: true).Select(step => new AnimationInfo
        {
            m_AnimType = (AnimType)step.Type, m_Trans = step.Target.Transform, m_Value = step.Value, m_Alpha = step.Value.z, m_Delay = step.Delay, m_Time = step.Time,
        })];
        var card = WorkshopLayout.ScratchCard<OperationDrawEraser>(kit, card => (card.m_OperationName, card.m_BrushScale) = (route.ScratchFlag, 40), out var scratch);
        scene.m_OperationDatas = [new ChapterOperationDatas { m_ChapterOperationDatas = [drawer, chest, shelf, crate, scratch] }];
        root.Add(room.Spots);
        root.Add(card);
        // The strongbox's skip on the HUD behind the confirm box; its reset once the drawer is open.
        var (boxSpot, boxPop) = WorkshopLayout.Strongbox<LockClickBase>(kit, route, box => box.m_Puzzle, out var box);
        boxPop.With<ComponentSkip>(skip => (skip.m_Lock, skip.m_Num) = (box, ToolkitRooms.Workshop.BoxPrice));
        boxPop.With<ComponentReset>(reset => (reset.m_Lock, reset.m_NeedPreOperation) = (box, route.DrawerFlag));
        scene.m_Pops = [box];
        root.Add(boxSpot, boxPop);
        root.Add(kit.GearNode<UIImageAnimation>(-420, -170),
            kit.PingPongLamp<PlayFrameBySprites, PlayFrameBySprites.PlayFrameType, PlayFrameBySprites.PlayFrameEndType>(-240, -170, PlayFrameBySprites.PlayFrameType.PingPong),
            kit.Arrow<ComponentCursorMove>(-420, 165, arrow => arrow.m_Direction = ComponentCursorMove.CursorDirection.Down));
        return root;
    }
}
