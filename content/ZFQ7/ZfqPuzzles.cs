using System.Globalization;
using Engine;
using ZFQ7;

namespace GameContent;

/// <summary>
/// The ZFQ7 puzzles with answers of their own and those that run over time, in their rooms'
/// close-up frames and panels: the bedside dials, the colour lock, the remote, the computer, the
/// key lock, the cash machine, the gas stove with the napkin's spot, the calendar, the gym's
/// machines and bracelet, and the ending with its clip. Their clues are the route's answers.
/// </summary>
public static class ZfqPuzzles
{
    /// <summary>Seconds of the ending's clip; its end runs the blood.</summary>
    public const float EndClipSeconds = 4f;

    private static Node Part(ZfqSceneKit kit, string name, string label, float x, float y, int width, int height, EngineObject? target = null, string? handler = null, BoundCall? call = null)
    {
        var node = kit.Spot(name, label, x, y, width, height);
        if (call != null) node.OnClick(call);
        else if (target != null && handler != null) node.OnClick(target, handler);
        else node.Get<Image>().RaycastTarget = false;
        return node;
    }

    private static Image Img(Node node) => node.Get<Image>();

    private static Node Caption(string name, float x, float y, float width, string content, int size = 26) => Node.Spot(name, x, y, width, size + 24).Label(content, size);

    private static void Attach(SceneObject parent, params Node[] children)
    {
        foreach (var child in children) child.Transform.SetParent(parent.Transform, false);
    }

    /// <summary>A text that starts transparent.</summary>
    private static Node Faint(Node label)
    {
        var text = label.Get<Text>();
        text.Color = text.Color.WithAlpha(0f);
        return label;
    }

    // ---- room 1 ----

    /// <summary>The bedside table's dial lock: its picture on the drawer opens the three dials' view over the close-up.</summary>
    public static SceneObject BedStandDials(ZfqSceneKit kit, SceneObject closeUp)
    {
        var stand = closeUp.GetComponent<ME1BedStand>()!;
        var lockPart = Part(kit, "BedStandLock", "Dial lock", 240, -60, 80, 80, stand, nameof(ME1BedStand.Btn_OpenLockGo));
        var view = Node.Spot("Dials", 0, 0, ZfqSceneKit.CloseUpWidth, ZfqSceneKit.CloseUpHeight).Sprite(kit.Shared("ZfCloseUp", () => Art.Plain(ZfqSceneKit.FrameColour, 660, 400)))
            .Add(Caption("Title", 0, 160, 600, "The drawer's dials", 30)).Hidden();
        var dials = new List<Transform?>();
        for (int i = 0; i < 3; i++)
        {
            var dial = Part(kit, "Dial" + (i + 1), "Dial", -180 + 180 * i, -20, 140, 140, call: Calls.To(stand, nameof(ME1BedStand.Btn_TurnItem), i));
            view.Add(dial);
            dials.Add(dial.Transform);
        }
        Attach(closeUp, lockPart, view);
        (stand.m_PWImage, stand.m_LockGo, stand.m_TurnTrans) = (Img(lockPart), view.Object, [.. dials]);
        return closeUp;
    }

    /// <summary>The quilt's clue on the bed: the dials' numbers.</summary>
    public static Sprite QuiltTip(ZfqSceneKit kit) =>
        kit.Shared("Zf1_QuiltTip", () => Art.Panel("The quilt's pattern: " + string.Join(" · ", ZfqRoute.Answer("ME1BedStand").ToCharArray()), 300, 200));

    // ---- room 2 ----

    /// <summary>The wardrobe's colour lock: four buttons, red at first.</summary>
    public static SceneObject ColourLock(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME2WardrobeLock>("ME2WardrobeLock", "The colour lock", out var colours);
        var white = kit.Shared("Zf2_ColourButton", () => Art.Plain(Color.White, 90, 90, PlaceholderShape.RoundedRectangle));
        var images = new List<Image?>();
        for (int i = 0; i < 4; i++)
        {
            var button = Node.Spot("Button" + (i + 1), -210 + 140 * i, -20, 100, 100).Sprite(white).OnClick(Calls.To(colours, nameof(ME2WardrobeLock.Btn_ItemClick), i));
            Img(button).Color = colours.m_colors[0];
            node.Add(button);
            images.Add(Img(button));
        }
        (colours.m_Images, colours.m_Triggers) = ([.. images], [.. images]);
        return node.Object;
    }

