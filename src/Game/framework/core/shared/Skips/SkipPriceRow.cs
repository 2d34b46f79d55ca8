/// <summary>The gold price of skipping one puzzle, named by its operation.</summary>
public abstract class SkipPriceRow
{
    public int ID;
    public string lockName = "";
    public int useGold;

    [KeptForTemplates("The template sets it; the code reads it nowhere.")]
    public string say = "";
}
