/// <summary>An oldest copy's hint manager as its hint viewer reaches it: rows by text ID, the bought list and the words.</summary>
public interface IOldGenHints
{
    /// <summary>Sorts the bought list ordinally ("3_10" before "3_2").</summary>
    void ShortGameTips();

    /// <summary>The rows of that mission number (from 1), in table order; null when it has none.</summary>
    IReadOnlyList<OldGenTipRow>? MissionRows(int mission);

    /// <summary>A new list of the bought IDs of that mission number, in bought-list order.</summary>
    List<string> GetMissionAreadyBuyTips(int mission);

    /// <summary>The first row with that ID; null when there is none.</summary>
    OldGenTipRow? Row(string ID);

    bool IsUnLock(string ID);

    /// <summary>Records a purchase and saves the list (a repeat is logged and kept once); always true.</summary>
    bool AddUnLock(string ID);

    /// <summary>The hint's words in the copy's language; empty without a row.</summary>
    string GetTipWord(string ID);
}
