namespace Veskaro;

/// <summary>The <c>data</c> of <see cref="VkTBTime"/>: <see cref="t"/> is milliseconds since 1970 as decimal digits.</summary>
public sealed class VkTBTimeData
{
    public string t = "";
}
