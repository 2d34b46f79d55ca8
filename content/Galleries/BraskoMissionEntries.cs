/*
 * Builds the gallery entries for the mission puzzles and fills in the data their logic runs on.
 * Build calls the private builders in turn, then two other entry classes that add to the same
 * package. A lock builder makes an entry with LockGallery.Lock, adds controls to its pop-up, hands
 * keys, images and buttons to the logic, and calls Build last. The car game and the wall climb are
 * rooms with a mission scene instead. Keys are copied out of the BraskoRoute tables, or out of
 * PencilCode, so a lock never holds the shared array itself.
 */
using Engine;
using static GameContent.BraskoRoute;

namespace GameContent;

/// <summary>
/// The Brasko mission puzzles shown alone: "Game02.WaterPipelineLock", the pipes of mission 2 with
/// the route's keys, their water pictures and the paid skip; "Game02.CarGamePanel", mission 6's
/// braking game behind its Drive spot; "Game02.BGmag", mission 7's wall climb, shown at once;
/// the card-clue number locks "Game02.TruckCaseLock" and "Game02.PencilCaseLock" with their card,
/// empty spot, hint and (the pencil case's) wrong button; "Game02.SudokuLock", mission 5's number
/// grid with its paid solve and reset; "Game02.GearLock", its gears, locked until the bar's "Grid
/// done" saves the grid's flag; "Game02.WaterChannelPanel", mission 3's channels, with the four
/// beakers in the bag.
/// </summary>
public static class BraskoMissionEntries
{
    /// <summary>
    /// These names go to LockGallery as the names of the entries and rooms.
    /// </summary>
    public const string Pipes = "Game02.WaterPipelineLock", Car = "Game02.CarGamePanel", Climb = "Game02.BGmag",
        Truck = "Game02.TruckCaseLock", Pencil = "Game02.PencilCaseLock", Grid = "Game02.SudokuLock", Gears = "Game02.GearLock",
        Channels = "Game02.WaterChannelPanel";

    /// <summary>The pencil case's code in the gallery (its mission sets its own).</summary>
    public static readonly int[] PencilCode = [2, 0, 7];

    public static void Build(PackageSource package)
    {
        BuildPipes(package);
        BuildGrid(package);
        BuildGears(package);
        BuildChannels(package);
        BuildMissions6And7(package);
        BraskoStealthEntry.Build(package);
        BraskoWaterEntry.Build(package);
    }

    /// <summary>
    /// The kit made here serves only the car and climb rooms; the two card locks below draw through
    /// the package's gallery kit.
    /// </summary>
    private static void BuildMissions6And7(PackageSource package)
    {
        var rooms = new HubCopyScenes.Kit(package, "GalleryWd", ScenePalette.Brasko);
        CarRoom(package, rooms);
        ClimbRoom(package, rooms);
        // The last method name is empty because the truck case has no wrong button; CardLock then
        // leaves that button out.
        var truck = CardLock<Game02.TruckCaseLock>(package, Truck, "Truck case", "TruckCaseLock", M7.TruckCode, M7.CardReads,
            (nameof(Game02.TruckCaseLock.ShowSuitcaseCard), nameof(Game02.TruckCaseLock.IClickNullBut), nameof(Game02.TruckCaseLock.GiveAdvice), ""));
        // The two card locks keep their card in fields of different names, so CardLock cannot set
        // it and each caller does. It has to happen after CardLock has added the card to the
        // pop-up and before Build.
        truck.Logic.SuitcaseCard = truck.Pop.Find("Card").Object;
        truck.Build();
        // Unlike the truck case, all four method names are given, so this lock also gets its Red
        // button, wired to IClickWrongBut.
        var pencil = CardLock<Game02.PencilCaseLock>(package, Pencil, "Pencil case", "PencilCaseLock", PencilCode, "The pencils keep the code",
            (nameof(Game02.PencilCaseLock.ShowPencilcaseCard), nameof(Game02.PencilCaseLock.ITouchNullBox), nameof(Game02.PencilCaseLock.IWantShowTip), nameof(Game02.PencilCaseLock.IClickWrongBut)));
        pencil.Logic.PencilcaseCard = pencil.Pop.Find("Card").Object;
        pencil.Build();
    }

