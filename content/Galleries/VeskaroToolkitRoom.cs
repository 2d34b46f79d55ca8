using Engine;
using Veskaro;
using Office = ToolkitRooms.Office;

namespace GameContent;

/// <summary>
/// "Veskaro.Toolkit", the police office of <see cref="ToolkitRooms.Office"/>: the drawer gives the
/// key, the locker the note, the ticket, the coin and the box (which the bag opens in its close-up); the
/// cabinet, at the left edge where the bag's big view and compound panel leave it reachable, once
/// the drawer is open takes the key and gives the clip with two closing dialogues and a top
/// message, refusing the note with a dialogue, the ticket with a text and any other item with
/// "632"; the desk plays one step of each of the nine
/// types behind the touch blocker and gives the pistol body, and a second tap plays it back and
/// takes the body again; a button held for a second starts the lamp; a round alarm answers only
/// inside its circle.
/// </summary>
public static class VeskaroToolkitRoom
{
    public const int DeskWidth = 200, DeskHeight = 150;

    public static Node Build(ToolkitKit kit)
    {
        var root = kit.Room<MissionBase>(Office.Entry, LockGalleryCopy.Veskaro, ScenePalette.Veskaro, out _);

        var drawerSpot = kit.Spot("Spot_Drawer", "Drawer", -320, 110).With<OperationItem>(out var drawer);
        var drawerOpen = kit.DonePicture("DrawerOpen", "Drawer: open");
        drawerSpot.Add(drawerOpen);
        Item(drawer, Office.DrawerFlag, [Office.Key], drawerSpot, drawerOpen);

        var lockerSpot = kit.Spot("Spot_Locker", "Locker", -150, 110).With<OperationItem>(out var locker);
        var lockerOpen = kit.DonePicture("LockerOpen", "Locker: open");
        lockerSpot.Add(lockerOpen);
        Item(locker, Office.LockerFlag, [Office.Note, Office.Ticket, Office.Coin, Office.Box], lockerSpot, lockerOpen);

        var cabinetSpot = kit.Spot("Spot_Cabinet", "Cabinet", -490, 110, 130).With<OperationItem>(out var cabinet);
        var cabinetOpen = kit.DonePicture("CabinetOpen", "Cabinet: open", 130);
        cabinetSpot.Add(cabinetOpen);
        Item(cabinet, Office.CabinetFlag, [Office.Clip], cabinetSpot, cabinetOpen);
        cabinet.m_lastOperationName = Office.DrawerFlag;
        cabinet.m_NeedSelectItemName = Office.Key;
        cabinet.m_DeleteItemNames = [Office.Key];
        cabinet.m_FailedTopTextId = Office.CabinetLockedText;
        cabinet.m_assignFailedSelectItemName = Office.Note;
        cabinet.m_assignFailedChatId = Office.NoteRefusedChat;
        cabinet.m_assignFailedSelectOtherItemName = [Office.Ticket];
        cabinet.m_assignFailedSelectOtherTopId = [Office.TicketRefusedText];
        cabinet.m_EndChat = Office.CabinetEndChat;
        cabinet.m_EndChat2 = Office.CabinetEndChat2;
        cabinet.m_EndTopId = Office.CabinetOpenText;

        root.Add(drawerSpot, lockerSpot, cabinetSpot, Desk(kit));

        var lamp = kit.LampNode<PlayFrameBySprites>(-260, -110, player =>
        {
            player.m_SpriteList = [kit.Lamp[0], kit.Lamp[2]];
            player.m_PlayOnEnable = false;
            player.m_PlaySpd = 0.25f;
            player.m_RepeatTime = 3;
            player.m_EndType = PlayFrameBySprites.PlayFrameEndType.ShowLast;
        });
        var hold = kit.Spot("Btn_Hold", "Hold 1 s", -440, -110, 150, 90).With<RepeatButton>(button =>
        {
            button.interval = Office.HoldSeconds;
            button.invokeOnce = true;
            button.onPress.BoundCalls.Add(Calls.To(lamp.Get<PlayFrameBySprites>(), nameof(PlayFrameBySprites.Play)));
        });

        var alarm = Node.Spot("Btn_Alarm", -80, -110, 140, 140).Sprite(kit.Round("Btn_Alarm", "Alarm", 140)).With<global::Veskaro.IrregularButton>().With<OperationGetSet>(out var toggle)
            .Add(Node.Spot("Label", 0, -84, 220, 26).Label("Alarm", 18));
        var ringing = Node.Spot("AlarmOn", 0, 0, 140, 140).Sprite(kit.Round("AlarmOn", "Ringing", 140), raycastTarget: false);
        ringing.Get<Image>().Color = Color.White.WithAlpha(0f);
        alarm.Add(ringing);
        toggle.m_OperationName = Office.AlarmFlag;
        toggle.m_ShowImages = [ringing.Get<Image>()];

        root.Add(hold, lamp, alarm);
        var board = kit.Spot("Spot_Board", "Notice board", 360, 30, 100, 70).With<ComponentChargeChat>(chat => (chat.m_ParagraphId, chat.m_tipsId) = (Office.BoardChat, Office.BoardTip));
        var (safe, safePop) = Safe(kit);
        root.Add(safe, safePop);
        root.Add(Ticket(kit), MirrorNode(kit), Poster(kit), board, kit.Arrow<ComponentCursorMove>(-320, 200, arrow => arrow.m_Direction = ComponentCursorMove.CursorDirection.Down));
        return root;
    }

