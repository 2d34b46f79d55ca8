/// <summary>
/// The copy services of a copy whose save data are the shared files (<see cref="MissionFile"/>,
/// <see cref="BagFile"/>, <see cref="SettingsFile"/>): Brasko, Quellin, Ostrevik and Veskaro. The
/// copy names its three files; flags, values, settings and the bag list are read and written there.
/// </summary>
public abstract class MiddleFileCopyServices<TItem, TWindowName, TWindow, TSoundName> : MiddleCopyServices<TItem, TWindowName, TWindow, TSoundName>
    where TItem : class, IBagItemInfo
    where TWindowName : struct, Enum
    where TWindow : WindowBehaviour<TWindowName>
    where TSoundName : struct, Enum
{
    /// <summary>The loaded mission's save file.</summary>
    protected abstract MissionFile MissionSave { get; }

    /// <summary>The loaded mission's bag file.</summary>
    protected abstract BagFile BagSave { get; }

    /// <summary>The copy's settings file.</summary>
    protected abstract SettingsFile SettingsSave { get; }

    public override bool IsFlag(string name) => MissionSave.IsDone(name);

    public override void SaveFlag(string name) => MissionSave.MarkDone(name);

    public override int ReadNumber(string key, int fallback) => MissionSave.GetInt(key, fallback);

    public override string ReadText(string key, string fallback) => MissionSave.GetText(key, fallback);

    public override void SaveValue(string key, string value) => MissionSave.SetValue(key, value);

    public override bool Setting(string key, bool fallback) => SettingsSave.GetBool(key, fallback);

    public override int SettingNumber(string key, int fallback) => SettingsSave.GetInt(key, fallback);

    public override void SaveSetting(string key, string value) => SettingsSave.Save(key, value);

    public override int AdCount { get => SettingsSave.GetInt("AdCount", 0); set => SettingsSave.Save("AdCount", value); }

    public override int LanguageCode { get => SettingsSave.GetInt("Language", -1); set => SettingsSave.Save("Language", value); }

    public override int LastMission { get => SettingsSave.LastMission; set => SettingsSave.LastMission = value; }

    /// <summary>"Appraise" holds the copy's true text.</summary>
    public override void MarkAppraised() => SettingsSave.SaveFlag("Appraise", true);

    public override IReadOnlyList<string> SavedItems => BagSave.Items ?? [];

    public override void SaveGot(string name) => BagSave.Add(name);

    public override void SaveUsed(string name) => BagSave.RemoveFirst(name);
}

/// <summary>
/// <see cref="MiddleFileCopyServices{TItem, TWindowName, TWindow, TSoundName}"/> that also gives the
/// copy's own classes its singletons typed, for the members only the copy's class has: each is
/// what the copy names for the shared cores, null while it is missing or destroyed.
/// </summary>
public abstract class MiddleFileCopyServices<TItem, TWindowName, TWindow, TSoundName, TGame, TRoot, TMissions, TSounds>
    : MiddleFileCopyServices<TItem, TWindowName, TWindow, TSoundName>
    where TItem : class, IBagItemInfo
    where TWindowName : struct, Enum
    where TWindow : WindowBehaviour<TWindowName>
    where TSoundName : struct, Enum
    where TGame : class, IMiddleGame
    where TRoot : class, IMiddleCanvas
    where TMissions : class, IMiddleMissions
    where TSounds : SoundManagerBase<TSoundName>
{
    /// <summary>The controller; null while there is none.</summary>
    public TGame? Controller => Live(Game) as TGame;

    /// <summary>The root canvas; null before it exists.</summary>
    public TRoot? Root => Live(Canvas) as TRoot;

    /// <summary>The mission manager; null before the controller made it.</summary>
    public TMissions? SceneManager => Live(Scenes) as TMissions;

    /// <summary>The sound manager; null before the controller made it.</summary>
    public TSounds? Sound => Live(Sounds) as TSounds;

    /// <summary>The named and delayed routines; null while there are none.</summary>
    public CoroutineManagerBase? Coroutines => Live(Routines);
}
