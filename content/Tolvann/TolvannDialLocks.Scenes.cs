using Engine;
using tolvann;
using static GameContent.TolvannPlaceKit;

namespace GameContent;

/// <summary>
/// The dial locks' things in the scenes, hooked into the scene builders by one call each: the
/// bedroom's slider box and the painting with the abacus's answer; the rainy bedroom's two paint
/// blocks and the painting with the slider box's answer; the rainy courtyard's lamp box and table
/// box; the shrine's compass, a pop-up whose cover hides a jigsaw piece.
/// </summary>
public static partial class TolvannDialLocks
{
    public const string SliderBoxClue = "SliderBoxClue", AbacusClue = "AbacusClue", CompassButton = "Btn_OpenCompass", CompassPop = "Pop4_Compass",
        Ring = "Btn_Ring", RingColour = "Colour", Letter = "Letter", Pointer = "Pointer", PointerGlow = "Glow", CompassCover = "CompassCover";

    /// <summary>The compass's four rings, one to a side, and the letters on them.</summary>
    public static readonly (float X, float Y, string Letter)[] Rings = [(0, 105, "N"), (105, 0, "E"), (0, -105, "S"), (-105, 0, "W")];

    /// <summary>A clue's painting: its digits written on it, spaced.</summary>
    private static Node Clue(PackageSource package, string name, string answer, float x, float y) =>
        Picture(package, name, "A painting: " + string.Join(" ", answer.ToCharArray()), x, y, 140, 44);

    public static void Bedroom(PackageSource package, SlotLists slots, Node root) => root.Add(
        Spot(package, slots, TolvannStory.TakeSliderBox, "Slider box", -390, 120, 70, 60),
        Clue(package, AbacusClue, TolvannStory.AbacusAnswer, -70, 140));

    public static void RainyBedroom(PackageSource package, SlotLists slots, Node root) => root.Add(
        Spot(package, slots, TolvannStory.TakePaintBlock1, "Painting piece 1", -220, 30, 60, 50),
        Spot(package, slots, TolvannStory.TakePaintBlock2, "Painting piece 2", -120, 30, 60, 50),
        Clue(package, SliderBoxClue, TolvannStory.SliderBoxAnswer, -170, 100));

    public static void RainyCourtyard(PackageSource package, SlotLists slots, Node root) => root.Add(
        Spot(package, slots, TolvannStory.TakeLampBox, "Lamp box", -330, -170, 70, 60),
        Spot(package, slots, TolvannStory.TakeCourtyardTableBox, "Table box", -290, -70, 80, 60));

    /// <summary>The shrine's compass: its button in the scene and its pop-up, the piece under the compass's cover.</summary>
    public static void Shrine(PackageSource package, MissionBase scene, SlotLists slots, Node root)
    {
        var pop = TolvannPlaceCloseUps.Framed(package, CompassPop, "The compass", out Pop4_Compass compass);
        var face = Node.Spot("Face", 0, 10, 320, 320).Sprite(TolvannPlaceCloseUps.Once(package, "TvDial_CompassFace", Art.Plain(new Color(0.55f, 0.42f, 0.25f), 64, 64, PlaceholderShape.Ellipse)), raycastTarget: false);
        var piece = Spot(package, slots, TolvannStory.TakeCompassPiece, "Jigsaw piece", 0, 10, 70, 56);
        var cover = Node.Spot(CompassCover, 0, 10, 130, 130).Sprite(package.Sprite("TvSpot_" + CompassCover, Art.Spot("The compass's cover", 130, 130)));
        var ringSprite = TolvannPlaceCloseUps.Once(package, "TvDial_Ring", Art.Plain(new Color(0.3f, 0.22f, 0.14f), 64, 64, PlaceholderShape.Ellipse));
        var colourSprite = TolvannPlaceCloseUps.Once(package, "TvDial_RingColour", Art.Plain(Color.White, 48, 48, PlaceholderShape.Ellipse));
        var needle = TolvannPlaceCloseUps.Once(package, "TvDial_Needle", Art.Plain(new Color(0.9f, 0.88f, 0.8f), 8, 64));
        var glow = TolvannPlaceCloseUps.Once(package, "TvDial_NeedleGlow", Art.Plain(new Color(1f, 0.95f, 0.6f, 0.5f), 64, 64, PlaceholderShape.Ellipse));
        var (closes, colours, letters, glows, pointers) = (new List<Image?>(), new List<Image?>(), new List<Image?>(), new List<Image?>(), new List<Transform?>());
        pop.Add(face);
        for (int i = 0; i < Rings.Length; i++)
        {
            // Each needle runs from the face's middle and turns about it, under the cover and the rings; its glow lights up at its tip once turned.
            float length = 90 + 12 * i;
            var pointer = Node.Spot(Pointer + i, 0, 10, 0, 0);
            var light = Node.Spot(PointerGlow, 0, length, 40, 40).Sprite(glow, raycastTarget: false);
            light.Get<Image>().Color = Clear;
            pointer.Add(Node.Spot("Needle", 0, length / 2, 6, length).Sprite(needle, raycastTarget: false), light);
            pop.Add(pointer);
            (glows, pointers) = ([.. glows, light.Get<Image>()], [.. pointers, pointer.Transform]);
        }
        pop.Add(piece, cover);
        for (int i = 0; i < Rings.Length; i++)
        {
            var (x, y, letter) = Rings[i];
            var ring = Node.Spot(Ring + i, x, y + 10, 84, 84).Sprite(ringSprite).OnClick(Calls.To(compass, nameof(Pop4_Compass.Btn_ColorClick), i));
            var colour = Node.Spot(RingColour + i, x, y + 10, 56, 56).Sprite(colourSprite, raycastTarget: false);
            colour.Get<Image>().Color = Pop4_Compass.Colours[0];
            var mark = Node.Spot(Letter + i, x, y + 10, 26, 26).Sprite(TolvannPlaceCloseUps.Once(package, "TvDial_Letter" + letter, Art.Spot(letter, 26, 26)), raycastTarget: false);
            pop.Add(ring, colour, mark);
            (closes, colours, letters) = ([.. closes, ring.Get<Image>()], [.. colours, colour.Get<Image>()], [.. letters, mark.Get<Image>()]);
        }
        (compass.m_CloseImages, compass.m_ColorImages, compass.m_FontImages, compass.m_EffectImages, compass.m_PointerTrans, compass.m_CompassCloseImage) =
            ([.. closes], [.. colours], [.. letters], [.. glows], [.. pointers], cover.Get<Image>());
        var button = Node.Spot(CompassButton, -130, -60, 100, 80).Sprite(package.Sprite("TvSpot_" + CompassButton, Art.Spot("Compass", 100, 80)))
            .OnClick(Calls.To(compass, nameof(PopBase.Btn_Open)));
        root.Add(button, pop);
        TolvannPlaceCloseUps.AddPop(scene, compass);
    }
}
