using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The lock-gallery entry "Mirelund.Animations": a labelled board on the Mirelund copy. Its top
/// row is the append sequence's six targets (move, jump, fade, colour, fill, text fade), played one
/// after another; below, the insert sequence's three overlapping steps (grow 0–2 s, turn 0.5–2.5 s,
/// group fade 2–3 s), a door played by a 2 s keyframe clip behind the UI blocker and a round
/// star that catches taps only where it is drawn; then the log line every step event writes into;
/// then the self-running effects (a blinking lamp, a pulsing glow, a turning wheel, a shimmering
/// window, snow, a frame-played candle), a cart on a three-leg route and a hold-to-repeat button
/// with its counter. The bar plays Append, Insert, Complete, Flag done and Clip
/// (<see cref="MirelundAnimationBoard"/>). The haze and snow materials are in "dv_textures".
/// </summary>
public static class MirelundAnimationEntries
{
    public const string Name = "Mirelund.Animations";

    public const string Prefix = "MirAnim_";

    /// <summary>The two effect materials, in the Mirelund texture package.</summary>
    public const string HazeMaterial = "Mirelund_HotAirSlow", SnowMaterial = "Mirelund_Snow";

    /// <summary>The append steps' event names, in order, as the log line shows them.</summary>
    public static readonly string[] AppendEvents = ["move", "jump", "fade", "colour", "fill", "text"];

    public static readonly string[] InsertEvents = ["grow", "turn", "group"];

    public const string ClipName = "MirAnim_Door";

    public const float ClipSeconds = 2f;