    /// <summary>The picture inside the wardrobe's door: the colours in button order.</summary>
    public static void WardrobePicture(ZfqSceneKit kit, SceneObject wardrobe) =>
        Attach(wardrobe, Node.Spot("WardrobePicture", 200, 80, 180, 120)
            .Sprite(kit.Shared("Zf2_WardrobePicture", () => Art.Panel("Four stripes: " + ZfqRoute.ColourWords(ZfqRoute.Answer("ME2WardrobeLock")), 180, 120)), raycastTarget: false));

    // ---- room 3 ----

    /// <summary>The gas stove: the timer of seven marks, the heat dial of four.</summary>
    public static SceneObject Gas(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME3Gas>("ME3Gas", "The gas stove", out var gas);
        node.Add(Part(kit, "Hob", "Gas stove", 0, 60, 420, 120));
        var timer = Part(kit, "Timer", "Timer knob", -140, -90, 110, 110, gas, nameof(ME3Gas.Btn_TimeClick));
        var heat = Part(kit, "Heat", "Heat knob", 140, -90, 110, 110, gas, nameof(ME3Gas.Btn_TemperatureClick));
        node.Add(Marks("TimerMarks", -140, ME3Gas.TimeMarks, 45), Marks("HeatMarks", 140, ME3Gas.TemperatureMarks, 90), timer, heat);
        (gas.m_TimeTrans, gas.m_TemperatureTrans) = (timer.Transform, heat.Transform);
        return node.Object;
    }

    /// <summary>A knob's numbered marks, clockwise from the top, <paramref name="step"/> degrees apart.</summary>
    private static Node Marks(string name, float x, int count, float step)
    {
        var marks = Node.Spot(name, x, -90, 200, 200);
        for (int i = 0; i < count; i++)
        {
            double a = (90 - step * i) * Math.PI / 180;
            marks.Add(Node.Spot("Mark" + i, (float)(80 * Math.Cos(a)), (float)(80 * Math.Sin(a)), 30, 26).Label(i.ToString(CultureInfo.InvariantCulture), 20));
        }
        return marks;
    }

    /// <summary>The napkin's spot on the kitchen's stove, its flame, and the bloody hand shown once the napkin is taken.</summary>
    public static Node[] NapkinSpot(ZfqSceneKit kit, Mission3 room)
    {
        var flame = kit.Later("Flame", "Flame", -60, -40, 120, 50);
        var napkin = kit.Later("Napkin", "Wet napkin on the stove", -135, -80, 70, 44);
        var place = kit.Spot("NapkinPlace", "Napkin's place", -135, -80, 70, 44).OnClick(room, nameof(Mission3.Btn_SetNapkin));
        // Faint, so the burner reads as the napkin's place.
        Img(place).Color = Img(place).Color.WithAlpha(0.5f);
        var hand = kit.Later("BloodHand", "A bloody hand print", -430, 80, 120, 100);
        (room.m_BurningImage, room.m_NapkinImage, room.m_NapkinTrigger, room.m_BloodHandImage) = (Img(flame), Img(napkin), Img(place), Img(hand));
        room.m_NapkinSpritem = kit.Shared("Zf3_NapkinDry", () => Art.Spot("Dry napkin", 70, 44));
        room.m_NapkinSprite = kit.Shared("Zf3_Napkin", () => Art.Item("Dry napkin"));
        room.m_NapkinBigSprite = kit.Shared("Zf3_NapkinBig", () => Art.Panel("The dried napkin reads " + ZfqRoute.Code("ME3DoorLock"), 300, 200));
        return [flame, napkin, place, hand];
    }

    // ---- room 4 ----

    /// <summary>The remote control: keys 0 to 2 and six lights.</summary>
    public static SceneObject Remote(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME4Remote>("ME4Remote", "The remote control", out var remote);
        node.Add(Part(kit, "RemoteBody", "Remote control", 0, -30, 420, 250));
        var light = kit.Shared("Zf4_RemoteLight", () => Art.Plain(Color.White, 30, 30, PlaceholderShape.Ellipse));
        var lights = new List<Image?>();
        for (int i = 0; i < 6; i++)
        {
            var lamp = Node.Spot("Light" + (i + 1), -150 + 60 * i, 50, 30, 30).Sprite(light, raycastTarget: false);
            Img(lamp).Color = Color.White.WithAlpha(0f);
            node.Add(lamp);
            lights.Add(Img(lamp));
        }
        var keys = new List<Image?>();
        for (int k = 0; k < 3; k++)
        {
            var key = Node.Spot("Key" + k, -120 + 120 * k, -70, 90, 70).Sprite(kit.Shared("Zf4_RemoteKey", () => Art.Button("", 90, 70)))
                .OnClick(Calls.To(remote, nameof(ME4Remote.Btn_ItemClick), k)).Add(Node.Make("Label").Stretch().Label(k.ToString(CultureInfo.InvariantCulture), 36));
            node.Add(key);
            keys.Add(Img(key));
        }
        (remote.m_TipLights, remote.m_ItemTriggers) = ([.. lights], [.. keys]);
        return node.Object;
    }

