/*
 * Builds the chapter's bomb-room boards as node trees and connects each to the component that
 * plays it. Chequers, Ring and Wires add their parts to a pop-up the caller owns, pass each
 * tappable image to the caller's trigger callback in index order, and end by filling the lock's
 * fields. The arrays given to one lock share one numbering, so a cell, slot or wire must keep its
 * index in all of them. Starts and keys are spread into new collections for the lock, which keeps
 * play from changing the static answers. GameOver differs: it returns a hidden root of its own for
 * the caller to place.
 */
using System.Globalization;
using Engine;
using Veskaro;
using K = Veskaro.VkKeys.Chapter10;

namespace GameContent;

/// <summary>
/// The boards of chapter 10's bomb rooms, put into a pop-up the scene or the lock gallery gives:
/// the chequers machine, the bomb's ring cover, its wires and the game over. Pictures are named
/// "Vk10_" + the part; every part stays inside the 600 x 340 close-up below its title row. The
/// answers are here, read by the scene builders, the gallery and the tests.
/// </summary>
public static class Chapter10Locks
{
    /// <summary>
    /// Formats with the invariant culture, because the digits become part of node, picture and
    /// operation names that must be the same under every locale.
    /// </summary>
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static Sprite Once(PackageSource package, string name, Func<SpritePlaceholder> art) => Chapter7Locks.Once(package, name, art);

    /// <summary>
    /// Must stay above WireColours: static fields are initialised in the order they are written, so
    /// that array would otherwise copy colours not yet set.
    /// </summary>
    private static readonly Color Red = new(0.9f, 0.3f, 0.3f), Blue = new(0.3f, 0.5f, 0.95f), Yellow = new(0.95f, 0.85f, 0.3f), Green = new(0.35f, 0.8f, 0.4f);

    // ---- the chequers machine ----

    public static readonly int[] ChequersStart = [1, 1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 2, 2, 2];
    /// <summary>
    /// Uses 0 for an empty cell, 1 for a red peg and 2 for a blue one. Against the start, the reds
    /// go from cells 0-2 to 3-5 and the blues from 14-16 to 11-13, one tap per peg, which gives the
    /// six taps of ChequersSolution. Start and key need one entry for each of the
    /// ChequersMoves.Cells cells.
    /// </summary>
    public static readonly int[] ChequersKey = [0, 0, 0, 1, 1, 1, 0, 0, 0, 0, 0, 2, 2, 2, 0, 0, 0];

    /// <summary>The cells tapped, in order, that solve it.</summary>
    public static readonly int[] ChequersSolution = [0, 1, 2, 14, 15, 16];

    public const string Screen = "MachineScreen", ClipSlot = "ClipSlot";

    public static string Cell(int n) => "Cell" + Number(n);

    /// <summary>Cell <paramref name="n"/>'s row and column on the board of two 3 x 3 squares sharing cell 8.</summary>
    public static (int Row, int Column) CellPlace(int n) => n switch
    {
        < 6 => (n / 3, n % 3),
        < 11 => (2, n - 6),
        _ => (3 + (n - 11) / 3, 2 + (n - 11) % 3),
    };

