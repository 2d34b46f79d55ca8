using System.Globalization;
using Engine;
using Game.Sdk.Helpers;

/// <summary>
/// The bought hints of a text-ID hint manager: the IDs (mission number, "_", step) in the order
/// they were bought, saved whole as {"target":[...]} in one file of a save store. A missing or
/// unreadable file is no hint bought. Copies that read their list sorted sort it once on loading,
/// ordinally ("3_10" before "3_2"); a purchase is appended at the end all the same.
/// </summary>
public sealed class BoughtTipList(SaveFileStore files, string fileName, bool sortOnLoad = false)
{
    /// <summary>The error line of a second purchase of one hint, before and after its ID.</summary>
    public const string RepeatStart = "=====当前提示已经购买过了:", RepeatEnd = "======";

    public string FileName => fileName;

    /// <summary>The bought IDs; empty before <see cref="Load"/>.</summary>
    public List<string> Ids { get; private set; } = [];

    /// <summary>Reads the file again (a damaged one is kept aside with its error line).</summary>
    public void Load()
    {
        Ids = files.ReadSave<Serialization<string>>(fileName, "")?.ToList() ?? [];
        Ids.RemoveAll(id => id is null);
        if (sortOnLoad) Ids.Sort(StringComparer.Ordinal);
    }

    public bool Contains(string ID) => Ids.Contains(ID, StringComparer.Ordinal);

    /// <summary>Records a purchase: a repeat is an error line and changes nothing; otherwise the ID is appended and the file rewritten. Always true.</summary>
    public bool Add(string ID)
    {
        if (Contains(ID))
        {
            EngineLog.Error(RepeatStart + ID + RepeatEnd);
            return true;
        }
        Ids.Add(ID);
        files.WriteFile(fileName, SaveText.Write(new Serialization<string>(Ids)));
        return true;
    }

    /// <summary>The bought IDs of that mission, in list order.</summary>
    public IEnumerable<string> OfMission(int mission) => Ids.Where(id => MissionOf(id) == mission);

    /// <summary>The whole number before the first "_" of a text ID; 0 when it is not one.</summary>
    public static int MissionOf(string ID)
    {
        int cut = ID.IndexOf('_', StringComparison.Ordinal);
        return int.TryParse(cut < 0 ? ID : ID[..cut], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int mission) ? mission : 0;
    }
}
