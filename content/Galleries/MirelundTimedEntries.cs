/*
 * Builds two timed puzzle entries in a package. Build runs one method per puzzle; each makes its
 * frame through Entry, lays out the nodes, hands their images and transforms to the entry's Logic,
 * and only then calls the entry's own Build. Flags is the root table: Texts, SkipRows and Entry
 * all look up or enumerate it. The nodes are given to the game by list position, so the order in
 * which the loops fill their lists is part of the contract.
 */
using System.Globalization;
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The Mirelund puzzles played against the clock, on the shared <see cref="MirelundLockEntry{TLock}"/>
/// frame, named "Mirelund." + class, the flag "Gallery_" + class: whack-a-mole (six masked holes in
/// two rows of three, plain, helmeted and cheese moles, a hammer that ends itself, the board's
/// cheese animation, the clock, three hearts and the game-over panel with Again, Continue · 1 and
/// Skip · 4) and the light memory box (nine lights in a 3 × 3 box, five stars and a timer bar
/// 320 × 16). The lid and the open picture stand on the right.
/// </summary>
public static class MirelundTimedEntries
{
    public const string Prefix = MirelundLockEntries.Prefix;

    /// <summary>
    /// Both names come from nameof, as do the flags, so renaming a lock class changes its entry
    /// name and its flag text together.
    /// </summary>
    public const string Moles = Prefix + nameof(WhacAMoleLock), Lights = Prefix + nameof(BoxLightLock);

    /// <summary>The holes (row 0 on top) and their pitch; the lights' box, its pitch and its side.</summary>
    public const int HoleColumns = 3, HoleRows = 2, LightSide = 3;

    /// <summary>
    /// Each pitch exceeds its size, so neighbouring tap areas do not overlap: holes are 20 apart
    /// sideways and 15 up and down, lights 16 both ways.
    /// </summary>
    public const float HolePitchX = 120, HolePitchY = 115, HoleSize = 100, MoleSize = 80, LightPitch = 80, LightSize = 64;

    /// <summary>
    /// HolesAt and LightsAt are the centres of their grids, but BarAt is the bar's left end,
    /// because LightsEntry moves the bar's pivot there.
    /// </summary>
    public static readonly Vector2 HolesAt = new(-70, -12), LightsAt = new(-90, 10), BarAt = new(-250, -112), LidAt = new(190, -40), LidSize = new(140, 80);

    /// <summary>The mole templates' names by type.</summary>
    public static readonly string[] MoleNames = ["MolePlain", "MoleCap", "MoleCheese"];

    /// <summary>
    /// Cheese names the hit animation's node; the mole template of that type is MoleCheese.
    /// </summary>
    public const string GameOverPanel = "GameOver", Again = "Btn_Again", Continue = "Btn_Continue", SkipGame = "Btn_SkipGame", TimeText = "Time", Cheese = "Cheese", Bar = "Bar";

