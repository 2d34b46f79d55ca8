using Engine;
using static GameContent.BraskoRoute;

namespace GameContent;

/// <summary>
/// The Brasko mission puzzles shown alone: "Game02.WaterPipelineLock", the pipes of mission 2 with
/// the route's keys, their water pictures and the paid skip; "Game02.SudokuLock", mission 5's
/// number grid with its paid solve and reset; "Game02.GearLock", its gears, locked until the bar's
/// "Grid done" saves the grid's flag; "Game02.WaterChannelPanel", mission 3's channels, with the
/// four beakers in the bag.
/// </summary>
public static class BraskoMissionEntries
{
    public const string Pipes = "Game02.WaterPipelineLock", Grid = "Game02.SudokuLock", Gears = "Game02.GearLock", Channels = "Game02.WaterChannelPanel";

    public static void Build(PackageSource package)
    {
        BuildPipes(package);
        BuildGrid(package);
        BuildGears(package);
        BuildChannels(package);
    }

    private static void BuildChannels(PackageSource package)
    {
        var entry = LockGallery.Lock<Game02.WaterChannelPanel>(package, Channels, LockGalleryCopy.Brasko, "Channels", "WaterChannelPanel");
        var kit = LockGalleryKit.Of(package);
        var water = kit.Sprite("Gallery_Water", () => Art.Plain(new Color(0.25f, 0.55f, 0.95f), 64, 16));
        var white = kit.Sprite("Gallery_WhiteWater", () => Art.Plain(Color.White, 64, 16));
        var inlets = entry.Row([.. M3.Dots.Select((_, i) => "Inlet" + (i + 1))], -30, step: 120, width: 100, height: 70);
        var logic = entry.Logic;
        var inletWater = new List<Image>();
        var channels = new List<Image>();
        for (int i = 0; i < inlets.Length; i++)
        {
            inlets[i].Find("Label").Get<Text>().Content = M3.Dots[i];
            float x = inlets[i].Transform.AnchoredPosition.x;
            var poured = Node.Spot("Water" + (i + 1), x, 20, 90, 16).Sprite(white, raycastTarget: false);
            var channel = Node.Spot("Channel" + (i + 1), x, -90, 100, 20).Sprite(water, raycastTarget: false);
            poured.Get<Image>().Color = channel.Get<Image>().Color = Color.Clear;
            entry.Pop.Add(poured, channel);
            inletWater.Add(poured.Get<Image>());
            channels.Add(channel.Get<Image>());
        }
        // The pour's places are the lock's own (x -341 .. 205 of a wider close-up): scaled in to fit this one.
        var area = Node.Spot("Area", 0, -20, 1000, 400).Scaled(0.55f);
        var pouring = Node.Spot("PouringWater", 0, 0, 30, 100).Sprite(white, raycastTarget: false);
        pouring.Get<Image>().Color = Color.Clear;
        entry.Pop.Add(area.Add(pouring));
        (logic.m_utensilWaterImage, logic.m_waterImage, logic.m_waterChannelImage, logic.m_Key) = (pouring.Get<Image>(), [.. inletWater], [.. channels], [.. M3.ChannelKey]);
        logic.m_waterColorSprite = [.. Enumerable.Range(0, 4).Select(c => kit.Sprite("Gallery_Channel" + c, () => Art.Plain(Game02.Pigments.Of((Game02.WaterColor)c), 64, 16)))];
        entry.Entry.m_StartItems = [.. Game02.Pigments.Beakers.Select(b => b.Beaker)];
        entry.Clue("Dots: " + string.Join(" ", M3.Dots));
        entry.Build();
    }

