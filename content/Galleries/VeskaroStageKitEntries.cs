using Engine;
using Veskaro;
using R = StageKitRooms;

namespace GameContent;

/// <summary>
/// "Veskaro.StageKit" (<see cref="StageKitRooms"/>), a demo stage of the chapter-2 stage kit: the
/// notice board's panel, done once its opening dialogue is over; the winch that takes the gear and
/// the belt, each on its own, before its wheels turn and its gate rises (the gate says it is shut
/// till then); the cabinet that wants the key after the board, talks at the first tap, gives the
/// stone and plays a four-step door animation; the crate's close-up whose two latches make a group
/// that lifts the hook and closes the close-up; the slingshot that shoots the stone at the lamp,
/// whose end dialogue follows; the statue that talks once; the diary that talks until the cabinet
/// is open; the timer that blocks taps for 2 s, then rings.
/// </summary>
public static class VeskaroStageKitEntries
{
    private const int Width = 130, Height = 100;

    public static void Build(GalleryRoomKit kit)
    {
        var package = kit.Package;
        var room = LockGallery.Room(package, R.Entry, LockGalleryCopy.Veskaro);
        room.RestartButton();
        room.Entry.m_StartItems = [.. R.StartItems];
        var root = room.Root.With<MMissionBase>();

        var (board, panel) = Board(kit);
        var (winch, gate) = Winch(package);
        var cabinet = Cabinet(package);
        var (crate, pop) = Crate(kit);
        var (slingshot, lamp) = Slingshot(package);

        var statue = Spot(package, R.Statue, "Statue", -30, -150).With<ComponentChat>(out var chat);
        chat.m_FirstChatId = R.StatueChat;

        var diary = Spot(package, R.Diary, "Diary", 120, -150).With<CheckDoChatSay>(out var check);
        (check.m_DoOperationName, check.m_DoChatID) = (R.CabinetKey, R.DiaryChat);
        diary.OnClick(Calls.To(check, nameof(CheckDoChatSay.Check)));

        var timer = Spot(package, R.Timer, "Timer", 270, -150).With<DelayCall>(out var delay);
        // The timer's ring is a top tip of a part that takes no taps of its own.
        var bell = Node.Spot(R.TimerBell, 0, 0, 0, 0).With<ComponentChat>(out var ring);
        ring.m_NextTopTipId = R.TimerRang;
        delay.m_Event.BoundCalls.Add(Calls.To(ring, nameof(ComponentChat.ShowTopTip)));
        timer.Add(bell).OnClick(Calls.To(delay, nameof(DelayCall.On_DelayDo), R.TimerSeconds));

        root.Add(board, winch, gate, cabinet, crate, slingshot, lamp, statue, diary, timer, panel, pop);
        room.Build();
    }

    /// <summary>A tappable spot with its picture and its label under it.</summary>
    private static Node Spot(PackageSource package, string name, string label, float x, float y) =>
        Node.Spot(name, x, y, Width, Height).Sprite(package.Sprite("StageKit_" + label, Art.Spot(label, Width, Height)))
            .Add(Node.Spot("Label", 0, -Height / 2f - 14, 200, 26).Label(label, 18));

    /// <summary>A picture that takes no taps.</summary>
    private static Node Picture(PackageSource package, string name, string label, float x, float y, int width, int height) =>
        Node.Spot(name, x, y, width, height).Sprite(package.Sprite("StageKit_" + name, Art.Spot(label, width, height)), raycastTarget: false);

    /// <summary>The board opens its panel; the panel's done look ticks the notice, drops its unread mark and stamps the board.</summary>
    private static (Node Board, Node Panel) Board(GalleryRoomKit kit)
    {
        var package = kit.Package;
        var stamp = Picture(package, R.Stamp, "Read", 40, 30, 44, 30).Hidden();
        var tick = Picture(package, R.BoardTick, "Read", 220, 100, 80, 50).Hidden();
        var unread = Picture(package, R.Unread, "Unread", 220, 100, 80, 50);
        var panel = Node.Spot(R.Panel, 0, 0, 600, 340).Sprite(kit.PopPicture).With<MPanelBase>(out var logic).Hidden()
            .Add(Picture(package, "Notice", "Notice", -40, 10, 360, 200), tick, unread, kit.Frame());
        var close = Node.Spot(R.PanelClose, 0, -130, 200, 56).Sprite(package.Sprite("StageKit_Close", Art.Button("Close", 200, 56)))
            .OnClick(Calls.To(logic, nameof(MPanelBase.Btn_Close)));
        panel.Add(close);
        // Stored in its plain form, so the cabinet reads it as the kit key it needs.
        logic.m_OperationName = R.Stored(R.BoardKey);
        logic.m_OpenChatID = [R.BoardChat];
        logic.m_ObjActiveTrue = [tick, stamp];
        logic.m_ObjActiveFalse = [unread];
        var board = Spot(package, R.Board, "Notice board", -330, 100).Add(stamp).OnClick(Calls.To(logic, nameof(PanelBase.Btn_Open)));
        return (board, panel);
    }

