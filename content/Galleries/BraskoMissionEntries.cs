using Engine;
using static GameContent.BraskoRoute;

namespace GameContent;

/// <summary>
/// The Brasko mission puzzles shown alone: "Game02.WaterPipelineLock", the pipes of mission 2 with
/// the route's keys, their water pictures and the paid skip; "Game02.CarGamePanel", mission 6's
/// braking game behind its Drive spot; "Game02.BGmag", mission 7's wall climb, shown at once.
/// </summary>
public static class BraskoMissionEntries
{
    public const string Pipes = "Game02.WaterPipelineLock", Car = "Game02.CarGamePanel", Climb = "Game02.BGmag";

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
