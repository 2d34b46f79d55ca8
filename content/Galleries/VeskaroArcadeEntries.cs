using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The lock gallery's arcade games of Veskaro's chapter 1: "Veskaro.VkFightBalloon", the balloon
/// stall with its flag "VkFightBalloon", far away until the bar's "Use gun" (the flag
/// "VkUseTicketAirGun" saved, then <see cref="VkFightBalloon.UseGun"/>) zooms in and starts aiming.
/// </summary>
public static class VeskaroArcadeEntries
{
    public const string Balloons = "Veskaro.VkFightBalloon";

    /// <summary>The stall's parts by name: the zoomed picture and what lies in it, and the pop-up's own.</summary>
    public const string Stall = "Stall", Net = "Net", Key = "Key", Burst = "Burst", RayX = "RayX", RayY = "RayY", TapArea = "TapArea", Charges = "Charges", UseGun = "Btn_UseGun";

    /// <summary>Balloon i (from 0) is named "balloon" + (i + 1).</summary>
    public static string Balloon(int index) => "balloon" + (index + 1);

    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(VkFightBalloon)] = "Balloon stall",
    };

    /// <summary>The room the stall takes: its tap area and net.</summary>
    public const float StallWidth = 690, StallHeight = 380;

    /// <summary>The wall: rows of 5, 4, 5 and 4 balloons, each row shifted half a step, so the two under balloon i are i + 4 and i + 5.</summary>
    private static readonly int[] RowLengths = [5, 4, 5, 4];

    private const float RowTop = 200, RowStep = 80, ColumnStep = 120, BalloonSide = 80;

    private static readonly (string Name, Color Colour)[] Colours =
        [("Red", new Color(0.90f, 0.25f, 0.25f)), ("Blue", new Color(0.25f, 0.45f, 0.95f)), ("Yellow", new Color(0.95f, 0.85f, 0.25f))];

    public static void Build(PackageSource package)
    {
        var entry = LockGallery.Lock<VkFightBalloon>(package, Balloons, LockGalleryCopy.Veskaro, LockGallery.Title(nameof(VkFightBalloon)), nameof(VkFightBalloon));
        var logic = entry.Logic;
        entry.Lock.m_OpreationName = VkKeys.Chapter1.FightBalloon;
        // The top row keeps clear of the zoomed stall: the lid and the open picture between the title and Close, "Solved!" beside them.
        entry.Pop.Find("Lid").Rect(10, 162, 100, 36);
        entry.Pop.Find("Open").Rect(10, 162, 100, 36);
        entry.Pop.Find("Solved").Rect(150, 162, 140, 36);
        var close = entry.Pop.Find("Btn_Close").Get<Button>().OnClick.BoundCalls;
        close.Clear();
        close.Add(Calls.To(logic, nameof(VkFightBalloon.OnClickBackButton)));

        BuildStall(package, entry.Pop, logic, entry.Trigger);

        // No clue note: the zoomed stall reaches down where it would lie.
        entry.Extra(UseGun, "Use gun", Calls.To(entry.Entry, nameof(LockGalleryEntry.Btn_SaveFlag), VkKeys.Chapter1.UseTicketAirGun), Calls.To(logic, nameof(VkFightBalloon.UseGun)));
        entry.Build();
    }

    /// <summary>
    /// The stall in <paramref name="pop"/> (the gallery's entry or the ticket lobby's close-up, at
    /// least <see cref="StallWidth"/> x <see cref="StallHeight"/>): the tap area (its trigger)
    /// under the stall picture with the balloon wall, the key, the two aiming lines with their
    /// rays, the impact marker and the burst, the net in front and the gun's charges on the left.
    /// </summary>
    public static void BuildStall(PackageSource package, Node pop, VkFightBalloon logic, Action<Image> trigger)
    {
        var kit = LockGalleryKit.Of(package);
        var tap = Node.Spot(TapArea, 0, 0, StallWidth, StallHeight).Sprite(kit.PlatePicture).With<Button>();
        tap.Get<Image>().Color = Color.White.WithAlpha(0f);
        trigger(tap.Get<Image>());

        var stall = Node.Spot(Stall, 0, 0, 800, 560).Sprite(kit.Sprite("Gallery_Stall", () => Art.Spot("Balloon stall", 800, 560)), raycastTarget: false)
            .Scaled(VkFightBalloon.FarScale);
        var balloons = new List<Image>();
        var colourTypes = new List<int>();
        int index = 0;
        for (int row = 0; row < RowLengths.Length; row++)
            for (int column = 0; column < RowLengths[row]; column++, index++)
            {
                int colour = index % Colours.Length;
                float x = (column - (RowLengths[row] - 1) / 2f) * ColumnStep;
                var balloon = Node.Spot(Balloon(index), x, RowTop - row * RowStep, BalloonSide, BalloonSide)
                    .Sprite(kit.Sprite("Gallery_Balloon" + Colours[colour].Name, () => Art.Spot("Balloon", (int)BalloonSide, (int)BalloonSide)), raycastTarget: false)
                    .With<CircleCollider2D>(circle => (circle.IsTrigger, circle.Radius) = (true, BalloonSide / 2))
                    .With<VkBalloon>(out var report);
                report.index = index;
                balloons.Add(balloon.Get<Image>());
                colourTypes.Add(colour);
                stall.Add(balloon);
            }
        var key = Node.Spot(Key, 0, RowTop + VkFightBalloon.KeyHang.y, 40, 40).Sprite(kit.Sprite("Gallery_StallKey", () => Art.Spot("Key", 40, 40)), raycastTarget: false);
        var burst = Node.Spot(Burst, 0, 0, 100, 100).Sprite(kit.Sprite("Gallery_Burst1", () => Art.Spot("Burst", 100, 100)), raycastTarget: false).Hidden();
        burst.With<Veskaro.PlayFrameBySprites>(frames =>
        {
            frames.m_MyImage = burst.Get<Image>();
            frames.m_SpriteList = [.. Enumerable.Range(1, 3).Select(i => kit.Sprite("Gallery_Burst" + i, () => Art.Spot("Burst", 100, 100)))];
            (frames.m_PlayOnEnable, frames.m_PlaySpd, frames.m_RepeatTime) = (false, 0.1f, 1);
            frames.m_EndType = Veskaro.PlayFrameBySprites.PlayFrameEndType.Disable;
        });
        var rayVector = new Vector2(400, 200);
        var lineColour = new Color(1f, 0.2f, 0.2f, 0f);
        var rayX = Node.Spot(RayX, -rayVector.x, VkFightBalloon.RayRestY, 6, 440).Sprite(kit.Sprite("Gallery_WhiteRectangle", () => Art.Plain(Color.White, 64, 64)), raycastTarget: false).With<VkLaser>(ray => ray.m_fightBalloon = logic);
        var rayY = Node.Spot(RayY, 0, -rayVector.y, 800, 6).Sprite(kit.Sprite("Gallery_WhiteRectangle", () => Art.Plain(Color.White, 64, 64)), raycastTarget: false).With<VkLaser>(ray => ray.m_fightBalloon = logic);
        rayX.Get<Image>().Color = rayY.Get<Image>().Color = lineColour;
        var laser = Node.Spot(VkBalloon.LaserName, -rayVector.x, 0, 16, 16).Sprite(kit.Sprite("Gallery_WhiteEllipse", () => Art.Plain(Color.White, 64, 64, PlaceholderShape.Ellipse)), raycastTarget: false)
            .With<BoxCollider2D>(box => (box.IsTrigger, box.Size) = (true, new Vector2(12, 12)));
        laser.Get<Image>().Color = new Color(1f, 0.2f, 0.2f);
        stall.Add(key, rayX, rayY, laser, burst);

        var net = Node.Spot(Net, 0, 0, StallWidth, StallHeight).Sprite(kit.Sprite("Gallery_StallNet", () => Art.Plain(new Color(0.85f, 0.85f, 0.80f, 0.3f), (int)StallWidth, (int)StallHeight)), raycastTarget: false);
        var charges = Node.Spot(Charges, -315, 20, 40, 200);
        var normal = kit.Sprite("Gallery_Charge", () => Art.Spot("Charge", 30, 30));
        var low = kit.Sprite("Gallery_ChargeLow", () => Art.Spot("Low charge", 30, 30));
        var indicators = new List<Image>();
        for (int i = 0; i < BalloonChain.Charges; i++)
        {
            // The first charge spent is the last indicator, so they go from the top down.
            var indicator = Node.Spot("Charge" + (i + 1), 0, -80 + i * 40, 30, 30).Sprite(normal, raycastTarget: false);
            indicators.Add(indicator.Get<Image>());
            charges.Add(indicator);
        }
        pop.Add(stall, net, charges);
        pop.Add(tap);
        tap.Transform.SetAsFirstSibling();
        pop.With<Veskaro.ComponentReset>(reset => (reset.m_Lock, reset.isPop) = (logic, false))
            .With<Veskaro.ComponentSkip>(skip => (skip.m_Lock, skip.isPop) = (logic, false));

        logic.m_balloonImage = [.. balloons];
        logic.m_balloonColorType = [.. colourTypes];
        logic.m_balloonColor = [.. Colours.Select(c => c.Colour)];
        logic.m_rayImage = [rayX.Get<Image>(), rayY.Get<Image>()];
        logic.m_rayVector = rayVector;
        logic.m_bombImage = burst.Get<Image>();
        logic.m_electricQuantityImage = [.. indicators];
        logic.m_electricQuantitySprite = [normal, low];
        logic.m_laserImage = laser.Get<Image>();
        logic.m_keyImage = key.Get<Image>();
        logic.m_netImage = net.Get<Image>();
        logic.m_bgImage = stall.Get<Image>();
        logic.m_electricObject = charges.Object;
    }
}