    /// <summary>The winch's two parts each show their wheel; done, the wheels turn and the gate in its rig rises. The shut gate says so until then.</summary>
    private static (Node Winch, Node Gate) Winch(PackageSource package)
    {
        var gear = Picture(package, R.GearWheel, "Gear", -30, 0, 50, 50).Hidden();
        var belt = Picture(package, R.BeltWheel, "Belt", 30, 0, 50, 50).Hidden();
        var winch = Spot(package, R.Winch, "Winch", -180, 100).Add(gear, belt).With<OperationMultipleItems>(out var machine);
        machine.m_OperationName = R.WinchKey;
        machine.m_OperationItems = [Part(R.GearPart, R.GearItem, gear), Part(R.BeltPart, R.BeltItem, belt)];
        machine.m_Images = [gear.Get<Image>(), belt.Get<Image>()];
        machine.m_EndChat = R.WinchChat;

        // The rig's origin sits so that the gate's resting and raised heights are the machine's fixed ones.
        var rig = Node.Spot(R.GateRig, -30, -20, 0, 0);
        var gate = Node.Spot(R.Gate, 0, R.GateDownY, 100, Height).Sprite(package.Sprite("StageKit_Gate", Art.Spot("Gate", 100, Height)))
            .With<CheckNotDoChatSay>(out var shut);
        (shut.m_NotDoOperationName, shut.m_TopTipId) = (R.WinchKey, R.GateShut);
        gate.OnClick(Calls.To(shut, nameof(CheckNotDoChatSay.Check)));
        machine.m_RopeRectTran = gate.Transform;
        return (winch, rig.Add(gate));
    }

    private static OperationInfo Part(string key, string item, Node wheel) => new()
    {
        m_OperationName = key,
        m_NeedSelectItemName = item,
        m_DeleteItemNames = [item],
        m_ShowImages = [wheel.Get<Image>()],
    };

    /// <summary>The cabinet: the key after the board; its door slides, shakes, jumps and fades; the inside shows and the stone comes out.</summary>
    private static Node Cabinet(PackageSource package)
    {
        var inside = Picture(package, R.CabinetOpen, "Open", 0, 0, 110, 80).Hidden();
        var door = Picture(package, R.CabinetDoor, "Door", 0, 0, 110, 80);
        var cabinet = Spot(package, R.Cabinet, "Cabinet", 120, 100).Add(inside, door).With<L2OperationItem>(out var step).With<AnimationComponent>(out var anim);
        var own = cabinet.Get<Image>();
        step.m_OperationName = R.CabinetKey;
        step.m_FirstClickChatID = R.CabinetChat;
        step.m_NeedSelectItemName = R.KeyItem;
        step.m_FailedTopTextId = R.NeedKey;
        step.m_NeedOperationOK = R.BoardKey;
        step.m_FailedTopTextId2 = R.BoardFirst;
        step.m_GetItemNames = [R.StoneItem];
        step.m_DeleteItemNames = [R.KeyItem];
        step.m_ShowImages = [inside.Get<Image>()];
        step.m_RayCastFalseImages = [own];
        step.m_EndChat = R.CabinetEndChat;
        step.m_SoundName = SoundName.unlocking;
        var doorRect = door.Transform;
        anim.m_AnimSound = SoundName.open_door;
        anim.m_AnimInfos =
        [
            new() { m_AnimType = AnimType.Move, m_Trans = doorRect, m_Value = new Vector3(R.DoorSlideX, 0, 0), m_Time = R.DoorSlide },
            new() { m_AnimType = AnimType.PunchRotate, m_Trans = doorRect, m_Value = new Vector3(0, 0, 15), m_Time = R.DoorPunch, m_Vibrato = 6 },
            new() { m_AnimType = AnimType.Jump, m_Trans = doorRect, m_Value = new Vector3(R.DoorSlideX, R.DoorJumpY, 0), m_Time = R.DoorJump },
            new() { m_AnimType = AnimType.Fade, m_Image = door.Get<Image>(), m_Value = new Vector3(0, 0, 0), m_Time = R.DoorFade },
        ];
        return cabinet;
    }

