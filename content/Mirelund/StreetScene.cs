using Engine;
using Mirelund;
using K = Mirelund.MrKeys.Street;
using S = GameContent.MirelundStory;

namespace GameContent;

/// <summary>
/// Chapter 0's street on its panel <see cref="C0Street"/>: the fire hydrant with the scissors, the
/// plants whose vines hide the net bag, the flower bed the cat searches, the mouse hole that takes
/// the catapult and opens the catch-the-mouse close-up, the locked door that takes the key and
/// opens the door close-up, and the side street that leads nowhere. Each spot the tutorial taps
/// carries its guide step.
/// </summary>
public static class StreetScene
{
    /// <summary>Where the street's spots stand: clear of the title, the doors' column, the samples' column and the bag.</summary>
    public static readonly Vector2 PlantsAt = new(-150, 100), FlowersAt = new(60, 100), HoleAt = new(-150, -20), DoorAt = new(60, -20), ForkAt = new(60, -130);

    /// <summary>Inside the close-ups: the vines and the net bag, the flowers' push and the rubber band, the keyhole.</summary>
    public static readonly Vector2 VinesAt = new(-120, -40), NetBagAt = new(120, -40), BunchAt = new(C0Street.HandFromX, 20), BandAt = new(-150, -40), LockAt = new(0, -60);

    /// <summary>The mice's close-up: the two mice, the eyes, the slider's track and its knob.</summary>
    public const float MouseX = 200, MouseY = -40, KnobHeight = 40;

    /// <summary>Where the slider stands: its knob's limits hold inside it, so it sits lower, clear of the HUD's strip, left of the bag.</summary>
    public static readonly Vector2 SliderAt = new(380, -40);

