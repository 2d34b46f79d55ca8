/// <summary>The global hint manager's table: hints with text IDs.</summary>
public sealed class TipData
{
    public List<TipsInfo> TipConsume = [];

    /// <summary>The first row whose ID equals the text; null when none does.</summary>
    public TipsInfo? GetTipInfoByID(string ID) => TipConsume.Find(t => t is not null && t.ID == ID);

    /// <summary>Removes the first row whose ID equals the text.</summary>
    public void RemoveTipInfoByID(string ID)
    {
        int index = TipConsume.FindIndex(t => t is not null && t.ID == ID);
        if (index >= 0) TipConsume.RemoveAt(index);
    }
}
