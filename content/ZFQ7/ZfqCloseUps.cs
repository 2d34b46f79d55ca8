/*
 * Builds one node tree per close-up or panel and fills the fields of the component on it, so that
 * the game's handlers find the pictures they fade, move or switch. Each public method asks the kit
 * for a frame or view, makes pictures with Part, Later or Object, adds them from back to front,
 * and then stores their images and transforms. Three shared builders cover the repeated shapes:
 * DrawerUp for drawers, Wheels for digit dials and Container for locked boxes. Codes shown on
 * clues and codes set on locks are read from ZfqRoute under the same key, which keeps the two in
 * step. Some methods take objects built earlier, so the caller must make those first.
 */
using Engine;
using ZFQ7;

namespace GameContent;

/// <summary>
/// The ZFQ7 item close-ups, drawers and locked containers, each on its own class inside its
/// room's close-up frame: the pictures the handlers touch (named "Zf" + room + "_" + part), the
/// tap targets they start with, and the pictures that show later. Drawers clip their cover to
/// the frame. The containers' codes are the route table's.
/// </summary>
public static class ZfqCloseUps
{
    /// <summary>The strip step of the dial wheels.</summary>
    public const float DialSpace = 40;

    /// <summary>A picture of the close-up; <paramref name="handler"/> on <paramref name="target"/> makes it a tap target.</summary>
    private static Node Part(ZfqSceneKit kit, string name, string label, float x, float y, int width, int height, EngineObject? target = null, string? handler = null)
    {
        // The kit makes the picture; what follows only decides about taps.
        var node = kit.Spot(name, label, x, y, width, height);
        // Both a target and a handler are needed: if either is missing, the picture becomes plain
        // decoration and lets taps through to what lies under it.
        if (target != null && handler != null) node.OnClick(target, handler);
        else node.Get<Image>().RaycastTarget = false;
        return node;
    }

    /// <summary>A picture that shows later (transparent), taking taps then through <paramref name="handler"/>.</summary>
    private static Node Later(ZfqSceneKit kit, string name, string label, float x, float y, int width, int height, EngineObject? target = null, string? handler = null)
    {
        var node = kit.Later(name, label, x, y, width, height);
        // Unlike Part, there is no else branch: without a handler the image keeps whatever raycast
        // setting the kit gave it. Callers whose object must not be taken early switch it off
        // themselves.
        if (target != null && handler != null) node.OnClick(target, handler);
        return node;
    }

    /// <summary>
    /// Expects a node that carries an Image, as the ones from Part and Later do; the components
    /// store images, not nodes.
    /// </summary>
    private static Image Img(Node node) => node.Get<Image>();

    /// <summary>
    /// A drawer of <typeparamref name="T"/>: a clipped space holding the object under its cover at
    /// <paramref name="closedY"/>, the cover taking taps through <paramref name="slide"/>. The space
    /// shows the closed cover low in the frame and hides it once slid to <paramref name="openY"/>.
    /// </summary>
    private static Node Drawer<T>(ZfqSceneKit kit, T drawer, string name, float closedY, float openY, Node item, string slide) where T : DrawerCloseUp
    {
        // The closed cover's centre is to appear at y -60 in the frame, whatever local closedY the
        // drawer class works with.
        const float CoverHeight = 120, CoverFrameY = -60;
        // Placing the space at -60 - closedY puts the closed cover at -60. For -111 and -261 the
        // space is centred at 51 and 372 high, so its local bottom is -186; the open cover's top
        // is -261 + 60 = -201, just out of sight. The travel must be at least the cover's height
        // of 120 for this to hold.
        var space = Node.Spot("Drawer", 0, CoverFrameY - closedY, 560, -closedY - openY).With<RectMask>();
        // The cover starts at closedY inside the space and is the tap target that opens the
        // drawer.
        var cover = Part(kit, name + "Cover", "Drawer", 0, closedY, 360, (int)CoverHeight, drawer, slide);
        // Object places its picture at the origin, so it is moved here to lie behind the closed
        // cover.
        item.Transform.AnchoredPosition = new Vector2(0, closedY);
        (drawer.m_HoverTrans, drawer.m_HoverImage) = (cover.Transform, Img(cover));
        // The item goes in before the cover and is therefore drawn beneath it; reversing them
        // would show the object in a closed drawer.
        return space.Add(item, cover);
    }

    /// <summary>
    /// An object to be taken that starts out untouchable: its handler is bound now, but taps pass
    /// through it until its RaycastTarget is switched on. Callers move it from the origin to its
    /// place.
    /// </summary>
    private static Node Object(ZfqSceneKit kit, string name, string label, EngineObject target, string handler)
    {
        // Passing the handler through Part binds the click; the next step then undoes only the
        // raycast, not the binding.
        var node = Part(kit, name, label, 0, 0, 100, 80, target, handler);
        Img(node).RaycastTarget = false;
        return node;
    }

    /// <summary>
    /// The lit picture has the shade's exact place and size, so fading it in looks like the lamp
    /// turning on. The key follows it in the order and appears on top.
    /// </summary>
    public static SceneObject BedLamp(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME1BedLamp>("ME1BedLamp", "The bed lamp", out var lamp);
        var shade = Part(kit, "LampShade", "Lamp shade", 0, 40, 220, 150);
        var light = Later(kit, "LampLight", "Lamp light", 0, 40, 220, 150);
        var key = Later(kit, "LampKey", "Key", 0, 0, 70, 50, lamp, nameof(ME1BedLamp.Btn_GetKey));
        // Only the switch and the key carry handlers; the shade is decoration.
        var sw = Part(kit, "LampSwitch", "Switch", 200, -120, 90, 70, lamp, nameof(ME1BedLamp.Btn_OpenLight));
        node.Add(shade, light, key, sw);
        (lamp.m_LightImage, lamp.m_KeyImage, lamp.m_SwitchImage) = (Img(light), Img(key), Img(sw));
        return node.Object;
    }

