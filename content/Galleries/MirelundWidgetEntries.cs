using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The lock-gallery entry "Mirelund.Widgets": one Mirelund panel holding the scene widgets. Its
/// top row: a long caption that shrinks to fit its box beside one that fits at its largest size,
/// a tinting and a shrinking button. Then the talking spot (its first tap plays
/// <see cref="TalkChat"/>, later taps the tip "M0_DM_Tip"), a man-only talking spot (refused with
/// "674" in the cat view) and the puzzle close-up whose help shows once its rules are read
/// (<see cref="NoteRead"/>) and whose Solve plays <see cref="SolvedChat"/>.
/// Below: a letter close-up whose button opens the game-text panel, a floating-text spot, the
/// bobbing arrows of the seven directions, and a joystick that moves a marker. The bar's Loading
/// shows the loading overlay (3 s bar, the car riding it), its actions written into the log line
/// and their times into the times line;
/// Cat makes the player the cat.
/// </summary>
public static class MirelundWidgetEntries
{
    public const string Name = "Mirelund.Widgets";

    public const string Panel = "MainPanel", Prefix = "MirWidgets_";

    public const string TalkChat = "D0_DM_020", SolvedChat = "D0_DM_021", TalkTip = "M0_DM_Tip", HowTo = "M0_DM_HowTo";

    /// <summary>The note's operation, the help's prerequisite; the sample puzzle's flag.</summary>
    public const string NoteRead = "Gallery_ReadHowTo", PuzzleFlag = "Gallery_WidgetPuzzle";

    public const string LetterText = "Gallery_WidgetLetter", HintText = "Gallery_WidgetHint";

    public const string LongCaption = "A very long caption that has to shrink a good deal before every one of its words fits inside this small box";

    public const string ShortCaption = "Fits at 30";

    /// <summary>The joystick's pull radius and the marker's speed in units per second.</summary>
    public const float Radius = 50f, HeartSpeed = 60f;

    public static readonly ChatParagraphs.Paragraph[] Paragraphs =
    [
        new(TalkChat, [new(TalkChat + "_1", "The lamplighter? He told me the lamps went dark the night of the fire.")]),
        new(SolvedChat, [new(SolvedChat + "_1", "The lid clicks open. Whoever built this box liked puzzles.")]),
    ];

    public static IReadOnlyDictionary<string, string> Texts { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["Tips1001"] = "Tip: tap a spot twice to hear what else it has to say.",
        ["Tips1002"] = "Tip: the cat reaches places the man cannot.",
        ["Tips1003"] = "Tip: items in the bag can be combined.",
        ["Tips1004"] = "Tip: a hint costs gold, but the first look is free.",
        ["Tips1005"] = "Tip: clues you find are kept in the clue book.",
        [HowTo] = "Turn the dials until the three symbols match the note.",
        [TalkTip] = "The lamplighter has nothing more to say.",
        [LetterText] = "Dear detective,\nthe lamps of Mirelund went dark on the night of the fire. Look for the man in grey.",
        [HintText] = "The paint is still fresh here.",
    };