    /// <summary>The 17 cells (the triggers), the machine's screen and the paperclip's slot, and the clue.</summary>
    public static void Chequers(PackageSource package, Node pop, VkP10ChineseChequersLock machine, Action<Image> trigger)
    {
        // The order is a rule: a cell's value in ChequersStart is used as the index here, and the
        // machine gets the same array as m_Sprites.
        Sprite[] kinds =
        [
            Once(package, "Vk10_CellEmpty", () => Art.Plain(new Color(0.2f, 0.2f, 0.25f), 44, 44, PlaceholderShape.Ellipse)),
            Once(package, "Vk10_PegRed", () => Art.Plain(Red, 44, 44, PlaceholderShape.Ellipse)),
            Once(package, "Vk10_PegBlue", () => Art.Plain(Blue, 44, 44, PlaceholderShape.Ellipse)),
        ];
        var cells = new Image?[ChequersMoves.Cells];
        for (int n = 0; n < ChequersMoves.Cells; n++)
        {
            // Row 2 is five cells wide, as it is the last row of the upper square and the first of
            // the lower. Cell 8 gives (2, 2) and lands at x = -185 + 104 = -81, y = 100 - 104 =
            // -4; cell 13 gives (3, 4).
            var (row, column) = CellPlace(n);
            var cell = Node.Spot(Cell(n), -185 + column * 52, 100 - row * 52, 44, 44).Sprite(kinds[ChequersStart[n]]).With<Button>();
            pop.Add(cell);
            trigger(cell.Get<Image>());
            cells[n] = cell.Get<Image>();
        }
        var screen = Node.Spot(Screen, 175, 40, 220, 130).Sprite(Once(package, "Vk10_" + Screen, () => Art.Panel("Pegs: reds down, blues up", 220, 130)))
            .OnClick(machine, nameof(VkP10ChineseChequersLock.OnClickTouchButton));
        // Lies over the whole screen picture but takes no raycasts, so a tap still reaches the
        // screen's own click handler below it.
        var dark = Node.Make("Dark").Stretch().Sprite(Once(package, "Vk10_ScreenDark", () => VeskaroOpening.Filled(Art.Panel("No power: a slot for something thin", 220, 130), new Color(0.08f, 0.08f, 0.1f))), raycastTarget: false);
        screen.Add(dark);
        // Using the paperclip runs this operation: it needs that item selected, names it for
        // deletion, and hides the dark cover, which uncovers the screen picture.
        var clip = Node.Make(ClipSlot).With<OperationAnimaion>(out var use);
        (use.m_OperationName, use.m_NeedSelectItemName, use.m_DeleteItemNames) = (K.PaperclipUsed, K.Paperclip, [K.Paperclip]);
        use.m_HideImages = [dark.Get<Image>()];
        use.m_AnimInfos = [new AnimationInfo { m_AnimType = AnimType.PunchRotate, m_Trans = screen.Transform, m_Value = new Vector3(0, 0, 4), m_Time = 0.5f }];
        pop.Add(screen, clip, Node.Spot("Clue", 175, -80, 220, 60).Label("Each peg steps or jumps to the first free cell", 14));
        (machine.m_Key, machine.m_MyKey, machine.m_spriteTrigger, machine.m_Sprites) = ([.. ChequersKey], [.. ChequersStart], cells, kinds);
        (machine.m_clipAnima, machine.m_screenImage) = (use, screen.Get<Image>());
    }

    // ---- the ring cover ----

    public static readonly int[] RingStart = [-1, 1, 0, 2, 3], RingKey = [-1, 0, 1, 2, 3];

    /// <summary>The slots tapped, in order, that solve it.</summary>
    public static readonly int[] RingSolution = [1, 2, 0];

    /// <summary>The wires' order the opened cover shows, and the button to the wires.</summary>
    public const string WireOrderText = "2 0 3 1", OrderLabel = "WireOrder", WiresButton = "Btn_Wires";

    public static string Slot(int n) => "Slot" + Number(n);

    public static string Piece(int n) => "Piece" + Number(n);

    /// <summary>
    /// Slot 0 is the middle of a cross, with 1 above, 2 right, 3 below and 4 left. It starts empty
    /// (-1), and a tapped piece goes to the empty slot: tap 1 gives [1, -1, 0, 2, 3], tap 2 gives
    /// [1, 0, -1, 2, 3], tap 0 gives [-1, 0, 1, 2, 3], which is RingKey.
    /// </summary>
    private static readonly Vector2[] SlotAt = [new(-120, -20), new(-120, 80), new(-20, -20), new(-120, -120), new(-220, -20)];

