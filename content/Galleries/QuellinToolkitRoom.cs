using Engine;
using Scrpts.Game01;

namespace GameContent;

/// <summary>
/// "Scrpts.Game01.Toolkit": Quellin's workshop (<see cref="ToolkitRooms.Quellin"/>). The drawer
/// gives the rope and the hook, each named at the top; the chest takes their grapple and gives
/// the note; the shelf lends the book; the crate's lid slides, turns and fades (Quellin's four
/// step types) and the crate gives the bundle once; a gear turns and a lamp flickers. The scene's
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
        var lid = room.Lid.Transform;
        crate.m_AnimInfos =
        [
            new AnimationInfo { m_AnimType = AnimType.Move, m_Trans = lid, m_Value = new Vector3(0, 110, 0), m_Time = 0.8f },
            new AnimationInfo { m_AnimType = AnimType.PunchRotate, m_Trans = room.Crate.Transform, m_Value = new Vector3(0, 0, 12), m_Time = 0.4f },
            new AnimationInfo { m_AnimType = AnimType.Rotate, m_Trans = lid, m_Value = new Vector3(0, 0, 25), m_Delay = 0.4f, m_Time = 0.6f },
            new AnimationInfo { m_AnimType = AnimType.Alpha, m_Trans = lid, m_Alpha = 0.4f, m_Delay = 0.6f, m_Time = 0.6f },
        ];
        scene.m_OperationDatas = [new ChapterOperationDatas { m_ChapterOperationDatas = [drawer, chest, shelf, crate] }];
        root.Add(room.Spots);
        root.Add(kit.GearNode<UIImageAnimation>(-420, -170),
            kit.LampNode<PlayFrameBySprites>(-240, -170, lamp =>
            {
                lamp.m_SpriteList = [.. kit.Lamp];
                lamp.m_PlayType = PlayFrameBySprites.PlayFrameType.PingPong;
                lamp.m_PlaySpd = 0.3f;
            }));
        return root;
    }
}
