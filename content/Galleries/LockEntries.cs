/*
 * Builds the gallery's code-lock rooms by crossing each lock base with the copies that have it.
 * Build walks the copies; for each base a small switch picks that copy's lock class and passes a
 * generic builder a function that reads its m_Puzzle. The generic builder asks Entry for a
 * LockEntry, adds the tappable parts, sets the key and the clue, and calls the entry's Build last,
 * since that collects the triggers and registers the template. Keys are written against the order
 * in which parts are added, so key, labels and clue must change together. Names and CopiesOf work
 * from the tables and not from what Build registered, so both sides must be kept in step.
 */
using Engine;

namespace GameContent;

/// <summary>
/// The lock gallery's puzzle entries: one per code-lock base and copy, named after it
/// ("Game02.LockSwapBase", by the copy's namespace), each with its clue on the backdrop, and
/// "Veskaro.LockTextBase.Blocked", whose wheels answer only a dialogue until the bar's "Read note"
/// saves <see cref="ReadNote"/>.
/// </summary>
public static class LockEntries
{
    /// <summary>
    /// Not derived from a base and copy as the other names are, so Names appends it and Blocked
    /// passes it on by hand.
    /// </summary>
    public const string BlockedEntry = "Veskaro.LockTextBase.Blocked";

    /// <summary>The flag and the dialogue of the blocked text lock.</summary>
    public const string ReadNote = "Gallery_ReadNote", LockedChat = "Gallery_Locked";

    /// <summary>The answers and clues of the entries.</summary>
    public const string ClickKey = "2031", SequenceKey = "3102", SwapKey = "4213", WordKey = "Door";
    /// <summary>
    /// SelectKey holds zero-based positions in SelectTriggers (1 moon, 4 leaf, 5 drop); TextKey and
    /// SliderKey hold one digit per wheel or window, left to right. The builders spread these into
    /// new collections, so no lock holds the shared arrays themselves.
    /// </summary>
    public static readonly int[] SelectKey = [1, 4, 5], TextKey = [4, 0, 7], SliderKey = [2, 5, 8];
    /// <summary>
    /// Serves as window height, digit height, distance between digits and the lock's m_ItemSpace;
    /// these must stay equal for a strip to come to rest with one whole digit in its window.
    /// </summary>
    public const float SliderSpace = 60;

    /// <summary>
    /// The position is the trigger index that ClickKey is written in: 2031 reads Blue, Red, Yellow,
    /// Green, which is the clue. Reordering the names changes the answer.
    /// </summary>
    public static readonly string[] ClickTriggers = ["Red", "Green", "Blue", "Yellow"];
    /// <summary>
    /// Indexed by SequenceKey in the same way: 3102 reads D, B, A, C.
    /// </summary>
    public static readonly string[] SequenceTriggers = ["A", "B", "C", "D"];
    /// <summary>
    /// Six parts, of which SelectKey names three; the clue in Select spells out the same three by
    /// name.
    /// </summary>
    public static readonly string[] SelectTriggers = ["star", "moon", "sun", "cloud", "leaf", "drop"];
    /// <summary>
    /// Each letter is both a key's label and the argument its tap sends. One O is enough for the
    /// word, as the key can be tapped twice.
    /// </summary>
    public static readonly string[] Letters = ["D", "O", "R", "A", "E", "T"];

    /// <summary>
    /// The copies built here; Prefix knows further ones. A copy added to this list also needs a
    /// case in each switch below: a switch without one builds nothing and raises no error, while
    /// Names would still list the entry.
    /// </summary>
    private static readonly LockGalleryCopy[] Copies = [LockGalleryCopy.Veskaro, LockGalleryCopy.Ostrevik, LockGalleryCopy.Brasko, LockGalleryCopy.Quellin];

    /// <summary>The namespace an entry's name starts with.</summary>
    public static string Prefix(LockGalleryCopy copy) => copy switch
    {
        LockGalleryCopy.Veskaro => "Veskaro",
        LockGalleryCopy.Ostrevik => "Ostrevik",
        LockGalleryCopy.Brasko => "Game02",
        LockGalleryCopy.Tolvann => "tolvann",
        LockGalleryCopy.KWPT => "KWPT",
        LockGalleryCopy.Mirelund => "Mirelund",
        _ => "Scrpts.Game01",
    };