    public static void Build(ContentSet set, PackageSource package)
    {
        var textures = set.Package(MirelundPromos.TexturePackage);
        var haze = textures.Material(HazeMaterial, EffectProperties.Create(EffectProperties.HeatHazeShader));
        var snow = textures.Material(SnowMaterial, EffectProperties.Create(EffectProperties.SnowShader));

        var room = LockGallery.Room(package, Name, LockGalleryCopy.Mirelund);
        room.Root.With(out MirelundAnimationBoard board);
        Node Picture(string name, string label, float x, float y, int width = 110, int height = 64) =>
            Node.Spot(name, x, y, width, height).Sprite(package.Sprite(Prefix + name, Art.Spot(label, width, height)), raycastTarget: false);
        Node Caption(string name, string text, float x, float y, float width, int size = 18) => Node.Spot(name, x, y, width, 26).Label(text, size);

        // The append row: each step on its own target, one after another.
        var append = new[]
        {
            Picture("Mover", "Move", -360, 150), Picture("Jumper", "Jump", -215, 150), Picture("Fader", "Fade", -70, 150),
            Picture("Tinted", "Colour", 75, 150), Picture("Filler", "Fill", 220, 150),
        };
        var filler = append[4].Get<Image>();
        (filler.Type, filler.FillMethod) = (ImageType.Filled, FillMethod.Horizontal);
        var words = Node.Spot("Words", 365, 150, 130, 64).Label("Fading words", 22);
        var appendRow = Node.Make("AppendRow").Stretch().Add([Caption("AppendCaption", "Append: six steps one after another", -150, 195, 560), .. append, words]);
        appendRow.With(out AnimationComponent appendSequence);
        appendSequence.m_SequenceType = 0;
        appendSequence.m_AnimInfos =
        [
            Step(board, AnimType.Move, append[0], new Vector3(-340, 150, 0), AppendEvents[0]),
            Step(board, AnimType.Jump, append[1], new Vector3(-215, 150, 0), AppendEvents[1], jump: 40f),
            Step(board, AnimType.Fade, append[2], new Vector3(0, 0, 0.2f), AppendEvents[2]),
            Step(board, AnimType.Color, append[3], new Vector3(255, 128, 0), AppendEvents[3]),
            Step(board, AnimType.FillAmount, append[4], new Vector3(0, 0, 0.3f), AppendEvents[4]),
            new() { m_AnimType = AnimType.TextFade, m_Text = words.Get<Text>(), m_Value = new Vector3(0, 0, 0.15f), m_Time = 0.8f, m_CallBack = Log(board, AppendEvents[5]) },
        ];
        appendSequence.m_CompleteCall = Log(board, "end");

        // The insert row: three steps at their own start times, the last ending at 3 s.
        var grower = Picture("Grower", "Grow 0–2 s", -360, 55);
        var turner = Picture("Turner", "Turn 0.5–2.5 s", -215, 55);
        var grouped = Picture("Grouped", "Group 2–3 s", -70, 55).With<CanvasGroup>();
        var insertRow = Node.Make("InsertRow").Stretch().Add(grower, turner, grouped);
        insertRow.With(out AnimationComponent insertSequence);
        insertSequence.m_AnimInfos =
        [
            Step(board, AnimType.Scale, grower, new Vector3(1.3f, 1.3f, 1), InsertEvents[0], time: 2f),
            Step(board, AnimType.RotateAdd, turner, new Vector3(0, 0, -180), InsertEvents[1], delay: 0.5f, time: 2f),
            Step(board, AnimType.FadeCanvasGroup, grouped, new Vector3(0, 0, 0.25f), InsertEvents[2], delay: 2f, time: 1f),
        ];
        insertSequence.m_CompleteCall = Log(board, "end");

        // The engine clip: a door lifted and set down again, its end key at 2 s.
        var door = Picture("Door", "Door (clip)", 0, 0, 110, 64);
        var clip = ClipBuilder.Make(ClipName, ClipSeconds).Move("Door", 0f, 0, 0).Move("Door", 1f, 0, 24, Ease.OutQuad).Move("Door", ClipSeconds, 0, 0, Ease.InQuad)
            .Event<AnimBase>(ClipSeconds, nameof(ClipReceiver.AnimEnd)).AddTo(package);
        var clipStage = Node.Spot("ClipStage", 75, 55, 110, 64).Add(door)
            .With<AnimationPlayer>(p => (p.Clip, p.PlayAutomatically) = (clip, false)).With(out AnimBase anim).With(out EngineAnimComponent engine);
        anim.m_anim = clipStage.Get<AnimationPlayer>();
        anim.m_CompleteCall = Log(board, "clip-end");
        engine.m_Anim = anim;

        // A star on a round picture: taps in the corners pass through.
        var star = Node.Spot("Star", 225, 55, 90, 90).Sprite(package.Sprite(Prefix + "Star", new SpritePlaceholder { Width = 90, Height = 90, Shape = PlaceholderShape.Ellipse, Color = new Color(0.95f, 0.8f, 0.3f), Label = "Star" }))
            .With<Mirelund.IrregularButton>().OnClick(board, nameof(MirelundAnimationBoard.Star));
        var stars = Caption("StarCount", "Star taps: 0", 365, 55, 130);

        var log = Node.Spot("Log", -50, -15, 860, 34).Label(MirelundAnimationBoard.LogStart, 22);

        // The self-running effects.
        var lamp = Picture("Lamp", "Lamp", -360, -112, 110, 80).With<ImageBlink>(b => (b.duration, b.blinks) = (1f, -1));
        var glow = Picture("Glow", "Glow", -215, -112, 110, 80).With<FadeAuto>(f => (f.m_times, f.m_LoopType) = (1.2f, LoopKind.Yoyo));
        glow.Get<Image>().Color = new Color(1f, 1f, 1f, 0.3f);
        var wheel = Picture("Wheel", "Wheel", -70, -112, 64, 64).With<RotateAuto>(r => r.m_times = 4f);
        var window = Picture("Window", "Window", 75, -112, 110, 80).With<HotAirSlow>(h => (h.m_XOffset, h.m_YOffset, h.m_Time, h.m_Power) = (0.3f, 0.6f, 2f, 0.04f));
        window.Get<Image>().Material = haze;
        var snowy = Picture("Snow", "Snow", 220, -112, 110, 80).With<SnowScreen>();
        snowy.Get<Image>().Material = snow;
        var frames = Enumerable.Range(0, 4).Select(i => package.Sprite(Prefix + "Candle" + i,
            Art.Spot("Candle " + (i + 1), 80, 80 + 4 * i))).ToArray();
        var candle = Node.Spot("Candle", 365, -112, 80, 80).Sprite(frames[0], raycastTarget: false)
            .With<Mirelund.PlayFrameBySprites>(p => (p.m_SpriteList, p.m_PlaySpd) = ([.. frames], 0.2f));
        var effects = Node.Make("Effects").Stretch().Add(Caption("EffectsCaption", "Blink · pulse · turn · haze · snow · frames", -150, -50, 560), lamp, glow, wheel, window, snowy, candle);

        // The route and the hold button.
        var cart = Picture("Cart", "Cart", -360, -200, 90, 56).With<MoveAuto>(m =>
        {
            m.m_WaiteTimes = 0.3f;
            m.m_MoveInfo =
            [
                new MoveInfo { m_Times = 1f, m_MovePoint = new Vector3(-215, -200, 0), m_WaiteTimes = 0.2f },
                new MoveInfo { m_Times = 1f, m_MovePoint = new Vector3(-70, -200, 0), m_ScaleVect = new Vector3(1.15f, 1.15f, 1), m_WaiteTimes = 0.2f },
                new MoveInfo { m_Times = 1.5f, m_MovePoint = new Vector3(-360, -200, 0), m_ScaleVect = new Vector3(-1, 1, 1) },
            ];
        });
        var held = Caption("HeldCount", "Held: 0", 365, -200, 130);
        var hold = Node.Spot("Btn_Hold", 200, -200, 160, 56).Sprite(package.Sprite(Prefix + "Hold", Art.Button("Hold me", 160, 56)))
            .With(out Mirelund.RepeatButton repeat);
        repeat.interval = 0.5f;
        repeat.onPress.BoundCalls.Add(Calls.To(board, nameof(MirelundAnimationBoard.Held)));

        (board.m_Append, board.m_Insert, board.m_Clip) = (appendSequence, insertSequence, engine);
        (board.m_Log, board.m_Held, board.m_Stars) = (log.Get<Text>(), held.Get<Text>(), stars.Get<Text>());
        board.m_Targets = [.. append.Select(n => n.Transform), words.Transform, grower.Transform, turner.Transform, grouped.Transform];

        foreach (var (label, handler) in new[]
                 {
                     ("Append", nameof(MirelundAnimationBoard.Btn_Append)), ("Insert", nameof(MirelundAnimationBoard.Btn_Insert)),
                     ("Complete", nameof(MirelundAnimationBoard.Btn_Complete)), ("Flag done", nameof(MirelundAnimationBoard.Btn_FlagDone)),
                     ("Clip", nameof(MirelundAnimationBoard.Btn_Clip)),
                 })
            room.BarButton(handler, label, Calls.To(board, handler));
        room.RestartButton();
        room.Root.Add(appendRow, insertRow, clipStage, star, stars, log, effects, cart, hold, held);
        room.Build();
    }

    private static AnimComInfo Step(MirelundAnimationBoard board, AnimType type, Node target, Vector3 value, string name, float delay = 0f, float time = 0.8f, float jump = 0f) =>
        new() { m_AnimType = type, m_Image = target.Get<Image>(), m_Value = value, m_Delay = delay, m_Time = time, m_jumpHeight = jump, m_CallBack = Log(board, name) };

    private static EventTrigger Log(MirelundAnimationBoard board, string name)
    {
        var trigger = new EventTrigger();
        trigger.m_CallBackEvent!.BoundCalls.Add(Calls.To(board, nameof(MirelundAnimationBoard.Log), name));
        return trigger;
    }
}