    /// <summary>
    /// The quilt lies behind the door and the shirt hangs clear of it: the door covers x -220 to
    /// 20, the shirt 110 to 230.
    /// </summary>
    public static SceneObject Wardrobe1(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME1Wardrobe>("ME1Wardrobe", "The wardrobe", out var wardrobe);
        var shirt = Part(kit, "Shirt", "Shirt", 170, 20, 120, 160, wardrobe, nameof(ME1Wardrobe.Btn_ShirtClick));
        var quilt = Part(kit, "WardrobeQuilt", "Quilt", -100, -40, 180, 120, wardrobe, nameof(ME1Wardrobe.Btn_GetQuilty));
        // The quilt has its handler already but takes no taps while the door is shut.
        Img(quilt).RaycastTarget = false;
        // The door itself has no handler; opening goes through the lock, which is drawn over its
        // right edge.
        var door = Part(kit, "WardrobeDoor", "Wardrobe door", -100, -20, 240, 300);
        var lockPart = Part(kit, "WardrobeLock", "Lock", -10, -20, 60, 60, wardrobe, nameof(ME1Wardrobe.Btn_OpenWardrobe));
        node.Add(shirt, quilt, door, lockPart);
        (wardrobe.m_ShirtTrans, wardrobe.m_CloseTrans, wardrobe.m_LockImage, wardrobe.m_QuiltImage) = (shirt.Transform, door.Transform, Img(lockPart), Img(quilt));
        return node.Object;
    }


    /// <summary>A drawer close-up of <typeparamref name="T"/> named <paramref name="name"/>: its object <paramref name="item"/> taken through <paramref name="take"/>, its cover slid through <paramref name="slide"/>.</summary>
    private static SceneObject DrawerUp<T>(ZfqSceneKit kit, string name, string title, string cover, (string Name, string Label, string Take) item, string slide,
        (float Closed, float Open) y, Action<T, Image> set) where T : DrawerCloseUp, new()
    {
        // The frame is made first because both the object's handler and the cover's handler are
        // bound to the component it returns.
        var node = kit.CloseUp<T>(name, title, out var drawer);
        // The object comes without taps and at the origin; Drawer then moves it behind the cover.
        // The set callback runs in between and stores the image in the field of the concrete
        // class, which this generic code cannot name.
        var thing = Object(kit, item.Name, item.Label, drawer, item.Take);
        set(drawer, Img(thing));
        node.Add(Drawer(kit, drawer, cover, y.Closed, y.Open, thing, slide));
        return node.Object;
    }

    /// <summary>
    /// The big picture of the book prints the suitcase code from the route table under the key
    /// SuitCasePW also uses, so changing the route changes clue and lock together.
    /// </summary>
    public static SceneObject BedStand1(ZfqSceneKit kit) =>
        DrawerUp<ME1BedStand>(kit, "ME1BedStand", "The bedside table", "BedStand", ("DrawerBook", "Book", nameof(ME1BedStand.Btn_GetBook)), nameof(ME1BedStand.Btn_OpenTable), (-111, -261),
            (stand, book) => (stand.m_BookImage, stand.m_BookBigSprite) =
                (book, kit.Shared("Zf1_BookBig", () => Art.Panel("The book's last page: " + ZfqRoute.ContainerCode("ME1SuitCasePW"), 300, 200))));

    /// <summary>
    /// Same travel as the first bedside table, from -111 to -261, which is 150 and so more than the
    /// 120 high cover; only the object's image has to be stored.
    /// </summary>
    public static SceneObject BedStand2(ZfqSceneKit kit) =>
        DrawerUp<ME2BedStand>(kit, "ME2BedStand", "The bedside table", "BedStand", ("DrawerTelecon", "Remote control", nameof(ME2BedStand.Btn_GetTelecon)),
            nameof(ME2BedStand.Btn_BedHoverClick), (-111, -261), (stand, remote) => stand.m_TeleconImage = remote);

    /// <summary>
    /// The knife's image is the one field of its own; the cover's fields are filled by Drawer.
    /// </summary>
    public static SceneObject Cupboard4(ZfqSceneKit kit) =>
        DrawerUp<ME4Cupboard>(kit, "ME4Cupboard", "The cupboard", "Cupboard", ("DrawerKnife", "Knife", nameof(ME4Cupboard.Btn_GetKnife)),
            nameof(ME4Cupboard.Btn_OpenTable), (-111, -261), (cupboard, knife) => cupboard.m_KnifeImage = knife);

    /// <summary>The second bedroom's tables: the paper waits transparent until the other table's drawer shows it.</summary>
    public static SceneObject Table9(ZfqSceneKit kit) =>
        DrawerUp<ME9Table>(kit, "ME9Table", "The table", "Table", ("DrawerPaper", "Left half of a paper", nameof(ME9Table.Btn_GetCard)),
            nameof(ME9Table.Btn_OpenTable), (-297, -440), (table, paper) =>
            {
                // Object already turned its taps off; the zero alpha also hides it when this
                // table's own drawer is opened. The travel of -297 to -440 is 143, which still
                // clears the cover.
                paper.Color = paper.Color.WithAlpha(0f);
                (table.m_PaperImage, table.m_PaperSpriteBig) = (paper, kit.Shared("Zf9_PaperLBig", () => Art.Panel("The left half of a paper", 300, 200)));
            });

    /// <summary>Wheels over strips of the digits 0 to 9, each tap through <paramref name="click"/> of <paramref name="target"/>; the dial reads <paramref name="code"/> to open.</summary>
    private static void Wheels(ZfqSceneKit kit, Node node, EngineObject target, string click, Dial dial, string code, float y = -10)
    {
        // Both lists grow in the order of the code's digits, so a wheel's index is the same in the
        // triggers, the strips, the code and the dialled key.
        var wheels = new List<Image?>();
        var strips = new List<Transform?>();
        // One white picture serves as the background of each wheel's window.
        var white = kit.Shared("ZfDialWindow", () => Art.Plain(Color.White, 100, 80));
        // Wheels stand 120 apart until the row would exceed 620: four digits give 120, six give
        // about 103.
        float step = Math.Min(120f, 620f / code.Length);
        for (int w = 0; w < code.Length; w++)
        {
            // Subtracting half of the last index centres the row: four wheels stand at -180, -60,
            // 60 and 180. The window is 20 narrower than the step, which leaves a gap, and one
            // digit high, so the mask shows a single digit at rest.
            var window = Node.Spot("Wheel" + (w + 1), step * (w - (code.Length - 1) / 2f), y, step - 20, 2 * DialSpace).Sprite(white).With<RectMask>()
                .OnClick(Calls.To(target, click, w));
            // At 400 the strip shows 0, because digit 0 sits at -400 inside it. This agrees with
            // the all-zero m_myKey set below; change one start and the other has to follow.
            var strip = Node.Spot("Strip", 0, DialSpace * 10, 100, 2 * DialSpace);
            for (int k = 0; k < 10; k++)
            {
                // Digits are 80 apart, twice DialSpace: digit k ends up 80 × k above the window's
                // centre, so the strip has to drop by 80 to bring the next one into view.
                var digit = Node.Spot("Digit" + k, 0, DialSpace * (2 * k - 10), 100, 2 * DialSpace).Label(k.ToString(System.Globalization.CultureInfo.InvariantCulture), 40);
                // Dark text, since the window behind is white.
                digit.Get<Text>().Color = new Color(0.1f, 0.1f, 0.12f);
                strip.Add(digit);
            }
            // The strip is a child of the window so that the window's RectMask clips it.
            node.Add(window.Add(strip));
            wheels.Add(window.Get<Image>());
            strips.Add(strip.Transform);
        }
        (dial.m_ItemTriggers, dial.m_ContentTrans, dial.m_CorrectKey, dial.m_myKey, dial.m_ItemSpace) = ([.. wheels], [.. strips], code, new int[code.Length], DialSpace);
    }

