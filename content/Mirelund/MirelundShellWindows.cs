/*
 * Builds the start, notice, end and other story windows as templates, one private method for each,
 * and Build registers what they return. The methods follow one pattern: create the root with its
 * window component, add nodes whose clicks are bound to that component, then fill the fields it
 * needs. Button and Panel supply the shared pieces. The clinic also contains the opening
 * cut-scene, an animated child whose end calls back into the clinic window.
 */
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The Mirelund windows around the story in "dv_prefabs": the start window "Window_Clinic" (the
/// detective's clinic: start, continue, settings, like, more games and recommend, the hidden test
/// control in its top right corner, the developer-only test group, and the opening cut-scene: three
/// painted frames over <see cref="CutSceneSeconds"/>, whose last key ends it, under a full-screen tap
/// area that counts the skip taps), the notice "WindowAdvance", the older "Window_Advance", the end
/// window "Window_End" with its credits column, "Window_Collect", "Window_Follow", and this copy's
/// never-shown title "Window_Start".
/// </summary>
public static class MirelundShellWindows
{
    /// <summary>
    /// Sets both the clip's length and the time of its closing event, and is split evenly among the
    /// frames: with three frames each lasts about 1.67 seconds.
    /// </summary>
    public const float CutSceneSeconds = 5f;

    /// <summary>The cut-scene's three frames: its picture label and the line under it.</summary>
    public static readonly (string Name, string Line)[] CutSceneFrames =
    [
        ("Rain", "Rain over the harbour town. A letter lies under the clinic's door."),
        ("Letter", "An unsigned note: a man has gone missing on Lantern Street."),
        ("Coat", "The detective takes his coat and steps out into the night."),
    ];

    /// <summary>
    /// One entry is one line of the column. An empty string keeps its slot and so makes a gap, and
    /// the first entry is set larger as the heading.
    /// </summary>
    public static readonly string[] Credits =
    [
        "Mirelund", "", "Story and puzzles", "The Mirelund team", "", "Pictures", "Open icon sets (see the credits file)", "", "Thank you for playing",
    ];

    /// <summary>
    /// WindowAdvance and Window_Advance are two different windows whose names differ by an
    /// underscore. The second takes its template name from the class, the others from WindowName.
    /// </summary>
    public static void Build(PackageSource package, PicturedButtons buttons)
    {
        package.Template(nameof(WindowName.Window_Clinic), Clinic(package, buttons));
        package.Template(nameof(WindowName.WindowAdvance), Advance(package, buttons));
        package.Template(nameof(Window_Advance), OlderAdvance(package, buttons));
        package.Template(nameof(WindowName.Window_End), End(package, buttons));
        package.Template(nameof(WindowName.Window_Collect), Collect(package, buttons));
        package.Template(nameof(WindowName.Window_Follow), Follow(package, buttons));
        package.Template(nameof(WindowName.Window_Start), Start(package, buttons));
    }

    /// <summary>
    /// For handlers without an argument; it wraps target and method name into a bound call and
    /// passes it on.
    /// </summary>
    private static Node Button(PicturedButtons buttons, string name, string text, float x, float y, EngineObject target, string handler, float width = 220, float height = 64) =>
        Button(buttons, name, text, x, y, Calls.To(target, handler), width, height);

    /// <summary>
    /// Takes a finished call, which lets a button carry an argument, as the arrows of the start
    /// window do.
    /// </summary>
    private static Node Button(PicturedButtons buttons, string name, string text, float x, float y, BoundCall call, float width = 220, float height = 64) =>
        Node.Spot(name, x, y, width, height).Sprite(buttons.For(name, (int)width, (int)height)).OnClick(call)
            .Add(buttons.Label(name, text, 24, width, height));

    private static Node Clinic(PackageSource package, PicturedButtons buttons)
    {
        var clinic = Node.Make(nameof(WindowName.Window_Clinic)).Stretch()
            .Sprite(package.Sprite("Clinic_Bg", Art.Scene("", ScenePalette.Mirelund, 0)))
            .With<Window_Clinic>(out var window);
        // The group carries the position and the DeveloperOnly component, so the button inside
        // stands at 0, 0. The group starts hidden, and the window gets it as m_Debug.
        var test = Node.Spot("Debug", -430, -250, 220, 56).With<DeveloperOnly>()
            .Add(Button(buttons, "Btn_OpenTest", "Test window", 0, 0, window, nameof(Window_Clinic.OnClickTest), 220, 56)).Hidden();
        // Centred at 528, 280 with a side of 80, the spot reaches 568 and 320, exactly the top
        // right corner of the 1136 by 640 design area.
        var hidden = Node.Spot("Btn_Test", 528, 280, 80, 80).Sprite(package.Sprite("Clinic_TestSpot", Art.Plain(Color.Clear, 8, 8))).OnClick(window, nameof(Window_Clinic.Btn_Test));
        // The cut-scene is added last so that it covers the title and the buttons while it is
        // shown.
        clinic.Add(
            Node.Spot("Title", 0, 170, 700, 90).Label("Mirelund", 60),
            Node.Spot("Subtitle", 0, 105, 700, 40).Label("The detective's clinic", 28),
            Button(buttons, "Btn_Start", "Start", -130, 0, window, nameof(Window_Clinic.GOMission)),
            Button(buttons, "Btn_Continue", "Continue", 130, 0, window, nameof(Window_Clinic.TouchContinueGame)),
            Button(buttons, "Btn_Setting", "Settings", -300, -130, window, nameof(Window_Clinic.Btn_Setting), 180, 56),
            Button(buttons, "Btn_Like", "Rate", -100, -130, window, nameof(Window_Clinic.Btn_Like), 180, 56),
            Button(buttons, "Btn_MoreGame", "More games", 100, -130, window, nameof(Window_Clinic.Btn_MoreGame), 180, 56),
            Button(buttons, "Btn_Recommend", "Recommended", 300, -130, window, nameof(Window_Clinic.OnClickmRecommend), 180, 56),
            test, hidden, CutScene(package, window));
        window.m_Debug = test.Object;
        return clinic;
    }

    /// <summary>
    /// Creates a hidden full-screen node that holds the frames, the animator and the tap area. The
    /// window is needed here for two callbacks, the end of the clip and the skip tap.
    /// </summary>
    private static Node CutScene(PackageSource package, Window_Clinic window)
    {
        // The receiver sits on the same node as the animator added below, because the clip's
        // closing event names a method of AnimatorBase.
        var scene = Node.Make("BeginCG").Stretch().Sprite(package.Sprite("Clinic_CGBg", Art.Plain(Color.Black, 16, 16)), raycastTarget: false)
            .With<AnimatorBase>(out var receiver).Hidden();
        var clip = ClipBuilder.Make("Clinic_BeginCG", CutSceneSeconds).Held();
        // The divided value is a float, so the step keeps its fraction; the frames start at 0,
        // about 1.67 and about 3.33 seconds.
        float step = CutSceneSeconds / CutSceneFrames.Length;
        for (int i = 0; i < CutSceneFrames.Length; i++)
        {
            var (name, line) = CutSceneFrames[i];
            // The clip finds a frame by this child name, so the prefix must match the one in the
            // Show keys below.
            string child = "Frame_" + name;
            scene.Add(Node.Make(child).Stretch()
                .Sprite(package.Sprite("Clinic_CG_" + name, Art.Scene("", ScenePalette.Mirelund, i + 1)), raycastTarget: false)
                .Add(Node.Spot("Line", 0, -250, 1000, 60).Label(line, 30)));
            // At the start of frame i a key is set for every frame, on for i and off for the rest.
            // At 1.67 seconds, for example, Letter goes on while Rain and Coat go off. The keys
            // refer to children by name, so they may mention frames that are added in a later
            // pass.
            for (int j = 0; j < CutSceneFrames.Length; j++) clip.Show("Frame_" + CutSceneFrames[j].Name, i * step, i == j);
        }
        // Placed at the very end of the clip, so the last frame gets its full share of time before
        // AnimEnd is called.
        clip.Event<AnimatorBase>(CutSceneSeconds, nameof(AnimatorBase.AnimEnd));
        // DefaultState has to equal the name given to AddState on the next line, or the controller
        // would point to a state it doesn't have.
        var controller = new AnimatorController("Clinic_BeginCG") { DefaultState = "Begin" };
        controller.AddState("Begin", clip.AddTo(package));
        scene.With<Animator>(a => a.Controller = package.Animator("Clinic_BeginCG", controller));
        // Holds the call to PlayCGOver, which is how the window learns that the scene is over. The
        // next line relies on a new EventTrigger already having its m_CallBackEvent; with null
        // there the build would throw.
        receiver.m_CompleteCall = new Mirelund.EventTrigger();
        receiver.m_CompleteCall.m_CallBackEvent!.BoundCalls.Add(Calls.To(window, nameof(Window_Clinic.PlayCGOver)));
        // Over the frames: the taps that skip.
        scene.Add(Node.Make("TouchBreak").Stretch().Sprite(package.Sprite("Clinic_TouchBreak", Art.Plain(Color.Clear, 8, 8))).OnClick(window, nameof(Window_Clinic.Btn_TouchBreak)));
        // The window keeps the receiver component, not the node, and reaches the cut-scene through
        // it.
        window.m_BeginBase = receiver;
        return scene;
    }

    /// <summary>
    /// A centred frame without a window component; callers attach their own. The sprite is named
    /// after the window, so frames of different sizes don't share a name.
    /// </summary>
    private static Node Panel(PackageSource package, string name, int width, int height) =>
        Node.Spot(name, 0, 0, width, height).Sprite(package.Sprite(name + "_Bg", Art.Panel("", width, height)));

    /// <summary>
    /// The notice fades its text in through a clip on the root, and its m_Anim field gives the
    /// window the player of that clip.
    /// </summary>
    private static Node Advance(PackageSource package, PicturedButtons buttons)
    {
        var advance = Panel(package, nameof(WindowName.WindowAdvance), 640, 420).With<WindowAdvance>(out var notice);
        var pulse = Node.Spot("ImgScale", 0, 120, 120, 120).Sprite(package.Sprite("Advance_Lantern", Art.Spot("Lantern", 120, 120)), raycastTarget: false);
        // The node must stay named Text, since the fade keys below address it by that name.
        var text = Node.Spot("Text", 0, 10, 560, 80).Label(MirelundWindows.AdvanceText, 30);
        // Two keys take the text from clear at 0 to opaque at 1 second, and AnimEnd is called at
        // that same moment, which is the clip's length.
        var anim = ClipBuilder.Make("Advance_In", 1f).Fade("Text", 0f, 0f).Fade("Text", 1f, 1f).Event<AnimBase>(1f, nameof(AnimBase.AnimEnd));
        advance.With<AnimationPlayer>(p => p.Clip = anim.AddTo(package)).With<AnimBase>(out var player);
        // Both components are on the root, and AnimationPlayer is added first so that it can be
        // fetched here.
        player.m_anim = advance.Get<AnimationPlayer>();
        // The frame's inside is drawn solid: the room's spots must not show through the notice.
        var body = Node.Spot("Body", 0, 0, 600, 380).Sprite(package.Sprite("Advance_Body", Art.Plain(new Color(0.16f, 0.14f, 0.13f), 600, 380, PlaceholderShape.RoundedRectangle)), raycastTarget: false);
        // The body comes first among the children, so the lantern, text and buttons are drawn over
        // it.
        advance.Add(body, pulse, text,
            Button(buttons, "Btn_TapTap", "Developer page", -150, -90, notice, nameof(WindowAdvance.Btn_TapTap), 200, 56),
            Button(buttons, "Btn_WeiBo", "News page", 150, -90, notice, nameof(WindowAdvance.Btn_WeiBo), 200, 56),
            Button(buttons, "Btn_Home", "Home", 0, -165, notice, nameof(WindowAdvance.Btn_BackHome), 200, 56));
        (notice.m_Anim, notice.m_ImgScale) = (player, pulse.Get<Image>());
        return advance;
    }

    private static Node OlderAdvance(PackageSource package, PicturedButtons buttons)
    {
        var advance = Panel(package, nameof(Window_Advance), 640, 420).With<Window_Advance>(out var notice);
        // Kept in a variable because the window needs this button's object as m_recommendButton;
        // the other buttons are added directly.
        var recommend = Button(buttons, "Btn_Recommend", "Recommended", 150, -60, notice, nameof(Window_Advance.ONClickRecommend), 200, 56);
        advance.Add(Node.Spot("Text", 0, 110, 560, 80).Label(MirelundWindows.AdvanceText, 30),
            Button(buttons, "Btn_Like", "Rate", -150, 20, notice, nameof(Window_Advance.Btn_Like), 200, 56),
            Button(buttons, "Btn_Sina", "News page", 150, 20, notice, nameof(Window_Advance.OnClickSina), 200, 56),
            Button(buttons, "Btn_TapTap", "Developer page", -150, -60, notice, nameof(Window_Advance.OnClickTapTap), 200, 56),
            recommend,
            Button(buttons, "Btn_GameOver", "Home", 0, -150, notice, nameof(Window_Advance.OnClickGameOver), 200, 56));
        notice.m_recommendButton = recommend.Object;
        return advance;
    }

    /// <summary>
    /// Lays the credits out as a column inside a clipping mask. The window receives the column's
    /// transform, so moving that one node moves all the lines.
    /// </summary>
    private static Node End(PackageSource package, PicturedButtons buttons)
    {
        var end = Node.Make(nameof(WindowName.Window_End)).Stretch().Sprite(package.Sprite("End_Bg", Art.Plain(new Color(0.08f, 0.08f, 0.12f), 16, 16)))
            .With<Window_End>(out var window);
        var content = Node.Spot("Content", 0, 0, 700, 640);
        // Line i is centred at -80 - 60 * i, so the nine lines run from -80 to -560. The mask ends
        // at -320, so lines from index 5 on start out below it and come into view as the column
        // moves up. A longer list needs no change here, but the column then reaches further down.
        for (int i = 0; i < Credits.Length; i++) content.Add(Node.Spot("Line" + i, 0, -80 - 60 * i, 700, 50).Label(Credits[i], i == 0 ? 44 : 28));
        // This label, the next one and the two buttons start hidden and are handed to the window
        // as objects. They stand at 460 to either side, clear of the mask, which ends at 350.
        var obj1 = Node.Spot("Obj1", -460, 250, 160, 50).Label("The end", 30).Hidden();
        var obj2 = Node.Spot("Obj2", 460, 250, 160, 50).Label("Credits", 30).Hidden();
        var close = Button(buttons, "Btn_Close", "Close", 460, -260, window, nameof(Window_End.Btn_Close), 180, 56).Hidden();
        var more = Button(buttons, "Btn_MoreGame", "More games", -460, -260, window, nameof(Window_End.Btn_MoreGame), 180, 56).Hidden();
        // The mask is a separate parent with a fixed place: if the clip were on Content itself, it
        // would travel with the lines.
        end.Add(Node.Spot("Mask", 0, 0, 700, 640).With<RectMask>().Add(content), obj1, obj2, close, more);
        (window.m_Content, window.m_Obj1, window.m_Obj2, window.m_CloseBtn, window.m_moreGame) = (content.Transform, obj1.Object, obj2.Object, close.Object, more.Object);
        return end;
    }

    private static Node Collect(PackageSource package, PicturedButtons buttons)
    {
        var collect = Panel(package, nameof(WindowName.Window_Collect), 640, 400).With<Window_Collect>(out var window);
        collect.Add(Node.Spot("Text", 0, 60, 560, 120).Label("The case file is complete.", 32),
            Button(buttons, "Btn_EndCG", "Close", 0, -120, window, nameof(Window_Collect.EndCG), 200, 56));
        return collect;
    }

    /// <summary>
    /// Closing is bound to the general WindowBase.Btn_CloseWindow, so this window needs no handler
    /// of its own.
    /// </summary>
    private static Node Follow(PackageSource package, PicturedButtons buttons)
    {
        var follow = Panel(package, nameof(WindowName.Window_Follow), 640, 400).With<Window_Follow>(out var window);
        follow.Add(Node.Spot("Text", 0, 60, 560, 120).Label("Allow this game to show adverts chosen for you?", 28),
            Button(buttons, "Btn_Close", "Close", 0, -120, window, nameof(WindowBase.Btn_CloseWindow), 200, 56));
        return follow;
    }

    /// <summary>
    /// A chapter picker: a picture with a lock over it, the chapter's name and two arrows. The
    /// window gets these parts as fields, together with the list of chapter pictures.
    /// </summary>
    private static Node Start(PackageSource package, PicturedButtons buttons)
    {
        var start = Node.Make(nameof(WindowName.Window_Start)).Stretch().Sprite(package.Sprite("Start_Bg", Art.Scene("", ScenePalette.Mirelund, 2)))
            .With<Window_Start>(out var window);
        var picture = Node.Spot("MissionImage", 0, 40, 360, 220).Sprite(package.Sprite("Start_Mission", Art.Spot("Case file", 360, 220)), raycastTarget: false);
        // Added after the picture and centred on the same point, so it is drawn over it.
        var locked = Node.Spot("MissionLock", 0, 40, 80, 80).Sprite(package.Sprite("Start_Lock", Art.Spot("Locked", 80, 80)), raycastTarget: false);
        var name = Node.Spot("MissionName", 0, -100, 400, 50).Label("", 30);
        // Both arrows call Btn_MissionNext, and the argument gives the direction: -1 here and 1
        // for the next button.
        var prev = Button(buttons, "Btn_Prev", "<", -260, 40, Calls.To(window, nameof(Window_Start.Btn_MissionNext), -1), 64, 64);
        var next = Button(buttons, "Btn_Next", ">", 260, 40, Calls.To(window, nameof(Window_Start.Btn_MissionNext), 1), 64, 64);
        start.Add(picture, locked, name, prev, next,
            Button(buttons, "Btn_StartGame", "Start", 0, -180, window, nameof(Window_Start.Btn_StartGame)),
            Button(buttons, "Btn_Setting", "Settings", 400, -260, window, nameof(Window_Start.Btn_SettingClick), 180, 56));
        (window.m_MissionImage, window.m_MissionLock, window.m_MissionName, window.m_Prev, window.m_Next) =
            (picture.Get<Image>(), locked.Object, name.Get<Text>(), prev.Object, next.Object);
        // The array position is the chapter number, so a new chapter's picture goes at the end.
        // The sprites are drawn at 360 by 220, the size of the MissionImage node.
        window.m_MissionSprites = [package.Sprite("Start_Mission0", Art.Spot("Chapter 0", 360, 220)), package.Sprite("Start_Mission1", Art.Spot("Chapter 1", 360, 220))];
        return start;
    }
}
