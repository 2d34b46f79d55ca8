using System.Globalization;
using Engine;
using Veskaro;
using K = Veskaro.VkKeys.Chapter8;

namespace GameContent;

/// <summary>
/// The boards of the mansion's small puzzles and close-ups, put into a pop-up the scene or the lock
/// gallery gives: the melody box, the wind-up piano, the jade setting, the pool bottom, the fish
/// and the microwave. Pictures are named "Vk8_" + the part; every part stays inside the 600 x 340
/// close-up below its title row. The melodies and the breath time are here, read by the scene
/// builders, the gallery and the tests.
/// </summary>
public static partial class Chapter8Locks
{
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The keys' notes, key i playing note i + 1.</summary>
    public static readonly int[] KeySounds = [.. Enumerable.Range(0, 6).Select(i => (int)SoundName.pc_piano1 + i)];

    public static string Key(int n) => "Key" + Number(n);

    public static string Lamp(int n) => "Lamp" + Number(n);

    // ---- the melody box ----

    /// <summary>The box's melody (key indexes), the piano's, and the clockwork's slot in the box.</summary>
    public const string BoxMelody = VeskaroStory.Chapter8.Melody;
    public static readonly int[] PianoMelody = [.. BoxMelody.Select(c => c - '0')];
    public const string ClockworkSlot = "ClockworkSlot", Flash = "Flash";
    public const string BoxClue = "Play the piano's tune: keys 3 5 1 2 4 6 (the clockwork for the sixth)";

    /// <summary>Six lamps above six keys (each pressed and released), the flash of a wrong melody, and the clockwork's slot.</summary>
    public static void MelodyBox(PackageSource package, Node pop, Vk8DRBoxLock box)
    {
        var lampSprites = new[] { new Color(0.25f, 0.25f, 0.3f), new Color(1f, 0.9f, 0.4f), new Color(0.9f, 0.25f, 0.2f), new Color(0.3f, 0.85f, 0.35f) }
            .Select((c, i) => package.Sprite("Vk8_BoxLamp" + Number(i), Art.Plain(c, 40, 40, PlaceholderShape.Ellipse))).ToArray();
        var keys = Keys(package, pop, "Vk8_BoxKey", box, nameof(Vk8DRBoxLock.OnClickTouchKey), nameof(Vk8DRBoxLock.OnClickUpKey), -10, out var touch1);
        var lamps = new Image[6];
        for (int i = 0; i < 6; i++)
        {
            var lamp = Node.Spot(Lamp(i + 1), -225 + 90 * i, 90, 40, 40).Sprite(lampSprites[0], raycastTarget: false);
            pop.Add(lamp);
            lamps[i] = lamp.Get<Image>();
        }
        var flash = Node.Spot(Flash, 0, 90, 580, 60).Sprite(package.Sprite("Vk8_BoxFlash", Art.Plain(new Color(1f, 0.3f, 0.2f, 0.4f), 580, 60)), raycastTarget: false).Hidden();
        var slot = Node.Spot(ClockworkSlot, 200, -125, 160, 50).Sprite(package.Sprite(ClockworkSlot, Art.Spot("Clockwork slot", 160, 50))).With<OperationItem>(out var use);
        (use.m_OperationName, use.m_NeedSelectItemName, use.m_DeleteItemNames) = (K.ClockworkUsed, K.Clockwork, [K.Clockwork]);
        use.m_RayCastFalseImages = [slot.Get<Image>()];
        pop.Add(flash, slot);
        (box.m_keyImage, box.m_touch1Image, box.m_lightsImage, box.m_lightSprite, box.m_lightObject) = (keys, touch1, lamps, lampSprites, flash);
        box.m_keySound = [.. KeySounds];
        box.m_Key = BoxMelody;
        box.m_Lock.m_OpreationCompleteName = [];
    }

    // ---- the wind-up piano ----

    public const string WindKey = "WindKey", Spring = "Spring";