    /// <summary>The copies that have the base.</summary>
    public static LockGalleryCopy[] CopiesOf(string lockBase) => lockBase switch
    {
        nameof(Veskaro.LockSequenceBase) or nameof(Veskaro.LockSwapBase) or nameof(Veskaro.LockEnglishWordBase) => [.. Copies.Where(c => c != LockGalleryCopy.Quellin)],
        _ => Copies,
    };

    /// <summary>Every entry's name.</summary>
    public static IEnumerable<string> Names() =>
        Bases.SelectMany(b => CopiesOf(b).Select(c => Prefix(c) + "." + b)).Append(BlockedEntry);

    /// <summary>
    /// Names pairs each of these with its copies, base by base: four bases with four copies and
    /// three with three give 25 names, and the blocked lock makes 26. The strings must equal the
    /// class names, because Entry takes its half of the name from the type.
    /// </summary>
    private static readonly string[] Bases =
    [
        nameof(Veskaro.LockClickBase), nameof(Veskaro.LockSequenceBase), nameof(Veskaro.LockSelectBase), nameof(Veskaro.LockTextBase),
        nameof(Veskaro.LockSliderText), nameof(Veskaro.LockSwapBase), nameof(Veskaro.LockEnglishWordBase),
    ];

    /// <summary>
    /// Registers the templates in the package, copy by copy, then the one blocked lock, which
    /// exists for a single copy and so stays outside the loop.
    /// </summary>
    public static void Build(PackageSource package)
    {
        foreach (var copy in Copies)
        {
            Click(package, copy);
            Select(package, copy);
            Text(package, copy);
            Slider(package, copy);
            // Quellin has no sequence, swap or word lock. CopiesOf leaves it out for the same
            // three bases, and the two must agree or Names would list entries that are not built.
            if (copy == LockGalleryCopy.Quellin) continue;
            Sequence(package, copy);
            Swap(package, copy);
            WordLock(package, copy);
        }
        Blocked(package);
    }

    /// <summary>
    /// Starts an entry whose name comes from the type: Game02.LockSwapBase has the simple name
    /// LockSwapBase, and Brasko's prefix puts "Game02." before it. The bare base name is also
    /// passed as the lock's operation name, so the copies of one base share it.
    /// </summary>
    private static LockEntry<TLock> Entry<TLock>(PackageSource package, LockGalleryCopy copy) where TLock : Behaviour, ILockPop, new()
    {
        string lockBase = typeof(TLock).Name;
        return LockGallery.Lock<TLock>(package, Prefix(copy) + "." + lockBase, copy, LockGallery.Title(lockBase), lockBase);
    }

    // ---- tap order ----

    private static void Click(PackageSource package, LockGalleryCopy copy)
    {
        // The lock classes share a name but are separate types, one per namespace, so each case
        // names its type and says how to reach its puzzle. The other switches follow the same
        // pattern.
        switch (copy)
        {
            case LockGalleryCopy.Veskaro: Click<Veskaro.LockClickBase>(package, copy, l => l.m_Puzzle); break;
            case LockGalleryCopy.Ostrevik: Click<Ostrevik.LockClickBase>(package, copy, l => l.m_Puzzle); break;
            case LockGalleryCopy.Brasko: Click<Game02.LockClickBase>(package, copy, l => l.m_Puzzle); break;
            case LockGalleryCopy.Quellin: Click<Scrpts.Game01.LockClickBase>(package, copy, l => l.m_Puzzle); break;
        }
    }

    private static void Click<TLock>(PackageSource package, LockGalleryCopy copy, Func<TLock, ClickLock> puzzle) where TLock : Behaviour, ILockPop, new()
    {
        var entry = Entry<TLock>(package, copy);
        // One tint per click trigger, in the same order; a fifth trigger without a fifth tint
        // would run past the end of this array.
        Color[] tints = [new(1f, 0.55f, 0.55f), new(0.6f, 0.9f, 0.6f), new(0.6f, 0.7f, 1f), new(1f, 0.95f, 0.55f)];
        var row = entry.Row(ClickTriggers, -40);
        for (int i = 0; i < row.Length; i++) row[i].Get<Image>().Color = tints[i];
        puzzle(entry.Logic).m_Key = ClickKey;
        entry.Clue("Blue, Red, Yellow, Green");
        entry.Build();
    }