    /// <summary>
    /// Needs the opened suitcase's close-up ready made, because the dials keep a reference to it in
    /// MESuitCase.
    /// </summary>
    public static SceneObject SuitCasePW(ZfqSceneKit kit, SceneObject suitCase)
    {
        var node = kit.CloseUp<ME1SuitCasePW>("ME1SuitCasePW", "The suitcase's dials", out var dials);
        // The wheels are bound to the component but their state goes into its m_Dial, which must
        // already exist when the close-up is made.
        Wheels(kit, node, dials, nameof(SPMBase.Btn_ItemClick), dials.m_Dial, ZfqRoute.ContainerCode("ME1SuitCasePW"));
        dials.MESuitCase = suitCase;
        return node.Object;
    }

    /// <summary>
    /// The card lies under the lid, and the zipper runs over both in a scaled holder of its own.
    /// </summary>
    public static SceneObject SuitCase1(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME1SuitCase>("ME1SuitCase", "The open suitcase", out var suitCase);
        // Taps on the card stay off until its image is made a raycast target.
        var card = Object(kit, "SuitCaseCard", "Key card", suitCase, nameof(ME1SuitCase.Btn_GetCard));
        card.Transform.AnchoredPosition = new Vector2(60, -40);
        // The lid turns on its left edge, so its flip lays it open beside the card.
        var lid = Part(kit, "SuitCaseLid", "Suitcase lid", 0, -40, 240, 180);
        (lid.Transform.Pivot, lid.Transform.AnchoredPosition) = (new Vector2(0, 0.5f), new Vector2(-60, -40));
        // Part switched this off because the lid has no handler; switched on again, the lid
        // catches taps on itself instead of passing them down.
        Img(lid).RaycastTarget = true;
        // The zipper's path runs round the lid in the zipper's own coordinates.
        var zipper = Part(kit, "Zipper", "Zipper", -213, -244, 40, 24);
        // The holder shares the lid's centre, (60, -40), so the zipper's path is laid out around
        // the lid.
        var zip = Node.Spot("Zip", 60, -40, 500, 560).Add(zipper);
        // The scale fits the path to the lid: the zipper's start of (-213, -244) becomes 60 -
        // 119.3 and -40 - 90.3, about (-59, -130), which is the lid's lower left corner at (-60,
        // -130).
        zip.Transform.LocalScale = new Vector3(0.56f, 0.37f, 1);
        node.Add(card, lid, zip);
        (suitCase.m_CardImage, suitCase.m_LidImage, suitCase.m_LidTrans, suitCase.m_ZipperTrans) = (Img(card), Img(lid), lid.Transform, zipper.Transform);
        return node.Object;
    }


    /// <summary>
    /// The television is a stack over one spot: screen, snow, channel picture, black sheet, then
    /// the text. What is seen depends on which of the upper ones are shown.
    /// </summary>
    public static SceneObject TV2(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME2TV>("ME2TV", "The television", out var tv);
        var screen = Part(kit, "TVScreen", "Screen", -60, 20, 360, 240, tv, nameof(ME2TV.Btn_T1006));
        // The snow has two switches: this hidden holder turns it on and off as an object, while
        // the image inside it has its own transparency. Both must allow it before it can be seen.
        var snowGo = Node.Spot("Snow", -60, 20, 340, 220).Hidden();
        var snow = kit.Later("TVSnow", "Snow", 0, 0, 340, 220);
        snowGo.Add(snow);
        var tip = Later(kit, "TVTip", "Channel picture", -60, 20, 340, 220);
        // The black sheet covers the picture area but ignores taps, so it does not block the
        // screen's handler beneath it.
        var black = Node.Spot("Black", -60, 20, 340, 220).Sprite(kit.Shared("ZfBlack", () => Art.Plain(Color.Black, 64, 64)), raycastTarget: false);
        var text = Node.Spot("TVText", -60, 60, 300, 60).Label("", 44);
        var label = text.Get<Text>();
        // Dark text with zero alpha: present but invisible until its colour is changed.
        label.Color = new Color(0.12f, 0.12f, 0.16f, 0f);
        var channel = Later(kit, "TVChannel", "Channel button", -60, -130, 120, 40);
        var sw = Part(kit, "TVSwitch", "Power switch", 200, -120, 80, 60, tv, nameof(ME2TV.Btn_OpenTV));
        var hammer = Part(kit, "TVHammer", "Hammer", 220, 60, 100, 80, tv, nameof(ME2TV.Btn_GetHammer));
        // The text has to follow the black sheet, or it would be covered by it; the switch and
        // hammer stand to the right of the screen, which ends at x 120.
        node.Add(screen, snowGo, tip, black, text, channel, sw, hammer);
        (tv.m_SwitchImage, tv.m_BlackImage, tv.m_SnowImage, tv.m_ChannelImage, tv.m_TipImage, tv.m_HammerImage, tv.m_SnowGo, tv.m_TVText) =
            (Img(sw), Img(black), Img(snow), Img(channel), Img(tip), Img(hammer), snowGo.Object, label);
        return node.Object;
    }

