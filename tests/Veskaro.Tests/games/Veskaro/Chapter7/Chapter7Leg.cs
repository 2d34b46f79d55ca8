using System.Text;
using System.Text.Json.Nodes;
using Engine;
using L = GameContent.Chapter7Locks;
using P = GameContent.Chapter7Scenes.Parts;
using K = Veskaro.VkKeys.Chapter7;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The burning block's part of the Veskaro road, by taps and drags: the legs "Chapter7.Start"
/// (<see cref="PlayStart"/>: the second role's film in scene 54, black, the empty bag, "S10700"),
/// "Chapter7.Path" (<see cref="PlayPath"/>: the brake knife on the box, the path drawn cell by
/// cell), "Chapter7.HandOver" (<see cref="PlayHandOver"/>: the battery in scene 61, its two
/// dialogues, the first role's last scene), "Chapter7.Mazes" (<see cref="PlayBallChain"/> and
/// <see cref="PlayNestingMaze"/>) and "Chapter7.End" (<see cref="PlayEnd7"/>: the last door's film
/// into chapter 8), and the steps and saves they are made of.
/// </summary>
public abstract partial class Chapter7Leg : Chapter6Leg
{
    protected const string SecondBagFile = "MissionPoliceBagRDZ", FirstBagFile = "MissionPoliceBag";

    protected static string RoleSwitch => Hud + "/Btn_RoleSwitching";

    /// <summary>
    /// The chapter-7 seed (chapter 6 just over, the second role at 54 before its film) with the
    /// operation flags <paramref name="flags"/> added, the role <paramref name="role"/> playing at
    /// <paramref name="scene"/>, and the two roles' bags.
    /// </summary>
    protected void SeedChapter7(string[] flags, int role, int scene, string[] firstBag, string[] secondBag)
    {
        Seed("veskaro-chapter7");
        var mission = Read(Vsk.GameDataManager.MissionFilePolice);
        foreach (var flag in flags) Put(mission, flag, "1");
        Write(Vsk.GameDataManager.MissionFilePolice, mission);
        var settings = Read(Vsk.GameDataManager.settingStr);
        Put(settings, "RoleSwitching", Number(role));
        Put(settings, role == 1 ? "LastRDXMission" : "LastMission", Number(scene));
        Write(Vsk.GameDataManager.settingStr, settings);
        var hub = Read("Setting");
        Put(hub, role == 1 ? "VSKRDXNowMission" : "VSKNowMission", Number(scene));
        Write("Setting", hub);
        WriteBag(FirstBagFile, firstBag);
        WriteBag(SecondBagFile, secondBag);
    }

    /// <summary>The start film seen and its remark heard: the chapter's rooms as the road enters them.</summary>
    protected static readonly string[] Started = [K.StartFilmSeen, Vsk.VkKeys.Watched(K.StartChat)];