    public static void Build(PackageSource package)
    {
        var room = LockGallery.Room(package, Name, LockGalleryCopy.Mirelund);
        room.Root.With(out MissionBase _);
        room.Root.With(out MirelundWidgetBoard board);
        var panel = PaintedRoom.Of(package, Prefix + Panel, ScenePalette.Mirelund, 1, "", out MPanelBase _);
        panel.Object.Name = Panel;
        var buttons = new PicturedButtons(package, Prefix, package.Sprite(Prefix + "Button", Art.Button("", 200, 80)));
        Node Picture(string name, string label, float x, float y, int width, int height, bool taps = true) =>
            Node.Spot(name, x, y, width, height).Sprite(package.Sprite(Prefix + name, Art.Spot(label, width, height)), raycastTarget: taps);

        // The captions and the buttons.
        var fitted = Caption(package, "LongCaption", LongCaption, -320, 140);
        var fits = Caption(package, "ShortCaption", ShortCaption, -100, 140);
        var tint = Picture("Btn_Tint", "Tint", 110, 140, 150, 60).With<Mirelund.ColorButton>();
        var shrink = Picture("Btn_Shrink", "Shrink", 280, 140, 150, 60).With(out ScaleButton scale);
        scale.m_Trans = shrink.Transform;

        // The talking spots, the note and the puzzle.
        var talk = Picture("Spot_Talk", "Lamplighter", -320, 40, 170, 70).With<ComponentChat>(c => (c.m_FirstChatId, c.m_NextTopTipId) = (TalkChat, TalkTip));
        var manOnly = Picture("Spot_ManOnly", "High shelf (man)", -130, 40, 170, 70).With<ComponentChat>(c => c.m_OpenType = OpenType.OpenTypeMan);
        var pop = MirelundCloseUps.Pop(package, buttons, Prefix + "Puzzle", "Puzzle", "A puzzle box", out LockBase puzzle);
        // Either view opens the close-ups.
        (puzzle.m_OpreationName, puzzle.m_OpenType) = (PuzzleFlag, OpenType.OpenTypeNone);
        pop.With<ComponentGamesPlayed>(g => (g.m_Lock, g.m_infoStr, g.m_NeedPreOperation) = (puzzle, HowTo, NoteRead));
        pop.With<ComponentLockChat>(c => (c.m_Lock, c.m_ParagraphId) = (puzzle, SolvedChat));
        // Reading the rules inside the box is the help's prerequisite.
        var note = Picture("Spot_Note", "The rules", -120, -90, 170, 70).With(out OperationItem read);
        (read.m_OperationName, read.m_RayCastFalseImages) = (NoteRead, [note.Get<Image>()]);
        pop.Add(note, MirelundCloseUps.Spot(buttons, "Btn_Solve", 120, -90, "Solve", Calls.To(board, nameof(MirelundWidgetBoard.Btn_Solve))));
        var puzzleSpot = MirelundCloseUps.Spot(buttons, "Spot_Puzzle", 70, 40, "Puzzle box", puzzle);

        // The letter, the hint spot and the arrows.
        var letterPop = MirelundCloseUps.Pop(package, buttons, Prefix + "Letter", "Letter", "A folded letter", out ShowTextPop letter);
        (letter.m_LanguageKey, letter.m_OpenType) = (LetterText, OpenType.OpenTypeNone);
        letterPop.Add(MirelundCloseUps.Spot(buttons, "Btn_ShowText", 0, -100, "Read it", Calls.To(letter, nameof(ShowTextPop.Btn_ShowText))));
        var letterSpot = MirelundCloseUps.Spot(buttons, "Spot_Letter", -320, -60, "Letter", letter);
        var hint = Picture("Spot_Hint", "Fresh paint", -130, -60, 170, 70).With<ComponentFloatingText>(f => f.m_TextId = HintText);
        var arrows = Node.Spot("Arrows", 230, -60, 420, 70);
        var directions = Enum.GetValues<ComponentCursorMove.CursorDirection>();
        for (int i = 0; i < directions.Length; i++)
            arrows.Add(Picture("Arrow_" + directions[i], "▼", -180 + 60 * i, 0, 36, 36, taps: false).With<ComponentCursorMove>(c => c.m_Direction = directions[i]));

        // The joystick and its marker.
        var knob = Picture("Knob", "Drag", 0, 0, 50, 50, taps: false);
        var stick = Picture("Joystick", "", -320, -170, 120, 120).Add(knob).With(out BarGroundMove joystick);
        var marker = Picture("Marker", "♥", 0, 0, 40, 40, taps: false).With(out M1DTSEludeHeart heart);
        heart.m_HeartSpeed = HeartSpeed;
        var field = Node.Spot("Field", -60, -170, 300, 120).Sprite(package.Sprite(Prefix + "Field", Art.Plain(new Color(0.2f, 0.22f, 0.3f), 300, 120)), raycastTarget: false).Add(marker);
        (joystick.rockerOnOff, joystick.rockerStick, joystick.rockerFather, joystick.radius, joystick.m_M1DTSEludeHeart) = (stick.Transform, knob.Transform, stick.Transform, Radius, heart);

        var log = Node.Spot("Log", 260, -150, 340, 36).Label(MirelundWidgetBoard.LogStart, 20);
        var times = Node.Spot("Times", 260, -190, 340, 36).Label(MirelundWidgetBoard.TimesStart, 20);
        (board.m_Log, board.m_Times) = (log.Get<Text>(), times.Get<Text>());
        board.m_Puzzle = puzzle;

        panel.Add(fitted, fits, tint, shrink, talk, manOnly, puzzleSpot, letterSpot, hint, arrows, stick, field, log, times, pop, letterPop, Overlay(package));
        room.BarButton("Btn_Loading", "Loading", Calls.To(board, nameof(MirelundWidgetBoard.Btn_Loading)));
        room.BarButton("Btn_Cat", "Cat", Calls.To(room.Entry, nameof(LockGalleryEntry.Btn_SaveFlag), MPanelBase.CatKey));
        room.RestartButton();
        room.Root.Add(panel);
        room.Build();
    }