    /// <summary>
    /// The back with its two battery places lies at the bottom, the masked cover over them, and the
    /// front face, with the back's place and size, above all of these.
    /// </summary>
    public static SceneObject Telecon(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME2Telecon>("ME2Telecon", "The remote control", out var remote);
        var back = Part(kit, "TeleconBack", "Remote's back", 0, -40, 200, 280, remote, nameof(ME2Telecon.Btn_BackClick));
        // The batteries have no handlers; setting them goes through the tap on the back, and they
        // show side by side at x -40 and 40.
        var left = Later(kit, "LeftBattery", "Battery", -40, -60, 60, 140);
        var right = Later(kit, "RightBattery", "Battery", 40, -60, 60, 140);
        // The mask clips the cover, so it vanishes where it leaves this space. The y given here is
        // replaced further down.
        var space = Node.Spot("CoverSpace", 0, 170, 220, 300).With<RectMask>();
        var cover = Part(kit, "TeleconCover", "Battery cover", 0, -110, 200, 170);
        space.Add(cover);
        // The face has a handler of its own, for taps once it lies over the back.
        var face = Later(kit, "TeleconFace", "Remote control", 0, -40, 200, 280, remote, nameof(ME2Telecon.Btn_TeleconClick));
        var lamp = Later(kit, "TeleconLamp", "Red lamp", 0, 80, 30, 30);
        node.Add(back, left, right, space, face, lamp);
        // This is the position that counts: with the space at 70 and the cover at -110 inside it,
        // the cover's centre comes to -40, the same as the back's.
        space.Transform.AnchoredPosition = new Vector2(0, 70);
        (remote.m_CoverTrans, remote.m_CoverImage, remote.m_BackImage, remote.m_LeftBatteryImage, remote.m_RightBatteryImage, remote.m_FaceImage, remote.m_TipImage) =
            (cover.Transform, Img(cover), Img(back), Img(left), Img(right), Img(face), Img(lamp));
        return node.Object;
    }

    /// <summary>
    /// Builds the wardrobe and also the two close-ups it leads to, the colour lock and the piggy
    /// bank, and stores them in its fields.
    /// </summary>
    public static SceneObject Wardrobe2(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME2Wardrobe>("ME2Wardrobe", "The wardrobe", out var wardrobe);
        var pig = Part(kit, "WardrobePig", "Piggy bank", -100, -60, 120, 100, wardrobe, nameof(ME2Wardrobe.Btn_GetPig));
        // The piggy bank stands behind the door, so it must not take taps yet.
        Img(pig).RaycastTarget = false;
        var door = Part(kit, "WardrobeDoor", "Wardrobe door", -100, -20, 240, 300);
        // The lock spans x 25 to 95, beside the door, which ends at 20.
        var lockPart = Part(kit, "WardrobeLock", "Colour lock", 60, -20, 70, 70, wardrobe, nameof(ME2Wardrobe.Btn_OpenWardrobe));
        node.Add(pig, door, lockPart);
        (wardrobe.m_WardrobeImage, wardrobe.m_LockImage, wardrobe.m_PigImage) = (Img(door), Img(lockPart), Img(pig));
        ZfqPuzzles.WardrobePicture(kit, node.Object);
        wardrobe.m_LockGo = ZfqPuzzles.ColourLock(kit);
        // The piggy bank is a frame of its own with its own component; the wardrobe knows it only
        // through m_PigGo.
        var pigUp = kit.CloseUp<ME2Pig>("ME2Pig", "The piggy bank", out var piggy);
        var card = Later(kit, "PigCard", "Key card", 0, -20, 120, 80, piggy, nameof(ME2Pig.Btn_GetCard));
        var whole = Part(kit, "Pig", "Piggy bank", 0, -20, 220, 180, piggy, nameof(ME2Pig.Btn_BrokenPig));
        // The card lies beneath the whole pig, which takes the tap that breaks it.
        pigUp.Add(card, whole);
        (piggy.m_CardImage, piggy.m_PigImage) = (Img(card), Img(whole));
        wardrobe.m_PigGo = pigUp.Object;
        return node.Object;
    }

    /// <summary>
    /// The napkin can be taken from the start, as nothing covers it.
    /// </summary>
    public static SceneObject Bucket3(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME3Bucket>("ME3Bucket", "The bucket", out var bucket);
        var napkin = Part(kit, "BucketNapkin", "Wet napkin", 0, -20, 140, 100, bucket, nameof(ME3Bucket.Btn_GetNapkin));
        // The bucket's inside is pure background and is not stored; it must come before the napkin
        // to lie behind it.
        node.Add(Part(kit, "BucketInside", "Bucket", 0, -30, 260, 220), napkin);
        bucket.m_NapkinImage = Img(napkin);
        return node.Object;
    }

    /// <summary>
    /// The stain lies over the writing and is stored in m_obj, so the component can act on the
    /// whole stain object.
    /// </summary>
    public static SceneObject EaserTip3(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME3EaserTip>("ME3EaserTip", "The blackboard", out var board);
        var writing = Part(kit, "BoardWriting", "Writing on the board", 0, -20, 420, 240);
        // The stain carries an erase surface that takes no strokes; the rag's tap clears it.
        var stain = Node.Spot("BoardStain", 0, -20, 300, 160).With<RawImage>(raw => raw.Texture = kit.Package.Texture("Zf3_BoardStain", SurfacePictures.ChalkStain(300, 160)))
            .With<ZFQ7.EaserTip>().OnClick(board, nameof(ME3EaserTip.Btn_EaserTip));
        // Writing first, stain second: the stain must cover what it hides.
        node.Add(writing, stain);
        board.m_obj = stain.Object;
        return node.Object;
    }

