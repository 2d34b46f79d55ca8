using Engine;
using Ostrevik;

namespace GameContent;

/// <summary>
/// "Ostrevik.Toolkit": Ostrevik's workshop (<see cref="ToolkitRooms.Ostrevik"/>), shown under the
/// mission panel, its spots set up by the gallery entry: the drawer gives the wire and the pliers;
/// the chest takes their hook and gives the kit; the shelf lends the note; the crate's lid moves,
/// turns, jumps and fades (Ostrevik's five step types) and gives the key, and a second tap takes it
/// back; a gear turns and a lamp flickers. Every tap of an item spot sounds the button.
/// </summary>
public static class OstrevikToolkitRoom
{
    public static Node Build(ToolkitKit kit)
    {
        var route = ToolkitRooms.Ostrevik;
        var root = kit.Room(route.Entry, LockGalleryCopy.Ostrevik, ScenePalette.Ostrevik);
        var room = new WorkshopLayout(kit, route);
        var (_, _, _, crate) = room.Operations<OperationItem, OperationGetSet, OperationAnimaion, MiddleOperationBase>(WorkshopLayout.Set);
        var lid = room.Lid.Transform;
        crate.m_AnimInfos =
        [
            new AnimationInfo { m_AnimType = AnimType.Move, m_Trans = lid, m_Value = new Vector3(0, 110, 0), m_Time = 0.8f },
            new AnimationInfo { m_AnimType = AnimType.PunchRotate, m_Trans = room.Crate.Transform, m_Value = new Vector3(0, 0, 12), m_Time = 0.4f },
            new AnimationInfo { m_AnimType = AnimType.Rotate, m_Trans = lid, m_Value = new Vector3(0, 0, 25), m_Delay = 0.4f, m_Time = 0.6f },
            new AnimationInfo { m_AnimType = AnimType.Jump, m_Trans = lid, m_Value = new Vector3(60, 120, 0), m_Delay = 0.8f, m_Time = 0.5f },
            new AnimationInfo { m_AnimType = AnimType.Fade, m_Image = room.Lid.Get<Image>(), m_Value = new Vector3(0, 0, 0.4f), m_Delay = 0.8f, m_Time = 0.5f },
        ];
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
