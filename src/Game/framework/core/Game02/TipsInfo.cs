namespace Game02;

/// <summary>
/// One hint: its ID (mission base plus step: mission m owns m × 1000 + 1000 up to, not including,
/// m × 1000 + 2000), its picture, its price, the comma list of flags that complete its step, and
/// 1 once it was bought.
/// </summary>
public sealed class TipsInfo : IHintRow
{
    public int ID;
    public string picName = "";
    public int useGold;
    public string condition = "";
    public int unlock;

    int IHintRow.ID => ID;
    string IHintRow.picName => picName;
    int IHintRow.useGold => useGold;
    bool IHintRow.unlock { get => unlock == 1; set => unlock = value ? 1 : 0; }
    string IHintRow.condition => condition;
}