    /// <summary>The cake with its four piece views (shown over it, each closed by the overlay close), its cut, its finger and the bottle inside.</summary>
    public static SceneObject Cake4(ZfqSceneKit kit, out SceneObject[] views)
    {
        // All handlers here, for the cake, the small pieces, the bottle and the finger, belong to
        // this one component.
        var node = kit.CloseUp<ME4Cake>("ME4Cake", "The cake", out var cake);
        var cakePart = Part(kit, "CakeWhole", "Cake", -60, -30, 300, 200, cake, nameof(ME4Cake.Btn_CutCake));
        var pieces = new List<Node>();
        // Four small pieces stand at x -150, -90, -30 and 30. Each passes its own index to the
        // shared handler, and the views below are made in the same order.
        for (int i = 0; i < 4; i++)
            pieces.Add(Node.Spot("Piece" + i, -150 + 60 * i, 100, 50, 50).Sprite(kit.Shared("Zf4_CakePiece", () => Art.Spot("Piece", 50, 50))).OnClick(Calls.To(cake, nameof(ME4Cake.Btn_CakeClick), i)));
        // The two halves together span x -195 to 75, nearly the whole cake's -210 to 90, so they
        // can take its place.
        var cut1 = Later(kit, "CakeCut1", "Cut cake", -120, -30, 150, 200);
        var cut2 = Later(kit, "CakeCut2", "Cut cake", 0, -30, 150, 200);
        var bottle1 = Later(kit, "CakeBottle1", "Bottle", -60, -30, 60, 120);
        var bottle2 = Later(kit, "CakeBottle2", "Bottle", -60, -30, 60, 120, cake, nameof(ME4Cake.Btn_GetBottle));
        // The second bottle is the one that can be taken; it lies exactly over the first and stays
        // closed to taps for now.
        Img(bottle2).RaycastTarget = false;
        var finger = Part(kit, "CakeFinger", "Finger on the cake", 200, -60, 100, 80, cake, nameof(ME4Cake.Btn_CutFinger));
        var finger1 = Later(kit, "CakeFinger1", "Cut finger", 200, -60, 100, 80);
        var finger2 = Later(kit, "CakeFinger2", ZfqPuzzles.FingerRing, 200, 40, 100, 80);
        node.Add(cakePart, cut1, cut2, bottle1, bottle2, finger, finger1, finger2);
        foreach (var piece in pieces) node.Add(piece);
        // The views are added after everything else, so an open one lies over the cake and its
        // pieces.
        var viewNodes = new List<Node>();
        // The mark at index i belongs to piece i, counted from the left.
        string[] marks = ["5", "2", "4", "0"];
        for (int i = 0; i < 4; i++)
        {
            // As large as the close-up and a raycast target, so an open view catches taps meant
            // for the cake behind it; its inner picture lets them through to the view.
            var view = Node.Spot("PieceView" + i, 0, 0, ZfqSceneKit.CloseUpWidth, ZfqSceneKit.CloseUpHeight).Sprite(kit.Shared("ZfCloseUp", () => Art.Plain(ZfqSceneKit.FrameColour, 660, 400)), raycastTarget: true)
                .Add(Node.Spot("Picture", 0, 0, 300, 200).Sprite(kit.Shared("Zf4_PieceView" + i, () => Art.Panel("A piece of cake marked " + marks[i], 300, 200)), raycastTarget: false)).Hidden();
            viewNodes.Add(view);
            node.Add(view);
        }
        // The caller receives the view objects as well, while the cake gets an array of its own
        // holding the same objects.
        views = [.. viewNodes.Select(v => v.Object)];
        (cake.m_CakeGos, cake.m_CutCakeTrigger, cake.m_CutImage1, cake.m_CutImage2, cake.m_BottleImage1, cake.m_BottleImage2, cake.m_FingerTrigger, cake.m_FingerImage1, cake.m_FingerImage2) =
            ([.. views], Img(cakePart), Img(cut1), Img(cut2), Img(bottle1), Img(bottle2), Img(finger), Img(finger1), Img(finger2));
        cake.m_BottleSpriteBig = kit.Shared("Zf4_BottleBig", () => Art.Panel("A bottle of water", 300, 200));
        return node.Object;
    }

    /// <summary>
    /// A container of <typeparamref name="T"/> from the bag and its dial lock of <typeparamref name="TLock"/>
    /// named <paramref name="lockName"/> (its code the route table's): the closed container with the
    /// digits being dialled, the open one, the object inside and the lock's spot.
    /// </summary>
    public static SceneObject Container<T, TLock>(ZfqSceneKit kit, string name, string title, string lockName, (string Name, string Label, string Take) item, string openLock)
        where T : DialContainer, new() where TLock : ContainerDialLock, new()
    {
        // The type parameters supply the behaviour: T owns the box and its pictures, TLock the
        // dials that open it.
        var node = kit.CloseUp<T>(name, title, out var box);
        // The closed and open pictures share one place and size, so swapping them looks like the
        // lid opening.
        var closed = Part(kit, name + "Closed", title, -60, -20, 300, 220);
        var open = Later(kit, name + "Open", "Open " + title, -60, -20, 300, 220);
        var thing = Later(kit, item.Name, item.Label, -60, -20, 120, 90, box, item.Take);
        // The object inside is bound to its handler but refuses taps until its image is made a
        // raycast target.
        Img(thing).RaycastTarget = false;
        // The code is read once and used for both the row of digits and the wheels, so the two
        // have the same length.
        var code = ZfqRoute.ContainerCode(lockName);
        var texts = new List<Text?>();
        var digits = Node.Spot("Digits", -60, 120, 300, 40);
        for (int w = 0; w < code.Length; w++)
        {
            // The labels are 40 apart and centred: a four digit code puts them at -60, -20, 20 and
            // 60 within the row. They start at 0, as the wheels do.
            var digit = Node.Spot("Digit" + (w + 1), 40 * (w - (code.Length - 1) / 2f), 0, 36, 40).Label("0", 30);
            digits.Add(digit);
            texts.Add(digit.Get<Text>());
        }
        // This spot is just the way in to the dials, which live in a separate close-up.
        var lockSpot = Part(kit, name + "Lock", "Dial lock", 220, -20, 100, 100, box, openLock);
        node.Add(closed, open, thing, digits, lockSpot);
        (box.m_CloseImage, box.m_OpenImage, box.m_ItemImage, box.m_Texts) = (Img(closed), Img(open), Img(thing), [.. texts]);
        // The lock's close-up is not added under the box; the box reaches it through m_LockGo.
        var dialNode = kit.CloseUp<TLock>(lockName, "The dials", out var dials);
        Wheels(kit, dialNode, dials, nameof(SPMBase.Btn_ItemClick), dials.m_Dial, code);
        box.m_LockGo = dialNode.Object;
        return node.Object;
    }

