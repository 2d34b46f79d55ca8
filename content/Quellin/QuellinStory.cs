using Engine;
using Scrpts.Game01;

namespace GameContent;

/// <summary>
/// Quellin's story chain on top of the road's scenes: mission 1's fence, broken with the shovel,
/// whose completion blinks the background ("BtnBorad") and only then opens the door to mission 2.
/// The items, flags and texts are <see cref="QuellinRoad"/>'s.
/// </summary>
internal static class QuellinStory
{
    public static void Mission1(PackageSource package, Node root, MissionBase scene)
    {
        var (bg1, bg2, fenceOut) = (root.Find("Fence1"), root.Find("Fence2"), root.Find("FenceOut"));
        var door = root.Find(HubCopyScenes.DoorName(nameof(MissionName.Mission2))).Get<Image>();
        // Untappable until the blink has played (then on every load, from "PlayBlink").
        door.RaycastTarget = false;

        var fence = Node.Spot(QuellinRoad.BreakFence, QuellinRoad.FenceSpot.x, QuellinRoad.FenceSpot.y, 420, 140)
            .Sprite(package.Sprite("PxM1_FenceSpot", Art.Plain(Color.Clear, 16, 16))).With<BreakM1FenceOperAnim>(out var breakFence);
        breakFence.m_OperationName = QuellinRoad.BreakFence;
        breakFence.m_NeedSelectItemName = QuellinRoad.Shovel;
        breakFence.m_FailedTopTextId = QuellinRoad.FenceFailText;
        breakFence.m_RayCastFalseImages = [fence.Get<Image>()];
        breakFence.m_AnimInfos = [new AnimationInfo { m_AnimType = AnimType.PunchRotate, m_Trans = bg1.Transform, m_Value = new Vector3(0, 0, 12), m_Time = 0.6f }];

        var board = Node.Make(BreakM1FenceOperAnim.BlinkHolder).With<M1BgBlink>(out var blink);
        (blink.m_ImageBg1, blink.m_ImageBg2, blink.FenceBreak, blink.ToM2) = (bg1.Get<Image>(), bg2.Get<Image>(), fenceOut.Get<Image>(), door);
        root.Add(fence, board);
        fence.Transform.SetSiblingIndex(fenceOut.Transform.GetSiblingIndex() + 1);
        scene.m_OperationDatas[0].m_ChapterOperationDatas = [.. scene.m_OperationDatas[0].m_ChapterOperationDatas, breakFence];
    }
}
