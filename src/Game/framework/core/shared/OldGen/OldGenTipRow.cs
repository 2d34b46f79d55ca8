using System.Globalization;

/// <summary>
/// One hint of the oldest copies' "TipConfig" table, fields in the table's order: the ID (the room's
/// number, "_" and the hint's number), its picture, its price and free price, the comma list of
/// operation flags of the step it explains, where it is and its note. Each copy's <c>TipsInfo</c>
/// is this under its own name.
/// </summary>
public abstract class OldGenTipRow
{
    public string ID = "";
    public string PicName = "";
    public int UseGold;
    public int UseGold_Free;
    public string Condition = "";
    public string InScene = "";
    public string Des = "";

    /// <summary>The price.</summary>
    public int Gold => UseGold;

    /// <summary>The room's number: the whole number before the first "_" of <see cref="ID"/> (the whole ID without one); 0 when that is no number.</summary>
    public int GetMissionId()
    {
        int cut = ID.IndexOf('_', StringComparison.Ordinal);
        return int.TryParse(cut < 0 ? ID : ID[..cut], NumberStyles.Integer, CultureInfo.InvariantCulture, out int room) ? room : 0;
    }
}
