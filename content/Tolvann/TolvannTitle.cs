/*
 * Builds the title screen as one node tree and registers it as a template. Build has the figures
 * registered first, then makes the backgrounds, knots, buttons and, through ExtraPanel, the side
 * panel, and hangs them under one root. The Window_Start component is made together with that root
 * because the click handlers bind to it; its fields are filled last, once the nodes they point to
 * exist. Texts is merged into TolvannTexts.Texts, where a key that another table also uses would
 * throw.
 */
using Engine;
using tolvann;

namespace GameContent;

/// <summary>
/// Tolvann's title "Window_Start" in "tv_prefabs": two weather backgrounds (entry 0 the rain, with
/// its clipped particle and six drop pictures; entry 1 dry, with its glow), the lightning flash,
/// two knots hanging from the top, the figure's place on the left, the button panel on the right
/// (this edition's set shown, the store set hidden; the playthrough questions from chapters 6
/// and 7) and, off the left edge until it slides in, the extra panel: its endings ("Endings" and
/// the three pictures where the ending guide points) and the two side scenes behind their
/// locks. The figures (<see cref="TolvannTitleFigures"/>) are templates of their own.
/// </summary>
public static class TolvannTitle
{
    /// <summary>
    /// Serves as both the root node's name and the template's key, so the two stay equal.
    /// </summary>
    public const string Name = nameof(WindowName.Window_Start);

    /// <summary>The side scenes of the extra panel and the lasting flags that open them.</summary>
    public const MissionName BoardScene = MissionName.Mission15, BowScene = MissionName.Mission16;

    /// <summary>
    /// ExtraPanel pairs these with the scenes above, BoardFlag with BoardScene and BowFlag with
    /// BowScene, and Locked stores them as plain strings in ChargeLock.m_OperationName. A misspelt
    /// flag would still compile.
    /// </summary>
    public const string BoardFlag = "OpenM4BoxLeft", BowFlag = "SetM2Bow";

    /// <summary>The chapters from which the second- and third-playthrough questions show.</summary>
    public const int TwoLvChapter = 6, ThreeLvChapter = 7;