    /// <summary>The study's tables: the desk with the calendar and the card with holes, the computer (no caption), the side table with the suitcase.</summary>
    public static Node StudyTable(ZfqSceneKit kit, Mission5 room, SceneObject computer, out Panel5_Table panel)
    {
        // The view comes with the panel's component, to which the three tables' handlers are
        // bound.
        var node = kit.View("Panel5_Table", "The study table", "Study table").With(out panel);
        // The tables take the place of the view's own picture, so that is turned off.
        node.Find("Picture").Object.SetActive(false);
        var logic = panel;
        // The three tables have the same place and size, because they are shown in turn on one
        // panel.
        var desk = Node.Spot("Desk", 0, -20, 900, 340);
        var calender = Part(kit, "TableCalender", "Calendar", -150, -20, 140, 120, logic, nameof(Panel5_Table.Btn_GetCalender));
        var mask = Part(kit, "TableBookMask", "Card with holes", 150, -20, 140, 100, logic, nameof(Panel5_Table.Btn_GetBookMask));
        desk.Add(calender, mask, ZfqPuzzles.DeskFile(kit));
        var pc = Node.Spot("Computer", 0, -20, 900, 340);
        var computerPart = Part(kit, "TableComputer", "Computer", 0, -20, 300, 220, logic, nameof(Panel5_Table.Btn_OpenComputer));
        // The screen lies on the computer and appears later with its own handler, separate from
        // the one that turns the computer on.
        var screen = Later(kit, "TableScreen", "Computer screen", 0, 0, 260, 160, logic, nameof(Panel5_Table.Btn_ScreenClick));
        pc.Add(computerPart, screen);
        var side = Node.Spot("SideTable", 0, -20, 900, 340);
        var suitCase = Part(kit, "TableSuitCase", "Suitcase", 0, -20, 160, 110, logic, nameof(Panel5_Table.Btn_GetSuitCase));
        side.Add(suitCase);
        var caption = Node.Spot("Caption", 0, 130, 600, 40).Label("", 26);
        // All three tables start hidden, so the panel has to activate one when it opens. The
        // caption is outside them and is shared.
        node.Add(desk.Hidden(), pc.Hidden(), side.Hidden(), caption);
        (panel.m_TablesGo, panel.m_Names, panel.m_NameGo, panel.m_NameText) = ([desk.Object, pc.Object, side.Object], ["The desk", "", "The side table"], caption.Object, caption.Get<Text>());
        (panel.m_CalenderImage, panel.m_BookMaskImage, panel.m_SuitCaseImage, panel.m_ComputerImage, panel.m_ScreenImage, panel.m_ComputerGo, panel.m_Mission) =
            (Img(calender), Img(mask), Img(suitCase), Img(computerPart), Img(screen), computer, room);
        // The order matters to whoever reads the array: index 0 is the password prompt, index 1
        // the unlocked screen.
        panel.m_ComputerSprites = [kit.Shared("Zf5_ScreenOn", () => Art.Panel("The computer asks for its password", 260, 160)), kit.Shared("Zf5_ScreenOpen", () => Art.Panel("The computer is unlocked", 260, 160))];
        return node;
    }

    /// <summary>
    /// The laid card covers the page exactly and is what reveals the door code, so it stays
    /// transparent until placed. The page takes the tap that places it.
    /// </summary>
    public static SceneObject Book5(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME5Book>("ME5Book", "The book", out var book);
        var page = Part(kit, "BookPage", "Open book", 0, -20, 360, 260, book, nameof(ME5Book.Btn_SetMask));
        // The code comes from the route table under the door's key, not from the container codes.
        var mask = Later(kit, "BookMaskLaid", "The card with holes reads " + ZfqRoute.Code("ME5Door"), 0, -20, 360, 260);
        node.Add(page, mask);
        book.m_MaskImage = Img(mask);
        return node.Object;
    }

    /// <summary>
    /// The locked case can be taken at once; the bin's inside only forms the background.
    /// </summary>
    public static SceneObject Garbage6(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME6Garbage>("ME6Garbage", "The bin", out var bin);
        var keyLock = Part(kit, "BinKeyLock", "Locked case", 0, -30, 140, 100, bin, nameof(ME6Garbage.Btn_GetKeyLock));
        node.Add(Part(kit, "BinInside", "Bin", 0, -30, 260, 220), keyLock);
        bin.m_KeyLockImage = Img(keyLock);
        return node.Object;
    }

    /// <summary>
    /// The key is hidden under the paper roll, which takes the taps first.
    /// </summary>
    public static SceneObject Paper6(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME6Paper>("ME6Paper", "The paper roll", out var roll);
        var key = Part(kit, "RollKey", "Key", 0, 40, 70, 50, roll, nameof(ME6Paper.Btn_GetKey));
        // The key must not be taken while the paper covers it, so its taps stay off until the
        // image is changed.
        Img(key).RaycastTarget = false;
        var paper = Part(kit, "RollPaper", "Paper roll", 0, 40, 200, 160, roll, nameof(ME6Paper.Btn_PaperClick));
        // Key before paper, so that the paper covers it: the roll spans y -40 to 120, the key 15
        // to 65.
        node.Add(key, paper);
        (roll.m_KeyImage, roll.m_PaperImage) = (Img(key), Img(paper));
        return node.Object;
    }

    /// <summary>The sink's panel: three taps, each over its stream.</summary>
    public static Node Sink6(ZfqSceneKit kit, Mission6 room, out Panel6_Sink sink)
    {
        // The room is handed over because the panel reports to it through m_Mission.
        var node = kit.View("Panel6_Sink", "The sink", "Sink").With(out sink);
        var streams = new List<Image?>();
        for (int i = 0; i < 3; i++)
        {
            // Stream i stands at -200, 0 or 200, straight below tap i at the same x.
            var stream = Later(kit, "SinkStream" + i, "Running water", -200 + 200 * i, -60, 60, 140);
            // The index goes to the handler, so it must match the stream's place in m_WaterImages;
            // both come from the same loop.
            var tap = Node.Spot("Tap" + i, -200 + 200 * i, 60, 90, 60).Sprite(kit.Shared("Zf6_SinkTap", () => Art.Spot("Tap", 90, 60))).OnClick(Calls.To(sink, nameof(Panel6_Sink.Btn_OpenWater), i));
            node.Add(stream, tap);
            streams.Add(Img(stream));
        }
        // The view's own picture would stand in for the taps and streams, so it is turned off.
        node.Find("Picture").Object.SetActive(false);
        (sink.m_WaterImages, sink.m_Mission) = ([.. streams], room);
        return node;
    }

    /// <summary>The water pipe's panel: its three streams behind a cover the key opens.</summary>
    public static Node WaterTube6(ZfqSceneKit kit, Mission6 room, out Panel6_WaterTube tube)
    {
        // The streams are made first and the cover last, since the cover has to hide them.
        var node = kit.View("Panel6_WaterTube", "The water pipe", "Water pipe").With(out tube);
        var streams = new List<Image?>();
        for (int i = 0; i < 3; i++)
        {
            // All three share one handler without an index, so a tap does not tell it which stream
            // was hit; the label differs by index.
            var stream = Later(kit, "TubeStream" + i, ZfqPuzzles.StreamLabel(i), -200 + 200 * i, -40, 60, 160, tube, nameof(Panel6_WaterTube.Btn_WaterClick));
            node.Add(stream);
            streams.Add(Img(stream));
        }
        // At 600 by 200 the cover reaches from x -300 to 300 and hides the streams, which span
        // -230 to 230. It has no handler; the lock on it takes the tap.
        var cover = Part(kit, "TubeCover", "Pipe cover", 0, -40, 600, 200);
        var lockPart = Part(kit, "TubeLock", "Lock", 0, -40, 70, 70, tube, nameof(Panel6_WaterTube.Btn_OpenWaterTube));
        node.Add(cover, lockPart);
        node.Find("Picture").Object.SetActive(false);
        (tube.m_WaterImages, tube.m_CloseImage, tube.m_LockImage, tube.m_Mission) = ([.. streams], Img(cover), Img(lockPart), room);
        return node;
    }

