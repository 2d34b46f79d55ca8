namespace Mirelund;

/// <summary>The Mirelund hint table "TipConfig": {"tipConfig":[…]} of <see cref="TipsInfo"/> rows with text IDs.</summary>
public sealed class TipData
{
    public List<TipsInfo> tipConfig = [];

    /// <summary>The first row whose ID equals the text; null when none does.</summary>
    public TipsInfo? GetTipInfoByID(string ID) => tipConfig.Find(t => t is not null && t.ID == ID);

    /// <summary>Removes the first row whose ID equals the text.</summary>
    public void RemoveTipInfoByID(string ID)
    {
        int index = tipConfig.FindIndex(t => t is not null && t.ID == ID);
        if (index >= 0) tipConfig.RemoveAt(index);
    }
}