    public static readonly IReadOnlyDictionary<string, string> Flags = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Moles] = LockGallery.FlagPrefix + nameof(WhacAMoleLock),
        [Lights] = LockGallery.FlagPrefix + nameof(BoxLightLock),
    };

    /// <summary>
    /// Must stay below Flags: static fields are initialised in textual order, and these keys are
    /// read from that table.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Flags[Moles]] = "Whack-a-mole",
        [Flags[Lights]] = "Light memory",
    };

    /// <summary>
    /// IDs follow the position in Flags, 1520 for the moles and 1521 for the lights, so putting a
    /// new flag before these would shift their IDs. Each enumeration makes new SkipInfo objects.
    /// </summary>
    public static IEnumerable<SkipInfo> SkipRows => Flags.Values.Select((flag, i) => new SkipInfo { ID = 1520 + i, lockName = flag, useGold = MirelundLockEntries.SkipPrice, InSection = -1 });

    /// <summary>
    /// These names count from 0, and the invariant culture keeps them the same under every locale.
    /// </summary>
    public static string Hole(int i) => "Hole" + i.ToString(CultureInfo.InvariantCulture);

    public static string Heart(int i) => "Heart" + i.ToString(CultureInfo.InvariantCulture);

    public static string Light(int i) => "Light" + i.ToString(CultureInfo.InvariantCulture);

    public static string Star(int i) => "Star" + i.ToString(CultureInfo.InvariantCulture);

    /// <summary>The anchored centre of hole <paramref name="i"/>, of light <paramref name="i"/>.</summary>
    public static Vector2 HoleAt(int i) => HolesAt + new Vector2((i % HoleColumns - (HoleColumns - 1) / 2f) * HolePitchX, ((HoleRows - 1) / 2f - i / HoleColumns) * HolePitchY);

    /// <summary>
    /// Integer division gives the row and the remainder the column. Light 0 stands at (-170, 90),
    /// light 4 at LightsAt itself and light 8 at (-10, -70). The literal 1 is the middle index of a
    /// side of 3, so it has to change along with LightSide.
    /// </summary>
    public static Vector2 LightAt(int i) => LightsAt + new Vector2((i % LightSide - 1) * LightPitch, (1 - i / LightSide) * LightPitch);

    public static void Build(PackageSource package)
    {
        MolesEntry(package);
        LightsEntry(package);
    }

    /// <summary>
    /// The name must be a key of Flags, and its flag a key of Texts, or the lookup throws. The
    /// LidAt being called is the entry's method; its argument is this class's field.
    /// </summary>
    private static MirelundLockEntry<TLock> Entry<TLock>(PackageSource package, string name) where TLock : LockBase, new()
    {
        return new MirelundLockEntry<TLock>(package, name, Texts[Flags[name]], Flags[name]).LidAt(LidAt, LidSize);
    }

    // A picture of the icon table; its placeholder is clear, so the icon stands on the board alone.
    private static Sprite Icon(PackageSource package, string name, int size = 48) =>
        LockGalleryKit.Of(package).Sprite(name, () => Art.Plain(Color.Clear, size, size, PlaceholderShape.Ellipse));

    private static Node Picture(string name, Vector2 at, float width, float height, Sprite sprite) =>
        Node.Spot(name, at.x, at.y, width, height).Sprite(sprite, raycastTarget: false);

    // A frame player that plays its frames once when shown, then ends as told.
    private static PlayFrameBySprites Frames(Node node, Sprite[] frames, float seconds, PlayFrameBySprites.PlayFrameEndType end)
    {
        node.With(out PlayFrameBySprites player);
        (player.m_SpriteList, player.m_PlaySpd, player.m_RepeatTime, player.m_EndType) = ([.. frames], seconds, 1, end);
        return player;
    }

    private static void MolesEntry(PackageSource package)
    {
        var entry = Entry<WhacAMoleLock>(package, Moles);
        var game = entry.Logic;
        var kit = LockGalleryKit.Of(package);
        var brown = new Color(0.45f, 0.32f, 0.22f);
        var holePicture = Icon(package, "Gallery_MoleHole", 64);
        var holes = new List<Transform>();
        for (int i = 0; i < HoleColumns * HoleRows; i++)
        {
            // Hole 0 lands at (-190, 45.5) and hole 5 at (50, -69.5).
            var at = HoleAt(i);
            var hole = entry.Trigger(Hole(i), "", at.x, at.y, HoleSize, HoleSize);
            hole.Find("Label").Hidden();
            hole.Get<Image>().Sprite = holePicture;
            // The mole below its hole is out of sight.
            hole.With<RectMask>();
            holes.Add(hole.Transform);
        }
        // The hidden parent keeps the mole and hammer nodes out of sight while the game holds
        // references to them.
        var templates = Node.Make("Templates").Hidden();
        var moleSprites = new[] { Icon(package, "Gallery_Mole"), Icon(package, "Gallery_MoleCap"), Icon(package, "Gallery_MoleCheese") };
        var beaten = Icon(package, "Gallery_MoleBeaten");
        var moles = new List<MoleItem>();
        // The index t picks the name and the picture and is compared with MoleType, so MoleNames,
        // moleSprites and the enum must keep the same order.
        for (int t = 0; t < MoleNames.Length; t++)
        {
            var mole = Picture(MoleNames[t], Vector2.Zero, MoleSize, MoleSize, moleSprites[t]).With(out MoleItem item);
            (item.m_MoleImage, item.m_BeatenSprite) = (mole.Get<Image>(), beaten);
            if (t == (int)MoleItem.MoleType.MoleCap)
            {
                // Centred 30 up and 40 tall, the helmet reaches 10 above the top of the 80-high
                // mole.
                var helmet = Picture("Helmet", new Vector2(0, 30), 60, 40, Icon(package, "Gallery_MoleHelmet"));
                mole.Add(helmet);
                // Set for the capped type only; the other templates leave m_Helmet as it was.
                item.m_Helmet = helmet.Get<Image>();
            }
            templates.Add(mole);
            moles.Add(item);
        }
        var hammer = Picture("Hammer", Vector2.Zero, 70, 70, Icon(package, "Gallery_Hammer0"));
        var hammerFrames = Frames(hammer, [Icon(package, "Gallery_Hammer0"), Icon(package, "Gallery_Hammer2"), Icon(package, "Gallery_Hammer0")], 0.15f, PlayFrameBySprites.PlayFrameEndType.Destroy);
        templates.Add(hammer);
        var cheesePicture = Icon(package, "Gallery_CheeseHit0");
        var cheese = Picture(Cheese, Vector2.Zero, 90, 90, cheesePicture).Hidden();
        // Ends with Disable, where the hammer ends with Destroy: this single node stays in place
        // and can be shown again.
        var cheeseFrames = Frames(cheese, [cheesePicture, Icon(package, "Gallery_CheeseHit1"), cheesePicture], 0.4f, PlayFrameBySprites.PlayFrameEndType.Disable);
        // Tells the game that the cheese animation has ended.
        cheeseFrames.m_EndCallEvent.BoundCalls.Add(Calls.To(game, nameof(WhacAMoleLock.AttackCheeseOver)));

        // This node is the fixed caption reading "Time"; the node named by TimeText carries the
        // number, and only that one goes to the game.
        var clock = Node.Spot("Seconds", 150, 50, 90, 40).Label("Time", 22, TextAnchor.MiddleLeft);
        var time = Node.Spot(TimeText, 212, 50, 70, 40).Label("100", 28, TextAnchor.MiddleLeft);
        var heartSprite = Icon(package, "Gallery_Heart");
        var hearts = new List<Image>();
        // The count comes from the game, so there is one picture per starting heart, at x = 150,
        // 194, 238 and so on.
        for (int h = 0; h < WhacAMoleLock.StartHearts; h++)
        {
            var heart = Picture(Heart(h), new Vector2(150 + 44 * h, 100), 48, 48, heartSprite);
            entry.Pop.Add(heart);
            hearts.Add(heart.Get<Image>());
        }
        entry.Clue("Hit the moles, spare the cheese");
        // The game-over panel: the close-up's own backdrop, darkened.
        var panel = Node.Spot(GameOverPanel, HolesAt.x, -5, 340, 220).Sprite(kit.PopPicture).Hidden()
            .Add(Node.Spot("Title", 0, 80, 300, 44).Label("Game over", 32),
                kit.Button(Again, "Again", 0, 30, 220, 44, Calls.To(game, nameof(WhacAMoleLock.ReseatGame))),
                kit.Button(Continue, "Continue · 1", 0, -22, 220, 44, Calls.To(game, nameof(WhacAMoleLock.ContinueGame))),
                kit.Button(SkipGame, "Skip · 4", 0, -74, 220, 44, Calls.To(game, nameof(WhacAMoleLock.SkipGame))));
        panel.Get<Image>().Color = new Color(0.3f, 0.3f, 0.34f, 0.96f);
        // The panel is added last so that it draws over the other nodes added here.
        entry.Pop.Add(templates, cheese, clock, time, panel);
        (game.m_MoleLocation, game.m_MoleItem, game.m_Hammer, game.m_Cheese) = ([.. holes], [.. moles], hammerFrames, cheeseFrames);
        (game.m_TimeText, game.m_HeartImage, game.m_GameOver) = (time.Get<Text>(), [.. hearts], panel.Object);
        entry.Build();
    }

    private static void LightsEntry(PackageSource package)
    {
        var entry = Entry<BoxLightLock>(package, Lights);
        var box = entry.Logic;
        // One bulb picture: dark on the light's button, bright on its glow.
        var bulb = Icon(package, "Gallery_Light");
        // Holds the glows, not the buttons, in the order of Light(i).
        var lights = new List<Image>();
        for (int i = 0; i < LightSide * LightSide; i++)
        {
            var at = LightAt(i);
            var trigger = entry.Trigger(Light(i), "", at.x, at.y, LightSize, LightSize);
            trigger.Find("Label").Hidden();
            trigger.Get<Image>().Sprite = bulb;
            trigger.Get<Image>().Color = new Color(0.3f, 0.3f, 0.34f);
            // The glow covers its whole button, so it must ignore raycasts for the tap to reach
            // the trigger below. It starts fully transparent, leaving the dark bulb showing.
            var glow = Node.Make("Glow").Stretch().Sprite(bulb, raycastTarget: false);
            glow.Get<Image>().Color = Color.White.WithAlpha(0f);
            trigger.Add(glow);
            lights.Add(glow.Get<Image>());
        }
        var starSprite = Icon(package, "Gallery_Star");
        var stars = new List<Image>();
        // One star for each entry of m_MaxLightCount, so a change to that array's length changes
        // the row too.
        for (int s = 0; s < BoxLightLock.m_MaxLightCount.Length; s++)
        {
            var dim = Picture("StarSlot" + s.ToString(CultureInfo.InvariantCulture), new Vector2(110 + 36 * s, 95), 32, 32, starSprite);
            dim.Get<Image>().Color = new Color(0.3f, 0.3f, 0.3f, 0.6f);
            var star = Picture(Star(s), new Vector2(110 + 36 * s, 95), 32, 32, starSprite);
            star.Get<Image>().Color = Color.White.WithAlpha(0f);
            // The slot goes in before its star, so a visible star covers it. Only the star is
            // handed to the game.
            entry.Pop.Add(dim, star);
            stars.Add(star.Get<Image>());
        }
        var bar = Node.Spot(Bar, 0, 0, BoxLightLock.BarWidth, 16).Sprite(LockGalleryKit.Of(package).Sprite("Gallery_TimerBar", () => Art.Plain(new Color(0.95f, 0.65f, 0.25f), 320, 16, PlaceholderShape.Rectangle)), raycastTarget: false);
        // The bar shrinks towards its left end.
        bar.Transform.Pivot = new Vector2(0f, 0.5f);
        // Set after the pivot, so the position means the left end: at 320 wide the bar runs from x
        // = -250 to 70.
        bar.Transform.AnchoredPosition = BarAt;
        entry.Pop.Add(bar);
        entry.Clue("Watch the lights, then tap them back");
        (box.m_LightImage, box.m_StarImage, box.m_BgImage) = ([.. lights], [.. stars], bar.Get<Image>());
        entry.Build();
    }
}
