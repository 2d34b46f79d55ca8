using Engine;
using Scrpts.Game01;

namespace GameContent;

/// <summary>
/// The crash scene "Mission1": the fence (two intact halves, the broken one invisible), the
/// wrecked car with its inside ("M1Car", a road map) and its trunk ("M1Trunk", whose shovel is
/// the tutorial's item), the looping drive, the overturn and the eyes opening as animator
/// graphs whose end keys call the opening's classes and the input blocker of the opening. The
/// tutorial's targets carry the guide's step marks.
/// </summary>
internal static class QuellinOpening
{
    public const string LoopGraph = "PxLoopDrive", OverGraph = "PxCarTurnedOver", EyesGraph = "PxEyesOpen";
    public const float LoopSeconds = 2f, OverSeconds = 1.5f, EyesSeconds = 2f;

    public static void Build(HubCopyScenes.Kit kit, PackageSource package, Node root, MissionBase scene)
    {
        root.With<BeginGame>(out var begin);
        var mask = Node.Make("Mask").Stretch().Sprite(package.Sprite("PxM1_Mask", Art.Plain(Color.Clear, 16, 16)));
        var fence = package.Sprite("PxM1_Fence", Art.Spot("Fence", 200, 140));
        var bg1 = Node.Spot("Fence1", QuellinRoad.FenceSpot.x - 105, QuellinRoad.FenceSpot.y, 200, 140).Sprite(fence, raycastTarget: false);
        var bg2 = Node.Spot("Fence2", QuellinRoad.FenceSpot.x + 105, QuellinRoad.FenceSpot.y, 200, 140).Sprite(fence, raycastTarget: false);
        var fenceOut = Node.Spot("FenceOut", QuellinRoad.FenceSpot.x, QuellinRoad.FenceSpot.y, 420, 140).Sprite(package.Sprite("PxM1_FenceOut", Art.Spot("Broken fence", 420, 140)), raycastTarget: false);
        // Faded out in white, so it fades in in its own colours.
        fenceOut.Get<Image>().Color = Color.White.WithAlpha(0f);
        var wreck = Node.Spot("Wreck", -350, 35, 300, 150).Sprite(package.Sprite("PxM1_Wreck", Art.Spot("Wrecked car", 300, 150)), raycastTarget: false);

        var car = Pop(kit, QuellinRoad.CarPop, "Inside the car: a road map", framed: true);
        car.Add(Node.Spot("RoadMap", 0, -30, 360, 180).Sprite(package.Sprite("PxM1_RoadMap", Art.Item("Road map")), raycastTarget: false));
        var trunk = Pop(kit, QuellinRoad.TrunkPop, "The trunk", framed: false);
        var shovel = Node.Spot(QuellinRoad.GetShovel, QuellinRoad.ShovelSpot.x, QuellinRoad.ShovelSpot.y, 120, 110)
            .Sprite(package.Sprite("PxM1_Shovel", Art.Item("Shovel"))).With<OperationItem>(out var take).With<Game.GuideStep>(s => s.StepID = ["guide06"]);
        take.m_OperationName = QuellinRoad.GetShovel;
        take.m_GetItemNames = [QuellinRoad.Shovel];
        take.m_HideImages = [shovel.Get<Image>()];
        take.m_RayCastFalseImages = [shovel.Get<Image>()];
        trunk.Add(shovel);
        var inCar = Node.Spot("BtnInCar", QuellinRoad.CarSpot.x, QuellinRoad.CarSpot.y, 110, 100).Sprite(package.Sprite("PxM1_CarDoor", Art.Spot("Car door", 110, 100)))
            .OnClick(car.Get<PopAd>(), nameof(PopAd.Btn_Open));
        var trunkSpot = Node.Spot("BtnTrunk", QuellinRoad.TrunkSpot.x, QuellinRoad.TrunkSpot.y, 110, 100).Sprite(package.Sprite("PxM1_Trunk", Art.Spot("Trunk", 110, 100)))
            .OnClick(trunk.Get<PopAd>(), nameof(PopAd.Btn_Open)).With<Game.GuideStep>(s => s.StepID = ["guide05"]);
        foreach (var spot in new[] { inCar, trunkSpot }) spot.Get<Image>().RaycastTarget = false;

        var carPicture = package.Sprite("PxM1_Car", Art.Spot("Car", 220, 110));
        var loopDrive = Node.Make("LoopDrive").Stretch().Add(Node.Spot("Car", -700, -60, 220, 110).Sprite(carPicture, raycastTarget: false))
            .With<Animator>(a => a.Controller = Graph(package, LoopGraph, BeginGame.LoopState, LoopClip()));
        var carOver = Node.Make("CarOver").Stretch().Add(Node.Spot("Car", 0, -60, 220, 110).Sprite(carPicture, raycastTarget: false))
            .With<Animator>(a => a.Controller = Graph(package, OverGraph, BeginGame.OverState, OverClip())).With<CarIsOver>(out var isOver).Hidden();
        var eyes = Node.Make("Eyes").Stretch().Add(
                Node.Make(AfterCarOver.FirstMaskName).Stretch().Sprite(package.Sprite("PxM1_FirstMask", Art.Plain(new Color(0.05f, 0.05f, 0.1f, 0.35f), 16, 16)), raycastTarget: false),
                Node.Make(AfterCarOver.EyeName).Stretch().Sprite(package.Sprite("PxM1_Eye", Art.Plain(Color.Black, 16, 16)), raycastTarget: false))
            .With<Animator>(a => { a.Controller = Graph(package, EyesGraph, "EyesOpen", EyesClip()); a.Enabled = false; }).With<AfterCarOver>(out var afterOver);
        eyes.Find(AfterCarOver.EyeName).Get<Image>().Color = Color.Clear;

        root.Add(mask, bg1, bg2, fenceOut, wreck, inCar, trunkSpot, loopDrive, carOver);
        // Over the room's background only: the opening blocks taps on the bare room, never the spots and doors.
        mask.Transform.SetSiblingIndex(1);
        root.Add(car, trunk, eyes);
        scene.m_Pops = [.. scene.m_Pops, car.Get<PopAd>(), trunk.Get<PopAd>()];
        scene.m_OperationDatas = [new ChapterOperationDatas { m_ChapterOperationDatas = [take] }];

        (begin.LoopDrive, begin.CarOver, begin.BtnInCar, begin.BtnTrunk) = (loopDrive, carOver, inCar.Get<Image>(), trunkSpot.Get<Image>());
        (begin.bg1, begin.bg2, begin.FenceOut, begin.AfterCarOver, begin.Eyes, begin.Mask) =
            (bg1.Get<Image>(), bg2.Get<Image>(), fenceOut.Get<Image>(), eyes.Get<Animator>(), eyes, mask.Get<Image>());
        (isOver.LoopDrive, isOver.CarOver, isOver.AfterCarOver) = (loopDrive, carOver, eyes.Get<Animator>());
        (afterOver.BtnInCar, afterOver.BtnTrunk) = (inCar.Get<Image>(), trunkSpot.Get<Image>());
    }

