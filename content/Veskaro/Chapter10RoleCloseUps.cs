using Engine;
using Veskaro;
using static GameContent.VeskaroCloseUps;
using K = Veskaro.VkKeys.Chapter10;

namespace GameContent;

/// <summary>
/// The close-ups and the dark of chapter 10's two roles that only stand in their rooms: the two
/// sides of the conveyor box (scenes 83 and 86), the final doors (84 and 87) and hostess room 2's
/// darkness with the flashlight's beam. Their parts are named here for the rooms, scripts and tests.
/// </summary>
public static class Chapter10RoleCloseUps
{
    public const string Hook = "Hook", Box = "Box", Items = "Items", Hand = "Hand", Switch = "Btn_Switch", Rope = "Rope",
        Pulley = "Pulley", FarWindow = "FarWindow", GunSpot = "GunSpot", Window = "LineWindow";

    public const string MasterDoor = "VkPMR3Door", HostessDoor = "VkPHR3Door", DoorLock = "DoorLock", KeyHole = "KeyHole", Handle = "Handle";

    public const string Dark = "Dark", Beam = "Beam", BoxZone = "DistributionBoxZone";

    /// <summary>The box's near and far places in the close-up, and its scale over there.</summary>
    public static readonly Vector2 Near = new(-120, -30), Far = new(170, 60);

    /// <summary>The items that fit in the box.</summary>
    public static readonly string[] BoxItems = [K.Glasses, K.Tweezers];

    /// <summary>The beam's radius and its bounds; the distribution box's place and size in hostess room 2.</summary>
    public const float BeamRadius = 70f;

    public static readonly Vector2 BeamMin = new(-500, -280), BeamMax = new(500, 280), BoxAt = new(200, -90), BoxSize = new(120, 150);

