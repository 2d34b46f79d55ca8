/*
 * Registers the courtyard's two versions and builds the rainy one, with its boss fight.
 * RainyCourtyard lays out the room, links the keyhole to the door it opens, and takes the fight
 * panel from Fight and the lightning cover from Flash. Fight creates its nodes in index order and
 * passes them to Panel7_Fight as parallel arrays, so the order of Spells governs buttons, signs,
 * sign texts and flying pictures together. slots.Finish comes after the helpers that are given
 * slots.
 */
using System.Globalization;
using Engine;
using tolvann;
using static GameContent.TolvannPlaceKit;

namespace GameContent;

/// <summary>
/// Place 1 in "tv_prefabs" (the rainy courtyard for now): <c>Mission7</c> with its lightning and
/// ripples, the key's lock that opens the way to the rainy bedroom, the left mask, the main-hall
/// door (shown once dialogue "12" was seen), six lamp fires, the fight button and the boss fight's
/// panel: five spell buttons and their signs in one order, three boss pictures, nine life points,
/// three lives, the failed cover.
/// </summary>
public static partial class TolvannPlace1
{
    public const string FightButton = "Btn_Fight", FightPanel = "Panel7_Fight", MainHall = "MainHall", MainHallCursor = "MainHallCursor", Key = "Key", Failed = "FailedPanel";

    /// <summary>The spells in button (and sign) order, with the text id of each sign's name.</summary>
    public static readonly (string Name, string SignText, Color Colour)[] Spells =
    [
        ("Fire", "2111", new Color(0.9f, 0.35f, 0.2f)), ("Water", "2112", new Color(0.25f, 0.5f, 0.9f)), ("Wind", "2113", new Color(0.6f, 0.85f, 0.7f)),
        ("Thunder", "2114", new Color(0.95f, 0.85f, 0.3f)), ("Earth", "2115", new Color(0.6f, 0.45f, 0.3f)),
    ];

    /// <summary>
    /// The index counts from 0 and the name from 1: SpellButton(0) is "Btn_Spell1" and
    /// SpellButton(4) is "Btn_Spell5".
    /// </summary>
    public static string SpellButton(int i) => "Btn_Spell" + (i + 1).ToString(CultureInfo.InvariantCulture);

    public static void Build(PackageSource package, PicturedButtons buttons)
    {
        package.Template(nameof(MissionName.Mission2), Courtyard(package, buttons));
        package.Template(nameof(MissionName.Mission7), RainyCourtyard(package, buttons));
    }

    private static Node RainyCourtyard(PackageSource package, PicturedButtons buttons)
    {
        var root = TolvannScenes.Room(package, MissionName.Mission7, out Mission7 scene);
        var slots = new SlotLists(scene);
        var waves = Enumerable.Range(0, 3).Select(i => Picture(package, "CourtRipple" + (i + 1), "Ripple", -250 + 200 * i, -250, 80, 26)).ToArray();
        // The fires stand 70 apart, from x -380 to -30. ToArray keeps one set of nodes for both
        // the root and m_FireImages; a lazy query would make new ones at the second use.
        var fires = Enumerable.Range(0, 6).Select(i => Picture(package, "Fire" + (i + 1), "Fire", -380 + 70 * i, 190, 50, 50)).ToArray();
        var open = Spot(package, slots, TolvannStory.OpenRainyBedroom, "Keyhole", -300, 40, 80, 80);
        // The keyhole's spot waits 1.5 seconds, the same kind of delay the mill uses.
        open.Get<ItemData>().m_DelayStart = 1.5f;
        var key = Picture(package, Key, "Key", -340, 40, 40, 40, shown: false);
        var mask = Spot(package, slots, "GetM7LeftMask", "Left mask", 120, -150, 70, 70);
        var hall = Node.Spot(MainHall, -80, 20, 200, 160).Sprite(package.Sprite("TvSpot_MainHall", Art.Spot("Main hall", 200, 160)))
            .OnClick(Calls.To(scene, nameof(MissionBase.Btn_GoToMission), (int)MissionName.Mission9));
        // The hall's way on is already wired, but it takes no taps until the scene turns this
        // image on through m_MainHallTrigger.
        hall.Get<Image>().RaycastTarget = false;
        var cursor = Picture(package, MainHallCursor, "Main hall", -80, 120, 48, 48, shown: false);
        var fight = Node.Spot(FightButton, -100, -170, 160, 70).Sprite(buttons.For(FightButton, 160, 70)).OnClick(Calls.To(scene, nameof(Mission7.Btn_Fight)))
            .Add(buttons.Label(FightButton, "Fight", 24, 160, 70));
        root.Add(waves);
        root.Add(fires);
        root.Add(hall, cursor, open, key, mask, fight);
        TolvannDialLocks.RainyCourtyard(package, slots, root);
        // The doors must exist before the Find below, which looks one up by DoorPrefix and the
        // mission's name.
        TolvannScenes.AddDoors(root, buttons, MissionName.Mission7, scene);
        // The way to the rainy bedroom opens with the key.
        var door = root.Find(TolvannStory.DoorPrefix + MissionName.Mission6).Get<Image>();
        door.Color = Clear;
        door.RaycastTarget = false;
        // Opening the lock shows both the door and the key picture, but the door alone becomes
        // tappable, since the key is there to be seen and not taken.
        var openSpot = open.Get<ItemData>();
        (openSpot.m_ShowImages, openSpot.m_RayCastTrueImages) = ([door, key.Get<Image>()], [door]);
        var panel = Fight(package, scene, out var fightPanel);
        var flash = Flash(package);
        // The panel and the flash follow the room's spots and doors, because they have to cover
        // them.
        root.Add(panel, flash);
        scene.m_FlashImage = flash.Get<Image>();
        scene.m_WaveImages = [.. waves.Select(w => (Image?)w.Get<Image>())];
        scene.m_FireImages = [.. fires.Select(f => (Image?)f.Get<Image>())];
        (scene.m_MainHallTrigger, scene.m_MHMoveCursor, scene.m_KeyTrans, scene.m_PanelFight) = (hall.Get<Image>(), cursor.Get<Image>(), key.Transform, fightPanel);
        scene.m_Panels = [fightPanel];
        TolvannSpellsAndLocks.RainyCourtyard(package, scene, slots, root);
        slots.Finish();
        return root;
    }