    private static string Number(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private JsonObject Read(string file) => JsonNode.Parse(Saved(file).TrimStart('\uFEFF'))!.AsObject();

    private static void Put(JsonObject save, string key, string value)
    {
        var keys = save["keys"]!.AsArray();
        var values = save["values"]!.AsArray();
        int i = keys.Select(k => k!.GetValue<string>()).ToList().IndexOf(key);
        if (i >= 0) values[i] = value;
        else
        {
            keys.Add(key);
            values.Add(value);
        }
    }

    private void Write(string file, JsonObject save) => File.WriteAllText(Path.Combine(DataFolder, file), save.ToJsonString(), new UTF8Encoding(true));

    private void WriteBag(string file, string[] items)
    {
        if (items.Length == 0) return;
        File.WriteAllText(Path.Combine(DataFolder, file), "{\"target\":[" + string.Join(",", items.Select(b => "\"" + b + "\"")) + "]}", new UTF8Encoding(true));
    }

    protected static T SceneScript<T>(M scene) where T : Component => SceneObject.Find(SceneOf(scene))!.GetComponent<T>()!;

    protected static bool StartFilmOpen => SceneScript<Vsk.VkApartment2Corridor>(M.VkApartment2Corridor).m_startAnim!.GameObject.ActiveInHierarchy;

    protected static bool FireShows => Shows(In(M.VkApartment2Corridor, GameContent.Chapter6Scenes.Parts.Fire + "0"));

    protected StepScript NoErrors(StepScript script) =>
        script.Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), []);

    /// <summary>"Chapter7.Start": the film with HUD and bag hidden, black, then scene 54 again with an empty bag and its remark.</summary>
    protected StepScript PlayStart(StepScript script) => script
        .Check("Chapter7.Start: the film plays with the HUD hidden", () => (StartFilmOpen, Vsk.UIRoot.Instance!.m_isShowUi), (true, false))
        .Until("Chapter7.Start: the film ends and is saved as seen", () => Done(K.StartFilmSeen), 10 * 60)
        .Until("Chapter7.Start: black", () => Vsk.UIRoot.Instance!.m_LoadingBg!.Color.a >= 0.99f, 5 * 60)
        .Step("Chapter7.Start: out of the black, the corridor's remark", () => Hear(K.StartChat))
        .Check("Chapter7.Start: scene 54, the film closed, the HUD back, the fire burning", () => (ShowsScene(M.VkApartment2Corridor), StartFilmOpen, Vsk.UIRoot.Instance!.m_isShowUi, FireShows),
            (true, false, true, true))
        .Check("Chapter7.Start: the bag is empty", () => Vsk.GameDataManager.m_BagData.ToArray(), []);

    protected static Vsk.VkA2CLockDragNoCross PathLock => LockOf<Vsk.VkA2CLockDragNoCross>(K.PathLock);

    protected static string PathCell(int n) => PopOf(K.PathLock) + "/Board/" + L.PathCellName(n);

    /// <summary>Presses cell <paramref name="first"/>, moves the finger through <paramref name="cells"/> one frame each, and lifts it.</summary>
    protected void DrawPath(int first, IEnumerable<int> cells)
    {
        Play.Ui.Press(PathCell(first));
        foreach (int cell in cells) Play.Ui.MoveTo(Play.Ui.CenterOf(PathCell(cell)), 3);
        Play.Ui.Release();
    }

    /// <summary>"Chapter7.Path" in scene 54: the brake knife on its socket, the box, the snake path from cell 20 to the lamp; the knob given.</summary>
    protected StepScript PlayPath(StepScript script) => OpenLock(script
            .Step("Chapter7.Path: the brake knife on its socket", () => Use(K.Knife, In(M.VkApartment2Corridor, P.KnifeSpot)))
            .Check("Chapter7.Path: the knife is used", () => (Done(K.KnifeUsed), InBag(K.Knife)), (true, false)), M.VkApartment2Corridor, P.PathBox, K.PathLock)
        .Check("Chapter7.Path: the power shows", () => (Shows(PopOf(K.PathLock) + "/PathPower"), Shows(PopOf(K.PathLock) + "/PathNoPower")), (true, false))
        .Step("Chapter7.Path: the path from cell 20 along every row", () => DrawPath(L.PathSolution[0], L.PathSolution.Skip(1)))
        .Until("Chapter7.Path: the box closes solved", () => !PopShown(K.PathLock), 10 * 60)
        .Check("Chapter7.Path: solved, the knob given", () => (Done(K.PathLock), InBag(K.Knob)), (true, true));

    /// <summary>"Chapter7.HandOver" from scene 54: to scene 61, the battery in its socket, both dialogues, then the first role in its last scene.</summary>
    protected StepScript PlayHandOver(StepScript script) => HandOver(Walk(script, M.VkApartment2Corridor, M.VkApartment3Corridor1), M.VkApartment2Corridor2);

    /// <summary>The hand-over in scene 61, the first role then back in <paramref name="firstRoleScene"/>, its last scene.</summary>
    protected StepScript HandOver(StepScript script, M firstRoleScene) => script
        .Step("wait for the covers", WaitForCovers)
        .Step("Chapter7.HandOver: the battery in its socket", () => Use(K.Battery, In(M.VkApartment3Corridor1, P.Battery)))
        .Step("Chapter7.HandOver: the battery's dialogue", () => Hear(K.BatteryChat))
        .Check("Chapter7.HandOver: the alternation is over, the first role plays", () => (Done(K.BatteryUsed), Setting("RoleSwitching")), (true, "0"))
        .Until("Chapter7.HandOver: the shade comes down", () => SceneScript<Vsk.VkApartment3Corridor1>(M.VkApartment3Corridor1).m_shadowImage!.Color.a >= 0.99f, 5 * 60)
        .Step("Chapter7.HandOver: the hand-over dialogue", () => Hear(K.HandOverChat))
        .Until("Chapter7.HandOver: the first role's last scene", () => ShowsScene(firstRoleScene), 10 * 60)
        .Step("wait for the covers", WaitForCovers);

    protected static Vsk.VkA2C2BallLock ChainLock => LockOf<Vsk.VkA2C2BallLock>(K.BallLock);

    protected static string ChainBall(int n) => PopOf(K.BallLock) + "/" + L.ChainBall(n);

    /// <summary>Ball 0 dragged from where it lies to the centre of <paramref name="cell"/>'s position, slowly.</summary>
    protected void DragHead(int cell)
    {
        var from = Play.Ui.CenterOf(ChainBall(0));
        var ball = SceneObject.Find(ChainBall(0))!.Transform;
        var shift = L.ChainCellAt(cell) - ball.AnchoredPosition;
        float scale = Vsk.UIRoot.Instance!.m_screenMovescale;
        var to = from + shift * scale;
        Play.Ui.DragAt(from, to, 30);
        Host.Step(12);
    }

    /// <summary>"Chapter7.Mazes", the chain in scene 58: ball 0 down, down, right.</summary>
    protected StepScript PlayBallChain(StepScript script) => OpenLock(script, M.VkApartment2Corridor2, P.BallBox, K.BallLock)
        .Step("Chapter7.Mazes: ball 0 one cell at a time", () =>
        {
            foreach (int cell in L.ChainSolution) DragHead(cell);
        })
        .Until("Chapter7.Mazes: the chain closes solved", () => !PopShown(K.BallLock), 10 * 60)
        .Check("Chapter7.Mazes: the chain is saved", () => Done(K.BallLock), true);

    protected static Vsk.VkA3C3BallGameLock MazeLock => LockOf<Vsk.VkA3C3BallGameLock>(K.NestingLock);

    /// <summary>"Chapter7.Mazes", the ball maze in scene 63: each map's taps, its lamp lit before the next map.</summary>
    protected StepScript PlayNestingMaze(StepScript script)
    {
        script = OpenLock(script, M.VkApartment3Corridor3, P.MazeBox, K.NestingLock);
        for (int level = 0; level < L.MazeSolution.Length; level++)
        {
            int map = level;
            script = script
                .Check($"Chapter7.Mazes: map {map} shows", () => (MazeLock.m_ballLevel, Shows(PopOf(K.NestingLock) + "/" + L.Map(map))), (map, true))
                .Step($"Chapter7.Mazes: map {map}'s taps", () =>
                {
                    foreach (int d in L.MazeSolution[map])
                    {
                        Tap(PopOf(K.NestingLock) + "/" + L.MazeArrow(d));
                        Host.Step(10);
                    }
                })
                .Wait("the lamp lights", 0.6)
                .Check($"Chapter7.Mazes: map {map}'s lamp is lit", () => MazeLock.m_lightImage[map]!.Color.a, 1f);
        }
        return script
            .Until("Chapter7.Mazes: the maze closes solved", () => !PopShown(K.NestingLock), 10 * 60)
            .Check("Chapter7.Mazes: the maze is saved, the light given", () => (Done(K.NestingLock), InBag(K.Light)), (true, true));
    }

    /// <summary>"Chapter7.End" in scene 64: the last door, black, the end film, black, chapter 8.</summary>
    protected StepScript PlayEnd7(StepScript script) => script
        .Step("wait for the covers", WaitForCovers)
        .Step("Chapter7.End: the last door", () => Tap(In(M.VkApartment4Corridor, P.LastDoor)))
        .Until("Chapter7.End: the end film", () => SceneScript<Vsk.VkApartment4Corridor>(M.VkApartment4Corridor).m_endAnim!.GameObject.ActiveInHierarchy, 5 * 60)
        .Check("Chapter7.End: its music, the HUD hidden", () => (Vsk.SoundManager.Instance!.m_ASBGM!.Clip?.Name, Vsk.UIRoot.Instance!.m_isShowUi), ("P7_OverCGBg", false))
        .Until("Chapter7.End: the film hands over to scene 65", () => ShowsScene(M.VkMansionDoor), 15 * 60);
}
