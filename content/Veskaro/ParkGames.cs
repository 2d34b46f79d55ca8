using System.Globalization;
using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The parts of the inner park's five close-up games, put into a pop-up the scene or the lock
/// gallery gives: the clown memory game, the car push, the haunted-house light, the clown jigsaw
/// and the bumper-car pins. Each game's pictures are named after it ("VkPark_" + the part, rows in
/// content/art/icons.txt) and made once per package; the games that have triggers hand them to
/// <c>trigger</c> in index order, which the caller makes the lock's triggers. The parts stay
/// inside the 600 x 340 close-up below its title row.
/// </summary>
public static class ParkGames
{
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static Sprite Plain(PackageSource package, string name, Color colour, int width, int height, PlaceholderShape shape = PlaceholderShape.Rectangle) =>
        package.Sprite(name, Art.Plain(colour, width, height, shape));

    // ---- the clown memory game ----

    public const string Clown = "Clown", Child = "Child", Start = "Btn_Start", MemoryCover = "Cover";

    /// <summary>The pose buttons, triggers 0 to 3 (= the pose).</summary>
    public static string PoseButton(int pose) => "Btn_Pose" + Number(pose);

    /// <summary>The three progress lights.</summary>
    public static string LightName(int n) => "Light" + Number(n);

    /// <summary>The pictures of the four poses (shared by the clown, the child and the buttons) and of the neutral poses.</summary>
    public static string PosePicture(int pose) => "VkPark_Pose" + Number(pose);
    public const string ClownNeutral = "VkPark_ClownNeutral", ChildNeutral = "VkPark_ChildNeutral";

    /// <summary>The lights' looks, by <see cref="VkRollerCoasterBoxGame.LightOff"/>, <c>LightWon</c>, <c>LightFlash</c>.</summary>
    public static readonly string[] LightPictures = ["VkPark_LightOff", "VkPark_LightWon", "VkPark_LightFlash"];

    private static readonly string[] PoseNames = ["Fist", "Hand up", "Open hand", "Both hands"];

    /// <summary>
    /// The clown and the child side by side, the three lights right of them, the start control, and
    /// below them the four pose buttons under the cover that takes the touches while either performs.
    /// </summary>
    public static void Memory(PackageSource package, Node pop, VkRollerCoasterBoxGame game, Action<Image> trigger)
    {
        var poses = Enumerable.Range(0, MemoryRound.Poses).Select(p => package.Sprite(PosePicture(p), Art.Spot(PoseNames[p], 110, 110))).ToArray();
        var clownNeutral = package.Sprite(ClownNeutral, Art.Spot("Clown", 110, 110));
        var childNeutral = package.Sprite(ChildNeutral, Art.Spot("Child", 110, 110));
        var clown = Node.Spot(Clown, -230, 30, 110, 110).Sprite(clownNeutral, raycastTarget: false);
        var child = Node.Spot(Child, -100, 30, 110, 110).Sprite(childNeutral, raycastTarget: false);
        pop.Add(clown, child);
        Sprite[] looks =
        [
            package.Sprite(LightPictures[0], Art.Spot("Off", 40, 40)),
            package.Sprite(LightPictures[1], Art.Spot("Won", 40, 40)),
            package.Sprite(LightPictures[2], Art.Spot("Wrong", 40, 40)),
        ];
        var lights = Enumerable.Range(1, 3).Select(n => Node.Spot(LightName(n), -20 + 50 * n, 10, 40, 40).Sprite(looks[0], raycastTarget: false)).ToArray();
        pop.Add(lights);
        var start = Node.Spot(Start, 230, 0, 100, 60).Sprite(package.Sprite("VkPark_ClownStart", Art.Spot("Start", 100, 60)))
            .OnClick(Calls.To(game, nameof(VkRollerCoasterBoxGame.StarGame)));
        pop.Add(start);
        var buttons = Enumerable.Range(0, MemoryRound.Poses).Select(p => Node.Spot(PoseButton(p), -240 + 80 * p, -110, 72, 72).Sprite(poses[p]).With<Button>()).ToArray();
        // Above the buttons, clear until a performance starts.
        var cover = Node.Spot(MemoryCover, -120, -110, 330, 84).Sprite(Plain(package, "VkPark_MemoryCover", Color.White.WithAlpha(0f), 330, 84), raycastTarget: false);
        pop.Add(buttons);
        pop.Add(cover);
        foreach (var button in buttons) trigger(button.Get<Image>());
        game.m_clownSprite = [.. poses, clownNeutral];
        game.m_childSprite = [.. poses, childNeutral];
        game.m_clownImage = clown.Get<Image>();
        game.m_childImage = child.Get<Image>();
        game.m_lightSprite = looks;
        game.m_lightImage = [.. lights.Select(l => l.Get<Image>())];
        game.m_touchImage = cover.Get<Image>();
        // The solved look stops the start control too.
        game.m_Lock.m_RayCastFalseImages = [.. game.m_Lock.m_RayCastFalseImages, start.Get<Image>()];
    }

    // ---- the car push ----

    public const string Car = "Car", CarFinger = "Finger";

