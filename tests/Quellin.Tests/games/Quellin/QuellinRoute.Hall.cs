using Engine;
using Scrpts.Game01;

namespace Game.Tests.Games.Quellin;

/// <summary>
/// The leg "Hall I", after "Story": mission 7's gear maze by its direction buttons, the yin-yang
/// door by its two halves from the bag, then the mission 8 hall's drag mini-games 1, 3, 6 and 7,
/// each by drags only. It starts from <see cref="QuellinSeed.AtMission7"/>.
/// </summary>
public abstract partial class QuellinRoute
{

    /// <summary>The design pixel of a point of a mini-game's close-up (its middle's offset, y up).</summary>
    protected static Vector2 PopPixel(Vector2 local) => Pixel(QuellinRoad.MiniGamePopAt + local);

    /// <summary>A sliding block's cell.</summary>
    protected static Vector2 BlockCell(int column, int row) => PopPixel(QuellinRoad.Blocks.At + QuellinRoad.Blocks.Place(column, row, 1, 1));

    protected static Vector2 LaserCell(int column, int row) => PopPixel(QuellinRoad.Laser.At + QuellinRoad.Laser.Place(column, row));

    /// <summary>Taps the close-up's direction button and lets the token's 0.3 s move end.</summary>
    protected void PressMaze(GearGame.Way way)
    {
        Tap(Pop(QuellinRoad.GearsPop) + "/Btn_" + way);
        Host.StepSeconds(GearGame.MoveSeconds + 0.05);
    }

    /// <summary>Drags the cell under the finger by whole cells (+ right or down on the board).</summary>
    protected void DragCells(Vector2 from, float dx, float dy) => DragAt(0.3, from, from + new Vector2(dx, dy));

    protected bool Solved(string flag) => Saved(GameDataManager.MissionFile, flag) == "1";

    /// <summary>Mission 7's gear maze, walked by its buttons: the door behind it then takes taps.</summary>
    protected StepScript MazeLeg(StepScript script) => script
            .Step("tap the gears", () => Tap(Scene(MissionName.Mission7) + "/BtnM7Gears"))
            .Step("the maze opens", () => WaitUntil(Pop(QuellinRoad.GearsPop), 2))
            .Wait("it scales in", 0.5)
            .Step("walk the maze by its buttons", () =>
            {
                foreach (var way in QuellinRoad.Maze.Solution) PressMaze(way);
            })
            .Wait("the exit's solve", 0.3)
            .Check("\"GearGame\" saved, the token at the exit", () => Solved(GearGame.SolvedFlag) ? null : "not solved")
            .Step("close the maze", ClosePop)
            .Wait("the close-up closes", 0.6);

    /// <summary>"Hall I": from mission 7 to the four drag mini-games of the hall solved.</summary>
    protected StepScript HallILeg(StepScript script)
    {
        script = script
            .Step("mission 7 shows", () => WaitUntil(Scene(MissionName.Mission7), 10))
            .Wait("the cover fades", CoverFade)
            .Check("the door's spot takes no taps", () => SceneObject.Find(Scene(MissionName.Mission7) + "/BtnM7Door")?.GetComponent<Image>() is { RaycastTarget: false });
        script = MazeLeg(script)
            .Step("tap the door", () => Tap(Scene(MissionName.Mission7) + "/BtnM7Door"))
            .Step("the door opens", () => WaitUntil(Pop(QuellinRoad.DoorPop), 2))
            .Wait("it scales in", 0.5);
        string door = Pop(QuellinRoad.DoorPop);
        script = Use(script, QuellinRoad.Yin, door + "/Half0");
        script = Use(script, QuellinRoad.Yang, door + "/Half1")
            .Check("the door is saved open", () => Solved(QuellinRoad.DoorFlag));
        script = Close(script, QuellinRoad.DoorPop)
            .Step("through the door to Mission8", () => Tap(Scene(MissionName.Mission7) + "/To_Mission8"))
            .Step("the hall shows", () => WaitUntil(Scene(MissionName.Mission8)))
            .Wait("the cover fades", CoverFade)
            .Step("close an advert, if any", () => Adverts.CloseShown())
            .Check("the exit to Mission9 shut", () => SceneObject.Find(Scene(MissionName.Mission8) + "/TaiJi/toM9")?.GetComponent<Image>() is { RaycastTarget: false });

        return DragGamesLeg(script);
    }

    /// <summary>The hall's drag mini-games 1, 3, 6 and 7, each by drags only.</summary>
    protected StepScript DragGamesLeg(StepScript script)
    {
        var blocks = QuellinRoad.Blocks.Bars;
        script = Game(script, 1, "the sliding blocks", () =>
        {
            foreach (var (bar, cells) in QuellinRoad.Blocks.Solution)
            {
                var b = blocks[bar];
                var from = BlockCell(b.Column + (b.Move == 0 ? b.Width / 2 : 0), b.Row + (b.Move == 1 ? b.Height / 2 : 0));
                float d = cells * QuellinRoad.Blocks.Cell;
                DragCells(from, b.Move == 0 ? d : 0, b.Move == 1 ? d : 0);
                // Each bar moves from where the earlier drags left it; the next starts from the table's cells.
                blocks = [.. blocks.Select((x, i) => i != bar ? x : b.Move == 0 ? x with { Column = x.Column + cells } : x with { Row = x.Row + cells })];
            }
        }, QuellinRoad.Blocks.Flag);
        script = Game(script, 3, "the gears", () =>
        {
            foreach (var (name, _, _, _) in QuellinRoad.Gears.All)
                Play.Drag(Pop("M8Game3") + "/Gear" + name, Pop("M8Game3") + "/Axle" + name, 0.15);
            Host.StepSeconds(0.3);
        }, QuellinRoad.Gears.Flag);
        script = Game(script, 6, "the laser grid", () =>
        {
            var pieces = QuellinRoad.Laser.Pieces;
            var rows = pieces.Select(p => p.Row).ToArray();
            foreach (var (trigger, by) in QuellinRoad.Laser.Solution)
            {
                DragCells(LaserCell(pieces[trigger].Column, rows[trigger]), 0, by * QuellinRoad.Laser.Cell);
                rows[trigger] += by;
            }
        }, QuellinRoad.Laser.Flag);
        return Game(script, 7, "the seven pieces", () =>
        {
            foreach (var (label, _, _) in QuellinRoad.Picture.All)
                Play.Drag(Pop("M8Game7") + "/Piece" + label, Pop("M8Game7") + "/Outline" + label, 0.15);
            Host.StepSeconds(0.3);
        }, QuellinRoad.Picture.Flag);
    }

    /// <summary>Opens the hall's spot, plays its close-up, checks its flag and closes it.</summary>
    protected StepScript Game(StepScript script, int game, string what, Action play, string flag) => script
        .Step($"tap spot {game}", () => Tap(Scene(MissionName.Mission8) + "/" + QuellinRoad.HallSpot(game)))
        .Step($"{what} open", () => WaitUntil(Pop(QuellinRoad.HallPops.GetValueOrDefault(game) ?? QuellinRoad.TapPops[game]), 2))
        .Wait("it scales in", 0.5)
        .Step($"play {what}", play)
        .Check($"\"{flag}\" is saved", () => Solved(flag))
        .Step("close it", ClosePop)
        .Wait("the close-up closes", 0.6);
}