    /// <summary>
    /// One side of the conveyor box (0 the master's room 2, 1 the hostess's): the line, the far
    /// window, the hook and the box with its items and the hand, the switch (the box, the hook and
    /// the switch show once the pulley is fixed), and the side's own line step: the master's gun
    /// spot, the hostess's window for the pulley.
    /// </summary>
    public static Node ConveyorSide(VeskaroScenes.Pictures pictures, int side, out Vk10ConveyorPop conveyor)
    {
        var pop = Pop(pictures, side == 0 ? K.MasterBox : K.HostessBox, side == 0 ? "The line across" : "The window across", out conveyor);
        var package = pictures.Package;
        (conveyor.m_index, conveyor.m_OperationName, conveyor.m_OppositeOperationName) = (side, side == 0 ? K.MasterBox : K.HostessBox, side == 0 ? K.HostessBox : K.MasterBox);
        (conveyor.m_putInItemName, conveyor.m_openOppositeWindowName, conveyor.m_movePoint) = (BoxItems, K.WindowBolt, [Near, Far]);
        var far = OnceSpot(pictures, FarWindow, "Far window", Far.x + 40, Far.y + 20, 120, 120).Hidden();
        far.Get<Image>().RaycastTarget = false;
        var rope = Node.Spot(Rope, 25, 15, 340, 8).Turned(17f).Sprite(Chapter7Locks.Once(package, "Vk10_Rope", () => Art.Plain(new Color(0.6f, 0.5f, 0.35f), 340, 8)), raycastTarget: false).Hidden();
        var pulley = OnceSpot(pictures, Pulley, "Pulley", Far.x, Far.y + 30, 50, 50).Hidden();
        pulley.Get<Image>().RaycastTarget = false;
        var hook = Shown(OnceSpot(pictures, Hook, "Hook", Near.x, Near.y, 40, 40));
        hook.Get<Image>().RaycastTarget = false;
        var box = Shown(OnceSpot(pictures, Box, "Box", Near.x, Near.y, 130, 90)).OnClick(conveyor, nameof(Vk10ConveyorPop.OnClickPutInItem));
        box.Transform.Pivot = new Vector2(0.5f, 1f);
        var items = Node.Spot(Items, -32, -45, 1, 1);
        var hand = Node.Spot(Hand, 45, -20, 40, 40).Sprite(Chapter7Locks.Once(package, "Vk10_" + Hand, () => Art.Item("", "☝")), raycastTarget: false);
        box.Add(items, hand);
        var lever = Shown(OnceSpot(pictures, Switch, "Switch", -220, -110, 90, 70)).OnClick(conveyor, nameof(Vk10ConveyorPop.OnClickSwtich));
        pop.Add(far, rope, pulley, hook, box, lever);
        (conveyor.m_oppositeWindow, conveyor.m_ropeImage, conveyor.m_pulleyObject, conveyor.m_pothookImage, conveyor.m_boxImage) =
            (far.Get<Image>(), rope.Get<Image>(), pulley.Object, hook.Get<Image>(), box.Get<Image>());
        (conveyor.m_itemObject, conveyor.m_handImage) = (items.Object, hand.Get<Image>());
        var succeed = Node.Make("LineSucceed").With<OperationAnimaion>(out var shot);
        shot.m_AnimInfos = [new AnimationInfo { m_AnimType = AnimType.PunchRotate, m_Trans = far.Transform, m_Value = new Vector3(0, 0, 4), m_Time = 0.5f }];
        pop.Add(succeed);
        conveyor.m_useGunSucceed = shot;
        if (side == 0)
        {
            var gun = OnceSpot(pictures, GunSpot, "Gun rest", -200, 60, 110, 80).OnClick(conveyor, nameof(Vk10ConveyorPop.OnClickUseGun));
            (shot.m_OperationName, shot.m_DeleteItemNames, shot.m_ObjActiveTrue) = (K.GunShot, [K.Gun], [rope.Object]);
            var failed = Node.Make("LineFailed").With<OperationAnimaion>(out var miss);
            miss.m_AnimInfos = [new AnimationInfo { m_AnimType = AnimType.PunchRotate, m_Trans = gun.Transform, m_Value = new Vector3(0, 0, 8), m_Time = 0.5f }];
            miss.m_isSaveName = false;
            pop.Add(gun, failed);
            (conveyor.m_useGunFaild, conveyor.m_useGunImage) = (miss, gun.Get<Image>());
        }
        else
        {
            var window = OnceSpot(pictures, Window, "Window frame", -200, 60, 120, 110).OnClick(conveyor, nameof(Vk10ConveyorPop.OnClickWindows));
            (shot.m_OperationName, shot.m_DeleteItemNames, shot.m_ObjActiveTrue) = (K.PulleyFixed, [K.Pulley], [pulley.Object]);
            shot.m_ShowImages = [box.Get<Image>(), hook.Get<Image>(), lever.Get<Image>()];
            shot.m_RayCastTrueImages = [box.Get<Image>(), lever.Get<Image>()];
            pop.Add(window);
        }
        return pop;
    }

    /// <summary>A labelled spot whose picture, named after it, both rooms of a kind share.</summary>
    private static Node OnceSpot(VeskaroScenes.Pictures pictures, string name, string label, float x, float y, int width, int height) =>
        Node.Spot(name, x, y, width, height).Sprite(Chapter7Locks.Once(pictures.Package, name, () => Art.Spot(label, width, height)));

    /// <summary>Hidden until the pulley is fixed.</summary>
    private static Node Shown(Node node) => node.With<OperationShow>(show => show.m_operationName = K.PulleyFixed);

    /// <summary>The master's final door: the key hole takes the crocodile's key; the handle opens it once the hostess's key is used.</summary>
    public static Node MasterDoorPop(VeskaroScenes.Pictures pictures, out VkPMR3Door door)
    {
        var pop = Pop(pictures, MasterDoor, "The study door", out door);
        var handle = OnceSpot(pictures, Handle, "Door handle", 120, -20, 90, 90).OnClick(door, nameof(VkPMR3Door.OpenDoor));
        var hole = OnceSpot(pictures, KeyHole, "Key hole", -100, -20, 90, 110).With<OperationAnimaion>(out var key);
        (key.m_OperationName, key.m_NeedSelectItemName, key.m_DeleteItemNames, key.m_FailedTopTextId) = (K.MasterKeyUsed, K.MasterKey, [K.MasterKey], K.DoorText);
        key.m_AnimInfos = [new AnimationInfo { m_AnimType = AnimType.PunchRotate, m_Trans = hole.Transform, m_Value = new Vector3(0, 0, 10), m_Time = 0.5f }];
        var open = Node.Make("OpenDoor").With<OperationAnimaion>(out var opening);
        opening.m_OperationName = K.MasterDoorOpened;
        opening.m_AnimInfos = [new AnimationInfo { m_AnimType = AnimType.PunchRotate, m_Trans = handle.Transform, m_Value = new Vector3(0, 0, 6), m_Time = 0.5f }];
        pop.Add(hole, handle, open);
        door.m_openDoor = opening;
        return pop;
    }