    private static void Sequence(PackageSource package, LockGalleryCopy copy)
    {
        // No case for Quellin: Build has already moved on to the next copy before it gets here.
        switch (copy)
        {
            case LockGalleryCopy.Veskaro: Sequence<Veskaro.LockSequenceBase>(package, copy, l => l.m_Puzzle, nameof(Veskaro.LockSequenceBase.Btn_StartClick)); break;
            case LockGalleryCopy.Ostrevik: Sequence<Ostrevik.LockSequenceBase>(package, copy, l => l.m_Puzzle, nameof(Ostrevik.LockSequenceBase.Btn_StartClick)); break;
            case LockGalleryCopy.Brasko: Sequence<Game02.LockSequenceBase>(package, copy, l => l.m_Puzzle, nameof(Game02.LockSequenceBase.Btn_StartClick)); break;
        }
    }

    /// <summary>
    /// The start method is passed by name because the button's call is bound by name; each case
    /// takes it with nameof from its own class, so a rename there shows up when compiling.
    /// </summary>
    private static void Sequence<TLock>(PackageSource package, LockGalleryCopy copy, Func<TLock, SequenceLock> puzzle, string start) where TLock : Behaviour, ILockPop, new()
    {
        var entry = Entry<TLock>(package, copy);
        entry.Row(SequenceTriggers, -35);
        // Added with Button and not Trigger, so it takes no trigger index and the letters keep 0
        // to 3.
        entry.Button("Btn_Go", "Go", 0, -115, Calls.To(entry.Logic, start));
        puzzle(entry.Logic).m_Key = SequenceKey;
        entry.Clue("D B A C");
        entry.Build();
    }

    // ---- selection ----

    private static void Select(PackageSource package, LockGalleryCopy copy)
    {
        switch (copy)
        {
            case LockGalleryCopy.Veskaro: Select<Veskaro.LockSelectBase>(package, copy, l => l.m_Puzzle); break;
            case LockGalleryCopy.Ostrevik: Select<Ostrevik.LockSelectBase>(package, copy, l => l.m_Puzzle); break;
            case LockGalleryCopy.Brasko: Select<Game02.LockSelectBase>(package, copy, l => l.m_Puzzle); break;
            case LockGalleryCopy.Quellin: Select<Scrpts.Game01.LockSelectBase>(package, copy, l => l.m_Puzzle); break;
        }
    }

    private static void Select<TLock>(PackageSource package, LockGalleryCopy copy, Func<TLock, SelectLock> puzzle) where TLock : Behaviour, ILockPop, new()
    {
        var entry = Entry<TLock>(package, copy);
        // Six parts at a step of 92 are centred from -230 to 230, with 8 between neighbours.
        entry.Row(SelectTriggers, -50, step: 92, width: 84);
        puzzle(entry.Logic).m_Key = [.. SelectKey];
        entry.Clue("moon, leaf, drop");
        entry.Build();
    }

    // ---- digit wheels ----

    private static void Text(PackageSource package, LockGalleryCopy copy)
    {
        switch (copy)
        {
            case LockGalleryCopy.Veskaro: Text<Veskaro.LockTextBase>(package, copy, l => l.m_Puzzle); break;
            case LockGalleryCopy.Ostrevik: Text<Ostrevik.LockTextBase>(package, copy, l => l.m_Puzzle); break;
            case LockGalleryCopy.Brasko: Text<Game02.LockTextBase>(package, copy, l => l.m_Puzzle); break;
            case LockGalleryCopy.Quellin: Text<Scrpts.Game01.LockTextBase>(package, copy, l => l.m_Puzzle); break;
        }
    }

    /// <summary>
    /// Sets up the wheels but leaves the entry unbuilt, so that Blocked can add its own settings
    /// and button before building; Text builds it at once.
    /// </summary>
    private static LockEntry<TLock> Wheels<TLock>(LockEntry<TLock> entry, TextWheelLock wheels) where TLock : Behaviour, ILockPop, new()
    {
        var row = entry.Row(["Wheel1", "Wheel2", "Wheel3"], -50, step: 120, width: 96, height: 96);
        foreach (var wheel in row)
        {
            // Row uses one string for both name and label, so the label reads "Wheel1" until it is
            // replaced with the starting digit.
            var label = wheel.Find("Label").Get<Text>();
            label.Content = "0";
            label.FontSize = 44;
        }
        // Left to right, the order of the digits in the key and in the clue 407.
        wheels.m_Texts = [.. row.Select(w => w.Find("Label").Get<Text>())];
        wheels.m_Key = [.. TextKey];
        entry.Clue("Tag: 407");
        return entry;
    }

