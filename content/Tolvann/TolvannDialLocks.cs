/*
 * Builds the node trees of four lock close-ups, registers them as templates under their item
 * names, and hands the parts that change to the lock component on each root. No puzzle is solved
 * here: fields are filled and taps are bound to the components' methods. Sheet gives a builder its
 * root, component and two halves, the controls go into the closed half, and Inside puts the piece
 * into the opened one. Abacus gets all this through Sliders, then lays its painting on top.
 */
using Engine;
using tolvann;

namespace GameContent;

/// <summary>
/// The dial locks' close-ups in "tv_prefabs": the bedroom's slider box (four sliders, each moved
/// on by its button), the rainy bedroom's table box (the same sliders under a painting that its
/// four paint blocks take away), the rainy courtyard's lamp box (the gear's place, three wheels and
/// the three signs they move) and its table box (four picture dials), each with a jigsaw piece
/// inside; the slider and lamp boxes have a skip of 8 gold.
/// </summary>
public static partial class TolvannDialLocks
{
    /// <summary>
    /// The names used in loops get an index from 0, as in "Btn_Slider0" to "Btn_Slider3". Abacus
    /// looks the closed half up by Closed, so the node Sheet makes must keep that name.
    /// </summary>
    public const string Closed = "Closed", Opened = "Opened", SliderButton = "Btn_Slider", Slider = "Slider", Wheel = "Btn_Wheel", Sign = "Sign", GearPlace = "Btn_SetM7Gear", GearName = "Gear", SkipButton = "Btn_Skip",
        Painting = "Painting", BlockSlot = "Btn_Block", PictureDial = "Btn_Dial";

    public static void Build(PackageSource package)
    {
        package.Template(TolvannStory.SliderBox, Sliders<M1Box>(package, TolvannStory.SliderBox, TolvannStory.SliderBoxOpen, TolvannStory.TakeSliderBoxPiece, TolvannStory.SliderBoxAnswer, skip: true, out _));
        package.Template(TolvannStory.TableBox, Abacus(package));
        package.Template(TolvannStory.LampBox, LampBox(package));
        package.Template(TolvannStory.CourtyardTableBox, CourtyardTableBox(package));
    }

    /// <summary>Four sliders, each moved on by its button, over a jigsaw piece; <paramref name="answer"/> opens them.</summary>
    private static Node Sliders<T>(PackageSource package, string item, string flag, string pieceKey, string answer, bool skip, out T box) where T : M1Box, new()
    {
        var root = Sheet(package, item, out box, out var closed, out var opened);
        (box.m_OpreationName, box.m_Key) = (flag, answer);
        // The art is passed as a function because both slider boxes come through here: the second
        // finds the first one's sprites by name and does not make them again.
        var track = Sprite(package, "TvDial_Track", () => Art.Plain(new Color(0.35f, 0.25f, 0.15f), 64, 12));
        var knob = Sprite(package, "TvDial_Knob", () => Art.Plain(new Color(0.9f, 0.8f, 0.55f), 24, 40, PlaceholderShape.RoundedRectangle));
        var button = Sprite(package, "TvDial_Button", () => Art.Plain(new Color(0.7f, 0.55f, 0.3f), 56, 56, PlaceholderShape.Ellipse));
        var triggers = new List<Image?>();
        var sliders = new List<Transform?>();
        for (int i = 0; i < 4; i++)
        {
            // Rows stand at 120, 50, −20 and −90. The button is added beside its row, not inside
            // it, so it needs the same y.
            float y = 120 - 70 * i;
            var row = Node.Spot("Row" + i, -60, y, 240, 50);
            row.Add(Node.Spot("Track", 0, 0, 220, 12).Sprite(track, raycastTarget: false));
            var slider = Node.Spot(Slider + i, M1Box.SliderStart, 0, 24, 40).Sprite(knob, raycastTarget: false);
            row.Add(slider);
            // No click call is bound here, unlike the wheels and picture dials below; the button's
            // image goes to the box in m_Triggers, at the same index as its slider in m_ItemTrans.
            var trigger = Node.Spot(SliderButton + i, 150, y, 56, 56).Sprite(button).With<Button>();
            closed.Add(row, trigger);
            triggers.Add(trigger.Get<Image>());
            sliders.Add(slider.Transform);
        }
        var piece = Inside(package, opened, pieceKey);
        (box.m_Triggers, box.m_ItemTrans, box.m_ItemDatas, box.m_OpenGo) = ([.. triggers], [.. sliders], [piece], opened.Object);
        if (skip) box.m_SkipGo = Skip(package, root, box).Object;
        return root;
    }