    /// <summary>The ring on the cake's finger: the remote's presses.</summary>
    public static string FingerRing => "A ring on the finger: " + string.Join(" ", ZfqRoute.Answer("ME4Remote").ToCharArray());

    // ---- room 5 ----

    /// <summary>The computer: the password field, its submit button and the file it opens.</summary>
    public static SceneObject Computer(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME5Computer>("ME5Computer", "The computer", out var computer);
        var (field, input, _) = InputBox(kit, "Password", 0, 40, "Password", computer, nameof(ME5Computer.ValueChanged));
        var submit = Part(kit, "Submit", "Enter", 0, -40, 160, 56, computer, nameof(ME5Computer.Btn_Sumbit));
        var file = kit.Later("File", "A file", 0, -130, 160, 90).OnClick(computer, nameof(ME5Computer.Btn_OpenFile));
        node.Add(field, submit, file);
        (computer.m_InputField, computer.m_Text, computer.m_FileImage) = (input, input.TextComponent, Img(file));
        computer.m_FileSprite = kit.Shared("Zf5_FileUp", () => Art.Panel("A file: the calendar's last page is marked", 300, 200));
        return node.Object;
    }

    /// <summary>An input box with its placeholder and its dark text; each edit calls <paramref name="changed"/> of <paramref name="target"/>.</summary>
    private static (Node Box, InputField Field, Text Placeholder) InputBox(ZfqSceneKit kit, string name, float x, float y, string placeholder, EngineObject target, string changed)
    {
        var text = Node.Make("Text").Stretch(12).Label("", 30);
        text.Get<Text>().Color = Color.Black;
        var hint = Node.Make("Placeholder").Stretch(12).Label(placeholder, 24);
        hint.Get<Text>().Color = new Color(0.45f, 0.45f, 0.5f);
        var box = Node.Spot(name, x, y, 320, 60).Sprite(kit.Shared("ZfInputBox", () => Art.Plain(new Color(0.94f, 0.94f, 0.9f), 320, 60))).With<InputField>(out var field).Add(hint, text);
        (field.TextComponent, field.Placeholder, field.CharacterLimit) = (text.Get<Text>(), hint.Get<Text>(), 12);
        field.OnValueChanged.BoundCalls.Add(Calls.To(target, changed));
        return (box, field, hint.Get<Text>());
    }

    /// <summary>The desk's file: the computer's password.</summary>
    public static Node DeskFile(ZfqSceneKit kit) =>
        Node.Spot("TableFile", 0, 110, 220, 70).Sprite(kit.Shared("Zf5_TableFile", () => Art.Panel("A file: password " + ZfqRoute.Answer("ME5Computer"), 220, 70)), raycastTarget: false);

    /// <summary>The calendar: twelve pages on the right-hand stack, January on top; the last tells the suitcase's code.</summary>
    public static SceneObject Calendar(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME5Calender>("ME5Calender", "The calendar", out var calendar);
        var left = Node.Spot("Flipped", -10, -20, 200, 260);
        var right = Node.Spot("ToFlip", 110, -20, 200, 260);
        var months = CultureInfo.InvariantCulture.DateTimeFormat.MonthNames;
        var triggers = new Image?[12];
        for (int i = 11; i >= 0; i--)
        {
            string words = months[i] + (i == 11 ? ": circled " + ZfqRoute.ContainerCode("ME5SuitCaseLock") : "");
            int page = i;
            var trigger = Node.Make("Trigger").Stretch().Sprite(kit.Shared("Zf5_CalenderPage" + i, () => Art.Panel(words, 200, 260)))
                .OnClick(Calls.To(calendar, nameof(ME5Calender.Btn_PieceClick), page));
            right.Add(Node.Spot("Page" + i, 0, 0, 200, 260).Add(trigger));
            triggers[i] = Img(trigger);
        }
        node.Add(left, right);
        (calendar.m_MonthTriggers, calendar.m_NextTrans, calendar.m_PreTrans) = (triggers, right.Transform, left.Transform);
        return node.Object;
    }