    private static void Text<TLock>(PackageSource package, LockGalleryCopy copy, Func<TLock, TextWheelLock> puzzle) where TLock : Behaviour, ILockPop, new()
    {
        var entry = Entry<TLock>(package, copy);
        Wheels(entry, puzzle(entry.Logic)).Build();
    }

    private static void Blocked(PackageSource package)
    {
        // Goes to LockGallery directly because Entry would give the plain Veskaro text lock's name
        // and operation name; both need to differ here for the two entries to stay apart.
        var entry = LockGallery.Lock<Veskaro.LockTextBase>(package, BlockedEntry, LockGalleryCopy.Veskaro, LockGallery.Title(nameof(Veskaro.LockTextBase)) + ", blocked", nameof(Veskaro.LockTextBase) + "Blocked");
        var wheels = entry.Logic.m_Puzzle;
        Wheels(entry, wheels);
        wheels.m_failCount = 3;
        // Must be the same flag that the bar's button below saves, as that is what lifts the
        // block.
        wheels.m_failCondition = ReadNote;
        wheels.m_failChatID = LockedChat;
        // Has to come before Build, which is where the extra buttons are put on the bar.
        entry.Extra("Btn_ReadNote", "Read note", Calls.To(entry.Entry, nameof(LockGalleryEntry.Btn_SaveFlag), ReadNote));
        entry.Build();
    }

    private static void Slider(PackageSource package, LockGalleryCopy copy)
    {
        switch (copy)
        {
            case LockGalleryCopy.Veskaro: Slider<Veskaro.LockSliderText>(package, copy, l => l.m_Puzzle); break;
            case LockGalleryCopy.Ostrevik: Slider<Ostrevik.LockSliderText>(package, copy, l => l.m_Puzzle); break;
            case LockGalleryCopy.Brasko: Slider<Game02.LockSliderText>(package, copy, l => l.m_Puzzle); break;
            case LockGalleryCopy.Quellin: Slider<Scrpts.Game01.LockSliderText>(package, copy, l => l.m_Puzzle); break;
        }
    }

    /// <summary>
    /// Supplies the standard key and clue; the overload below does the work and also takes an entry
    /// made elsewhere, with its own key, clue and closing dialogue.
    /// </summary>
    private static void Slider<TLock>(PackageSource package, LockGalleryCopy copy, Func<TLock, SliderLock> puzzle) where TLock : Behaviour, ILockPop, new() =>
        Slider(Entry<TLock>(package, copy), puzzle, SliderKey, "258");