    /// <summary>
    /// Returns the art it was given with the colour set, so a tint can be applied inside an
    /// expression such as the one that makes the sign sprites.
    /// </summary>
    private static SpritePlaceholder Tinted(SpritePlaceholder art, Color colour)
    {
        art.Color = colour;
        return art;
    }

    private static Node Fight(PackageSource package, Mission7 scene, out Panel7_Fight fight)
    {
        var panel = Node.Make(FightPanel).Stretch().Sprite(package.Sprite("TvFight_Bg", Art.Plain(new Color(0.12f, 0.1f, 0.16f), 64, 64))).With(out fight).Hidden();
        // Holds the fight's moving parts apart from the hurt and failed covers, so moving this
        // node leaves the covers in place. The logic gets both it and the whole panel as
        // transforms.
        var bg = Node.Make("Bg").Stretch();
        var ring = Node.Spot("Ring", 0, 110, 220, 220).Sprite(package.Sprite("TvFight_Ring", Art.Plain(new Color(0.8f, 0.3f, 0.9f, 0.5f), 64, 64, PlaceholderShape.Frame)), raycastTarget: false);
        ring.Get<Image>().Color = Color.White.WithAlpha(0.4f);
        var boss = Node.Spot("Boss", 0, 110, 180, 180);
        var men = new Image?[3];
        for (int i = 0; i < 3; i++)
        {
            var man = Node.Make("Boss" + (i + 1).ToString(CultureInfo.InvariantCulture)).Stretch()
                .Sprite(package.Sprite("TvFight_Boss" + (i + 1).ToString(CultureInfo.InvariantCulture), Art.Spot("White tiger " + (3 - i).ToString(CultureInfo.InvariantCulture), 180, 180)), raycastTarget: false);
            // The three pictures fill the same square, and the last one alone starts visible.
            // Their captions run backwards: index 0 is "White tiger 3" and index 2 is "White tiger
            // 1", so the fight starts from the end of the array.
            man.Get<Image>().Color = i == 2 ? Color.White : Clear;
            boss.Add(man);
            men[i] = man.Get<Image>();
        }
        var points = new Image?[Panel7_Fight.LifePoints];
        // The row is laid out for nine points: 9 * 40 wide, with centres from -160 to 160. The
        // loop follows Panel7_Fight.LifePoints, so a different count needs a new width and
        // starting x.
        var pointRow = Node.Spot("LifePoints", 0, 240, 9 * 40, 34);
        for (int i = 0; i < points.Length; i++)
        {
            var point = Node.Spot("Point" + (i + 1).ToString(CultureInfo.InvariantCulture), -160 + 40 * i, 0, 30, 30).Sprite(package.Sprite("TvFight_Point" + (i + 1).ToString(CultureInfo.InvariantCulture), Art.Plain(new Color(0.9f, 0.3f, 0.3f), 30, 30, PlaceholderShape.Ellipse)), raycastTarget: false);
            pointRow.Add(point);
            points[i] = point.Get<Image>();
        }
        var lifeSprites = new[] { new Color(0.95f, 0.8f, 0.3f), new Color(0.95f, 0.55f, 0.25f), new Color(0.9f, 0.3f, 0.3f) }
            .Select((c, i) => package.Sprite("TvFight_LifePoint" + (i + 1).ToString(CultureInfo.InvariantCulture), Art.Plain(c, 30, 30, PlaceholderShape.Ellipse))).ToArray();
        var lives = new Image?[Panel7_Fight.Lives];
        var lifeRow = Node.Spot("MyLives", -380, -260, 150, 40);
        for (int i = 0; i < lives.Length; i++)
        {
            // Three lives stand at -50, 0 and 50, centred in the row; another count would put them
            // off centre.
            var life = Node.Spot("Life" + (i + 1).ToString(CultureInfo.InvariantCulture), -50 + 50 * i, 0, 36, 36).Sprite(package.Sprite("TvFight_Life" + (i + 1).ToString(CultureInfo.InvariantCulture), Art.Plain(Color.White, 36, 36, PlaceholderShape.Ellipse)), raycastTarget: false);
            lifeRow.Add(life);
            lives[i] = life.Get<Image>();
        }
        var sign = Node.Spot("Sign", 0, -30, 120, 120).Sprite(package.Sprite("TvFight_SignBack", Art.Plain(Color.White, 16, 16)), raycastTarget: false);
        var signText = Node.Spot("SignName", 0, -110, 300, 36).Label("", 26);
        // Select keeps the order of Spells, so index i means the same spell in the sign sprites,
        // flying sprites, text ids and buttons. A spell added to Spells reaches them together, but
        // the button row is spaced for five.
        var signSprites = Spells.Select(s => package.Sprite("TvFight_Sign" + s.Name, Tinted(Art.Spot(s.Name, 120, 120), s.Colour))).ToArray();
        var spellSprites = Spells.Select(s => package.Sprite("TvFight_Flying" + s.Name, Art.Plain(s.Colour, 60, 60, PlaceholderShape.Ellipse))).ToArray();
        var spells = new Image?[Spells.Length];
        var spellRow = Node.Spot("Spells", 0, -200, 5 * 150, 90);
        for (int i = 0; i < Spells.Length; i++)
        {
            // The five buttons stand at x -300, -150, 0, 150 and 300. The tap passes the index
            // counted from 0, although the button's name counts from 1.
            var button = Node.Spot(SpellButton(i), -300 + 150 * i, 0, 130, 80).Sprite(package.Sprite("TvFight_Spell" + Spells[i].Name, Art.Button(Spells[i].Name, 130, 80)))
                .OnClick(Calls.To(fight, nameof(Panel7_Fight.Btn_SelectSpell), i));
            spellRow.Add(button);
            spells[i] = button.Get<Image>();
        }
        // The flying spell starts transparent at 0, -200, right over the middle button, so it must
        // not take taps.
        var flying = Node.Spot("FlyingSpell", 0, -200, 60, 60).Sprite(spellSprites[0], raycastTarget: false);
        flying.Get<Image>().Color = Clear;
        // This cover spans the whole panel and is transparent between hits, so it has to let taps
        // through to the spell buttons.
        var hurt = Node.Make("Hurt").Stretch().Sprite(package.Sprite("TvFight_Hurt", Art.Plain(new Color(0.9f, 0.1f, 0.1f, 0.5f), 16, 16)), raycastTarget: false);
        hurt.Get<Image>().Color = Clear;
        // Unlike the hurt cover, this one is hidden as a node and keeps its taps, so once shown it
        // also shields the buttons beneath it.
        var failed = Node.Make(Failed).Stretch().Sprite(package.Sprite("TvFight_Failed", Art.Plain(new Color(0f, 0f, 0f, 0.6f), 16, 16)))
            .Add(Node.Spot("Title", 0, 120, 600, 60).Label("Defeated", 40)).Hidden();
        bg.Add(ring, boss, pointRow, lifeRow, sign, signText, spellRow, flying);
        panel.Add(bg, hurt, failed);
        (fight.m_MyLifeImages, fight.m_LifeImages, fight.m_SpellImages, fight.m_ManImages) = (lives, points, spells, men);
        (fight.m_SignImage, fight.m_FloatingSpellImage, fight.m_BossBgImage, fight.m_HurtImage) = (sign.Get<Image>(), flying.Get<Image>(), ring.Get<Image>(), hurt.Get<Image>());
        (fight.m_LifeSprites, fight.m_SignSprites, fight.m_SpellSprites) = (lifeSprites, signSprites, spellSprites);
        (fight.m_SignText, fight.m_SignTextIds, fight.m_FailedPanel) = (signText.Get<Text>(), [.. Spells.Select(s => s.SignText)], failed.Object);
        (fight.m_PanelBgTrans, fight.m_BgTrans, fight.m_BaiHuTrans, fight.m_Mission) = (panel.Transform, bg.Transform, boss.Transform, scene);
        return panel;
    }
}