    // ---- room 6 ----

    /// <summary>The locked case: three gears, the cover over two circles, the circles' mask over the key, and the reset.</summary>
    public static SceneObject KeyLock(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME6KeyLock>("ME6KeyLock", "The locked case", out var keyLock);
        var gears = new List<Image?>();
        for (int i = 0; i < 3; i++)
        {
            var gear = Part(kit, "Gear" + (i + 1), "Gear", -250 + 110 * i, 40, 90, 90, call: Calls.To(keyLock, nameof(ME6KeyLock.Btn_GearClick), i)).Turned(-90);
            node.Add(gear);
            gears.Add(Img(gear));
        }
        var key = Part(kit, "Key", "Key", 170, -40, 80, 60, keyLock, nameof(ME6KeyLock.Btn_GetKey));
        Img(key).RaycastTarget = false;
        var mask = Part(kit, "CircleMask", "Circles' plate", 170, -40, 280, 150);
        var circles = new List<Node>();
        for (int i = 0; i < 2; i++)
        {
            var circle = Part(kit, "Circle" + (i + 1), "Circle", 100 + 140 * i, -40, 110, 110, call: Calls.To(keyLock, nameof(ME6KeyLock.Btn_CircleClick), i));
            Img(circle).RaycastTarget = false;
            circles.Add(circle);
        }
        var cover = Part(kit, "Cover", "Case cover", 170, -40, 300, 170);
        Img(cover).RaycastTarget = true;
        var reset = Part(kit, "Reset", "Reset", -140, -120, 140, 56, keyLock, nameof(ME6KeyLock.Btn_Reset));
        node.Add([key, mask, .. circles, cover, reset]);
        (keyLock.m_GearImages, keyLock.m_CircleImages, keyLock.m_CoverImage, keyLock.m_CircleMaskImage, keyLock.m_KeyImage) = ([.. gears], [.. circles.Select(Img)], Img(cover), Img(mask), Img(key));
        return node.Object;
    }

    /// <summary>The label of the pipe's stream <paramref name="index"/>: its gear's number and its circle's count.</summary>
    public static string StreamLabel(int index)
    {
        var answers = ZfqRoute.AnswersOf("ME6KeyLock");
        var marks = answers.Where(a => index < a.Length).Select(a => a[index].ToString());
        return "Running water: " + string.Join(" and ", marks);
    }

    // ---- room 8 ----

    /// <summary>The machines' panel: the machine, its calories per run, its count and the start.</summary>
    public static Node Treadmill(ZfqSceneKit kit, Mission8 room, out Panel8_Treadmill panel)
    {
        var node = kit.View("Panel8_Treadmill", "The exercise machine", "Exercise machine").With(out panel);
        var machine = node.Find("Picture");
        var perRun = Caption("PerRun", -300, 40, 200, "", 36);
        var count = Caption("Count", 300, 40, 200, "0", 36);
        // The start's label is its tap target, dead while the machine runs.
        var button = Node.Spot("StartButton", 0, -170, 180, 60).Sprite(kit.Shared("Zf8_StartButton", () => Art.Button("", 180, 60)), raycastTarget: false);
        var start = Node.Spot("Start", 0, -170, 180, 60).Label("Start", 28).OnClick(panel, nameof(Panel8_Treadmill.Btn_Start));
        var startText = start;
        startText.Get<Text>().RaycastTarget = true;
        node.Add(Caption("PerRunCaption", -300, 90, 260, "Calories per run", 22), perRun, Caption("CountCaption", 300, 90, 260, "Calories run here", 22), count, button, start);
        (panel.m_CalorierText, panel.m_ShowText, panel.m_StartText, panel.m_BgTrans, panel.m_Mission) =
            (perRun.Get<Text>(), count.Get<Text>(), startText.Get<Text>(), machine.Transform, room);
        return node;
    }

    /// <summary>The bracelet: the calories, the code line and its reset.</summary>
    public static SceneObject Bracelet(ZfqSceneKit kit)
    {
        var node = kit.CloseUp<ME8Bracelet>("ME8Bracelet", "The bracelet", out var bracelet);
        var calories = Caption("Calories", 130, 70, 300, "", 40);
        var code = Caption("Code", 130, -10, 300, "", 44);
        var reset = Part(kit, "Reset", "Reset", 130, -110, 70, 56, bracelet, nameof(ME8Bracelet.Btn_Reset));
        node.Add(Part(kit, "Band", "Bracelet", -180, -10, 200, 200), calories, code, reset);
        (bracelet.m_CalorierText, bracelet.m_PasswordText, bracelet.m_ResetTrigger) = (calories.Get<Text>(), code.Get<Text>(), Img(reset));
        return node.Object;
    }