    public static void AddTo(PackageSource textures, PicturedButtons buttons, Node street, C0Street script)
    {
        script.m_BgRect = street.Transform.Find("Background");
        var hydrant = CloseUp(textures, buttons, S.Hydrant, out PopBase hydrantPop);
        script.m_FireHydrant = Spot(buttons, street, S.HydrantSpot, C0Street.FireHydrantPoint, hydrantPop, K.StepFireHydrant);
        var scissors = Operation(textures, S.ScissorsSpot, C0Street.ScissorPoint, 120, 80, K.GetScissors, K.StepGetScissor, out var scissorsOp);
        scissorsOp.m_GetItemNames = [K.Scissors];
        HideWhenDone(scissors, scissorsOp);
        hydrant.Add(scissors);
        script.m_ScissorTrans = scissors.Transform;

        var plants = CloseUp(textures, buttons, S.Plants, out PopBase plantsPop);
        script.m_PlantsTrans = Spot(buttons, street, S.PlantsSpot, PlantsAt, plantsPop, K.StepPlants);
        var vines = Operation(textures, S.VinesSpot, VinesAt, 160, 100, K.UseScissors, K.StepUseScissor, out var vinesOp);
        vinesOp.m_SelectItem = new OperSelectItem { m_ItemName = K.Scissors, m_IsUseDelete = false, m_NoSelectItemTextID = "0_010" };
        HideWhenDone(vines, vinesOp);
        var netBag = Operation(textures, S.NetBagSpot, NetBagAt, 120, 80, K.GetNetBag, K.StepNetBag, out var netBagOp);
        netBagOp.m_LastCompleteItem = [new LastCompleteItem { m_LastCompletesName = K.UseScissors, m_LastCompletesFailedTopTextId = NetBagTangled }];
        netBagOp.m_GetItemNames = [K.BadRubberband];
        HideWhenDone(netBag, netBagOp);
        plants.Add(netBag, vines);
        (script.m_UseScissorTrans, script.m_NetBagTrans) = (vines.Transform, netBag.Transform);

        var flowers = CloseUp(textures, buttons, S.Flowers, out PopBase flowersPop);
        script.m_FlowersTrans = Spot(buttons, street, S.FlowersSpot, FlowersAt, flowersPop, K.StepFlowers);
        var band = Operation(textures, S.BandSpot, BandAt, 120, 80, K.GetRubberband, "", out var bandOp);
        bandOp.m_OpenType = OpenType.OpenTypeCat;
        bandOp.m_GetItemNames = [K.Rubberband];
        bandOp.m_CompleteCall = Call(script, nameof(C0Street.InNoviceGuide));
        HideWhenDone(band, bandOp);
        var bunch = Node.Spot(S.FlowerBunch, BunchAt.x, BunchAt.y, 140, 90).Sprite(Picture(textures, S.FlowerBunch, 140, 90)).With<ItemMoveBase>(out var push);
        push.m_ItemMoveName = "M0_FlowerBunch";
        (push.minX, push.maxX, push.minY, push.maxY) = ((int)C0Street.HandFromX, (int)C0Street.HandToX, (int)BunchAt.y, (int)BunchAt.y);
        push.m_IsSave = false;
        push.m_EndDragCall = Call(script, nameof(C0Street.PickUpOverturn));
        var hand = Node.Spot(S.Hand, C0Street.HandFromX, -60, 60, 60).Sprite(textures.Sprite("MirScene_C0_Hand", Art.Spot("", 60, 60)), raycastTarget: false);
        hand.Get<Image>().Color = Color.White.WithAlpha(0f);
        script.m_HandImage = hand.Get<Image>();
        flowers.Add(band, bunch, hand);

        var mice = MouseCloseUp(textures, buttons, out var mousePop);
        var hole = Operation(textures, S.MouseHole, HoleAt, MirelundCloseUps.SpotWidth, MirelundCloseUps.SpotHeight, K.UseCatapult, "", out var holeOp);
        holeOp.m_SelectItem = new OperSelectItem { m_ItemName = K.Catapult, m_NoSelectItemTextID = HoleEmpty };
        holeOp.m_CompleteCall = Call(mousePop, nameof(PopBase.Btn_Open));
        // Once the catapult has scared them out, the mice are one tap away.
        var again = MirelundCloseUps.Spot(buttons, S.MiceAgain, HoleAt.x, HoleAt.y, S.StreetNames[S.MiceAgain], mousePop).Hidden();
        holeOp.m_ObjActiveTrue = [again.Object];
        holeOp.m_HideImages = [hole.Get<Image>()];

        var doorIn = DoorCloseUp(textures, buttons, out var doorInPop);
        var door = CloseUp(textures, buttons, S.Door, out PopBase doorPop);
        var keyhole = Operation(textures, S.LockSpot, LockAt, 120, 80, K.UseDoorKey, "", out var keyholeOp);
        keyholeOp.m_SelectItem = new OperSelectItem { m_ItemName = K.DoorKey, m_NoSelectItemTextID = DoorLocked };
        keyholeOp.m_CompleteCall = Call(script, nameof(C0Street.Btn_OpenDoor));
        // The key once used, the door opens at a tap: after the knife the player may come back to it.
        var walkIn = MirelundCloseUps.Spot(buttons, S.WalkIn, LockAt.x, LockAt.y, S.StreetNames[S.WalkIn], Calls.To(script, nameof(C0Street.Btn_OpenDoor))).Hidden();
        keyholeOp.m_ObjActiveTrue = [walkIn.Object];
        HideWhenDone(keyhole, keyholeOp);
        door.Add(keyhole, walkIn);
        Spot(buttons, street, S.DoorSpot, DoorAt, doorPop, "");
        (script.m_DoorPop, script.m_DoorInPop) = (doorPop, doorInPop);

        var fork = MirelundCloseUps.Spot(buttons, S.Fork, ForkAt.x, ForkAt.y, S.StreetNames[S.Fork], Calls.To(script, nameof(C0Street.OnClickGetLost)));

        street.Add(hole, again, fork, hydrant, plants, flowers, mice, door, doorIn);
    }

    /// <summary>The top messages of the street's refusals.</summary>
    public const string NetBagTangled = "C0_NetBagTangled", HoleEmpty = "C0_HoleEmpty", DoorLocked = "C0_DoorLocked";

    public static IReadOnlyDictionary<string, string> Texts { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [NetBagTangled] = "The vines hold the bag fast. Something sharp would cut them.",
        [HoleEmpty] = "Something lives in there. Maybe I can scare it out.",
        [DoorLocked] = "Locked. The key must be somewhere on this street.",
    };

