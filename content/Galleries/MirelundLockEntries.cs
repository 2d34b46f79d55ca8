/*
 * Builds eight code-lock entries over five lock classes for the gallery and holds the keys, flags,
 * dialogues and skip prices that go with them. Build runs one private builder per entry. Each
 * builder creates a MirelundLockEntry frame, adds the tappable parts, copies the answer into the
 * frame's Logic, writes the clue and ends with the frame's own Build, which hands over the
 * triggers and templates the result. Variants of a lock share a builder and differ in a callback
 * that runs just before that last call.
 */
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The Mirelund code locks of the lock gallery, one entry per lock class on the shared
/// <see cref="MirelundLockEntry{TLock}"/> frame, named "Mirelund." + class (+ a variant), the
/// flag "Gallery_" + class (+ the variant): the tap-order lock (Red, Green, Blue, Yellow; the note
/// "Blue, Red, Yellow, Green"), the digit texts (407) with a tap-limited and a not-ready variant,
/// the digit strips (258), the swap tiles (4213, fixed and from a stored shuffle) and the letter
/// keypad ("DOOR", checked on OK).
/// </summary>
public static class MirelundLockEntries
{
    /// <summary>
    /// MirelundLineEntries starts its entry names with this too, and cuts it off by length to form
    /// its clue ids.
    /// </summary>
    public const string Prefix = "Mirelund.";

    /// <summary>
    /// The names come from the class names, so renaming a lock class changes its entry name, and
    /// its flag with it.
    /// </summary>
    public const string Sequence = Prefix + nameof(LockSequenceBase), Text = Prefix + nameof(LockTextBase), Slider = Prefix + nameof(LockSliderText),
        Swap = Prefix + nameof(LockSwapBase), Word = Prefix + nameof(LockEnglishWordBase);

    public const string Limited = Text + ".Limited", NotReady = Text + ".NotReady", SwapRandom = Swap + ".Random";

    /// <summary>The dialogue before every solve; the tap limit's dialogue (the restriction's default).</summary>
    public const string BeforeChat = "D0_DM_040", LimitChat = "D1_001";

    /// <summary>The limited lock's restriction flag and the not-ready lock's completion prerequisite.</summary>
    public const string FoundTag = "Gallery_FoundTag", Ready = "Gallery_Ready";

    /// <summary>The gold price of every entry's skip.</summary>
    public const int SkipPrice = 2;

    /// <summary>
    /// SequenceKey holds indices into SequenceTriggers: 2, 0, 3, 1 reads Blue, Red, Yellow, Green.
    /// The other arrays hold the digits themselves, one per wheel, window or tile.
    /// </summary>
    public static readonly int[] SequenceKey = [2, 0, 3, 1], TextKey = [4, 0, 7], SliderKey = [2, 5, 8], SwapStart = [1, 2, 3, 4], SwapKey = [4, 2, 1, 3];

    /// <summary>
    /// SwapAnswer must spell the same digits as SwapKey, since the shuffled entry receives both.
    /// Each letter of WordAnswer must occur in Letters, or its key index becomes -1.
    /// </summary>
    public const string SwapAnswer = "4213", WordAnswer = "DOOR";

    /// <summary>
    /// A name's position here becomes its trigger index, so reordering either array changes what
    /// the keys mean.
    /// </summary>
    public static readonly string[] SequenceTriggers = ["Red", "Green", "Blue", "Yellow"], Letters = ["D", "O", "R", "A", "E", "T"];