    /// <summary>Three windows, each a trigger that clips its strip of the digits 0 to 9, spaced <see cref="SliderSpace"/> apart; built.</summary>
    internal static void Slider<TLock>(LockEntry<TLock> entry, Func<TLock, SliderLock> puzzle, IReadOnlyList<int> key, string clue, string endChat = "") where TLock : Behaviour, ILockPop, new()
    {
        // Empty labels leave the windows without a caption. They also leave the nodes without a
        // name, so the loop names them Window1 to Window3.
        var windows = entry.Row(["", "", ""], -50, step: 120, width: 90, height: SliderSpace);
        var strips = new List<Transform>();
        for (int w = 0; w < windows.Length; w++)
        {
            windows[w].Object.Name = "Window" + (w + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Clips the strip to the window; without it all ten digits would show in a column down
            // the pop-up.
            windows[w].With<RectMask>();
            var strip = Node.Spot("Strip", 0, 0, 90, SliderSpace);
            for (int d = 0; d < 10; d++)
            {
                // Digits run downwards from 0, so digit 2 lies 120 below the window's middle and
                // shows once the strip has moved up by 120.
                var digit = Node.Spot("Digit" + DigitWheels.Digit(d), 0, -SliderSpace * d, 90, SliderSpace).Label(DigitWheels.Digit(d), 40);
                digit.Get<Text>().Color = new Color(0.1f, 0.1f, 0.12f);
                strip.Add(digit);
            }
            windows[w].Add(strip);
            strips.Add(strip.Transform);
        }
        var slider = puzzle(entry.Logic);
        // Strips and key are both in window order, left to right, so the first strip answers to
        // the first digit.
        slider.m_ContentTrans = [.. strips];
        slider.m_Key = [.. key];
        slider.m_ItemSpace = SliderSpace;
        slider.m_EndChatID = endChat;
        entry.Clue(clue);
        entry.Build();
    }

    // ---- swap ----

    private static void Swap(PackageSource package, LockGalleryCopy copy)
    {
        switch (copy)
        {
            case LockGalleryCopy.Veskaro: Swap<Veskaro.LockSwapBase>(package, copy, l => l.m_Puzzle); break;
            case LockGalleryCopy.Ostrevik: Swap<Ostrevik.LockSwapBase>(package, copy, l => l.m_Puzzle); break;
            case LockGalleryCopy.Brasko: Swap<Game02.LockSwapBase>(package, copy, l => l.m_Puzzle); break;
        }
    }

    private static void Swap<TLock>(PackageSource package, LockGalleryCopy copy, Func<TLock, SwapLock> puzzle) where TLock : Behaviour, ILockPop, new()
    {
        var entry = Entry<TLock>(package, copy);
        var tiles = entry.Row(["Tile1", "Tile2", "Tile3", "Tile4"], -50, step: 110, width: 90, height: 90);
        // Only the size is set here; the labels still carry the tile names that Row gave them.
        foreach (var tile in tiles) tile.Find("Label").Get<Text>().FontSize = 44;
        var swap = puzzle(entry.Logic);
        swap.m_Texts = [.. tiles.Select(t => t.Find("Label").Get<Text>())];
        // The field takes a list of keys; this lock is given just one, whose digits the clue
        // spells out in order.
        swap.m_Keys = [SwapKey];
        entry.Clue("4 2 1 3");
        entry.Build();
    }

    // ---- word ----

    private static void WordLock(PackageSource package, LockGalleryCopy copy)
    {
        switch (copy)
        {
            case LockGalleryCopy.Veskaro: Word<Veskaro.LockEnglishWordBase>(package, copy, l => l.m_Puzzle); break;
            case LockGalleryCopy.Ostrevik: Word<Ostrevik.LockEnglishWordBase>(package, copy, l => l.m_Puzzle); break;
            case LockGalleryCopy.Brasko: Word<Game02.LockEnglishWordBase>(package, copy, l => l.m_Puzzle); break;
        }
    }

    private static void Word<TLock>(PackageSource package, LockGalleryCopy copy, Func<TLock, global::WordLock> puzzle) where TLock : Behaviour, ILockPop, new()
    {
        var entry = Entry<TLock>(package, copy);
        // Frees the right half for the entry plate: the lid, 240 wide, now spans -270 to -30, and
        // the plate, 200 wide around 150, spans 50 to 250.
        entry.MoveLid(-150);
        var word = puzzle(entry.Logic);
        var keys = entry.Row(Letters, -35, step: 86, width: 76, height: 64);
        // Letters are triggers 0 to 5, and each tap also passes its own letter by a call bound to
        // the method's name, so that name must match in each copy's class.
        for (int i = 0; i < keys.Length; i++) keys[i].OnClick(Calls.To(entry.Logic, "Btn_TriggerClick", Letters[i]));
        // Delete and Clear are made as triggers too, so they take indices 6 and 7; adding them
        // before the letters would shift the letters' indices.
        entry.Trigger("Btn_Delete", "Delete", -80, -115, 140, 56).OnClick(Calls.To(entry.Logic, "Btn_Delete"));
        entry.Trigger("Btn_Clear", "Clear", 80, -115, 140, 56).OnClick(Calls.To(entry.Logic, "Btn_Clear"));
        // Read for its height only, so that the plate stays level with the lid whatever the pop-up
        // size of the copy.
        var lid = entry.Pop.Find("Lid").Transform;
        var shown = Node.Spot("Entry", 150, lid.AnchoredPosition.y, 200, 60).Sprite(LockGalleryKit.Of(package).PlatePicture, raycastTarget: false);
        var text = Node.Make("Text").Stretch().Label("", 36);
        text.Get<Text>().Color = new Color(0.1f, 0.1f, 0.12f);
        entry.Pop.Add(shown.Add(text));
        word.m_ContentText = text.Get<Text>();
        word.m_Key = WordKey;
        // Taken from the key, so a longer word raises the limit with it; Door gives 4.
        word.m_maxKey = WordKey.Length;
        // The one setting here that differs between copies: on for Veskaro, off for Ostrevik and
        // Brasko.
        word.isErrorDelete = copy == LockGalleryCopy.Veskaro;
        entry.Clue("Picture: DOOR");
        entry.Build();
    }
}
