/*
 * Builds the three ending scenes as templates and, separately, a gallery room with a door to each.
 * Build makes one button source for all three; the two failures go through the generic Fail, while
 * Succeed lays out its cut-scene by hand and passes the parts to the scene component. Parts not
 * needed at the start are hidden or transparent, and this code starts no animation itself. Gallery
 * uses the same mission names that the templates are registered under, so the doors and the scenes
 * must keep agreeing on them.
 */
using Engine;
using Ov = Ostrevik;

namespace GameContent;

/// <summary>
/// Ostrevik's three endings in "ostrevikprefabs": the two failure scenes (a backdrop, a caption and
/// the skip back to the hall) and the success cut-scene: the yard backdrop with the speaking group,
/// the stand-off group with the two weapons, the recorder with two waveforms side by side, three
/// crowd images with four-frame players, the superintendent's room and the hall backdrops (hidden),
/// the shade, skip and home. Also their dialogue rows and the gallery entry "Ostrevik.Endings".
/// </summary>
public static class EndingScenes
{
    /// <summary>
    /// The gallery makes one door per entry, in this order.
    /// </summary>
    public static readonly Ov.MissionName[] Names = [Ov.MissionName.MissionFail1, Ov.MissionName.MissionFail2, Ov.MissionName.MissionSucceed];

    public const string Prefix = "OvEnding_";

    /// <summary>The gallery entry with a door into each ending.</summary>
    public const string GalleryEntry = "Ostrevik.Endings";

    /// <summary>The seven paragraphs of the success ending, one line each.</summary>
    public static readonly ChatLine[] Chats =
    [
        new("ov10162", "OsAda", 0, "9101", "The recorder is still running. Everyone heard it."),
        new("ov10197", "OsLin", 1, "9102", "The guards block the stairs. Nobody moves."),
        new("ov10198", "OsAda", 0, "9101", "Play it again. Let them hear what the warden said."),
        new("ov10199", "OsLin", 1, "9102", "That is the warden's voice. The whole block knows now."),
        new("ov10164", "OsAda", 0, "9101", "The yard is boiling over!"),
        new("ov10165", "OsLin", 1, "9102", "The superintendent's door is open. Now!"),
        new("ov10166", "OsAda", 0, "9101", "Through the hall and out. We are free."),
    ];

    /// <summary>
    /// The sprite for the buttons is made once here and shared through the button source by all
    /// three scenes.
    /// </summary>
    public static void Build(ContentSet set)
    {
        var package = set.Package(OstrevikScenes.Package);
        var buttons = new PicturedButtons(package, Prefix, package.Sprite(Prefix + "Button", Art.Button("", 200, 64)));
        Fail<Ov.MissionFail1>(package, buttons, Ov.MissionName.MissionFail1, nameof(Ov.MissionFail1.OnClickSkip));
        Fail<Ov.MissionFail2>(package, buttons, Ov.MissionName.MissionFail2, nameof(Ov.MissionFail2.OnClickSkip));
        Succeed(package, buttons);
    }

    /// <summary>
    /// The type parameter picks the component put on the root, and skip is the name of one of its
    /// methods. Callers pass it with nameof, so renaming the method can't leave the binding behind.
    /// </summary>
    private static void Fail<TScene>(PackageSource package, PicturedButtons buttons, Ov.MissionName name, string skip) where TScene : Ov.MissionBase, new()
    {
        // The enum member's name serves as node name, picture prefix and template name, so
        // renaming the member changes all of them.
        var root = Node.Make(name.ToString()).Stretch().With<TScene>(out var scene);
        root.Add(Node.Make("Background").Stretch().Sprite(package.Sprite(name + "_Bg", Art.Scene("", ScenePalette.Ostrevik, (int)name + 1)), raycastTarget: false),
            Node.Spot("Title", 0, 200, 640, 70).Label(OstrevikRooms.Names[name].Name, 44),
            Button(buttons, "Btn_Skip", "Try again", 0, -200, Calls.To(scene, skip)));
        package.Template(name.ToString(), root);
    }

    /// <summary>
    /// The same 200 by 64 is given to the node, its picture and its label; change them together or
    /// the label will no longer fit the plate.
    /// </summary>
    private static Node Button(PicturedButtons buttons, string name, string label, float x, float y, BoundCall call) =>
        Node.Spot(name, x, y, 200, 64).Sprite(buttons.For(name, 200, 64)).OnClick(call).Add(buttons.Label(name, label, 24, 200, 64));