    /// <summary>The five slots (the triggers) with their lights, the four pieces, and the solved look: the order and, in the room, the button to <paramref name="wires"/> (the cover stays open for it).</summary>
    public static void Ring(PackageSource package, Node pop, VkP10BombLock cover, Action<Image> trigger, PopBase? wires)
    {
        var lights = new Image?[SlotAt.Length];
        var pieces = new Transform?[SlotAt.Length];
        // A piece's value in RingStart and RingKey is its index here, so 0 is red and 3 is green;
        // -1 has no face.
        Sprite[] faces = [.. new[] { Red, Blue, Yellow, Green }.Select((c, i) => Once(package, "Vk10_RingPiece" + Number(i), () => Art.Plain(c, 70, 70, PlaceholderShape.Ellipse)))];
        for (int s = 0; s < SlotAt.Length; s++)
        {
            var slot = Node.Spot(Slot(s), SlotAt[s].x, SlotAt[s].y, 86, 86).Sprite(Once(package, "Vk10_RingSlot", () => Art.Plain(new Color(0.15f, 0.15f, 0.18f), 86, 86))).With<Button>();
            var light = Node.Spot("Light", 32, 32, 18, 18).Sprite(Once(package, "Vk10_RingLight", () => Art.Plain(Green, 18, 18, PlaceholderShape.Ellipse)), raycastTarget: false);
            // Zero alpha hides the light while its node stays active, so the cover can show it by
            // changing the colour alone.
            light.Get<Image>().Color = Color.White.WithAlpha(0f);
            slot.Add(light);
            pop.Add(slot);
            trigger(slot.Get<Image>());
            lights[s] = light.Get<Image>();
        }
        // Makes one piece node per slot, so five nodes serve four colours. The number in the name
        // is the slot it starts on, not its colour, and all begin transparent with the first face
        // as a placeholder.
        for (int j = 0; j < SlotAt.Length; j++)
        {
            var piece = Node.Spot(Piece(j), SlotAt[j].x, SlotAt[j].y, 70, 70).Sprite(faces[0], raycastTarget: false);
            piece.Get<Image>().Color = Color.White.WithAlpha(0f);
            pop.Add(piece);
            pieces[j] = piece.Transform;
        }
        // Shows the player the cutting order, so WireOrderText has to list the same digits as
        // WireKey ("2 0 3 1" for "2031"). It stays hidden until the cover shows the objects in
        // m_showObject.
        var order = Node.Spot(OrderLabel, 170, 60, 220, 60).Label("Wires: " + WireOrderText, 26).Hidden();
        pop.Add(order, Node.Spot("Clue", 170, -120, 220, 50).Label("Light every slot", 14));
        // With no wires pop-up to open, as in the gallery, solving the cover reveals the order
        // alone and no button is built.
        if (wires == null)
        {
            cover.m_Lock.m_showObject = [order.Object];
        }
        else
        {
            var button = Node.Spot(WiresButton, 170, -40, 200, 60).Sprite(Once(package, "Vk10_" + WiresButton, () => Art.Button("Open the wires", 200, 60)))
                .OnClick(Calls.To(wires, nameof(PopBase.Btn_Open))).Hidden();
            pop.Add(button);
            cover.m_Lock.m_showObject = [order.Object, button.Object];
        }
        (cover.m_Key, cover.m_MyKey, cover.m_maxKey, cover.m_buttonSprite, cover.m_lightImage, cover.m_moveTrigger) = ([.. RingKey], [.. RingStart], SlotAt.Length, faces, lights, pieces);
    }

    // ---- the wires ----

    public const string WireKey = "2031", Pliers = "Pliers";

    public static string Wire(int n) => "Wire" + Number(n);

    /// <summary>
    /// The operation's name, built on the chapter's wires key; it differs from the node names
    /// "Cut0" and "Wire0Cut" used below.
    /// </summary>
    public static string WireCut(int n) => K.Wires + "Cut" + Number(n);

    /// <summary>
    /// The position is the wire's number, the digit WireKey uses, and the length sets how many
    /// wires are built. Adding a colour therefore means extending the key and the order text too.
    /// </summary>
    private static readonly Color[] WireColours = [Red, Blue, Yellow, Green];