    public const int CoverWidth = 128, CoverHeight = 64, MirrorWidth = 160, MirrorHeight = 120;

    /// <summary>
    /// The ticket under its scratch-off cover, on the bottom strip clear of the bag's big view: the
    /// coin rubs it away, the note is refused with a dialogue, anything else with its text.
    /// </summary>
    private static Node Ticket(ToolkitKit kit)
    {
        var ticket = kit.Part("Ticket", "3 1 4", -300, -272, CoverWidth, CoverHeight)
            .Add(Node.Spot("Label", 0, CoverHeight / 2f + 12, 220, 24).Label("Ticket", 18));
        var cover = Node.Spot(Office.TicketCover, 0, 0, CoverWidth, CoverHeight)
            .Sprite(kit.Package.Sprite(Office.TicketCover, SurfacePictures.Cover(CoverWidth, CoverHeight))).With<UIDETB>(out var surface);
        ticket.Add(cover);
        surface.m_OperationName = Office.TicketFlag;
        (surface.m_DrawShape, surface.m_DrawType, surface.m_BrushScale) = (UIDETB.DrawShape.Circle, UIDETB.DrawType.Eraser, 24);
        surface.m_NeedSelectItemName = Office.Coin;
        surface.m_FailedTopTextId = Office.CoverNeedsCoinText;
        (surface.m_assignFailedSelectItemName, surface.m_assignFailedChatId) = (Office.Note, Office.CoverNoteChat);
        surface.m_EndTopId = Office.CoverOffText;
        return ticket;
    }

    /// <summary>
    /// The safe and its pop-up "VkPoliceLock": three dials set to the ticket's numbers; the root
    /// canvas's skip at the table's price and, once the drawer is open, its reset (the dials back to 12);
    /// its paragraph when it is solved.
    /// </summary>
    private static (Node Spot, Node Pop) Safe(ToolkitKit kit)
    {
        var pop = Node.Spot(Office.PoliceLock, 0, 0, 600, 340).Sprite(kit.Picture("Toolkit_SafePop", Art.Plain(new Color(0.30f, 0.36f, 0.46f), 600, 340)))
            .With<LockRotateTriggerBase>(out var safe).Hidden();
        pop.Add(Node.Spot("Title", -120, 135, 320, 50).Label("Safe", 30));
        var dials = new List<Image>();
        TurnLockEntries.DialRow(kit.Package, (name, label, x, y, width, height) =>
        {
            var dial = Plate(kit, name, label, x, y, (int)width, (int)height).With<Button>();
            dials.Add(dial.Get<Image>());
            pop.Add(dial);
            return dial;
        }, safe.m_Puzzle, 10);
        safe.m_Puzzle.m_Key = [.. Office.PoliceLockKey];
        pop.Add(Plate(kit, "Btn_Close", "Close", 230, 135, 100, 50).OnClick(Calls.To(safe, nameof(LockBase.Btn_Close))));
        kit.WireLock(pop, safe.m_Lock, Office.PoliceLock, dials, "Safe");
        pop.With<ComponentSkip>(skip => skip.m_Lock = safe);
        pop.With<ComponentReset>(reset => (reset.m_Lock, reset.m_NeedPreOperation) = (safe, Office.DrawerFlag));
        pop.With<ComponentLockChat>(chat => (chat.m_Lock, chat.m_ParagraphId) = (safe, Office.PoliceLockChat));
        var spot = kit.Spot("Spot_Safe", "Safe", 100, -272, 110, 80).OnClick(Calls.To(safe, nameof(PopBase.Btn_Open)));
        return (spot, pop);
    }

    private static Node Plate(ToolkitKit kit, string name, string label, float x, float y, int width, int height) =>
        Node.Spot(name, x, y, width, height).Sprite(kit.Picture("Toolkit_" + name, Art.Spot(label, width, height)));

