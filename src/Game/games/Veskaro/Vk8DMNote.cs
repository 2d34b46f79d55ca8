using System.Globalization;
using Engine;

namespace Veskaro;

/// <summary>
/// The chapter-8 note a close-up shows (minimal, until chapter 8 is built): clues found are kept
/// in the next free slot of the mission save, and writing one into the open note only logs it.
/// </summary>
public class Vk8DMNote : Behaviour
{
    /// <summary>Slot i of the note's clues is the mission value under this + i.</summary>
    public const string ClueKey = "Vk8DMNoteClue";

    /// <summary>The bag item whose close-up is the note.</summary>
    public const string NoteItem = "Vk_8DM_Note";

    /// <summary>Stores the clue in the next free slot of the mission save.</summary>
    public static void SaveClue(int clueIndex)
    {
        int slot = 0;
        while (GameDataManager.GetData(ClueKey + slot.ToString(CultureInfo.InvariantCulture)) is not null) slot++;
        GameDataManager.SaveMissionData(ClueKey + slot.ToString(CultureInfo.InvariantCulture), clueIndex.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Writes the clue into the open note (minimal: a log line).</summary>
    public void AddClue(int clueIndex) => EngineLog.Info("AddClue " + clueIndex.ToString(CultureInfo.InvariantCulture));
}