    /// <summary>
    /// A single card on the table, which can be taken at once.
    /// </summary>
    public static Node Table1_7(ZfqSceneKit kit, Mission7 room, out Panel7_Table1 panel)
    {
        var node = kit.View("Panel7_Table1", "The first card table", "Card table").With(out panel);
        var card = Part(kit, "TableCard", "Playing card", 0, -20, 120, 160, panel, nameof(Panel7_Table1.Btn_GetCard));
        node.Find("Picture").Object.SetActive(false);
        node.Add(card);
        (panel.m_CardImage, panel.m_Mission) = (Img(card), room);
        // The enlarged card prints the code of the box lock, read under the key ME7BoxLock in the
        // container codes.
        panel.m_CardSpriteBig = kit.Shared("Zf7_CardBig", () => Art.Panel("The card reads " + ZfqRoute.ContainerCode("ME7BoxLock"), 300, 200));
        return node;
    }

    /// <summary>
    /// Three objects stand side by side at x -180, 0 and 180. None covers another, so they can be
    /// taken from the start and in any order.
    /// </summary>
    public static SceneObject Table8(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME8Table>("ME8Table", "The table", out var table);
        var dumbbell = Part(kit, "TableDumbbell", "Dumbbell", -180, -40, 120, 80, table, nameof(ME8Table.Btn_GetDumbbell));
        var bracelet = Part(kit, "TableBracelet", "Fitness bracelet", 0, -40, 100, 80, table, nameof(ME8Table.Btn_GetBracelet));
        var box = Part(kit, "TableBox", "Locked box", 180, -40, 120, 90, table, nameof(ME8Table.Btn_GetBox));
        node.Add(dumbbell, bracelet, box);
        (table.m_DumbbellImage, table.m_BraceletImage, table.m_BoxImage) = (Img(dumbbell), Img(bracelet), Img(box));
        return node.Object;
    }

    /// <summary>
    /// The slit bag and the small box lie beneath the closed bag, whose tap opens it.
    /// </summary>
    public static SceneObject SandBag8(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME8SandBag>("ME8SandBag", "The sandbag", out var bag);
        var open = Later(kit, "SandBagOpen", "Slit sandbag", 0, -20, 160, 300);
        var box = Later(kit, "SandBagBoxInside", "Small box", 0, -40, 90, 70, bag, nameof(ME8SandBag.Btn_GetSandBagBox));
        // The box stays untouchable until its image is made a raycast target, even though its
        // handler is bound.
        Img(box).RaycastTarget = false;
        var closed = Part(kit, "SandBagClosed", "Sandbag", 0, -20, 160, 300, bag, nameof(ME8SandBag.Btn_OpenSandBagBox));
        // The closed bag goes on top; it has the slit bag's exact place and size, so fading one
        // out reveals the other.
        node.Add(open, box, closed);
        (bag.m_CloseImage, bag.m_OpenImage, bag.m_SandBagBoxImage) = (Img(closed), Img(open), Img(box));
        return node.Object;
    }

    /// <summary>
    /// The card lies beneath the lid, and the lid takes the first tap.
    /// </summary>
    public static SceneObject SandBagBox8(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME8SandBagBox>("ME8SandBagBox", "The sandbag's box", out var box);
        var card = Part(kit, "BoxCard", "Card", 0, -30, 120, 80, box, nameof(ME8SandBagBox.Btn_GetCard));
        // Keeps the card from being taken while the lid is on it.
        Img(card).RaycastTarget = false;
        var lid = Part(kit, "BoxLid", "Box lid", 0, -30, 240, 160, box, nameof(ME8SandBagBox.Btn_OpenBox));
        node.Add(card, lid);
        (box.m_CardImage, box.m_LidImage) = (Img(card), Img(lid));
        // The card's large picture tells the code of a door, so it is read with Code, not
        // ContainerCode.
        box.m_CardSpriteBig = kit.Shared("Zf8_CardBig", () => Art.Panel("The card reads " + ZfqRoute.Code("ME8DoorLock"), 300, 200));
        return node.Object;
    }

    /// <summary>
    /// The lamp is already lit here; the tap target for laying the paper is a separate, unseen
    /// picture over the shade.
    /// </summary>
    public static SceneObject BedLamp9(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME9BedLamp>("ME9BedLamp", "The bed lamp", out var lamp);
        var shade = Part(kit, "LampShade", "Lit bed lamp", -100, 20, 220, 200);
        var place = Part(kit, "PaperPlace", "On the lamp", -100, 20, 220, 200, lamp, nameof(ME9BedLamp.Btn_SetPaper));
        // Only the colour becomes transparent. The image stays a raycast target, so the player can
        // tap the lamp without seeing the target.
        Img(place).Color = Img(place).Color.WithAlpha(0f);
        var paper = Later(kit, "LampPaper", "Wet paper", -100, 20, 120, 90);
        var card = Part(kit, "LampCard", "Key card", 200, -100, 120, 80, lamp, nameof(ME9BedLamp.Btn_GetCard));
        // The target follows the paper, so it stays above it and receives taps over the whole
        // shade.
        node.Add(shade, paper, place, card);
        (lamp.m_PaperImage, lamp.m_PaperTrigger, lamp.m_CardImage) = (Img(paper), Img(place), Img(card));
        // Two pictures for the same find: this one has the laid paper's size, 120 by 90, and the
        // next is its picture as a bag item.
        lamp.m_PaperSprite = kit.Shared("Zf9_PaperDry", () => Art.Panel("The right half of a paper", 120, 90));
        lamp.m_PaperBagSprite = kit.Shared("Zf9_PaperR", () => Art.Item("Right half of a paper"));
        return node.Object;
    }

    /// <summary>
    /// The screen is always present and is tinted, while the power lamp is a picture that appears.
    /// </summary>
    public static SceneObject TV9(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME9TV>("ME9TV", "The television", out var tv);
        var screen = Part(kit, "TVScreen", "Screen", -60, 20, 360, 240, tv, nameof(ME9TV.Btn_TvTip));
        // A grey tint of 0.3 darkens the screen so that it looks switched off; the stored image
        // lets the component change it.
        Img(screen).Color = new Color(0.3f, 0.3f, 0.3f);
        var onImage = Later(kit, "TVOn", "Power lamp", 200, -60, 40, 40);
        var sw = Part(kit, "TVSwitch", "Power switch", 200, -120, 80, 60, tv, nameof(ME9TV.Btn_OpenTV));
        node.Add(screen, onImage, sw);
        (tv.m_ScreenImage, tv.m_OnImage) = (Img(screen), Img(onImage));
        return node.Object;
    }

