namespace tolvann;

/// <summary>
/// The Tolvann settings record (minimal: only the gold the hub carries over from the earlier
/// edition's "Settings" file; the sub-game's save data brings the other members).
/// </summary>
public sealed class SetttingData
{
    /// <summary>Gold of the earlier edition.</summary>
    public int GoldCount = 5;
}