    /// <summary>The car (its trigger) and the finger that points at it.</summary>
    public static void CarPush(PackageSource package, Node pop, VkMoveCar push, Action<Image> trigger)
    {
        var car = Node.Spot(Car, 0, -40, 240, 140).Sprite(package.Sprite("VkPark_Car", Art.Spot("Car", 240, 140))).With<Button>();
        var finger = Node.Spot(CarFinger, VkMoveCar.FingerNear.x, VkMoveCar.FingerNear.y, 56, 56)
            .Sprite(package.Sprite("VkPark_CarFinger", Art.Spot("", 56, 56)), raycastTarget: false);
        pop.Add(car, finger);
        trigger(car.Get<Image>());
        push.m_carImage = car.Get<Image>();
        push.m_FingerTrans = finger.Transform;
    }

    // ---- the haunted-house light ----

    public const string LeftPiece = "LeftPiece", RightPiece = "RightPiece", LightCover = "Cover", LightFinger = "Finger";

    /// <summary>Where the pieces start, how far they drag and how close they must line up.</summary>
    public static readonly Vector2 LeftStart = new(-250, -40), RightStart = new(250, 60);
    public static readonly Vector2 PieceMin = new(-260, -130), PieceMax = new(260, 80);
    public const float LightTolerance = 12;

    /// <summary>The cover over the play area, the two pieces (unseen until their matches are used) and the hint's finger.</summary>
    public static void HauntedLight(PackageSource package, Node pop, VkHauntedHouseLightLock light)
    {
        var cover = Node.Spot(LightCover, 0, -30, 580, 260).Sprite(Plain(package, "VkPark_LightCover", Color.White.WithAlpha(0f), 580, 260));
        pop.Add(cover);
        VkHauntedHouseLightDrage Piece(string name, string label, Vector2 at)
        {
            var node = Node.Spot(name, at.x, at.y, 90, 56).Sprite(package.Sprite("VkPark_" + name, Art.Spot(label, 90, 56)), raycastTarget: false)
                .With(out VkHauntedHouseLightDrage piece);
            node.Get<Image>().Color = Color.White.WithAlpha(0f);
            (piece.m_Controller, piece.m_Min, piece.m_Max) = (light, PieceMin, PieceMax);
            pop.Add(node);
            return piece;
        }
        light.m_lightDrage = [Piece(LeftPiece, "Left match", LeftStart), Piece(RightPiece, "Right match", RightStart)];
        var finger = Node.Spot(LightFinger, VkHauntedHouseLightLock.HintStart.x, VkHauntedHouseLightLock.HintStart.y, 56, 56)
            .Sprite(package.Sprite("VkPark_LightFinger", Art.Spot("", 56, 56)), raycastTarget: false);
        finger.Get<Image>().Color = Color.White.WithAlpha(0f);
        pop.Add(finger);
        light.m_bgImage = cover.Get<Image>();
        light.m_MistakeValue = LightTolerance;
        light.m_fingerImage = finger.Get<Image>();
    }

    // ---- the clown jigsaw ----

    public const string Board = "Board", Pieces = "Pieces";

    public static string PieceName(int n) => "Piece" + Number(n);

    /// <summary>The 2 x 2 board, its outlines' step and the pieces' size.</summary>
    public static readonly Vector2 BoardCentre = new(140, -60);
    public const float PlaceStep = 90, PieceSide = 86;

    /// <summary>Where the loose pieces start: numbers 3, 1, 4, 2 from the top left.</summary>
    public static readonly Vector2[] PieceStarts = [new(-130, -15), new(-220, -105), new(-220, -15), new(-130, -105)];

    /// <summary>The place of piece n (1 to 4): left to right, top to bottom.</summary>
    public static Vector2 Place(int n) => BoardCentre + new Vector2(((n - 1) % 2 - 0.5f) * PlaceStep, -((n - 1) / 2 - 0.5f) * PlaceStep);

    /// <summary>
    /// The board (a tap on it places the bag's selected piece), its four numbered places and the four
    /// pieces of the clown's picture; with <paramref name="fromBag"/> a piece shows only once brought.
    /// </summary>
    public static void ClownJigsaw(PackageSource package, Node pop, VkClownJigsawLock jigsaw, bool fromBag)
    {
        var board = Node.Spot(Board, BoardCentre.x, BoardCentre.y, 2 * PlaceStep + 20, 2 * PlaceStep + 20)
            .Sprite(Plain(package, "VkPark_JigsawBoard", new Color(0.22f, 0.26f, 0.34f), 200, 200))
            .OnClick(Calls.To(jigsaw, nameof(VkClownJigsawLock.Btn_SetPart)));
        pop.Add(board);
        for (int n = 1; n <= 4; n++)
        {
            var at = Place(n);
            pop.Add(Node.Spot("Place" + Number(n), at.x, at.y, PieceSide, PieceSide)
                .Sprite(package.Sprite("VkPark_JigsawPlace" + Number(n), Art.Panel(Number(n), (int)PieceSide, (int)PieceSide)), raycastTarget: false));
        }
        // The pieces' own layer over the board: a piece in place goes behind the loose ones, never behind the board.
        var layer = Node.Make(Pieces).Stretch();
        pop.Add(layer);
        var parts = new VkJigsawPart[4];
        for (int n = 1; n <= 4; n++)
        {
            var start = PieceStarts[n - 1];
            var piece = Node.Spot(PieceName(n), start.x, start.y, PieceSide, PieceSide)
                .Sprite(package.Sprite("VkPark_ClownPiece" + Number(n), Art.Spot("Clown " + Number(n), (int)PieceSide, (int)PieceSide)))
                .With(out VkJigsawPart part);
            if (fromBag)
            {
                // Unseen and untouchable until brought from the bag.
                var image = piece.Get<Image>();
                image.Color = Color.White.WithAlpha(0f);
                image.RaycastTarget = false;
            }
            part.m_Controller = jigsaw;
            part.m_Piece.m_RegionPos = Place(n);
            parts[n - 1] = part;
            layer.Add(piece);
        }
        jigsaw.m_Puzzle.m_Parts = parts;
        jigsaw.m_Puzzle.m_PartName = VkKeys.Chapter1.ClownPiecePrefix;
        jigsaw.m_Puzzle.m_NeedSetAll = fromBag;
    }