    /// <summary>A poster at the left edge, clear of the note's big view: its hint, or with the note selected a dialogue.</summary>
    private static Node Poster(ToolkitKit kit) =>
        kit.Spot("Spot_Poster", "Poster", -480, -262, 110, 80).With<ComponentFloatingText>(poster =>
            (poster.m_TextId, poster.m_needItem, poster.m_needItemChat) = (Office.PosterText, Office.Note, Office.PosterNoteChat));

    /// <summary>A misted mirror: the bare finger paints its hidden picture in; done, it gives the note.</summary>
    private static Node MirrorNode(ToolkitKit kit)
    {
        var frame = kit.Part("MirrorFrame", "Mirror", 300, -110, MirrorWidth + 16, MirrorHeight + 16)
            .Add(Node.Spot("Label", 0, -MirrorHeight / 2f - 22, 220, 24).Label("Misted mirror", 18));
        var glass = Node.Spot(Office.Mirror, 0, 0, MirrorWidth, MirrorHeight)
            .Sprite(kit.Package.Sprite(Office.Mirror, SurfacePictures.MirrorPicture(MirrorWidth, MirrorHeight))).With<OperationDrawEraser>(out var mirror);
        frame.Add(glass);
        mirror.m_OperationName = Office.MirrorFlag;
        (mirror.m_DrawShape, mirror.m_DrawType, mirror.m_BrushScale) = (OperationDrawEraser.DrawShape.Circle, OperationDrawEraser.DrawType.Draw, 60);
        mirror.m_GetItemNames = [Office.Note];
        return frame;
    }

    /// <summary>An item spot that shows itself open: its own picture fades out and stops taking taps, its open picture fades in.</summary>
    private static void Item(OperationItem op, string flag, string[] gives, Node spot, Node open)
    {
        var own = spot.Get<Image>();
        op.m_OperationName = flag;
        op.m_GetItemNames = gives;
        op.m_HideImages = [own];
        op.m_RayCastFalseImages = [own];
        op.m_ShowImages = [open.Get<Image>()];
    }

    /// <summary>The desk: one step of each type on its parts, over about two seconds; it gives the pistol body and stays tappable, so the next tap plays it back.</summary>
    private static Node Desk(ToolkitKit kit)
    {
        var desk = kit.Spot("Spot_Desk", "Desk", 160, 110, DeskWidth, DeskHeight).With<OperationAnimaion>(out var op);
        var drawer = kit.Part("DeskDrawer", "Drawer", -50, -40, 80, 30);
        var lamp = kit.Part("DeskLamp", "Lamp", 60, 40, 50, 50);
        var fan = kit.Part("DeskFan", "Fan", -60, 40, 40, 40);
        var paper = kit.Part("DeskPaper", "Paper", 0, 20, 50, 36);
        var cover = kit.Part("DeskCover", "Cover", 40, -40, 60, 30);
        var bar = kit.Part("DeskBar", "", 0, -66, 180, 12);
        var fill = bar.Get<Image>();
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        desk.Add(drawer, lamp, fan, paper, cover, bar);
        op.m_OperationName = Office.DeskFlag;
        op.m_GetItemNames = [Office.Body];
        op.m_AnimInfos =
        [
            Step(AnimType.Move, drawer, new Vector3(-50, -70, 0), 0f, 0.5f),
            Step(AnimType.PunchRotate, lamp, new Vector3(0, 0, 20), 0.2f, 0.6f),
            Step(AnimType.Rotate, fan, new Vector3(0, 0, 180), 0.3f, 1f),
            Step(AnimType.Jump, paper, new Vector3(20, 50, 0), 0.5f, 0.6f),
            Step(AnimType.Fade, cover, new Vector3(0, 0, 0.2f), 0.8f, 0.5f),
            Step(AnimType.Scale, paper, new Vector3(1.3f, 1.3f, 1f), 1.1f, 0.4f),
            Step(AnimType.Size, drawer, new Vector3(110, 36, 0), 1.2f, 0.4f),
            Step(AnimType.Color, lamp, new Vector3(255, 220, 120), 1.3f, 0.5f),
            Step(AnimType.FillAmount, bar, new Vector3(0, 0, 1f), 0f, 2f),
        ];
        return desk;
    }

    private static AnimationInfo Step(AnimType type, Node target, Vector3 value, float delay, float time) => new()
    {
        m_AnimType = type, m_Trans = target.Transform, m_Image = target.Get<Image>(), m_Value = value, m_Delay = delay, m_Time = time,
    };
}