    private static void Succeed(PackageSource package, PicturedButtons buttons)
    {
        const string name = nameof(Ov.MissionName.MissionSucceed);
        var root = Node.Make(name).Stretch().With<Ov.MissionSucceed>(out var scene);
        // The title is passed to the backdrop picture itself, where the failure scenes leave it
        // empty and use a separate label.
        var yard = Node.Make("Background").Stretch().Sprite(package.Sprite(name + "_Bg", Art.Scene(OstrevikRooms.Names[Ov.MissionName.MissionSucceed].Name, ScenePalette.Ostrevik, 14)), raycastTarget: false);
        var speak = Node.Spot("SpeakPeople", -200, -40, 360, 300).Sprite(package.Sprite(Prefix + "Speak", Art.Panel("Ada and Lin", 360, 300)), raycastTarget: false);
        var police = Picture(package, "WeaponPolice", "Baton", 160, -120);
        var prisoner = Picture(package, "WeaponPrisoner", "Pipe", 420, -120);
        // Guards, prisoners, both weapons and the crowd are children of this group, so hiding it
        // hides them all and their positions count from its centre.
        var stalemates = Node.Spot("StalematesPeople", 0, 0, 1136, 640).Hidden().Add(
            Node.Spot("Guards", 300, 20, 300, 320).Sprite(package.Sprite(Prefix + "Guards", Art.Panel("Guards", 300, 320)), raycastTarget: false),
            Node.Spot("Prisoners", -300, 20, 300, 320).Sprite(package.Sprite(Prefix + "Prisoners", Art.Panel("Prisoners", 300, 320)), raycastTarget: false),
            police, prisoner);
        var crowd = new Node[3];
        for (int i = 0; i < crowd.Length; i++) crowd[i] = Crowd(package, i);
        stalemates.Add(crowd);
        // The strip is as wide as one waveform and clips the pair scrolling through it.
        var waves = new Node[2];
        // Both waveforms use this one sprite, so the pair looks the same wherever the scroll
        // stands.
        var wave = package.Sprite(Prefix + "Waveform", Art.Panel("∿∿∿∿∿∿∿∿", 300, 60));
        for (int i = 0; i < waves.Length; i++)
        {
            waves[i] = Node.Spot("Waveform" + i, 0, 0, 300, 60).Sprite(wave, raycastTarget: false);
            // With anchors and pivot at the left middle, x is the distance from the strip's left
            // edge to the waveform's left edge.
            waves[i].Transform.AnchorMin = waves[i].Transform.AnchorMax = waves[i].Transform.Pivot = new Vector2(0f, 0.5f);
            // The first waveform covers 0 to 300 and fills the strip; the second covers 300 to 600
            // and starts just outside it. The step must equal the waveform's width, or a gap or
            // overlap would show while scrolling.
            waves[i].Transform.AnchoredPosition = new Vector2(300 * i, 0);
        }
        var strip = Node.Spot("Strip", 0, -20, 300, 60).With<RectMask>().Add(waves);
        var recorder = Node.Spot("Recorder", 0, 200, 360, 140).Sprite(package.Sprite(Prefix + "Recorder", Art.Panel("Recorder", 360, 140)), raycastTarget: false).Hidden()
            .Add(strip);
        var room = Node.Make("SuperintendentRoom").Stretch().Sprite(package.Sprite(Prefix + "Room", Art.Scene("Superintendent's room", ScenePalette.Ostrevik, 5)), raycastTarget: false).Hidden();
        var hall = Node.Make("MissionInlet").Stretch().Sprite(package.Sprite(Prefix + "Hall", Art.Scene("The hall at dawn", ScenePalette.Ostrevik, 1)), raycastTarget: false).Hidden();
        var over = Node.Spot("OverText", 0, 250, 600, 50).Label("", 28);
        // The shade covers the whole scene and is added last, over the buttons. It must not take
        // raycasts, or it would block Skip and Home.
        var shade = Node.Make("Shade").Stretch().Sprite(package.Sprite(Prefix + "Shade", Art.Plain(Color.Black, 64, 64)), raycastTarget: false);
        // The alpha of 0 leaves the black picture invisible at first; the scene is given the
        // image, so it can darken the view by raising it.
        shade.Get<Image>().Color = Color.Black.WithAlpha(0f);
        root.Add(yard, speak, stalemates, recorder, room, hall, over,
            Button(buttons, "Btn_Skip", "Skip", 420, 250, Calls.To(scene, nameof(Ov.MissionSucceed.OnClickSkip))),
            Button(buttons, "Btn_Home", "Home", 420, 170, Calls.To(scene, nameof(Ov.MissionSucceed.GoHome))),
            shade);
        // Array order is layout order: entry 0 is the waveform that starts inside the strip.
        scene.m_recordWaveformImage = [.. waves.Select(w => w.Get<Image>())];
        scene.m_recordImage = recorder.Get<Image>();
        // The two groups are passed as whole objects, so that switching one takes its children
        // along; most of the other parts are passed as images.
        scene.m_speakPeople = speak.Object;
        scene.m_stalematesPeople = stalemates.Object;
        scene.m_shadeImage = shade.Get<Image>();
        scene.m_weaponPoliceImage = police.Get<Image>();
        scene.m_weaponPrisonerImage = prisoner.Get<Image>();
        scene.m_superintendentRoomImage = room.Get<Image>();
        scene.m_missionInlet = hall.Get<Image>();
        scene.m_overText = over.Get<Text>();
        // These are the images on the nodes that also carry the frame players, in left-to-right
        // order.
        scene.m_turmoilPeopleImage = [.. crowd.Select(c => c.Get<Image>())];
        package.Template(name, root);
    }

