namespace Mirelund;

/// <summary>
/// One clue of "ClueData". <see cref="ID"/> is the mission number, "_" and a running number;
/// <see cref="CompleteName"/> the flag that finds it, <see cref="Name"/> its title and the flag of
/// its announcement, <see cref="InSection"/> the stage ("A,B": while A is done and B is not) that
/// lists it, <see cref="ImageName"/> its picture and close-up. Listing writes
/// <see cref="UnlockName"/> and <see cref="MissionIndex"/> into the shared row.
/// </summary>
public sealed class ClueInfo
{
    public string ID = "";
    public string Name = "";
    public string CompleteName = "";
    public string UnlockName = "";
    public string WEntry = "";
    public string InSection = "";
    public string ImageName = "";
    public string TipsImageName = "";
    public string TipsTitleName = "";
    public int UseGold;

    /// <summary>1: fixed, counted found from the start; 0: movable; any other value neither.</summary>
    public int isFixation;

    public int MissionIndex;

    /// <summary>The whole number before the first "_" of the ID; 0 when it is not one.</summary>
    public int Mission => BoughtTipList.MissionOf(ID);

    public bool IsFixed => isFixation == 1;
}