    /// <summary>The texts of the ending notices, of a locked side scene and the ending pictures' labels.</summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Window_Start.EndTexts[0]] = "You reached the first ending. Its picture waits among the side stories.",
        [Window_Start.EndTexts[1]] = "You reached the second ending. Its picture waits among the side stories.",
        [Window_Start.EndTexts[2]] = "You reached the third ending. Its picture waits among the side stories.",
        [ChargeLock.LockedTextId.ToString(System.Globalization.CultureInfo.InvariantCulture)] = "Locked: the story opens this later.",
    };

    /// <summary>The rain's drops: where each of the six pictures falls.</summary>
    private static readonly Vector2[] Drops = [new(-420, 180), new(-200, 60), new(40, 220), new(160, -40), new(380, 140), new(-60, -160)];

    /// <summary>
    /// Writes to two packages of the set: the title and its figures go to the Tolvann package, two
    /// round pictures to the built-in one.
    /// </summary>
    public static void Build(ContentSet set)
    {
        var package = set.Package(TolvannScenes.Package);
        TolvannTitleFigures.Build(package, set.Package(BuiltInResources.FileName));
        // The out variable is needed this early because the buttons below take title as the target
        // of their clicks.
        var root = Node.Make(Name).Stretch().With<Window_Start>(out var title);
        // The picture has no caption of its own, so buttons of different sizes and wording share
        // it and carry their text or icon in a child node.
        var button = package.Sprite("TvTitle_Button", Art.Button("", 220, 76));

        // The with expression changes just the wall and floor colours of the Tolvann palette; the
        // dry background below uses the palette as it is, so other palette edits reach both
        // weathers.
        var rain = Node.Make("Rain").Stretch().Sprite(package.Sprite("TvTitle_RainBg", Art.Scene("", ScenePalette.Tolvann with { Wall = new Color(0.2f, 0.18f, 0.3f), Floor = new Color(0.14f, 0.12f, 0.2f) }, 2)), raycastTarget: false);
        var particle = Node.Make("RainParticle").Stretch().With<ParticleEffect>(p => { p.Material = package.Material("TvTitle_RainClip", new Material("Particles/RainClip")); p.EmissionRate = 60f; })
            .With<tolvann.ParticleMask>(out var mask);
        // Taken from the effect instead of made anew, so the mask works on the material the
        // particles are drawn with.
        mask.m_Material = particle.Get<ParticleEffect>().Material;
        // The two pairs of drop pictures, 60 and 90 long here and 50 and 80 below, become the two
        // RainInfo entries of the rain animation.
        var drop = new[] { Drop(package, "TvTitle_DropA0", 60), Drop(package, "TvTitle_DropA1", 90) };
        var slant = new[] { Drop(package, "TvTitle_DropB0", 50), Drop(package, "TvTitle_DropB1", 80) };
        // One picture per entry of Drops, so a new position there adds a drop without further
        // edits. They start disabled and nothing in this method turns them on; RainAnim receives
        // them through m_MyImage, in the same order.
        var drops = Drops.Select((at, i) => Node.Spot("Drop" + i, at.x, at.y, 8, 90).With<Image>(im => { im.Sprite = drop[0]; im.RaycastTarget = false; im.Enabled = false; })).ToArray();
        var fall = Node.Make("Drops").Stretch().With<RainAnim>(out var rainAnim).Add(drops);
        rainAnim.m_MyImage = [.. drops.Select(d => d.Get<Image>())];
        rainAnim.m_Rains = [new RainInfo { m_RainSprites = [.. drop] }, new RainInfo { m_RainSprites = [.. slant] }];
        var streak = package.Sprite("TvTitle_Streak", Art.Plain(new Color(0.75f, 0.82f, 1f, 0.18f), 4, 120));
        // Spreads 18 streaks evenly from x -540 to 531 while the remainder scatters their heights
        // over five levels: i = 0, 1, 2, 3, 4 gives 0, 2, 4, 1, 3, so y is 200, 6, -188, 103, -91,
        // and then the pattern repeats.
        var streaks = Enumerable.Range(0, 18).Select(i => Node.Spot("Streak" + i, -540 + 63 * i, 200 - 97 * (i * 7 % 5), 4, 120).Sprite(streak, raycastTarget: false).Turned(12)).ToArray();
        rain.Add([.. streaks, particle, fall]);

        // Hidden at rest, so the template starts with the rain showing. The glow is a child of
        // this node and is hidden along with it.
        var dry = Node.Make("Dry").Stretch().Sprite(package.Sprite("TvTitle_DryBg", Art.Scene("", ScenePalette.Tolvann, 2)), raycastTarget: false).Hidden();
        var glow = Node.Spot("Glow", 380, 200, 420, 420).Sprite(package.Sprite("TvTitle_Glow", Art.Plain(new Color(1f, 0.92f, 0.6f, 0.45f), 420, 420, PlaceholderShape.Ellipse)), raycastTarget: false);
        dry.Add(glow);
        var fullScreen = Node.Make("FullScreen").Stretch().Add(rain, dry);
        var shade = Node.Make("FullScreenMask").Stretch().Sprite(package.Sprite("TvTitle_Shade", Art.Plain(new Color(0f, 0f, 0f, 0.15f))), raycastTarget: false);
        var flash = Node.Make("Flash").Stretch().Sprite(package.Sprite("TvTitle_Flash", Art.Plain(Color.White)), raycastTarget: false);
        // The flash covers the whole screen, so it rests at alpha 0, and its raycastTarget: false
        // keeps it from taking clicks while it is invisible.
        flash.Get<Image>().Color = Color.White.WithAlpha(0f);

        var cord = package.Sprite("TvTitle_Knot", Art.Plain(new Color(0.78f, 0.16f, 0.18f), 36, 150, PlaceholderShape.RoundedRectangle));
        // Places a knot at the screen's top edge. The pivot at the middle of its upper end makes
        // that position the hanging point, so all 150 units fall below the edge; with a centred
        // pivot, half of them would be above it.
        Node Knot(string name, float x)
        {
            var knot = Node.Spot(name, x, ScreenFit.DesignHeight / 2, 36, 150).Sprite(cord, raycastTarget: false);
            knot.Transform.Pivot = new Vector2(0.5f, 1f);
            return knot;
        }
        var knots = new[] { Knot("KnotLeft", -540), Knot("KnotRight", 540) };
        // An empty parent of 300 by 440, the same size as TolvannTitleFigures.Width and Height;
        // change them together.
        var figure = Node.Spot("Character", -300, -60, 300, 440);
        var name = Node.Spot("Title", 170, 220, 520, 100).Label("Tolvann", 72);

        // The handler is passed as a method name, so callers use nameof to let the compiler catch
        // a rename.
        Node Button(string id, string label, float x, float y, string handler, float w = 220, float h = 76) =>
            Node.Spot(id, x, y, w, h).Sprite(button).OnClick(title, handler).Add(Node.Make("Label").Stretch().Label(label, 24));
        // Binds through Calls.To because the handler needs an argument. The index follows the
        // order of title.m_BgGos: 0 is the rain, 1 the dry background.
        Node Weather(string id, string label, float x, int index) =>
            Node.Spot(id, x, 0, 150, 56).Sprite(button).OnClick(Calls.To(title, nameof(Window_Start.Btn_DebugWeather), index)).Add(Node.Make("Label").Stretch().Label(label, 24));
        // Makes a button whose wording is a picture. No sprite is set here; the caption's Image is
        // handed out so that Build can give it to the title as m_StartImage or m_ExtraImage.
        Node Captioned(string id, float x, float y, string handler, out Image caption)
        {
            // The caption lies over the button, so it is no raycast target; otherwise it could
            // take the clicks meant for the button.
            var picture = Node.Spot("Caption", 0, 0, 200, 54).With<Image>(i => i.RaycastTarget = false);
            caption = picture.Get<Image>();
            return Node.Spot(id, x, y, 240, 80).Sprite(button).OnClick(title, handler).Add(picture);
        }
        var soundOn = package.Sprite("TvTitle_SoundOn", Art.Item("Sound on"));
        var soundOff = package.Sprite("TvTitle_SoundOff", Art.Item("Sound off"));
        // Called once for each button set, because a node has one parent; each call hands out its
        // own icon, which starts with the "on" picture.
        Node Sound(out Image icon)
        {
            var glyph = Node.Spot("Icon", 0, 0, 56, 56).Sprite(soundOn, raycastTarget: false);
            icon = glyph.Get<Image>();
            return Node.Spot(nameof(Window_Start.Btn_SoundClick), 60, -250, 90, 76).Sprite(button).With<Button>().OnClick(title, nameof(Window_Start.Btn_SoundClick)).Add(glyph);
        }
        var start = Captioned(nameof(Window_Start.Btn_Start), 300, -20, nameof(Window_Start.Btn_Start), out var startCaption);
        var extra = Captioned(nameof(Window_Start.Btn_Extra), 300, 80, nameof(Window_Start.Btn_Extra), out var extraCaption);
        var twoLv = Button(nameof(Window_Start.Btn_TwoLv), "Second playthrough", 300, -110, nameof(Window_Start.Btn_TwoLv), 260, 64);
        var threeLv = Button(nameof(Window_Start.Btn_ThreeLv), "Third playthrough", 300, -180, nameof(Window_Start.Btn_ThreeLv), 260, 64);
        var cn = Node.Make("CnBtns").Stretch().Add(extra, start, twoLv, threeLv, Sound(out var soundIcon),
            Button(nameof(Window_Start.Btn_MoreGame), "More games", 170, -250, nameof(Window_Start.Btn_MoreGame), 120),
            Button(nameof(Window_Start.Btn_Like), "Rate", 290, -250, nameof(Window_Start.Btn_Like), 100),
            Button(nameof(Window_Start.Btn_DeleteInfos), "Restart", 400, -250, nameof(Window_Start.Btn_DeleteInfos), 100),
            Button(nameof(Window_Start.Btn_QuitGame), "Quit", 505, -250, nameof(Window_Start.Btn_QuitGame), 90));
        // Both components sit on the parent and point at their buttons through m_Target, so
        // switching a button off does not switch off the component that decides about it.
        cn.With<ChapterShown>(c => (c.m_FromChapter, c.m_Target) = (TwoLvChapter, twoLv.Object)).With<ChapterShown>(c => (c.m_FromChapter, c.m_Target) = (ThreeLvChapter, threeLv.Object));
        // Holds a sound button of its own and starts hidden, while the other set starts shown.
        // Both go to the title as objects, as m_IosGoogelBtns and m_CnBtns.
        var store = Node.Make("IosGoogleBtns").Stretch().Add(Sound(out var storeSoundIcon)).Hidden();
        var buttons = Node.Make("ButtonPanel").Stretch().Add(cn, store);

        var extraPanel = ExtraPanel(package, title, button);
        var licence = Node.Spot("BanHao", -330, -300, 460, 30).Label("Publishing licence no. 0000-0000", 16);
        // The clear picture makes the spot invisible but still gives it an area to click, which is
        // why raycastTarget is not turned off here as it is for the decorations.
        var debugSpot = Node.Spot(nameof(Window_Start.Btn_OpenDebug), 480, 300, 70, 40).Sprite(package.Sprite("TvTitle_Clear", Art.Plain(Color.Clear, 16, 16)))
            .With<DeveloperOnly>().OnClick(title, nameof(Window_Start.Btn_OpenDebug));
        var debug = Node.Spot("Debug", -250, 285, 340, 70).Sprite(package.Sprite("TvTitle_Debug", Art.Panel("", 340, 70))).Hidden()
            .Add(Weather("Btn_DebugRain", "Rain", -82, 0), Weather("Btn_DebugDry", "Glow", 82, 1));

        // Children are listed from back to front, so the extra panel covers the buttons when it
        // slides in. The assignments that follow hand the parts to the title, and the template is
        // registered after them so that it gets a finished tree.
        root.Add([fullScreen, shade, flash, .. knots, figure, name, buttons, extraPanel, licence, debugSpot, debug]);
        (title.m_FlashImage, title.m_StartImage, title.m_ExtraImage, title.m_SoundImage, title.m_SoundImage_ios, title.m_LightImage) =
            (flash.Get<Image>(), startCaption, extraCaption, soundIcon, storeSoundIcon, glow.Get<Image>());
        (title.m_SoundOnSprites, title.m_SoundOffSprites) = ([soundOn, soundOn], [soundOff, soundOff]);
        (title.m_FullScreenTrans, title.m_FullScreenMaskTrans, title.m_KnotTrans, title.m_ChacaterParent) = (fullScreen.Transform, shade.Transform, [.. knots.Select(k => k.Transform)], figure.Transform);
        (title.m_ButtonPanel, title.m_ExtraPanel, title.m_BgGos, title.m_RainMask) = (buttons.Transform, extraPanel.Transform, [rain.Object, dry.Object], mask);
        (title.m_CnBtns, title.m_IosGoogelBtns, title.m_BanHaoGo, title.m_DebugBtn) = (cn.Object, store.Object, licence.Object, debug.Object);
        package.Template(Name, root);
    }

    private static Sprite Drop(PackageSource package, string name, int length) =>
        package.Sprite(name, Art.Plain(new Color(0.7f, 0.8f, 1f, 0.7f), 8, length, PlaceholderShape.RoundedRectangle));

    /// <summary>
    /// The extra panel, one screen wide, off the left edge at rest: "Endings" at (−285, 0), the three
    /// ending pictures at x −190, 0, 190 (each locked until its ending is reached), the two side
    /// scenes' buttons behind their lasting flags with "Ch1" and "Ch3" beside them, and Back.
    /// </summary>
    private static Node ExtraPanel(PackageSource package, Window_Start title, Sprite button)
    {
        // Centred one full screen width to the left, the panel has its right edge at minus half
        // the width, exactly on the screen's left edge. Moving it to x = 0 fills the screen.
        var panel = Node.Spot("ExtraPanel", -ScreenFit.DesignWidth, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight);
        var back = package.Sprite("TvTitle_ExtraBg", Art.Plain(new Color(0.16f, 0.13f, 0.22f), (int)ScreenFit.DesignWidth, (int)ScreenFit.DesignHeight));
        var frame = package.Sprite("TvTitle_ExtraFrame", Art.Panel("", 1040, 580));
        var card = package.Sprite("TvTitle_Card", Art.Plain(new Color(0.34f, 0.28f, 0.46f), 90, 150, PlaceholderShape.RoundedRectangle));
        var padlock = package.Sprite("TvTitle_Padlock", Art.Item("Locked"));
        var cover = package.Sprite("TvTitle_LockMask", Art.Plain(new Color(0.1f, 0.08f, 0.14f, 0.8f)));
        // Puts a cover and a padlock over target and gives both to a ChargeLock along with the
        // flag's name. The target must already have a Button, and its label must be added
        // beforehand so that the cover lies on top. Pass the target's own size as w and h, or the
        // cover will not fit it.
        Node Locked(Node target, string flag, float w, float h)
        {
            var mask = Node.Spot("LockMask", 0, 0, w, h).Sprite(cover);
            var lockPicture = Node.Spot("Padlock", 0, 0, 48, 48).Sprite(padlock, raycastTarget: false);
            target.With<ChargeLock>(out var charge).Add(mask, lockPicture);
            (charge.m_LockMask, charge.m_LockImage, charge.m_OperationName) = (mask.Get<Image>(), lockPicture.Get<Image>(), flag);
            // The template rests in the locked state, with cover, padlock and a dead button
            // agreeing; code that opens the lock has to undo all three.
            target.Get<Button>().Interactable = false;
            return target;
        }
        // Endings count from 1 but EndGuideX from 0: n = 1 takes EndGuideX[0], the flag EndPrefix
        // + "1" and the label "Ending 1". The number of cards follows the length of EndGuideX.
        // They carry a Button because Locked needs one.
        var endings = Enumerable.Range(1, Window_Start.EndGuideX.Length).Select(n =>
            Locked(Node.Spot("End" + n, Window_Start.EndGuideX[n - 1], 0, 90, 150).Sprite(card).With<Button>().Add(Node.Spot("Label", 0, 0, 90, 60).Label("Ending " + n, 18)),
                Window_Start.EndPrefix + n, 90, 150)).ToArray();
        // Makes the button that enters a side scene, passing the scene's number to Btn_EnterExtra.
        // The scene needs an entry in TolvannRooms.Names, which supplies the label.
        Node Scene(MissionName scene, string flag, float x)
        {
            var go = Node.Spot("Btn_" + scene, x, -190, 260, 90).Sprite(button).With<Button>()
                .OnClick(Calls.To(title, nameof(Window_Start.Btn_EnterExtra), (int)scene)).Add(Node.Make("Label").Stretch().Label(TolvannRooms.Names[scene].Name, 26));
            return Locked(go, flag, 260, 90);
        }
        var chara = package.Sprite("TvTitle_Chara", Art.Plain(new Color(0.5f, 0.45f, 0.6f), 80, 80, PlaceholderShape.Ellipse));
        // The opaque back comes first so that the rest is drawn over it. Positions leave narrow
        // gaps: the 90-wide "Endings" card at -285 ends at -240, and the first ending at -190
        // starts at -235. "Endings" does not go through Locked, so it is never covered.
        panel.Add([Node.Make("Back").Stretch().Sprite(back), Node.Spot("Frame", 0, 0, 1040, 580).Sprite(frame, raycastTarget: false), Node.Spot("Heading", 0, 220, 600, 60).Label("Side stories", 40),
            Node.Spot("Endings", -285, 0, 90, 150).Sprite(card).Add(Node.Spot("Label", 0, 0, 90, 60).Label("Endings", 18)),
            .. endings,
            Node.Spot("Ch1", -350, -190, 80, 80).Sprite(chara, raycastTarget: false), Scene(BoardScene, BoardFlag, -170),
            Node.Spot("Ch3", 50, -190, 80, 80).Sprite(chara, raycastTarget: false), Scene(BowScene, BowFlag, 230),
            Node.Spot(nameof(Window_Start.Btn_ExtraBack), 420, 220, 160, 64).Sprite(button).OnClick(title, nameof(Window_Start.Btn_ExtraBack)).Add(Node.Make("Label").Stretch().Label("Back", 26))]);
        return panel;
    }
}
