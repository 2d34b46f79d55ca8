using System.Collections;
using Engine;

/// <summary>
/// What the shared cores of the middle generation (Brasko, Quellin, Ostrevik, Veskaro) reach of one
/// copy: its save data and flags, bag data and item table, sounds, texts, windows, root canvas,
/// routines, missions and dialogues. Each copy implements it once, in its own <c>CopyServices</c>
/// (the one place that names the copy's singletons); every member reads them live when called and
/// does nothing, or answers null or false, while the one it needs is missing. Main thread only.
/// </summary>
/// <typeparam name="TItem">The copy's item record; cores that need no item take <c>IMiddleCopyServices&lt;IBagItemInfo&gt;</c>.</typeparam>
public interface IMiddleCopyServices<out TItem> where TItem : class, IBagItemInfo
{
    // ---- save data and flags ----

    /// <summary>Whether an operation flag of the loaded mission is done (holds exactly "1").</summary>
    bool IsFlag(string name);

    /// <summary>Marks an operation flag done; the mission file is rewritten at once.</summary>
    void SaveFlag(string name);

    /// <summary>The bool form of a setting, with its default.</summary>
    bool Setting(string key, bool fallback);

    // ---- bag data and item infos ----

    /// <summary>A fresh record of the item; null (with the save data's error line) for a name the table lacks.</summary>
    TItem? ItemInfo(string name);

    /// <summary>The bag save list of the loaded mission, in the order gotten.</summary>
    IReadOnlyList<string> SavedItems { get; }

    /// <summary>Appends the name to the bag save list and rewrites the bag file.</summary>
    void SaveGot(string name);

    /// <summary>Removes the first equal entry from the bag save list and rewrites the bag file.</summary>
    void SaveUsed(string name);

    // ---- sounds ----

    /// <summary>Plays the copy's effect of that name.</summary>
    void Play(BagSound sound);

    // ---- texts and languages ----

    /// <summary>The language text of an id.</summary>
    string Text(string id);

    // ---- windows ----

    /// <summary>Opens the settings window; answers its in-game row where the copy's window has one, otherwise null.</summary>
    SceneObject? OpenSettings();

    // ---- the root canvas and its top line ----

    /// <summary>The language text of the id on the root canvas's top message line.</summary>
    void ShowTop(string id);

    /// <summary>The root canvas's input cover on or off.</summary>
    void BlockTouches(bool block);

    /// <summary>The root canvas's click guide over a target, under a guide name.</summary>
    void Guide(Transform target, string name);

    /// <summary>A picture of the current chapter's texture package; null where the copy has no chapters.</summary>
    Sprite? ChapterPicture(string name);

    // ---- routines and next-frame calls ----

    /// <summary>Runs the action one frame later.</summary>
    void NextFrame(Action action);

    /// <summary>Starts a routine under a name, replacing a running one of that name.</summary>
    void StartNamed(string name, IEnumerator routine);

    // ---- missions ----

    /// <summary>The mission manager, which opens and closes scenes and close-ups; null while there is none.</summary>
    IBagMissions? Missions { get; }

    /// <summary>Tells the current scene that a combination produced the item (the scenes that listen).</summary>
    void MissionCompound(string itemName);

    /// <summary>The current scene's pointing finger, when that scene has one.</summary>
    void SceneFinger();

    // ---- dialogues ----

    /// <summary>Starts a dialogue paragraph, recorded as watched when asked, with a finish callback; false when it did not start. Brasko, Ostrevik and Veskaro skip a paragraph already watched.</summary>
    bool StartChat(string id, Action? finished, bool save);
}