    /// <summary>The crate opens its close-up: two latches, each done by a tap, make the group that lifts the hook and closes it.</summary>
    private static (Node Crate, Node Pop) Crate(GalleryRoomKit kit)
    {
        var package = kit.Package;
        var opened = Picture(package, R.CrateOpen, "Open", 0, 0, 110, 80).Hidden();
        var pop = Node.Spot(R.CratePop, 0, 0, 600, 340).Sprite(kit.PopPicture).With<L2BagPopBase>(out var closeUp).Hidden();
        var crate = Spot(package, R.Crate, "Crate", 270, 100).Add(opened).OnClick(Calls.To(closeUp, nameof(PopBase.Btn_Open)));

        L2OperationItem Latch(Node latch, string key)
        {
            latch.With(out L2OperationItem step);
            var own = latch.Get<Image>();
            (step.m_OperationName, step.m_HideImages, step.m_RayCastFalseImages, step.m_SoundName) = (key, [own], [own], SoundName.open_box);
            return step;
        }
        var latchA = Spot(package, R.LatchA, "Latch A", -200, 60);
        var latchB = Spot(package, R.LatchB, "Latch B", -200, -80);
        var lid = Spot(package, R.Lid, "Lid", 0, -10).With<OperationGroup>(out var group);
        var pulley = Picture(package, R.Pulley, "Pulley", 200, 120, 60, 60);
        // The hook's rig sits so that its fixed heights hang it in the crate and lift it up to the pulley.
        var rig = Node.Spot(R.HookRig, 200, -100, 0, 0).Add(Picture(package, R.Hook, "Hook", 0, R.HookDownY, 50, 50));
        var close = Node.Spot(R.PopClose, 240, -130, 100, 50).Sprite(package.Sprite("StageKit_PopClose", Art.Button("Close", 100, 50)))
            .OnClick(Calls.To(closeUp, nameof(PopBase.Btn_Close)));
        pop.Add(latchA, latchB, lid, pulley, rig, kit.Frame(), close);

        closeUp.m_L2Operations = [Latch(latchA, R.LatchAKey), Latch(latchB, R.LatchBKey)];
        var lidImage = lid.Get<Image>();
        group.m_OperationName = R.CrateKey;
        group.m_ChildItems = closeUp.m_L2Operations;
        group.m_RoateImages = [pulley.Get<Image>()];
        group.m_RopeRectTran = rig.Find(R.Hook).Transform;
        group.m_PopGo = closeUp;
        group.m_HideImages = [lidImage];
        group.m_RayCastFalseImages = [lidImage, crate.Get<Image>()];
        group.m_ShowImages = [opened.Get<Image>()];
        group.m_SoundName = SoundName.metal_turn;
        return (crate, pop);
    }

    /// <summary>The slingshot talks at its first tap, then with the stone shoots it at the lamp, which breaks; the broken lamp has its say at its first tap.</summary>
    private static (Node Slingshot, Node Lamp) Slingshot(PackageSource package)
    {
        var lamp = Picture(package, R.Lamp, "Lamp", -180, -150, Width, Height);
        // The broken lamp has its say once, as soon as the shot is saved.
        var broken = Node.Spot(R.LampBroken, 0, 0, Width, Height).Sprite(package.Sprite("StageKit_" + R.LampBroken, Art.Spot("Broken lamp", Width, Height)))
            .With<L5CheckSay>(out var say).Hidden();
        (say.m_OperationName, say.m_ChatID) = (R.SlingshotKey, R.LampChat);
        lamp.Add(broken.OnClick(Calls.To(say, nameof(L5CheckSay.RunChat))));

        // The stone flies from the slingshot to the lamp, a spot's width and gap to the right.
        var clip = ClipBuilder.Make("StageKit_Shot", R.ShotSeconds)
            .Move(R.Stone, 0f, 0, 0).Move(R.Stone, R.ShotSeconds, 150, 0, Ease.OutQuad)
            .Event<AnimBase>(R.ShotSeconds, nameof(AnimBase.AnimEnd))
            .AddTo(package);
        var shot = Node.Spot(R.Shot, 0, 0, 0, 0).Add(Picture(package, R.Stone, "Stone", 0, 0, 30, 30))
            .With<AnimationPlayer>(out var player).With<AnimBase>(out var anim).Hidden();
        (player.Clip, player.PlayAutomatically) = (clip, false);
        anim.m_anim = player;

        var slingshot = Spot(package, R.Slingshot, "Slingshot", -330, -150).Add(shot).With<L3OperationSlingshot>(out var step);
        var own = slingshot.Get<Image>();
        step.m_OperationName = R.SlingshotKey;
        step.m_FirstClickChatID = R.SlingChat;
        step.m_NeedSelectItemName = R.StoneItem;
        step.m_FailedTopTextId = R.SlingNeed;
        step.m_DeleteItemNames = [R.StoneItem];
        step.m_HideImages = [lamp.Get<Image>()];
        step.m_ShowImages = [broken.Get<Image>()];
        step.m_RayCastFalseImages = [own];
        step.m_AnimBase = anim;
        step.m_SoundName = SoundName.strike;
        return (slingshot, lamp);
    }
}
