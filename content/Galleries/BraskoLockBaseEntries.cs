/*
 * Builds seven gallery entries, one for each Brasko lock base, and gives them the key and clue
 * they are played with. Each builder follows the same path: LockGallery.Lock makes an entry with a
 * pop-up and a logic object, the controls are added, the logic receives its texts, pictures and
 * key, and entry.Build() closes it. KeypadOn holds the part that the keypad and the computer
 * share. Most keys come from the BraskoRoute tables; the keypad, lift and fixed-order keys are set
 * here.
 */
using System.Globalization;
using Engine;
using Game02;

namespace GameContent;

/// <summary>
/// Brasko's own lock bases shown alone, each on the keys its tests play: "Game02.LockClickButton"
/// (keypad, key 12), "Game02.PCM13ComputerEnter" (the same with Enter, mission 13's password),
/// "Game02.LockClickFixedOrder" (A twice then B three times), "Game02.LockClickSwitchNumber"
/// (the six-digit dial, mission 13's drawer code), "Game02.LockSequenceButtonBase" (floors 3 1 2),
/// "Game02.LockSpriteGroupAnimaion" (three picture dials and their shutter) and "Game02.SafePop"
/// (mission 14's safe).
/// </summary>
public static class BraskoLockBaseEntries
{
    /// <summary>
    /// These names go to LockGallery.Lock as the entries' names.
    /// </summary>
    public const string Keypad = "Game02.LockClickButton", Computer = "Game02.PCM13ComputerEnter", FixedOrder = "Game02.LockClickFixedOrder",
        Dial = "Game02.LockClickSwitchNumber", Lift = "Game02.LockSequenceButtonBase", Dials = "Game02.LockSpriteGroupAnimaion", Safe = "Game02.SafePop";

    /// <summary>The keys the entries are built with.</summary>
    public const string KeypadKey = "12", LiftKey = "312";
    /// <summary>
    /// One count per button, in button order: 2 taps on A, then 3 on B. The lock gets a copy, so
    /// this shared array keeps its values.
    /// </summary>
    public static readonly int[] FixedOrderKey = [2, 3];

    public static void Build(PackageSource package)
    {
        BuildKeypad(package);
        BuildComputer(package);
        BuildFixedOrder(package);
        BuildDial(package);
        BuildLift(package);
        BuildDials(package);
        BuildSafe(package);
    }

    /// <summary>
    /// The invariant culture keeps node names and captions the same whatever the language of the
    /// machine that runs the build.
    /// </summary>
    private static string Digit(int d) => d.ToString(CultureInfo.InvariantCulture);

    /// <summary>A display line and the ten digit keys (triggers 0 to 9) with Delete and Clear.</summary>
    private static LockEntry<T> KeypadOn<T>(PackageSource package, string name, string title, string flag, string key) where T : LockClickButton, new()
    {
        // Returns the entry unbuilt, so that a caller can still add its own button and clue before
        // Build.
        var entry = LockGallery.Lock<T>(package, name, LockGalleryCopy.Brasko, title, flag);
        var display = Node.Spot("Display", -50, 90, 300, 56).Label("", 40);
        entry.Pop.Add(display);
        // Two rows of five, centred on x -50 like the display. Digit 0 stands at (-210, 10), digit
        // 4 at (110, 10) and digit 7 at (-50, -70). The last column ends at x 145, which leaves
        // Delete and Clear their place from 160 on. The keys are added from 0 upwards to match the
        // trigger numbers.
        for (int d = 0; d < 10; d++) entry.Trigger("Digit" + Digit(d), Digit(d), (d % 5 - 2) * 80 - 50, d < 5 ? 10 : -70, 70, 64);
        entry.Button("Btn_Delete", "Delete", 220, 10, Calls.To(entry.Logic, nameof(LockClickButton.Btn_Delete)), 120);
        entry.Button("Btn_Clear", "Clear", 220, -70, Calls.To(entry.Logic, nameof(LockClickButton.Btn_Clear)), 120);
        (entry.Logic.m_Text, entry.Logic.m_Key) = (display.Get<Text>(), key);
        return entry;
    }

