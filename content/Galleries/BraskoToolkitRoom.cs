using Engine;
using Game02;

namespace GameContent;

/// <summary>
/// "Game02.Toolkit": Brasko's workshop (<see cref="ToolkitRooms.Brasko"/>), its spots on the
/// newer operation base, held by a panel of the scene that sets them up: the drawer gives the
/// torn paper and the glue; the chest takes the mended paper and gives the toolbox; the shelf
/// lends the map; the crate's lid moves, turns, jumps and fades (Brasko's five step types, the
/// turn the shortest way) and gives the lotion, and a second tap takes it back; a scratch card is rubbed off with the lotion, which it uses up, showing the strongbox's code; the
/// strongbox offers the HUD's skip, paid first, and once the drawer is open its reset; a gear turns (on the sprite player,
/// this copy having no image animation) and a lamp flickers.
/// </summary>
public static class BraskoToolkitRoom
{
    public static Node Build(ToolkitKit kit)
    {
        var route = ToolkitRooms.Brasko;
        var root = kit.Room<MissionBase>(route.Entry, LockGalleryCopy.Brasko, ScenePalette.Brasko, out var scene);
        var room = new WorkshopLayout(kit, route);
        var (drawer, chest, shelf, crate) = room.Operations<OperationItem, OperationGetSet, OperationAnimaion, OperationBaseNew>(WorkshopLayout.Set);
        crate.m_AnimInfos = [.. room.CrateSteps(quellin: false).Select(step => new AnimationInfo
        {
            m_AnimType = (AnimType)step.Type, m_Trans = step.Target.Transform, m_Image = step.Target.Get<Image>(), m_Value = step.Value, m_Delay = step.Delay, m_Time = step.Time,
        })];
        // The panel holds the spots so that the scene's set-up initialises them.
        var spots = Node.Make("Spots").Stretch().With<PanelBase>(out var panel);
        panel.m_BaseNewOperations = [drawer, chest, shelf, crate];
        spots.Add(room.Spots);
        // The scratch card is rubbed with the lotion, which it uses up.
        var card = WorkshopLayout.ScratchCard<UIDETB>(kit, surface => (surface.m_OperationName, surface.m_NeedItemName, surface.m_ItemDestroy, surface.m_FloatingTextId, surface.m_BrushScale)
            = (route.ScratchFlag, route.CrateItem, true, ToolkitRooms.Workshop.CrateStuckText, 40), out var scratch);
        panel.m_BaseOperations = [scratch];
        spots.Add(card);
        scene.m_Panels = [panel];
        // The strongbox's skip on the HUD, paid first; its reset once the drawer is open.
        var (boxSpot, boxPop) = WorkshopLayout.Strongbox<LockClickBase>(kit, route, box => box.m_Puzzle, out var box);
        boxPop.With<ComponentSkip>(skip => (skip.m_Lock, skip.m_Num) = (box, ToolkitRooms.Workshop.BoxPrice));
        boxPop.With<ComponentReset>(reset => (reset.m_Lock, reset.m_NeedPreOperation) = (box, route.DrawerFlag));
        scene.m_Pops = [box];
        root.Add(boxSpot, boxPop);
        root.Add(spots, kit.GearNode<PlayFrameBySprites>(-420, -170, gear =>
            {
                // This copy has no image animation: its sprite player turns the gear at 5 frames a second.
                gear.m_SpriteList = [.. kit.Gear];
                gear.m_PlaySpd = 0.2f;
            }),
            kit.PingPongLamp<PlayFrameBySprites, PlayFrameBySprites.PlayFrameType, PlayFrameBySprites.PlayFrameEndType>(-240, -170, PlayFrameBySprites.PlayFrameType.PingPong),
            // This copy turns its slanted arrows 45° in their own frame.
            kit.Arrow<ComponentCursorMove>(-420, 165, arrow => arrow.m_Direction = ComponentCursorMove.CursorDirection.DownLeft));
        return root;
    }
}