    /// <summary>The four wires (the triggers) with their cut ends and cut operations, the pliers and their jaws, and the room's blast.</summary>
    public static void Wires(PackageSource package, Node pop, VkP10DefBombLock bomb, Action<Image> trigger, Image? blast)
    {
        int n = WireColours.Length;
        var (lines, cut, points, ops) = (new Image?[n], new Image?[n], new Vector2[n], new OperationAnimaion?[n]);
        // Built before the loop because every cut operation animates this transform, yet added to
        // the pop-up only after the wires.
        var pliers = Node.Spot(Pliers, 150, 0, 90, 60).Sprite(Once(package, "Vk10_" + Pliers, () => Art.Item("Pliers")), raycastTarget: false);
        var jaw1 = Node.Spot("Jaw1", -20, 10, 40, 14).Turned(25f).Sprite(Once(package, "Vk10_Jaw", () => Art.Plain(new Color(0.7f, 0.7f, 0.75f), 40, 14)), raycastTarget: false);
        var jaw2 = Node.Spot("Jaw2", -20, -10, 40, 14).Turned(-25f).Sprite(Once(package, "Vk10_Jaw", () => Art.Plain(new Color(0.7f, 0.7f, 0.75f), 40, 14)), raycastTarget: false);
        foreach (var jaw in new[] { jaw1, jaw2 }) jaw.Get<Image>().Color = Color.White.WithAlpha(0f);
        pliers.Add(jaw1, jaw2);
        for (int i = 0; i < n; i++)
        {
            // Puts the four wires at 90, 35, -20 and -75; the same height goes into points, so the
            // pliers' stop follows its wire if the spacing changes.
            float y = 90 - i * 55;
            var colour = WireColours[i];
            var wire = Node.Spot(Wire(i), -80, y, 300, 24).Sprite(Once(package, "Vk10_" + Wire(i), () => Art.Plain(colour, 300, 24))).With<Button>();
            // The cut ends sit exactly over the whole wire, transparent and without raycasts, so
            // taps reach the wire.
            var ends = Node.Spot(Wire(i) + "Cut", -80, y, 300, 24).Sprite(Once(package, "Vk10_" + Wire(i) + "Cut", () => Art.Panel("cut", 300, 24)), raycastTarget: false);
            ends.Get<Image>().Color = Color.White.WithAlpha(0f);
            int index = i;
            var op = Node.Make("Cut" + Number(i)).With<OperationAnimaion>(out var snip);
            snip.m_OperationName = WireCut(i);
            snip.m_AnimInfos = [new AnimationInfo { m_AnimType = AnimType.PunchRotate, m_Trans = pliers.Transform, m_Value = new Vector3(0, 0, 3), m_Time = 2.5f }];
            // The operation tells the bomb which wire is cut as it begins, not when the pliers'
            // 2.5 second shake is over.
            snip.m_BeginCall = VeskaroCloseUps.Trigger(Calls.To(bomb, nameof(VkP10DefBombLock.DismantleLine), index));
            pop.Add(wire, ends, op);
            trigger(wire.Get<Image>());
            (lines[i], cut[i], points[i], ops[i]) = (wire.Get<Image>(), ends.Get<Image>(), new Vector2(0, y), snip);
        }
        pop.Add(pliers, Node.Spot("Clue", 170, -130, 220, 40).Label("Cut them with the pliers, in order", 14));
        (bomb.m_Key, bomb.m_line, bomb.m_dismantleLine, bomb.m_pliersPoint, bomb.m_pliersAnim) = (WireKey, lines, cut, points, ops);
        (bomb.m_pliersImage, bomb.m_bombImage) = ([pliers.Get<Image>(), jaw1.Get<Image>(), jaw2.Get<Image>()], blast);
    }

    // ---- the game over ----

    public const string Restart = "Btn_Restart", Revive = "Btn_Revive", Buttons = "Buttons";

    /// <summary>The game-over close-up over the whole screen: the dark, the text, the two buttons (revive labelled with its price).</summary>
    public static Node GameOver(VeskaroScenes.Pictures pictures)
    {
        // These pictures are registered directly with the package instead of through Once, since
        // each name is used a single time here.
        var package = pictures.Package;
        var root = Node.Make(K.GameOver).Stretch().With<VkP10GameOver>(out var over).Hidden();
        over.m_ShowFg = false;
        var dark = Node.Make("Dark").Stretch().Sprite(package.Sprite("Vk10_GameOverDark", Art.Plain(new Color(0.1f, 0.02f, 0.02f, 0.9f), 64, 64)));
        var text = Node.Spot("GameOverText", 0, 120, 800, 90).Label("The bomb went off.", 48);
        var buttons = Node.Spot(Buttons, 0, -80, 600, 120);
        buttons.Add(
            Node.Spot(Restart, -150, 0, 240, 90).Sprite(package.Sprite("Vk10_" + Restart, Art.Button("Restart", 240, 90))).OnClick(over, nameof(VkP10GameOver.OnClickRest)),
            Node.Spot(Revive, 150, 0, 240, 90).Sprite(package.Sprite("Vk10_" + Revive, Art.Button("Revive", 240, 90))).OnClick(over, nameof(VkP10GameOver.OnClickResurgence))
                .Add(Node.Spot("Price", 0, -30, 200, 30).Label(Number(K.ReviveGold), 22)));
        // The buttons are hidden separately from the root, so showing the close-up gives only the
        // dark and the text; the component holds the buttons' object to show them itself.
        root.Add(dark, text, buttons.Hidden());
        (over.m_bgImage, over.m_gameOverText, over.m_gameOverButton) = (dark.Get<Image>(), text.Get<Text>(), buttons.Object);
        return root;
    }
}