    private static void BuildChannels(PackageSource package)
    {
        var entry = LockGallery.Lock<Game02.WaterChannelPanel>(package, Channels, LockGalleryCopy.Brasko, "Channels", "WaterChannelPanel");
        var kit = LockGalleryKit.Of(package);
        var water = kit.Sprite("Gallery_Water", () => Art.Plain(new Color(0.25f, 0.55f, 0.95f), 64, 16));
        var white = kit.Sprite("Gallery_WhiteWater", () => Art.Plain(Color.White, 64, 16));
        // One inlet per entry of M3.Dots; the lists filled below follow this order, so index i
        // means the same inlet in the water images, the channel images and the dots.
        var inlets = entry.Row([.. M3.Dots.Select((_, i) => "Inlet" + (i + 1))], -30, step: 120, width: 100, height: 70);
        var logic = entry.Logic;
        var inletWater = new List<Image>();
        var channels = new List<Image>();
        for (int i = 0; i < inlets.Length; i++)
        {
            // The node keeps its "Inlet" name for lookups while its caption becomes the dots of
            // that inlet.
            inlets[i].Find("Label").Get<Text>().Content = M3.Dots[i];
            // Taking x from the finished row keeps water and channel lined up with their inlet if
            // the row's step changes. The inlet covers y -65 to 5, so the poured water at 20 shows
            // just above it and the channel at -90 just below.
            float x = inlets[i].Transform.AnchoredPosition.x;
            var poured = Node.Spot("Water" + (i + 1), x, 20, 90, 16).Sprite(white, raycastTarget: false);
            var channel = Node.Spot("Channel" + (i + 1), x, -90, 100, 20).Sprite(water, raycastTarget: false);
            // Both start fully transparent but stay active, so nothing shows until an image is
            // given a colour.
            poured.Get<Image>().Color = channel.Get<Image>().Color = Color.Clear;
            entry.Pop.Add(poured, channel);
            inletWater.Add(poured.Get<Image>());
            channels.Add(channel.Get<Image>());
        }
        // The pour's places are the lock's own (x -341 .. 205 of a wider close-up): scaled in to fit this one.
        var area = Node.Spot("Area", 0, -20, 1000, 400).Scaled(0.55f);
        // Placed in the area's own units, which the parent scales: -341 lands at about -188 in the
        // pop-up and 205 at about 113. The water is white so that a colour set on the image shows
        // unchanged.
        var pouring = Node.Spot("PouringWater", 0, 0, 30, 100).Sprite(white, raycastTarget: false);
        pouring.Get<Image>().Color = Color.Clear;
        entry.Pop.Add(area.Add(pouring));
        (logic.m_utensilWaterImage, logic.m_waterImage, logic.m_waterChannelImage, logic.m_Key) = (pouring.Get<Image>(), [.. inletWater], [.. channels], [.. M3.ChannelKey]);
        // The index is the number of the WaterColor, so element c holds the channel picture in
        // that colour's pigment. Reordering the array would show wrong colours, and a colour
        // numbered 4 or higher would need a larger range.
        logic.m_waterColorSprite = [.. Enumerable.Range(0, 4).Select(c => kit.Sprite("Gallery_Channel" + c, () => Art.Plain(Game02.Pigments.Of((Game02.WaterColor)c), 64, 16)))];
        // The room has no spot where the beakers could be picked up, so the player starts with
        // them.
        entry.Entry.m_StartItems = [.. Game02.Pigments.Beakers.Select(b => b.Beaker)];
        entry.Clue("Dots: " + string.Join(" ", M3.Dots));
        entry.Build();
    }

    private static void BuildGears(PackageSource package)
    {
        var entry = LockGallery.Lock<Game02.GearLock>(package, Gears, LockGalleryCopy.Brasko, "Gears", "GearLock");
        var kit = LockGalleryKit.Of(package);
        var bar = kit.Sprite("Gallery_PipeBar", () => Art.Plain(new Color(0.3f, 0.3f, 0.35f), 16, 48));
        // The gears stand 260 apart and their arrow pair reaches 105 units to either side, which
        // leaves 50 units free between the two pairs.
        var gears = entry.Row(["GearA", "GearB"], -20, step: 260, width: 100, height: 100);
        var logic = entry.Logic;
        for (int g = 0; g < gears.Length; g++)
        {
            // The bar shows the gear's turn: left turns are anticlockwise.
            gears[g].Add(Node.Spot("Bar", 0, 26, 14, 46).Sprite(bar, raycastTarget: false));
            float x = gears[g].Transform.AnchoredPosition.x;
            // The cast makes the sum a letter again: gear 0 gives "LeftA", where the plain sum
            // would give "Left65". The gear's index goes along as the argument, so both gears
            // share one method.
            entry.Button("Left" + (char)('A' + g), "◄", x - 55, -120, Calls.To(logic, nameof(Game02.GearLock.Btn_TriggerLeftClick), g), width: 100, height: 50);
            entry.Button("Right" + (char)('A' + g), "►", x + 55, -120, Calls.To(logic, nameof(Game02.GearLock.Btn_TriggerRightClick), g), width: 100, height: 50);
        }
        (logic.m_MaxKey, logic.m_Key) = (M5.GearSteps, [.. M5.GearKey]);
        entry.Clue("Rocker: " + M5.RockerCard);
        // Saves the flag named by M5.Grid, the one the gears wait for, so they can be tried
        // without solving the grid first.
        entry.Extra("Btn_GridDone", "Grid done", Calls.To(entry.Entry, nameof(LockGalleryEntry.Btn_SaveFlag), M5.Grid));
        entry.Build();
    }