    /// <summary>A caption on a dark plate: its text of a 200 × 60 box fits by visible characters between 12 and 30.</summary>
    private static Node Caption(PackageSource package, string name, string text, float x, float y)
    {
        var caption = Node.Make("Text").Stretch(4).Label(text, 30);
        var label = caption.Get<Text>();
        (label.ResizeTextForBestFit, label.ResizeTextMinSize, label.ResizeTextMaxSize) = (true, 12, 30);
        return Node.Spot(name, x, y, 208, 68).Sprite(package.Sprite(Prefix + name + "_Plate", Art.Plain(new Color(0.12f, 0.1f, 0.12f, 0.85f), 208, 68)), raycastTarget: false)
            .Add(caption.With<PPText>());
    }

    /// <summary>The loading overlay over the whole panel, clear and letting taps through until it shows.</summary>
    private static Node Overlay(PackageSource package)
    {
        var overlay = Node.Make("GameLoading").Stretch().Sprite(package.Sprite(Prefix + "Cover", Art.Plain(new Color(0.08f, 0.07f, 0.1f), 64, 64)), raycastTarget: true)
            .With<CanvasGroup>(g => (g.Alpha, g.BlocksRaycasts) = (0f, false)).With(out Mirelund.GameLoading loading);
        var fill = Node.Spot("Bar", 0, 0, 400, 20).Sprite(package.Sprite(Prefix + "BarFill", Art.Plain(new Color(0.95f, 0.75f, 0.3f), 400, 20)), raycastTarget: false);
        var fillImage = fill.Get<Image>();
        (fillImage.Type, fillImage.FillMethod, fillImage.FillAmount) = (ImageType.Filled, FillMethod.Horizontal, 0f);
        var mask = Node.Spot("Mask", 0, 0, 410, 30).Sprite(package.Sprite(Prefix + "BarMask", Art.Plain(new Color(1f, 1f, 1f, 0.8f), 410, 30, PlaceholderShape.Frame)), raycastTarget: false);
        var bar = Node.Spot("ProgressBar", 0, 0, 410, 30).Sprite(package.Sprite(Prefix + "BarTrack", Art.Plain(new Color(0.3f, 0.3f, 0.35f), 410, 30)), raycastTarget: false)
            .With(out Mirelund.ProgressBar progress).Add(fill, mask);
        progress.m_BarImage = fillImage;
        var car = Node.Spot("Car", -200, 33.1997f, 48, 32).Sprite(package.Sprite(Prefix + "Car", Art.Spot("Car", 48, 32)), raycastTarget: false);
        loading.m_Car = car.Get<Image>();
        return overlay.Add(Node.Spot("Title", 0, 110, 600, 60).Label("Loading", 40), bar, car, Node.Spot("Text", 0, -80, 800, 50).Label("", 24));
    }
}
