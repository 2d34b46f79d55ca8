using Engine;

/// <summary>
/// What the oldest generation's shared core (the controller, save data, mission manager and room
/// base of KWPT and ZFQ7) reaches outside itself: the copy's save-file store, game-data tables and
/// hint manager, the hub's data (its ints, gold and sound switch), the copy's templates, the
/// windows the core opens and closes, the root canvas's steps around a room, the hub's end tip
/// and its way back, and the advert manager. Each copy implements it once, in its own
/// <c>CopyServices</c> (on <see cref="OldestCopyServices"/>), the one place that names its
/// singletons; every member reads them live when called and does nothing, or answers null, while
/// the one it needs is missing. Main thread only.
/// </summary>
public interface IOldestCopyServices
{
    // ---- save files, tables and hints ----

    /// <summary>The copy's save-file store (KWPT: the hub's; ZFQ7: its own, which logs every read path).</summary>
    SaveFileStore Files { get; }

    /// <summary>A table of the copy's game-data package; null when the package lacks it.</summary>
    TextAsset? GameData(string name);

    /// <summary>Starts the copy's hint manager on its hint table, its hint words and the file of bought hints.</summary>
    void InitHints(string tipConfig, string tipWords, string saveName);

    /// <summary>The copy's hint manager (made on first use).</summary>
    IOldGenHints Hints { get; }

    /// <summary>The operation flag is done in this visit (the mission file's value is a whole number above 0).</summary>
    bool IsDone(string flag);

    /// <summary>A picture of the copy's texture package; null when the package lacks it.</summary>
    Sprite? Picture(string name);

    /// <summary>The name of the copy's texture package, for the warning of a missing picture.</summary>
    string PicturePackage { get; }

    /// <summary>The language text of <paramref name="id"/>; null while the language manager has not started.</summary>
    string? Text(string id);

    /// <summary>The room the mission manager preloads: the save data's <c>LastMission</c> (-1 before any).</summary>
    int LastMission { get; }

    // ---- the hub's data ----

    /// <summary>A whole-number setting of the hub, with its default.</summary>
    int HubInt(string key, int fallback);

    /// <summary>Stores a whole-number setting of the hub.</summary>
    void SaveHubInt(string key, int value);

    /// <summary>The player's gold, kept by the hub.</summary>
    int Gold { get; set; }

    /// <summary>The hub's sound switch, which these copies use.</summary>
    bool HubSound { get; set; }

    // ---- templates ----

    /// <summary>A template of the copy's template package at once; null when the package lacks it.</summary>
    SceneObject? Template(string name);

    /// <summary>A waitable load of a template of the copy's template package; null while the package is not loaded.</summary>
    LoadAssetOperationBase? TemplateAsync(string name, LoadFinishCallBack done);

    // ---- windows and the root canvas ----

    /// <summary>Opens the title (made on first use); null when it cannot be made.</summary>
    Behaviour? OpenTitle();

    /// <summary>Closes the title when it exists; it stays made.</summary>
    void CloseTitle();

    /// <summary>Opens the bag window; null when it cannot be made.</summary>
    Behaviour? OpenBag();

    /// <summary>Empties the bag window when it exists.</summary>
    void EmptyBag();

    /// <summary>Closes the bag window when it exists.</summary>
    void CloseBag();

    /// <summary>Opens the dialogue window; null when it cannot be made.</summary>
    Behaviour? OpenChat();

    /// <summary>The parent of the rooms: the root canvas's mission panel; null before the canvas exists.</summary>
    Transform? RoomPanel { get; }

    /// <summary>The parent of the windows: the root canvas's window panel; null before the canvas exists.</summary>
    Transform? WindowPanel { get; }

    /// <summary>What the copy does as a room shows, besides opening its windows (ZFQ7: the canvas's close-ups go and its panel close hides; KWPT: unreferenced assets are released).</summary>
    void RoomShown();

    /// <summary>The root canvas shows the number of the room just opened (ZFQ7; KWPT shows none).</summary>
    void ShowRoomNumber(int number);

    /// <summary>The root canvas's tap effect at the pointer.</summary>
    void ShowClickEffect();

    /// <summary>The button effect.</summary>
    void PlayButton();

    /// <summary>The index of the room last asked for (0 for room 1, and without a controller).</summary>
    int RoomIndex { get; }

    /// <summary>The message box window's not-enough-gold box.</summary>
    void ShowGoldNotEnough();

    /// <summary>The controller's start of a room (a mission list's entry starts one); nothing without a controller.</summary>
    void StartMission(int room);

    // ---- the hub ----

    /// <summary>The hub's end-of-game tip; its OK runs <paramref name="confirmed"/>.</summary>
    void OpenEndTip(Action confirmed);

    /// <summary>The hub shows itself again: its title and the game list.</summary>
    void BackToHub();

    /// <summary>The advert manager.</summary>
    AdManager? Adverts { get; }
}
