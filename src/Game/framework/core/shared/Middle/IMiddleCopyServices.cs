using System.Collections;
using Engine;

/// <summary>
/// What the shared cores of the middle generation (Brasko, Quellin, Ostrevik, Veskaro) reach of one
/// copy: its save data and flags, bag data and item table, sounds, texts, windows, root canvas,
/// routines, missions and dialogues. Each copy implements it once, in its own <c>CopyServices</c>
/// (the one place that names the copy's singletons); every member reads them live when called and
/// does nothing, or answers null or false, while the one it needs is missing. What the bag cores
/// reach is <see cref="IBagServices{TItem}"/>. Main thread only.
/// </summary>
/// <typeparam name="TItem">The copy's item record; cores that need no item take <c>IMiddleCopyServices&lt;IBagItemInfo&gt;</c>.</typeparam>
public interface IMiddleCopyServices<out TItem> : ICopyServices, IBagServices<TItem> where TItem : class, IBagItemInfo
{
    // ---- save data and flags ----

    /// <summary>A whole number of the mission save; the default when absent, empty or not a number.</summary>
    int ReadNumber(string key, int fallback);

    /// <summary>A text value of the mission save; the default when absent.</summary>
    string ReadText(string key, string fallback);

    /// <summary>Stores a text value in the mission save; the mission file is rewritten at once.</summary>
    void SaveValue(string key, string value);

    /// <summary>The chosen language's code; -1 until one is chosen.</summary>
    int LanguageCode { get; set; }

    /// <summary>The mission to continue from; where the copy keeps it.</summary>
    int LastMission { get; set; }

    /// <summary>Rewarded videos watched for gold.</summary>
    int AdCount { get; set; }

    /// <summary>Records that the player has rated the game.</summary>
    void MarkAppraised();

    // ---- gold ----

    /// <summary>Takes the price from the gold and answers true; below the price the not-enough-gold box opens and nothing is taken.</summary>
    bool Pay(int price);

    // ---- bag data and item infos ----

    /// <summary>The bag window as the item puzzles see it; null, without a word, while it does not exist.</summary>
    ILockBag? LockBag();

    /// <summary>The bag window as the scene operations see it; null, with the window manager's warning, while it does not exist.</summary>
    IOperationBag? OperationBag();

    // ---- sounds ----

    /// <summary>Plays the copy's effect of that <c>SoundName</c> value.</summary>
    void PlayEffect(int sound);

    /// <summary>True while the copy's effect source plays.</summary>
    bool EffectPlaying { get; }

    /// <summary>The <c>SoundName</c> value of a member name; null for a name that is no member.</summary>
    int? SoundByName(string name);

    // ---- texts and languages ----

    /// <summary>A text resource of the copy's table package (tables and language texts); null when it is not there.</summary>
    TextAsset? Table(string name);

    /// <summary>Writes the language text of an id into a label; a missing label is skipped.</summary>
    void SetText(Text? label, string id);

    // ---- windows ----

    /// <summary>Opens the message box; null when it cannot be opened.</summary>
    MessageBoxCore? OpenBox();

    /// <summary>The message box's not-enough-gold question.</summary>
    void ShowGoldNotEnough();

    /// <summary>Opens the hint window of the HUD's help button.</summary>
    void OpenHints();

    /// <summary>Closes the hint window the not-enough-gold box stands for, when it is open.</summary>
    void CloseGoldWindow();

    /// <summary>Writes the gold into that hint window's gold label, when it shows one.</summary>
    void ShowHintGold();

    /// <summary>The package the scene templates come from now.</summary>
    string ScenePackage { get; }

    /// <summary>The package the bag close-ups come from now.</summary>
    string BagPopPackage { get; }

    /// <summary>Leaves the scenes for the title screen.</summary>
    void BackToStart();

    /// <summary>The store page of the sub-game.</summary>
    string LikeUrl { get; }

    /// <summary>The maker's more-games page.</summary>
    string MoreGameUrl { get; }

    /// <summary>Closes the bag and HUD windows, or opens them again.</summary>
    void BagAndHudWindows(bool open);

    /// <summary>Closes the message box when it shows.</summary>
    void CloseBoxIfShown();

    /// <summary>Opens the dialogue window (made on first use); null when it cannot be made.</summary>
    IChatWindow? OpenChat();

    /// <summary>Closes the dialogue window when it is open.</summary>
    void CloseChat();

    /// <summary>A puzzle's skip at that price on the root canvas's button or, when the HUD is open, on the HUD's.</summary>
    void ShowSkip(bool onCanvas, int price, Action skip);

    void HideSkip(bool onCanvas);

    /// <summary>A puzzle's reset on the root canvas's button or, when the HUD is open, on the HUD's.</summary>
    void ShowReset(bool onCanvas, Action reset);

    void HideReset(bool onCanvas);

    /// <summary>The gold price of skipping the puzzle of that flag; null where the copy's templates set their prices.</summary>
    int? SkipPrice(string flag);

    /// <summary>Hides the skip and reset buttons of the HUD (when it exists) and of the root canvas (where it has them).</summary>
    void HideSkipAndReset();

    // ---- the root canvas and its top line ----

    /// <summary>Clears the root canvas's black cover at once.</summary>
    void HideBlack();

    /// <summary>Sizes a mask to the whole screen, when the root canvas and the mask exist.</summary>
    void FitMask(Transform? mask);

    /// <summary>Closes the root canvas's loading overlay at once.</summary>
    void CloseLoading();

    /// <summary>The root canvas's pop layer: the foreground flag, the top pop-up's size and its anchored position (the canvases that take the size only ignore the position).</summary>
    void ShowPops(bool foreground, Vector2 size, Vector2 at);

    /// <summary>The rectangle of the root canvas; null while there is none.</summary>
    Transform? CanvasTransform { get; }

    /// <summary>The root canvas's raycaster; null while there is none.</summary>
    UiRaycaster? Raycaster { get; }

    /// <summary>A short shake of the screen, where the root canvas has one.</summary>
    void ShakeScreen();

    /// <summary>The bag and the HUD shown or hidden together on the root canvas.</summary>
    void ShowBagAndHud(bool shown);

    /// <summary>Restarts the root canvas's idle finger hint, where it has one.</summary>
    void RestartFingerHint();

    /// <summary>The copy's texture package.</summary>
    string TexturePackage { get; }

    /// <summary>The current chapter's texture package; empty where the copy has no chapters.</summary>
    string ChapterPackage { get; }

    // ---- routines and next-frame calls ----

    /// <summary>Runs the action after that many seconds on the copy's routines, which outlive a close-up shut in the meantime.</summary>
    void Later(float seconds, Action action);

    // ---- missions ----

    /// <summary>The mission manager, which opens and closes scenes and close-ups; null while there is none.</summary>
    new IMiddleMissions? Missions { get; }

    IBagMissions? IBagServices<TItem>.Missions => Missions;

    /// <summary>The HUD's hint button calls for attention again (when the HUD exists).</summary>
    void CallHintAttention();

    // ---- adverts ----

    /// <summary>Hides the banner advert, when the advert manager exists.</summary>
    void HideBanner();

    // ---- analytics ----

    /// <summary>Reports a purchase with gold, where the copy reports them.</summary>
    void ReportPurchase(string item, int count, int gold);
}
