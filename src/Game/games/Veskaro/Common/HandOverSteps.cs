namespace Veskaro;

/// <summary>
/// A chapter hand-over as a list of steps run in the order they were added: flags, the role,
/// the roles' last scenes, the bag, the scene opened or started, the save data reloaded, the
/// music. Each chapter writes its hand-overs as one such list, in its own order.
/// </summary>
public sealed class HandOverSteps
{
    private readonly List<Action> _steps = [];

    /// <summary>An operation flag saved.</summary>
    public HandOverSteps Flag(string key) => Add(() => GameDataManager.SaveOperationData(key));

    /// <summary>A chapter flag set ("P5_1over" ...).</summary>
    public HandOverSteps Over(string chapterFlag) => Add(() => GameDataManager.SaveOverForChapter(chapterFlag));

    public HandOverSteps Role(int role) => Add(() => GameDataManager.RoleSwitching = role);

    public HandOverSteps Last(int mission) => Add(() => GameDataManager.LastMission = mission);

    public HandOverSteps LastSecond(int mission) => Add(() => GameDataManager.LastRDXMission = mission);

    /// <summary>Both roles' bags emptied in memory, on screen and on disk.</summary>
    public HandOverSteps ClearBag() => Add(() =>
    {
        var game = GameManager.Instance;
        if (game != null) game.ClearBag();
        else GameDataManager.EmptyBag();
    });

    /// <summary>Play entered at the scene: its save data, bag, HUD and music.</summary>
    public HandOverSteps Start(int mission) => Add(() =>
    {
        var game = GameManager.Instance;
        if (game != null) game.StartMission(mission);
    });

    /// <summary>The scene opened (and recorded as the role's last).</summary>
    public HandOverSteps Open(int mission) => Add(() =>
    {
        var missions = MissionManager.Instance;
        if (missions != null) missions.OpenMission((MissionName)mission);
    });

    /// <summary>The save data of the first role's last scene loaded again.</summary>
    public HandOverSteps Reload() => Add(() => GameDataManager.GetMissionDatas(GameDataManager.LastMission));

    public HandOverSteps Music(SoundName music) => Add(() => CopyServices.Shared.PlayMusic(music));

    /// <summary>Any other step (a chapter's save preparation).</summary>
    public HandOverSteps Do(Action step) => Add(step);

    public void Run()
    {
        foreach (var step in _steps) step();
    }

    private HandOverSteps Add(Action step)
    {
        _steps.Add(step);
        return this;
    }
}