    /// <summary>The rainy bedroom's table box: the sliders under a painting with four gaps along its foot, where the paint blocks are laid.</summary>
    private static Node Abacus(PackageSource package)
    {
        var root = Sliders<M6TableBox>(package, TolvannStory.TableBox, TolvannStory.AbacusOpen, TolvannStory.TakeAbacusPiece, TolvannStory.AbacusAnswer, skip: false, out var box);
        var painting = Node.Spot(Painting, 20, -15, 460, 320).Sprite(package.Sprite("TvSpot_AbacusPainting", Art.Spot("A painting with four gaps", 460, 320)));
        var frame = Sprite(package, "TvDial_BlockFrame", () => Art.Plain(new Color(0.2f, 0.14f, 0.1f, 0.6f), 64, 64));
        var slots = new List<Image?>();
        for (int i = 0; i < 4; i++)
        {
            // In the painting's frame: the gaps along its foot, each with its frame, under the sliders.
            float x = -150 + 100 * i, y = -125;
            const float w = 80, h = 44;
            // Slot i passes its own index with the tap, so Btn_BlockClick can tell the gaps apart.
            // Their middles are at x −150, −50, 50 and 150, which leaves 20 between slots 80 wide.
            var slot = Node.Spot(BlockSlot + i, x, y, w, h).Sprite(Sprite(package, "TvSpot_Block0", () => Art.Spot("Painting piece 1", 80, 44)))
                .OnClick(Calls.To(box, nameof(M6TableBox.Btn_BlockClick), i));
            // Alpha 0 hides the piece until the colour is changed, yet the image stays a raycast
            // target, so an empty gap can still be tapped. The frame beneath marks where it is.
            slot.Get<Image>().Color = Clear;
            slots.Add(slot.Get<Image>());
            painting.Add(Node.Spot("BlockFrame" + i, x, y, w, h).Sprite(frame, raycastTarget: false), slot);
        }
        // Added after the sliders, so it is drawn above them and takes the taps over its area: x
        // −210 to 250 and y −175 to 145, which covers the four rows.
        root.Find(Closed).Add(painting);
        box.m_PaintImage = painting.Get<Image>();
        box.m_BlockImages = [.. slots];
        // Sprite k belongs to the item at index k of m_ItemNames, so that list's order decides
        // which picture goes with which block. Block 0 was registered by the slot loop and is
        // found again here.
        box.m_BlockSprites = [.. M6TableBox.m_ItemNames.Select((block, k) => (Sprite?)Sprite(package, "TvSpot_Block" + k, () => Art.Spot("Painting piece " + (k + 1), 80, 44)))];
        return root;
    }