    private static void BuildGrid(PackageSource package)
    {
        var entry = LockGallery.Lock<Game02.SudokuLock>(package, Grid, LockGalleryCopy.Brasko, "Number grid", "SudokuLock");
        // One cell per number of M5.GridKey, in the same order as the texts and the key handed to
        // the puzzle below.
        var cells = entry.Row([.. M5.GridKey.Select((_, i) => "Cell" + (i + 1))], -40, step: 105, width: 90, height: 90);
        var logic = entry.Logic;
        // The caption of each cell doubles as its number display, so the puzzle writes straight
        // onto the buttons.
        var texts = cells.Select(c => c.Find("Label").Get<Text>()).ToArray();
        // Clears the "Cell1" style captions; an empty cell is the starting look, in keeping with
        // m_isShowZero being false below.
        foreach (var text in texts) (text.Content, text.FontSize) = ("", 44);
        // Kept in a variable, as is the reset button, because the logic needs the Button component
        // as well as the click wired here.
        var solve = entry.Button("Btn_Break", "Solve (2 gold)", -150, -140, Calls.To(logic, nameof(Game02.SudokuLock.BreakButton)), width: 200, height: 50);
        var reset = entry.Button("Btn_ResetGrid", "Reset", 100, -140, Calls.To(logic, nameof(Game02.SudokuLock.ResetButton)), width: 150, height: 50);
        (logic.m_Puzzle.m_Texts, logic.m_Puzzle.m_Key, logic.m_Puzzle.m_MaxKey, logic.m_Puzzle.m_isShowZero) = ([.. texts], [.. M5.GridKey], M5.GridMax, false);
        (logic.m_breakButton, logic.m_resetButton) = (solve.Get<Button>(), reset.Get<Button>());
        entry.Clue("Clean panel: " + string.Join(" ", M5.GridKey));
        entry.Build();
    }

    private static void BuildPipes(PackageSource package)
    {
        var entry = LockGallery.Lock<Game02.WaterPipelineLock>(package, Pipes, LockGalleryCopy.Brasko, "Water pipes", "WaterPipelineLock");
        var kit = LockGalleryKit.Of(package);
        var water = kit.Sprite("Gallery_Water", () => Art.Plain(new Color(0.25f, 0.55f, 0.95f), 64, 16));
        var flow = new List<Image>();
        // The pipe count comes from M2.PipeKey; M2.StraightPipe is read with the same index and so
        // needs an entry for every pipe.
        var pipes = entry.Row([.. M2.PipeKey.Select((_, i) => "Pipe" + (i + 1))], -60, step: 120, width: 90, height: 90);
        for (int i = 0; i < pipes.Length; i++)
        {
            // The bar shows which way the pipe points: up at position 0, a quarter turn clockwise per tap.
            var bar = Node.Spot("Bar", 0, 22, 14, 46).Sprite(kit.Sprite("Gallery_PipeBar", () => Art.Plain(new Color(0.3f, 0.3f, 0.35f), 16, 48)), raycastTarget: false);
            pipes[i].Add(bar);
            // A straight pipe gets a second bar below the first, and together they run from y -45
            // to 45, the full height of the tile. It therefore looks the same after a half turn,
            // while any other pipe keeps its single bar.
            if (M2.StraightPipe[i]) pipes[i].Add(Node.Spot("BarBack", 0, -22, 14, 46).Sprite(kit.Sprite("Gallery_PipeBar", () => Art.Plain(new Color(0.3f, 0.3f, 0.35f), 16, 48)), raycastTarget: false));
            // Added to the pop-up and not to the pipe, so the water stays level when the pipe
            // turns; x comes from the pipe to keep them in line.
            var stream = Node.Spot("Flow" + (i + 1), pipes[i].Transform.AnchoredPosition.x, 20, 100, 14).Sprite(water, raycastTarget: false);
            // Transparent white leaves the sprite's own blue untouched, so raising the alpha alone
            // is enough to make the water appear.
            stream.Get<Image>().Color = Color.White.WithAlpha(0f);
            entry.Pop.Add(stream);
            flow.Add(stream.Get<Image>());
        }
        var skip = entry.Button("Btn_Break", "Skip (2 gold)", 0, -140, Calls.To(entry.Logic, nameof(Game02.WaterPipelineLock.SwitchBreak)), width: 200, height: 50);
        // The puzzle's m_MyKey below starts as zeros, one per pipe, which agrees with the bars
        // drawn pointing up at position 0. It has to be as long as the key.
        var logic = entry.Logic;
        (logic.m_Puzzle.m_MaxKey, logic.m_Puzzle.m_Key, logic.m_Puzzle.m_MyKey) = (M2.PipePositions, [.. M2.PipeKey], new int[M2.PipeKey.Length]);
        (logic.isStraightPipe, logic.m_flowImage, logic.m_breakButton) = ([.. M2.StraightPipe], [.. flow], skip.Get<Button>());
        entry.Clue("Wall diagram: " + M2.Diagram);
        entry.Build();
    }