    private static void BuildKeypad(PackageSource package)
    {
        var entry = KeypadOn<LockClickButton>(package, Keypad, "Keypad", "LockClickButton", KeypadKey);
        entry.Clue("Code: 1 2");
        entry.Build();
    }

    private static void BuildComputer(PackageSource package)
    {
        // Same keypad with another logic type and key; the Enter button is added under Delete and
        // Clear, and the clue is the mission's own note text.
        var entry = KeypadOn<PCM13ComputerEnter>(package, Computer, "Computer", "PCM13ComputerEnter", BraskoRoute.M13.Password);
        entry.Button("Btn_Enter", "Enter", 220, -150, Calls.To(entry.Logic, nameof(PCM13ComputerEnter.BtnEnter)), 120);
        entry.Clue(BraskoRoute.M13.Texts[BraskoRoute.M13.NoteText]);
        entry.Build();
    }

    private static void BuildFixedOrder(PackageSource package)
    {
        var entry = LockGallery.Lock<LockClickFixedOrder>(package, FixedOrder, LockGalleryCopy.Brasko, "Tap machine", "LockClickFixedOrder");
        // Button order is the order of the counts in FixedOrderKey: A takes the first, B the
        // second.
        entry.Row(["A", "B"], -60, step: 160);
        (entry.Logic.m_Key, entry.Logic.m_failChatId) = ([.. FixedOrderKey], BraskoRoute.M14.MachineFailChat);
        entry.Clue("A ×2, then B ×3");
        entry.Build();
    }

    private static void BuildDial(PackageSource package)
    {
        var entry = LockGallery.Lock<LockClickSwitchNumber>(package, Dial, LockGalleryCopy.Brasko, "Dial code", "LockClickSwitchNumber");
        // The lock's own Digits constant sets how many labels are made, so the row follows a
        // change of that number; the length of DrawerCode has to agree with it.
        entry.Logic.m_Texts = DigitRow(entry.Pop, LockClickSwitchNumber.Digits, 70);
        entry.Trigger("Btn_Next", "Next", 0, -110, 130, 64);
        entry.Trigger("Btn_Up", "Up", -150, -30, 110, 64);
        entry.Trigger("Btn_Down", "Down", 150, -30, 110, 64);
        // Key and clue are both read from DrawerCode, so the clue cannot drift from the code that
        // opens the lock.
        entry.Logic.m_Key = [.. BraskoRoute.M13.DrawerCode];
        entry.Clue("Code: " + string.Join(" ", BraskoRoute.M13.DrawerCode));
        entry.Build();
    }

    /// <summary>A row of digit labels showing 0, centred at height <paramref name="y"/>.</summary>
    internal static Text?[] DigitRow(Node pop, int count, float y)
    {
        // Filled from left to right, so index 0 is the leftmost digit. A count of zero gives an
        // empty array and adds nothing to the pop-up.
        var labels = new Text?[count];
        for (int i = 0; i < count; i++)
        {
            // Dividing by 2f keeps the half step that an even count needs: with six digits the
            // first stands at (0 - 2.5) * 60 = -150 and the last at 150. Node names count from 1,
            // the array from 0.
            var label = Node.Spot("Digit" + Digit(i + 1), (i - (count - 1) / 2f) * 60, y, 54, 60).Label("0", 44);
            pop.Add(label);
            labels[i] = label.Get<Text>();
        }
        return labels;
    }

    private static void BuildLift(PackageSource package)
    {
        var entry = LockGallery.Lock<LockSequenceButtonBase>(package, Lift, LockGalleryCopy.Brasko, "Lift panel", "LockSequenceButtonBase");
        // The captions are the digits that LiftKey is written in, so its "312" means floor 3, then
        // 1, then 2.
        entry.Row(["0", "1", "2", "3"], -60, step: 110, width: 90);
        entry.Logic.m_Key = LiftKey;
        entry.Clue("Floors: 3-1-2");
        entry.Build();
    }

