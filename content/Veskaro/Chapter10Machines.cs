/*
 * Builds the claw machine and the slot machine as node trees inside a pop-up and hands their parts
 * to the components that run them. Claw puts everything in one box so that FitClaw, called
 * afterwards, can scale and move it as a whole; it also uses Joystick to build the controls, which
 * stay hidden until the rocker is inserted. Slot fills three reels from SymbolValues and chains
 * the lever's animation to the start of the spin. No play state is kept here: the components
 * receive arrays whose order must match the numbers passed in their click calls.
 */
using System.Globalization;
using Engine;
using Veskaro;
using K = Veskaro.VkKeys.Chapter10;

namespace GameContent;

/// <summary>
/// The close-ups of chapter 10's two machines, put into a pop-up the room or the lock gallery
/// gives: the claw machine (one tall machine picture moved between three views, six gifts in a
/// back and a front row, the joystick and the grab button) and the slot machine (three reels of
/// five symbols, the lever and the stop button). Pictures are named "Vk10_" + the part.
/// </summary>
public static class Chapter10Machines
{
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static Sprite Once(PackageSource package, string name, Func<SpritePlaceholder> art) => Chapter7Locks.Once(package, name, art);

    // ---- the claw machine ----

    /// <summary>The size the claw's parts are laid out in, before <see cref="FitClaw"/> fits them to a pop-up.</summary>
    public const float ClawPopWidth = 700, ClawPopHeight = 480;

    /// <summary>The box holding the claw's parts, scaled down where a pop-up is smaller than the claw's.</summary>
    public const string Box = "ClawBox";

    /// <summary>
    /// Most of these serve both as node names and, after "Vk10_", as picture names, so changing a
    /// value also changes which picture is asked for.
    /// </summary>
    public const string Machine = "ClawMachinePicture", ClawBody = "Claw", Grip = "Grip", Tong = "RightTong", Gifts = "Gifts", Outlet = "Outlet", CoinSlot = "CoinSlot",
        RockerSocket = "RockerSocket", Controls = "Joystick", Knob = "Knob", Back = "Btn_Back", Front = "Btn_Front", Left = "Btn_Left", Right = "Btn_Right",
        Grab = "Btn_Grab", ToOutlet = "Btn_ToOutlet", ToClaw = "Btn_ToClaw";

    public static string Gift(int n) => "Gift" + Number(n);

    /// <summary>The claw's home (at the left bound) and its bounds, in the machine picture.</summary>
    public const float HomeX = -160, HomeY = 380, LeftMax = 160, BackBottom = 190, FrontBottom = 110;

    /// <summary>The gifts' centres: 0-2 the back row, 3-5 the front; gift 4 lies 120 right of the claw's home.</summary>
    public static readonly Vector2[] GiftAt = [new(-100, 150), new(20, 150), new(140, 150), new(-160, 55), new(-40, 55), new(80, 55)];

    /// <summary>Each contact zone's width; a gift is three of them, left, centre and right.</summary>
    public const float ZoneWidth = 40, ZoneHeight = 60, GripWidth = 60, GripHeight = 20, GripY = -50;

