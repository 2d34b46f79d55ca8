namespace Ostrevik;

/// <summary>One row of the bag-item table; every column is text, <see cref="Type"/> the type number.</summary>
public sealed class BagInfo
{
    /// <summary>Row id; not used by the code.</summary>
    public string ID = "";

    /// <summary>The item's key, under which it is saved in the bag and looked up.</summary>
    public string Name = "";

    /// <summary>The type number as text; text that is not a whole number counts as 0.</summary>
    public string Type = "0";

    /// <summary>Sprite of the bag icon in "ostreviktextures".</summary>
    public string PicName = "";

    /// <summary>Sprite of the large picture; empty for none.</summary>
    public string BigPicName = "";
}