    private static Node LampBox(PackageSource package)
    {
        var root = Sheet<M7LampBox>(package, TolvannStory.LampBox, out var box, out var closed, out var opened);
        box.m_OpreationName = TolvannStory.LampBoxOpen;
        // The place takes the tap and the gear does not: the gear lies over it with raycasts off,
        // so a tap on it passes through to the place below.
        var place = Node.Spot(GearPlace, -220, 20, 110, 110).Sprite(Sprite(package, "TvDial_GearPlace", () => Art.Plain(new Color(0.2f, 0.15f, 0.1f), 64, 64, PlaceholderShape.Ellipse)))
            .OnClick(Calls.To(box, nameof(M7LampBox.Btn_SetM7Gear)));
        var gear = Node.Spot(GearName, -220, 20, 100, 100).Sprite(package.Sprite("TvSpot_M7LampBoxGear", Art.Item("Gear")), raycastTarget: false);
        gear.Get<Image>().Color = Color.White.WithAlpha(0f);
        closed.Add(place, gear);
        var wheel = Sprite(package, "TvDial_Wheel", () => Art.Plain(new Color(0.75f, 0.6f, 0.35f), 64, 64, PlaceholderShape.Ellipse));
        var mark = Sprite(package, "TvDial_WheelMark", () => Art.Plain(new Color(0.3f, 0.2f, 0.1f), 8, 28));
        var items = new List<Image?>();
        for (int i = 0; i < 3; i++)
        {
            var item = Node.Spot(Wheel + i, -60, 110 - 95 * i, 70, 70).Sprite(wheel).OnClick(Calls.To(box, nameof(M7LampBox.Btn_ItemClick), i));
            // The wheel is a plain disc, so turning it would not show; the mark sits 20 above its
            // middle and, as a child, goes round with it.
            item.Add(Node.Spot("Mark", 0, 20, 8, 28).Sprite(mark, raycastTarget: false));
            closed.Add(item);
            items.Add(item.Get<Image>());
        }
        var column = Sprite(package, "TvDial_SignColumn", () => Art.Plain(new Color(0.35f, 0.25f, 0.15f), 12, 64));
        var sign = Sprite(package, "TvDial_Sign", () => Art.Plain(new Color(0.95f, 0.85f, 0.4f), 40, 20, PlaceholderShape.RoundedRectangle));
        var signs = new List<Transform?>();
        for (int i = 0; i < 3; i++)
        {
            float x = 100 + 70 * i;
            var holder = Node.Spot("Signs" + i, x, 40, 50, 0);
            holder.Add(Node.Spot("Column", 0, -40, 12, 140).Sprite(column, raycastTarget: false));
            var s = Node.Spot(Sign + i, 0, M7LampBox.SignY(1), 40, 20).Sprite(sign, raycastTarget: false);
            holder.Add(s);
            closed.Add(holder);
            signs.Add(s.Transform);
        }
        var piece = Inside(package, opened, TolvannStory.TakeLampBoxPiece);
        (box.m_GearImage, box.m_SetGearImage, box.m_ItemTriggers, box.m_SignTrans, box.m_CloseGo, box.m_OpenGo) = (gear.Get<Image>(), place.Get<Image>(), [.. items], [.. signs], closed.Object, opened.Object);
        box.m_ItemDatas = [piece];
        var skip = Skip(package, root, box);
        // Skip returns a visible button, but this box starts with it hidden; m_SkipGo is the box's
        // handle for showing it later.
        skip.Object.SetActive(false);
        box.m_SkipGo = skip.Object;
        return root;
    }

    /// <summary>The rainy courtyard's table box: four dials showing a digit each, turned on by a tap.</summary>
    private static Node CourtyardTableBox(PackageSource package)
    {
        var root = Sheet(package, TolvannStory.CourtyardTableBox, out M7TableBox box, out var closed, out var opened);
        box.m_OpreationName = TolvannStory.CourtyardTableBoxOpen;
        // Sprite v shows digit v, so a dial's value can serve as the index. The list must be
        // filled before the loop, which takes m_Sprites[0] as each dial's first face.
        box.m_Sprites = [.. Enumerable.Range(0, M7TableBox.Values).Select(v => (Sprite?)Sprite(package, "TvDial_Digit" + v, () => Art.Spot(v.ToString(System.Globalization.CultureInfo.InvariantCulture), 80, 100)))];
        var dials = new List<Image?>();
        for (int i = 0; i < 4; i++)
        {
            var dial = Node.Spot(PictureDial + i, -165 + 110 * i, 10, 80, 100).Sprite(box.m_Sprites[0]!).OnClick(Calls.To(box, nameof(M7TableBox.Btn_ItemClick), i));
            closed.Add(dial);
            dials.Add(dial.Get<Image>());
        }
        var piece = Inside(package, opened, TolvannStory.TakeCourtyardTableBoxPiece);
        (box.m_Triggers, box.m_CloseGo, box.m_OpenGo, box.m_ItemDatas) = ([.. dials], closed.Object, opened.Object, [piece]);
        return root;
    }