    /// <summary>The hostess's final door: its lock takes the glasses, the clamp and her key (the door decides); the handle opens it once the master's key is used.</summary>
    public static Node HostessDoorPop(VeskaroScenes.Pictures pictures, out VkPHR3Door door)
    {
        var pop = Pop(pictures, HostessDoor, "The bedroom door", out door);
        var handle = OnceSpot(pictures, Handle, "Door handle", 120, -20, 90, 90).OnClick(door, nameof(VkPHR3Door.OpenDoor));
        var lockSpot = OnceSpot(pictures, DoorLock, "Odd lock", -100, -20, 110, 130).OnClick(door, nameof(VkPHR3Door.OnClickDoor));
        OperationAnimaion Step(string name, string flag, string item, float degrees)
        {
            var node = Node.Make(name).With<OperationAnimaion>(out var op);
            (op.m_OperationName, op.m_DeleteItemNames) = (flag, item.Length > 0 ? [item] : []);
            op.m_AnimInfos = [new AnimationInfo { m_AnimType = AnimType.PunchRotate, m_Trans = lockSpot.Transform, m_Value = new Vector3(0, 0, degrees), m_Time = 0.5f }];
            pop.Add(node);
            return op;
        }
        pop.Add(lockSpot, handle);
        door.m_useReadingGlasses = Step("UseGlasses", K.GlassesUsed, K.Glasses, 2);
        door.m_useClampSucceed = Step("UseClamp", K.ClampSucceed, K.Tweezers, 4);
        door.m_useClamp = Step("ClampSlips", K.ClampTried, "", 12);
        door.m_useKey = Step("UseKey", K.HostessKeyUsed, K.Key2, 8);
        door.m_openDoor = Step("OpenDoor", K.HostessDoorOpened, "", 3);
        return pop;
    }

    /// <summary>
    /// Hostess room 2's dark over the whole room with the beam's hole (dragged inside its bounds) and
    /// its light zone; over it, the box's tap zone at the distribution box, whose collider the light
    /// zone meets.
    /// </summary>
    public static (Node Dark, Node Zone) Darkness(PackageSource package, out Vk10HR2FlashlightExposure beam, out VkPHR2Flashlight light)
    {
        var lamp = Node.Spot(Beam, 0, 0, 2 * BeamRadius, 2 * BeamRadius).With<CircleCollider2D>(c => (c.IsTrigger, c.Radius) = (true, BeamRadius)).With(out light);
        var dark = Node.Spot(Dark, 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight)
            .Sprite(Chapter7Locks.Once(package, "Vk10_Dark", () => Art.Plain(new Color(0f, 0f, 0.02f, 0.93f), 64, 64))).With(out beam).Add(lamp);
        dark.Get<Image>().Material = package.Material("Vk10_BeamHole", EffectProperties.Create(EffectProperties.GuideHoleShader));
        (beam.m_FingerTrans, beam.m_TargetRadius, beam.m_Min, beam.m_Max, beam.m_light) = (lamp.Transform, BeamRadius, BeamMin, BeamMax, light);
        var zone = Node.Spot(BoxZone, BoxAt.x, BoxAt.y, BoxSize.x, BoxSize.y).Sprite(Chapter7Locks.Once(package, "Vk10_Clear", () => Art.Plain(Color.White.WithAlpha(0f), 8, 8)))
            .With<BoxCollider2D>(box => (box.IsTrigger, box.UseRectSize) = (true, true));
        return (dark, zone);
    }
}
