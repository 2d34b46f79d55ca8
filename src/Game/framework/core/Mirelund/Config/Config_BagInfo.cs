namespace Mirelund;

/// <summary>One row of the bag-item table "BagItem".</summary>
public sealed class Config_BagInfo
{
    public string ID = "";

    /// <summary>The item key, such as "MRL_1YC_CupboardKey"; also the name of its picture.</summary>
    public string Name = "";

    /// <summary>The <see cref="ItemType"/> as decimal text.</summary>
    public string Type = "0";

    public int HostCompound;

    /// <summary>The combination partners.</summary>
    public string[] SecondaryCompound = [];

    /// <summary>The combination's result.</summary>
    public string CompoundName = "";

    /// <summary>The item's dialogue paragraph.</summary>
    public string ChatId = "";

    public int TipType;
}