    /// <summary>Marks an interface part as the target of guide steps.</summary>
    public static void Mark(Component? part, params string[] steps)
    {
        if (part == null) return;
        var marker = part.GameObject.GetComponent<Mirelund.GuideStep>() ?? part.GameObject.AddComponent<Mirelund.GuideStep>();
        marker.StepID = [.. marker.StepID, .. steps];
    }

    private static void Mark(Node node, params string[] steps) => Mark(node.Transform, steps);

    /// <summary>A street spot that opens its close-up, marked for a guide step when one is given; its place is the guide's target.</summary>
    private static Transform Spot(PicturedButtons buttons, Node street, string name, Vector2 at, PopBase pop, string step)
    {
        var spot = MirelundCloseUps.Spot(buttons, name, at.x, at.y, S.StreetNames[name], pop);
        if (step.Length > 0) Mark(spot, step);
        street.Add(spot);
        return spot.Transform;
    }

    private static Node CloseUp<T>(PackageSource textures, PicturedButtons buttons, string name, out T pop) where T : PopBase, new()
    {
        var node = MirelundCloseUps.Pop(textures, buttons, "MirScene_" + name, name, S.StreetNames[name], out pop);
        pop.m_PopType = PopType.PopNormal;
        // The man and the cat both look closer on the street.
        pop.m_OpenType = OpenType.OpenTypeNone;
        return node;
    }

    /// <summary>A pictured operation of a close-up, marked for a guide step when one is given.</summary>
    private static Node Operation(PackageSource textures, string name, Vector2 at, float width, float height, string flag, string step, out OperationItem op)
    {
        var node = Node.Spot(name, at.x, at.y, width, height).Sprite(Picture(textures, name, (int)width, (int)height)).With(out op);
        op.m_OperationName = flag;
        if (step.Length > 0) Mark(node, step);
        return node;
    }

    private static void HideWhenDone(Node node, OperationItem op)
    {
        op.m_HideImages = [node.Get<Image>()];
        op.m_RayCastFalseImages = [node.Get<Image>()];
    }

    private static Sprite Picture(PackageSource textures, string name, int width, int height) =>
        textures.Sprite("MirScene_" + name, Art.Spot(S.StreetNames.GetValueOrDefault(name, ""), width, height));

    private static EventTrigger Call(EngineObject target, string handler)
    {
        var trigger = new EventTrigger();
        trigger.m_CallBackEvent!.BoundCalls.Add(Calls.To(target, handler));
        return trigger;
    }