    private static Node Picture(PackageSource package, string name, string label, float x, float y) =>
        Node.Spot(name, x, y, 160, 90).Sprite(package.Sprite(Prefix + name, Art.Item(label)), raycastTarget: false);

    /// <summary>One crowd image: four frames of a fist raised and lowered, played when the riot starts.</summary>
    private static Node Crowd(PackageSource package, int index)
    {
        string[] poses = ["\\o/", "_o_", "\\o/", "/o\\"];
        // Sprite names carry the crowd index and the frame number, so three crowds make twelve
        // sprites. Frames 0 and 2 show the same pose but are separate sprites.
        var frames = poses.Select((pose, f) => package.Sprite(Prefix + "Crowd" + index + "_" + f, Art.Item("", pose))).ToArray();
        // Indexes 0, 1 and 2 give x = -250, 0 and 250. The node starts with the first frame, so it
        // has a picture before its player runs.
        var node = Node.Spot("Crowd" + index, -250 + 250 * index, -230, 110, 110).Sprite(frames[0], raycastTarget: false);
        node.With<Ov.PlayFrameBySprites>(p =>
        {
            p.m_MyImage = node.Get<Image>();
            p.m_SpriteList = frames;
            p.m_PlaySpd = 0.15f;
            // Enabling the node does not start the frames, so showing the group leaves the crowd
            // still until something starts the player.
            p.m_PlayOnEnable = false;
        });
        return node;
    }

    /// <summary>"Ostrevik.Endings": a backdrop and three doors, each opening its ending through the mission manager.</summary>
    public static void Gallery(PackageSource package)
    {
        var room = LockGallery.Room(package, GalleryEntry, LockGalleryCopy.Ostrevik);
        // A plain MissionBase sits on the doors' node just to give the clicks a target; its open
        // method receives the mission name as text.
        var doors = Node.Make("Doors").Stretch().With<Ov.MissionBase>(out var opener);
        var plate = LockGalleryKit.Of(package).ButtonPicture;
        for (int i = 0; i < Names.Length; i++)
        {
            var target = Names[i].ToString();
            // The doors stand at -260, 0 and 260; at 240 wide they leave gaps of 20. The offset
            // centres exactly three, so another entry in Names would need a new one.
            doors.Add(Node.Spot("To " + target, -260 + 260 * i, 0, 240, 80).Sprite(plate)
                .OnClick(Calls.To(opener, nameof(Ov.MissionBase.Btn_OnClickOpenMission), target))
                .Add(Node.Make("Label").Stretch().Label("To " + target, 22)));
        }
        // The doors join the room's root before Build finishes it.
        room.Root.Add(doors);
        room.Build();
    }
}
