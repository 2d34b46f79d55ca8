using System.Collections.Immutable;
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// Mirelund chapter 1's dial close-ups, set up alike in the scenes and in the lock gallery: each
/// builder takes the lock and its parts and fills the lock's keys and set-up from the road's table.
/// </summary>
public static partial class DialLocks
{
    /// <summary>What a dial layout adds to: the pictures, the close-up, its trigger factory (name, label, x, y, width, height; in index order) and the same under a given parent.</summary>
    internal sealed record Parts(LockGalleryKit Kit, Node Pop, Func<string, string, float, float, float, float, Node> Trigger, Action<Node, Node> TriggerUnder);

    /// <summary>The beach hut phone's number, written on the hut's note.</summary>
    public static readonly ImmutableArray<int> PhoneNumber = [5, 5, 0, 1];

    public static string PhoneNote => "Call " + PhoneDial.Shown(PhoneNumber);

    /// <summary>The finger holes' labels, hole i dialling <see cref="PhoneDial.Digit"/>(i).</summary>
    public static string HoleLabel(int hole) => PhoneDial.Digit(hole).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The phone: its dial, its displays and the number; every slot starts empty.</summary>
    public static void Phone(M1BHPhoneLock phone, Transform dial, Text display, Text? sceneDisplay = null)
    {
        (phone.m_RotateTrans, phone.m_NumberText, phone.m_MainNumberText) = (dial, display, sceneDisplay);
        phone.m_Key = [.. PhoneNumber];
        phone.m_MyKey = [.. PhoneNumber.Select(_ => -1)];
        phone.m_TriggersSound = "Octavo";
    }

    /// <summary>The beach's password box: its answer, on a postcard.</summary>
    public static readonly ImmutableArray<int> PasswordAnswer = [2, 0, 2, 4];

    public const int WheelValues = 10;

    public static string PostcardNote => "A postcard dated " + PhoneDial.Shown(PasswordAnswer);

    /// <summary>The password box: four wheels of ten values clockwise, a start drawn once (each wheel on its own).</summary>
    public static void PasswordBox(M1BBoxPasswordLock box, Transform[] wheels)
    {
        box.m_moveTrans = [.. wheels];
        box.m_MaxKey = WheelValues;
        box.m_IsObey = true;
        box.m_Key = [.. PasswordAnswer];
        box.m_MyKey = [.. PasswordAnswer.Select(_ => 0)];
        box.m_RandomMyKeyType = 1;
        box.m_RandomKeyType = 0;
        box.m_TriggersSound = "Puzzlewood";
    }

    /// <summary>The value a wheel of <paramref name="values"/> shows at the top at rotation <paramref name="z"/> (its digits laid anticlockwise from the top, turned clockwise).</summary>
    public static int TopValue(float z, int values) => ((int)MathF.Round(-z / (360f / values)) % values + values) % values;

    /// <summary>The beach hut box's tolerance round its hidden angles (below 30, else the third angle has no room).</summary>
    public const int BoxExcursion = 10;

    public const int Lamps = 12;

    /// <summary>The box: its dial (the item forwarding its drags), its lamps and their overlays by colour.</summary>
    public static void ElectricBox(M1BHElectricBoxLock box, M1BHElectricBoxItem dialItem, Image[] lamps, Image[] brights, Sprite[] lampPictures, Sprite[] brightPictures)
    {
        (box.m_moveTrans, box.m_LightImage, box.m_LightBrightImage) = (dialItem.Transform, [.. lamps], [.. brights]);
        (box.m_LightSprite, box.m_LightBrightSprite, box.m_Excursion) = ([.. lampPictures], [.. brightPictures], BoxExcursion);
        dialItem.m_Lock = box;
    }

    /// <summary>The bedside table: twelve switches whose lamps take the box's colours.</summary>
    public static void BedsideTable(M1BHBedsideTableLock table, M1BHElectricBoxLock box, Image[] lamps, Image[] lit, Sprite[] lampPictures, Sprite[] litPictures)
    {
        (table.m_BoxLock, table.m_SpriteImage, table.m_LightSpriteImage) = (box, [.. lamps], [.. lit]);
        (table.m_Sprites, table.m_LightSprites) = ([.. lampPictures], [.. litPictures]);
    }

    /// <summary>The duty room cabinet's links: the plungers a push at each of its six positions steps.</summary>
    public static readonly ImmutableArray<ImmutableArray<int>> CabinetLinks = [[0, 1], [1, 2, 3], [2, 4], [3, 4, 5], [0, 4], [1, 5]];

    /// <summary>The spring cabinet: six plungers of two heights, the answer all up, the start drawn by pushes.</summary>
    public static void SpringCabinet(M1DRCabinetLock cabinet, Image[] heads, Image[] springs, Image hook)
    {
        (cabinet.m_LightImage, cabinet.m_SpringImage, cabinet.m_HookImage) = ([.. heads], [.. springs], hook);
        cabinet.m_IndexArray = [.. CabinetLinks.Select(l => new CustomArrays { Array = [.. l] })];
        cabinet.m_MaxKey = 2;
        cabinet.m_Key = new int[CabinetLinks.Length];
        cabinet.m_MyKey = new int[CabinetLinks.Length];
        cabinet.m_TriggersSound = "Puzzlewood";
    }

    /// <summary>The beach's decorative paintings, the picture of each tile value.</summary>
    public static readonly ImmutableArray<string> Paintings = ["Boat", "Gull", "Sun", "Fish", "ReefFish", "Star", "Moon", "Sunrise", "Flower", "Rock", "Hut"];

    /// <summary>The locker's rings: slots 0-5 on the first, 6-10 on the second.</summary>
    public static readonly ImmutableArray<ImmutableArray<int>> LockerRings = [[0, 1, 2, 3, 4, 5], [6, 7, 8, 9, 10]];

