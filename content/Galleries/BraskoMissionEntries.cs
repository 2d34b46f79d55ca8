using Engine;
using static GameContent.BraskoRoute;

namespace GameContent;

/// <summary>
/// The Brasko mission puzzles shown alone: "Game02.WaterPipelineLock", the pipes of mission 2 with
/// the route's keys, their water pictures and the paid skip; "Game02.CarGamePanel", mission 6's
/// braking game behind its Drive spot; "Game02.BGmag", mission 7's wall climb, shown at once;
/// the card-clue number locks "Game02.TruckCaseLock" and "Game02.PencilCaseLock" with their card,
/// empty spot, hint and (the pencil case's) wrong button.
/// </summary>
public static class BraskoMissionEntries
{
    public const string Pipes = "Game02.WaterPipelineLock", Car = "Game02.CarGamePanel", Climb = "Game02.BGmag",
        Truck = "Game02.TruckCaseLock", Pencil = "Game02.PencilCaseLock";

    /// <summary>The pencil case's code in the gallery (its mission sets its own).</summary>
    public static readonly int[] PencilCode = [2, 0, 7];

    public static void Build(PackageSource package)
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
        var rooms = new HubCopyScenes.Kit(package, "GalleryWd", ScenePalette.Brasko);
        CarRoom(package, rooms);
        ClimbRoom(package, rooms);
        var truck = CardLock<Game02.TruckCaseLock>(package, Truck, "Truck case", "TruckCaseLock", M7.TruckCode, M7.CardReads,
            (nameof(Game02.TruckCaseLock.ShowSuitcaseCard), nameof(Game02.TruckCaseLock.IClickNullBut), nameof(Game02.TruckCaseLock.GiveAdvice), ""));
        truck.Logic.SuitcaseCard = truck.Pop.Find("Card").Object;
        truck.Build();
        var pencil = CardLock<Game02.PencilCaseLock>(package, Pencil, "Pencil case", "PencilCaseLock", PencilCode, "The pencils keep the code",
            (nameof(Game02.PencilCaseLock.ShowPencilcaseCard), nameof(Game02.PencilCaseLock.ITouchNullBox), nameof(Game02.PencilCaseLock.IWantShowTip), nameof(Game02.PencilCaseLock.IClickWrongBut)));
        pencil.Logic.PencilcaseCard = pencil.Pop.Find("Card").Object;
        pencil.Build();
    }

    /// <summary>A card-clue lock: three digit wheels, its hidden card, and the buttons of its card, empty spot, hint and wrong button (none when empty).</summary>
    private static LockEntry<TLock> CardLock<TLock>(PackageSource package, string name, string title, string flag, int[] code, string card,
        (string Card, string Empty, string Hint, string Wrong) taps) where TLock : Game02.CardClueNumberLock, new()
    {
        var entry = LockGallery.Lock<TLock>(package, name, LockGalleryCopy.Brasko, title, flag);
        var kit = LockGalleryKit.Of(package);
        var row = entry.Row(["Digit1", "Digit2", "Digit3"], 20, step: 110, width: 90, height: 80);
        foreach (var digit in row) digit.Find("Label").Get<Text>().Content = "0";
        (entry.Logic.m_Puzzle.m_Texts, entry.Logic.m_Puzzle.m_Key) = ([.. row.Select(d => d.Find("Label").Get<Text>())], [.. code]);
        entry.Button("Btn_Card", "Card", -180, -80, Calls.To(entry.Logic, taps.Card));
        entry.Button("Btn_Empty", "Tray", -30, -80, Calls.To(entry.Logic, taps.Empty));
        entry.Button("Btn_Advice", "?", 100, -80, Calls.To(entry.Logic, taps.Hint), width: 80);
        if (taps.Wrong.Length > 0) entry.Button("Btn_Wrong", "Red", 200, -80, Calls.To(entry.Logic, taps.Wrong), width: 90);
        entry.Pop.Add(Node.Spot("Card", 0, 20, 360, 110).Sprite(kit.Sprite("Gallery_Card" + flag, () => Art.Panel(card, 360, 110)), raycastTarget: false).Hidden());
        return entry;
    }

    private static void CarRoom(PackageSource package, HubCopyScenes.Kit kit)
    {
        var room = LockGallery.Room(package, Car, LockGalleryCopy.Brasko);
        room.Root.With(out Game02.MissionBase scene);
        var game = BraskoMiniGames.CarGame(kit, out var panel, out var story);
        room.Root.Add(kit.Button("Spot_Drive", "Drive", 0, -60, Calls.To(panel, nameof(Game02.PanelBase.Btn_Open))), game);
        scene.m_Panels = [panel, story];
        room.Build();
    }

    private static void ClimbRoom(PackageSource package, HubCopyScenes.Kit kit)
    {
        var room = LockGallery.Room(package, Climb, LockGalleryCopy.Brasko);
        room.Root.With(out Game02.MissionBase _);
        var pop = BraskoMiniGames.Climb(kit, out _);
        pop.Object.SetActive(true);
        room.Root.Add(pop);
        room.Build();
    }
}
