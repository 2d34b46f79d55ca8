namespace C_SDK;

/// <summary>A network of the advert configuration: its weight (the configured one × 100), position, name and type.</summary>
public sealed class ItemRandomObject : RandomObject
{
    /// <summary>The entry's position in its key list.</summary>
    public int item;

    /// <summary>The key as the configuration writes it.</summary>
    public string name = "";

    public ADTYPE adtype;
}
