using System.Collections;
using Engine;

/// <summary>
/// What the bag cores (<see cref="MiddleBag{TItem, TSlot}"/>, <see cref="CompoundPanel{TItem, TSlot}"/>,
/// <see cref="RuleCombiner{TItem, TSlot}"/>) reach of a copy: its save list and flags, item records,
/// sounds, texts, root canvas, routines, pop-ups and dialogues. The middle copies answer through
/// <see cref="IMiddleCopyServices{TItem}"/>; a newer copy gives its bag its own small services class.
/// </summary>
public interface IBagServices<out TItem> where TItem : class, IBagItemInfo
{
    /// <summary>Whether an operation flag of the loaded mission is done (holds exactly "1").</summary>
    bool IsFlag(string name);

    /// <summary>Marks an operation flag done; the mission file is rewritten at once.</summary>
    void SaveFlag(string name);

    /// <summary>The bool form of a setting, with its default.</summary>
    bool Setting(string key, bool fallback);

    /// <summary>A fresh record of the item; null (with the save data's error line) for a name the table lacks.</summary>
    TItem? ItemInfo(string name);

    /// <summary>The bag save list of the loaded mission, in the order gotten.</summary>
    IReadOnlyList<string> SavedItems { get; }

    /// <summary>Appends the name to the bag save list and rewrites the bag file.</summary>
    void SaveGot(string name);

    /// <summary>Removes the first equal entry from the bag save list and rewrites the bag file.</summary>
    void SaveUsed(string name);

    /// <summary>Plays the copy's effect of a bag moment.</summary>
    void Play(BagSound sound);

    /// <summary>The language text of an id.</summary>
    string Text(string id);

    /// <summary>Opens the settings window and answers its row of in-game entries (null without one), which the caller may show.</summary>
    SceneObject? OpenSettings();

    /// <summary>The language text of the id on the root canvas's top message line.</summary>
    void ShowTop(string id);

    /// <summary>An item's shown name on the root canvas's top message line (the middle copies: its key is its text id).</summary>
    void ShowItemName(string itemName) => ShowTop(itemName);

    /// <summary>The root canvas's input cover on or off.</summary>
    void BlockTouches(bool block);

    /// <summary>The root canvas's click guide over a target, under a guide name.</summary>
    void Guide(Transform target, string name);

    /// <summary>A picture of the copy's texture package; null when the package is not there or lacks it.</summary>
    Sprite? Picture(string name);

    /// <summary>A picture of the current chapter's texture package; null where the copy has no chapters.</summary>
    Sprite? ChapterPicture(string name);

    /// <summary>Runs the action one frame later (Brasko and Quellin: a second later, on the SDK's runner).</summary>
    void NextFrame(Action action);

    /// <summary>Runs the action after that many seconds of game time (Brasko and Quellin: on the SDK's runner).</summary>
    void Delay(float seconds, Action action);

    /// <summary>Starts a routine under a name, replacing a running one of that name.</summary>
    void StartNamed(string name, IEnumerator routine);

    /// <summary>What opens and closes the item close-ups; null while there is none.</summary>
    IBagMissions? Missions { get; }

    /// <summary>Tells the current scene that a combination produced the item (the scenes that listen).</summary>
    void MissionCompound(string itemName);

    /// <summary>The current scene's pointing finger, when that scene has one.</summary>
    void SceneFinger();

    /// <summary>Starts a dialogue paragraph, recorded as watched when asked, with a finish callback; false when it did not start. Brasko, Ostrevik and Veskaro skip a paragraph already watched.</summary>
    bool StartChat(string id, Action? finished, bool save);
}