    /// <summary>Every entry with its flag.</summary>
    public static readonly IReadOnlyDictionary<string, string> Flags = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Sequence] = Flag(nameof(LockSequenceBase)),
        [Text] = Flag(nameof(LockTextBase)),
        [Limited] = Flag(nameof(LockTextBase) + "Limited"),
        [NotReady] = Flag(nameof(LockTextBase) + "NotReady"),
        [Slider] = Flag(nameof(LockSliderText)),
        [Swap] = Flag(nameof(LockSwapBase)),
        [SwapRandom] = Flag(nameof(LockSwapBase) + "Random"),
        [Word] = Flag(nameof(LockEnglishWordBase)),
    };

    /// <summary>
    /// The variant's tail is joined without a dot: the entry "Mirelund.LockTextBase.Limited" has
    /// the flag "Gallery_LockTextBaseLimited".
    /// </summary>
    private static string Flag(string name) => LockGallery.FlagPrefix + name;

    /// <summary>The two dialogues, said by the detective.</summary>
    public static readonly MirelundTables.Talk[] Talks =
    [
        new(BeforeChat, [new(BeforeChat + "_1", Detective, "Something gives inside the lock with a dull click.")]),
        new(LimitChat, [new(LimitChat + "_1", Detective, "Turning it blindly gets me nowhere. There must be a clue somewhere.")]),
    ];

    private const string Detective = "Role01";

    /// <summary>Every entry's skip price; the rows lie in no chapter, so no chapter counts them among its puzzles.</summary>
    public static IEnumerable<SkipInfo> SkipRows => Flags.Values.Select((flag, i) => new SkipInfo { ID = 900 + i, lockName = flag, useGold = SkipPrice, InSection = -1 });

    public static void Build(PackageSource package)
    {
        SequenceEntry(package);
        TextEntry(package, Text, "", e => { });
        TextEntry(package, Limited, ", limited", e =>
        {
            (e.Logic.m_TouchNumber.m_RestrictionName, e.Logic.m_TouchNumber.m_MaxTouchCount) = (FoundTag, 3);
            // The button saves the same flag that the restriction above names, so both must keep
            // using FoundTag.
            e.FlagButton("Btn_FoundTag", "Found the tag", FoundTag);
        });
        TextEntry(package, NotReady, ", not ready", e =>
        {
            e.Logic.m_completeLastOpreationNameComplete = Ready;
            e.FlagButton("Btn_Ready", "Ready", Ready);
        });
        SliderEntry(package);
        SwapEntry(package, Swap, "", _ => { });
        // The callback runs after the shared setup, so this entry keeps SwapAnswer in m_Keys and
        // also gets the digits in m_Key.
        SwapEntry(package, SwapRandom, ", shuffled", swap => (swap.m_RandomMyKeyType, swap.m_Key) = (3, [.. SwapKey]));
        WordEntry(package);
    }

    /// <summary>
    /// A name missing from Flags throws here, so a new entry needs its row there first.
    /// </summary>
    private static MirelundLockEntry<TLock> Entry<TLock>(PackageSource package, string name, string titleTail = "") where TLock : LockBase, new() =>
        new(package, name, LockGallery.Title(typeof(TLock).Name) + titleTail, Flags[name]);

    private static void SequenceEntry(PackageSource package)
    {
        var entry = Entry<LockSequenceBase>(package, Sequence);
        // Four triggers at the default step of 120 stand at x = -180, -60, 60 and 180.
        entry.Row(SequenceTriggers, -30);
        (entry.Logic.m_MyKey, entry.Logic.m_Key) = ([0, 0, 0, 0], [.. SequenceKey]);
        entry.Clue("Blue, Red, Yellow, Green");
        entry.Build();
    }

    private static void TextEntry(PackageSource package, string name, string titleTail, Action<MirelundLockEntry<LockTextBase>> variant)
    {
        var entry = Entry<LockTextBase>(package, name, titleTail);
        var wheels = entry.Row(["Wheel1", "Wheel2", "Wheel3"], -30, width: 90, height: 90);
        // Row labels each part with its own name, so "Wheel1" is replaced by the starting digit.
        foreach (var wheel in wheels)
        {
            var label = wheel.Find("Label").Get<Engine.Text>();
            (label.Content, label.FontSize) = ("0", 44);
        }
        // The texts are taken in wheel order, so text, trigger and key digit share one index.
        entry.Logic.m_Texts = [.. wheels.Select(w => w.Find("Label").Get<Engine.Text>())];
        entry.Logic.m_Key = [.. TextKey];
        entry.Clue("Tag: 407");
        // The variant must come before Build, which reads the extra bar buttons and makes the
        // template.
        variant(entry);
        entry.Build();
    }

    private static void SliderEntry(PackageSource package)
    {
        var entry = Entry<LockSliderText>(package, Slider);
        // A window is exactly one digit space high, so with the mask it shows a single digit of
        // its strip.
        var windows = entry.Row(["Window1", "Window2", "Window3"], -30, width: 90, height: LockEntries.SliderSpace);
        var strips = new List<Transform>();
        foreach (var window in windows)
        {
            window.Find("Label").Get<Engine.Text>().Content = "";
            window.With<RectMask>();
            var strip = Node.Spot("Strip", 0, 0, 90, LockEntries.SliderSpace);
            for (int d = 0; d < 10; d++)
            {
                // Digit d lies d spaces below the strip's origin, so raising the strip by two
                // spaces brings 2 into the window.
                var digit = Node.Spot("Digit" + DigitWheels.Digit(d), 0, -LockEntries.SliderSpace * d, 90, LockEntries.SliderSpace).Label(DigitWheels.Digit(d), 40);
                digit.Get<Engine.Text>().Color = new Color(0.1f, 0.1f, 0.12f);
                strip.Add(digit);
            }
            window.Add(strip);
            strips.Add(strip.Transform);
        }
        (entry.Logic.m_ContentTrans, entry.Logic.m_Key, entry.Logic.m_ItemSpace) = ([.. strips], [.. SliderKey], LockEntries.SliderSpace);
        entry.Clue("258");
        entry.Build();
    }

    private static void SwapEntry(PackageSource package, string name, string titleTail, Action<LockSwapBase> variant)
    {
        var entry = Entry<LockSwapBase>(package, name, titleTail);
        var tiles = entry.Row(["Tile1", "Tile2", "Tile3", "Tile4"], -30, step: 110, width: 90, height: 90);
        for (int i = 0; i < tiles.Length; i++)
        {
            var label = tiles[i].Find("Label").Get<Engine.Text>();
            (label.Content, label.FontSize) = (DigitWheels.Digit(SwapStart[i]), 44);
        }
        // The labels above and m_MyKey both start from SwapStart, so the tiles show the state the
        // lock holds.
        var swap = entry.Logic;
        (swap.m_Texts, swap.m_MyKey, swap.m_Keys) = ([.. tiles.Select(t => t.Find("Label").Get<Engine.Text>())], [.. SwapStart], [SwapAnswer]);
        variant(swap);
        entry.Clue("4 2 1 3");
        entry.Build();
    }

    private static void WordEntry(PackageSource package)
    {
        var entry = Entry<LockEnglishWordBase>(package, Word);
        var word = entry.Logic;
        entry.Row(Letters, -20, step: 76, width: 66, height: 60);
        // These three are plain buttons, not triggers, so the letters keep indices 0 to 5.
        entry.Button("Btn_Delete", "Delete", -140, -85, Calls.To(word, nameof(LockEnglishWordBase.Btn_Delete)));
        entry.Button("Btn_Clear", "Clear", 0, -85, Calls.To(word, nameof(LockEnglishWordBase.Btn_Clear)));
        entry.Button("Btn_OK", "OK", 140, -85, Calls.To(word, nameof(LockEnglishWordBase.Btn_OK)));
        var shown = Node.Spot("Entry", 190, 80, 150, 56).Sprite(LockGalleryKit.Of(package).PlatePicture, raycastTarget: false);
        var text = Node.Make("Text").Stretch().Label("", 34);
        text.Get<Engine.Text>().Color = new Color(0.1f, 0.1f, 0.12f);
        entry.Pop.Add(shown.Add(text));
        word.m_ContentText = text.Get<Engine.Text>();
        word.m_KeyWord = [.. Letters];
        // Turns the answer into trigger indices: D, O, O, R gives 0, 1, 1, 2. The length set next
        // replaces the frame's m_MaxKey of 10 with 4.
        word.m_Key = [.. WordAnswer.Select(letter => Array.IndexOf(Letters, letter.ToString()))];
        (word.m_MaxKey, word.m_IsTouchOK) = (WordAnswer.Length, true);
        entry.Clue("Picture: DOOR");
        entry.Build();
    }
}