    // ---- the bumper-car pins ----

    /// <summary>A pin lock's board: each pin's target step and pace, the top step, and where the heights count from.</summary>
    public sealed record PinBoard(int[] Keys, float[] Speeds, int Top, Vector2 MovePoint);

    /// <summary>The gallery's door: pins sinking 0.3, 0.5 and 0.7 s a step from step 4, marks at steps 2, 3 and 2.</summary>
    public static readonly PinBoard GalleryPins = new([2, 3, 2], [0.3f, 0.5f, 0.7f], 4, new Vector2(-60, -40));

    public const string Pick = "Pick";

    public static string Pin(int n) => "Pin" + Number(n);

    public static string Mark(int n) => "Mark" + Number(n);

    /// <summary>The pins' x, their size (a pin 40 high stands on its mark with its foot), and the pick's size.</summary>
    public const float PinX0 = -150, PinStep = 80, PinWidth = 30, PinHeight = 40, PickSide = 50;

    /// <summary>The pick under each pin, and its rest right of them.</summary>
    public static Vector2 PickAt(int pin, PinBoard board) => new(PinX0 + PinStep * pin, board.MovePoint.x - 45);

    /// <summary>
    /// The lock's housing, each pin (a trigger) over its red mark, and the pick; the pins start at
    /// step 0, the marks at their targets.
    /// </summary>
    public static void Pins(PackageSource package, Node pop, VkBumperCarDoorLock pins, Action<Image> trigger, PinBoard board)
    {
        int count = board.Keys.Length;
        float left = PinX0 - PinStep / 2, width = PinStep * count;
        pop.Add(Node.Spot("Housing", left + width / 2, board.MovePoint.y, width, 3 * PinHeight)
            .Sprite(Plain(package, "VkPark_PinHousing", new Color(0.16f, 0.18f, 0.22f), (int)width, (int)(3 * PinHeight)), raycastTarget: false));
        var markPicture = Plain(package, "VkPark_PinMark", new Color(0.92f, 0.16f, 0.16f), 56, 4);
        var pinPicture = Plain(package, "VkPark_Pin", new Color(0.86f, 0.72f, 0.36f), (int)PinWidth, (int)PinHeight, PlaceholderShape.RoundedRectangle);
        var marks = new Transform[count];
        var awls = new Transform[count];
        for (int i = 0; i < count; i++)
        {
            float x = PinX0 + PinStep * i;
            var mark = Node.Spot(Mark(i + 1), x, board.MovePoint.x + board.Keys[i] * VkBumperCarDoorLock.lineHeight, 56, 4).Sprite(markPicture, raycastTarget: false);
            // The pin's centre is half its height above its foot, which meets the mark at the target step.
            var pin = Node.Spot(Pin(i + 1), x, board.MovePoint.y, PinWidth, PinHeight).Sprite(pinPicture).With<Button>();
            pop.Add(mark, pin);
            marks[i] = mark.Transform;
            awls[i] = pin.Transform;
            trigger(pin.Get<Image>());
        }
        var points = Enumerable.Range(0, VkBumperCarDoorLock.RestPoint).Select(i => PickAt(i, board)).Append(PickAt(count, board) + new Vector2(20, 0)).ToArray();
        var rest = points[VkBumperCarDoorLock.RestPoint];
        var pick = Node.Spot(Pick, rest.x, rest.y, PickSide, PickSide).Sprite(package.Sprite("VkPark_Pick", Art.Spot("", (int)PickSide, (int)PickSide)), raycastTarget: false)
            .Turned(VkBumperCarDoorLock.PickRestAngle);
        pop.Add(pick);
        pins.awlTransform = awls;
        pins.redLineTransform = marks;
        pins.m_Key = [.. board.Keys];
        pins.m_speed = [.. board.Speeds];
        pins.awlMaxCount = board.Top;
        pins.m_movePoint = board.MovePoint;
        pins.m_keyPoint = points;
        pins.m_keyImage = pick.Get<Image>();
    }
}