    /// <summary>The close-up's sheet with its closed look and its opened look (inactive).</summary>
    private static Node Sheet<T>(PackageSource package, string item, out T box, out Node closed, out Node opened) where T : LockBase, new()
    {
        var size = TolvannCanvas.PopSize;
        var root = Node.Spot(item, 0, 0, size.x, size.y).Sprite(Sprite(package, "TvDial_Sheet", () => Art.Plain(new Color(0.42f, 0.3f, 0.2f), 64, 64, PlaceholderShape.RoundedRectangle))).With(out box);
        closed = Node.Spot(Closed, 0, 0, size.x, size.y);
        // Hidden, so a new sheet shows the closed half. The title is added to the root, not to a
        // half, and so stays when the halves are swapped.
        opened = Node.Spot(Opened, 0, 0, size.x, size.y).Hidden();
        root.Add(Node.Spot("Title", 0, 170, 500, 36).Label(ItemNames.Shown(item), 24), closed, opened);
        return root;
    }

    private static Node Skip(PackageSource package, Node root, LockBase box)
    {
        var skip = Node.Spot(SkipButton, 250, -165, 110, 44).Sprite(Sprite(package, "TvDial_Skip", () => Art.Button("", 110, 44))).With(out SkipItem item);
        var text = Node.Spot("SkipText", -18, 0, 70, 36).Label("Skip", 18);
        // The price stands here as text and below as m_Consume, so a change to 8 must be made in
        // both.
        var gold = Node.Spot("GoldText", 36, 0, 30, 36).Label("8", 18);
        skip.Add(text, gold).OnClick(Calls.To(item, nameof(SkipItem.Btn_Skip)));
        (item.m_Lock, item.m_Consume, item.m_SkipText, item.m_GoldText) = (box, 8, text.Get<Text>(), gold.Get<Text>());
        root.Add(skip);
        return skip;
    }

    /// <summary>The open box's inside with the jigsaw piece of the row <paramref name="key"/>.</summary>
    private static ItemData Inside(PackageSource package, Node opened, string key)
    {
        // Single throws when no row or more than one has this key, so a wrong key stops the build
        // instead of giving a box without a piece.
        var row = TolvannStory.Dials.BagSpots.Single(r => r.Spot == key);
        var node = Node.Spot(key, 0, 0, 70, 56).Sprite(package.Sprite("TvSpot_" + key, Art.Spot("Jigsaw piece", 70, 56))).With<ItemData>(out var spot);
        (spot.m_OperationName, spot.m_GetItemName) = (key, [.. row.Gives]);
        var image = node.Get<Image>();
        (spot.m_RayCastFalseImages, spot.m_HideImages) = ([image], [image]);
        opened.Add(Node.Spot("Inside", 0, 0, 300, 200).Sprite(Sprite(package, "TvDial_Inside", () => Art.Plain(new Color(0.25f, 0.17f, 0.1f), 64, 64)), raycastTarget: false), node);
        return spot;
    }

    private static readonly Color Clear = Color.White.WithAlpha(0f);

    /// <summary>
    /// Looks the name up first and calls art only when no sprite has it. The first art registered
    /// under a name wins: a later call with another size or caption gets the existing sprite, so
    /// different art needs a different name.
    /// </summary>
    private static Sprite Sprite(PackageSource package, string name, Func<SpritePlaceholder> art) =>
        package.Contents.FirstOrDefault(c => c.Name == name && c.Asset is Sprite).Asset as Sprite ?? package.Sprite(name, art());
}
