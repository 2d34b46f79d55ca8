using Engine;

namespace GameContent;

/// <summary>
/// Veskaro's guide aperture and input widgets in the lock gallery:
/// <list type="bullet">
/// <item>"Veskaro.MoveAperture": a full-screen dark cover drawn through the guide-hole material
/// whose opening the player drags inside (−500, −260) .. (500, 260), the finger beside it, and
/// "What is here?", which shows the top text "1117" while the finger stands in the lower left.</item>
/// <item>"Veskaro.Widgets": a swipe area with its count of downward swipes, a button that greys its
/// picture and label while held, two hold buttons (a repeat every 0.5 s; once per hold) with their
/// counts, and a lamp that blinks three times in 1.5 s when "Blink" is tapped.</item>
/// </list>
/// </summary>
public static class WidgetRooms
{
    public const string Aperture = "Veskaro.MoveAperture", Widgets = "Veskaro.Widgets";

    /// <summary>The aperture's clamp rectangle.</summary>
    public static readonly Vector2 ClampMin = new(-500f, -260f), ClampMax = new(500f, 260f);

    /// <summary>The hold buttons' repeat interval and the lamp's blink.</summary>
    public const float HoldInterval = 0.5f, BlinkSeconds = 1.5f;
    public const int Blinks = 3;

    /// <summary>The English texts of the rooms' text ids in Veskaro's language table.</summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Veskaro.MoveAperture.AnswerTextId] = "Something glints here.",
    };

    public static void Build(GalleryRoomKit kit)
    {
        ApertureRoom(kit);
        WidgetRoom(kit);
    }

    private static void ApertureRoom(GalleryRoomKit kit)
    {
        var room = LockGallery.Room(kit.Package, Aperture, LockGalleryCopy.Veskaro);
        var finger = Node.Spot("Finger", 0, 0, 80, 80).Sprite(kit.Package.Sprite("Aperture_Finger", Art.Spot("☞", 80, 80)), raycastTarget: false);
        var cover = Node.Spot("Aperture", 0, 0, ScreenFit.DesignWidth, ScreenFit.DesignHeight)
            .Sprite(kit.Package.Sprite("Aperture_Cover", Art.Plain(new Color(0f, 0f, 0f, 0.75f), 64, 64)))
            .With<Veskaro.MoveAperture>(out var aperture).Add(finger);
        cover.Get<Image>().Material = kit.Package.Material("Aperture_Hole", EffectProperties.Create(EffectProperties.GuideHoleShader));
        aperture.m_FingerTrans = finger.Transform;
        (aperture.m_Min, aperture.m_Max) = (ClampMin, ClampMax);
        cover.Add(kit.Button("Btn_WhatIsHere", "What is here?", 330, -150, Calls.To(aperture, nameof(Veskaro.MoveAperture.OnClickText))));
        room.Root.Add(cover);
        room.Build();
    }

    private static void WidgetRoom(GalleryRoomKit kit)
    {
        var room = LockGallery.Room(kit.Package, Widgets, LockGalleryCopy.Veskaro);

        var swipes = Counter("Swipes", "Swipes: ", -260, -30, out var swipeCount);
        var area = kit.Picture("SwipeArea", "Swipe down here", -260, 80, 300, 170).With<Veskaro.TovikInputController>(out var swipe);
        swipe.m_moveDownCall = Trigger(Calls.To(swipeCount, nameof(GalleryCounter.Add)));

        var grey = Node.Spot("Btn_Grey", 100, 80, 200, 170).Sprite(kit.Package.Sprite("Widgets_Grey", Art.Spot("", 200, 170)))
            .With<Veskaro.ColorButton>(out var greyButton)
            .Add(kit.Picture("Picture", "Picture", 0, 20, 120, 90), Node.Spot("Label", 0, -55, 180, 40).Label("Grey", 28));
        greyButton.Transition = SelectionTransition.None;

        var hold = HoldButton(kit, "Btn_Hold", "Hold", -260, -115, invokeOnce: false, out var holdCount);
        var once = HoldButton(kit, "Btn_Once", "Once", 20, -115, invokeOnce: true, out var onceCount);

        var lamp = Node.Spot("Lamp", 320, 80, 110, 110).Sprite(kit.Package.Sprite("Widgets_Lamp", Art.Plain(new Color(1f, 0.85f, 0.3f), 110, 110, PlaceholderShape.Ellipse)), raycastTarget: false)
            .With<Veskaro.BlinkAction>(out var blink);
        (blink.duration, blink.blinks) = (BlinkSeconds, Blinks);
        var blinkState = Counter("BlinkState", "", 320, -30, out var blinkResult);
        blinkState.Get<Text>().Content = "";
        var blinkButton = Node.Make("BlinkButton").With<BlinkGalleryButton>(out var blinkLogic);
        (blinkLogic.m_Blink, blinkLogic.m_Result) = (blink, blinkResult);

        room.Root.Add(area, swipes, grey, hold.Button, hold.Count, once.Button, once.Count, lamp, blinkState, blinkButton,
            kit.Button("Btn_Blink", "Blink", 320, -115, Calls.To(blinkLogic, nameof(BlinkGalleryButton.Btn_Blink))));
        room.Build();
    }

    private static (Node Button, Node Count) HoldButton(GalleryRoomKit kit, string name, string label, float x, float y, bool invokeOnce, out GalleryCounter count)
    {
        var counter = Counter(name + "Count", label + ": ", x, y - 62, out count);
        var button = kit.Picture(name, label, x, y, 200, 72).With<Veskaro.RepeatButtonTime>(out var repeat);
        button.Get<Image>().RaycastTarget = true;
        repeat.pressIntervalTime = HoldInterval;
        repeat.invokeOnce = invokeOnce;
        repeat.onPress.BoundCalls.Add(Calls.To(count, nameof(GalleryCounter.Add)));
        return (button, counter);
    }

    private static Node Counter(string name, string prefix, float x, float y, out GalleryCounter counter)
    {
        var node = Node.Spot(name, x, y, 240, 44).Label(prefix + "0", 28).With(out counter);
        counter.m_Label = node.Get<Text>();
        counter.m_Prefix = prefix;
        return node;
    }

    private static Veskaro.EventTrigger Trigger(BoundCall call)
    {
        var trigger = new Veskaro.EventTrigger();
        trigger.m_CallBackEvent!.BoundCalls.Add(call);
        return trigger;
    }
}
