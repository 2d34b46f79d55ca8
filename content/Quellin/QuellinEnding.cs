/*
 * Fills the bedroom pop-up with the ending's nodes and hands them to one Dialogue component, which
 * receives the taps and the end of the black-out. The bowl differs: it is an ordinary operation,
 * listed with the scene's story step. The car, the black-out and the closing text start inactive,
 * while the way back starts active but clear and untappable.
 */
using Engine;
using Scrpts.Game01;

namespace GameContent;

/// <summary>
/// The ending in mission 9's bedroom (<see cref="Dialogue"/>): the heroine, the bedside bowl that
/// takes the water ("Rouse"), the sleeping woman, the car door, the departing car with its drive
/// clip, the black-out, the closing text and the way back with its Like and MoreGame buttons.
/// </summary>
internal static class QuellinEnding
{
    public const float DriveSeconds = 2.5f, BlackSeconds = 3f, BlackAlpha = 0.6f;

    public const string Heroine = "FirstHeroine", Bowl = "Rouse", Woman = "Women", Zzz = "Sleep", CarDoor = "CarDoor", Car = "DriveCar", Black = "DoBlack", Closing = "m_Text", Back = "BackStart";

    /// <summary>Places inside the bedroom, which fills the pop-up's panel (700 x 400).</summary>
    public static readonly Vector2 HeroineAt = new(-255, -30), BowlAt = new(-100, -135), WomanAt = new(50, -20), CarDoorAt = new(255, -60);

    /// <summary>Larger than any screen, so the black-out covers the room round the panel too.</summary>
    private const float BlackSize = 3000;

    public static void Bedroom(QuellinChainKit c, Node bedroom)
    {
        bedroom.With(out Dialogue ending);
        // Trigger adds the plate to the bedroom itself, so it is missing from the Add calls. Its
        // sprite is cached by a name made from the label, so two plates with the same label would
        // share one picture.
        var heroine = c.Trigger(bedroom, Heroine, "The heroine", HeroineAt.x, HeroineAt.y, 120, 180).OnClick(ending, nameof(Dialogue.FirstClickHeroine));
        var woman = c.Trigger(bedroom, Woman, "A sleeping woman", WomanAt.x, WomanAt.y, 210, 100).OnClick(ending, nameof(Dialogue.HasGiveWater));
        var sleep = c.Picture(Zzz, "Zzz", WomanAt.x + 80, WomanAt.y + 75, 80, 50);
        bedroom.Add(sleep);
        // The water is both needed and taken, so it is used up; with itemGoes false the bowl stays
        // in view and only stops taking taps.
        c.Op<GaveWater>(bedroom, Bowl, BowlAt, "Bedside bowl", need: QuellinRoad.Water, takes: [QuellinRoad.Water], itemGoes: false);
        c.Trigger(bedroom, CarDoor, "Car door", CarDoorAt.x, CarDoorAt.y, 140, 110).OnClick(ending, nameof(Dialogue.GameEnd));

        // The animator sits on the outer node and its clip moves the child by the name "Car", so
        // that name must match. The child goes from x = 255 to 900 in 2.5 s, well past the panel's
        // edge at 350.
        var car = Node.Make(Car).Stretch().Add(Node.Spot("Car", CarDoorAt.x, CarDoorAt.y, 200, 100).Sprite(c.Sprite("PxM9_DriveCar", Art.Spot("The car", 220, 110)), raycastTarget: false))
            .With<Animator>(a => a.Controller = c.Package.Animator("PxM9_Drive", new AnimatorController("PxM9_Drive") { DefaultState = "Drive" }
                .AddState("Drive", ClipBuilder.Make("PxM9_DriveClip", DriveSeconds).Held()
                    .Move("Car", 0f, CarDoorAt.x, CarDoorAt.y).Move("Car", DriveSeconds, 900, CarDoorAt.y, Ease.InQuad).AddTo(c.Package))))
            .Hidden();
        var black = Node.Spot(Black, 0, 0, BlackSize, BlackSize).Sprite(c.Sprite("PxM9_Black", Art.Plain(Color.Black, 16, 16))).Hidden();
        black.Get<Image>().Color = Color.Black.WithAlpha(0f);
        // The target alpha travels in the value's x: from the clear start set above to 0.6, so the
        // room stays dimly visible.
        var fade = QuellinChainKit.Tween(black, TweenAnimationKind.GraphicFade, new Vector3(BlackAlpha, 0, 0), BlackSeconds);
        fade.Ended.BoundCalls.Add(Calls.To(ending, nameof(Dialogue.OnComplete)));

        var closing = Node.Spot(Closing, 0, 50, 680, 200).Label("", 36).Hidden();
        closing.Get<Text>().Color = Color.White;
        var back = Node.Spot(Back, 0, -140, 220, 70).Sprite(c.Sprite("PxM9_BackStart", Art.Button("Back to the start", 220, 70))).OnClick(ending, nameof(Dialogue.BtnBackStart));
        back.Add(
            Node.Spot("Like", -235, 0, 150, 70).Sprite(c.Sprite("PxM9_Like", Art.Button("Like", 150, 70))).OnClick(ending, nameof(Dialogue.Like)),
            Node.Spot("MoreGame", 235, 0, 150, 70).Sprite(c.Sprite("PxM9_MoreGame", Art.Button("More games", 150, 70))).OnClick(ending, nameof(Dialogue.MoreGame)));
        // Covers the back button's own image and both children, so it must run after they are
        // added, or Like and MoreGame would show from the start.
        foreach (var image in back.Object.GetComponentsInChildren<Image>(includeInactive: true))
        {
            image.Color = image.Color.WithAlpha(0f);
            image.RaycastTarget = false;
        }
        // Later siblings draw on top: the black-out covers the car and the room, while the closing
        // text and the buttons stay above it.
        bedroom.Add(car, black, closing, back);

        ending.FirstHeroine = heroine.Get<Image>();
        ending.Women = woman.Get<Image>();
        ending.Sleep = sleep.Get<Image>();
        ending.DriveCar = car.Object;
        ending.DoBlack = fade;
        ending.m_Text = closing.Get<Text>();
        ending.BackStart = back.Get<Image>();
    }
}