    /// <summary>Six keys (their pressed looks shown by the piano itself), the spring and the wind-up key.</summary>
    public static void Piano(PackageSource package, Node pop, Vk8YCPiano piano)
    {
        var keys = Keys(package, pop, "Vk8_PianoKey", piano, nameof(Vk8YCPiano.OnClickTouchKey), nameof(Vk8YCPiano.OnClickUpKey), 20, out var touch1);
        var spring = Node.Spot(Spring, -200, -115, 60, 60).Sprite(package.Sprite("Vk8_Spring", Art.Spot("Spring", 60, 60)), raycastTarget: false);
        var wind = Node.Spot(WindKey, 150, -115, 200, 60).Sprite(package.Sprite(WindKey, Art.Spot("Wind it up", 200, 60)))
            .OnClick(Calls.To(piano, nameof(Vk8YCPiano.OnClickKey)));
        pop.Add(spring, wind);
        (piano.m_keyImage, piano.m_touch1Image, piano.m_springImage) = (keys, touch1, spring.Get<Image>());
        piano.m_keySound = [.. KeySounds];
        piano.m_key = [.. PianoMelody];
    }

    /// <summary>Six keys in a row, each with its pressed look (clear until pressed); the first key's extra look comes out in <paramref name="touch1"/>.</summary>
    private static Image[] Keys(PackageSource package, Node pop, string picture, Component logic, string press, string release, float y, out Image touch1)
    {
        var pressed = package.Sprite(picture + "Pressed", Art.Plain(new Color(1f, 0.85f, 0.3f, 0.6f), 80, 100));
        var looks = new Image[6];
        for (int i = 0; i < 6; i++)
        {
            var key = Node.Spot(Key(i + 1), -225 + 90 * i, y, 76, 100).Sprite(package.Sprite(picture + Number(i + 1), Art.Spot(Number(i + 1), 80, 100)))
                .With<KeyPress>(out var keyPress);
            keyPress.m_Press.BoundCalls.Add(Calls.To(logic, press, i));
            keyPress.m_Release.BoundCalls.Add(Calls.To(logic, release));
            var look = Node.Make("Pressed").Stretch().Sprite(pressed, raycastTarget: false);
            look.Get<Image>().Color = Color.White.WithAlpha(0f);
            key.Add(look);
            pop.Add(key);
            looks[i] = look.Get<Image>();
        }
        var extra = Node.Spot("Touch1", -225, y - 60, 76, 12).Sprite(package.Sprite(picture + "Touch1", Art.Plain(new Color(1f, 0.85f, 0.3f), 80, 12)), raycastTarget: false);
        extra.Get<Image>().Color = Color.White.WithAlpha(0f);
        pop.Add(extra);
        touch1 = extra.Get<Image>();
        return looks;
    }

    // ---- the jade setting ----

    public const string Setting = "Setting";

    public static string JadeIn(int n) => "JadeIn" + Number(n);

    /// <summary>The setting (its tap puts in the selected jade), the three jades' places (clear until put in), their operations, and the movement, whose end saves and shows clue 4.</summary>
    public static void Jade(PackageSource package, Node pop, Vk8MDJadeLock jade)
    {
        var setting = Node.Spot(Setting, 0, -20, 360, 200).Sprite(package.Sprite("Vk8_JadeSetting", Art.Spot("Jade setting", 360, 200))).OnClick(jade, nameof(Vk8MDJadeLock.OnClickJade));
        pop.Add(setting);
        var puts = new OperationAnimaion[3];
        for (int i = 0; i < 3; i++)
        {
            var piece = Node.Spot(JadeIn(i + 1), -110 + 110 * i, -20, 70, 70).Sprite(package.Sprite("Vk8_JadeIn" + Number(i + 1), Art.Spot("Jade " + Number(i + 1), 70, 70)), raycastTarget: false);
            var image = piece.Get<Image>();
            image.Color = Color.White.WithAlpha(0f);
            var op = Node.Make("Put" + Number(i + 1)).With<OperationAnimaion>(out var put);
            (put.m_OperationName, put.m_NeedSelectItemName, put.m_DeleteItemNames, put.m_ShowImages) = (K.JadeUsed[i], K.Jades[i], [K.Jades[i]], [image]);
            put.m_CompleteCall = Trigger(Calls.To(jade, nameof(Vk8MDJadeLock.MoveJade), i));
            pop.Add(piece, op);
            puts[i] = put;
        }
        var move = Node.Make("Movement").With<OperationAnimaion>(out var moving);
        moving.m_OperationName = K.JadeMove;
        moving.m_AnimInfos = [new AnimationInfo { m_AnimType = AnimType.PunchRotate, m_Trans = setting.Transform, m_Value = new Vector3(0, 0, 10), m_Time = 0.6f }];
        moving.m_CompleteCall = Trigger(Calls.To(jade, nameof(PopBase.SaveClue), 4), Calls.To(jade, nameof(PopBase.ShowClue), 4));
        pop.Add(move);
        (jade.m_jadeAnim, jade.m_moveAnim) = (puts, moving);
        jade.m_notTipsCompleteName = [K.JadeMove];
    }

