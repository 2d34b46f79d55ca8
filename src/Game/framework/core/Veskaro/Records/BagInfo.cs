namespace Veskaro;

/// <summary>
/// One row of the bag-item table. <see cref="Type"/>: 0 plain, 1 close-up pop-up, 2 large
/// picture, 3 host of a multi-part combination, 4 can be split, 5 opens a scene.
/// </summary>
public sealed class BagInfo
{
    /// <summary>Row id; not used by the code.</summary>
    public string ID = "";

    /// <summary>The item's key, under which it is saved in the bag and looked up.</summary>
    public string Name = "";

    public int Type;

    /// <summary>Sprite of the bag icon.</summary>
    public string PicName = "";

    /// <summary>Sprite of the large picture; empty for none.</summary>
    public string BigPicName = "";

    /// <summary>In the table only: the host role follows <see cref="Type"/>.</summary>
    public int HostCompound;

    /// <summary>The other parts a multi-part combination with this item as host consumes.</summary>
    public List<string> SecondaryCompound = [];

    /// <summary>Comma-separated items such a combination yields; the first names the combination.</summary>
    public string CompoundName = "";

    /// <summary>Items handed back as well when such a combination completes.</summary>
    public List<string> GetRetainName = [];
}