    private static void BuildGears(PackageSource package)
    {
        var entry = LockGallery.Lock<Game02.GearLock>(package, Gears, LockGalleryCopy.Brasko, "Gears", "GearLock");
        var kit = LockGalleryKit.Of(package);
        var bar = kit.Sprite("Gallery_PipeBar", () => Art.Plain(new Color(0.3f, 0.3f, 0.35f), 16, 48));
        var gears = entry.Row(["GearA", "GearB"], -20, step: 260, width: 100, height: 100);
        var logic = entry.Logic;
        for (int g = 0; g < gears.Length; g++)
        {
            // The bar shows the gear's turn: left turns are anticlockwise.
            gears[g].Add(Node.Spot("Bar", 0, 26, 14, 46).Sprite(bar, raycastTarget: false));
            float x = gears[g].Transform.AnchoredPosition.x;
            entry.Button("Left" + (char)('A' + g), "◄", x - 55, -120, Calls.To(logic, nameof(Game02.GearLock.Btn_TriggerLeftClick), g), width: 100, height: 50);
            entry.Button("Right" + (char)('A' + g), "►", x + 55, -120, Calls.To(logic, nameof(Game02.GearLock.Btn_TriggerRightClick), g), width: 100, height: 50);
        }
        (logic.m_MaxKey, logic.m_Key) = (M5.GearSteps, [.. M5.GearKey]);
        entry.Clue("Rocker: " + M5.RockerCard);
        entry.Extra("Btn_GridDone", "Grid done", Calls.To(entry.Entry, nameof(LockGalleryEntry.Btn_SaveFlag), M5.Grid));
        entry.Build();
    }

    private static void BuildGrid(PackageSource package)
    {
        var entry = LockGallery.Lock<Game02.SudokuLock>(package, Grid, LockGalleryCopy.Brasko, "Number grid", "SudokuLock");
        var cells = entry.Row([.. M5.GridKey.Select((_, i) => "Cell" + (i + 1))], -40, step: 105, width: 90, height: 90);
        var logic = entry.Logic;
        var texts = cells.Select(c => c.Find("Label").Get<Text>()).ToArray();
        foreach (var text in texts) (text.Content, text.FontSize) = ("", 44);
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
        var pipes = entry.Row([.. M2.PipeKey.Select((_, i) => "Pipe" + (i + 1))], -60, step: 120, width: 90, height: 90);
        for (int i = 0; i < pipes.Length; i++)
        {
            // The bar shows which way the pipe points: up at position 0, a quarter turn clockwise per tap.
            var bar = Node.Spot("Bar", 0, 22, 14, 46).Sprite(kit.Sprite("Gallery_PipeBar", () => Art.Plain(new Color(0.3f, 0.3f, 0.35f), 16, 48)), raycastTarget: false);
            pipes[i].Add(bar);
            if (M2.StraightPipe[i]) pipes[i].Add(Node.Spot("BarBack", 0, -22, 14, 46).Sprite(kit.Sprite("Gallery_PipeBar", () => Art.Plain(new Color(0.3f, 0.3f, 0.35f), 16, 48)), raycastTarget: false));
            var stream = Node.Spot("Flow" + (i + 1), pipes[i].Transform.AnchoredPosition.x, 20, 100, 14).Sprite(water, raycastTarget: false);
            stream.Get<Image>().Color = Color.White.WithAlpha(0f);
            entry.Pop.Add(stream);
            flow.Add(stream.Get<Image>());
        }
        var skip = entry.Button("Btn_Break", "Skip (2 gold)", 0, -140, Calls.To(entry.Logic, nameof(Game02.WaterPipelineLock.SwitchBreak)), width: 200, height: 50);
        var logic = entry.Logic;
        (logic.m_Puzzle.m_MaxKey, logic.m_Puzzle.m_Key, logic.m_Puzzle.m_MyKey) = (M2.PipePositions, [.. M2.PipeKey], new int[M2.PipeKey.Length]);
        (logic.isStraightPipe, logic.m_flowImage, logic.m_breakButton) = ([.. M2.StraightPipe], [.. flow], skip.Get<Button>());
        entry.Clue("Wall diagram: " + M2.Diagram);
        entry.Build();
    }
}
