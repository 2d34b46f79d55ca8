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
        var node = kit.Spot(name, label, x, y, width, height);
        if (target != null && handler != null) node.OnClick(target, handler);
        else node.Get<Image>().RaycastTarget = false;
        return node;
    }

    /// <summary>A picture that shows later (transparent), taking taps then through <paramref name="handler"/>.</summary>
    private static Node Later(ZfqSceneKit kit, string name, string label, float x, float y, int width, int height, EngineObject? target = null, string? handler = null)
    {
        var node = kit.Later(name, label, x, y, width, height);
        if (target != null && handler != null) node.OnClick(target, handler);
        return node;
    }

    private static Image Img(Node node) => node.Get<Image>();

    /// <summary>
    /// A drawer of <typeparamref name="T"/>: a clipped space holding the object under its cover at
    /// <paramref name="closedY"/>, the cover taking taps through <paramref name="slide"/>. The space
    /// shows the closed cover low in the frame and hides it once slid to <paramref name="openY"/>.
    /// </summary>
    private static Node Drawer<T>(ZfqSceneKit kit, T drawer, string name, float closedY, float openY, Node item, string slide) where T : DrawerCloseUp
    {
        const float CoverHeight = 120, CoverFrameY = -60;
        var space = Node.Spot("Drawer", 0, CoverFrameY - closedY, 560, -closedY - openY).With<RectMask>();
        var cover = Part(kit, name + "Cover", "Drawer", 0, closedY, 360, (int)CoverHeight, drawer, slide);
        item.Transform.AnchoredPosition = new Vector2(0, closedY);
        (drawer.m_HoverTrans, drawer.m_HoverImage) = (cover.Transform, Img(cover));
        return space.Add(item, cover);
    }

    private static Node Object(ZfqSceneKit kit, string name, string label, EngineObject target, string handler)
    {
        var node = Part(kit, name, label, 0, 0, 100, 80, target, handler);
        Img(node).RaycastTarget = false;
        return node;
    }

    public static SceneObject BedLamp(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME1BedLamp>("ME1BedLamp", "The bed lamp", out var lamp);
        var shade = Part(kit, "LampShade", "Lamp shade", 0, 40, 220, 150);
        var light = Later(kit, "LampLight", "Lamp light", 0, 40, 220, 150);
        var key = Later(kit, "LampKey", "Key", 0, 0, 70, 50, lamp, nameof(ME1BedLamp.Btn_GetKey));
        var sw = Part(kit, "LampSwitch", "Switch", 200, -120, 90, 70, lamp, nameof(ME1BedLamp.Btn_OpenLight));
        node.Add(shade, light, key, sw);
        (lamp.m_LightImage, lamp.m_KeyImage, lamp.m_SwitchImage) = (Img(light), Img(key), Img(sw));
        return node.Object;
    }

    public static SceneObject Wardrobe1(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME1Wardrobe>("ME1Wardrobe", "The wardrobe", out var wardrobe);
        var shirt = Part(kit, "Shirt", "Shirt", 170, 20, 120, 160, wardrobe, nameof(ME1Wardrobe.Btn_ShirtClick));
        var quilt = Part(kit, "WardrobeQuilt", "Quilt", -100, -40, 180, 120, wardrobe, nameof(ME1Wardrobe.Btn_GetQuilty));
        Img(quilt).RaycastTarget = false;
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
        var node = kit.CloseUp<T>(name, title, out var drawer);
        var thing = Object(kit, item.Name, item.Label, drawer, item.Take);
        set(drawer, Img(thing));
        node.Add(Drawer(kit, drawer, cover, y.Closed, y.Open, thing, slide));
        return node.Object;
    }

    public static SceneObject BedStand1(ZfqSceneKit kit) =>
        DrawerUp<ME1BedStand>(kit, "ME1BedStand", "The bedside table", "BedStand", ("DrawerBook", "Book", nameof(ME1BedStand.Btn_GetBook)), nameof(ME1BedStand.Btn_OpenTable), (-111, -261),
            (stand, book) => (stand.m_BookImage, stand.m_BookBigSprite) =
                (book, kit.Shared("Zf1_BookBig", () => Art.Panel("The book's last page: " + ZfqRoute.ContainerCode("ME1SuitCasePW"), 300, 200))));

    public static SceneObject BedStand2(ZfqSceneKit kit) =>
        DrawerUp<ME2BedStand>(kit, "ME2BedStand", "The bedside table", "BedStand", ("DrawerTelecon", "Remote control", nameof(ME2BedStand.Btn_GetTelecon)),
            nameof(ME2BedStand.Btn_BedHoverClick), (-111, -261), (stand, remote) => stand.m_TeleconImage = remote);

    public static SceneObject Cupboard4(ZfqSceneKit kit) =>
        DrawerUp<ME4Cupboard>(kit, "ME4Cupboard", "The cupboard", "Cupboard", ("DrawerKnife", "Knife", nameof(ME4Cupboard.Btn_GetKnife)),
            nameof(ME4Cupboard.Btn_OpenTable), (-111, -261), (cupboard, knife) => cupboard.m_KnifeImage = knife);

    /// <summary>The second bedroom's tables: the paper waits transparent until the other table's drawer shows it.</summary>
    public static SceneObject Table9(ZfqSceneKit kit) =>
        DrawerUp<ME9Table>(kit, "ME9Table", "The table", "Table", ("DrawerPaper", "Left half of a paper", nameof(ME9Table.Btn_GetCard)),
            nameof(ME9Table.Btn_OpenTable), (-297, -440), (table, paper) =>
            {
                paper.Color = paper.Color.WithAlpha(0f);
                (table.m_PaperImage, table.m_PaperSpriteBig) = (paper, kit.Shared("Zf9_PaperLBig", () => Art.Panel("The left half of a paper", 300, 200)));
            });

    /// <summary>Wheels over strips of the digits 0 to 9, each tap through <paramref name="click"/> of <paramref name="target"/>; the dial reads <paramref name="code"/> to open.</summary>
    private static void Wheels(ZfqSceneKit kit, Node node, EngineObject target, string click, Dial dial, string code, float y = -10)
    {
        var wheels = new List<Image?>();
        var strips = new List<Transform?>();
        var white = kit.Shared("ZfDialWindow", () => Art.Plain(Color.White, 100, 80));
        for (int w = 0; w < code.Length; w++)
        {
            var window = Node.Spot("Wheel" + (w + 1), 120 * (w - (code.Length - 1) / 2f), y, 100, 2 * DialSpace).Sprite(white).With<RectMask>()
                .OnClick(Calls.To(target, click, w));
            var strip = Node.Spot("Strip", 0, DialSpace * 10, 100, 2 * DialSpace);
            for (int k = 0; k < 10; k++)
            {
                var digit = Node.Spot("Digit" + k, 0, DialSpace * (2 * k - 10), 100, 2 * DialSpace).Label(k.ToString(System.Globalization.CultureInfo.InvariantCulture), 40);
                digit.Get<Text>().Color = new Color(0.1f, 0.1f, 0.12f);
                strip.Add(digit);
            }
            node.Add(window.Add(strip));
            wheels.Add(window.Get<Image>());
            strips.Add(strip.Transform);
        }
        (dial.m_ItemTriggers, dial.m_ContentTrans, dial.m_CorrectKey, dial.m_myKey, dial.m_ItemSpace) = ([.. wheels], [.. strips], code, new int[code.Length], DialSpace);
    }

    public static SceneObject SuitCasePW(ZfqSceneKit kit, SceneObject suitCase)
    {
        var node = kit.CloseUp<ME1SuitCasePW>("ME1SuitCasePW", "The suitcase's dials", out var dials);
        Wheels(kit, node, dials, nameof(SPMBase.Btn_ItemClick), dials.m_Dial, ZfqRoute.ContainerCode("ME1SuitCasePW"));
        dials.MESuitCase = suitCase;
        return node.Object;
    }

    public static SceneObject SuitCase1(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME1SuitCase>("ME1SuitCase", "The open suitcase", out var suitCase);
        var card = Object(kit, "SuitCaseCard", "Key card", suitCase, nameof(ME1SuitCase.Btn_GetCard));
        card.Transform.AnchoredPosition = new Vector2(60, -40);
        // The lid turns on its left edge, so its flip lays it open beside the card.
        var lid = Part(kit, "SuitCaseLid", "Suitcase lid", 0, -40, 240, 180);
        (lid.Transform.Pivot, lid.Transform.AnchoredPosition) = (new Vector2(0, 0.5f), new Vector2(-60, -40));
        Img(lid).RaycastTarget = true;
        // The zipper's path runs round the lid in the zipper's own coordinates.
        var zipper = Part(kit, "Zipper", "Zipper", -213, -244, 40, 24);
        var zip = Node.Spot("Zip", 60, -40, 500, 560).Add(zipper);
        zip.Transform.LocalScale = new Vector3(0.56f, 0.37f, 1);
        node.Add(card, lid, zip);
        (suitCase.m_CardImage, suitCase.m_LidImage, suitCase.m_LidTrans, suitCase.m_ZipperTrans) = (Img(card), Img(lid), lid.Transform, zipper.Transform);
        return node.Object;
    }


    public static SceneObject TV2(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME2TV>("ME2TV", "The television", out var tv);
        var screen = Part(kit, "TVScreen", "Screen", -60, 20, 360, 240, tv, nameof(ME2TV.Btn_T1006));
        var snowGo = Node.Spot("Snow", -60, 20, 340, 220).Hidden();
        var snow = kit.Later("TVSnow", "Snow", 0, 0, 340, 220);
        snowGo.Add(snow);
        var tip = Later(kit, "TVTip", "Channel picture", -60, 20, 340, 220);
        var black = Node.Spot("Black", -60, 20, 340, 220).Sprite(kit.Shared("ZfBlack", () => Art.Plain(Color.Black, 64, 64)), raycastTarget: false);
        var text = Node.Spot("TVText", -60, 60, 300, 60).Label("", 44);
        var label = text.Get<Text>();
        label.Color = new Color(0.12f, 0.12f, 0.16f, 0f);
        var channel = Later(kit, "TVChannel", "Channel button", -60, -130, 120, 40);
        var sw = Part(kit, "TVSwitch", "Power switch", 200, -120, 80, 60, tv, nameof(ME2TV.Btn_OpenTV));
        var hammer = Part(kit, "TVHammer", "Hammer", 220, 60, 100, 80, tv, nameof(ME2TV.Btn_GetHammer));
        node.Add(screen, snowGo, tip, black, text, channel, sw, hammer);
        (tv.m_SwitchImage, tv.m_BlackImage, tv.m_SnowImage, tv.m_ChannelImage, tv.m_TipImage, tv.m_HammerImage, tv.m_SnowGo, tv.m_TVText) =
            (Img(sw), Img(black), Img(snow), Img(channel), Img(tip), Img(hammer), snowGo.Object, label);
        return node.Object;
    }

    public static SceneObject Telecon(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME2Telecon>("ME2Telecon", "The remote control", out var remote);
        var back = Part(kit, "TeleconBack", "Remote's back", 0, -40, 200, 280, remote, nameof(ME2Telecon.Btn_BackClick));
        var left = Later(kit, "LeftBattery", "Battery", -40, -60, 60, 140);
        var right = Later(kit, "RightBattery", "Battery", 40, -60, 60, 140);
        var space = Node.Spot("CoverSpace", 0, 170, 220, 300).With<RectMask>();
        var cover = Part(kit, "TeleconCover", "Battery cover", 0, -110, 200, 170);
        space.Add(cover);
        var face = Later(kit, "TeleconFace", "Remote control", 0, -40, 200, 280, remote, nameof(ME2Telecon.Btn_TeleconClick));
        var lamp = Later(kit, "TeleconLamp", "Red lamp", 0, 80, 30, 30);
        node.Add(back, left, right, space, face, lamp);
        space.Transform.AnchoredPosition = new Vector2(0, 70);
        (remote.m_CoverTrans, remote.m_CoverImage, remote.m_BackImage, remote.m_LeftBatteryImage, remote.m_RightBatteryImage, remote.m_FaceImage, remote.m_TipImage) =
            (cover.Transform, Img(cover), Img(back), Img(left), Img(right), Img(face), Img(lamp));
        return node.Object;
    }

    public static SceneObject Wardrobe2(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME2Wardrobe>("ME2Wardrobe", "The wardrobe", out var wardrobe);
        var pig = Part(kit, "WardrobePig", "Piggy bank", -100, -60, 120, 100, wardrobe, nameof(ME2Wardrobe.Btn_GetPig));
        Img(pig).RaycastTarget = false;
        var door = Part(kit, "WardrobeDoor", "Wardrobe door", -100, -20, 240, 300);
        var lockPart = Part(kit, "WardrobeLock", "Colour lock", 60, -20, 70, 70, wardrobe, nameof(ME2Wardrobe.Btn_OpenWardrobe));
        node.Add(pig, door, lockPart);
        (wardrobe.m_WardrobeImage, wardrobe.m_LockImage, wardrobe.m_PigImage) = (Img(door), Img(lockPart), Img(pig));
        var colours = kit.CloseUp<ME2WardrobeLock>("ME2WardrobeLock", "The colour lock", out _)
            .Add(Node.Spot("Picture", 0, -20, 200, 200).Sprite(kit.Shared("Zf2_ColourLockUp", () => Art.Spot("Colour lock", 200, 200)), raycastTarget: false));
        wardrobe.m_LockGo = colours.Object;
        var pigUp = kit.CloseUp<ME2Pig>("ME2Pig", "The piggy bank", out var piggy);
        var card = Later(kit, "PigCard", "Key card", 0, -20, 120, 80, piggy, nameof(ME2Pig.Btn_GetCard));
        var whole = Part(kit, "Pig", "Piggy bank", 0, -20, 220, 180, piggy, nameof(ME2Pig.Btn_BrokenPig));
        pigUp.Add(card, whole);
        (piggy.m_CardImage, piggy.m_PigImage) = (Img(card), Img(whole));
        wardrobe.m_PigGo = pigUp.Object;
        return node.Object;
    }


}