    /// <summary>The slots exchanged where the rings meet: the first ring's position 3 and the second's position 0.</summary>
    public static readonly ImmutableArray<int> LockerMeeting = [3, 6];

    /// <summary>The picture each slot must show, the order under the paper strips' light.</summary>
    public static readonly ImmutableArray<int> LockerAnswer = [5, 0, 8, 2, 10, 6, 3, 9, 1, 7, 4];

    /// <summary>The rings' radii and the place of their centres: they meet at the first's right and the second's left.</summary>
    public static readonly ImmutableArray<float> LockerRadius = [70, 60];

    /// <summary>Where ring position <paramref name="position"/> of <paramref name="ring"/> stands from the ring's centre: position 0 on the left, on clockwise.</summary>
    public static Vector2 LockerPlace(int ring, int position, float scale = 1)
    {
        double a = (180 - 360.0 / LockerRings[ring].Length * position) * Math.PI / 180;
        return new Vector2((float)Math.Cos(a), (float)Math.Sin(a)) * LockerRadius[ring] * scale;
    }

    /// <summary>The second ring's centre from the first's: the meeting tiles a tile and a gap apart.</summary>
    public static float LockerRingsApart(float tile, float scale = 1) => (LockerRadius[0] + LockerRadius[1]) * scale + tile * 1.25f;

    /// <summary>The locker: its tiles (tile i on slot i), their pictures by value, the rings, the answer and a shuffled start drawn once.</summary>
    public static void Locker(M1BLockerRotateLock locker, Transform[] tiles, Sprite[] paintings)
    {
        (locker.m_Animal, locker.m_AnimalSprite) = ([.. tiles], [.. paintings]);
        locker.m_RotateArrays = [.. LockerRings.Select(r => new CustomArrays { Array = [.. r] }), new CustomArrays { Array = [.. LockerMeeting] }];
        locker.m_Key = [.. LockerAnswer];
        locker.m_MyKey = [];
    }

    /// <summary>The ballet figure's joints: each arm's upper arm and forearm, then each leg's thigh and shin, left first.</summary>
    public static readonly ImmutableArray<string> BalletJoints = ["LeftArm", "LeftForearm", "RightArm", "RightForearm", "LeftThigh", "LeftShin", "RightThigh", "RightShin"];

    public const int BalletMaxStep = 3, BalletPower = 20;

    /// <summary>Degrees a step turns each joint: the left limbs outward clockwise, the right anticlockwise.</summary>
    public static int[] BalletPowers => [.. BalletJoints.Select(j => j.StartsWith("Left", StringComparison.Ordinal) ? -BalletPower : BalletPower)];

    /// <summary>The pose the solved figure stands in.</summary>
    public static readonly ImmutableArray<int> BalletSolvedPose = [2, 1, 2, 1, 1, 0, 1, 0];

    /// <summary>The figure lock: its joints, its four lamps, the steps and the poses drawn once.</summary>
    public static void BalletFigure(M1DBalletBabyLock figure, Transform[] joints, Image[] lamps)
    {
        (figure.m_moveTrans, figure.m_LightImage) = ([.. joints], [.. lamps]);
        figure.m_Power = BalletPowers;
        figure.m_MaxKeys = [.. BalletJoints.Select(_ => BalletMaxStep)];
        figure.m_MyKey = new int[BalletJoints.Length];
        figure.m_Key = [.. BalletSolvedPose];
        figure.m_TriggersSound = "Move";
    }

    /// <summary>The wind-up dancer: its joints turned as the figure's, its key, the figure whose poses it dances.</summary>
    public static void BalletDancer(M1DBalletBabyPop dancer, M1DBalletBabyLock figure, Transform[] joints, Image windingKey)
    {
        (dancer.m_BabyTrans, dancer.m_M1DBalletBabyLock, dancer.m_SpringImage) = ([.. joints], figure, windingKey);
        dancer.m_Power = BalletPowers;
    }

    /// <summary>The directions every snuffbox route is made of (up, down, left, right), shuffled per ball.</summary>
    public static readonly ImmutableArray<int> SnuffboxDirections = [RouteInput.Up, RouteInput.Down, RouteInput.Left, RouteInput.Right];

    /// <summary>The snuffbox's direction buttons' names, in direction order.</summary>
    public static readonly ImmutableArray<string> DirectionNames = ["Up", "Down", "Left", "Right"];

    /// <summary>The operation that wakes the child's balls: the toy given.</summary>
    public const string ToyUsed = "UseMRL_1BS_Toy";

    /// <summary>The snuffbox: a joystick per ball (its knob resting at the origin), a lamp per ball, the routes drawn once.</summary>
    public static void Snuffbox(M1DSnuffboxLock box, M1DSBallMove[] sticks, Image[] knobs, Image[] lamps)
    {
        for (int j = 0; j < sticks.Length; j++) (sticks[j].m_rocker, sticks[j].m_RockerImage, sticks[j].m_BallIndex) = (box, knobs[j], j);
        (box.m_M1DSBallMove, box.m_LightImage) = ([.. sticks], [.. lamps]);
        box.m_BallKey = [.. sticks.Select(_ => "")];
        box.m_Key = [.. SnuffboxDirections];
        box.beginPos = Vector3.Zero;
        box.m_TriggersSound = "Move";
    }

    /// <summary>The child's balls, bouncing the routes the snuffbox <paramref name="snuffboxOperation"/> stored once the toy is given.</summary>
    public static void ChildBalls(M1BSChildPop clue, string snuffboxOperation, Transform[] balls, OperationBase toy)
    {
        (clue.m_OpreationName, clue.m_Ball, clue.m_yearGame) = (snuffboxOperation, [.. balls], toy);
    }
}
