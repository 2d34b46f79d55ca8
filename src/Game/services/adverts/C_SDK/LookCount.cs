namespace C_SDK;

/// <summary>The network the configured choice played last and how many times in a row.</summary>
public sealed class LookCount
{
    public ADTYPE type = ADTYPE.A_Auto;
    public int count;
}