    // ---- the pool bottom ----

    public const int BreathSeconds = 10, Bubbles = 5;
    public const string Bar = "BreathBar", Warning = "Warning", WarningBg = "WarningBg", ChipSpot = "PoolChip", ClockworkSpot = "PoolClockwork";

    public static string Bubble(int n) => "Bubble" + Number(n);

    /// <summary>The breath bar with its warning, five bubbles on the floor, the chip and the clockwork (its completion flags).</summary>
    public static void PoolBottom(VeskaroScenes.Pictures pictures, Node pop, VkP8SwimmingPoolBottom bottom)
    {
        var package = pictures.Package;
        var full = package.Sprite("Vk8_BreathFull", Art.Plain(new Color(0.3f, 0.7f, 1f), 300, 24));
        var low = package.Sprite("Vk8_BreathLow", Art.Plain(new Color(0.95f, 0.25f, 0.2f), 300, 24));
        var bg = Node.Spot(WarningBg, -100, 110, 320, 36).Sprite(package.Sprite("Vk8_BreathBg", Art.Plain(new Color(0.1f, 0.1f, 0.15f), 320, 36)), raycastTarget: false).With<BlinkAction>();
        var bar = Node.Spot(Bar, -100, 110, 300, 24).Sprite(full, raycastTarget: false).With<BlinkAction>();
        var image = bar.Get<Image>();
        (image.Type, image.FillMethod, image.FillOrigin) = (ImageType.Filled, FillMethod.Horizontal, 0);
        var warning = Node.Spot(Warning, 140, 110, 120, 36).Sprite(package.Sprite("Vk8_BreathWarning", Art.Spot("Air!", 120, 36)), raycastTarget: false).With<BlinkAction>();
        pop.Add(bg, bar, warning);
        var bubbles = new Image[Bubbles];
        var bubble = package.Sprite("Vk8_Bubble", Art.Plain(new Color(0.8f, 0.95f, 1f, 0.8f), 24, 24, PlaceholderShape.Ellipse));
        for (int i = 0; i < Bubbles; i++)
        {
            var b = Node.Spot(Bubble(i + 1), -240 + 60 * i, -140, 24, 24).Sprite(bubble, raycastTarget: false).Scaled(VkP8SwimmingPoolBottom.BubbleScale);
            pop.Add(b);
            bubbles[i] = b.Get<Image>();
        }
        pop.Add(VeskaroCloseUps.ItemSpot(pictures, ChipSpot, "Chip", 100, -60, 90, 70, K.ChipTaken, K.Chip),
            VeskaroCloseUps.ItemSpot(pictures, ClockworkSpot, "Clockwork", 220, -60, 90, 70, K.ClockworkTaken, K.Clockwork));
        (bottom.m_countDownImage, bottom.m_flickerImage, bottom.m_flickerBgImage, bottom.m_bubbleImage) = (image, warning.Get<Image>(), bg.Get<Image>(), bubbles);
        bottom.m_haemalSprite = [full, low];
        bottom.m_countDownSecond = BreathSeconds;
        bottom.m_notTipsCompleteName = [K.ChipTaken, K.ClockworkTaken];
        // Done, the bottom still opens (behind its blocker): nothing is timed then.
        bottom.m_isClosePop = false;
    }

    // ---- the fish ----

    public const string FishPart = "Fish";
    public const float FlapFrame = 0.15f;

