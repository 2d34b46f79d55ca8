namespace Veskaro;

/// <summary>One hint: block base plus step as <see cref="ID"/>, its picture, price and bought state, and the flags that make it stale.</summary>
public sealed class TipsInfo
{
    public int ID;
    public string picName = "";

    /// <summary>Gold price; 0 or less is free.</summary>
    public int useGold;

    /// <summary>The player has bought the hint.</summary>
    public bool unlock;

    /// <summary>Comma-separated operation flags; once all are done the hint no longer applies.</summary>
    public string condition = "";
}