    /// <summary>The machine picture and everything in it, the joystick beside it; the coin slot and the outlet below, the rocker's socket above.</summary>
    public static void Claw(PackageSource package, Node pop, VkPHR1PrizeClaw claw)
    {
        // The mask shows 420 of the picture's 1040 units, so moving the picture behind it changes
        // the view. Buttons that must stay in place are therefore added to the box and not to the
        // picture.
        var glass = Node.Spot("Glass", 0, -30, ClawPopWidth, ClawPopHeight - 60).With<RectMask>();
        var picture = Node.Spot(Machine, 0, 0, 440, 1040).Sprite(Once(package, "Vk10_" + Machine, () => Art.Plain(new Color(0.55f, 0.75f, 0.9f), 44, 104)), raycastTarget: false);
        var body = Node.Spot(ClawBody, HomeX, HomeY, 80, 90).Sprite(Once(package, "Vk10_" + ClawBody, () => Art.Spot("Claw", 40, 45)), raycastTarget: false);
        // With the body's 1.2 scale the grip is 72 wide and its centre hangs 60 below the claw's.
        // Lowered to FrontBottom (110) it is at y = 50, within the front gifts' 25 to 85; at
        // BackBottom (190) it is at 130, within the back gifts' 120 to 180. It touches all three
        // zones of a gift only when less than 16 off its centre; further off, it misses the far
        // side zone.
        var grip = Node.Spot(Grip, 0, GripY, GripWidth, GripHeight).With<BoxCollider2D>(box => (box.IsTrigger, box.Size) = (true, new Vector2(GripWidth, GripHeight)))
            .With<VkPHR1Tongs>(out var tongs);
        tongs.m_lock = claw;
        // An empty point under the grip, inside the body so that it moves with the claw; the claw
        // gets it as m_giftTransform, beside the gifts' usual parent.
        var hold = Node.Spot("Hold", 0, -70, 10, 10);
        body.Add(grip, hold);
        var gifts = Node.Spot(Gifts, 0, 0, 10, 10);
        var outlet = Node.Spot(Outlet, -120, -420, 160, 100).Sprite(Once(package, "Vk10_" + Outlet, () => Art.Plain(new Color(0.15f, 0.15f, 0.2f), 16, 10)), raycastTarget: false);
        // One operation on the outlet serves all six gifts: each gift's click is forwarded to it,
        // and it gives the safe whichever gift was won.
        outlet.With<OperationItem>(out var takeGift);
        (takeGift.m_OperationName, takeGift.m_GetItemNames, takeGift.m_RayCastFalseImages) = (K.GiftTaken, [K.Safe], [outlet.Get<Image>()]);
        var images = new Image?[GiftAt.Length];
        string[] left = new string[GiftAt.Length], right = new string[GiftAt.Length], centre = new string[GiftAt.Length];
        for (int i = 0; i < GiftAt.Length; i++)
        {
            // Built with raycasts off, so a gift on the shelf ignores taps although its click is
            // already bound.
            var gift = Node.Spot(Gift(i), GiftAt[i].x, GiftAt[i].y, 3 * ZoneWidth, ZoneHeight)
                .Sprite(Once(package, "Vk10_ClawGift", () => Art.Spot("Gift", 60, 30)), raycastTarget: false)
                .OnClick(Calls.To(takeGift, nameof(OperationItem.OnPointerClick)));
            (left[i], right[i], centre[i]) = (Gift(i) + "Left", Gift(i) + "Right", Gift(i) + "Centre");
            // Each zone's node name is the same string the claw receives in its left, right and
            // centre arrays, for example "Gift4Left" at index 4. Renaming one side alone would
            // break that match. The zones are 40 wide at -40, 0 and 40, and so fill the gift's
            // 120.
            foreach (var (zone, x) in new[] { (left[i], -ZoneWidth), (centre[i], 0f), (right[i], ZoneWidth) })
                gift.Add(Node.Spot(zone, x, 0, ZoneWidth, ZoneHeight).With<BoxCollider2D>(box => (box.IsTrigger, box.Size) = (true, new Vector2(ZoneWidth, ZoneHeight))));
            gifts.Add(gift);
            images[i] = gift.Get<Image>();
        }
        // Set after the loop, once the images exist; all six are listed because the operation
        // cannot know beforehand which gift will be taken.
        takeGift.m_HideImages = images;
        var backLayer = Node.Spot("BackLayer", 0, 0, 10, 10).Sprite(Once(package, "Vk10_Clear", () => Art.Plain(Color.White.WithAlpha(0f), 4, 4)), raycastTarget: false);
        var frontLayer = Node.Spot("FrontLayer", 0, 0, 10, 10).Sprite(Once(package, "Vk10_Clear", () => Art.Plain(Color.White.WithAlpha(0f), 4, 4)), raycastTarget: false);
        // The tong's offset from the claw for the back layer, then the front, in the same order as
        // m_tongsRightTierImage. It starts on the front layer and so uses entry 1, at (-134, 344).
        Vector2[] tongAt = [new(22, -30), new(26, -36)];
        var tong = Node.Spot(Tong, HomeX + tongAt[1].x, HomeY + tongAt[1].y, 24, 60).Sprite(Once(package, "Vk10_" + Tong, () => Art.Plain(new Color(0.75f, 0.75f, 0.8f), 6, 15)), raycastTarget: false);
        // The tong is not a child of the body, so it needs the body's 1.2 scale set by hand; the
        // negative x also mirrors it.
        tong.Transform.LocalScale = new Vector3(-1.2f, 1.2f, 1.2f);
        body.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1.2f);
        frontLayer.Add(tong);
        // Takes its operation name from the claw's own constant, so both sides refer to the coin
        // by one name.
        var coin = Node.Spot(CoinSlot, 100, -330, 90, 60).Sprite(Once(package, "Vk10_" + CoinSlot, () => Art.Spot("Coin slot", 45, 30))).With<OperationItem>(out var coinIn);
        (coinIn.m_OperationName, coinIn.m_NeedSelectItemName, coinIn.m_DeleteItemNames) = (VkPHR1PrizeClaw.CoinUsed, K.Coin, [K.Coin]);
        coinIn.m_RayCastFalseImages = [coin.Get<Image>()];
        // Built before the socket because the rocker's operation needs the panel's object to
        // switch it on.
        var controls = Joystick(package, claw, out var knob);
        var socket = Node.Spot(RockerSocket, 150, 330, 100, 60).Sprite(Once(package, "Vk10_" + RockerSocket, () => Art.Spot("Stick socket", 50, 30))).With<OperationItem>(out var rockerIn);
        (rockerIn.m_OperationName, rockerIn.m_NeedSelectItemName, rockerIn.m_DeleteItemNames, rockerIn.m_ObjActiveTrue) = (VkPHR1PrizeClaw.RockerUsed, K.Rocker, [K.Rocker], [controls.Object]);
        rockerIn.m_RayCastFalseImages = [socket.Get<Image>()];
        // The two touch areas split the picture into halves at y = 0. The argument, 0 for upper
        // and 1 for lower, is also the area's index in m_touchPrizeClaw.
        var touchUp = Node.Spot("TouchUpper", 0, 260, 440, 520).Sprite(Once(package, "Vk10_Clear", () => Art.Plain(Color.White.WithAlpha(0f), 4, 4))).OnClick(Calls.To(claw, nameof(VkPHR1PrizeClaw.OnClickTouchPrizeClaw), 0)).Hidden();
        var touchDown = Node.Spot("TouchLower", 0, -260, 440, 520).Sprite(Once(package, "Vk10_Clear", () => Art.Plain(Color.White.WithAlpha(0f), 4, 4))).OnClick(Calls.To(claw, nameof(VkPHR1PrizeClaw.OnClickTouchPrizeClaw), 1)).Hidden();
        picture.Add(body, gifts, backLayer, frontLayer, outlet, coin, socket, touchUp, touchDown);
        glass.Add(picture);
        // Likewise, 0 goes down to the outlet and 1 goes up to the claw, matching the order of
        // m_moveIcon.
        var toOutlet = Node.Spot(ToOutlet, 300, -195, 80, 50).Sprite(Once(package, "Vk10_" + ToOutlet, () => Art.Button("Down", 40, 25))).OnClick(Calls.To(claw, nameof(VkPHR1PrizeClaw.OnClickMove), 0)).Hidden();
        var toClaw = Node.Spot(ToClaw, 300, 145, 80, 50).Sprite(Once(package, "Vk10_" + ToClaw, () => Art.Button("Up", 40, 25))).OnClick(Calls.To(claw, nameof(VkPHR1PrizeClaw.OnClickMove), 1)).Hidden();
        pop.Add(Node.Spot(Box, 0, 0, ClawPopWidth, ClawPopHeight).Add(glass, controls.Hidden(), toOutlet, toClaw));
        (claw.m_tongsImage, claw.m_tongsRightTierImage, claw.m_tongsRightImage, claw.m_tongsRightPoint) = (body.Get<Image>(), [backLayer.Get<Image>(), frontLayer.Get<Image>()], tong.Get<Image>(), tongAt);
        (claw.m_downMax, claw.m_leftMin, claw.m_leftMax, claw.m_giftTransform, claw.m_machineGiftform) = ([BackBottom, FrontBottom], HomeX, LeftMax, hold.Object, gifts.Object);
        (claw.m_giftItemImage, claw.m_giftLeftName, claw.m_giftRightName, claw.m_giftCentreName, claw.m_trhowGifPoint) = (images, left, right, centre, new Vector2(HomeX, 300));
        (claw.m_rockerImage, claw.m_GetGiftObject, claw.m_rockerButton, claw.m_PrizeClawImage) = (knob, outlet.Object, controls.Get<Image>(), picture.Get<Image>());
        (claw.m_moveIcon, claw.m_touchPrizeClaw) = ([toOutlet.Get<Image>(), toClaw.Get<Image>()], [touchUp.Get<Image>(), touchDown.Get<Image>()]);
        claw.m_isClosePop = false;
    }

    /// <summary>The claw's parts fit a pop-up lower than theirs: scaled by <see cref="FitScale"/>, clear of the title row.</summary>
    public static void FitClaw(Node pop, float x)
    {
        // Needs Claw to have run on this pop-up first, as that is what adds the box.
        var box = pop.Find(Box).Transform;
        (box.LocalScale, box.AnchoredPosition) = (new Vector3(FitScale, FitScale, 1), new Vector2(x, -20));
    }

    /// <summary>
    /// Brings the 700 x 480 box to 490 x 336, just under the 340 height of the close-up.
    /// </summary>
    public const float FitScale = 0.7f;

    /// <summary>The joystick beside the machine: the knob, four arrows pressed and released, the grab button.</summary>
    private static Node Joystick(PackageSource package, VkPHR1PrizeClaw claw, out Image knob)
    {
        var panel = Node.Spot(Controls, -270, -60, 140, 300).Sprite(Once(package, "Vk10_" + Controls, () => Art.Plain(new Color(0.2f, 0.2f, 0.25f), 14, 30)), raycastTarget: false);
        var stick = Node.Spot(Knob, 0, 60, 36, 36).Sprite(Once(package, "Vk10_" + Knob, () => Art.Plain(new Color(0.85f, 0.25f, 0.25f), 18, 18, PlaceholderShape.Ellipse)), raycastTarget: false);
        // The pivot lies in the middle of the four arrows, and the knob is placed 60 above it as
        // its child.
        var centre = Node.Spot("Stick", 0, 60, 10, 10);
        centre.Add(stick);
        panel.Add(centre);
        foreach (var (name, label, x, y, press) in new[]
        {
            (Back, "Back", 0f, 125f, nameof(VkPHR1PrizeClaw.OnClickTouchUp)), (Front, "Front", 0f, -5f, nameof(VkPHR1PrizeClaw.OnClickTouchDown)),
            (Left, "<", -45f, 60f, nameof(VkPHR1PrizeClaw.OnClickTouchLeft)), (Right, ">", 45f, 60f, nameof(VkPHR1PrizeClaw.OnClickTouchRight)),
        })
        {
            var arrow = Node.Spot(name, x, y, 44, 44).Sprite(Once(package, "Vk10_" + name, () => Art.Button(label, 22, 22))).With<KeyPress>(out var key);
            // Sideways arrows make two calls on press, the shared one first and then the one for
            // their direction; back and front make only their own.
            if (name is Left or Right) key.m_Press.BoundCalls.Add(Calls.To(claw, nameof(VkPHR1PrizeClaw.OnClickLeftRightDown)));
            key.m_Press.BoundCalls.Add(Calls.To(claw, press));
            // Every arrow ends its press with the same call, so the claw is not told which arrow
            // was let go.
            key.m_Release.BoundCalls.Add(Calls.To(claw, nameof(VkPHR1PrizeClaw.OnClickUndo)));
            panel.Add(arrow);
        }
        panel.Add(Node.Spot(Grab, 0, -100, 110, 56).Sprite(Once(package, "Vk10_" + Grab, () => Art.Button("Grab", 55, 28))).OnClick(claw, nameof(VkPHR1PrizeClaw.OnClickTouchButton)));
        // The knob is passed out separately because the claw needs its image as well as the
        // panel's, which it takes as m_rockerButton.
        knob = stick.Get<Image>();
        return panel;
    }

    // ---- the slot machine ----

    public const string Lever = "Lever", Stop = "Btn_Stop", Tray = "Tray", ResultLine = "ResultLine";

    public static string Reel(int r) => "Reel" + Number(r);

    public static string Symbol(int i) => "Symbol" + Number(i);

    /// <summary>Each symbol's value, by its place in its reel; the target sum; the reels' spacing.</summary>
    public static readonly int[] SymbolValues = [1, 2, 3, 4, 5];

    /// <summary>
    /// The three symbols on the result line must add up to this, for example 1 + 2 + 3 or 2 + 2 +
    /// 2. The clue's text repeats the number and has to change with it.
    /// </summary>
    public const int SlotKey = 6;

    public const float Space = 64;

    /// <summary>Three reels in their windows (symbol i at (i − 1) × the spacing, the result line one spacing up), the lever, the stop button, the tray.</summary>
    public static void Slot(PackageSource package, Node pop, VkPSlotMachineLock slot)
    {
        // The lists start as null and are created inside the loop, before the first symbol is
        // added.
        var reels = new List<Transform?>[3];
        for (int r = 0; r < 3; r++)
        {
            var window = Node.Spot("Window" + Number(r), -190 + 95 * r, -10, 84, 3 * Space).Sprite(Once(package, "Vk10_SlotWindow", () => Art.Plain(new Color(0.95f, 0.93f, 0.88f), 8, 20)), raycastTarget: false)
                .With<RectMask>();
            // Lowered by one spacing, so symbol i sits at (i - 2) x 64 in its window. At first
            // symbols 1 to 3 are visible and symbol 2, worth 3, is on the result line; the three
            // reels then total 9, not the target.
            var reel = Node.Spot(Reel(r), 0, -Space, 10, 10);
            reels[r] = [];
            for (int i = 0; i < SymbolValues.Length; i++)
            {
                int value = SymbolValues[i];
                // The picture is named by value and not by place, so the three reels share five
                // pictures.
                var symbol = Node.Spot(Symbol(i), 0, (i - 1) * Space, 60, 56).Sprite(Once(package, "Vk10_SlotSymbol" + Number(value), () => Art.Spot(Number(value), 30, 28)), raycastTarget: false);
                reel.Add(symbol);
                reels[r].Add(symbol.Transform);
            }
            window.Add(reel);
            pop.Add(window);
        }
        // At the same height as the windows' centres, and 290 wide to cross all three, which span
        // 274.
        pop.Add(Node.Spot(ResultLine, -95, -10, 290, 4).Sprite(Once(package, "Vk10_" + ResultLine, () => Art.Plain(new Color(0.9f, 0.2f, 0.2f), 30, 2)), raycastTarget: false));
        // The play list below adds the first frame again at the end, so a pull runs up, down, up
        // and leaves the lever raised.
        Sprite[] frames = [.. new[] { "Lever up", "Lever down" }.Select((l, i) => Once(package, "Vk10_Lever" + Number(i), () => Art.Spot(l, 30, 70)))];
        var lever = Node.Spot(Lever, 170, 30, 60, 140).Sprite(frames[0]).OnClick(slot, nameof(VkPSlotMachineLock.OnClickRocker)).With<PlayFrameBySprites>(out var pull);
        (pull.m_SpriteList, pull.m_PlaySpd, pull.m_PlayOnEnable, pull.m_RepeatTime, pull.m_EndType) = ([.. frames, frames[0]], 0.15f, false, 1, PlayFrameBySprites.PlayFrameEndType.None);
        // The start is bound to the end of the lever's animation; the click itself only reaches
        // OnClickRocker.
        pull.m_EndCallEvent.BoundCalls.Add(Calls.To(slot, nameof(VkPSlotMachineLock.StarButton)));
        var stop = Node.Spot(Stop, 170, -100, 120, 50).Sprite(Once(package, "Vk10_" + Stop, () => Art.Button("Stop", 60, 25))).OnClick(slot, nameof(VkPSlotMachineLock.StopButton));
        // The slot machine gets this operation as m_moveAnim, and the tray takes no raycasts, so
        // it is not opened by tapping it.
        var tray = Node.Spot(Tray, -95, -130, 290, 30).Sprite(Once(package, "Vk10_" + Tray, () => Art.Plain(new Color(0.5f, 0.4f, 0.3f), 30, 3)), raycastTarget: false).With<OperationAnimaion>(out var open);
        open.m_OperationName = K.SlotTray;
        open.m_AnimInfos = [new AnimationInfo { m_AnimType = AnimType.PunchRotate, m_Trans = tray.Transform, m_Value = new Vector3(0, 0, 3), m_Time = 0.4f }];
        pop.Add(lever, stop, tray, Node.Spot("Clue", 170, 130, 200, 30).Label("Line up a sum of 6", 14));
        (slot.m_moveSprites, slot.m_moveSprites2, slot.m_moveSprites3) = (reels[0], reels[1], reels[2]);
        (slot.speed, slot.m_space, slot.m_Key, slot.m_itemValue, slot.m_rockerImage, slot.m_moveAnim) = ([0, 0, 0], Space, SlotKey, [.. SymbolValues], pull, open);
    }
}
