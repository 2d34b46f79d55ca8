/// <summary>
/// A hint row whose bought mark is a flag (the Veskaro, Ostrevik and Quellin tables), fields in
/// the saved order: each copy's <c>TipsInfo</c> is this under its own name.
/// </summary>
public abstract class HintRow : IHintRow
{
    public int ID;
    public string picName = "";

    /// <summary>Gold price; 0 or less is free.</summary>
    public int useGold;

    /// <summary>The player has bought the hint.</summary>
    public bool unlock;

    /// <summary>Comma-separated operation flags; once all are done the hint no longer applies.</summary>
    public string condition = "";

    int IHintRow.ID => ID;
    string IHintRow.picName => picName;
    int IHintRow.useGold => useGold;
    bool IHintRow.unlock { get => unlock; set => unlock = value; }
    string IHintRow.condition => condition;
}