    /// <summary>The car drives across the road and back into view, round and round.</summary>
    private static ClipBuilder LoopClip() => ClipBuilder.Make(LoopGraph + "Clip", LoopSeconds).Looped()
        .Move("Car", 0f, -700, -60).Move("Car", LoopSeconds, 700, -60);

    /// <summary>The car skids and rolls onto its roof, then stays there; the end key hands on to the wake-up.</summary>
    private static ClipBuilder OverClip() => ClipBuilder.Make(OverGraph + "Clip", OverSeconds).Held()
        .Move("Car", 0f, 200, -60).Turn("Car", 0f, 0f)
        .Move("Car", OverSeconds, -350, 35, Ease.OutQuad).Turn("Car", OverSeconds, 180f, Ease.OutQuad)
        .Event<CarIsOver>(OverSeconds, nameof(CarIsOver.OnComplete));

    /// <summary>Dark, a first blink, then the eyes open; the end key opens the HUD and the talk.</summary>
    private static ClipBuilder EyesClip() => ClipBuilder.Make(EyesGraph + "Clip", EyesSeconds).Held()
        .Fade(AfterCarOver.EyeName, 0f, 1f).Fade(AfterCarOver.EyeName, 0.6f, 1f).Fade(AfterCarOver.EyeName, 1f, 0.4f, Ease.OutQuad)
        .Fade(AfterCarOver.EyeName, 1.3f, 1f, Ease.InQuad).Fade(AfterCarOver.EyeName, EyesSeconds, 0f, Ease.OutQuad)
        .Event<AfterCarOver>(EyesSeconds, nameof(AfterCarOver.EyesEnd));

    private static AnimatorController Graph(PackageSource package, string name, string state, ClipBuilder clip) =>
        package.Animator(name, new AnimatorController(name) { DefaultState = state }.AddState(state, clip.AddTo(package)));

    internal static Node Pop(HubCopyScenes.Kit kit, string name, string title, bool framed)
    {
        var pop = Node.Spot(name, 0, 0, 600, 340).Sprite(kit.Pop).With<PopAd>(out var logic).Hidden();
        logic.m_ShowFg = framed;
        pop.Add(kit.Frame(pop: true), Node.Spot("Title", 0, 130, 560, 50).Label(title, 30));
        return pop;
    }
}
