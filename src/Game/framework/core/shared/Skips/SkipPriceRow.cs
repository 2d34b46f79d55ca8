/// <summary>The gold price of skipping one puzzle, named by its operation.</summary>
public abstract class SkipPriceRow
{
    public int ID;
    public string lockName = "";
    public int useGold;

    /// <summary>Not used by the code.</summary>
    public string say = "";
}
