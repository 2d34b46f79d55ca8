using System.Collections;
using Engine;

/// <summary>
/// The services one copy's bag reaches: its save data, sounds, root canvas, routines and mission
/// manager, and for the compound panel its dialogues, guide, touch cover and chapter pictures.
/// One value per copy; every delegate reads the copy's live services when called.
/// </summary>
public sealed record BagLinks<TItem> where TItem : class, IBagItemInfo
{
    /// <summary>A fresh record of the item; null (with the save data's error line) for a name the table lacks.</summary>
    public required Func<string, TItem?> ItemInfo { get; init; }

    /// <summary>The bag save list of the loaded mission, in the order gotten.</summary>
    public required Func<IReadOnlyList<string>> SavedItems { get; init; }

    /// <summary>Appends the name to the save list and rewrites the bag file.</summary>
    public required Action<string> SaveGot { get; init; }

    /// <summary>Removes the first equal entry from the save list and rewrites the bag file.</summary>
    public required Action<string> SaveUsed { get; init; }

    /// <summary>Marks an operation flag done.</summary>
    public required Action<string> SaveFlag { get; init; }

    /// <summary>Whether an operation flag is done.</summary>
    public required Func<string, bool> IsFlag { get; init; }

    public required Action<BagSound> Play { get; init; }

    /// <summary>The root canvas, whose top message line shows an item's name; null while there is none.</summary>
    public required Func<ITopMessage?> TopLine { get; init; }

    /// <summary>Runs the action one frame later.</summary>
    public required Action<Action> NextFrame { get; init; }

    /// <summary>The mission manager, which opens and closes the close-ups; null while there is none.</summary>
    public required Func<IBagMissions?> Missions { get; init; }

    /// <summary>Opens the settings window; none where the copy has no settings button.</summary>
    public Action? OpenSettings { get; init; }

    /// <summary>Opens the fight-plane scene (Veskaro).</summary>
    public Action? OpenFightPlane { get; init; }

    /// <summary>Starts a routine under a name, replacing a running one of that name (the bag's hint line).</summary>
    public Action<string, IEnumerator>? Named { get; init; }

    /// <summary>The language text of an id.</summary>
    public Func<string, string>? Text { get; init; }

    /// <summary>Starts a dialogue paragraph with an end callback, recorded as watched when asked; false when it did not start.</summary>
    public Func<string, Action?, bool, bool>? StartChat { get; init; }

    /// <summary>The click guide over a target, with a guide name.</summary>
    public Action<Transform, string>? Guide { get; init; }

    /// <summary>The root canvas's input cover on or off.</summary>
    public Action<bool>? BlockTouches { get; init; }

    /// <summary>A result item's picture for the result panel.</summary>
    public Func<string, Sprite?>? ResultSprite { get; init; }

    /// <summary>The bool form of a setting with its default.</summary>
    public Func<string, bool, bool>? Setting { get; init; }

    /// <summary>After the tutorial's last dialogue: the first scene's pointing finger, when that scene is current.</summary>
    public Action? FirstSceneFinger { get; init; }

    /// <summary>Tells the current mission that a combination produced the item.</summary>
    public Action<string>? MissionCompound { get; init; }

    /// <summary>The language text of the id on the root canvas's top message line.</summary>
    public void ShowTop(string id) => TopLine()?.ShowTop(id);

    /// <summary>Something the mission manager does, when there is one.</summary>
    public void WithMissions(Action<IBagMissions> act)
    {
        if (Missions() is IBagMissions missions) act(missions);
    }
}