    /// <summary>The fish (tap: it flaps through three frames, or the knife cuts it and jade 1 comes out).</summary>
    public static void Fish(PackageSource package, Node pop, VkP8KFish fish)
    {
        var frames = new[] { 0f, 20f, -20f }.Select((_, i) => package.Sprite("Vk8_Fish" + Number(i), Art.Spot(i == 0 ? "Frozen fish" : "Flapping fish", 220, 120))).ToArray();
        var part = Node.Spot(FishPart, 0, -20, 220, 120).Sprite(frames[0]).OnClick(fish, nameof(VkP8KFish.OnClickTouchFish)).With<PlayFrameBySprites>(out var flap);
        (flap.m_SpriteList, flap.m_PlaySpd, flap.m_PlayOnEnable, flap.m_RepeatTime, flap.m_EndType) = ([.. frames, frames[0]], FlapFrame, false, 1, PlayFrameBySprites.PlayFrameEndType.None);
        flap.m_EndCallEvent.BoundCalls.Add(Calls.To(fish, nameof(VkP8KFish.OnClickFishOver)));
        var cut = Node.Make("Cut").With<OperationAnimaion>(out var kill);
        (kill.m_OperationName, kill.m_NeedSelectItemName, kill.m_DeleteItemNames, kill.m_GetItemNames) = (K.KnifeUsed, K.Knife, [K.Knife], [K.Jades[0]]);
        (kill.m_HideImages, kill.m_RayCastFalseImages) = ([part.Get<Image>()], [part.Get<Image>()]);
        pop.Add(part, cut);
        (fish.m_fishImage, fish.m_killFishAnim) = (flap, kill);
        fish.m_notTipsCompleteName = [K.KnifeUsed];
    }

    // ---- the microwave ----

    public const string OpenDoor = "OpenDoor", CloseDoor = "CloseDoor", DoorOpenPicture = "DoorOpen", CandlePlace = "CandlePlace", Switch = "Switch";

    /// <summary>The door (open it, put the candle in, close it), the switch, and the thaw that gives jade 2.</summary>
    public static void Microwave(PackageSource package, Node pop, VkP8MicrowaveOven oven)
    {
        var openLook = Node.Spot(DoorOpenPicture, -80, -10, 260, 170).Sprite(package.Sprite("Vk8_MicrowaveOpen", Art.Spot("Open microwave", 260, 170)), raycastTarget: false).Hidden();
        var candle = Node.Spot(CandlePlace, -80, -20, 100, 80).Sprite(package.Sprite("Vk8_CandlePlace", Art.Spot("Inside", 100, 80))).With<OperationItem>(out var putCandle).Hidden();
        (putCandle.m_OperationName, putCandle.m_NeedSelectItemName, putCandle.m_DeleteItemNames, putCandle.m_lastOperationName) = (K.CandleIn, K.Candle, [K.Candle], K.DoorOpen);
        putCandle.m_RayCastFalseImages = [candle.Get<Image>()];
        var open = Node.Spot(OpenDoor, -80, -10, 260, 170).Sprite(package.Sprite("Vk8_MicrowaveShut", Art.Spot("Microwave door", 260, 170))).With<OperationItem>(out var opening);
        opening.m_OperationName = K.DoorOpen;
        (opening.m_HideImages, opening.m_RayCastFalseImages, opening.m_ObjActiveTrue) = ([open.Get<Image>()], [open.Get<Image>()], [openLook, candle]);
        var close = Node.Spot(CloseDoor, 140, 40, 120, 50).Sprite(package.Sprite("Vk8_MicrowaveClose", Art.Spot("Close door", 120, 50))).With<OperationItem>(out var closing);
        (closing.m_OperationName, closing.m_lastOperationName) = (K.DoorClosed, K.CandleIn);
        (closing.m_HideImages, closing.m_RayCastFalseImages, closing.m_ObjActiveFalse) = ([close.Get<Image>()], [close.Get<Image>()], [openLook, candle]);
        var button = Node.Spot(Switch, 140, -60, 120, 50).Sprite(package.Sprite("Vk8_MicrowaveSwitch", Art.Spot("Switch", 120, 50))).OnClick(oven, nameof(VkP8MicrowaveOven.OnClickSwitch));
        var thaw = Node.Make("Thaw").With<OperationAnimaion>(out var thawing);
        (thawing.m_OperationName, thawing.m_GetItemNames) = (K.Thawed, [K.Jades[1]]);
        pop.Add(open, openLook, candle, close, button, thaw);
        (oven.m_microwaveDoor, oven.m_thawAnim) = (openLook.Get<Image>(), thawing);
        oven.m_notTipsCompleteName = [K.Thawed];
    }

    public static Veskaro.EventTrigger Trigger(params BoundCall[] calls)
    {
        var trigger = new Veskaro.EventTrigger();
        trigger.m_CallBackEvent!.BoundCalls.AddRange(calls);
        return trigger;
    }
}