    // ---- room 10 ----

    /// <summary>The cash machine: the card slot, the card in it, the password box with its OK, and the balance.</summary>
    public static Node Atm(ZfqSceneKit kit, Mission10 room, out Panel10_ATM atm)
    {
        var node = kit.View("Panel10_ATM", "The cash machine", "Cash machine").With(out atm);
        node.Find("Picture").Object.SetActive(false);
        var screen = Part(kit, "AtmScreen", "Screen", -80, 20, 460, 280);
        var slot = Part(kit, "CardSlot", "Card slot", 300, 40, 140, 60, atm, nameof(Panel10_ATM.Btn_InsertCard));
        var card = kit.Later("CardIn", "Bank card in the slot", 300, 40, 120, 50);
        var (box, input, placeholder) = InputBox(kit, "PasswordBox", -80, 40, "Password", atm, nameof(Panel10_ATM.Btn_TypePassword));
        var boxImage = Img(box);
        boxImage.Color = boxImage.Color.WithAlpha(0f);
        boxImage.RaycastTarget = false;
        placeholder.Color = placeholder.Color.WithAlpha(0f);
        var entry = input.TextComponent!;
        entry.Color = entry.Color.WithAlpha(0f);
        var ok = kit.Later("Ok", "OK button", -80, -50, 140, 56).OnClick(atm, nameof(Panel10_ATM.Btn_Ok));
        var okLabel = Faint(Node.Make("Label").Stretch().Label("OK", 28));
        ok.Add(okLabel);
        var balance = Faint(Caption("Balance", -80, 0, 440, "Balance: 0.00", 30));
        node.Add(screen, slot, card, box, ok, balance);
        (atm.m_CardTrigger, atm.m_CardImage, atm.m_InputImage, atm.m_OkImage, atm.m_Input, atm.m_PlaceholderText, atm.m_PasswordText, atm.m_OkText, atm.m_BlanceText, atm.m_Mission) =
            (Img(slot), Img(card), boxImage, Img(ok), input, placeholder, entry, okLabel.Get<Text>(), balance.Get<Text>(), room);
        return node;
    }

    /// <summary>The hall's notice and the counter's screen, each half of the cash machine's password.</summary>
    public static (string Notice, string Screen) AtmHalves()
    {
        var answer = ZfqRoute.Answer("Panel10_ATM");
        int half = answer.Length / 2;
        return ("The notice on the wall: the code begins " + answer[..half], "The counter's screen: the code ends " + answer[half..]);
    }

    /// <summary>The ending over the whole screen: its picture, the figure and three blood pictures, all transparent, and the clip whose end runs the blood.</summary>
    public static SceneObject Ending(ZfqSceneKit kit)
    {
        var node = Node.Make("ME10_End").Stretch().With(out ME10_End end);
        var picture = Node.Make("EndImage").Stretch().Sprite(kit.Shared("Zf10_EndImage", () => Art.Panel("Outside at last: the street at night", 1136, 640))).OnClick(end, nameof(ME10_End.Btn_Click));
        var figure = Part(kit, "EndMan", "A figure in the street", 260, -60, 200, 360);
        var bloods = new List<Node>();
        for (int i = 0; i < 3; i++) bloods.Add(Part(kit, "Blood" + (i + 1), "Blood", -300 + 300 * i, 120, 220, 160));
        node.Add([picture, figure, .. bloods]);
        foreach (var image in new[] { picture, figure }.Concat(bloods).Select(Img)) image.Color = image.Color.WithAlpha(0f);
        Img(picture).RaycastTarget = false;
        var clip = ClipBuilder.Make("ZfEndClip", EndClipSeconds).Held().Event<ME10_End>(EndClipSeconds, nameof(ME10_End.Finish));
        var graph = kit.Package.Animator("ZfEndGraph", new AnimatorController("ZfEndGraph") { DefaultState = "End" }.AddState("End", clip.AddTo(kit.Package)));
        node.With<Animator>(a => a.Controller = graph);
        (end.m_EndImage, end.m_EndManImage, end.m_BloodImages) = (Img(picture), Img(figure), [.. bloods.Select(Img)]);
        kit.Templates.Add(node);
        return node.Object;
    }
}