    /// <summary>The catch-the-mouse close-up: full screen, two mice with their bite, flight and the cat's grab, the eyes, the slider and the red flash.</summary>
    private static Node MouseCloseUp(PackageSource textures, PicturedButtons buttons, out M0HorauchiBagPop pop)
    {
        var node = MirelundCloseUps.Pop(textures, buttons, "MirScene_" + S.Mice, S.Mice, S.StreetNames[S.Mice], out pop, fullScreen: true);
        (pop.m_PopType, pop.m_OpenType) = (PopType.PopFull, OpenType.OpenTypeNone);
        var eyes = Faded(Picture(textures, "C0_Eyes", 160, 60), "Eyes", 0, 110, 160, 60);
        var (resting, biteArt, fleeArt, grabArt) = (Picture(textures, "C0_Mouse", 120, 90), Picture(textures, "C0_MouseBite", 120, 90),
            Picture(textures, "C0_MouseFlee", 120, 90), Picture(textures, "C0_Grab", 120, 90));
        var track = Node.Spot("Track", 0, (pop.minY + pop.maxY) / 2, 30, pop.maxY - pop.minY + KnobHeight)
            .Sprite(textures.Sprite("MirScene_C0_Track", Art.Plain(new Color(0.3f, 0.25f, 0.2f), 30, 200, PlaceholderShape.RoundedRectangle)), raycastTarget: false).Hidden();
        var knob = Node.Spot("Knob", 0, pop.maxY, 80, KnobHeight).Sprite(textures.Sprite("MirScene_C0_Knob", Art.Spot("", 80, 40)));
        var red = Node.Make("Red").Stretch().Sprite(textures.Sprite("MirScene_C0_Red", Art.Plain(new Color(0.9f, 0.1f, 0.1f), 64, 64)), raycastTarget: false);
        red.Get<Image>().Color = new Color(1f, 1f, 1f, 0f);
        var catchMouse = Node.Make(K.CatchMouse).With<OperationItem>(out var caught);
        caught.m_OperationName = K.CatchMouse;
        caught.m_GetItemNames = [K.DoorKey];
        pop.m_FleeMouseItem = caught;
        var rest = new List<Image?>();
        var bite = new List<Image?>();
        var flee = new List<Image?>();
        var grab = new List<Image?>();
        var touch = new List<Image?>();
        for (int i = 0; i < 2; i++)
        {
            float x = i == 0 ? -MouseX : MouseX - 60;
            var mouse = Node.Spot("Mouse" + i, x, MouseY, 120, 90).Sprite(resting)
                .OnClick(Calls.To(pop, nameof(M0HorauchiBagPop.OnClickMouse), i));
            var biting = Node.Spot("Bite" + i, x, MouseY, 120, 90).Sprite(biteArt, raycastTarget: false).Hidden();
            var fleeing = Node.Spot("Flee" + i, x + 40, MouseY - 60, 120, 90).Sprite(fleeArt, raycastTarget: false).Hidden();
            var grabbing = Faded(grabArt, "Grab" + i, x, MouseY + 40, 120, 90);
            node.Add(mouse, biting, fleeing, grabbing);
            rest.Add(mouse.Get<Image>());
            bite.Add(biting.Get<Image>());
            flee.Add(fleeing.Get<Image>());
            grab.Add(grabbing.Get<Image>());
            touch.Add(mouse.Get<Image>());
        }
        var slider = Node.Spot("Slider", SliderAt.x, SliderAt.y, 80, pop.maxY - pop.minY + KnobHeight).Add(track, knob);
        node.Add(eyes, slider, catchMouse, red);
        (pop.m_EyeImage, pop.m_ProgressBg, pop.m_MoveImage, pop.m_RedImage) = (eyes.Get<Image>(), track.Get<Image>(), knob.Get<Image>(), red.Get<Image>());
        (pop.m_MouseImage, pop.m_BiteMouseImage, pop.m_FleeMouseImage, pop.m_GrabImage, pop.m_TouchMouse) = ([.. rest], [.. bite], [.. flee], [.. grab], [.. touch]);
        return node;
    }

    /// <summary>The door close-up that ends the chapter: the knife's flash and the five drops, all unseen at first.</summary>
    private static Node DoorCloseUp(PackageSource textures, PicturedButtons buttons, out M0DoorBagPop pop)
    {
        var node = CloseUp(textures, buttons, S.DoorIn, out pop);
        var knife = Node.Spot("Knifelight", 60, 40, 160, 120).Sprite(Picture(textures, "C0_Knife", 160, 120), raycastTarget: false).With<PlayFrameBySprites>(out var flash).Hidden();
        flash.m_MyImage = knife.Get<Image>();
        flash.m_PlayOnEnable = false;
        flash.m_SpriteList = [.. Enumerable.Range(0, 3).Select(i => textures.Sprite("MirScene_C0_Knife" + i, Art.Plain(new Color(1f, 1f, 1f, 0.3f + 0.35f * i), 160, 120, PlaceholderShape.Ellipse)))];
        var blood = Picture(textures, "C0_Blood", 50, 50);
        var drops = Enumerable.Range(0, 5).Select(i => Faded(blood, "Blood" + i, -200 + 90 * i, -110 + (i % 2) * 30, 50, 50)).ToArray();
        node.Add(knife).Add(drops);
        (pop.m_Knifelight, pop.m_BloodImage) = (flash, [.. drops.Select(d => d.Get<Image>())]);
        return node;
    }

    /// <summary>A picture shown by a fade: clear at first, taking no taps.</summary>
    private static Node Faded(Sprite picture, string name, float x, float y, float width, float height)
    {
        var node = Node.Spot(name, x, y, width, height).Sprite(picture, raycastTarget: false);
        node.Get<Image>().Color = new Color(1f, 1f, 1f, 0f);
        return node;
    }
}