    private static void BuildDials(PackageSource package)
    {
        var entry = LockGallery.Lock<LockSpriteGroupAnimaion>(package, Dials, LockGalleryCopy.Brasko, "Picture dials", "LockSpriteGroupAnimaion");
        var kit = LockGalleryKit.Of(package);
        var groups = BraskoRoute.M14.DialPictures;
        // Both returned parts are needed again below, where ShutterSteps turns them into the
        // lock's animation steps.
        var (shutter, cover) = BraskoMission14Room.Shutter(entry.Pop, kit.Sprite("Gallery_Shutter", () => Art.Plain(new Color(0.35f, 0.35f, 0.4f), 64, 16)),
            kit.Sprite("Gallery_Cover", () => Art.Plain(new Color(0.1f, 0.1f, 0.12f, 0.8f), 64, 64)));
        // One dial per picture group, so the row grows with M14.DialPictures; DialKey needs an
        // entry for every group, or the loop below fails.
        var dials = entry.Row([.. groups.Select((_, i) => "Dial" + Digit(i + 1))], -60, step: 130, width: 110, height: 90);
        var made = new LSpriteGroup[groups.Length];
        for (int i = 0; i < groups.Length; i++)
        {
            // The row writes a caption on each dial; it is emptied because the picture itself is
            // drawn with the label's words.
            dials[i].Find("Label").Get<Text>().Content = "";
            // The sprite name depends on the label alone, so the same label in two groups asks for
            // one and the same sprite name.
            var sprites = groups[i].Select(label => (Sprite?)kit.Sprite("Gallery_Dial_" + label, () => Art.Spot(label, 110, 90))).ToArray();
            // A dial starts on the first picture of its group, so no group may be empty.
            dials[i].Get<Image>().Sprite = sprites[0];
            made[i] = new LSpriteGroup { m_Sprites = sprites, m_Key = BraskoRoute.M14.DialKey[i] };
        }
        (entry.Logic.m_SpriteGroup, entry.Logic.m_AnimInfos) = (made, BraskoMission14Room.ShutterSteps(shutter, cover));
        entry.Clue(BraskoRoute.M14.Texts[BraskoRoute.M14.CardText]);
        entry.Build();
    }

    private static void BuildSafe(PackageSource package)
    {
        var entry = LockGallery.Lock<SafePop>(package, Safe, LockGalleryCopy.Brasko, "Safe", "SafePop");
        // Three knobs are named by hand, while the key comes from M14.SafeKey: if that key changes
        // length, this row has to change with it.
        var dials = entry.Row(["Knob1", "Knob2", "Knob3"], -60, step: 130, width: 100, height: 100);
        var kit = LockGalleryKit.Of(package);
        foreach (var dial in dials)
        {
            dial.Find("Label").Get<Text>().Content = "";
            dial.Get<Image>().Sprite = kit.Sprite("Gallery_SafeKnob", () => Art.Plain(new Color(0.75f, 0.75f, 0.8f), 96, 96, PlaceholderShape.Ellipse));
            // The needle covers y 5 to 45, from near the middle up to just inside the rim of the
            // 100-unit knob, so it points up at the start. As a child it follows the knob's
            // transform, and with raycastTarget off a tap on it still reaches the knob.
            dial.Add(Node.Spot("Needle", 0, 25, 10, 40).Sprite(kit.Sprite("Gallery_SafeNeedle", () => Art.Plain(new Color(0.85f, 0.2f, 0.15f), 10, 40)), raycastTarget: false));
        }
        (entry.Logic.m_Puzzle.m_MaxKey, entry.Logic.m_Puzzle.m_Key) = (BraskoRoute.M14.SafePositions, [.. BraskoRoute.M14.SafeKey]);
        entry.Clue(BraskoRoute.M14.Texts[BraskoRoute.M14.PosterText]);
        entry.Build();
    }
}