    /// <summary>
    /// The seat is the tap target that opens the toilet, and the wet paper lies between the water
    /// and the seat.
    /// </summary>
    public static Node Toilet9(ZfqSceneKit kit, Mission9 room, out Panel9_Toilet toilet)
    {
        var node = kit.View("Panel9_Toilet", "The toilet", "Toilet").With(out toilet);
        node.Find("Picture").Object.SetActive(false);
        var water = Part(kit, "ToiletWater", "Water", 0, -40, 260, 160);
        var paper = Later(kit, "ToiletWetPaper", "Wet paper", 0, -40, 100, 70, toilet, nameof(Panel9_Toilet.Btn_GetWetPaper));
        // The paper has its handler but takes no taps until its image is made a raycast target.
        Img(paper).RaycastTarget = false;
        // The open seat has the closed seat's place and size and is added after it, so it covers
        // the closed one when it shows.
        var cover = Later(kit, "ToiletCover", "Open seat", 0, 100, 260, 60);
        var bowl = Part(kit, "ToiletSeat", "Toilet seat", 0, 100, 260, 60, toilet, nameof(Panel9_Toilet.Btn_OpenToilet));
        node.Add(water, paper, bowl, cover);
        (toilet.m_WaterImage, toilet.m_WetPaperImage, toilet.m_CoverImage, toilet.m_Mission) = (Img(water), Img(paper), Img(cover), room);
        return node;
    }

    /// <summary>
    /// The bank card lies on the bench in plain view and can be taken at once.
    /// </summary>
    public static Node Bench10(ZfqSceneKit kit, Mission10 room, out Panel10_Bench bench)
    {
        var node = kit.View("Panel10_Bench", "The bench", "Bench").With(out bench);
        node.Find("Picture").Object.SetActive(false);
        var card = Part(kit, "BenchCard", "Bank card", 0, -40, 120, 80, bench, nameof(Panel10_Bench.Btn_GetCard));
        // The seat is background and goes in first, so the card lies on it.
        node.Add(Part(kit, "BenchSeat", "Bench", 0, -60, 700, 160), card);
        (bench.m_CardImage, bench.m_Mission) = (Img(card), room);
        return node;
    }

    /// <summary>The counter's panel with its computer, notice, bin and safe; the bin and the safe (with its keypad) are close-ups the counter owns.</summary>
    public static Node Counter10(ZfqSceneKit kit, Mission10 room, out Panel10_Counter counter)
    {
        var node = kit.View("Panel10_Counter", "The counter", "Counter").With(out counter);
        node.Find("Picture").Object.SetActive(false);
        // One component handles the four spots; the bin and safe open the close-ups built below,
        // which it finds in m_GarbageGo and m_SafeBoxGo.
        var logic = counter;
        node.Add(Part(kit, "CounterComputer", "Computer", -300, 0, 160, 130, logic, nameof(Panel10_Counter.Btn_OpenComputer)),
            Part(kit, "CounterNotice", "Notice", -100, 60, 120, 90, logic, nameof(Panel10_Counter.Btn_WallTip)),
            Part(kit, "CounterBin", "Bin", 100, -100, 110, 110, logic, nameof(Panel10_Counter.Btn_OpenGarbage)),
            Part(kit, "CounterSafe", "Safe", 300, -60, 160, 160, logic, nameof(Panel10_Counter.Btn_OpenSafeBox)));
        counter.m_Mission = room;
        // The computer's picture carries the screen part of AtmHalves, so that text is decided in
        // ZfqPuzzles and not here.
        counter.m_ComputerSprite = kit.Shared("Zf10_ComputerTip", () => Art.Panel(ZfqPuzzles.AtmHalves().Screen, 300, 200));
        counter.m_TipSprite = kit.Shared("Zf10_CounterTip", () => Art.Panel("A notice on the counter", 300, 200));
        // The bin holds the clue for the safe: its paper prints the container code under the same
        // key the keypad is built with.
        var bin = kit.CloseUp<ME10_Garbage>("ME10_Garbage", "The counter's bin", out var garbage);
        var paper = Part(kit, "BinPaper", "Crumpled paper", 0, -30, 130, 100, garbage, nameof(ME10_Garbage.Btn_GetPaper));
        bin.Add(paper);
        (garbage.m_PaperImage, garbage.m_PaperSpriteBig) = (Img(paper), kit.Shared("Zf10_PaperBig", () => Art.Panel("The paper reads " + ZfqRoute.ContainerCode("ME10_SafeBoxLock"), 300, 200)));
        counter.m_GarbageGo = bin.Object;
        var safeNode = kit.CloseUp<ME10_SafeBox>("ME10_SafeBox", "The safe", out var safe);
        // The open safe covers the shut door exactly, and the key is drawn over it.
        var open = Later(kit, "SafeOpen", "Open safe", -60, -20, 300, 260);
        var key = Later(kit, "SafeKey", "Key", -60, -20, 80, 60, safe, nameof(ME10_SafeBox.Btn_GetKey));
        // Without this the key would be a tap target before the safe is opened.
        Img(key).RaycastTarget = false;
        var keypadSpot = Part(kit, "SafeKeypad", "Keypad", 220, -20, 100, 120, safe, nameof(ME10_SafeBox.Btn_OpenSafeBoxLock));
        // The door is background and comes first; the keypad spot stands to the right of it.
        safeNode.Add(Part(kit, "SafeDoor", "Safe", -60, -20, 300, 260), open, key, keypadSpot);
        (safe.m_OpenImage, safe.m_KeyImage, safe.m_LockTrigger) = (Img(open), Img(key), Img(keypadSpot));
        var keypad = ZfqDoors.Keypad<ME10_SafeBoxLock>(kit.Package, "ME10_SafeBoxLock", ZfqRoute.ContainerCode("ME10_SafeBoxLock"), out _);
        // The keypad is made by ZfqDoors, not by the kit's CloseUp, so it is put among the kit's
        // templates here by hand.
        kit.Templates.Add(keypad);
        safe.m_LockGo = keypad.Object;
        counter.m_SafeBoxGo = safeNode.Object;
        return node;
    }
}
