using Engine;
using Scrpts.Game01;

namespace GameContent;

/// <summary>
/// Quellin's story chain on top of the road's scenes: mission 1's fence, broken with the shovel,
/// whose completion blinks the background ("BtnBorad") and only then opens the door to mission 2.
/// The car's close-up holds the green badge and a photo whose story panel types once; the
/// trunk's, the purple badge. The items, flags and texts are <see cref="QuellinRoad"/>'s.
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
        var (car, trunk) = (root.Find(QuellinRoad.CarPop), root.Find(QuellinRoad.TrunkPop));
        var green = Take(package, car, QuellinRoad.GetGreenBadge, QuellinRoad.GreenBadge, QuellinRoad.GreenBadgeSpot);
        var purple = Take(package, trunk, QuellinRoad.GetPurpleBadge, QuellinRoad.PurpleBadge, QuellinRoad.PurpleBadgeSpot);
        car.Add(Story<PlayStory>(package, "Photo", "Photo", QuellinRoad.PhotoSpot));
        scene.m_OperationDatas[0].m_ChapterOperationDatas = [.. scene.m_OperationDatas[0].m_ChapterOperationDatas, breakFence, green, purple];
    }

    /// <summary>Mission 2: the cliff's close-up "M2Cliff" with its carving's story.</summary>
    public static void Mission2(HubCopyScenes.Kit kit, PackageSource package, Node root, MissionBase scene)
    {
        var cliff = QuellinOpening.Pop(kit, QuellinRoad.CliffPop, "The cliff: a carving", framed: true);
        cliff.Add(Story<PlayStory2>(package, "Carving", "Carving", Vector2.Zero));
        var spot = Node.Spot("BtnCliff", QuellinRoad.CliffSpot.x, QuellinRoad.CliffSpot.y, 110, 100).Sprite(package.Sprite("PxM2_Cliff", Art.Spot("Cliff", 110, 100)))
            .OnClick(cliff.Get<PopAd>(), nameof(PopAd.Btn_Open));
        root.Add(spot, cliff);
        scene.m_Pops = [.. scene.m_Pops, cliff.Get<PopAd>()];
    }

    /// <summary>An item lying in a close-up: a tap takes it, and its picture goes for good.</summary>
    private static OperationItem Take(PackageSource package, Node pop, string operation, string item, Vector2 at)
    {
        var spot = Node.Spot(operation, at.x, at.y, 100, 90).Sprite(package.Sprite("PxSpot_" + item, Art.Item(ItemNames.Shown(item)))).With<OperationItem>(out var take);
        take.m_OperationName = operation;
        take.m_GetItemNames = [item];
        take.m_HideImages = [spot.Get<Image>()];
        take.m_RayCastFalseImages = [spot.Get<Image>()];
        pop.Add(spot);
        return take;
    }

    /// <summary>
    /// A spot that opens a story page over its close-up: the page ("&lt;name&gt;Story", the panel's
    /// back button) holds the typing text, and a tap on the page closes it again.
    /// </summary>
    private static Node Story<T>(PackageSource package, string name, string caption, Vector2 at) where T : StoryPanel, new() => Story<T>(package, name, caption, at, out _);

    /// <summary>As <see cref="Story{T}(PackageSource, string, string, Vector2)"/>, handing out the panel for other controls to open.</summary>
    internal static Node Story<T>(PackageSource package, string name, string caption, Vector2 at, out T panel) where T : StoryPanel, new()
    {
        var text = Node.Spot("Text", 0, 0, 520, 240).Label("", 26).With(out panel);
        var page = Node.Spot(name + "Story", 0, 0, 600, 340).Sprite(package.Sprite("PxStoryPage_" + name, Art.Plain(new Color(0.1f, 0.1f, 0.12f, 0.92f), 16, 16)))
            .OnClick(panel, nameof(StoryPanel.GoStory)).Add(text).Hidden();
        var opened = panel;
        opened.BtnBack = page.Object;
        var spot = Node.Spot(name, at.x, at.y, 100, 90).Sprite(package.Sprite("PxSpot_" + name, Art.Spot(caption, 100, 90))).OnClick(opened, nameof(StoryPanel.GoStory));
        return Node.Make(name + "Spot").Stretch().Add(spot, page);
    }
}