    /// <summary>A card-clue lock: three digit wheels, its hidden card, and the buttons of its card, empty spot, hint and wrong button (none when empty).</summary>
    private static LockEntry<TLock> CardLock<TLock>(PackageSource package, string name, string title, string flag, int[] code, string card,
        (string Card, string Empty, string Hint, string Wrong) taps) where TLock : Game02.CardClueNumberLock, new()
    {
        // Returned unbuilt, because the caller still has to connect the hidden card to its lock.
        // The row below has three wheels, so the code needs three digits: the pencil case's 2, 0,
        // 7 fills them from left to right.
        var entry = LockGallery.Lock<TLock>(package, name, LockGalleryCopy.Brasko, title, flag);
        var kit = LockGalleryKit.Of(package);
        var row = entry.Row(["Digit1", "Digit2", "Digit3"], 20, step: 110, width: 90, height: 80);
        // The wheels show 0 instead of their "Digit1" captions, and these same labels become the
        // puzzle's texts.
        foreach (var digit in row) digit.Find("Label").Get<Text>().Content = "0";
        (entry.Logic.m_Puzzle.m_Texts, entry.Logic.m_Puzzle.m_Key) = ([.. row.Select(d => d.Find("Label").Get<Text>())], [.. code]);
        entry.Button("Btn_Card", "Card", -180, -80, Calls.To(entry.Logic, taps.Card));
        entry.Button("Btn_Empty", "Tray", -30, -80, Calls.To(entry.Logic, taps.Empty));
        entry.Button("Btn_Advice", "?", 100, -80, Calls.To(entry.Logic, taps.Hint), width: 80);
        // An empty method name means no button, since there would be nothing for it to call.
        if (taps.Wrong.Length > 0) entry.Button("Btn_Wrong", "Red", 200, -80, Calls.To(entry.Logic, taps.Wrong), width: 90);
        // Starts hidden. When shown it covers y -35 to 75, over the full height of the wheels, and
        // with raycastTarget off it does not catch taps meant for them. The flag in the sprite
        // name keeps the two locks' cards apart within one package.
        entry.Pop.Add(Node.Spot("Card", 0, 20, 360, 110).Sprite(kit.Sprite("Gallery_Card" + flag, () => Art.Panel(card, 360, 110)), raycastTarget: false).Hidden());
        return entry;
    }

    private static void CarRoom(PackageSource package, HubCopyScenes.Kit kit)
    {
        var room = LockGallery.Room(package, Car, LockGalleryCopy.Brasko);
        room.Root.With(out Game02.MissionBase scene);
        var game = BraskoMiniGames.CarGame(kit, out var panel, out var story);
        // The Drive button opens only the game's panel.
        room.Root.Add(kit.Button("Spot_Drive", "Drive", 0, -60, Calls.To(panel, nameof(Game02.PanelBase.Btn_Open))), game);
        // The story panel that comes with the game is listed too, so the scene knows both.
        scene.m_Panels = [panel, story];
        room.Build();
    }

    private static void ClimbRoom(PackageSource package, HubCopyScenes.Kit kit)
    {
        var room = LockGallery.Room(package, Climb, LockGalleryCopy.Brasko);
        room.Root.With(out Game02.MissionBase _);
        var pop = BraskoMiniGames.Climb(kit, out _);
        // The room has no spot that opens the climb, so it is made visible here.
        pop.Object.SetActive(true);
        room.Root.Add(pop);
        room.Build();
    }
}
